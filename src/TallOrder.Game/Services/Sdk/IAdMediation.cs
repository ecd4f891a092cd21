namespace TallOrder.Services;

/// <summary>The ad-mediation service. It reports back on the main thread, and never inside the call that asked.</summary>
public interface IAdMediation
{
    bool VerboseLogging { set; }

    void Initialize(string sdkKey, Action initialized);

    void SetPrivacy(bool hasUserConsent, bool isAgeRestricted, bool doNotSell);

    void ShowDebugger();

    AdEvents EventsOf(AdFormat format);

    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    /// <summary>Shows an interstitial or a rewarded video over the whole game.</summary>
    void ShowFullScreen(AdFormat format, string unitId, string placement);

    /// <summary>Makes, and starts loading, a banner or a rectangle, which stays hidden until it is shown.</summary>
    void CreateView(AdFormat format, string unitId, AdViewPosition position);

    void SetViewBackground(AdFormat format, string unitId, Color color);

    void SetViewVisible(AdFormat format, string unitId, bool isVisible);

    void DestroyView(AdFormat format, string unitId);
}

public enum AdFormat
{
    Interstitial,
    RewardedVideo,
    Banner,
    Rectangle,
}

public enum AdViewPosition
{
    TopCenter,
    BottomCenter,
}
