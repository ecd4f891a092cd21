namespace TallOrder.Engine;

/// <summary>The states of an animation and the ways between them. Many animators share one.</summary>
public sealed class AnimatorGraph
{
    /// <summary>An animator starts in the first.</summary>
    public required IReadOnlyList<AnimatorState> States { get; init; }

    /// <summary>The first that applies is taken, at most one in a step.</summary>
    public IReadOnlyList<Transition> Transitions { get; init; } = [];

    /// <summary>Float parameters that do not start at 0.</summary>
    public IReadOnlyDictionary<string, float> Defaults { get; init; } = new Dictionary<string, float>();

    public PoseOverlay? Overlay { get; init; }

    internal AnimatorState StateNamed(string name)
    {
        for (var i = 0; i < States.Count; i++)
        {
            if (States[i].Name == name)
                return States[i];
        }
        throw new ArgumentException($"There is no animator state \"{name}\".", nameof(name));
    }
}

/// <summary>A clip with a name and a length. With no clip, the bones stay at rest.</summary>
public sealed record AnimatorState(string Name, float Seconds = 1, Clip? Clip = null)
{
    public bool Loops { get; init; }

    /// <summary>The float parameter that scales the clip's speed.</summary>
    public string? SpeedParameter { get; init; }

    public Action<Animator>? OnExit { get; init; }
}

/// <summary>A way from one state, or with <see cref="AnyState"/> from every other, to another.</summary>
public sealed record Transition(string? From, string To, Func<Animator, bool>? When = null)
{
    public const string? AnyState = null;

    /// <summary>Only once the clip has played through.</summary>
    public bool AtEnd { get; init; }

    public float FadeSeconds { get; init; } = 0.15f;
}
