/*
 * Keeps the values in shared sets, from which Choose picks one array by ability variant and stage;
 * index 0 is the lowest level. The array is handed out uncopied, so writing to it would change the
 * tuning for every later reader.
 */
namespace Ombrisk.Statics;

/// <summary>What each level of a station or an upgrade gives. These values overrule the ability tables.</summary>
public static class BuiltInTuning
{
    /// <summary>
    /// Choose(3, true) falls from 2.6 in steps of 0.5, while Choose(3) keeps the standard steps of
    /// 0.3 from 2.
    /// </summary>
    public static readonly BuiltInSets<float> MachineDelay = new(
        [2f, 1.7f, 1.4f, 1.1f, 0.8f],
        sprint2Variant3: [2.6f, 2.1f, 1.6f, 1.1f, 0.6f]
    );
    public static readonly BuiltInSets<float> MachineStack = new(
        [6, 14, 20, 26, 32],
        sprint2Variant3: [8, 16, 22, 28, 34]
    );
    public static readonly BuiltInSets<float> SellerTime = new(
        [1.3f, 0.9f, 0.5f, 0.1f],
        sprint2Variant3: [1.6f, 1.1f, 0.6f, 0.1f]
    );
    public static readonly BuiltInSets<float> PackingDelay = new(
        [2f, 1.5f, 1f, 0.5f],
        sprint2Variant3: [2.2f, 1.6f, 1f, 0.4f]
    );
    public static readonly BuiltInSets<float> PackageStack = new([6, 8, 10, 12]);
    public static readonly BuiltInSets<float> DriveThroughBonus = new([0, 10, 20, 30, 40]);

    public static readonly BuiltInSets<int> PlayerCapacity = new([2, 5, 8, 11, 14, 17]);
    /// <summary>
    /// Variant 2 starts at 4 and gains 0.4 a level; the others start at 3 and gain 0.5.
    /// </summary>
    public static readonly BuiltInSets<float> PlayerSpeed = new(
        [3f, 3.5f, 4f, 4.5f, 5f, 5.5f],
        variant2: [4f, 4.4f, 4.8f, 5.2f, 5.6f, 6f]
    );
    public static readonly BuiltInSets<int> PlayerPriceUp = new([0, 1, 2, 3, 4, 5]);

    public static readonly BuiltInSets<int> WorkerCapacity = new([1, 2, 3, 4, 5, 6]);
    public static readonly BuiltInSets<float> WorkerSpeed = new(
        [1f, 1.2f, 1.4f, 1.6f, 1.8f, 2f],
        sprint2Variant3: [1f, 1.3f, 1.6f, 1.9f, 2.2f, 2.5f]
    );
}
