namespace Worker_State;

/// <summary>The first step of a food round: to the machine.</summary>
public sealed class MoveToCoffeeMachine() : MoveToStock(PickupIngredients.instance)
{
    public static readonly MoveToCoffeeMachine instance = new();
}

/// <summary>Takes food from the machine; <see cref="DeliveryCoffee"/> then chooses where it goes.</summary>
public sealed class PickupIngredients() : Pickup(DeliveryCoffee.instance)
{
    public static readonly PickupIngredients instance = new();
}

/// <summary>Carries food to a sell counter.</summary>
public sealed class MoveToCounter() : MoveToStock(CounterStorage.instance)
{
    public static readonly MoveToCounter instance = new();
}

/// <summary>Stacks food on a sell counter.</summary>
public sealed class CounterStorage : Storage
{
    public static readonly CounterStorage instance = new();
}

/// <summary>Carries food to a package table.</summary>
public sealed class MoveToPackageTable() : MoveToStock(PackageTableStorage.instance)
{
    public static readonly MoveToPackageTable instance = new();
}

/// <summary>Stacks food on a package table.</summary>
public sealed class PackageTableStorage : Storage
{
    public static readonly PackageTableStorage instance = new();
}
