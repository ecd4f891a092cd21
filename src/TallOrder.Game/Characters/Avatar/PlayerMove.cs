/*
 * Each frame, OnFrame reads the joystick and either stops the avatar or turns the push by the
 * camera's yaw and hands it to Walk. Walk sets the pose, moves the navigation agent and tilts the
 * stack through Sway. Stop clears the pose and starts Settle, which rocks the stack upright. The
 * two pose flags also record that a walk is under way, so Settle starts once when it ends and not
 * on every idle frame.
 */
namespace TallOrder.Characters;

/// <summary>Turns the on-screen stick into the avatar's walk, and sways the carried stack with it.</summary>
public sealed class PlayerMove : Component
{
    /// <summary>
    /// Compared with a squared length, so a push of up to 0.1 counts as rest.
    /// </summary>
    private const float DeadZoneSquared = 0.01f;

    /// <summary>The tilt of each item against the one below it, at full stick.</summary>
    private const float SwayDegrees = -2;
    private const float SwaySeconds = 0.1f;

    private static readonly (float Degrees, float Seconds)[] SettlingWobble = [(1, 0.1f), (-0.3f, 0.05f), (0, 0.1f)];

    public required Player _player;
    public float rotateSpeed = 20;

    /// <summary>Whether the stick is pushed beyond its dead zone.</summary>
    public static bool IsStickPushed => Singletons.Joystick.Direction.LengthSquared() > DeadZoneSquared;

    private static GameManager Game => Singletons.gameManager;

    protected override void OnFrame()
    {
        var stick = Singletons.Joystick;
        if (!IsStickPushed || !stick.background.Active)
        {
            Stop();
            return;
        }

        // Steering ends any tween on the avatar, which would otherwise compete with the walk for
        // its transform.
        Tweens.Kill(Object);
        if (Game.isLoading)
            return;
        if (!Singletons.followCamera.IsOnPlayer)
            Stop();
        else if (Camera.Main is { } camera)
            Walk(new Vector3(stick.Horizontal, 0, stick.Vertical).RotatedBy(Rotations.FromYaw(camera.Object.Euler.Y)));
    }

    private void Walk(Vector3 push)
    {
        _player.ThisAnimator.SetBool(_player.onSegway ? Pose.Segway : Pose.Run, true);
        var agent = _player.ThisAgent;
        if (!agent.Enabled)
            return;
        if (!agent.IsOnMesh)
        {
            ReturnToMesh(agent);
            return;
        }

        // The avatar walks the way it faces, so that a turn is a small curve rather than a sidestep.
        Object.Rotation = Quaternion.Slerp(Object.Rotation, Rotations.Looking(push), Clock.SmoothDelta * rotateSpeed);
        // Stick length scales the speed, and playerMoveSpeed adds a percentage: speed 10 at half
        // stick with 20 gives 10 * 0.5 * 120 / 100 = 6.
        var speed = _player.MoveSpeed * push.Length() * (Game.playerMoveSpeed + 100) / 100;
        agent.Move(Object.Forward * Clock.SmoothDelta * speed);
        Sway(push.Length());
    }

    /// <summary>
    /// Puts a strayed avatar on the nearest edge of the mesh or, if none is found, at the stage's
    /// first position. The agent is off while the position is set directly, and the camera is moved
    /// along in the same step.
    /// </summary>
    private void ReturnToMesh(NavAgent agent)
    {
        agent.Enabled = false;
        if (Navigation.Current.TryFindClosestEdge(Object.Position, out var edge, agent.KeepsIndoors))
            Object.Position = edge;
        else
            (Object.Position, Object.Euler) = (Game.CurStage.firstPosition, new Vector3(0, 180, 0));
        Singletons.followCamera.Object.Position = Singletons.followCamera.GetCamPosForTargetFocus();
        agent.Enabled = true;
    }

    private void Stop()
    {
        var animator = _player.ThisAnimator;
        if (!animator.GetBool(Pose.Run) && !animator.GetBool(Pose.Segway))
            return;
        animator.SetBool(Pose.Run, false);
        animator.SetBool(Pose.Segway, false);
        StartRoutine(Settle());
    }

    private void Sway(float strength)
    {
        _player.isStackItemsMove = true;
        foreach (var item in _player.GetItems)
        {
            Tweens.Kill(item.Object);
            item.Object.TweenLocalEuler(new Vector3(SwayDegrees * strength, 0, 0), SwaySeconds);
            // A tween killed part-way can leave an item at an in-between scale, so full size is
            // set outright.
            item.Object.LocalScale = Vector3.One;
        }
    }

    private Routine Settle()
    {
        foreach (var item in _player.GetItems)
        {
            Tweens.Kill(item.Object);
            var delay = 0f;
            foreach (var (degrees, seconds) in SettlingWobble)
            {
                // The delays add up so that the swings follow one another: they start at 0, 0.1
                // and 0.15 seconds, and the last ends at 0.25.
                item.Object.TweenLocalEuler(new Vector3(degrees, 0, 0), seconds).Delayed(delay);
                delay += seconds;
            }
        }
        yield return Wait.NextFrame;
        // Cleared one frame after the wobble is set up; the tweens themselves run on beyond that.
        _player.isStackItemsMove = false;
    }
}
