namespace TallOrder.Engine.UI;

/// <summary>Shorthands for drawing.</summary>
public static class Drawings
{
    extension(IDrawing drawing)
    {
        /// <summary>Draws along a shape's outline, with round ends and corners.</summary>
        public void Stroke(Shape shape, Brush brush, float width) => drawing.Fill(shape.Stroked(width), brush);

        /// <summary>Draws another sprite at a width, centred on a point and turned clockwise by the degrees.</summary>
        public void Stamp(Sprite sprite, float x, float y, float width, float degrees = 0) =>
            drawing.Transformed(
                Matrix3x2.CreateTranslation(-sprite.Size / 2)
                    * Matrix3x2.CreateScale(width / sprite.Size.X)
                    * Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))
                    * Matrix3x2.CreateTranslation(x, y),
                () => sprite.Draw(drawing)
            );

        /// <summary>Turns what the action draws clockwise about a point.</summary>
        public void Turned(float degrees, float x, float y, Action draw) =>
            drawing.Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new Vector2(x, y)), draw);
    }
}
