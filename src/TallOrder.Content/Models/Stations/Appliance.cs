using TallOrder.Stations;

namespace TallOrder.Content.Models;

/// <summary>The part of a food machine that cooks. It stands on the origin, about 1.7 wide and 1.3 deep, facing +z.</summary>
internal abstract class Appliance
{
    private static readonly Dictionary<ItemType, Appliance> ByFood = new()
    {
        [ItemType.Pizza] = new PizzaOven(),
        [ItemType.Burger] = new BurgerGrill(),
        [ItemType.Icecream] = new IcecreamMaker(),
        [ItemType.Taco] = new TacoSpit(),
        [ItemType.Quesadilla] = new QuesadillaPress(),
    };

    protected Appliance() => (Bodies, Mover) = (new MeshFamily<Finish>(ModelBody), Modeller.Mesh(ModelMover));

    public MeshFamily<Finish> Bodies { get; }

    /// <summary>The piece that moves while the machine runs, modelled about <see cref="Pivot"/>.</summary>
    public Mesh Mover { get; }

    public abstract Vector3 Pivot { get; }

    /// <summary>Where the steam comes out.</summary>
    public abstract Vector3 Vent { get; }

    public static Appliance For(ItemType food) => ByFood[food];

    /// <summary>The moving piece's pose at a time from 0 to 1 of its loop.</summary>
    public abstract BonePose Motion(float time);

    protected abstract void ModelBody(Modeller m, Finish finish);

    protected abstract void ModelMover(Modeller m);

    protected static Piece Chimney(Modeller m, Finish finish, float height) =>
        m.Group(() =>
        {
            m.Cylinder(0.15f, height, finish.Metal, 8, 0).Glossy();
            m.Cylinder(0.21f, 0.15f, finish.IsPainted ? finish.Style.Accent : Palette.Charcoal, 8).At(0, height, 0);
            m.Patch(Outline.Circle(0.13f, 8), Palette.Ink).At(0, height + 0.155f, 0);
        });

    /// <summary>A row of dials facing +z, one more for each grade.</summary>
    protected static Piece Dials(Modeller m, Finish finish) =>
        m.Cylinder(0.06f, 0.06f, finish.Style.Accent, 6, 0)
            .Turned(90, 0, 0)
            .Glowing(finish.HasLights ? 1 : 0)
            .At(-0.1f * (finish.Grade + 1), 0, 0)
            .Row(finish.Grade + 2, 0.2f, 0, 0);

    protected static Piece Bowl(Modeller m, Color filling) =>
        m.Group(() =>
        {
            m.Cone(0.11f, 0.18f, 0.14f, Palette.White, 8);
            m.Dome(0.15f, filling, 8).Scaled(1, 0.6f, 1).At(0, 0.13f, 0);
        });

    protected static Piece Bottle(Modeller m, Color color) =>
        m.Lathe([new(0.08f, 0), new(0.08f, 0.25f), new(0.03f, 0.3f), new(0, 0.42f)], color, 6);

    /// <summary>An outsize model of the food on a stand, tipped towards the camera.</summary>
    protected static Piece Trophy(Modeller m, Finish finish, Mesh food, float tip) =>
        m.Group(() =>
        {
            m.Cone(0.16f, 0.06f, 0.3f, finish.Trim, 8);
            m.Add(food).Scaled(finish.IsGolden ? 1.9f : 1.5f).Turned(tip, 0, 0).At(0, 0.25f + tip / 250, 0);
        });
}
