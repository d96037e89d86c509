namespace Quillmark.Util;

/// <summary>Renders a camera into a texture, and copies pixels out of one. With a texture or the camera missing, nothing happens.</summary>
public static class TextureExtension
{
    /// <summary>Whether a render texture counts its rows from the other edge. Here every texture counts from the bottom.</summary>
    public static bool IsCoordLB => false;

    /// <summary>Renders once, also with a camera that is switched off, and leaves the camera as it was.</summary>
    public static void Capture(this RenderTexture? texture, Camera? camera) => texture.Capture(camera, camera?.CullingMask ?? 0);

    /// <inheritdoc cref="Capture(RenderTexture, Camera)"/>
    public static void Capture(this RenderTexture? texture, Camera? camera, int cullingMask)
    {
        if (texture == null || !camera.Exists())
            return;

        (var ownMask, camera.CullingMask) = (camera.CullingMask, cullingMask);
        CaptureJob(camera, texture);
        camera.CullingMask = ownMask;
    }

    public static void CaptureJob(Camera camera, RenderTexture texture)
    {
        (var ownTarget, camera.Target) = (camera.Target, texture);
        camera.Render();
        camera.Target = ownTarget;
    }

    /// <summary>Copies from a pixel of the source to its far corner.</summary>
    public static void Picture(this RenderTexture? src, Texture? dst, int srcX = 0, int srcY = 0, int dstX = 0, int dstY = 0) =>
        src?.Picture(dst, Rect.FromCorners(new(srcX, srcY), src.Size), dstX, dstY);

    public static void Picture(this RenderTexture? src, Texture? dst, Rect srcRect, int dstX = 0, int dstY = 0)
    {
        if (src != null && dst != null)
            PictureJob(src, dst, srcRect, dstX, dstY);
    }

    public static void PictureJob(RenderTexture src, Texture dst, Rect srcRect, int dstX, int dstY) =>
        dst.CopyFrom(src, srcRect, dstX, dstY);
}
