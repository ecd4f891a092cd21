/*
 * Checks when routines go on, in what order, and what ends them. Each test starts routines on one
 * host component, steps the world a number of frames and compares the list of marks, in which each
 * entry carries the frame it was made in. StartRoutine runs a routine up to its first unfinished
 * wait before it returns, so marks of frame 0 are made before any Step.
 */
namespace TallOrder.Engine.Tests.Routines;

public sealed class RoutineTests : WorldTest
{
    private readonly Host _host;
    private readonly List<string> _marks = [];

    public RoutineTests() => _host = Scene.Add(new SceneObject("host")).Add(new Host());

    [Fact]
    public void Each_kind_of_wait_ends_in_its_own_frame()
    {
        _host.StartRoutine(Run());
        Step(20);

        // Waits that are already over cost no frame, hence "free 0", but zero seconds still wait
        // for frame 1. A tenth of a second is six frames, from 1 to 7, and the physics step and
        // the end of the frame both still come within frame 7.
        Assert.Equal(["start 0", "free 0", "zero 1", "tenth 7", "physics 7", "end 7", "other 10"], _marks);

        Routine Run()
        {
            Mark("start");
            yield return Wait.Until(() => true);
            yield return Wait.For(Nothing());
            Mark("free");
            yield return Wait.Seconds(0);
            Mark("zero");
            yield return Wait.Seconds(0.1f);
            Mark("tenth");
            yield return Wait.PhysicsStep;
            Mark("physics");
            yield return Wait.EndOfFrame;
            Mark("end");
            // This waits on a routine started in its own right, not on a nested call. Its two
            // frames' worth of seconds begin in frame 7, and the waiter goes on in frame 10.
            yield return Wait.For(_host.StartRoutine(After(Wait.Seconds(2 / 60f), null)));
            Mark("other");
        }

        static Routine Nothing()
        {
            yield break;
        }
    }

    // Deeper calls come back in order; a call one deep allocates nothing of its own, as staff and customers make one
    // at nearly every step.
    [Fact]
    public void Nested_routines_return_to_their_callers_in_order_and_a_call_one_deep_allocates_nothing()
    {
        _host.StartRoutine(Outer());
        Step(10);
        // A caller goes on in the frame in which its callee ends. Each depth then waits one frame
        // of its own, so depths 0, 1 and 2 mark frames 1, 2 and 3, and the outermost caller
        // follows in frame 3 too.
        Assert.Equal(["in 0 at 1", "in 1 at 2", "in 2 at 3", "back 3"], _marks);

        var allocated = new long[2];
        for (var run = 0; run < allocated.Length; run++)
        {
            var inner = Quiet();
            // Both routines are created before the count is taken, and Calling waits a frame
            // first, so that the measured step holds the nested call and not the making of the
            // iterators.
            _host.StartRoutine(Calling(inner));
            var before = GC.GetAllocatedBytesForCurrentThread();
            Step(1);
            allocated[run] = GC.GetAllocatedBytesForCurrentThread() - before;
            Step(2);
        }
        // The first run may load what the runtime needs for the first call.
        Assert.Equal(0, allocated[^1]);

        Routine Outer()
        {
            yield return Wait.For(Nest(2));
            Mark("back");
        }

        Routine Nest(int depth)
        {
            if (depth > 0)
                yield return Wait.For(Nest(depth - 1));
            yield return Wait.NextFrame;
            Mark($"in {depth} at");
        }

        static Routine Calling(Routine inner)
        {
            yield return Wait.NextFrame;
            yield return Wait.For(inner);
        }

        static Routine Quiet()
        {
            yield return Wait.NextFrame;
        }
    }

