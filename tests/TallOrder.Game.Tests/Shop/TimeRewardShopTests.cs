/*
 * Checks the shop's four timed rewards: their order, cool-downs, payouts, analytics events and
 * countdown text. The tests move the game's clock with JumpClock and then step frames, so that the
 * view catches up with the new time. A test opens the shop with Open before it reads the view, and
 * WaitOut carries it past the cool-down of whichever reward is current. The game and the list of
 * events belong to one test, while the listener that fills the list is added anew after a restart
 * whose events matter.
 */
using Ombrisk.Statics;
using TallOrder.Content.Stages;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.Game.Tests.Running;
using TallOrder.Playtest;
using TallOrder.UI;
using Toastwick.Shop;
using Toastwick.Shop.UI;
using static Toastwick.Shop.UI.TimeRewardProductItemView.EState;

namespace TallOrder.Game.Tests.Shop;

public sealed class TimeRewardShopTests : IDisposable
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>
    /// Field initialisers run before the constructor body, so the game is already running when
    /// Listen adds its collector.
    /// </summary>
    private readonly HeadlessGame _game = HeadlessGame.Start(Fixtures.Options(Pizzeria.Plan()));
    private readonly List<string> _events = [];

    private static GameManager Manager => Singletons.gameManager;
    private static UIManager UI => Singletons.uiManager;
    private static TimeRewardProductView View => UI._timeRewardView;
    private static TimeRerwardInfo Current => TimeRewardHelper.CurrentTimeRewardInfo!;

    [Fact]
    public void The_rewards_come_in_order_each_after_its_cool_down_which_a_restart_keeps_and_the_next_day_starts_over()
    {
        // Items are numbered from 1 here and from 0 in the view, so amounts[0] belongs to
        // View._items[0].
        var amounts = Enumerable.Range(1, 4).Select(TimeRewardHelper.GetAmountByOpenedHighStage).ToArray();
        Open();
        Assert.Equal([Cooldown, Ready, Ready, Ready], States());
        AssertFullCoolDown();

        // The first for free once its five minutes are up; the second's quarter of an hour starts then.
        WaitOut();
        var money = Manager.MainMoney;
        _game.Tap(View._items[0].BTN_TryGet);
        Assert.Equal(money + amounts[0], Manager.MainMoney);
        Assert.Equal([Done, Cooldown, Ready, Ready], States());

        _game.Restart(TimeSpan.FromMinutes(10));
        // The collector serves a single run, so it is added again. The list itself is kept, which
        // is why the events checked below span both runs.
        Listen();
        Open();
        Assert.Equal([Done, Cooldown, Ready, Ready], States());
        Assert.Equal(amounts[0].ToString(), View._items[0].TMP_Amount.Text);
        // Fifteen minutes, ten of them spent away.
        var left = Current.CooldownEnd - Clock.WallNow;
        // Fifteen minutes less ten leaves at most 300 seconds; the lower bound allows 20 seconds
        // of play around the restart.
        Assert.InRange(left, TimeSpan.FromSeconds(280), TimeSpan.FromMinutes(5));
        // One second before the end, a single frame of 1/60 second is too short to finish the
        // cool-down.
        _game.JumpClock(left - TimeSpan.FromSeconds(1));
        _game.Step();
        Assert.Equal(Cooldown, View._items[1].State);
        WaitOut();
        _game.Tap(View._items[1].BTN_TryGet);

        // The third before its time, for a ticket; the fourth, a ticket itself, when it is due.
        Manager.Ticket = 1;
        _game.Tap(View.BTN_TryGetWithAd);
        Assert.Equal((0, money + amounts[0] + amounts[1] + amounts[2]), (Manager.Ticket, Manager.MainMoney));
        WaitOut();
        _game.Tap(View._items[3].BTN_TryGet);
        // The ticket spent on the third reward left none, so the balance is exactly the fourth
        // reward's amount.
        Assert.Equal(amounts[3], Manager.Ticket);
        Assert.Equal([Done, Done, Done, Done], States());
        Assert.Equal((false, true, false), (View.CLS_LeftTime.Active, View.GO_AllDone.Active, View.GO_Reddot.Active));
        Assert.Equal(
            [
                "timereward:get:item_0",
                "timereward:get:item_1",
                "timereward:get_use_adticket:item_2",
                "timereward:get:item_3",
            ],
            _events
        );

        _game.Restart(TimeSpan.FromMinutes(1));
        Open();
        // Asks the helper itself, because Current is declared as never null and there is no
        // current reward once the four are taken.
        Assert.Null(TimeRewardHelper.CurrentTimeRewardInfo);
        Assert.True(View.GO_AllDone.Active);

        _game.Restart(TimeSpan.FromDays(1));
        Open();
        Assert.Equal([Cooldown, Ready, Ready, Ready], States());
        AssertFullCoolDown();
    }

    [Fact]
    public void At_the_very_end_of_a_cool_down_the_countdown_shows_no_time_left_and_ends_only_once_it_has_passed()
    {
        Open();
        // Stops one frame short, so that the next step lands exactly on the end. With 300 seconds
        // left, the jump is about 299.983 and the step adds the remaining 0.017.
        _game.JumpClock(Current.CooldownEnd - Clock.WallNow - Frame);
        _game.Step();
        Assert.Equal(Current.CooldownEnd, Clock.WallNow);
        Assert.Equal(
            ("00:00", true, Cooldown),
            (View.TMP_LeftTime.Text, View.CLS_LeftTime.Active, View._items[0].State)
        );

        _game.Step();
        Assert.Equal((false, CanGet), (View.CLS_LeftTime.Active, View._items[0].State));
    }

    [Fact]
    public void A_countdown_of_more_than_an_hour_still_shows_only_minutes_and_seconds()
    {
        Open();
        // Every cool-down is under an hour; a clock set back an hour leaves more than that to wait.
        _game.JumpClock(TimeSpan.FromHours(-1));
        _game.Step();
        var left = Current.CooldownEnd - Clock.WallNow;
        // Five minutes and the added hour make 65 at most, with a minute's slack for the time
        // spent opening the shop.
        Assert.InRange(left, TimeSpan.FromMinutes(64), TimeSpan.FromMinutes(65));
        // Minutes is the part beyond whole hours, so 1:04:50 left is expected to read "04:50".
        Assert.Equal(
            ($"{left.Minutes:00}:{left.Seconds:00}", Cooldown),
            (View.TMP_LeftTime.Text, View._items[0].State)
        );
    }

    public TimeRewardShopTests() => Listen();

    public void Dispose() => _game.Dispose();

    private void Listen() => DesignEvents.Collect("timereward", _events);

    private void Open()
    {
        // A stage built this far has shown the event's popup by itself.
        UI.CloseEventStageUI(Singletons.gameManager.CurrentEventStageId);
        _game.Tap(UI.shopButton);
        Assert.True(View.Object.ActiveInHierarchy);
        _game.Step();
    }

    /// <summary>Lets the current reward's cool-down pass.</summary>
    private void WaitOut()
    {
        // The jump lands on the end itself, where the reward is still cooling down, so frames have
        // to follow before it can be taken. There must be a current reward: after the last one
        // this would fail on null.
        _game.JumpClock(Current.CooldownEnd - Clock.WallNow);
        _game.Step(2);
    }

    /// <summary>The first reward's five minutes, counted from the start of this run and shown without hours.</summary>
    private static void AssertFullCoolDown()
    {
        // The ten seconds below five minutes cover the play between the start of the run and this
        // check.
        var left = Current.CooldownEnd - Clock.WallNow;
        Assert.InRange(left, TimeSpan.FromSeconds(290), TimeSpan.FromMinutes(5));
        Assert.Equal($"{left.Minutes:00}:{left.Seconds:00}", View.TMP_LeftTime.Text);
    }

    private TimeRewardProductItemView.EState[] States() => [.. View._items.Select(item => item.State)];
}
