namespace Quillmark.Util;

/// <summary>A signal that ends one wait, even a wait that begins after it.</summary>
public sealed class CoroutineWaiter
{
    private bool _isWait = true;

    public void Signal() => _isWait = false;

    /// <summary>The limit is in real time.</summary>
    public IEnumerator<Wait> Wait(float timeoutSec = float.PositiveInfinity)
    {
        var start = Clock.RealTime;
        while (_isWait && Clock.RealTime - start < timeoutSec)
            yield return Whirlbug.Engine.Wait.NextFrame;
        _isWait = true;
    }
}
