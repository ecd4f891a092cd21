namespace TallOrder.Characters;

/// <summary>The pictures that stand for one stage's foods and package in an order balloon.</summary>
public sealed class OrderIcons
{
    internal const int FirstFoodIndex = 1;
    internal const int PackageIndex = 2;
    internal const int ThirdFoodIndex = 3;
    internal const int SecondFoodIndex = 4;

    private readonly Sprite?[] _sprites = new Sprite?[5];

    public OrderIcons(Sprite package, Sprite firstFood, Sprite? secondFood = null, Sprite? thirdFood = null)
    {
        _sprites[PackageIndex] = package;
        _sprites[FirstFoodIndex] = firstFood;
        _sprites[SecondFoodIndex] = secondFood;
        _sprites[ThirdFoodIndex] = thirdFood;
    }

    /// <summary>By the number in a sprite tag.</summary>
    public IReadOnlyList<Sprite?> Sprites => _sprites;
}
