namespace Whirlbug.Platform;

/// <summary>What happened to an ad, as the game-stats backend tells it apart.</summary>
public enum StatsAdAction { Loaded, Show, FailedShow, Clicked, RewardReceived }

/// <summary>The ad formats that the game-stats backend knows.</summary>
public enum StatsAdType { Interstitial, RewardedVideo, Banner }

/// <summary>Why an ad failed, as the game-stats backend tells it apart.</summary>
public enum StatsAdError { Unknown, Offline, NoFill, InternalError, InvalidRequest, UnableToPrecache }

/// <summary>Where the player stands with a stage.</summary>
public enum ProgressionStatus { Start, Complete, Fail }

/// <summary>Whether a currency was earned or spent.</summary>
public enum ResourceFlow { Source, Sink }

/// <summary>The ad formats whose impressions the live-ops backend counts.</summary>
public enum LiveOpsAdType { Interstitial, Reward }
