using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

/// <summary>What tells the player where a creature is, and how large.</summary>
internal static class CreatureMarkers
{
    private const int NameplateOrder = 50;

    /// <summary>Drawn pointing right, with its tip at the screen's edge. The order of the first three children matters.</summary>
    [Template("Prefabs/UI/SubItem/UI_GuideArrow")]
    private static Node GuideArrow() =>
        Group("UI_GuideArrow",
            Group("Pointer",
                Group("BasicPivot").At(-58, 0),
                Group("KingPivot").At(-52, 0),
                Picture("Arrow").Named("Image_BasicArrow").Sized(32).At(-8, 0).Tinted(Color.White.WithAlpha(0.75f)),
                Picture("ArrowKing").Named("Image_KingArrow").Sized(96).At(-40, 0),
                Icon("Crown", 44).Named("Image_Crown").At(-52, 0),
                Text("Distance_Text", "", TextStyle.Small, 76).With<DistanceLabel>()))
            .At(Anchor.BottomLeft).With<UI_GuideArrow>().FadingIn(0.3f);

    [Template("Prefabs/Objects/Nameplate")]
    private static Node SizeLabel() =>
        Node.Object("Nameplate")
            .With<WorldText>(text =>
                (text.Size, text.OutlineColor, text.Order) = (0.42f, Theme.Navy, NameplateOrder))

            // Half a line higher than its place, which leaves the straw of a bug that swims upward in view.
            .Set<WorldText>(text => text.Pivot = new(0.5f, -0.5f))
            .With<Nameplate>();

    [Template("Prefabs/UI/SubItem/UI_NamePlate")]
    private static Node NameLabel() =>
        Text("UI_NamePlate", "", TextStyle.Body, 240)
            .Add(Text("Size_Text", "", TextStyle.Small, 240).Tinted(Theme.Gold).At(0, TextStyle.Body.LineHeight))
            .With<UI_NamePlate>();
}
