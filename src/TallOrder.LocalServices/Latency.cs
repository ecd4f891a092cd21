namespace TallOrder.LocalServices;

/// <summary>How long a stand-in takes to answer, in seconds that also pass while the game is frozen.</summary>
public readonly record struct Latency(float Seconds)
{
    public static Latency Silent => new(float.PositiveInfinity);

    public void Then(Action answer)
    {
        if (Seconds <= 0)
            answer();
        else if (this != Silent)
            Tweens.After(Seconds, answer).Unscaled();
    }
}
