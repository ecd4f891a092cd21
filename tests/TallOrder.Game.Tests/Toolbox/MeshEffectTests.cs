/*
 * Checks the two effects that rewrite a graphic's vertices, gradient and flip, and the scroll view
 * that snaps to its items. The vertex tests build quads by hand, call Modify directly and read the
 * same array back, so no frame has to be drawn. The snap test is one long run: its stages start
 * from the position, index and event counts left by the stage before, so they cannot be reordered.
 */
using Ombrisk.UI;
using Ombrisk.UI.Util;
using TallOrder.Engine.UI;

namespace TallOrder.Game.Tests.Toolbox;

public sealed class MeshEffectTests : ToolboxWorld
{
    private static readonly Color Red = new(1, 0, 0);
    private static readonly Color Blue = new(0, 0, 1);

    /// <summary>
    /// Angle 0 puts the first colour at the top and the second at the bottom; 90 puts the first on
    /// the right. A pivot of 0.5 shifts the blend: the bottom corners get the even mix while the
    /// top stays red.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "red red blue blue")]
    [InlineData(90, 0, "blue red red blue")]
    [InlineData(0, 0.5f, "red red 0.50/0.50 0.50/0.50")]
    public void A_gradient_runs_from_the_second_colour_to_the_first_along_its_angle(
        float angle,
        float pivot,
        string corners
    )
    {
        var image = Screen().AddRect("Image", Place.TopLeft(0, 0, 400, 100)).Add(new Image());
        var gradient = image.Object.Add(
            new UIGradient
            {
                color1 = Red,
                color2 = Blue,
                angle = angle,
                pivot = pivot,
            }
        );
        var quad = Quad(image.Rect.Bounds, Color.White);

        gradient.Modify(image, quad);

        // Top left, top right, bottom right, bottom left.
        Assert.Equal(corners, string.Join(" ", quad.ToArray().Select(vertex => Name(vertex.Color))));
    }

    [Fact]
    public void Each_glyph_of_a_text_gets_the_whole_gradient_and_keeps_its_own_colour()
    {
        var label = Screen().AddRect("Text", Place.TopLeft(0, 0, 400, 100)).Add(new Label { Text = "ab" });
        // The glyphs are 10 high in a label 100 high, so corners of pure red and blue show that
        // the blend is not measured on the label's rectangle.
        var glyphs = new[]
        {
            Quad(new Rect(0, 0, 10, 10), Color.White),
            Quad(new Rect(50, 0, 10, 10), Color.White with { A = 0.5f }),
        };
        var vertices = glyphs.SelectMany(quad => quad).ToArray();

        label.Object.Add(new UIGradient { color1 = Red, color2 = Blue }).Modify(label, vertices);

        Assert.Equal(
            "red red blue blue red red blue blue",
            string.Join(" ", vertices.Select(vertex => Name(vertex.Color)))
        );
        // Name reads no alpha, so the half transparent second glyph, which starts at vertex 4,
        // needs its own check.
        Assert.Equal(0.5f, vertices[4].Color.A);
    }

    /// <summary>
    /// The last two numbers are where the picture's top left corner, at (-50, 50) before, ends up.
    /// In the last row the lay counts first: (-50, 50) turns to (-50, -50), which the mirror takes
    /// to (50, -50). Mirroring first would end at (-50, 50).
    /// </summary>
    [Theory]
    [InlineData(true, false, false, 50, 50)]
    [InlineData(false, true, false, -50, -50)]
    [InlineData(false, false, true, -50, -50)]
    [InlineData(true, false, true, 50, -50)]
    public void A_flip_mirrors_or_turns_about_the_centre_and_keeps_the_corners_in_order(
        bool horizontal,
        bool vertical,
        bool lay,
        float firstX,
        float firstY
    )
    {
        var image = Screen().AddRect("Image", Place.Sized(100, 100)).Add(new Image());
        var quad = Quad(image.Rect.Bounds, Color.White);
        var topLeftUv = quad[0].Uv;

        image
            .Object.Add(
                new SpriteFlip
                {
                    horizontal = horizontal,
                    vertical = vertical,
                    isLay = lay,
                }
            )
            .Modify(image, quad);

        // The corner listed first is still the top left one, and carries the picture's corner from the other side.
        Assert.Equal(new Vector2(-50, 50), quad[0].Position.AsVector2());
        var moved = quad.ToArray().Single(vertex => vertex.Uv == topLeftUv).Position;
        Assert.Equal(new Vector2(firstX, firstY), moved.AsVector2(), new Tolerance());
    }

