namespace Ombrisk.Util;

/// <summary>Holds one routine until it is signalled, and can then be used again.</summary>
public sealed class CoroutineWaiter
{
    private bool _isWait = true;

    public Routine Wait()
    {
        while (_isWait)
            yield return TallOrder.Engine.Wait.NextFrame;
        _isWait = true;
    }

    public void Signal() => _isWait = false;
}
