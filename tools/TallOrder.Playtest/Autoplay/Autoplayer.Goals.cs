/*
 * Plays towards a goal and reports how it ended. Play loops until the goal is reached, and each
 * round first brings the game to the stage the goal asks for, by the map or the event button, then
 * plays there. Failures come back as an Outcome with a problem text, and Outcome.Now reads the
 * game's state at that moment.
 */
using TallOrder.Flow;
using TallOrder.Framework;

namespace TallOrder.Playtest.Autoplay;

// Playing for a goal, and saying where that left the game.
public sealed partial class Autoplayer
{
    private const double LoadingSeconds = 60;

    /// <summary>Plays until the goal is reached or the game seconds run out.</summary>
    public Outcome Play(Goal goal, double withinSeconds)
    {
        if (!_game.TryRunUntil(() => IsInPlay, LoadingSeconds))
            return Outcome.Now(false, "The restaurant never came into play.");
        // Counted in game seconds from when the restaurant is in play, so the first loading does
        // not use up the time.
        var deadline = _game.Seconds + withinSeconds;
        while (!goal.IsReached)
        {
            if (goal.Unplayable is { } missing)
                return Outcome.Now(false, missing);
            if (goal.StageToPlay is { } id && id != Singletons.gameManager.StageId)
            {
                if (!IsEvent(id))
                {
                    if (Travel(id, deadline - _game.Seconds) is { } problem)
                        return Outcome.Now(false, problem);
                    continue;
                }
                if (!PlayUntil(() => CanEnterEvent, deadline - _game.Seconds))
                    return Outcome.Now(
                        false,
                        $"The event could not be entered within {withinSeconds / 60:0.#} minutes."
                    );
                EnterEvent(id);
                continue;
            }
            // The wait also ends when the goal wants another stage or a quest can be claimed, so
            // that the next round decides afresh within the same deadline.
            if (
                !PlayUntil(
                    () => goal.IsReached || goal.StageToPlay != Singletons.gameManager.StageId || HasQuestToClaim,
                    deadline - _game.Seconds
                )
            )
                return Outcome.Now(false, $"The goal was not reached within {withinSeconds / 60:0.#} minutes of play.");
            // Asked again because the wait may have ended for one of its other reasons.
            if (HasQuestToClaim)
                ClaimQuests();
        }
        return Outcome.Now(true);
    }
}

/// <summary>Where a run of the autoplayer left the game, and why it stopped short of its goal if it did.</summary>
public sealed record Outcome(bool Reached, int Stage, float Progress, int GuideIndex, int Money, string? Problem)
{
    internal static Outcome Now(bool reached, string? problem = null)
    {
        // Without a manager the numbers fall back to 0, so an outcome can be given even if the
        // game never came up.
        var game = Singleton<GameManager>.Instance;
        return new Outcome(
            reached,
            game?.StageId ?? 0,
            game?.StageProgress ?? 0,
            Singleton<GuideManager>.Instance?.GuideIndex ?? 0,
            game?.Money ?? 0,
            problem
        );
    }
}
