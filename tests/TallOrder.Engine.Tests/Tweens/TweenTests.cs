/*
 * Checks tweens, sequences, easing and curves by running a world for a stated time and reading the
 * box's transform. The constructor starts a world, records log entries in _log and adds the shared
 * _box. Run turns seconds into whole frames of 1/40 s, so the expected values follow from the time
 * that has passed. Unlike a WorldTest, the class does not fail on a logged error by itself; the
 * tests that care look at _log.
 */
namespace TallOrder.Engine.Tests;

public sealed class TweenTests
{
    private const int Fps = 40;

    private readonly List<LogEntry> _log = [];
    private readonly SceneObject _box = new("Box");

    /// <summary>
    /// The box is created by its field initializer, before this body runs, but it joins the scene
    /// only once the world has started.
    /// </summary>
    public TweenTests()
    {
        World.Start(new WorldOptions());
        Log.Written.Add(_log.Add);
        Scene.Add(_box);
    }

    private float X => _box.LocalPosition.X;

    [Fact]
    public void A_tween_eases_out_by_default_and_finishes_once_exactly_on_its_end_value()
    {
        var done = 0;
        // Adding 100 while the box still counts as tweening makes a completion that comes too
        // early show up in the sum.
        _box.TweenLocalX(0.7f, 1).OnDone(() => done += _box.IsTweening ? 100 : 1);
        Run(0.5f);
        // Easing out covers three quarters of the way in half the time: 1 - 0.5 * 0.5 = 0.75.
        Assert.Equal(0.7f * 0.75f, X, 1e-5f);
        Run(0.5f);
        // No tolerance here: the last frame has to land on the end value itself.
        Assert.Equal((0.7f, 1), (X, done));
        Run(1);
        Assert.Equal(1, done);
    }

    [Fact]
    public void Tweens_coexist_in_start_order_and_leave_other_axes_alone()
    {
        // Both tweens write X and the later one has the last word, so X is -1 after a second
        // although the first has got to 5. Once the second ends, the first shows again and
        // finishes at 10.
        _box.TweenLocalX(10, 2).Eased(Ease.Linear);
        _box.TweenLocalX(-1, 1).Eased(Ease.Linear);
        _box.TweenLocalZ(4, 1);
        Run(0.5f);
        _box.LocalPosition = _box.LocalPosition.WithY(3);
        Run(0.5f);
        Assert.Equal(new Vector3(-1, 3, 4), _box.LocalPosition);
        Run(1);
        Assert.Equal(10, X);
    }

    [Fact]
    public void A_delayed_tween_is_running_and_reads_its_start_late_unless_it_was_given_one()
    {
        // Without From, the start is read when the delay is over, so the move to 2 at half a
        // second counts: half way from 2 to 4 is 3. With From, the start value is applied at once,
        // before the delay.
        _box.TweenLocalX(4, 1).Eased(Ease.Linear).Delayed(1);
        _box.TweenScale(1, 1).From(Vector3.Zero).Delayed(1);
        Assert.Equal(Vector3.Zero, _box.LocalScale);
        Run(0.5f);
        Assert.True(_box.IsTweening);
        _box.LocalPosition = new Vector3(2, 0, 0);
        Run(1);
        Assert.Equal(3, X, 1e-4f);
    }

    [Fact]
    public void Killing_by_target_or_id_runs_no_completion_and_stale_handles_touch_nothing()
    {
        var done = 0;
        var old = _box.TweenLocalX(1, 1).OnDone(() => done++);
        Tweens.After(1, () => done++).Tagged("timer");
        _box.KillTweens();
        Tweens.Kill("timer");
        Run(0.1f);

        // These start before the stale handle is used. If it reached a tween that is not its own,
        // Y or Z would stop short of 1.
        _box.TweenLocalY(1, 1);
        _box.TweenLocalZ(1, 1);
        old.Kill();
        default(Tween).Restart();
        Run(1);
        Assert.Equal((0, new Vector3(0, 1, 1)), (done, _box.LocalPosition));
    }

    [Fact]
    public void Callbacks_may_start_and_kill_tweens_and_one_that_throws_ends_only_its_own()
    {
        // The throw comes at the first value above zero. A tween that lived on would throw again
        // in later frames and log more than one entry.
        Tweens.Value(0, 1, 1, value => _ = value > 0 ? throw new InvalidOperationException() : 0);
        Tweens.After(
            0.5f,
            () =>
            {
                _box.KillTweens();
                _box.TweenLocalY(2, 0.5f);
            }
        );
        _box.TweenLocalX(100, 1).Eased(Ease.Linear);
        Run(1);
        // X moves 2.5 a frame and is killed at about half a second, so the range allows for a
        // frame either way.
        Assert.InRange(X, 45, 50);
        Assert.Equal(2, _box.LocalPosition.Y);
        Assert.Single(_log);
    }

