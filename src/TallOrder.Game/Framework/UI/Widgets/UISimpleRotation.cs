using Ombrisk.Util;

namespace Ombrisk.UI;

/// <summary>Turns its object on the canvas without end.</summary>
public sealed class UISimpleRotation : Component
{
    private float _rot;

    /// <summary>Degrees a second; negative turns clockwise.</summary>
    public float RotationSpeed { get; set; }

    protected override void OnFrame()
    {
        _rot = (float)MathUtil.Repeat(_rot + Clock.Delta * RotationSpeed, 360);
        Object.LocalEuler = new Vector3(0, 0, _rot);
    }
}
