namespace TallOrder.Engine;

public abstract partial class Component
{
    private List<RoutineHandle>? _routines;

    /// <summary>
    /// Runs the routine up to its first wait and then schedules the rest. Deactivating the object ends it for good;
    /// on an inactive object it never starts.
    /// </summary>
    public RoutineHandle StartRoutine(Routine routine) => StartRoutine(null, routine);

    /// <summary>Starts a routine that can be stopped by name. Several of one name may run.</summary>
    public RoutineHandle StartRoutine(string? name, Routine routine)
    {
        if (!Object.ActiveInHierarchy)
            return RoutineHandle.NeverStarted;

        var handle = new RoutineHandle(this, name, routine);
        (_routines ??= []).Add(handle);
        handle.Start();
        return handle;
    }

    /// <summary>Starts the routine in place of any that run under the name, which may include the caller.</summary>
    public RoutineHandle RestartRoutine(string name, Routine routine)
    {
        StopRoutines(name);
        return StartRoutine(name, routine);
    }

    public bool IsRoutineRunning(string name) => LastRoutineNamed(name) is not null;

    public void StopRoutines(string name)
    {
        while (LastRoutineNamed(name) is { } routine)
            routine.Stop();
    }

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    internal void Forget(RoutineHandle routine) => _routines!.Remove(routine);

    private RoutineHandle? LastRoutineNamed(string name)
    {
        for (var i = (_routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (_routines![i].Name == name)
                return _routines[i];
        }
        return null;
    }
}
