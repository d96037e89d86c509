using Define;
using static Define.Layer;

namespace Whirlbug.Arena;

/// <summary>Which layers meet in the arena, and what each kind of spawn keeps clear of.</summary>
public static class ArenaLayers
{
    public static readonly int Creatures = Utils.GetLayerMask(Characters);
    public static readonly int CreaturesAndWalls = Utils.GetLayerMask([Characters, Background]);
    public static readonly int CreaturesAndMurk = Utils.GetLayerMask([Characters, DamageCircle]);
    public static readonly int BushObstacles = Utils.GetLayerMask([Bush, Background]);
    public static readonly int ItemObstacles = Utils.GetLayerMask([Characters, Item, DamageCircle, Background]);
    public static readonly int FirstItemObstacles = Utils.GetLayerMask([Characters, Item, Background]);

    /// <summary>
    /// Mouths are on <see cref="Collision"/>: they meet bodies and nothing else, so a long straw is never what gets hurt.
    /// </summary>
    public static void Apply() => Physics.SetLayerPairs(
        Pair(Characters, Characters),
        Pair(Characters, Collision),
        Pair(Characters, Background),
        Pair(Characters, Feeds),
        Pair(Characters, Item),
        Pair(Characters, Bush),
        Pair(Characters, Layer.Redzone),
        Pair(Characters, DamageCircle),
        Pair(Feeds, DamageCircle),
        Pair(Feeds, Background),
        Pair(Item, DamageCircle));

    public static bool IsOn(this Collider collider, Layer layer) => collider.SceneObject.Layer == (int)layer;

    private static (int, int) Pair(Layer a, Layer b) => ((int)a, (int)b);
}
