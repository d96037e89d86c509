/*
 * Keeps the enabled renderers and draws those that a view can see, lowest sort key first. Each
 * renderer stores its entry's index in Slot, so Remove and MarkStale reach it without a search.
 * Moving or reshaping only marks the entry stale; the next Draw measures it again before culling,
 * sorting and drawing.
 */
using System.Runtime.InteropServices;

namespace Whirlbug.Engine;

/// <summary>
/// The live renderers. Their bounds lie side by side in one list, so passing over thousands that are out of view is cheap.
/// </summary>
internal static class World
{
    private static readonly List<Entry> s_entries = [];
    private static readonly List<Seen> s_seen = [];

    public static void Add(WorldRenderer renderer)
    {
        renderer.Slot = s_entries.Count;
        s_entries.Add(new() { Renderer = renderer, IsStale = true });
    }

    public static void Remove(WorldRenderer renderer)
    {
        if (renderer.Slot < 0)
            return;

        // The last entry fills the gap: removing A from A, B, C leaves C, B, with C's slot now 0.
        // Slot becomes -1 last, because a renderer at the end is its own replacement.
        s_entries[renderer.Slot] = s_entries[^1];
        s_entries[^1].Renderer.Slot = renderer.Slot;
        s_entries.RemoveAt(s_entries.Count - 1);
        renderer.Slot = -1;
    }

    /// <summary>
    /// Goes through a span because the list's indexer would return a copy of the struct.
    /// </summary>
    public static void MarkStale(int slot) => CollectionsMarshal.AsSpan(s_entries)[slot].IsStale = true;

    public static void Draw(DrawList list, Rect view, int layerMask)
    {
        s_seen.Clear();
        foreach (ref var entry in CollectionsMarshal.AsSpan(s_entries))
        {
            if (entry.IsStale)
                (entry.Bounds, entry.IsStale) = (entry.Renderer.MeasureBounds(), false);
            if (entry.Bounds.Overlaps(view) && (layerMask >> entry.Renderer.SceneObject.Layer & 1) != 0)
                s_seen.Add(new(entry.Renderer));
        }

        s_seen.Sort();
        // Maps view.Min to (0, 0) and view.Max to list.Size.
        var worldToScreen = Matrix3x2.CreateTranslation(-view.Min) * Matrix3x2.CreateScale(list.Size / view.Size);
        foreach (var seen in s_seen)
            seen.Renderer.Draw(list, worldToScreen, view);
    }

    private struct Entry
    {
        public Rect Bounds;
        public bool IsStale;
        public WorldRenderer Renderer;
    }

    private readonly struct Seen : IComparable<Seen>
    {
        private readonly long _outerKey;
        private readonly long _innerKey;

        public Seen(WorldRenderer renderer)
        {
            Renderer = renderer;
            _outerKey = _innerKey = Key(renderer.Order, renderer);
            // Climbs to the root, so the outermost group overwrites any nearer one.
            for (var above = renderer.Transform; above != null; above = above.Parent)
            {
                if (above.SortingGroup is { } group)
                    _outerKey = Key(group.Order, group);
            }
        }

        public WorldRenderer Renderer { get; }

        public int CompareTo(Seen other) =>
            _outerKey != other._outerKey ? _outerKey.CompareTo(other._outerKey) : _innerKey.CompareTo(other._innerKey);

        /// <summary>
        /// Order fills the high half, so InstanceId only settles ties.
        /// </summary>
        private static long Key(int order, Entity entity) => ((long)order << 32) + entity.InstanceId;
    }
}
