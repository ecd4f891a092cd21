using TallOrder.Content.Stages;
using TallOrder.Flow;

namespace TallOrder.Playtest.Autoplay;

/// <summary>What the autoplayer plays for: the tutorial, one stage at 100 %, the event's quests, or all of them.</summary>
public abstract record Goal
{
    public const string Choices = "tutorial|stage:N|event|all";

    public static Goal Tutorial { get; } = new TutorialGoal();

    public static Goal Parse(string text) =>
        TryParse(text) ?? throw new ArgumentException($"--goal takes {Choices}, not '{text}'.");

    /// <summary>The goal that the text names, or null if it names none.</summary>
    public static Goal? TryParse(string text) =>
        text switch
        {
            "tutorial" => Tutorial,
            "event" => new EventGoal(),
            "all" => new AllGoal(),
            _ when text.StartsWith("stage:") && int.TryParse(text["stage:".Length..], out var id) && id >= 0 =>
                new StageGoal(id),
            _ => null,
        };

    /// <summary>The stage that the autoplayer has to be on next, or null if it may stay where it is.</summary>
    public abstract int? StageToPlay { get; }

    public abstract bool IsReached { get; }

    /// <summary>How many stages the goal may have to play, each of which takes up to an hour of game time.</summary>
    public virtual int StagesToPlay => 1;

    /// <summary>Why the goal cannot be played in this build, if it cannot.</summary>
    public virtual string? Unplayable => StageToPlay is { } id && !Stages.Exists(id) ? Stages.Missing(id) : null;

    private protected static GameManager Game => Singletons.gameManager;

    /// <summary>The first main stage below the id that is not at 100 % yet.</summary>
    private protected static int? FirstUnfinished(int belowId) =>
        Enumerable.Range(0, belowId).Cast<int?>().FirstOrDefault(id => !Stages.IsFinished(id!.Value));

    private sealed record TutorialGoal : Goal
    {
        public override int? StageToPlay => Stages.First;

        public override bool IsReached =>
            Game.StageId != Stages.First || Singletons.guideManager.GuideIndex >= GuideStep.Count;
    }

    /// <summary>The main stages before it are played to 100 % first, in order, as each opens the next.</summary>
    private sealed record StageGoal(int Id) : Goal
    {
        public override int? StageToPlay => FirstUnfinished(Id) ?? Id;

        public override string? Unplayable => Stages.Exists(Id) ? null : Stages.Missing(Id);

        public override bool IsReached => Stages.IsFinished(Id);

        public override int StagesToPlay => Id + 1;
    }

    private sealed record EventGoal : Goal
    {
        public override int? StageToPlay => Game.CurrentEventStageId;

        public override bool IsReached => Stages.AreQuestsDone(Game.CurrentEventStageId);
    }

    /// <summary>Every main stage in order, then the event.</summary>
    private sealed record AllGoal : Goal
    {
        private static readonly EventGoal Event = new();

        public override int? StageToPlay => FirstUnfinished(Stages.MainCount) ?? Event.StageToPlay;

        public override bool IsReached => StageToPlay == Event.StageToPlay && Event.IsReached;

        // Asked before the game has started, so from the plans rather than the running game.
        public override int StagesToPlay => StageCatalogue.Shipped.Main.Length + 1;
    }
}
