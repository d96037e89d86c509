namespace Whirlbug.Platform;

public enum AdPosition
{
    TopCenter,
    BottomCenter,
}

/// <param name="Revenue">In US dollars.</param>
public sealed record AdInfo(
    string AdUnitId, string NetworkName, string Placement, string NetworkPlacement, double Revenue, string? WaterfallName);

public sealed record AdError(int Code, string Message);

public sealed record AdPrivacy(bool HasConsent, bool IsAgeRestricted, bool DoNotSell);

/// <summary>A service that finds and shows ads in four formats.</summary>
public interface IAdMediation
{
    bool IsVerbose { get; set; }

    AdPrivacy? Privacy { get; set; }

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    IInlineAds Banner { get; }

    IInlineAds Rectangle { get; }

    void Initialize(string key, Action done);

    /// <summary>Tells a developer how the service is set up.</summary>
    void ShowDebugger();
}

/// <summary>What every format of a mediation service has.</summary>
public interface IMediatedAds
{
    event Action<AdInfo>? Loaded;

    event Action<AdError>? LoadFailed;

    event Action<AdInfo>? Clicked;

    event Action<AdInfo>? RevenuePaid;

    /// <summary>Attaches a value to the unit's next load.</summary>
    void SetExtra(string unit, string key, object value);

    void Load(string unit);
}

/// <summary>Ads that take the whole screen until they are closed. Each show uses up one load.</summary>
public interface IFullScreenAds : IMediatedAds
{
    event Action<AdInfo>? Displayed;

    event Action<AdError>? DisplayFailed;

    /// <summary>A rewarded ad has been watched for long enough.</summary>
    event Action<AdInfo>? RewardEarned;

    event Action<AdInfo>? Hidden;

    bool IsReady(string unit);

    void Show(string unit, string placement);
}

/// <summary>Ads that lie at an edge of the game's screen.</summary>
public interface IInlineAds : IMediatedAds
{
    /// <summary>The ad has grown beyond its usual area, until <see cref="Collapsed"/>.</summary>
    event Action<AdInfo>? Expanded;

    event Action<AdInfo>? Collapsed;

    /// <summary>Makes the view, hidden, and starts to load it.</summary>
    void Create(string unit, AdPosition position);

    void SetBackground(string unit, Color color);

    /// <summary>Takes effect as soon as an ad has loaded.</summary>
    void Show(string unit);

    void Hide(string unit);

    void Destroy(string unit);
}
