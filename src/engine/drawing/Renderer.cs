namespace Whirlbug.Engine;

/// <summary>Turns the scene into a picture: the world as the main camera sees it, then the interface.</summary>
public static class Renderer
{
    /// <summary>Refills the list with the screen as it is now. Drawing changes nothing in the game.</summary>
    public static void Draw(DrawList list, Vector2 sizeInPixels)
    {
        Fill(list, sizeInPixels);

        // Art that lies on two pages splits a picture into hundreds of batches, which costs more than beginning again.
        if (Atlas.NeedsPacking)
            Fill(list, sizeInPixels);
    }

    /// <summary>Reads a folder's sprites on another thread, so that none of them costs a frame when it first comes into view.</summary>
    public static void Preload(string folder)
    {
        var sprites = Resources.LoadAll<Sprite>(folder).OfType<SvgSprite>().ToList();
        Task.Run(() => sprites.ForEach(sprite => sprite.Preload()));
    }

    /// <summary>The screen as it is now, drawn without a window at so many pixels to the unit.</summary>
    public static Texture Screenshot(float pixelScale = 1)
    {
        var picture = new Texture((int)MathF.Round(Screen.Width * pixelScale), (int)MathF.Round(Screen.Height * pixelScale));
        var list = new DrawList { IsStill = true };
        Draw(list, picture.Size);
        Rasteriser.Paint(list, picture);
        return picture;
    }

    /// <summary>The sprite alone, stretched over a clear texture of that size.</summary>
    public static Texture Paint(Sprite sprite, int width, int height)
    {
        var (picture, list, mesh) = (new Texture(width, height), new DrawList { IsStill = true }, new Mesh());
        list.Begin(Vector2.One, picture.Size);
        list.Background = Color.Clear;
        mesh.AddQuad(Rect.Unit, Rect.Unit, Color.White);
        list.Draw(mesh, sprite, Matrix3x2.Identity, Color.White);
        Rasteriser.Paint(list, picture);
        return picture;
    }

    private static void Fill(DrawList list, Vector2 sizeInPixels)
    {
        list.Begin(Screen.Size, sizeInPixels);
        if (Camera.Main is { Target: null } camera)
            camera.Draw(list);
        Canvas.DrawAll(list);
        DebugText.DrawAll(list);
    }
}
