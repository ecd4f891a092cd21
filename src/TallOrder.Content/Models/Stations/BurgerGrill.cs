/*
 * Models a burger grill and the flipping of its patties. The body is fixed and grows with the
 * finish, while the patties are a separate mesh that Motion poses about Pivot. The grill bars, the
 * patty thickness and the pivot height depend on one another, so change them together.
 */
namespace TallOrder.Content.Models;

/// <summary>A glowing grill on which the patties flip themselves. It gains sauces, a hood and a giant burger.</summary>
internal sealed class BurgerGrill : Appliance
{
    /// <summary>
    /// The bars end at height 0.37 and a patty reaches 0.045 below the pivot, so at rest it lies
    /// just clear of them at 0.375.
    /// </summary>
    public override Vector3 Pivot => new(0, 0.42f, 0.28f);

    public override Vector3 Vent => new(0, 0.55f, 0.1f);

    /// <summary>
    /// The flip takes the first half of the loop and the patties rest for the second. At time 0.25
    /// flight is 0.5, which gives the top height of 0.5 and a half turn. From 0.5 on, the height is
    /// 0 and the turn is 360 degrees, which looks the same as the start, so the loop does not jump.
    /// </summary>
    public override BonePose Motion(float time)
    {
        var flight = MathF.Min(1, time * 2);
        return new BonePose(Vector3.Up * 2 * flight * (1 - flight), new Vector3(360 * flight, 0, 0), Vector3.One);
    }

    protected override void ModelBody(Modeller m, Finish finish)
    {
        m.Box(1.5f, 0.32f, 1.2f, finish.Metal, 0.08f).Glossy();
        m.Patch(1.3f, 0.9f, FoodColors.Ember).At(0, 0.325f, 0.05f).Glowing();
        m.Box(0.09f, 0.05f, 0.96f, Palette.Charcoal, 0).At(-0.6f, 0.32f, 0.05f).Row(9, 0.15f, 0, 0);
        Dials(m, finish).At(0, 0.16f, 0.6f);
        m.Dome(0.16f, FoodColors.Bun, 8).Scaled(1, 0.7f, 1).At(-0.42f, 0.37f, -0.15f).Row(3, 0.42f, 0, 0);

        // Gives 0.6 at grade 0, 0.85 at grade 1 and 1.3 from steel upwards. The tiles below need
        // the painted height, as they reach above 0.6.
        var back = finish.HasSteel ? 1.3f : 0.6f + 0.25f * finish.Grade;
        m.Box(1.5f, back, 0.16f, finish.IsPainted ? finish.Style.Light : finish.Metal).At(0, 0, -0.56f);
        if (finish.IsPainted)
        {
            Bottle(m, Palette.Tomato).At(-0.83f, 0, 0.42f);
            Bottle(m, Palette.Cheese).At(-0.83f, 0, 0.18f);
            m.Sticker(Outline.Rectangle(0.16f, 0.16f), finish.Style.Accent)
                .At(-0.56f, 0.66f, -0.475f)
                .Row(5, 0.28f, 0, 0);
        }
        if (!finish.HasSteel)
            return;
        m.Box(1.6f, 0.34f, 0.55f, finish.Style.Lead, 0.1f, 2).At(0, back - 0.05f, -0.4f).Glossy();
        m.Box(1.64f, 0.08f, 0.6f, finish.Trim, 0.03f).At(0, back - 0.08f, -0.4f).Glossy();
        Chimney(m, finish, 0.3f).At(-0.52f, back + 0.25f, -0.42f);
        if (finish.HasLights)
            Trophy(m, finish, FoodModels.Burger, 0).At(0.25f, back + 0.1f, -0.4f);
    }

    /// <summary>
    /// Modelled about the middle of its thickness, with the row along the axis of the flip, so each
    /// patty turns on the spot.
    /// </summary>
    protected override void ModelMover(Modeller m) =>
        m.Group(() =>
            {
                m.Cylinder(0.18f, 0.09f, FoodColors.Meat.Lighter(0.1f), 8).At(0, -0.045f, 0);
                m.Patch(0.22f, 0.22f, Palette.Cheese).Yawed(30).At(0, 0.05f, 0);
            })
            .At(-0.42f, 0, 0)
            .Row(3, 0.42f, 0, 0);
}
