namespace Whirlbug.Platform;

/// <param name="Micros">Millionths of the currency's unit.</param>
public sealed record AdValue(long Micros, string? Currency);

/// <summary>A service for the ad that may greet the player at start-up.</summary>
public interface IAppOpenAds
{
    /// <param name="done">Takes the ad, or why there is none.</param>
    void Load(string unit, Action<IAppOpenAd?, AdError?> done);
}

/// <summary>One loaded app-open ad, good for one show.</summary>
public interface IAppOpenAd
{
    event Action? Opened;

    event Action? Closed;

    event Action<AdError?>? Failed;

    event Action? ImpressionRecorded;

    event Action<AdValue?>? Paid;

    void Show();
}
