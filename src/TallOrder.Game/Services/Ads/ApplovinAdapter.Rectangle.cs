/*
 * Makes the rectangular ad's view once and then only switches its visibility. InitializeMREC has
 * to run first; the Loaded event it listens for makes IsMRECReady true. ShowMREC and HideMREC
 * share SetMRECShowing, which acts only on a ready ad and a real change.
 */
using Ombrisk.BuildTools;
using Ombrisk.Core;
using Ombrisk.Util;
using TallOrder.Services;

namespace Ombrisk.Ads.Adapter;

public sealed partial class ApplovinAdapter
{
    private readonly LogClassPrinter _logPrinter = new("Ads.Adapter.Applovin", "#afeeee");
    private bool _isInitedMREC;
    /// <summary>
    /// Stays true from the first load on, since a later failed load does not clear it.
    /// </summary>
    private bool _isLoadedMREC;
    private bool _isShowingMREC;

    private static string RectangleUnit => BuildSetting.MREC_AD_ID;

    public bool IsMRECReady() => _isInitedMREC && _isLoadedMREC;

    public void ShowMREC() => SetMRECShowing(true, nameof(ShowMREC), "Already showing.");

    public void HideMREC() => SetMRECShowing(false, nameof(HideMREC), "is not showing");

    private void InitializeMREC()
    {
        var log = _logPrinter.GetFuncPrinter(nameof(InitializeMREC));
        log.Begin();
        // Keeps the view and the handlers from being added twice. With an empty unit id
        // _isInitedMREC stays false, so every show or hide stops at "is not ready."
        if (_isInitedMREC || string.IsNullOrEmpty(RectangleUnit))
        {
            log.End(_isInitedMREC ? "Already initialized" : "MREC Uint id is null or empty.");
            return;
        }

        (_isInitedMREC, _isLoadedMREC) = (true, false);
        Sdk.CreateView(AdFormat.Rectangle, RectangleUnit, AdViewPosition.BottomCenter);
        var events = Sdk.EventsOf(AdFormat.Rectangle);
        events.Loaded.Add(_ => _isLoadedMREC = true);
        events.LoadFailed.Add(_ => Sdk.Load(AdFormat.Rectangle, RectangleUnit));
        foreach (var loggedOnly in new[] { events.Clicked, events.RevenuePaid, events.Expanded, events.Collapsed })
            loggedOnly.Add(ad => log.Proc($"adUnitId: {ad.AdUnitId}"));
        log.End();
    }

    private void SetMRECShowing(bool isShowing, string operation, string whenAlreadySo)
    {
        // Readiness decides the message first: hiding a loaded ad that was not shown logs "is not
        // showing", but before the load it logs "is not ready."
        if (!IsMRECReady() || _isShowingMREC == isShowing)
        {
            _logPrinter.GetFuncPrinter(operation).Stop(IsMRECReady() ? whenAlreadySo : "is not ready.");
            return;
        }
        _isShowingMREC = isShowing;
        Sdk.SetViewVisible(AdFormat.Rectangle, RectangleUnit, isShowing);
    }
}
