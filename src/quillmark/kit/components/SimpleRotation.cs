namespace Quillmark.Util;

/// <summary>Spins its object, at degrees a second about each enabled axis. One that has nothing to turn at its start never does.</summary>
public sealed class SimpleRotation : Component
{
    private bool _enableRot;
    private Vector3 _rot;

    public bool EnableX { get; set; }

    public bool EnableY { get; set; }

    public bool EnableZ { get; set; }

    public float SpeedX { get; set; }

    public float SpeedY { get; set; }

    public float SpeedZ { get; set; }

    protected override void OnStart()
    {
        _rot = Transform.LocalEulerAngles;
        _enableRot = (EnableX || EnableY || EnableZ) && (SpeedX != 0 || SpeedY != 0 || SpeedZ != 0);
    }

    protected override void OnFrame()
    {
        if (!_enableRot)
            return;

        // Kept within one turn, or after some hours the angles would be too coarse to move evenly.
        var speed = new Vector3(EnableX ? SpeedX : 0, EnableY ? SpeedY : 0, EnableZ ? SpeedZ : 0);
        Transform.LocalEulerAngles = _rot = (_rot + speed * Clock.Delta).Remainder(new(360));
    }
}
