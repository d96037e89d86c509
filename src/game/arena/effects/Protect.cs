namespace Whirlbug.Arena;

/// <summary>Shows its sprite steadily, then blinking, and switches its object off when the time is up.</summary>
public sealed class Protect : Component
{
    private const float SteadyShare = 0.6f;

    public float SpawnDuration { get; set; } = 5;

    protected override void OnEnable()
    {
        if (Get<SpriteRenderer>() is { } sprite)
            StartRoutine(Blink(sprite));
    }

    private IEnumerator<Wait> Blink(SpriteRenderer sprite)
    {
        var endTime = Clock.Time + SpawnDuration;
        sprite.Enabled = true;
        yield return Wait.Seconds(SpawnDuration * SteadyShare);
        while (Clock.Time <= endTime)
        {
            sprite.Enabled = !sprite.Enabled;
            yield return Utils.Delay100ms;
        }

        SceneObject.SetActive(false);
    }
}
