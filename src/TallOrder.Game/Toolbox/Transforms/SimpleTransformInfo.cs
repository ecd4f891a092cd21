namespace Ombrisk.Util.SimpleTF;

/// <summary>Marks a pose by a key: its object's world position, world rotation and local scale.</summary>
public sealed class SimpleTransformInfo : Component
{
    public string Key = "";
}

/// <summary>A timing curve by a key.</summary>
public sealed record CurveInfo(string Key, Curve Curve);
