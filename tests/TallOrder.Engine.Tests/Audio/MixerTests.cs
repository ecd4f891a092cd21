/*
 * Tests the mixer by pulling frames from it and checking the samples themselves. The constructor
 * starts a new world with a connected mixer before each test case, since the mixer is reached
 * through static state. Tests build clips from wave functions, play them through sources in the
 * scene, and call Mix, which also moves playback forward, so consecutive calls give consecutive
 * stretches of sound.
 */
namespace TallOrder.Engine.Tests;

public sealed class MixerTests
{
    private const int Second = AudioClip.SampleRate;

    public MixerTests()
    {
        World.Start(new WorldOptions());
        Mixer.Current.IsConnected = true;
    }

    [Fact]
    public void One_shots_overlap_and_each_keeps_the_pitch_it_started_with()
    {
        var source = Source();
        var clip = Clip(_ => new Vector2(0.1f));
        source.PlayOneShot(clip);
        source.Pitch = 2;
        source.PlayOneShot(clip);

        var mix = Mix(Second + 10);

        // At pitch 2 the second shot ends after half a second. At a quarter both sound, 0.1 + 0.1
        // = 0.2; at three quarters only the first does; after a full second neither.
        Assert.Equal([0.2f, 0.1f, 0], [mix[Second / 4].X, mix[Second * 3 / 4].X, mix[^1].X]);
    }

    [Fact]
    public void A_loop_that_starts_late_falls_in_step_with_one_of_its_length()
    {
        Source(Clip(time => new Vector2(time / 2, 0))).Play();
        // Puts the first loop a third of the way into its second round, so a loop starting from
        // its beginning would be out of step.
        Mix(Second * 4 / 3);
        Source(Clip(time => new Vector2(0, time / 2))).Play();

        var mix = Mix(Second * 2);

        // The waves are equal but in separate channels, so equal channels mean equal positions.
        // The first tenth of a second is left out because a starting loop has to rise gradually.
        Assert.All(mix[(Second / 10)..], frame => Assert.Equal(frame.X, frame.Y));
        // Guards against two silent channels passing as equal.
        Assert.Contains(mix, frame => frame.Y > 0.4f);
    }

    [Theory]
    [InlineData("stop", false)]
    [InlineData("deactivate", false)]
    [InlineData("mute", true)]
    public void A_loop_falls_silent_without_a_click(string how, bool playsOn)
    {
        var source = Source(Clip(_ => new Vector2(0.5f)));
        source.Play();
        var before = Mix(Second / 10);
        source.Mute = how == "mute";
        source.Object.Active = how != "deactivate";
        if (how == "stop")
            source.Stop();

        // The leading zero puts the start of the loop under the same check as its end. A hard cut
        // would show as a jump of 0.5 between neighbouring frames, where 0.01 is allowed.
        Vector2[] mix = [Vector2.Zero, .. before, .. Mix(Second / 10)];

        Assert.Equal((0.5f, 0, playsOn), (before[^1].X, mix[^1].X, source.IsPlaying));
        Assert.All(mix.Zip(mix[1..]), pair => Assert.InRange(pair.Second.X - pair.First.X, -0.01f, 0.01f));
    }

    [Fact]
    public void A_flood_of_effects_neither_clips_nor_displaces_the_music()
    {
        Source(Clip(_ => new Vector2(0.25f, 0))).Play();
        // Effects use only the right channel and the music only the left, so each can be read
        // alone. Simply added up, 200 effects would reach 100.
        var (effects, clip) = (Source(), Clip(_ => new Vector2(0, 0.5f)));
        for (var i = 0; i < 200; i++)
            effects.PlayOneShot(clip);

        var frame = Mix(Second / 10)[^1];

        Assert.Equal(0.25f, frame.X);
        Assert.InRange(frame.Y, 0.9f, 1);
    }

    [Fact]
    public void Without_a_device_nothing_is_synthesised_and_a_sound_still_lasts_its_length()
    {
        Mixer.Current.IsConnected = false;
        var (source, clip) = (Source(), new AudioClip("Unheard", 0.15f, _ => { }));
        // Stops scaled time, yet the sound must still end: 0.1 seconds is short of its 0.15, and
        // 0.2 is past it.
        Clock.Scale = 0;
        source.PlayOneShot(clip);

        World.Step(0.1);
        Assert.True(source.IsPlaying);
        World.Step(0.1);
        Assert.False(source.IsPlaying);
        Assert.Null(clip.ReadyFrames);
    }

    private static AudioSource Source(AudioClip? loop = null) =>
        Scene.Add(new SceneObject("Source")).Add(new AudioSource { Clip = loop, Loop = loop is not null });

    /// <summary>A clip of one second that is already made.</summary>
    private static AudioClip Clip(Func<float, Vector2> wave)
    {
        var samples = Enumerable.Range(0, Second).Select(i => wave((float)i / Second)).ToArray();
        var clip = new AudioClip("Wave", 1, frames => samples.CopyTo(frames, 0));
        // Playback needs finished samples, so this blocks until they are there.
        clip.MakeAsync().Wait();
        return clip;
    }

    private static Vector2[] Mix(int frames)
    {
        var mix = new Vector2[frames];
        Mixer.Current.Mix(mix);
        return mix;
    }
}
