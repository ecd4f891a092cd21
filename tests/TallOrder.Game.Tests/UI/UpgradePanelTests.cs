using TallOrder.Areas;
using TallOrder.Content.Stages;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.Game.Tests.Flow;
using TallOrder.Playtest;
using TallOrder.UI;
using static TallOrder.Game.Tests.Restaurant;

namespace TallOrder.Game.Tests.UI;

public sealed class UpgradePanelTests : IDisposable
{
    private const double VideoSeconds = 8;

    private Restaurant _restaurant = null!;

    private HeadlessGame Game => _restaurant.Game;

    public void Dispose() => _restaurant.Dispose();

    /// <summary>The offices on the main stage and on the event's, where both open a tab of one panel.</summary>
    public static TheoryData<int, bool, bool> OfficesOnEitherStage =>
        new()
        {
            { 0, false, false },
            { 0, true, false },
            { 1, false, false },
            { 1, true, false },
            { 0, false, true },
            { 0, true, true },
            { 1, false, true },
            { 1, true, true },
        };

    [Theory]
    [MemberData(nameof(OfficesOnEitherStage))]
    public void Every_row_is_bought_by_money_ticket_and_video_up_to_Max(int sprint2, bool isStaff, bool onEvent)
    {
        var panel = OpenOffice(sprint2, isStaff, onEvent);
        // On the event each office shows its own tab.
        Assert.Equal(onEvent, panel.Object.GetInParents<EventUpgradePanel>() is not null);
        var ways = new HashSet<string>();
        // Hiring comes first: the staff's own upgrades are held back until someone is hired.
        foreach (var row in panel.rows.OrderBy(row => row.track is HiringTrack ? 0 : 1))
        {
            var adBuys = 0;
            for (var taps = 0; !row.maxFace.Active; taps++)
            {
                Assert.True(taps < 40, $"{row.Object.Name} is stuck at level {row.track.Level}.");
                var level = row.track.Level;
                var way = BuyOnce(row, adBuys);
                adBuys += way == "money" ? 0 : 1;
                ways.Add(way);
                Assert.Equal(level + 1, row.track.Level);
            }

            // The faces over a bought-out row take the click and do nothing.
            var before = (row.track.Level, Singletons.gameManager.Money);
            Game.Tap(row.maxFace);
            Assert.Equal(before, (row.track.Level, Singletons.gameManager.Money));
        }
        Assert.Equal(["money", "ticket", "video"], ways.Order());
        Assert.True(panel.Object.ActiveInHierarchy);

        // Every level is the stage's own, or the avatar's across stages, and a new run finds them all. A run always
        // starts on a main stage.
        var stage = Singletons.gameManager.StageId;
        Game.Restart();
        Game.Enter(stage);
        Assert.All(panel.rows, row => Assert.True(row.track.IsAtTop, row.Object.Name));
    }

