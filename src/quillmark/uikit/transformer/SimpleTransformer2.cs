namespace Quillmark.Util.SimpleTF;

/// <summary>Moves, turns and scales any target between anchors, along curves; both are named by key.</summary>
/// <remarks>
/// Requests run side by side, even on one target. One that can't be carried out logs why, calls back at once and gives no routine;
/// one whose routine is stopped never calls back.
/// </remarks>
public sealed partial class SimpleTransformer2 : Component
{
    private const EOption AllChannels = EOption.Position | EOption.Rotation | EOption.Scale;

    private readonly Dictionary<string, SimpleTransformInfo> _infoSet = [];
    private readonly Dictionary<string, CurveInfo> _curveSet = [];
    private bool _initedSet;

    [Flags]
    public enum EOption
    {
        Position = 1,
        Rotation = 2,
        Scale = 4,
    }

    public enum EUpdateOption
    {
        EachFrame,
        EachPhysicsStep,
    }

    /// <summary>Read once, at the start or the first request. Of two with one key the later counts.</summary>
    public List<SimpleTransformInfo?> Infos { get; set; } = [];

    /// <inheritdoc cref="Infos"/>
    public List<CurveInfo?> Curves { get; set; } = [];

    public void InitSet()
    {
        if (_initedSet)
            return;

        _initedSet = true;
        foreach (var info in Infos.OfType<SimpleTransformInfo>().Where(info => info.Exists()))
            _infoSet[info.Key] = info;
        foreach (var curve in Curves.OfType<CurveInfo>())
            _curveSet[curve.Key] = curve;
    }

    public Transform? GetTransform(string? key) => Find(_infoSet, key)?.Transform;

    public Vector3 GetPosition(string? key) => GetTransform(key)?.Position ?? default;

    /// <summary>In the world, as angles in degrees.</summary>
    public Vector3 GetRotation(string? key) => GetTransform(key)?.Rotation.ToEuler() ?? default;

    public Vector3 GetScale(string? key) => GetTransform(key)?.LocalScale ?? default;

    public Curve? GetCurve(string? key) => Find(_curveSet, key)?.Curve;

    public void ChangeImmediate(Transform? target, EOption option, string? endKey)
    {
        if (!target.Exists())
            Refuse(nameof(ChangeImmediate), NoTarget);
        else if (string.IsNullOrEmpty(endKey))
            Refuse(nameof(ChangeImmediate), "변경할 정보의 키가 없습니다.");
        else if (GetTransform(endKey) is not { } end)
            Refuse(nameof(ChangeImmediate), $"해당 키의 정보를 찾을 수 없습니다. key: {endKey}");
        else
            new Pose(end).ApplyTo(target, option);
    }

    /// <summary>From where the target is now to the end anchor, which it follows if that moves.</summary>
    /// <param name="isClamped">Keeps a curve that leaves 0 to 1 from overshooting.</param>
    public Routine? Change(
        Transform? target, EOption option, float duration, string? endKey, string? curveKey, Action? doneCallback, bool isClamped) =>
        (Check(target, curveKey, (EndRole, endKey)) ?? Check(option)) is { } reason
            ? Refuse(nameof(Change), reason, doneCallback)
            : StartRoutine(Co_Change(target!, option, duration, target!, endKey, curveKey, doneCallback, isClamped));

    /// <summary>From where the begin anchor is now to the end anchor, which it follows if that moves.</summary>
    public Routine? Change(
        Transform? target, EOption option, float duration, string? beginKey, string? endKey, string? curveKey, Action? doneCallback,
        bool isClamped) =>
        (Check(target, curveKey, (BeginRole, beginKey), (EndRole, endKey)) ?? Check(option)) is { } reason
            ? Refuse(nameof(Change), reason, doneCallback)
            : StartRoutine(Co_Change(target!, option, duration, GetTransform(beginKey)!, endKey, curveKey, doneCallback, isClamped));

    protected override void OnStart() => InitSet();

    private T? Find<T>(Dictionary<string, T> table, string? key) where T : class
    {
        InitSet();
        return string.IsNullOrEmpty(key) ? null : table.GetValueOrDefault(key);
    }

    private IEnumerator<Wait> Co_Change(
        Transform target, EOption option, float duration, Transform source, string? endKey, string? curveKey, Action? done, bool isClamped)
    {
        var (begin, end, curve) = (new Pose(source), GetTransform(endKey)!, GetCurve(curveKey)!);
        for (var timer = 0f; timer < duration; timer += Clock.Delta)
        {
            var factor = curve.Evaluate(timer / duration);
            begin.Toward(new(end), isClamped ? Maths.Clamp01(factor) : factor).ApplyTo(target, option);
            yield return Wait.NextFrame;
        }

        new Pose(end).ApplyTo(target, option);
        done?.Invoke();
    }

    public sealed record CurveInfo(string Key, Curve Curve);

    private readonly record struct Pose(Vector3 Position, Quaternion Rotation, Vector3 LocalScale)
    {
        public Pose(Transform of) : this(of.Position, of.Rotation, of.LocalScale) { }

        public Pose Toward(Pose end, float t) => new(
            Vector3.Lerp(Position, end.Position, t),
            Quaternion.Lerp(Rotation, end.Rotation, t),
            Vector3.Lerp(LocalScale, end.LocalScale, t));

        public void ApplyTo(Transform target, EOption option)
        {
            if ((option & EOption.Position) != 0)
                target.Position = Position;
            if ((option & EOption.Rotation) != 0)
                target.Rotation = Rotation;
            if ((option & EOption.Scale) != 0)
                target.LocalScale = LocalScale;
        }
    }
}
