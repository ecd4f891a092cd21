/*
 * Answers ad requests with timed placeholders and raises the events that the game waits for. Load
 * marks a format's slot as loaded after a delay, ShowFullScreen spends that load and runs
 * PlayCard, and the view methods use the same slots for strips. Later delays the answers and drops
 * them when the behaviour is Silent. Slots, the routine host and the format now showing live in a
 * State kept per run.
 */
using TallOrder.Services;

namespace TallOrder.LocalServices;

/// <summary>How the ad stand-in treats requests; tests make it misbehave.</summary>
public enum AdBehaviour
{
    Normal,

    /// <summary>Every load fails.</summary>
    NoFill,

    /// <summary>Loads succeed and every show fails.</summary>
    DisplayFails,

    /// <summary>Requests are taken and never answered.</summary>
    Silent,
}

/// <summary>Stands in for the ad mediation with placeholder cards that earn nothing. It runs on unscaled time.</summary>
public sealed class LocalAdMediation(IAdPlaceholders placeholders) : IAdMediation, IHeaderBidding
{
    private const float LoadSeconds = 1;
    private const float InterstitialSeconds = 2;
    private const float VideoSeconds = 5;

    private static readonly AdError NoFill = new(204, "NoFill", "There is no ad to show.");
    private static readonly AdError DisplayFailure = new(-4205, "AdDisplayFailed", "The ad could not be shown.");

    public AdBehaviour Behaviour { get; set; }

    /// <summary>The format of the card that covers the game, if one does.</summary>
    public AdFormat? Showing => Run.Showing;

    /// <summary>Raised for each load that the game asks for.</summary>
    public Signal<AdFormat> LoadRequested { get; } = new();

    public bool VerboseLogging { private get; set; }

    private static State Run => PerRun<State>.Value;

    /// <summary>
    /// Under Silent the callback never comes, since it goes through Later like the other answers.
    /// </summary>
    public void Initialize(string sdkKey, Action initialized) => Later(0, initialized);

    public void SetStorePage(string link) => Note($"store page: {link}");

    public void SetPrivacy(bool hasUserConsent, bool isAgeRestricted, bool doNotSell) =>
        Note($"consent: {hasUserConsent}, age restricted: {isAgeRestricted}, do not sell: {doNotSell}");

    public void ShowDebugger() =>
        Log.Info("[LocalAdMediation] One network, \"local\": placeholders only, with no revenue.");

    public AdEvents EventsOf(AdFormat format) => SlotOf(format).Events;

    /// <summary>
    /// Slots are kept by format alone, so two units of one format share a single load.
    /// </summary>
    public bool IsReady(AdFormat format, string unitId) => SlotOf(format).IsLoaded;

    public void Load(AdFormat format, string unitId)
    {
        Note($"load {format}");
        LoadRequested.Raise(format);
        var slot = SlotOf(format);
        // A request made during a load gets no answer of its own: the pending load answers once,
        // with the unit id it was started with. LoadRequested has been raised for both.
        if (slot.Loading is { IsRunning: true })
            return;

        slot.Loading = Later(
            LoadSeconds,
            () =>
            {
                // Behaviour is read when the second is over, so a change made during the wait
                // decides the result.
                slot.IsLoaded = Behaviour != AdBehaviour.NoFill;
                if (slot.IsLoaded)
                    slot.Events.Loaded.Raise(InfoOf(unitId, ""));
                else
                    slot.Events.LoadFailed.Raise(NoFill);
            }
        );
    }

    public void ShowFullScreen(AdFormat format, string unitId, string placement)
    {
        Note($"show {format} at {placement}");
        var slot = SlotOf(format);
        var canShow = slot.IsLoaded && Showing is null && Behaviour != AdBehaviour.DisplayFails;
        // The load is spent even when the show fails, so another Load is needed before the next
        // try.
        slot.IsLoaded = false;
        if (!canShow)
        {
            Later(0, () => slot.Events.DisplayFailed.Raise(DisplayFailure));
        }
        else if (Behaviour != AdBehaviour.Silent)
        {
            // Set before the routine begins, so a second show in the same frame already fails.
            // Under Silent neither branch runs, and the spent load brings no event.
            Run.Showing = format;
            Run.Host.StartRoutine(PlayCard(format, InfoOf(unitId, placement)));
        }
    }

