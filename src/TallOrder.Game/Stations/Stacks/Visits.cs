namespace TallOrder.Stations;

/// <summary>What a station's zone does while the player stands in it.</summary>
internal static class Visits
{
    private const string TriggerEnter = nameof(TriggerEnter);

    extension(Component zone)
    {
        /// <summary>Runs the routine a frame from now, or once the game can deal with the avatar if it cannot then.</summary>
        public void BeginVisit(Routine visit) => zone.RestartRoutine(TriggerEnter, NextFrame(visit));

        /// <inheritdoc cref="BeginVisit(Component, Routine)"/>
        public void BeginVisit(Action arrive) => zone.BeginVisit(Once(arrive));

        public void EndVisit() => zone.StopRoutines(TriggerEnter);
    }

    private static Routine NextFrame(Routine visit)
    {
        yield return Wait.NextFrame;
        yield return PlayerGate.UntilOpen;
        yield return Wait.For(visit);
    }

    private static Routine Once(Action action)
    {
        action();
        yield break;
    }
}
