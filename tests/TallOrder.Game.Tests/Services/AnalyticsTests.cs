/*
 * Checks how one report of the game turns into differently worded calls for GameAnalytics,
 * Firebase, Adjust and ByteBrew. The constructor starts a game with two Adjust tokens and a chosen
 * app version. Most tests then go through AssertSends, which empties the record, makes one report
 * and compares every call that follows. The rest restart the game to look at its start-up calls,
 * or quit it to read the journal from the profile.
 */
using System.Text;
using Ombrisk.Core.AnalyticsV2;
using TallOrder.LocalServices;

namespace TallOrder.Game.Tests.Services;

public sealed class AnalyticsTests : ServicesTest
{
    private static readonly AdjustEventSettings Tokens = new()
    {
        _firstOpenEventInfos = [new(EFirstOpenStyle.App, "opened")],
        _specificValueEventInfos = [new(ESpecificValueStyle.Level, ESpecificActionStyle.Start, 1, "level-one")],
    };

    /// <summary>
    /// The start-up hook reads this field each time it runs, so a test changes the version by
    /// setting it before Game.Restart.
    /// </summary>
    private string _version = "1.0.0";

    public AnalyticsTests() =>
        Start(
            new()
            {
                BeforeFirstFrame = () =>
                {
                    Resources.Add(AdjustEventSettings.RESOURCE_PATH, () => Tokens);
                    Device.Current.AppVersion = _version;
                },
            }
        );

    [Fact]
    public void The_first_open_is_sent_once_and_an_installation_is_new_until_its_first_update()
    {
        // The first start ends with these two calls. After a restart everything behind the first
        // two calls is compared, so a second "opened" there would fail the test.
        Assert.Equal(["Adjust opened", "GameAnalytics NEW"], TakeCalls()[^2..]);
        Game.Restart();
        Assert.Equal(["GameAnalytics NEW"], TakeCalls()[2..]);
        _version = "1.1.0";
        Game.Restart();
        Assert.Equal(["GameAnalytics OLD"], TakeCalls()[2..]);
    }

