namespace TallOrder.Characters;

/// <summary>Someone who walks the restaurant with a stack in their hands: the avatar or a member of staff.</summary>
public abstract class Character : Component
{
    private const int UsualTallestStack = 50;

    public required Animator ThisAnimator { get; init; }

    public required NavAgent ThisAgent { get; init; }

    /// <summary>The visible body, which boosts and rides lift off the floor.</summary>
    public required SceneObject ModelTransform { get; init; }

    /// <summary>The hands, where the stack begins.</summary>
    public required SceneObject ItemParent { get; init; }

    /// <summary>What is carried, bottom first.</summary>
    public List<Item> GetItems { get; } = new(UsualTallestStack);

    public SceneObject ThisTransform => Object;

    /// <summary>The height of everything carried, were it one stack.</summary>
    public float StackHeight => GetItems.Height();

    protected static GameManager Game => Singletons.gameManager;

    /// <summary>Where a package sits in the hands, being deeper than food.</summary>
    protected static Vector3 PackageOffset => new(0, Game.packagePositionY, Game.packagePositionZ);

    /// <summary>Holds the arms out if anything is carried, and lets them hang if not.</summary>
    public void CarryAnimation() => ThisAnimator.SetFloat(Pose.Carry, GetItems.Count > 0 ? 1 : 0);
}
