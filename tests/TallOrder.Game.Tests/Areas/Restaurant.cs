using TallOrder.Areas;
using TallOrder.Characters;
using TallOrder.Flow;
using TallOrder.Playtest;
using TallOrder.Stations;

namespace TallOrder.Game.Tests.Areas;

/// <summary>The real first restaurant, freshly opened, with ways to put the avatar where a test needs it.</summary>
internal sealed class Restaurant : IDisposable
{
    public Restaurant(HeadlessOptions? options = null) => Game = HeadlessGame.Start(options);

    public HeadlessGame Game { get; }

    private static GameManager Manager => Singletons.gameManager;

    public static Stage CurStage => Manager.CurStage;

    public static Player Avatar => Manager.CurStage.Player;

    public static DoorCreateArea DoorTile => Manager.CurStage.doorCreateAreas[0];

    public static int Bills
    {
        get => Manager.MoneyCount;
        set => Manager.Money = value * Manager.CurStageData.money_unit;
    }

    /// <summary>Puts the avatar down at once, as if it had walked there, and lets the triggers notice.</summary>
    public void Put(Vector3 at, int frames = 2)
    {
        Avatar.Object.Position = at;
        Game.Step(frames);
    }

    /// <summary>Picks up the first pile, which is what brings out the door's tile.</summary>
    public void OpenDoorTile()
    {
        Put(Manager.CurStage.moneyAreas[0].Object.Position);
        Game.RunUntil(() => DoorTile.thisTransform.ActiveInHierarchy);
        StepAway();
        // The pile's bills are still on their way, and the camera goes to look at the tile.
        Game.Run(3);
        Game.RunUntil(() => PlayerGate.IsCameraOnPlayer);
    }

    /// <summary>Passes every build step and builds the door and every station, as a restored record would.</summary>
    public void Open()
    {
        OpenDoorTile();
        var steps = CurStage.stageProgresses;
        foreach (var step in steps)
            step.Apply(isDone: true);
        Manager.ProgressIndex = steps.Length;
        PayTile[] tiles =
        [
            .. CurStage.Object.GetAllInChildren<UnlockTile>(),
            .. CurStage.nodes.Select(node => node.createArea),
        ];
        foreach (var tile in tiles)
            tile.SetPrice(new() { [ItemType.Money] = 0 });
        Game.Run(1);
        Game.RunUntil(() => PlayerGate.IsCameraOnPlayer);
    }

    /// <summary>A station's upgrade tile, brought out whatever the guide's step.</summary>
    public UpgradeArea UpgradeTileOf(Node node)
    {
        var tile = node.upgradeArea!;
        tile.ShowIcons();
        tile.Object.Active = true;
        Game.Step();
        return tile;
    }

    /// <summary>The middle of the kitchen floor, on no tile.</summary>
    public void StepAway(int frames = 2) => Put(Manager.CurStage.firstPosition, frames);

    public void Dispose() => Game.Dispose();
}
