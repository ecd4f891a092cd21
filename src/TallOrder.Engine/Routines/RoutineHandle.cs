namespace TallOrder.Engine;

/// <summary>One run of a routine, and what it is waiting for.</summary>
public sealed class RoutineHandle
{
    /// <summary>0.1f is a hair more than six frames of 1/60 s; without this it would last seven.</summary>
    private const double DeadlineTolerance = 1e-6;

    internal static readonly RoutineHandle NeverStarted = new(null, null, null);

    private readonly Component? _owner;
    private Routine? _body;

    /// <summary>
    /// The routine that called the present body. Most calls nest one deep, so the callers above it wait in a stack
    /// that is made only when a call nests deeper.
    /// </summary>
    private Routine? _caller;
    private Stack<Routine>? _outerCallers;
    private Wait _wait;
    private long _waitingSince;
    private double _deadline;

    internal RoutineHandle(Component? owner, string? name, Routine? body) =>
        (_owner, Name, _body) = (owner, name, body);

    public bool IsRunning => _body is not null;

    internal string? Name { get; }

    private static Roster<RoutineHandle> All => PerRun<Roster<RoutineHandle>>.Value;

    /// <summary>
    /// Puts a running routine behind every other, as though it had just been started and had come to the wait where it
    /// stands: it goes on in the next frame, after those started before now. A routine that would otherwise be started anew at each event
    /// keeps the same place in the order of a frame this way, without a new routine each time.
    /// </summary>
    public void MoveToBack()
    {
        if (!IsRunning)
            return;
        All.Remove(this);
        All.Add(this);
        _waitingSince = Clock.Frame;
    }

    /// <summary>Ends the routine where it stands, running none of its clean-up. Harmless if it has ended.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        _body = null;
        (_caller, _outerCallers) = (null, null);
        _wait = default;
        All.Remove(this);
        _owner?.Forget(this);
    }

    /// <summary>Resumes every routine whose frame, time or condition has come.</summary>
    internal static void ResumeDue()
    {
        var frame = Clock.Frame;
        foreach (var routine in All)
        {
            if (routine._waitingSince != frame)
                routine.Resume(onlyIfDue: true);
        }
    }

    internal static void ResumeAt(WaitKind moment)
    {
        foreach (var routine in All)
        {
            if (routine._wait.Kind == moment)
                routine.Resume(onlyIfDue: false);
        }
    }

    internal void Start()
    {
        All.Add(this);
        Resume(onlyIfDue: false);
    }

    private void Resume(bool onlyIfDue)
    {
        try
        {
            if (!onlyIfDue || IsDue())
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
    }

    private bool IsDue() =>
        _wait.Kind switch
        {
            WaitKind.NextFrame => true,
            WaitKind.Seconds => Clock.Now >= _deadline,
            WaitKind.UnscaledSeconds => Clock.UnscaledNow >= _deadline,
            WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
            WaitKind.While => !((Func<bool>)_wait.Subject!)(),
            WaitKind.OtherRoutine => !((RoutineHandle)_wait.Subject!).IsRunning,
            _ => false,
        };

    private void RunToNextWait()
    {
        while (_body is { } body)
        {
            var yielded = body.MoveNext();
            if (!IsRunning)
                return;

            if (!yielded)
                ReturnToCaller();
            else if (body.Current.Subject is Routine nested)
                Call(nested);
            else if (BeginWaiting(body.Current))
                return;
        }
    }

    private void Call(Routine nested)
    {
        if (_caller is not null)
            (_outerCallers ??= new Stack<Routine>()).Push(_caller);
        (_caller, _body) = (_body, nested);
    }

    private void ReturnToCaller()
    {
        if (_caller is null)
        {
            Stop();
            return;
        }
        _body = _caller;
        _caller = _outerCallers is { Count: > 0 } ? _outerCallers.Pop() : null;
    }

    /// <summary>False if there is nothing to wait for, because the wait's condition already holds.</summary>
    private bool BeginWaiting(Wait wait)
    {
        _wait = wait;
        _waitingSince = Clock.Frame;
        _deadline = (wait.Kind == WaitKind.Seconds ? Clock.Now : Clock.UnscaledNow) + wait.Duration - DeadlineTolerance;
        return wait.Subject is null || !IsDue();
    }
}
