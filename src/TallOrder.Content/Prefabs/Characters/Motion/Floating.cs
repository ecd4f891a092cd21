namespace TallOrder.Content.Prefabs;

/// <summary>Pops a balloon up when it is shown and then lets it breathe.</summary>
internal sealed class Floating : Component
{
    private const float PopSeconds = 0.25f;
    private const float Breath = 0.025f;

    /// <summary>A balloon that blinks off for less than this comes back as it was.</summary>
    private const float BlinkSeconds = 0.2f;

    private double _shownAt;
    private double _hiddenAt = double.NegativeInfinity;

    protected override void OnEnable()
    {
        if (Clock.Now - _hiddenAt > BlinkSeconds)
            _shownAt = Clock.Now;
    }

    protected override void OnDisable() => _hiddenAt = Clock.Now;

    protected override void OnLateFrame()
    {
        var age = (float)(Clock.Now - _shownAt);
        Object.LocalScale = new Vector3(
            Ease.OutBack.At(MathF.Min(1, age / PopSeconds)) + Breath * float.SinPi(age * 1.5f)
        );
    }
}
