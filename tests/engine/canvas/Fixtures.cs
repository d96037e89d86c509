namespace Whirlbug.Engine.Tests;

internal static class Fixtures
{
    public static readonly Vector2 Middle = Screen.Size / 2;

    public static Node Solid(string name, params ReadOnlySpan<Node> children) =>
        Node.Element(name, children).With<Image>(image => image.BlocksPointer = true);

    public static SceneObject Show(params ReadOnlySpan<Node> elements) =>
        Node.Element("Canvas", elements).Filling().With<Canvas>().With<EventDispatcher>().Spawn();

    /// <summary>Ten buttons, Row0 to Row9, each 100 tall, seen through a window 400 square in the middle of the screen.</summary>
    public static Node List()
    {
        var rows = Node.Element("Rows", [.. Enumerable.Range(0, 10).Select(i => Solid($"Row{i}").Sized(400, 100).With<Button>())])
            .Sized(400, 0).Docked(Anchor.Top)
            .With<StackLayout>(stack => stack.FitContent = true);
        return Solid("List", rows).Sized(400).With<RectMask>().With<ScrollView>(view => view.Content = rows.Rect);
    }

    /// <summary>The names of the buttons that are clicked from now on.</summary>
    public static List<string> WatchClicks()
    {
        var clicks = new List<string>();
        foreach (var button in SceneObject.FindAll<Button>())
            button.Clicked += () => clicks.Add(button.Name);
        return clicks;
    }
}
