namespace TallOrder.UI;

/// <summary>Makes its object pulse for as long as it is shown.</summary>
public class UIScale : Component
{
    public float _scaleValue = 1.1f;
    public float _scaleDuration = 0.5f;

    protected virtual SceneObject[] Targets => [Object];

    protected override void OnEnable()
    {
        foreach (var target in Targets)
            target.TweenScale(_scaleValue, _scaleDuration).From(Vector3.One).Eased(Ease.Linear).Yoyo().Tagged(this);
    }

    protected override void OnDisable() => Tweens.Kill(this);
}
