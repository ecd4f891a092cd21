/*
 * Runs the application's start-up and its reactions to pauses, logged errors and quitting, from
 * one component per run. OnCreate claims the place in the per-run State, loads the settings, and
 * readies the user record, log level, frame rate and error reporting; OnFirstFrame then starts the
 * longer routines. The static members reach the instance through State, so those that start or
 * swap routines throw until OnCreate has run. Logged errors flow through LogMessageReceiver to the
 * crash log.
 */
using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;
using Ombrisk.Ads;
using Ombrisk.BuildTools;
using Ombrisk.Core.AnalyticsV2;
using Ombrisk.Util;
using TallOrder.Services;

namespace Ombrisk.Core;

/// <summary>The root of the application: it starts everything up, and hosts routines that outlive a scene.</summary>
[SuppressMessage(
    "Design",
    "CA1001",
    Justification = "A component ends with its run, and lets go of the reporter then."
)]
public sealed partial class App : Component
{
    private const int FrameRate = 60;
    private const string PauseAdPlacement = "paused";
    private static readonly TimeSpan AbsenceThatCountsAsActivation = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan AbsenceThatEarnsAnAd = TimeSpan.FromSeconds(90);

    private bool _isInitialized;
    private SlackLogger? _errorReporter;
    private DateTime _pausedTime = DateTime.MinValue;

    /// <summary>
    /// Reads the State's field and not the throwing Singleton property, so it answers false before
    /// any App exists. Loader polls it to hold its gauge.
    /// </summary>
    public static bool IsInitialized => Run.Singleton?._isInitialized == true;

    /// <summary>Raised when the A/B values that arrive at start-up differ from the table's.</summary>
    public static Signal OnChangedRemoteConfig => Run.RemoteConfigChanged;

    /// <summary>The application's version.</summary>
    public static string AppFootTail => Device.Current.AppVersion;

    private static State Run => PerRun<State>.Value;

    private static App Singleton => Run.Singleton ?? throw new InvalidOperationException("There is no App yet.");

    private static OutsideServices Services => OutsideServices.Current;

    public static RoutineHandle Coroutine(Routine routine) => Singleton.StartRoutine(routine);

    public static void CancelCoroutine(RoutineHandle? handle) => handle?.Stop();

    public static void SwapCoroutine(ref RoutineHandle? held, Routine? next) =>
        BehaviourExtensions.SwapCoroutine(Singleton, ref held, next);

    public static void ReleaseCoroutine(ref RoutineHandle? held) => SwapCoroutine(ref held, null);

    public static void RegistDontDestroy() => Singleton.Object.Active = Singleton.Object.Persistent = true;

    protected override void OnCreate()
    {
        // A second App in the same run removes itself before it touches the user record or the
        // log, so the first one's state and its log subscription stay as they are.
        if (Run.Singleton != null)
        {
            Enabled = false;
            Object.Destroy();
            return;
        }

        Run.Singleton = this;
        User.Init();
        // The order of the two tests matters: IS_DEV loads the settings, while the second property
        // only looks at settings already loaded and is false without them.
        if (!BuildSetting.IS_DEV && !BuildSetting.IS_ON_DEBUGLOG_AT_RELEASEMODE)
            Log.MinimumLevel = LogLevel.Error;
        Device.Current.TargetFrameRate = FrameRate;
        InitErrorSender();
    }

    protected override void OnFirstFrame()
    {
        StartRoutine(StartUp());
        StartRoutine(AnnounceStorageTrouble());
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            _pausedTime = Clock.WallUtcNow;
        else if (_isInitialized)
            ResumeAfter(Clock.WallUtcNow - _pausedTime);
    }

    // A run's reporter must not keep its connections open into the next run.
    protected override void OnQuit() => _errorReporter?.Dispose();

    /// <summary>
    /// Both limits are exclusive. An absence of 30 s can only count as an activation, one of 120 s
    /// can also bring an ad, and one of exactly 90 s brings none.
    /// </summary>
    private static void ResumeAfter(TimeSpan absence)
    {
        if (absence > AbsenceThatCountsAsActivation && Services.Social.IsInitialized)
            Services.Social.ActivateApp();
        if (absence > AbsenceThatEarnsAnAd && AdManager.EnablePauseAd)
        {
            // Sent before the ad is requested, so the event does not depend on an ad being shown.
            AnalyticsSender.AdsInterstitialEvent.Prompt(PauseAdPlacement);
            AdManager.ShowInterstitialByCondition(null, PauseAdPlacement);
        }
    }

    private void InitErrorSender()
    {
        if (BuildSetting.IS_DEV)
        {
            _errorReporter = new SlackLogger(this);
            _errorReporter.SetupAdditionalData("Device Name", Environment.MachineName);
            _errorReporter.SetupAdditionalData("Device Model", RuntimeInformation.OSArchitecture.ToString());
            _errorReporter.SetupAdditionalData("Operating System", RuntimeInformation.OSDescription);
        }
        // Subscribed in every build, though the reporter exists only in development ones;
        // elsewhere errors reach the crash log alone.
        Log.Written.Add(LogMessageReceiver);
    }

    private void LogMessageReceiver(LogEntry entry)
    {
        if (!entry.IsError)
            return;
        Services.CrashLog.Record(entry.Message + entry.StackTrace);
        _errorReporter?.SendToRemote(entry.Message, entry.StackTrace);
    }

    private sealed class State
    {
        public readonly Signal RemoteConfigChanged = new();
        public App? Singleton;
        public Language Language = Language.Unknown;
    }
}
