/*
 * Defines the outfits an avatar can wear and lists them by skin index. Each factory method passes
 * three colours and two modelling actions to an Outfit: one action for the head and one for the
 * torso. WithHair and On wrap most of those actions, so that hair comes before the hat and the
 * plain torso before its trimmings. The Skins list calls the factories while the class is being
 * initialised, so the colour fields must stay above it. Moving an entry in that list changes which
 * outfit an index gives.
 */
using static TallOrder.Content.Models.Palette;

namespace TallOrder.Content.Models;

/// <summary>The avatar's sixteen skins.</summary>
public static class Wardrobe
{
    /// <summary>
    /// Static fields are set in the order they are written. The factories read these colours while
    /// Skins is filled, so a colour declared below Skins would still be a default value at that
    /// point.
    /// </summary>
    private static readonly Color Brown = Complexions.Hair[0];
    private static readonly Color Black = Complexions.Hair[1];
    private static readonly Color Blond = Complexions.Hair[2];
    private static readonly Color Ginger = Complexions.Hair[3];
    private static readonly Color Navy = Color.Hex(0x2F4F96);
    private static readonly Color Denim = Color.Hex(0x4F86D6);
    private static readonly Color Indigo = Color.Hex(0x4B3BB0);
    private static readonly Color Neon = Color.Hex(0x3FF0E6);
    private static readonly Color Plaid = Color.Hex(0xD9453D);
    /// <summary>
    /// Serves as the Viking's first colour. In the object initialisers further down, Skin on the
    /// left of the equals sign is the outfit's own property and not this field.
    /// </summary>
    private static readonly Color Skin = Complexions.Skin[1];

    /// <summary>By skin index.</summary>
    public static readonly IReadOnlyList<Outfit> Skins =
    [
        PizzaChef(),
        DinerCook(),
        Scooper(),
        CantinaHost(),
        Captain(),
        LodgeKeeper(),
        NightOwl(),
        Gardener(),
        Sprinter(),
        Viking(),
        Tycoon(),
        Racer(),
        Coach(),
        Robot(),
        Royal(),
        Surfer(),
    ];

    private static Outfit PizzaChef() =>
        new(
            White,
            Charcoal,
            Tomato,
            WithHair(Brown, Hats.Toque),
            On(
                White,
                m =>
                {
                    m.Neckerchief(Tomato);
                    // Set a little to one side and then mirrored, which turns one column of
                    // buttons into two.
                    m.Buttons(Ink, 0.12f).MirroredX();
                    m.Band(-0.02f, 0.07f, Tomato);
                }
            )
        );

    private static Outfit DinerCook() =>
        new(
            Mint,
            White,
            Tomato,
            WithHair(Brown, m => m.PaperCap(Mint)),
            On(
                Mint,
                m =>
                {
                    m.Apron(White, Tomato);
                    m.BowTie(Tomato);
                }
            )
        );

    private static Outfit Scooper() =>
        new(
            White,
            Sky,
            Berry,
            WithHair(Brown, Hats.IceCreamCone),
            On(
                White,
                m =>
                {
                    // One upright strip is repeated eight times round the body, 45 degrees apart,
                    // with the white cloth showing between.
                    m.Band(-0.02f, 0.55f, Berry, 22).AllRound(8);
                    m.BowTie(Sky);
                }
            )
        );

    private static Outfit CantinaHost() =>
        new(
            Cream,
            Ink,
            Wood,
            WithHair(
                Black,
                m =>
                {
                    m.Sombrero();
                    m.Moustache(Black);
                }
            ),
            On(
                Cream,
                m =>
                {
                    // Listed from the hem up to the neck. The loop takes its count from this
                    // array, but each extra stripe also adds another 0.1 of height and takes 0.05
                    // off the radius.
                    Color[] stripes = [Tomato, Cheese, Color.Hex(0x22B3B8), Cream, Tomato];
                    // Each ring starts where the last one ended, so the stripes form one unbroken
                    // cone. Stripe 0 goes from radius 0.5 at height 0.1 to 0.45 at 0.2, stripe 1
                    // carries on from there, and stripe 4 ends at radius 0.25 and height 0.6.
                    for (var i = 0; i < stripes.Length; i++)
                        m.Lathe(
                                [new(0.5f - i * 0.05f, 0.1f + i * 0.1f), new(0.45f - i * 0.05f, 0.2f + i * 0.1f)],
                                stripes[i]
                            )
                            .Scaled(1, 1, 0.85f);
                }
            )
        );

