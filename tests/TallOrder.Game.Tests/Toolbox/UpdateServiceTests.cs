using Ombrisk.Util;
using Ombrisk.Util.Quadtree;
using Ombrisk.Util.SimpleFSM;
using TallOrder.Engine.UI;

namespace TallOrder.Game.Tests.Toolbox;

public sealed class UpdateServiceTests : ToolboxWorld
{
    [Fact]
    public void Jobs_step_each_frame_and_call_back_at_their_end_but_not_when_removed_or_failing()
    {
        // Steps(0) has no yield, so it ends inside AddJob: the callback has already received the
        // key by the time AddJob returns it.
        var ended = new List<long>();
        var atOnce = UpdateService.AddJob(Steps(0), ended.Add);
        Assert.Equal([atOnce], ended);
        Assert.False(UpdateService.ContainsJob(atOnce));

        // AddJob runs a routine up to its first yield. Steps(2) therefore ends in the second frame
        // from here, and Failing throws in the first.
        var two = UpdateService.AddJob(Steps(2), ended.Add);
        var removed = UpdateService.AddJob(Steps(5), ended.Add);
        var failing = UpdateService.AddJob(Failing(), ended.Add);
        Assert.True(UpdateService.RemoveJob(removed));
        Assert.False(UpdateService.RemoveJob(removed));
        Step();
        Assert.Single(TakeErrors(), error => error.Contains("Broken"));
        Assert.False(UpdateService.ContainsJob(failing));
        Assert.True(UpdateService.ContainsJob(two));
        Step();
        Assert.Equal([atOnce, two], ended);
        Assert.Single(Scene.FindAll<UpdateService>());
        Assert.Throws<ArgumentNullException>(() => UpdateService.AddJob(null!));
    }

    /// <summary>
    /// Sizes round up to a power of two, with 4 as the smallest: 4 stays 4, while 5 no longer fits
    /// and gives 8.
    /// </summary>
    [Theory]
    [InlineData(1, 4)]
    [InlineData(4, 4)]
    [InlineData(5, 8)]
    [InlineData(1000, 1024)]
    public void The_key_buffer_grows_by_powers_of_two(int count, int capacity) =>
        Assert.Equal(capacity, UpdateService.GetOptimalCapacity(count));

    [Fact]
    public void A_state_machine_finishes_the_old_state_before_it_starts_the_new_one()
    {
        var trace = new List<string>();
        var machine = new SimpleStateMachine<string>();
        // Without Init there are no states, and the change is logged rather than thrown.
        machine.ChangeState("a");
        Assert.Equal(["[SimpleFSM.SimpleStateMachine.ChangeState] 사용할 상태가 하나도 없습니다."], TakeErrors());

        var owner = Scene.Add(new SceneObject("Owner")).Add(new Probe());
        // The 7 reaches each state's _Init. The null under "c" is passed over here and matters
        // only when "c" is asked for.
        machine.Init(
            new()
            {
                ["a"] = new Traced("a", trace),
                ["b"] = new Traced("b", trace),
                ["c"] = null,
            },
            owner,
            7
        );
        machine.ChangeState("a", 1);
        machine.ChangeState("b", 2);
        machine.Update();
        // Changing to the current state is a full restart: "b" finishes and starts again with
        // itself as the previous key.
        machine.ChangeState("b");
        // A null state and an unknown key each log one error and leave "b" running, so neither
        // adds a finish to the trace.
        machine.ChangeState("c");
        machine.ChangeState("z");
        Assert.Equal(
            ["a init 7", "b init 7", "a start  1", "a finish b", "b start a 2", "b update", "b finish b", "b start b "],
            trace
        );
        Assert.Equal(2, TakeErrors().Count);
        Assert.Equal("b", machine.CurrentStateKey);

        machine.Release();
        Assert.Equal(["a release", "b release"], trace[^2..]);
        Assert.Null(machine.CurrentState);
        machine.Init(new(), null);
        Assert.False(machine.IsInited);
        Assert.Single(TakeErrors(), error => error.Contains("coroutineOwner"));
    }

    [Fact]
    public void The_quadtree_looks_for_the_nearest_item_in_the_points_leaf_only()
    {
        // The square runs from -5 to 5 on both axes, so x = 6 falls outside. One split makes four
        // leaves.
        var tree = new PointTree<string>(Vector2.Zero, new Vector3(10, 10, 0), depthLimit: 2);
        tree.Add("on the middle line", new Vector2(0, -2));
        tree.Add("far left", new Vector2(-4, -4));
        tree.Add("top right", new Vector2(1, 1));
        tree.Add("outside", new Vector2(6, 0));
        Assert.Single(TakeErrors(), error => error.StartsWith("[Ombrisk.Util.Quadtree.Node.Add]"));

        // Both left-hand items share this point's leaf: (0, -2) is about 1.4 away and (-4, -4)
        // about 4.2.
        Assert.True(tree.TryGetNearby(new Vector2(-1, -1), out var nearest));
        Assert.Equal("on the middle line", nearest);
        // The point on the middle line went to the left-hand leaf, so the right-hand one is empty.
        Assert.False(tree.TryGetNearby(new Vector2(0.1f, -2), out _));
        Assert.False(tree.TryGetNearby(new Vector2(9, 9), out _));

        tree.Remove("on the middle line");
        Assert.True(tree.TryGetNearby(new Vector2(-1, -1), out nearest));
        Assert.Equal("far left", nearest);
        tree.Clear();
        Assert.False(tree.TryGetNearby(new Vector2(-4, -4), out _));
        // Clear is final: even a point within the bounds is then refused with an error. The exact
        // list below also shows that the lookups that found nothing logged nothing.
        tree.Add("late", new Vector2(1, 1));
        Assert.False(tree.TryGetNearby(new Vector2(1, 1), out _));
        Assert.Equal(["[Ombrisk.Util.Quadtree.Node.Add] 정보를 추가하지 못했습니다. pos: <1, 1>"], TakeErrors());

        var leafOnly = new PointTree<string>(Vector2.Zero, new Vector3(10, 10, 0), depthLimit: 1);
        leafOnly.Clear();
        leafOnly.Add("late", Vector2.Zero);
        Assert.False(leafOnly.TryGetNearby(Vector2.Zero, out _));
        Assert.Single(TakeErrors());
    }

