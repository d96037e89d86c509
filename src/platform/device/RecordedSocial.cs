namespace Whirlbug.Platform;

/// <summary>Remembers, for this run only, what it is told, and tells nobody.</summary>
public sealed class RecordedSocial : ISocialService
{
    public bool IsInitialized { get; private set; }

    public bool IsAdvertiserTrackingEnabled { get; set; }

    public int Activations { get; private set; }

    public void Initialize(Action done) => MainThread.Post(() =>
    {
        IsInitialized = true;
        done();
    });

    public void ActivateApp() => Activations++;
}
