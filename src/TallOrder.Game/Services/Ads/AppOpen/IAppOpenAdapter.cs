namespace Ombrisk.Ads.AppOpenAdapter;

/// <summary>A network for the ad that greets a returning player.</summary>
public interface IAppOpenAdapter
{
    bool IsAdAvailable { get; }

    bool IsShowingAd { get; }

    void LoadAd();

    void ShowAdIfAvailable();
}

/// <summary>Never has an ad, and only logs what it is asked.</summary>
public sealed class EditorAdapter : IAppOpenAdapter
{
    public bool IsAdAvailable => false;

    public bool IsShowingAd => false;

    public void LoadAd() => Log.Info("[Ombrisk.Ads.AppOpenAdapter.EditorAdapter.LoadAd]");

    public void ShowAdIfAvailable() => Log.Info("[Ombrisk.Ads.AppOpenAdapter.EditorAdapter.ShowAdIfAvailable]");
}
