using System.Runtime.InteropServices;

namespace TallOrder.Engine.UI;

/// <summary>
/// Shows a text, which may hold the tags &lt;size=30&gt; or &lt;size=80%&gt;, &lt;color=#RRGGBB&gt; and
/// &lt;sprite=N&gt;. It is only shaped when it is drawn or measured.
/// </summary>
public sealed partial class Label : Graphic
{
    private readonly List<char> _characters = [];
    private readonly ShapedText _shaped = new();
    private readonly TextLayout _layout = new();
    private string? _text = "";
    private (Font Font, float Size, ITextShaper Shaper)? _shapedWith;
    private TextFrame? _laidOutIn;

    public string Text
    {
        get => _text ??= new string(Characters);
        set
        {
            SetText(value);
            _text = value;
        }
    }

    public Font Font { get; set; } = Font.Default;

    public TextStyle Style { get; set; } = TextStyle.Plain;

    public float FontSize { get; set; } = 32;

    /// <summary>If set, a text that does not fit shrinks, down to this size.</summary>
    public float? MinFontSize { get; set; }

    /// <summary>See <see cref="Align"/>.</summary>
    public Vector2 Alignment { get; set; } = Align.Center;

    public bool Wraps { get; set; }

    /// <summary>In a layout, makes the rectangle as wide as the text, up to this width.</summary>
    public float? FitsWidthUpTo { get; set; }

    /// <summary>What the sprite tags stand for.</summary>
    public IReadOnlyList<Sprite?> Sprites { get; set; } = [];

    /// <summary>The size of the text as it is set now.</summary>
    public Vector2 TextSize => LaidOut().Size;

    /// <summary>True if, even at its smallest, the text sticks out of the rectangle or is split inside a word.</summary>
    public bool Overflows => LaidOut().Overflows;

    /// <summary>The characters that no font can show.</summary>
    public string MissingGlyphs =>
        string.Concat(
            Shaped()
                .ToArray()
                .Where(glyph => glyph is { Shape.Id.Index: 0, IsSprite: false, IsBlank: false })
                .Select(glyph => glyph.Character)
        );

    private ReadOnlySpan<char> Characters => CollectionsMarshal.AsSpan(_characters);

    /// <summary>Sets the text without allocating.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;
        _characters.Clear();
        _characters.AddRange(text);
        (_text, _shapedWith) = (null, null);
    }

    /// <summary>Sets the text to a number without allocating.</summary>
    public void SetNumber(long number, string prefix = "", string suffix = "")
    {
        Span<char> digits = stackalloc char[20];
        number.TryFormat(digits, out var count);
        Span<char> text = stackalloc char[prefix.Length + count + suffix.Length];
        prefix.CopyTo(text);
        digits[..count].CopyTo(text[prefix.Length..]);
        suffix.CopyTo(text[(prefix.Length + count)..]);
        SetText(text);
    }

    internal override void Refit()
    {
        if (FitsWidthUpTo is not { } widest)
            return;
        var width = 0f;
        foreach (var glyph in Shaped())
            width += glyph.Advance * FontSize;
        Rect.Size = Rect.Size with { X = MathF.Min(width, widest) };
    }

    private ReadOnlySpan<TextGlyph> Shaped()
    {
        var with = (Font, FontSize, TextShaping.Shaper);
        if (_shapedWith != with)
        {
            _shaped.Shape(Characters, Font, FontSize);
            (_shapedWith, _laidOutIn) = (with, null);
        }
        return _shaped.Glyphs;
    }

    private TextLayout LaidOut()
    {
        var glyphs = Shaped();
        var frame = new TextFrame(Rect.Bounds, Alignment, FontSize, MinFontSize ?? FontSize, Wraps);
        if (_laidOutIn != frame)
            _layout.Arrange(glyphs, frame);
        _laidOutIn = frame;
        return _layout;
    }
}
