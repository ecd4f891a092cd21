namespace TallOrder.Engine.UI;

/// <summary>The way in which a partly filled image grows.</summary>
public enum FillMode
{
    FromLeft,
    FromRight,
    FromBottom,
    FromTop,

    /// <summary>Round the centre, from twelve o'clock.</summary>
    Clockwise,
}

/// <summary>Shows a sprite, nine-sliced if it has a border, or a plain rectangle when there is none.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>False stretches a sprite without a border over the rectangle, instead of fitting it inside.</summary>
    public bool KeepsAspect { get; set; } = true;

    /// <summary>How large the border of a nine-sliced sprite is drawn.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>The part of a sprite without a border that is shown; a negative size mirrors it.</summary>
    public Rect Crop { get; set; } = new(0, 0, 1, 1);

    public FillMode FillMode { get; set; }

    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    protected internal override void Build(GraphicMesh mesh)
    {
        var bounds = Rect.Bounds;
        if (FillAmount <= 0 || bounds.Width <= 0 || bounds.Height <= 0)
            return;

        if (Sprite is { IsSliced: true })
            AddSlices(mesh, Sprite, bounds);
        else
        {
            bounds = KeepsAspect && Sprite is not null ? bounds.Fitting(Sprite.Size * Vector2.Abs(Crop.Size)) : bounds;
            mesh.Add(bounds, mesh.Locate(Sprite, bounds.Size).Part(Crop), Color);
        }
        if (FillAmount < 1)
            CutToFill(mesh, bounds);
    }

    private void AddSlices(GraphicMesh mesh, Sprite sprite, Rect bounds)
    {
        // A rectangle too small for the border shrinks all of it alike, so that round corners stay round.
        var border = sprite.Border;
        var room = bounds.Size / Vector2.Max(border.Total, new Vector2(1e-3f));
        var scale = MathF.Min(BorderScale, MathF.Min(room.X, room.Y));
        var region = mesh.Locate(sprite, sprite.Size * scale);

        ReadOnlySpan<Vector2> at =
        [
            bounds.Min,
            bounds.Min + border.AtMin * scale,
            bounds.Max - border.AtMax * scale,
            bounds.Max,
        ];
        ReadOnlySpan<Vector2> share =
        [
            Vector2.Zero,
            border.AtMin / sprite.Size,
            Vector2.One - border.AtMax / sprite.Size,
            Vector2.One,
        ];
        for (var slice = 0; slice < 9; slice++)
        {
            var (row, column) = Math.DivRem(slice, 3);
            if (Cell(at, column, row) is { Width: > 0, Height: > 0 } cell)
                mesh.Add(cell, region.Part(Cell(share, column, row)), Color);
        }

        static Rect Cell(ReadOnlySpan<Vector2> lines, int column, int row) =>
            UI.Rect.Between(new(lines[column].X, lines[row].Y), new(lines[column + 1].X, lines[row + 1].Y));
    }

    private void CutToFill(GraphicMesh mesh, Rect bounds)
    {
        if (FillMode == FillMode.Clockwise)
        {
            // A wedge of more than half a turn is not convex, so it is drawn as two.
            AddWedge(mesh, bounds.Center, 0, MathF.Min(FillAmount, 0.5f));
            if (FillAmount > 0.5f)
                AddWedge(mesh, bounds.Center, 0.5f, FillAmount);
            return;
        }

        var growth = FillMode switch
        {
            FillMode.FromLeft => Vector2.UnitX,
            FillMode.FromRight => -Vector2.UnitX,
            FillMode.FromBottom => Vector2.UnitY,
            _ => -Vector2.UnitY,
        };
        var edge = new Cut(
            bounds.Center + growth * bounds.Size * (FillAmount - 0.5f),
            new Vector2(-growth.Y, growth.X)
        );
        mesh.Wedges.Add((edge, edge));
    }

    private static void AddWedge(GraphicMesh mesh, Vector2 center, float fromTurn, float toTurn)
    {
        mesh.Wedges.Add((new Cut(center, -Hand(fromTurn)), new Cut(center, Hand(toTurn))));

        static Vector2 Hand(float turn) => new(float.SinPi(2 * turn), float.CosPi(2 * turn));
    }
}
