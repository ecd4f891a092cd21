namespace TallOrder.Stations;

/// <summary>What the signs and markers of all stations share.</summary>
public static class StationSigns
{
    /// <summary>The animator flag of a sign that is lit, or of a machine that is running.</summary>
    public const string On = "On";

    /// <summary>The angles at which a marker faces the usual camera.</summary>
    public static Vector3 MarkerAngles => new(45, 45, 0);
}
