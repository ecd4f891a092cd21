namespace TallOrder.Flow;

/// <summary>Arithmetic on balances and prices, which are 32-bit: a result that does not fit stops at the limit.</summary>
public static class Funds
{
    public static int Add(int balance, long amount) => int.CreateSaturating((Int128)balance + amount);

    public static int Product(params ReadOnlySpan<long> factors)
    {
        var product = 1;
        foreach (var factor in factors)
            product = int.CreateSaturating((Int128)product * factor);
        return product;
    }

    public static int Ceil(double amount) => int.CreateSaturating(Math.Ceiling(amount));
}
