/*
 * Turns each frame's unscaled duration into a rate and shows the figures as three lines of text.
 * OnCreate takes the settings from FrameHelper and allocates the averaging window; OnFrame then
 * feeds FrameHelper.Measure and rewrites the lines while the read-out is active. The window, its
 * index and its sum live here but are changed by Measure, so the three must stay in step.
 */
namespace Ombrisk.Util;

/// <summary>The component behind <see cref="FrameHelper"/>: it measures each frame and draws the read-out.</summary>
public sealed class FrameMeter : Component
{
    private const float FontSize = 30;
    private const float Margin = 15;
    private const float LineWidthShare = 0.1f;
    private const float LineHeightShare = 0.02f;
    private const float LineStepShare = 0.0225f;

    private static readonly Color Average = Color.Hex(0xFFFF00);
    private static readonly Color Current = Color.Hex(0x000000);
    private static readonly Color Lowest = Color.Hex(0xFF0000);
    private static readonly Color Highest = Color.Hex(0x00FF00);

    private bool _useAvg;
    private float[]? _avgFpsList;
    private int _avgIndex;
    private float _sumFps;
    private SceneObject? _readOut;
    private Label[] _lines = [];

    internal void ShowReadOut(bool visible)
    {
        // Built on the first show only; hiding just deactivates it, and measuring goes on.
        if (visible && _readOut is null)
            BuildReadOut();
        _readOut?.Active = visible;
    }

    protected override void OnCreate()
    {
        var (useAvg, count) = FrameHelper.Settings;
        // A count of 0 or less turns averaging off. The window then stays null, which tells
        // Measure to skip the average, and a window that does exist has at least one slot to index
        // and divide by.
        _useAvg = useAvg && count > 0;
        if (_useAvg)
            _avgFpsList = new float[count];
        ShowReadOut(FrameHelper.Visible);
    }

    protected override void OnFrame()
    {
        // A frame without elapsed time has no rate, and the division below needs a positive value.
        // A delta of 0.02 gives 50 FPS.
        if (Clock.UnscaledDelta <= 0)
            return;
        FrameHelper.Measure(1 / Clock.UnscaledDelta, _avgFpsList, ref _avgIndex, ref _sumFps);
        if (_readOut is { Active: true })
            Write();
    }

    private void Write()
    {
        _lines[0].Text = _useAvg ? $"{FrameHelper.AvgFPS:0.0} FPS (AVG)" : $"{FrameHelper.FPS:0.0} FPS";
        _lines[0].Color = _useAvg ? Average : Current;
        _lines[1].Text = $"{FrameHelper.MinFPS:0.0} FPS (MIN)";
        _lines[2].Text = $"{FrameHelper.MaxFPS:0.0} FPS (MAX)";
    }

    private void BuildReadOut()
    {
        _readOut = Object.AddChild(Canvas.New("Read-out", order: short.MaxValue));
        var view = Canvas.ReferenceSize;
        var top = Device.Current.UnsafeMargins.Top / Canvas.ScaleFactor + Margin;
        // The order matters: Write fills index 0 with the current or average rate, 1 with the
        // lowest and 2 with the highest. At a reference height of 1000 the lines start 22.5 apart
        // and are 20 high.
        _lines =
        [
            .. new[] { Current, Lowest, Highest }.Select(
                (color, i) =>
                    _readOut
                        .AddRect(
                            "Line",
                            Place.TopLeft(
                                Margin,
                                top + i * view.Y * LineStepShare,
                                view.X * LineWidthShare,
                                view.Y * LineHeightShare
                            )
                        )
                        .Add(
                            new Label
                            {
                                FontSize = FontSize,
                                Alignment = Align.Left,
                                Color = color,
                            }
                        )
            ),
        ];
    }
}
