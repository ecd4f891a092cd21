using TallOrder.Content.Models;
using TallOrder.Flow;
using TallOrder.Playtest;
using TallOrder.Stations;

namespace TallOrder.Game.Tests.Flow;

/// <summary>The first stage's start pile, which holds bills that no station paid in, and its empty money-pad pile.</summary>
public sealed class MoneyPileTests
{
    private const int StartBills = 60;
    private const float StackSeconds = 0.05f;

    private static GameManager Manager => Singletons.gameManager;

    private static MoneyArea StartPile => Manager.CurStage.moneyAreas[0];

    [Theory]
    [InlineData(20)]
    [InlineData(60)]
    [InlineData(144)]
    public void A_payment_that_arrives_while_another_is_stacked_adds_the_rest_of_it_at_once(int fps)
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { Fps = fps });
        var pile = Manager.MoneyAreas.First(pile => pile.MoneyCountForData == 0);

        pile.AddMoneyCount(20);
        Assert.Equal((true, 1), (pile.Object.Active, pile.Money.Count));
        Assert.Equal(7 * StackSeconds, game.RunUntil(() => pile.Money.Count == 8), tolerance: 1.5 / fps);

        // The rest of the first, and the first bill of the second.
        pile.AddMoneyCount(5);
        Assert.Equal((21, 25), (pile.Money.Count, pile.MoneyCountForData));
        var seconds = game.RunUntil(() => !pile.IsAddMoney);
        Assert.Equal((25, 25), (pile.Money.Count, pile.MoneyCountForData));
        Assert.Equal(4 * StackSeconds, seconds, tolerance: 1.5 / fps);
    }

    // At 60 frames a second a bill comes every third frame from the frame of the payment, which shows its first bill
    // at once: a payment between two frames counts in the frame before, one from a routine, as a table's meal pays, in
    // the frame that runs the routine.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_bills_of_a_payment_come_every_third_frame_from_the_frame_that_paid(bool fromARoutine)
    {
        const int SecondPaymentFrame = 12;
        var paidIn = fromARoutine ? SecondPaymentFrame + 1 : SecondPaymentFrame;
        using var game = HeadlessGame.Start(new HeadlessOptions { Fps = 60 });
        var pile = Manager.MoneyAreas.First(pile => pile.MoneyCountForData == 0);
        if (fromARoutine)
            Manager.StartRoutine(Pay());
        else
            pile.AddMoneyCount(10);

        List<int> counts = [];
        for (var frame = 0; frame < 40; frame++)
        {
            counts.Add(pile.Money.Count);
            if (!fromARoutine && frame == SecondPaymentFrame)
                pile.AddMoneyCount(6);
            game.Step();
        }

        // The second payment brings what is left of the first, 5 bills, and its own first one.
        Assert.Equal(
            [
                .. Enumerable.Range(0, SecondPaymentFrame + 1).Select(frame => 1 + frame / 3),
                .. Enumerable
                    .Range(SecondPaymentFrame + 1, 40 - SecondPaymentFrame - 1)
                    .Select(frame => Math.Min(16, 11 + (frame - paidIn) / 3)),
            ],
            counts
        );

        Routine Pay()
        {
            pile.AddMoneyCount(10);
            for (var frame = 0; frame <= SecondPaymentFrame; frame++)
                yield return Wait.NextFrame;
            pile.AddMoneyCount(6);
        }
    }

    [Fact]
    public void Bills_that_no_station_paid_in_are_credited_one_by_one_and_once_though_a_payment_comes_meanwhile()
    {
        using var game = HeadlessGame.Start();
        WaitForControl(game);
        while (StartPile.Money.Count == StartBills)
            Assert.True(game.SteerTowards(StartPile.Object.Position));
        game.Step();
        Assert.InRange(Manager.Money, 1, StartBills - 1);

        StartPile.AddMoneyCount(5);
        game.WalkTo(StartPile.Object.Position);
        game.RunUntil(() => StartPile.Money.Count == 0 && !StartPile.IsAddMoney);
        game.Run(0.5);

        Assert.Equal(StartBills + 5, Manager.Money);
        Assert.Equal((0, false), (StartPile.MoneyCountForData, StartPile.Object.Active));
    }

    [Fact]
    public void Bills_that_a_station_paid_in_are_credited_together_with_the_last_one_at_the_price_of_then()
    {
        using var game = HeadlessGame.Start();
        WaitForControl(game);
        game.WalkTo(StartPile.Object.Position);
        game.RunUntil(() => !StartPile.Object.Active);
        game.WalkTo(Manager.CurStage.firstPosition);

        StartPile.AddMoneyCount(7);
        game.RunUntil(() => !StartPile.IsAddMoney);
        Manager.PriceDouble = 2;
        WaitForControl(game);
        for (var frames = 0; StartPile.Money.Count > 0; frames++)
        {
            Assert.Equal(StartBills, Manager.Money);
            Assert.True(frames < 600);
            if (!game.SteerTowards(StartPile.Object.Position))
                game.Step();
        }
        Assert.Equal(StartBills + 2 * 7, Manager.Money);
    }

    [Fact]
    public void A_bill_under_another_is_drawn_without_its_top_until_the_one_above_is_taken()
    {
        using var game = HeadlessGame.Start();
        var pile = Manager.MoneyAreas.First(pile => pile.MoneyCountForData == 0);
        var layer = pile.raw * pile.col;
        pile.AddMoneyCount(2 * layer + 3);
        game.RunUntil(() => !pile.IsAddMoney);

        Assert.Equal(Expected(layer + 3), Looks(pile));

        var taken = pile.Money.Take();
        Assert.Equal(Expected(layer + 2), Looks(pile));
        Assert.Same(MoneyModels.Bill, LookOf(taken));

        // A pile that hides and shows again, as one restored from a save does, keeps its bills covered.
        pile.Object.Active = false;
        pile.Object.Active = true;
        Assert.Equal(Expected(layer + 2), Looks(pile));
        pile.SetMoneyCount(3 * layer);
        Assert.Equal(Expected(2 * layer), Looks(pile));

        // A stage change sends bills back to the pool as they lie; from there one may be used anywhere.
        var covered = pile.Money[0];
        pile.ForgetContents();
        covered.ReturnToPool();
        Manager.PriceDouble = 2;
        Assert.Same(covered, Singletons.objectPoolManager.PopItem(ItemType.Money));
        Assert.Same(MoneyModels.DoubleBill, LookOf(covered));

        Mesh[] Expected(int covered) =>
            [
                .. Enumerable.Repeat(MoneyModels.CoveredBill, covered),
                .. Enumerable.Repeat(MoneyModels.Bill, pile.Money.Count - covered),
            ];
    }

    private static Mesh[] Looks(MoneyArea pile) => [.. pile.Money.Select(LookOf)];

    private static Mesh LookOf(Item bill) =>
        bill.Object.GetAllInChildren<MeshView>().Single(view => view.Object.ActiveInHierarchy).Mesh;

    private static void WaitForControl(HeadlessGame game) =>
        game.RunUntil(() => Singletons.followCamera.following && !Manager.isLoading);
}
