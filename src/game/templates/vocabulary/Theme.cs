namespace Whirlbug.Templates;

/// <summary>The colours and measures that every screen is made of.</summary>
public static class Theme
{
    public static readonly Color Navy = Color.Hex(0x0D123D);
    public static readonly Color Blue = Color.Hex(0x3BA6F5);
    public static readonly Color DeepBlue = Color.Hex(0x2E66B0);
    public static readonly Color Gold = Color.Hex(0xFFC933);
    public static readonly Color Green = Color.Hex(0x4CD964);
    public static readonly Color Red = Color.Hex(0xF0475B);

    /// <summary>For text of second rank on a panel.</summary>
    public static readonly Color Pale = Color.Hex(0xA9CFFF);

    /// <summary>What lies over a scene behind a popup.</summary>
    public static readonly Color Dim = Color.Hex(0x060924).WithAlpha(0.78f);

    /// <summary>Behind a counter or a label that lies on art.</summary>
    public static readonly Color Smoke = Navy.WithAlpha(0.8f);

    /// <summary>The strip at the bottom of the screen that belongs to the banner ad.</summary>
    public const float BannerHeight = 100;

    /// <summary>The shortest side of anything to press.</summary>
    public const float TouchSize = 88;

    public const float PopupWidth = 620;

    /// <summary>The width of what is inside a popup.</summary>
    public const float ContentWidth = PopupWidth - 2 * Space.XL;
}

/// <summary>The one scale of margins and gaps.</summary>
public static class Space
{
    public const float S = 8;
    public const float M = 16;
    public const float L = 24;
    public const float XL = 40;
}

/// <summary>White, rounded and outlined, so that it reads on art as well as on panels.</summary>
public sealed record TextStyle(float Size, float Outline)
{
    public static readonly TextStyle Small = new(22, 3);
    public static readonly TextStyle Body = new(28, 3.5f);
    public static readonly TextStyle Heading = new(36, 4);
    public static readonly TextStyle Title = new(46, 5);
    public static readonly TextStyle Huge = new(96, 8);

    public float LineHeight => MathF.Round(Size * 1.3f);
}

/// <summary>Green is for the one main action of a screen, gold for money, red for danger.</summary>
public enum ButtonLook
{
    Green,
    Blue,
    Gold,
    Red,
    Navy,
    Grey,
}
