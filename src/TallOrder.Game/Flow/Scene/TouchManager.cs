namespace TallOrder.Flow;

/// <summary>Keeps where each finger was last seen, until all are lifted.</summary>
public sealed class TouchManager : Singleton<TouchManager>
{
    private const int PointerFinger = 0;

    public Dictionary<int, Vector2> TouchDictionary { get; } = [];

    protected override void OnFrame()
    {
        if (Input.IsPointerDown)
            TouchDictionary[PointerFinger] = Input.PointerPosition;
        else
            TouchDictionary.Clear();
    }
}
