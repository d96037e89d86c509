using System.Runtime;

namespace Whirlbug.Desktop;

/// <summary>
/// A full garbage collection takes longer than a frame, so it is made when a scene has loaded, where a transition hides it. In between
/// only the young objects are collected, little and often.
/// </summary>
public sealed class GarbageSchedule
{
    /// <summary>A scene that gathers this much old garbage, as a very long match does, gets a full collection after all.</summary>
    private const long MostGrowth = 48 << 20;

    private long _limit = long.MaxValue;

    public GarbageSchedule() => Scenes.Loaded += OnLoaded;

    /// <summary>Call after every frame.</summary>
    public void Update()
    {
        if (GC.GetTotalMemory(forceFullCollection: false) > _limit)
            Collect();
    }

    // The first scene is left alone: the art is being read meanwhile, and the first picture should not wait.
    private void OnLoaded(string scene)
    {
        if (Scenes.CurrentIndex > 0)
            Collect();
    }

    private void Collect()
    {
        GCSettings.LatencyMode = GCLatencyMode.LowLatency;
        GC.Collect();
        _limit = GC.GetTotalMemory(forceFullCollection: false) + MostGrowth;
    }
}
