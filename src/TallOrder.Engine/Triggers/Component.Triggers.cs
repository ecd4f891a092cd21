namespace TallOrder.Engine;

public abstract partial class Component
{
    /// <summary>A body has come into a <see cref="TriggerBox"/> on this very object, or the box came on around it.</summary>
    protected virtual void OnTriggerEnter(SceneObject other) { }

    /// <summary>A body has moved out of a <see cref="TriggerBox"/> on this very object.</summary>
    protected virtual void OnTriggerExit(SceneObject other) { }

    internal static void ReportContact(SceneObject volume, SceneObject body, bool hasEntered)
    {
        for (var i = 0; i < volume.Components.Count; i++)
        {
            if (volume.Components[i].IsActiveAndEnabled)
                volume.Components[i].HearContact(body, hasEntered);
        }
    }

    private void HearContact(SceneObject body, bool hasEntered)
    {
        try
        {
            if (hasEntered)
                OnTriggerEnter(body);
            else
                OnTriggerExit(body);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
