namespace TallOrder.Content.Screens;

/// <summary>Makes its object spring up whenever it is shown.</summary>
public sealed class Entrance : Component
{
    private const float StartScale = 0.85f;
    private const float Seconds = 0.22f;

    private Tween _spring;

    protected override void OnEnable() =>
        _spring = Object.TweenScale(1, Seconds).From(new Vector3(StartScale)).Eased(Ease.OutBack).Unscaled();

    protected override void OnDisable() => _spring.Kill();
}
