/*
 * Plays a reward burst on the canvas. Play takes free icons, lets Calc_PlayInfos work out a ring
 * point, spread time and target for each, and hands the list to the Burst routine. Burst runs the
 * Spread routines together, waits for the slowest, then does the same with the Absorb routines and
 * reports through the callbacks and OnAbsorbParticle. Both centre points are read while Play runs,
 * so place them first: moving them later does not bend a burst already under way.
 */
using Ombrisk.Util;
using TallOrder.Engine.UI;

namespace Ombrisk.UI;

/// <summary>The reward burst: icons spread on a ring around one point, then fly one by one into another.</summary>
public sealed partial class CurrencyEffector : Component
{
    /// <summary>
    /// Each icon sits 18 to 40.5 degrees further round the ring than the one before, so neighbours
    /// never share a direction and a full turn takes about 9 to 20 icons.
    /// </summary>
    private const float SmallestAngleStep = 18 * Rotations.DegreesToRadians;
    private const float LargestAngleStep = 40.5f * Rotations.DegreesToRadians;

    public SceneObject? _spread_CenterPoint;
    public float _spread_MinDistance = 30;
    public float _spread_MaxDistance = 130;
    public float _spread_MinTimeLength = 0.2f;
    public float _spread_MaxTimeLength = 0.45f;
    public float _spread_StartScale = 0.7f;
    public float _spread_EndScale = 0.7f;
    public Curve _spread_MoveCurve = new(new CurveKey(0, 0, 3, 3), new CurveKey(1, 1));
    public Curve _spread_ScaleCurve = Curve.Smooth();

    public SceneObject? _absorb_CenterPoint;
    public float _absorb_MinTimeLength = 0.3f;
    public float _absorb_MaxTimeLength = 0.7f;
    public float _absorb_EndScale = 1;
    public Curve _absorb_MoveCurve = new(new CurveKey(0, 0), new CurveKey(1, 1, 2, 2));
    public Curve _absorb_ScaleCurve = Curve.Smooth();

    /// <summary>Told the shortest and the longest flight time when the icons set off for the target.</summary>
    public delegate void OnPlayAbsorb(float minAbsorbTime, float maxAbsorbTime);

    /// <summary>Raised for each icon that arrives.</summary>
    public Signal OnAbsorbParticle { get; } = new();

    public void Play(
        int count,
        OnPlayAbsorb? onPlayAbsorb = null,
        SceneObject? spreadPoint = null,
        Action? onFinishAbsorb = null
    ) => Play(null, default, count, onPlayAbsorb, spreadPoint, onFinishAbsorb);

    /// <summary>Plays with as many of the icons as are free. Without a sprite they keep what they show.</summary>
    public void Play(
        Sprite? iconSprite,
        Vector2 iconSize,
        int count,
        OnPlayAbsorb? onPlayAbsorb = null,
        SceneObject? spreadPoint = null,
        Action? onFinishAbsorb = null
    )
    {
        // On this early return neither onPlayAbsorb nor onFinishAbsorb runs, so a caller cannot
        // count on them to continue.
        if (count <= 0 || !Object.ActiveInHierarchy)
            return;
        // This moves the centre point itself, so a later Play without a spreadPoint starts from
        // the same place.
        if (spreadPoint != null)
            SetSpreadPoint_FromUI(spreadPoint.Position);

        // Must come before Calc_PlayInfos, which measures positions against this rectangle's
        // bounds.
        Object.Rect.Size = Vector2.Zero;
        var icons = TakeIcons(count);
        if (iconSprite != null)
            icons.ForEach(icon => (icon.IconSprite, icon.SizeDelta) = (iconSprite, iconSize));
        StartRoutine(Burst(Calc_PlayInfos(icons), onPlayAbsorb, onFinishAbsorb));
    }

    public void SetSpreadPoint_FromUI(Vector3 position) => MoveOnCanvas(_spread_CenterPoint, position);

    public void SetAbsorbPoint_FromUI(Vector3 position) => MoveOnCanvas(_absorb_CenterPoint, position);