    private static Outfit Captain() =>
        new(
            Navy,
            White,
            Charcoal,
            WithHair(
                Steel,
                m =>
                {
                    m.PeakedCap(Navy);
                    m.Beard(White);
                }
            ),
            On(
                Navy,
                m =>
                {
                    m.Buttons(Gold, 0.11f).MirroredX();
                    // The shoulder piece is tilted about its own middle before it is moved out to
                    // 0.32. Mirroring comes last, so the other shoulder gets the opposite tilt.
                    m.Box(0.2f, 0.06f, 0.18f, Gold, 0.025f).Turned(0, 0, -20).At(0.32f, 0.56f, 0).MirroredX();
                }
            )
        );

    private static Outfit LodgeKeeper() =>
        new(
            Plaid,
            Denim,
            Brown,
            WithHair(Ginger, m => m.BobbleHat(Leaf)),
            On(
                Plaid,
                m =>
                {
                    // The two hoops are the darkest tone of the check, at half strength, and both
                    // are 0.08 high.
                    m.Band(0.06f, 0.14f, Plaid.Darker(0.5f));
                    m.Band(0.28f, 0.36f, Plaid.Darker(0.5f));
                    // The uprights cross both hoops in a milder shade than theirs, so the check
                    // has three tones: cloth, upright and hoop.
                    m.Band(-0.02f, 0.55f, Plaid.Darker(0.3f), 14, 0.008f).AllRound(8);
                    m.Neckerchief(Cream);
                }
            )
        );

    private static Outfit NightOwl() =>
        new(
            Indigo,
            Charcoal,
            Neon,
            WithHair(
                Berry,
                m =>
                {
                    m.Headphones(Charcoal, Neon);
                    m.Sunglasses(Neon);
                },
                Hairdo.Quiff
            ),
            On(
                Indigo,
                m =>
                {
                    m.Band(0.02f, 0.08f, Neon).Glowing();
                    // The star is placed on the chest while still an ordinary sticker; Glowing
                    // then applies to it alone and leaves the cloth unlit.
                    m.Sticker(Outline.Star(0.15f, 0.07f), Berry).OnChest(0, 0.28f).Glowing();
                }
            )
        );

    private static Outfit Gardener() =>
        new(
            Cheese,
            Denim,
            Leaf,
            WithHair(
                Brown,
                m =>
                {
                    m.Brimmed(Color.Hex(0xF2D58A), Leaf, brim: 0.68f, height: 0.3f, top: 0.3f, curl: -0.04f);
                    // The group lets the flower be moved as one piece, however many parts it is
                    // made of.
                    m.Group(() => m.Flower(White)).At(0, 0.2f, -0.1f);
                }
            ),
            On(
                Cheese,
                m =>
                {
                    // The lower part of the dungarees stops at 0.22, exactly where the bib below
                    // begins; change both numbers together or a gap opens.
                    m.Band(-0.09f, 0.22f, Denim);
                    // The bib covers only part of the way round, so it is mirrored to give the
                    // back a matching one.
                    m.Band(0.22f, 0.44f, Denim, 90).MirroredZ();
                    m.Sticker(Outline.Circle(0.035f, 6), Gold).OnChest(0.13f, 0.38f).MirroredX();
                }
            )
        );

