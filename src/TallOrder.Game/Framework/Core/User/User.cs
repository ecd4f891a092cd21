namespace Ombrisk.Core;

/// <summary>The player's record apart from the restaurant. Changes are kept in memory until <see cref="Save"/>.</summary>
public static partial class User
{
    public const string FILENAME_BIGCOIN = "UserData_BigCoin";
    public const bool USE_ENCODE_BIGCOIN = true;

    public static bool IsInitialize => Run.Data != null;

    public static Signal RefreshNoAds => Run.RefreshNoAds;

    /// <summary>When the last full-screen ad closed, or the application started. It is not saved.</summary>
    public static DateTime LastAdTime
    {
        get => Run.LastAdTime;
        set => Run.LastAdTime = value;
    }

    public static int Stage
    {
        get => Record.stage;
        set => Changed.stage = value;
    }

    public static bool IsRewardShown
    {
        get => Record.is_reward_shown;
        set => Changed.is_reward_shown = value;
    }

    public static int AdImpressionCount
    {
        get => Record.adimpressionCount;
        set => Changed.adimpressionCount = value;
    }

    public static int RvImpressionCount
    {
        get => Record.rvimpressionCount;
        set => Changed.rvimpressionCount = value;
    }

    public static int IsImpressionCount
    {
        get => Record.isimpressionCount;
        set => Changed.isimpressionCount = value;
    }

    public static bool NoAds
    {
        get => Record.no_ads;
        set
        {
            if (value == NoAds)
                return;
            Changed.no_ads = value;
            RefreshNoAds.Raise();
        }
    }

    private static State Run => PerRun<State>.Value;

    private static UserData Record => Run.Data ?? Load();

    /// <summary>The record, for a change that the next save must write.</summary>
    private static UserData Changed
    {
        get
        {
            Run.IsDirty = true;
            return Record;
        }
    }

    public static void Init()
    {
        if (!IsInitialize)
            Load();
    }

    /// <summary>Writes the record if it has changed. After a failure it still counts as changed.</summary>
    public static void Save()
    {
        if (!Run.IsDirty || Run.IsUnreadable)
            return;
        Run.IsDirty = !(
            Record.SaveToLocal() && FileSaveUtil.Save(FILENAME_BIGCOIN, $"{Run.BigCoin}", true, USE_ENCODE_BIGCOIN)
        );
    }

    private static UserData Load()
    {
        // A file that cannot be read may be perfectly good, so this run's defaults must never replace it.
        Run.IsUnreadable =
            !UserData.LoadFromLocal(out var stored)
            | !FileSaveUtil.TryLoad(
                FILENAME_BIGCOIN,
                true,
                USE_ENCODE_BIGCOIN,
                out var bigCoin,
                text => BigInteger.TryParse(text, out _),
                "the player's big coins"
            );
        // Only a missing file reads as none: one that holds no whole number gave way to its previous copy.
        Run.BigCoin = BigInteger.TryParse(bigCoin, out var amount) ? amount : 0;
        Run.Data = stored ?? new UserData();
        if (stored == null && !Run.IsUnreadable)
            Run.IsDirty |= !Run.Data.SaveToLocal();
        return Run.Data;
    }

    private sealed class State
    {
        public readonly Signal RefreshNoAds = new();
        public readonly Signal<int> CoinChanged = new();
        public readonly Signal<BigInteger> BigCoinChanged = new();
        public DateTime LastAdTime = Clock.WallNow;
        public UserData? Data;
        public BigInteger BigCoin;
        public int LastLoseCoin;
        public bool IsDirty;
        public bool IsUnreadable;
    }
}
