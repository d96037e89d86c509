/*
 * Builds the prefix shared by a class's log lines and sends them to the engine log at the chosen
 * level. GetFuncPrinter hands out one printer per operation name, and those printers write back
 * through this object.
 */
namespace Quillmark.Util;

/// <summary>Writes a class's log lines as "[Quillmark.Class.Operation] message".</summary>
public sealed class LogClassPrinter
{
    public const string QuillmarkSign = "Quillmark";

    private readonly Dictionary<string, FuncLogPrinter> _funcPrinterSet = [];

    public LogClassPrinter(string className, string colorHex)
    {
        // Must come first, because the next lines read the first character. Both "ff8800" and
        // "#ff8800" end up as "#ff8800".
        ArgumentException.ThrowIfNullOrEmpty(colorHex);
        ClassName = className;
        ColorHex = colorHex[0] == '#' ? colorHex : "#" + colorHex;
    }

    public string ClassName { get; }

    public string ColorHex { get; }

    public bool Enable { get; set; } = true;

    public void Log(string funcName, string? log) => Write(Whirlbug.Engine.Log.Info, funcName, log);

    public void Warning(string funcName, string? log) => Write(Whirlbug.Engine.Log.Warning, funcName, log);

    public void Error(string funcName, string? log) => Write(Whirlbug.Engine.Log.Error, funcName, log);

    public FuncLogPrinter GetFuncPrinter(string funcName) =>
        _funcPrinterSet.TryGetValue(funcName, out var printer) ? printer : _funcPrinterSet[funcName] = new(this, funcName);

    private void Write(Action<string> write, string funcName, string? log)
    {
        // Checked at each write, so switching Enable also affects printers handed out earlier.
        if (Enable)
            write($"[{QuillmarkSign}.{ClassName}.{funcName}] {log}");
    }
}
