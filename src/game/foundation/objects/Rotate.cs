namespace Whirlbug.Foundation;

/// <summary>Spins its object about an axis of its own.</summary>
public sealed class Rotate : Component
{
    public float rotateX;
    public float rotateY;
    public float rotateZ;

    /// <summary>Degrees a second.</summary>
    public float rotateSpeed = 1;

    protected override void OnPhysicsStep()
    {
        var axis = new Vector3(rotateX, rotateY, rotateZ).Normalized();
        var turn = Quaternion.CreateFromAxisAngle(axis, rotateSpeed * Clock.Step * Maths.DegreesToRadians);
        Transform.LocalRotation = Quaternion.Normalize(Transform.LocalRotation * turn);
    }
}
