using TallOrder.Engine.UI;

namespace TallOrder.Content.Sprites;

/// <summary>The markings of the floor tiles. They are white, to take their image's colour.</summary>
public static class TileSprites
{
    /// <summary>How far the pad's edge keeps in from its picture's, in the picture's units.</summary>
    public const float PadInset = 2;

    /// <summary>The radius of the pad's corners, in the picture's units.</summary>
    public const float PadCorner = 26;

    public static readonly Sprite Pad = new(
        "TilePad",
        200,
        200,
        d => d.Fill(Shape.Box(PadInset, PadInset, 200 - 2 * PadInset, 200 - 2 * PadInset, PadCorner), Color.White)
    );

    public static readonly Sprite Brackets = new(
        "TileBrackets",
        200,
        200,
        d =>
        {
            var corner = Shape.Line("M7 54 L7 31 Q7 7 31 7 L54 7", 11);
            for (var turn = 0; turn < 360; turn += 90)
                d.Fill(corner.Turned(turn, 100, 100), Color.White);
        }
    );

    /// <summary>The rim of a mat that stays on the floor for good.</summary>
    public static readonly Sprite Frame = new(
        "TileFrame",
        200,
        200,
        d => d.Stroke(Shape.Box(7, 7, 186, 186, 24), Color.White, 10)
    );
}
