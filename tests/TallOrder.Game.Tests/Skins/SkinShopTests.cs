using Ombrisk.Kilnway.Ads;
using Ombrisk.Statics;
using TallOrder.Content.Stages;
using TallOrder.Engine.UI;
using TallOrder.Flow;
using TallOrder.Game.Tests.Flow;
using TallOrder.Game.Tests.Running;
using TallOrder.Game.Tests.Shop;
using TallOrder.Playtest;
using TallOrder.UI;

namespace TallOrder.Game.Tests.Skins;

public sealed class SkinShopTests : IDisposable
{
    private const int Sprinter = 9; // 1500 coins, +1 speed
    private const int Racer = 13; // five videos, staff speed and capacity
    private const int Surfer = 16; // the event's

    private readonly HeadlessGame _game = HeadlessGame.Start(Fixtures.Options(Pizzeria.Plan()));
    private readonly List<string> _events = [];

    public SkinShopTests() => Listen();

    private static GameManager Manager => Singletons.gameManager;
    private static UIManager UI => Singletons.uiManager;
    private static SkinView View => UI.PopupView._skinView;
    private static SkinManager Skins => Singletons.skinManager;
    private static int Worn => Manager.CurStage.Player._playerSkin.CurrentIndex;

    [Fact]
    public void Coins_buy_a_skin_only_when_they_cover_it_and_the_pick_is_worn_with_its_ability_when_the_shop_closes()
    {
        var plainSpeed = Manager.CurStage.Player.MoveSpeed;
        Open();
        // The interstitial countdown waits while the shop is open.
        Assert.True(UI.PopupView.IsActiveAnyone());
        // Locked before unlocked; among the locked, the event's, then those for sale, then the stages'.
        var stageSkins = Enumerable.Range(1, 8).OrderBy(Skins.IsUnlocked);
        Assert.Equal(
            [Surfer, .. Enumerable.Range(Sprinter, 7), .. stageSkins],
            View.Cards.Select(card => card.Data!.id)
        );
        Assert.Equal(["skin:enter:first"], _events);
        // The strip starts at its first card, which the model wears.
        Assert.Equal((Surfer - 1, "Surfer"), (View._formModel.CurrentIndex, View._txtSkinName.Text));

        var card = Bring(Sprinter);
        Manager.MainMoney = 1499;
        _game.Tap(card._btnCost);
        Assert.Equal((1499, true), (Manager.MainMoney, card.IsLock));

        Manager.MainMoney = 1500;
        _game.Tap(card._btnCost);
        Assert.Equal((0, false, true), (Manager.MainMoney, card.IsLock, card.IsEquipped));
        Assert.Equal(0, Prefs.State.GetInt("Money"));
        // Picked, but put on only as the shop closes.
        Assert.Equal(0, Worn);

        Close();
        Assert.False(UI.PopupView.IsActiveAnyone());
        Assert.Equal((Sprinter - 1, Sprinter - 1), (Worn, Prefs.State.GetInt("PlayerSkinIndex")));
        Assert.Equal(plainSpeed + 1, Manager.CurStage.Player.MoveSpeed);
        Assert.Equal(["skin:enter:first", "skin:buy_coin:item_9", "skin:select:item_9"], _events);

        // Bought skins go behind the locked ones, and the first entry is reported once.
        _events.Clear();
        Open();
        Assert.Equal([Surfer, 10], View.Cards.Take(2).Select(card => card.Data!.id));
        Assert.Empty(_events);
    }

    [Fact]
    public void Videos_count_up_across_a_restart_and_the_last_unlocks_equips_and_drops_the_count()
    {
        var staff = (Manager.CurStage.WorkerMoveSpeed, Manager.CurStage.WorkerMaxCount);
        Open();
        var card = Bring(Racer);
        Assert.Equal("0/5", card._txtRv.Text);
        // A ticket in hand is not spent on skin videos: each is watched.
        Manager.Ticket = 1;
        Watch(card, times: 2);
        Assert.Equal(("2/5", 1), (card._txtRv.Text, Manager.Ticket));
        Assert.Equal(2, _events.Count(name => name == $"skin:buy_rv:item_{Racer}"));

        _game.Restart();
        Listen();
        Open();
        card = Bring(Racer);
        Assert.Equal("2/5", card._txtRv.Text);
        Watch(card, times: 3);
        Assert.Equal((false, true), (card.IsLock, card.IsEquipped));
        Assert.False(Manager.SkinRvCount.ContainsKey(Racer));
        Close();
        Assert.Equal(Racer - 1, Worn);
        Assert.Equal(
            (staff.WorkerMoveSpeed + 0.3f, staff.WorkerMaxCount + 1),
            (Manager.CurStage.WorkerMoveSpeed, Manager.CurStage.WorkerMaxCount)
        );
        Assert.Equal(5, _events.Count(name => name == $"skin:buy_rv:item_{Racer}"));
    }

