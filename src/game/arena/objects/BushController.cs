/*
 * Works from contacts alone: a creature is told when it enters and leaves the bush, and the
 * player's contacts also change the sprite's alpha.
 */
using Define;

namespace Whirlbug.Arena;

/// <summary>Hides the creatures under it, and turns see-through while the player is one of them.</summary>
public sealed class BushController : Component
{
    private const float SeeThroughAlpha = 0.3f;

    private SpriteRenderer _sprite = null!;

    protected override void OnCreate()
    {
        _sprite = Get<SpriteRenderer>()!;
        SceneObject.Layer = (int)Layer.Bush;
    }

    protected override void OnContactBegin(Collider other)
    {
        other.Get<CreatureController>()?.OnHideBush(SceneObject);
        FadeFor(other, SeeThroughAlpha);
    }

    protected override void OnContactEnd(Collider other)
    {
        // The collider may be gone when the contact ends. Its creature is then not told, but the
        // fade still runs, so the bush does not stay see-through.
        if (other.Exists())
            other.Get<CreatureController>()?.OnRevealBush(SceneObject);
        FadeFor(other, 1);
    }

    private void FadeFor(Collider other, float alpha)
    {
        if (other.SceneObject.Tag == "Player")
            _sprite.Color = _sprite.Color with { A = alpha };
    }
}
