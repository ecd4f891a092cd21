using TallOrder.Areas;
using TallOrder.Flow;
using TallOrder.UI;

namespace TallOrder.Playtest.Autoplay;

/// <summary>Counts the purchases as they come, by what stands and what levels are reached, and times the gaps between them.</summary>
internal sealed class Ledger
{
    private static readonly UpgradeTrack[] Tracks =
    [
        Upgrades.WorkerEmploy,
        Upgrades.WorkerSpeed,
        Upgrades.WorkerCapacity,
        Upgrades.PlayerCapacity,
        Upgrades.PlayerSpeed,
        Upgrades.PlayerPriceUp,
        Upgrades.PlayerTotalCapacity,
        Upgrades.PlayerTotalSpeed,
        Upgrades.PlayerTotalPriceUp,
    ];

    private int _count = -1;
    private double _lastTime;

    public int Purchases { get; private set; }

    /// <summary>The game seconds of the first purchase, counted from the first look.</summary>
    public double? FirstPurchaseSeconds { get; private set; }

    public double LongestWaitSeconds { get; private set; }

    private double _startTime;

    /// <summary>The longest gap so far, with the one that is still open.</summary>
    public double LongestWaitUntil(double now) => _count < 0 ? 0 : Math.Max(LongestWaitSeconds, now - _lastTime);

    /// <summary>True if it counted a purchase.</summary>
    public bool Look(double now)
    {
        var count = Count();
        var purchased = _count >= 0 && count > _count;
        if (_count < 0)
            (_startTime, _lastTime) = (now, now);
        else if (purchased)
        {
            Purchases += count - _count;
            FirstPurchaseSeconds ??= now - _startTime;
            LongestWaitSeconds = Math.Max(LongestWaitSeconds, now - _lastTime);
            _lastTime = now;
        }
        _count = count;
        return purchased;
    }

    private static int Count()
    {
        var game = Singletons.gameManager;
        UnlockTile[] tiles =
        [
            .. game.DoorCreateAreas,
            .. game.TableCreateAreas,
            .. game.HRUpgradeAreaOpenAreas,
            .. game.PlayerUpgradeAreaOpenArea,
            .. game.GoodsTableCreateAreas,
        ];
        return game.Nodes.Sum(node => node.grade + 1)
            + tiles.Count(tile => tile.IsBuilt)
            // A damaged profile may hold any level; only those that can be bought are counted.
            + Tracks.Sum(track => Math.Clamp(track.Level, 0, track.Top));
    }
}
