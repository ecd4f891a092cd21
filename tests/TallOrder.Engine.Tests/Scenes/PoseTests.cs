/*
 * Checks that an object's position, angles and scale read back as they were set and that world
 * poses follow the chain of parents. The first two tests use fixed angles on a single object. The
 * last one applies random moves, turns, scalings and reparentings to a chain of 60 objects and
 * compares each cached world position with one that Afresh multiplies out from the local values.
 */
using CsCheck;

namespace TallOrder.Engine.Tests.Scenes;

public sealed class PoseTests : WorldTest
{
    [Theory]
    [InlineData(0, 45, 0)]
    [InlineData(0, 180, 0)]
    [InlineData(90, 0, 0)]
    [InlineData(30, -120, 200)]
    public void Angles_and_scales_read_back_exactly_as_set(float x, float y, float z)
    {
        var angles = new Vector3(x, y, z);
        var thing = Scene.Add(new SceneObject("Thing") { LocalEuler = angles, LocalScale = new Vector3(0.3f, 7, 0) });

        // Compared without tolerance: angles worked back from a rotation would not do, since -120
        // could return as 240 and a pitch of 90 leaves yaw and roll ambiguous. A scale of 0 must
        // survive too.
        Assert.Equal((angles, new Vector3(0.3f, 7, 0)), (thing.LocalEuler, thing.LocalScale));
        Assert.Equal((int)y, (int)thing.Euler.Y); // The game truncates a yaw and compares it.
    }

    [Fact]
    public void Euler_angles_turn_about_z_then_x_then_y_and_looking_at_oneself_does_nothing()
    {
        var thing = Scene.Add(new SceneObject("Thing") { Position = Vector3.One, LocalEuler = new Vector3(90, 90, 0) });

        // Pitched down by x, then swung round by y: forward ends up pointing down.
        Assert.True(thing.Forward.DistanceTo(-Vector3.Up) < 1e-5f, $"{thing.Forward}");
        // The pitch turns up into forward, and the yaw then turns that to the right. With yaw
        // applied before pitch, forward would end up pointing right instead of down.
        Assert.True(thing.Up.DistanceTo(Vector3.Right) < 1e-5f, $"{thing.Up}");
        // The direction to its own position has no length, so the rotation must stay as it is.
        thing.LookAt(thing.Position);
        Assert.Equal(new Vector3(90, 90, 0), thing.LocalEuler);
        Assert.Equal(Vector3.Zero, Vector3.Zero.Normalized());
    }

    /// <summary>World poses are cached; whatever is moved or reparented, they agree with a pose worked out afresh.</summary>
    [Fact]
    public void A_deep_chain_s_cached_world_poses_follow_every_move_and_reparenting()
    {
        const int depth = 60;
        // Each change is a link, a kind of change, an amount and a possible new parent, where -1
        // stands for none.
        var change = Gen.Select(Gen.Int[0, depth - 1], Gen.Int[0, 3], Gen.Float[-2, 2], Gen.Int[-1, depth - 1]);
        change
            .Array[1, 40]
            .Sample(changes =>
            {
                Start(new WorldOptions());
                var chain = new List<SceneObject>();
                for (var i = 0; i < depth; i++)
                {
                    var link = new SceneObject($"Link {i}") { LocalPosition = Vector3.Up * 0.25f };
                    chain.Add(i == 0 ? Scene.Add(link) : chain[^1].AddChild(link));
                }
                foreach (var (index, kind, amount, other) in changes)
                {
                    var link = chain[index];
                    switch (kind)
                    {
                        case 0:
                            link.LocalPosition += new Vector3(amount, 0, -amount);
                            break;
                        case 1:
                            link.LocalEuler = new Vector3(amount * 20, amount * 90, 0);
                            break;
                        case 2:
                            // Uniform and between 0.5 and 1.5: it cannot reach zero, which could
                            // not be undone when a world pose is kept, and it brings no skew into
                            // turned children.
                            link.LocalScale = new Vector3(1 + amount / 4);
                            break;
                        default:
                            var parent = other < 0 ? null : chain[other];
                            // A link must not go below its own descendant, which would close a
                            // loop, so such a change is skipped.
                            if (parent is null || !parent.IsWithin(link))
                                link.SetParent(parent, keepWorldPose: amount > 0);
                            break;
                    }
                    // Reading some poses in between settles parts of the chain, which later changes must unsettle.
                    _ = chain[(index * 7 + 3) % depth].Position;
                }
                // The tolerance leaves room for rounding that builds up over as many as 60 levels.
                return chain.TrueForAll(link => link.Position.DistanceTo(Afresh(link).Translation) < 1e-2f);
            });
    }

    private static Matrix4x4 Afresh(SceneObject link)
    {
        // System.Numerics multiplies row vectors, so the left factor acts first: scale, then
        // rotation, then the link's own offset, then the parent's matrix.
        var own = Matrix4x4.CreateScale(link.LocalScale) * Matrix4x4.CreateFromQuaternion(link.LocalRotation);
        own.Translation = link.LocalPosition;
        return link.Parent is { } parent ? own * Afresh(parent) : own;
    }
}
