/*
 * Turns 0xRRGGBB numbers into lists of colours for skin, hair and clothes. Keep the order, as
 * Clothes picks Skin[2], Hair[0] and Hair[1] by position.
 */
namespace TallOrder.Content.Models;

/// <summary>The colours that people come in.</summary>
public static class Complexions
{
    public static readonly IReadOnlyList<Color> Skin = Of(0xFFDFC4, 0xFFCFA3, 0xF0B583, 0xD1935E, 0xA86F47);

    public static readonly IReadOnlyList<Color> Hair = Of(0x6B3F26, 0x3A2C33, 0xF5C451, 0xD9692E, 0x96592F, 0xDAD7E0);

    /// <summary>
    /// The first five repeat Palette numbers, starting with Sky, and don't follow changes made
    /// there.
    /// </summary>
    public static readonly IReadOnlyList<Color> Tops = Of(
        0x47B5F5,
        0xF56FA1,
        0xFFC53D,
        0x9A6BF0,
        0xFF9436,
        0x4FD1C0,
        0x5B7FE8,
        0xFF8577
    );

    public static readonly IReadOnlyList<Color> Trousers = Of(0x4467B0, 0x555B78, 0xB98A5A, 0x6F9BD8, 0x7C5A86);

    private static Color[] Of(params uint[] colors) => Array.ConvertAll(colors, rgb => Color.Hex(rgb));
}
