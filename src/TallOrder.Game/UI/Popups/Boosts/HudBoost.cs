using static Ombrisk.Kilnway.Ads.AdsHelper.RewardedVideo;

namespace TallOrder.UI;

/// <summary>One of the boosts that the HUD offers, always at its first level.</summary>
public sealed record HudBoost(
    EPlacement Placement,
    string CaptionKey,
    Func<BoostADData, float> Strength,
    Action<GameManager> Start
)
{
    public static readonly HudBoost WorkerCapacity = new(
        EPlacement.capa_ui,
        "Boost_Worker_Capacity",
        data => data.WorkerCapacityBoost[0],
        game => game.WorkerCapacityBoostOn(0)
    );

    public static readonly HudBoost WorkerMoveSpeed = new(
        EPlacement.boost_ui,
        "Boost_Worker_Speed",
        data => data.WorkerMoveSpeedBoost[0],
        game => game.WorkerMoveSpeedBoostOn(0)
    );

    public static readonly HudBoost PlayerPriceUp = new(
        EPlacement.money_ui,
        "Boost_PriceUp",
        data => data.PlayerPriceUpBoost[0],
        game => game.PlayerPriceUpBoostOn(0)
    )
    {
        PopupDelay = 0,
    };

    public static readonly HudBoost FoodEatSpeed = new(
        EPlacement.quick_out,
        "Boost_PriceUp",
        data => data.FoodEatSpeedBoost[0] + 1,
        game => game.FoodEatSpeedBoostOn(0)
    );

    public float PopupDelay { get; init; } = UIManager.BoostPopupDelay;
}
