/*
 * Checks the order in which a StateMachine leaves, enters and announces its states, using a small
 * machine with string keys. Its steps write each entry and exit to a log that the machine shares
 * with the test class, and a subscriber adds the announced changes, so one list shows the whole
 * sequence. xUnit builds the class anew for each test, and the constructor leaves the machine in
 * "a" with an empty log.
 */
using BrambleGlade.Play;

namespace BrambleGlade.Tests.Play;

/// <summary>The one mechanism under the character's and the spike ball's states.</summary>
public sealed class StateMachineTests
{
    readonly List<string> log = [];
    readonly Machine machine;

    public StateMachineTests()
    {
        machine = new(log);
        machine.Override("a");
        // Subscribed after the first override, so only the entry line of "a" is in the log, and
        // the clearing below removes it.
        machine.OnStateChanged.Add((from, to) => log.Add($"{from}>{to}"));
        log.Clear();
    }

    [Fact]
    public void A_request_waits_for_the_next_update_and_the_first_one_wins()
    {
        machine.Request("b");
        machine.Request("c");
        Assert.Equal("a", machine.currentState!.Key);

        machine.UpdateState();
        // The second update would enter "c" if the later request had been queued behind "b".
        machine.UpdateState();

        Assert.Equal("b", machine.currentState!.Key);
        Assert.Equal(["exit a", "enter b from a", "a>b"], log);
    }

    [Fact]
    public void An_override_changes_at_once_in_place_of_a_request()
    {
        machine.Request("b");
        machine.Override("c");
        // If the override had left the earlier request pending, this update would move on to "b".
        machine.UpdateState();

        Assert.Equal("c", machine.currentState!.Key);
        Assert.Equal(["exit a", "enter c from a", "a>c"], log);
    }

    [Fact]
    public void A_request_made_while_a_change_is_made_is_dropped()
    {
        // The subscriber runs inside the change to "b", so its request comes before that change is
        // over. Kept, it would take the next update to "c".
        machine.OnStateChanged.Add((_, _) => machine.Request("c"));

        machine.Override("b");
        machine.UpdateState();

        Assert.Equal("b", machine.currentState!.Key);
    }

    [Fact]
    public void An_exit_that_forces_a_state_of_its_own_has_the_last_word_and_runs_once()
    {
        machine.forcedOnExit = "d";

        // Leaving "a" forces "d" from within OnExit, and "b" is given up: the log has no entry for
        // it and only one exit of "a". The next override shows that the machine still changes
        // normally, from "d" to "e".
        machine.Override("b");
        machine.Override("e");

        Assert.Equal("e", machine.currentState!.Key);
        Assert.Equal(["exit a", "enter d from a", "a>d", "exit d", "enter e from d", "d>e"], log);
    }

    [Fact]
    public void Only_the_first_entry_has_no_previous_state_and_a_machine_of_values_has_no_word_for_none()
    {
        var fresh = new Machine([]);
        fresh.OnStateChanged.Add((from, to) => fresh.log.Add($"{from ?? "none"}>{to}"));

        fresh.Override("a");
        fresh.Override("b");

        Assert.Equal(["enter a from none", "none>a", "exit a", "enter b from a", "a>b"], fresh.log);
        // Throws accepts just this exact exception, so the constructor has to refuse the null
        // before Create is reached, which would throw NotSupportedException.
        Assert.Throws<ArgumentNullException>(() => new Numbers());
    }

    [Fact]
    public void A_final_state_is_never_left()
    {
        machine.Override("end");
        // IsFinal is true once the current key is "end", so even an override, which needs no
        // update, changes nothing.
        machine.Override("b");

        Assert.Equal("end", machine.currentState!.Key);
    }

    sealed class Machine(List<string> log) : StateMachine<string, Step>(first: null)
    {
        public readonly List<string> log = log;

        /// <summary>A state that the next exit forces, as the run's start does when it kills.</summary>
        public string? forcedOnExit;

        public new void Request(string state) => base.Request(state);

        public new void Override(string state) => base.Override(state);

        protected override Step Create(string state) => new(state, this);

        protected override bool IsFinal => currentState?.Key == "end";
    }

    /// <summary>Its keys are values, whose default is a state like any other.</summary>
    sealed class Numbers() : StateMachine<int, IMachineState<int>>(first: null)
    {
        protected override IMachineState<int> Create(int state) => throw new NotSupportedException();
    }

    sealed class Step(string key, Machine machine) : IMachineState<string>
    {
        public string Key => key;

        public void OnEnter(string? previousState) => machine.log.Add($"enter {key} from {previousState ?? "none"}");

        public void OnExit(string newState)
        {
            machine.log.Add($"exit {key}");
            if (machine.forcedOnExit is { } forced)
            {
                // Cleared before the nested override, so that the exit of the forced state does
                // not force it again.
                machine.forcedOnExit = null;
                machine.Override(forced);
            }
        }

        public void Act() { }

        /// <summary>
        /// Steps ask for no change themselves, so an update acts only on what a test requested.
        /// </summary>
        public bool CheckTransitions() => false;
    }
}
