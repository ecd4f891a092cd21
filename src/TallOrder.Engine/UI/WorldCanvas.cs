namespace TallOrder.Engine.UI;

/// <summary>How a canvas in the world is posed and what may hide it.</summary>
public enum WorldCanvasKind
{
    /// <summary>Lies flat with its top towards +z, and is hidden by whatever stands on it.</summary>
    Floor,

    /// <summary>Stands upright as its parent is turned, read from -z, and is hidden by whatever is in front.</summary>
    Sign,

    /// <summary>Always faces the camera and is drawn over the world.</summary>
    Balloon,
}

/// <summary>
/// The top of a tree of rectangles that stands in the world, at 100 units to the metre. It takes no input. All of
/// them together cost about two draw calls.
/// </summary>
public sealed class WorldCanvas : Element
{
    public const float UnitsPerMetre = 100;

    private WorldCanvas() { }

    public WorldCanvasKind Kind { get; private init; }

    internal static Roster<WorldCanvas> Shown => PerRun<Roster<WorldCanvas>>.Value;

    /// <summary>
    /// Makes a canvas under the parent and returns its object, to put rectangles on. That object carries the change of
    /// units, so scale and move the parent instead.
    /// </summary>
    public static SceneObject Under(
        SceneObject parent,
        WorldCanvasKind kind,
        float width,
        float height,
        Vector3 localPosition = default
    )
    {
        var mount = parent.AddChild("Canvas", localPosition);
        mount.LocalScale = new Vector3(1 / UnitsPerMetre);
        if (kind == WorldCanvasKind.Floor)
            mount.LocalEuler = new Vector3(90, 0, 0);
        var place = Place.Center(localPosition.X, localPosition.Y, width, height);
        return mount.Add(new UIRect(place)).Object.Add(new WorldCanvas { Kind = kind }).Object;
    }

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}
