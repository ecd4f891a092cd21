namespace TallOrder.UI;

// The balloons on the world map and on its button: what the restaurants have earned while the player was away.
public sealed partial class UIManager
{
    private const string BalloonMoneyPrefix = "$ ";

    public SceneObject worldMapButtonRewardBalloon = null!;
    public Label worldMapButtonRewardBalloonText = null!;

    /// <summary>One per main stage, in stage order.</summary>
    [OnePerStage(StageSet.Main)]
    public Label[] worldMapStageRewardBalloonText = [];

    /// <summary>The balloons show the doubled-income factor; the map pays twice what it holds whatever they show.</summary>
    public void WorldMapRewardInit()
    {
        long sum = 0;
        var pending = Game.StageOfflineReward;
        for (var i = 0; i < worldMapStageRewardBalloonText.Length; i++)
        {
            var shown = Funds.Product(pending.ElementAtOrDefault(i), Game.PriceDouble);
            if (shown <= 0)
                worldMapStageRewardBalloonText[i].Text = BalloonMoneyPrefix + "0";
            else
                Helper.SetCountText(shown, worldMapStageRewardBalloonText[i], BalloonMoneyPrefix);
            sum += Math.Max(0, shown);
        }

        worldMapButtonRewardBalloon.Active = sum > 0;
        if (sum > 0)
            Helper.SetCountText(int.CreateSaturating(sum), worldMapButtonRewardBalloonText, "+");
        else
            worldMapButtonRewardBalloonText.Text = "0";
    }
}