    [Fact]
    public void The_event_quest_skin_is_picked_from_its_card_and_worn_with_its_three_abilities()
    {
        var player = Manager.CurStage.Player;
        var plain = (player.MoveSpeed, player.MaxCount);
        QuestManager.Init(Restaurants.EventStage, view: null);
        var quest = QuestManager.Quests.First(quest => quest.RewardTypeEnum == ERewardType.Skin15);
        QuestEventTrigger.EventOccurred(quest.QuestConditionTypeEnum, quest.TargetCount);
        Assert.True(QuestManager.TryGetReward(quest));
        Assert.True(Skins.IsUnlocked(Surfer));

        Open();
        // Unlocked, it has moved behind the locked cards and is picked rather than bought.
        var card = Bring(Surfer);
        Assert.Equal((false, false), (card._btnCost.Object.Active, card._btnRv.Object.Active));
        _game.Tap(card._btnSelect);
        Assert.True(card.IsEquipped);
        Close();
        Assert.Equal(Surfer - 1, Worn);
        Assert.Equal((plain.MoveSpeed + 1, plain.MaxCount + 2), (player.MoveSpeed, player.MaxCount));
        Assert.Equal(1, Skins.ApplySkinStats(ESkinAbilityType.SinglePriceUp));
        Assert.Equal($"skin:select:item_{Surfer}", _events[^1]);
    }

    [Fact]
    public void A_stored_skin_with_no_row_leaves_no_card_picked_and_the_shop_still_closes_without_reporting_a_pick()
    {
        Prefs.State.SetInt("PlayerSkinIndex", 99);
        _game.Restart();
        Listen();
        Open();
        Assert.Null(View.curSkin);
        Assert.DoesNotContain(View.Cards, card => card.IsEquipped);

        Close();
        Assert.DoesNotContain(_events, name => name.StartsWith("skin:select"));
        Assert.Equal(0, Skins.ApplySkinStats(ESkinAbilityType.PlayerSpeedUp));
    }

    [Fact]
    public void The_strip_pulled_beyond_its_first_card_shows_no_card_that_is_not_there_and_rolls_back_to_it()
    {
        Open();
        // As far as a long drag pulls it, where the strip would show a card before the first; any error logged on
        // the way fails the run.
        Assert.True(View.GetScrollIndex(-0.2f) < 0);
        View._scrSkin.Position = -0.2f;
        _game.Step(2);
        _game.Run(2);
        Assert.Equal(0, View.GetScrollIndex(View._scrSkin.Position));
    }

    public void Dispose() => _game.Dispose();

    private void Listen() => DesignEvents.Collect("skin", _events);

    private void Open()
    {
        // A stage built this far has shown the event's popup by itself.
        UI.CloseEventStageUI(Singletons.gameManager.CurrentEventStageId);
        Assert.True(UI.skinButton.Active);
        _game.Tap(UI.skinButton);
        _game.RunUntil(() => HitTest.PointOn(View._btnClose.Object) is not null, withinSeconds: 2);
    }

    private void Close()
    {
        _game.Tap(View._btnClose);
        _game.RunUntil(
            () => !View.Object.ActiveInHierarchy && HitTest.PointOn(UI.skinButton) is not null,
            withinSeconds: 2
        );
    }

    /// <summary>Drags the strip until the skin's card sits in the middle.</summary>
    private SkinForm Bring(int id)
    {
        var card = View.Cards.Single(each => each.Data!.id == id);
        var middle = View._scrSkin.Object.Rect.ScreenBounds.Center;
        for (var drag = 0; drag < 20 && !IsInTheMiddle(); drag++)
        {
            var off = card.Object.Rect.ScreenBounds.Center.X - middle.X;
            _game.Drag(middle, middle - new Vector2(Math.Clamp(off, -200, 200), 0), seconds: 1);
            _game.Run(1);
        }
        Assert.True(IsInTheMiddle());
        return card;

        bool IsInTheMiddle() => card.Object.Rect.ScreenBounds.Contains(middle);
    }

    private void Watch(SkinForm card, int times)
    {
        for (var video = 0; video < times; video++)
        {
            // A video is loaded again after each one.
            _game.RunUntil(() => AdsHelper.RewardedVideo.IsAdReady, withinSeconds: 30);
            _game.Tap(card._btnRv);
            _game.RunUntil(() => !UI.adScreenGuard.Active, withinSeconds: 40);
        }
    }
}
