using System.Text.Json.Nodes;
using Ombrisk.Statics;
using TallOrder.Content.Scenes;
using TallOrder.Content.Stages;
using TallOrder.Engine.UI;
using TallOrder.Playtest;
using TallOrder.Playtest.Checks;
using TallOrder.Playtest.Economy;

namespace TallOrder.Game.Tests.Autoplay;

/// <summary>Every shipped stage and text passes the content check, so new content is covered with no new test.</summary>
public sealed class ContentCheckTests
{
    [Fact]
    public void The_shipped_content_breaks_no_rule() => Assert.Empty(ContentCheck.Run(new HeadlessOptions()));

    [Fact]
    public void A_text_wider_than_its_label_is_reported_with_the_label()
    {
        var problems = ContentCheck.Run(
            new HeadlessOptions { GameScene = () => [.. GameScene.Build(), OverlongLabel()] }
        );

        Assert.Contains(problems, problem => problem.Contains("does not fit Fixture screen/Narrow"));
    }

    // A button laid over the lower half of a text that fits its own frame, as the shop's first reward had; a picture
    // beneath a text, or below it, covers nothing.
    [Fact]
    public void A_text_that_a_picture_drawn_after_it_covers_is_reported_with_the_picture()
    {
        var problems = ContentCheck.Run(
            new HeadlessOptions { GameScene = () => [.. GameScene.Build(), CoveredLabels()] }
        );

        Assert.Contains(
            "in English, \"15\" of Covered screen/Covered/Text is covered by Covered screen/Covered/Button",
            problems
        );
        Assert.DoesNotContain(problems, problem => problem.Contains("Underlaid/") || problem.Contains("Below/"));
    }

    [Fact]
    public void A_stage_that_breaks_the_rules_is_reported_for_each_rule()
    {
        var shipped = StageCatalogue.Shipped;
        var diner = Diner.Plan();
        var bad = diner with
        {
            // The bin stands on the first table, the package table comes before the drive-through, the door stands
            // in the dining room, the queue is far too short for its customers, and the second table is walled in.
            Bins = [diner.Tables[0].At],
            Partitions =
            [
                .. diner.Partitions,
                ((-0.5, 7.3), (3.1, 7.3)),
                ((3.1, 7.3), (3.1, 10.4)),
                ((3.1, 10.4), (-0.5, 10.4)),
                ((-0.5, 10.4), (-0.5, 7.3)),
            ],
            BuildOrder = [.. diner.BuildOrder[..4], diner.BuildOrder[5], diner.BuildOrder[4], .. diner.BuildOrder[6..]],
            Door = new((5, 10, Facing.North)),
            Customers = diner.Customers with { Most = 40 },
        };

        // Seen from the north, the cantina's tall kitchen wall is on the far side; but until its door stands, the
        // stage is seen from the south-west, and then that wall stands between the camera and a start beside it.
        var cantina = Cantina.Plan() with
        {
            Start = (-6, -10.5),
        };

        var problems = ContentCheck.Run(
            new HeadlessOptions(),
            shipped with
            {
                Main = [shipped.Main[0], bad, shipped.Main[2], cantina],
            }
        );

        Assert.All(
            [
                "Diner: the TablePlan at (1.3, 5.2) overlaps the bin at (1.3, 5.2)",
                "Diner: the package table comes before the drive-through",
                "Diner: the DoorPlan at (5, 10) does not stand on an outer wall, facing out",
                "Diner: the queue is too short for all its customers",
                "Diner: the table tile at (1.3, 9.6) cannot be reached at build step 1",
                "Diner: the table's place to clean at (1.3, 9.6) cannot be reached by staff at build step 3",
                "Cantina: a tall wall hides the start at (-6, -10.5) at yaw 45",
            ],
            expected => Assert.Contains(expected, problems)
        );
        Assert.DoesNotContain(problems, problem => problem.StartsWith("Pizzeria") || problem.EndsWith("yaw 180"));
    }