    // Moved by a routine that runs before it in frame 2, the target sits that frame out, and from then on comes after
    // the routine that was started after it.
    [Fact]
    public void A_routine_moved_to_the_back_goes_on_in_the_next_frame_after_those_started_before_the_move()
    {
        // Declared ahead because the mover must be started first to run before the target; it
        // reads the variable in frame 2, when it has long been set.
        RoutineHandle? target = null;
        _host.StartRoutine(MoveInFrame(2));
        target = _host.StartRoutine(EveryFrame("target"));
        _host.StartRoutine(EveryFrame("other"));
        Step(3);

        Assert.Equal(["target 0", "other 0", "target 1", "other 1", "other 2", "other 3", "target 3"], _marks);

        Routine MoveInFrame(long frame)
        {
            yield return Wait.Until(() => Clock.Frame == frame);
            target!.MoveToBack();
        }
    }

    [Fact]
    public void A_shared_wait_has_a_deadline_for_each_routine_and_only_scaled_waits_freeze()
    {
        var shared = Wait.Seconds(0.1f);
        _host.StartRoutine(After(shared, "first"));
        Step(3);
        // If the deadline lay in the shared wait, this start would disturb the first routine's,
        // due in frame 6.
        _host.StartRoutine(After(shared, "second"));
        _host.StartRoutine(After(Wait.UnscaledSeconds(0.1f), "unscaled"));
        Step(3);
        Clock.Scale = 0;
        Step(10);
        Clock.Scale = 1;
        Step(10);

        // The second routine has used three of its six frames when the scale drops to 0 after
        // frame 6. Ten frozen frames pass, and the last three bring it to frame 19. The unscaled
        // wait, begun in frame 3, ends in frame 9 during the freeze.
        Assert.Equal(["first 6", "unscaled 9", "second 19"], _marks);
    }

    [Fact]
    public void A_routine_may_restart_its_own_name_in_its_first_step_which_stops_all_of_that_name_without_clean_up()
    {
        _host.StartRoutine("loop", After(Wait.NextFrame, "bystander"));
        _host.StartRoutine("loop", Restarting());
        Step(3);

        Assert.Equal(["replacement 1"], _marks);
        Assert.False(_host.IsRoutineRunning("loop"));

        Routine Restarting()
        {
            try
            {
                // This runs inside the StartRoutine call for the very routine it stops. Sharing a
                // name did not stop the bystander; restarting the name does.
                _host.RestartRoutine("loop", After(Wait.NextFrame, "replacement"));
                yield return Wait.NextFrame;
                Mark("old");
            }
            finally
            {
                // An iterator's finally block runs when the iterator is run to its end or
                // disposed, so a missing mark shows that stopping does neither.
                Mark("clean-up");
            }
        }
    }

    [Fact]
    public void Deactivation_ends_routines_for_good_and_an_inactive_object_starts_none()
    {
        _host.StartRoutine(After(Wait.NextFrame, "before"));
        _host.Object.Active = false;
        // The condition already holds, so a routine that did start would leave its mark at once.
        // The handle returned for a refused start must still accept Stop.
        var refused = _host.StartRoutine(After(Wait.Until(() => true), "during"));
        _host.Object.Active = true;
        refused.Stop();
        Step(3);

        Assert.Empty(_marks);
    }

    [Fact]
    public void A_failing_condition_ends_only_its_own_routine()
    {
        var faulty = _host.StartRoutine(
            After(Wait.Until(() => Clock.Frame > 0 ? throw new FormatException() : false), "faulty")
        );
        _host.StartRoutine(After(Wait.NextFrame, "sound"));
        Step(3);

        Assert.Equal(["sound 1"], _marks);
        Assert.False(faulty.IsRunning);
        Assert.Single(Errors);
        Errors.Clear();
    }

    private void Mark(string name) => _marks.Add($"{name} {Clock.Frame}");

    private Routine EveryFrame(string mark)
    {
        while (true)
        {
            Mark(mark);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Without a mark it serves as a plain timer for another routine to wait on.
    /// </summary>
    private Routine After(Wait wait, string? mark)
    {
        yield return wait;
        if (mark is not null)
            Mark(mark);
    }

    private sealed class Host : Component;
}
