/*
 * Renders the game's sounds to stereo frames and measures them, so that faults in level, clicks
 * and loop seams show up without listening.
 */
using TallOrder.Content.Sounds;
using TallOrder.Framework;

namespace TallOrder.Game.Tests;

public sealed class SoundTests
{
    [Fact]
    public async Task Every_effect_is_audible_leaves_headroom_and_begins_and_ends_in_silence()
    {
        var storage = GameSounds.Storage();
        foreach (var id in Enum.GetValues<SoundId>())
        {
            var frames = await storage.Get(id)!.MakeAsync();

            Assert.InRange(Loudness(frames), 0.03f, 0.12f);
            Assert.InRange(frames.Max(frame => frame.Length()), 0, 0.7f);
            // A sound that starts or stops away from zero clicks, so the three frames at either
            // end must be almost silent.
            Assert.True(frames[..3].Concat(frames[^3..]).All(frame => frame.Length() < 0.001f), $"{id} clicks.");
        }
    }

    [Fact]
    public async Task The_loops_have_no_seam_and_the_two_tunes_fit_on_top_of_each_other()
    {
        var island = GameSounds.Storage().Get(BGMId.Hawaii)!;
        var loops = await Task.WhenAll(
            Music.Restaurant.MakeAsync(),
            island.MakeAsync(),
            SoundEffects.Machine.MakeAsync()
        );

        foreach (var frames in loops)
        {
            // Compares neighbouring frames near the end; the jump from last to first may be at
            // most half as large again as the steepest of these.
            var steepestBeforeSeam = frames[^400..].Zip(frames[^399..], Vector2.Distance).Max();
            Assert.InRange(Vector2.Distance(frames[^1], frames[0]), 0, steepestBeforeSeam * 1.5f);
            Assert.InRange(Loudness(frames), 0.005f, 0.05f);
        }
        Assert.True(island.Length >= 30);
        // Equal lengths keep the two tunes aligned as they repeat.
        Assert.Equal(loops[0].Length, loops[1].Length);
    }

    /// <summary>
    /// Root mean square over both channels: frames of (0.1, 0.1) give 0.1.
    /// </summary>
    private static float Loudness(Vector2[] frames) => MathF.Sqrt(frames.Average(frame => frame.LengthSquared() / 2));
}
