/*
 * Checks the small helpers the game is built on: rounding, trigonometry, number texts, shuffling,
 * colours, pools, waits, anchors, masks and text formats. The tests are independent and mostly
 * compare a helper with worked values. No HeadlessGame is needed: the constructor starts a plain
 * World, and tests that need time to pass step it themselves.
 */
using Ombrisk.Util;
using TallOrder.Engine.UI;
using static Ombrisk.Util.TransformExtensions;
using static Ombrisk.Util.UIBehaviourExtensions;

namespace TallOrder.Game.Tests.Framework;

public sealed class ToolboxTests
{
    /// <summary>
    /// xUnit creates the class anew for each test case, so each starts with a fresh world.
    /// </summary>
    public ToolboxTests() => World.Start(new WorldOptions());

    /// <summary>
    /// Negative values are cut towards zero by all three, so -1.7 gives -1 even as a floor. Halves
    /// round up, and 3e9 stops at the largest int.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2, 2)]
    [InlineData(2.01f, 3, 2, 2)]
    [InlineData(2.5f, 3, 3, 2)]
    [InlineData(-1.7f, -1, -1, -1)]
    [InlineData(3e9f, int.MaxValue, int.MaxValue, int.MaxValue)]
    public void The_games_rounding_cuts_negative_values_and_never_wraps(float x, int ceiling, int rounded, int floor) =>
        Assert.Equal(
            (ceiling, rounded, floor),
            (MyMath.Math.CeilToInt(x), MyMath.Math.RoundToInt(x), MyMath.Math.FloorToInt(x))
        );

    [Fact]
    public void Table_trigonometry_stays_close_to_the_real_thing_all_the_way_round()
    {
        // The range goes more than a full turn both ways, so wrapping of angles is covered too.
        for (var degrees = -400f; degrees < 400; degrees += 3.7f)
        {
            var (sin, cos) = MathF.SinCos(degrees * Rotations.DegreesToRadians);
            Assert.Equal(sin, MyMath.Math.Sin(degrees), tolerance: 2e-4);
            Assert.Equal(cos, MyMath.Math.Cos(degrees), tolerance: 2e-4);
            // The table's sine and cosine take degrees, but its arc tangent answers in radians, as
            // MathF does. It is also the coarsest of the three.
            Assert.Equal(MathF.Atan2(sin, cos), MyMath.Math.Atan2(sin, cos), tolerance: 0.006);
        }
    }

    /// <summary>
    /// Overflow counts as not being a number: 99999999999 is too large for an int but fits a float,
    /// and 1e99 fits neither.
    /// </summary>
    [Theory]
    [InlineData(" 42 ", 42, 42)]
    [InlineData("4.2", 7, 4.2f)]
    [InlineData("99999999999", 7, 99999999999)]
    [InlineData("1e99", 7, 7)]
    [InlineData("null", 7, 7)]
    [InlineData(null, 7, 7)]
    public void Text_that_is_not_a_number_of_the_type_gives_the_fallback(string? text, int whole, float number) =>
        Assert.Equal((whole, number), (text.IntValue(7), text.FloatValue(7)));

    /// <summary>
    /// Each letter stands for three more zeros: 78 / 3 = 26 gives Z, and 81 / 3 = 27 goes on with
    /// AA. Three digits are shown, so only numbers with no more than three significant digits, like
    /// these, survive the trip back.
    /// </summary>
    [Theory]
    [InlineData("999", 0, "999")]
    [InlineData("1", 3, "1.00A")]
    [InlineData("123", 2, "12.3A")]
    [InlineData("123", 6, "123B")]
    [InlineData("1", 78, "1.00Z")]
    [InlineData("12", 81, "12.0AA")]
    public void Unit_texts_read_back_as_the_numbers_they_were_made_from(string digits, int zeros, string text)
    {
        var value = BigInteger.Parse(digits + new string('0', zeros));
        Assert.Equal((text, value), (value.ToUnitString(), BigIntegerUtil.ParseFromUnitString(text)));
    }

