using TallOrder.Areas;
using TallOrder.Flow;
using TallOrder.Stations;

namespace TallOrder.Game.Tests.Flow;

/// <summary>
/// Frames of play that repeat what came before allocate nothing on the game's thread, so that no collection comes in
/// mid-play. What allocates on purpose is left out by design: customers and staff, whose every step is a routine of
/// its own; the avatar's visits to a pile or a tile, which start one too; and the autosave and the check of the time away, by
/// measuring between two of them.
/// </summary>
public sealed class SteadyPlayTests
{
    private const int Fps = 60;

    /// <summary>The check of the time away comes every 30 s from the start, and the first autosave at 60 s.</summary>
    private const double WarmUpSeconds = 32;

    private const double MeasuredSeconds = 20;

    /// <summary>Enough for every pile to reach its full height within the warm-up.</summary>
    private const int PaymentEverySecond = 40;

    /// <summary>One turn of the stick's circle.</summary>
    private const double CircleSeconds = 4;

    private static GameManager Manager => Singletons.gameManager;

    [Fact]
    public void Running_about_a_built_stage_while_its_piles_are_paid_into_allocates_nothing_once_warmed_up()
    {
        using var game = OpenStage.Start(Fps);
        // The upgrade tiles that a built stage offers would start a visit too, each time the circle crosses one.
        foreach (var tile in Manager.CurStage.Object.GetAllInChildren<PayTile>())
            tile.Object.Active = false;
        var piles = Manager.MoneyAreas.Where(pile => pile.Object.Parent?.ActiveInHierarchy == true).ToList();
        var owed = piles.ToDictionary(pile => pile, pile => pile.MoneyCountForData);
        // A pile on the avatar's way is left to it, to empty and hide.
        Predicate<MoneyArea> takenFrom = pile => pile.MoneyCountForData < owed[pile];
        var frame = 0;
        for (; frame < WarmUpSeconds * Fps; frame++)
            Play(frame);
        Assert.NotEmpty(piles);
        Assert.All(piles, pile => Assert.Equal(MoneyArea.MAX_MONEY_CREATE_COUNT, pile.Money.Count));

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (; frame < (WarmUpSeconds + MeasuredSeconds) * Fps; frame++)
            Play(frame);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play(int frame)
        {
            if (frame % Fps == 0)
            {
                piles.RemoveAll(takenFrom);
                foreach (var pile in piles)
                {
                    pile.AddMoneyCount(PaymentEverySecond);
                    owed[pile] = pile.MoneyCountForData;
                }
            }
            var angle = 2 * MathF.PI * (float)(frame / (CircleSeconds * Fps) % 1);
            game.PushStick(new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        }
    }
}
