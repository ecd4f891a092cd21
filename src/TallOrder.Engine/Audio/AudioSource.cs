namespace TallOrder.Engine;

/// <summary>
/// Plays its clip, and any number of one-shots on top, until it is disabled. Loops of one length stay in step with
/// each other. It answers the same with or without an audio device, and sound ignores the time scale.
/// </summary>
public sealed class AudioSource : Component
{
    private double _clipEndsAt;
    private double _oneShotsEndAt;
    private float _nearness = 1;

    public AudioClip? Clip { get; set; }

    public bool Loop { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>For sounds started from now on: 2 is an octave higher and twice as fast.</summary>
    public float Pitch
    {
        get;
        set => field = Math.Clamp(value, 0.1f, 4);
    } = 1;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>How far from the middle of the view, in world units, it fades to nothing; 0 is heard everywhere.</summary>
    public float Range { get; set; }

    public bool IsPlaying => Clock.RealNow < Math.Max(_clipEndsAt, _oneShotsEndAt);

    internal float Gain => Mute ? 0 : Volume * _nearness;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play(float delay = 0)
    {
        if (Clip is null || !IsActiveAndEnabled)
            return;

        _clipEndsAt = Loop ? double.PositiveInfinity : Clock.RealNow + delay + Clip.Length / Pitch;
        Mixer.Current.Stop(this, oneShotsToo: false);
        Mixer.Current.Start(this, Clip, oneShot: false, delay);
    }

    /// <summary>Plays a clip once, over whatever else is sounding.</summary>
    public void PlayOneShot(AudioClip? clip)
    {
        if (clip is null || !IsActiveAndEnabled)
            return;

        _oneShotsEndAt = Math.Max(_oneShotsEndAt, Clock.RealNow + clip.Length / Pitch);
        Mixer.Current.Start(this, clip, oneShot: true, delay: 0);
    }

    public void Stop()
    {
        _clipEndsAt = _oneShotsEndAt = 0;
        Mixer.Current.Stop(this, oneShotsToo: true);
    }

    protected override void OnEnable()
    {
        if (Clip is not null)
            Mixer.Current.Prepare(Clip);
    }

    protected override void OnLateFrame()
    {
        if (Range <= 0 || Camera.Main is not { } camera)
            return;

        var seen = Vector3.Transform(Object.Position, camera.View);
        _nearness = MathF.Max(0, 1 - seen.WithZ(0).Length() / Range);
    }

    protected override void OnDisable() => Stop();
}