    private static Outfit Sprinter() =>
        new(
            Orange,
            Orange,
            White,
            WithHair(Black, m => m.Headband(Tomato), Hairdo.Curls),
            On(
                Orange,
                m =>
                {
                    m.Band(0.3f, 0.4f, White);
                    m.Band(-0.02f, 0.56f, White, 10, 0.018f);
                    // A cylinder stands upright by default. The quarter turn makes its flat end
                    // face forwards, as a medal should, before it is set on the chest.
                    m.Cylinder(0.08f, 0.03f, Gold, 8, 0).Turned(90, 0, 0).OnChest(0, 0.22f).Glossy();
                }
            )
        )
        {
            // Overrides the outfit's skin tone, which the constructor call above does not set.
            Skin = Complexions.Skin[3],
        };

    /// <summary>
    /// The first colour is a skin tone while the torso is Wood, so the two are chosen apart here;
    /// most other outfits use one colour for both.
    /// </summary>
    private static Outfit Viking() =>
        new(
            Skin,
            Brown,
            Steel,
            WithHair(
                Ginger,
                m =>
                {
                    m.HornedHelmet();
                    m.Beard(Ginger);
                    m.Moustache(Ginger);
                }
            ),
            On(
                Wood,
                m =>
                {
                    m.Garland(0.27f, 0.12f, Cream).At(0, 0.52f, 0);
                    m.Band(0.04f, 0.16f, Ink);
                    m.Sticker(Outline.Circle(0.08f, 8), Gold).OnChest(0, 0.1f);
                }
            )
        );

    private static Outfit Tycoon() =>
        new(
            Charcoal,
            Charcoal,
            White,
            WithHair(
                Steel,
                m =>
                {
                    m.Brimmed(Charcoal, Gold, brim: 0.56f, height: 0.62f, top: 0.39f, curl: 0.03f);
                    m.Moustache(White);
                    // The ring is turned upright to face forwards and lifted slightly off the
                    // face. It is not mirrored, because a monocle covers one eye.
                    m.Torus(0.11f, 0.018f, Gold, 10, 4).Turned(90, 0, 0).OnFace(22, 0, lift: 0.02f);
                }
            ),
            On(
                Charcoal,
                m =>
                {
                    m.Band(0.06f, 0.56f, White, 56);
                    m.Buttons(Gold);
                    m.BowTie(Tomato);
                    // One coat tail, a triangle with its point down and one corner on the centre
                    // line. It is tilted about its own origin, then moved behind the body, and the
                    // mirrored copy meets it in the middle.
                    m.Cutout(Outline.Polygon([new(0, 0.15f), new(0.12f, -0.3f), new(0.24f, 0.15f)]), 0.05f, Charcoal, 0)
                        .Turned(18, 0, 0)
                        .At(0, 0, -0.29f)
                        .MirroredX();
                }
            )
        );

    /// <summary>
    /// The helmet is passed without WithHair, so no hair is modelled that could poke through it.
    /// </summary>
    private static Outfit Racer() =>
        new(
            White,
            Tomato,
            Charcoal,
            m => m.RacingHelmet(Tomato),
            On(
                Tomato,
                m =>
                {
                    m.Band(0.04f, 0.11f, Charcoal);
                    m.Band(0.28f, 0.42f, White);
                    // The charcoal pieces cover heights 0.28 to 0.35 of a white band that reaches
                    // 0.42. White is left above them and in the gaps between the twelve, which
                    // makes a chequered row.
                    m.Band(0.28f, 0.35f, Charcoal, 15, 0.02f).AllRound(12);
                }
            )
        );

    private static Outfit Coach() =>
        new(
            White,
            Navy,
            White,
            WithHair(Blond, m => m.Cap(Sky, Navy), Hairdo.Ponytail),
            On(
                Sky,
                m =>
                {
                    m.Band(-0.02f, 0.07f, Navy);
                    // The whistle's cord: a ring squeezed at the sides and stretched from front to
                    // back, then tipped so that it hangs lower on the chest than at the neck.
                    m.Torus(0.25f, 0.02f, Tomato, 10, 4).Scaled(0.85f, 1, 1.1f).Turned(32, 0, 0).At(0, 0.47f, 0.05f);
                    // Laid on its side and shifted in its own space first; OnChest then carries
                    // the shifted whistle to the chest.
                    m.Cylinder(0.06f, 0.1f, Steel, 8).Turned(0, 0, 90).At(0.05f, 0, 0.03f).OnChest(0, 0.27f).Glossy();
                }
            )
        );

