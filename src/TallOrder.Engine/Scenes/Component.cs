namespace TallOrder.Engine;

/// <summary>
/// A piece of behaviour on a <see cref="SceneObject"/>. An exception in one of its callbacks is logged and ends only
/// that callback.
/// </summary>
public abstract partial class Component
{
    private bool _created;
    private bool _running;
    private bool _hadFirstFrame;
    private bool _wantsFrames = true;
    private bool _wantsLateFrames = true;

    /// <summary>The object that the component is on, from the moment it is added.</summary>
    public SceneObject Object { get; internal set; } = null!;

    /// <summary>A disabled component gets no enable or per-frame callbacks. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                CatchUp();
        }
    } = true;

    public bool IsActiveAndEnabled => Enabled && Object.ActiveInHierarchy;

    public bool IsDestroyed => Object.IsDestroyed;

    private static Schedule Scheduled => PerRun<Schedule>.Value;

    /// <summary>Once, when the object is first active in the scene.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first <see cref="OnFrame"/>.</summary>
    protected virtual void OnFirstFrame() { }

    /// <summary>Every step. Do not call this base version: it takes a component with no use for frames off the list.</summary>
    protected virtual void OnFrame()
    {
        _wantsFrames = false;
        Scheduled.Frames.Remove(this);
    }

    /// <summary>Every step, after everything has moved. As with <see cref="OnFrame"/>, do not call the base.</summary>
    protected virtual void OnLateFrame()
    {
        _wantsLateFrames = false;
        Scheduled.LateFrames.Remove(this);
    }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that had its <see cref="OnCreate"/>.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnFocusChanged(bool hasFocus) { }

    protected virtual void OnPauseChanged(bool isPaused) { }

    /// <summary>Before any object is disabled and before storage is flushed.</summary>
    protected virtual void OnQuit() { }

    /// <summary>When the component is put on its object, in the scene or not.</summary>
    internal virtual void OnAttached() { }

    internal static void RunFirstFrames()
    {
        // What a first-frame callback activates has its own first frame in the same step.
        var waiting = Scheduled.FirstFrames;
        while (waiting.Count > 0)
        {
            foreach (var component in waiting)
            {
                waiting.Remove(component);
                component._hadFirstFrame = true;
                component.JoinFrames();
                component.Call(Callback.FirstFrame);
            }
        }
    }

    internal static void RunFrames()
    {
        foreach (var component in Scheduled.Frames)
            component.Call(Callback.Frame);
    }

    internal static void RunLateFrames()
    {
        foreach (var component in Scheduled.LateFrames)
            component.Call(Callback.LateFrame);
    }

    /// <summary>
    /// Runs the callbacks that bring the component in line with its object. It looks at the state afresh after each,
    /// because a callback may itself switch the object off or on.
    /// </summary>
    internal void CatchUp()
    {
        if (!_created && Object.ActiveInHierarchy)
        {
            _created = true;
            Call(Callback.Create);
        }

        if (_running == IsActiveAndEnabled)
            return;

        _running = !_running;
        if (_running)
            JoinFrames();
        else
            LeaveFrames();
        Call(_running ? Callback.Enable : Callback.Disable);
    }

    internal void Call(Callback callback)
    {
        if (!_created)
            return;
        try
        {
            Dispatch(callback);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private void Dispatch(Callback callback)
    {
        // csharpier-ignore
        switch (callback)
        {
            case Callback.Create: OnCreate(); break;
            case Callback.Enable: OnEnable(); break;
            case Callback.FirstFrame: OnFirstFrame(); break;
            case Callback.Frame: OnFrame(); break;
            case Callback.LateFrame: OnLateFrame(); break;
            case Callback.Disable: OnDisable(); break;
            case Callback.Destroy: OnDestroy(); break;
            case Callback.FocusChanged: OnFocusChanged(Attention.HasFocus); break;
            case Callback.PauseChanged: OnPauseChanged(Attention.IsPaused); break;
            case Callback.Quit: OnQuit(); break;
        }
    }

    private void JoinFrames()
    {
        if (!_hadFirstFrame)
            Scheduled.FirstFrames.Add(this);
        if (_hadFirstFrame && _wantsFrames)
            Scheduled.Frames.Add(this);
        if (_hadFirstFrame && _wantsLateFrames)
            Scheduled.LateFrames.Add(this);
    }

    private void LeaveFrames()
    {
        if (!_hadFirstFrame)
            Scheduled.FirstFrames.Remove(this);
        if (_wantsFrames)
            Scheduled.Frames.Remove(this);
        if (_wantsLateFrames)
            Scheduled.LateFrames.Remove(this);
    }

    private sealed class Schedule
    {
        public readonly Roster<Component> FirstFrames = new();
        public readonly Roster<Component> Frames = new();
        public readonly Roster<Component> LateFrames = new();
    }
}

internal enum Callback
{
    Create,
    Enable,
    FirstFrame,
    Frame,
    LateFrame,
    Disable,
    Destroy,
    FocusChanged,
    PauseChanged,
    Quit,
}
