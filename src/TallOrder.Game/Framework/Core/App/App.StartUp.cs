/*
 * Takes the app through its start-up in one routine, from attribution and the social service over
 * the tables, ads and analytics to the A/B service, notifications and remote config. LoadTables
 * has to come before the remote-config step, which reads table rows. _isInitialized is set near
 * the end, and the version check that follows may still ask the game to quit.
 */
using Ombrisk.Ads;
using Ombrisk.BuildTools;
using Ombrisk.Core.ABTestHelper;
using Ombrisk.Core.AnalyticsV2;
using Ombrisk.Statics;
using TallOrder.Services;

namespace Ombrisk.Core;

public sealed partial class App
{
    private const int AppSecretLength = 5;

    /// <summary>Tells analytics that this build went out with a version that it should not have.</summary>
    internal static void ReportVersion(string eventName) =>
        AnalyticsSender.CustomEvent.SendCustomEvent(eventName, [new CustomEventStringParam("version", AppFootTail)]);

    // One step to a frame, so that the loading screen keeps moving.
    private Routine StartUp()
    {
        RegistDontDestroy();
        yield return Wait.NextFrame;
        StartAttribution();
        yield return Wait.NextFrame;
        StartSocial();
        yield return Wait.NextFrame;
        LoadTables();
        yield return Wait.NextFrame;
        AdManager.Init();
        yield return Wait.NextFrame;
        // Initialization begun in StartSocial may still be running; this step is then passed over.
        if (Services.Social.IsInitialized)
            Services.Social.EnableAdvertiserTracking();
        yield return Wait.NextFrame;
        yield return Wait.NextFrame;
        AnalyticsSender.Init();
        yield return Wait.NextFrame;
        ByteBrewABTestHelper.Init();
        yield return Wait.For(Co_UpdateRemoteConfigWithByteBrew());
        MobileNotificationRegister.Initilize();
        // This wait has no time limit, unlike those for the A/B service and the dependency check.
        yield return Wait.Until(() => MobileNotificationRegister.isInitialized);
        MobileNotificationRegister.RegistMobileNotification();
        yield return Wait.NextFrame;
        yield return Wait.For(InitFirebase());
        // Remote values may still be on their way here, as the fetch is not waited for.
        _isInitialized = true;
        yield return Wait.NextFrame;
        GuardReleaseVersion();
    }

    private static void StartAttribution()
    {
        // A key of one character or none counts as not set, and attribution stays off.
        if (BuildSetting.ADJUST_KEY.Length <= 1)
            return;
        var logLevel = BuildSetting.IS_DEV ? LogLevel.Info : LogLevel.Error;
        Services.Attribution.Start(
            new AttributionConfig(BuildSetting.ADJUST_KEY, BuildSetting.IS_DEV, logLevel, AppSecret())
            {
                SendsInBackground = true,
            }
        );
    }

    private static long[]? AppSecret()
    {
        // Splitting and joining strips blanks and brackets: "(1, 2, 3, 4, 5)" becomes "1,2,3,4,5"
        // and gives five numbers. Any other count, or a part that is no number, gives null.
        var parts = string.Concat(BuildSetting.ADJUST_SECRET.Split(' ', '(', ')')).Split(',');
        return parts.Length == AppSecretLength && parts.All(part => long.TryParse(part, out _))
            ? [.. parts.Select(long.Parse)]
            : null;
    }

    private static void StartSocial()
    {
        if (Services.Social.IsInitialized)
            Services.Social.ActivateApp();
        else
            Services.Social.Initialize(Services.Social.ActivateApp);
    }

    private static void LoadTables()
    {
        if (Resources.Load<IParser>(Parser.TypeName) is not { } parser)
        {
            Log.Error($"{Parser.TypeName} is null");
            return;
        }

        Statics.Helper.Init(parser);
        Statics.Helper.Load(isSuccess =>
        {
            // After a failed load the database is not marked as initialized, though start-up
            // continues.
            if (isSuccess)
                DataBase.SetInitialized();
        });
    }

    private static void GuardReleaseVersion()
    {
        // A release build needs three parts ending in "0": "1.4.0" passes, while "1.4.2" and "1.4"
        // are reported and end the game.
        if (BuildSetting.IS_DEV || AppFootTail.Split('.') is [_, _, "0"])
            return;
        ReportVersion("invalid_ver");
        World.RequestQuit();
    }
}
