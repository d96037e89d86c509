using BT;

namespace Whirlbug.AI;

/// <summary>Thinks of nothing but food, even when chased, and often strays toward the player.</summary>
public sealed class FoolAI : BotProfile
{
    protected override BTNodeBase[] Branches() =>
    [
        LeaveWalls(),
        Sequence(new IsFeedInSight(Owner, 15), new BT_MoveToFeed(Owner)),
        GetMoveSequence(),
        new BT_RandomMove(Owner, 2),
    ];

    private BTCompositeTask GetMoveSequence() =>
        Selector(
            Sequence(
                Chance(0.4f),
                Sequence(new IsInPease(Owner), new IsNotFeedInSight(Owner, 5), new BT_MoveToNearPlayer(Owner, 3))));
}
