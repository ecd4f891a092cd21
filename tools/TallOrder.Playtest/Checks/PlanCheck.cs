/*
 * Tests one stage's plan for mistakes of layout and order by reasoning on footprints and build
 * steps, without building the stage. Problems chains six independent checks and puts the style's
 * name before each line of text that they yield. Three of them share the list of floor areas from
 * Claims, and compare boxes through Overlap, which forgives contact up to Slack. The build order
 * check instead turns each offer into its step number through StepOf, and the sightline check
 * walks from points on the floor towards the camera. Nothing is kept between checks, so their
 * order only sets the order of the report.
 */
using TallOrder.Content.Scenes;
using TallOrder.Content.Stages;
using TallOrder.Flow;

namespace TallOrder.Playtest;

/// <summary>Finds the mistakes in a stage's plan that the builder cannot prevent and that would break play silently.</summary>
public sealed class PlanCheck(Site site)
{
    /// <summary>
    /// Length of queue that one waiting customer takes up, used to work out how many fit.
    /// </summary>
    private const float CustomerSpacing = 1.2f;
    private const float QueueHalfWidth = 0.4f;

    /// <summary>Things may touch, and overlap by this much.</summary>
    private const float Slack = 0.1f;

    private StagePlan Plan => site.Plan;

    public IEnumerable<string> Problems() =>
        Overlaps()
            .Concat(OutsideTheRooms())
            .Concat(Openings())
            .Concat(Queue())
            .Concat(BuildOrder())
            .Concat(Sightlines())
            .Select(problem => $"{Plan.Theme.Style.Name}: {problem}");

    /// <summary>
    /// Takes both boxes as lying along x and z. The depth on an axis is half the summed sizes less
    /// the distance between centres: two boxes 2 wide with centres 1.95 apart cross by 0.05, which
    /// passes, while 1.8 apart gives 0.2 and counts if the other axis is as deep.
    /// </summary>
    private static bool Overlap(Footprint a, Footprint b)
    {
        var depth = (a.Size + b.Size) / 2 - Vector2.Abs(a.Center - b.Center);
        return MathF.Min(depth.X, depth.Y) > Slack;
    }

    private static string Name(string thing, Spot at) => $"the {thing} at ({at.X}, {at.Z})";

    private static string Name(FurniturePlan furniture) => Name(furniture.GetType().Name, furniture.At);

    private bool IsIndoors(Vector2 point) => Plan.Rooms.Any(room => room.Contains(point));

    /// <summary>
    /// Owner is set only for furniture, so that a check can exempt a certain piece; the plain
    /// squares carry null.
    /// </summary>
    private IEnumerable<(string Name, Footprint Area, Offer? Owner)> Claims() =>
        [
            .. Plan.Furniture.Select(each => (Name(each), site.ReachOf(each), (Offer?)each)),
            .. Plan.Stations.Select(each => Square("upgrade tile", each.UpgradeTile, Site.UpgradeTileSize)),
            .. Plan.Bins.Select(at => Square("bin", at, Site.BinZoneSize)),
            .. site.Pads.Select(at => Square("pad", at, Site.TileSize)),
            .. Plan.MoneyPads.Select(at => Square("pad's pile", Site.PileOf(at), Site.UpgradeTileSize)),
        ];

    private static (string, Footprint, Offer?) Square(string thing, Spot at, float size) =>
        (Name(thing, at), Site.Square(at, size), null);

    private IEnumerable<string> Overlaps()
    {
        var claims = Claims().ToArray();
        for (var i = 0; i < claims.Length; i++)
        {
            // Looking only at later claims reports each pair once and compares none with itself.
            foreach (var other in claims[(i + 1)..].Where(other => Overlap(claims[i].Area, other.Area)))
                yield return $"{claims[i].Name} overlaps {other.Name}";
            if (site.Partitions.Any(wall => Overlap(claims[i].Area, wall.Footprint)))
                yield return $"{claims[i].Name} overlaps a partition";
        }
        if (
            Plan.Rooms.Any(room => Overlap(room.Footprint, site.Road))
            || site.Footpath.Any(path => Overlap(path, site.Road))
        )
            yield return "the road runs through a room or the footpath";
    }

    private IEnumerable<string> OutsideTheRooms() =>
        Claims()
            .Where(claim => claim.Owner != Plan.Door && claim.Owner != Plan.DriveThrough)
            .Where(claim => !claim.Area.Grown(-Slack).Corners().All(IsIndoors))
            .Select(claim => $"{claim.Name} is not wholly in the rooms");

    /// <summary>
    /// Two probes decide this: the spot itself must lie in a room, and the point Slack away from it
    /// must lie in none.
    /// </summary>
    private IEnumerable<string> Openings() =>
        new FurniturePlan[] { Plan.Door, Plan.DriveThrough }
            .Where(each => !IsIndoors(each.At.Point) || IsIndoors(each.At.Offset(0, Slack).Point))
            .Select(each => $"{Name(each)} does not stand on an outer wall, facing out");

