namespace TallOrder.Framework;

/// <summary>The sound effects.</summary>
public enum SoundId
{
    BuildComplete,
    GetMoney,
    GaugeFill,
    GaugeMoneyFill,
    CarHorns,
    Trash,
}

/// <summary>The music that stages add to the main loop.</summary>
public enum BGMId
{
    Hawaii,
}

/// <summary>The colours of the stages and of their progress gauges.</summary>
public enum ColorId
{
    Stage0,
    Stage1,
    Stage2,
    Stage3,
    Stage4,
    Stage5,
    Stage6,
    Stage7,
    EventStage0,
    Stage0ProgressGauge,
    Stage1ProgressGauge,
    Stage2ProgressGauge,
    Stage3ProgressGauge,
    Stage4ProgressGauge,
    Stage5ProgressGauge,
    Stage6ProgressGauge,
    Stage7ProgressGauge,
    EventStage0ProgressGauge,
}

/// <summary>The pictures that the game chooses between as it runs.</summary>
public enum SpriteId
{
    Btn_Blue,
    Btn_Blue2,
    Btn_Pink,
    Btn_Pink2,
    Ad,
    Ticket,
    Burger,
    BurgerPackage,
    Coke,
    Potato,
    Table,
    Progress,
    Money,
    Skin15,
    StageComingsoon,
    Stage0Logo,
    Stage1Logo,
    Stage2Logo,
    Stage3Logo,
    Stage4Logo,
    Stage5Logo,
    Stage6Logo,
    Stage7Logo,
    EventStage0Logo,
    EventStage0Reward,
    Stage0Logo_256,
    Stage1Logo_256,
    Stage2Logo_256,
    Stage3Logo_256,
    Stage4Logo_256,
    Stage5Logo_256,
    Stage6Logo_256,
    Stage7Logo_256,
    StageLockLogo_256,
    RewardMoney,
    RewardTicket,
    Btn_Green,
    Btn_Gray,
    Hotdog,
    PineappleJuice,
    Icecream,
    Coin,
    Package1001,
    MoneyInGame,
    CoinInGame,
    MoneyPocket,
    CoinPocket,
}
