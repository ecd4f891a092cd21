using System.Globalization;

namespace TallOrder.Engine.UI;

/// <summary>The shaper that labels use. Until one with real fonts is set, widths are estimates.</summary>
public static class TextShaping
{
    public static ITextShaper Shaper
    {
        get => PerRun<State>.Value.Shaper;
        set
        {
            if (value == Shaper)
                return;
            PerRun<State>.Value.Shaper = value;

            // Labels that take their width from their text were measured by the old one.
            Scene.FindAll<Layout>().ForEach(layout => layout.Arrange());
        }
    }

    private sealed class State
    {
        public ITextShaper Shaper = new Estimator();
    }

    private sealed class Estimator : ITextShaper
    {
        public void Shape(ReadOnlySpan<char> run, bool isRightToLeft, Font font, List<ShapedGlyph> glyphs)
        {
            for (var i = 0; i < run.Length; i++)
                glyphs.Add(new ShapedGlyph(new GlyphId(0, run[i]), i, Width(run[i])));
        }

        private static float Width(char c) =>
            char.GetUnicodeCategory(c) == UnicodeCategory.NonSpacingMark ? 0
            : c >= '\u2E80' ? 1
            : 0.5f;
    }
}
