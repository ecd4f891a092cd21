namespace TallOrder.Flow;

/// <summary>A section of floor that is dimmed and barred until a build step opens it.</summary>
public sealed class FloorLock : Area
{
    public required SceneObject lockIconObject { get; init; }
    public required MeshView[] floorRenderers { get; init; }
    public required SceneObject[] obstacles { get; init; }

    /// <summary>The open look, if it is not the stage's.</summary>
    public FloorLook? chageMaterial { get; init; }

    /// <summary>True for a section that starts open.</summary>
    public bool isCreated { get; init; }

    public void OpenFloor()
    {
        if (!Singletons.followCamera.IsFollowingMode)
            Singletons.soundManager.PlayFX(SoundId.BuildComplete);
        Show(isOpen: true);
        lockIconObject.Active = false;
    }

    public void Lock() => Show(isOpen: false);

    protected override void OnCreate()
    {
        base.OnCreate();
        Show(isOpen: isCreated);
    }

    private void Show(bool isOpen)
    {
        var looks = Singletons.gameManager.CurStage.floorMaterials;
        var look = isOpen ? chageMaterial ?? looks[0] : looks[1];
        foreach (var piece in floorRenderers)
            piece.Tint = look.Tint;
        foreach (var obstacle in obstacles)
            obstacle.Active = !isOpen;
    }
}
