namespace TallOrder.Flow;

/// <summary>A factor on one of the game's quantities that lasts for a while.</summary>
internal sealed class TimedBoost
{
    private const int NoLevel = -1;

    private RoutineHandle? _timer;

    public float Factor { get; private set; } = 1;

    /// <summary>The level whose look the characters wear or are owed; -1 when there is none.</summary>
    public int Level { get; set; } = NoLevel;

    public bool HasLevel => Level != NoLevel;

    public bool IsRunning => Factor != 1;

    /// <summary>For the avatar's boosts: its look is on, or comes on when the ride ends.</summary>
    public bool IsLookOwed { get; set; }

    /// <summary>A level beyond the table takes the last factor.</summary>
    public void SetFactor(float[] byLevel, int level) => Factor = byLevel[Math.Min(level, byLevel.Length - 1)];

    /// <summary>Lets the boost run this long from now, in place of whatever time it had left.</summary>
    public void RunFor(float seconds, Component host, Action? ended = null)
    {
        _timer?.Stop();
        _timer = host.StartRoutine(EndAfter(seconds, ended));
    }

    private Routine EndAfter(float seconds, Action? ended)
    {
        yield return Wait.Seconds(seconds);
        (Factor, Level) = (1, NoLevel);
        ended?.Invoke();
    }
}
