/*
 * Turns samples of play into one SVG string, appended in paint order: background, grid, minute
 * labels, then a line and label for each stage. Svg scales minutes and percent to pixels through
 * two local functions and takes line colours from ColorOf. Numbers are formatted through
 * Invariant, so the markup is the same under any system culture.
 */
using System.Globalization;
using System.Text;
using TallOrder.Content.Models;
using TallOrder.Flow;

namespace TallOrder.Playtest.Autoplay;

/// <summary>Draws a stage's progress over game time as an SVG picture: one line for each stage, in its own colour.</summary>
internal static class ProgressPlot
{
    private const int Width = 900;
    private const int Height = 360;
    private const int Margin = 48;
    private const int MinuteTicks = 30;

    public static string Svg(IReadOnlyList<Diary.Sample> samples)
    {
        // The last sample sets the time scale, so samples must come in time order. The floor of 1
        // keeps X from dividing by zero on an empty list.
        var minutes = Math.Max(1, samples.Count > 0 ? samples[^1].Minutes : 1);
        double X(double minute) => Margin + minute / minutes * (Width - 2 * Margin);
        // SVG's y axis points down, so progress is subtracted: 0 lands at 312, 50 at 180 and 100
        // at 48.
        double Y(double progress) => Height - Margin - progress / 100 * (Height - 2 * Margin);

        var svg = new StringBuilder();
        svg.Append(
            Invariant(
                $"""<svg xmlns="http://www.w3.org/2000/svg" width="{Width}" height="{Height}" font-family="sans-serif" font-size="12">"""
            )
        );
        svg.Append(Invariant($"""<rect width="{Width}" height="{Height}" fill="#fffdf8"/>"""));
        foreach (var progress in new[] { 0, 25, 50, 75, 100 })
            svg.Append(
                Invariant(
                    $"""<line x1="{Margin}" x2="{Width - Margin}" y1="{Y(progress):0.#}" y2="{Y(progress):0.#}" stroke="#ddd"/><text x="{Margin - 6}" y="{Y(progress) + 4:0.#}" text-anchor="end">{progress} %</text>"""
                )
            );
        for (var minute = 0; minute <= minutes; minute += MinuteTicks)
            svg.Append(
                Invariant(
                    $"""<text x="{X(minute):0.#}" y="{Height - Margin + 18}" text-anchor="middle">{minute} min</text>"""
                )
            );
        // Grouping is by stage id alone, so a stage that is left and re-entered stays one line,
        // joined across the gap.
        foreach (var stage in samples.GroupBy(sample => sample.Stage))
        {
            var color = ColorOf(stage.Key);
            var points = string.Join(" ", stage.Select(s => Invariant($"{X(s.Minutes):0.#},{Y(s.Progress):0.#}")));
            var last = stage.Last();
            svg.Append(Invariant($"""<polyline points="{points}" fill="none" stroke="{color}" stroke-width="2"/>"""));
            svg.Append(
                Invariant(
                    $"""<text x="{X(last.Minutes) + 4:0.#}" y="{Y(last.Progress) - 4:0.#}" fill="{color}">{stage.Key}</text>"""
                )
            );
        }
        return svg.Append("</svg>").ToString();
    }

    private static string ColorOf(int stageId)
    {
        var styles = StageStyle.All;
        // The last style is kept for event stages; main stages cycle through the others, which
        // needs at least two styles. With five styles, stage 4 wraps to style 0.
        var style = stageId >= StageManager.EVENT_STAGE_START_ID ? styles[^1] : styles[stageId % (styles.Count - 1)];
        var c = style.Lead;
        // Channels are expected from 0 to 1, and the cast truncates: 0.5 gives 127, written 7f.
        return Invariant($"#{(int)(c.R * 255):x2}{(int)(c.G * 255):x2}{(int)(c.B * 255):x2}");
    }

    /// <summary>
    /// A decimal comma from the current culture would break the "x,y" pairs of the polyline.
    /// </summary>
    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);
}
