namespace Ombrisk.Statics;

/// <summary>The fixed per-level values of one tuned quantity, for each ability variant.</summary>
/// <param name="standard">The values of every variant that has none of its own.</param>
/// <param name="variant2">The values of ability variant 2.</param>
/// <param name="sprint2Variant3">The values of ability variant 3 on the first stage of the second early game.</param>
public sealed class BuiltInSets<T>(T[] standard, T[]? variant2 = null, T[]? sprint2Variant3 = null)
{
    public T[] Choose(int abilityStyle, bool isSprint2FirstStage = false) =>
        abilityStyle switch
        {
            2 => variant2 ?? standard,
            >= 3 when isSprint2FirstStage => sprint2Variant3 ?? standard,
            _ => standard,
        };
}
