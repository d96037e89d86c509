namespace Quillmark.UI;

/// <summary>Coins flying into a counter: icons spread from one point and, when the last has stopped, fly to another.</summary>
public sealed partial class CurrencyEffector : Component
{
    /// <summary>Tells that the icons have turned for home, and after how many seconds the first and the last will land.</summary>
    public delegate void OnPlayAbsorb(float minAbsorbTime, float maxAbsorbTime);

    /// <summary>One icon has landed.</summary>
    public event Action? OnAbsorbParticle;

    public bool AutoInitOnStart { get; set; }

    public RectTransform? Spread_CenterPoint { get; set; }

    public float Spread_MinDistance { get; set; } = 30;

    public float Spread_MaxDistance { get; set; } = 130;

    public float Spread_MinTimeLength { get; set; } = 0.2f;

    public float Spread_MaxTimeLength { get; set; } = 0.45f;

    public float Spread_StartScale { get; set; } = 0.7f;

    public float Spread_EndScale { get; set; } = 0.7f;

    public Curve Spread_MoveCurve { get; set; } = null!;

    public Curve Spread_ScaleCurve { get; set; } = null!;

    public RectTransform? Absorb_CenterPoint { get; set; }

    /// <summary>For the icon that is nearest to home.</summary>
    public float Absorb_MinTimeLength { get; set; } = 0.3f;

    /// <summary>For the one that is farthest.</summary>
    public float Absorb_MaxTimeLength { get; set; } = 0.7f;

    public float Absorb_EndScale { get; set; } = 1;

    public Curve Absorb_MoveCurve { get; set; } = null!;

    public Curve Absorb_ScaleCurve { get; set; } = null!;

    public void Play(int count, OnPlayAbsorb? onPlayAbsorb, Transform? spreadPoint = null) => Play(count, onPlayAbsorb, null, spreadPoint);

    public void Play(int count, OnPlayAbsorb? onPlayAbsorb, Action? onFinishAbsorb, Transform? spreadPoint) =>
        Play(null, default, count, onPlayAbsorb, onFinishAbsorb, spreadPoint);

    public void Play(Sprite? iconSprite, Vector2 iconSize, int count, OnPlayAbsorb? onPlayAbsorb, Transform? spreadPoint = null) =>
        Play(iconSprite, iconSize, count, onPlayAbsorb, null, spreadPoint);

    /// <summary>Flies as many icons as the pool can supply. With none, or while hidden, it reports (0, 0) and finishes at once.</summary>
    /// <param name="iconSprite">Without one the icons keep their own sprite and size.</param>
    /// <param name="onFinishAbsorb">Called when the last icon has landed.</param>
    public void Play(
        Sprite? iconSprite, Vector2 iconSize, int count, OnPlayAbsorb? onPlayAbsorb, Action? onFinishAbsorb, Transform? spreadPoint)
    {
        if (count > 0 && spreadPoint.Exists())
            SetSpreadPoint_FromUI(spreadPoint.Position);

        if (count > 0 && SceneObject.IsActiveInHierarchy && Calc_PlayInfos(iconSprite, iconSize, count) is { Count: > 0 } plans)
        {
            StartRoutine(Co_Play(plans, onPlayAbsorb, onFinishAbsorb));
            return;
        }

        onPlayAbsorb?.Invoke(0, 0);
        onFinishAbsorb?.Invoke();
    }

    public void SetSpreadPoint_FromUI(Vector3 worldPosition) => Move(Spread_CenterPoint, worldPosition);

    public void SetAbsorbPoint_FromUI(Vector3 worldPosition) => Move(Absorb_CenterPoint, worldPosition);

    protected override void OnStart()
    {
        if (AutoInitOnStart)
            Init();
    }

    private static void Move(RectTransform? point, Vector3 worldPosition)
    {
        if (!point.Exists())
            return;

        point.Position = worldPosition;
        point.LocalPosition = point.LocalPosition with { Z = 0 };
    }
}
