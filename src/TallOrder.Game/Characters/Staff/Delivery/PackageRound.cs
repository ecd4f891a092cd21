namespace Worker_State;

/// <summary>The first step of a package round: to the package table.</summary>
public sealed class MoveToPackageTableItem() : MoveToStock(PickupPackages.instance)
{
    public static readonly MoveToPackageTableItem instance = new();
}

/// <summary>Takes finished packages; <see cref="DeliveryPackages"/> then chooses where they go.</summary>
public sealed class PickupPackages() : Pickup(DeliveryPackages.instance)
{
    public static readonly PickupPackages instance = new();
}

/// <summary>Carries packages to a drive-through counter.</summary>
public sealed class MoveToDriveCarCounter() : MoveToStock(DriveCarCounterStorage.instance)
{
    public static readonly MoveToDriveCarCounter instance = new();
}

/// <summary>Stacks packages on a drive-through counter.</summary>
public sealed class DriveCarCounterStorage : Storage
{
    public static readonly DriveCarCounterStorage instance = new();
}
