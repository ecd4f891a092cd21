namespace TallOrder.UI;

/// <summary>Keeps the HUD's map and event-exit buttons in step with the stage and its progress.</summary>
public sealed class WorldMapButtonWatch : Component
{
    protected override void OnFrame()
    {
        if (!Singletons.gameManager.isLoading)
            Singletons.uiManager.WorldMapButtonCheck();
    }
}
