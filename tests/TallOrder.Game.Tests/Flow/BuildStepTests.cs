/*
 * Checks how build steps complete on the stage a new game starts on, how the progress percentage
 * is worked out and stored, and at which steps the tickets and skins are handed out. Build puts up
 * the objects a step checks for; the game notices only while it runs, so a short Run follows
 * before ProgressIndex is read. Buildable lists the objects that the percentage counts.
 */
using TallOrder.Flow;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Flow;

public sealed class BuildStepTests
{
    private static GameManager Manager => Singletons.gameManager;

    [Fact]
    public void A_later_step_that_is_met_completes_and_an_earlier_open_one_is_passed_for_good()
    {
        using var game = HeadlessGame.Start();
        var steps = Manager.CurStage.stageProgresses;
        Assert.Equal(0, Manager.ProgressIndex);

        Build(steps[0]);
        Build(steps[2]);
        game.Run(0.25);
        // The index jumps from 0 to 3, one past the built step at index 2. The step at index 1 is
        // passed over without its createObjects being shown.
        Assert.Equal((3, 3), (Manager.ProgressIndex, Manager.CurInstanceData.progressIndex));
        Assert.All(steps[2].createObjects, each => Assert.True(each.Active));
        Assert.All(steps[1].createObjects, each => Assert.False(each.Active));

        // Meeting the passed step afterwards changes nothing: the index stays at 3 and its objects
        // remain hidden.
        Build(steps[1]);
        game.Run(1);
        Assert.Equal(3, Manager.ProgressIndex);
        Assert.All(steps[1].createObjects, each => Assert.False(each.Active));
    }

    /// <summary>
    /// Of 15 objects, 1 is 6.67 percent and rounds up to 7, while 9 is exactly 60 and must not
    /// become 61 through a fraction left by the division.
    /// </summary>
    [Theory]
    [InlineData(9, 60)]
    [InlineData(1, 7)]
    [InlineData(15, 100)]
    public void Progress_is_the_built_share_rounded_up_in_whole_numbers(int built, float percent)
    {
        using var game = HeadlessGame.Start();
        var buildable = Buildable().ToArray();
        Assert.Equal(15, buildable.Length);

        foreach (var each in buildable.Take(built))
            each.Active = true;
        // Asks for the count directly instead of running the game, then expects one value in the
        // manager, the saved state and the stage's record.
        Manager.StageProgressCheck(Vector3.Zero, isUseTween: false);

        Assert.Equal((percent, percent), (Manager.StageProgress, Prefs.State.GetFloat("Stage_0_stageProgress")));
        Assert.Equal(percent, Manager.CurInstanceData.stageProgress);
    }

    [Theory]
    [InlineData("0", 7, 9)]
    [InlineData("1", 9, 10)]
    public void The_first_stage_hands_out_the_guides_tickets_and_then_the_skins_at_its_variants_own_steps(
        string variant,
        int ticketStep,
        int skinStep
    )
    {
        using var game = HeadlessGame.Start(new HeadlessOptions { RemoteConfig = new() { ["AB_SPRINT2"] = variant } });
        // These stay null until the handout is seen, and ??= keeps the first index only. A reward
        // that never comes therefore fails the final comparison.
        var (ticketsAt, skinsAt) = ((int?)null, (int?)null);
        foreach (var step in Manager.CurStage.stageProgresses)
        {
            var tickets = Manager.Ticket;
            Build(step);
            game.Run(0.25);
            // Compares the gain of this one step with the guide's count, so tickets held before do
            // not matter.
            if (Manager.Ticket - tickets == GameManager.TICKET_GUIDE_TICKET_COUNT)
                ticketsAt ??= Manager.ProgressIndex;
            if (Singletons.uiManager.skinButton.Active)
                skinsAt ??= Manager.ProgressIndex;
        }

        Assert.Equal(Manager.CurStage.stageProgresses.Length, Manager.ProgressIndex);
        Assert.Equal((ticketStep, skinStep), (ticketsAt, skinsAt));
    }

    /// <summary>Stands the step's objects up; a station is built by paying off its tile.</summary>
    private static void Build(Progress step)
    {
        foreach (var each in step.checkObjects)
        {
            // A station's object is not activated here. Each item type in the tile's full cost
            // gets a remaining price of 0, and the tile then brings the station out. Objects
            // without a node are simply switched on.
            if (Manager.Nodes.FirstOrDefault(node => node.createObject == each) is { } node)
                node.createArea.SetPrice(
                    new(node.createArea.FullCost.Select(cost => KeyValuePair.Create(cost.itemType, 0)))
                );
            else
                each.Active = true;
        }
    }

    /// <summary>What the first stage's progress counts, in the game's first variant.</summary>
    private static IEnumerable<SceneObject> Buildable() =>
        [
            .. Manager.DoorCreateAreas.Select(tile => tile.door),
            .. Manager.Nodes.Select(node => node.createObject),
            .. Manager.TableCreateAreas.Select(tile => tile.createTables[0].Object),
            .. Manager.HRUpgradeAreaOpenAreas.Select(tile => tile.Office.Object),
            .. Manager.PlayerUpgradeAreaOpenArea.Select(tile => tile.Office.Object),
        ];
}
