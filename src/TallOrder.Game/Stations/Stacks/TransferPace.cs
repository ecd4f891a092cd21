namespace TallOrder.Stations;

/// <summary>
/// The beat of a transfer: any number of items moves in about half a second, a few of them a tenth of a second apart.
/// Time left over from one beat counts towards the next, so several items may move in one frame.
/// </summary>
/// <param name="count">How many items are expected to move.</param>
/// <param name="octaveCount">Over how many items the sound rises by an octave, if not over all of them.</param>
public struct TransferPace(int count, int? octaveCount = null)
{
    private const float TransferSeconds = 0.5f;
    private const float LongestStep = 0.1f;

    private float _elapsed;
    private int _moved;

    public float Step { get; set; } = StepFor(count, TransferSeconds);

    public static float StepFor(int count, float totalSeconds) =>
        count > 0 ? MathF.Min(totalSeconds / count, LongestStep) : LongestStep;

    /// <summary>The rising sound and the tap of one item that the player moves.</summary>
    public void Tick()
    {
        var rise = (float)_moved++ / Math.Max(1, octaveCount ?? count);
        Singletons.soundManager.PlayFX(SoundId.GaugeFill, 1 + MathF.Min(rise, 1));
        UserOptions.Tap();
    }

    /// <summary>Ask once a frame after each item, until it says no.</summary>
    public bool IsWaiting()
    {
        var isWaiting = _elapsed <= Step;
        _elapsed += isWaiting ? Clock.SmoothDelta : -Step;
        return isWaiting;
    }
}
