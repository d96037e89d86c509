/*
 * Keeps loaded clips in a dictionary by resource path, so that a path is loaded once for as long
 * as its entry stays. Cache does the loading and makes room first; GetClipInfo goes through it and
 * then reads the entry. ClipInfo supplies the play count and the in-use test that decide what is
 * dropped.
 */
namespace Quillmark.Core.Audio;

/// <summary>Clips by resource path. When it grows too large, those played least make room.</summary>
public sealed class CacheAudio(int autoClearCondition, int autoClearTargetCount)
{
    private readonly Dictionary<string, ClipInfo> _dict = [];
    private readonly int _autoClearCondition = Math.Max(16, autoClearCondition);
    private readonly int _autoClearTargetCount = Math.Max(8, autoClearTargetCount);

    public IReadOnlyCollection<string> Paths => _dict.Keys;

    /// <param name="preload">Also starts to decode the clip.</param>
    public bool Cache(string path, bool preload)
    {
        if (!_dict.TryGetValue(path, out var info))
        {
            if (Resources.Load<AudioClip>(path) is not { } clip)
            {
                Log.Warning($"[CacheAudio - OnPreloadAudio] Clip({path}) is null !");
                return false;
            }

            // Room is made before the new clip goes in, hence both minus ones: with 64 and 32, the
            // 64th clip finds 63, trims them to 31 if enough are idle, and becomes the 32nd.
            if (_dict.Count >= _autoClearCondition - 1)
                ClearAudio_BasedOnPriority(_autoClearTargetCount - 1);
            _dict[path] = info = new ClipInfo(path, clip);
        }

        if (preload)
            info.Clip.LoadSamples();
        return true;
    }

    public ClipInfo? GetClipInfo(string path, bool preload)
    {
        if (Cache(path, preload))
            return _dict[path];

        Log.Warning($"[CacheAudio - GetClipInfo] Clip({path}) is null !");
        return null;
    }

    /// <summary>More than that many are left when more are playing.</summary>
    public void ClearAudio_BasedOnPriority(int targetRemaingCount)
    {
        var idle = _dict.Values.Where(info => !info.IsInUse).OrderBy(info => info.Priority);
        // Take yields nothing for a zero or negative count, so a cache at or below the target is
        // left as it is.
        foreach (var info in idle.Take(_dict.Count - targetRemaingCount).ToArray())
            _dict.Remove(info.Path);
    }

    public void ClearAudio_All()
    {
        foreach (var info in _dict.Values)
            info.Clip.UnloadSamples();
        _dict.Clear();
    }
}
