namespace TallOrder.Engine;

/// <summary>One clip being played. The mixer owns a fixed number of these and guards them with its lock.</summary>
internal sealed class Voice
{
    /// <summary>Every change of loudness glides over about 10 ms, since a step would click.</summary>
    private const float GlidePerFrame = 1f / (0.01f * AudioClip.SampleRate);

    private AudioClip _clip = null!;
    private Vector2[]? _frames;
    private double _position;
    private float _pitch;
    private float _level;
    private bool _isStopping;

    /// <summary>Null while the voice is free.</summary>
    public AudioSource? Source { get; private set; }

    public bool IsLooping { get; private set; }

    public bool IsOneShot { get; private set; }

    /// <summary>How much of the clip has been played, from 0 to 1.</summary>
    public double Progress => _frames is null ? 0 : _position / _frames.Length;

    public void Start(AudioSource source, AudioClip clip, bool oneShot, float delay)
    {
        Source = source;
        IsOneShot = oneShot;
        IsLooping = !oneShot && source.Loop;
        _clip = clip;
        _frames = null;
        _pitch = source.Pitch;
        _position = -delay * AudioClip.SampleRate * _pitch;
        _level = IsLooping ? 0 : source.Gain;
        _isStopping = false;
    }

    public void Stop() => _isStopping = true;

    /// <summary>Takes up the clip's samples once they are made. A loop falls in with another of its length.</summary>
    public void BeginIfReady(ReadOnlySpan<Voice> others)
    {
        if (Source is null || _frames is not null || _clip.ReadyFrames is not { } frames)
            return;

        foreach (var other in others)
        {
            if (IsLooping && other.IsLooping && !other._isStopping && other._frames?.Length == frames.Length)
                _position = other._position;
        }
        _frames = frames;
    }

    public void AddTo(Span<Vector2> output)
    {
        if (Source is null)
            return;

        var target = _isStopping ? 0 : Source.Gain;
        var hasEnded = _frames is not null && !Render(_frames, output, target);
        if (hasEnded || (_isStopping && (_level == 0 || _frames is null)))
            (Source, _frames) = (null, null);
    }

    /// <returns>False if the clip has run out.</returns>
    private bool Render(Vector2[] frames, Span<Vector2> output, float targetLevel)
    {
        for (var i = 0; i < output.Length; i++, _position += _pitch)
        {
            _level += Math.Clamp(targetLevel - _level, -GlidePerFrame, GlidePerFrame);
            if (_position < 0)
                continue;
            if (_position >= frames.Length)
            {
                if (!IsLooping)
                    return false;
                _position %= frames.Length;
            }

            var index = (int)_position;
            var next = index + 1 < frames.Length ? frames[index + 1] : frames[IsLooping ? 0 : index];
            output[i] += Vector2.Lerp(frames[index], next, (float)(_position - index)) * _level;
        }
        return true;
    }
}
