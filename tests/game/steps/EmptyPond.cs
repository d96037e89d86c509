using Quillmark.Statics;

namespace Whirlbug.Game.Tests;

/// <summary>A real match from which all but the walls and the player has been cleared, so that a test places what it needs.</summary>
internal sealed class EmptyPond
{
    public const float Up = 0;
    public const float Left = 90;
    public const float Down = 180;
    public const float Right = -90;

    private readonly Stage _stage;

    /// <param name="prepare">Runs in the lobby, before the match begins.</param>
    public EmptyPond(Stage stage, Scene mode = Scene.InfinityMode, Action? prepare = null)
    {
        _stage = stage;
        stage.StartGame();
        prepare?.Invoke();
        stage.Enter(mode);
        stage.Match.StopAllRoutines();
        Player = Client.Instance.Player!;
        Clear();
    }

    /// <summary>Out of the way near the left wall, at rest and without effects, until it is placed.</summary>
    public PlayerController Player { get; }

    public static T Place<T>(T creature, float x, float y, float facing = Up, int? size = null) where T : CreatureController
    {
        (creature.Transform.Position, creature.Transform.Rotation) = (new(x, y, 0), Maths.Turn(facing));
        creature.SetSize(size ?? creature.Size);
        creature.UpdateScale();
        return creature;
    }

    public static System.Numerics.Vector2 BitingSpot(CreatureController victim, float facing, int size) =>
        victim.Pos.XY() - Maths.Direction(facing + 90) * (victim.Scale * 0.5f + Setting.SizeToScale(size) * 0.8f);

    public static FeedController Pellet(float x, float y, FeedInfo? kind = null)
    {
        kind ??= Manager.Data.FeedSpawnInfos![0];
        var pellet = Manager.Object.SpawnFeed(kind.path, new(x, y, 0), Quaternion.Identity)!;
        pellet.Info = kind;
        return pellet;
    }

    /// <summary>A bot that stays where it is put, unless it is given a profile.</summary>
    public BotController Bot(float x, float y, float facing = Up, int size = 1, AIType profile = AIType.None, string template = "Bot")
    {
        var bot = Manager.Object.Spawn<BotController>($"Objects/{template}", default, Quaternion.Identity, Manager.Object.BotHolder)!;
        bot.OnDeadEvent += () => Manager.Object.DespawnObject(bot.SceneObject);
        bot.SetAI(profile);
        return Place(bot, x, y, facing, size);
    }

    /// <summary>A bot whose straw just reaches the victim's shell from the side opposite to where it faces.</summary>
    public BotController BotBiting(CreatureController victim, float facing = Up, int size = 1)
    {
        var at = BitingSpot(victim, facing, size);
        return Bot(at.X, at.Y, facing, size);
    }

    public void Clear()
    {
        Player.CancelAttack();
        foreach (var chaser in Player.ChaserDic.Values.ToList())
            Player.RemoveChaser(chaser);
        Manager.Object.Clear();
        if (Player.IsAlive())
        {
            Manager.Object.RegisterCreature(Player.SceneObject);
            Player.AbnormalityCont.ClearAllAbnormality();
            Player.StopMove();
            Place(Player, _stage.Match.MinX + 3, 0);
        }

        _stage.Frames();
    }
}
