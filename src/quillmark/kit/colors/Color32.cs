namespace Quillmark.Util;

/// <summary>A colour whose channels run from 0 to 255.</summary>
public readonly record struct Color32(byte R, byte G, byte B, byte A = byte.MaxValue);
