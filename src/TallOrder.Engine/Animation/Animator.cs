using System.Runtime.InteropServices;

namespace TallOrder.Engine;

/// <summary>
/// Plays a graph on some bones. Its parameters and state are game state: they work with nothing drawn, read back at
/// once and reset when the object is deactivated. A disabled animator leaves the bones as they are.
/// </summary>
public sealed partial class Animator(AnimatorGraph graph, params SceneObject[] bones) : Component
{
    /// <summary>How quickly <see cref="GetEased"/> follows its parameter, in e-folds a second.</summary>
    private const float EasingRate = 14;

    private readonly Dictionary<string, Parameter> _parameters = [];
    private Playback _current = new(graph.States[0]);
    private Playback _fadingOut;
    private float _fadeLeft;
    private float _fadeSeconds;

    public bool UsesUnscaledTime { get; init; }

    public string StateName => _current.State.Name;

    /// <summary>How many times the state's clip has played: 1 at its end, and counting on after that.</summary>
    public float NormalizedTime => _current.Time;

    private static Roster<Animator> Running => PerRun<Roster<Animator>>.Value;

    public float GetFloat(string name) =>
        _parameters.TryGetValue(name, out var parameter) ? parameter.Value : graph.Defaults.GetValueOrDefault(name);

    public void SetFloat(string name, float value)
    {
        if (!_parameters.TryGetValue(name, out var parameter))
            parameter.Eased = graph.Defaults.GetValueOrDefault(name);
        _parameters[name] = parameter with { Value = value };
    }

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Raises a flag that stays up until a transition takes it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>For a transition's condition: whether the trigger was raised, which lowers it.</summary>
    public bool TakeTrigger(string name)
    {
        if (!GetBool(name))
            return false;
        SetBool(name, false);
        return true;
    }

    /// <summary>A parameter as it trails smoothly behind its changes, for blending poses.</summary>
    public float GetEased(string name) =>
        _parameters.TryGetValue(name, out var parameter) ? parameter.Eased : graph.Defaults.GetValueOrDefault(name);

    /// <summary>Starts the named state from its beginning, blending out of the present one.</summary>
    public void CrossFade(string stateName, float seconds = 0)
    {
        _fadingOut = _current;
        _fadeLeft = _fadeSeconds = seconds;
        _current = new Playback(graph.StateNamed(stateName));
        _poseIsFinal = false;
        _fadingOut.State.OnExit?.Invoke(this);
    }

    internal static void StepAll()
    {
        foreach (var animator in Running)
        {
            try
            {
                animator.Step(animator.UsesUnscaledTime ? Clock.UnscaledDelta : Clock.Delta);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        _poseIsFinal = false;
        if (Object.ActiveInHierarchy)
            return;
        _parameters.Clear();
        _current = new Playback(graph.States[0]);
        _fadeLeft = 0;
    }

    private void Step(float seconds)
    {
        Advance(ref _current, seconds);
        if (_fadeLeft > 0)
        {
            Advance(ref _fadingOut, seconds);
            _fadeLeft -= seconds;
        }
        if (graph.Overlay is not null)
            EaseParameters(seconds);
        if (DueTransition() is { } transition)
            CrossFade(transition.To, transition.FadeSeconds);
        PoseBones();
    }

    private void Advance(ref Playback playback, float seconds)
    {
        var speed = playback.State.SpeedParameter is { } name ? GetFloat(name) : 1;
        playback.Time += seconds * speed / playback.State.Seconds;
    }

    private void EaseParameters(float seconds)
    {
        var amount = 1 - MathF.Exp(-EasingRate * seconds);
        foreach (var (name, parameter) in _parameters)
        {
            if (MathF.Abs(parameter.Value - parameter.Eased) > 1e-4f)
            {
                ref var stored = ref CollectionsMarshal.GetValueRefOrNullRef(_parameters, name);
                stored.Eased = float.Lerp(parameter.Eased, parameter.Value, amount);
            }
        }
    }

    private Transition? DueTransition()
    {
        for (var i = 0; i < graph.Transitions.Count; i++)
        {
            var transition = graph.Transitions[i];
            var leadsFromHere = transition.From is null ? transition.To != StateName : transition.From == StateName;
            if (leadsFromHere && (!transition.AtEnd || NormalizedTime >= 1) && (transition.When?.Invoke(this) ?? true))
                return transition;
        }
        return null;
    }

    private record struct Parameter(float Value, float Eased);

    private record struct Playback(AnimatorState State, float Time = 0);
}
