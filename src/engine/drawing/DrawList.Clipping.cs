namespace Whirlbug.Engine;

public sealed partial class DrawList
{
    /// <summary>Adds what the clip leaves of a triangle: each of its four sides can add one corner.</summary>
    private void AddClipped(int a, int b, int c, int batchStart)
    {
        Span<Vertex> polygon = stackalloc Vertex[12];
        Span<Vertex> spare = stackalloc Vertex[12];
        (polygon[0], polygon[1], polygon[2]) = (_vertices[a], _vertices[b], _vertices[c]);
        var count = Cut(polygon[..3], spare, Vector2.UnitX, _pixelClip.X);
        count = Cut(spare[..count], polygon, -Vector2.UnitX, -_pixelClip.Max.X);
        count = Cut(polygon[..count], spare, Vector2.UnitY, _pixelClip.Y);
        count = Cut(spare[..count], polygon, -Vector2.UnitY, -_pixelClip.Max.Y);

        var first = _vertices.Count - batchStart;
        _vertices.AddRange(polygon[..count]);
        for (var i = 2; i < count; i++)
            _indices.AddRange(first, first + i - 1, first + i);
    }

    /// <summary>Keeps the part of the polygon that lies at least so far along the normal.</summary>
    private static int Cut(ReadOnlySpan<Vertex> polygon, Span<Vertex> kept, Vector2 normal, float limit)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length; i++)
        {
            var (from, to) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (fromDepth, toDepth) = (Vector2.Dot(from.Position, normal) - limit, Vector2.Dot(to.Position, normal) - limit);
            if (fromDepth >= 0)
                kept[count++] = from;

            // Always from the inner end, so that two triangles that share the edge get the very same point.
            if (fromDepth >= 0 != toDepth >= 0)
                kept[count++] = fromDepth >= 0 ? Between(from, to, fromDepth, toDepth) : Between(to, from, toDepth, fromDepth);
        }

        return count;
    }

    private static Vertex Between(in Vertex inner, in Vertex outer, float innerDepth, float outerDepth)
    {
        var t = innerDepth / (innerDepth - outerDepth);
        return new(
            Vector2.Lerp(inner.Position, outer.Position, t),
            Vector2.Lerp(inner.Uv, outer.Uv, t),
            Color.Lerp(inner.Color, outer.Color, t));
    }
}
