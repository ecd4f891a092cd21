/*
 * Checks that saved preferences, record files and logs outlive restarts, crashes, damage and
 * failing storage. Most tests use a folder in memory whose Fails hook sees each operation and file
 * name and returns true to make it fail; two use a real disk. SaveInOneFrame writes one number
 * into both sections of the preferences and steps the world, which commits them together, and
 * after another Start SavedNumber reads it back and insists that both sections agree. Starting
 * again without World.Quit stands for a crash: changes not yet on disk are lost.
 */
using System.Text;

namespace TallOrder.Engine.Tests.Storage;

public sealed class ProfileTests
{
    private const string Preferences = "preferences.json";

    private readonly MemoryFileSystem _folder = new();
    /// <summary>
    /// Collects log lines over all starts of a test, so counts span restarts.
    /// </summary>
    private readonly List<LogEntry> _log = [];

    [Fact]
    public void Values_of_every_type_survive_a_restart_on_a_real_disk_that_one_game_at_a_time_may_use()
    {
        // What is tested here is the real disk.
        using var folder = new TempFolder("profile");
        var path = folder.Path;
        Start(new DiskFileSystem(path));
        Prefs.State.SetInt("money", int.MaxValue);
        Prefs.State.SetFloat("progress", 33.1f);
        Prefs.State.SetFloat("broken", float.NaN);
        Prefs.State.SetString("gone", "soon");
        // Puts "gone" on disk, so that deleting it has to take it out of a file already saved.
        World.Step(0.01);
        Prefs.State.DeleteKey("gone");
        Prefs.Plain.SetString("money", "돈 \"1\"");
        Prefs.Plain.SetBool("sound", true);
        Assert.Null(new DiskFileSystem(path).TryLock("lock"));
        // The changes since the last step are saved here without another frame, and the lock is
        // given up, or the next Start would be refused.
        World.Quit();

        var leftBehind = Preferences + ".5e1f0a2b.tmp";
        folder.Write(leftBehind, "");
        Start(new DiskFileSystem(path));
        Assert.False(folder.Exists(leftBehind));
        Assert.Equal((int.MaxValue, 33.1f), (Prefs.State.GetInt("money"), Prefs.State.GetFloat("progress")));
        Assert.Equal(("돈 \"1\"", true), (Prefs.Plain.GetString("money"), Prefs.Plain.GetBool("sound")));
        // A value of the wrong type counts as missing and yields the default: the plain "money" is
        // text, apart from the number of that name in the other section, and NaN is not kept.
        Assert.Equal((7, 7f), (Prefs.Plain.GetInt("money", 7), Prefs.State.GetFloat("broken", 7)));
        Assert.False(Prefs.State.HasKey("gone"));
        Assert.Throws<IOException>(() => Profile.Current.Files.Write("../outside", [1]));
        World.Quit();
        Assert.Empty(_log);
    }

    [Fact]
    public void A_commit_is_whole_or_absent_whichever_file_operation_is_the_last_before_a_crash()
    {
        var seen = new SortedSet<int>();
        for (var survivors = 0; survivors < 10; survivors++)
        {
            var folder = new MemoryFileSystem();
            Start(folder);
            SaveInOneFrame(1);
            var operations = 0;
            // The first "survivors" operations succeed and all later ones fail, as if the game had
            // died there. With 0 nothing of the second save gets through, so 1 is read back.
            folder.Fails = (_, _) => operations++ >= survivors;
            SaveInOneFrame(2);
            SaveInOneFrame(3);
            folder.Fails = null;

            Start(folder);
            seen.Add(SavedNumber());
            // An interrupted commit is no damage, so the player is told nothing.
            Assert.False(Profile.Current.TryTakeNotice(out _));
        }
        // All three numbers must turn up, which shows that ten rounds reach from before the second
        // commit to after the third.
        Assert.Equal([1, 2, 3], seen);
    }

    [Fact]
    public void A_failed_write_is_reported_once_and_tried_again_with_no_further_change_and_a_second_spell_again()
    {
        Start(_folder);
        _folder.Fails = (operation, _) => operation == FileOperation.Write;
        WriteOnce("record");
        SaveInOneFrame(1);
        // A failed write's part would hold space that the next try needs.
        Assert.DoesNotContain(_folder.Names, name => name.EndsWith(".tmp"));
        // The retries in this time fail as well and must add no further log line.
        RunSeconds(10);
        _folder.Fails = null;
        RunSeconds(10);

        // The record and the preferences both failed, but in one spell, so there is one error and
        // one notice.
        Assert.True(Assert.Single(_log).IsError);
        Assert.True(Profile.Current.TryTakeNotice(out var notice) && notice == StorageNotice.WriteFailed);
        Assert.False(Profile.Current.TryTakeNotice(out _));

        // The record is not written again, but the preferences were: the folder took writes again.
        _folder.Fails = (operation, _) => operation == FileOperation.Write;
        SaveInOneFrame(2);
        Assert.Equal(2, _log.Count(line => line.IsError));
        Assert.True(Profile.Current.TryTakeNotice(out notice) && notice == StorageNotice.WriteFailed);
        _folder.Fails = null;
        Start(_folder);
        // Nothing was set after the folder recovered, so 1 can be on disk only through the retry;
        // the 2 failed and was lost with the restart.
        Assert.Equal(1, SavedNumber());
    }

