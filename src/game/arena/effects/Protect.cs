/*
 * Runs one coroutine per enabling, timed on the match clock.
 */
namespace Whirlbug.Arena;

/// <summary>Shows its sprite steadily, then blinking, and switches its object off when the time is up.</summary>
public sealed class Protect : Component
{
    private const float SteadyShare = 0.6f;

    private static readonly Wait s_blink = MatchClock.Seconds(0.1f);

    public float SpawnDuration { get; set; } = 5;

    protected override void OnEnable()
    {
        if (Get<SpriteRenderer>() is { } sprite)
            StartRoutine(Blink(sprite));
    }

    private IEnumerator<Wait> Blink(SpriteRenderer sprite)
    {
        var endTime = MatchClock.Time + SpawnDuration;
        // The last blink may have left the sprite hidden, so a reused object must show it again.
        sprite.Enabled = true;
        // With 5 seconds, it stays steady for 3 and blinks for the remaining 2.
        yield return MatchClock.Seconds(SpawnDuration * SteadyShare);
        while (MatchClock.Time <= endTime)
        {
            sprite.Enabled = !sprite.Enabled;
            yield return s_blink;
        }

        SceneObject.SetActive(false);
    }
}
