/*
 * Lets a developer call the ad manager by hand and read the outcome in a text log. Create puts at
 * most one panel on screen and remembers it in OpenPanel, which Close empties. The full-screen ads
 * go through Announce first, which logs why an ad cannot be shown, and their results are appended
 * when the callback comes.
 */
using TallOrder.Engine.UI;

namespace Ombrisk.Ads;

/// <summary>A development panel that drives the ad manager directly, past the facade and the pacing rules.</summary>
public sealed class AdTestUI : Component
{
    public const string TemplatePath = "AdTestUI";

    private const string Disabled = "AdManager is disabled";

    public required Label _log;

    /// <summary>Opens the panel, unless it is open.</summary>
    public static void Create()
    {
        var open = PerRun<OpenPanel>.Value;
        // The template is loaded only if no panel is open, and if it is missing nothing opens and
        // a later call tries again.
        if (open._it is null && Resources.Load<Func<AdTestUI>>(TemplatePath) is { } template)
            open._it = Scene.Add(template());
    }

    public void ShowBanner()
    {
        Append("AdManager.ShowBanner");
        if (!AdManager.Enable)
            Append(Disabled);
        AdManager.ShowBanner();
    }

    public void HideBanner()
    {
        Append("AdManager.HideBanner");
        AdManager.HideBanner();
    }

    public void ShowInterstitial()
    {
        const string Call = "AdManager.ShowInterstitial";
        if (Announce(Call, AdManager.IsInterstitialReady(), "Interstitial is not ready"))
            AdManager.ShowInterstitial(shown => Append($"{Call}.onComplete : {shown}"), "", waitUntilLoaded: true);
    }

    public void ShowRewardedVideo()
    {
        const string Call = "AdManager.ShowRewardedVideo";
        if (Announce(Call, AdManager.IsRewardedAdReady(), "RewardedVideo is not ready"))
            AdManager.ShowRewardedVideo(
                code => Append($"{Call}.onComplete : {code}"),
                "",
                waitUntilLoaded: true,
                AdManager.LoadTimeOutSeconds
            );
    }

    public void ClearLog() => _log.Text = "";

    public void Close()
    {
        // Without this, Create would still take the panel for open and refuse to make another.
        PerRun<OpenPanel>.Value._it = null;
        Object.Destroy();
    }

    protected override void OnCreate() => Object.Persistent = true;

    /// <summary>Logs the call and whatever stands in its way. True if nothing does.</summary>
    private bool Announce(string call, bool isReady, string notReady)
    {
        Append(call);
        var canShow = AdManager.Enable && isReady;
        // Being disabled outranks not being ready: with both true, only the disabled message is
        // logged.
        if (!canShow)
            Append(AdManager.Enable ? notReady : Disabled);
        return canShow;
    }

    private void Append(string line) => _log.Text += "\n" + line;

    private sealed class OpenPanel
    {
        public AdTestUI? _it;
    }
}