    /// <summary>
    /// The cases are an empty file, one cut short, a wrong outermost type, a missing section, and
    /// numbers too large even for a double, in either section. One such number condemns the whole
    /// file: the readable 5 beside it is not used.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{\"state\": {\"a\": 2")]
    [InlineData("[1, 2]")]
    [InlineData("{\"state\": {}}")]
    [InlineData("{\"state\": {\"a\": 5, \"c\": 1e400}, \"plain\": {\"b\": 5}}")]
    [InlineData("{\"state\": {\"a\": 5}, \"plain\": {\"b\": -1e400}}")]
    public void A_damaged_file_is_set_aside_and_its_previous_copy_is_used(string damaged)
    {
        Start(_folder);
        SaveInOneFrame(1);
        SaveInOneFrame(2);
        _folder.Write(Preferences, Encoding.UTF8.GetBytes(damaged));

        Start(_folder);
        // After two saves the file holds 2 and its previous copy 1.
        Assert.Equal(1, SavedNumber());
        Assert.True(Profile.Current.TryTakeNotice(out var notice) && notice == StorageNotice.PreviousCopyUsed);
        SaveInOneFrame(3);
        Assert.Equal(damaged, Encoding.UTF8.GetString(_folder.Read(Preferences + ".damaged-1")!));
    }

    /// <summary>
    /// 3000000000 is above int.MaxValue, so it reads as 2147483647 as an int but stays 3e9 as a
    /// float. 2.5 is in range but not whole, so GetInt returns its default, 7.
    /// </summary>
    [Theory]
    [InlineData("3000000000", int.MaxValue, 3e9f)]
    [InlineData("-3e9", int.MinValue, -3e9f)]
    [InlineData("1e39", int.MaxValue, float.MaxValue)]
    [InlineData("-1.5e300", int.MinValue, float.MinValue)]
    [InlineData("2.5", 7, 2.5f)]
    public void A_number_beyond_the_range_of_its_type_is_held_to_it_and_written_back_as_it_was(
        string number,
        int asInt,
        float asFloat
    )
    {
        // With three dollar signs, three braces mark the inserted value and the single ones remain
        // part of the JSON.
        _folder.Write(Preferences, Encoding.UTF8.GetBytes($$$"""{"state": {"money": {{{number}}}}, "plain": {}}"""));
        // The first run saves other keys and so rewrites the file. Had it written the held value,
        // the second run would read 2147483647 where 3e9 is expected as a float.
        for (var run = 0; run < 2; run++)
        {
            Start(_folder);
            Assert.Equal((asInt, asFloat), (Prefs.State.GetInt("money", 7), Prefs.State.GetFloat("money")));
            Assert.True(Prefs.State.GetBool("money"));
            SaveInOneFrame(run);
        }
        Assert.Empty(_log);
    }

    [Fact]
    public void A_damaged_file_that_cannot_be_set_aside_is_not_overwritten_until_it_can()
    {
        _folder.Write(Preferences, [42]);
        _folder.Fails = (_, name) => name.Contains("damaged");
        Start(_folder);
        // The game still runs, but this save must be held back, as the damaged file is the sole
        // copy of what it contains.
        SaveInOneFrame(1);
        Assert.Equal([42], _folder.Read(Preferences));

        _folder.Fails = null;
        // Quitting tries again: it first sets the damaged file aside and then writes the change
        // that was held back.
        World.Quit();
        Assert.Equal([42], _folder.Read(Preferences + ".damaged-1"));
        Start(_folder);
        Assert.Equal(1, SavedNumber());
    }

    [Theory]
    [InlineData(FileOperation.Lock)]
    [InlineData(FileOperation.Write)]
    [InlineData(FileOperation.Read)]
    public void An_unusable_profile_is_refused_and_left_unlocked(FileOperation failing)
    {
        _folder.Fails = (operation, _) => operation == failing;
        Assert.Throws<ProfileException>(() => Start(_folder));

        _folder.Fails = null;
        // Getting the lock shows that the failed start let go of it. Held to the end of the test,
        // it then makes the next Start fail as if another game were running.
        using var otherGame = _folder.TryLock("lock");
        Assert.NotNull(otherGame);
        Assert.Contains("in use", Assert.Throws<ProfileException>(() => Start(_folder)).Message);
    }

