using Ombrisk.Ads.AppOpenAdapter;

namespace Ombrisk.Ads;

/// <summary>The way to an ad on opening the app. The game shows none.</summary>
public sealed class AppOpenAdManager
{
    private readonly IAppOpenAdapter _adapter = new EditorAdapter();

    public static AppOpenAdManager Instance => PerRun<AppOpenAdManager>.Value;

    public bool IsAdAvailable => _adapter.IsAdAvailable;

    public bool IsShowingAd => _adapter.IsShowingAd;

    public void LoadAd() => _adapter.LoadAd();

    public void ShowAdIfAvailable() => _adapter.ShowAdIfAvailable();
}
