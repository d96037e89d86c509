namespace Quillmark.Util.SimpleCC;

/// <summary>Moves the main camera between named places, at once or along a named curve.</summary>
public sealed class CameraController : Component
{
    /// <summary>Read once, when the controller is created; of two entries with one key the later counts.</summary>
    public List<CameraData> _cameraInfos = [];

    /// <inheritdoc cref="_cameraInfos"/>
    public List<CurveData> _curveInfos = [];

    private readonly Dictionary<string, CameraData> _cameraInfoSet = [];
    private readonly Dictionary<string, CurveData> _curveInfoSet = [];
    private Routine? _coMoveTo;

    private static Camera MainCamera => Camera.Main ?? throw new InvalidOperationException("There is no camera to move.");

    public CameraData? GetCameraInfo(string key) => _cameraInfoSet.GetValueOrDefault(key);

    public CurveData? GetCurve(string type) => _curveInfoSet.GetValueOrDefault(type);

    public void CameraMoveToImmediate(string cameraKey)
    {
        if (GetCameraInfo(cameraKey) is not { } entry || !entry.Target.Exists())
        {
            Log.Error($"[Tinselgrove.SimpleCameraController.CameraMoveToImmediate] 해당 키 의 카메라 정보를 찾을 수 없습니다. {cameraKey}");
            return;
        }

        this.ReleaseCoroutine(ref _coMoveTo);
        Place(MainCamera, entry.Target.Position, entry.Target.Rotation, entry.FieldOfView);
    }

    /// <summary>Without a curve of that name it is an error, and the camera moves at once.</summary>
    public void CameraMoveTo(string cameraKey, string curveType, float duration)
    {
        const string Prefix = "[SimpleCameraController.CameraMoveTo] 해당 키 의";
        if (GetCameraInfo(cameraKey) is not { } entry)
        {
            Log.Error($"{Prefix} 카메라 정보를 찾을 수 없습니다. key: {cameraKey}");
        }
        else if (!entry.Target.Exists())
        {
            Log.Error($"{Prefix} Transform 정보를 찾을 수 없습니다. camera: {cameraKey}");
        }
        else if (GetCurve(curveType)?.Curve is { } curve)
        {
            this.SwapCoroutine(ref _coMoveTo, Co_CameraMoveTo(entry.Target, entry.FieldOfView, curve, duration));
        }
        else
        {
            Log.Error($"{Prefix} 커브 정보를 찾을 수 없습니다. 카메라를 즉시 이동시킵니다. curve: {curveType}");
            CameraMoveToImmediate(cameraKey);
        }
    }

    /// <summary>The pose follows the curve, and the field of view changes evenly.</summary>
    public static IEnumerator<Wait> Co_CameraMoveTo(Transform targetTf, float destFieldOfView, Curve curve, float duration)
    {
        var camera = MainCamera;
        var (fromPosition, fromRotation, fromFieldOfView) = (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView);
        var (position, rotation) = (targetTf.Position, targetTf.Rotation);
        for (var timer = 0f; timer < duration; timer += Clock.Delta)
        {
            var t = timer / duration;
            var way = Maths.Clamp01(curve.Evaluate(t));
            var fieldOfView = float.Lerp(fromFieldOfView, destFieldOfView, t);
            Place(camera, Vector3.Lerp(fromPosition, position, way), Quaternion.Slerp(fromRotation, rotation, way), fieldOfView);
            yield return Wait.NextFrame;
        }

        Place(camera, position, rotation, destFieldOfView);
    }

    protected override void OnCreate()
    {
        _cameraInfos.ForEach(entry => _cameraInfoSet[entry.Key] = entry);
        _curveInfos.ForEach(entry => _curveInfoSet[entry.Key] = entry);
    }

    private static void Place(Camera camera, Vector3 position, Quaternion rotation, float fieldOfView) =>
        (camera.Transform.Position, camera.Transform.Rotation, camera.FieldOfView) = (position, rotation, fieldOfView);

    /// <summary>A place for the camera: the marker's when there is one, else the transform's with the field of view unchanged.</summary>
    [Copied]
    public sealed class CameraData
    {
        public string Key { get; set; } = "";

        public Transform? Transform { get; set; }

        public CameraInfo? InfoCollector { get; set; }

        internal Transform? Target => InfoCollector.Exists() ? InfoCollector.Transform : Transform;

        internal float FieldOfView => InfoCollector.Exists() ? InfoCollector.FieldOfView : MainCamera.FieldOfView;
    }

    /// <summary>How far along its way the camera is at each share of a move's time.</summary>
    public sealed record CurveData(string Key, Curve? Curve);
}
