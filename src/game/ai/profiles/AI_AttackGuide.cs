using BT;

namespace Whirlbug.AI;

/// <summary>A practice target: with anyone near, it backs away from its chase target; otherwise it wanders.</summary>
public sealed class AI_AttackGuide : BotProfile
{
    protected override BTNodeBase[] Branches() =>
    [
        Sequence(new IsEnemyInSight(Owner, 10), new BT_EvadeTarget(Owner, 5)),
        While(new IsAtCorner(Owner), new BT_EscapeCorner(Owner)),
        new BT_RandomMove(Owner, 3),
    ];
}
