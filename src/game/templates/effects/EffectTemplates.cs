using static Whirlbug.Templates.Props;

namespace Whirlbug.Templates;

/// <summary>What appears for a moment and goes: bursts, floating texts and emoji. Whoever makes one scales it to its creature.</summary>
public static class EffectTemplates
{
    public const int Order = 20;

    private const int TextOrder = 60;

    /// <summary>Under the name plates, so that a shower of gains or a bot's emoji never hides a size.</summary>
    private const int UnderPlatesOrder = 45;

    private static readonly Ease s_fadeOut = Motion.Through((0, 1), (0.65f, 1), (1, 0));

    [Template("Prefabs/Effects/Dead_vfx")]
    public static Node DeathBurst() =>
        Node.Object("Burst", Figure("Effects/Ring", 1), Figure("Effects/Splash", 1).Painted(Sprays.Foam), Sprays.Splash(), Sprays.Stars())
            .DrawnAt(Order)
            .Playing(new Motion(0.5f)
                .Scale(Motion.Between(0.8f, 4.2f, Easing.CubicOut), on: "Ring").Opacity(Motion.Between(0.9f, 0, Easing.QuadOut), on: "Ring")
                .Scale(Motion.Between(1, 2.4f, Easing.QuartOut), on: "Splash").Opacity(Motion.Through((0.15f, 1), (0.6f, 0)), on: "Splash"))
            .Lasting(1);

    /// <summary>Stays until the revive offer covers it.</summary>
    [Template("Prefabs/Effects/DeadText_vfx")]
    public static Node DeadText() =>
        Node.Object("DeadText", Node.Object("Fitted", Figure("Text", "Effects/DeadText", 0.72f, 0.45f).At(0, 0.38f)).With<ScreenSized>())
            .DrawnAt(TextOrder + 1)
            .Playing(new Motion(2.4f)
                .Scale(t => t < 0.9f ? Easing.BackOut(Maths.Clamp01(t * 8)) : 1 - Easing.BackIn((t - 0.9f) * 10), on: "Text")
                .Turn(t => 10 * MathF.Cos(t * 24) * MathF.Exp(-4 * t), on: "Text"))
            .With<Fleeting>(life => life.Seconds = 2.4f);

    /// <summary>Its lowest edge stays above its place all its life, so that it can be shown just above what it must leave readable.</summary>
    [Template("Prefabs/Effects/FloatingText")]
    public static Node FloatingText() =>
        Node.Object("FloatingText",
                Node.Object("Fitted", Node.Object("Text").With<WorldText>(text => (text.Size, text.OutlineColor) = (0.2f, Theme.Navy)))
                    .With<ScreenSized>(fit => (fit.NaturalZoom, fit.MostScale) = (22, 1.6f)))
            .DrawnAt(UnderPlatesOrder)
            .Playing(new Motion(1)
                .Y(Motion.Between(0.15f, 0.8f, Easing.CubicOut), on: "Text")
                .Scale(Motion.Through((0, 0.4f), (0.1f, 1.2f), (0.25f, 1)), on: "Text")
                .Track<WorldText>((text, alpha) => text.Color = text.Color.WithAlpha(alpha), Motion.Through((0.5f, 1), (0.95f, 0))))
            .With<FloatingText>()
            .With<Poolable>();

    [Template(
        "Prefabs/Effects/EmojiAngry", "Prefabs/Effects/EmojiCry", "Prefabs/Effects/EmojiMad", "Prefabs/Effects/EmojiScared",
        "Prefabs/Effects/EmojiSick", "Prefabs/Effects/EmojiTearyEyes", "Prefabs/Effects/EmojiCool",
        "Prefabs/Effects/EmojiLaughSweatdrop", "Prefabs/Effects/EmojiSilly", "Prefabs/Effects/EmojiSillyWink")]
    public static Node Emoji(string name) =>
        Node.Object(name, Figure("Face", $"Emoji/{name["Emoji".Length..]}", 1, 1))
            .DrawnAt(UnderPlatesOrder)
            .Playing(new Motion(1.4f)
                .Scale(t => Easing.BackOut(Maths.Clamp01(t * 5)), on: "Face")
                .Y(Motion.Between(0.4f, 1.9f, Easing.CubicOut), on: "Face")
                .Turn(t => 14 * MathF.Sin(t * 16) * (1 - t), on: "Face")
                .Opacity(s_fadeOut, on: "Face"))
            .Lasting(1.4f);

    private static Node Lasting(this Node effect, float seconds) => effect.With<Fleeting>(life => life.Seconds = seconds).With<Poolable>();
}
