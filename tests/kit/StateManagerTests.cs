/*
 * Checks StateManager's transitions through states that log each entry and exit.
 */
namespace Tintrove.Tests;

public sealed class StateManagerTests
{
    [Fact]
    public void A_transition_exits_then_enters_and_an_unknown_key_changes_nothing()
    {
        using var runtime = new TestRuntime();
        var log = new List<string>();
        var machine = new Machine([new State(1, "a", log), new State(2, "replaced", log), new State(2, "b", log)]);
        machine.Initialize();

        foreach (var key in new[] { 1, 2, 3, 2 })
            machine.TransitionToState(key);

        // Initialize enters no state, and the second state with key 2 replaces the first. Key 3
        // logs an error without leaving "b", while going to the current state exits and enters it
        // again.
        Assert.Equal(["+a", "-a", "+b", "-b", "+b"], log);
        Assert.Single(runtime.TakeErrors());
    }

    private sealed class Machine(State[] states) : StateManager<int>(states);

    private sealed class State(int key, string name, List<string> log) : BaseState<int>(key)
    {
        public override void EnterState() => log.Add($"+{name}");

        public override void ExitState() => log.Add($"-{name}");
    }
}
