namespace TallOrder.UI;

/// <summary>Keeps the map button's badge in step with the stages that have opened.</summary>
public sealed class NewStageBadgeWatch : Component
{
    protected override void OnFrame()
    {
        if (!Singletons.gameManager.isLoading)
            Singletons.uiManager.NewStageBadgeCheck();
    }
}
