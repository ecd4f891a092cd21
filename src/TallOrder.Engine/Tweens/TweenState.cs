namespace TallOrder.Engine;

/// <summary>The pooled tween behind a <see cref="Tween"/> handle: a property change, a timer or a sequence.</summary>
internal sealed class TweenState
{
    public object? Target;
    public object? Id;

    /// <summary>What the channel writes to: the target, or the callback of a value tween.</summary>
    public object? Subject;
    public TweenChannel? Channel;
    public Vector4 To;
    public float Seconds;
    public float Delay;
    public int Legs;
    public Ease Ease;
    public Curve? Curve;
    public Punch? Punch;
    public bool IsRelative;
    public bool IsYoyo;
    public bool IsUnscaled;
    public bool IsKept;
    public bool IsPaused;
    public Action? OnStep;
    public Action? OnDone;

    // Frame times that add up to a duration on paper may fall short of it by rounding.
    private const double Slack = 1e-6;

    private readonly List<TweenState> _parts = [];
    private Vector4? _from;
    private double _elapsed;
    private bool _hasStarted;
    private bool _hasFinished;
    private bool _isPart;

    /// <summary>Changes when the tween ends, which makes its handles stale.</summary>
    public int Version { get; private set; }

    public bool HasEnded { get; private set; }

    /// <summary>Played by the runner itself, not by a sequence.</summary>
    public bool IsFree => !HasEnded && !_isPart;

    public bool IsRunning => !IsPaused && !_hasFinished;

    public bool HasLostTarget => Target is SceneObject { IsDestroyed: true } or Component { IsDestroyed: true };

    private double Length => (double)Seconds * Legs;

    public void Begin(object? target, float seconds)
    {
        (Target, Seconds) = (target, Math.Max(0, seconds));
        (Delay, Legs, Ease, Punch, _from, _elapsed) = (0, 1, Ease.OutQuad, null, null, 0);
        IsRelative = IsYoyo = IsUnscaled = IsKept = IsPaused = false;
        HasEnded = _hasStarted = _hasFinished = _isPart = false;
    }

    public void End()
    {
        if (HasEnded)
            return;
        HasEnded = true;
        Version++;
        Target = Id = Subject = null;
        (Channel, Curve) = (null, null);
        OnStep = OnDone = null;
        foreach (var part in _parts)
            part.End();
        _parts.Clear();
    }

    public bool BelongsTo(object targetOrId) => IsFree && (Target == targetOrId || targetOrId.Equals(Id));

    public void StartFrom(Vector4 value)
    {
        _from = value;
        Channel?.Write(Subject!, value);
    }

    public void Adopt(TweenState part, float startTime)
    {
        // The part's own handles go stale, so nothing but this sequence can end it and send it back to the pool.
        part.Version++;
        part._isPart = part.IsKept = true;
        part.Delay += startTime;
        _parts.Add(part);
        Seconds = Math.Max(Seconds, (float)(part.Delay + part.Length));
    }

    public void Restart()
    {
        Rewind();
        IsPaused = false;
    }

    public void Advance(double seconds) => PlayTo(_elapsed + seconds);

    private void Rewind()
    {
        RewindParts();
        if (_hasStarted && _from is { } from)
            Channel?.Write(Subject!, from);
        _elapsed = 0;
        _hasStarted = _hasFinished = false;
    }

    private void RewindParts()
    {
        for (var i = _parts.Count - 1; i >= 0; i--)
            _parts[i].Rewind();
    }

    private void PlayTo(double time)
    {
        double before = _elapsed - Delay;
        double played = time - Delay;
        _elapsed = time;
        if (_hasFinished || played < -Slack || HasLostTarget)
            return;

        _hasStarted = true;
        bool isOver = played >= Length - Slack;
        int leg = isOver ? Legs - 1 : LegAt(played);
        double intoLeg = isOver ? Seconds : Math.Max(0, played - (double)leg * Seconds);
        if (_parts.Count > 0)
            PlayParts(intoLeg, isNewLeg: leg > LegAt(before));
        else
            Write(isOver ? 1 : (float)(intoLeg / Seconds), isBackwards: IsYoyo && leg % 2 == 1);
        OnStep?.Invoke();

        // Any of the callbacks may have killed or restarted this tween.
        if (isOver && _hasStarted && !HasEnded)
            Finish();
    }

    private int LegAt(double played) => played <= 0 || Seconds == 0 ? 0 : (int)(played / Seconds);

    private void PlayParts(double time, bool isNewLeg)
    {
        if (isNewLeg)
        {
            PlayParts(Seconds, isNewLeg: false);
            RewindParts();
        }
        // A part that ends with the sequence must not miss its end by rounding.
        double reached = time >= Seconds ? double.MaxValue : time;
        for (var i = 0; i < _parts.Count && _hasStarted; i++)
            _parts[i].PlayTo(reached);
    }

    private void Write(float t, bool isBackwards)
    {
        if (Channel is not { } channel)
            return;
        var from = _from ??= channel.Read(Subject!);
        channel.Write(Subject!, channel.Blend(from, IsRelative ? from + To : To, Shape(isBackwards ? 1 - t : t)));
    }

    private float Shape(float t) => Punch?.At(t, Ease) ?? Curve?.At(t) ?? (t is 0 or 1 ? t : Ease.At(t));

    private void Finish()
    {
        var onDone = OnDone;
        _hasFinished = true;
        if (!IsKept)
            End();
        onDone?.Invoke();
    }
}
