using TallOrder.Areas;
using TallOrder.Flow;
using TallOrder.Game.Tests.Flow;
using TallOrder.Playtest;
using TallOrder.Playtest.Autoplay;
using TallOrder.Stations;
using static TallOrder.Game.Tests.Restaurant;

namespace TallOrder.Game.Tests.Areas;

public sealed class PayTileTests : IDisposable
{
    /// <summary>Half the side of the door tile's pad as it is drawn.</summary>
    private const float DrawnHalf = 1.078f;

    /// <summary>The middle of the drawn pad's rounded corner, along both of its sides.</summary>
    private const float CornerMiddle = DrawnHalf - 0.286f;

    /// <summary>The height of an upgrade tile's gauge when it is full.</summary>
    private const float UpgradeGaugeHeight = 1.6f;

    private readonly Restaurant _restaurant = new();

    private HeadlessGame Game => _restaurant.Game;

    public void Dispose() => _restaurant.Dispose();

    // The avatar's shoes reach about 0.22 from its middle: past the edge, past the rounded corner, short of the edge,
    // and short of the corner though within the square that the pad's corners round off.
    [Theory]
    [InlineData(DrawnHalf + 0.15f, 0, true)]
    [InlineData(CornerMiddle + 0.32f, CornerMiddle + 0.32f, true)]
    [InlineData(DrawnHalf + 0.3f, 0, false)]
    [InlineData(CornerMiddle + 0.4f, CornerMiddle + 0.4f, false)]
    public void The_door_tile_pays_once_the_avatars_shoes_touch_its_drawn_pad(float outwards, float aside, bool pays)
    {
        _restaurant.OpenDoorTile();
        Bills = 20;
        foreach (var side in (Vector3[])[new(0, 0, -1), new(-1, 0, 0), new(1, 0, 0)])
        {
            var across = new Vector3(side.Z, 0, -side.X);
            _restaurant.Put(DoorTile.Object.Position + side * outwards + across * aside);
            Game.Run(0.5);
            Assert.Equal(pays, DoorTile.MoneyOwed < DoorTile.FullCost[0].itemCount);
            _restaurant.StepAway();
        }
    }

