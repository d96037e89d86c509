namespace Whirlbug.Platform;

/// <summary>The attribution backend's place in the scene: it holds the settings that the backend is started with.</summary>
public sealed class AttributionHost : Component
{
    public string AppToken { get; set; } = "";

    public bool IsSandbox { get; set; } = true;

    public AttributionLogLevel LogLevel { get; set; } = AttributionLogLevel.Info;

    public bool BuffersEvents { get; set; }

    public bool LaunchesDeferredLinks { get; set; } = true;

    public AttributionConfig ToConfig() =>
        new(AppToken, IsSandbox, LogLevel) { BuffersEvents = BuffersEvents, LaunchesDeferredLinks = LaunchesDeferredLinks };

    protected override void OnCreate() => SceneObject.Persist();
}
