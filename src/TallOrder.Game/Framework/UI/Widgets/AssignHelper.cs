/*
 * Holds one mounted view in state shared through PerRun; a newly mounted view replaces the former
 * one.
 */
namespace Ombrisk.UIv2;

/// <summary>Remembers the one view whose controls are being assigned.</summary>
public static class AssignHelper
{
    public static IClickEventable? MountedScript => PerRun<State>.Value.Mounted;

    public static bool MountUI(IClickEventable? script)
    {
        // A rejected view leaves the former mount in place.
        if (script is null or Component { IsDestroyed: true })
        {
            Log.Error("[Ombrisk.UIv2.AssignHelper.MountUI] UI 가 null 이거나 gameobject 가 null 입니다.");
            return false;
        }
        PerRun<State>.Value.Mounted = script;
        return true;
    }

    public static void UnmountUI(IClickEventable? script)
    {
        // Only the current view can clear the slot, so one that unmounts late does not remove its
        // successor.
        if (script == MountedScript)
            PerRun<State>.Value.Mounted = null;
    }

    private sealed class State
    {
        public IClickEventable? Mounted;
    }
}
