/*
 * Checks which callbacks components get, in what order, and how the clock, pausing and signals
 * behave around them. Probe components write each callback into one shared list, and may run a
 * reaction in the middle of it to switch objects off, search the scene or throw. AssertCalls
 * compares that list and empties it, so each check covers what happened since the one before.
 */
namespace TallOrder.Engine.Tests.Scenes;

public sealed class LifeCycleTests : WorldTest
{
    private readonly List<string> _calls = [];

    [Fact]
    public void Activation_creates_and_enables_parents_first_inside_the_call_and_only_creates_once()
    {
        var parent = NewProbe("parent").Object;
        parent.AddChild(NewProbe("child"));
        parent.Active = false;
        Scene.Add(parent);
        Assert.Empty(_calls);

        parent.Active = true;
        // Setting the same value again must call nothing.
        parent.Active = true;
        // Checked before any Step, which shows that the setter itself makes these calls. The
        // first-frame callbacks wait for the Step below.
        AssertCalls("parent create", "parent enable", "child create", "child enable");

        Step();
        parent.Active = false;
        parent.Active = true;
        Step();
        AssertCalls("parent first", "child first", "parent disable", "child disable", "parent enable", "child enable");
    }

    [Fact]
    public void A_loaded_scene_is_all_findable_and_all_created_before_any_first_frame_and_spares_the_persistent()
    {
        var (a, b) = (NewProbe("a"), NewProbe("b"));
        var camera = b.Object.Add(new Camera());
        Camera? found = null;
        // At this moment b has had no callback yet, but its camera must already be findable.
        a.Reactions["create"] = () => found = Scene.Find<Camera>();
        b.Object.Persistent = true;
        Start(new WorldOptions { Scenes = [() => [a.Object, b.Object], () => []] });

        Step();
        Assert.Same(camera, found);
        AssertCalls("a create", "a enable", "b create", "b enable", "a first", "b first");

        Scene.Load(1);
        Step();
        // The persistent b appears nowhere here: it goes over to the next scene without being
        // disabled or created again.
        AssertCalls("a disable", "a destroy");
        Assert.True(a.IsDestroyed);
    }

    [Theory]
    [InlineData("create", "parent create")]
    [InlineData("enable", "parent create,parent enable,parent disable")]
    public void An_object_that_switches_itself_off_while_waking_never_wakes_its_children(string during, string expected)
    {
        var parent = NewProbe("parent");
        parent.Object.AddChild(NewProbe("child"));
        parent.Reactions[during] = () => parent.Object.Active = false;

        Scene.Add(parent);
        Step();

        AssertCalls(expected.Split(','));
    }

    [Fact]
    public void An_exception_ends_only_its_own_callback()
    {
        var faulty = NewProbe("faulty");
        faulty.Reactions["first"] = () => throw new InvalidOperationException("boom");
        Scene.Add(faulty);
        Scene.Add(NewProbe("sound"));

        Step();

        Assert.Contains("sound first", _calls);
        // The logged exception must keep the stack trace that leads to the callback that threw.
        Assert.Contains(nameof(Probe), Assert.Single(Errors).StackTrace);
        Errors.Clear();
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_and_follows_the_new_parents_activity()
    {
        var shelf = Scene.Add(
            new SceneObject("shelf")
            {
                Position = new(5, 1, 0),
                Euler = new(0, 90, 0),
                Active = false,
            }
        );
        shelf.LocalScale = new Vector3(2);
        var item = Scene.Add(NewProbe("item")).Object;
        item.Position = new Vector3(1, 2, 3);
        item.Euler = new Vector3(0, 45, 0);
        _calls.Clear();

        item.SetParent(shelf);

        // The item was active by itself, so it is the inactive shelf that disables it.
        AssertCalls("item disable");
        Assert.True(item.Position.DistanceTo(new Vector3(1, 2, 3)) < 1e-5f);
        Assert.Equal((new Vector3(0, 45, 0), Vector3.One), (item.Euler, item.WorldScale));
        // The shelf is turned by 90 and the item keeps its world yaw of 45, so the local yaw is 45
        // - 90 = -45, read back as 315.
        Assert.Equal(315, item.LocalEuler.Y);

        shelf.Position += Vector3.Up;
        Assert.Equal(3, item.Position.Y, 1e-5f);
    }

    [Fact]
    public void A_cover_pauses_the_game_whatever_the_window_does_and_quitting_disables_nothing_first()
    {
        Scene.Add(NewProbe("a"));
        _calls.Clear();

        Attention.SetCovered(true);
        Attention.SetWindowFocused(false);
        Attention.SetWindowFocused(true);
        Attention.SetCovered(false);
        Clock.Scale = 0;
        World.Quit();

        // While covered, the game counts as paused and unfocused, so the window's own changes add
        // nothing until the cover goes. A clock scale of 0 is no pause, and quitting brings
        // neither disable nor destroy.
        AssertCalls("a pause True", "a focus False", "a pause False", "a focus True", "a quit");
    }

    [Fact]
    public void A_long_frame_runs_as_five_steps_at_most_and_drops_the_rest()
    {
        World.Step(0.05);
        // A step lasts at most 1/30 second, so 0.05 is split into two equal steps of 0.025.
        Assert.Equal((2, 0.025f), (Clock.Frame, Clock.Delta));

        World.Step(10);
        Assert.Equal(7, Clock.Frame);
        // Of the ten seconds, five steps of 1/30 reach the game clock, and the frame count goes
        // from 2 to 7. The real clock takes in all ten.
        Assert.Equal(0.05 + 5.0 / 30, Clock.Now, 1e-9);
        Assert.Equal(10.05, Clock.RealNow, 1e-9);
    }

    [Fact]
    public void Listeners_may_come_and_go_while_a_signal_is_raised()
    {
        var signal = new Signal();
        Action second = () => _calls.Add("second");
        signal.Add(() =>
        {
            signal.Remove(second);
            signal.Add(() => _calls.Add("late"));
        });
        signal.Add(second);

        signal.Raise();
        // A listener removed during a raise is no longer called in it, and one added has to wait
        // for the next raise.
        AssertCalls();
        signal.Raise();
        // The second raise adds another "late" listener, but calls just the one added by the
        // first.
        AssertCalls("late");
    }

    /// <summary>
    /// The object is not yet in a scene, so the probe gets no callback until a test adds it.
    /// </summary>
    private Probe NewProbe(string name) => new SceneObject(name).Add(new Probe(_calls));

    private void AssertCalls(params string[] expected)
    {
        Assert.Equal(expected, _calls);
        _calls.Clear();
    }

    private sealed class Probe(List<string> calls) : Component
    {
        public Dictionary<string, Action> Reactions { get; } = [];

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnFirstFrame() => Note("first");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnFocusChanged(bool hasFocus) => Note($"focus {hasFocus}");

        protected override void OnPauseChanged(bool isPaused) => Note($"pause {isPaused}");

        protected override void OnQuit() => Note("quit");

        private void Note(string call)
        {
            // Noted before the reaction runs, so a callback that throws is still listed, and calls
            // that a reaction sets off come after it. Reactions are looked up by the whole text,
            // such as "first" or "focus False".
            calls.Add($"{Object.Name} {call}");
            Reactions.GetValueOrDefault(call)?.Invoke();
        }
    }
}
