/*
 * Splits a tagged text into plain characters and a parallel list with one style for each
 * character. Parse walks the text once and offers each bracketed stretch to Obey, which changes
 * the open sizes and colors or adds a sprite. Append stamps every character with whatever tops the
 * two stacks at that moment. A new Parse clears the previous result, so read Characters and Styles
 * before calling it again.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace TallOrder.Engine.UI;

/// <summary>How the tags around a character want it drawn. A sprite index of -1 is an ordinary character.</summary>
internal readonly record struct CharStyle(float Scale, Color? Color, int Sprite = -1);

/// <summary>Takes the size, color and sprite tags out of a text. Anything else in angle brackets stays as it is.</summary>
internal sealed class Markup
{
    public const char SpriteMark = '\uFFFC';

    private readonly List<char> _characters = [];
    private readonly Stack<float> _scales = new();
    private readonly Stack<Color> _colors = new();

    public ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    public List<CharStyle> Styles { get; } = [];

    public void Parse(ReadOnlySpan<char> text, float fontSize)
    {
        _characters.Clear();
        Styles.Clear();
        _scales.Clear();
        _colors.Clear();
        for (var i = 0; i < text.Length; i++)
        {
            // A refused tag adds only its opening bracket, and the scan resumes right behind it,
            // so a real tag after a stray bracket is still found.
            if (
                text[i] == '<'
                && text[i..].IndexOf('>') is > 0 and var length
                && Obey(text.Slice(i + 1, length - 1), fontSize)
            )
                i += length;
            else if (text[i] != '\r')
                Append(text[i]);
        }
    }

    private bool Obey(ReadOnlySpan<char> tag, float fontSize)
    {
        var equals = tag.IndexOf('=');
        var value = tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "/size":
                _scales.TryPop(out _);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            // A plain size is stored relative to the base: 60 at a base of 40 pushes 1.5, and 50%
            // pushes 0.5. Nested sizes replace each other and do not multiply.
            case "size" when float.TryParse(value.TrimEnd('%'), out var size) && size > 0:
                _scales.Push(size / (value.EndsWith('%') ? 100 : fontSize));
                return true;
            // With eight digits the lowest byte is the opacity: #FF000080 gives FF0000 at 128 /
            // 255.
            case "color"
                when value is ['#', .. { Length: 6 or 8 } hex]
                    && uint.TryParse(hex, NumberStyles.HexNumber, null, out var bits):
                _colors.Push(hex.Length == 6 ? Color.Hex(bits) : Color.Hex(bits >> 8, (bits & 0xFF) / 255f));
                return true;
            case "sprite" when int.TryParse(value, out var index) && index >= 0:
                Append(SpriteMark, index);
                return true;
            default:
                return false;
        }
    }

    private void Append(char character, int sprite = -1)
    {
        _characters.Add(character);
        Styles.Add(
            new CharStyle(
                _scales.TryPeek(out var scale) ? scale : 1,
                _colors.TryPeek(out var color) ? color : null,
                sprite
            )
        );
    }
}
