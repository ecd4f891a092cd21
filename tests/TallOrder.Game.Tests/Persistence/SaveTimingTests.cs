/*
 * Runs a headless game through saves that fall between two steps of loading or leaving a stage,
 * then compares the stored preferences with the live manager. Each test changes the game through
 * Manager, then restarts, quits or changes stage, and reads the outcome from both sides. Two tests
 * add a BeforeRestore object to the scene, which acts during loading; a flag keeps it idle until
 * the first start is over, so that the state to compare with comes from an undisturbed load.
 */
using System.Globalization;
using TallOrder.Flow;
using TallOrder.Framework;
using TallOrder.Game.Tests.Flow;
using TallOrder.Persistence;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Persistence;

/// <summary>Saves that come at awkward moments: before the stage stands, while it is being left, before the time away is counted.</summary>
public sealed class SaveTimingTests
{
    /// <summary>
    /// Looked up on each use, because a restart puts a new manager in place and a kept reference
    /// would still point at the old one.
    /// </summary>
    private static GameManager Manager => Singletons.gameManager;

    private static string StoredStamp => Prefs.State.GetString("Stage_0_lastConnectTime");

    /// <summary>
    /// Pile counts joined by semicolons in the order of MoneyAreas, so the part before the first
    /// semicolon belongs to pile 0.
    /// </summary>
    private static string StoredPiles => Prefs.State.GetString("Stage_0_moneyAreaMoneyCount");

    [Fact]
    public void A_save_before_the_stage_is_restored_leaves_the_record_as_it_was()
    {
        var saves = 0;
        var isArmed = false;
        using var game = HeadlessGame.Start(
            Restaurants.Options with
            {
                GameScene = () =>
                    [
                        .. Restaurants.Options.GameScene!(),
                        BeforeRestore.Make(() =>
                        {
                            // The scene is also built by the first start, when the test has
                            // nothing stored to protect yet.
                            if (!isArmed)
                                return;
                            Manager.SaveInstanceData();
                            saves++;
                        }),
                    ],
            }
        );
        Manager.MoneyAreas[0].SetMoneyCount(6);
        Manager.SaveInstanceData();
        var saved = StoredPiles;

        isArmed = true;
        game.Restart();
        // Without this count the next comparison would also pass if the hook had never run.
        Assert.Equal(1, saves);
        Assert.Equal((saved, 6), (StoredPiles, Manager.MoneyAreas[0].MoneyCountForData));
    }

    [Fact]
    public void A_station_that_fails_to_restore_leaves_the_others_restored()
    {
        var isArmed = false;
        using var game = HeadlessGame.Start(
            Restaurants.Options with
            {
                // The first slot is broken in a way that only its restore meets.
                GameScene = () =>
                    [
                        .. Restaurants.Options.GameScene!(),
                        BeforeRestore.Make(() =>
                        {
                            // The null makes this slot's restore throw, which surfaces as the
                            // error expected below.
                            if (isArmed)
                                Manager.CurStage.nodes[0].gradeObjects = null!;
                        }),
                    ],
            }
        );
        foreach (var node in Manager.CurStage.nodes)
            node.SetGrade(0);
        Manager.MoneyAreas[^1].SetMoneyCount(5);
        game.Restart();
        // The baseline comes from a clean restart, so both sides of the comparison are the product
        // of a restore.
        var restored = Grades();

        isArmed = true;
        game.ExpectError("Object reference not set");
        game.Restart();
        // Index 0 is left out on both sides, being the broken slot; the last pile shows that the
        // money is restored as well.
        Assert.Equal(restored[1..], Grades()[1..]);
        Assert.Equal(5, Manager.MoneyAreas[^1].MoneyCountForData);

        static int[] Grades() => [.. Manager.CurStage.nodes.Select(node => node.grade)];
    }

