/*
 * Holds the colours that the food, cup, litter and souvenir models paint with, so a new value here
 * recolours several meshes at once.
 */
namespace TallOrder.Content.Models;

/// <summary>The colours of things to eat, shared by the foods and the machines that make them.</summary>
internal static class FoodColors
{
    public static readonly Color Crust = Color.Hex(0xE9A450);
    public static readonly Color Bun = Color.Hex(0xF2A33F);
    public static readonly Color Tortilla = Color.Hex(0xF8CF7A);
    public static readonly Color Corn = Color.Hex(0xFFCB47);
    public static readonly Color Melted = Color.Hex(0xFFD95A);
    public static readonly Color Salami = Color.Hex(0xDB3A2A);
    /// <summary>
    /// Serves as a liquid too: it fills ItemModels.Cup and the souvenir mug and colours one of the
    /// spills, so a new shade shows there as well.
    /// </summary>
    public static readonly Color Meat = Color.Hex(0x7D4126);
    public static readonly Color Toasted = Color.Hex(0xC47A35);
    public static readonly Color Lettuce = Color.Hex(0x9BD848);
    public static readonly Color Strawberry = Color.Hex(0xFF8FB8);
    public static readonly Color Vanilla = Color.Hex(0xFFF3D0);
    public static readonly Color Ember = Color.Hex(0xFF7A1F);
    public static readonly Color Flame = Color.Hex(0xFFD84A);
}
