namespace Ombrisk.Core.AnalyticsV2.Delegator;

public interface IEventDelegator
{
    void Init();

    void Release();
}

/// <summary>Passes each event of one family to that family's handlers in turn. A handler that fails ends the round.</summary>
public abstract class EventDelegator<THandler> : IEventDelegator
{
    private List<THandler>? _handlers;

    public void Init() => _handlers ??= [.. CreateHandlers()];

    public void Release() => _handlers = null;

    /// <summary>In the backends' fixed order: GameAnalytics, Firebase, Adjust, the stage funnel, ByteBrew.</summary>
    protected abstract IEnumerable<THandler> CreateHandlers();

    protected void FanOut(Action<THandler> send) => _handlers?.ForEach(send);
}
