namespace TallOrder.Engine.UI;

/// <summary>
/// The top of a tree of rectangles that is drawn over the view and takes the pointer. It scales 720 x 1280 units to
/// the view, so the world position of anything on it is its pixel. One inside another only lifts its tree to its order.
/// </summary>
public sealed class Canvas : Element
{
    public static Vector2 ReferenceSize => new(720, 1280);

    /// <summary>Pixels of the view for each canvas unit.</summary>
    public static float ScaleFactor => Device.Current.ViewSize.Y / ReferenceSize.Y;

    /// <summary>Higher is on top; among equals, the one that was shown last.</summary>
    public int Order { get; init; }

    /// <summary>The shown canvases, bottom first.</summary>
    internal static List<Canvas> Shown => PerRun<List<Canvas>>.Value;

    /// <summary>A new object with a canvas on it, not yet in the scene.</summary>
    public static SceneObject New(string name, int order = 0) =>
        new SceneObject(name).Add(new Canvas { Order = order }).Object;

    internal static void FitAllToView()
    {
        foreach (var canvas in Shown)
            canvas.FitToView();
    }

    internal override void OnAttached()
    {
        base.OnAttached();
        FitToView();
    }

    protected override void OnEnable()
    {
        var index = Shown.Count;
        while (index > 0 && Shown[index - 1].Order > Order)
            index--;
        Shown.Insert(index, this);
        FitToView();
    }

    protected override void OnDisable() => Shown.Remove(this);

    private void FitToView()
    {
        if (Object.Parent?.OwnRect is not null)
            return;
        Rect.Place = new Place(Vector2.Zero, Vector2.Zero, Vector2.Zero, Vector2.Zero, ReferenceSize);
        var scale = new Vector3(Device.Current.ViewSize / ReferenceSize, ScaleFactor);
        if (Object.LocalScale != scale && ScaleFactor > 0)
            Object.LocalScale = scale;
    }
}
