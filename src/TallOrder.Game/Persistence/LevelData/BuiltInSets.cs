using Ombrisk.Statics;

namespace TallOrder.Persistence;

/// <summary>The fixed per-level values of one tuned quantity, for each ability variant.</summary>
/// <param name="standard">The values of every variant that has none of its own.</param>
/// <param name="variant2">The values of ability variant 2.</param>
/// <param name="sprint2Variant3">The values of ability variant 3 on the first stage of the second early game.</param>
internal sealed class BuiltInSets<T>(T[] standard, T[]? variant2 = null, T[]? sprint2Variant3 = null)
{
    // A substring test, so it also takes in the event stage's "Stage_1001" keys.
    private const string Stage1Key = "Stage_1";

    public T[] For(string objectKey) =>
        ABTestKeyHelper.UpgradableObject.AbilityStyle switch
        {
            2 when variant2 is not null => variant2,
            >= 3 when sprint2Variant3 is not null && IsSprint2FirstStage(objectKey) => sprint2Variant3,
            _ => standard,
        };

    private static bool IsSprint2FirstStage(string objectKey) =>
        Singletons.gameManager.ABSprint2 == 1 && objectKey.Contains(Stage1Key);
}
