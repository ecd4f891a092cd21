namespace TallOrder.Areas;

/// <summary>A walk-on patch of floor, with an outline that can pulse to draw the eye.</summary>
public class Area : Component
{
    public bool isOutlineTween;
    public SceneObject? _outlineTransform;
    public float _tweenScale = 1.2f;
    public float _tweenTime = 0.5f;

    private Vector3 _initOutlineScale;

    /// <summary>The visible part, if it is not the tile's own object.</summary>
    public SceneObject? _transform;

    public SceneObject thisTransform => _transform ?? Object;

    public SceneObject? thisOutlineTransform => _outlineTransform;

    protected override void OnCreate() => _initOutlineScale = _outlineTransform?.LocalScale ?? Vector3.One;

    protected override void OnEnable()
    {
        if (!isOutlineTween || _outlineTransform is null)
            return;

        _outlineTransform.KillTweens();
        _outlineTransform.LocalScale = _initOutlineScale;
        _outlineTransform
            .TweenScale(_initOutlineScale * new Vector3(_tweenScale, _tweenScale, 1), _tweenTime)
            .Eased(Ease.OutSine)
            .Yoyo();
    }
}
