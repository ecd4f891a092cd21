namespace Ombrisk.Util;

/// <summary>
/// Tweens of poses and colours that run as jobs of the <see cref="UpdateService"/>, apart from the engine's tweens.
/// </summary>
public static partial class TweenUtil
{
    public enum TimeType
    {
        Scale,
        Unscale,
        Real,
    }

    /// <summary>The three clocks, in the order of <see cref="TimeType"/>.</summary>
    public static readonly IReadOnlyList<Func<double>> TIME =
    [
        () => Clock.Now,
        () => Clock.UnscaledNow,
        () => Clock.RealNow,
    ];

    public static double Now(TimeType type) => TIME[(int)type]();

    public static float Linear(float t) => t;

    public static float Yoyo(float t) => 1 - MathF.Abs(2 * t - 1);

    public static float Repeat(double t, double length) => (float)(MathUtil.Repeat(t, length) / length);

    public struct Params
    {
        public bool isYoyo;
        public TimeType timeType;
        public double secBegin;
        public double secDuration;
        public Func<float, float>? timeModular;

        /// <summary>On the clock of the type, beginning now.</summary>
        public Params(TimeType type)
            : this(type, Now(type)) { }

        public Params(TimeType type, double begin) => (timeType, secBegin) = (type, begin);

        /// <summary>On the token's clock, from its beginning.</summary>
        public Params(Token token)
            : this(token.TypeTime, token.SecBegin) { }

        /// <summary>The short form of every starter: a yoyo flag and a duration on scaled time, beginning now.</summary>
        public static implicit operator Params((bool Yoyo, double Duration) form) =>
            new(TimeType.Scale) { isYoyo = form.Yoyo, secDuration = form.Duration };

        public void SetBeginNow() => secBegin = Now(timeType);

        public void SetCurve(Curve? curve)
        {
            if (curve is { Keys.Count: > 0 })
                timeModular = curve.At;
        }
    }

    public readonly record struct Token(long Value, TimeType TypeTime, double SecBegin)
    {
        public bool IsValid => UpdateService.ContainsJob(Value);

        /// <summary>True when it was still running.</summary>
        public bool Stop() => UpdateService.RemoveJob(Value);
    }

    /// <summary>One thing that a tween moves between a start and an end.</summary>
    public interface IJob
    {
        bool IsInvalid { get; }

        void Set(float ratio);

        void SetStart();

        void SetEnd();
    }

    private static Token Start<TJob>(TJob job, Params p, Action<long>? done, bool loops)
        where TJob : struct, IJob
    {
        var key = UpdateService.AddJob(loops ? Looping(job, p) : Once(job, p), done);
        return new Token(key, p.timeType, p.secBegin);
    }

    private static Func<float, float> Progress(Params p)
    {
        var modular = p.timeModular ?? Linear;
        return p.isYoyo ? ratio => modular(Yoyo(ratio)) : modular;
    }

    private static Routine Looping<TJob>(TJob job, Params p)
        where TJob : struct, IJob
    {
        var progress = Progress(p);
        while (!job.IsInvalid)
        {
            job.Set(progress(Repeat(Now(p.timeType) - p.secBegin, p.secDuration)));
            yield return Wait.NextFrame;
        }
    }

    private static Routine Once<TJob>(TJob job, Params p)
        where TJob : struct, IJob
    {
        var progress = Progress(p);
        var end = p.secBegin + p.secDuration;
        while (!job.IsInvalid)
        {
            var now = Now(p.timeType);
            if (now >= end)
            {
                if (p.isYoyo)
                    job.SetStart();
                else
                    job.SetEnd();
                yield break;
            }
            job.Set(progress((float)((now - p.secBegin) / p.secDuration)));
            yield return Wait.NextFrame;
        }
    }

    private static T Checked<T>(T? to)
        where T : class => to ?? throw new ArgumentNullException(nameof(to), "TweenUtil : to is null");

    private static SceneObject Reference(SceneObject? form) =>
        form ?? throw new ArgumentNullException(nameof(form), "TweenUtil : form is null");
}
