/*
 * Starts music and effects on the manager's sources and keeps effect volumes in step with the
 * listener's distance. Calls by resource path look the clip up in the cache first, while calls
 * with a clip skip it; a call that goes through ends in Start, which sets up the source, plays it
 * and enters it in the play list that the stop methods read. All music shares the one _bgm source,
 * so a new piece replaces the old, while each effect takes a pool source that is not playing. A
 * music list is a routine that feeds _bgm clip by clip, and PlayBGM ends it before starting a
 * piece of its own.
 */
using Ombrisk.Util;

namespace Ombrisk.Core.Audio;

// Music and effects.
public sealed partial class AudioManager
{
    /// <summary>
    /// When the clip cannot be loaded the result is default, whose IsPlaying is false, and the
    /// music or list under way is left as it was.
    /// </summary>
    public AudioPlayInfo PlayBGM(
        string resourcePath,
        float volume = 1,
        float pitch = 1,
        bool loop = true,
        float delay = 0,
        bool force = false
    ) =>
        _cachedAudio.GetClipInfo(resourcePath) is { } info
            ? PlayBGM(info._clip, volume, pitch, loop, delay, force, info)
            : default;

    public AudioPlayInfo PlayBGM(
        AudioClip clip,
        float volume = 1,
        float pitch = 1,
        bool loop = true,
        float delay = 0,
        bool force = false
    ) => PlayBGM(clip, volume, pitch, loop, delay, force, null);

    public void PlayBGMList(IReadOnlyList<string> resourcePaths, float volume = 1, float pitch = 1, bool loop = true) =>
        this.SwapCoroutine(ref _coroutinePlayBGMList, BgmList(resourcePaths, volume, pitch, loop));

    /// <summary>
    /// Ends only the routine that picks the next clip. The clip already on _bgm plays on to its
    /// end.
    /// </summary>
    public void StopBGMList() => this.ReleaseCoroutine(ref _coroutinePlayBGMList);

    /// <summary>
    /// The manager itself is the key, as it is for music, so StopAudio_TargetKey with the manager
    /// stops these effects and the music together.
    /// </summary>
    public AudioPlayInfo PlaySFX(
        string resourcePath,
        float volume = 1,
        float pitch = 1,
        bool loop = false,
        float delay = 0,
        PlayOption3D option3D = default
    ) => PlaySFX(this, resourcePath, volume, pitch, loop, delay, option3D);

    public AudioPlayInfo PlaySFX(
        object key,
        string resourcePath,
        float volume = 1,
        float pitch = 1,
        bool loop = false,
        float delay = 0,
        PlayOption3D option3D = default
    ) =>
        _cachedAudio.GetClipInfo(resourcePath) is { } info
            ? PlaySFX(key, info._clip, volume, pitch, loop, delay, option3D, info)
            : default;

    /// <summary>
    /// Without a cache entry this play is neither counted in a clip's priority nor noted among the
    /// sources that played it.
    /// </summary>
    public AudioPlayInfo PlaySFX(
        object key,
        AudioClip clip,
        float volume = 1,
        float pitch = 1,
        bool loop = false,
        float delay = 0,
        PlayOption3D option3D = default
    ) => PlaySFX(key, clip, volume, pitch, loop, delay, option3D, null);

    private AudioPlayInfo PlayBGM(
        AudioClip clip,
        float volume,
        float pitch,
        bool loop,
        float delay,
        bool force,
        CacheAudio.ClipInfo? cached
    )
    {
        // Comes before the check below, so asking for the piece that a list is playing also ends
        // the list.
        this.ReleaseCoroutine(ref _coroutinePlayBGMList);
        // The same clip runs on from where it is unless force restarts it; default tells the
        // caller that nothing was started.
        if (!force && _bgm.IsPlaying && _bgm.Clip == clip)
            return default;
        return Start(this, _bgm, clip, volume, pitch, loop, delay, cached);
    }

