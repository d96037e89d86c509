namespace Quillmark.Util;

/// <summary>An outcome that a routine can wait for.</summary>
public sealed class PassFlag
{
    public enum EResult { None, Timeout, Succeed, Failed }

    public EResult Result { get; private set; }

    public bool IsPassed => Result == EResult.Succeed;

    public void Reset() => Result = EResult.None;

    public void SetPassed(bool succeedOrFailed) => Result = succeedOrFailed ? EResult.Succeed : EResult.Failed;

    /// <param name="log">Written once for every frame of waiting.</param>
    public IEnumerator<Wait> Wait(string? log = null) => Wait(float.PositiveInfinity, log);

    /// <summary>The limit is in real time, and passing it makes the result <see cref="EResult.Timeout"/>.</summary>
    public IEnumerator<Wait> Wait(float timeoutSec, string? log = null)
    {
        var start = Clock.RealTime;
        while (Result == EResult.None)
        {
            if (Clock.RealTime - start >= timeoutSec)
            {
                Result = EResult.Timeout;
                yield break;
            }

            if (log != null)
                Log.Info(log);
            yield return Whirlbug.Engine.Wait.NextFrame;
        }
    }
}
