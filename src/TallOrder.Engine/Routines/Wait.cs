namespace TallOrder.Engine;

/// <summary>What a routine yields to pause. It holds no state, so it can be kept and shared between routines.</summary>
public readonly record struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => default;

    /// <summary>Until after the late callbacks.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    /// <summary>Until just after the next pass over the triggers.</summary>
    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time. A wait of 0 or less ends next frame.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Time that goes on while the game is frozen.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledSeconds, seconds);

    /// <summary>No frame passes if the condition is already true.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    /// <summary>No frame passes if the condition is already false.</summary>
    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Runs another routine as a part of this one.</summary>
    public static Wait For(Routine nested) => new(WaitKind.Nested, subject: nested);

    /// <summary>Until a routine that runs by itself has ended or was stopped.</summary>
    public static Wait For(RoutineHandle other) => new(WaitKind.OtherRoutine, subject: other);
}

internal enum WaitKind
{
    NextFrame,
    EndOfFrame,
    PhysicsStep,
    Seconds,
    UnscaledSeconds,
    Until,
    While,
    Nested,
    OtherRoutine,
}
