using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace TallOrder.Desktop.Tests;

/// <summary>An X display of a test's own, with a real pointer and keyboard to work and real pixels to read.</summary>
public sealed class VirtualScreen : IDisposable
{
    public const int Width = 800;
    public const int Height = 720;

    private readonly TempFolder _folder = new("screen");
    private readonly Process _server;

    public VirtualScreen()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "The virtual screen needs Linux.");
        string[] options = ["-displayfd", "1", "-screen", "0", $"{Width}x{Height}x24", "-nolisten", "tcp", "-noreset"];
        _server = Process.Start(Command("Xvfb", [.. options, "-nocursor", "-fbdir", _folder.Path]))!;
        Display = ":" + (_server.StandardOutput.ReadLine() ?? throw new IOException(_server.StandardError.ReadToEnd()));
    }

    public string Display { get; } = "";

    /// <summary>Makes the windows and sound that this process opens from now on go to this screen, in silence.</summary>
    public void ServeThisProcess()
    {
        Assert.True(SetNativeVariable("DISPLAY", Display, overwrite: 1) == 0, "DISPLAY could not be set.");
        AudioOutputTests.UseDriver("none");
    }

    /// <summary>The game's window, once it is showing.</summary>
    private string Window => Send("search", "--sync", "--onlyvisible", "--name", GameWindow.Title);

    /// <summary>Waits for the game's window, gives it the keyboard and lays it in the screen's top left corner.</summary>
    public void PlaceWindow(int width, int height)
    {
        var window = Window;
        Send("windowsize", window, width, height, "windowmove", window, 0, 0, "windowfocus", "--sync", window);
    }

    public void MoveMouse(int x, int y) => Send("mousemove", x, y);

    public void PressMouse() => Send("mousedown", 1);

    public void ReleaseMouse() => Send("mouseup", 1);

    /// <param name="key">An X key name, such as "w", "Left" or "F3".</param>
    public void PressKey(string key) => Send("keydown", key);

    public void ReleaseKey(string key) => Send("keyup", key);

    /// <summary>What the whole screen shows now.</summary>
    public Picture Look()
    {
        // The server keeps its pixels in this file, after a header and a table of colours.
        const int colorCountAt = 76,
            bytesPerColor = 12;
        var dump = _folder.Read("Xvfb_screen0").AsSpan();
        var start =
            BinaryPrimitives.ReadInt32BigEndian(dump)
            + BinaryPrimitives.ReadInt32BigEndian(dump[colorCountAt..]) * bytesPerColor;
        return new Picture(MemoryMarshal.Cast<byte, SKColor>(dump[start..])[..(Width * Height)].ToArray(), Width);
    }

    /// <summary>How to start a program on this screen, with its output captured.</summary>
    public ProcessStartInfo Command(string program, IEnumerable<string> arguments) =>
        new(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = Display },
        };

    /// <summary>Runs an xdotool command, and returns what it printed.</summary>
    public string Send(params object[] words)
    {
        using var xdotool = Process.Start(Command("xdotool", words.Select(word => $"{word}")))!;
        Assert.True(xdotool.Finish() == 0, $"xdotool {string.Join(' ', words)}: {xdotool.StandardError.ReadToEnd()}");
        return xdotool.StandardOutput.ReadToEnd().Trim();
    }

    /// <summary>The runtime keeps its own copy of the environment, which native libraries do not see.</summary>
    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    public void Dispose()
    {
        _server.Signal("TERM");
        _server.Finish();
        _server.Dispose();
        _folder.Dispose();
    }
}
