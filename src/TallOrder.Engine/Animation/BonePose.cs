namespace TallOrder.Engine;

/// <summary>How far one bone is from its rest pose.</summary>
public record struct BonePose(Vector3 Offset, Vector3 Euler, Vector3 Scale)
{
    public static BonePose Rest => new(Vector3.Zero, Vector3.Zero, Vector3.One);

    public static BonePose Lerp(in BonePose from, in BonePose to, float amount) =>
        new(
            Vector3.Lerp(from.Offset, to.Offset, amount),
            Vector3.Lerp(from.Euler, to.Euler, amount),
            Vector3.Lerp(from.Scale, to.Scale, amount)
        );
}

/// <summary>An animation as a function: moves the bones, which start at rest, for a time from 0 to 1.</summary>
public delegate void Clip(Span<BonePose> bones, float time);

/// <summary>Changes the blended pose by the animator's parameters, such as arms held out over any walk.</summary>
public delegate void PoseOverlay(Span<BonePose> bones, Animator animator);
