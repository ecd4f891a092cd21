/*
 * Turns a request for a rewarded video into a single true or false for the game. Show builds the
 * placement name, and _ShowRewardedVideo takes one of three ways: the cheat grants at once, a
 * ready ad goes to AdManager, and with no ad the player sees a toast and the answer is false.
 * Finish gets AdManager's code, reports it to analytics and reduces it to that answer.
 */
using Ombrisk.Ads;
using Ombrisk.Core;
using Ombrisk.Core.AnalyticsV2;
using Ombrisk.Statics;
using Ombrisk.Util.STM;

namespace Ombrisk.Kilnway.Ads;

public static partial class AdsHelper
{
    /// <summary>A video that the player chooses to watch for a reward.</summary>
    public static class RewardedVideo
    {
        public const string KEY_IS_SKIPPED_CHEAT = "ah_rv_sk";

        /// <summary>The names are what analytics sees.</summary>
        public enum EPlacement
        {
            Unknown,
            player_capacity,
            player_speed,
            player_price,
            worker_capacity,
            worker_speed,
            worker_employ,
            money_floor,
            boost_floor,
            capa_floor,
            offline_reward,
            boost_ui,
            capa_ui,
            money_ui,
            next_level,
            best_upgrade,
            quick_out,
            offline_plus,
            time_reward,
            skin_free,
        }

        /// <summary>In development builds, grants every reward with no video.</summary>
        public static bool IsOnSkippedCheat
        {
            get => IsCheatOn(KEY_IS_SKIPPED_CHEAT);
            set => Prefs.Plain.SetInt(KEY_IS_SKIPPED_CHEAT, value ? 1 : 0);
        }

        /// <summary>
        /// Also false before AdManager.Init and while AdManager.Enable is off, so those cases end
        /// in the same toast as an ad that has not loaded.
        /// </summary>
        public static bool IsAdReady => AdManager.IsRewardedAdReady();

        /// <summary>Answers true only if the reward was earned.</summary>
        public static void Show(string? placement, string? extInfo, Action<bool>? doneCallback)
        {
            // Extra info is joined with an underscore: "money_floor" with "3" is reported as
            // "money_floor_3". An empty placement is refused before any log, analytics or ad call.
            if (string.IsNullOrEmpty(placement))
                doneCallback?.Invoke(false);
            else
                _ShowRewardedVideo(string.IsNullOrEmpty(extInfo) ? placement : $"{placement}_{extInfo}", doneCallback);
        }

        private static void _ShowRewardedVideo(string placement, Action<bool>? doneCallback)
        {
            Print($"Begin. placement: {placement}");
            // Tested before readiness, so the cheat grants with no ad loaded. It also goes round
            // Finish: no analytics are sent and User.IsRewardShown is left as it was.
            if (IsOnSkippedCheat)
            {
                Print($"End. Is on skipped cheat. placement: {placement}");
                doneCallback?.Invoke(true);
            }
            else if (IsAdReady)
            {
                AnalyticsSender.AdsRewardedVideoEvent.Show(placement);
                Print($"Try show ad. placement: {placement}");
                AdManager.ShowRewardedVideo(
                    code => Finish(placement, code, doneCallback),
                    placement,
                    waitUntilLoaded: true,
                    AdManager.LoadTimeOutSeconds
                );
            }
            else
            {
                Print($"STOP. Not ready ad. placement: {placement}");
                SimpleToastMessage.Show("TOAST_MSG_NO_RV".Locale());
                doneCallback?.Invoke(false);
            }
        }

        private static void Finish(string placement, AdManager.Code code, Action<bool>? doneCallback)
        {
            Print($"Callback from show ad. placement: {placement},  result: {code}");
            Print($"End. placement: {placement}");
            // SUCCESS means closed before the reward, so it counts as not earned and is reported
            // through FailedToShow like the other codes.
            var isEarned = code == AdManager.Code.REWARED;
            if (isEarned)
            {
                AnalyticsSender.AdsRewardedVideoEvent.Complete(placement);
                User.IsRewardShown = true;
            }
            else
            {
                AnalyticsSender.AdsRewardedVideoEvent.FailedToShow(placement, ErrorInfo.Unknown);
            }
            doneCallback?.Invoke(isEarned);
        }

        private static void Print(string log) => PrintLog(ELogClassName.RewardedVideo, nameof(_ShowRewardedVideo), log);
    }
}
