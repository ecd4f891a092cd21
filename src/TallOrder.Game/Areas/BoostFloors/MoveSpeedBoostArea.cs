namespace TallOrder.Areas;

/// <summary>The boost floor that offers speed, on one of two vehicles.</summary>
public sealed class MoveSpeedBoostArea : BoostArea
{
    private const int VehicleKinds = 2;

    /// <summary>The vehicles of each level.</summary>
    public required MoveSpeedItem[] moveSpeedItem;

    protected override void OnCreate()
    {
        base.OnCreate();
        ItemKind = new int[moveSpeedItem.Length];
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (boostLevel >= moveSpeedItem.Length)
        {
            Log.Warning("Check MoveSpeedItem OnEnable");
            return;
        }
        ItemKind[boostLevel] = Rng.Gameplay.Range(0, VehicleKinds);
        moveSpeedItem[boostLevel].SelectItem(ItemKind[boostLevel]);
    }
}
