using System.Text;
using System.Text.Json;
using Ombrisk.Core;
using Ombrisk.Util.STM;
using TallOrder.Game.Tests.Framework;
using TallOrder.LocalServices;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Persistence;

/// <summary>A disk that fills up or a folder that stops taking writes, in the middle of play.</summary>
public sealed class DiskTroubleTests : IDisposable
{
    private const string Preferences = "preferences.json";
    private static readonly string UserRecord = "UserData".EncodeToBase64();

    // The trouble is a real disk's, in a real folder.
    private readonly TempFolder _folder = new("disk");

    /// <summary>Each trouble, and the words that the player should read about it.</summary>
    public static TheoryData<Trouble, string> Troubles =>
        new()
        {
            { Trouble.FullDisk, "the disk is full" },
            { Trouble.ReadOnlyFolder, "the save folder is read-only" },
            { Trouble.MissingFolder, "the save folder is missing" },
            { Trouble.FailingWrites, "right now" },
        };

    public enum Trouble
    {
        FullDisk,
        ReadOnlyFolder,
        MissingFolder,
        FailingWrites,
    }

    [Theory]
    [MemberData(nameof(Troubles))]
    public void The_player_is_told_once_in_fitting_words_and_the_last_good_save_stays_until_saving_works_again(
        Trouble trouble,
        string words
    )
    {
        var memory = new MemoryFileSystem();
        var disk = new TroubledDisk(_folder.Path);
        IFileSystem folder = trouble == Trouble.FailingWrites ? memory : disk;
        using var game = HeadlessGame.Start(Bare.Options with { ProfileFolder = folder });
        Save(game, 1);

        var linesBefore = game.Log.Count;
        disk.Failing = trouble;
        if (trouble == Trouble.FailingWrites)
            memory.Fails = (operation, _) => operation == FileOperation.Write;
        game.ExpectError("Progress could not be saved");
        Save(game, 2);
        var toast = Scene.Find<SimpleToastMessageItemView>()!._tmpMessage;
        Assert.Contains("Your progress can't be saved", toast.Text);
        Assert.Contains(words, toast.Text);

        toast.Text = "";
        Save(game, 3);
        game.Run(5);
        Assert.Equal("", toast.Text);
        var error = Assert.Single(game.Log.Skip(linesBefore), line => line.IsError);
        Assert.DoesNotContain("\n", error.Message);
        Assert.Equal(3, Prefs.State.GetInt("Money"));
        Assert.Equal(trouble == Trouble.MissingFolder ? null : 1, SavedMoney(folder));

        disk.Failing = null;
        memory.Fails = null;
        Save(game, 4);
        game.Run(2);
        Assert.Equal(4, SavedMoney(folder));
        game.Restart();
        Assert.Equal(4, User.Stage);
    }

    [Fact]
    public void Analytics_that_cannot_be_saved_are_told_as_the_other_files_are_and_keep_whole_lines()
    {
        var folder = new MemoryFileSystem();
        using var game = HeadlessGame.Start(Bare.Options with { ProfileFolder = folder });
        var linesBefore = game.Log.Count;
        folder.Fails = (operation, name) => operation == FileOperation.Append && name == AnalyticsJournal.FileName;
        game.ExpectError("Progress could not be saved");
        AnalyticsJournal.Record("test", "call", "lost");
        AnalyticsJournal.Record("test", "call", "lost too");
        game.Run(1);
        Assert.Contains("right now", Scene.Find<SimpleToastMessageItemView>()!._tmpMessage.Text);
        Assert.Single(game.Log.Skip(linesBefore), line => line.IsError);

        folder.Fails = null;
        AnalyticsJournal.Record("test", "call", "kept");
        var lines = Encoding.UTF8.GetString(folder.Read(AnalyticsJournal.FileName)!).Split('\n')[..^1];
        Assert.All(lines, line => JsonDocument.Parse(line).Dispose());
        Assert.Contains(lines, line => line.Contains("kept"));
        Assert.DoesNotContain(lines, line => line.Contains("lost"));
    }

