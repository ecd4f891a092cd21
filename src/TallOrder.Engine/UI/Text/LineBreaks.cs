namespace TallOrder.Engine.UI;

/// <summary>Where a line may end.</summary>
internal static class LineBreaks
{
    private const string NeverFirst = "、。，．！？：；）」』】・ー…々ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)%";
    private const string NeverLast = "（「『【(";
    private const string ThaiLeadingVowels = "เแโใไ";
    private const string ThaiClosingSigns = "ะำๆฯ์";

    public static bool IsSpace(char c) => c is ' ' or '\u200B' or '\u3000';

    public static bool Allowed(char before, char after)
    {
        if (IsSpace(after) || NeverFirst.Contains(after) || NeverLast.Contains(before))
            return false;
        if (IsSpace(before) || IsIdeographic(before) || IsIdeographic(after))
            return true;
        if (before == '-')
            return char.IsLetter(after);

        // Thai has no spaces between words. Without a dictionary, these are the places where a syllable surely starts.
        return IsThai(before)
            && (ThaiLeadingVowels.Contains(after) || (ThaiClosingSigns.Contains(before) && after is >= 'ก' and <= 'ฮ'));
    }

    /// <summary>Chinese and Japanese. Korean has spaces and breaks at them.</summary>
    private static bool IsIdeographic(char c) => c is (>= '\u2E80' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');

    private static bool IsThai(char c) => c is >= '\u0E01' and <= '\u0E5B';
}
