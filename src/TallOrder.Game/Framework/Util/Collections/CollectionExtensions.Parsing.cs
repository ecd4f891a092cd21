/*
 * Reads single values and separated lists out of text, answering malformed input with a substitute
 * value instead of an exception. The single-number methods hand the text to Number, which picks
 * the parser from the type of the fallback. The typed lists go through ToList, which splits the
 * text, drops empty pieces and converts the rest; numeric lists reach Number again through
 * Numbers, with zero as the fallback. Null text is accepted throughout and gives the fallback or
 * an empty list.
 */
namespace Ombrisk.Util;

public static partial class CollectionExtensions
{
    extension(string? text)
    {
        // Only "true" and "false" are understood, in either case; "1" gives the fallback.
        public bool BoolValue(bool fallback = false) => bool.TryParse(text, out var value) ? value : fallback;

        public float FloatValue(float fallback = 0) => Number(text, fallback);

        public double DoubleValue(double fallback = 0) => Number(text, fallback);

        // A number outside the type's range counts as unreadable, so "300" gives the fallback
        // rather than a wrapped value.
        public sbyte SbyteValue(sbyte fallback = 0) => Number(text, fallback);

        public short ShortValue(short fallback = 0) => Number(text, fallback);

        // A fraction is not cut to a whole number: "1.5" fails to parse and gives the fallback.
        public int IntValue(int fallback = 0) => Number(text, fallback);

        public long LongValue(long fallback = 0) => Number(text, fallback);

        public byte ByteValue(byte fallback = 0) => Number(text, fallback);

        public ushort UshortValue(ushort fallback = 0) => Number(text, fallback);

        public uint UintValue(uint fallback = 0) => Number(text, fallback);

        public ulong UlongValue(ulong fallback = 0) => Number(text, fallback);

        /// <summary>Keeps empty pieces.</summary>
        public List<string> ToStringList(char separator) => text.IsNullOrEmpty() ? [] : [.. text.Split(separator)];

        /// <summary>Skips empty pieces.</summary>
        public List<T> ToList<T>(Func<string, T> convert, char separator) =>
            [.. text.ToStringList(separator).Where(piece => !piece.IsNullOrEmpty()).Select(convert)];

        // An unreadable piece becomes false and keeps its place.
        public List<bool> ToBoolList(char separator) => text.ToList(piece => piece.BoolValue(), separator);

        public List<float> ToFloatList(char separator) => Numbers<float>(text, separator);

        public List<double> ToDoubleList(char separator) => Numbers<double>(text, separator);

        public List<sbyte> ToSbyteList(char separator) => Numbers<sbyte>(text, separator);

        public List<short> ToShortList(char separator) => Numbers<short>(text, separator);

        public List<int> ToIntList(char separator) => Numbers<int>(text, separator);

        public List<long> ToLongList(char separator) => Numbers<long>(text, separator);

        public List<byte> ToByteList(char separator) => Numbers<byte>(text, separator);

        public List<ushort> ToUshortList(char separator) => Numbers<ushort>(text, separator);

        public List<uint> ToUintList(char separator) => Numbers<uint>(text, separator);

        public List<ulong> ToUlongList(char separator) => Numbers<ulong>(text, separator);
    }

    // A decimal number beyond its type's range parses as infinity.
    private static T Number<T>(string? text, T fallback)
        where T : INumber<T> => T.TryParse(text, null, out var value) && T.IsFinite(value) ? value : fallback;

    /// <summary>
    /// An unreadable piece becomes zero, while an empty or "null" piece is dropped and shifts the
    /// later ones: "4,,x,7" split at commas gives 4, 0, 7.
    /// </summary>
    private static List<T> Numbers<T>(string? text, char separator)
        where T : INumber<T> => text.ToList(piece => Number(piece, T.Zero), separator);
}
