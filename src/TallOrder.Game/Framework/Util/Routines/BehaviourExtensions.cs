using System.Runtime.CompilerServices;
using TallOrder.Engine.UI;

namespace Ombrisk.Util;

/// <summary>Routines that a component holds in a field, callbacks that it runs later, and showing groups.</summary>
public static class BehaviourExtensions
{
    public static void ReleaseCoroutine(this Component owner, ref RoutineHandle? held) =>
        owner.SwapCoroutine(ref held, null);

    public static void SwapCoroutine(this Component owner, ref RoutineHandle? held, Routine? next)
    {
        held?.Stop();
        held = next == null ? null : owner.StartRoutine(next);
    }

    public static RoutineHandle StopAllAndStartCoroutine(this Component owner, Routine routine)
    {
        owner.StopAllRoutines();
        return owner.StartRoutine(routine);
    }

    /// <summary>Calls back in the next frame.</summary>
    public static RoutineHandle Invoke(this Component owner, Action? callback) =>
        owner.Invoke(Wait.NextFrame, callback);

    public static RoutineHandle Invoke(this Component owner, Routine first, Action? callback) =>
        owner.Invoke(Wait.For(first), callback);

    public static RoutineHandle Invoke(this Component owner, Wait wait, Action? callback) =>
        owner.StartRoutine(CallAfter(wait, callback));

    /// <summary>Calls the method after the delay, in place of any pending call of it.</summary>
    public static void CancelAndInvoke(this Component owner, Action method, float delay)
    {
        var pending = PendingCalls(owner);
        pending.GetValueOrDefault(method)?.Stop();
        pending[method] = owner.Invoke(Wait.Seconds(delay), method);
    }

    /// <summary>Calls the method after the delay, in place of all of the component's pending calls.</summary>
    public static void CancelAllAndInvoke(this Component owner, Action method, float delay)
    {
        foreach (var call in PendingCalls(owner).Values)
            call.Stop();
        owner.CancelAndInvoke(method, delay);
    }

    public static void Show(this Group group, bool blocksPointer = true, bool interactable = true) =>
        (group.Alpha, group.BlocksPointer, group.Interactable) = (1, blocksPointer, interactable);

    public static void Hide(this Group group, bool blocksPointer = false, bool interactable = false) =>
        (group.Alpha, group.BlocksPointer, group.Interactable) = (0, blocksPointer, interactable);

    private static Dictionary<Action, RoutineHandle> PendingCalls(Component owner) =>
        PerRun<ConditionalWeakTable<Component, Dictionary<Action, RoutineHandle>>>.Value.GetOrCreateValue(owner);

    private static Routine CallAfter(Wait wait, Action? callback)
    {
        yield return wait;
        callback?.Invoke();
    }
}
