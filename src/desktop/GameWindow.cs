namespace Whirlbug.Desktop;

/// <summary>No window can be opened or drawn in.</summary>
public sealed class DisplayException(string message) : Exception(message);

/// <summary>The window. It shows the game's screen as large as fits, between black bars, at the display's real pixels.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;

    private readonly SDL_Window* _window;
    private readonly SDL_Renderer* _renderer;
    private readonly PageTextures _textures;

    internal GameWindow(Vector2? wantedSize)
    {
        SDL_SetAppMetadata(Application.ProductName, Application.Version, Application.Identifier);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0"u8);
        SDL_SetHint(SDL_HINT_MOUSE_TOUCH_EVENTS, "0"u8);
        NativeTuning.QuietenWayland();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO) || IsDisplayMadeUp())
            throw new DisplayException("there is no display to open a window on.");

        var size = wantedSize ?? OpeningSize();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        SDL_Window* window;
        SDL_Renderer* renderer;
        if (!SDL_CreateWindowAndRenderer(Application.ProductName, (int)size.X, (int)size.Y, Flags, &window, &renderer))
            throw new DisplayException($"no window could be opened ({SDL_GetError()}).");

        _window = window;
        _renderer = renderer;
        ForeignClose.Watch(window);
        _textures = new(renderer);
        WaitsForDisplay = true;
        Measure();
        Screen.FullScreenRequested += GoFullScreen;
    }

    /// <summary>What <see cref="DrawGame"/> drew last.</summary>
    public DrawList Picture { get; } = new();

    /// <summary>Whether showing a picture waits for the display's next refresh. Switch it off to time the renderer.</summary>
    public bool WaitsForDisplay
    {
        get;
        set => SDL_SetRenderVSync(_renderer, (field = value) ? 1 : 0);
    }

    /// <summary>In hertz; 0 when unknown.</summary>
    internal float RefreshRate { get; private set; }

    internal bool TakesText
    {
        get;
        set
        {
            if (value != field)
                _ = value ? SDL_StartTextInput(_window) : SDL_StopTextInput(_window);
            field = value;
        }
    }

    /// <summary>In the units that mouse events use.</summary>
    internal Vector2 Size { get; private set; }

    private Vector2 SizeInPixels { get; set; }

    /// <summary>Where the game's screen lies, in pixels from the window's upper left.</summary>
    private Rect Viewport { get; set; }

    /// <summary>Makes a picture of the scene as it is now, and shows it.</summary>
    public void DrawGame()
    {
        Guard.Run(static window => Renderer.Draw(window.Picture, window.Viewport.Size), this);
        Present(Picture);
    }

    /// <summary>The bare renderer: hands over the batches of the latest draw list and shows the result.</summary>
    public void Present(DrawList list)
    {
        var viewport = new SDL_Rect { x = (int)Viewport.X, y = (int)Viewport.Y, w = (int)Viewport.Width, h = (int)Viewport.Height };
        var hasBars = Vector2.Distance(Viewport.Size, SizeInPixels) > 1;
        SetColor(hasBars ? Color.Black : list.Background);
        SDL_RenderClear(_renderer);
        SDL_SetRenderViewport(_renderer, &viewport);
        if (hasBars && list.Background != Color.Black)
        {
            SetColor(list.Background);
            SDL_RenderFillRect(_renderer, null);
        }

        fixed (Vertex* vertices = list.Vertices)
        fixed (int* indices = list.Indices)
        {
            foreach (var batch in list.Batches)
            {
                // A vertex is eight floats: position, texture coordinates, colour.
                var (first, stride) = ((nint)(vertices + batch.FirstVertex), sizeof(Vertex));
                SDL_RenderGeometryRaw(
                    _renderer, _textures.For(batch.Page),
                    (float*)first, stride, (SDL_FColor*)((float*)first + 4), stride, (float*)first + 2, stride, batch.VertexCount,
                    (nint)(indices + batch.FirstIndex), batch.IndexCount, sizeof(int));
            }
        }

        if (ForeignClose.ReadIsWindowGone())
            return;

        SDL_RenderPresent(_renderer);
        _textures.DropUnused();
    }

    /// <summary>For timing: a graphics device may put drawing off, or skip it, until someone asks for a pixel.</summary>
    public void WaitUntilDrawn()
    {
        var pixel = new SDL_Rect { w = 1, h = 1 };
        SDL_DestroySurface(SDL_RenderReadPixels(_renderer, &pixel));
    }

    public void Dispose()
    {
        ForeignClose.Unwatch();
        SDL_DestroyRenderer(_renderer);
        SDL_DestroyWindow(_window);
        SDL_Quit();
    }

    internal void SetIcon(Texture icon)
    {
        fixed (byte* pixels = icon.Bytes)
        {
            var surface = SDL_CreateSurfaceFrom(icon.Width, icon.Height, PageTextures.Format, (nint)pixels, icon.Width * 4);
            SDL_SetWindowIcon(_window, surface);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>From a point in the window, as mouse events give it, to the game's screen.</summary>
    internal Vector2 ToScreen(Vector2 point)
    {
        var fraction = (point * SizeInPixels / Size - Viewport.Min) / Viewport.Size;
        return new Vector2(fraction.X, 1 - fraction.Y) * Screen.Size;
    }

    /// <summary>Whether a point in the units that mouse events use lies in the window.</summary>
    internal bool Contains(Vector2 point) => point.X >= 0 && point.Y >= 0 && point.X < Size.X && point.Y < Size.Y;

    /// <summary>Where the mouse is, in the units that mouse events use, as the system has it rather than the events so far.</summary>
    internal Vector2 MouseFromSystem()
    {
        float x, y;
        int left, top;
        SDL_GetGlobalMouseState(&x, &y);
        SDL_GetWindowPosition(_window, &left, &top);
        return new(x - left, y - top);
    }

    /// <summary>Takes note of the window's size and of the display that it is on.</summary>
    internal void Measure()
    {
        int width, height;
        SDL_GetWindowSize(_window, &width, &height);
        Size = Vector2.Max(new(width, height), Vector2.One);
        SDL_GetWindowSizeInPixels(_window, &width, &height);
        SizeInPixels = Vector2.Max(new(width, height), Vector2.One);
        Screen.Resolution = (width, height);

        var fitted = Vector2.Max(Vector2.Round(Screen.Size * Fit(SizeInPixels)), Vector2.One);
        var corner = Vector2.Truncate((SizeInPixels - fitted) / 2);
        Viewport = Rect.FromCorners(corner, corner + fitted);

        var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(_window));
        RefreshRate = mode != null ? mode->refresh_rate : 0;
    }

    /// <summary>After the graphics device was reset, and lost its textures.</summary>
    internal void ForgetTextures() => _textures.DropAll();

    private static float Fit(Vector2 room) => MathF.Min(room.X / Screen.Width, room.Y / Screen.Height);

    /// <summary>With no real display the library may fall back on an invisible one, which is only wanted when asked for.</summary>
    private static bool IsDisplayMadeUp() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER));

    private static Vector2 OpeningSize()
    {
        SDL_Rect room;
        var display = SDL_GetPrimaryDisplay();
        var scale = MathF.Max(1, SDL_GetDisplayContentScale(display));
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = MathF.Min(scale, Fit(new Vector2(room.w, room.h) * ShareOfDisplay));

        // A multiple of 9 by 16, so that there are no bars.
        return Screen.Size * MathF.Max(1, MathF.Floor(scale * 80)) / 80;
    }

    private void SetColor(Color color) => SDL_SetRenderDrawColorFloat(_renderer, color.R, color.G, color.B, 1);

    private void GoFullScreen(int width, int height)
    {
        SDL_DisplayMode mode;
        var hasMode = SDL_GetClosestFullscreenDisplayMode(SDL_GetDisplayForWindow(_window), width, height, 0, true, &mode);
        SDL_SetWindowFullscreenMode(_window, hasMode ? &mode : null);
        SDL_SetWindowFullscreen(_window, true);
    }
}
