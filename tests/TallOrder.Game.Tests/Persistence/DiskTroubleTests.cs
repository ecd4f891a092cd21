using System.Text.Json;
using Ombrisk.Util.STM;
using TallOrder.Game.Tests.Framework;
using TallOrder.Playtest;

namespace TallOrder.Game.Tests.Persistence;

/// <summary>A disk that fills up or a folder that stops taking writes, in the middle of play.</summary>
public sealed class DiskTroubleTests : IDisposable
{
    private const string Preferences = "preferences.json";

    private readonly string _path = Directory.CreateTempSubdirectory("tall-order-disk-").FullName;

    public static TheoryData<string> Troubles => ["full disk", "read-only"];

    [Theory]
    [MemberData(nameof(Troubles))]
    public void The_player_is_told_play_goes_on_and_the_last_good_save_stays_until_saving_works_again(string trouble)
    {
        var memory = new MemoryFileSystem();
        var disk = new OnThisThread(_path);
        IFileSystem folder = trouble == "full disk" ? disk : memory;
        using var game = HeadlessGame.Start(Bare.Options with { ProfileFolder = folder });
        Save(game, 1);

        if (trouble == "full disk")
            disk.IsFull = true;
        else
            memory.Fails = (operation, _) => operation == FileOperation.Write;
        game.ExpectError("Progress could not be saved");
        Save(game, 2);

        var toast = Scene.Find<SimpleToastMessageItemView>()!;
        Assert.Contains("can't be saved", toast._tmpMessage.Text);
        Assert.Equal((2, 1), (Prefs.State.GetInt("Money"), SavedMoney(folder)));

        disk.IsFull = false;
        memory.Fails = null;
        game.Run(3);
        Assert.Equal(2, SavedMoney(folder));
    }

    public void Dispose() => Directory.Delete(_path, recursive: true);

    /// <summary>A real folder whose writes are not moved to a thread, so that a frame sees how its own write went.</summary>
    private sealed class OnThisThread(string path) : IFileSystem
    {
        private readonly DiskFileSystem _disk = new(path);

        /// <summary>Writes then go to the real device that is always full.</summary>
        public bool IsFull { get; set; }

        public IReadOnlyCollection<string> Names => _disk.Names;

        public long? SizeOf(string name) => _disk.SizeOf(name);

        public byte[]? Read(string name) => _disk.Read(name);

        public void Write(string name, ReadOnlySpan<byte> content)
        {
            if (!IsFull)
            {
                _disk.Write(name, content);
                return;
            }
            var file = Path.Combine(path, name);
            File.CreateSymbolicLink(file, "/dev/full");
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