    [Fact]
    public void The_frame_meter_throws_away_its_first_window_and_reports_changes_of_the_average()
    {
        var averages = new List<float>();
        FrameHelper.Init(useAvg: true, avgCount: 10);
        FrameHelper.AddOnChangeFrameListener(averages.Add);
        // Ten frames fill the window. They yield an average but do not count towards the extremes,
        // which still hold their starting values of 300 and 0.
        Step(9);
        Assert.False(FrameHelper.ValidAvgFPS);
        Step();
        Assert.True(FrameHelper.ValidAvgFPS);
        Assert.Equal((60f, 300f, 0f), (FrameHelper.AvgFPS, FrameHelper.MinFPS, FrameHelper.MaxFPS), Tolerant);

        // Nine frames at 60 and one at 30 give (9 * 60 + 30) / 10 = 57, a mean of the rates;
        // frames over total time would give about 54.5. The average moves once in these two
        // frames, hence the single report.
        World.Step(1 / 30.0);
        Step();
        Assert.Equal(30, FrameHelper.MinFPS, 0.01);
        Assert.Equal(57, Assert.Single(averages), 0.01);
        Assert.Single(Scene.FindAll<FrameMeter>());
        FrameHelper.Visible = true;
        Step();
        var lines = Scene.Find<FrameMeter>()!.Object.GetAllInChildren<Label>().Select(label => label.Text);
        Assert.Equal(["57.0 FPS (AVG)", "30.0 FPS (MIN)", "60.0 FPS (MAX)"], lines);
    }

    /// <summary>
    /// Compares by the summed difference of the three numbers. It has no hash function, so it
    /// serves for comparing but not for keys of a set or dictionary.
    /// </summary>
    private static readonly IEqualityComparer<(float, float, float)> Tolerant = EqualityComparer<(
        float,
        float,
        float
    )>.Create(
        (a, b) => MathF.Abs(a.Item1 - b.Item1) + MathF.Abs(a.Item2 - b.Item2) + MathF.Abs(a.Item3 - b.Item3) < 0.01f
    );

    private static Routine Steps(int count)
    {
        for (var i = 0; i < count; i++)
            yield return Wait.NextFrame;
    }

    [Fact]
    public void A_state_releases_the_routine_that_it_holds_and_an_empty_field_stays_empty()
    {
        var owner = Scene.Add(new SceneObject("Owner")).Add(new Probe());
        var ticking = new Ticking();
        var machine = new SimpleStateMachine<string>();
        machine.Init(new() { ["t"] = ticking }, owner);
        machine.ChangeState("t");
        Step(3);
        var ticks = ticking.Ticks;
        Assert.True(ticks > 0 && ticking.IsHolding);

        // The count must stand still over three more frames, which proves that the routine stopped
        // and not just that the field was emptied. The second release meets a null field and must
        // do no harm.
        ticking.Release();
        Step(3);
        Assert.Equal((ticks, false), (ticking.Ticks, ticking.IsHolding));
        ticking.Release();
        Assert.False(ticking.IsHolding);
    }

    /// <summary>
    /// The yield comes first so that the exception falls in a later frame, not inside AddJob.
    /// </summary>
    private static Routine Failing()
    {
        yield return Wait.NextFrame;
        throw new InvalidOperationException("Broken");
    }

    /// <summary>
    /// Has no behaviour: it is only the component on which a machine's states run their routines.
    /// </summary>
    private sealed class Probe : Component;

    private sealed class Ticking : SimpleState<string>
    {
        private RoutineHandle? _ticker;

        public int Ticks { get; private set; }

        public bool IsHolding => _ticker is not null;

        public override string StateKey => "t";

        /// <summary>
        /// The field goes by reference so that the call can set it to null as well as stop the
        /// routine.
        /// </summary>
        public void Release() => ReleaseCoroutine(ref _ticker);

        protected internal override void _Start(string? previousKey, object? startParam) =>
            _ticker = StartCoroutine(Tick());

        private Routine Tick()
        {
            while (true)
            {
                Ticks++;
                yield return Wait.NextFrame;
            }
        }
    }

    /// <summary>
    /// A null key or parameter prints as nothing, so the spaces in the expected trace count: "a
    /// start  1" has no previous key, and "b start b " has no parameter.
    /// </summary>
    private sealed class Traced(string key, List<string> trace) : SimpleState<string>
    {
        public override string StateKey => key;

        protected internal override void _Init(object? initParam) => trace.Add($"{key} init {initParam}");

        protected internal override void _Release() => trace.Add($"{key} release");

        protected internal override void _Start(string? previousKey, object? startParam) =>
            trace.Add($"{key} start {previousKey} {startParam}");

        protected internal override void _Finish(string nextKey) => trace.Add($"{key} finish {nextKey}");

        protected internal override void _Update() => trace.Add($"{key} update");
    }
}
