namespace TallOrder.Content.Prefabs;

/// <summary>Lets a model swing round after its parent, which turns on the spot at each corner of a queue.</summary>
/// <param name="rate">In e-folds a second.</param>
internal sealed class EasedTurning(float rate) : Component
{
    private Quaternion? _facing;

    protected override void OnEnable() => _facing = null;

    protected override void OnLateFrame()
    {
        var wanted = Object.Parent!.Rotation;
        _facing = Quaternion.Slerp(_facing ?? wanted, wanted, 1 - MathF.Exp(-rate * Clock.Delta));
        Object.Rotation = _facing.Value;
    }
}
