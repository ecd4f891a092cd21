/*
 * Holds the frame-rate figures in one shared State that a single FrameMeter feeds. Init stores the
 * averaging settings and adds that meter, whose OnFrame passes each rate to Measure along with the
 * averaging window it owns. Measure updates the current, lowest and highest rate, then the moving
 * average, and raises the listeners when that average moves.
 */
namespace Ombrisk.Util;

/// <summary>A frame-rate meter, measured on unscaled time, with an optional read-out in the upper left.</summary>
public static class FrameHelper
{
    private const float ClearedMinFps = 300;

    private static State Run => PerRun<State>.Value;

    public static bool Visible
    {
        get => Run.Visible;
        set
        {
            Run.Visible = value;
            Run._comp?.ShowReadOut(value);
        }
    }

    public static float FPS => Run.FPS;

    public static float MinFPS => Run.MinFPS;

    public static float MaxFPS => Run.MaxFPS;

    public static float OldAvgFPS => Run.OldAvgFPS;

    public static float AvgFPS => Run.AvgFPS;

    public static bool ValidAvgFPS => Run.ValidAvgFPS;

    /// <summary>
    /// The settings are stored before the meter is added, because it reads them in OnCreate. A
    /// later call adds no second meter.
    /// </summary>
    public static void Init(bool useAvg, int avgCount)
    {
        (Run._useAvg, Run._avgCount) = (useAvg, avgCount);
        if (Run._comp is not null)
            return;
        var meter = Scene.Add(new SceneObject("[FrameHelper]") { Persistent = true });
        Run._comp = meter.Add(new FrameMeter());
    }

    /// <summary>The minimum and maximum start again.</summary>
    public static void Clear() => (Run.FPS, Run.MaxFPS, Run.MinFPS) = (0, 0, ClearedMinFps);

    public static void AddOnChangeFrameListener(Action<float> listener) => Run._onChangeFrameAction.Add(listener);

    public static void RemoveOnChangeFrameListener(Action<float> listener) => Run._onChangeFrameAction.Remove(listener);

    public static void RemoveallOnChangeFrameListeners() => Run._onChangeFrameAction.Clear();

    internal static void Measure(float fps, float[]? window, ref int index, ref float sum)
    {
        var run = Run;
        run.FPS = fps;
        run.MaxFPS = MathF.Max(run.MaxFPS, fps);
        run.MinFPS = MathF.Min(run.MinFPS, fps);
        if (window is null)
            return;

        // The slot at index holds the oldest rate, so swapping it keeps sum equal to the window's
        // total. With 60, 30, 30 held and 90 coming in, sum goes from 120 to 150 and the average
        // from 40 to 50.
        sum += fps - window[index];
        window[index] = fps;
        index = (index + 1) % window.Length;
        run.AvgFPS = sum / window.Length;
        // Slots not yet filled count as 0 and drag the average down, so it becomes valid when
        // index first wraps to 0.
        if (!run.ValidAvgFPS)
        {
            // The first values come while the game is still settling in, so they are thrown away.
            if (index != 0)
                return;
            Clear();
            run.ValidAvgFPS = true;
            run.OldAvgFPS = run.AvgFPS;
        }
        else if (MathF.Abs(run.AvgFPS - run.OldAvgFPS) >= 1)
        {
            // OldAvgFPS is the last average reported, not last frame's, so slow drift adds up
            // until it reaches 1.
            run.OldAvgFPS = run.AvgFPS;
            run._onChangeFrameAction.Raise(run.AvgFPS);
        }
    }

    internal static (bool UseAvg, int AvgCount) Settings => (Run._useAvg, Run._avgCount);

    private sealed class State
    {
        public readonly Signal<float> _onChangeFrameAction = new();
        public bool Visible;
        public float FPS;
        public float MinFPS = float.MaxValue;
        public float MaxFPS;
        public float OldAvgFPS;
        public float AvgFPS;
        public bool ValidAvgFPS;
        public bool _useAvg;
        public int _avgCount;
        public FrameMeter? _comp;
    }
}
