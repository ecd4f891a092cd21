namespace Ombrisk.Core.AnalyticsV2;

/// <summary>How stages are named in analytics, and how many of them count as the tutorial's funnel.</summary>
public sealed class AnalyticsV2Settings
{
    public const string RESOURCE_PATH = "Ombrisk/AnalyticsV2Settings";

    public bool _useLog = true;
    public bool _useStageAutoFunnel = true;
    public int _autoFunnelLastStage = 5;
    public _StageSettings _stageSetting = new();

    public bool UseStageAutoFunnel => _useStageAutoFunnel;

    public int AutoFunnelLastStage => _autoFunnelLastStage;

    public _StageSettings StageSettings => _stageSetting;
}

/// <summary>The words that go before a world's and a stage's number.</summary>
public sealed class _StageSettings
{
    public string _prefix_world = "world";
    public string _prefix_stage = "stage";
    public string _adjust_world = "world";
    public string _adjust_stage = "stage";

    public string Prefix_World => _prefix_world;

    public string Prefix_Stage => _prefix_stage;

    public string AdjustKey_World => _adjust_world;

    public string AdjustKey_Stage => _adjust_stage;

    /// <summary>The defaults, if the settings asset is missing.</summary>
    internal static _StageSettings Current => AnalyticsSender.Settings?.StageSettings ?? new();
}
