namespace TallOrder.Stations;

/// <summary>The places of a stack: centred layers of so many rows (along z) and columns (along x), filled from below.</summary>
public readonly record struct StackGrid(int Rows, int Columns)
{
    public static StackGrid Tower => new(1, 1);

    public Vector3 PlaceOf(int index, Item item)
    {
        var (layer, place) = Math.DivRem(index, Rows * Columns);
        var (column, row) = Math.DivRem(place, Rows);
        return new Vector3(
            item.itemSizeX * (column - (Columns - 1) / 2f),
            item.itemSizeY * layer,
            item.itemSizeZ * (row - (Rows - 1) / 2f)
        );
    }
}
