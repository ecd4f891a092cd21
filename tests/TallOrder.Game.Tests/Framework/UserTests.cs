/*
 * Checks how the player's record is saved, read back and protected when the file system fails or
 * the file is damaged. Every test works on a started game whose profile lies in a memory folder
 * that the test holds too. Tests change User, call Save, tamper with the folder and restart the
 * game, since the record is read at start-up. The folder outlives a restart, while User must be
 * rebuilt from it.
 */
using System.Text;
using System.Text.Json;
using Ombrisk.Core;
using Ombrisk.Util.STM;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Framework;

public sealed class UserTests : IDisposable
{
    private const string RecordFile = "VQBzAGUAcgBEAGEAdABhAA==";
    private const string BigCoinFile = "VQBzAGUAcgBEAGEAdABhAF8AQgBpAGcAQwBvAGkAbgA=";

    private readonly MemoryFileSystem _folder = new();
    private readonly HeadlessGame _game;

    public UserTests() => _game = HeadlessGame.Start(Bare.Options with { ProfileFolder = _folder });

    /// <summary>
    /// The record is JSON in UTF-16, stored as Base64 text. Reading needs an existing file. Writing
    /// goes past the game, so it shows only after a restart.
    /// </summary>
    private string StoredJson
    {
        get =>
            Encoding.Unicode.GetString(Convert.FromBase64String(Encoding.ASCII.GetString(_folder.Read(RecordFile)!)));
        set =>
            _folder.Write(
                RecordFile,
                Encoding.ASCII.GetBytes(Convert.ToBase64String(Encoding.Unicode.GetBytes(value)))
            );
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_record_is_written_in_its_format_and_what_was_saved_survives_a_restart()
    {
        Assert.StartsWith(
            """{"score":0,"last_ranking":0,"fb_id":"","color":-1,"skin":-1,"item":-1,"coin":0,"key":0,"stage":1,""",
            StoredJson
        );
        var fresh = JsonElement.Parse(StoredJson);
        Assert.Equal("1/4/2027 9:00:00 AM", fresh.GetProperty("createTime").GetString());
        Assert.Equal((27, 101), (fresh.GetPropertyCount(), fresh.GetProperty("skin_find").GetArrayLength()));
        Assert.Null(_folder.Read(BigCoinFile));

        (User.Stage, User.NoAds, User.BigCoin) = (2, true, BigInteger.Pow(10, 30));
        // A fresh record has 101 entries for skins, so 150 lies beyond its end and the list must
        // grow to hold it.
        User.SetSkinUnlocked(150);
        User.Save();
        // Set after Save, so it must be lost: changing a member doesn't write the record by
        // itself.
        User.Stage = 3;
        _game.Restart();

        Assert.Equal((2, true, BigInteger.Pow(10, 30)), (User.Stage, User.NoAds, User.BigCoin));
        Assert.Equal((true, false), (User.IsSkinUnlocked(150), User.IsSkinUnlocked(151)));
        // Clock.Now counts from the start of the run, so LastAdTime is the moment the game
        // started.
        Assert.Equal(Clock.Now, (Clock.WallNow - User.LastAdTime).TotalSeconds, tolerance: 0.1);
    }

    [Fact]
    public void Absent_members_keep_their_defaults_and_an_unchanged_record_is_not_written()
    {
        const string Sparse = """{"stage":4,"banner_total_cnt":null}""";
        StoredJson = Sparse;
        _game.Restart();
        // Sets the value it already has. If Save wrote anyway, the file would hold all the members
        // instead of the sparse text.
        User.NoAds = false;
        User.Save();

        Assert.Equal((4, "US", 0, Sparse), (User.Stage, User.Country, User.GetBannerCount(10), StoredJson));
    }

    [Fact]
    public void A_record_that_could_not_be_read_is_never_overwritten_and_the_player_is_told_once()
    {
        StoredJson = """{"stage":4}""";
        _folder.Fails = (operation, name) => (operation, name) == (FileOperation.Read, RecordFile);
        _game.ExpectError("could not be read");
        _game.Restart();
        // Reading works again, yet saving must stay blocked for this run: the game is playing on
        // defaults, and writing those would destroy the real progress.
        _folder.Fails = null;
        Assert.Equal(1, User.Stage);

        (User.Stage, User.BigCoin) = (2, 5);
        User.Save();
        _game.Step();
        var toast = Scene.Find<SimpleToastMessageItemView>()!._tmpMessage;
        Assert.Equal("Your progress can't be saved right now.", toast.Text);
        // Emptied so that a second message would be noticed.
        toast.Text = "";
        User.Stage = 3;
        User.Save();
        _game.Run(5);
        Assert.Equal("", toast.Text);
        Assert.DoesNotContain("\n", Assert.Single(_game.Log, line => line.IsError).Message);
        _game.Restart();
        // The untouched file gives stage 4 again. The coins are 0, so their separate file was held
        // back too.
        Assert.Equal((4, 0), (User.Stage, (int)User.BigCoin));
    }

    [Fact]
    public void A_failed_save_is_made_good_by_the_next()
    {
        _game.ExpectError("Progress could not be saved");
        _folder.Fails = (operation, _) => operation == FileOperation.Write;
        User.Stage = 2;
        User.Save();
        _folder.Fails = null;
        // Nothing has changed since the failed save, so this one writes only if the failure left
        // the record marked as unsaved.
        User.Save();

        Assert.Contains("\"stage\":2", StoredJson);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not Base64!")]
    [InlineData("ewAiAHMA")]
    public void A_garbled_record_gives_way_to_the_one_saved_before_it(string garbled)
    {
        // Two saves are needed: the file then holds stage 3, and the copy before it holds stage 2,
        // which is what the player gets back.
        foreach (var stage in new[] { 2, 3 })
        {
            User.Stage = stage;
            User.Save();
        }
        _folder.Write(RecordFile, Encoding.ASCII.GetBytes(garbled));
        _game.ExpectError("is damaged");
        _game.Restart();

        Assert.Equal(2, User.Stage);
    }
}
