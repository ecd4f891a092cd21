/*
 * Owns the tween states of a run and moves them between a live list and a spare stack. Start takes
 * a spare state or makes one, and Step advances the live ones. Ending a state only marks it; it
 * stays in the list until Recycle runs at the end of Step, so killing from a callback never shifts
 * the entries being looped over.
 */
namespace TallOrder.Engine;

/// <summary>Holds a run's tweens in start order, steps them and recycles the ended ones.</summary>
internal sealed class TweenRunner
{
    private readonly List<TweenState> _live = [];
    private readonly Stack<TweenState> _spare = [];

    public static TweenRunner Current => PerRun<TweenRunner>.Value;

    public void Reserve(int count)
    {
        _live.EnsureCapacity(count);
        // Live states count towards the total, so with 3 live and 2 spare, Reserve(8) adds 3.
        while (_live.Count + _spare.Count < count)
            _spare.Push(new TweenState());
    }

    public TweenState Start(object? target, float seconds)
    {
        var state = _spare.TryPop(out var spare) ? spare : new TweenState();
        // Begin leaves Version alone, so handles from the state's earlier use stay stale.
        state.Begin(target, seconds);
        _live.Add(state);
        return state;
    }

    public void Kill(object targetOrId)
    {
        foreach (var state in _live)
            if (state.BelongsTo(targetOrId))
                state.End();
    }

    public bool IsRunning(object targetOrId)
    {
        foreach (var state in _live)
            if (state.BelongsTo(targetOrId) && state.IsRunning)
                return true;
        return false;
    }

    public void Step(float scaledSeconds, float unscaledSeconds)
    {
        // Tweens that callbacks start now get their first turn in the next step.
        int count = _live.Count;
        // Goes by index because callbacks may add to the list, which would break a foreach.
        for (var i = 0; i < count; i++)
        {
            var state = _live[i];
            float seconds = state.IsUnscaled ? unscaledSeconds : scaledSeconds;
            // Parts of a sequence are in this list too, but the sequence advances them.
            if (!state.IsFree)
                continue;
            // Checked before IsRunning so that a paused tween also ends with its target.
            if (state.HasLostTarget)
                state.End();
            else if (state.IsRunning && seconds > 0)
                Advance(state, seconds);
        }
        Recycle();
    }

    /// <summary>
    /// An exception from a callback ends only the tween being advanced; the rest still get their
    /// step.
    /// </summary>
    private static void Advance(TweenState state, float seconds)
    {
        try
        {
            state.Advance(seconds);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            state.End();
        }
    }

    private void Recycle()
    {
        // Closes the gaps in place, which keeps the survivors in start order.
        int kept = 0;
        for (var i = 0; i < _live.Count; i++)
        {
            if (_live[i].HasEnded)
                _spare.Push(_live[i]);
            else
                _live[kept++] = _live[i];
        }
        _live.RemoveRange(kept, _live.Count - kept);
    }
}
