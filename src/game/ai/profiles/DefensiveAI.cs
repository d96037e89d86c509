/*
 * Ranks feeding above flight, but IsInPease closes the feeding branch as soon as the bot is
 * chased.
 */
using BT;

namespace Whirlbug.AI;

/// <summary>Eats while left in peace, and mostly runs when chased.</summary>
public sealed class DefensiveAI : BotProfile
{
    protected override BTNodeBase[] Branches() =>
    [
        LeaveWalls(),
        GetMoveSequence(),
        Sequence(new IsInPease(Owner), new IsFeedInSight(Owner, 10), new BT_MoveToFeed(Owner)),
        GetEvadeSequence(),
        new BT_RandomMove(Owner, 2),
    ];

    private BTCompositeTask GetMoveSequence() => Selector(DriftToPlayer(chance: 0.1f, maxSeconds: 2));

    /// <summary>
    /// An enemy nearby is not enough: BT_EvadeNearEnemy fails unless the bot is being chased, and
    /// BT_RandomMove then takes over.
    /// </summary>
    private BTCompositeTask GetEvadeSequence() =>
        Selector(Sequence(new IsEnemyInSight(Owner, 10), Chance(0.6f), new BT_EvadeNearEnemy(Owner, 5, range: 10)));
}
