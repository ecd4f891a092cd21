/*
 * Takes each member's number from Ease, which lets EaseUtil cast between the two. EaseUtil also
 * uses the number as an index into its function list, so the numbers must run from 0 without gaps.
 */
namespace Ombrisk.Util;

/// <summary>The engine's eases under the names and numbers that data uses for them.</summary>
public enum EaseType
{
    Linear = Ease.Linear,
    SineIn = Ease.InSine,
    SineOut = Ease.OutSine,
    QuadIn = Ease.InQuad,
    QuadOut = Ease.OutQuad,
    CubicIn = Ease.InCubic,
    CubicOut = Ease.OutCubic,
    QuartIn = Ease.InQuart,
    QuartOut = Ease.OutQuart,
    QuintIn = Ease.InQuint,
    QuintOut = Ease.OutQuint,
    ExpoIn = Ease.InExpo,
    ExpoOut = Ease.OutExpo,
    CircIn = Ease.InCirc,
    CircOut = Ease.OutCirc,
    BackIn = Ease.InBack,
    BackOut = Ease.OutBack,
    ElasticIn = Ease.InElastic,
    ElasticOut = Ease.OutElastic,
    BounceIn = Ease.InBounce,
    BounceOut = Ease.OutBounce,
}
