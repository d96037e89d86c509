namespace Quillmark.Util.SimpleTF;

public sealed partial class SimpleTransformer2
{
    private const string NoTarget = "타겟을 찾을 수 없습니다.";

    // What the log calls the keys of a request.
    private const string BeginRole = "시작";
    private const string MiddleRole = "중간";
    private const string EndRole = "끝";
    private const string CurveRole = "커브";

    private static Routine? Refuse(string operation, string reason, Action? doneCallback = null)
    {
        Log.Error($"[SimpleTransformer2.{operation}] {reason}");
        doneCallback?.Invoke();
        return null;
    }

    private static string? Check(EOption option) => (option & AllChannels) == 0 ? $"해당 옵션을 실행할 수 없습니다. option: {(int)option}" : null;

    /// <summary>The first thing that is wrong with a request: its target, then an empty key, then an unknown one.</summary>
    private string? Check(Transform? target, string? curveKey, params ReadOnlySpan<(string Role, string? Key)> anchors)
    {
        if (!target.Exists())
            return NoTarget;

        ReadOnlySpan<(string Role, string? Key)> keys = [.. anchors, (CurveRole, curveKey)];
        foreach (var (role, key) in keys)
        {
            if (string.IsNullOrEmpty(key))
                return $"{role} 정보의 키가 없습니다.";
        }

        foreach (var (role, key) in keys)
        {
            if (role == CurveRole ? GetCurve(key) == null : GetTransform(key) == null)
                return $"{role} 정보를 찾을 수 없습니다. key: {key}";
        }

        return null;
    }
}
