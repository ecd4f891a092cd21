using Ombrisk.Localize;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.Game.Tests.Running;
using TallOrder.Persistence;
using TallOrder.Playtest;
using TallOrder.UI;

namespace TallOrder.Game.Tests.WorldMap;

public sealed class TimeAwayTests
{
    // The diner's row: 0.25 bills a minute for each table, counted twice, at 2 a bill; two tables stand.
    private const int PerMinute = 2;

    private static GameManager Manager => Singletons.gameManager;
    private static UIManager UI => Singletons.uiManager;

    /// <summary>The diner, built, as the first launch finds it. Later launches find what the game saved.</summary>
    private static HeadlessGame StartDiner()
    {
        var options = Fixtures.Options(Fixtures.Diner());
        var firstLaunch = options.BeforeFirstFrame;
        return HeadlessGame.Start(
            options with
            {
                BeforeFirstFrame = () =>
                {
                    firstLaunch?.Invoke();
                    firstLaunch = null;
                },
            }
        );
    }

    [Fact]
    public void The_welcome_back_popup_pays_once_or_twice_and_then_offers_nothing_more()
    {
        using var game = StartDiner();
        Assert.False(UI.offlineRewardUI.Active);

        game.Restart(TimeSpan.FromMinutes(60));
        Assert.True(UI.offlineRewardUI.Active);
        Assert.Equal("120", UI.offlineRewardText.Text);
        // The plain take waits a second, so that the doubled one is seen first.
        Assert.False(UI.offlineRewardGetButton.Active);
        game.RunUntil(() => UI.offlineRewardGetButton.Active, withinSeconds: 1.1);

        var before = Manager.Money;
        game.Tap(UI.offlineRewardGetButton);
        Assert.Equal((before + 60 * PerMinute, false), (Manager.Money, UI.offlineRewardUI.Active));

        // Capped at six hours; the doubled take spends the ticket.
        game.Restart(TimeSpan.FromDays(2));
        Manager.Ticket = 1;
        before = Manager.Money;
        game.Tap(UI.offlineRewardUI.GetInChildren<ADButtonView>()!);
        Assert.Equal((before + 2 * 360 * PerMinute, 0), (Manager.Money, Manager.Ticket));

        // Collected, the stamp is new: a restart soon after offers nothing.
        game.Restart(TimeSpan.FromMinutes(4));
        Assert.False(UI.offlineRewardUI.Active);
    }

    [Theory]
    [InlineData(-60)]
    [InlineData(-60 * 24)]
    public void A_clock_set_back_offers_nothing_and_the_map_holds_nothing(int minutes)
    {
        using var game = StartDiner();
        game.Restart(TimeSpan.FromMinutes(minutes));
        Assert.False(UI.offlineRewardUI.Active);
        Manager.StageOfflineRewardInit();
        Assert.Equal([0, 0], Manager.StageOfflineReward);

        // The next save stamps the record again, so time counts from the clock as it is now.
        Manager.SaveInstanceData();
        game.Restart(TimeSpan.FromMinutes(10));
        Assert.Equal((10 * PerMinute).ToString(), UI.offlineRewardText.Text);
    }

    [Fact]
    public void The_map_counts_each_stage_from_its_own_record_and_pays_twice_what_it_holds()
    {
        using var game = StartDiner();
        game.Restart(TimeSpan.FromMinutes(30));
        Manager.PriceDouble = 2;
        Manager.OfflineRewardCheck();
        // The popup counts the doubled income; the map does not, and the pizzeria was never played.
        Assert.Equal((2 * 30 * PerMinute).ToString(), UI.offlineRewardText.Text);
        Manager.StageOfflineRewardInit();
        Assert.Equal([0, 30 * PerMinute], Manager.StageOfflineReward);

        var before = Manager.Money;
        Manager.GetStageOfflineReward(Fixtures.DinerId);
        Assert.Equal(before + 2 * 30 * PerMinute, Manager.Money);
        Assert.Equal([0, 0], Manager.StageOfflineReward);
        Manager.StageOfflineRewardInit();
        Assert.Equal([0, 0], Manager.StageOfflineReward);
    }

