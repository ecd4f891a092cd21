namespace Ombrisk.Core.Audio;

/// <summary>One sound that was started, and when it ends on the game clock.</summary>
public readonly record struct AudioPlayInfo(AudioSource? _source, AudioClip? _clip, double _finishAt)
{
    public bool IsPlaying => _source is { IsPlaying: true } source && source.Clip == _clip && Clock.Now < _finishAt;
}

/// <summary>How an effect sounds from a place in the world.</summary>
public readonly record struct PlayOption3D(
    Vector3 WorldPosition,
    float SpatialBlend,
    float DopplerLevel,
    int Spread,
    int RolloffMode,
    float MinDistance,
    float MaxDistance
)
{
    public static readonly PlayOption3D Empty = default;

    /// <summary>A flat sound that carries across a restaurant.</summary>
    public static readonly PlayOption3D Default = new(Vector3.Zero, 0, 1, 0, 0, 1, 500);
}

/// <summary>What is playing, by the key it was started under.</summary>
public sealed class AudioPlayList
{
    private readonly Dictionary<object, List<AudioPlayInfo>> _dict = [];

    public void Add(object key, AudioPlayInfo info)
    {
        if (!_dict.TryGetValue(key, out var list))
            _dict[key] = list = [];
        list.RemoveAll(old => !old.IsPlaying);
        list.Add(info);
    }

    public IReadOnlyList<AudioPlayInfo> Of(object key) => _dict.GetValueOrDefault(key) ?? [];

    public IEnumerable<AudioPlayInfo> All => _dict.Values.SelectMany(list => list);

    public void Remove(object key) => _dict.Remove(key);

    public void Clear() => _dict.Clear();
}
