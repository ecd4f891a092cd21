namespace TallOrder.Content.Sounds;

/// <summary>A gentle filter that dulls everything above a frequency.</summary>
internal sealed class LowPass(float hertz)
{
    private readonly float _response = 1 - MathF.Exp(-MathF.Tau * hertz * Synth.SecondsPerSample);
    private float _value;

    public float Next(float sample) => _value += (sample - _value) * _response;
}
