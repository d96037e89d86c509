namespace Whirlbug.Arena;

/// <summary>Lets two colliders of a template pass through each other.</summary>
public sealed class CollisionBlocker : Component
{
    public CircleCollider player = null!;
    public CircleCollider blocker = null!;

    protected override void OnStart() => Physics.IgnoreCollision(player, blocker);
}
