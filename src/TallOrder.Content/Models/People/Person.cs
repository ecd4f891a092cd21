namespace TallOrder.Content.Models;

/// <summary>
/// The one rig that everyone is built on: a little under two units tall, standing on its origin and facing +z. It comes
/// in plain white and is then dressed.
/// </summary>
public sealed class Person
{
    /// <summary>The head is tipped back, so that the camera, which looks down, sees a face and not just hair.</summary>
    private const float ChinUp = -20;

    private static readonly (Color, Color) TintableLeg = (Color.White, Palette.Ink);

    public Person(bool isInAHurry = false)
    {
        var hips = Root.AddChild("Hips", new Vector3(0, BodyParts.LegLength, 0));
        var chest = hips.AddChild("Chest");
        var neck = chest.AddChild("Neck", new Vector3(0, 0.6f, 0));
        Skull = neck.AddChild("Skull", new Vector3(0, 0.39f, 0));
        Skull.LocalEuler = new Vector3(ChinUp, 0, 0);
        Skull.LocalScale = new Vector3(1.04f, 0.97f, 1);

        var eyes = Skull.AddMesh("Eyes", BodyParts.Eyes, material: Material.Shadowless);
        var frown = Skull.AddMesh("Frown", BodyParts.Frown, material: Material.Shadowless);
        var mouth = Skull.AddMesh("Mouth", BodyParts.Mouth, new Vector3(0, -0.145f, 0.422f), Material.Shadowless);
        mouth.LocalEuler = new Vector3(23, 0, 0);

        var arms = Pair(chest, "Arm", new Vector3(0.29f, 0.47f, 0));
        var legs = Pair(hips, "Leg", new Vector3(0.15f, 0, 0));
        var phone = arms[1].AddMesh("Phone", BodyParts.Phone, new Vector3(0.04f, -BodyParts.ArmLength, 0.06f));

        Head = Skull.Add(new MeshView(BodyParts.Head));
        Hair = Skull.Add(new MeshView(Hairdos.Tintable[Hairdo.Short]));
        Torso = chest.Add(new MeshView(Clothes.Tops[Top.TShirt]));
        Sleeves = Array.ConvertAll(arms, arm => arm.Add(new MeshView(BodyParts.Sleeves[Color.White])));
        Hands = Array.ConvertAll(arms, arm => arm.Add(new MeshView(BodyParts.Hands[Color.White])));
        Legs = Array.ConvertAll(legs, leg => leg.Add(new MeshView(BodyParts.Legs[TintableLeg])));

        var graph = isInAHurry ? PersonAnimation.Hurrying : PersonAnimation.Strolling;
        Animator = Root.Add(new Animator(graph, [hips, chest, neck, eyes, mouth, frown, .. arms, .. legs, phone]));

        // The animator has noted their full size; they stay away until a mood brings them out.
        frown.LocalScale = phone.LocalScale = Vector3.Zero;
        Chest = chest;
    }

    public SceneObject Root { get; } = new("Model");

    /// <summary>The middle of the head, for hats.</summary>
    public SceneObject Skull { get; }

    /// <summary>The upper body, with its origin at the hips.</summary>
    public SceneObject Chest { get; }

    public Animator Animator { get; }

    public MeshView Head { get; }

    public MeshView Hair { get; }

    public MeshView Torso { get; }

    public MeshView[] Sleeves { get; }

    public MeshView[] Hands { get; }

    public MeshView[] Legs { get; }

    /// <summary>Each part, with the mesh that an outfit has for it.</summary>
    public IEnumerable<(MeshView View, Func<Outfit, Mesh> MeshOf)> Parts =>
        [
            (Head, outfit => outfit.Head),
            (Hair, outfit => outfit.Headwear),
            (Torso, outfit => outfit.Torso),
            .. Each(Sleeves, outfit => outfit.Sleeve),
            .. Each(Hands, outfit => outfit.Hand),
            .. Each(Legs, outfit => outfit.Leg),
        ];

    public Person Wearing(Outfit outfit)
    {
        foreach (var (view, meshOf) in Parts)
            view.Mesh = meshOf(outfit);
        return this;
    }

    public Person InUniform(StageStyle style)
    {
        Torso.Mesh = Clothes.UniformTop[style];
        Skull.Add(new MeshView(Clothes.UniformCap[style]));
        PickComplexion();
        Dye(style.Lead, Palette.Charcoal);
        return this;
    }

    public void PickComplexion()
    {
        Head.Tint = Hands[0].Tint = Hands[1].Tint = Rng.Cosmetic.Pick(Complexions.Skin);
        Hair.Tint = Rng.Cosmetic.Pick(Complexions.Hair);
    }

    public void Dye(Color top, Color trousers)
    {
        Torso.Tint = Sleeves[0].Tint = Sleeves[1].Tint = top;
        Legs[0].Tint = Legs[1].Tint = trousers;
    }

    private static SceneObject[] Pair(SceneObject parent, string name, Vector3 right) =>
        [parent.AddChild($"Left{name}", right.WithX(-right.X)), parent.AddChild($"Right{name}", right)];

    private static IEnumerable<(MeshView, Func<Outfit, Mesh>)> Each(MeshView[] views, Func<Outfit, Mesh> meshOf) =>
        views.Select(view => (view, meshOf));
}
