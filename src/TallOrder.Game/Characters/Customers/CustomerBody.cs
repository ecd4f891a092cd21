namespace TallOrder.Characters;

/// <summary>The parts of a customer's model that the rules use, which are the same for every kind of customer.</summary>
public sealed class CustomerBody
{
    public required CustomerMovement Movement { get; init; }

    public required NavAgent Agent { get; init; }

    public required Animator Animator { get; init; }

    public required SceneObject Hands { get; init; }

    /// <summary>Shown under the food where several foods are sold.</summary>
    public required SceneObject Tray { get; init; }

    /// <summary>Where the stacks stand on the tray, for an order of one, of two and of three foods.</summary>
    public required SceneObject[][] StacksOnTray { get; init; }

    public required SceneObject SleepBalloon { get; init; }

    public required SceneObject AngryBalloon { get; init; }

    public required SceneObject[] EatBalloons { get; init; }

    public required SceneObject EatBoostParticle { get; init; }
}
