/*
 * Carries one stage's row as raw fields, with properties that cast or pass them on. The two price
 * keys lead to the cost rows that Init turns into price lists, so Init has to run before
 * GetCoffeeCostItem or GetPackageCostItem.
 */
namespace Ombrisk.Statics;

/// <summary>The menu, money and camera of one stage.</summary>
public sealed partial class StageData : Data
{
    public int stage_id;
    public bool event_stage;
    public int food_type_1;
    public int food_type_2;
    public int food_type_3;
    public int money_unit;
    public float offline_reward;
    public int offline_reward_plus;
    public int offline_reward_plus_step;
    public int offline_reward_plus_max;
    public int camera_angle;
    /// <summary>
    /// A change after UpgradableObjectData is first read has no effect, because the found row is
    /// cached.
    /// </summary>
    public string item_price_data_key = "";
    public string package_price_data_key = "";
    public bool use_player_total_data;

    public EFoodType FoodType1 => (EFoodType)food_type_1;
    public EFoodType FoodType2 => (EFoodType)food_type_2;
    public EFoodType FoodType3 => (EFoodType)food_type_3;

    /// <summary>What one bill is worth.</summary>
    public int MoneyUnit => money_unit;
    public float OfflineReward => offline_reward;
    public int OfflineRewardPlus => offline_reward_plus;
    public int OfflineRewardPlusStep => offline_reward_plus_step;
    public int OfflineRewardPlusMax => offline_reward_plus_max;
    public int CameraAngle => camera_angle;
}
