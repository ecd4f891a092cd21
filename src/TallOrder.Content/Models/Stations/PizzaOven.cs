namespace TallOrder.Content.Models;

/// <summary>A domed oven with a glowing mouth: bare brick at first, then glazed, banded and twin-chimneyed.</summary>
internal sealed class PizzaOven : Appliance
{
    private static readonly Color Brick = Color.Hex(0xD9744A);

    public override Vector3 Pivot => new(0, 0.1f, 0.69f);

    public override Vector3 Vent => new(-0.36f, 1.6f, -0.25f);

    public override BonePose Motion(float time) =>
        BonePose.Rest with
        {
            Scale = new Vector3(1 + 0.08f * float.SinPi(time * 6), 1.45f + 0.3f * float.SinPi(time * 8), 1),
        };

    protected override void ModelBody(Modeller m, Finish finish)
    {
        var shell = finish.HasSteel ? finish.Style.Lead : Brick;
        var rim = finish.HasSteel ? finish.Trim : Palette.Cream;
        var height = 1.2f + 0.06f * finish.Grade;
        m.Dome(0.8f, shell, 16).Scaled(1, height, 0.78f).At(0, 0, -0.06f).Glossy(finish.HasSteel ? 0.6f : 0);
        m.Cutout(Outline.Arch(1.08f, 0.8f), 0.5f, rim, 0.06f).At(0, 0, 0.4f);
        m.Sticker(Outline.Arch(0.76f, 0.56f), FoodColors.Ember)
            .Painted(p => FoodColors.Ember.Mixed(Color.Hex(0x5A1710), p.Y * 1.8f))
            .At(0, 0.08f, 0.656f)
            .Glowing();
        m.Box(1.2f, 0.1f, 0.3f, Palette.Charcoal, 0.03f).At(0, 0, 0.62f);
        for (var stone = -2; stone <= 2; stone++)
            m.Box(0.15f, 0.17f, 0.34f, finish.IsPainted ? finish.Style.Accent : Brick.Darker(0.15f), 0.03f)
                .At(0, 0.41f, 0.51f)
                .Turned(0, 0, stone * 38)
                .At(0, 0.26f, 0);

        if (finish.HasSteel)
            m.Torus(0.74f, 0.05f, finish.Trim, 16, 4).Scaled(1, 1, 0.78f).At(0, 0.32f * height, -0.06f).Glossy();
        else
            m.Box(0.24f, 0.11f, 0.08f, Brick.Lighter(0.3f), 0.025f)
                .Turned(-18, 0, 0)
                .At(0, 0.25f, 0.73f)
                .Ring(9)
                .Scaled(1, 1, 0.78f)
                .At(0, 0, -0.06f);
        Chimney(m, finish, 0.75f + 0.05f * finish.Grade).At(-0.36f, 0.55f, -0.25f);
        if (finish.HasLights)
            Trophy(m, finish, FoodModels.Pizza, 50).At(0.25f, 0.72f * height, -0.05f);
        if (finish.IsPainted)
            m.Cylinder(0.07f, 0.4f, Palette.Wood, 6, 0).Turned(90, 0, 0).At(0.68f, 0.07f, 0.28f).MirroredX();
    }

    protected override void ModelMover(Modeller m)
    {
        var tongue = Outline.Polygon(
            [new(-0.11f, 0), new(0.11f, 0), new(0.12f, 0.1f), new(0, 0.3f), new(-0.12f, 0.1f)],
            0.04f,
            1
        );
        m.Sticker(tongue, FoodColors.Flame).Glowing();
        m.Sticker(tongue, Palette.Orange).Scaled(0.75f).At(0.19f, 0, -0.01f).Glowing().MirroredX();
    }
}
