namespace TallOrder.Content.Prefabs;

/// <summary>The pop with which a newly built thing grows out of the floor.</summary>
internal static class Appearance
{
    private const string Idle = "Idle";
    private const string Create = "Create";

    private static readonly AnimatorGraph Graph = new()
    {
        States = [new(Idle), new(Create, 0.7f, Pop)],
        Transitions =
        [
            new(Idle, Create, animator => animator.TakeTrigger(Create)) { FadeSeconds = 0 },
            new(Create, Idle) { AtEnd = true, FadeSeconds = 0 },
        ],
    };

    /// <summary>An animator, on a child of its own, that scales the looks. They must hold no obstacle or zone.</summary>
    public static Animator Under(SceneObject parent, params SceneObject[] looks) =>
        parent.AddChild("Appearance").Add(new Animator(Graph, looks));

    /// <summary>The height springs past its size and back, and the width follows more calmly.</summary>
    private static void Pop(Span<BonePose> looks, float time)
    {
        var width = Ease.OutBack.At(MathF.Min(1, time * 1.8f));
        var height = 1 - (1 - time) * (1 - time) * (1 - time) * float.CosPi(3 * time);
        foreach (ref var look in looks)
            look.Scale = new Vector3(width, height, width);
    }
}
