/*
 * Builds a bot's behaviour tree and holds the branches that several profiles share. AddTo picks
 * the component, and OnCreate then hangs the profile's Branches under the root selector, whose
 * order is their priority. A composite that has failed keeps that answer until the pass ends, so
 * an earlier branch does not cut in on a later one that is running.
 */
using BT;

namespace Whirlbug.AI;

/// <summary>A bot's personality: one fixed tree, built when the component is added to a creature.</summary>
public abstract class BotProfile : BehaviorTree
{
    protected CreatureController Owner { get; private set; } = null!;

    /// <summary>Gives the creature the profile of that name; none for a type that names no profile.</summary>
    public static BotProfile? AddTo(SceneObject creature, Define.AIType type) => type switch
    {
        Define.AIType.TutorialAI => creature.Add<TutorialAI>(),
        Define.AIType.AggressiveAI => creature.Add<AggressiveAI>(),
        Define.AIType.DefensiveAI => creature.Add<DefensiveAI>(),
        Define.AIType.FoolAI => creature.Add<FoolAI>(),
        Define.AIType.KillerAI => creature.Add<KillerAI>(),
        _ => null,
    };

    /// <summary>The root's branches, the most urgent first.</summary>
    protected abstract BTNodeBase[] Branches();

    /// <summary>
    /// Owner must be set before Branches runs, because each node takes it in its constructor. The
    /// creature therefore needs its controller before AddTo is called.
    /// </summary>
    protected sealed override void OnCreate()
    {
        Owner = Get<CreatureController>() ?? throw new InvalidOperationException($"{SceneObject} has a bot profile but no creature.");
        foreach (var branch in Branches())
            AddChild(branch);
    }

    protected static BTCompositeTask Sequence(params BTNodeBase[] children) => Fill(new BTSequencer(), children);

    protected static BTCompositeTask Selector(params BTNodeBase[] children) => Fill(new BTSelector(), children);

    /// <summary>
    /// A condition that keeps its result is asked once per pass here too; only one that is asked
    /// afresh can stop a running child.
    /// </summary>
    protected static BTDecorationTask While(BTCondition condition, BTNodeBase child) =>
        new BTDecorationTask().SetCondition(condition).SetChild(child);

    protected Probability Chance(float chance) => new(Owner, chance);

    protected BTCompositeTask LeaveWalls() => Sequence(new IsAtCorner(Owner), new BT_EscapeCorner(Owner));

    protected BTCompositeTask DriftToPlayer(float chance, float maxSeconds) =>
        Sequence(Chance(chance), Sequence(new IsInPease(Owner), new BT_MoveToNearPlayer(Owner, maxSeconds)));

    /// <summary>
    /// The draw of 0.3 stands for the whole pass, but IsInChansed is asked at every tick, so the
    /// counter-attack fails once nobody chases the bot.
    /// </summary>
    protected BTCompositeTask TurnOnChaser() =>
        Sequence(new IsInChansed(Owner), Chance(0.3f), new SetChaseTargetToChaser(Owner), new BT_MoveToTarget(Owner, 3));

    private static BTCompositeTask Fill(BTCompositeTask composite, BTNodeBase[] children)
    {
        foreach (var child in children)
            composite.AddChild(child);
        return composite;
    }
}
