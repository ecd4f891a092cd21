namespace TallOrder.Engine.UI;

/// <summary>What a sprite draws on. Unlike on a canvas, the origin is the top left corner and y runs down.</summary>
public interface IDrawing
{
    /// <summary>Fills a shape; a blur makes it a soft shadow or a glow.</summary>
    void Fill(Shape shape, Brush brush, float blur = 0);

    /// <summary>Keeps what the action draws inside the shape.</summary>
    void Inside(Shape shape, Action draw);

    /// <summary>Moves what the action draws.</summary>
    void Transformed(Matrix3x2 transform, Action draw);

    /// <summary>Draws a model as large as fits in the frame.</summary>
    void Model(ModelShot shot, Rect frame);
}
