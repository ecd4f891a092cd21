/*
 * Builds hair as a mesh piece out of simple solids. Add lays down the cap that the styles share,
 * AddStyle puts the parts of one style on top of it, and Lock and Parting supply the fringes.
 * Tintable wraps Add for the rig, which looks a mesh up by style and colours it afterwards,
 * whereas a direct caller of Add gives the colour at once.
 */
namespace TallOrder.Content.Models;

/// <summary>The ways in which hair is worn.</summary>
public enum Hairdo
{
    Short,
    Quiff,
    Bob,
    Bun,
    Curls,
    Pigtails,
    Ponytail,
}

/// <summary>Hair, modelled about the middle of the head.</summary>
public static class Hairdos
{
    private const float Radius = 0.48f;

    /// <summary>
    /// Modelled in white because the colour comes later: Person takes a style from here and then
    /// sets the tint of its hair view.
    /// </summary>
    public static readonly MeshFamily<Hairdo> Tintable = new((m, hairdo) => Add(m, hairdo, Color.White).Tinted());

    public static Piece Add(Modeller m, Hairdo hairdo, Color color) =>
        m.Group(() =>
            {
                m.Dome(Radius, color, 16, latitude: -8).Turned(-42, 0, 0);
                AddStyle(m, hairdo, color);
            })
            .Glossy(0.25f);

    /// <summary>
    /// A hairdo without a case here would still get the bare cap from Add.
    /// </summary>
    private static void AddStyle(Modeller m, Hairdo hairdo, Color color)
    {
        switch (hairdo)
        {
            case Hairdo.Short:
                Lock(m, color, 0.24f).Turned(0, 0, -14).OnFace(10, 38, lift: -0.02f);
                break;
            case Hairdo.Quiff:
                m.Sphere(0.2f, color, 8).Scaled(1.35f, 0.85f, 1.3f).Turned(-25, 0, 12).At(0.02f, 0.42f, 0.25f);
                break;
            case Hairdo.Bob:
                // The half turn brings the 190 degree sweep round to the back, leaving the face
                // open.
                m.Lathe([new(0.3f, -0.38f), new(0.5f, -0.32f), new(0.53f, -0.05f), new(0.44f, 0.22f)], color, 8, 190)
                    .Yawed(180);
                m.Sphere(0.15f, color, 6).Scaled(0.8f, 2, 1.2f).At(0.44f, -0.07f, 0.03f).MirroredX();
                Lock(m, color, 0.29f).OnFace(0, 37, lift: -0.04f);
                break;
            case Hairdo.Bun:
                m.Sphere(0.21f, color, 8).At(0, 0.57f, -0.1f);
                Parting(m, color);
                break;
            case Hairdo.Curls:
                m.Group(() =>
                    {
                        m.Dome(0.22f, color, 8, latitude: -45).Turned(55, 0, 0).At(0, 0.25f, 0.29f).Ring(6);
                        m.Dome(0.26f, color, 8).At(0, 0.36f, 0);
                    })
                    .Turned(-24, 0, 0);
                break;
            case Hairdo.Pigtails:
                m.Sphere(0.17f, color, 8).Scaled(1, 1.25f, 1).Turned(0, 0, 25).At(0.54f, 0.06f, -0.12f).MirroredX();
                Lock(m, color, 0.29f).OnFace(0, 37, lift: -0.04f);
                break;
            case Hairdo.Ponytail:
                m.Sphere(0.17f, color, 8).Scaled(1, 1.8f, 1).Turned(22, 0, 0).At(0, 0.05f, -0.58f);
                Parting(m, color);
                break;
        }
    }

    private static void Parting(Modeller m, Color color) =>
        Lock(m, color, 0.2f).Turned(0, 0, -28).OnFace(27, 34, lift: -0.025f).MirroredX();

    /// <summary>
    /// The bend reads the scaled x, so it must come after the scaling: with a half width of 0.29
    /// the tips move back by 0.29 * 0.29 * 0.7, about 0.06, to follow the forehead.
    /// </summary>
    private static Piece Lock(Modeller m, Color color, float halfWidth) =>
        m.Dome(1, color, 8).Turned(90, 0, 0).Scaled(halfWidth, 0.12f, 0.1f).Bent(p => p.WithZ(p.Z - p.X * p.X * 0.7f));
}
