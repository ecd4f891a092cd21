/*
 * Creates, shows and destroys the banner view, with flags carrying the state between calls and SDK
 * events. ShowBanner on a banner that does not exist reserves the show and calls LoadBanner;
 * CreateMaxBanner then makes the view and calls ShowBanner again. When the SDK reports a loaded
 * ad, the view is revealed only if _bannerShow says the game wants it.
 */
using Ombrisk.BuildTools;
using Ombrisk.Core;
using Ombrisk.Core.AnalyticsV2;
using TallOrder.Services;
using static Ombrisk.Ads.AdManager;

namespace Ombrisk.Ads.Adapter;

public sealed partial class ApplovinAdapter
{
    private bool _bannerLoaded;
    private bool _bannerShow;
    private bool _bannerReservedShow;
    private BannerPosiiton _bannerPosition;

    private static string BannerUnit => BuildSetting.BANNER_AD_ID;

    public void LoadBanner(BannerPosiiton position)
    {
        Log.Info("[ApplovinAdapter.LoadBanner] BEGIN.");
        if (string.IsNullOrEmpty(BannerUnit))
        {
            Log.Info("[ApplovinAdapter.LoadBanner] STOP. banner ad unit id is null or empty.");
            return;
        }
        if (_bannerLoaded)
        {
            Log.Info("[ApplovinAdapter.LoadBanner] BEGIN. already loaded banner.");
            return;
        }

        _bannerPosition = position;
        Log.Info("[ApplovinAdapter.LoadBanner] BEGIN. only max");
        CreateMaxBanner();
        Log.Info("[ApplovinAdapter.LoadBanner] END.");
    }

    public void ShowBanner()
    {
        _bannerShow = true;
        if (_bannerLoaded)
        {
            RevealBanner();
            return;
        }
        _bannerReservedShow = true;
        // HideBanner clears the flags but not the position, so a banner made again after a hide
        // lands where the last one was.
        LoadBanner(_bannerPosition);
    }

    /// <summary>Destroys the banner; the next show makes a new one.</summary>
    public void HideBanner()
    {
        // With _bannerShow cleared, a Loaded event that arrives after the hide does not reveal the
        // banner.
        _bannerShow = _bannerReservedShow = _bannerLoaded = false;
        Sdk.SetViewVisible(AdFormat.Banner, BannerUnit, false);
        Sdk.DestroyView(AdFormat.Banner, BannerUnit);
    }

    private static void RevealBanner()
    {
        Sdk.SetViewBackground(AdFormat.Banner, BannerUnit, Color.Black);
        Sdk.SetViewVisible(AdFormat.Banner, BannerUnit, true);
    }

    private void InitializeBanner()
    {
        var events = Sdk.EventsOf(AdFormat.Banner);
        events.Loaded.Add(_ => OnBannerLoaded());
        events.LoadFailed.Add(OnBannerLoadFailed);
        ReportClicksAndRevenue(events, () => AnalyticsSender.AdsBannerEvent);
    }

    private void CreateMaxBanner()
    {
        Log.Info("[ApplovinAdapter.CreateMaxBanner] BEGIN.");
        var position = _bannerPosition == BannerPosiiton.TOP ? AdViewPosition.TopCenter : AdViewPosition.BottomCenter;
        Log.Info($"[ApplovinAdapter.CreateMaxBanner] PROC. banner pos: {position}");
        Sdk.CreateView(AdFormat.Banner, BannerUnit, position);
        // Set once the view exists, before any ad has come. It must precede the reserved show:
        // were it still false, ShowBanner would reserve and load again, and the two methods would
        // call each other without end.
        _bannerLoaded = true;
        if (_bannerReservedShow)
        {
            _bannerReservedShow = false;
            ShowBanner();
        }
        Log.Info("[ApplovinAdapter.CreateMaxBanner] END.");
    }

    private void OnBannerLoaded()
    {
        _bannerLoaded = true;
        Log.Info("Banner loaded");
        if (!_bannerShow)
            return;
        AnalyticsSender.AdsBannerEvent.Show(BannerUnit);
        RevealBanner();
    }

    private void OnBannerLoadFailed(AdError error)
    {
        _bannerLoaded = false;
        Log.Info($"Banner failed to load with error code: {error.Code},  message: {error.Message}");
    }
}
