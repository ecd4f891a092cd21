namespace TallOrder.Content.Models;

/// <summary>A soft-serve machine with a turning swirl on top. Better grades have more taps, tubs and toppings.</summary>
internal sealed class IcecreamMaker : Appliance
{
    private const float Height = 1.05f;

    private static readonly Color[] Flavours =
    [
        FoodColors.Strawberry,
        FoodColors.Vanilla,
        Palette.Mint,
        FoodColors.Meat,
    ];

    public override Vector3 Pivot => new(0, Height, -0.2f);

    public override Vector3 Vent => new(0, 0.4f, 0.45f);

    public override BonePose Motion(float time) => BonePose.Rest with { Euler = new Vector3(0, 360 * time, 0) };

    protected override void ModelBody(Modeller m, Finish finish)
    {
        var taps = Math.Min(1 + finish.Grade, Flavours.Length);
        var width = 0.75f + 0.23f * taps;
        m.Box(width, Height, 0.8f, finish.IsPainted ? finish.Style.Accent : Palette.Steel, 0.16f, 2)
            .At(0, 0, -0.2f)
            .Glossy();
        m.Box(width - 0.16f, 0.3f, 0.24f, finish.IsGolden ? Palette.Gold : Palette.White).At(0, 0.55f, 0.27f).Glossy();
        m.Box(width - 0.1f, 0.08f, 0.5f, Palette.Charcoal, 0.03f).At(0, 0, 0.38f);
        for (var tap = 0; tap < taps; tap++)
            Tap(m, Flavours[tap]).At((tap - (taps - 1) / 2f) * 0.35f, 0, 0.42f);

        m.Cylinder(0.3f, 0.08f, finish.Trim).At(Pivot);
        if (finish.HasSteel)
        {
            Tub(m, finish, FoodColors.Strawberry).At(-0.54f, Height - 0.05f, -0.2f);
            Tub(m, finish, Palette.Mint).At(0.54f, Height - 0.05f, -0.2f);
        }
        if (finish.HasLights)
            m.Sphere(0.055f, Palette.Cheese, 6).At(-0.6f, 0.95f, 0.19f).Glowing().Row(7, 0.2f, 0, 0);
    }

    protected override void ModelMover(Modeller m)
    {
        m.Cone(0.1f, 0.3f, 0.5f, FoodColors.Crust, 10);
        Vector3[] swirl =
        [
            .. Enumerable
                .Range(0, 22)
                .Select(i => new Vector3(
                    float.CosPi(i / 4f) * (0.22f - i * 0.0105f),
                    0.54f + i * 0.021f,
                    float.SinPi(i / 4f) * (0.22f - i * 0.0105f)
                )),
        ];
        m.Tube(swirl, 0.125f, FoodColors.Vanilla).Painted(p => p.X > 0 ? FoodColors.Strawberry : FoodColors.Vanilla);
        m.Sphere(0.09f, FoodColors.Salami, 6).At(0, 1.14f, 0).Glossy();
    }

    private static Piece Tap(Modeller m, Color flavour) =>
        m.Group(() =>
        {
            m.Cone(0.04f, 0.09f, 0.2f, Palette.Steel, 6).At(0, 0.45f, 0);
            m.Tube([new(0, 0.68f, -0.04f), new(0, 0.86f, 0.1f)], 0.025f, Palette.Charcoal, 4);
            m.Sphere(0.08f, flavour, 6).At(0, 0.89f, 0.12f);
            m.Cone(0.06f, 0.11f, 0.14f, FoodColors.Crust, 6).At(0, 0.08f, 0.05f);
            m.Dome(0.12f, flavour, 6).At(0, 0.22f, 0.05f);
        });

    private static Piece Tub(Modeller m, Finish finish, Color flavour) =>
        m.Group(() =>
        {
            m.Cylinder(0.19f, 0.14f + 0.07f * finish.Grade, flavour, 8, 0);
            m.Dome(0.21f, finish.Trim, 8).Scaled(1, 0.6f, 1).At(0, 0.14f + 0.07f * finish.Grade, 0).Glossy();
        });
}
