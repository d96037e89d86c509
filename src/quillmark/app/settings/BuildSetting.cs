/*
 * Gives the rest of the code read-only access to the settings of this build. The first property
 * that goes through singleton loads and parses the settings resource, and later reads use the
 * cached object. Most properties hand out one field, while the ad identifiers pick one of two by
 * platform and SLACK falls back to BuildConstants. Broken or missing settings therefore surface at
 * whichever property is read first.
 */
using System.Text.Json.Serialization;

namespace Quillmark.BuildTools;

/// <summary>What differs from build to build, read once from content/Quillmark/BuildSetting.json.</summary>
public sealed class BuildSetting
{
    /// <summary>
    /// Null until the first load. IS_ON_DEBUGLOG_AT_RELEASEMODE reads it directly, so that asking
    /// for it does not trigger the load.
    /// </summary>
    private static BuildSetting? _instance;

    /// <summary>
    /// The attribute lets the JSON reader fill private fields. Each key follows its field's name,
    /// so renaming a field means changing the settings too; a key that is absent leaves the default
    /// given here.
    /// </summary>
    [JsonInclude] private bool _dev = false;
    [JsonInclude] private string _code = "";
    [JsonInclude] private string _adjust = "";
    [JsonInclude] private string _adjust_secret = "";
    [JsonInclude] private string _apple_store_id = "";
    /// <summary>
    /// May stay empty: SLACK then takes a channel from BuildConstants, chosen by _isDeployAll.
    /// </summary>
    [JsonInclude] private string _slack = "";
    [JsonInclude] private string _developerId = "";
    [JsonInclude] private List<string> _exDeveloperIds = [];
    /// <summary>
    /// The ad identifiers come in pairs, and a device uses only the one that ForPlatform selects. A
    /// new kind of ad needs both fields and a property that joins them.
    /// </summary>
    [JsonInclude] private string _rewardedVideo_aos = "";
    [JsonInclude] private string _interstitial_aos = "";
    [JsonInclude] private string _banner_aos = "";
    [JsonInclude] private string _rewardedVideo_ios = "";
    [JsonInclude] private string _interstitial_ios = "";
    [JsonInclude] private string _banner_ios = "";
    [JsonInclude] private string _mrec_aos = "";
    [JsonInclude] private string _mrec_ios = "";
    [JsonInclude] private string _appopen_ads_aos = "";
    [JsonInclude] private string _appopen_ads_ios = "";
    [JsonInclude] private string _partnerLogo = "";
    [JsonInclude] private bool _isOnDebugLogAtReleaseMode = false;
    [JsonInclude] private bool _isDeployAll = false;

    /// <exception cref="ContentException">The build has no settings, or broken ones.</exception>
    public static BuildSetting singleton => _instance ??= Resources.Require<TextAsset>("Quillmark/BuildSetting").Parse<BuildSetting>();

    public static bool IS_DEV => singleton._dev;

    /// <summary>False until another property has loaded the settings.</summary>
    public static bool IS_ON_DEBUGLOG_AT_RELEASEMODE => _instance?._isOnDebugLogAtReleaseMode ?? false;

    /// <summary>
    /// Affects both the fallback channel in SLACK and the label in the headline of SlackLogger.
    /// </summary>
    public static bool IS_DeployAll => singleton._isDeployAll;

    public static string CODE => singleton._code;

    /// <summary>
    /// Not empty even when the database address is: the result is then just "/statics". Test the
    /// address itself to learn whether a database is configured.
    /// </summary>
    public static string FIREBASE_URL => BuildConstants.Current.DatabaseAddress + "/statics";

    /// <summary>The chat channel that errors are posted to.</summary>
    public static string SLACK => singleton._slack.Length > 0 ? singleton._slack
        : IS_DeployAll ? BuildConstants.Current.DeployAllChannel
        : BuildConstants.Current.DevelopmentChannel;

    public static string DEVELOPER_ID => singleton._developerId;

    /// <summary>
    /// Mentioned after DEVELOPER_ID in each error post.
    /// </summary>
    public static IReadOnlyList<string> EX_DEVELOPER_IDS => singleton._exDeveloperIds;

    public static string ADJUST_KEY => singleton._adjust;

    public static string ADJUST_SECRET => singleton._adjust_secret;

    public static string APPLE_STORE_ID => singleton._apple_store_id;

    /// <summary>
    /// On Android this is the "aos" field. A desktop run gets the "ios" one, so that field matters
    /// for tests there as well.
    /// </summary>
    public static string REWARDED_AD_ID => ForPlatform(singleton._rewardedVideo_aos, singleton._rewardedVideo_ios);

    public static string INTERSTITIAL_AD_ID => ForPlatform(singleton._interstitial_aos, singleton._interstitial_ios);

    public static string BANNER_AD_ID => ForPlatform(singleton._banner_aos, singleton._banner_ios);

    public static string MREC_AD_ID => ForPlatform(singleton._mrec_aos, singleton._mrec_ios);

    public static string APPOPEN_AD_ID => ForPlatform(singleton._appopen_ads_aos, singleton._appopen_ads_ios);

    /// <summary>Shown beside the maker's logo on the boot screen; the settings give its resource path.</summary>
    public static Sprite? PartnerLogo => Resources.Load<Sprite>(singleton._partnerLogo);

    /// <summary>The "aos" value on Android; the "ios" value everywhere else, a desktop included.</summary>
    internal static T ForPlatform<T>(T aos, T ios) => OperatingSystem.IsAndroid() ? aos : ios;
}
