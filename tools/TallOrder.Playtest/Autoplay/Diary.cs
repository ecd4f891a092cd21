using TallOrder.Flow;

namespace TallOrder.Playtest.Autoplay;

/// <summary>
/// Keeps, for each stage that the autoplayer plays, when it came there, when it reached 100 % and the longest wait
/// between two of its purchases, and samples the progress whenever it changes and now and then between, for the economy's tables and plot.
/// </summary>
internal sealed class Diary
{
    private const double SampleSeconds = 15;

    /// <summary>Null for a stage that was at 100 % before the run came to it, and so was not played in it.</summary>
    private readonly Dictionary<int, StageTimes?> _stages = [];
    private readonly List<Sample> _samples = [];
    private double _nextSample;

    public IEnumerable<StageTimes> Stages => _stages.Values.OfType<StageTimes>().OrderBy(stage => stage.Id);

    public IReadOnlyList<Sample> Samples => _samples;

    /// <param name="played">Game seconds since the avatar first took orders.</param>
    /// <param name="purchased">True on the frame on which a purchase was counted.</param>
    public void Look(double played, bool purchased)
    {
        var game = Singletons.gameManager;
        var isFinished = Autoplay.Stages.IsFinished(game.StageId);
        var stage = _stages.TryGetValue(game.StageId, out var known)
            ? known
            : _stages[game.StageId] = isFinished ? null : new StageTimes(game.StageId, played);
        if (stage is not null && purchased)
            stage.Purchased(played);
        if (stage is { FinishedAt: null } && isFinished)
            stage.FinishedAt = played;
        var changed = _samples is [.., var last] && (last.Stage != game.StageId || last.Progress != game.StageProgress);
        if (played >= _nextSample || changed)
        {
            _samples.Add(new Sample(Math.Round(played / 60, 2), game.StageId, game.StageProgress));
            _nextSample = played + SampleSeconds;
        }
    }

    /// <summary>Seconds are counted from the avatar's first control, minutes from the stage's first frame.</summary>
    public sealed class StageTimes(int id, double arrivedAt)
    {
        private double _lastPurchase = arrivedAt;

        public int Id => id;

        public double ArrivedAt { get; } = arrivedAt;

        public double? FinishedAt { get; set; }

        public double LongestWaitSeconds { get; private set; }

        public int Purchases { get; private set; }

        public double? MinutesToFinish => FinishedAt is { } at ? Math.Round((at - ArrivedAt) / 60, 1) : null;

        public void Purchased(double at)
        {
            // Only purchases before 100 % count: after it the autoplayer has nothing left to wait for.
            if (FinishedAt is not null)
                return;
            Purchases++;
            LongestWaitSeconds = Math.Max(LongestWaitSeconds, Math.Round(at - _lastPurchase, 1));
            _lastPurchase = at;
        }
    }

    public sealed record Sample(double Minutes, int Stage, float Progress);
}
