using Ombrisk.Ads;
using Ombrisk.Core;
using Ombrisk.Core.AnalyticsV2;
using Ombrisk.Statics;
using Ombrisk.Util;

namespace Ombrisk.Kilnway.Ads;

public static partial class AdsHelper
{
    /// <summary>A full-screen ad, under the pacing rules.</summary>
    public static class Interstitial
    {
        public const string KEY_IS_SKIPPED_CHEAT = "ah_is_sk";

        private const float GuardSeconds = 30;

        /// <summary>The names are what analytics sees.</summary>
        public enum EPlacement
        {
            Unknown,
            pomme_ray,
        }

        /// <summary>In development builds, answers every request with no ad.</summary>
        public static bool IsOnSkippedCheat
        {
            get => IsCheatOn(KEY_IS_SKIPPED_CHEAT);
            set => Prefs.Plain.SetInt(KEY_IS_SKIPPED_CHEAT, value ? 1 : 0);
        }

        public static bool HasNoAds
        {
            get => User.NoAds;
            set => User.NoAds = value;
        }

        public static bool IsAdReady => AdManager.IsInterstitialReady();

        /// <summary>Kept for tools that mark a pause; the request path does not look at it.</summary>
        public static bool Paused
        {
            get => PerRun<Guard>.Value.Paused;
            set => PerRun<Guard>.Value.Paused = value;
        }

        /// <summary>Answers exactly once, whatever happens, and after 30 s of game time at the latest.</summary>
        public static void Show(EPlacement placement, Action? doneCallback) =>
            _ShowInterstitial(placement.ToString(), doneCallback);

        /// <summary>Like <see cref="Show"/>, with the chance in percent that the remote value of the key gives.</summary>
        public static void ShowWithProb(EPlacement placement, string probKey, Action? doneCallback)
        {
            if (RemoteConfigExtension.GetRemoteConfigValue(probKey).IntValue(0) >= Rng.Gameplay.Range(1, 100))
                Show(placement, doneCallback);
            else
                doneCallback?.Invoke();
        }

        private static void _ShowInterstitial(string placement, Action? doneCallback)
        {
            Print($"Begin. placement: {placement}");
            var guard = PerRun<Guard>.Value;
            if (ReasonToSkip(guard) is { } reason)
            {
                Print($"End. {reason}. placement: {placement}");
                doneCallback?.Invoke();
                return;
            }

            AnalyticsSender.AdsInterstitialEvent.Prompt(placement);
            RoutineHandle? timeOut = null;
            guard._coTimeOut = timeOut = AdTimer.After(GuardSeconds, Finish);
            AdManager.ShowInterstitialByCondition(Finish, placement);
            Print($"End. placement: {placement}");

            void Finish()
            {
                if (timeOut is not { IsRunning: true })
                    return;
                timeOut.Stop();
                doneCallback?.Invoke();
            }
        }

        private static string? ReasonToSkip(Guard guard) =>
            HasNoAds ? "Has No ads"
            : IsOnSkippedCheat ? "Is on skipped cheat"
            : guard._coTimeOut is { IsRunning: true } ? "Another request is pending"
            : null;

        private static void Print(string log) => PrintLog(ELogClassName.Interstitial, nameof(_ShowInterstitial), log);

        /// <summary>The interstitial slot: a request is pending for exactly as long as its time-out runs.</summary>
        private sealed class Guard
        {
            public RoutineHandle? _coTimeOut;
            public bool Paused;
        }
    }
}
