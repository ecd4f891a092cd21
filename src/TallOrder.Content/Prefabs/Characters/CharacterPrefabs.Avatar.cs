/*
 * Builds the avatar as one object tree and hands the parts to its Player component. Player()
 * starts from Chef(), which pairs a person with the component that changes its skin, then hangs
 * hands, tray, effects and rides around it. AddColumns() gives the bare tray a board and three
 * columns for food. Boosts and purchases are built hidden, so they take no part until their
 * objects are made active.
 */
using TallOrder.Areas;
using TallOrder.Characters;
using TallOrder.Content.Models;
using TallOrder.UI;

namespace TallOrder.Content.Prefabs;

public static partial class CharacterPrefabs
{
    /// <summary>The rules set the tray's columns close together; this spreads them to the width of the food.</summary>
    private const float ColumnSpread = 1.6f;

    /// <summary>A stage's avatar, facing +z, with its agent switched off.</summary>
    public static Player Player()
    {
        var root = new SceneObject("Player");
        var (person, skin) = Chef();
        root.AddChild(person.Root);

        // Hands and tray both hang from this object, so the extra 0.35 along z moves them together
        // and the food stays lined up with the board.
        var reach = root.AddChild("Reach", PersonParts.ArmsLength);
        var tray = reach.AddHidden("Tray", Characters.Player.TrayWalking);
        var speedBoost = root.AddHidden("SpeedBoost");
        var scooter = root.AddHidden("Scooter", new MeshView(Rides.Scooter));
        scooter.Add(new RollingWheels(Rides.ScooterWheelRadius, new Vector3(0.55f, Rides.ScooterWheelRadius, 0)));
        var feet = root.AddChild("Feet", new Vector3(0, 0.1f, -0.2f));
        feet.Add(new DustWhileMoving(person.Animator, feet.Add(PersonEffects.Dust())));

        var player = root.Add(
            new Player
            {
                ThisAnimator = person.Animator,
                ThisAgent = root.AddFeet(keepsIndoors: true),
                ModelTransform = person.Root,
                ItemParent = reach.AddChild("Hands", Characters.Player.HandsWalking),
                _tray = tray,
                FoodParent = AddColumns(tray),
                _playerSkin = skin,
                _speedUpParticle = feet.Add(PersonEffects.Speed()),
                _clothChangeFX = root.AddChild("ChangeOfClothes", new Vector3(0, 1.5f, 0))
                    .Add(PersonEffects.ChangeOfClothes()),
                footFX = feet,
                moveSpeedPurchaseObject = scooter,
                capacityPurchaseObject = root.AddHidden("Rack", new MeshView(Rides.ScooterRack)),
                moveSpeedBoostObject = speedBoost,
                moveSpeedBoostObjectClass = speedBoost.Add(
                    new MoveSpeedItem
                    {
                        _skates =
                        [
                            speedBoost.AddHidden("Skates", new RollerSkates(person)),
                            speedBoost.AddHidden("Skateboard", new MeshView(Rides.Skateboard)),
                        ],
                    }
                ),
                capacityBoostObject = root.AddTrolley(),
            }
        );
        root.Add(new PlayerMove { _player = player });
        return player;
    }

    /// <summary>The chef by itself, in the first skin, as the skin shop shows it. The skin is on the person's root.</summary>
    public static (Person Person, PlayerSkin Skin) Chef()
    {
        // Each part keeps a function from skin index to mesh, so the wardrobe is looked up when a
        // skin is asked for, not here. Index 0 is already worn.
        var person = new Person(isInAHurry: true).Wearing(Wardrobe.Skins[0]);
        var parts = person.Parts.Select(part => new SkinPart(part.View, index => part.MeshOf(Wardrobe.Skins[index])));
        return (person, person.Root.Add(new PlayerSkin { parts = [.. parts] }));
    }

    private static SceneObject[] AddColumns(SceneObject tray)
    {
        // Measured from the tray, this puts the board at HandsWalking + TrayTop, where customers
        // have theirs. The Columns object multiplies its children's offsets by 1.6, so it is
        // lowered by 1.6 column heights: a column set one ColumnHeight up lands on the board. Each
        // column is scaled by 1 / 1.6, so food keeps its size while columns 1 apart stand 1.6
        // apart.
        var top = Characters.Player.HandsWalking + PersonParts.TrayTop - Characters.Player.TrayWalking;
        tray.AddMesh("Board", Clothes.Tray, top);
        var spread = tray.AddChild("Columns", top - Vector3.Up * Characters.Player.ColumnHeight * ColumnSpread);
        spread.LocalScale = new Vector3(ColumnSpread);
        return
        [
            .. Enumerable
                .Range(1, 3)
                .Select(slot =>
                    spread.AddChild(new SceneObject($"Column{slot}") { LocalScale = new Vector3(1 / ColumnSpread) })
                ),
        ];
    }
}