    /// <summary>
    /// Uses neither wrapper: there is no hair under the antenna, and a steel box takes the place of
    /// the usual torso.
    /// </summary>
    private static Outfit Robot() =>
        new(
            Charcoal,
            Charcoal,
            Sky,
            Hats.Antenna,
            m =>
            {
                m.Box(0.66f, 0.64f, 0.54f, Steel, 0.12f, 2).At(0, -0.06f, 0).Glossy();
                // The panel's front is at depth 0.29 and the steel's at 0.27, so the panel stands
                // out by 0.02 and stays visible.
                m.Box(0.38f, 0.26f, 0.06f, Charcoal, 0.03f).At(0, 0.14f, 0.26f);
                Color[] lamps = [Tomato, Cheese, Neon];
                // Taking 1 from the index centres three lamps at -0.11, 0 and 0.11. Height 0.27 is
                // the middle of the panel, and depth 0.29 is its front face, so half of each lamp
                // shows. A fourth lamp would need a new offset.
                for (var i = 0; i < lamps.Length; i++)
                    m.Sphere(0.045f, lamps[i], 6).At((i - 1) * 0.11f, 0.27f, 0.29f).Glowing();
                m.Capsule(0.1f, 0.44f, Orange).At(0.12f, 0.05f, -0.32f).MirroredX().Glossy();
            }
        )
        {
            // Makes the bare parts steel as well, to match the body box.
            Skin = Steel,
        };

    private static Outfit Royal() =>
        new(
            Grape,
            White,
            Gold,
            WithHair(Brown, Hats.Crown, Hairdo.Bob),
            On(
                Grape,
                m =>
                {
                    m.Cape(Plaid);
                    // The garland is modelled round the origin and then raised to the neck as a
                    // whole.
                    m.Garland(0.26f, 0.11f, White).At(0, 0.55f, 0);
                    m.Band(0.04f, 0.13f, Gold).Glossy();
                    m.Buttons(Gold);
                }
            )
        );

    /// <summary>
    /// The same skin tone is used three times: as the first colour, as the strip down the open
    /// shirt and as the outfit's Skin. Change all three together, or the bare parts will not match.
    /// </summary>
    private static Outfit Surfer() =>
        new(
            Complexions.Skin[2],
            Orange,
            Cheese,
            WithHair(Blond, Hats.FlowerCrown, Hairdo.Bob),
            On(
                Color.Hex(0x1FBFE0),
                m =>
                {
                    m.Band(0, 0.56f, Complexions.Skin[2], 30);
                    // The two mirrors multiply: one star becomes a pair on the chest, and the pair
                    // is then repeated on the back, four in all.
                    m.Sticker(Outline.Star(0.08f, 0.045f), White).OnChest(0.19f, 0.14f).MirroredX().MirroredZ();
                    m.Sticker(Outline.Star(0.06f, 0.035f), Cheese).OnChest(0.16f, 0.36f).MirroredX().MirroredZ();
                }
            )
        )
        {
            Skin = Complexions.Skin[2],
        };

    /// <summary>
    /// Returns an action and models nothing itself; the work happens when that action is given a
    /// modeller. The hat action may add anything worn on the head, such as a beard or glasses.
    /// </summary>
    internal static Action<Modeller> WithHair(Color color, Action<Modeller> hat, Hairdo hairdo = Hairdo.Short) =>
        m =>
        {
            // The hair goes in first and the hat action follows with whatever sits on or over it.
            Hairdos.Add(m, hairdo, color);
            hat(m);
        };

    /// <summary>
    /// The torso's counterpart to WithHair, also deferred until the returned action runs.
    /// </summary>
    internal static Action<Modeller> On(Color cloth, Action<Modeller> trimmings) =>
        m =>
        {
            // The trimmings are placed against this torso, so an outfit that skips this wrapper
            // has to model a body of its own, as Robot does.
            m.Torso(cloth);
            trimmings(m);
        };
}
