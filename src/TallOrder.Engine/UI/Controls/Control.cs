namespace TallOrder.Engine.UI;

/// <summary>An element that answers the pointer anywhere in its rectangle.</summary>
public abstract class Control : Element, IPointerHandler
{
    public bool Interactable { get; set; } = true;

    /// <summary>False also while a group above forbids it.</summary>
    public bool IsUsable
    {
        get
        {
            for (var above = Object; above is not null; above = above.Parent)
            {
                if (above.Get<Group>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable && IsActiveAndEnabled;
        }
    }
}
