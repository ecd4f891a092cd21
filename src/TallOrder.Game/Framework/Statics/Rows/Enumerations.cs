namespace Ombrisk.Statics;

/// <summary>The food in a slot of a stage's menu.</summary>
public enum EFoodType
{
    None,
    Pizza,
    Burger,
    Icecream,
    Taco,
    Quesadilla,
}

/// <summary>What a price is paid in.</summary>
public enum ECurrencyType
{
    Unknown,
    Coin,
    Jewel,
    Ticket,
    Coin_Event,
}

/// <summary>What a quest gives.</summary>
public enum ERewardType
{
    Unknown,
    Coin,
    Jewel,
    Ticket,
    Skin15 = 15,
}

/// <summary>What wearing a skin improves.</summary>
public enum ESkinAbilityType
{
    None,
    PlayerSpeedUp,
    PlayerCapUp,
    SinglePriceUp,
    PackagePriceUp,
    StaffSpeedUp,
    StaffCapUp,
    StaffMore,
}

/// <summary>What a quest counts.</summary>
public enum EQuestConditionType
{
    Unknown,
    QCN_E_SELL_1 = 1000,
    QCN_E_SELL_2 = 1001,
    QCN_E_SELL_3 = 1002,
    QCN_E_PACKAGE_SELL = 1003,
    QCN_E_CREATE_TABLE = 1100,
    QCN_E_PROGRESS = 1200,
}

/// <summary>The picture beside a quest.</summary>
public enum EQuestImageType
{
    Unknown,
    Burger,
    BurgerPackage,
    Coke,
    Potato,
    Table,
    Progress,
    Hotdog,
    PineappleJuice,
    Icecream,
    HawaiiPackage,
}
