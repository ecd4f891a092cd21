using Ombrisk.Core.AnalyticsV2;
using Ombrisk.Statics;

namespace Toastwick.Shop;

/// <summary>
/// The daily track of free rewards: each one cools down after the one before it is taken, and the track starts over
/// on the first run of a new day.
/// </summary>
public static class TimeRewardHelper
{
    public static bool IsInited
    {
        get => Run.IsInited;
        private set => Run.IsInited = value;
    }

    /// <summary>The reward now on the track; none once the day's track is done.</summary>
    public static TimeRerwardInfo? CurrentTimeRewardInfo
    {
        get
        {
            Init();
            return Run.Current;
        }
    }

    /// <summary>Raised after the track moves on.</summary>
    public static Signal OnChangeTimeRewardEvent => Run.Changed;

    private static State Run => PerRun<State>.Value;

    private static List<TimeRewardData> Datas => Run.Datas;

    public static void Init()
    {
        if (IsInited)
            return;
        if (Datas.Count == 0)
            Datas.AddRange(DataBase.GetValues<TimeRewardData>().OrderBy(row => row.order));

        var today = Clock.WallNow.Date;
        var info = Run.Current = new TimeRerwardInfo();
        if (TimeRerwardInfo.HasAnyRewardInfoCache)
        {
            info.InitWithCache();
            if (info.OrderIndex == Datas.Count - 1 && info.ReceivedReward && today <= info.CooldownBegin)
                Run.Current = null;
            if (Run.Current is null || Run.Current.CooldownBegin >= today)
            {
                IsInited = true;
                return;
            }
        }
        info.InitWithData(0, Datas[0]);
        info.StartCoolDown();
        IsInited = true;
    }

    public static int GetAmountByOpenedHighStage(int order) =>
        TimeRewardAmountByStage.GetRewardAmount(order, Singletons.gameManager.OpendedLastStage);

    public static void TryGetReward(Action<bool> done)
    {
        if (CurrentTimeRewardInfo is { IsOnCoolDown: false } info)
            info.TryGetReward(Advance(info, "get", done));
        else
            done(false);
    }

    public static void TryGetRewardWithAds(Action<bool> done)
    {
        if (CurrentTimeRewardInfo is not { } info)
        {
            done(false);
            return;
        }
        var byVideo = Advance(info, "get_ad", done);
        // Unlike the other offers, this one asks for a video even where videos are switched off.
        if (Singletons.gameManager.NoRewardADS)
            info.TryGetRewardWithAds(byVideo);
        else
            Singletons.uiManager.TicketPopupOpen(
                () => info.TryGetRewardByTicket(Advance(info, "get_use_adticket", done)),
                () => info.TryGetRewardWithAds(byVideo),
                0
            );
    }

    /// <summary>The answer to one way of taking the reward: reports it, and on a grant moves on to the next.</summary>
    private static Action<bool> Advance(TimeRerwardInfo info, string action, Action<bool> done)
    {
        var taken = info.OrderIndex;
        return isGranted =>
        {
            AnalyticsSender.DesignEvent.SendEvent("timereward", action, $"item_{info.OrderIndex}");
            if (isGranted)
            {
                var next = taken + 1;
                if (next == Datas.Count)
                    Run.Current = null;
                else
                {
                    info.InitWithData(next, Datas[next]);
                    info.StartCoolDown();
                }
                Run.Changed.Raise();
            }
            done(isGranted);
        };
    }

    private sealed class State
    {
        public readonly List<TimeRewardData> Datas = [];
        public readonly Signal Changed = new();
        public TimeRerwardInfo? Current;
        public bool IsInited;
    }
}
