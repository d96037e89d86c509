using Define;
using static Whirlbug.Templates.BugParts;
using static Whirlbug.Templates.Props;

namespace Whirlbug.Templates;

/// <summary>The bugs of the arena and of the lobby.</summary>
public static class CreatureTemplates
{
    /// <summary>A wanderer shrinks itself to between a fifth and a half, which would leave a speck.</summary>
    private const float WandererScale = 1.9f;

    /// <summary>Covers the straw from the shell's edge to the lip.</summary>
    private const float MouthRadius = 0.22f;

    /// <summary>More than is drawn: a near miss counts, and a head-on meeting of equals tends to go the player's way.</summary>
    private const float PlayerMouthRadius = 0.3f;

    /// <summary>Each mode adds its own kind of <see cref="PlayerController"/>.</summary>
    [Template("Prefabs/Objects/Player")]
    public static Node Player() => Fighter(order: 1, PlayerMouthRadius).Add(Marker()).Tagged("Player");

    [Template("Prefabs/Objects/Bot")]
    public static Node Bot() => Fighter(order: 0, MouthRadius).Tagged("BotPlayer").With<BotController>();

    [Template("Prefabs/Objects/TutorialBot")]
    public static Node TutorialBot() => Fighter(order: 0, MouthRadius).Tagged("BotPlayer").With<TutorialBotController>();

    [Template("Prefabs/Objects/LobbyBot")]
    public static Node LobbyBot()
    {
        var bug = Bug(order: 0, Sprays.Wake());
        foreach (var part in bug.Transform.Children)
            part.LocalScale *= WandererScale;
        return bug.Solid().With<LobbyBotController>();
    }

    [Template("Prefabs/Objects/LobbyPlayer")]
    public static Node LobbyPlayer() =>
        Node.Object("LobbyPlayer", Node.Object("Drift", Bug(order: 5))
                .Playing(new Motion(4.2f, loops: true).Turn(Motion.Wave(0, 7)).Y(t => 0.03f * MathF.Sin(2 * t * MathF.Tau))))
            .With<LobbyPlayerController>();

    /// <summary>A shell that other shells and the walls stop.</summary>
    internal static Node Solid(this Node creature, BodyKind kind = BodyKind.Dynamic) =>
        creature.OnLayer((int)Layer.Characters).With<Body>(body => (body.Kind, body.Drag) = (kind, 8)).With<CircleCollider>();

    /// <summary>The trigger is on a layer that meets only shells: a straw is not hurt by spray, and two straws pass each other.</summary>
    internal static void MakeMouth(SceneObject mouth, float radius, float offset)
    {
        mouth.Layer = (int)Layer.Collision;
        var trigger = mouth.Add<CircleCollider>();
        (trigger.IsTrigger, trigger.Radius, trigger.Offset) = (true, radius, new(0, offset));
    }

    private static Node Fighter(int order, float mouthRadius)
    {
        var bug = Bug(order, Sprays.Wake(), Sprays.Victim()).Crowned().Solid();

        // The mouth object is upside down, so its offset counts backward.
        MakeMouth(bug.Get<Transform>("mouse").SceneObject, mouthRadius, offset: StrawAt - 0.53f - mouthRadius);
        return bug;
    }

    private static Node Marker() =>
        Figure("Creature/Marker", 2.3f).DrawnAt(MarkerOrder)
            .Playing(new Motion(1.4f, loops: true).Scale(Motion.Wave(1, 0.025f)));
}
