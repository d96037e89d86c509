namespace Whirlbug.Arena;

/// <summary>
/// A cloud of bug spray: a warning first, then live for a while, then gone. <see cref="ActionController"/> takes its hits.
/// </summary>
public sealed class Redzone : Component
{
    public const string WarningTag = "WarningZone";
    public const string LiveTag = "Redzone";

    /// <summary>How long the warning shows before the patch hurts, in seconds.</summary>
    public const float PreAlertTime = 5;

    private readonly StopWatch _watch = MatchClock.Watch();
    private Transform? _countdown;
    private SceneObject? _redZone;
    private bool _isActive;
    private float _lifeTime;

    /// <summary>The size taken by each hit.</summary>
    public int Damage { get; set; }

    public void SetRedZoneInfo(int damage, float lifeTime) => (Damage, _lifeTime) = (damage, lifeTime);

    protected override void OnCreate()
    {
        _countdown = SceneObject.GetInChildren<Transform>("Countdown", includeInactive: true);
        ShowCountdown(0);
        SceneObject.GetInChildren<SpriteRenderer>("WarningZone", includeInactive: true)?.SceneObject.Tag = WarningTag;
        _redZone = SceneObject.GetInChildren<Transform>("RedZone", includeInactive: true)?.SceneObject;
        if (_redZone == null)
            return;

        _redZone.Tag = LiveTag;
        _redZone.Get<Collider>()?.IsTrigger = true;
        _redZone.SetActive(false);
    }

    protected override void OnStart() => _watch.Start();

    protected override void OnFrame()
    {
        if (_isActive)
        {
            if (_watch.Elapsed() > PreAlertTime + _lifeTime)
                Manager.Resource.Destroy(SceneObject);
        }
        else if (_watch.Elapsed() > PreAlertTime)
        {
            _isActive = true;
            ShowCountdown(1);
            _redZone?.SetActive(true);
        }
        else
        {
            ShowCountdown(_watch.Elapsed() / PreAlertTime);
        }
    }

    /// <summary>The disc grows with the warning's own watch, so a paused match holds it too and it is full as the spray comes.</summary>
    private void ShowCountdown(float share) => _countdown?.LocalScale = new(share, share, 1);
}
