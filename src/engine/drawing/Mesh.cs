using System.Runtime.InteropServices;

namespace Whirlbug.Engine;

/// <summary>
/// A corner of a triangle. In a mesh, <paramref name="Uv"/> runs over the sprite from (0, 0) at its lower left to (1, 1).
/// </summary>
public record struct Vertex(Vector2 Position, Vector2 Uv, Color Color);

/// <summary>Triangles in an object's own space. Keep one and refill it: clearing keeps its memory.</summary>
public sealed class Mesh
{
    public List<Vertex> Vertices { get; } = [];

    /// <summary>Three to a triangle, in either winding.</summary>
    public List<int> Indices { get; } = [];

    /// <summary>The vertices, to be changed in place.</summary>
    public Span<Vertex> VertexSpan => CollectionsMarshal.AsSpan(Vertices);

    /// <summary>In a mesh of text, the picture of each group of four vertices.</summary>
    internal List<Sprite> Glyphs { get; } = [];

    public void Clear()
    {
        Vertices.Clear();
        Indices.Clear();
        Glyphs.Clear();
    }

    /// <summary>Adds the corners in the order lower left, upper left, upper right, lower right.</summary>
    public void AddQuad(Rect area, Rect uv, Color color) => AddQuad(
        new(area.Min, uv.Min, color),
        new(new(area.X, area.Max.Y), new(uv.X, uv.Max.Y), color),
        new(area.Max, uv.Max, color),
        new(new(area.Max.X, area.Y), new(uv.Max.X, uv.Y), color));

    /// <summary>The corners go round the quad.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = Vertices.Count;
        var corners = Vertices.Extend(4);
        (corners[0], corners[1], corners[2], corners[3]) = (a, b, c, d);
        var indices = Indices.Extend(6);
        (indices[0], indices[1], indices[2], indices[3], indices[4], indices[5]) =
            (first, first + 1, first + 2, first + 2, first + 3, first);
    }

    public void AddTriangle(in Vertex a, in Vertex b, in Vertex c)
    {
        var first = Vertices.Count;
        Vertices.AddRange(a, b, c);
        Indices.AddRange(first, first + 1, first + 2);
    }

    /// <summary>Fills the area with copies of a part of the sprite, one of which has its lower left corner at the origin given.</summary>
    public void AddTiles(Rect area, Vector2 origin, Vector2 tileSize, Rect uv, Color color)
    {
        const float MostTiles = 4096;
        var (first, last) = ((area.Min - origin) / tileSize, (area.Max - origin) / tileSize);
        if (!(tileSize.X > 0 && tileSize.Y > 0 && (last.X - first.X + 1) * (last.Y - first.Y + 1) <= MostTiles))
            return;

        for (var row = (int)MathF.Floor(first.Y); row < last.Y; row++)
        {
            for (var column = (int)MathF.Floor(first.X); column < last.X; column++)
            {
                var cell = new Vector2(column, row);
                var (from, to) = (Vector2.Max(cell, first), Vector2.Min(cell + Vector2.One, last));
                AddQuad(
                    Rect.FromCorners(origin + from * tileSize, origin + to * tileSize),
                    Rect.FromCorners(uv.Min + (from - cell) * uv.Size, uv.Min + (to - cell) * uv.Size),
                    color);
            }
        }
    }

    internal void ReserveGlyphs(int count)
    {
        Glyphs.EnsureCapacity(count);
        Vertices.EnsureCapacity(4 * count);
        Indices.EnsureCapacity(6 * count);
    }
}

internal static class ListExtensions
{
    /// <summary>Lengthens the list, and gives the new elements to be filled in.</summary>
    public static Span<T> Extend<T>(this List<T> list, int count)
    {
        var start = list.Count;
        CollectionsMarshal.SetCount(list, start + count);
        return CollectionsMarshal.AsSpan(list)[start..];
    }
}