    [Fact]
    public void The_shuffle_works_in_place_follows_its_seed_and_never_moves_an_odd_last_element()
    {
        var orders = Enumerable.Range(0, 20).Select(Shuffled).ToList();
        Assert.Equal(orders[3], Shuffled(3));
        // Sorting the letters shows that none is lost or doubled. With seven letters the last has
        // no partner and stays put.
        Assert.All(orders, order => Assert.Equal(("abcdefg", 'g'), (string.Concat(order.Order()), order[^1])));
        Assert.True(orders.Distinct().Count() > 5);

        static string Shuffled(int seed)
        {
            var letters = "abcdefg".ToList();
            letters.Shuffle(seed);
            return string.Concat(letters);
        }
    }

    [Fact]
    public void Colours_blend_from_the_first_to_the_second()
    {
        var (from, to) = (new Color(0.5f, 0, 1, 0), new Color(1, 0.5f, 0, 0.5f));
        // Alpha is blended only when isRGBA is true; otherwise the result is opaque, as the next
        // line shows.
        Assert.Equal(new Color(0.75f, 0.25f, 0.5f, 0.25f), from.Lerp(to, 0.5f, isRGBA: true));
        // Lerp stops at the second colour when the amount is 2, while the unclamped form goes on:
        // red is 0.5 + 2 × 0.5 = 1.5 and blue is 1 - 2 × 1 = -1.
        Assert.Equal((to.WithAlpha(1), new Color(1.5f, 1, -1)), (from.Lerp(to, 2), from.LerpUnclamped(to, 2)));
        // Bytes are cut, not rounded: half of 255 is 127.5 and gives 127.
        Assert.Equal(new Color32(150, 127, 0), new Color32(100, 0, 0, 9).Lerp(new Color32(200, 255, 0, 9), 0.5f));
        Assert.Equal((255, 85), (new Color32(255, 255, 255).GetLuminosity_Y(), new Color32(255, 0, 0).GetAverage()));
    }

    [Fact]
    public void A_pool_hands_out_the_last_returned_first_and_grows_only_when_asked()
    {
        var parent = Scene.Add(new SceneObject("Parent"));
        var pool = new ObjectPool<Group>(() => new SceneObject("Entry").Add(new Group()), parent, capacity: 3);
        var made = parent.GetAllInChildren<Group>();
        Assert.Equal([made[2], made[1], made[0], null], [pool.Get(), pool.Get(), pool.Get(), pool.Get()]);
        // Get doesn't switch an entry on, so that is left to the caller.
        Assert.DoesNotContain(parent.Children, child => child.Active);
        Assert.NotNull(pool.Get(increaseCapacity: true));

        // The second return of the same entry is ignored, so two are inactive and two are still
        // out.
        Array.ForEach([made[0], made[1], made[1]], pool.Return);
        // Two entries are out, so a capacity of 1 can't be met and nothing changes. A capacity of
        // 3 leaves room for one inactive entry, and made[1], returned last, is dropped.
        pool.Resize(1, trimExcess: true);
        Assert.Equal((4, 2), (pool.Capacity, pool.InactiveCount));
        pool.Resize(3, trimExcess: true);
        Assert.Equal([made[0]], pool.GetInactives());
        // Clear removes the entries that are still handed out as well, since the parent ends up
        // with no children.
        pool.Clear(trimExcess: false);
        World.Step(0.01);
        Assert.Empty(parent.Children);
    }

