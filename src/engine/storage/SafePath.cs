namespace Whirlbug.Engine;

internal static class SafePath
{
    /// <summary>Joins a folder and a relative name, unless the name could lead out of the folder on any system.</summary>
    public static bool TryCombine(string folder, string name, out string fullPath)
    {
        var staysInside = name.AsSpan().IndexOfAny('\\', ':', '\0') < 0 && name.Split('/').All(part => part is not ("" or "." or ".."));
        fullPath = staysInside ? Path.Combine(folder, name) : "";
        return staysInside;
    }
}
