namespace TallOrder.Stations;

/// <summary>The kinds of thing that are carried and stacked. They are saved by name.</summary>
public enum ItemType
{
    Money,
    EmptyCup,
    Pizza,
    Package1,
    Package2,
    Package3,
    Package4,
    Package5,
    Package6,
    Package7,
    Package8,
    Burger,
    Icecream,
    Taco,
    Quesadilla,
    Package1001,

    /// <summary>No kind: what an empty food slot holds.</summary>
    Total,
    Unknown,
}

public static class ItemTypeExtensions
{
    extension(ItemType kind)
    {
        public bool IsPackage => kind is >= ItemType.Package1 and <= ItemType.Package8 or ItemType.Package1001;
    }
}
