/*
 * Builds and owns the sound player: its scene objects, the mute settings, the listener and the
 * ways to stop sounds or empty the cache. The first use of Instance, or an earlier call to Init,
 * creates one persistent root with a listener, a music source and the effect pool below it, and
 * later calls get the same manager. Starting a sound records it in _playList, and the stop methods
 * work from those records. The mute switches are static and stored in the preferences, so they can
 * be set before a manager exists and take effect when one is made.
 */
using Ombrisk.Util;

namespace Ombrisk.Core.Audio;

/// <summary>
/// A sound player of its own, apart from the game's sound manager: one music source, a pool of effect sources, a
/// cache of clips by resource path, and a record of what plays. It lives across scenes.
/// </summary>
public sealed partial class AudioManager : Component
{
    private const int DefaultPoolSize = 64;
    private const string MuteBgmKey = "IsMuteBGM";
    private const string MuteSfxKey = "IsMuteSFX";

    private SceneObject? _listener;
    private AudioSource _bgm = null!;
    private readonly List<AudioSource> _sfxPool = [];
    /// <summary>
    /// The unfaded volume and the placing of the last effect on each pool source. Reusing a source
    /// overwrites its entry, so there is at most one for each source.
    /// </summary>
    private readonly Dictionary<AudioSource, (float Volume, PlayOption3D Option)> _placed = [];
    private CacheAudio _cachedAudio = null!;
    private readonly AudioPlayList _playList = new();
    private RoutineHandle? _coroutinePlayBGMList;
    private RoutineHandle? _coroutineListenerAutoPositioning;
    /// <summary>
    /// Starts at -1 so that the first search for a free source begins at index 0.
    /// </summary>
    private int _lastPlayedIndex = -1;

    private static State Run => PerRun<State>.Value;

    /// <summary>
    /// Falls back to 64 effect sources and a cache that trims itself to 32 clips once it holds 64.
    /// </summary>
    public static AudioManager Instance => Run._instance ?? Init(DefaultPoolSize, 64, 32);

    public static bool IsMuteBGM
    {
        get => Prefs.Plain.GetInt(MuteBgmKey) == 1;
        set
        {
            Prefs.Plain.SetInt(MuteBgmKey, value ? 1 : 0);
            Run._instance?._bgm.Mute = value;
        }
    }

    public static bool IsMuteSFX
    {
        get => Prefs.Plain.GetInt(MuteSfxKey) == 1;
        set
        {
            Prefs.Plain.SetInt(MuteSfxKey, value ? 1 : 0);
            Run._instance?._sfxPool.ForEach(source => source.Mute = value);
        }
    }

    public bool IsPlayingBGM => _bgm.IsPlaying;

    /// <summary>
    /// The arguments count only for the call that creates the manager; once it exists they are
    /// ignored. Other sizes must therefore be asked for before anything touches Instance.
    /// </summary>
    public static AudioManager Init(int sfxPoolingCount, int autoClearCondition, int autoClearTargetCount)
    {
        if (Run._instance is { } made)
            return made;
        var root = Scene.Add(new SceneObject(nameof(AudioManager)) { Persistent = true });
        var manager = root.Add(new AudioManager());
        Run._instance = manager;
        manager._listener = root.AddChild("Listener");
        manager._bgm = root.AddChild("BGM").Add(new AudioSource());
        var pool = root.AddChild("SFXPool");
        for (var i = 0; i < sfxPoolingCount; i++)
            manager._sfxPool.Add(pool.AddChild(string.Format("SFX_{0:00}", i)).Add(new AudioSource()));
        // The limits have floors: asking for 10 and 4 gives 16 and 8.
        manager._cachedAudio = new CacheAudio(Math.Max(16, autoClearCondition), Math.Max(8, autoClearTargetCount));
        // Reads the stored setting and writes it back, because the setter is what passes it to the
        // sources. This works only after Run._instance is set and the music source and pool are
        // made.
        IsMuteBGM = IsMuteBGM;
        IsMuteSFX = IsMuteSFX;
        return manager;
    }

    public Vector3 ListenerPosition => _listener?.Position ?? Vector3.Zero;

    public bool CacheAudio(string resourcePath) => _cachedAudio.Preload(resourcePath);

    /// <summary>
    /// Stops the sounds first, so that their clips are not unloaded while they play.
    /// </summary>
    public void ClearAudio_All()
    {
        StopAudio_All();
        _cachedAudio.ClearAll();
    }

    public void ClearAudio_BasedOnPriority(int targetRemaingCount) =>
        _cachedAudio.ClearBasedOnPriority(targetRemaingCount);

    public int CachedCount => _cachedAudio.Count;

    /// <summary>
    /// Stopping a sound leaves the play list unchanged, so it can be walked here and emptied
    /// afterwards.
    /// </summary>
    public void StopAudio_All()
    {
        foreach (var info in _playList.All)
            StopAudio_PlayInfo(info);
        _playList.Clear();
    }

    public void StopAudio_TargetKey(object key)
    {
        foreach (var info in _playList.Of(key))
            StopAudio_PlayInfo(info);
        _playList.Remove(key);
    }

    public void StopAudio_PlayInfo(AudioPlayInfo info)
    {
        // An old record may name a pool source that has since taken another clip. IsPlaying
        // compares the clip too, so that newer sound is not cut off; it is also false for a
        // default record, whose source is null.
        if (info.IsPlaying)
            info._source!.Stop();
    }

    /// <summary>
    /// While the listener follows a target, the routine writes over this position on its next step.
    /// </summary>
    public void SetListener_Position(Vector3 worldPosition) => _listener?.Position = worldPosition;

    /// <summary>
    /// Replaces any earlier following. With a null target the new routine logs a warning and ends,
    /// which leaves the listener where it is.
    /// </summary>
    public void SetListener_AutoPositioning(SceneObject? target) =>
        this.SwapCoroutine(ref _coroutineListenerAutoPositioning, FollowWithListener(target));

    protected override void OnDestroy()
    {
        // Only the registered manager clears the reference; the next use of Instance then builds a
        // new one.
        if (Run._instance == this)
            Run._instance = null;
    }

    private Routine FollowWithListener(SceneObject? target)
    {
        while (true)
        {
            // Both objects are checked on every pass, as either may be destroyed between frames.
            if (_listener is null || _listener.IsDestroyed)
            {
                Log.Warning("[AudioManager - CoroutineListener_AutoPositioning] Listener is null !");
                yield break;
            }
            if (target is null || target.IsDestroyed)
            {
                Log.Warning("[AudioManager - CoroutineListener_AutoPositioning] Target is null !");
                yield break;
            }
            _listener.Position = target.Position;
            yield return Wait.NextFrame;
        }
    }

    private sealed class State
    {
        public AudioManager? _instance;
    }
}
