namespace Whirlbug.Foundation;

/// <summary>Switches its object off some time after each activation.</summary>
public sealed class DespawnAfter : Component
{
    private float _deltaTime;

    /// <summary>0 means never.</summary>
    public float AfterSec { get; set; }

    public void SetDespawnSec(float sec) => AfterSec = sec;

    protected override void OnEnable() => _deltaTime = 0;

    protected override void OnPhysicsStep()
    {
        if (AfterSec == 0)
            return;

        _deltaTime += Clock.Step;
        if (AfterSec < _deltaTime)
            SceneObject.SetActive(false);
    }
}
