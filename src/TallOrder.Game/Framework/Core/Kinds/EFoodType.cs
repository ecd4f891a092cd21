namespace TallOrder.Stations;

/// <summary>One of a stage's up to three food slots.</summary>
public enum EFoodType
{
    None = -1,
    Type1,
    Type2,
    Type3,
    Total,
}

/// <summary>A set of food slots.</summary>
[Flags]
public enum EFoodTypeFlag
{
    None = 0,
    Type1 = 1,
    Type2 = 2,
    Type3 = 4,
}
