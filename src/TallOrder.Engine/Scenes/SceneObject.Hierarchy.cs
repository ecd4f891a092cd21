namespace TallOrder.Engine;

public sealed partial class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private SceneObject? _parent;
    private bool _isSceneRoot;

    /// <summary>Null at the top level of the scene, and for the top of a tree outside it.</summary>
    public SceneObject? Parent => _parent is { _isSceneRoot: false } ? _parent : null;

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The place among the parent's children. On a canvas, later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (_parent?._children is { } siblings && siblings.Remove(this))
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    private bool IsInScene => _isSceneRoot || _parent is { IsInScene: true };

    /// <summary>Makes an empty child and returns it.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Takes the object as a child, keeping its local pose, and returns it.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Takes the component's object as a child, keeping its local pose, and returns the component.</summary>
    public T AddChild<T>(T component)
        where T : Component
    {
        AddChild(component.Object);
        return component;
    }

    /// <summary>Moves the object under another or, with null, to the top level.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        parent ??= IsInScene ? Scene.Root : null;
        if (parent == _parent || IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be put under itself.");

        var worldPose = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Link(parent);
        if (keepWorldPose)
            (Position, Rotation, WorldScale) = worldPose;
        RefreshActivity();
    }

    /// <summary>True for the object itself and for anything below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (_parent?.IsWithin(ancestor) ?? false);

    internal static SceneObject NewSceneRoot() => new("Scene") { _isSceneRoot = true, ActiveInHierarchy = true };

    private void Link(SceneObject? parent)
    {
        // From the end, since piles give away their newest child first.
        _parent?._children.RemoveAt(_parent._children.LastIndexOf(this));
        _parent = parent;
        _parent?._children.Add(this);
        InvalidateWorldPose();
    }
}
