/*
 * Checks where rectangles end up on a canvas, from single places to nested layouts and a canvas in
 * the world. AssertAt compares in canvas units, while Position is in pixels, which are half as
 * many here, so expected positions go through Pixel. Places are checked without a step in between;
 * the stack and grid are checked after one.
 */
using TallOrder.Engine.UI;

namespace TallOrder.Engine.Tests;

public sealed class LayoutTests : CanvasTest
{
    [Fact]
    public void Places_measure_from_their_own_sides_and_follow_a_resized_parent()
    {
        // The panel spans 100 to 500 across and 200 to 500 up. The corner's right edge is 10 in
        // from 500 and its top 20 down from 500, which puts its bottom left at (440, 440).
        var panel = Root.AddRect("Panel", Place.BottomLeft(100, 200, 400, 300));
        var corner = panel.AddRect("Corner", Place.TopRight(10, 20, 50, 40).PivotAt(Align.BottomLeft));
        var body = panel.AddRect("Body", Place.Fill(10, 20, 30, 40));
        var strip = body.AddRect("Strip", Place.AcrossTop(6, 24, sides: 8));
        AssertAt(corner, 440, 440, 50, 40);
        AssertAt(body, 110, 220, 360, 240);
        AssertAt(strip, 118, 430, 344, 24);

        // The panel grows about its middle, 100 to each side, and now spans 0 to 600. The corner
        // moves right by 100, and the strip widens by 200.
        panel.Rect.Size += new Vector2(200, 0);

        Assert.Equal(Pixel(540, 440), corner.Position.AsVector2());
        AssertAt(strip, 18, 430, 544, 24);
    }

    [Fact]
    public void A_template_takes_its_place_when_it_is_given_a_parent_and_goes_where_its_object_is_moved()
    {
        var arrow = Root.AddChild(Rects.New("Arrow", Place.TopLeft(0, 0, 100, 100)));
        Assert.Equal(Pixel(50, 1230), arrow.Position.AsVector2());

        arrow.Position = new Vector3(Pixel(300, 280), 0);
        arrow.LocalScale = new Vector3(2);
        Step();

        // The anchor is the canvas's top left, 1280 units up, so a height of 280 reads as -1000.
        Assert.Equal(new Vector2(300, -1000), arrow.Rect.AnchoredPosition);
        AssertAt(arrow, 200, 180, 200, 200);
    }

    [Fact]
    public void A_column_closes_up_around_hidden_rows_follows_sibling_order_and_fits_nested_content()
    {
        var column = Root.AddRect("Column", Place.TopLeft(0, 0, 200, 0).PivotAt(Align.Top));
        column.Add(
            new StackLayout(Axis.Vertical)
            {
                Spacing = 10,
                Padding = 5,
                FitsContent = true,
            }
        );
        var first = column.AddRect("First", Place.BottomRight(0, 0, 100, 40));
        column.AddRect("Hidden", Place.Sized(100, 500)).Active = false;
        var grid = column.AddRect("Grid", Place.Sized(110, 0));
        grid.Add(
            new GridLayout
            {
                Columns = 2,
                CellSize = new(50, 30),
                Spacing = new(10),
                FitsContent = true,
            }
        );
        var cells = Enumerable.Range(0, 3).Select(_ => grid.AddRect("Cell", Place.Fill())).ToList();
        // First now comes after the grid. The grid's two rows take 30 + 10 + 30 = 70, and the
        // column 5 + 70 + 10 + 40 + 5 = 130, with nothing for the hidden row.
        first.SiblingIndex = 2;

        Step();

        AssertAt(column, 0, 1150, 200, 130);
        AssertAt(first, 50, 1155, 100, 40);
        AssertAt(cells[1], 105, 1245, 50, 30);
        AssertAt(cells[2], 45, 1205, 50, 30);
    }

    [Fact]
    public void A_world_canvas_keeps_its_place_in_metres()
    {
        var tile = Scene.Add(new SceneObject("Tile") { Position = new Vector3(10, 0, 20) });
        var canvas = WorldCanvas.Under(tile, WorldCanvasKind.Floor, 200, 200, new Vector3(1, 0.5f, 2));
        var top = canvas.AddRect("Top", Place.Top(0, 0, 0, 0));

        // The canvas's middle is at (11, 0.5, 22). Its top edge is 100 units further along z,
        // which is one metre.
        Assert.InRange(top.Position.DistanceTo(new Vector3(11, 0.5f, 23)), 0, 1e-4f);
    }
}
