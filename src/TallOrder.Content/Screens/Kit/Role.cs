using TallOrder.Content.Models;

namespace TallOrder.Content.Screens;

/// <summary>What a button's colour tells the player.</summary>
public static class Role
{
    public static readonly Color Buy = Palette.Money;
    public static readonly Color Video = Palette.Sky;
    public static readonly Color Ticket = Palette.Berry;
    public static readonly Color Unavailable = Color.Hex(0xAFA9A6);
    public static readonly Color Close = Palette.Tomato;

    /// <summary>Goes somewhere or confirms, at no cost.</summary>
    public static readonly Color Plain = Palette.Orange;

    /// <summary>Behind the icon of a button on the HUD.</summary>
    public static readonly Color Menu = Palette.Cream;
}
