using SkiaSharp;
using TallOrder.Desktop;

namespace TallOrder.Playtest.Shots;

/// <summary>The pictures of one run of <c>shots</c>, drawn by the game's own renderer and written as PNG files.</summary>
internal sealed class Album : IDisposable
{
    /// <summary>A phone held upright.</summary>
    public static readonly Vector2 ViewSize = new(720, 1280);

    private readonly string _folder;
    private readonly OffscreenRenderer _renderer;
    private readonly List<string> _files = [];

    /// <summary>Makes the folder first, so that a folder that cannot be written stops the run before any drawing.</summary>
    public Album(string folder)
    {
        _folder = folder;
        // The pictures go to the folder named on the command line.
#pragma warning disable RS0030
        Writing(() => Directory.CreateDirectory(folder));
#pragma warning restore RS0030
        _renderer = new();
    }

    public IReadOnlyList<string> Files => _files;

    /// <summary>What each whole picture cost to draw, shadows aside, by name.</summary>
    public Dictionary<string, DrawingCost> Costs { get; } = [];

    /// <summary>Draws the world as it stands.</summary>
    public void Take(string name)
    {
        Save(name, _renderer.CapturePng());
        Costs[name] = new DrawingCost(_renderer.Counts.Triangles, _renderer.Counts.DrawCalls);
    }

    /// <summary>Draws the world once for each frame, crops each picture round what the frame points at, and lays the
    /// crops side by side.</summary>
    /// <param name="frame">Steps the world on to the next frame, and returns the world point to centre on.</param>
    public void TakeStrip(string name, int frames, Vector2 cropSize, Func<int, Vector3> frame)
    {
        using var strip = new SKBitmap((int)cropSize.X * frames, (int)cropSize.Y);
        using var canvas = new SKCanvas(strip);
        for (var i = 0; i < frames; i++)
        {
            var centre = frame(i);
            using var picture = SKImage.FromEncodedData(_renderer.CapturePng());
            // The camera counts pixels up from the bottom; the picture counts down from the top. A crop that would
            // run off the picture is moved in.
            var pixel = Camera.Main!.WorldToScreen(centre);
            var corner = Vector2.Clamp(
                new Vector2(pixel.X, picture.Height - pixel.Y) - cropSize / 2,
                Vector2.Zero,
                new Vector2(picture.Width, picture.Height) - cropSize
            );
            var from = SKRect.Create(corner.X, corner.Y, cropSize.X, cropSize.Y);
            canvas.DrawImage(
                picture,
                from,
                SKRect.Create(i * cropSize.X, 0, cropSize.X, cropSize.Y),
                SKSamplingOptions.Default
            );
        }
        using var image = SKImage.FromBitmap(strip);
        Save(name, image.Encode(SKEncodedImageFormat.Png, 100).ToArray());
    }

    private void Save(string name, byte[] png)
    {
        var path = Path.GetFullPath(Path.Combine(_folder, name + ".png"));
        // Like the folder, the picture goes where the command line says, outside any profile.
#pragma warning disable RS0030
        Writing(() => File.WriteAllBytes(path, png));
#pragma warning restore RS0030
        _files.Add(path);
    }

    private void Writing(Action write)
    {
        try
        {
            write();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new PlaytestException($"The pictures cannot be written to {_folder}: {e.Message}");
        }
    }

    public void Dispose() => _renderer.Dispose();
}

internal sealed record DrawingCost(int Triangles, int DrawCalls);
