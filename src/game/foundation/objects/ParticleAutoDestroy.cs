namespace Whirlbug.Foundation;

/// <summary>Gives its object back once the particles on it have died out.</summary>
public sealed class ParticleAutoDestroy : Component
{
    private ParticleEmitter? _emitter;

    protected override void OnCreate() => _emitter = Get<ParticleEmitter>();

    protected override void OnEnable()
    {
        if (_emitter != null)
            StartRoutine(Poll(_emitter));
    }

    private IEnumerator<Wait> Poll(ParticleEmitter emitter)
    {
        do
            yield return Utils.Delay1000ms;
        while (emitter.IsAlive);

        Manager.Resource.Destroy(SceneObject);
    }
}
