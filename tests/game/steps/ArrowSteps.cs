namespace Whirlbug.Game.Tests;

/// <summary>Rivals for the guide arrows to point at, and where the arrows lie on the screen.</summary>
internal static class ArrowSteps
{
    /// <summary>Screen units that a measure may be off by rounding.</summary>
    private const float Tolerance = 0.01f;

    /// <summary>The room that an arrow must keep to: the safe area above the banner.</summary>
    public static Rect Room
    {
        get
        {
            var safe = Screen.SafeArea;
            return Rect.FromCorners(new(safe.X, MathF.Max(safe.Y, UI_GuideArrow.Floor)), safe.Max);
        }
    }

    /// <summary>A bot of that size, standing at a place in the world.</summary>
    public static BotController Rival(Stage stage, int size, Vector2 place)
    {
        BotController? rival = null;
        stage.Until(() => (rival = stage.Match.SpawnBot(size)) != null);
        rival!.SetSize(size);
        rival.Transform.Position = place.WithZ();
        return rival;
    }

    /// <summary>All that the one arrow shows.</summary>
    public static Rect ArrowOnScreen() => OnScreen(Assert.Single(SceneObject.FindAll<UI_GuideArrow>()));

    /// <summary>All that an arrow shows: its arrow, its crown and its distance.</summary>
    public static Rect OnScreen(UI_GuideArrow arrow) => arrow.SceneObject.GetAllInChildren<Graphic>()
        .Where(part => part.IsLive && part is not Label { Text: "" })
        .Select(part => ((RectTransform)part.Transform).ScreenRect).Aggregate((all, part) => all.Union(part));

    /// <summary>
    /// Every arrow lies whole in the room, off each of the boxes and off every other arrow, with its distance showing. Gives the arrows
    /// and their boxes.
    /// </summary>
    /// <param name="where">Begins a failure's message.</param>
    public static List<(UI_GuideArrow Arrow, Rect Box)> AssertAllClear(IEnumerable<(string Name, Rect Box)> panels, string where = "")
    {
        var arrows = SceneObject.FindAll<UI_GuideArrow>().Select(arrow => (arrow, OnScreen(arrow))).ToList();
        Assert.NotEmpty(arrows);
        foreach (var (arrow, box) in arrows)
        {
            AssertInRoom(box, where);
            foreach (var (name, panel) in panels)
                Assert.False(box.Overlaps(panel), $"{where}The arrow at {box} lies on {name} at {panel}.");
            foreach (var (other, otherBox) in arrows)
                Assert.False(other != arrow && box.Overlaps(otherBox), $"{where}The arrow at {box} lies on the arrow at {otherBox}.");

            var distance = arrow.SceneObject.GetInChildren<DistanceLabel>()!.Get<Label>()!;
            Assert.True(distance.Color.A > 0.5f, $"{where}The distance of the arrow at {box} is hidden.");
        }

        return arrows;
    }

    public static void AssertInRoom(Rect arrow, string where = "")
    {
        var room = Room;
        var isIn = arrow.X >= room.X - Tolerance && arrow.Y >= room.Y - Tolerance &&
            arrow.Max.X <= room.Max.X + Tolerance && arrow.Max.Y <= room.Max.Y + Tolerance;
        Assert.True(isIn, $"{where}The arrow at {arrow} is not wholly in {room}.");
    }
}
