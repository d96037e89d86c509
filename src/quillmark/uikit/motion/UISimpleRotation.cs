namespace Quillmark.UI;

/// <summary>Turns its element for ever, starting upright.</summary>
public sealed class UISimpleRotation : UIMotion
{
    private float _rot;

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float RotationSpeed { get; set; }

    protected override void OnFrame()
    {
        _rot = (_rot + Delta * RotationSpeed + 360) % 360;
        Transform.LocalRotation = Maths.Turn(_rot);
    }
}
