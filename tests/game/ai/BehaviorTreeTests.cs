/*
 * Checks how composites, a whole tree and a decoration choose the child to tick, and how long an
 * answer lasts. Leaf serves as a child whose answer the test sets and whose ticks it counts, so
 * the counts tell which nodes were really asked. Composites and decorations are updated by hand,
 * while the tree is driven by the frames of a stage.
 */
using BT;
using static BT.BTNodeStatus;

namespace Whirlbug.Game.Tests;

public class BehaviorTreeTests
{
    /// <summary>Children are written as the first letters of their answers; the count is of those that get ticked.</summary>
    [Theory]
    [InlineData(true, "", FAILURE, 0)]
    [InlineData(true, "FNSF", SUCCESS, 3)]
    [InlineData(true, "FRS", RUNNING, 2)]
    [InlineData(true, "FN", FAILURE, 2)]
    [InlineData(false, "", SUCCESS, 0)]
    [InlineData(false, "SNFS", FAILURE, 3)]
    [InlineData(false, "SRF", RUNNING, 2)]
    [InlineData(false, "SN", SUCCESS, 2)]
    public void A_composite_stops_at_its_first_decisive_child(bool isSelector, string answers, BTNodeStatus expected, int ticked)
    {
        BTCompositeTask composite = isSelector ? new BTSelector() : new BTSequencer();
        // The place of a letter in "NSFR" is cast to the status, so the string must follow the
        // order of BTNodeStatus. ToList makes the leaves once, so that those added are those
        // counted.
        var leaves = answers.Select(letter => new Leaf((BTNodeStatus)"NSFR".IndexOf(letter))).ToList();
        leaves.ForEach(leaf => composite.AddChild(leaf));

        Assert.Equal(expected, composite.Update());
        Assert.Equal(ticked, leaves.Sum(leaf => leaf.Ticks));
    }

    [Fact]
    public void A_pass_keeps_its_answers_through_a_stop_until_the_root_ends() => Installation.RunOnce(stage =>
    {
        var tree = new SceneObject("Bot").Add<BehaviorTree>();
        var (urgent, work) = (new Leaf(FAILURE), new Leaf(RUNNING));
        tree.AddChild(urgent).AddChild(work);
        stage.Frames();

        // It would succeed from now on, but its FAILURE stands for this pass: only work is ticked
        // in the two frames, which gives 1 and 3.
        urgent.Answer = SUCCESS;
        tree.StopBehaviourTree();
        stage.Frames(5);
        tree.StartBehaviorTree();
        stage.Frames(2);
        Assert.Equal((1, 3), (urgent.Ticks, work.Ticks));

        // The first frame ends the pass with the fourth tick of work; in the new pass urgent
        // succeeds, so work is not reached.
        work.Answer = SUCCESS;
        stage.Frames(2);
        Assert.Equal((2, 4, NONE), (urgent.Ticks, work.Ticks, work.Status));

        // Without Loop a single further pass runs, and the remaining frames add no tick.
        tree.Loop = false;
        stage.Frames(5);
        Assert.Equal(3, urgent.Ticks);
    });

    [Fact]
    public void A_decoration_guards_its_child_and_reports_misuse() => Installation.RunOnce(stage =>
    {
        var (guard, child, decoration) = (SUCCESS, new Leaf(RUNNING), new BTDecorationTask());
        Assert.Equal(NONE, decoration.Update());
        Assert.Equal(NONE, decoration.SetCondition(() => guard).Update());
        decoration.SetChild(child).SetChild(new Leaf(FAILURE)).SetCondition(() => FAILURE);
        Assert.Equal(4, stage.Log.Select(entry => entry.Message).Distinct().Count(message => message.Contains("decoration")));

        // RUNNING shows that the first child and the first condition were kept, since either later
        // one would lead to FAILURE.
        Assert.Equal(RUNNING, decoration.Update());
        guard = RUNNING;
        Assert.Equal(FAILURE, decoration.Update());
        guard = SUCCESS;
        // The refusal stands until Reset, even with the guard back at SUCCESS, and the child was
        // not ticked meanwhile.
        Assert.Equal((FAILURE, 1), (decoration.Update(), child.Ticks));
        decoration.Reset();
        Assert.Equal((NONE, RUNNING), (child.Status, decoration.Update()));
    });

    private sealed class Leaf(BTNodeStatus answer) : BTNodeBase
    {
        public BTNodeStatus Answer { get; set; } = answer;

        public int Ticks { get; private set; }

        protected override BTNodeStatus Evaluate()
        {
            Ticks++;
            return Answer;
        }
    }
}
