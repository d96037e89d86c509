/*
 * Ranks flight above the hunt, and the player above other creatures. The order counts only when a
 * pass begins: if a chaser turns up during a drift, IsInPease ends the drift, but the failed
 * flight branch is not asked again until the next pass.
 */
using BT;

namespace Whirlbug.AI;

/// <summary>Hunts the player from anywhere on the map, and shakes off its own chasers first.</summary>
public sealed class KillerAI : BotProfile
{
    protected override BTNodeBase[] Branches() =>
    [
        LeaveWalls(),
        GetEvadeSequence(),
        GetAttackPlayer(),
        GetChaseOtherOrChasePlayer(),
        GetMoveSequence(),
        new BT_RandomMove(Owner, 2),
    ];

    /// <summary>
    /// The second branch has its own draw: when the first draw fails, a chased bot turns round in
    /// 0.05 * 0.3, or 1.5 percent, of passes.
    /// </summary>
    private BTCompositeTask GetEvadeSequence() =>
        Selector(
            Sequence(new IsInChansed(Owner), Chance(0.95f), new BT_EvadeChaserOpposite(Owner, 5)),
            TurnOnChaser());

    private BTCompositeTask GetAttackPlayer() =>
        Sequence(new BT_LockOnTargetPlayer(Owner), new IsInPease(Owner), new CanChase(Owner), new BT_MoveToTarget(Owner, 10));

    /// <summary>
    /// CanChase guards both chases, as in GetAttackPlayer, so the second after a completed chase
    /// falls through to GetMoveSequence.
    /// </summary>
    private BTCompositeTask GetChaseOtherOrChasePlayer() =>
        Selector(
            Sequence(
                new IsInPease(Owner),
                new BT_LockOnTargetPlayer(Owner),
                new IsChaseTargetInSight(Owner, 20, alwaysCheck: true),
                new CanChase(Owner),
                new BT_MoveToTarget(Owner, 5)),
            Sequence(
                new IsInPease(Owner),
                new IsEnemyInSight(Owner, 10),
                new CanChase(Owner),
                new SetChaseTarget(Owner, 15, alwaysCheck: true),
                new BT_MoveToTarget(Owner, 5)));

    private BTCompositeTask GetMoveSequence() =>
        Selector(
            DriftToPlayer(chance: 0.9f, maxSeconds: 5),
            Sequence(new IsInPease(Owner), new BT_RandomMove(Owner, 5)));
}
