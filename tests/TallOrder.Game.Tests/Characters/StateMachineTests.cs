/*
 * Checks the order in which a state machine enters, steps and exits its states, and how an
 * animator state's exit hook clears a bool. The first two tests drive the machine directly with
 * Logged states, which append each call to one list, so that list records the order. The last one
 * needs a running game and a scene object, because it works through an Animator.
 */
using TallOrder.Areas;
using TallOrder.Characters;
using TallOrder.Flow;
using TallOrder.Framework;
using TallOrder.Game.Tests.Framework;
using TallOrder.Stations;

namespace TallOrder.Game.Tests.Characters;

public sealed class StateMachineTests
{
    [Fact]
    public void Setting_a_state_leaves_nothing_and_changing_leaves_the_current_one_first_even_for_itself()
    {
        var log = new List<string>();
        var machine = new StateMachine<string>("worker");
        State<string> a = new Logged("a", log),
            b = new Logged("b", log);

        // With no state set, Update must neither fail nor log, which is why the expected log opens
        // with "enter a".
        machine.Update();
        machine.ChangeState(a);
        Assert.Null(machine.GetPrevState());

        // SetCurrentState replaces a with b without an exit, so no "exit a" is logged, whereas
        // ChangeState from b to b logs both "exit b" and "enter b".
        machine.SetCurrentState(b);
        machine.Update();
        machine.ChangeState(b);
        machine.SetPreviousState(a);

        Assert.Equal(["enter a", "enter b", "step b", "exit b", "enter b"], log);
        Assert.Same(b, machine.GetCurrentState());
        Assert.Same(a, machine.GetPrevState());
    }

    [Fact]
    public void Two_characters_share_a_state_object_and_change_apart()
    {
        var log = new List<string>();
        var shared = new Logged("shared", log);
        var first = new StateMachine<string>("first");
        var second = new StateMachine<string>("second");
        first.SetCurrentState(shared);
        second.SetCurrentState(shared);

        first.ChangeState(new Logged("other", log));

        Assert.Same(shared, second.GetCurrentState());
        Assert.Same(shared, first.GetPrevState());
        Assert.Null(second.GetPrevState());
    }

    [Fact]
    public void Leaving_a_state_that_checks_its_bool_clears_it_and_leaves_the_others()
    {
        using var game = Bare.Start();
        var graph = new AnimatorGraph
        {
            States = [new AnimatorState("Sit") { OnExit = new CheckAnimation("Sit").OnExit }, new AnimatorState("Run")],
        };
        var animator = new SceneObject("Sitter").Add(new Animator(graph));
        Scene.Add(animator.Object);
        animator.SetBool("Sit", true);
        animator.SetBool("Carry", true);

        // Nothing fades into Sit beforehand, so the test relies on the animator starting in the
        // graph's first state.
        animator.CrossFade("Run");

        Assert.False(animator.GetBool("Sit"));
        Assert.True(animator.GetBool("Carry"));
    }

    private sealed class Logged(string name, List<string> log) : State<string>
    {
        public override void Enter(string entity) => log.Add($"enter {name}");

        public override void Excute(string entity) => log.Add($"step {name}");

        public override void Exit(string entity) => log.Add($"exit {name}");
    }
}
