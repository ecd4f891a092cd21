using System.Text.Json;
using Ombrisk.Util.STM;
using TallOrder.Game.Tests.Framework;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Persistence;

// The trouble is a real disk's, in a real folder.
#pragma warning disable RS0030

/// <summary>A disk that fills up or a folder that stops taking writes, in the middle of play.</summary>
public sealed class DiskTroubleTests : IDisposable
{
    private const string Preferences = "preferences.json";
    private const string Temporary = Preferences + ".tmp";

    private readonly string _path = Directory.CreateTempSubdirectory("tall-order-disk-").FullName;

    public static TheoryData<string> Troubles => ["full disk", "read-only"];

    [Theory]
    [MemberData(nameof(Troubles))]
    public void The_player_is_told_play_goes_on_and_the_last_good_save_stays_until_saving_works_again(string trouble)
    {
        var memory = new MemoryFileSystem();
        IFileSystem folder = trouble == "full disk" ? new OnThisThread(new DiskFileSystem(_path)) : memory;
        using var game = HeadlessGame.Start(Bare.Options with { ProfileFolder = folder });
        Save(game, 1);

        // The real device that is always full stands in for a full disk.
        if (trouble == "full disk")
            File.CreateSymbolicLink(Path.Combine(_path, Temporary), "/dev/full");
        else
            memory.Fails = (operation, _) => operation == FileOperation.Write;
        game.ExpectError("Progress could not be saved");
        Save(game, 2);

        var toast = Scene.Find<SimpleToastMessageItemView>()!;
        Assert.Contains("can't be saved", toast._tmpMessage.Text);
        Assert.Equal((2, 1), (Prefs.State.GetInt("Money"), SavedMoney(folder)));

        File.Delete(Path.Combine(_path, Temporary));
        memory.Fails = null;
        game.Run(3);
        Assert.Equal(2, SavedMoney(folder));
    }

    public void Dispose() => Directory.Delete(_path, recursive: true);

    /// <summary>A real folder whose writes are not moved to a thread, so that a frame sees how its own write went.</summary>
    private sealed class OnThisThread(DiskFileSystem disk) : IFileSystem
    {
        public long? SizeOf(string name) => disk.SizeOf(name);

        public byte[]? Read(string name) => disk.Read(name);

        public void Write(string name, ReadOnlySpan<byte> content) => disk.Write(name, content);

        public void Append(string name, ReadOnlySpan<byte> content) => disk.Append(name, content);

        public void Move(string source, string destination, string? backup = null) =>
            disk.Move(source, destination, backup);

        public void Delete(string name) => disk.Delete(name);

        public IDisposable? TryLock(string name) => disk.TryLock(name);
    }

    private static void Save(HeadlessGame game, int money)
    {
        Prefs.State.SetInt("Money", money);
        game.Run(1);
    }

    private static int SavedMoney(IFileSystem folder)
    {
        using var document = JsonDocument.Parse(folder.Read(Preferences)!);
        return document.RootElement.GetProperty("state").GetProperty("Money").GetInt32();
    }
}
