namespace TallOrder.Areas;

/// <summary>A tile that opens an office. It neither waits for the player's one-tile lock nor takes it.</summary>
public abstract class OfficeTile : LevelDataTile
{
    public abstract Office Office { get; }

    public override bool IsBuilt => Office.Object.Active;

    private protected override bool TakesLock => false;

    private protected override void Reveal() => Office.Object.Active = true;

    private protected override void OnCompleted()
    {
        ShowNextGuideStep();
        Build(Office.Object.Position);
        VisitWithCamera(Office.Object.Position, Office.OpenUI);
    }

    private protected abstract void ShowNextGuideStep();
}
