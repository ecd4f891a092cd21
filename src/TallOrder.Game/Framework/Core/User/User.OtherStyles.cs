/*
 * Gives access to coins, skins, banners and profile values of the player's record. Stored values
 * are read through Record and mostly written through Changed, while BigCoin and LastLoseCoin live
 * in Run. Per-id values sit in arrays: reading tolerates an id past the end, and writing goes
 * through Entry, which makes room for it.
 */
namespace Ombrisk.Core;

// The parts of the record that serve other styles of game. This one only carries them along in the file.
public static partial class User
{
    public const int SKIN_ID_MAX = 100;
    public const int BANNER_ID_MAX = 10;

    public static Signal<int> OnChangedCoinEvent => Run.CoinChanged;

    public static Signal<BigInteger> OnChangeBigCoinEvent => Run.BigCoinChanged;

    public static int Coin
    {
        get => Record.coin;
        // Clamps first, so -5 is stored and announced as 0. The field is assigned before the
        // signal is raised, and the signal goes out even when the amount is the same.
        set => OnChangedCoinEvent.Raise(Changed.coin = Math.Max(0, value));
    }

    public static BigInteger BigCoin
    {
        get => Run.BigCoin;
        set
        {
            // BigCoin is not a field of UserData, so the setter marks the run as dirty itself.
            Run.IsDirty = true;
            OnChangeBigCoinEvent.Raise(Run.BigCoin = BigInteger.Max(0, value));
        }
    }

    public static bool IsOnOpenAppAds
    {
        get => Record.isOnOpenAppAds;
        set
        {
            // An unchanged value leaves Changed untouched, unlike in the neighbouring setters.
            if (value != IsOnOpenAppAds)
                Changed.isOnOpenAppAds = value;
        }
    }

    public static int RoundCoin
    {
        get => Record.roundCoin;
        set => Changed.roundCoin = Math.Max(0, value);
    }
    public static int Key
    {
        get => Record.key;
        set => Changed.key = Math.Max(0, value);
    }
    public static int LastLoseCoin
    {
        get => Run.LastLoseCoin;
        set => Run.LastLoseCoin = value;
    }
    public static string NickName
    {
        get => Record.nick_name;
        set => Changed.nick_name = value;
    }
    public static string Country
    {
        get => Record.country;
        set => Changed.country = value;
    }
    public static int Skin
    {
        get => Record.skin;
        set => Changed.skin = value;
    }
    public static int Item
    {
        get => Record.item;
        set => Changed.item = value;
    }
    public static int Color
    {
        get => Record.color;
        set => Changed.color = value;
    }
    public static int Score
    {
        get => Record.score;
        set => Changed.score = value;
    }
    public static int LastRanking
    {
        get => Record.last_ranking;
        set => Changed.last_ranking = value;
    }
    public static string FIREBASE_UID
    {
        get => Record.fb_id;
        set => Changed.fb_id = value;
    }
    public static bool IsCountryUnlocked
    {
        get => Record.is_country_unlocked;
        set => Changed.is_country_unlocked = value;
    }

    public static int GetSkinCnt(int id) => Record.skin_piece_cnt.ElementAtOrDefault(id);

    public static bool IsSkinFound(int id) => Record.skin_find.ElementAtOrDefault(id);

    public static bool IsSkinUnlocked(int id) => Record.skin_unlock.ElementAtOrDefault(id);

    public static void IncreaseSkinCnt(int id, int count) => Entry(ref Changed.skin_piece_cnt, id) += count;

    public static void SetSkinFound(int id) => Entry(ref Changed.skin_find, id) = true;

    public static void SetSkinUnlocked(int id) => Entry(ref Changed.skin_unlock, id) = true;

    /// <summary>
    /// Fills the array at its present length and does not grow it; a new record covers ids 0 to
    /// 100.
    /// </summary>
    public static void SetSkinUnlockedAll() => Array.Fill(Changed.skin_unlock, true);

    public static int GetBannerCount(int id) => Record.banner_total_cnt.ElementAtOrDefault(id);

    /// <summary>
    /// The test keeps a mere query from growing the arrays. Within range, a query can still reset
    /// the count when the day has changed.
    /// </summary>
    public static int GetDailyBannerCount(int id) => id < Record.banner_daily_cnt.Length ? TodaysBannerCount(id) : 0;

    public static void IncreaseBannerCount(int id)
    {
        Entry(ref Changed.banner_total_cnt, id)++;
        TodaysBannerCount(id)++;
    }

    /// <summary>
    /// Starts the count again when the stored day differs from today's day of the month. A count of
    /// 3 stamped 14 becomes 0 stamped 15 on the 15th. A fresh stamp is 0, which no day matches, so
    /// first use resets too.
    /// </summary>
    private static ref int TodaysBannerCount(int id)
    {
        ref var count = ref Entry(ref Record.banner_daily_cnt, id);
        var today = Clock.WallNow.Day;
        if (Record.banner_daily_time.ElementAtOrDefault(id) != today)
            (count, Entry(ref Changed.banner_daily_time, id)) = (0, today);
        return ref count;
    }

    /// <summary>
    /// Grows the array just enough: id 11 in an array of 11 makes it 12 long. The id must not be
    /// negative. Use the returned reference at once, since a later resize would leave it pointing
    /// into the old array.
    /// </summary>
    private static ref T Entry<T>(ref T[] entries, int id)
    {
        if (id >= entries.Length)
            Array.Resize(ref entries, id + 1);
        return ref entries[id];
    }
}
