namespace TallOrder.UI;

/// <summary>An amount in thousands, millions or billions.</summary>
internal readonly record struct ShortAmount(float Scaled, string Suffix)
{
    /// <summary>Null below a thousand, where the amount is shown as it is.</summary>
    public static ShortAmount? Of(int amount) =>
        amount switch
        {
            < 1_000 => null,
            < 1_000_000 => new ShortAmount(amount * 1e-3f, "K"),
            < 1_000_000_000 => new ShortAmount(amount * 1e-6f, "M"),
            _ => new ShortAmount(amount * 1e-9f, "B"),
        };
}
