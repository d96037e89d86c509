/*
 * Prefixes messages with a stage word such as BEGIN or END and passes them on under one operation
 * name. Without a parent every message is dropped silently, so callers need no null check.
 */
namespace Quillmark.Util;

/// <summary>Logs the stages of one operation through its class's printer.</summary>
public sealed class FuncLogPrinter(LogClassPrinter? parent, string funcName)
{
    public string FuncName => funcName;

    public void Log(string? log) => parent?.Log(funcName, log);

    public void Warning(string? log) => parent?.Warning(funcName, log);

    public void Error(string? log) => parent?.Error(funcName, log);

    /// <summary>
    /// Leaves out the separator when there is no text: "BEGIN" alone, but "CALL | Load | id 3" for
    /// a call with details.
    /// </summary>
    public void Log(string type, string? log) => Log(string.IsNullOrEmpty(log) ? type : $"{type} | {log}");

    public void Begin(string? log = null) => Log("BEGIN", log);

    public void End(string? log = null) => Log("END", log);

    /// <summary>An early return.</summary>
    public void Stop(string? log = null) => Log("STOP", log);

    public void Proc(string? log = null) => Log("PROC", log);

    public void Call(string callFuncName, string? log = null) => Log($"CALL | {callFuncName}", log);

    public void Callback(string callFuncName, string? log = null) => Log($"CALLBACK | {callFuncName}", log);
}
