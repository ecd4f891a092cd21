/*
 * Builds customers whose look and game logic sit on separate objects. Each Customer overload
 * dresses a Person and passes it to AddBody(), which puts it under the root and adds movement,
 * agent, tray and balloons. Ordinary customers are dressed again at each showing, while a VIP
 * keeps the clothes given here. Accessories are all made in advance and hidden, grouped into skins
 * by Set().
 */
using TallOrder.Characters;
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;
using TallOrder.Flow;

namespace TallOrder.Content.Prefabs;

public static partial class CharacterPrefabs
{
    /// <summary>By customer type: what it wears, and the hairdos that go with it.</summary>
    private static readonly (Top Top, Hairdo[] Hairdos)[] CustomerKinds =
    [
        (Top.TShirt, [Hairdo.Short, Hairdo.Curls, Hairdo.Pigtails]),
        (Top.Dress, [Hairdo.Bob, Hairdo.Bun, Hairdo.Pigtails]),
        (Top.Jacket, [Hairdo.Short, Hairdo.Quiff]),
        (Top.Stripes, [Hairdo.Ponytail, Hairdo.Bob, Hairdo.Quiff]),
        (Top.Hoodie, [Hairdo.Curls, Hairdo.Bun, Hairdo.Short]),
    ];

    /// <summary>Each visit brings a new face and new colours.</summary>
    public static SceneObject Customer(CustomerType type)
    {
        // The type's number is the index, so CustomerKinds needs one row for each type, in the
        // enum's order.
        var (top, hairdos) = CustomerKinds[(int)type];
        var person = new Person();
        person.Torso.Mesh = Clothes.Tops[top];
        person.Root.Add(
            new WhenShown(() =>
            {
                // The complexion comes first because a dress takes the head's tint for the second
                // dye, so that the legs match the face. Other tops get a random trouser colour.
                person.PickComplexion();
                person.Hair.Mesh = Hairdos.Tintable[Rng.Cosmetic.Pick(hairdos)];
                person.Dye(
                    Rng.Cosmetic.Pick(Complexions.Tops),
                    top == Top.Dress ? person.Head.Tint : Rng.Cosmetic.Pick(Complexions.Trousers)
                );
            })
        );

        var root = new SceneObject(type.ToString());
        return root.Add(
            new CustomerNormal
            {
                customerType = type,
                Body = AddBody(root, person),
                _customerSkin = [.. Clothes.Accessories.Select(accessory => Set(person, accessory))],
                _customerEventSkin = [Set(person, Clothes.BeachAccessories)],
            }
        ).Object;
    }

    public static SceneObject Customer(CustomerVIPType type)
    {
        var person = new Person().Wearing(Clothes.Vip);
        person.Chest.AddChild("Glamour", new Vector3(0, 0.7f, 0)).Add(PersonEffects.Glamour(0.7f));
        var root = new SceneObject(type.ToString());
        return root.Add(new CustomerVIP { customerType = type, Body = AddBody(root, person) }).Object;
    }

    /// <summary>
    /// Accepts one mesh or a whole sequence, and makes a hidden child of the skull for each, so
    /// accessories follow the head.
    /// </summary>
    private static CustomerSkin Set(Person person, params IEnumerable<Mesh> accessories) =>
        new([.. accessories.Select(mesh => person.Skull.AddHidden("Accessory", new MeshView(mesh)))]);

    private static CustomerBody AddBody(SceneObject root, Person person)
    {
        // EasedTurning follows the parent's rotation, so the person must hang from the root that
        // moves. At rate 16 and 60 frames a second, it closes about 23% of the remaining angle
        // each frame.
        root.AddChild(person.Root).Add(new EasedTurning(16));
        var hands = person.AddHands();
        var tray = hands.AddHidden("Tray", new MeshView(Clothes.Tray), PersonParts.TrayTop);
        var agent = root.AddFeet();
        agent.Speed = Characters.Customer.Speed;
        // StacksOnTray has a row for one, two and three stacks, so n stacks use row n - 1. Their
        // six spots are separate objects under the tray, and hide with it.
        return new CustomerBody
        {
            Movement = root.Add(new CustomerMovement()),
            Agent = agent,
            Animator = person.Animator,
            Hands = hands,
            Tray = tray,
            StacksOnTray =
            [
                [Spot(0, 0)],
                [Spot(-0.3f, 0), Spot(0.3f, 0)],
                [Spot(0, 0.18f), Spot(0.4f, -0.2f), Spot(-0.4f, -0.2f)],
            ],
            SleepBalloon = Emotes.Over(root, Icons.Sleep),
            AngryBalloon = Emotes.Over(root, Icons.Angry),
            EatBalloons =
            [
                Emotes.Over(root, Icons.Heart),
                Emotes.Over(root, Icons.Happy),
                Emotes.Over(root, Icons.Star),
            ],
            EatBoostParticle = person.Skull.AddHidden("Crumbs", PersonEffects.Crumbs(), new Vector3(0, -0.1f, 0.5f)),
        };

        SceneObject Spot(float x, float z) => tray.AddChild("Stack", new Vector3(x, 0, z));
    }
}
