/*
 * Checks which instance a state machine uses and when it calls Exit and Enter. Two states write
 * each call into the sandbox's shared Story list, and the test compares the whole list at the end,
 * so the order of the calls is checked too.
 */
namespace Kelmora.Engine.Tests;

public sealed class StateMachineTests : Sandbox
{
    [Fact]
    public void States_are_reused_and_only_a_replacement_skips_exit_and_entry()
    {
        Logged.KeepsInfo = true;
        var machine = SceneObject.Create("machine").Add<StateMachine>();
        var placed = machine.Object.Add(new A { Story = Story });
        machine.Object.Add(new B { Story = Story });

        machine.ChangeState<A>();
        Assert.Same(placed, machine.ChangeState<A>());
        machine.ReplaceStateNoExitNoEnter<B>();
        Assert.Null(machine.GetState<A>());
        machine.SetStateRaw(placed);
        machine.SetStateRaw(placed);

        // Changing to the current state still leaves and enters it. The replacement by B adds
        // nothing, so B's first mark is the exit when the raw set puts A back.
        Assert.Equal(["+A", "-A", "+A", "-B", "+A", "-A", "+A"], Story);
        Assert.Equal(["State Set Raw: A", "State Set Raw: A"], Logged.Take(LogLevel.Info));
        Assert.Same(machine, placed.stateMachine);
    }

    private abstract class Told : State
    {
        public List<string> Story { get; init; } = [];

        public override void Enter() => Story.Add("+" + GetType().Name);

        public override void Exit() => Story.Add("-" + GetType().Name);
    }

    private sealed class A : Told;

    private sealed class B : Told;
}