    [Theory]
    [MemberData(nameof(OfficesOnEitherStage))]
    public void An_open_panel_leaves_the_stick_to_walk_off_and_its_close_button_shuts_it(
        int sprint2,
        bool isStaff,
        bool onEvent
    )
    {
        var panel = OpenOffice(sprint2, isStaff, onEvent);
        Bills = 0;
        panel.Refresh();
        var row = panel.rows.First(row => row.moneyButton.Active);
        var level = row.track.Level;
        Game.Tap(row.disableButton);
        Assert.Equal(level, row.track.Level);

        var office = Avatar.Object.Position;
        if (onEvent)
        {
            // Out of the event's office by the way that its floor leaves.
            Game.WalkTo(CurStage.firstPosition);
        }
        else
        {
            for (var frames = 0; frames < 60; frames++)
                Assert.True(Game.PushStick(new Vector2(1, 0)));
            Game.Release();
        }
        Assert.True(Avatar.Object.Position.DistanceTo(office) > 1);
        // The office's panel goes with the player; the one from the HUD stays until it is closed.
        Assert.Equal(IsFromHud(sprint2, isStaff), panel.Object.ActiveInHierarchy);

        _restaurant.Put(office);
        panel = OpenPanel(sprint2, isStaff);
        // The event's panel is one sheet with a page for each tab; the close button comes after the tabs.
        var sheet = panel.Object.GetInParents<EventUpgradePanel>()?.Object ?? panel.Object;
        var close = sheet.GetAllInChildren<Button>().Last(button => button.Object.GetInParents<UpgradeRow>() is null);
        Game.Tap(close);
        Assert.False(sheet.ActiveInHierarchy);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Staff_on_duty_walk_faster_at_once_on_a_main_stage_and_from_their_next_start_on_the_event(bool onEvent)
    {
        var panel = OpenOffice(sprint2: 0, isStaff: true, onEvent);
        var (speed, hiring) = (RowOf(panel, Upgrades.WorkerSpeed), RowOf(panel, Upgrades.WorkerEmploy));
        BuyOnce(hiring, adBuys: 2);
        var first = CurStage.Workers[0];
        var slow = first.ThisAgent.Speed;

        BuyOnce(speed, adBuys: 2);
        var fast = CurStage.WorkerMoveSpeed;
        Assert.True(fast > slow);
        Assert.Equal(onEvent ? slow : fast, first.ThisAgent.Speed);
        Game.Tap(hiring.adButton.Active ? hiring.adButton : hiring.moneyButton);
        Game.RunUntil(() => Singletons.gameManager.WorkerCount == 2, VideoSeconds);
        Assert.Equal(fast, CurStage.Workers[1].ThisAgent.Speed);
    }

    private static UpgradeRow RowOf(UpgradePanel panel, UpgradeTrack track) =>
        panel.rows.Single(row => row.track == track);

    /// <summary>A row's first offer is taken with a ticket and the second with a video; then money, where the row takes it.</summary>
    private string BuyOnce(UpgradeRow row, int adBuys)
    {
        var game = Singletons.gameManager;
        var level = row.track.Level;
        if (row.moneyButton.Active && (adBuys >= 2 || !row.adButton.Active))
        {
            Bills = 0;
            Refresh(row);
            Assert.True(row.disableButton.Active || row.track.Price <= 0);
            game.Money = row.track.Price;
            Refresh(row);
            Game.Tap(row.moneyButton);
            Assert.Equal(0, game.Money);
            return "money";
        }

        game.Ticket = adBuys == 0 ? 1 : 0;
        Game.Tap(row.adButton);
        if (adBuys == 0)
        {
            Assert.Equal(0, game.Ticket);
            return "ticket";
        }
        Game.RunUntil(() => row.track.Level > level, VideoSeconds);
        Game.Run(1);
        return "video";
    }

    private static void Refresh(UpgradeRow row) => row.Object.GetInParents<UpgradePanel>()!.Refresh();

    /// <summary>In the second early game the player's upgrades are sold from the HUD, and the stage has no player office.</summary>
    private static bool IsFromHud(int sprint2, bool isStaff) =>
        sprint2 == 1 && !isStaff && !Singletons.gameManager.IsEventStage();

    private UpgradePanel OpenOffice(int sprint2, bool isStaff, bool onEvent)
    {
        _restaurant = new Restaurant(new HeadlessOptions { RemoteConfig = new() { ["AB_SPRINT2"] = $"{sprint2}" } });
        if (onEvent)
            Game.Enter(BeachShack.Id);
        _restaurant.Open();
        if (!IsFromHud(sprint2, isStaff))
        {
            Office office = isStaff
                ? CurStage.hrUpgradeAreaOpenAreas[0].Office
                : CurStage.playerUpgradeAreaOpenAreas[0].Office;
            _restaurant.Put(office.Object.Position);
        }
        return OpenPanel(sprint2, isStaff);
    }

    /// <summary>The panel that the office shows, or that the HUD's button opens.</summary>
    private UpgradePanel OpenPanel(int sprint2, bool isStaff)
    {
        if (IsFromHud(sprint2, isStaff))
        {
            Singletons.uiManager.playerTotalUpgradeButton.Active = true;
            Game.Step();
            Game.Tap(Singletons.uiManager.playerTotalUpgradeButton);
        }
        return Scene.FindAll<UpgradePanel>().Single(panel => panel.Object.ActiveInHierarchy);
    }
}
