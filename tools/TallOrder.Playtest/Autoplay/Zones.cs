using TallOrder.Characters;
using TallOrder.Flow;

namespace TallOrder.Playtest.Autoplay;

/// <summary>Where things are, read from the scene: a trigger's middle on the floor.</summary>
internal static class Zones
{
    public static Player Avatar => Singletons.gameManager.CurStage.Player;

    public static Vector3 Feet => Avatar.Object.Position;

    /// <summary>The middle of the object's trigger volume, or the object's own position without one.</summary>
    public static Vector3 Of(Component thing) => Of(thing.Object);

    public static Vector3 Of(SceneObject thing)
    {
        var point = thing.Get<TriggerBox>() is { } box ? box.Object.LocalToWorld(box.Center) : thing.Position;
        return point with { Y = 0 };
    }

    /// <summary>Whether the avatar stands in the object's trigger volume.</summary>
    public static bool IsIn(Component thing) =>
        thing.Object.Get<TriggerBox>() is { } box && Avatar.Object.Get<TriggerBody>() is { } body && box.Touches(body);

    public static float DistanceTo(Vector3 point) => (point - Feet).OnFloor().Length();

    /// <summary>Active in the running stage.</summary>
    public static bool IsUp(Component thing) => !thing.IsDestroyed && thing.Object.ActiveInHierarchy;

    public static T? Nearest<T>(IEnumerable<T> things)
        where T : Component => things.MinBy(thing => DistanceTo(Of(thing)));
}
