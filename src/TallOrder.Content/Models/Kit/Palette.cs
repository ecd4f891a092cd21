/*
 * Gives the models one place to take shared colours from, each made from a 0xRRGGBB number by
 * Color.Hex when the class is initialised. Changing a number recolours whatever reads that field,
 * but not code that repeats the number: StageStyle.Pizzeria spells out the same four as Tomato,
 * Cheese, Cream and Wood.
 */
namespace TallOrder.Content.Models;

/// <summary>The colours that the whole game shares.</summary>
public static class Palette
{
    public static readonly Color Tomato = Color.Hex(0xF0513C);
    public static readonly Color Cheese = Color.Hex(0xFFC53D);
    public static readonly Color Sky = Color.Hex(0x47B5F5);
    public static readonly Color Berry = Color.Hex(0xF56FA1);
    public static readonly Color Mint = Color.Hex(0x5FD9BE);
    public static readonly Color Cream = Color.Hex(0xFFF4DE);
    public static readonly Color Floor = Color.Hex(0xF4DDB8);
    public static readonly Color Wood = Color.Hex(0xC98B52);
    public static readonly Color Grass = Color.Hex(0x8FD460);
    public static readonly Color Road = Color.Hex(0x6C7488);

    /// <summary>Nothing else on the floor may be this green.</summary>
    public static readonly Color Money = Color.Hex(0x4CCB5A);

    /// <summary>Outlines, text and eyes.</summary>
    public static readonly Color Ink = Color.Hex(0x43281C);

    /// <summary>
    /// Faintly warm, with blue at 0xF8 against red at 0xFF, so don't swap it for Color.White, in
    /// which tinted cloth is modelled.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFFFDF8);
    public static readonly Color Orange = Color.Hex(0xFF9436);
    public static readonly Color Grape = Color.Hex(0x9A6BF0);
    public static readonly Color Gold = Color.Hex(0xFFBE2E);
    public static readonly Color Steel = Color.Hex(0xC9D3E0);
    public static readonly Color Charcoal = Color.Hex(0x454A5E);
    public static readonly Color Window = Color.Hex(0xA8E2FA);
    public static readonly Color Leaf = Color.Hex(0x3FA372);
}
