/*
 * Makes what a bug can pick up, in two families that differ only in art and, for feed, in size.
 * Feed builds a single sprite with a body, so that it can be scattered; Item puts an icon inside a
 * pulsing ring and has no body. Both end as poolable triggers on a layer of their own.
 */
using Define;
using static Whirlbug.Templates.Props;

namespace Whirlbug.Templates;

/// <summary>Feed and items.</summary>
internal static class PickupTemplates
{
    /// <summary>
    /// Feed lies under items, and both lie above the red zones and below the bushes and the murk.
    /// </summary>
    private const int FeedOrder = -20;
    private const int ItemOrder = -10;
    private const float ItemSize = 3.2f;

    /// <summary>A scattered pellet coasts three to five units.</summary>
    private const float FeedDrag = 3.5f;

    [Template("Prefabs/Objects/Feed1")]
    private static Node Feed1() => Feed("Feed1", 1.3f);

    [Template("Prefabs/Objects/Feed2")]
    private static Node Feed2() => Feed("Feed2", 1.55f);

    [Template("Prefabs/Objects/Feed3")]
    private static Node Feed3() => Feed("Feed3", 1.85f);

    [Template("Prefabs/Objects/Feed4")]
    private static Node Feed4() => Feed("Feed4", 2.15f);

    [Template("Prefabs/Objects/Feed5")]
    private static Node Feed5() => Feed("Feed5", 2.6f);

    [Template("Prefabs/Objects/ItemShield")]
    private static Node Shield() => Item("Shield");

    [Template("Prefabs/Objects/ItemMagnet")]
    private static Node Magnet() => Item("Magnet");

    [Template("Prefabs/Objects/ItemSpeed")]
    private static Node Speed() => Item("Speed");

    // One object and nothing that runs per frame: a match holds thousands.
    private static Node Feed(string art, float size) =>
        Figure($"Feed/{art}", size).Afloat().DrawnAt(FeedOrder).Sensing(Layer.Feeds, radius: size * 0.35f)
            .With<Body>(body => (body.Kind, body.Drag) = (BodyKind.Kinematic, FeedDrag)).With<FeedController>().With<Poolable>();

    /// <summary>
    /// The ring widens from 0.8 to 1.7 times its size while it fades from 0.6 to 0, so the loop
    /// restarts unseen. The trigger's radius, about 1.34, stays the same throughout.
    /// </summary>
    private static Node Item(string art) =>
        Node.Object("Item", Figure("Effects/Ring", ItemSize), Figure($"Items/{art}", ItemSize).Afloat()).DrawnAt(ItemOrder)
            .Playing(new Motion(1.6f, loops: true)
                .Scale(Motion.Between(0.8f, 1.7f, Easing.QuadOut), on: "Ring")
                .Opacity(Motion.Between(0.6f, 0, Easing.QuadOut), on: "Ring"))
            .Sensing(Layer.Item, radius: ItemSize * 0.42f).With<ItemController>().With<Poolable>();

    /// <summary>
    /// Only sets a flag on the renderer the figure already has, so bobbing costs no component or
    /// motion per pellet.
    /// </summary>
    private static Node Afloat(this Node figure) => figure.Set<SpriteRenderer>(sprite => sprite.Bobs = true);
}
