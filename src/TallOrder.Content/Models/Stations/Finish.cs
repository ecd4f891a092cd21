namespace TallOrder.Content.Models;

/// <summary>What a station is made of at a grade: plain wood, then paint, then steel, then lights, and at last gold.</summary>
public readonly record struct Finish(StageStyle Style, int Grade)
{
    public const int GradeCount = 5;

    public bool IsPainted => Grade >= 1;

    public bool HasSteel => Grade >= 2;

    public bool HasLights => Grade >= 3;

    public bool IsGolden => Grade >= 4;

    public Color Body => IsPainted ? Style.Lead : Palette.Wood;

    public Color Top =>
        HasLights ? Style.Lead.Darker(0.4f)
        : HasSteel ? Palette.White
        : Style.Light;

    /// <summary>Stands out from the top, and lets any food stand out from it.</summary>
    public Color Tray => HasLights ? Palette.White : Palette.Charcoal.Lighter(0.2f);

    public Color Trim =>
        IsGolden ? Palette.Gold
        : HasSteel ? Palette.Steel
        : Palette.Wood.Darker(0.25f);

    /// <summary>For the housings of tills and appliances.</summary>
    public Color Metal =>
        IsGolden ? Palette.Gold
        : IsPainted ? Palette.Steel
        : Palette.Charcoal.Lighter(0.25f);
}
