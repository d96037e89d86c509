namespace Whirlbug.Platform;

/// <summary>The live-ops backend's place in the scene. A game without the template at <see cref="TemplatePath"/> does without it.</summary>
public sealed class LiveOpsHost : Component
{
    public const string TemplatePath = "Platform/LiveOps";

    /// <summary>Starts the backend, and stays for the rest of the run.</summary>
    /// <returns>Whether the start is under way.</returns>
    public bool Initialize()
    {
        SceneObject.Persist();
        Backends.LiveOps.Initialize();
        return Backends.LiveOps.HasStarted;
    }
}