    [Fact]
    public void Stage_reports_reach_each_backend_in_its_own_words()
    {
        // Each backend writes the stage number its own way: stage_1 for GameAnalytics and
        // ByteBrew, stage_001 for Firebase. The Adjust token goes out because its row asks for the
        // start of level 1.
        AssertSends(
            () => AnalyticsSender.StageEvent.StartStage(1),
            "GameAnalytics Start progression=stage_1",
            "Firebase level_start stage_id=stage_001",
            "Adjust level-one",
            "GameAnalytics Tutorial:FirstOpen:Start",
            "ByteBrew Started environment=world_0 stage=stage_1"
        );
        // The jump between start and completion comes back as timespent=90 in Firebase's
        // level_end.
        Game.JumpClock(TimeSpan.FromSeconds(90));
        AssertSends(
            () => AnalyticsSender.StageEvent.CompleteStage(1, score: 7),
            "GameAnalytics Complete progression=stage_1 score=7",
            "Firebase level_end success=1 fail=0 stage_id=stage_001 timespent=90",
            "GameAnalytics Tutorial:Level001:End",
            "ByteBrew Completed environment=world_0 stage=stage_1 value=7"
        );
        // This stage was never started, and its report has no timespent. The number 2 is padded to
        // isle_002 for Firebase alone, and the state "rush" does not reach ByteBrew.
        AssertSends(
            () => AnalyticsSender.StageEvent.FailStage("isle", 2, "shop", 1001, "rush"),
            "GameAnalytics Fail progression=isle_2:shop_1001:rush",
            "Firebase level_end success=0 fail=1 world_id=isle_002 stage_id=shop_1001 stage_state=rush",
            "ByteBrew Failed environment=isle_2 stage=shop_1001"
        );
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_the_stage_funnel_switched_off_or_no_settings_stages_reach_the_four_backends(bool isMissing)
    {
        // The constructor has already started a game, which must go before another starts. The new
        // options do not register the Adjust tokens.
        Game.Dispose();
        // Missing settings log an error, so FailsOnErrors is turned off here and the errors are
        // compared by hand below: exactly one when the settings are missing, none when only the
        // funnel is off.
        Start(
            new()
            {
                FailsOnErrors = false,
                BeforeFirstFrame = () =>
                {
                    if (isMissing)
                        Resources.Remove(AnalyticsV2Settings.RESOURCE_PATH);
                    else
                        Resources.Add(
                            AnalyticsV2Settings.RESOURCE_PATH,
                            () => new AnalyticsV2Settings { _useStageAutoFunnel = false }
                        );
                },
            }
        );
        Assert.Equal(
            isMissing ? ["[AnalyticsV2.Sender.LoadSettings] 셋팅 파일을 로드하지 못했습니다."] : [],
            Game.Errors.Select(error => error.Message)
        );

        // Compared with the normal start of a stage, no "Tutorial:" line goes to GameAnalytics;
        // the plain stage reports are unchanged.
        AssertSends(
            () => AnalyticsSender.StageEvent.StartStage(2),
            "GameAnalytics Start progression=stage_2",
            "Firebase level_start stage_id=stage_002",
            "ByteBrew Started environment=world_0 stage=stage_2"
        );
    }

    [Fact]
    public void The_other_families_carry_their_parameters_and_user_properties_in_order()
    {
        // Setting AB again replaces "old". Firebase gets the user property after the event's own
        // parameters, so AB appears twice, as own and then b, while ByteBrew gets only the
        // event's. The null parameter is skipped by both, and the empty one is kept by ByteBrew
        // alone.
        AnalyticsSender.AddUserProperty("AB", "old");
        AnalyticsSender.AddUserProperty("AB", "b");
        AssertSends(
            () =>
                AnalyticsSender.CustomEvent.SendCustomEvent(
                    "e",
                    [new("AB", "own"), null, new("empty", "")],
                    [new("n", 2)]
                ),
            "Firebase e AB=own n=2 AB=b",
            "ByteBrew e AB=own empty= n=2"
        );
        AnalyticsSender.RemoveUserProperty("AB", "whatever");
        // The calls of this event are dropped by the next AssertSends. It is there for the count:
        // call_cnt=1 below shows that a timereward event does not add to that of skin.
        AnalyticsSender.DesignEvent.SendEvent("timereward", "get", "item_5");
        AssertSends(
            () => AnalyticsSender.DesignEvent.SendEvent("skin", "select", "item_5", 1.5f),
            "GameAnalytics skin:select:item_5 value=1.5",
            "ByteBrew skin call_cnt=1 category_main=skin category_sub_1=select event_name=item_5 event_value=1.5"
        );
        AssertSends(
            () => AnalyticsSender.ResourceEvent.Sink("coin", 3, "shop", "hat"),
            "GameAnalytics Sink currency=coin amount=3 itemType=shop itemId=hat",
            "Firebase spend_virtual_currency virtual_currency_name=coin value=3 placement=shop item_name=hat",
            "ByteBrew Sink currency=coin amount=3 placement=shop itemId=hat"
        );
        // ByteBrew gets nothing for a native ad, and the error text "none" appears in neither
        // call.
        AssertSends(
            () => AnalyticsSender.NativeAdEvent.FailedToLoad("menu", EErrorFromType.MaxSdk, 509, "none"),
            "GameAnalytics NativeAd:FailedToLoad:menu",
            "Firebase ad_native action=fail_load placement=menu fail_platform=MaxSdk fail_code=509"
        );
    }

    [Fact]
    public void Each_call_is_a_line_of_json_in_the_profile_even_with_a_number_that_json_lacks()
    {
        AnalyticsSender.CustomEvent.SendCustomEvent("e", null, [new("n", 2)], [new("odd", double.NaN)]);
        // The journal is read from the profile once the game has quit.
        Game.Quit();

        var lines = Encoding.UTF8.GetString(Game.ProfileFolder.Read(AnalyticsJournal.FileName)!).Split('\n');
        // Contains compares whole lines here. JSON has no NaN, so it is written as the string
        // "NaN", while 2 stays a bare number.
        Assert.Contains(
            """{"backend":"Firebase","call":"LogEvent","name":"e","parameters":[["n",2],["odd","NaN"]]}""",
            lines
        );
        Assert.Contains(
            """{"backend":"GameAnalytics","call":"Initialize","name":"","parameters":[["useBuildNumber",true]]}""",
            lines
        );
    }

    /// <summary>
    /// Clears what was recorded before the report, then demands exactly the expected calls in
    /// order, so a backend left out of the list must stay silent.
    /// </summary>
    private void AssertSends(Action report, params string[] expected)
    {
        TakeCalls();
        report();
        Assert.Equal(expected, TakeCalls());
    }
}
