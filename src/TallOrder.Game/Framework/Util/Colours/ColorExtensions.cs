/*
 * Does the same arithmetic on float colours and byte colours by turning each into a Vector4 and
 * sharing the helpers at the end. Weigh gives the luminosities, Fold the smallest or largest
 * channel, and Floats and Bytes turn a vector back into a colour and settle its alpha. Byte
 * results are cut, not rounded.
 */
namespace Ombrisk.Util;

/// <summary>Channel arithmetic on both kinds of colour. Alpha takes part only when <c>isRGBA</c> is set.</summary>
public static partial class ColorExtensions
{
    public const float Div3 = 1f / 3;

    private const byte Full = byte.MaxValue;

    // In ten-thousandths, so that a byte colour is weighed exactly and white stays 255.
    private static readonly Vector4 Perceived = new(2100, 7200, 700, 0);
    /// <summary>
    /// Like the other weights, these add up to 10,000 and give alpha no share, so Weigh's division
    /// returns a grey to its own level.
    /// </summary>
    private static readonly Vector4 BT709 = new(2125, 7154, 721, 0);
    private static readonly Vector4 RMY = new(5000, 4190, 810, 0);
    private static readonly Vector4 Luma = new(2990, 5870, 1140, 0);

    extension(Color c)
    {
        public Color Complementary() => new(1 - c.R, 1 - c.G, 1 - c.B, c.A);

        // Takes the midpoint of the strongest and weakest of red, green and blue; alpha is left
        // out because isRGBA stays false.
        public float GetLightness() => (c.MaxChannel() + c.MinChannel()) / 2;

        public float GetAverage() => (c.R + c.G + c.B) * Div3;

        public float GetLuminosity() => Weigh(c.ToVector(), Perceived);

        public float GetLuminosity_BT709() => Weigh(c.ToVector(), BT709);

        public float GetLuminosity_RMY() => Weigh(c.ToVector(), RMY);

        public float GetLuminosity_Y() => Weigh(c.ToVector(), Luma);

        public float MinChannel(bool isRGBA = false) => Fold(c.ToVector(), MathF.Min, isRGBA);

        public float MaxChannel(bool isRGBA = false) => Fold(c.ToVector(), MathF.Max, isRGBA);

        // Without isRGBA the result is opaque, whatever alpha the two colours had; Max and the
        // lerps do the same.
        public Color Min(Color other, bool isRGBA = false) =>
            Floats(Vector4.Min(c.ToVector(), other.ToVector()), isRGBA);

        public Color Max(Color other, bool isRGBA = false) =>
            Floats(Vector4.Max(c.ToVector(), other.ToVector()), isRGBA);

        // Passes its own alpha on, so without isRGBA the colour keeps its transparency, unlike in
        // Min and Max.
        public Color Clamp(Color min, Color max, bool isRGBA = false) =>
            Floats(c.ToVector().Clamp(min.ToVector(), max.ToVector()), isRGBA, c.A);

        public Color Clamp01(bool isRGBA = false) => c.Clamp(Color.Clear, Color.White, isRGBA);

        // Limits t to 0..1 first, so the result cannot run past either colour.
        public Color Lerp(Color to, float t, bool isRGBA = false) => c.LerpUnclamped(to, Math.Clamp(t, 0, 1), isRGBA);

        public Color LerpUnclamped(Color to, float t, bool isRGBA = false) => Floats(c.Mixed(to, t).ToVector(), isRGBA);
    }

    extension(Color32 c)
    {
        // Subtracts each channel from 255 and keeps the alpha: 200, 0, 255 becomes 55, 255, 0.
        public Color32 Complementary() => Bytes(new Vector4(Full) - c.ToVector(), isRGBA: false, c.A);

        // The bytes are added as ints, so the sum cannot overflow; 255 and 0 give 127.
        public byte GetLightness() => (byte)((c.MaxChannel() + c.MinChannel()) / 2);

        // Div3 as a float lies slightly above a third, so the cut does not lose a step on exact
        // multiples: white's 765 gives 255.
        public byte GetAverage() => (byte)((c.R + c.G + c.B) * Div3);

        // Pure green weighs 255 * 7200 / 10,000 = 183.6 and is cut to 183.
        public byte GetLuminosity() => (byte)Weigh(c.ToVector(), Perceived);

        public byte GetLuminosity_BT709() => (byte)Weigh(c.ToVector(), BT709);

        public byte GetLuminosity_RMY() => (byte)Weigh(c.ToVector(), RMY);

        public byte GetLuminosity_Y() => (byte)Weigh(c.ToVector(), Luma);

        public byte MinChannel(bool isRGBA = false) => (byte)Fold(c.ToVector(), MathF.Min, isRGBA);

        public byte MaxChannel(bool isRGBA = false) => (byte)Fold(c.ToVector(), MathF.Max, isRGBA);

        public Color32 Min(Color32 other, bool isRGBA = false) =>
            Bytes(Vector4.Min(c.ToVector(), other.ToVector()), isRGBA);

        public Color32 Max(Color32 other, bool isRGBA = false) =>
            Bytes(Vector4.Max(c.ToVector(), other.ToVector()), isRGBA);

        public Color32 Clamp(Color32 min, Color32 max, bool isRGBA = false) =>
            Bytes(c.ToVector().Clamp(min.ToVector(), max.ToVector()), isRGBA, c.A);

        // The vector's Lerp limits t to 0..1, which keeps the channels within byte range; halfway
        // from 0 to 255 gives 127.
        public Color32 Lerp(Color32 to, float t, bool isRGBA = false) =>
            Bytes(c.ToVector().Lerp(to.ToVector(), t), isRGBA);
    }

    private static float Weigh(Vector4 channels, Vector4 weights) => Vector4.Dot(channels, weights) / 10_000;

    /// <summary>
    /// Without isRGBA, blue is compared with itself, which leaves alpha out without a second code
    /// path.
    /// </summary>
    private static float Fold(Vector4 channels, Func<float, float, float> pick, bool isRGBA) =>
        pick(pick(channels.X, channels.Y), pick(channels.Z, isRGBA ? channels.W : channels.Z));

    /// <summary>
    /// The alpha in otherAlpha is used only when isRGBA is false; callers that must keep the
    /// colour's own alpha pass it here.
    /// </summary>
    private static Color Floats(Vector4 channels, bool isRGBA, float otherAlpha = 1) =>
        Color.FromVector(isRGBA ? channels : channels with { W = otherAlpha });

    private static Color32 Bytes(Vector4 channels, bool isRGBA, byte otherAlpha = Full) =>
        Color32.FromVector(isRGBA ? channels : channels with { W = otherAlpha });
}
