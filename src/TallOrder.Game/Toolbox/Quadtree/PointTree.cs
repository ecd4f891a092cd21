namespace Ombrisk.Util.Quadtree;

/// <summary>
/// A quadtree of a fixed depth, built whole at once, for finding the item nearest to a point within the point's
/// leaf. Items in neighbouring leaves are not looked at, which is what makes it cheap.
/// </summary>
public sealed class PointTree<T>(Vector2 center, Vector3 size, int depthLimit)
    where T : notnull
{
    private readonly PointNode<T> _rootNode = new(center, size, 1, depthLimit);

    public void Add(T item, Vector2 position) => _rootNode.Add(item, position);

    public void Remove(T item) => _rootNode.Remove(item);

    /// <summary>Takes no new items after this: each one added logs that it has nowhere to go.</summary>
    public void Clear() => _rootNode.Clear();

    public bool TryGetNearby(Vector2 position, out T? item) => _rootNode.TryGetNearby(position, out item);
}

public sealed class PointNode<T>
    where T : notnull
{
    public const int CHILD_NODE_SIZE = 4;

    private readonly int _depthSelf;
    private readonly int _depthLimit;
    private readonly Vector2 _boundLeftBottom;
    private readonly Vector2 _boundRightTop;
    private readonly Dictionary<int, Data> _dataSet = [];
    private List<PointNode<T>>? _childNodes;

    public PointNode(Vector2 center, Vector3 size, int depth, int depthLimit)
    {
        (Center, Size, _depthSelf, _depthLimit) = (center, size, depth, depthLimit);
        var half = new Vector2(size.X, size.Y) / 2;
        (_boundLeftBottom, _boundRightTop) = (center - half, center + half);
        if (depth >= depthLimit)
            return;

        var quarter = half / 2;
        var childSize = new Vector3(half, size.Z);
        _childNodes =
        [
            new(center + new Vector2(-quarter.X, -quarter.Y), childSize, depth + 1, depthLimit),
            new(center + new Vector2(quarter.X, -quarter.Y), childSize, depth + 1, depthLimit),
            new(center + new Vector2(-quarter.X, quarter.Y), childSize, depth + 1, depthLimit),
            new(center + new Vector2(quarter.X, quarter.Y), childSize, depth + 1, depthLimit),
        ];
    }

    public Vector2 Center { get; }

    public Vector3 Size { get; }

    /// <summary>Edges included, so a point on a shared edge belongs to the first child that has it.</summary>
    public bool Holds(Vector2 position) =>
        position.X >= _boundLeftBottom.X
        && position.Y >= _boundLeftBottom.Y
        && position.X <= _boundRightTop.X
        && position.Y <= _boundRightTop.Y;

    public void Add(T item, Vector2 position)
    {
        if (LeafOf(position) is { } leaf)
            leaf._dataSet[item.GetHashCode()] = new Data(item, position);
        else
            Log.Error($"[Ombrisk.Util.Quadtree.Node.Add] 정보를 추가하지 못했습니다. pos: {position}");
    }

    public void Remove(T item)
    {
        _dataSet.Remove(item.GetHashCode());
        _childNodes?.ForEach(child => child.Remove(item));
    }

    /// <summary>Drops every node below this one. With no child to take them, it then holds nothing more.</summary>
    public void Clear()
    {
        _dataSet.Clear();
        _childNodes?.ForEach(child => child.Clear());
        _childNodes = [];
    }

    public bool TryGetNearby(Vector2 position, out T? item)
    {
        item = default;
        if (LeafOf(position) is not { _dataSet.Count: > 0 } leaf)
            return false;

        var nearest = float.MaxValue;
        foreach (var data in leaf._dataSet.Values)
        {
            var distance = Vector2.DistanceSquared(data.Pos, position);
            if (distance < nearest)
                (nearest, item) = (distance, data.Target);
        }
        return true;
    }

    private PointNode<T>? LeafOf(Vector2 position)
    {
        if (_depthSelf == 1 && !Holds(position))
            return null;
        var node = this;
        while (node._childNodes is { } children)
        {
            node = children.Find(child => child.Holds(position));
            if (node is null)
                return null;
        }
        return node;
    }

    public readonly record struct Data(T Target, Vector2 Pos);
}
