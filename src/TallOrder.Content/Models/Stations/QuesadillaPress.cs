namespace TallOrder.Content.Models;

/// <summary>A round hot plate whose lid comes down on the tortilla. It gains cheese, gauges and a flue.</summary>
internal sealed class QuesadillaPress : Appliance
{
    private const float Radius = 0.5f;

    public override Vector3 Pivot => new(0, 0.42f, -0.4f);

    public override Vector3 Vent => new(0, 0.5f, 0.3f);

    public override BonePose Motion(float time) =>
        BonePose.Rest with
        {
            Euler = new Vector3(MathF.Min(65, 45 - 45 * float.CosPi(time * 2)), 0, 0),
        };

    protected override void ModelBody(Modeller m, Finish finish)
    {
        m.Box(1.2f, 0.26f, 1.2f, finish.IsPainted ? finish.Style.Accent : finish.Metal, 0.1f, 2)
            .At(0, 0, 0.05f)
            .Glossy();
        m.Cylinder(Radius, 0.08f, Palette.Charcoal, 14).At(0, 0.26f, 0.12f);
        m.Torus(Radius, 0.03f, FoodColors.Ember, 14, 4).At(0, 0.28f, 0.12f).Glowing();
        m.Add(FoodModels.Quesadilla).At(0, 0, 0.27f).Scaled(0.85f, 0.5f, 0.85f).Ring(4).At(0, 0.34f, 0.12f);
        m.Box(0.18f, 0.52f, 0.22f, finish.Metal).At(0.3f, 0, -0.44f).MirroredX();
        Dials(m, finish).At(0, 0.13f, 0.65f);
        if (finish.IsPainted)
        {
            m.Extrude(Outline.Wedge(0.4f, 65, 115), 0.22f, Palette.Cheese, 0.02f).At(-0.77f, 0, 0.15f);
            Bowl(m, FoodColors.Salami).At(-0.77f, 0, -0.1f);
        }
        if (!finish.HasSteel)
            return;
        m.Cutout(Outline.Arch(1.5f, 1.6f), 0.1f, finish.Trim).At(0, 0, -0.66f).Glossy();
        m.Cutout(Outline.Arch(1.3f, 1.5f), 0.14f, finish.Style.Lead, 0.02f).At(0, 0, -0.66f);
        Chimney(m, finish, 1.3f).At(0.74f, 0, -0.45f);
        if (finish.HasLights)
            Trophy(m, finish, FoodModels.Quesadilla, 55).At(0, 1.45f, -0.6f);
    }

    // Modelled shut and then lifted, so that the machine rests with its lid open.
    protected override void ModelMover(Modeller m) =>
        m.Group(() =>
            {
                m.Cylinder(Radius, 0.06f, Palette.Charcoal, 14, 0.02f).At(0, 0, 0.52f);
                m.Box(0.06f, 0.02f, 0.66f, FoodColors.Ember, 0)
                    .At(-0.27f, -0.015f, 0.52f)
                    .Glowing(0.8f)
                    .Row(4, 0.18f, 0, 0);
                m.Dome(Radius, Palette.Steel, 14).Scaled(1, 0.35f, 1).At(0, 0.06f, 0.52f).Glossy();
                m.Tube(
                    [
                        new(-0.18f, 0.1f, 0.9f),
                        new(-0.18f, 0.16f, 1.14f),
                        new(0.18f, 0.16f, 1.14f),
                        new(0.18f, 0.1f, 0.9f),
                    ],
                    0.045f,
                    Palette.Tomato
                );
            })
            .Turned(-65, 0, 0);
}
