using Define;

namespace Whirlbug.Arena;

/// <summary>
/// The battle royale's murk. The clear circle shrinks to a fifth, holds, then shrinks to almost nothing; outside it creatures are hurt
/// and pick-ups dissolve. The inner circle's scale is its diameter, and four borders carry the murk on beyond its square.
/// </summary>
public sealed class MagneticFieldController : Component
{
    private const float BorderThickness = 1000;
    private const float RefreshTime = 10;
    private const float FirstStop = 0.2f;
    private const float ShortestShrink = 1;

    /// <summary>Steps add up to the hold with a rounding error, which must not cost a step more.</summary>
    private const float Tolerance = 1e-4f;

    private static MagneticFieldController? s_instance;

    private Transform _topBorder = null!;
    private Transform _rightBorder = null!;
    private Transform _leftBorder = null!;
    private Transform _bottomBorder = null!;
    private Transform _innerCircle = null!;
    private float _shrinkSpeed = 1;
    private int _damage;
    private bool _isStop;
    private Vector3 _destScale;
    private float _holdLeft = RefreshTime;

    /// <summary>Null outside a battle royale.</summary>
    public static MagneticFieldController? Instance => s_instance.Exists() ? s_instance : null;

    /// <summary>Stops the shrinking, the hold and the damage.</summary>
    public static void Pause() => Instance?._isStop = true;

    public static void Resume() => Instance?._isStop = false;

    public static float GetCircleRadius_Static() => Instance?.GetCircleRadius() ?? 0;

    public static bool IsInCircle_Static(Vector3 pos, float margin) => Instance?.IsInCircle(pos, margin) ?? true;

    public static Vector3 GetInnerCirclePos() => Instance?._innerCircle.Position ?? Vector3.Zero;

    public float GetCircleRadius() => _innerCircle.LocalScale.X / 2;

    public bool IsInCircle(Vector3 pos, float margin) => Vector3.Distance(_innerCircle.Position, pos) + margin < GetCircleRadius();

    public void SetInfo(int mapSize, float gameTime, int damage)
    {
        var shrinkTime = MathF.Max(gameTime - RefreshTime, ShortestShrink);
        _innerCircle.LocalScale = new(2 * mapSize, 2 * mapSize, 0);
        _damage = damage;
        _shrinkSpeed = 2 * mapSize / shrinkTime;
        _destScale = _innerCircle.LocalScale * FirstStop;
        Log.Info($"Magnetic field Shirnk Start! Speed : [{_shrinkSpeed}], GameTime : [{shrinkTime}], RefreshTime : [{RefreshTime}] ");
        ShrinkZone(_destScale);
    }

    protected override void OnCreate()
    {
        s_instance = this;
        _topBorder = Transform.FindChild("topBorder")!;
        _rightBorder = Transform.FindChild("rightBorder")!;
        _leftBorder = Transform.FindChild("leftBorder")!;
        _bottomBorder = Transform.FindChild("bottomBorder")!;
        _innerCircle = Transform.FindChild("innerCircle")!;
    }

    /// <summary>
    /// The phases count in the circle's own steps: whatever stops the circle (a pause, the player's death) holds the hold too.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (_isStop)
            return;

        var isHolding = _holdLeft > 0 && _innerCircle.LocalScale == _destScale;
        ShrinkZone(_destScale);
        if (isHolding && (_holdLeft -= Clock.Step) <= Tolerance)
            (_holdLeft, _destScale) = (0, Vector3.One);
    }

    protected override void OnContactBegin(Collider other)
    {
        if (other.IsOn(Layer.Feeds) || other.IsOn(Layer.Item))
            Manager.Object.DespawnObject(other.SceneObject);
    }

    protected override void OnContactStay(Collider other)
    {
        if (!_isStop && other.IsOn(Layer.Characters))
            other.Get<CreatureController>()?.OnStayDamageCircle(_damage);
    }

    private void ShrinkZone(Vector3 zoneScale)
    {
        var next = _innerCircle.LocalScale - new Vector3(_shrinkSpeed * Clock.Step);
        _innerCircle.LocalScale = next.X < zoneScale.X ? zoneScale : next;

        var diameter = _innerCircle.LocalScale.X;
        var distance = (diameter + BorderThickness) / 2;
        Vector3 across = new(2 * BorderThickness + diameter, BorderThickness, 0), beside = new(BorderThickness, diameter, 0);
        Place(_topBorder, Vector3.UnitY * distance, across);
        Place(_bottomBorder, -Vector3.UnitY * distance, across);
        Place(_rightBorder, Vector3.UnitX * distance, beside);
        Place(_leftBorder, -Vector3.UnitX * distance, beside);
    }

    private void Place(Transform border, Vector3 offset, Vector3 scale) =>
        (border.LocalPosition, border.LocalScale) = (_innerCircle.LocalPosition + offset, scale);
}
