using TallOrder.Content.Models;

namespace TallOrder.Content.Prefabs;

/// <summary>What the prefabs of the avatar, staff and customers have in common.</summary>
internal static class PersonParts
{
    /// <summary>Heads are big, so everything carried is held this much further out than the rules place it.</summary>
    public static readonly Vector3 ArmsLength = new(0, 0, 0.35f);

    /// <summary>The middle of the tray's top, from the foot of the stack in the hands.</summary>
    public static readonly Vector3 TrayTop = new(0, 0.07f, 0.22f);

    /// <summary>The round body that doors and zones notice.</summary>
    public const float BodyRadius = 0.35f;

    /// <summary>
    /// How far the shoes of someone standing reach from the middle, as the model draws them: to the toes, which go
    /// first onto whatever is walked onto. They reach a little further to the sides, so brushing past takes more.
    /// </summary>
    public const float FootReach = 0.22f;

    /// <summary>Where a stack rests in the person's hands.</summary>
    public static SceneObject AddHands(this Person person) =>
        person.Root.AddChild("Hands", TallOrder.Characters.Player.HandsWalking + ArmsLength);

    /// <summary>Gives a walker its body for doors, zones and tiles, and its navigation agent, switched off.</summary>
    public static NavAgent AddFeet(this SceneObject root, bool keepsIndoors = false)
    {
        root.Add(new TriggerBody { Radius = BodyRadius, FootRadius = FootReach });
        return root.Add(new NavAgent { Enabled = false, KeepsIndoors = keepsIndoors });
    }

    public static SceneObject AddHidden(this SceneObject parent, string name, Vector3 at = default) =>
        parent.AddChild(new SceneObject(name) { LocalPosition = at, Active = false });

    public static SceneObject AddHidden(this SceneObject parent, string name, Drawable look, Vector3 at = default) =>
        parent.AddHidden(name, at).Add(look).Object;

    public static SceneObject AddTrolley(this SceneObject root) =>
        root.AddHidden("Trolley", new MeshView(Rides.Trolley), new Vector3(0, 0, 0.85f));
}
