/*
 * Compares the animator's Run and Segway flags with the last frame's, so dust starts once per
 * movement and not every frame.
 */
using TallOrder.Characters;

namespace TallOrder.Content.Prefabs;

/// <summary>Plays an effect while someone runs or rides.</summary>
internal sealed class DustWhileMoving(Animator animator, ParticleEffect dust) : Component
{
    private bool _wasMoving;

    /// <summary>
    /// Forgetting the old state lets dust start again if movement continues.
    /// </summary>
    protected override void OnEnable() => _wasMoving = false;

    protected override void OnLateFrame()
    {
        var isMoving = animator.GetBool(Pose.Run) || animator.GetBool(Pose.Segway);
        if (isMoving && !_wasMoving)
            dust.Play();
        else if (!isMoving)
            dust.Stop();
        _wasMoving = isMoving;
    }
}
