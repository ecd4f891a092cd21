/*
 * Carries one rewarded video from the request to its answer. ShowRewardedVideo stores the request,
 * then shows a ready ad, polls for one until the time runs out, or answers LOAD_FAIL.
 * RewardReceived only marks the reward as earned; Hidden starts a short delay, after which
 * DispatchRewardedVideo turns the mark into a code. The held callback works as a lock: while it is
 * set, new video requests get FAIL and interstitial requests are dropped. Loading starts again
 * after each close and each failure.
 */
using Ombrisk.BuildTools;
using Ombrisk.Core;
using Ombrisk.Core.AnalyticsV2;
using TallOrder.Services;
using static Ombrisk.Ads.AdManager;

namespace Ombrisk.Ads.Adapter;

public sealed partial class ApplovinAdapter
{
    private const float RewardedRetrySeconds = 5;

    /// <summary>Some networks report the reward a moment after the video has closed.</summary>
    private const float LateRewardSeconds = 0.5f;

    private Action<Code>? _rewardedVideoCallback;
    private bool _isRewarded;
    private string _rewardedPlacement = "";
    /// <summary>
    /// Zero means the next load goes out at once. The first load finds 0, sets 5 and asks; if it
    /// fails, the retry waits 5 s, as does each one after it, until OnRewardedLoaded sets 0 again.
    /// </summary>
    private float _dealyedLoadTimeRewardedVideo;

    private static string RewardedUnit => BuildSetting.REWARDED_AD_ID;

    public bool IsRewardedVideoReady() =>
        !string.IsNullOrEmpty(RewardedUnit) && Sdk.IsReady(AdFormat.RewardedVideo, RewardedUnit);

    public void ShowRewardedVideo(Action<Code>? callback, string placement, bool waitUntilLoaded, float timeOut)
    {
        // Taking over a pending request would lose a reward that the player may already have earned.
        if (string.IsNullOrEmpty(RewardedUnit) || _rewardedVideoCallback is not null)
        {
            callback?.Invoke(Code.FAIL);
            return;
        }

        // A null callback is stored as an empty action, because a field that is not null is what
        // marks a request as pending.
        Log.Info($"[ApplovinAdapter.ShowRewardedVideo] placement: {placement}");
        (_rewardedPlacement, _isRewarded, _rewardedVideoCallback) = (placement, false, callback ?? (_ => { }));
        // Once the ad is handed to the SDK, the answer comes from OnRewardedDisplayFailed or,
        // after closing, from DispatchRewardedVideo.
        if (TryShowRewardedVideo())
            return;

        Log.Info($"[ApplovinAdapter.ShowRewardedVideo] not ready. waitUntilLoaded: {waitUntilLoaded}");
        if (waitUntilLoaded)
            App.Coroutine(ShowRewardedVideoWhenLoaded(timeOut));
        else
            Answer(ref _rewardedVideoCallback, Code.LOAD_FAIL);
    }

    private static void RequestRewardedLoad() => Sdk.Load(AdFormat.RewardedVideo, RewardedUnit);

    private void InitializeRewardedVideo()
    {
        var events = Sdk.EventsOf(AdFormat.RewardedVideo);
        events.Loaded.Add(_ => OnRewardedLoaded());
        events.LoadFailed.Add(OnRewardedLoadFailed);
        events.Displayed.Add(_ => Log.Info("Rewarded ad displayed"));
        events.DisplayFailed.Add(OnRewardedDisplayFailed);
        events.RewardReceived.Add(OnRewardReceived);
        events.Hidden.Add(_ => OnRewardedHidden());
        ReportClicksAndRevenue(events, () => AnalyticsSender.AdsRewardedVideoEvent);
        LoadRewardedAd();
    }

    private void LoadRewardedAd()
    {
        Log.Info("[ApplovinAdapter.LoadRewardedAd] BEGIN.");
        if (string.IsNullOrEmpty(RewardedUnit))
        {
            Log.Info("[ApplovinAdapter.LoadRewardedAd] STOP. reward ad unit id is null or empty.");
            return;
        }
        Log.Info("[ApplovinAdapter.LoadRewardedAd] PROC. only max");
        LoadMaxRewardedAd();
        Log.Info("[ApplovinAdapter.LoadRewardedAd] END.");
    }

