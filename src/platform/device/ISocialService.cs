namespace Whirlbug.Platform;

/// <summary>A social network's measurement of app use.</summary>
public interface ISocialService
{
    bool IsInitialized { get; }

    bool IsAdvertiserTrackingEnabled { get; set; }

    void Initialize(Action done);

    /// <summary>The player has opened the game, or come back to it.</summary>
    void ActivateApp();
}
