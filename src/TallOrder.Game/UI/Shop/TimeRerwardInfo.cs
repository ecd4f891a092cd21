/*
 * Holds one reward of the daily track and keeps it in the preferences between runs.
 * TimeRewardHelper fills it either from the table, with InitWithData followed by StartCoolDown, or
 * from storage, with InitWithCache. The three ways of taking the reward meet in Grant, which pays,
 * tells the listener, marks the reward taken and saves. The caller's callback runs after that and
 * may refill this same object with the next reward.
 */
using Ombrisk.Kilnway.Ads;
using Ombrisk.Statics;
using TallOrder.Persistence;

namespace Toastwick.Shop;

/// <summary>The reward of the daily track that is cooling down or waiting to be taken, as the preferences keep it.</summary>
public sealed class TimeRerwardInfo
{
    public const string KEY_HAS_REWARD_INFO = "ts_tri_hri";
    private const string KEY_ORDER_INDEX = "ts_tri_oi";
    private const string KEY_COOLTIME = "ts_tri_ct";
    private const string KEY_RECEIVED_REWARD = "ts_tri_rg";
    private const string KEY_REWARD_TYPE = "ts_tri_rt";
    private const string KEY_COOLDOWN_BEGIN = "ts_tri_cdb";
    private const string VideoPlacement = "time_reward";

    private Action? _onGetReward;

    /// <summary>
    /// Cast straight from the table's number and stored as a number, so reordering the names would
    /// change what saved rewards pay.
    /// </summary>
    public enum EType
    {
        None,
        Money,
        Ticket,
    }

    public static bool HasAnyRewardInfoCache => Prefs.Plain.HasKey(KEY_HAS_REWARD_INFO);

    public int OrderIndex { get; private set; } = -1;

    /// <summary>
    /// Until a value is loaded the wait is about 68 years, which keeps the reward out of reach.
    /// </summary>
    public int Cooltime { get; private set; } = int.MaxValue;

    public bool ReceivedReward { get; private set; }

    public DateTime CooldownBegin { get; private set; } = Clock.WallNow;

    public EType CurrentRewardType { get; private set; }

    public DateTime CooldownEnd => CooldownBegin.AddSeconds(Cooltime);

    /// <summary>Until the end itself: the reward can be taken only once the end has passed.</summary>
    public bool IsOnCoolDown => Clock.WallNow <= CooldownEnd;

    private static GameManager Game => Singletons.gameManager;

    /// <summary>
    /// Changes memory alone and leaves ReceivedReward as it was; StartCoolDown must follow to clear
    /// that flag and save.
    /// </summary>
    public void InitWithData(int orderIndex, TimeRewardData data)
    {
        (Cooltime, CurrentRewardType, OrderIndex) = (data.delay, (EType)data.type, orderIndex);
        CooldownBegin = Clock.WallNow;
    }

    public void InitWithCache()
    {
        var store = Prefs.Plain;
        OrderIndex = store.GetInt(KEY_ORDER_INDEX, 0);
        Cooltime = store.GetInt(KEY_COOLTIME, int.MaxValue);
        ReceivedReward = store.GetInt(KEY_RECEIVED_REWARD, 0) == 1;
        CurrentRewardType = (EType)store.GetInt(KEY_REWARD_TYPE, 0);
        // When Parse gives null, the wait counts from now.
        CooldownBegin = DateText.Parse(store.GetString(KEY_COOLDOWN_BEGIN, "")) ?? Clock.WallNow;
    }

    public void StartCoolDown()
    {
        CooldownBegin = Clock.WallNow;
        ReceivedReward = false;
        SaveCache();
    }

    public void SaveCache()
    {
        var store = Prefs.Plain;
        store.SetInt(KEY_ORDER_INDEX, OrderIndex);
        store.SetInt(KEY_COOLTIME, Cooltime);
        store.SetInt(KEY_RECEIVED_REWARD, ReceivedReward ? 1 : 0);
        // A fixed format, so that a change of the device's language cannot make the stored time unreadable.
        store.SetString(KEY_COOLDOWN_BEGIN, DateText.Of(CooldownBegin));
        store.SetInt(KEY_REWARD_TYPE, (int)CurrentRewardType);
        store.SetInt(KEY_HAS_REWARD_INFO, 1);
    }

    /// <summary>
    /// Keeps the first callback and ignores later ones, so the view can call this at each refresh
    /// without stacking effects.
    /// </summary>
    public void SetOnGetRewardEvent(Action callback) => _onGetReward ??= callback;

    public void TryGetReward(Action<bool> done)
    {
        if (IsOnCoolDown)
        {
            done(false);
            return;
        }
        // Paying comes before the answer, because the answer built by TimeRewardHelper moves this
        // object on: the other way round, taking index 1 would pay index 2.
        Grant();
        done(true);
    }

    /// <summary>
    /// Has no cooldown test, as a ticket takes the reward early.
    /// </summary>
    public void TryGetRewardByTicket(Action<bool> done)
    {
        Grant();
        done(true);
    }

    public void TryGetRewardWithAds(Action<bool> done) =>
        AdsHelper.RewardedVideo.Show(
            VideoPlacement,
            "",
            isEarned =>
            {
                if (isEarned)
                {
                    Grant();
                    Game.CompleteRewardAd(0);
                }
                done(isEarned);
            }
        );

    public void AddGameMoney(int amount) => Game.PurchaseMoney(amount);

    private void Grant()
    {
        // Without an amount the reward is still taken, for nothing.
        var amount = TimeRewardAmountByStage.PaidAmount(OrderIndex + 1, Game.OpendedLastStage);
        switch (CurrentRewardType)
        {
            case EType.Ticket:
                Game.Ticket += amount;
                break;
            case EType.Money:
                AddGameMoney(amount);
                break;
        }
        Game.ItemChange.Raise();
        // Runs before the track moves on, so the listener still sees the index and type just paid.
        _onGetReward?.Invoke();
        ReceivedReward = true;
        SaveCache();
    }
}
