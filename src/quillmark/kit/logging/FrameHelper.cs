namespace Quillmark.Util;

/// <summary>A frame-rate meter that writes to the screen log.</summary>
public static class FrameHelper
{
    private const float ClearedMinimum = 300;

    private static _Comp? s_meter;
    private static int s_ringLength;
    private static Action<float>? s_onChangeFrame;

    public static bool Visible { get; set; }

    public static float FPS { get; set; }

    public static float MinFPS { get; set; } = float.MaxValue;

    public static float MaxFPS { get; set; }

    /// <summary>The average that the listeners last heard of.</summary>
    public static float OldAvgFPS { get; set; }

    public static float AvgFPS { get; set; }

    /// <summary>Enough frames have passed to fill the average.</summary>
    public static bool ValidAvgFPS { get; set; }

    /// <param name="avgCount">How many frames the average spans.</param>
    public static void Init(bool useAvg, int avgCount)
    {
        s_ringLength = useAvg ? Math.Max(avgCount, 0) : 0;
        if (s_meter.Exists())
            return;

        s_meter = new SceneObject("[FrameHelper]").Add<_Comp>();
        s_meter.SceneObject.Persist();
    }

    public static void Clear() => (FPS, MaxFPS, MinFPS) = (0, 0, ClearedMinimum);

    /// <summary>The listener hears of the average whenever it has moved by a frame a second.</summary>
    public static void AddOnChangeFrameListener(Action<float> listener) => s_onChangeFrame += listener;

    public static void RemoveOnChangeFrameListener(Action<float> listener) => s_onChangeFrame -= listener;

    public static void RemoveallOnChangeFrameListeners() => s_onChangeFrame = null;

    private sealed class _Comp : Component
    {
        private readonly ScreenLogPrinter.IPrinterHandler _line = ScreenLogPrinter.Instance.GetPrinterHandler("FPS");
        private long _lastStamp = Clock.Provider.GetTimestamp();
        private float[] _ring = [];
        private int _index;
        private float _sum;

        protected override void OnStart() => _ring = new float[s_ringLength];

        protected override void OnFrame()
        {
            // Game time gives every frame the same length, so only the real clock can tell a slow one.
            var stamp = Clock.Provider.GetTimestamp();
            var seconds = (float)Clock.Provider.GetElapsedTime(_lastStamp, stamp).TotalSeconds;
            _lastStamp = stamp;
            if (seconds <= 0)
                return;

            FPS = 1 / seconds;
            (MinFPS, MaxFPS) = (MathF.Min(MinFPS, FPS), MathF.Max(MaxFPS, FPS));
            if (_ring.Length > 0)
                Average();

            _line.Log = $"MIN: {Rounded(MinFPS)},  MAX: {Rounded(MaxFPS)},  "
                + (_ring.Length > 0 ? $"AVG: {Rounded(AvgFPS)}" : $"FPS: {Rounded(FPS)}");
        }

        private static double Rounded(float value) => Math.Round(value, 1, MidpointRounding.ToEven);

        private void Average()
        {
            _sum += FPS - _ring[_index];
            _ring[_index] = FPS;
            AvgFPS = _sum / _ring.Length;
            _index = (_index + 1) % _ring.Length;
            if (_index == 0 && !ValidAvgFPS)
            {
                Clear();
                (ValidAvgFPS, OldAvgFPS) = (true, AvgFPS);
            }

            if (ValidAvgFPS && MathF.Abs(OldAvgFPS - AvgFPS) >= 1)
            {
                OldAvgFPS = AvgFPS;
                s_onChangeFrame?.Invoke(AvgFPS);
            }
        }
    }
}
