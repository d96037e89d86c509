/*
 * Keeps one text line per key and redraws them all each frame through a component on a persistent
 * scene object. Callers get a handler from GetPrinterHandler and overwrite its Log whenever the
 * value changes. The lines belong to the singleton, not to the component, so they survive
 * DestroyPrinter and reappear with the next printer.
 */
using Quillmark.BuildTools;

namespace Quillmark.Util;

/// <summary>A list of keyed lines at the top of the screen, for development builds.</summary>
public sealed class ScreenLogPrinter
{
    private readonly OrderedDictionary<string, PrinterHandler> _handlers = [];
    private _Printer? _printer;

    private ScreenLogPrinter() => Init();

    /// <summary>One line of the list.</summary>
    public interface IPrinterHandler
    {
        string Key { get; }

        string Log { get; set; }
    }

    /// <summary>
    /// Assigned only once the constructor has returned. Code run by the constructor must not read
    /// it, or it would start another construction; the component reads it only when drawing.
    /// </summary>
    public static ScreenLogPrinter Instance => field ??= new();

    public bool UseDebugLogScreen
    {
        get;
        set
        {
            if (field == value)
                return;

            // Stored before the call below, since CreatePrinter gives up while the switch is off.
            // Turning it on creates a printer in any build; only Init asks for a development one.
            field = value;
            if (value)
                CreatePrinter();
            else
                DestroyPrinter();
        }
    } = true;

    public void Init()
    {
        if (BuildSetting.IS_DEV)
            CreatePrinter();
    }

    public void CreatePrinter()
    {
        // Repeated calls keep the existing printer, so lines are not drawn twice.
        if (_printer.Exists() || !UseDebugLogScreen)
            return;

        _printer = new SceneObject("KVTDebugScreenPrinter").Add<_Printer>();
        _printer.SceneObject.Persist();
    }

    public void DestroyPrinter()
    {
        _printer?.SceneObject.Destroy();
        _printer = null;
    }

    /// <summary>Lines stand in the order in which they were first asked for.</summary>
    public IPrinterHandler GetPrinterHandler(string key) =>
        _handlers.TryGetValue(key, out var handler) ? handler : _handlers[key] = new(key);

    private sealed class PrinterHandler(string key) : IPrinterHandler
    {
        public string Key => key;

        public string Log { get; set; } = "";
    }

    private sealed class _Printer : Component
    {
        private const float Margin = 15;
        private const float FontSize = 25;
        private const float LineHeight = Screen.Height * 0.025f;

        private static readonly Vector2[] s_shadowOffsets = [new(-2, -2), new(-2, 2), new(2, -2), new(2, 2)];

        private static readonly Color[] s_colors =
            [new(1, 0.92156863f, 0.015686275f), new(0, 1, 1), new(0, 1, 0), new(1, 0, 1), Color.White, new(0, 0, 1)];

        protected override void OnLateFrame()
        {
            if (!Instance.UseDebugLogScreen)
                return;

            for (var i = 0; i < Instance._handlers.Count; i++)
            {
                var (key, handler) = Instance._handlers.GetAt(i);
                var line = $"[{key}] {handler.Log}";
                // Each line sits one LineHeight below the last: the third, i = 2, is 5% of the
                // screen height under the first.
                var topLeft = new Vector2(Margin, Screen.SafeArea.Max.Y - Margin - LineHeight * i);
                foreach (var offset in s_shadowOffsets)
                    DebugText.Draw(line, topLeft + offset, FontSize, Color.Black);
                // Drawn after its four black copies, which outline it. Colours repeat after six
                // lines, so the seventh looks like the first.
                DebugText.Draw(line, topLeft, FontSize, s_colors[i % s_colors.Length]);
            }
        }
    }
}
