/*
 * Loads clips on demand, keeps them by path and unloads the less useful ones when too many gather.
 * GetClipInfo answers from the dictionary or falls through to Load, which trims the cache before
 * it adds an entry. The player calls Played on an entry for each start, and those counts, with the
 * sources still sounding, decide what a trim keeps.
 */
namespace Ombrisk.Core.Audio;

/// <summary>Clips by resource path, with how often each was played and the sources that played it.</summary>
public sealed class CacheAudio(int autoClearCondition, int autoClearTargetCount)
{
    private readonly Dictionary<string, ClipInfo> _dict = [];
    private readonly int _autoClearCondition = autoClearCondition;
    private readonly int _autoClearTargetCount = autoClearTargetCount;

    public int Count => _dict.Count;

    public sealed class ClipInfo(string path, AudioClip clip)
    {
        public string _path = path;
        public AudioClip _clip = clip;
        public uint _priority;
        public List<AudioSource> _chain = [];

        /// <summary>
        /// Compares the clip as well, since a pooled source may have moved on to another sound.
        /// </summary>
        public bool IsSounding => _chain.Exists(source => source.IsPlaying && source.Clip == _clip);

        /// <summary>Forgets the sources that have stopped, then notes one more play.</summary>
        public void Played(AudioSource source)
        {
            _chain.RemoveAll(old => !old.IsPlaying);
            _chain.Add(source);
            _priority++;
        }
    }

    public bool Preload(string path)
    {
        if (Load(path) is not null)
            return true;
        Log.Error("[CacheAudio - OnPreloadAudio] Clip(" + path + ") is null !");
        return false;
    }

    /// <summary>
    /// A failure is not remembered, so each call with a bad path tries to load it again and logs an
    /// error.
    /// </summary>
    public ClipInfo? GetClipInfo(string path)
    {
        if (_dict.TryGetValue(path, out var info))
            return info;
        if (Load(path) is { } loaded)
            return loaded;
        Log.Error("[CacheAudio - GetClipInfo] Clip(" + path + ") is null !");
        return null;
    }

    public void ClearAll()
    {
        foreach (var path in _dict.Keys)
            Resources.Unload(path);
        _dict.Clear();
    }

    /// <summary>Keeps the clips that sound now, then the most played, and unloads the rest.</summary>
    public void ClearBasedOnPriority(int targetRemainingCount)
    {
        // With a target of 2, a sounding clip played once and silent ones played 5 and 3 times,
        // the last is unloaded. A negative target counts as 0. The list is complete before the
        // dictionary changes.
        var doomed = _dict
            .Values.OrderByDescending(info => info.IsSounding)
            .ThenByDescending(info => info._priority)
            .Skip(Math.Max(0, targetRemainingCount))
            .ToList();
        foreach (var info in doomed)
        {
            _dict.Remove(info._path);
            Resources.Unload(info._path);
        }
    }

    private ClipInfo? Load(string path)
    {
        if (Resources.Load<AudioClip>(path) is not { } clip)
            return null;
        // Trimmed before the new entry goes in, as its priority of 0 would put it among the first
        // to go. With limits of 64 and 32, the load that finds 64 entries leaves 33. A failed load
        // returns earlier and trims nothing.
        if (_dict.Count >= _autoClearCondition)
            ClearBasedOnPriority(_autoClearTargetCount);
        return _dict[path] = new ClipInfo(path, clip);
    }
}
