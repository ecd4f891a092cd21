namespace TallOrder.Stations;

/// <summary>The entrance. It swings away from whoever comes, and closes when nobody is left in its trigger volume.</summary>
public sealed class Door : Component
{
    /// <summary>The animator flags for somebody coming from behind the door, and from in front of it.</summary>
    public const string Open = "Open";
    public const string OutOpen = "OutOpen";

    public required Animator doorAnimator;

    private int _triggerEnterCount;

    protected override void OnTriggerEnter(SceneObject other)
    {
        var isInFront = Vector3.Dot(other.Position - Object.Position, Object.Forward) > 0;
        doorAnimator.SetBool(isInFront ? OutOpen : Open, true);
        _triggerEnterCount++;
    }

    protected override void OnTriggerExit(SceneObject other)
    {
        _triggerEnterCount = Math.Max(0, _triggerEnterCount - 1);
        if (_triggerEnterCount > 0)
            return;
        doorAnimator.SetBool(Open, false);
        doorAnimator.SetBool(OutOpen, false);
    }

    // Nobody is reported as leaving when the stage is switched off.
    protected override void OnDisable() => _triggerEnterCount = 0;
}
