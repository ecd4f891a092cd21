/*
 * Defines the player's stored record and moves it to and from one JSON file, whose name and
 * content are both encoded. LoadFromLocal has FileSaveUtil test the text with Parse, then parses
 * what it accepted; SaveToLocal stamps the record and writes it whole. The field initialisers
 * serve as a new record's values and stand in for fields that the JSON lacks.
 */
using System.Globalization;
using System.Text.Json;
using Ombrisk.Util;

namespace Ombrisk.Core;

public static partial class User
{
    /// <summary>The stored record. The fields' names and order are the file's format.</summary>
    public sealed class UserData
    {
        private const string FileName = "UserData";

        public int score;
        public int last_ranking;
        public string fb_id = "";
        public int color = -1;
        public int skin = -1;
        public int item = -1;
        public int coin;
        public int key;
        public int stage = 1;
        public int adimpressionCount;
        public int rvimpressionCount;
        public int isimpressionCount;
        public string nick_name = "";
        public string country = "US";
        public string createTime = Timestamp();
        public string? updateTime;
        public int[] banner_total_cnt = NewBannerCounts();
        public int[] banner_daily_cnt = NewBannerCounts();
        public int[] banner_daily_time = NewBannerCounts();
        public int[] skin_piece_cnt = new int[SKIN_ID_MAX + 1];
        public bool[] skin_unlock = new bool[SKIN_ID_MAX + 1];
        public bool[] skin_find = new bool[SKIN_ID_MAX + 1];
        public bool is_country_unlocked;
        public bool is_reward_shown;
        public bool no_ads;
        public int roundCoin;
        public bool isOnOpenAppAds;

        /// <summary>False when the file could not be read. With no sound file there is no record.</summary>
        internal static bool LoadFromLocal(out UserData? record)
        {
            var wasRead = FileSaveUtil.TryLoad(
                FileName,
                true,
                true,
                out var json,
                text => Parse(text) != null,
                "the player's record apart from the restaurant"
            );
            // Empty text is what TryLoad gives when nothing could be read, so it means no record
            // and is not parsed.
            record = json == "" ? null : Parse(json);
            // The total array alone decides: when it is null or empty, all three banner arrays are
            // replaced together.
            if (record is { banner_total_cnt: null or [] })
            {
                record.banner_total_cnt = NewBannerCounts();
                record.banner_daily_cnt = NewBannerCounts();
                record.banner_daily_time = NewBannerCounts();
            }
            // True with a null record means that there was nothing to load; false means that a
            // file may still be there and must not be overwritten.
            return wasRead;
        }

        internal bool SaveToLocal()
        {
            // Stamped before serializing, so that the file carries the time of its own saving.
            updateTime = Timestamp();
            return FileSaveUtil.Save(FileName, JsonSerializer.Serialize(this, Serializer.Options), true, true);
        }

        /// <summary>
        /// Null marks text as unsound. Malformed JSON, empty text and the JSON literal null all end
        /// that way.
        /// </summary>
        private static UserData? Parse(string json)
        {
            try
            {
                return JsonSerializer.Deserialize<UserData>(json, Serializer.Options);
            }
            catch (JsonException)
            {
                return null;
            }
        }

        /// <summary>
        /// One more than the highest id, so that ids 0 to 10 are all valid indexes.
        /// </summary>
        private static int[] NewBannerCounts() => new int[BANNER_ID_MAX + 1];

        /// <summary>
        /// The invariant culture keeps the text the same under any device language, with times such
        /// as 2:05:09 PM.
        /// </summary>
        private static string Timestamp() =>
            Clock.WallNow.ToString("M/d/yyyy h:mm:ss tt", CultureInfo.InvariantCulture);
    }
}
