namespace Ombrisk.Core.AnalyticsV2;

/// <summary>The steps of a paced interstitial request. Each is sent just before its test, so the last one sent says why.</summary>
public enum EInterstitialAdsFunnel
{
    ADFN_ISC_S,
    ADFN_ISC_1_CHECK,
    ADFN_ISC_2_ON,
    ADFN_ISC_3_LV,
    ADFN_ISC_4_INTER,
    ADFN_ISC_5_N_N,
    ADFN_ISC_6_TRY,
    ADFN_ISC_7_CALLBACK,
    ADFN_ISC_8_ID,
    ADFN_ISC_9_READY,
    ADFN_ISC_10_CALL,
    ADFN_ISC_E,
}

internal static class InterstitialAdsFunnel
{
    public static void Send(this EInterstitialAdsFunnel step) =>
        AnalyticsSender.CustomEvent.SendCustomEvent(step.ToString());
}
