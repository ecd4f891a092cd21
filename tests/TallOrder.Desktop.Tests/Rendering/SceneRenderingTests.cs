using SkiaSharp;
using TallOrder.Content.Models;
using TallOrder.Engine.Tests;

namespace TallOrder.Desktop.Tests;

public sealed class SceneRenderingTests : WorldTest
{
    private const uint Floor = 0xF4DDB8;
    private const uint Tomato = 0xF0513C;

    private readonly Camera _camera;
    private readonly SceneObject _floor;

    public SceneRenderingTests()
    {
        Device.Current.ViewSize = new Vector2(270, 480);
        _camera = Props.AddCamera(pitch: 48, yaw: 45);
        _floor = Props.AddCube(-Vector3.Up, Floor);
        _floor.LocalScale = new Vector3(40, 1, 40);
    }

    [Fact]
    public void Sunlit_tops_keep_their_colour_and_shadows_are_tinted_even_from_casters_out_of_view()
    {
        using var renderer = new OffscreenRenderer();
        var shaded = new Vector3(-2, 0, -2);
        Props.AddCube(Vector3.Zero, Tomato);
        Props.AddCube(shaded - _camera.Lighting.SunDirection * 12, Tomato);

        var picture = Capture(renderer);

        Assert.InRange(Picture.Difference(At(picture, Vector3.Up), Tomato), 0, 8);
        Assert.InRange(Picture.Difference(At(picture, new Vector3(3, 0, 3)), Floor), 0, 8);
        var (shadow, sunlit) = (At(picture, shaded), new SKColor(Floor));
        Assert.InRange(shadow.Red, 150, sunlit.Red - 25);
        Assert.True(shadow.Blue * sunlit.Red > sunlit.Blue * shadow.Red, $"{shadow} is no cooler than {sunlit}.");
    }

    [Fact]
    public void Shadows_stand_still_while_the_camera_moves()
    {
        const int shift = 7;
        using var renderer = new OffscreenRenderer();
        Props.AddCube(Vector3.Zero, Tomato).Euler = new Vector3(20, 30, 0);
        var before = Capture(renderer);

        var pixel = 2 * _camera.HalfHeight / before.Height;
        _camera.Object.Position += (_camera.Object.Right - _camera.Object.Up) * pixel * shift;
        var after = Capture(renderer);

        var changed = 0;
        for (var y = shift; y < before.Height; y++)
        for (var x = shift; x < before.Width; x++)
            changed += Picture.Difference(before[x, y], after[x - shift, y - shift]) > 3 ? 1 : 0;
        Assert.InRange(changed, 0, 4);
    }

    [Fact]
    public void Copies_of_a_mesh_share_a_draw_call_and_what_is_out_of_view_or_shrunk_to_nothing_costs_nothing()
    {
        using var renderer = new OffscreenRenderer();
        for (var i = 0; i < 9; i++)
            Props.AddCube(Vector3.Up * i / 2, (uint)(Tomato + i));
        Props.AddCube(new Vector3(50, 0, 0), Tomato);
        Props.AddCube(Vector3.Zero, Tomato).LocalScale = Vector3.Zero;

        renderer.Render();

        Assert.Equal((1, 10 * Props.Cube.Data.TriangleCount), (renderer.Counts.DrawCalls, renderer.Counts.Triangles));
    }

    [Fact]
    public void A_mirrored_mesh_is_not_turned_inside_out()
    {
        using var renderer = new OffscreenRenderer();
        var cube = Props.AddCube(Vector3.Zero, Tomato);
        var plain = Capture(renderer);

        cube.LocalScale = new Vector3(-1, 1, 1);
        var mirrored = Capture(renderer);

        foreach (var face in new Vector3[] { new(0, 1, 0), new(-0.5f, 0.6f, 0), new(0, 0.6f, -0.5f) })
            Assert.InRange(Picture.Difference(At(plain, face), At(mirrored, face)), 0, 2);
    }

