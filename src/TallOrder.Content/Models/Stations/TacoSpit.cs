namespace TallOrder.Content.Models;

/// <summary>A turning spit in front of a glowing heater, with a bar of toppings and later a striped roof.</summary>
internal sealed class TacoSpit : Appliance
{
    private static readonly Color[] Toppings = [FoodColors.Lettuce, FoodColors.Salami, Palette.Cheese, Palette.Grape];

    public override Vector3 Pivot => new(0, 0.14f, -0.05f);

    public override Vector3 Vent => new(0, 1.3f, 0);

    public override BonePose Motion(float time) => BonePose.Rest with { Euler = new Vector3(0, 360 * time, 0) };

    protected override void ModelBody(Modeller m, Finish finish)
    {
        m.Cylinder(0.44f, 0.14f, finish.Metal).At(0, 0, -0.05f).Glossy();
        m.Box(1, 1.4f, 0.22f, finish.IsPainted ? finish.Style.Accent : finish.Metal, 0.08f).At(0, 0, -0.54f);
        m.Sticker(Outline.Rectangle(0.8f, 1.1f, 0.08f), Palette.Ink).At(0, 0.72f, -0.425f);
        m.Sticker(Outline.Rectangle(0.7f, 0.13f, 0.05f), FoodColors.Ember)
            .At(0, 0.34f, -0.42f)
            .Glowing()
            .Row(5, 0, 0.2f, 0);
        m.Box(0.16f, 0.08f, 0.6f, finish.Metal, 0.03f).At(0, 1.27f, -0.25f);
        for (var i = 0; i < Math.Min(Toppings.Length, finish.Grade + 2); i++)
            Bowl(m, Toppings[i]).At(-0.6f + 0.4f * i, 0, 0.52f);
        if (finish.IsPainted)
            m.Cylinder(0.2f, 0.05f, FoodColors.Corn, 8, 0.02f).At(-0.66f, 0, 0.05f).Row(4, 0, 0.05f, 0);
        if (!finish.HasSteel)
            return;
        m.Cylinder(0.045f, 1.65f, finish.Trim, 6, 0).At(0.76f, 0, -0.58f).MirroredX();
        m.Awning(finish.Style.Lead, 1.7f, 0.5f, 7).At(0, 1.7f, -0.66f);
        if (finish.HasLights)
            Trophy(m, finish, FoodModels.Taco, 0).At(0, 1.45f, -0.55f);
    }

    protected override void ModelMover(Modeller m)
    {
        m.Cylinder(0.03f, 1.15f, Palette.Steel, 5, 0);
        for (var layer = 0; layer < 5; layer++)
            m.Cylinder(
                    0.18f + 0.04f * layer,
                    0.17f,
                    layer % 2 == 0 ? Color.Hex(0xB9532B) : FoodColors.Toasted,
                    7,
                    0.05f
                )
                .Yawed(layer * 25)
                .At(0.015f, 0.08f + 0.15f * layer, 0);
        m.Cylinder(0.14f, 0.18f, Palette.Cheese, 6, 0.05f).At(0, 0.85f, 0);
    }
}
