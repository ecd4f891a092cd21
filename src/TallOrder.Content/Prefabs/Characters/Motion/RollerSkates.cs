using TallOrder.Content.Models;

namespace TallOrder.Content.Prefabs;

/// <summary>Draws a skate on each of a person's feet, for as long as its own object is shown.</summary>
internal sealed class RollerSkates(Person wearer) : Drawable
{
    private static readonly Matrix4x4 UnderFoot = Matrix4x4.CreateTranslation(0, -BodyParts.LegLength - 0.15f, 0);

    public override void Draw(IDrawList list)
    {
        foreach (var leg in wearer.Legs)
            list.Add(Rides.Skate, Material.Solid, UnderFoot * leg.Object.ToWorld, Color.White);
    }
}
