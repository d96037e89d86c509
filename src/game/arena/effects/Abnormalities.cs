namespace Whirlbug.Arena;

/// <summary>An effect that changes its creature while it lasts, shows that with pulses, and then takes it all back.</summary>
public abstract class Boost(params string[] pulsePaths) : AbnormalityBase
{
    private SceneObject?[] _pulses = [];

    public override void OnBegin()
    {
        Change(+1);
        _pulses = pulsePaths.Length == 0 ? [] : Array.ConvertAll(pulsePaths, Attach);
    }

    public override void OnEnd()
    {
        Change(-1);
        foreach (var pulse in _pulses)
            Manager.Resource.Destroy(pulse);
    }

    /// <param name="sign">Plus one to give the boost, minus one to take it back.</param>
    protected abstract void Change(int sign);

    protected void ChangeSpeed(int sign) => Owner.MoveCont.Abnormality_Speed += sign * Info.Value1;

    protected void ChangeMagnet(int sign) => Owner.AdditionalMagnetRange += sign * Info.Value1;

    private SceneObject? Attach(string path)
    {
        var pulse = Manager.Resource.Instantiate(path, Owner.Transform);
        if (pulse?.Transform is { } pose)
            (pose.LocalPosition, pose.LocalRotation, pose.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        return pulse;
    }
}

/// <summary>Nobody can latch on, and red zones don't start to hurt.</summary>
public sealed class AB_Invincible() : Boost(PathString.ShieldPulse_vfx)
{
    protected override void Change(int sign) => Owner.IsInvincible = sign > 0;
}

/// <summary>Pulls pellets from further away.</summary>
public class AB_Magnet() : Boost(PathString.MagnetPulse_vfx)
{
    protected override void Change(int sign) => ChangeMagnet(sign);
}

/// <summary>Swims faster.</summary>
public class AB_SpeedForce() : Boost(PathString.SpeedPulse_vfx)
{
    protected override void Change(int sign) => ChangeSpeed(sign);
}

/// <summary>A magnet in a category of its own, so that it adds to the plain one.</summary>
public sealed class AB_SuperMagnet : AB_Magnet;

/// <summary>A speed boost in a category of its own, so that it adds to the plain one.</summary>
public sealed class AB_SuperSpeed : AB_SpeedForce;

/// <summary>Magnet and speed at once.</summary>
public sealed class AB_RewardBenefit() : Boost(PathString.MagnetPulse_vfx, PathString.SpeedPulse_vfx)
{
    protected override void Change(int sign)
    {
        ChangeMagnet(sign);
        ChangeSpeed(sign);
    }
}

/// <summary>A lasting gain in size, which counts as one pellet eaten.</summary>
public sealed class AB_SuperSize : AbnormalityBase
{
    public override void OnBegin()
    {
        Owner.SizeUp(Define.ObjectType.Feed, (int)Info.Value1);
        Owner.UpdateScale();
        Owner.ShakeScale();
    }
}

/// <summary>An effect that does nothing; no category of the sheet leads to it.</summary>
public sealed class AB_Reincarnation : AbnormalityBase;
