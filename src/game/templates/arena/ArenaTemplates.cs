using Define;
using static Whirlbug.Templates.Props;

namespace Whirlbug.Templates;

/// <summary>The pond: its water, shores, walls and bushes.</summary>
public static class ArenaTemplates
{
    internal const int WaterOrder = -100;
    internal const int BottomOrder = -98;
    internal const int SurfaceOrder = -95;

    private const int LandOrder = -93;
    private const int BankOrder = -92;
    private const int ReedOrder = -91;
    private const int BushOrder = 30;

    /// <summary>Farther than any camera sees.</summary>
    private const float Endless = 4000;

    /// <summary>Where the waterline crosses the bank's picture, from its lower edge.</summary>
    private const float Waterline = 0.26f;

    private static readonly Vector2 s_bankTile = new(14, 7);

    /// <summary>Water without end, under a drifting net of sunlight.</summary>
    public static Node Water(string art) => Node.Object("Water",
        Tiles("Bottom", art, 20).Scaled(Endless).DrawnAt(WaterOrder),
        Tiles("Light", "Caustics", 37, drift: new(0.45f, 0.25f)).Scaled(Endless).DrawnAt(SurfaceOrder));

    /// <summary>A unit square of repeating art, to be stretched.</summary>
    internal static Node Tiles(string name, string art, float tileSize, Vector2 drift = default) =>
        Node.Object(name)
            .With<TileField>(tiles => (tiles.Sprite, tiles.TileSize, tiles.Drift) = (Artwork($"Arena/{art}"), tileSize, drift));

    internal static Node Sensing(this Node node, Layer layer, float radius = 0.5f) =>
        node.OnLayer((int)layer).With<CircleCollider>(circle => (circle.IsTrigger, circle.Radius) = (true, radius));

    [Template("Prefabs/Maps/Background1")]
    private static Node Teal() => Background("Water1");

    [Template("Prefabs/Maps/Background2")]
    private static Node Blue() => Background("Water2");

    [Template("Prefabs/Maps/Background3")]
    private static Node Green() => Background("Water3");

    /// <summary>Unseen: in a match the bank shows where it is, and round the lobby nothing should.</summary>
    [Template("Prefabs/Maps/NewBoundary")]
    private static Node Wall() => Node.Object("Wall").OnLayer((int)Layer.Background).With<BoxCollider>();

    [Template("Prefabs/Maps/Bush1")]
    private static Node Lilies() => Bush("Bush1");

    [Template("Prefabs/Maps/Bush2")]
    private static Node Reeds() => Bush("Bush2");

    // The trigger is well inside the leaves, so that a bug loses its name plate only as it slips under them.
    private static Node Bush(string art) =>
        Figure($"Arena/{art}", 1.2f).DrawnAt(BushOrder).Sensing(Layer.Bush, 0.42f).With<BushController>();

    private static Node Background(string water)
    {
        Node[] shores = [Shore().Turned(0), Shore().Turned(90), Shore().Turned(180), Shore().Turned(270)];
        Node[] pebbles = [Pebble("Pebble1", 2.2f), Pebble("Pebble2", 3.2f)];
        var fish = Node.Object("Circuit", Figure("Fish", "Arena/Fish", 2, 4).At(11, 0))
            .Playing(new Motion(26, loops: true).Turn(t => t * 360));
        Node[] litter = [.. pebbles, Node.Object("FishHaunt", fish).DrawnAt(BottomOrder + 1).Hidden()];

        return Node.Object("Background", [Water(water), .. shores, .. litter]).With<Pond>(pond =>
        {
            pond.Shores.AddRange(shores.Select(shore => shore.Transform));
            pond.Litter.AddRange(pebbles.Concat(pebbles).Concat(litter).Select(piece => piece.SceneObject));
        });
    }

    private static Node Pebble(string art, float size) =>
        Figure($"Arena/{art}", size).Painted(Color.White.WithAlpha(0.55f)).DrawnAt(BottomOrder).Hidden();

    private static Node Shore() =>
        Figure("Shore", "Arena/Bank", 1, s_bankTile.Y).Hinged(0.5f, Waterline).Set<SpriteRenderer>(bank => bank.TileSize = s_bankTile)
            .DrawnAt(BankOrder)
            .Add(
                Tiles("Land", "Grass", s_bankTile.X).At(0, 1 + Endless / 2).Scaled(Endless).DrawnAt(LandOrder)
                    .OnLayer((int)Layer.Background).With<BoxCollider>(box => box.IsTrigger = true).With<OutSide>(),
                Figure("Corner", "Arena/Bush2", 9, 9).At(2.1f, 2.1f).DrawnAt(ReedOrder));
}
