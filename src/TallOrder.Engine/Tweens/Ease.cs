namespace TallOrder.Engine;

/// <summary>The shape of a change over time. "In" starts gently, "Out" ends gently.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InQuart,
    OutQuart,
    InQuint,
    OutQuint,
    InExpo,
    OutExpo,
    InCirc,
    OutCirc,
    InBack,
    OutBack,
    InElastic,
    OutElastic,
    InBounce,
    OutBounce,
    InOutSine,
    InOutQuad,
}