    [Fact]
    public void A_log_file_keeps_its_newest_lines_within_its_cap()
    {
        for (var line = 100; line < 200; line++)
            new CappedLog(_folder, "events", maxBytes: 40).AppendLine($"{line}");

        Assert.All(_folder.Names, name => Assert.InRange(_folder.SizeOf(name)!.Value, 1, 40));
        Assert.EndsWith("198\n199\n", Encoding.UTF8.GetString(_folder.Read("events")!));
    }

    [Fact]
    public void A_full_log_whose_older_lines_have_no_place_to_go_starts_again_where_it_is()
    {
        // A folder has the name that the older lines would take.
        using var real = new TempFolder("log");
        real.Folder("events.old");
        var disk = new DiskFileSystem(real.Path);
        for (var line = 100; line < 200; line++)
            new CappedLog(disk, "events", maxBytes: 40).AppendLine($"{line}");

        Assert.InRange(disk.SizeOf("events")!.Value, 1, 40);
        Assert.EndsWith("198\n199\n", Encoding.UTF8.GetString(disk.Read("events")!));
    }

    [Fact]
    public void A_failed_append_is_told_once_and_leaves_whole_lines_only_as_does_a_run_that_died_in_one()
    {
        // The unfinished last line stands for a run that died while writing; the first append must
        // cut it off.
        _folder.Append("events", "zeroth line\nhalf of a li"u8);
        Start(_folder);
        var log = new CappedLog(_folder, "events", reportTo: Profile.Current.Files);
        log.AppendLine("first line");
        _folder.Fails = (operation, _) => operation == FileOperation.Append;
        log.AppendLine("second line");
        Assert.Equal("zeroth line\nfirst line\n", Encoding.UTF8.GetString(_folder.Read("events")!));
        // With Truncate failing too, whatever a failed append leaves cannot be removed at once, so
        // the fourth line has to clear it first.
        _folder.Fails = (operation, _) => operation is FileOperation.Append or FileOperation.Truncate;
        log.AppendLine("third line");
        _folder.Fails = null;
        log.AppendLine("fourth line");

        Assert.Equal("zeroth line\nfirst line\nfourth line\n", Encoding.UTF8.GetString(_folder.Read("events")!));
        Assert.True(Assert.Single(_log).IsError);
        Assert.True(Profile.Current.TryTakeNotice(out var notice) && notice == StorageNotice.WriteFailed);
        Assert.False(Profile.Current.TryTakeNotice(out _));
    }

    [Fact]
    public void Temporary_files_are_unique_to_a_run_and_the_next_start_clears_those_left_behind()
    {
        var temporaries = new List<HashSet<string>>();
        for (var run = 0; run < 2; run++)
        {
            var written = new HashSet<string>();
            temporaries.Add(written);
            _folder.Fails = (operation, name) =>
            {
                if (operation == FileOperation.Write)
                    written.Add(name);
                // The hook is used here just to note the names written; nothing fails.
                return false;
            };
            Start(_folder);
            SaveInOneFrame(run + 1);
            SaveInOneFrame(run + 2);
            _folder.Fails = null;
            written.RemoveWhere(name => !name.EndsWith(".tmp"));
        }
        // Two saves in one run need two names, so a name is not reused within a run either.
        Assert.Equal(2, temporaries[0].Count);
        Assert.Empty(temporaries[0].Intersect(temporaries[1]));

        // A kill between the two renames of a replacement leaves no file, but the previous copy and a temporary.
        World.Quit();
        _folder.Write(Preferences + ".3f2a.tmp", [1, 2]);
        _folder.Write("probe.tmp", []);
        _folder.Delete(Preferences);
        Start(_folder);
        // The second run saved 2 and then 3, so with the current file gone the previous copy gives
        // 2.
        Assert.Equal(2, SavedNumber());
        Assert.DoesNotContain(_folder.Names, name => name.EndsWith(".tmp"));
    }

    private void Start(IFileSystem folder) =>
        World.Start(new WorldOptions { ProfileFolder = folder, LogListener = _log.Add });

    private static void SaveInOneFrame(int number)
    {
        Prefs.State.SetInt("a", number);
        Prefs.Plain.SetInt("b", number);
        World.Step(0.01);
    }

    private static void WriteOnce(string name)
    {
        try
        {
            Profile.Current.Files.Write(name, [1]);
        }
        catch (IOException failure)
        {
            // Write just throws; it is this report that logs the failure and raises the notice.
            Profile.Current.Files.ReportFailedWrite(name, failure);
        }
    }

    private static int SavedNumber()
    {
        Assert.Equal(Prefs.State.GetInt("a"), Prefs.Plain.GetInt("b"));
        return Prefs.State.GetInt("a");
    }

    private static void RunSeconds(int seconds)
    {
        for (var frame = 0; frame < seconds * 60; frame++)
            World.Step(1.0 / 60);
    }
}
