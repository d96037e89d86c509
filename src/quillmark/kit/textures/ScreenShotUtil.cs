namespace Quillmark.Util;

/// <summary>Writes what a camera sees to a square PNG file.</summary>
public static class ScreenShotUtil
{
    private const int SmallestUnfilteredSize = 1024;

    public enum EOutputPostProcessing
    {
        None,
        ChangeScale,
    }

    /// <summary>A camera that has a target is not rendered again: the target is saved as it is. The camera is left without one.</summary>
    public static void SaveScene(string? folder, string? fileName, Camera? camera, int outputSize)
    {
        if (string.IsNullOrEmpty(folder))
        {
            Report("폴더 경로가 정상적이지 않습니다.");
            return;
        }

        Directory.CreateDirectory(folder);
        if (string.IsNullOrEmpty(fileName))
        {
            Report("파일 이름이 지정되지 않았습니다.");
        }
        else if (!camera.Exists())
        {
            Report("카메라가 지정되지 않았습니다.");
        }
        else
        {
            var path = $"{folder}{(folder.EndsWith('/') ? "" : "/")}{fileName}{(fileName.Contains(".png") ? "" : ".png")}";
            AtomicFile.Write(path, Photograph(camera, outputSize).EncodePng());
            Log.Info($"<color=#00ff55>화면 저장을 완료했습니다.</color>\n{path}");
        }
    }

    private static Texture Photograph(Camera camera, int size)
    {
        var view = camera.Target;
        if (view == null)
            (view = new RenderTexture(size, size)).Capture(camera);
        camera.Target = null;

        var image = new Texture(size, size);
        view.Picture(image);
        if (size < SmallestUnfilteredSize)
            TextureScaleUtil.ChangeScale(image, size, size);
        return image;
    }

    private static void Report(string message) => Log.Error($"[ScreenShotUtil.SaveScene] {message}");
}
