namespace Whirlbug.Engine;

/// <summary>
/// Circles and boxes in the plane, without friction or spin. What lies still costs nothing: only a collider that changed looks for
/// new contacts, and only a body that was disturbed is moved.
/// </summary>
public static class Physics
{
    public const int AllLayers = -1;

    private const int LayerCount = 32;

    private static readonly ColliderGrid?[] s_grids = new ColliderGrid?[LayerCount];
    private static readonly int[] s_partners = [.. Enumerable.Repeat(AllLayers, LayerCount)];
    private static readonly List<Collider> s_changed = [];
    private static readonly List<Collider> s_found = [];
    private static int s_usedLayers;
    private static int s_wallLayers;

    /// <summary>The layers that have ever held a solid collider: a search for solids need not wade through the others.</summary>
    internal static int SolidLayers { get; private set; }

    /// <summary>From now on only these pairs of layers touch and block each other; until then all do. Queries take no notice.</summary>
    public static void SetLayerPairs(params ReadOnlySpan<(int A, int B)> pairs)
    {
        Array.Clear(s_partners);
        foreach (var (a, b) in pairs)
        {
            s_partners[a] |= 1 << b;
            s_partners[b] |= 1 << a;
        }
    }

    /// <summary>The two neither touch nor block each other, for as long as they exist.</summary>
    public static void IgnoreCollision(Collider a, Collider b)
    {
        a.Ignore(b);
        b.Ignore(a);
    }

    /// <summary>Finds the colliders, triggers included, that overlap the circle as things stand this instant.</summary>
    /// <param name="mask">One bit for each layer to search.</param>
    /// <returns>How many were written to the buffer; those that don't fit are left out.</returns>
    public static int OverlapCircle(Vector2 center, float radius, Span<Collider> buffer, int mask = AllLayers)
    {
        Collect(Shape.Circle(center, radius), mask, s_found);
        var count = Math.Min(s_found.Count, buffer.Length);
        for (var i = 0; i < count; i++)
            buffer[i] = s_found[i];
        return count;
    }

    internal static void Step()
    {
        RefreshChanged();
        Body.StepAll();
        RefreshChanged();
        Contacts.Update();
    }

    internal static int PartnersOf(Collider collider) => s_partners[collider.SceneObject.Layer];

    internal static void QueueRefresh(Collider collider)
    {
        if (collider.AwaitsRefresh)
            return;

        collider.AwaitsRefresh = true;
        s_changed.Add(collider);
    }

    /// <summary>Replaces the list's contents with the colliders on those layers that overlap the shape.</summary>
    internal static void Collect(in Shape shape, int mask, List<Collider> found)
    {
        RefreshChanged();
        found.Clear();
        for (mask &= s_usedLayers; mask != 0; mask &= mask - 1)
            s_grids[BitOperations.TrailingZeroCount(mask)]!.Collect(shape, found);
    }

    /// <summary>Like <see cref="Collect"/>, for solid boxes alone.</summary>
    internal static void CollectWalls(in Shape shape, int mask, List<Collider> found)
    {
        RefreshChanged();
        Collect(shape, mask & s_wallLayers, found);
        found.RemoveAll(static collider => collider is not BoxCollider { IsTrigger: false });
    }

    private static void RefreshChanged()
    {
        foreach (var collider in s_changed)
        {
            collider.AwaitsRefresh = false;
            if (!collider.IsLive)
                continue;

            var layer = collider.SceneObject.Layer;
            s_usedLayers |= 1 << layer;
            SolidLayers |= collider.IsTrigger ? 0 : 1 << layer;
            s_wallLayers |= collider is BoxCollider { IsTrigger: false } ? 1 << layer : 0;
            collider.Refresh();
            (s_grids[layer] ??= new()).Put(collider);
            Contacts.QueuePairing(collider);
        }

        s_changed.Clear();
    }
}
