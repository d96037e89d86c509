namespace Whirlbug.Engine;

/// <summary>The names that the game gives its layers, for code that does not know the game's enumeration.</summary>
public static class Layers
{
    private static Type? s_names;

    public static void NameAfter<TLayer>() where TLayer : struct, Enum => s_names = typeof(TLayer);

    /// <exception cref="ArgumentException">No layer has that name.</exception>
    public static int NumberOf(string name) => s_names?.IsEnumDefined(name) == true
        ? Convert.ToInt32(Enum.Parse(s_names, name))
        : throw new ArgumentException($"There is no layer {name}.", nameof(name));
}
