using TallOrder.Areas;
using TallOrder.Characters;
using TallOrder.Flow;
using TallOrder.Playtest;
using TallOrder.Stations;

namespace TallOrder.Game.Tests;

/// <summary>
/// The real first restaurant, freshly opened, with ways to build it, to put the avatar where a test needs it and to
/// fill its hands and its pockets. Any error that is logged fails the test.
/// </summary>
internal sealed class Restaurant : IDisposable
{
    private const double CameraTripSeconds = 10;

    public Restaurant(HeadlessOptions? options = null) => Game = HeadlessGame.Start(options);

    public HeadlessGame Game { get; }

    public static GameManager Manager => Singletons.gameManager;

    public static Stage CurStage => Manager.CurStage;

    public static Player Avatar => Manager.CurStage.Player;

    public static DoorCreateArea DoorTile => Manager.CurStage.doorCreateAreas[0];

    /// <summary>The money, counted in the stage's bills.</summary>
    public static int Bills
    {
        get => Manager.MoneyCount;
        set => Manager.Money = value * Manager.CurStageData.money_unit;
    }

    /// <summary>Puts items into the avatar's hands, as if they had been picked up.</summary>
    public static void Carry(ItemType kind, int count)
    {
        for (var i = 0; i < count; i++)
            Avatar.CreateItem(kind);
        Manager.ItemCountInit();
    }

    /// <summary>Builds the slot's station at a grade, as a restore does; grade 1 and above hire the seller.</summary>
    public static TStation Build<TStation>(int grade = 0)
        where TStation : Component
    {
        var node = Manager.Nodes.First(node => node.Station is TStation);
        node.Object.Active = true;
        node.SetGrade(grade);
        return (TStation)node.Station;
    }

    /// <inheritdoc cref="Placing.Put"/>
    public void Put(Vector3 at, int frames = 2) => Game.Put(at, frames);

    /// <summary>
    /// Sets the avatar down in a zone and gives the triggers a frame to notice; first, since the stations wait for the
    /// camera to come back before they deal with an avatar that walks in, it waits for the camera.
    /// </summary>
    public void StandIn(SceneObject zone)
    {
        Game.RunUntil(() => Singletons.followCamera.IsOnPlayer, CameraTripSeconds);
        Put(zone.Get<TriggerBox>() is { } box ? zone.LocalToWorld(box.Center).WithY(0) : zone.Position, frames: 1);
    }

    /// <summary>The middle of the kitchen floor, on no tile.</summary>
    public void StepAway(int frames = 2) => Put(CurStage.firstPosition, frames);

    /// <summary>Picks up the first pile, which is what brings out the door's tile.</summary>
    public void OpenDoorTile()
    {
        Put(CurStage.moneyAreas[0].Object.Position);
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

    public void Dispose() => Game.Dispose();
}
