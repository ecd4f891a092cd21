/*
 * Checks changes over time on scene objects: the static tweens, which hand back a handle, and the
 * two transformers, which look up an end pose and a curve by key. The tests start a change, step a
 * known number of frames and compare with the value due at that time. To see a one second change
 * finished they step 61 frames, one more than it needs, so that rounding in the summed times does
 * not matter.
 */
using Ombrisk.Util;
using Ombrisk.Util.SimpleTF;
using TallOrder.Engine.UI;
using static Ombrisk.Util.SimpleTF.SimpleTransformer2;

namespace TallOrder.Game.Tests.Toolbox;

public sealed class TweenTests : ToolboxWorld
{
    /// <summary>
    /// Stands at 1.5 halfway, beyond its end value of 1, so that clamped and unclamped changes
    /// differ there.
    /// </summary>
    private static readonly Curve Overshoot = new(new CurveKey(0, 0), new CurveKey(0.5f, 1.5f), new CurveKey(1, 1));

    [Fact]
    public void Tweens_run_as_update_jobs_and_a_yoyo_ends_where_it_began()
    {
        var box = Scene.Add(new SceneObject("Box"));
        var ended = new List<long>();
        var there = TweenUtil.TweenPosition(box, new Vector3(6, 0, 0), (false, 1.0), ended.Add);
        Step(30);
        // Halfway to 6 after half a second; a frame moves 0.1, so the margin allows for one.
        Assert.Equal(3, box.Position.X, 0.11);
        Assert.True(there.IsValid);
        Step(31);
        Assert.Equal(new Vector3(6, 0, 0), box.Position);
        Assert.Equal([there.Value], ended);

        // With the flag set, the one second covers both ways: zero at frame 30, and the start, 6,
        // again at the end.
        var back = TweenUtil.TweenPosition(box, Vector3.Zero, (true, 1.0));
        Step(30);
        Assert.Equal(0, box.Position.X, 0.11);
        Step(31);
        Assert.Equal(new Vector3(6, 0, 0), box.Position);
        Assert.False(back.IsValid);

        var image = Scene.Add(new SceneObject("Image")).Add(new Image());
        var loop = TweenUtil.LoopColor(
            image,
            Color.Black,
            new TweenUtil.Params(TweenUtil.TimeType.Unscale) { secDuration = 1 }
        );
        // Stops scaled time, so the loop can move on unscaled time alone. 90 frames are one and a
        // half seconds, which leaves the colour halfway.
        Clock.Scale = 0;
        Step(90);
        Assert.Equal(0.5f, image.Color.R, 0.02);
        Assert.True(loop.Stop());
        Assert.False(loop.Stop());
        Assert.Throws<ArgumentNullException>(() => TweenUtil.TweenScale(null!, Vector3.One, (false, 1.0)));
    }

    [Fact]
    public void A_change_moves_only_the_chosen_parts_and_overshoots_only_when_unclamped()
    {
        var (mover, target) = Rig();
        target.Rotation = Rotations.FromYaw(30);
        // At half time the curve gives 1.5, which clamping cuts to 1, so the position is already
        // 10. Rotation was not chosen and keeps its 30 degrees.
        mover.Change(target, EOption.Position | EOption.Scale, 1, "end", "over", clamped: true);
        Step(30);
        Assert.Equal(new Vector3(10, 0, 0), target.Position);
        Assert.Equal(30, target.Euler.Y, 0.01);

        target.Position = Vector3.Zero;
        var done = 0;
        mover.Change(target, EOption.Position, 1, "end", "over", () => done++, clamped: false);
        Step(30);
        // Unclamped, the curve's 1.5 goes through: 1.5 * 10 = 15.
        Assert.Equal(15, target.Position.X, 0.5);
        Step(31);
        Assert.Equal((new Vector3(10, 0, 0), 1), (target.Position, done));
        Assert.Equal(new Vector3(2, 2, 2), target.LocalScale);
    }

