using TallOrder.Characters;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.LocalServices;
using TallOrder.Playtest;
using TallOrder.Services;
using TallOrder.UI;

namespace TallOrder.Game.Tests.Boosts;

/// <summary>How a test answers an offer.</summary>
public enum Answer
{
    Ticket,
    Video,
    SkippedVideo,
    FailedVideo,
}

/// <summary>
/// The first stage fully built, with a hired worker, where offers come on their schedules. It notes the placement of
/// every rewarded video asked for.
/// </summary>
internal sealed class OfferStage : IDisposable
{
    public OfferStage(Dictionary<string, string>? remoteConfig = null, Action? beforeFirstFrame = null)
    {
        // Interstitials are refused, so that no ad covers the offers, unless the test asks for them.
        remoteConfig = new(remoteConfig ?? []);
        remoteConfig.TryAdd("IS_ON", "0");
        Game = OpenStage.Start(workers: 1, remoteConfig: remoteConfig, beforeFirstFrame: beforeFirstFrame);
        // Building the stage has handed out the first tickets, with their guide, offered the free ride and shown the event.
        Game.Run(1);
        Ui.CloseTicketGuideUI();
        Ui.SegwayFreeExperienceUIClose();
        Ui.CloseEventStageUI(Singletons.gameManager.CurrentEventStageId);
        Game.RunUntil(() => !Ui.PopupView.IsActiveAnyone(), 2);
        AnalyticsJournal.Recorded.Add(call =>
        {
            if (call.Name is "ad_rewarded" or "ad_rv" && Value(call, "placement").TrimEnd('_') is { Length: > 0 } name)
                Placements.Add(name);
        });
    }

    public HeadlessGame Game { get; }

    /// <summary>The placements under which videos were asked for, each once.</summary>
    public SortedSet<string> Placements { get; } = [];

    public static GameManager Gm => Singletons.gameManager;

    public static UIManager Ui => Singletons.uiManager;

    private static LocalAdMediation Ads => (LocalAdMediation)OutsideServices.Current.AdMediation;

    /// <summary>Taps the control and answers the offer that it makes.</summary>
    public void Take(SceneObject control, Answer answer)
    {
        Prepare(answer);
        Game.RunUntil(() => HitTest.PointOn(control) is not null, 5);
        Game.Tap(control);
        Finish(answer);
    }

    /// <summary>Sets up the tickets and the ads for the answer, before the offer is made.</summary>
    public static void Prepare(Answer answer)
    {
        Gm.Ticket = answer == Answer.Ticket ? 2 : 0;
        if (answer == Answer.FailedVideo)
            Ads.Behaviour = AdBehaviour.DisplayFails;
    }

    /// <summary>Answers the offer that has just been made, as far as the player has a part in it.</summary>
    public void Finish(Answer answer)
    {
        if (answer == Answer.SkippedVideo)
        {
            Game.RunUntil(() => SkipButton() is not null, 5);
            Game.Tap(SkipButton()!);
        }
        if (answer != Answer.Ticket)
            Game.RunUntil(() => !Ui.adScreenGuard.Active, 10);
        else
            Assert.Equal(1, Gm.Ticket);
    }

    /// <summary>The popup's button that takes the offer, not the one that closes it.</summary>
    public static SceneObject TakeButton(Component offer, SceneObject close) =>
        offer.Object.GetAllInChildren<Button>().Select(button => button.Object).Single(button => button != close);

    public void Dispose() => Game.Dispose();

    private static SceneObject? SkipButton() =>
        Scene.FindAll<Button>().FirstOrDefault(button => button.Object.ToString().Contains("Ad card"))?.Object;

    private static string Value(AnalyticsCall call, string name) =>
        call.Parameters.FirstOrDefault(each => each.Name == name).Value?.ToString() ?? "";
}
