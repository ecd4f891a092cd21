using Ombrisk.Statics;

namespace TallOrder.Flow;

/// <summary>The bus on which the game announces what quests may be counting.</summary>
public static class QuestEventTrigger
{
    public static void RegisterListener(EQuestConditionType condition, Action<int> listener) =>
        SignalOf(condition).Add(listener);

    public static void UnregisterListener(EQuestConditionType condition, Action<int> listener) =>
        SignalOf(condition).Remove(listener);

    /// <summary>A listener that fails does not disturb the caller.</summary>
    public static void EventOccurred(EQuestConditionType condition, int count) => SignalOf(condition).Raise(count);

    private static Signal<int> SignalOf(EQuestConditionType condition)
    {
        var signals = PerRun<Signals>.Value;
        return signals.TryGetValue(condition, out var signal) ? signal : signals[condition] = new();
    }

    private sealed class Signals : Dictionary<EQuestConditionType, Signal<int>>;
}
