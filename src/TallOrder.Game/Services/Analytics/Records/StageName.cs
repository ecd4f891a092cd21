namespace Ombrisk.Core.AnalyticsV2;

/// <summary>Which stage a report is about. A type that is left out stands for the backend's usual word.</summary>
public readonly record struct StageName(
    int StageId,
    string? StageType = null,
    int? WorldId = null,
    string? WorldType = null,
    string? State = null
)
{
    /// <summary>Such as "stage_3" or, with the number format "D3", "stage_003".</summary>
    public string StageText(string format = "D") =>
        $"{StageType ?? _StageSettings.Current.Prefix_Stage}_{StageId.ToString(format)}";

    /// <summary>Like <see cref="StageText"/>; null if there is no world.</summary>
    public string? WorldText(string format = "D") =>
        WorldId is { } id ? $"{WorldType ?? _StageSettings.Current.Prefix_World}_{id.ToString(format)}" : null;
}
