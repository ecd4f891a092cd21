namespace TallOrder.Areas;

/// <summary>Spreads a payment of any size over about half a second, at any frame rate.</summary>
internal sealed class PaymentPace
{
    private const float PaymentSeconds = 0.5f;
    private const float LongestTickSeconds = 0.1f;
    private const int BulkFrom = 1000;
    private const int PRICE_DIVISION_RATE = 500;

    private readonly float _tickSeconds;
    private float _gathered;

    public PaymentPace(int owed, int payable, bool allowsBulk)
    {
        var ticks = Math.Min(owed, payable);
        if (allowsBulk && ticks > BulkFrom)
        {
            BillsPerTick = payable / PRICE_DIVISION_RATE;
            ticks = ticks / BillsPerTick + 1;
        }
        _tickSeconds = MathF.Min(LongestTickSeconds, PaymentSeconds / ticks);
    }

    public int BillsPerTick { get; } = 1;

    /// <summary>Asked once a frame after a tick. Time left over counts towards the next, so ticks can share a frame.</summary>
    public bool IsWaiting()
    {
        if (_gathered <= _tickSeconds)
        {
            _gathered += Clock.SmoothDelta;
            return true;
        }
        _gathered -= _tickSeconds;
        return false;
    }
}
