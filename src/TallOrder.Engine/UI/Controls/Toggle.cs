/*
 * A click and an assignment from code both go through the IsOn setter, which swaps the two looks
 * before it raises Changed.
 */
namespace TallOrder.Engine.UI;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    public Toggle() => Clicked.Add(() => IsOn = !IsOn);

    public Signal<bool> Changed { get; } = new();

    public SceneObject? OnLook { get; init; }

    public SceneObject? OffLook { get; init; }

    public bool IsOn
    {
        get;
        set
        {
            // Writing the current value back raises nothing, so listeners can do so without a
            // loop.
            if (field == value)
                return;
            field = value;
            ShowLook();
            Changed.Raise(value);
        }
    }

    protected override void OnEnable() => ShowLook();

    private void ShowLook()
    {
        OnLook?.Active = IsOn;
        OffLook?.Active = !IsOn;
    }
}