    [Fact]
    public void A_tile_hidden_while_it_draws_on_the_avatar_lets_go_so_that_the_next_tile_can()
    {
        _restaurant.Open();
        var (first, second) = (UpgradeTile(0), UpgradeTile(1));
        Bills = 10_000;
        _restaurant.Put(first.Object.Position, frames: 4);
        Assert.True(Avatar.isAreaEnter && first.enterPlayer);

        first.Object.Active = false;
        Assert.False(Avatar.isAreaEnter);
        _restaurant.Put(second.Object.Position);
        Game.Run(0.2);
        Assert.True(second.MoneyOwed < second.FullCost[0].itemCount);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(6)]
    [InlineData(12)]
    public void Stepping_off_and_on_again_pays_only_with_the_bills_the_avatar_holds(int framesOff)
    {
        _restaurant.OpenDoorTile();
        Bills = 4;
        _restaurant.Put(DoorTile.Object.Position, frames: 3);
        _restaurant.StepAway(framesOff);
        _restaurant.Put(DoorTile.Object.Position);
        Game.Run(2);

        Assert.Equal((0, DoorTile.FullCost[0].itemCount - 4), (Bills, DoorTile.MoneyOwed));
        Assert.False(Avatar.isAreaEnter);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Stepping_off_and_on_within_a_tick_leaves_one_run_that_takes_a_bill_a_tick(int framesOff)
    {
        // Four bills are spread a tenth of a second apart, so the avatar is back before the first run's next tick.
        // A first run that lived on would take bills beside the new one, twice as fast.
        const double TickSeconds = 0.1;
        _restaurant.OpenDoorTile();
        Bills = 4;
        _restaurant.Put(DoorTile.Object.Position, frames: 3);
        var left = Bills;
        _restaurant.StepAway(framesOff);
        _restaurant.Put(DoorTile.Object.Position, frames: 1);

        var seconds = Game.RunUntil(() => Bills == 0, withinSeconds: 2);
        Assert.InRange(seconds, (left - 1) * TickSeconds, left * TickSeconds);
    }

    [Fact]
    public void Standing_on_after_an_upgrade_pays_nothing_until_the_next_grade_is_on_sale()
    {
        _restaurant.Open();
        var tile = UpgradeTile(0);
        var node = tile._node;
        var (grade1, grade2) = (Cost(node, 1), Cost(node, 2));
        Bills = grade1 + grade2;

        _restaurant.Put(tile.Object.Position);
        Game.RunUntil(() => node.grade == 1);
        // Off and on again while the gauge fills and while the camera is away: none of it counts.
        foreach (var frames in (int[])[1, 1, 2, 5, 5, 5])
        {
            _restaurant.StepAway(frames);
            _restaurant.Put(tile.Object.Position, frames);
        }
        Game.Run(2);
        _restaurant.StepAway();
        _restaurant.Put(tile.Object.Position);
        Game.RunUntil(() => node.grade == 2);
        Game.Run(2);

        Assert.Equal(0, Bills);
        Assert.Equal(node.Data.cost.Length > 3 ? Cost(node, 3) : 0, tile.MoneyOwed);
    }

    [Fact]
    public void A_camera_look_that_cuts_the_visit_short_still_puts_the_next_grade_on_sale_once()
    {
        _restaurant.Open();
        var tile = UpgradeTile(0);
        var node = tile._node;
        Bills = Cost(node, 1) + 1;

        _restaurant.Put(tile.Object.Position);
        Game.RunUntil(() => !Singletons.followCamera.following);
        // What a look that was already waiting does when its wait ends.
        Tweens.Kill(Singletons.followCamera.Object);
        Singletons.gameManager.CameraMove(Avatar.Object);
        Game.Run(3);

        Assert.True(Singletons.followCamera.following);
        Assert.Equal((1, Cost(node, 2)), (node.grade, tile.MoneyOwed));
        _restaurant.StepAway();
        _restaurant.Put(tile.Object.Position);
        Game.Run(1);
        Assert.Equal((0, Cost(node, 2) - 1), (Bills, tile.MoneyOwed));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(8)]
    [InlineData(20)]
    public void A_quit_just_after_the_last_bill_of_an_upgrade_keeps_the_upgrade_with_the_money(int framesLater)
    {
        _restaurant.Open();
        var tile = UpgradeTile(0);
        var slot = CurStage.nodes.ToList().IndexOf(tile._node);
        Bills = Cost(tile._node, 1) + 3;

        _restaurant.Put(tile.Object.Position);
        Game.Run(0.5);
        Game.RunUntil(() => tile.MoneyOwed == 0);
        Game.Step(framesLater);
        Game.Restart();

        var node = CurStage.nodes[slot];
        Assert.Equal((1, 3), (node.grade, Bills));
        Assert.Equal(Cost(node, 2), node.upgradeArea!.MoneyOwed);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_before_the_camera_reaches_the_upgraded_counter_still_passes_the_cashier_step(bool isStageChange)
    {
        var player = new Autoplayer(Game);
        Assert.True(
            player.PlayUntil(
                () =>
                    Singletons.gameManager.IsGuideAt(GuideStep.HireCashier)
                    && CounterUpgrade().Object.ActiveInHierarchy,
                withinSeconds: 10 * 60
            )
        );
        // The autoplayer lets go of the stick, and the avatar is put on the counter's upgrade tile with its price.
        Game.Release();
        var tile = CounterUpgrade();
        Bills = tile.MoneyOwed;
        _restaurant.StepAway();
        Game.RunUntil(() => PlayerGate.IsCameraOnPlayer);
        _restaurant.Put(tile.Object.Position);
        Game.RunUntil(() => tile.MoneyOwed == 0);
        if (isStageChange)
        {
            // The gauge fills and the camera sets off while the curtain closes, and the stage goes before it arrives.
            Game.Enter(1);
            Game.Enter(0);
        }
        else
        {
            Game.RunUntil(() => !Singletons.followCamera.following);
            Game.Restart();
        }

        var node = CounterUpgrade()._node;
        Assert.Equal((1, 0, GuideStep.HireCashier + 1), (node.grade, Bills, Singletons.guideManager.GuideIndex));
        Assert.Equal(Cost(node, 2), CounterUpgrade().MoneyOwed);
    }

    [Fact]
    public void A_tile_whose_purchase_is_put_up_while_the_avatar_pays_lets_go_and_takes_no_more()
    {
        _restaurant.OpenDoorTile();
        Bills = DoorTile.FullCost[0].itemCount;
        _restaurant.Put(DoorTile.Object.Position, frames: 4);
        Assert.True(Avatar.isAreaEnter && DoorTile.enterPlayer);

        // As a build step or a restore does: the door stands, and the tile is done with.
        DoorTile.door.Active = true;
        Game.Step();
        var left = Bills;
        Assert.False(Avatar.isAreaEnter);
        Game.Run(1);
        Assert.Equal(left, Bills);
    }

    [Theory]
    [InlineData(5)]
    [InlineData(15)]
    [InlineData(25)]
    public void A_quit_in_the_middle_of_a_payment_loses_no_bill(int framesPaying)
    {
        _restaurant.OpenDoorTile();
        Bills = 4;
        _restaurant.Put(DoorTile.Object.Position, framesPaying);
        Game.Restart();

        var paid = DoorTile.FullCost[0].itemCount - DoorTile.MoneyOwed;
        Assert.Equal(4, Bills + paid);
        Assert.False(DoorTile.IsBuilt);
    }

    [Fact]
    public void A_quit_while_the_last_bill_of_the_door_flies_keeps_the_door_and_the_guide_moves_on()
    {
        _restaurant.OpenDoorTile();
        var step = Singletons.guideManager.GuideIndex;
        Bills = DoorTile.FullCost[0].itemCount;
        _restaurant.Put(DoorTile.Object.Position);
        Game.RunUntil(() => DoorTile.MoneyOwed == 0);
        Game.Restart();

        Assert.True(DoorTile.IsBuilt);
        Assert.Equal((0, step + 1), (Bills, Singletons.guideManager.GuideIndex));
        Assert.False(Avatar.isAreaEnter);
    }

    [Theory]
    [InlineData(ItemType.Money, 1_000_000, 0f)]
    [InlineData(ItemType.Money, 0, 0f)]
    [InlineData(ItemType.Pizza, 3, 0f)]
    [InlineData(ItemType.Money, -1, 0.5f)]
    public void A_restored_upgrade_remainder_is_kept_within_the_grade_and_a_paid_one_sells_the_grade_again(
        ItemType kind,
        int count,
        float gaugeShare
    )
    {
        _restaurant.Open();
        var tile = UpgradeTile(0);
        var node = tile._node;
        var full = Cost(node, 1);
        // -1 stands for half the grade's price.
        tile.SetPrice(new() { [kind] = count < 0 ? full / 2 : count });

        Assert.Equal((0, count < 0 ? full / 2 : full), (node.grade, tile.MoneyOwed));
        Assert.Equal(gaugeShare * UpgradeGaugeHeight, tile.slide.LocalScale.Y, 0.1f);
    }

    private static UpgradeArea CounterUpgrade() =>
        Singletons.gameManager.UpgradeAreas.First(tile =>
            tile._node.NodeType == ENodeType.Counter && tile._node.Object.ActiveInHierarchy
        );

    private static int Cost(Node node, int grade) =>
        node.Data.cost[grade].cost.First(entry => entry.itemType == ItemType.Money).itemCount;

    /// <summary>The upgrade tile of the nth slot in use that sells two grades or more.</summary>
    private UpgradeArea UpgradeTile(int index) =>
        _restaurant.UpgradeTileOf(
            CurStage
                .nodes.Where(node =>
                    node.Object.ActiveInHierarchy && node.upgradeArea is not null && node.Data.cost.Length > 2
                )
                .ElementAt(index)
        );
}
