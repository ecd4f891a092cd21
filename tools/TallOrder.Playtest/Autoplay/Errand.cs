namespace TallOrder.Playtest.Autoplay;

/// <summary>
/// One thing to go and do: walk to a place, then stand there until it is done. The stick is let go while standing, as a
/// player's thumb would be.
/// </summary>
/// <param name="Name">For the trace of what the autoplayer did.</param>
/// <param name="Where">Where to stand. Read again every frame, since some places move.</param>
/// <param name="IsDone">Ends the errand, on the way or while standing.</param>
/// <param name="StandSeconds">The longest time to stand there.</param>
/// <param name="WhileThere">Runs once a frame while standing, for what the hands do: taps on a panel.</param>
internal sealed record Errand(
    string Name,
    Func<Vector3> Where,
    Func<bool> IsDone,
    double StandSeconds,
    Action? WhileThere = null
)
{
    /// <summary>The longest time to walk there.</summary>
    public const double WalkSeconds = 30;
}