    [Fact]
    public void Leaving_a_stage_keeps_what_happened_after_the_request_and_duplicates_no_pile()
    {
        using var game = Restaurants.Start();
        var pile = Manager.MoneyAreas[0];
        pile.SetMoneyCount(4);
        Manager.Money = 10;
        Assert.True(Manager.StageChange(Restaurants.SecondStage));

        // The player takes the pile in the half second before the curtain has closed.
        game.Step();
        // Emptying the pile and adding 4 by hand stands for the pickup: 10 + 4 = 14 with 0 left
        // lying. A record frozen at the request would hold 10 and 4, and new money beside the old
        // pile would make 18 in all.
        pile.SetMoneyCount(0);
        Manager.AddMoney(4);
        game.RunUntil(() => !Manager.isLoading);
        Assert.Equal((14, "0"), (Prefs.State.GetInt(SaveKeys.Money), StoredPiles.Split(';')[0]));

        game.Enter(0);
        Assert.Equal((14, 0), (Manager.Money, Manager.MoneyAreas[0].MoneyCountForData));
    }

    [Fact]
    public void A_save_before_the_time_away_is_counted_keeps_the_old_stamp()
    {
        using var game = Restaurants.Start();
        Manager.SaveInstanceData();
        var stamp = StoredStamp;
        game.Quit();

        game.JumpClock(TimeSpan.FromHours(2));
        game.Launch();
        // Stops at the first moment a manager exists, while the stage is still loading.
        game.RunUntil(() => Singleton<GameManager>.Instance is not null);
        Assert.True(Manager.isLoading);
        Manager.SaveInstanceData();
        // Both the stored stamp and the one in memory must still be the old one; a stamp renewed
        // here would lose the two hours away.
        Assert.Equal((stamp, stamp), (StoredStamp, DateText.Of(Manager.CurInstanceData.lastConnectTime)));

        game.FinishLoading();
        game.Step();
        Manager.SaveInstanceData();
        Assert.Equal(DateText.Of(Clock.WallNow), StoredStamp);
    }

    [Theory]
    [InlineData(".", "-", "dd.MM.yyyy")]
    [InlineData("-", ".", "MM-dd-yy")]
    public void Dates_are_stored_in_one_form_whatever_the_culture(
        string dateSeparator,
        string timeSeparator,
        string pattern
    )
    {
        // The culture belongs to the thread, so it is put back in the finally block lest later
        // tests run under it.
        var running = CultureInfo.CurrentCulture;
        // The invariant culture is read-only; only a clone accepts other separators.
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        culture.DateTimeFormat.DateSeparator = dateSeparator;
        culture.DateTimeFormat.TimeSeparator = timeSeparator;
        culture.DateTimeFormat.ShortDatePattern = pattern;
        try
        {
            using var game = Restaurants.Start();
            CultureInfo.CurrentCulture = culture;
            Manager.SaveInstanceData();
            // In a format string "/" and ":" stand for the culture's own separators. Formatted
            // with the first case's culture, the stamp would take the shape yyyy.MM.dd HH-mm-ss.
            Assert.Equal(Clock.WallNow.ToString("yyyy/MM/dd HH:mm:ss", CultureInfo.InvariantCulture), StoredStamp);

            var record = new InstanceSaveData(0);
            record.Load();
            // Read back while the odd culture is still set; the second of tolerance covers the
            // fraction that the text drops.
            Assert.Equal(Clock.WallNow, record.lastConnectTime, TimeSpan.FromSeconds(1));
        }
        finally
        {
            CultureInfo.CurrentCulture = running;
        }
    }

    /// <summary>Acts when it is created, which comes after the game manager's creation and before the stage is restored.</summary>
    private sealed class BeforeRestore(Action act) : Component
    {
        public static SceneObject Make(Action act)
        {
            var fixture = new SceneObject("Before restore");
            fixture.Add(new BeforeRestore(act));
            return fixture;
        }

        protected override void OnCreate() => act();
    }
}
