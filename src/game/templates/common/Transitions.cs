using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

/// <summary>A whirlpool swallows the old scene, and drains away from the new one.</summary>
internal static class Transitions
{
    private const float Diagonal = 1520;

    [Template("Prefabs/UI/Popup/UI_TransitionClosePopup")]
    private static Node Close() => Whirlpool<UI_TransitionClosePopup>(t => t);

    [Template("Prefabs/UI/Popup/UI_TransitionOpenPopup")]
    private static Node Open() => Whirlpool<UI_TransitionOpenPopup>(t => 1 - t);

    // On a canvas of its own, so that it also covers what opens after it.
    private static Node Whirlpool<T>(Ease cover) where T : UI_Popup, new() =>
        Page<T>(
            Wash("Blocker", Color.Clear).Blocking(),
            Picture("Whirlpool").Sized(Diagonal * 1.25f),
            Picture("Circle").Named("Deep").Sized(Diagonal).Tinted(Theme.Navy),
            Icon("Bug", 200).Named("Bug"))
            .With<Canvas>(canvas => canvas.Order = 10)
            .Playing(new Motion(0.35f)
                .Scale(t => Easing.QuadOut(cover(t)), on: "Whirlpool")
                .Turn(t => -200 * cover(t), on: "Whirlpool")
                .Scale(t => Easing.QuadIn(cover(t)), on: "Deep")
                .Scale(t => Easing.QuadIn(cover(t)), on: "Bug")
                .Turn(t => 270 * Easing.QuadIn(1 - cover(t)), on: "Bug"));
}
