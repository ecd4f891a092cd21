using TallOrder.Areas;
using TallOrder.Content.Stages;
using TallOrder.Desktop;
using TallOrder.Engine.UI;
using TallOrder.UI;

namespace TallOrder.Playtest.Checks;

/// <summary>
/// Every tile that is shown stands wholly on the floor, clear of the walls, and its price and the money's picture
/// beside it are in full view of the camera: even a low wall hides a strip of the floor behind it, and a tall one a
/// wide strip.
/// </summary>
internal sealed partial class ReachCheck
{
    /// <summary>Two boxes may touch, and cross by this much.</summary>
    private const float WallSlack = 0.001f;

    /// <summary>The bodies of the figures, within the line that holds them: what must show for a price to be read.</summary>
    private const float FigureShare = 0.5f;

    /// <summary>How finely the money's picture is drawn to find the pixels that it inks: this many along its side.</summary>
    private const int InkPixels = 32;

    /// <summary>A pixel this opaque is part of what is seen of a picture.</summary>
    private const byte InkAlpha = 128;

    private static readonly Dictionary<Sprite, Vector2[]> Inks = [];

    /// <summary>How many points along each side of a price's box are looked at from the camera.</summary>
    private const int SightPoints = 8;

    /// <summary>
    /// The walls and partitions of the stage as the game builds them, as the boxes that they fill, and what closes the
    /// drive-through's gap.
    /// </summary>
    private (Footprint Area, float Top)[] Walls()
    {
        var site = new Site(_plan, Game.CurStageData.camera_angle);
        var walls = site.Walls.Concat(site.Partitions).SelectMany(Theme.SolidOf);
        return [.. _plan.DriveThrough is { } hatch ? walls.Append(Theme.HoardingOf(hatch)) : walls];
    }

    private IEnumerable<string> Hidden((Footprint Area, float Top)[] walls)
    {
        var toCamera = ToStage(-Camera.Main!.Object.Forward);
        foreach (var tile in Root.GetAllInChildren<PayTile>().Where(IsUp))
        {
            if (tile.Object.Get<TriggerBox>() is not { } zone)
                continue;
            var what = $"the {NameOf(tile.Object)} at {Where(tile.Object.Position)}";
            var pad = OnStage(zone.WorldBounds);
            if (walls.Any(wall => Cross(pad, wall.Area)))
                yield return $"{what} reaches under a wall";
            else if (!pad.Corners().All(corner => _plan.Rooms.Any(room => room.Contains(corner))))
                yield return $"{what} is not wholly on the floor";
            else if (PriceOf(tile).Any(point => walls.Any(wall => Blocks(wall, point, toCamera))))
                yield return $"{what} has its price hidden by a wall";
        }
    }

    /// <summary>
    /// Points over the price as it is set in its box, and over what the money's picture beside it inks, in the stage's
    /// space. The picture is turned and smaller than its box, whose corners it leaves empty.
    /// </summary>
    private IEnumerable<Vector3> PriceOf(PayTile tile)
    {
        var price = tile.priceText;
        var box = price.Object.Get<UIRect>()!.Bounds;
        var text = Vector2.Min(price.TextSize, box.Size) * new Vector2(1, FigureShare);
        IEnumerable<Vector3> points =
            from i in Enumerable.Range(0, SightPoints + 1)
            from j in Enumerable.Range(0, SightPoints + 1)
            select OnStage(price.Object, box.Center + text * (new Vector2(i, j) / SightPoints - new Vector2(0.5f)));
        var money = price
            .Object.Parent?.Children.Select(child => child.Get<CurrenySpriteChagner>())
            .OfType<CurrenySpriteChagner>()
            .FirstOrDefault();
        if (money?._image is not { Sprite: { } sprite } picture)
            return points;
        var drawn = picture.Rect.Bounds.Fitting(sprite.Size);
        return points.Concat(InkOf(sprite).Select(share => OnStage(picture.Object, drawn.At(share))));
    }

    private Vector3 OnStage(SceneObject part, Vector2 at) => Root.WorldToLocal(part.LocalToWorld(new Vector3(at, 0)));

    /// <summary>Where a picture is inked, as shares of its box from its bottom left.</summary>
    private static Vector2[] InkOf(Sprite sprite)
    {
        if (Inks.TryGetValue(sprite, out var ink))
            return ink;
        using var bitmap = Rasteriser.Draw(sprite, InkPixels / MathF.Max(sprite.Size.X, sprite.Size.Y));
        var size = new Vector2(bitmap.Width, bitmap.Height);
        return Inks[sprite] = [
            .. from row in Enumerable.Range(0, bitmap.Height)
            from column in Enumerable.Range(0, bitmap.Width)
            where bitmap.GetPixel(column, row).Alpha >= InkAlpha
            // The bitmap's rows run down from its top, and the canvas's y runs up.
            select new Vector2(column + 0.5f, bitmap.Height - row - 0.5f) / size,
        ];
    }

    /// <summary>Whether the line from the point towards the camera runs through the wall below its top.</summary>
    private static bool Blocks((Footprint Area, float Top) wall, Vector3 point, Vector3 toCamera)
    {
        var half = wall.Area.Size / 2;
        var min = new Vector3(wall.Area.Center.X - half.X, 0, wall.Area.Center.Y - half.Y);
        var max = new Vector3(wall.Area.Center.X + half.X, wall.Top, wall.Area.Center.Y + half.Y);
        var (enter, leave) = (0f, float.MaxValue);
        for (var axis = 0; axis < 3; axis++)
        {
            var (from, along) = (point[axis], toCamera[axis]);
            if (MathF.Abs(along) < 1e-6f)
            {
                if (from < min[axis] || from > max[axis])
                    return false;
                continue;
            }
            var (a, b) = ((min[axis] - from) / along, (max[axis] - from) / along);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
            if (enter > leave)
                return false;
        }
        return true;
    }

    private static bool Cross(Footprint a, Footprint b)
    {
        var depth = (a.Size + b.Size) / 2 - Vector2.Abs(a.Center - b.Center);
        return MathF.Min(depth.X, depth.Y) > WallSlack;
    }

    private Footprint OnStage(Bounds bounds) =>
        Footprint.Between(Root.WorldToLocal(bounds.Min).OnFloor(), Root.WorldToLocal(bounds.Max).OnFloor());

    private Vector3 ToStage(Vector3 direction) => direction.RotatedBy(Quaternion.Conjugate(Root.Rotation));
}
