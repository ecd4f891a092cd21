/*
 * Registers factories under the resource paths that the framework looks up, among them the build,
 * toast, loading, ad and analytics settings. Launcher.Start calls Offer after World.Start and
 * passes on the development flag, which ends up in the BuildSetting. Plain settings are registered
 * as factories of the object itself, while templates go through OfferTemplate, which registers a
 * factory of a factory. The fonts are registered last, through Fonts.Offer.
 */
using Ombrisk.Ads;
using Ombrisk.BuildTools;
using Ombrisk.Core.ABTestHelper;
using Ombrisk.Core.AnalyticsV2;
using Ombrisk.Localize;
using Ombrisk.Util;
using Ombrisk.Util.STM;
using TallOrder.Content.Screens;

namespace TallOrder.Content.Assets;

/// <summary>The settings and templates that the framework loads by path.</summary>
public static class Settings
{
    public static void Offer(bool isDev)
    {
        Resources.Add(BuildSetting.ResourcePath, () => Build(isDev));
        Resources.Add(SimpleToastMessage.SettingsPath, Overlays.ToastSettings);
        Resources.Add(SimpleLoading.SettingsPath, Overlays.LoadingSettings);
        Resources.Add(AdSettings.RESOURCE_PATH, () => new AdSettings { PackageId = "tall_order" });
        Resources.Add(AnalyticsV2Settings.RESOURCE_PATH, () => new AnalyticsV2Settings());
        Resources.Add(AdjustEventSettings.RESOURCE_PATH, () => new AdjustEventSettings());
        OfferTemplate(AdTestUI.TemplatePath, AdTestPanel.Build);
        OfferTemplate(SimpleToastMessage.ViewPath, Overlays.Toast);
        OfferTemplate(SimpleLoading.ViewPath, Overlays.Loading);
        OfferTemplate(ByteBrewABTestHelper.TemplatePath, () => new SceneObject("A/B tests") { Persistent = true });
        Fonts.Offer();
    }

    /// <summary>
    /// The lambda hands back the delegate without calling it, so what sits under the path is a
    /// Func&lt;T&gt;. Nothing of the template is built until that function is invoked.
    /// </summary>
    private static void OfferTemplate<T>(string path, Func<T> template) => Resources.Add(path, () => template);

    // The ids only tell the local stand-ins' units apart. None of them is a key to anything.
    private static BuildSetting Build(bool isDev) =>
        new BuildSetting
        {
            _dev = isDev,
            _code = "tall_order",
            _adjust = "local",
            _rewardedVideo_ios = "local-rewarded",
            _interstitial_ios = "local-interstitial",
            _banner_ios = "local-banner",
            _mrec_ios = "local-rectangle",
        }.WithErrorReports();
}
