namespace Quillmark.Util;

/// <summary>A cell of a flat grid.</summary>
public readonly record struct Vector2Int(int X, int Y);

/// <summary>A cell of a solid grid.</summary>
public readonly record struct Vector3Int(int X, int Y, int Z);
