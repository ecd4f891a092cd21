namespace TallOrder.Flow;

/// <summary>Small functions that every part of the game uses.</summary>
public static partial class Helper
{
    private const int CountDecimals = 2;

    private static Stage CurStage => Singletons.gameManager.CurStage;

    public static EFoodType GetEFoodType(ItemType item) => CurStage.GetEFoodType(item);

    public static EFoodTypeFlag GetEFoodTypeFlag(ItemType item) => CurStage.GetEFoodTypeFlag(item);

    public static ItemType GetStageItemType(EFoodType slot) => CurStage.GetItemType(slot);

    /// <summary>The item for a food named in a stage's row; <see cref="ItemType.Total"/> for none.</summary>
    public static ItemType GetStageItemType(int stageId, Ombrisk.Statics.EFoodType food)
    {
        if (!Enum.IsDefined(food))
            Log.Error($"{food} key isn't exist");
        return food switch
        {
            Ombrisk.Statics.EFoodType.Pizza => ItemType.Pizza,
            Ombrisk.Statics.EFoodType.Burger => ItemType.Burger,
            Ombrisk.Statics.EFoodType.Icecream => ItemType.Icecream,
            Ombrisk.Statics.EFoodType.Taco => ItemType.Taco,
            Ombrisk.Statics.EFoodType.Quesadilla => ItemType.Quesadilla,
            _ => ItemType.Total,
        };
    }

    public static ItemType GetStagePackageType(int stageId) =>
        stageId switch
        {
            >= 0 and <= ItemType.Package8 - ItemType.Package1 => ItemType.Package1 + stageId,
            StageManager.EVENT_STAGE_START_ID => ItemType.Package1001,
            _ => throw new ArgumentOutOfRangeException(nameof(stageId), stageId, "The stage has no package."),
        };

    /// <summary>Whether an order and a table hold the same foods, and at least one, whatever the counts.</summary>
    public static bool GetSameMenuKind(
        int burgerCount,
        int cokeCount,
        int potatoCount,
        int tableBurgerCount,
        int tableCokeCount,
        int tablePotatoCount
    )
    {
        var ordered = (burgerCount > 0, cokeCount > 0, potatoCount > 0);
        return ordered != default && ordered == (tableBurgerCount > 0, tableCokeCount > 0, tablePotatoCount > 0);
    }

    /// <summary>Writes a count as 999, 1.2K, 12.34M or 2.14B. Decimals are cut, not rounded.</summary>
    public static void SetCountText(int value, Label text, string prefix = "") =>
        SetCountTextValue(value, text, prefix);

    /// <inheritdoc cref="SetCountText"/>
    public static void SetCountTextValue(float value, Label text, string prefix = "")
    {
        var (scale, suffix) = value switch
        {
            < 1e3f => (1, ""),
            < 1e6f => (1e-3f, "K"),
            < 1e9f => (1e-6f, "M"),
            _ => (1e-9f, "B"),
        };
        TMP_IntegerText.SetText(text, value * scale, prefix, suffix, CountDecimals);
    }

    public static void CreateAnimation(Animator animator, bool isCreate) => animator.SetBool("Create", isCreate);
}
