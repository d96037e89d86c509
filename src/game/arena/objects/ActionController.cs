using Define;

namespace Whirlbug.Arena;

/// <summary>
/// A creature's side of the red zones: it knows when the creature is in one, and takes a hit twice a second from each live one
/// that it stands in, at that zone's own damage.
/// </summary>
/// <remarks>
/// Hits come from the lasting contacts themselves rather than from a routine of their own, so that a zone's damage ends with the
/// contact and no other patch can keep it going.
/// </remarks>
public sealed class ActionController : Component
{
    private const double HitInterval = 0.5;

    /// <summary>Steps are a sixtieth of a second apart; this keeps rounding from putting a hit off by one of them.</summary>
    private const double Tolerance = 1e-4;

    private readonly List<SceneObject> _patches = [];
    private readonly List<(Redzone Zone, double NextHit)> _hits = [];
    private CreatureController _myController = null!;

    /// <summary>A warning counts too, so that bots leave in time.</summary>
    public bool InRedZone() => _patches.Count > 0;

    /// <summary>Of the patches that the creature still touches, the one it reached last; null when it touches none.</summary>
    public SceneObject? GetOnRedZone() => _patches.Count > 0 ? _patches[^1] : null;

    /// <summary>
    /// Once the creature touches no patch, forgets when each zone may hit it next, so that the next live zone it enters hits at
    /// once. While it touches one, nothing changes.
    /// </summary>
    public void EscapeRedzoneHit()
    {
        if (!InRedZone())
            _hits.Clear();
    }

    protected override void OnCreate() => _myController = Get<CreatureController>()!;

    protected override void OnContactBegin(Collider other) => Touch(other.SceneObject);

    protected override void OnContactStay(Collider other) => Touch(other.SceneObject);

    protected override void OnContactEnd(Collider other)
    {
        if (!IsPatch(other.SceneObject))
            return;

        _patches.Remove(other.SceneObject);
        _hits.RemoveAll(static hit => !hit.Zone.Exists());
    }

    private static bool IsPatch(SceneObject other) => other.Tag is Redzone.WarningTag or Redzone.LiveTag;

    private void Touch(SceneObject other)
    {
        if (!IsPatch(other))
            return;

        if (!_patches.Contains(other))
            _patches.Add(other);

        // A shield or a paused match puts the hit off to the first step without it.
        var canHurt = other.Tag == Redzone.LiveTag && !_myController.IsInvincible && !_myController.IsPause;
        if (canHurt && other.GetInParents<Redzone>() is { } zone)
            TakeHitFrom(zone);
    }

    /// <summary>At once on the first touch, then twice a second; leaving and coming back gives no hit sooner.</summary>
    private void TakeHitFrom(Redzone zone)
    {
        var now = MatchClock.StepTime;
        var index = _hits.Count - 1;

        // Called at every step in a zone: a plain loop, without the closure of a search.
        while (index >= 0 && _hits[index].Zone != zone)
            index--;
        if (index >= 0 && now < _hits[index].NextHit - Tolerance)
            return;

        if (index >= 0)
            _hits[index] = (zone, now + HitInterval);
        else
            _hits.Add((zone, now + HitInterval));

        _myController.SizeDown(zone.Damage, ObjectType.Redzone);
        _myController.UpdateScale();
    }
}
