/*
 * Checks how trigger boxes report a body that enters and leaves them. The constructor puts one
 * body far from the boxes; a test then adds boxes, moves the body with MoveTo, which also steps
 * the world once, and compares the shared _heard list. Each box made by NewBox carries a Listener
 * that writes its own object's name to that list, so the list shows both who was told and in what
 * order. The crowd test uses neither listener nor list and measures allocation instead.
 */
namespace TallOrder.Engine.Tests.Triggers;

public sealed class TriggerTests : WorldTest
{
    private static readonly Vector3 FarAway = new(100, 0, 0);

    private readonly List<string> _heard = [];
    private readonly TriggerBody _body;

    public TriggerTests() => _body = NewBody(FarAway);

    [Fact]
    public void A_visit_is_one_enter_and_one_exit_and_the_exit_precedes_the_next_enter()
    {
        // Box b is made before a, so the order in which boxes were made cannot by itself put "exit
        // a" ahead of "enter b". The boxes span x from -1 to 1 and from 2 to 4; the move to 0.5
        // stays inside a and must add nothing.
        NewBox("b", new Vector3(3, 0, 0));
        NewBox("a", Vector3.Zero);

        MoveTo(Vector3.Zero);
        MoveTo(new Vector3(0.5f, 0, 0));
        MoveTo(new Vector3(3, 0, 0));
        MoveTo(FarAway);

        Assert.Equal(["enter a", "exit a", "enter b", "exit b"], _heard);
    }

    [Fact]
    public void Switching_either_side_off_sends_no_exit_and_switching_it_on_again_enters_afresh()
    {
        var box = NewBox("a", Vector3.Zero);
        MoveTo(Vector3.Zero);
        Action<bool>[] switches =
        [
            on => box.Enabled = on,
            on => box.Object.Active = on,
            on => _body.Object.Active = on,
        ];

        // The body never moves here. One enter comes from the first MoveTo and one from each of
        // the three switches, which makes four, and the steps taken while a side is off must add
        // no exit.
        foreach (var turn in switches)
        {
            turn(false);
            Step();
            turn(true);
            Step();
        }

        Assert.Equal(["enter a", "enter a", "enter a", "enter a"], _heard);
    }

    [Theory]
    [InlineData(0, 0, 4.3f, true)]
    [InlineData(0, 0, 4.6f, false)]
    [InlineData(2.3f, 0, 0, true)]
    [InlineData(2.6f, 0, 0, false)]
    [InlineData(2.3f, 0, 4.3f, false)]
    [InlineData(0, 3, 0, false)]
    public void A_box_follows_its_turn_and_scale_and_a_body_is_round(float x, float y, float z, bool enters)
    {
        // Size and scale give half extents of 4 by 2 on the floor, and the quarter turn swaps them
        // to 2 along x and 4 along z. With the body's radius of 0.4 the reach is 2.4 and 4.4. At
        // (2.3, 4.3) the body is 0.3 past both sides, about 0.42 from the corner, so a round body
        // misses.
        var box = NewBox("a", Vector3.Zero);
        box.Size = new Vector3(4, 1, 2);
        box.Object.LocalEuler = new Vector3(0, 90, 0);
        box.Object.LocalScale = new Vector3(2);

        MoveTo(new Vector3(x, y, z));

        Assert.Equal(enters, _heard.Contains("enter a"));
    }

    [Theory]
    // Along an edge the feet reach 0.2 past it, and the bulk 0.4.
    [InlineData(1.15f, 0, true, true)]
    [InlineData(1.25f, 0, true, false)]
    [InlineData(1.35f, 0, false, true)]
    // The corner is rounded off with a radius of 0.5 about (0.5, 0.5), so feet reach 0.7 from there.
    [InlineData(0.98f, 0.98f, true, true)]
    [InlineData(1.02f, 1.02f, true, false)]
    public void A_box_that_notices_feet_measures_to_its_rounded_corners_with_the_feet_alone(
        float x,
        float z,
        bool noticesFeet,
        bool enters
    )
    {
        // The box reaches 1 from its middle. On the diagonal, 0.98 lies 0.48 past the rounding
        // centre on both axes, about 0.68 away and within 0.7, while 1.02 gives about 0.74 and
        // misses.
        var box = NewBox("a", Vector3.Zero);
        (box.Rounding, box.NoticesFeet) = (0.5f, noticesFeet);
        _body.FootRadius = 0.2f;

        MoveTo(new Vector3(x, 0, z));

        Assert.Equal(enters, _heard.Contains("enter a"));
    }

    [Fact]
    public void Contacts_stay_on_their_own_object_and_a_box_that_a_handler_hid_hears_nothing()
    {
        var parent = Scene.Add(new SceneObject("parent"));
        // The parent has a listener but no box, so "enter parent" would appear if a contact
        // travelled up from the child.
        parent.Add(new Listener(_heard));
        var first = NewBox("first", Vector3.Zero);
        var second = NewBox("second", Vector3.Zero);
        first.Object.SetParent(parent);
        // The body enters both boxes in the same step, and the first one's handler hides the
        // second before it has been told.
        first.Object.Get<Listener>()!.Entered = () => second.Object.Active = false;

        MoveTo(Vector3.Zero);

        Assert.Equal(["enter first"], _heard);
    }

    [Fact]
    public void A_crowd_walking_through_many_boxes_allocates_nothing()
    {
        for (var i = 0; i < 150; i++)
            Scene
                .Add(new SceneObject("box") { LocalPosition = new Vector3(i % 15, 0, i / 15) * 2 })
                .Add(new TriggerBox());
        var crowd = Enumerable.Range(0, 60).Select(i => NewBody(Vector3.Zero)).ToArray();
        // The first walk warms things up, so that only what a repeated walk allocates is measured.
        WalkAcross();

        var before = GC.GetAllocatedBytesForCurrentThread();
        WalkAcross();

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        void WalkAcross()
        {
            for (var step = 0; step < 200; step++)
            {
                // Each walk sweeps x from 0 to 29.7 twice, past the last column of boxes at 28, so
                // bodies keep entering and leaving.
                for (var i = 0; i < crowd.Length; i++)
                    crowd[i].Object.Position = new Vector3(step % 100 * 0.3f, 0, i * 0.3f);
                Step();
            }
        }
    }

    private static TriggerBody NewBody(Vector3 at) =>
        Scene.Add(new SceneObject("body") { LocalPosition = at }).Add(new TriggerBody { Radius = 0.4f });

    private TriggerBox NewBox(string name, Vector3 at)
    {
        var volume = Scene.Add(new SceneObject(name) { LocalPosition = at });
        volume.Add(new Listener(_heard));
        return volume.Add(new TriggerBox { Size = new Vector3(2, 1, 2) });
    }

    private void MoveTo(Vector3 position)
    {
        _body.Object.Position = position;
        Step();
    }

    private sealed class Listener(List<string> heard) : Component
    {
        public Action? Entered;

        protected override void OnTriggerEnter(SceneObject other)
        {
            // The entry is written before the callback runs, so it stands even if the callback
            // changes the scene.
            heard.Add($"enter {Object.Name}");
            Entered?.Invoke();
        }

        protected override void OnTriggerExit(SceneObject other) => heard.Add($"exit {Object.Name}");
    }
}