    [Fact]
    public void A_bought_offline_plus_level_keeps_what_the_stage_holds_and_raises_its_income_and_its_capacity()
    {
        using var game = StartDiner();
        StageMarkers.SetEntered(Fixtures.DinerId, true);
        game.Restart(TimeSpan.FromMinutes(60));
        UI.GetOfflineReward();
        UI.StagePopupOpen(Fixtures.DinerId);
        Assert.Equal(("0 / 720", false), (UI.stagePopupOfflineText.Text, UI.stagePopupOfflineButton.Active));
        Assert.Equal("Lv.1\n<sprite=4> + 2/m", UI.stagePopupOfflinePlusText.Text);

        // What the diner holds is counted from its record, which the collection stamped an hour later.
        game.JumpClock(TimeSpan.FromMinutes(60));
        UI.StagePopupOpen(Fixtures.DinerId);
        Assert.Equal(("120 / 720", true), (UI.stagePopupOfflineText.Text, UI.stagePopupOfflineButton.Active));

        Manager.Ticket = 1;
        UI.StageOfflinePlusAD();
        Assert.Equal((0, 1), (Manager.Ticket, Manager.InstanceData[Fixtures.DinerId].offlineRewardPlusADCount));
        Assert.Equal("Lv.2\n<sprite=4> + 4/m", UI.stagePopupOfflinePlusText.Text);
        Manager.StageOfflineRewardInit();
        Assert.Equal(120, Manager.StageOfflineReward[Fixtures.DinerId]);
        UI.StagePopupOpen(Fixtures.DinerId);
        Assert.Equal("120 / 1.44K", UI.stagePopupOfflineText.Text);

        // A level bought with nothing held leaves the stamp alone.
        UI.GetStagePopupOfflineRewardADNoAds();
        var stamp = Manager.InstanceData[Fixtures.DinerId].lastConnectTime;
        UI.StageOfflinePlusADNoAds();
        Assert.Equal(stamp, Manager.InstanceData[Fixtures.DinerId].lastConnectTime);
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.German)]
    [InlineData(Language.Thai)]
    public void The_offline_plus_line_gives_the_level_with_the_panels_caption_in_any_language(Language language)
    {
        using var game = StartDiner();
        StageMarkers.SetEntered(Fixtures.DinerId, true);
        FontManager.Instance.ChangeLanguage(language);
        UI.StagePopupOpen(Fixtures.DinerId);
        var line = UI.stagePopupOfflinePlusText.Text;
        Assert.Equal("Lv.1\n<sprite=4> + 2/m", line);
        Assert.DoesNotMatch(@"\p{IsCJKUnifiedIdeographs}", line);
    }

    [Fact]
    public void By_taps_the_map_pays_twice_what_a_stage_holds_and_a_bought_offline_plus_level_pays_at_its_new_rate()
    {
        using var game = StartDiner();
        StageMarkers.SetEntered(Fixtures.DinerId, true);
        game.Restart(TimeSpan.FromMinutes(60));
        game.RunUntil(() => UI.offlineRewardGetButton.Active, withinSeconds: 1.1);
        game.Tap(UI.offlineRewardGetButton);

        game.JumpClock(TimeSpan.FromMinutes(30));
        WorldMapTests.OpenMap(game);
        WorldMapTests.TapPin(game, Fixtures.DinerId);
        Assert.Equal(("60 / 720", true), (UI.stagePopupOfflineText.Text, UI.stagePopupOfflineButton.Active));
        // It shows what the diner holds and pays twice that.
        Manager.Ticket = 1;
        var before = Manager.Money;
        game.Tap(UI.stagePopupOfflineButton);
        Assert.Equal((before + 2 * 30 * PerMinute, 0), (Manager.Money, Manager.Ticket));
        Assert.Equal(("0 / 720", false), (UI.stagePopupOfflineText.Text, UI.stagePopupOfflineButton.Active));

        Manager.Ticket = 1;
        game.Tap(UI.stagePopupOfflinePlusText.Object.Parent!.GetInChildren<Button>()!);
        Assert.Equal((0, "0 / 1.44K"), (Manager.Ticket, UI.stagePopupOfflineText.Text));

        // Bought with nothing held; an hour later the diner holds, and pays, at the doubled rate.
        game.JumpClock(TimeSpan.FromMinutes(60));
        game.Tap(UI.stagePopup.GetInChildren<Button>()!);
        WorldMapTests.TapPin(game, Fixtures.DinerId);
        Assert.Equal("240 / 1.44K", UI.stagePopupOfflineText.Text);
        Manager.Ticket = 1;
        before = Manager.Money;
        game.Tap(UI.stagePopupOfflineButton);
        Assert.Equal(before + 2 * 60 * 2 * PerMinute, Manager.Money);
    }
}