    /// <summary>The first load after a success goes out at once; each further one waits.</summary>
    private void LoadMaxRewardedAd()
    {
        Log.Info("[ApplovinAdapter.LoadMaxRewardedAd] BEGIN.");
        if (_dealyedLoadTimeRewardedVideo != 0)
        {
            AdTimer.After(_dealyedLoadTimeRewardedVideo, RequestRewardedLoad);
        }
        else
        {
            _dealyedLoadTimeRewardedVideo = RewardedRetrySeconds;
            RequestRewardedLoad();
        }
        Log.Info("[ApplovinAdapter.LoadMaxRewardedAd] STOP.");
    }

    private bool TryShowRewardedVideo()
    {
        // Returns before any analytics or SDK call that shows, so the waiting routine can try it
        // every frame.
        if (!IsRewardedVideoReady())
            return false;
        AnalyticsSender.AdsRewardedVideoEvent.Show(_rewardedPlacement);
        Sdk.ShowFullScreen(AdFormat.RewardedVideo, RewardedUnit, _rewardedPlacement);
        return true;
    }

    private Routine ShowRewardedVideoWhenLoaded(float secondsLeft)
    {
        // Tries once a frame and takes off that frame's time: 5 s at 0.02 s a frame gives about
        // 250 tries. A time of 0 still gets one try, a negative one none. No load is asked for
        // here; the wait relies on the one that InitializeRewardedVideo or an earlier close or
        // failure has started.
        for (; secondsLeft >= 0; secondsLeft -= Clock.Delta)
        {
            yield return Wait.NextFrame;
            if (TryShowRewardedVideo())
                yield break;
        }
        CancelRewardedVideo();
    }

    private void CancelRewardedVideo()
    {
        Log.Info($"[ApplovinAdapter.CancelRewardedVideo] {Clock.WallNow}");
        AnalyticsSender.AdsRewardedVideoEvent.FailedToShow(_rewardedPlacement, ErrorInfo.Unknown);
        Answer(ref _rewardedVideoCallback, Code.TIME_OUT);
    }

    private void OnRewardedLoaded()
    {
        Log.Info("Rewarded ad loaded");
        _dealyedLoadTimeRewardedVideo = 0;
    }

    private void OnRewardedLoadFailed(AdError error)
    {
        AnalyticsSender.AdsRewardedVideoEvent.FailedToLoad(_rewardedPlacement, InfoOf(error));
        Log.Info($"Rewarded ad failed to load with error code: {error.CodeName}");
        // A waiting request is not answered here; it goes on polling until its own time runs out.
        LoadRewardedAd();
    }

    private void OnRewardedDisplayFailed(AdError error)
    {
        AnalyticsSender.AdsRewardedVideoEvent.FailedToShow(_rewardedPlacement, InfoOf(error));
        Log.Info($"Rewarded ad failed to display with error code: {error.CodeName}");
        // A failed display shares LOAD_FAIL with an ad that was not ready, so the caller cannot
        // tell the two apart.
        Answer(ref _rewardedVideoCallback, Code.LOAD_FAIL);
        LoadRewardedAd();
    }

    private void OnRewardReceived(AdReward reward)
    {
        Log.Info($"Rewarded ad received reward: {reward.Amount} {reward.Label}");
        // Only a mark: the answer waits until the video has closed, so the game does not hand out
        // the reward behind a running ad.
        _isRewarded = true;
    }

    private void OnRewardedHidden()
    {
        Log.Info("Rewarded ad dismissed");
        // The callback stays held during this delay, so a new request made within it gets FAIL. A
        // reward reported in that half second still counts.
        AdTimer.After(LateRewardSeconds, DispatchRewardedVideo);
        User.LastAdTime = Clock.WallNow;
        LoadRewardedAd();
    }

    private void DispatchRewardedVideo()
    {
        Log.Info($"DispatchRewardedVideo _isRewarded: {_isRewarded}");
        // Read before the mark is cleared below; the other way round, an earned reward would be
        // answered as SUCCESS, which the game treats as not earned.
        var code = _isRewarded ? Code.REWARED : Code.SUCCESS;
        if (_isRewarded)
            AnalyticsSender.AdsRewardedVideoEvent.Complete(_rewardedPlacement);
        _isRewarded = false;
        Answer(ref _rewardedVideoCallback, code);
    }
}
