using System.Text;
using System.Text.Json.Nodes;
using Ombrisk.Kilnway.Analytics;
using TallOrder.Flow;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Services;

public sealed class MilestoneTests : ServicesTest
{
    private const string PreferencesFile = "preferences.json";

    private static GameManager Manager => Singletons.gameManager;

    [Theory]
    [InlineData(
        "0",
        "Stage2:Open Step11:Open Step12:Open Step13:Open Step09:Open Firstopen:Start Stage3:Start",
        "Step11:Open Step09:Open Firstopen:Start Stage3:Start"
    )]
    [InlineData(
        "1",
        "Stage2_S2:Open Step10_S2:Open Step11_S2:Open Step13_S2:Open Step12_S2:Open Firstopen_S2:Start Stage3_S2:Start",
        "Step10_S2:Open Firstopen_S2:Start Stage3_S2:Start"
    )]
    // Any other variant counts as the first, whose steps have no machine of their own.
    [InlineData(
        "2",
        "Stage2:Open Step11:Open Step12:Open Step13:Open Step09:Open Firstopen:Start Stage3:Start",
        "Step11:Open Step09:Open Firstopen:Start Stage3:Start"
    )]
    public void Once_only_milestones_stay_sent_after_a_restart(string variant, string first, string afterRestart)
    {
        var options = new HeadlessOptions { RemoteConfig = new() { ["AB_SPRINT2"] = variant } };
        Start(options, withRestaurant: true);
        Assert.Equal(first, ReachAll());
        Game.Quit();

        // Only the flags are under test, so the restaurant starts again from nothing.
        var profile = new MemoryFileSystem();
        profile.Write(PreferencesFile, WithoutStageRecords(Game.ProfileFolder.Read(PreferencesFile)!));
        Game.Dispose();
        Start(options with { ProfileFolder = profile }, withRestaurant: true);
        Assert.Equal(afterRestart, ReachAll());
    }

    [Fact]
    public void Event_stage_steps_are_named_by_stage_and_step_and_stage_milestones_wait_for_main_stages()
    {
        Start(withRestaurant: true);
        AnalyticsHelper.EventStageFunnel(3);
        Assert.Empty(TakeMilestones());

        // The milestones only read the stage id, so the event stage need not be entered; it is left before a frame.
        Manager.StageId = StageManager.EVENT_STAGE_START_ID;
        foreach (var step in new[] { 3, 3, 12, -1, 0 })
            AnalyticsHelper.EventStageFunnel(step);
        AnalyticsHelper.OpenStage(4);
        AnalyticsHelper.EnterStage(4);
        Manager.StageId = GameManager.FirstStageId;

        Assert.Equal(
            [
                "Event_Stage_1000_Step03:Open",
                "Event_Stage_1000_Step12:Open",
                "Event_Stage_1000_Step0-1:Open",
                "Event_Stage_1000_Firstopen:Start",
            ],
            TakeMilestones()
        );
    }

    /// <summary>Every milestone that has a once-rule, twice, and some that have none.</summary>
    private string ReachAll()
    {
        TakeMilestones();
        AnalyticsHelper.OpenStage(1);
        AnalyticsHelper.OpenStage(1);
        AnalyticsHelper.CreatePackageTable();
        AnalyticsHelper.CreateTable3();
        AnalyticsHelper.CreateTable3();
        AnalyticsHelper.CreateTable4();
        AnalyticsHelper.CreateCokeMachine();
        AnalyticsHelper.CreateCokeMachine();
        AnalyticsHelper.CreatePlayerOffice();
        AnalyticsHelper.PickMoney();
        AnalyticsHelper.EnterStage(2);
        return string.Join(' ', TakeMilestones());
    }

    /// <summary>The milestones that GameAnalytics got, less their category, once checked against ByteBrew's copy.</summary>
    private List<string> TakeMilestones()
    {
        var calls = TakeCalls();
        var toGameAnalytics = Milestones(calls, "GameAnalytics");
        Assert.Equal(toGameAnalytics, Milestones(calls, "ByteBrew"));
        return toGameAnalytics;
    }

    /// <summary>The stages' own funnel steps, which only GameAnalytics gets, are left out.</summary>
    private static List<string> Milestones(List<string> calls, string backend) =>
        [
            .. calls
                .Select(call => call.Split(' '))
                .Where(call => call[0] == backend && call[1].StartsWith("Tutorial:"))
                .Select(call => call[1]["Tutorial:".Length..])
                .Where(name => !name.StartsWith("Level") && !name.StartsWith("FirstOpen")),
        ];

    private static byte[] WithoutStageRecords(byte[] preferences)
    {
        var document = JsonNode.Parse(preferences)!.AsObject();
        var state = document["state"]!.AsObject();
        foreach (var key in state.Select(entry => entry.Key).Where(key => key.StartsWith("Stage_")).ToList())
            state.Remove(key);
        return Encoding.UTF8.GetBytes(document.ToJsonString());
    }
}
