/*
 * Turns the animator's playbacks into local transforms of its bones. PoseBones samples the current
 * clip, blends in the one fading out, lets the overlay change the result and applies it on top of
 * the rest pose. It runs at the end of each Step, after any transition, and stops writing once the
 * pose is final, until CrossFade or OnDisable clears that flag.
 */
namespace TallOrder.Engine;

public sealed partial class Animator
{
    /// <summary>Where the bones stood when the animator was made.</summary>
    private readonly (Vector3 Position, Quaternion Rotation, Vector3 Scale)[] _rest = Array.ConvertAll(
        bones,
        bone => (bone.LocalPosition, bone.LocalRotation, bone.LocalScale)
    );

    /// <summary>Once a clip has ended and been shown, the bones are left alone, and free for tweens to move.</summary>
    private bool _poseIsFinal;

    private static void Sample(Playback playback, Span<BonePose> pose)
    {
        pose.Fill(BonePose.Rest);
        // At time 1.25 a looping clip is shown at 0.25, and any other is held at its end.
        playback.State.Clip?.Invoke(pose, playback.State.Loops ? playback.Time % 1 : MathF.Min(playback.Time, 1));
    }

    private void PoseBones()
    {
        if (_poseIsFinal)
            return;

        Span<BonePose> pose = stackalloc BonePose[bones.Length];
        Sample(_current, pose);
        if (_fadeLeft > 0)
            BlendWithFadingOut(pose);
        // Coming after the blend, the overlay is not weakened by a fade.
        graph.Overlay?.Invoke(pose, this);

        for (var i = 0; i < bones.Length; i++)
        {
            var (rest, euler) = (_rest[i], pose[i].Euler);
            bones[i].LocalPosition = rest.Position + pose[i].Offset;
            bones[i].LocalRotation = euler == Vector3.Zero ? rest.Rotation : rest.Rotation * Rotations.FromEuler(euler);
            bones[i].LocalScale = rest.Scale * pose[i].Scale;
        }

        // Judged after the bones are written, so the end of the clip is applied once before they
        // are left alone.
        var clipIsStill = _current.State.Clip is null || (!_current.State.Loops && _current.Time >= 1);
        _poseIsFinal = clipIsStill && _fadeLeft <= 0 && graph.Overlay is null;
    }

    private void BlendWithFadingOut(Span<BonePose> pose)
    {
        Span<BonePose> old = stackalloc BonePose[pose.Length];
        Sample(_fadingOut, old);
        var left = _fadeLeft / _fadeSeconds;
        // The old pose's weight eases out at both ends of the fade: with a quarter left it is
        // 0.0625 * 2.5, about 0.16.
        for (var i = 0; i < pose.Length; i++)
            pose[i] = BonePose.Lerp(pose[i], old[i], left * left * (3 - 2 * left));
    }
}
