using TallOrder.Flow;
using TallOrder.Playtest;
using TallOrder.Playtest.Autoplay;
using TallOrder.UI;

namespace TallOrder.Game.Tests.Skins;

/// <summary>Each restaurant's own skin: the player's from the first start, and the next with its door, or at load.</summary>
public sealed class StageSkinTests
{
    private const int FirstSkin = 1;
    private const int DinerSkin = 2;

    private static GameManager Manager => Singletons.gameManager;
    private static SkinManager Skins => Singletons.skinManager;
    private static int Worn => Manager.CurStage.Player._playerSkin.CurrentIndex;

    [Fact]
    public void The_first_stages_skin_is_the_players_from_the_start_and_the_diners_comes_with_its_door_and_at_load()
    {
        using var game = HeadlessGame.Start();
        Assert.Equal([FirstSkin], Manager.SkinUnlockId);

        // Into the diner by the map, as the pizzeria's full share opens it free.
        Manager.InstanceData[0].stageProgress = 100;
        Singletons.uiManager.ActiveWorldmapButton(0);
        Assert.Null(new Autoplayer(game).Travel(1, withinSeconds: 60));
        Assert.DoesNotContain(DinerSkin, Manager.SkinUnlockId);

        // The pile in front of the start pays for the door.
        game.WalkTo(Manager.MoneyAreas[0].Object.Position);
        game.RunUntil(() => Manager.Money > 0);
        var door = Manager.DoorCreateAreas[0];
        game.RunUntil(() => door.Object.ActiveInHierarchy && !CafeOpening.IsRunning, withinSeconds: 20);
        game.WalkTo(door.Object.Position);
        game.RunUntil(() => door.door.Active && !CafeOpening.IsRunning, withinSeconds: 30);
        Assert.Contains(DinerSkin, Manager.SkinUnlockId);
        Assert.True(Skins.IsUnlockedForAlarm);
        Assert.Equal(DinerSkin - 1, Worn);

        game.Restart();
        Assert.Equal((true, DinerSkin - 1), (Manager.SkinUnlockId.Contains(DinerSkin), Worn));

        // A profile that has entered the diner but lost its skin from the list finds it again at load.
        Manager.SkinUnlockId.Remove(DinerSkin);
        Manager.SaveInstanceData();
        game.Restart();
        Assert.Contains(DinerSkin, Manager.SkinUnlockId);
    }
}
