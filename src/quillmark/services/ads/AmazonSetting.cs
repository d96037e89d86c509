/*
 * Holds the bidding ids read from a JSON asset and exposes those of the platform being built for.
 * Instance loads the asset on first use and keeps it, and the static properties read through
 * CurPlatform.
 */
using System.Text.Json.Serialization;
using Quillmark.BuildTools;

namespace Quillmark.Ads;

/// <summary>The header-bidding ids of each platform. Without an app id no bids are asked for.</summary>
public sealed class AmazonSetting
{
    /// <summary>
    /// The serializer skips private fields unless they carry JsonInclude.
    /// </summary>
    [JsonInclude] private PlatformInfo _aosPlatformInfo = new();
    [JsonInclude] private PlatformInfo _iosPlatformInfo = new();

    /// <summary>
    /// A missing asset yields empty ids, which turns bidding off instead of failing.
    /// </summary>
    public static AmazonSetting Instance => field ??= Resources.Load<TextAsset>("Quillmark/AmazonSetting")?.Parse<AmazonSetting>() ?? new();

    public static PlatformInfo CurPlatform => BuildSetting.ForPlatform(Instance._aosPlatformInfo, Instance._iosPlatformInfo);

    public static string AppId => CurPlatform.Id;

    public static string BannerSlotId => CurPlatform.SlotIds.Banner;

    public static string InterstitialSlotId => CurPlatform.SlotIds.Interstitial;

    public static string RewardedVideoSlotId => CurPlatform.SlotIds.RewardedVideo;

    public sealed record SlotIds(string Banner = "", string Interstitial = "", string RewardedVideo = "");

    public sealed class PlatformInfo
    {
        public string Id { get; init; } = "";

        public SlotIds SlotIds { get; init; } = new();
    }
}
