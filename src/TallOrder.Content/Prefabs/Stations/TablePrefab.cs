using TallOrder.Content.Models;
using TallOrder.Flow;
using TallOrder.Stations;

namespace TallOrder.Content.Prefabs;

/// <summary>A dining table with its seats, its cleaning zone and its money pile.</summary>
public static class TablePrefab
{
    private const float TrayThickness = 0.045f;
    private const float PileDistance = 0.9f;
    private const float TrayMargin = 0.04f;

    /// <summary>Four foods to a layer fill the tray, and a big order stays low enough to hide no guest.</summary>
    private static readonly StackGrid SoleFoodGrid = new(2, 2);

    /// <summary>The floor that a table and its seats take up.</summary>
    public static Plot Body(Seating seating, int seats) =>
        Plot.Around(seating == Seating.Booth ? 3.2f : 2.9f, TableModels.Length(RowsFor(seats)));

    /// <param name="view">Which way the camera looks, in the table's own space.</param>
    public static Furniture<Table> Create(StageStyle style, Seating seating, int seats, Vector3 view)
    {
        var frame = new StationFrame("Table");
        var body = Body(seating, seats);
        frame.Shell.AddMesh("Table", TableModels.Tables[(style, seating, RowsFor(seats))]);
        // Loose seats block nobody, or a guest could be shut in by a neighbour's.
        frame.Obstacle(seating == Seating.Booth ? body : Plot.Around(TableModels.Width, body.Depth));
        frame.OwnZone(body.Grown(0.5f));

        // Food stacks high, so it stands at the end of the table away from the camera, where it hides no guest.
        var farEnd =
            MathF.Sign(view.Z)
            * Math.Max(0, (TableModels.Length(RowsFor(seats)) - TableModels.TrayLength) / 2 - TrayMargin);
        var middle = new Vector3(0, TableModels.TopHeight(seating) + TrayThickness, farEnd);
        var tray = frame.Shell.AddMesh("Tray", TableModels.Tray, middle);
        tray.Active = false;
        return frame.Finish(
            new Table
            {
                chairs = [.. Enumerable.Range(0, seats).Select(seat => Seat(frame, style, seating, seat, seats))],
                moneyArea = frame.Pile(Vector3.Forward * (body.Front + PileDistance), yaw: 90),
                _itemParent = frame.Place("Food 1", middle),
                _itemParent2 = frame.Place("Food 2", middle),
                _itemParent3 = frame.Place("Food 3", middle),
                PARENT_POSITION_ONE_MENU = middle,
                soleFoodGrid = SoleFoodGrid,
                PARENT_POSITION_TWO_MENU = [middle + new Vector3(0, 0, -0.28f), middle + new Vector3(0, 0, 0.28f)],
                PARENT_POSITION_THREE_MENU =
                [
                    middle + new Vector3(0, 0, 0.27f),
                    middle + new Vector3(-0.28f, 0, -0.24f),
                    middle + new Vector3(0.28f, 0, -0.24f),
                ],
                garbageType = [GarbageType.Garbage01, GarbageType.Garbage02, GarbageType.Garbage03],
                tray = tray,
                isSofaTable = seating == Seating.Booth,
                isBarTable = seating == Seating.Stools,
                isGround = seating == Seating.Cushions,
            }
        );
    }

    private static int RowsFor(int seats) => seats > 2 ? 2 : 1;

    private static Chair Seat(StationFrame frame, StageStyle style, Seating seating, int index, int seats)
    {
        var (row, side) = Math.DivRem(index, 2);
        var at = new Vector3(
            (side * 2 - 1) * TableModels.SeatDistance,
            0,
            (row - (RowsFor(seats) - 1) / 2f) * TableModels.SeatSpacing
        );
        var tidy = new Vector3(0, side * 180, 0);
        // A bench is part of the table's model and cannot be knocked askew; its empty object only gives the facing.
        var seat =
            seating == Seating.Booth
                ? frame.Shell.AddChild("Seat", at)
                : frame.Shell.AddMesh("Seat", TableModels.Seats[(style, seating)], at);
        seat.LocalEuler = tidy;
        var place = frame.Place("Guest", at);
        return new Chair
        {
            chairObject = place.AddChild("Vacant"),
            chairTargetTransform = place,
            chairTransform = seat,
            chairFirstRotate = tidy,
        };
    }
}
