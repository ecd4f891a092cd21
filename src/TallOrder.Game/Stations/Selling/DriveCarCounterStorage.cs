namespace TallOrder.Stations;

/// <summary>The zone beside the drive-through window in which the player only puts down packages.</summary>
public sealed class DriveCarCounterStorage : Component
{
    public required DriveCarCounter _criveCarCounter;

    protected override void OnTriggerEnter(SceneObject other)
    {
        if (PlayerGate.Admits(other))
            this.BeginVisit(() => _criveCarCounter.StartStorage());
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        if (!PlayerGate.IsPlayer(other))
            return;
        this.EndVisit();
        _criveCarCounter.StopStorage();
    }
}
