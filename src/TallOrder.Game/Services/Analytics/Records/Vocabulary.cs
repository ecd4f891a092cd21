// The names of these values are what the dashboards see: renaming one starts a new series there.
namespace Ombrisk.Core.AnalyticsV2;

/// <summary>
/// Goes first in a funnel event's text, as in "Tutorial:World001_Level002:End".
/// </summary>
public enum EFunnelCategory
{
    Tutorial,
    Normal,
}

public enum EFunnelAction
{
    Start,
    End,
    Open,
}

/// <summary>
/// FirstOpen names the step when the first stage starts. World and Level go before the numbers of a
/// stage that gives no type of its own.
/// </summary>
public enum EFunnelEventKey
{
    FirstOpen,
    World,
    Level,
}

public enum EFirebaseEvent
{
    ad_interstitial,
    ad_rewarded,
    ad_banner,
    ad_impression_invalid,
    ad_native,
    level_start,
    level_end,
    tutorial_complete,
    earn_virtual_currency,
    spend_virtual_currency,
}

/// <summary>
/// LogEvent turns these into parameter names as spelled here.
/// </summary>
public enum EFirebaseParamKey
{
    action,
    placement,
    is_first,
    world_id,
    stage_id,
    stage_state,
    fail,
    success,
    timespent,
    virtual_currency_name,
    item_name,
    value,
    fail_platform,
    fail_code,
}

/// <summary>
/// FirebaseAdHandler maps ad steps to these, and their text goes out as the action parameter.
/// </summary>
public enum EFirebaseAction
{
    load,
    fail_load,
    loaded,
    prompt,
    start,
    fail_start,
    show,
    fail_show,
    complete,
    fail_complete,
    click,
    revenue_paid,
}

public enum EThirdParty
{
    Unknown,
    GameAnalytics,
    Firebase,
}

public static class AnalyticsString
{
    public enum FB_Placement
    {
        levelend,
    }
}
