/*
 * Checks how text is shaped, broken into lines, styled by tags and fitted to a label. Set shapes a
 * text at size 10 and arranges it in a frame of a given width, with height to spare, so only the
 * width forces a break. The label test goes through a Label on the canvas instead, where the font
 * size may shrink.
 */
using TallOrder.Engine.UI;

namespace TallOrder.Engine.Tests;

/// <summary>The stand-in shaper makes a letter half as wide as the font size, and an ideograph as wide.</summary>
public sealed class TextTests : CanvasTest
{
    [Theory]
    [InlineData("one two three", 7, "one two|three")]
    [InlineData("one\n\ntwo", 20, "one|two")]
    [InlineData("drive-through", 8, "drive-|through")]
    [InlineData("abcdefgh", 5, "abcde|fgh")]
    [InlineData("你好吗。谢谢", 6, "你好|吗。谢|谢")]
    [InlineData("피자를 드세요", 10, "피자를|드세요")]
    [InlineData("ขอบคุณเพื่อน", 7, "ขอบคุณ|เพื่อน")]
    [InlineData("אב +12.5% גד!", 20, "!דג +12.5% בא")]
    [InlineData("אב גד הו", 5, "דג בא|וה")]
    [InlineData("go אב 12 גד now", 20, "go דג 12 בא now")]
    [InlineData("אב Tall 2 גד", 20, "דג Tall 2 בא")]
    [InlineData("<color=#FF0000>a</color> <b> 1<2", 20, "a <b> 1<2")]
    public void Lines_break_where_the_script_allows_and_are_set_from_left_to_right(
        string text,
        int letters,
        string lines
    )
    {
        // At size 10 a letter is 5 wide, so the width holds that many letters, or half as many
        // ideographs. Three ideographs fit in 6 letters, yet the first Chinese line takes two,
        // because the full stop may not start a line.
        var layout = Set(text, letters * 5);

        // Glyphs at one pen height form a row, so an empty line, having no glyphs, leaves no row.
        // Right-to-left rows are expected in the order seen from the left.
        var rows = layout.Glyphs.ToArray().GroupBy(glyph => glyph.Pen.Y);

        Assert.Equal(lines, string.Join('|', rows.Select(row => string.Concat(row.Select(glyph => glyph.Character)))));
    }

    [Fact]
    public void Tags_nest_and_a_sprite_takes_room()
    {
        var glyphs = Set("a<size=20>b<size=50%><color=#FF000080>c</size>d</color></size><sprite=3>e", 500)
            .Glyphs.ToArray();

        // A size of 20 is twice the base of 10, and 50% is taken from the base, not from the 20
        // around it. Closing the inner size returns to 2, while the colour opened inside it runs
        // on over d.
        Assert.Equal([1, 2, 0.5f, 2, 1, 1], glyphs.Select(glyph => glyph.Style.Scale));
        Assert.Equal(
            "cd",
            string.Concat(glyphs.Where(glyph => glyph.Style.Color?.R == 1).Select(glyph => glyph.Character))
        );
        Assert.Equal(3, glyphs[4].Style.Sprite);
        Assert.True(glyphs[5].Pen.X - glyphs[4].Pen.X >= 10);
    }

    [Theory]
    [InlineData("abcd", 80, false)]
    [InlineData("abcdefgh", 100, false)]
    [InlineData("abcdefghijkl", 100, true)]
    [InlineData("abcde abcde abcde abcde abcde abcde abcde", 50, true)]
    public void A_label_shrinks_before_it_splits_a_word_and_reports_what_still_does_not_fit(
        string text,
        float width,
        bool overflows
    )
    {
        var label = Root.AddRect("Label", Place.Sized(100, 100))
            .Add(
                new Label
                {
                    FontSize = 40,
                    MinFontSize = 20,
                    Wraps = true,
                }
            );
        label.SetText(text);

        // Eight letters shrink to size 25, where 8 * 12.5 = 100. Twelve would need 120 even at the
        // minimum of 20, so the word is split and reported. The seven words stand one to a line,
        // 50 wide, and are too high together.
        Assert.Equal((width, overflows), (label.TextSize.X, label.Overflows));
    }

    private static TextLayout Set(string text, float width)
    {
        var (shaped, layout) = (new ShapedText(), new TextLayout());
        shaped.Shape(text, Font.Default, 10);
        layout.Arrange(shaped.Glyphs, new TextFrame(new Rect(0, 0, width, 1000), Align.Left, 10, 10, Wraps: true));
        return layout;
    }
}
