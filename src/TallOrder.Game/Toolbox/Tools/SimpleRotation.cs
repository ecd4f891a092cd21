namespace Ombrisk.Util;

/// <summary>Spins its object about the switched-on axes at constant speeds, in degrees a second of game time.</summary>
public sealed class SimpleRotation : Component
{
    public bool _x;
    public bool _y;
    public bool _z;
    public float _speedX;
    public float _speedY;
    public float _speedZ;

    private bool _enableRot;
    private Vector3 _rot;

    protected override void OnFirstFrame()
    {
        _rot = Object.LocalEuler;
        _enableRot = (_x && _speedX != 0) || (_y && _speedY != 0) || (_z && _speedZ != 0);
    }

    protected override void OnFrame()
    {
        if (!_enableRot)
            return;
        var step = Clock.Delta;
        _rot += new Vector3(_x ? _speedX * step : 0, _y ? _speedY * step : 0, _z ? _speedZ * step : 0);
        Object.LocalEuler = _rot;
    }
}