    private List<SpreadInfo> Calc_PlayInfos(List<CurrencyParticle> icons)
    {
        var (center, target) = (
            Calc_WorldToAnchoredPos(_spread_CenterPoint),
            Calc_WorldToAnchoredPos(_absorb_CenterPoint)
        );
        var angle = 0f;
        return icons.ConvertAll(icon =>
        {
            angle += Rng.Cosmetic.Range(SmallestAngleStep, LargestAngleStep);
            // One random share sets both radius and time, so an icon that goes farther also takes
            // longer: by default a share of 0.5 gives a radius of 80 and 0.325 seconds.
            var share = Rng.Cosmetic.Value();
            var radius = float.Lerp(_spread_MinDistance, _spread_MaxDistance, share);
            var seconds = float.Lerp(_spread_MinTimeLength, _spread_MaxTimeLength, share);
            (icon.AnchoredPosition, icon.Alpha) = (center, 1);
            return new SpreadInfo(
                icon,
                center + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)),
                seconds,
                target
            );
        });
    }

    private Routine Burst(List<SpreadInfo> infos, OnPlayAbsorb? onPlayAbsorb, Action? onFinishAbsorb)
    {
        // ConvertAll starts all the spreads before the first wait, so the loop ends when the
        // slowest icon is in place.
        foreach (var spread in infos.ConvertAll(info => StartRoutine(Spread(info))))
            yield return Wait.For(spread);

        // Min and Max throw on an empty sequence of numbers, so DefaultIfEmpty supplies a 0 when
        // no icon was free; both callbacks then still run, with times of 0.
        var distances = infos.Select(info => info.AbsorbDist).DefaultIfEmpty().ToList();
        var (nearest, farthest) = (distances.Min(), distances.Max());
        var times = infos.ConvertAll(info =>
            MathUtil.Lerp_Percent_Between_A_and_B(
                nearest,
                farthest,
                info.AbsorbDist,
                _absorb_MinTimeLength,
                _absorb_MaxTimeLength
            )
        );
        // ToList is needed because Zip is lazy: without it each flight would start only after the
        // one before had landed.
        var flights = infos.Zip(times, (info, seconds) => StartRoutine(Absorb(info, seconds))).ToList();
        onPlayAbsorb?.Invoke(times.DefaultIfEmpty().Min(), times.DefaultIfEmpty().Max());

        foreach (var flight in flights)
            yield return Wait.For(flight);
        onFinishAbsorb?.Invoke();
    }

    private Routine Spread(SpreadInfo info)
    {
        var (icon, start) = (info.Partial, info.Partial.AnchoredPosition);
        yield return Phases.Over(
            info.SpraedTimeLength,
            t =>
            {
                icon.AnchoredPosition = start.Lerp(info.SpreadEndPoint, _spread_MoveCurve.At(t));
                icon.LocalScale = new Vector3(
                    MathUtil.Lerp(_spread_StartScale, _spread_EndScale, _spread_ScaleCurve.At(t))
                );
            }
        );
    }

    private Routine Absorb(SpreadInfo info, float seconds)
    {
        // Picks the icon up where Spread left it, and scales from _spread_EndScale, so nothing
        // jumps between the two phases.
        var (icon, start) = (info.Partial, info.Partial.AnchoredPosition);
        yield return Phases.Over(
            seconds,
            t =>
            {
                icon.AnchoredPosition = start.Lerp(info.AbosrbEndPoint, _absorb_MoveCurve.At(t));
                icon.LocalScale = new Vector3(
                    MathUtil.Lerp(_spread_EndScale, _absorb_EndScale, _absorb_ScaleCurve.At(t))
                );
            }
        );
        // Freed before the signal is raised, so a handler that starts another burst finds this
        // icon already free.
        icon.Init();
        OnAbsorbParticle.Raise();
    }

    /// <summary>The middle of the target's rectangle, as the anchored position of an icon.</summary>
    private Vector2 Calc_WorldToAnchoredPos(SceneObject? target)
    {
        // Subtracting the bounds' centre turns a local point into an offset from the middle, which
        // is what an icon anchored to the centre needs.
        if (target != null)
            return Object.Rect.ScreenToLocal(target.Rect.ScreenBounds.Center) - Object.Rect.Bounds.Center;
        Log.Warning("[CurrencyEffector - Calc_WorldToAnchoredPos] target is null!");
        return Vector2.Zero;
    }

    private static void MoveOnCanvas(SceneObject? point, Vector3 position)
    {
        // World position first, then local Z: in the other order the caller's depth would come
        // back and lift the point off the canvas plane.
        point?.Position = position;
        point?.LocalPosition = point.LocalPosition.WithZ(0);
    }

    private readonly record struct SpreadInfo(
        CurrencyParticle Partial,
        Vector2 SpreadEndPoint,
        float SpraedTimeLength,
        Vector2 AbosrbEndPoint
    )
    {
        /// <summary>
        /// Measured from the ring point, not from the centre, so icons on the target's side of the
        /// ring have the shorter flights.
        /// </summary>
        public float AbsorbDist => SpreadEndPoint.DistanceTo(AbosrbEndPoint);
    }
}
