namespace TallOrder.UI;

/// <summary>Turns its object round and round for as long as it is shown.</summary>
public sealed class UIRotation : Component
{
    public Vector3 _rotateVector = new(0, 0, -360);
    public float _rotateDuration = 10;

    private Quaternion _rest;
    private double _startTime;

    protected override void OnCreate() => _rest = Object.LocalRotation;

    protected override void OnEnable() => _startTime = Clock.Now;

    protected override void OnFrame()
    {
        var share = (float)((Clock.Now - _startTime) / _rotateDuration % 1);
        Object.LocalRotation = _rest * Rotations.FromEuler(_rotateVector * share);
    }
}
