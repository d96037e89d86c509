/*
 * Gives GameWindow the texture to draw each batch with. For creates a page's texture on first use
 * and copies in the rasters it lacks, going by the edition and raster count kept in the
 * dictionary. Once a frame is shown, DropUnused destroys the textures of empty pages; after a
 * device reset DropAll destroys every one, and the next For builds them anew.
 */
namespace Whirlbug.Desktop;

/// <summary>A texture for each page that is drawn with, kept up to date by copying in only the rasters that are new.</summary>
internal sealed unsafe class PageTextures(SDL_Renderer* renderer)
{
    /// <summary>Red, green, blue and alpha in that order in memory.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;

    private readonly Dictionary<Page, (nint Texture, int Edition, int Copied)> _textures = [];

    public SDL_Texture* For(Page page)
    {
        if (!_textures.TryGetValue(page, out var known))
            known.Texture = (nint)Create(page);

        var texture = (SDL_Texture*)known.Texture;
        // While the edition stands, copying resumes where it stopped: with 5 rasters copied and 7
        // present, only indices 5 and 6 go in. A changed edition starts again at 0, and so does a
        // new texture, whose Copied is 0 by default.
        for (var i = known.Edition == page.Edition ? known.Copied : 0; i < page.Rasters.Count; i++)
        {
            var raster = page.Rasters[i];
            var area = new SDL_Rect { x = raster.X, y = raster.Y, w = raster.Width, h = raster.Height };
            fixed (uint* pixels = raster.Pixels)
                SDL_UpdateTexture(texture, &area, (nint)pixels, raster.Width * sizeof(uint));
        }

        _textures[page] = (known.Texture, page.Edition, page.Rasters.Count);
        return texture;
    }

    public void DropUnused() => Drop(all: false);

    public void DropAll() => Drop(all: true);

    private SDL_Texture* Create(Page page)
    {
        var texture = SDL_CreateTexture(renderer, Format, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, page.Width, page.Height);
        if (texture == null)
            throw new DisplayException($"the graphics device refused a texture ({SDL_GetError()}).");

        SDL_SetTextureBlendMode(texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);
        return texture;
    }

    private void Drop(bool all)
    {
        // A Dictionary may be removed from while it is enumerated, but not added to.
        foreach (var (page, known) in _textures)
        {
            if (!all && !page.IsEmpty)
                continue;

            SDL_DestroyTexture((SDL_Texture*)known.Texture);
            _textures.Remove(page);
        }
    }
}
