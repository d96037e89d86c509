/*
 * Tries a chase right after leaving walls; drifting, feeding, turning on a chaser and wandering
 * each get their turn only once the branches before them have failed.
 */
using BT;

namespace Whirlbug.AI;

/// <summary>Goes for whoever is nearest, and eats only when nobody is.</summary>
public sealed class AggressiveAI : BotProfile
{
    protected override BTNodeBase[] Branches() =>
    [
        LeaveWalls(),
        GetChaseAndAttackSequence(),
        GetMoveSequence(),
        Sequence(new IsInPease(Owner), new IsFeedInSight(Owner, 5), new BT_MoveToFeed(Owner)),
        GetEvadeSequence(),
        new BT_RandomMove(Owner, 2),
    ];

    /// <summary>
    /// CanChase is asked again at every tick, so a LastChaseTime renewed while this branch runs
    /// fails it for the rest of the pass.
    /// </summary>
    private BTCompositeTask GetChaseAndAttackSequence() =>
        Sequence(
            new IsEnemyInSight(Owner, 15),
            new CanChase(Owner),
            new SetChaseTarget(Owner, 15, alwaysCheck: true),
            new BT_MoveToTarget(Owner, 5));

    private BTCompositeTask GetMoveSequence() => Selector(DriftToPlayer(chance: 0.05f, maxSeconds: 3));

    private BTCompositeTask GetEvadeSequence() => Selector(TurnOnChaser());
}
