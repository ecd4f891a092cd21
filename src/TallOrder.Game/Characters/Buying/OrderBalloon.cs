/*
 * Turns an order into label text with a sprite tag and a count on each line. Both SetOrder
 * overloads end in the snapshot one, which formats into a stack buffer. Fit sets the size
 * separately, so new text alone doesn't resize the balloon.
 */
using System.Globalization;

namespace TallOrder.Characters;

/// <summary>A speech balloon that lists an order, one line of picture and count for each kind.</summary>
public sealed class OrderBalloon : Component
{
    /// <summary>
    /// Characters shared by all lines together. A line with a one-digit sprite index and count
    /// takes 13, its line break included.
    /// </summary>
    private const int LongestText = 96;

    public required Label text;
    public required UIRect picture;

    public void SetOrder(OrderedDictionary<ItemType, int> order)
    {
        var snapshot = OrderSnapshot.Of(order);
        SetOrder(snapshot);
    }

    public void SetOrder(in OrderSnapshot order)
    {
        Span<char> lines = stackalloc char[LongestText];
        var length = 0;
        foreach (var (kind, count) in order.Lines)
        {
            lines[length..]
                .TryWrite(CultureInfo.InvariantCulture, $"<sprite={SpriteOf(kind)}> {count}\n", out var written);
            length += written;
        }
        // Drops the last line break, which would otherwise end the text with an empty line.
        text.SetText(lines[..length].TrimEnd());
    }

    /// <summary>Makes room for so many lines.</summary>
    public void Fit(int lineCount)
    {
        var (textHeight, pictureHeight) = lineCount switch
        {
            0 => (1f, 1f),
            1 => (1f, 1.3f),
            _ => (1.3f, 1.6f),
        };
        // The sizes above are in metres and are scaled to canvas units here. Two or more lines
        // share the largest size.
        text.Rect.Size = new Vector2(1.5f, textHeight) * WorldCanvas.UnitsPerMetre;
        picture.Size = new Vector2(1.6f, pictureHeight) * WorldCanvas.UnitsPerMetre;
    }

    /// <summary>
    /// The package test comes first, so a package gets its own picture whatever its food type.
    /// Kinds that are neither second nor third food fall back to the first picture.
    /// </summary>
    private static int SpriteOf(ItemType kind) =>
        Helper.GetEFoodType(kind) switch
        {
            _ when kind.IsPackage => OrderIcons.PackageIndex,
            EFoodType.Type2 => OrderIcons.SecondFoodIndex,
            EFoodType.Type3 => OrderIcons.ThirdFoodIndex,
            _ => OrderIcons.FirstFoodIndex,
        };
}
