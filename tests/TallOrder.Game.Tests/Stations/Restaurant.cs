using TallOrder.Characters;
using TallOrder.Flow;
using TallOrder.Playtest;
using TallOrder.Stations;

namespace TallOrder.Game.Tests.Stations;

/// <summary>
/// The first restaurant, freshly started, in which a test builds stations straight from their slots and puts the
/// avatar where it likes. Any error that is logged fails the test.
/// </summary>
internal sealed class Restaurant : IDisposable
{
    private const double CameraTripSeconds = 10;

    private static readonly Vector3 OutOfTheWay = new(1.5f, 0, 3.6f);

    public Restaurant(HeadlessOptions? options = null)
    {
        Game = HeadlessGame.Start(options);
        Game.Run(1);
    }

    public HeadlessGame Game { get; }

    public static GameManager Manager => Singletons.gameManager;

    public static Player Player => Manager.CurStage.Player;

    /// <summary>Builds the slot's station at a grade, as a restore does; grade 1 and above hire the seller.</summary>
    public static TStation Build<TStation>(int grade = 0)
        where TStation : Component
    {
        var node = Manager.Nodes.First(node => node.Station is TStation);
        node.Object.Active = true;
        node.SetGrade(grade);
        return (TStation)node.Station;
    }

    /// <summary>Puts items into the avatar's hands, as if they had been picked up.</summary>
    public static void Carry(ItemType kind, int count)
    {
        for (var i = 0; i < count; i++)
            Player.CreateItem(kind);
        Manager.ItemCountInit();
    }

    /// <summary>Sets the avatar down in a zone and gives the triggers a frame to notice.</summary>
    public void StandIn(SceneObject zone) =>
        MoveTo(zone.Get<TriggerBox>() is { } box ? zone.LocalToWorld(box.Center).WithY(0) : zone.Position);

    public void StepAway() => MoveTo(OutOfTheWay);

    // The stations ignore an avatar that walks in while the camera is away showing something else.
    private void MoveTo(Vector3 position)
    {
        Game.RunUntil(() => Singletons.followCamera.IsOnPlayer, CameraTripSeconds);
        Player.Object.Position = position;
        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}
