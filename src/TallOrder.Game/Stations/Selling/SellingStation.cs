namespace TallOrder.Stations;

/// <summary>A counter with a sign, a money pile and a place for a seller, who is hired with the first upgrade.</summary>
public abstract class SellingStation : Component
{
    public required Animator sellBoardAnimator;
    public required SceneObject workerObject;
    public required Animator workerAnimator;
    public required MoneyArea moneyArea;
    public SceneObject? storageGuideObject;

    public int Level { get; set; }

    public bool HasSeller => workerObject.Active;

    /// <summary>The sign is lit while a seller or the player stands behind the counter.</summary>
    protected bool IsSignOn
    {
        get => sellBoardAnimator.GetBool(StationSigns.On);
        set => sellBoardAnimator.SetBool(StationSigns.On, value);
    }

    public void ShowSeller()
    {
        workerObject.Active = true;
        IsSignOn = true;
    }

    protected override void OnFirstFrame() => storageGuideObject?.Euler = StationSigns.MarkerAngles;
}