    public void CreateView(AdFormat format, string unitId, AdViewPosition position)
    {
        SlotOf(format).Position = position;
        Load(format, unitId);
    }

    public void SetViewBackground(AdFormat format, string unitId, Color color) => SlotOf(format).Background = color;

    public void SetViewVisible(AdFormat format, string unitId, bool isVisible)
    {
        // Asking before the load is done hides the strip, and the load's end doesn't show it; the
        // call must be repeated after Loaded.
        if (isVisible && SlotOf(format) is { IsLoaded: true } slot)
            placeholders.ShowStrip(format, slot.Position, slot.Background);
        else
            placeholders.HideStrip(format);
    }

    public void DestroyView(AdFormat format, string unitId)
    {
        // A pending load would otherwise mark the slot as loaded again after the view is gone.
        SlotOf(format).Loading?.Stop();
        SlotOf(format).IsLoaded = false;
        placeholders.HideStrip(format);
    }

    /// <summary>
    /// The format's number is the index, which holds while the AdFormat values run from 0 without
    /// gaps.
    /// </summary>
    private static Slot SlotOf(AdFormat format) => Run.Slots[(int)format];

    private static AdInfo InfoOf(string unitId, string placement) =>
        new("local", unitId, placement, "placeholder", Revenue: 0);

    private Routine PlayCard(AdFormat format, AdInfo ad)
    {
        // Keeps the card and its events out of the caller's own ShowFullScreen call.
        yield return Wait.NextFrame;

        var (events, isVideo, isSkipped) = (EventsOf(format), format == AdFormat.RewardedVideo, false);
        Attention.SetCovered(true);
        // Only a video gets a skip action; an interstitial passes null and runs its full length.
        placeholders.ShowCard(format, isVideo ? () => isSkipped = true : null);
        events.Displayed.Raise(ad);
        events.RevenuePaid.Raise(ad);

        var length = isVideo ? VideoSeconds : InterstitialSeconds;
        for (var played = 0f; played < length && !isSkipped; played += Clock.UnscaledDelta)
        {
            // Two seconds into a video this passes 0.4 played and 3 seconds left.
            placeholders.SetCardProgress(played / length, length - played);
            yield return Wait.NextFrame;
        }

        // A skipped video gives no reward; an earned one is reported before Hidden, so a listener
        // knows the result when the card closes.
        if (isVideo && !isSkipped)
            events.RewardReceived.Raise(new AdReward(1, "reward"));
        placeholders.HideCard();
        // Cleared before Hidden is raised, so a handler of that event can show another loaded ad
        // at once.
        Run.Showing = null;
        Attention.SetCovered(false);
        events.Hidden.Raise(ad);
    }

    private RoutineHandle Later(float seconds, Action answer)
    {
        return Run.Host.StartRoutine(Answer());

        Routine Answer()
        {
            yield return Wait.UnscaledSeconds(seconds);
            // Checked after the wait, so switching to Silent also swallows answers already under
            // way.
            if (Behaviour != AdBehaviour.Silent)
                answer();
        }
    }

    private void Note(string text)
    {
        if (VerboseLogging)
            Log.Info($"[LocalAdMediation] {text}");
    }

    private sealed class Slot
    {
        public readonly AdEvents Events = new();
        public bool IsLoaded;
        public RoutineHandle? Loading;
        public AdViewPosition Position;
        public Color Background;
    }

    /// <summary>
    /// Routines need a component to run on, and the mediation itself is not one.
    /// </summary>
    private sealed class RoutineHost : Component;

    private sealed class State
    {
        public readonly Slot[] Slots = [.. Enum.GetValues<AdFormat>().Select(_ => new Slot())];
        public readonly Component Host = Scene
            .Add(new SceneObject("LocalAds") { Persistent = true })
            .Add(new RoutineHost());
        public AdFormat? Showing;
    }
}