    [Theory]
    [InlineData(1, 3, 1, 3)]
    [InlineData(2, 0, 0, 2)]
    public void Combined_waits_end_at_the_first_or_the_last_of_time_and_condition(
        float seconds,
        float trueAt,
        float either,
        float both
    )
    {
        Assert.Equal(
            either,
            SecondsTaken(start => CoroutineUtil.WaitForSecondsOrUntil(seconds, () => Clock.Now >= start + trueAt)),
            tolerance: 0.03
        );
        Assert.Equal(
            both,
            SecondsTaken(start =>
                CoroutineUtil.WaitForSecondsUnscaledAndWhile(seconds, () => Clock.Now < start + trueAt)
            ),
            tolerance: 0.03
        );

        // Steps the world at 60 frames a second until the routine ends, for ten seconds at most.
        // The result is off by up to a frame or so, which the tolerance of 0.03 covers.
        static double SecondsTaken(Func<double, Routine> wait)
        {
            var start = Clock.Now;
            var routine = Scene.Add(new SceneObject("Host")).Add(new Group()).StartRoutine(wait(start));
            for (var frame = 0; frame < 600 && routine.IsRunning; frame++)
                World.Step(1.0 / 60);
            return Clock.Now - start;
        }
    }

    /// <summary>
    /// The numbers are the minimum and maximum corners, with y growing upwards. A stretch type
    /// spans one axis: CenterStretch stays at x = 0.5 and runs from 0 to 1 in y.
    /// </summary>
    [Theory]
    [InlineData(AnchorType.LeftTop, 0, 1, 0, 1)]
    [InlineData(AnchorType.RightMiddle, 1, 0.5f, 1, 0.5f)]
    [InlineData(AnchorType.CenterStretch, 0.5f, 0, 0.5f, 1)]
    [InlineData(AnchorType.TopStretch, 0, 1, 1, 1)]
    [InlineData(AnchorType.BottomStretch, 0, 0, 1, 0)]
    public void Named_anchors_land_where_their_names_say(
        AnchorType type,
        float minX,
        float minY,
        float maxX,
        float maxY
    )
    {
        var panel = new SceneObject("Panel");
        panel.SetAnchor(type);
        Assert.Equal((new Vector2(minX, minY), new Vector2(maxX, maxY)), (panel.Rect.AnchorMin, panel.Rect.AnchorMax));
    }

    /// <summary>
    /// The numbers are what is cut from each side of a mask of 200 by 100. Horizontal keeps the
    /// middle, cutting 50 left and right. Corner and side-centre origins halve both axes, so
    /// RightCenter cuts 100 from the left and 25 each from bottom and top, leaving a quarter of the
    /// area.
    /// </summary>
    [Theory]
    [InlineData(FillOrigin.Top, 0, 50, 0, 0)]
    [InlineData(FillOrigin.Horizontal, 50, 0, 50, 0)]
    [InlineData(FillOrigin.RightCenter, 100, 25, 0, 25)]
    [InlineData(FillOrigin.LeftBottom, 0, 0, 100, 50)]
    public void A_half_filled_mask_shows_the_side_of_its_origin(
        FillOrigin origin,
        float left,
        float bottom,
        float right,
        float top
    )
    {
        var mask = Rects.New("Mask", Place.Sized(200, 100)).Add(new Mask());
        mask.SetFill(origin, 0.5f);
        Assert.Equal(new Insets(left, bottom, right, top), mask.Padding);
    }

    [Fact]
    public void Records_and_tables_make_the_trip_through_text()
    {
        var row = new TableTests.Sample { id = 3, count = 4 };
        var copy = Serializer.Deserialize<TableTests.Sample>(Serializer.Serialize(row))!;
        // Enums are written as numbers, and the inherited id comes after the type's own fields.
        Assert.Equal(
            """{"flag":true,"count":4,"share":-1,"food":1,"text":"unset","id":3}""",
            StringExtensions.EncodeToJsonClass(copy).ToJsonString()
        );
        // Cells become numbers where they can, quotes stay in the text, a cell beyond the header
        // is dropped, and a row with an empty first cell is skipped.
        Assert.Equal(
            [1, 2.5f, "\"x,y\""],
            Assert.Single(CSVReader.Read("a,b,c\r\n1,2.5,\"x,y\",extra\n,skipped\n")).Values
        );
    }
}
