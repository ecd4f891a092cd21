using Ombrisk.Core;
using Ombrisk.Core.AnalyticsV2;
using Ombrisk.Statics;
using Ombrisk.Util;
using static Ombrisk.Core.AnalyticsV2.EInterstitialAdsFunnel;

namespace Ombrisk.Ads;

public sealed partial class AdManager
{
    private const int ShortestCoolDownSeconds = 5;

    /// <summary>When the present window of the "IS_N_SECSHOW" rule opened.</summary>
    public static DateTime PrevTime => Run._prvTime;

    /// <summary>The requests made in the present window, not counting the one that opened it.</summary>
    public static int CurrentAdCounter => Run._adCounter;

    /// <summary>The seconds from the close of the last full-screen ad before an interstitial may show.</summary>
    public static float CoolDownSeconds =>
        Math.Max(
            ShortestCoolDownSeconds,
            RemoteConfig.IS_INTERVAL.GetRemoteSeconds(RemoteConfig.IS_INTERVAL.TableSeconds())
        );

    /// <summary>
    /// Shows an interstitial if the pacing rules allow one. The callback runs once, unless another full-screen request
    /// is pending, in which case it never runs.
    /// </summary>
    public static void ShowInterstitialByCondition(Action? callback, string? placement)
    {
        ADFN_ISC_S.Send();
        if (!Enable)
        {
            callback?.Invoke();
            return;
        }

        ADFN_ISC_1_CHECK.Send();
        if (CheckInterstitial(User.Stage))
        {
            ShowAndReport(
                callback,
                string.IsNullOrEmpty(placement) ? nameof(AnalyticsString.FB_Placement.levelend) : placement
            );
            return;
        }

        if (!IsInterstitialReady())
            LoadInterstitial();
        callback?.Invoke();
    }

    /// <summary>The pacing decision. Passing uses up one of the window's shows, even if the show then fails.</summary>
    public static bool CheckInterstitial(int stage)
    {
        ADFN_ISC_2_ON.Send();
        if (RemoteInt("IS_ON") == 0)
            return Refuse("꺼져있는 상태 입니다.");

        ADFN_ISC_3_LV.Send();
        if (stage < RemoteInt("IS_START_LV"))
            return Refuse($"노출 시작 스테이지에 도달하지 못했습니다. stage: {User.Stage}");

        ADFN_ISC_4_INTER.Send();
        var elapsed = (Clock.WallNow - User.LastAdTime).TotalSeconds;
        var interval = CoolDownSeconds;
        if (elapsed < interval)
            return Refuse($"노출 쿨타임 중 입니다. timeSec: {elapsed},  interval: {interval}");

        ADFN_ISC_5_N_N.Send();
        return TakeShowFromWindow();
    }

    private static bool TakeShowFromWindow()
    {
        var (seconds, moreShows) = RemoteConfig.IS_N_SECSHOW.GetRemoteWindow();
        if ((Clock.WallNow - Run._prvTime).TotalSeconds > seconds)
        {
            (Run._prvTime, Run._adCounter) = (Clock.WallNow, 0);
            return true;
        }
        return Run._adCounter++ < moreShows || Refuse($"{seconds} 초당 {moreShows} 번 노출 보다 많이 불렸습니다.");
    }

    private static void ShowAndReport(Action? callback, string placement)
    {
        var reports = AnalyticsSender.AdsInterstitialEvent;
        reports.Start(placement);
        ADFN_ISC_6_TRY.Send();
        ShowInterstitial(Finish, placement, waitUntilLoaded: true);

        void Finish(bool wasShown)
        {
            if (wasShown)
            {
                ADFN_ISC_E.Send();
                reports.Show(placement);
            }
            else
            {
                reports.FailedToShow(placement, ErrorInfo.Unknown);
            }
            callback?.Invoke();
        }
    }

    private static int RemoteInt(string key) => RemoteConfigExtension.GetRemoteConfigValue(key).IntValue(0);

    private static bool Refuse(string reason)
    {
        Log.Info($"<color=#ff5555>[AdManager.CheckInterstitial]</color> {reason}");
        return false;
    }
}
