using Ombrisk.Statics;

namespace TallOrder.UI;

/// <summary>How offers word a boost's strength and length.</summary>
public static class BoostTexts
{
    private const string size16 = "<size=16>";

    /// <summary>The factor as a percentage, to the nearest ten.</summary>
    public static string Percent(float factor) => $"{MyMath.Math.RoundToInt(factor * 10) * 10}%";

    public static string Minutes(float seconds) => $"{seconds / 60}{size16}{"Boost_Timer".Locale()}";
}
