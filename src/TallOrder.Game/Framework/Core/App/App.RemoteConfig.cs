/*
 * Brings values from two outside services into the game's RemoteConfig rows.
 * Co_UpdateRemoteConfigWithByteBrew gives the A/B service a limited time to answer; InitFirebase
 * then checks dependencies and has InitFirebaseRemoteConfig pass the rows on as defaults and ask
 * for a fetch. Nothing waits for that fetch: its callbacks run from OnFetchComplete through
 * OnActivated to UpdateRemoteConfig, which may change rows after start-up is over. The tables must
 * be loaded before the rows are read as defaults.
 */
using Ombrisk.Core.ABTestHelper;
using Ombrisk.Core.AnalyticsV2;
using Ombrisk.Statics;
using Ombrisk.Util;
using TallOrder.Services;

namespace Ombrisk.Core;

// A key's value is the table's, then the A/B service's, then the remote-config service's whenever that arrives.
public sealed partial class App
{
    private const float ABTestBudgetSeconds = 5;
    private const float DependencyBudgetSeconds = 15;
    private const float PauseBeforeFetchSeconds = 0.1f;

    /// <summary>Gives the service the current values as its defaults and asks for a fetch, without waiting.</summary>
    public static void InitFirebaseRemoteConfig()
    {
        var rows = DataBase.GetValues<RemoteConfig>(DataBase.TYPE_BY.KEY);
        // The fetch is asked for in the callback, so it does not start before the service has
        // dealt with the defaults. Two rows with one key would make ToDictionary throw.
        Services.RemoteConfig.SetDefaults(
            rows.ToDictionary(row => row.key, row => row.value),
            () => Services.RemoteConfig.Fetch(TimeSpan.Zero, OnFetchComplete)
        );
    }

    /// <summary>Copies the service's values into the rows.</summary>
    public static void UpdateRemoteConfig()
    {
        foreach (var key in Services.RemoteConfig.Keys)
        {
            var value = Services.RemoteConfig.GetValue(key);
            Log.Info($"Update Remote {key} : {value}");
            // A null from the service leaves the row's value as it was, and a key without a row is
            // only logged; no row is added for it.
            if (DataBase.Get<RemoteConfig>(key) is { } row)
                Adopt(row, value ?? row.value);
            else
                Log.Info($"key [{key}] has no row in the table.");
        }
    }

    private static void Adopt(RemoteConfig row, string value)
    {
        row.value = value;
        // Capital "AB" anywhere in the key marks a value that analytics gets as a user property,
        // even when the value has not changed.
        if (row.key.Contains("AB"))
            AnalyticsSender.AddUserProperty(row.key, value);
    }

    private static Routine Co_UpdateRemoteConfigWithByteBrew()
    {
        const string Callee = "ByteBrewABTestHelper.UpdateRemoveConfig";
        var log = new LogClassPrinter(nameof(App), "#ffffff").GetFuncPrinter(nameof(Co_UpdateRemoteConfigWithByteBrew));
        // One deadline covers both waits below: if the service takes 3 of the 5 seconds to be
        // ready, 2 are left for its answer.
        var deadline = Clock.Now + ABTestBudgetSeconds;
        log.Log("Begin");

        yield return Wait.Until(() => ByteBrewABTestHelper.IsInited || Clock.Now > deadline);
        if (Clock.Now > deadline)
        {
            log.Log("STOP. Timeout");
            yield break;
        }

        var isAnswered = false;
        log.Call(Callee);
        // An answer that comes after the deadline still runs this callback, so the change event
        // can be raised when the routine has already ended.
        ByteBrewABTestHelper.UpdateRemoveConfig(isChanged =>
        {
            isAnswered = true;
            log.Log($"CALLBACK | {Callee}. isChanged: {isChanged}");
            if (isChanged)
                OnChangedRemoteConfig.Raise();
        });
        yield return Wait.Until(() => isAnswered || Clock.Now > deadline);
        if (!isAnswered)
            log.Log("STOP. Timeout - update remote config");
    }

    private static Routine InitFirebase()
    {
        // The answer may come on a worker thread, so it only completes this task.
        var check = new TaskCompletionSource<DependencyStatus>();
        Services.RemoteConfig.CheckDependencies(status => check.TrySetResult(status));
        yield return Wait.For(
            CoroutineUtil.WaitForSecondsOrUntil(DependencyBudgetSeconds, () => check.Task.IsCompleted)
        );
        // Without an answer in time no fetch is asked for, and StartUp simply goes on.
        if (!check.Task.IsCompleted)
            yield break;

        if (check.Task.Result == DependencyStatus.Available)
        {
            yield return Wait.Seconds(PauseBeforeFetchSeconds);
            InitFirebaseRemoteConfig();
        }
        else
            Log.Error($"Could not resolve all Firebase dependencies {check.Task.Result}");
        yield return Wait.NextFrame;
    }

    private static void OnFetchComplete(FetchOutcome outcome)
    {
        Log.Info(
            outcome switch
            {
                FetchOutcome.Canceled => "Fetch canceled.",
                FetchOutcome.Faulted => "Fetch encountered an error.",
                _ => "Fetch completed successfully!",
            }
        );

        // The outcome above is only logged; what happens next depends on the status of the last
        // fetch.
        var fetch = Services.RemoteConfig.LastFetch;
        if (fetch.Status == FetchStatus.Success)
            Services.RemoteConfig.Activate(() => OnActivated(fetch));
        else if (fetch.Status == FetchStatus.Throttled)
            Log.Info($"Fetch throttled until {fetch.ThrottledUntil}");
        else if (fetch.Status == FetchStatus.Error)
            Log.Info("Fetch failed for unknown reason");
        else
            Log.Info("Latest Fetch call still pending.");
    }

    private static void OnActivated(FetchInfo fetch)
    {
        Log.Info($"Remote data loaded and ready (last fetch time {fetch.Time}).");
        UpdateRemoteConfig();
    }
}
