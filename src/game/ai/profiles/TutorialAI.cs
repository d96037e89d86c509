using BT;

namespace Whirlbug.AI;

/// <summary>Easy prey: wanders, and shies away only when the player is very close.</summary>
public sealed class TutorialAI : BotProfile
{
    protected override BTNodeBase[] Branches() =>
    [
        LeaveWalls(),
        GetMoveSequence(),
        new BT_RandomMove(Owner, 2),
    ];

    private BTCompositeTask GetMoveSequence() =>
        Selector(
            Sequence(new BT_LockOnTargetPlayer(Owner), new IsEnemyInEvadeRange(Owner), new BT_EvadeTarget(Owner, 3)),
            Sequence(new IsInPease(Owner), new BT_RandomMove(Owner, 3)));
}
