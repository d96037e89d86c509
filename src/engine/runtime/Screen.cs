namespace Whirlbug.Engine;

/// <summary>The screen that game code sees, whatever the window: 720 by 1280 with its origin at the lower left.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The area that no notch or rounded corner hides: all of it, unless the host says otherwise.</summary>
    public static Rect SafeArea { get; set; } = new(0, 0, Width, Height);

    /// <summary>The pixels that the game is drawn with; the host keeps it up to date.</summary>
    public static (int Width, int Height) Resolution { get; set; } = (Width, Height);

    /// <summary>Tells the host of <see cref="RequestFullScreen"/>.</summary>
    public static event Action<int, int>? FullScreenRequested;

    /// <summary>Asks for the whole display, at as near to that many pixels as it offers.</summary>
    public static void RequestFullScreen(int width, int height) => FullScreenRequested?.Invoke(width, height);
}
