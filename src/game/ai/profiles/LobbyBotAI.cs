/*
 * Tries three guarded branches with no unconditional fallback: when each guard says no, the root
 * fails and the next frame starts afresh.
 */
using BT;

namespace Whirlbug.AI;

/// <summary>Potters about behind the lobby's screen.</summary>
public sealed class LobbyBotAI : BotProfile
{
    protected override BTNodeBase[] Branches() =>
    [
        While(new IsEnemyInSight(Owner, 3), While(new IsEnemyInFront(Owner), new BT_EvadeTarget(Owner, 3))),
        While(new IsAtCorner(Owner), new BT_EscapeCorner(Owner)),
        While(new IsEnemyNotInFront(Owner), new BT_SimpleRandomMove(Owner)),
    ];
}
