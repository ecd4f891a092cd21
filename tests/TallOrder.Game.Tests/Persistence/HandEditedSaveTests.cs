/*
 * Overwrites save files while no game is reading them and checks what the next start makes of the
 * edit. A number that no double holds, or one that does not fit the user record, makes the game
 * log that the file is damaged and load the ".previous" copy, while a too large balance or count
 * in the preferences is cut to int.MaxValue. The tests of the previous copy save twice or play on
 * first, so that such a copy exists, and name the expected error before the start that logs it.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Ombrisk.Core;
using TallOrder.Flow;
using TallOrder.Persistence;
using TallOrder.Playtest;
using TallOrder.Playtest.Autoplay;

namespace TallOrder.Game.Tests.Persistence;

/// <summary>
/// Saves that players edit by hand: a number too large for its type is held to its range, and one too large for any
/// number the file counts as damaged, so that its previous copy loads. Neither reads as 0 without a word.
/// </summary>
public sealed partial class HandEditedSaveTests
{
    private const string Preferences = "preferences.json";
    /// <summary>
    /// The user record's file is named by the base64 of its plain name, and its content is base64
    /// text too.
    /// </summary>
    private static readonly string UserRecord = "UserData".EncodeToBase64();

    private static GameManager Manager => Singletons.gameManager;

    [Fact]
    public void Every_number_of_the_preferences_beyond_what_a_number_holds_gives_way_to_the_previous_copy()
    {
        using var game = HeadlessGame.Start();
        // Progress has to be well under way, so that the numbers compared below differ from those
        // of a new profile.
        Assert.True(new Autoplayer(game).PlayUntil(() => Manager.ProgressIndex >= 3, withinSeconds: 10 * 60));
        game.Quit();
        var previous = game.ProfileFolder.Read(Preferences + ".previous")!;
        var stored = Encoding.UTF8.GetString(game.ProfileFolder.Read(Preferences)!);
        // An entry such as "Money": 120 becomes "Money": 1e400, beyond the largest double of about
        // 1.8e308. Numbers inside quoted texts stay, as a quote follows their key.
        game.ProfileFolder.Write(Preferences, Encoding.UTF8.GetBytes(Number().Replace(stored, "${key}1e400")));

        game.ExpectError($"The file {Preferences} (the player's progress and the options) is damaged");
        game.Launch();
        game.FinishLoading();
        using var kept = JsonDocument.Parse(previous);
        var state = kept.RootElement.GetProperty("state");
        // With at least 1 in the kept copy, a game that fell back to a balance of 0 cannot pass.
        Assert.InRange(state.GetProperty(SaveKeys.Money).GetInt32(), 1, int.MaxValue);
        Assert.Equal(
            (
                state.GetProperty(SaveKeys.Money).GetInt32(),
                state.GetProperty("Stage_0_stageProgress").GetSingle(),
                state.GetProperty("Stage_0_guideProgressIndex").GetInt32()
            ),
            (Manager.Money, Manager.CurInstanceData.stageProgress, Manager.CurInstanceData.guideProgressIndex)
        );
        // A frame after loading may save again; that must not push the damaged file over the good
        // copy.
        game.Step();
        Assert.Equal(previous, game.ProfileFolder.Read(Preferences + ".previous"));
    }

    [Fact]
    public void A_balance_and_a_count_raised_beyond_an_int_are_held_to_the_largest_one()
    {
        var folder = new MemoryFileSystem();
        // 3000000000 exceeds int.MaxValue, 2147483647, once as a JSON number and once inside a
        // text list.
        folder.Write(
            Preferences,
            """{"state": {"Money": 3000000000, "Stage_0_moneyAreaMoneyCount": "3000000000;2"}, "plain": {}}"""u8
        );
        using var game = HeadlessGame.Start(new HeadlessOptions { ProfileFolder = folder });
        Assert.Equal(int.MaxValue, Manager.Money);
        // Only the entry out of range is cut; the 2 beside it stays.
        Assert.Equal([int.MaxValue, 2], Manager.InstanceData[0].moneyAreaMoneyCount);
    }

    /// <summary>
    /// The values pass the limits of an int, a float and a double in turn.
    /// </summary>
    [Theory]
    [InlineData("3000000000")]
    [InlineData("1e39")]
    [InlineData("1e400")]
    public void A_user_record_with_a_number_beyond_its_type_gives_way_to_its_previous_copy_named_in_words(string number)
    {
        using var game = HeadlessGame.Start();
        User.Stage = 2;
        User.Save();
        User.Stage = 3;
        // The second save leaves stage 2 in the previous copy.
        User.Save();
        var stored = game.ProfileFolder.Read(UserRecord)!;
        // If the text to replace were not found, stage 3 would load and the last check would fail.
        var json = Encoding.ASCII.GetString(stored).DecodeFromBase64().Replace("\"stage\":3", $"\"stage\":{number}");
        game.ProfileFolder.Write(UserRecord, Encoding.ASCII.GetBytes(json.EncodeToBase64()));

        game.ExpectError($"The file {UserRecord} (UserData: the player's record");
        game.Restart();
        Assert.Equal(2, User.Stage);
    }

    [Fact]
    public void Big_coins_that_are_no_whole_number_give_way_to_their_previous_copy()
    {
        using var game = HeadlessGame.Start();
        var name = User.FILENAME_BIGCOIN.EncodeToBase64();
        User.BigCoin = 5;
        User.Save();
        User.BigCoin = 6;
        User.Save();
        // This file holds a bare number in base64, with no JSON around it.
        game.ProfileFolder.Write(name, Encoding.ASCII.GetBytes("1e400".EncodeToBase64()));

        game.ExpectError($"The file {name} ({User.FILENAME_BIGCOIN}: the player's big coins) is damaged");
        game.Restart();
        Assert.Equal(5, User.BigCoin);
    }

    // A number's value in the indented file, after its key.
    [GeneratedRegex("""(?<key>": )-?[0-9][0-9.eE+-]*""")]
    private static partial Regex Number();
}
