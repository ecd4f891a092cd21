using TallOrder.Areas;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.UI;

namespace TallOrder.Playtest.Autoplay;

/// <summary>
/// Spends the money: on whatever tile or panel row is cheapest among those that can be paid in full. A row that shows
/// no money button at its level is remembered as one for videos only.
/// </summary>
internal sealed class Shopping(HeadlessGame game, bool takesOffers)
{
    private static readonly UpgradeTrack[] StaffTracks =
    [
        Upgrades.WorkerEmploy,
        Upgrades.WorkerSpeed,
        Upgrades.WorkerCapacity,
    ];
    private static readonly UpgradeTrack[] PlayerTracks =
    [
        Upgrades.PlayerCapacity,
        Upgrades.PlayerSpeed,
        Upgrades.PlayerPriceUp,
    ];

    private static readonly UpgradeTrack[] HudTracks =
    [
        Upgrades.PlayerTotalCapacity,
        Upgrades.PlayerTotalSpeed,
        Upgrades.PlayerTotalPriceUp,
    ];

    private readonly Dictionary<UpgradeTrack, int> _notForMoney = [];

    private static GameManager Game => Singletons.gameManager;

    /// <summary>The tiles that can be paid into now.</summary>
    public static IEnumerable<PayTile> TilesForSale() =>
        new IEnumerable<PayTile>[]
        {
            Game.DoorCreateAreas,
            Game.TableCreateAreas,
            Game.CreateAreas,
            Game.UpgradeAreas,
            Game.HRUpgradeAreaOpenAreas,
            Game.PlayerUpgradeAreaOpenArea,
            Game.GoodsTableCreateAreas,
        }
            .SelectMany(tiles => tiles)
            .Where(tile =>
                Zones.IsUp(tile) && tile.UnitsOwed > 0 && tile.Object.Get<TriggerBox>() is { Enabled: true }
            );

    public Errand? Next()
    {
        // Whoever follows the arrows saves for the tile that the guide points to.
        if (
            Singletons.guideManager.CurrentStep?.checkArea is PayTile { UnitsOwed: > 0 } guided
            && TilesForSale().Contains(guided)
        )
            return Game.MoneyCount >= guided.MoneyOwed ? Errands.Pay(guided) : null;

        var unit = Game.CurStageData.money_unit;
        var tiles = TilesForSale()
            .Where(tile => takesOffers || tile is not UpgradeArea { IsADArea: true })
            .Where(tile => Game.MoneyCount >= tile.MoneyOwed)
            .Select(tile => (Price: (long)tile.MoneyOwed * unit, Errand: Errands.Pay(tile)));
        var rows = Shops()
            .SelectMany(shop => shop.Tracks.Where(IsBuyable).Select(track => (Price: (long)track.Price, shop.Errand)));
        return tiles.Concat(rows).OrderBy(offer => offer.Price).Select(offer => offer.Errand).FirstOrDefault();
    }

    /// <summary>
    /// Taps the money button of every row of the open panel that can be bought. A sheet with tabs opens on the tab
    /// last chosen, so where that tab sells none of the tracks wanted the other tab is pressed first.
    /// </summary>
    public void BuyOnOpenPanel(UpgradeTrack[] wanted)
    {
        if (Screens.OpenPanel is not { } panel)
            return;
        if (!panel.rows.Any(row => wanted.Contains(row.track)))
        {
            if (Screens.OtherTab(panel) is { } tab)
                game.Tap(tab);
            return;
        }
        foreach (var row in panel.rows)
        {
            if (!row.moneyButton.ActiveInHierarchy && !row.track.IsAtTop)
                _notForMoney[row.track] = row.track.Level;
            else if (IsBuyable(row.track) && !row.disableButton.Active && !Tweens.IsRunning(row.Object))
                game.Tap(row.moneyButton);
        }
    }

    private bool IsBuyable(UpgradeTrack track) =>
        track.IsAffordable && !track.IsHeldBack && _notForMoney.GetValueOrDefault(track, -1) != track.Level;

    private bool IsAnyBuyable(UpgradeTrack[] tracks) => tracks.Any(IsBuyable);

    /// <summary>The offices that stand, and the HUD's own panel where the game has one.</summary>
    private IEnumerable<(UpgradeTrack[] Tracks, Errand Errand)> Shops()
    {
        foreach (var tile in Game.HRUpgradeAreaOpenAreas.Where(tile => tile.IsBuilt))
            yield return (StaffTracks, AtOffice(tile.hrUpgradeArea, StaffTracks));
        // An event's player office, and every player office in the second variant of the game, sells the levels that
        // the HUD sells, which go with the avatar from stage to stage.
        var playerTracks = Game.IsEventStage() || Game.ABSprint2 == 1 ? HudTracks : PlayerTracks;
        foreach (var tile in Game.PlayerUpgradeAreaOpenArea.Where(tile => tile.IsBuilt))
            yield return (playerTracks, AtOffice(tile.playerUpgradeArea, playerTracks));
        if (Singletons.uiManager.playerTotalUpgradeButton is { ActiveInHierarchy: true } button)
            yield return (HudTracks, FromHud(button));
    }

    private Errand AtOffice(Office office, UpgradeTrack[] tracks) =>
        new(
            $"shop at {office.GetType().Name}",
            () => Zones.Of(office),
            () => !IsAnyBuyable(tracks),
            3,
            () => BuyOnOpenPanel(tracks)
        );

    private Errand FromHud(SceneObject button) =>
        new(
            "shop from the HUD",
            () => Zones.Feet,
            () => !IsAnyBuyable(HudTracks),
            3,
            () =>
            {
                // The button may be under a popup or still on its way in; the errand then waits and gives up in time.
                if (Screens.OpenPanel is null)
                {
                    if (HitTest.PointOn(button) is not null)
                        game.Tap(button);
                }
                else
                    BuyOnOpenPanel(HudTracks);
            }
        );
}
