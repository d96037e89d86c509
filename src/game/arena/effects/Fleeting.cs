namespace Whirlbug.Arena;

/// <summary>Hands its object back, to its pool if it has one, a while after each time it appears.</summary>
/// <remarks>It ages on game time, through a paused match too: a burst or a floating number only shows what has happened.</remarks>
public class Fleeting : Component
{
    private float _age;

    public float Seconds { get; set; } = 1;

    /// <summary>Seconds since it was shown.</summary>
    public float Age => _age;

    protected override void OnEnable() => _age = 0;

    protected override void OnFrame()
    {
        _age += Clock.Delta;
        if (_age >= Seconds)
            Manager.Resource.Destroy(SceneObject);
    }
}
