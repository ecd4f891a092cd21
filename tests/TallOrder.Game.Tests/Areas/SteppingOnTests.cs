using TallOrder.Areas;
using TallOrder.Content.Models;
using TallOrder.Flow;
using TallOrder.Playtest;
using TallOrder.Stations;
using static TallOrder.Game.Tests.Restaurant;

namespace TallOrder.Game.Tests.Areas;

/// <summary>
/// The avatar walks up to a tile or a pile with the stick, from each open side and corner, and stops once its shoes,
/// as they are drawn, overlap what is drawn on the floor. It must react then, and not while the shoes are still short.
/// </summary>
public sealed class SteppingOnTests : IDisposable
{
    /// <summary>How far into the drawn edge the shoes come before the avatar stops.</summary>
    private const float Overlap = 0.06f;

    /// <summary>Shoes that are this far short of the edge have not touched it, however the body leans over it.</summary>
    private const float Short = 0.1f;

    /// <summary>The pads as their pictures draw them: half the side and the corners' radius.</summary>
    private static readonly DrawnShape BuildPad = new(new Vector2(1.078f), 0.286f);

    private static readonly DrawnShape UpgradePad = new(new Vector2(0.8085f), 0.2145f);

    private static readonly Vector3[] Sides =
    [
        new(0, 0, -1),
        new(1, 0, 0),
        new(-1, 0, 0),
        new(0, 0, 1),
        new Vector3(1, 0, -1).Normalized(),
        new Vector3(-1, 0, -1).Normalized(),
        new Vector3(1, 0, 1).Normalized(),
        new Vector3(-1, 0, 1).Normalized(),
    ];

    private readonly Restaurant _restaurant = new();

    private HeadlessGame Game => _restaurant.Game;

    public void Dispose() => _restaurant.Dispose();

    [Fact]
    public void The_door_tile_pays_once_the_shoes_touch_its_pad_from_each_open_side()
    {
        _restaurant.OpenDoorTile();
        var tile = DoorTile;
        // The door stands on the far side.
        foreach (var side in Sides.Where(side => side.Z < 0.5f))
        {
            Bills = 1;
            WalkUpTo(tile.Object, BuildPad, side, () => tile.enterPlayer || Bills == 0);
        }
    }

    [Fact]
    public void An_upgrade_tile_pays_once_the_shoes_touch_its_smaller_pad_from_every_side()
    {
        _restaurant.Open();
        var tile = _restaurant.UpgradeTileOf(CurStage.nodes.Single(node => node.NodeType == ENodeType.PackageTable));
        foreach (var side in Sides)
        {
            Bills = 1;
            WalkUpTo(tile.Object, UpgradePad, side, () => tile.enterPlayer || Bills == 0);
        }
    }

    [Fact]
    public void The_start_pile_is_collected_once_the_shoes_touch_its_bills_from_every_side()
    {
        var pile = CurStage.moneyAreas[0];
        foreach (var side in Sides)
        {
            pile.SetMoneyCount(20);
            Game.Step();
            var bills = BillsOf(pile);
            WalkUpTo(pile.Object, bills, side, () => pile.Money.Count < 20);
            // Once begun, a collection goes on while the avatar is there, and would take the next bills too.
            _restaurant.StepAway();
            Game.RunUntil(() => !pile.Object.Active);
        }
    }

    /// <summary>
    /// Steps away, stands outside on the given side, and walks in with the stick until the shoes, standing, would
    /// overlap the edge.
    /// </summary>
    private void WalkUpTo(SceneObject target, DrawnShape shape, Vector3 side, Func<bool> reacts)
    {
        _restaurant.StepAway(frames: 5);
        Game.RunUntil(() => PlayerGate.IsOpen);
        var toes = ToesReach();
        _restaurant.Put(target.Position + side * (shape.Half.Length() + 1.5f), frames: 5);
        Assert.False(reacts(), $"{Name(side)}: it reacted before the avatar came near");

        for (var frames = 0; shape.DistanceTo(target, Feet) > toes - Overlap; frames++)
        {
            Assert.True(frames < 300, $"{Name(side)}: the avatar did not get there");
            var heading = (target.Position - Feet).WithY(0).Normalized();
            Game.PushStick(heading.RotatedBy(Rotations.FromYaw(-Camera.Main!.Object.Euler.Y)).OnFloor() * 0.5f);
            if (shape.DistanceTo(target, Feet) > toes + Short)
                Assert.False(reacts(), $"{Name(side)}: it reacted while the shoes were short of it");
        }
        Game.Release();
        Game.Run(0.5);

        var shoes = Soles().Min(sole => shape.DistanceTo(target, sole));
        Assert.True(shoes <= 0, $"{Name(side)}: the shoes stopped {shoes:F3} short of the edge");
        Assert.True(reacts(), $"{Name(side)}: nothing happened with the shoes on the edge");
    }

    private static Vector3 Feet => Avatar.Object.Position;

    private static string Name(Vector3 side) => $"from ({side.X:F1}, {side.Z:F1})";

    /// <summary>How far the shoes of the avatar, standing, reach ahead of its middle.</summary>
    private static float ToesReach() =>
        Soles().Max(sole => Vector3.Dot((sole - Feet).WithY(0), Avatar.Object.Forward.WithY(0).Normalized()));

    /// <summary>The drawn shoes where they meet the floor.</summary>
    private static IEnumerable<Vector3> Soles() =>
        from view in Avatar.Object.GetAllInChildren<MeshView>()
        where view.Object.Name.EndsWith("Leg", StringComparison.Ordinal)
        from vertex in view.Mesh.Data.Vertices
        let point = Vector3.Transform(vertex.Position, view.Object.ToWorld)
        where point.Y < 0.05f
        select point;

    /// <summary>The bottom layer of bills, which is full, as each bill is drawn.</summary>
    private static DrawnShape BillsOf(MoneyArea pile)
    {
        var corners = pile
            .Money.Take(12)
            .SelectMany(bill =>
                new[] { -1f, 1f }.SelectMany(x =>
                    new[] { -1f, 1f }.Select(z =>
                        pile.Object.WorldToLocal(
                            bill.Object.LocalToWorld(
                                new Vector3(x * MoneyModels.BundleSize.X, 0, z * MoneyModels.BundleSize.Y) / 2
                            )
                        )
                    )
                )
            )
            .ToArray();
        var half = new Vector2(corners.Max(corner => MathF.Abs(corner.X)), corners.Max(corner => MathF.Abs(corner.Z)));
        return new DrawnShape(half, 0);
    }

    /// <summary>A rectangle with rounded corners, drawn flat about its object's middle.</summary>
    private sealed record DrawnShape(Vector2 Half, float Corner)
    {
        public float DistanceTo(SceneObject owner, Vector3 point)
        {
            var local = owner.WorldToLocal(point);
            var beyond = new Vector2(MathF.Abs(local.X), MathF.Abs(local.Z)) - (Half - new Vector2(Corner));
            var outside = Vector2.Max(beyond, Vector2.Zero).Length() + MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
            return outside - Corner;
        }
    }
}
