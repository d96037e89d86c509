using Quillmark.Util;

namespace Quillmark.Core.Audio;

/// <summary>What is playing, by who asked for it.</summary>
internal sealed class AudioPlayList
{
    private readonly Dictionary<object, List<AudioPlayInfo>> _dict = [];

    public AudioPlayInfo Add(object key, AudioSource source, float delay)
    {
        // What the source played before is over, even if it was this same clip; and a key with nothing left is not kept alive.
        foreach (var (owner, infos) in _dict)
        {
            infos.RemoveAll(earlier => earlier.Source == source || !earlier.IsPlaying);
            if (infos.Count == 0)
                _dict.Remove(owner);
        }

        var info = new AudioPlayInfo(source, delay);
        _dict.GetOrNew(key).Add(info);
        return info;
    }

    public void Stop(object key)
    {
        if (_dict.Remove(key, out var infos))
            infos.ForEach(info => info.Stop());
    }

    public void StopAll()
    {
        foreach (var key in _dict.Keys)
            Stop(key);
    }
}