    private IEnumerable<string> Queue()
    {
        var stretches = site
            .QueuePath.Zip(site.QueuePath[1..], (from, to) => Footprint.Between(from.Point, to.Point))
            .ToArray();
        // A stretch along one axis spans a box with no width on the other, so the smaller side
        // shows any slant.
        if (stretches.Any(stretch => MathF.Min(stretch.Size.X, stretch.Size.Y) > 0.01f))
            yield return "the queue does not run exactly along x and z";
        // Each stretch is rounded down by itself, as no customer's space bends round a corner:
        // stretches of 3.5 and 2 hold 2 + 1 customers, not the 4 that 5.5 in one line would.
        if (stretches.Sum(stretch => (int)(stretch.Size.Length() / CustomerSpacing)) < Plan.Customers.Most)
            yield return "the queue is too short for all its customers";

        var lanes = Array.ConvertAll(stretches, stretch => stretch.Grown(QueueHalfWidth));
        if (
            IsIndoors(Plan.Queue[0].Point)
            || site.Walls.Concat(site.Partitions).Any(wall => lanes.Any(lane => Overlap(lane, wall.Footprint)))
        )
            yield return "the queue does not come in from outside through the door alone";
        // An upgrade tile has no owner, so the counter's own tile is still kept out of the lanes.
        foreach (var claim in Claims().Where(claim => claim.Owner != Plan.Door && claim.Owner != Plan.Counter))
        {
            if (lanes.Any(lane => Overlap(lane, claim.Area)))
                yield return $"{claim.Name} is in the queue's way";
        }
    }

    private IEnumerable<string> BuildOrder()
    {
        FurniturePlan[] opening = [Plan.Tables[0], Plan.Machines[0], Plan.Counter];
        // The step at which the last of the three stands, or -1 if all are there from the start.
        var openedAt = opening.Max(StepOf);
        // An offer missing from the build order has step -1, which is never above openedAt, so
        // this reports missing pieces as well as early ones.
        foreach (var each in Plan.Furniture.Except([Plan.Door, .. opening]).Where(each => StepOf(each) <= openedAt))
            yield return $"{Name(each)} must be in the build order, after the first table, machine and counter";
        if (!Plan.HasTutorial && opening.Any(each => StepOf(each) < 0))
            yield return "the first table, machine and counter must be in the build order";
        if (!Plan.HasTutorial && opening.OfType<StationPlan>().Any(each => StepOf(each.Upgrade) <= openedAt))
            yield return "the upgrades of the first machine and the counter must be in the build order, after all three";
        if (StepOf(Plan.DriveThrough) > StepOf(Plan.PackageTable))
            yield return "the package table comes before the drive-through";
        // An upgrade that is in no step passes here, but one in the same step as its station is
        // reported.
        if (Plan.Stations.Any(each => StepOf(each.Upgrade) >= 0 && StepOf(each.Upgrade) <= StepOf(each)))
            yield return "an upgrade is offered before its station stands";

        foreach (var each in Plan.Furniture)
        {
            // A room unlocked in the same step as the furniture is early enough, and one outside
            // the build order counts as open from the start.
            if (Plan.Rooms.Any(room => StepOf(room) > StepOf(each) && Overlap(room.Footprint, each.Reach)))
                yield return $"{Name(each)} is offered while its floor is locked";
        }
    }

    /// <summary>
    /// Until the door stands, every stage is seen at the first stage's yaw, and then at its own: from neither may a
    /// tall wall hide where the player starts or the door's tile.
    /// </summary>
    private IEnumerable<string> Sightlines()
    {
        (string Thing, Spot At)[] starts =
        [
            ("start", Plan.Start),
            ("start pile", Plan.StartPile),
            ("door's tile", Plan.Door.Tile),
        ];
        var tall = site.Walls.Where(wall => wall.IsFar).ToArray();
        foreach (var yaw in new[] { Stage.MAIN_CAMERA_ANGLE, site.CameraYaw }.Distinct())
        {
            foreach (var (thing, at) in starts.Where(start => tall.Any(wall => Hides(wall, start.At.Point, yaw))))
                yield return $"a tall wall hides {Name(thing, at)} at yaw {yaw}";
        }
    }

    /// <summary>Whether the wall stands on the line from the point on the floor to the camera, below its top.</summary>
    private static bool Hides(Wall wall, Vector2 point, int yaw)
    {
        const float step = 0.05f;
        var toCamera = -Vector3.Forward.RotatedBy(Rotations.FromYaw(yaw)).OnFloor();
        // Beyond this distance the line of sight has risen above the wall's top; at a pitch of 45
        // degrees it equals the wall's height.
        var reach = Theme.FarWallHeight / MathF.Tan(GameScene.CameraPitch * Rotations.DegreesToRadians);
        var (min, max) = (
            wall.Footprint.Center - wall.Footprint.Size / 2,
            wall.Footprint.Center + wall.Footprint.Size / 2
        );
        // The step must stay finer than a wall is thick, or the walk could pass over the wall
        // unseen.
        for (var distance = step; distance < reach; distance += step)
        {
            var along = point + toCamera * distance;
            // Clamping leaves a point unchanged only if it is within the wall's box, edges
            // included.
            if (along == Vector2.Clamp(along, min, max))
                return true;
        }
        return false;
    }

    /// <summary>-1 for what is there from the start.</summary>
    private int StepOf(Offer offer) => Array.FindIndex(Plan.BuildOrder, offers => offers.Contains(offer));
}
