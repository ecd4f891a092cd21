namespace TallOrder.Content.Models;

/// <summary>The rigid parts that everyone shares, each modelled about its joint. Skin and cloth take the wearer's tint.</summary>
public static class BodyParts
{
    public const float HeadRadius = 0.44f;
    public const float ArmLength = 0.44f;
    public const float LegLength = 0.48f;

    private static readonly Color Lips = Color.Hex(0xA8362F);

    public static readonly Mesh Head = Modeller.Mesh(m => AddHead(m, Color.White));

    public static readonly Mesh Eyes = Modeller.Mesh(m =>
        m.Group(() =>
            {
                m.Sticker(Outline.Circle(0.058f, 10), Palette.Ink.Darker(0.5f)).Scaled(1, 1.45f, 1);
                m.Sticker(Outline.Circle(0.022f, 6), Color.White).At(0.012f, 0.035f, 0.004f).Glowing();
            })
            .OnFace(22, 0)
            .MirroredX()
    );

    /// <summary>A smile, hanging from its upper lip.</summary>
    public static readonly Mesh Mouth = Modeller.Mesh(m =>
        m.Sticker(Outline.Wedge(0.085f, 180, 360, 6), Lips).Scaled(1, 0.8f, 1)
    );

    public static readonly Mesh Frown = Modeller.Mesh(m =>
        m.Sticker(Outline.Rectangle(0.19f, 0.05f), Palette.Ink)
            .Turned(0, 0, 24)
            .OnFace(20, 13, lift: 0.012f)
            .MirroredX()
    );

    public static readonly MeshFamily<Color> Sleeves = new(
        (m, cloth) => m.Capsule(0.1f, 0.46f, cloth).At(0, -0.37f, 0).Tinted()
    );

    public static readonly MeshFamily<Color> Hands = new(
        (m, skin) => m.Sphere(0.105f, skin, 8).At(0, -0.4f, 0).Tinted()
    );

    public static readonly MeshFamily<(Color Trousers, Color Shoes)> Legs = new(
        (m, wear) =>
        {
            m.Lathe([new(0.1f, -0.4f), new(0.135f, -0.02f), new(0, 0.08f)], wear.Trousers, 8).Tinted();
            m.Dome(0.135f, wear.Shoes, 8, latitude: -25).Scaled(1, 0.9f, 1.4f).At(0, -0.43f, 0.045f).Glossy(0.3f);
            m.Sticker(Outline.Circle(0.122f, 8), Palette.Cream)
                .Turned(90, 0, 0)
                .Scaled(1, 1, 1.4f)
                .At(0, -0.478f, 0.045f);
        }
    );

    /// <summary>Held in the hand, in the arm's own space.</summary>
    public static readonly Mesh Phone = Modeller.Mesh(m =>
        m.Box(0.26f, 0.46f, 0.08f, Palette.Charcoal, 0.03f).At(0.02f, -0.3f, 0.1f).Glossy()
    );

    public static void AddHead(Modeller m, Color skin)
    {
        // A face is mostly turned away from the sun, so it is lit a little from within.
        m.Sphere(HeadRadius, skin, 16).Tinted().Glowing(0.3f);
        m.Sphere(0.085f, skin, 6).Scaled(0.7f, 1, 1).At(HeadRadius, -0.05f, 0).MirroredX().Tinted();
        m.Dome(0.05f, skin * Color.Hex(0xFFDCCB), 6)
            .Turned(90, 0, 0)
            .OnFace(0, -9, lift: -0.015f)
            .Tinted()
            .Glowing(0.3f);
        m.Sticker(Outline.Circle(0.06f, 8), skin * Color.Hex(0xFFB4B0))
            .Scaled(1.2f, 0.8f, 1)
            .OnFace(38, -14, 0)
            .MirroredX()
            .Tinted()
            .Glowing(0.3f);
    }

    /// <summary>Lays a piece that faces +z on the head, so many degrees to the right of and above the nose.</summary>
    public static Piece OnFace(this Piece piece, float right, float up, float lift = 0.004f) =>
        piece.At(0, 0, HeadRadius + lift).Turned(-up, right, 0);
}