    private AudioPlayInfo PlaySFX(
        object key,
        AudioClip clip,
        float volume,
        float pitch,
        bool loop,
        float delay,
        PlayOption3D option3D,
        CacheAudio.ClipInfo? cached
    )
    {
        if (FreeSource() is not { } source)
        {
            Log.Warning("[AudioManager - GetSource] Need more SFX's Source !");
            return default;
        }
        // An omitted option equals Empty and becomes Default, which has a spatial blend of 0 and
        // so plays at full volume wherever the listener is.
        var option = option3D == PlayOption3D.Empty ? PlayOption3D.Default : option3D;
        source.Object.Position = option.WorldPosition;
        // The manager's listener hears it, not the view.
        source.Range = 0;
        // Keeps the volume as asked for, before any fading. FadeByDistance starts from it each
        // time, so the fade does not compound from frame to frame.
        _placed[source] = (volume, option);
        var info = Start(key, source, clip, volume, pitch, loop, delay, cached);
        // Has to follow Start, which sets the source to the unfaded volume.
        FadeByDistance(source);
        return info;
    }

    /// <summary>
    /// A positional effect fades to nothing over its greatest distance from the listener; its spatial blend mixes
    /// that with the flat sound.
    /// </summary>
    private void FadeByDistance(AudioSource source)
    {
        var (volume, option) = _placed[source];
        var distance = Vector3.Distance(source.Object.Position, ListenerPosition);
        // With a greatest distance of 500, a source 125 away has a nearness of 0.75; a blend of 1
        // then gives 0.75 of the volume and a blend of 0.5 gives 0.875. A greatest distance of
        // zero or less means no fading, which also avoids the division by zero.
        var nearness = option.MaxDistance > 0 ? MathF.Max(0, 1 - distance / option.MaxDistance) : 1;
        source.Volume = volume * (1 - Math.Clamp(option.SpatialBlend, 0, 1) * (1 - nearness));
    }

    /// <summary>
    /// The listener can move while an effect plays, so the volume is worked out again each frame.
    /// </summary>
    protected override void OnLateFrame()
    {
        foreach (var source in _sfxPool)
            if (source.IsPlaying && _placed.ContainsKey(source))
                FadeByDistance(source);
    }

    private AudioPlayInfo Start(
        object key,
        AudioSource source,
        AudioClip clip,
        float volume,
        float pitch,
        bool loop,
        float delay,
        CacheAudio.ClipInfo? cached
    )
    {
        (source.Clip, source.Volume, source.Pitch, source.Loop) = (clip, volume, pitch, loop);
        source.Play(Math.Max(0, delay));
        cached?.Played(source);
        // A looping sound gets an end that the clock does not reach, so only its source can end
        // it.
        var info = new AudioPlayInfo(
            source,
            clip,
            loop ? double.MaxValue : Clock.Now + Math.Max(0, delay) + clip.Length
        );
        _playList.Add(key, info);
        return info;
    }

    /// <summary>Round robin from the one after the last used.</summary>
    private AudioSource? FreeSource()
    {
        // With 64 sources and 63 used last, the first try is (63 + 1) % 64 = 0, and the last try
        // is 63 itself. An empty pool skips the loop, so the remainder is never taken by zero.
        for (var tried = 1; tried <= _sfxPool.Count; tried++)
        {
            var index = (_lastPlayedIndex + tried) % _sfxPool.Count;
            if (!_sfxPool[index].IsPlaying)
            {
                _lastPlayedIndex = index;
                return _sfxPool[index];
            }
        }
        return null;
    }

    /// <summary>
    /// Calls Start directly, because PlayBGM would release this very routine.
    /// </summary>
    private Routine BgmList(IReadOnlyList<string> paths, float volume, float pitch, bool loop)
    {
        do
        {
            var played = 0;
            foreach (var path in paths)
            {
                // Looked up again on each round, so a clip the cache has dropped since is loaded
                // anew. A path that fails is passed over.
                if (_cachedAudio.GetClipInfo(path) is not { } info)
                    continue;
                played++;
                // Played without looping whatever the list's own loop flag says, since the wait
                // below ends only when the source stops.
                Start(this, _bgm, info._clip, volume, pitch, loop: false, 0, info);
                yield return Wait.While(() => _bgm.IsPlaying);
            }
            // Every clip in a row failed: the list would go round without end.
            if (played == 0)
                yield break;
        } while (loop);
    }
}
