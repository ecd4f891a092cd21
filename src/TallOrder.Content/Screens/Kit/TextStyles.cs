using TallOrder.Content.Models;
using TallOrder.Engine.UI;

namespace TallOrder.Content.Screens;

/// <summary>The outlines that texts come with.</summary>
public static class TextStyles
{
    /// <summary>Around white text, over the world or a colour.</summary>
    public static readonly TextStyle Outlined = new(Palette.Ink, OutlineWidth: 0.1f, Drop: 0.06f);
}
