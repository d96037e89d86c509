namespace Whirlbug.Foundation;

/// <summary>The object that carries a developer's hand-set tuning values.</summary>
public sealed class UserCommand : Core.Singleton<UserCommand>
{
    public int SizeupBonus { get; set; } = 50;

    public int Damage { get; set; } = 1;

    public float Speed { get; set; } = 1;

    public float CameraSize { get; set; } = 5;

    public void Initialize() { }

    protected override void Init() { }
}
