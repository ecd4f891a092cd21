namespace Ombrisk.Util;

// Neither shuffle is uniform, and neither draws from the game's own random sequences.
public static partial class CollectionExtensions
{
    private const int ShufflePasses = 5;

    /// <summary>Swaps the first half with the second, in place. The last of an odd number of elements stays.</summary>
    public static void Shuffle<T>(this IList<T> list, int? seed = null)
    {
        if (!CanRearrange(list))
            return;
        var random = RandomFrom(seed);
        var half = list.Count / 2;
        for (var swap = 0; swap < ShufflePasses * half; swap++)
            Swap(list, swap % half, random.Range(half, 2 * half));
    }

    /// <summary>Fills the places from the last to the second, in place. An even place never keeps its element.</summary>
    public static void FisherYatesShuffle<T>(this IList<T> list, int? seed = null)
    {
        if (!CanRearrange(list))
            return;
        var random = RandomFrom(seed);
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = random.Range(0, last + 1);
            Swap(list, drawn == last && int.IsEvenInteger(last) ? last - 1 : drawn, last);
        }
    }

    public static void ShuffleArray<T>(this T[] array) => Shuffle(array);

    public static void ShffleTArray<T>(this T[] array) => Shuffle(array);

    public static void ShuffleList<T>(this List<T> list) => Shuffle(list);

    public static void ShuffleTList<T>(this List<T> list) => Shuffle(list);

    public static void ShuffleIntArray(this int[] array) => Shuffle(array);

    public static void ShuffleIntList(this List<int> list) => Shuffle(list);

    public static void ShuffleStringList(this IList<string> list) => Shuffle(list);

    private static bool CanRearrange<T>(IList<T> list) => list is T[] || !list.IsReadOnly;

    private static Rng RandomFrom(int? seed) => new(seed ?? (int)Clock.WallUtcNow.Ticks);

    private static void Swap<T>(IList<T> list, int a, int b) => (list[a], list[b]) = (list[b], list[a]);
}
