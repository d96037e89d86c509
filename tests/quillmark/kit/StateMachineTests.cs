/*
 * Tests a state machine whose states are held in a table by integer key. Init prepares the states
 * with an owner for their coroutines, ChangeState finishes the current state and starts the next,
 * and Release lets go of them all. The State class logs each hook and uses a timer to move on by
 * itself, so that changes from outside and from within are both covered.
 */
using Quillmark.Util.SimpleFSM;

namespace Quillmark.Util.Tests;

public class StateMachineTests
{
    /// <summary>Moves on to the next key by itself after a second.</summary>
    private sealed class State(int key, List<string> events) : SimpleState<int>
    {
        private Routine? _timer;

        public override int StateKey => key;

        protected override void _Init(object? initParam) => events.Add($"{key} init {initParam}");

        protected override void _Release() => events.Add($"{key} release");

        protected override void _Update() => events.Add($"{key} update");

        protected override void _Start(int preStateKey, object? startParam)
        {
            events.Add($"{key} after {preStateKey} {startParam}");
            // State 1 hands over to 2 after a second. State 2 would ask for key 3, but the test
            // releases the machine half a second earlier.
            SwapCoroutine(ref _timer, BehaviourExtensions.WaitForInvoke(Wait.Seconds(1), () => ChangeState(key + 1, "timed")));
        }

        protected override void _Finish(int nextStateKey)
        {
            events.Add($"{key} before {nextStateKey}");
            // Stops a timer still pending when the state is left early; otherwise it could change
            // state on behalf of one no longer current.
            ReleaseCoroutine(ref _timer);
        }
    }

    [Fact]
    public void States_hand_over_to_each_other_and_are_released_unfinished() => Installation.RunOnce(stage =>
    {
        List<string> events = [];
        Dictionary<int, SimpleState<int>?> table = new() { [1] = new State(1, events), [2] = new State(2, events) };
        var machine = new SimpleStateMachine<int>();

        machine.Init(table, new SceneObject("Owner").Add<BehaviourBase>(), "shared");
        // No state is current yet, so this leaves no event.
        machine.Update();
        machine.ChangeState(1, "asked");
        stage.Seconds(1.5f);
        machine.Update();
        machine.Release();

        // Init releases each state before initialising it. The first start reports 0 as previous
        // key, and the final Release skips the finish hook of state 2.
        Assert.Equal(
            "1 release, 1 init shared, 2 release, 2 init shared, 1 after 0 asked, 1 before 2, "
            + "2 after 1 timed, 2 update, 1 release, 2 release",
            string.Join(", ", events));
        // The machine works on the caller's table itself, so releasing it empties the dictionary
        // seen here.
        Assert.Equal((false, 0, 0), (machine.IsInited, machine.CurrentStateKey, table.Count));
    });

    [Fact]
    public void Misuse_is_logged_and_changes_nothing() => Installation.RunOnce(stage =>
    {
        Dictionary<int, SimpleState<int>?> table = new() { [1] = new State(1, []), [2] = null };
        var machine = new SimpleStateMachine<int>();

        stage.Expect("Init] coroutineOwner 가 없습니다.");
        stage.Expect("ChangeState] 사용할 상태가 하나도 없습니다.");
        stage.Expect("[SimpleFSM.SimpleState.SwapCoroutine]");
        // Without an owner Init refuses, which leaves the machine without states for the next call
        // and the table intact for the second Init.
        machine.Init(table, null);
        machine.ChangeState(1);
        table[1]!.Start(0);
        Assert.False(machine.IsInited);

        stage.Expect("정상이 아닙니다. 변경할 상태: 2");
        stage.Expect("찾을 수 없습니다. 변경할 상태: 3");
        machine.Init(table, new SceneObject("Owner").Add<BehaviourBase>());
        // Key 1 succeeds; 2 is present but null and 3 is absent, which gives two different
        // messages and keeps state 1 current.
        foreach (var key in new[] { 1, 2, 3 })
            machine.ChangeState(key);
        Assert.Equal(1, machine.CurrentStateKey);
    });
}
