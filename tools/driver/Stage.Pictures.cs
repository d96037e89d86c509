namespace Whirlbug.Driver;

public sealed partial class Stage
{
    /// <summary>Saves the screen as a PNG file, at so many pixels to the unit. The folder is made if need be.</summary>
    public void Shot(string path, float pixelScale = 1)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Renderer.Screenshot(pixelScale).EncodePng());
        FailOnProblems();
    }
}
