namespace TallOrder.Engine.UI;

/// <summary>A component that changes the vertices of the graphic on its object, each time that is drawn.</summary>
public interface IMeshEffect
{
    /// <summary>Every four vertices are a quad: top left, top right, bottom right, bottom left. Both sides show.</summary>
    void Modify(Graphic graphic, Span<CanvasVertex> vertices);
}
