using Define;
using static Whirlbug.Templates.Props;

namespace Whirlbug.Templates;

/// <summary>What hurts. Each is one unit across before it is scaled, in its picture as in its trigger.</summary>
internal static class HazardTemplates
{
    private const int RedZoneOrder = -50;
    private const int MurkOrder = 40;

    /// <summary>A disc fills the warning, and reaches its edge at the moment the spray comes down; the zone fills it on match time.</summary>
    /// <remarks>Each part has its own order: no warning covers a live cloud, and a wave's like parts are drawn in one go.</remarks>
    [Template("Prefabs/Objects/Redzone_floor")]
    private static Node RedZone() =>
        Node.Object("Redzone",
                Figure("Countdown", "UI/Circle", 0.98f, 0.98f).Painted(Theme.Red.WithAlpha(0.25f)).DrawnAt(RedZoneOrder),
                Figure("WarningZone", "Arena/RedZoneWarning", 1, 1).Sensing(Layer.Redzone).DrawnAt(RedZoneOrder + 1)
                    .Playing(new Motion(0.8f, loops: true).Opacity(Motion.Wave(0.9f, 0.1f))),
                Node.Object("RedZone", Cloud()).Sensing(Layer.Redzone).DrawnAt(RedZoneOrder + 2))
            .With<Redzone>();

    [Template("Prefabs/Maps/DamageCircle")]
    private static Node DamageCircle() =>
        Node.Object("DamageCircle",
                Murk("topBorder"),
                Murk("rightBorder"),
                Murk("leftBorder"),
                Murk("bottomBorder"),
                Murk("innerCircle").Set<TileField>(murk => murk.HoleRim = Color.Hex(0xF06BFF))
                    .Sensing(Layer.DamageCircle).Set<CircleCollider>(circle => circle.IsInsideOut = true))
            .DrawnAt(MurkOrder).With<Body>(body => body.Kind = BodyKind.Kinematic).With<MagneticFieldController>();

    private static Node Cloud() =>
        Node.Object("Burst", Figure("Arena/RedZoneCloud", 1.04f).Playing(new Motion(3, loops: true).Turn(Motion.Wave(0, 5))))
            .Playing(new Motion(0.2f).Scale(Motion.Between(0.7f, 1, Easing.BackOut)));

    private static Node Murk(string name) => ArenaTemplates.Tiles(name, "Murk", 22, drift: new(-0.7f, 0.5f))
        .Set<TileField>(murk => murk.Color = Color.White.WithAlpha(0.74f));
}