    [Fact]
    public void A_snap_view_settles_on_the_nearest_item_and_ignores_drags_while_locked()
    {
        var (view, items) = SnapView();
        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1], view.ItemNormals);
        var changes = new List<int>();
        var ends = 0;
        view.OnChangeItemIndexEvent.Add(changes.Add);
        view.OnEndedScrollEvent.Add(() => ends++);

        // Neither -1 nor 5 is an item, so both calls are ignored: the changes recorded below are
        // just 3 and 1.
        view.GoItemPos(-1, true);
        view.GoItemPos(view.TotalItemCount, false);
        view.GoItemPos(3, immediate: true);
        Assert.Equal((0.75f, 3), (view.Position, view.ItemIndex));
        view.GoItemPos(1, immediate: false);
        Step(20);
        Assert.Equal((0.25f, 1), (view.Position, view.ItemIndex));
        Assert.Equal([3, 1], changes);

        // Let go of it slowly between items 2 and 3, nearer 2.
        view.Position = 0.6f;
        // 0.6 is 0.1 from item 2 but 0.15 from item 3. The index changes before a frame has
        // passed; the position follows within the snap's 0.25 seconds.
        view.OnDragEnd(default);
        Assert.Equal(2, view.ItemIndex);
        Step(30);
        Assert.Equal((0.5f, 1), (view.Position, ends));

        // A fling coasts on and snaps only once it has slowed down.
        view.Velocity = -600;
        view.OnDragEnd(default);
        Step();
        Assert.Equal((2, 1), (view.ItemIndex, ends));
        Step(180);
        Assert.Equal(2, ends);
        Assert.Contains(view.Position, view.ItemNormals);
        Assert.True(view.ItemIndex > 2);

        // Counted from before GoItemPos, so the zero covers both the glide and the refused drag.
        // Locking in the middle of the glide does not stop it.
        var begins = 0;
        view.OnBeginScrollEvent.Add(() => begins++);
        view.GoItemPos(0, immediate: false);
        view.DragLock = true;
        view.OnDragStart(default);
        Assert.False(view.IsDragging);
        Step(20);
        Assert.Equal((0, 0f), (begins, view.Position));
        Assert.Equal(5, items);
    }

    private static (SnapScrollView View, int Items) SnapView()
    {
        const int Count = 5;
        var viewport = Screen().AddRect("Viewport", Place.Sized(400, 200));
        // The content is 200 + 1000 + 80 = 1280 wide in a viewport of 400, which leaves 880 to
        // scroll. Items sit 220 apart, a quarter of that, hence the stops at 0, 0.25 and on to 1.
        // The margins let the first and last item reach the centre.
        var content = viewport.AddRect("Content", Place.Left(0, 0, 2 * 100 + Count * 200 + (Count - 1) * 20, 200));
        var item = content.AddRect("Item", Place.Sized(200, 200)).Rect;
        var view = viewport.Add(
            new SnapScrollView
            {
                Content = content.Rect,
                RTF_Item = item,
                _snapLimitDuration = 0.25f,
            }
        );
        view._curve = Curve.Linear();
        view.HLG_Contents = new StackLayout(Axis.Horizontal) { Spacing = 20 };
        view.Init();
        view.ResetItemNormals();
        return (view, Count);
    }

    private static SceneObject Screen() => Scene.Add(Canvas.New("Screen"));

    private static CanvasVertex[] Quad(Rect rect, Color color) =>
        [
            new(new Vector3(rect.At(Align.TopLeft), 0), new Vector2(0, 1), color),
            new(new Vector3(rect.At(Align.TopRight), 0), new Vector2(1, 1), color),
            new(new Vector3(rect.At(Align.BottomRight), 0), new Vector2(1, 0), color),
            new(new Vector3(rect.At(Align.BottomLeft), 0), new Vector2(0, 0), color),
        ];

    private static string Name(Color color) =>
        color.R > 0.99f ? "red"
        : color.B > 0.99f ? "blue"
        : $"{color.R:0.00}/{color.B:0.00}";

    private sealed class Tolerance : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 1e-3f;

        /// <summary>
        /// Values within the tolerance count as equal, so they must not hash apart; a constant
        /// keeps that rule.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