    [Fact]
    public void Back_faces_of_copies_that_lie_alike_are_left_out_and_the_picture_stays_the_same()
    {
        using var renderer = new OffscreenRenderer();
        var ways = new (Vector3 Euler, Vector3 Scale)[]
        {
            (Vector3.Zero, Vector3.One),
            (new(0, 90, 0), new(1, 0.5f, 2)),
            (new(20, 30, 10), new(-1, 1, 1)),
            (new(-35, 200, 5), new(0.7f, 1.3f, -0.6f)),
        };
        const int copies = 200;
        for (var i = 0; i < copies; i++)
        {
            var cube = Props.AddCube(new Vector3(i % 20 - 10, i % 3, i / 20 - 5) * 0.8f, Tomato + (uint)i);
            (cube.Euler, cube.LocalScale) = (ways[i % ways.Length].Euler, ways[i % ways.Length].Scale * 0.4f);
        }
        // A copy that turns on its own is drawn whole.
        Props.AddCube(new Vector3(3, 0, 3), Tomato).Euler = new Vector3(0, 10, 0);
        Props.AddCube(new Vector3(3, 0, -3), Tomato).Euler = new Vector3(0, 55, 0);

        var whole = renderer.CapturePng();
        var everything = renderer.Counts.HandedOver;
        renderer.Render();
        var culled = renderer.CapturePng();

        Assert.Equal(whole, culled);
        // A cube shows its top and two sides of its four, with their rounded edges, and hides the rest.
        var perCube = Props.Cube.Data.TriangleCount;
        var handedOver = renderer.Counts.HandedOver;
        Assert.InRange(everything - handedOver, copies * perCube / 5, copies * perCube * 4 / 5);

        // Screens with cameras of their own, such as the skin shop's, look at the same copies another way in each
        // frame; that must not push the view's faces out. Once they are worked out, a frame allocates nothing.
        var screens = new[] { 20f, 70f }.Select(yaw => Props.AddCamera(pitch: 30, yaw, isOffscreen: true)).ToArray();
        long allocated = 0;
        for (var frame = 0; frame < 10; frame++)
        {
            foreach (var screen in screens)
                renderer.RenderCamera(screen, 64, 64);
            var before = GC.GetAllocatedBytesForCurrentThread();
            renderer.Render();
            allocated += frame < 3 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal((0, handedOver), (allocated, renderer.Counts.HandedOver));
    }

    [Fact]
    public void Casters_whose_shadows_fall_out_of_view_are_left_out_and_the_picture_stays_the_same()
    {
        using var renderer = new OffscreenRenderer();
        // Posts all round the view and far beyond it, some tall enough for their shadows to reach into it from afar.
        for (var x = -24; x <= 24; x++)
        for (var z = -24; z <= 24; z++)
            Props.AddCube(new Vector3(x, 0, z) * 1.5f, Tomato + (uint)(x * z)).LocalScale = new Vector3(
                0.4f,
                (x + z) % 5 == 0 ? 6 : 1,
                0.4f
            );

        var (every, kept) = (0, 0);
        foreach (var yaw in new[] { 0f, 90f, 135f, 250f })
        {
            _camera.Object.Euler = new Vector3(48, yaw, 0);
            renderer.LeavesOutUnseenShadows = false;
            var everyCaster = renderer.CapturePng();
            every += renderer.Counts.ShadowCasters;
            renderer.LeavesOutUnseenShadows = true;
            var fewerCasters = renderer.CapturePng();
            kept += renderer.Counts.ShadowCasters;

            Assert.Equal(everyCaster, fewerCasters);
        }
        Assert.InRange(kept, every / 2, every * 19 / 20);
    }

    [Fact]
    public void A_caster_left_out_blurs_no_shadow_into_the_edge_of_the_view()
    {
        using var renderer = new OffscreenRenderer();
        // With the floor's top the lowest thing in view, the outline runs along the floor at the edge of the view,
        // where the shading reads the map a few texels further out.
        (_floor.Position, _floor.LocalScale) = (new Vector3(0, -0.005f, 0), new Vector3(40, 0.01f, 40));
        _camera.Object.Euler = new Vector3(70, 200, 0);
        var caster = Props.AddCube(Vector3.Zero, Tomato);
        caster.LocalScale = new Vector3(0.15f);
        var kept = new List<bool>();
        // Out of view, in steps of a seventh of a texel: from where it is kept, past where it is first left out.
        for (var step = 0; step < 60; step++)
        {
            caster.Position = new Vector3(0, 0.5f, -5.76f - step * 0.002f);
            renderer.LeavesOutUnseenShadows = false;
            var everyCaster = renderer.CapturePng();
            renderer.LeavesOutUnseenShadows = true;
            var fewerCasters = renderer.CapturePng();

            Assert.Equal(everyCaster, fewerCasters);
            kept.Add(renderer.Counts.ShadowCasters == 1);
        }
        Assert.Equal((true, false), (kept[0], kept[^1]));
    }

    [Fact]
    public void Bills_piled_in_columns_go_into_the_shadow_map_a_column_at_a_time_and_the_picture_stays_the_same()
    {
        Assert.Equal(MoneyModels.Size.Y, MoneyModels.CoveredBill.Data.StackingHeight);
        Assert.Null(MoneyModels.Bill.Data.StackingHeight);

        using var renderer = new OffscreenRenderer();
        // A pile turned and stretched on its spot: ten columns of twenty bills, each under the next, and a bill on top.
        // Four columns break: one bill stands a little aside, one is turned, one is missing, and one column has no top.
        const int columns = 10;
        const int layers = 20;
        var pile = Scene.Add(
            new SceneObject("Pile")
            {
                Position = new Vector3(-0.5f, 0, 0.3f),
                Euler = new Vector3(0, 30, 0),
                LocalScale = new Vector3(1.2f, 1.5f, 1.2f),
            }
        );
        for (var column = 0; column < columns; column++)
        for (var layer = 0; layer <= layers; layer++)
        {
            var isBreak = layer == layers / 2;
            if ((column == 7 && isBreak) || (column == 2 && layer == layers))
                continue;
            var aside = column == 9 && isBreak ? 0.05f : 0;
            var place = new Vector3(column % 4 * 0.6f + aside, layer * MoneyModels.Size.Y, column / 4 * 0.4f);
            var bill = pile.AddChild("Bill", place);
            bill.Add(new MeshView(layer < layers ? MoneyModels.CoveredBill : MoneyModels.Bill));
            if (column == 3 && isBreak)
                bill.LocalEuler = new Vector3(0, 90, 0);
        }

        renderer.JoinsStackedShadows = false;
        var apart = Capture(renderer);
        var copies = renderer.Counts.ShadowCasters;
        renderer.JoinsStackedShadows = true;
        var joined = Capture(renderer);

        // Six whole columns and their tops; the turned and the aside bill each split a column in three, the gap in two.
        const int joinedCopies = 6 * 2 + (3 + 1) + (2 + 1) + 1 + (3 + 1);
        Assert.Equal((columns * (layers + 1) - 2, joinedCopies), (copies, renderer.Counts.ShadowCasters));
        // Only rounding tells them apart, along an edge or two of the shadow.
        Assert.All(
            Enumerable.Range(0, apart.Pixels.Count),
            i => Assert.InRange(Picture.Difference(apart.Pixels[i], joined.Pixels[i]), 0, 4)
        );
    }

    private static Picture Capture(OffscreenRenderer renderer) => Picture.FromPng(renderer.CapturePng());

    private SKColor At(Picture picture, Vector3 point)
    {
        var pixel = _camera.WorldToScreen(point);
        return picture[(int)pixel.X, picture.Height - 1 - (int)pixel.Y];
    }
}
