/*
 * Checks canvas effects, scene screenshots and sprite sheet animation by reading pixels back from
 * offscreen pictures. The canvas tests use a view of half the reference size, so a place lands at
 * half its numbers in the picture, and they step one frame before capturing. The screenshot test
 * goes through the tool itself and reads the file that it saves. StillSpark supplies a particle
 * that does not move, so the pixels it covers can be worked out beforehand.
 */
using Ombrisk.UI.Util;
using Ombrisk.Util;
using TallOrder.Content.Screens;
using TallOrder.Engine.Tests;
using TallOrder.Engine.UI;

namespace TallOrder.Desktop.Tests;

public sealed class ToolboxRenderingTests : WorldTest
{
    private const uint Red = 0xFF0000;
    private const uint Blue = 0x0000FF;

    [Fact]
    public void Gradients_flips_and_canvas_particles_show_where_their_vertices_say()
    {
        Device.Current.ViewSize = Canvas.ReferenceSize / 2;
        var canvas = Scene.Add(Canvas.New("Canvas"));
        var bar = canvas.AddRect("Bar", Place.TopLeft(0, 0, 720, 200)).Add(new Image());
        bar.Object.Add(
            new UIGradient
            {
                color1 = Color.Hex(Red),
                color2 = Color.Hex(Blue),
                angle = 90,
            }
        );

        // A sprite that is blue on its left half, mirrored so that the blue shows on the right.
        var half = new Sprite("Half", 10, 10, d => d.Fill(Shape.Box(0, 0, 5, 10), Color.Hex(Blue)));
        // Covers pixels 0 to 199 across and 150 to 349 down, so the checks at x 150 and 50 read
        // the middles of its right and left halves.
        var flipped = canvas.AddImage(half, Place.TopLeft(0, 300, 400, 400));
        flipped.Object.Add(new SpriteFlip { horizontal = true });

        var sparks = StillSpark(100) with { Colors = [new Color(0, 1, 0)] };
        // Its middle, (505, 905) in canvas units, falls in pixel (252, 452), which the last check
        // reads.
        canvas.AddRect("Sparks", Place.TopLeft(500, 900, 10, 10)).Add(new UIParticle(sparks));
        Step();

        using var renderer = new OffscreenRenderer();
        var picture = Picture.FromPng(renderer.CapturePng());

        // At 90 degrees the second colour, blue, is on the left and the first, red, on the right.
        // Both points lie 10 pixels from an end of the bar.
        Assert.True(picture[10, 50].Blue > 200 && picture[10, 50].Red < 50);
        Assert.True(picture[350, 50].Red > 200 && picture[350, 50].Blue < 50);
        Assert.True(picture[150, 250].Blue > 200);
        Assert.True(picture[50, 250].Blue < 100);
        Assert.Equal(255, picture[252, 452].Green);
    }

    [Fact]
    public void A_saved_scene_is_a_square_picture_of_what_the_camera_sees()
    {
        var camera = Props.AddCamera(pitch: 48, yaw: 45);
        Props.AddCube(Vector3.Zero, Red).LocalScale = new Vector3(30);
        using var renderer = new OffscreenRenderer();
        // Set before SaveScene is called, since the tool has no renderer passed to it.
        Device.Current.RenderCamera = renderer.RenderCamera;
        // The tool saves its picture into a real folder, outside the profile.
        using var folder = new TempFolder("shots");

        // The folder's path has no slash at its end, so one is added to keep the file inside it.
        // The 64 is the side of the picture in pixels.
        Assert.True(ScreenShotUtil.SaveScene(folder.Path + "/", "scene", camera, 64));

        var picture = Picture.FromPng(folder.Read("scene.png"));
        Assert.Equal((64, 64), (picture.Width, picture.Height));
        // The cube stands at the origin, enlarged thirtyfold, and covers the middle of the
        // picture.
        Assert.True(picture[32, 32].Red > 150 && picture[32, 32].Blue < 100);
    }

    [Fact]
    public void A_sheet_animation_shows_the_tile_that_its_frame_curve_picks()
    {
        Device.Current.ViewSize = Canvas.ReferenceSize / 2;
        var canvas = Scene.Add(Canvas.New("Canvas"));
        var sheet = new Sprite(
            "Sheet",
            20,
            10,
            d =>
            {
                d.Fill(Shape.Box(0, 0, 10, 10), Color.Hex(Red));
                d.Fill(Shape.Box(10, 0, 10, 10), Color.Hex(Blue));
            }
        );
        // At 200 units the spark covers pixels 130 to 229 across, so the check at x 140 reads
        // close to its left edge.
        var sparks = StillSpark(200);
        // The sheet has two tiles side by side and the curve stays at 0.75, so the frame is 0.75 ×
        // 2 = 1.5, which falls in the second tile, the blue one.
        canvas
            .AddRect("Sparks", Place.Sized(10, 10))
            .Add(
                new UIParticle(sparks, sheet)
                {
                    sheetAniSize = new Vector2(2, 1),
                    frameOverTime = new Curve(new CurveKey(0, 0.75f), new CurveKey(1, 0.75f)),
                }
            );
        Step();

        using var renderer = new OffscreenRenderer();
        // Left of the middle, where the whole sheet would show its red half.
        var middle = Picture.FromPng(renderer.CapturePng())[140, 320];

        Assert.True(middle.Blue > 200 && middle.Red < 50);
    }

    /// <summary>One particle that stays where it starts, at one size, for longer than a test runs.</summary>
    private static Emitter StillSpark(float size) =>
        new()
        {
            Burst = 1,
            Speed = 0,
            Lifetime = 10,
            Size = size,
            SizeOverLife = _ => 1,
        };
}
