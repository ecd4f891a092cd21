using TallOrder.Characters;
using TallOrder.Content.Models;
using TallOrder.Content.Sprites;

namespace TallOrder.Content.Prefabs;

/// <summary>People, cars and the balloons over them. All stand on their origin and face +z.</summary>
public static partial class CharacterPrefabs
{
    /// <summary>Enough for every boost level; they all look alike.</summary>
    private const int BoostLevels = 10;

    /// <summary>A seller or packer, who stays put. The animator is on the root and has the bool "Work".</summary>
    public static Animator Seller(StageStyle style) => new Person().InUniform(style).Animator;

    /// <summary>Inactive, as a worker is until hired.</summary>
    public static Worker Worker(StageStyle style)
    {
        var root = new SceneObject("Worker") { Active = false };
        var person = new Person().InUniform(style);
        root.AddChild(person.Root);
        return root.Add(
            new Worker
            {
                ThisAnimator = person.Animator,
                ThisAgent = root.AddFeet(),
                ModelTransform = person.Root,
                ItemParent = person.AddHands(),
                sleepBalloon = Emotes.Over(root, Icons.Sleep, scale: 0.65f),
                speedParticle = root.Add(PersonEffects.Speed()),
                moveSpeedBoostObject = AtEveryLevel(root.AddHidden("Skates", new RollerSkates(person))),
                capacityBoostObject = AtEveryLevel(root.AddTrolley()),
            }
        );
    }

    /// <summary>Active: a cleaner works whenever it is shown.</summary>
    public static Cleaner Cleaner()
    {
        var root = new SceneObject("Cleaner");
        var person = new Person().Wearing(Clothes.Cleaner);
        root.AddChild(person.Root);
        return root.Add(
            new Cleaner
            {
                ThisAnimator = person.Animator,
                ThisAgent = root.AddFeet(),
                ModelTransform = person.Root,
                ItemParent = person.AddHands(),
                sleepBalloon = Emotes.Over(root, Icons.Sleep, scale: 0.65f),
            }
        );
    }

    private static BoostObject AtEveryLevel(SceneObject look) => new([.. Enumerable.Repeat(look, BoostLevels)]);
}
