namespace TallOrder.Engine.UI;

/// <summary>Turns all the shown canvases into three batches of triangles. It allocates nothing once it has grown.</summary>
public sealed class CanvasPainter(ICanvasArt art)
{
    /// <summary>Pixels for a unit of a world canvas in a view of the reference size: a little over the usual zoom.</summary>
    private const float WorldDensity = 0.85f;

    private readonly GraphicMesh _mesh = new(art);
    private readonly List<Plane> _planes = [];
    private readonly List<(float Depth, WorldCanvas Canvas)> _farthestFirst = [];
    private CanvasBatch _batch = null!;

    /// <summary>In world space, to be hidden by what stands in front.</summary>
    public CanvasBatch InWorld { get; } = new();

    /// <summary>In world space, to be drawn over the world.</summary>
    public CanvasBatch OverWorld { get; } = new();

    /// <summary>In pixels from the bottom left of the view.</summary>
    public CanvasBatch OnScreen { get; } = new();

    public void Paint(Camera? camera)
    {
        InWorld.Clear();
        OverWorld.Clear();
        OnScreen.Clear();
        if (camera is not null)
            PaintWorld(camera);

        Canvas.FitAllToView();
        (_batch, _mesh.Density) = (OnScreen, Canvas.ScaleFactor);
        foreach (var canvas in Canvas.Shown)
            PaintTree(canvas.Object, new PaintState());
    }

    /// <summary>Cuts whatever is painted until the present object's tree is done.</summary>
    internal void CutTo(Rect window, in Matrix4x4 toWorld)
    {
        _planes.Add(new Cut(window.Min, Vector2.UnitX).InWorld(toWorld));
        _planes.Add(new Cut(window.Min, -Vector2.UnitY).InWorld(toWorld));
        _planes.Add(new Cut(window.Max, -Vector2.UnitX).InWorld(toWorld));
        _planes.Add(new Cut(window.Max, Vector2.UnitY).InWorld(toWorld));
    }

    private void PaintWorld(Camera camera)
    {
        _farthestFirst.Clear();
        foreach (var canvas in WorldCanvas.Shown)
        {
            if (canvas.Kind == WorldCanvasKind.Balloon)
                canvas.Object.Rotation = camera.Object.Rotation;
            _farthestFirst.Add((Vector3.Dot(canvas.Object.Position, camera.Object.Forward), canvas));
        }
        _farthestFirst.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));

        _mesh.Density = WorldDensity * Canvas.ScaleFactor;
        foreach (var (_, canvas) in _farthestFirst)
        {
            _batch = canvas.Kind == WorldCanvasKind.Balloon ? OverWorld : InWorld;
            PaintTree(canvas.Object, new PaintState());
        }
    }

    private void PaintTree(SceneObject top, PaintState state)
    {
        top.OwnRect?.Settle();
        var planesBefore = _planes.Count;
        for (var i = 0; i < top.Components.Count; i++)
        {
            if (top.Components[i] is Element { Enabled: true } element)
                element.Influence(ref state, this);
        }

        if (state.Tint.A > 0)
        {
            if (top.Get<Graphic>() is { Enabled: true, Alpha: > 0 } graphic)
                PaintGraphic(graphic, state);
            for (var i = 0; i < top.Children.Count; i++)
            {
                if (
                    top.Children[i] is { Active: true } child
                    && child.Get<Canvas>() is null
                    && child.Get<WorldCanvas>() is null
                )
                    PaintTree(child, state);
            }
        }
        DropPlanes(planesBefore);
    }

    private void PaintGraphic(Graphic graphic, in PaintState state)
    {
        _mesh.Clear();
        graphic.Build(_mesh);
        var components = graphic.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IMeshEffect effect and Component { Enabled: true })
                effect.Modify(graphic, _mesh.Vertices);
        }

        var toWorld = graphic.Object.ToWorld * state.Distortion;
        // Glyphs are sharp only when their pixels fall on those of the view.
        if (graphic is Label && _batch == OnScreen)
            toWorld.Translation = Vector3.Round(toWorld.Translation);
        foreach (ref var vertex in _mesh.Vertices)
            vertex = new CanvasVertex(
                Vector3.Transform(vertex.Position, toWorld),
                vertex.Uv,
                vertex.Color * state.Tint
            );

        if (_mesh.Wedges.Count == 0)
            AddQuads();
        foreach (var (first, second) in _mesh.Wedges)
        {
            var planesBefore = _planes.Count;
            _planes.AddRange(first.InWorld(toWorld), second.InWorld(toWorld));
            AddQuads();
            DropPlanes(planesBefore);
        }
    }

    private void AddQuads()
    {
        for (var i = 0; i < _mesh.Textures.Count; i++)
            _batch.Add(_mesh.Vertices.Slice(i * 4, 4), _mesh.Textures[i], _planes);
    }

    private void DropPlanes(int keep) => _planes.RemoveRange(keep, _planes.Count - keep);
}
