using TallOrder.Engine.UI;

namespace Ombrisk.Util;

/// <summary>The look of the loading overlay. A form without its block stays as the view's template has it.</summary>
public sealed class SimpleLoadingSettings
{
    public const float DefaultFadeSeconds = 0.25f;

    public enum EPartsOfScreenIconDirectingStyle
    {
        Rotation,
        HeartBeat,
    }

    public FullOfScreen? FullOfScreenInfo { get; init; }

    public PartsOfScreen? PartsOfScreenInfo { get; init; }

    public sealed class FullOfScreen
    {
        public Color DimdColor = Color.Black;
        public Sprite? Thumbnail;
        public float Duration_show = DefaultFadeSeconds;
        public float Duration_hide = DefaultFadeSeconds;
    }

    public sealed class PartsOfScreen
    {
        public Color DimdColor = Color.Clear;
        public Sprite? LoadingIcon;
        public EPartsOfScreenIconDirectingStyle DirectingStyle;

        /// <summary>Turns a second.</summary>
        public float DirectingSpeed = 1;
    }
}
