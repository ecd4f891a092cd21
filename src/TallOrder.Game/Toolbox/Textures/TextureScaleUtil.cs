/*
 * Resamples a texture into a new pixel array and then swaps that array in. ChangeScale splits the
 * target rows into parts, runs all but the last on background threads, and waits for them before
 * touching the texture. No lock is needed, since the parts only read the source and write separate
 * target rows.
 */
namespace Ombrisk.Util;

/// <summary>Rescales textures, with the rows shared out over the processor's cores.</summary>
public static class TextureScaleUtil
{
    private const string Tag = "[TextureScaleUtil.ChangeScale] ";

    public readonly record struct ThreadData(int start, int end);

    /// <summary>One part for each core, but never more parts than rows; the last part runs on the caller.</summary>
    internal static int PartsFor(int height) => Math.Min(Environment.ProcessorCount, height);

    public static void ChangeScale(PixelTexture? texture, int width, int height, bool bilinear)
    {
        if (texture is null)
        {
            Log.Error(Tag + "텍스쳐가 정상적이지 않습니다.");
            return;
        }
        if (width <= 0 || height <= 0)
        {
            Log.Error(Tag + (width <= 0 ? "width" : "height") + " 가 정상적이지 않습니다.");
            return;
        }

        var source = texture.Pixels;
        var (sourceWidth, sourceHeight) = (texture.Width, texture.Height);
        var target = new Color[width * height];
        var parts = PartsFor(height);
        // The last part also takes the remainder: 10 rows in 4 parts give 0-2, 2-4, 4-6 and 6-10,
        // each end excluded.
        var rowsEach = height / parts;

        Log.Info("Scaleing Process Begin.");
        var workers = new List<Thread>();
        for (var part = 0; part < parts - 1; part++)
        {
            // Declared inside the loop so that each thread captures its own range.
            var rows = new ThreadData(part * rowsEach, (part + 1) * rowsEach);
            var worker = new Thread(() => Scale(rows)) { IsBackground = true };
            worker.Start();
            workers.Add(worker);
        }
        Scale(new ThreadData((parts - 1) * rowsEach, height));
        workers.ForEach(worker => worker.Join());
        Log.Info("Scaleing Process End.");

        // Resize comes first, because SetPixels checks the array's length against the new size.
        texture.Resize(width, height);
        texture.SetPixels(target);

        void Scale(ThreadData rows)
        {
            for (var y = rows.start; y < rows.end; y++)
            for (var x = 0; x < width; x++)
                target[y * width + x] = bilinear ? Bilinear(x, y) : Point(x, y);
        }

        // The source row is rounded down before it is multiplied by the width. From 4 columns to
        // 2, x = 1 reads column 2.
        Color Point(int x, int y) => source[y * sourceHeight / height * sourceWidth + x * sourceWidth / width];

        Color Bilinear(int x, int y)
        {
            // Samples across the source from its first pixel to its last.
            var (u, v) = (x * (sourceWidth - 1f) / width, y * (sourceHeight - 1f) / height);
            var (x0, y0) = ((int)u, (int)v);
            // From 3 columns to 4, x = 3 gives u = 1.5, which blends columns 1 and 2 equally. The
            // limit matters for a source one pixel wide, where both neighbours are column 0.
            var (x1, y1) = (Math.Min(x0 + 1, sourceWidth - 1), Math.Min(y0 + 1, sourceHeight - 1));
            // Catches an empty source: with width 0, x0 comes out as 0, which is already outside.
            if (x0 < 0 || y0 < 0 || x0 >= sourceWidth || y0 >= sourceHeight)
            {
                Log.Error($"변환 실패! {x0}, {y0}");
                return default;
            }
            var (fx, fy) = (u - x0, v - y0);
            var bottom = Vector4.Lerp(At(x0, y0), At(x1, y0), fx);
            var top = Vector4.Lerp(At(x0, y1), At(x1, y1), fx);
            return Color.FromVector(Vector4.Lerp(bottom, top, fy));
        }

        Vector4 At(int x, int y) => source[y * sourceWidth + x].ToVector();
    }
}
