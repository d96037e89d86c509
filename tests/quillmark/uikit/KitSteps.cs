/*
 * Supplies the node builders, the linear curve and the tolerant assertions that the UI tests
 * share.
 */
namespace Quillmark.UI.Tests;

internal static class KitSteps
{
    public static Curve Even => Curve.Linear(0, 0, 1, 1);

    /// <summary>
    /// Looks through inactive objects too, and the component may sit below the spawned root. If
    /// there is none, the result is null in spite of the signature.
    /// </summary>
    public static T Spawn<T>(this Node node) where T : class => node.Spawn().GetInChildren<T>(includeInactive: true)!;

    /// <summary>A canvas over the whole screen that takes the pointer.</summary>
    public static Node Page(params ReadOnlySpan<Node> children) =>
        Node.Element("Page", children).Filling().With<Canvas>().With<EventDispatcher>();

    public static Node Solid(string name) =>
        Node.Element(name).With<Image>(image => (image.Sprite, image.BlocksPointer) = (Sprite.White, true));

    /// <summary>
    /// Measures the straight-line distance, so an error of 0.008 on both axes (0.0113 together)
    /// fails at the default tolerance.
    /// </summary>
    public static void AssertNear(Vector2 expected, Vector2 actual, float within = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= within, $"Expected {expected}, but it is {actual}");

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, but it is {actual}");
}