    [Fact]
    public void Changes_that_cannot_run_log_why_and_call_back_at_once()
    {
        var (mover, target) = Rig();
        var calls = 0;
        Assert.Null(mover.Change(null, EOption.Position, 1, "end", "over", () => calls++));
        Assert.Null(mover.Change(target, EOption.Position, 1, "nowhere", "over", () => calls++));
        Assert.Null(mover.Change(target, 0, 1, "end", "over", () => calls++));
        Assert.Null(mover.ChangePositionBezier(target, EUpdateOption.Frame, 1, "end", "end", "", () => calls++));
        mover.ChangeImmediate(target, EOption.Position, "nowhere");
        // Five calls fail, but ChangeImmediate is given no callback, so four are counted.
        Assert.Equal(4, calls);
        Assert.Equal(
            [
                "[SimpleTransformer2.Change] 타겟을 찾을 수 없습니다.",
                "[SimpleTransformer2.Change] 끝 정보를 찾을 수 없습니다. key: nowhere",
                "[SimpleTransformer2.Change] 해당 옵션을 실행할 수 없습니다. option: 0",
                "[SimpleTransformer2.ChangeBezier] 커브 정보의 키가 없습니다.",
                "[SimpleTransformer2.ChangeImmediate] 해당 키의 정보를 찾을 수 없습니다. key: nowhere",
            ],
            TakeErrors()
        );
    }

    [Fact]
    public void A_shake_that_grows_takes_a_third_more_than_its_duration_and_comes_home()
    {
        var (mover, target) = Rig();
        target.Position = new Vector3(1, 0, 1);
        var reaches = new List<float>();
        // Three swings share the 0.75 seconds and the way home adds a fourth leg of 0.25, which
        // makes 60 frames. The reaches grow as 8 * 0.125, 8 * 0.25 and 8 * 0.5, or 1, 2 and 4; the
        // 8 itself is not reached.
        var shake = mover.Shake(target, duration: 0.75f, count: 3, largestRange: 8, rangeRatio: 0.5f, toSmall: false)!;
        // Each of the four legs takes a quarter of a second, 15 frames.
        for (var frame = 1; shake.IsRunning; frame++)
        {
            Step();
            if (frame % 15 == 0)
                reaches.Add(Vector3.Distance(target.Position, new Vector3(1, 0, 1)));
            // Ends the loop should the shake not stop by itself.
            Assert.True(frame <= 60);
        }
        Assert.Equal([1, 2, 4, 0], reaches.Select(reach => MathF.Round(reach, 2)));
        Assert.Equal(0, target.Position.Y);
    }

    [Fact]
    public void The_older_transformer_waits_its_delay_and_keeps_one_change_for_each_part()
    {
        var marker = Scene
            .Add(new SceneObject("Marker") { LocalScale = new Vector3(3, 3, 3) })
            .Add(new SimpleTransformInfo { Key = "big" });
        var target = Scene.Add(new SceneObject("Target"));
        var old = Scene
            .Add(new SceneObject("Old"))
            .Add(
                new SimpleTransformer
                {
                    _target = target,
                    _infos = [marker],
                    _curves = [new CurveInfo("line", Curve.Linear())],
                }
            );
        old.ChangeLocalScale("big", "line", delay: 0.5f, duration: 1);
        Step(29);
        Assert.Equal(Vector3.One, target.LocalScale);
        // At frame 60 the delay of 0.5 and half of the duration have passed, so the scale is
        // halfway from 1 to 3.
        Step(31);
        Assert.Equal(2, target.LocalScale.X, 0.1);
        // The first change has half a second left. Were it to go on beside this one, it would pull
        // the scale back to about 2.3 at frame 68.
        old.ChangeLocalScale("big", "line", delay: 0, duration: 0.1f);
        Step(8);
        Assert.Equal(new Vector3(3, 3, 3), target.LocalScale);

        old.ChangePosition("nowhere", "line", 0, 1);
        old.ChangeLocalScale("big", "bent", 0, 1);
        Assert.Equal(
            [
                "[SimpleTF.SimpleTransformer.ChangePosition] 해당 키의 정보를 찾을 수 없습니다. key: nowhere",
                "[SimpleTF.SimpleTransformer.ChangeLocalScale] 해당 키의 커브를 찾을 수 없습니다. key: bent",
            ],
            TakeErrors()
        );
    }

    /// <summary>
    /// The null entries make a lookup that finds no match, such as the one for nowhere, cope with
    /// empty slots.
    /// </summary>
    private static (SimpleTransformer2 Mover, SceneObject Target) Rig()
    {
        var end = Scene.Add(
            new SceneObject("End") { LocalPosition = new Vector3(10, 0, 0), LocalScale = new Vector3(2, 2, 2) }
        );
        var mover = Scene
            .Add(new SceneObject("Mover"))
            .Add(
                new SimpleTransformer2
                {
                    _infos = [end.Add(new SimpleTransformInfo { Key = "end" }), null],
                    _curves = [new CurveInfo("over", Overshoot), null],
                }
            );
        return (mover, Scene.Add(new SceneObject("Target")));
    }
}
