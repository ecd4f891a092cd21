/*
 * Covers upgrade tiles that for a while offer a grade for an ad or a ticket instead of money.
 * AwaitAdTile waits for the game to put a tile into that mode; a test then sets up the answer with
 * Prepare, walks the avatar onto the tile to fill its gauge, and lets OfferStage finish the ad.
 * Prepare has to come before the walk, because the offer is made as soon as the gauge is full.
 */
using TallOrder.Areas;
using TallOrder.Playtest;
using static TallOrder.Game.Tests.Boosts.OfferStage;
using static TallOrder.Game.Tests.Restaurant;

namespace TallOrder.Game.Tests.Boosts;

public sealed class UpgradeTileAdTests : IDisposable
{
    private readonly OfferStage _stage = new();

    private HeadlessGame Game => _stage.Game;

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData(Answer.Ticket, "")]
    [InlineData(Answer.Video, "best_upgrade")]
    [InlineData(Answer.SkippedVideo, "best_upgrade")]
    [InlineData(Answer.FailedVideo, "best_upgrade")]
    public void The_costliest_tile_gives_its_grade_for_a_full_ad_gauge_when_earned(Answer answer, string placement)
    {
        var tile = AwaitAdTile();
        var costliest = Gm.UpgradeAreas.Where(each => each.Object.ActiveInHierarchy).Max(each => each.UnitsOwed);
        Assert.Equal(costliest, tile.UnitsOwed);
        // The grade is noted beforehand because a granted offer raises it by one on this same
        // tile.
        var grade = tile._node.grade;

        Prepare(answer);
        Game.WalkTo(tile.Object.Position);
        Game.RunUntil(() => tile.adCharge, 4);
        _stage.Finish(answer);
        Game.Run(1);

        var isEarned = answer is Answer.Ticket or Answer.Video;
        Assert.Equal(grade + (isEarned ? 1 : 0), tile._node.grade);
        // A skipped or failed video leaves the tile in ad mode with its gauge full; an earned
        // grade must end at least one of the two.
        Assert.Equal(!isEarned, tile.IsADArea && tile.adCharge);
        Assert.Equal(placement == "" ? [] : [placement], _stage.Placements);
    }

    [Fact]
    public void An_offer_not_granted_keeps_its_full_gauge_when_the_tile_is_switched_off_and_on_and_offered_again()
    {
        var tile = AwaitAdTile();
        var start = Avatar.Object.Position;
        Prepare(Answer.SkippedVideo);
        Game.WalkTo(tile.Object.Position);
        Game.RunUntil(() => tile.adCharge, 4);
        _stage.Finish(Answer.SkippedVideo);
        Game.WalkTo(start);
        Game.Run(1);

        tile.Object.Active = false;
        Game.Step();
        tile.Object.Active = true;
        Game.Step();
        // After being switched on again the tile shows its cost, yet it still remembers the full
        // charge.
        Assert.True(tile.adCharge && tile.costObject.Active && !tile.adObject.Active);
        tile.ShowAdLook(true);
        // A full gauge has the height GaugeLayout.Short, so the remembered charge must show when
        // the ad look returns.
        Assert.Equal(GaugeLayout.Short, tile.adSlide.LocalScale.Y, 0.01);
    }

    [Fact]
    public void Stepping_off_and_on_again_starts_the_charge_afresh_and_spends_one_ticket_for_one_grade()
    {
        var tile = AwaitAdTile();
        var (start, grade) = (Avatar.Object.Position, tile._node.grade);
        Prepare(Answer.Ticket);
        Game.WalkTo(tile.Object.Position);
        Game.Run(1);
        Game.WalkTo(start);
        Game.Run(0.5);
        // The first second of charging is lost on stepping off: the gauge is back at zero rather
        // than paused.
        Assert.Equal(0, tile.adSlide.LocalScale.Y, 0.01);

        // Off and straight back on, while the first charge is between two of its steps.
        Game.WalkTo(tile.Object.Position);
        Game.Run(1);
        var onTile = Avatar.Object.Position;
        Game.Put(start);
        Game.Put(onTile);
        Game.Run(4);
        // Prepare gave two tickets. If the interrupted charge ran on beside the new one, both
        // could pay out, leaving no ticket and two grades more.
        Assert.Equal((1, grade + 1), (Gm.Ticket, tile._node.grade));
    }

    [Fact]
    public void A_tile_stays_in_ad_mode_fifteen_seconds_and_longer_while_the_avatar_stands_on_it()
    {
        var tile = AwaitAdTile();
        // RunUntil returns the seconds it waited, which here is how long an untouched offer lasts.
        Assert.Equal(15, Game.RunUntil(() => !tile.IsADArea, 16), 0.1);
        Assert.True(tile.costObject.Active && !tile.adObject.Active);

        tile = AwaitAdTile();
        var start = Avatar.Object.Position;
        // With a video that fails to display, standing on the tile earns no grade, which would
        // otherwise end the offer before the 20 s are over.
        Prepare(Answer.FailedVideo);
        Game.WalkTo(tile.Object.Position);
        Game.Run(20);
        Assert.True(tile.IsADArea);
        Game.WalkTo(start);
        Game.RunUntil(() => !tile.IsADArea, 1);
    }

    private UpgradeArea AwaitAdTile()
    {
        Game.RunUntil(() => Gm.UpgradeAreas.Any(each => each.IsADArea), 160);
        // Single also fails the test if two tiles are in ad mode at once.
        var tile = Gm.UpgradeAreas.Single(each => each.IsADArea);
        Assert.True(tile.adObject.Active && tile.adSlide.Active && !tile.costObject.Active && !tile.slide.Active);
        return tile;
    }
}
