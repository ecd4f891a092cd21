using System.Globalization;

namespace TallOrder.Engine.UI;

/// <summary>
/// The part of Unicode's bidirectional algorithm that plain sentences need. Each character gets a level; odd levels
/// read from right to left.
/// </summary>
internal static class Bidi
{
    private enum Kind : byte
    {
        Neutral,
        Left,
        Right,
        Number,
    }

    /// <summary>Fills in the levels of one paragraph, which takes its direction from its first letter.</summary>
    public static void Resolve(ReadOnlySpan<char> text, Span<byte> levels)
    {
        var kinds = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, Kind>(levels);
        var paragraph = Classify(text, kinds);
        JoinNumbers(text, kinds);
        ResolveNeutrals(kinds, paragraph);
        for (var i = 0; i < levels.Length; i++)
        {
            levels[i] = kinds[i] switch
            {
                Kind.Right => 1,
                Kind.Left when paragraph == Kind.Left => 0,
                _ => 2,
            };
        }
    }

    /// <summary>Turns a line from reading order into left-to-right order.</summary>
    public static void Reorder(Span<TextGlyph> line)
    {
        for (var level = 2; level > 0; level--)
        {
            for (int start = 0, end; start < line.Length; start = end + 1)
            {
                for (end = start; end < line.Length && line[end].Level >= level; )
                    end++;
                line[start..end].Reverse();
            }
        }
    }

    private static Kind Classify(ReadOnlySpan<char> text, Span<Kind> kinds)
    {
        Kind? paragraph = null;
        for (var i = 0; i < text.Length; i++)
        {
            kinds[i] = text[i] switch
            {
                var c when char.IsDigit(c) => Kind.Number,
                var c when i > 0 && char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark => kinds[i - 1],
                var c when !char.IsLetter(c) => Kind.Neutral,
                (>= '\u0590' and <= '\u08FF') or (>= '\uFB1D' and <= '\uFEFC') => Kind.Right,
                _ => Kind.Left,
            };
            if (kinds[i] is Kind.Left or Kind.Right)
                paragraph ??= kinds[i];
        }
        return paragraph ?? Kind.Left;
    }

    /// <summary>Signs, units and separators stay with their digits, so that "+1.5%" reads the same in any sentence.</summary>
    private static void JoinNumbers(ReadOnlySpan<char> text, Span<Kind> kinds)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var followsDigit = i > 0 && char.IsDigit(text[i - 1]);
            var leadsDigit = i + 1 < text.Length && char.IsDigit(text[i + 1]);
            if (
                text[i] switch
                {
                    '.' or ',' or ':' or '/' => followsDigit && leadsDigit,
                    '+' or '-' or '$' or '×' => leadsDigit,
                    '%' => followsDigit,
                    _ => false,
                }
            )
                kinds[i] = Kind.Number;
        }
    }

    private static void ResolveNeutrals(Span<Kind> kinds, Kind paragraph)
    {
        var before = paragraph;
        var neutralsFrom = 0;
        for (var i = 0; i <= kinds.Length; i++)
        {
            var kind = i < kinds.Length ? kinds[i] : paragraph;
            if (kind == Kind.Neutral)
                continue;

            // A number goes the way of the last letter before it.
            var after = kind == Kind.Number ? before : kind;
            if (kind == Kind.Number && after == Kind.Left)
                kinds[i] = Kind.Left;
            kinds[neutralsFrom..i].Fill(before == after ? after : paragraph);
            (before, neutralsFrom) = (after, i + 1);
        }
    }
}
