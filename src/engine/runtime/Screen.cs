namespace Whirlbug.Engine;

/// <summary>The screen that game code sees, whatever the window: 720 by 1280 with its origin at the lower left.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The area that no notch or rounded corner hides: all of it, unless the host says otherwise.</summary>
    public static Rect SafeArea { get; set; } = new(0, 0, Width, Height);
}
