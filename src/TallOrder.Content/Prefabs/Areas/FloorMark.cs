namespace TallOrder.Content.Prefabs;

/// <summary>
/// What lies drawn on the floor and reacts to being stepped on: tiles, pads and money piles. Each takes the avatar once
/// its feet touch what is drawn, from any side, and not while only its bulk leans over it, as it seems to from the
/// camera, which sees the body above and in front of the feet.
/// </summary>
internal static class FloorMark
{
    /// <summary>A volume of the drawn shape's own size, with its corners rounded as they are drawn.</summary>
    public static TriggerBox Volume(float width, float depth, float corner = 0) =>
        new()
        {
            Center = Vector3.Up / 2,
            Size = new Vector3(width, 1, depth),
            Rounding = corner,
            NoticesFeet = true,
        };
}
