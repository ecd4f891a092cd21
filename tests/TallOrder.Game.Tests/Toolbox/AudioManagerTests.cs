using Ombrisk.Core.Audio;

namespace TallOrder.Game.Tests.Toolbox;

public sealed class AudioManagerTests : ToolboxWorld
{
    public AudioManagerTests()
    {
        foreach (var (name, seconds) in new[] { ("ding", 0.5f), ("dong", 1f), ("song", 2f), ("tune", 1f) })
            Resources.Add("sound/" + name, () => new AudioClip(name, seconds, _ => { }));
    }

    [Fact]
    public void Effects_take_free_sources_in_turn_and_a_full_pool_plays_nothing()
    {
        AudioManager.IsMuteSFX = true;
        var audio = AudioManager.Init(2, 0, 0);
        Assert.Equal(["Listener", "BGM", "SFXPool"], audio.Object.Children.Select(child => child.Name));
        Assert.Equal(["SFX_00", "SFX_01"], audio.Object.Children[2].Children.Select(child => child.Name));

        var first = audio.PlaySFX("sound/ding");
        var second = audio.PlaySFX("key", "sound/dong");
        Assert.True(first.IsPlaying && second.IsPlaying);
        Assert.NotSame(first._source, second._source);
        Assert.True(first._source!.Mute);
        Assert.Null(audio.PlaySFX("sound/ding")._source);
        Assert.Null(audio.PlaySFX("sound/none")._source);
        Assert.Equal(["[CacheAudio - GetClipInfo] Clip(sound/none) is null !"], TakeErrors());

        audio.StopAudio_TargetKey("key");
        Assert.False(second.IsPlaying);
        Step(31);
        Assert.False(first.IsPlaying);
        Assert.Equal(1, Prefs.Plain.GetInt("IsMuteSFX"));
        Assert.Same(audio, AudioManager.Instance);
    }

    [Fact]
    public void A_placed_effect_fades_with_its_distance_from_the_listener_and_a_flat_one_does_not()
    {
        var audio = AudioManager.Init(2, 0, 0);
        var placed = new PlayOption3D(new Vector3(30, 0, 0), 1, 0, 0, 0, 0, 40);
        var near = audio.PlaySFX("sound/song", volume: 0.8f, loop: true, option3D: placed)._source!;
        var flat = audio.PlaySFX("sound/song", volume: 0.8f, loop: true)._source!;
        Assert.Equal(0.2f, near.Volume, 0.001f);
        Assert.Equal(0.8f, flat.Volume);

        var walker = Scene.Add(new SceneObject("walker") { Position = new Vector3(90, 0, 0) });
        audio.SetListener_AutoPositioning(walker);
        Step();
        Assert.Equal(0, near.Volume);
        walker.Position = new Vector3(40, 0, 0);
        Step(2);
        Assert.Equal(0.6f, near.Volume, 0.001f);
        Assert.Equal(0.8f, flat.Volume);
    }

    [Fact]
    public void Music_is_not_restarted_unless_forced_and_a_list_skips_what_cannot_load()
    {
        var audio = AudioManager.Instance;
        Assert.True(audio.PlayBGM("sound/song").IsPlaying);
        Assert.Null(audio.PlayBGM("sound/song")._source);
        Assert.NotNull(audio.PlayBGM("sound/song", force: true)._source);

        audio.PlayBGMList(["sound/tune", "sound/missing", "sound/ding"], loop: false);
        var heard = new List<string?>();
        for (var frame = 0; frame < 120; frame++)
        {
            if (audio.IsPlayingBGM && heard.LastOrDefault() != CurrentBgm(audio))
                heard.Add(CurrentBgm(audio));
            Step();
        }
        Assert.Equal(["tune", "ding"], heard);
        Assert.False(audio.IsPlayingBGM);
        Assert.Single(TakeErrors());

        audio.PlayBGMList(["sound/missing"], loop: true);
        Step(3);
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void Clearing_by_priority_keeps_the_sounding_clips_and_then_the_most_played()
    {
        var audio = AudioManager.Init(4, 0, 0);
        audio.PlaySFX("sound/ding");
        audio.PlaySFX("sound/ding");
        audio.PlaySFX("sound/dong");
        Step(65);
        audio.PlaySFX("sound/tune");
        Assert.True(audio.CacheAudio("sound/song"));
        Assert.Equal(4, audio.CachedCount);

        audio.ClearAudio_BasedOnPriority(2);
        Assert.Equal(2, audio.CachedCount);
        // tune sounds, ding was played most; dong and song went, and come back on their next use.
        Assert.True(audio.PlaySFX("sound/dong").IsPlaying);
        Assert.Equal(3, audio.CachedCount);
        Assert.False(audio.CacheAudio("sound/none"));
        Assert.Equal(["[CacheAudio - OnPreloadAudio] Clip(sound/none) is null !"], TakeErrors());
    }

    private static string? CurrentBgm(AudioManager audio) => audio.Object.Children[1].Get<AudioSource>()!.Clip?.Name;
}
