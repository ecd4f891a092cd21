namespace TallOrder.Engine;

/// <summary>
/// A handle to a running tween. Once the tween has ended the handle is stale, and like the default handle it ignores
/// every call, even though the pooled tween behind it has been reused.
/// </summary>
public readonly partial struct Tween
{
    private readonly TweenState? _state;
    private readonly int _version;

    internal Tween(TweenState state)
    {
        _state = state;
        _version = state.Version;
    }

    /// <summary>False once the tween has been killed or, unless it is kept, has finished.</summary>
    public bool IsAlive => State != null;

    /// <summary>Alive and neither paused nor finished. A tween that waits out its delay is running.</summary>
    public bool IsRunning => State is { IsRunning: true };

    private TweenState? State => _state?.Version == _version ? _state : null;

    /// <summary>Replaces the default ease, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease ease)
    {
        State?.Ease = ease;
        return this;
    }

    /// <summary>Eases along a curve over the times 0 to 1.</summary>
    public Tween Eased(Curve curve)
    {
        State?.Curve = curve;
        return this;
    }

    /// <summary>Waits first. The start value is read when the wait ends.</summary>
    public Tween Delayed(float seconds)
    {
        State?.Delay = seconds;
        return this;
    }

    /// <summary>Starts from this value, which is written at once.</summary>
    public Tween From(Vector4 value)
    {
        State?.StartFrom(value);
        return this;
    }

    public Tween From(Vector3 value) => From(new Vector4(value, 0));

    public Tween From(Vector2 value) => From(new Vector4(value, 0, 0));

    public Tween From(float value) => From(new Vector4(value, 0, 0, 0));

    /// <summary>Treats the end value as an amount to add to the start value.</summary>
    public Tween Relative()
    {
        State?.IsRelative = true;
        return this;
    }

    /// <summary>
    /// Turns the tween into a punch: it kicks out by the end value and swings back to where it started.
    /// <paramref name="elasticity"/> is how far it swings to the other side, 0 to 1.
    /// </summary>
    public Tween AsPunch(int swingsPerSecond, float elasticity = 1)
    {
        if (State is { } state)
            state.Punch = new Punch(Math.Max(2, (int)(swingsPerSecond * state.Seconds)), elasticity);
        return Relative();
    }

    /// <summary>Plays again from the start, this many times in all; by default for ever.</summary>
    public Tween Looped(int times = int.MaxValue)
    {
        State?.Legs = Math.Max(1, times);
        return this;
    }

    /// <summary>Plays forth and back, this many legs in all; by default for ever.</summary>
    public Tween Yoyo(int legs = int.MaxValue)
    {
        State?.IsYoyo = true;
        return Looped(legs);
    }

    /// <summary>Runs on unscaled time, so also while the game is paused.</summary>
    public Tween Unscaled()
    {
        State?.IsUnscaled = true;
        return this;
    }

    /// <summary>Stays alive after it finishes, so that it can be restarted.</summary>
    public Tween Kept()
    {
        State?.IsKept = true;
        return this;
    }

    /// <summary>Gives the tween an id, by which it is found and killed just as by its target.</summary>
    public Tween Tagged(object id)
    {
        State?.Id = id;
        return this;
    }

    /// <summary>Called after each value is written.</summary>
    public Tween OnStep(Action callback)
    {
        State?.OnStep = callback;
        return this;
    }

    /// <summary>Called when the tween finishes by itself, never when it is killed.</summary>
    public Tween OnDone(Action callback)
    {
        State?.OnDone = callback;
        return this;
    }

    public Tween Pause()
    {
        State?.IsPaused = true;
        return this;
    }

    public void Resume() => State?.IsPaused = false;

    /// <summary>Goes back to the start value and plays again, delay included.</summary>
    public void Restart() => State?.Restart();

    /// <summary>Stops where it is and calls nothing.</summary>
    public void Kill() => State?.End();
}