    [Fact]
    public void While_progress_cannot_be_saved_for_want_of_space_analytics_wait_and_then_follow_it()
    {
        using var temp = new TempFolder("full-disk");
        var disk = new TroubledDisk(temp.Path);
        using var game = HeadlessGame.Start(Bare.Options with { ProfileFolder = disk });
        AnalyticsJournal.Record("test", "call", "before");
        disk.Failing = Trouble.FullDisk;
        game.ExpectError("Progress could not be saved");
        game.ExpectError("were dropped");
        Save(game, 2);
        var size = disk.SizeOf(AnalyticsJournal.FileName);
        const int Lines = 200;
        for (var line = 0; line < Lines; line++)
            AnalyticsJournal.Record("test", "call", $"waited {line}");
        game.Run(1);
        Assert.Equal(size, disk.SizeOf(AnalyticsJournal.FileName));

        // Some space is freed: the small user record fits again, while the preferences, not yet written again, do
        // not.
        disk.FailsOnly = Preferences;
        User.Save();
        AnalyticsJournal.Record("test", "call", "still waiting");
        Assert.Equal(size, disk.SizeOf(AnalyticsJournal.FileName));

        disk.Failing = null;
        Save(game, 4);
        AnalyticsJournal.Record("test", "call", "after");
        var names = Encoding
            .UTF8.GetString(disk.Read(AnalyticsJournal.FileName)!)
            .Split('\n')[..^1]
            .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("name").GetString())
            .ToArray();
        var waited = names.Where(name => name!.StartsWith("waited")).ToArray();
        Assert.Equal([.. Enumerable.Range(0, waited.Length).Select(line => $"waited {line}")], waited);
        Assert.Equal("after", names[^1]);
        var dropped = Assert.Single(game.Log, line => line.Message.Contains("were dropped")).Message;
        // The line recorded while only the preferences failed waited as well, and found no room.
        Assert.StartsWith($"{Lines + 1 - waited.Length} lines of {AnalyticsJournal.FileName}", dropped);
    }

    /// <summary>A folder in the place of each copy that a file keeps, with the preferences sound or damaged.</summary>
    public static TheoryData<string, string?> KeptCopies =>
        new()
        {
            { Preferences + ".previous", null },
            { Preferences + ".previous", "{" },
            { Preferences + ".damaged-1", "{" },
            { UserRecord + ".previous", null },
        };

    [Theory]
    [MemberData(nameof(KeptCopies))]
    public void A_folder_in_the_place_of_a_kept_copy_never_stops_saving(string copy, string? preferences)
    {
        using var temp = new TempFolder("kept-copy");
        temp.Folder(copy);
        if (preferences != null)
            temp.Write(Preferences, preferences);
        var disk = new TroubledDisk(temp.Path);
        using var game = new HeadlessGame(Bare.Options with { ProfileFolder = disk });
        if (preferences != null)
            game.ExpectError("is damaged");
        if (copy.EndsWith(".previous"))
            game.ExpectError("No previous copy of the file");
        game.FinishLoading();

        for (var money = 1; money <= 3; money++)
            Save(game, money);
        Assert.Equal(3, SavedMoney(disk));
        Assert.Equal(copy.EndsWith(".previous") ? 1 : 0, game.Log.Count(line => line.Message.Contains("No previous")));
        game.Restart();
        Assert.Equal((3, 3), (User.Stage, Prefs.State.GetInt("Money")));
    }

    public void Dispose() => _folder.Dispose();

    // It makes the real disk fail: it removes and remakes its folder, and points files at a device and a folder of the
    // kernel's that refuse writes.
#pragma warning disable RS0030
    /// <summary>
    /// A real folder that can be made to fail as a real disk does. Its writes are not moved to a thread, so that a
    /// frame sees how its own write went.
    /// </summary>
    private sealed class TroubledDisk(string path) : IFileSystem
    {
        private readonly DiskFileSystem _disk = new(path);
        private Trouble? _failing;

        public Trouble? Failing
        {
            get => _failing;
            set
            {
                if (value == Trouble.MissingFolder)
                    Directory.Delete(path, recursive: true);
                else if (_failing == Trouble.MissingFolder)
                    Directory.CreateDirectory(path);
                _failing = value;
            }
        }

        /// <summary>The file, with its temporary copies, that <see cref="Failing"/> is for; null for all.</summary>
        public string? FailsOnly { get; set; }

        public IReadOnlyCollection<string> Names => _disk.Names;

        public long? SizeOf(string name) => _disk.SizeOf(name);

        public byte[]? Read(string name) => _disk.Read(name);

        public void Write(string name, ReadOnlySpan<byte> content)
        {
            // The real device that is always full, and a folder of the kernel's that takes no new files, stand in.
            var target = (
                FailsOnly is null || name.StartsWith(FailsOnly, StringComparison.Ordinal) ? Failing : null
            ) switch
            {
                Trouble.FullDisk => "/dev/full",
                Trouble.ReadOnlyFolder => "/sys/tall-order",
                _ => null,
            };
            if (target == null)
            {
                _disk.Write(name, content);
                return;
            }
            var file = Path.Combine(path, name);
            File.CreateSymbolicLink(file, target);
            try
            {
                _disk.Write(name, content);
            }
            finally
            {
                File.Delete(file);
            }
        }

        public void Append(string name, ReadOnlySpan<byte> content) => _disk.Append(name, content);

        public void Truncate(string name, long length) => _disk.Truncate(name, length);

        public void Move(string source, string destination, string? backup = null) =>
            _disk.Move(source, destination, backup);

        public void Delete(string name) => _disk.Delete(name);

        public IDisposable? TryLock(string name) => _disk.TryLock(name);
    }
#pragma warning restore RS0030

    /// <summary>The preferences and the user record both change.</summary>
    private static void Save(HeadlessGame game, int money)
    {
        Prefs.State.SetInt("Money", money);
        User.Stage = money;
        User.Save();
        game.Run(1);
    }

    private static int? SavedMoney(IFileSystem folder)
    {
        if (folder.Read(Preferences) is not { } content)
            return null;
        using var document = JsonDocument.Parse(content);
        return document.RootElement.GetProperty("state").GetProperty("Money").GetInt32();
    }
}
