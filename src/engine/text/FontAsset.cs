namespace Whirlbug.Engine;

/// <summary>A font file of the resources, to set a text in instead of the game's own. What it lacks comes from the usual fonts.</summary>
public sealed class FontAsset
{
    internal FontAsset(string path) => Typeface = new(Path.GetRelativePath("Fonts", Path.ChangeExtension(path, null)));

    internal Typeface Typeface { get; }
}
