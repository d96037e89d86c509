using System.Globalization;
using System.Text;

namespace Whirlbug.Engine;

/// <summary>What text layout needs to know about writing systems.</summary>
internal static class Scripts
{
    private const string NeverStartsLine = "、。，．・：；？！ー〜…）」』】》〉ぁぃぅぇぉっゃゅょァィゥェォッャュョ々,.:;?!)%ๆ";
    private const string NeverEndsLine = "（「『【《〈(";

    public static bool IsArabic(int c) => c is (>= 0x600 and <= 0x77F) or (>= 0xFB50 and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFC);

    public static bool IsThai(int c) => c is >= 0xE00 and <= 0xE7F;

    public static bool IsHangul(int c) => c is (>= 0xAC00 and <= 0xD7A3) or (>= 0x3130 and <= 0x318F);

    /// <summary>The blocks of pictures. They go to the emoji font first: other fonts have some of them, but as plain signs.</summary>
    public static bool IsEmoji(int c) => c is (>= 0x2600 and <= 0x27BF) or (>= 0x1F000 and <= 0x1FAFF);

    /// <summary>
    /// A mark, joiner, selector or skin tone belongs to the character before it: shaped together, the two may become one glyph.
    /// </summary>
    public static bool BelongsToPrevious(Rune c) => c.Value is >= 0x1F3FB and <= 0x1F3FF
        || Rune.GetUnicodeCategory(c) is UnicodeCategory.NonSpacingMark or UnicodeCategory.EnclosingMark or UnicodeCategory.Format;

    /// <summary>Whether the character at this place asks for the one before it to be drawn as an emoji.</summary>
    public static bool AsksForEmoji(ReadOnlySpan<char> text, int at) => at < text.Length && text[at] == '\uFE0F';

    /// <summary>The framework's own search boxes its bounds until it has been optimised.</summary>
    public static bool HasAny(ReadOnlySpan<char> text, char first, char last)
    {
        foreach (var c in text)
        {
            if (char.IsBetween(c, first, last))
                return true;
        }

        return false;
    }

    public static bool CanBreakBetween(char before, char after)
    {
        if (after == ' ' || NeverStartsLine.Contains(after) || NeverEndsLine.Contains(before))
            return false;
        if (before is ' ' or '\u200B' || (before == '-' && char.IsLetter(after)) || IsUnspaced(before) || IsUnspaced(after))
            return true;

        // Thai words can't be found without a dictionary, but these vowels always open or close a syllable.
        return IsThai(before) && IsThai(after) && (after is >= 'เ' and <= 'ไ' || before is 'ะ' or 'ำ' or 'ๆ');
    }

    /// <summary>
    /// Gives each character of a paragraph its level: odd runs right to left, and a higher level is nested in a lower one. This is the
    /// part of Unicode's bidirectional algorithm that plain text needs: letters, numbers and what lies between them.
    /// </summary>
    public static void FindLevels(ReadOnlySpan<char> text, Span<byte> levels)
    {
        levels.Clear();
        if (!HasAny(text, '\u0600', '\u077F'))
            return;

        var isRightToLeft = NextIsRightToLeft(text, afterRightToLeft: null) ?? true;
        var afterRightToLeft = isRightToLeft;
        for (var i = 0; i < text.Length; i++)
        {
            if (char.IsLetter(text[i]))
                afterRightToLeft = IsArabic(text[i]);

            var isNumber = IsInNumber(text, i);
            var runsLeft = afterRightToLeft && !isNumber;
            if (!isNumber && !char.IsLetter(text[i]) && !IsArabic(text[i])
                && NextIsRightToLeft(text[i..], afterRightToLeft) != afterRightToLeft)
            {
                runsLeft = isRightToLeft;
            }

            levels[i] = (byte)(runsLeft ? 1 : isRightToLeft || (isNumber && afterRightToLeft) ? 2 : 0);
        }
    }

    private static bool IsUnspaced(char c) =>
        c is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');

    private static bool IsInNumber(ReadOnlySpan<char> text, int i)
    {
        var (afterDigit, beforeDigit) = (i > 0 && char.IsDigit(text[i - 1]), i + 1 < text.Length && char.IsDigit(text[i + 1]));
        return text[i] switch
        {
            '.' or ',' or ':' or '/' => afterDigit && beforeDigit,
            '%' or '$' => afterDigit || beforeDigit,
            var c => char.IsDigit(c),
        };
    }

    /// <summary>The direction of the next letter; a number goes with the letters before it.</summary>
    private static bool? NextIsRightToLeft(ReadOnlySpan<char> text, bool? afterRightToLeft)
    {
        foreach (var c in text)
        {
            if (char.IsLetter(c))
                return IsArabic(c);
            if (char.IsDigit(c) && afterRightToLeft != null)
                return afterRightToLeft;
        }

        return null;
    }
}
