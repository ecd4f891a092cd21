using static Ombrisk.Kilnway.Ads.AdsHelper.RewardedVideo;

namespace TallOrder.UI;

/// <summary>One of the boosts that the HUD offers. Whatever level its button offers, it is granted at the first.</summary>
public sealed record HudBoost(
    EPlacement Placement,
    string CaptionKey,
    Func<BoostADData, float[]> Factors,
    Action<GameManager> Start
)
{
    public static readonly HudBoost WorkerCapacity = new(
        EPlacement.capa_ui,
        "Boost_Worker_Capacity",
        data => data.WorkerCapacityBoost,
        game => game.WorkerCapacityBoostOn(0)
    );

    public static readonly HudBoost WorkerMoveSpeed = new(
        EPlacement.boost_ui,
        "Boost_Worker_Speed",
        data => data.WorkerMoveSpeedBoost,
        game => game.WorkerMoveSpeedBoostOn(0)
    );

    public static readonly HudBoost PlayerPriceUp = new(
        EPlacement.money_ui,
        "Boost_PriceUp",
        data => data.PlayerPriceUpBoost,
        game => game.PlayerPriceUpBoostOn(0)
    )
    {
        PopupDelay = 0,
    };

    // An eating time cut to half is shown as 150 %.
    public static readonly HudBoost FoodEatSpeed = new(
        EPlacement.quick_out,
        "Boost_PriceUp",
        data => data.FoodEatSpeedBoost,
        game => game.FoodEatSpeedBoostOn(0)
    )
    {
        ShownOffset = 1,
    };

    public float PopupDelay { get; init; } = UIManager.BoostPopupDelay;

    private float ShownOffset { get; init; }

    /// <summary>The factor that the offer shows: the first level's.</summary>
    public float Strength(BoostADData data) => Factors(data)[0] + ShownOffset;

    /// <summary>Whether the multipliers have the level.</summary>
    public bool Has(BoostADData data, int level) => level < Factors(data).Length;
}
