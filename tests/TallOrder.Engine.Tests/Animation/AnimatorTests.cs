/*
 * Tests an animator and a particle effect by stepping the world and reading what they leave in the
 * scene. The animator is judged by the height of the one bone it moves, the effect by the
 * positions it hands to a draw list.
 */
namespace TallOrder.Engine.Tests.Animation;

public sealed class AnimatorTests : WorldTest
{
    /// <summary>
    /// Idle leaves the bone at 0 and Jump lifts it by one unit, so the bone's height shows how far
    /// the blend has gone. Only leaving Jump clears Busy.
    /// </summary>
    private static readonly AnimatorGraph Graph = new()
    {
        States =
        [
            new("Idle") { Loops = true },
            new("Jump", 0.5f, (bones, _) => bones[0].Offset = Vector3.Up) { OnExit = a => a.SetBool("Busy", false) },
        ],
        Transitions = [new("Idle", "Jump", a => a.TakeTrigger("Jump")), new("Jump", "Idle") { AtEnd = true }],
    };

    [Fact]
    public void A_trigger_plays_its_state_once_blending_in_and_out_and_deactivation_resets_everything()
    {
        var bone = Scene.Add(new SceneObject("bone"));
        var animator = bone.Add(new Animator(Graph, bone));
        animator.SetTrigger("Jump");
        animator.SetBool("Busy", true);

        Step(5);
        Assert.InRange(bone.Position.Y, 0.1f, 0.9f);
        Step(11);
        Assert.Equal(("Jump", 1f), (animator.StateName, bone.Position.Y));
        Assert.Equal(0.5f, animator.NormalizedTime, 0.01f);
        Step(60);
        Assert.Equal(("Idle", 0f, false), (animator.StateName, bone.Position.Y, animator.GetBool("Busy")));

        animator.CrossFade("Jump");
        animator.SetFloat("Carry", 1);
        // No step follows: the reset has to happen at once, even in the middle of a cross-fade.
        bone.Active = false;
        Assert.Equal(("Idle", 0f), (animator.StateName, animator.GetFloat("Carry")));
    }

    [Fact]
    public void A_burst_is_alive_from_activation_appears_where_it_was_then_moved_to_and_ends()
    {
        // Without speed the three particles stay where they appear, so their positions can be
        // compared exactly.
        var layer = new ParticleLayer(new Mesh(() => new MeshData([], [])), new Emitter { Burst = 3, Speed = 0 });
        var effect = Scene.Add(new SceneObject("puff")).Add(new ParticleEffect(layer));
        Assert.True(effect.IsAlive);

        // Moved after activation but before the first step; the burst must use the new place.
        effect.Object.Position = new Vector3(7, 0, 0);
        Step(2);
        var drawn = new DrawnPositions();
        Drawable.DrawAll(drawn);
        Assert.Equal(Enumerable.Repeat(effect.Object.Position, 3), drawn);

        Step(60);
        Assert.False(effect.IsAlive);
    }

    private sealed class DrawnPositions : List<Vector3>, IDrawList
    {
        /// <summary>
        /// Keeps only the place of what is drawn, through the list's own Add.
        /// </summary>
        public void Add(Mesh mesh, Material material, in Matrix4x4 toWorld, Color tint) => Add(toWorld.Translation);
    }
}
