namespace BT;

/// <summary>A leaf that asks a yes-or-no question about its creature; by default once per pass.</summary>
public abstract class BTCondition(CreatureController owner) : BTNodeBase
{
    protected CreatureController Owner => owner;

    protected abstract bool Holds();

    protected sealed override BTNodeStatus Evaluate() => Holds() ? BTNodeStatus.SUCCESS : BTNodeStatus.FAILURE;
}

/// <summary>A condition that is asked again at every tick.</summary>
public abstract class FreshCondition(CreatureController owner) : BTCondition(owner)
{
    protected sealed override bool KeepsResult => false;
}

/// <summary>A condition that is asked again at every tick and leaves no trace in its status.</summary>
public abstract class UnstoredCondition(CreatureController owner) : BTCondition(owner)
{
    public sealed override BTNodeStatus Update() => Evaluate();
}

/// <summary>Admits its branch with a chance from 0 to 1, drawn once per pass.</summary>
public sealed class Probability(CreatureController owner, float prob) : BTCondition(owner)
{
    protected override bool Holds() => Rng.Value <= prob;
}
