namespace Whirlbug.Engine;

/// <summary>The game's font, and which of the fallbacks stands in for a character that it lacks.</summary>
internal static class Fonts
{
    private static readonly Typeface s_main = new("Nunito-ExtraBold");
    private static readonly Typeface s_arabic = new("NotoSansArabic-Bold");
    private static readonly Typeface s_thai = new("NotoSansThai-Bold");
    private static readonly Typeface s_korean = new("NanumSquareRound-Bold", extraWeight: 1.5f);
    private static readonly Typeface s_japanese = new("MPLUSRounded1c-ExtraBold");
    private static readonly Typeface[] s_han = [new("NotoSansSC-Bold"), new("NotoSansTC-Bold"), s_japanese];
    private static readonly Typeface s_emoji = new("NotoEmoji-Bold");

    /// <param name="han">The text's <see cref="ForHan"/>.</param>
    /// <param name="asEmoji">The character is followed by the selector that asks for it to be drawn as an emoji.</param>
    public static Typeface For(int codePoint, Typeface? han, bool asEmoji = false)
    {
        if (asEmoji && s_emoji.Has(codePoint))
            return s_emoji;
        if (codePoint < 0x80 || s_main.Has(codePoint))
            return s_main;

        var likeliest = Scripts.IsArabic(codePoint) ? s_arabic
            : Scripts.IsThai(codePoint) ? s_thai
            : Scripts.IsHangul(codePoint) ? s_korean
            : Scripts.IsEmoji(codePoint) ? s_emoji
            : han ?? s_japanese;
        if (likeliest.Has(codePoint))
            return likeliest;

        foreach (var typeface in s_han)
        {
            if (typeface.Has(codePoint))
                return typeface;
        }

        return s_emoji.Has(codePoint) ? s_emoji : s_main;
    }

    /// <summary>
    /// Japanese and the two Chinese scripts share characters but draw them differently, so one font is chosen for a whole text.
    /// </summary>
    public static Typeface? ForHan(ReadOnlySpan<char> text)
    {
        if (Scripts.HasAny(text, '\u3041', '\u30FF'))
            return s_japanese;
        if (!Scripts.HasAny(text, '\u4E00', '\u9FFF'))
            return null;

        foreach (var typeface in s_han)
        {
            if (HasAllHan(typeface, text))
                return typeface;
        }

        return s_han[0];
    }

    private static bool HasAllHan(Typeface typeface, ReadOnlySpan<char> text)
    {
        foreach (var character in text)
        {
            if (character is >= '\u4E00' and <= '\u9FFF' && !typeface.Has(character))
                return false;
        }

        return true;
    }
}
