namespace Ombrisk.UI;

/// <summary>Scales its object along a curve, over and over.</summary>
public sealed class UISimpleScaler : Component
{
    /// <summary>0 stands for <see cref="MinScale"/> and 1 for <see cref="MaxScale"/>.</summary>
    public Curve _scaleCurve = new(new CurveKey(0, 0), new CurveKey(0.5f, 1), new CurveKey(1, 0));
    public float _scalingDuration = 1;

    private float _timer;
    private Vector3 _orgScale = Vector3.One;

    public required float MinScale { get; set; }

    public required float MaxScale { get; set; }

    protected override void OnFirstFrame() => _orgScale = Object.LocalScale;

    protected override void OnFrame()
    {
        Object.LocalScale = _orgScale * float.Lerp(MinScale, MaxScale, _scaleCurve.At(_timer / _scalingDuration));
        _timer = (_timer + Clock.Delta) % _scalingDuration;
    }
}
