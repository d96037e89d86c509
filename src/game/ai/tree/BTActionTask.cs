namespace BT;

/// <summary>A leaf that steers its creature, and answers <see cref="BTNodeStatus.RUNNING"/> while it does.</summary>
public abstract class BTActionTask(CreatureController owner) : BTNodeBase
{
    protected CreatureController Owner => owner;

    public bool NeedInit() => Status == BTNodeStatus.NONE;

    /// <summary>Runs before the first tick of each pass.</summary>
    protected virtual void Init() { }

    protected abstract BTNodeStatus Tick();

    protected sealed override BTNodeStatus Evaluate()
    {
        if (NeedInit())
            Init();
        return Tick();
    }

    protected BTNodeStatus MoveAlong(Vector2 direction)
    {
        Owner.StartMove(direction.WithZ());
        return BTNodeStatus.RUNNING;
    }

    protected Vector2 Toward(Vector3 point) => (point - Owner.Pos).XY().Normalized();

    protected Vector2 AwayFrom(Vector3 point) => -Toward(point);

    /// <summary>The direction turned by a random angle of up to that many degrees either way.</summary>
    protected static Vector2 Veer(Vector2 direction, float degrees) =>
        Vector2.Transform(direction, Maths.Turn(Rng.Range(-degrees, degrees)));
}
