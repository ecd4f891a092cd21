/*
 * Sells the goods table: OnCreate sets the tile's look before the base reveals the table or puts
 * it on sale, and a completed payment goes through Build, which calls Reveal, before the camera
 * visit and the save.
 */
namespace TallOrder.Areas;

/// <summary>The tile that buys the goods table.</summary>
public sealed class GoodsTableCreateArea : UnlockTile
{
    public required GoodsTable createGoodsTable;

    public override bool IsBuilt => createGoodsTable.Object.Active;

    private protected override int FlightThreshold => 1;

    protected override void OnCreate()
    {
        LayOutGaugeForStage();
        _appearAnimator.Object.Active = isCreated;
        base.OnCreate();
    }

    private protected override void Reveal()
    {
        createGoodsTable.Object.Active = true;
        _appearAnimator.Object.Active = true;
        // Enlist skips an entry that is already listed, so revealing twice adds nothing twice.
        Enlist(Game.GoodsTables, createGoodsTable);
        Enlist(Game.MoneyAreas, createGoodsTable.moneyArea);
    }

    private protected override void OnCompleted()
    {
        Build(Object.Position);
        VisitWithCamera(Object.Position);
        Game.SaveInstanceData();
    }
}
