namespace TallOrder.Flow;

// The kinds of pooled object. Each is an index into its family of pools, and Total is the size of the family.

public enum GoodsType
{
    Goods02,
    Goods03,
    Goods04,
    Goods05,
    Goods06,
    Goods07,
    Total,
}

public enum ParticleType
{
    DollorExplosion,
    ConfettiRain,
    BuildEffect,
    SellEffect,
    DeathEffect,
    CoinEffect,
    UpgradeEffect,
    Total,
}

public enum UIEffectType
{
    Star,
    Total,
}

public enum CarType
{
    Car01,
    Car02,
    Car03,
    Car04,
    Car05,
    EventCar01,
    EventCar02,
    EventCar03,
    Total,
}

public enum CarVIPType
{
    CarVIP01,
    CarVIP02,
    Total,
}

public enum CustomerType
{
    Customer01,
    Customer02,
    Customer03,
    Customer04,
    Customer05,
    Total,
}

public enum CustomerVIPType
{
    VIPCustomer01,
    Total,
}

/// <summary>Saved by name; <see cref="Total"/> there marks a clean table.</summary>
public enum GarbageType
{
    Garbage01,
    Garbage02,
    Garbage03,
    Total,
}

public enum UIPrefab
{
    QuestFormView,
    Total,
}
