namespace TallOrder.Engine;

// Building a sequence made by Tweens.Sequence. A tween that joins one is from then on played, paused and killed only
// through the sequence, so set it up fully first.
public readonly partial struct Tween
{
    /// <summary>Adds a tween after everything added so far.</summary>
    public Tween Then(Tween next) => At(State?.Seconds ?? 0, next);

    /// <summary>Adds a tween that starts this long after the sequence does.</summary>
    public Tween At(float seconds, Tween part)
    {
        if (part.State is { } state)
            State?.Adopt(state, seconds);
        return this;
    }

    public Tween ThenWait(float seconds)
    {
        State?.Seconds += seconds;
        return this;
    }

    public Tween ThenCall(Action callback) => Then(Tweens.After(0, callback));
}