    [Fact]
    public void Tweens_outlast_deactivation_but_not_destruction_and_only_unscaled_ones_run_while_frozen()
    {
        _box.Active = false;
        // The completion logs an entry, so the empty log at the end proves that destroying the box
        // also dropped the callback.
        _box.TweenLocalX(1, 1).OnDone(() => Log.Error("finished"));
        _box.TweenLocalY(1, 1).Unscaled();
        Clock.Scale = 0;
        Run(1);
        Assert.Equal(new Vector3(0, 1, 0), _box.LocalPosition);

        Clock.Scale = 1;
        _box.Destroy();
        Run(2);
        Assert.Empty(_log);
    }

    [Fact]
    public void A_kept_yoyo_pauses_resumes_and_restarts()
    {
        // The two legs of the yoyo take a second each. At 1.25 s X is a quarter of the way back,
        // at 3; the last 0.75 s brings it to 0, where Kept leaves the tween alive but not running.
        var tween = _box.TweenLocalX(4, 1).Eased(Ease.Linear).Yoyo(2).Kept();
        Run(1.25f);
        tween.Pause();
        Run(5);
        Assert.Equal(3, X, 1e-4f);
        tween.Resume();
        Run(1);
        Assert.Equal((0, true, false), (X, tween.IsAlive, tween.IsRunning));
        tween.Restart();
        Run(0.25f);
        Assert.Equal(1, X, 1e-4f);
    }

    [Fact]
    public void Turning_takes_the_short_way_and_spinning_the_long_one()
    {
        // From 350 to 30 the short way is 40 degrees forward, so half way is 370, or 10. The spin
        // then adds 2.5 turns to 30, which makes 930, or 210.
        _box.LocalEuler = new Vector3(0, 350, 0);
        _box.TweenLocalEuler(new Vector3(0, 30, 0), 1).Eased(Ease.Linear);
        Run(0.5f);
        Assert.Equal(10, _box.LocalEuler.Y, 1e-2f);
        Run(0.5f);
        _box.TweenSpin(new Vector3(0, 360, 0), 1).Eased(Ease.Linear).Looped();
        Run(2.5f);
        Assert.Equal(210, _box.LocalEuler.Y, 1e-2f);
    }

    [Fact]
    public void A_sequence_plays_its_parts_at_their_times_and_a_restart_in_mid_punch_does_not_drift()
    {
        var calls = 0;
        // The parts fall at 0 to 0.5 for the first move, 1 for the call and 1 to 1.5 for the
        // second move, with the punch from 0.25 to 1.25.
        var sequence = Tweens
            .Sequence()
            .Then(_box.TweenLocalX(1, 0.5f))
            .ThenWait(0.5f)
            .ThenCall(() => calls++)
            .Then(_box.TweenLocalX(5, 0.5f))
            .At(0.25f, _box.TweenLocalY(2, 1).AsPunch(4))
            .Kept();
        Run(0.5f);
        Assert.Equal(2, _box.LocalPosition.Y, 1e-3f);
        // Y stands at 2 here. A punch that took this as its new rest would be 2 too high at the
        // next check and would not end on 0.
        sequence.Restart();
        Run(0.75f);
        Assert.Equal((1, 0), (X, calls));
        Assert.Equal(-1.5f, _box.LocalPosition.Y, 1e-3f);
        Run(0.75f);
        Assert.Equal((new Vector3(5, 0, 0), 1, false), (_box.LocalPosition, calls, sequence.IsRunning));
    }

    [Fact]
    public void Restarting_a_tween_every_frame_allocates_nothing()
    {
        Sway(10);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Sway(100);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void Sway(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                _box.KillTweens();
                _box.TweenLocalEuler(new Vector3(-2, 0, 0), 0.1f);
                // The runner is stepped directly, so the rest of the world's frame stays out of
                // the measurement.
                TweenRunner.Current.Step(0.01f, 0.01f);
            }
        }
    }

    [Fact]
    public void Every_ease_runs_from_zero_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            Assert.Equal(0, ease.At(0), 2e-3f);
            Assert.Equal(1, ease.At(1), 2e-3f);
            // Neighbours a thousandth apart may differ by 0.05 at most, which allows steep and
            // overshooting eases but catches a break.
            for (var i = 0; i < 1000; i++)
                Assert.Equal(ease.At(i / 1000f), ease.At((i + 1) / 1000f), 0.05f);
        }
    }

    [Fact]
    public void A_curve_follows_its_keys_and_slopes_and_is_flat_outside_them()
    {
        // The keys are given out of order on purpose of the check: they must be sorted by time.
        // Flat at 0 and with slope 4 at 2, the curve between them is x squared, hence 0.25 at 0.5
        // and 1 at 1.
        var curve = new Curve(new CurveKey(2, 4, InSlope: 4), new CurveKey(0, 0));
        Assert.Equal([0, 0.25f, 1, 4], new[] { -1, 0.5f, 1, 3 }.Select(curve.At));
    }

    private static void Run(float seconds)
    {
        // Rounding keeps a product that lands just above a whole number from adding a frame.
        for (var i = 0; i < MathF.Round(seconds * Fps); i++)
            World.Step(1.0 / Fps);
    }
}
