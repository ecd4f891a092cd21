/*
 * Builds the event stage's two pieces of UI and hands their parts to the classes that run them;
 * nothing here refreshes a time or a quest. Build adds a button to the HUD's menu and fills the
 * UIManager's fields with it, then has AddPopup make the dialog and stores the resulting view in
 * the PopupView. QuestRow stands apart: it returns a hidden row that is copied into the list
 * elsewhere. The button and the dialog's close button pass the same stage id, so they open and
 * close the same event.
 */
using Ombrisk.Statics;
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.UI;

namespace TallOrder.Content.Screens;

/// <summary>The event stage's HUD button with its time left, and its popup of quests.</summary>
public static class EventStageScreen
{
    private const float Width = 640;
    private const float Height = 960;
    private const float RowWidth = 576;
    /// <summary>
    /// The claim button, 120 wide and 8 from the right edge of the 576-wide row, begins at 448, so
    /// the title, bar and reward have to end before that.
    /// </summary>
    private const float RowHeight = 128;
    private const int EventStageId = StageManager.EVENT_STAGE_START_ID;

    /// <summary>
    /// Needs screens.Hud and ui.PopupView to exist already, so GameScreens calls it after the HUD
    /// and OfferPopups are built. The menu is a column filled in call order, which puts this button
    /// below those added before it.
    /// </summary>
    public static void Build(GameScreens screens)
    {
        var ui = screens.UI;
        var button = screens.Hud.AddMenuButton(Icons.Event, Palette.Sky);
        button.Button.Calls(() => ui.OpenEventStageUI(EventStageId));
        // The text is 150 wide on a 96-wide button and is pushed past its lower edge, so it
        // overhangs into the gap of the column.
        var time = button.Object.AddOutlinedText(Place.Bottom(0, -30, 150, 36), 24);
        // These fields are arrays and each gets one element, so index 0 means this button in all
        // of them. The button starts hidden and stays so until the UI shows it.
        ui.GO_EventStageButton = [button.Object.Hidden()];
        ui.RTF_EventStageButton = [button.Object];
        ui.PS_EventStageButton = [button.Object.AddStarBurst()];
        ui.TEXT_EventStageTime = [time];
        ui.GO_EventStageButtonReddot = [button.Object.AddAlertDot().Hidden()];
        ui.PopupView._eventPopupViews = [AddPopup(screens.Popups, ui)];
    }

    /// <summary>The pool's template for one quest's row.</summary>
    public static SceneObject QuestRow()
    {
        // Built loose, without a parent; whoever takes a row from the pool places it.
        var card = Rects.New("Quest", Place.Sized(RowWidth, RowHeight));
        card.AddImage(Surfaces.Card, Place.Fill());
        var icon = card.AddImage(Icons.Star, Place.Left(16, 0, 96, 96));
        // As wide as the bar: the reward's picture stands right after it.
        var title = card.AddText(Place.TopLeft(128, 14, 200, 44), 28, align: Align.Left);
        // The title shrinks to stay within 200 units instead of running under the reward, so a
        // long translation keeps to one line.
        title.FitsWidthUpTo = 200;
        var bar = card.AddBar(Place.BottomLeft(128, 20, 200, 40), Role.Buy);

        var reward = card.AddRect("Reward", Place.Center(0, 0, 110, 110));
        // Later children cover earlier ones, so the ribbon lies behind the picture and the amount
        // in front of both.
        var ribbon = reward.AddImage(Surfaces.Pill, Place.Bottom(0, -8, 120, 36)).Tinted(Palette.Cheese).Object;
        // There is no sprite yet, because the picture depends on the quest that the row is filled
        // with.
        var rewardIcon = reward.AddImage(null, Place.Center(0, 0, 110, 110));
        var rewardText = reward.AddOutlinedText(Place.Bottom(0, -10, 120, 36), 26);
        // Moves the reward from the middle of the row, 288, to 385. At 110 wide it then runs from
        // 330 to 440, between the bar's end at 328 and the claim button's start at 448.
        reward.LocalPosition = new Vector3(97, 12, 0);

        var claim = card.AddButton(Place.Right(8, 0, 120, 80), Role.Buy, textSize: 28);
        claim.Label.Says(LocaleKey.Claim);
        // The tick shares the right end of the row with the claim button and starts hidden, so the
        // two do not show together at first.
        var done = card.AddImage(Icons.Tick, Place.Right(32, 0, 72, 72)).Object.Hidden();
        return card.Add(
                new QuestFormView
                {
                    _spriteStorage = GameSprites.Storage,
                    _questImage = icon,
                    _questTitleText = title,
                    _questValueText = bar.Label,
                    _questSlider = bar.Slider,
                    _rewardImage = rewardIcon,
                    _rewardText = rewardText,
                    TR_Reward = reward,
                    GO_RewardRibon = ribbon,
                    _button = claim.Button,
                    _buttonImage = claim.Face,
                    TMP_ClaimButton = claim.Label,
                    GO_Completed = done,
                }
            )
            .Object.Hidden();
    }

    private static EventPopupView AddPopup(SceneObject layer, UIManager ui)
    {
        var dialog = layer.AddDialog("Event stage", Width, Height, StageStyle.Beach.Lead);
        dialog.Close.Calls(() => ui.CloseEventStageUI(EventStageId));
        var panel = dialog.Panel;
        // The description ends at 88 + 88 = 176 and the timer begins at 180, so a taller text
        // needs the timer and the list moved as well.
        var description = panel.AddText(Place.AcrossTop(88, 88, sides: 40), 28);
        description.Wraps = true;
        var timer = panel.AddIconText(Place.AcrossTop(180, 52, sides: 160), Icons.Timer, 32);

        var list = panel.AddRect("Quests", Place.Fill(32, 0, 32, 236));
        // Below the timer and above the way in; the popup moves its edges by the number of quests.
        var scroll = list.AddScrollList(Place.Fill(0, 144, 0, 31), spacing: 12);

        var bottom = panel.AddRect("Bottom", Place.Center(0, -344, Width, 140));
        // The enter button, the condition and the greeting have the same centre and height and
        // would overlap if shown together. None is hidden here; the view gets them as separate
        // objects to switch.
        var enterBlock = bottom.AddRect("Enter", Place.Center(0, 6, 320, 104));
        var enter = enterBlock.AddButton(Place.Fill(), Role.Buy, textSize: 40);
        enter.Label.Says(LocaleKey.Enter);
        var conditionBlock = bottom.AddRect("Condition", Place.Center(0, 6, Width - 80, 104));
        conditionBlock.AddText(Place.Fill(), 28).Says(LocaleKey.Event_Condition).Wraps = true;
        var greeting = bottom.AddText(Place.Center(0, 6, Width - 80, 104), 30);
        greeting.Wraps = true;

        return dialog.Object.Add(
            new EventPopupView
            {
                RTF_Content = scroll.Content.Object,
                BTN_StageEnter = enter.Button,
                _titleText = dialog.Title,
                _descText = description,
                _timeText = timer.Label,
                _greetingText = greeting,
                GO_EnterCondition = conditionBlock,
                TR_EnterCondition = conditionBlock,
                GO_EnterButton = enterBlock,
                TR_Enter = enterBlock,
                GO_EventGreeting = greeting.Object,
                RT_Viewport = scroll.Object.Rect,
                TR_Bottom = bottom,
            }
        );
    }
}