    /// <summary>
    /// What crowds the floor may be there for a few build steps only: a build tile is gone once its furniture stands,
    /// so only a look at every step finds it.
    /// </summary>
    [Fact]
    public void A_crowded_stage_is_reported_at_the_build_step_where_a_player_meets_it()
    {
        var shipped = StageCatalogue.Shipped;
        var diner = Diner.Plan();
        var (counter, grill) = (diner.Counter, diner.Machines[1]);
        // The counter's upgrade tile so near the kitchen's low front wall that the wall hides its price, and the lower
        // grill's upgrade tile so near that wall that its edge lies under the wall's cap.
        var nearTheWall = new CounterPlan(counter.At, upgradeTile: (-1.5, -7.9));
        var underTheWall = new MachinePlan(grill.At, upgradeTile: (11.2, -8));
        var moved = new Dictionary<Offer, Offer>
        {
            [counter] = nearTheWall,
            [counter.Upgrade] = nearTheWall.Upgrade,
            [grill] = underTheWall,
            [grill.Upgrade] = underTheWall.Upgrade,
        };
        var crowded = diner with
        {
            // The start pile beside the first table's tile, which stands from the door's step until that table's.
            StartPile = (3.1, 5.2),
            Counter = nearTheWall,
            Machines = [diner.Machines[0], underTheWall],
            BuildOrder =
            [
                .. diner.BuildOrder.Select(line =>
                    line.Select(offer => moved.GetValueOrDefault(offer, offer)).ToArray()
                ),
            ],
        };

        var problems = ContentCheck.Run(new HeadlessOptions(), shipped with { Main = [shipped.Main[0], crowded] });

        Assert.All(
            [
                "Diner: the table tile and the money pile are both stepped on at",
                "Diner: the counter slot's upgrade tile at (-1.5, -7.9) has its price hidden by a wall at build step",
                "Diner: the burger machine slot's upgrade tile at (11.2, -8) reaches under a wall at build step",
            ],
            expected => Assert.Contains(problems, problem => problem.StartsWith(expected, StringComparison.Ordinal))
        );
    }

    [Fact]
    public void A_price_table_edited_by_hand_is_reported_as_drifted_from_the_economy_plan()
    {
        var (path, text) = EconomyTables.All().First();
        var edited = text.Replace("\"money_unit\":1,", "\"money_unit\":3,");
        Assert.NotEqual(text, edited);

        var problems = ContentCheck.Run(
            new HeadlessOptions { BeforeFirstFrame = () => Resources.Add(path, () => edited) }
        );

        Assert.Contains($"{path} differs from what the economy plan writes: run ./playtest economy", problems);
    }

    [Theory]
    [InlineData("Stage_1_Burger_Price", "food")]
    [InlineData("Stage_1_BurgerPackage_Price", "packages")]
    public void A_stage_whose_price_row_is_missing_is_reported_at_load(string key, string what)
    {
        var (path, text) = EconomyTables.All().Single(table => table.Path.Contains(nameof(UpgradableObjectData) + "_"));
        var rows = JsonNode.Parse(text)!.AsArray();
        rows.Remove(rows.Single(row => (string?)row!["key"] == key));

        var problems = ContentCheck.Run(
            new HeadlessOptions { BeforeFirstFrame = () => Resources.Add(path, () => rows.ToJsonString()) }
        );

        Assert.Contains(
            $"logged while loading: [StageData.Init] Stage 0 has no price for its {what}: no cost row for \"{key}\".",
            problems
        );
    }

    /// <summary>Three slots with a text 48 high at the top; a picture over its lower half, beneath it, or below it.</summary>
    private static SceneObject CoveredLabels()
    {
        var screen = Canvas.New("Covered screen");
        foreach (
            var (name, isBeneath, pictureTop) in new[]
            {
                ("Covered", false, 32f),
                ("Underlaid", true, 32f),
                ("Below", false, 64f),
            }
        )
        {
            var slot = screen.AddRect(name, Place.Sized(132, 160));
            if (isBeneath)
                slot.AddRect("Button", Place.Top(0, pictureTop, 116, 72)).Add(new Image());
            slot.AddRect("Text", Place.AcrossTop(8, 48)).Add(new Label { Text = "15", FontSize = 34 });
            if (!isBeneath)
                slot.AddRect("Button", Place.Top(0, pictureTop, 116, 72)).Add(new Image());
        }
        return screen;
    }

    private static SceneObject OverlongLabel()
    {
        var screen = Canvas.New("Fixture screen");
        screen
            .AddRect("Narrow", Place.Fill())
            .Add(new Label { Text = string.Concat(Enumerable.Repeat("Order up! ", 80)) });
        return screen;
    }
}
