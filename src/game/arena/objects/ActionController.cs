using Define;

namespace Whirlbug.Arena;

/// <summary>
/// A creature's side of the red zones: it knows when the creature is in one, and takes a hit twice a second from a live one.
/// </summary>
public sealed class ActionController : Component
{
    private CreatureController _myController = null!;
    private SceneObject? _onRedZone;
    private Routine? _hitByRedZone;
    private bool _isHitByRedzone;

    /// <summary>A warning counts too, so that bots leave in time.</summary>
    public bool InRedZone() => _isHitByRedzone;

    /// <summary>The patch touched last, or null.</summary>
    public SceneObject? GetOnRedZone() => _onRedZone;

    public void EscapeRedzoneHit()
    {
        if (_isHitByRedzone)
            return;

        _hitByRedZone?.Stop();
        _hitByRedZone = null;
    }

    protected override void OnCreate() => _myController = Get<CreatureController>()!;

    protected override void OnContactBegin(Collider other) => Touch(other.SceneObject);

    protected override void OnContactStay(Collider other) => Touch(other.SceneObject);

    protected override void OnContactEnd(Collider other)
    {
        if (IsPatch(other.SceneObject))
            (_onRedZone, _isHitByRedzone) = (null, false);
    }

    private static bool IsPatch(SceneObject other) => other.Tag is Redzone.WarningTag or Redzone.LiveTag;

    private void Touch(SceneObject other)
    {
        if (!IsPatch(other))
            return;

        (_onRedZone, _isHitByRedzone) = (other, true);
        var canHurt = other.Tag == Redzone.LiveTag && !_myController.IsInvincible;
        if (canHurt && _hitByRedZone == null && other.GetInParents<Redzone>() is { } zone)
            _hitByRedZone = StartRoutine(TakeHits(zone.Damage));
    }

    private IEnumerator<Wait> TakeHits(int damage)
    {
        while (_isHitByRedzone)
        {
            _myController.SizeDown(damage, ObjectType.Redzone);
            _myController.UpdateScale();
            yield return Utils.Delay500ms;
        }

        _hitByRedZone = null;
    }
}
