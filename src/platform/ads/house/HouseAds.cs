namespace Whirlbug.Platform;

/// <summary>The formats of house ads; each has a template under Platform/Ads/ with its name.</summary>
public enum HouseAdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
    Banner,
    Rectangle,
}

/// <summary>How the supply of one format behaves. Change it to rehearse what a real network does on a bad day.</summary>
public sealed class AdSupply
{
    /// <summary>Loads that end from now on find nothing.</summary>
    public bool NoFill { get; set; }

    /// <summary>Also holds for loads already under way.</summary>
    public float LoadSeconds { get; set; } = 0.1f;

    public bool FailsToDisplay { get; set; }

    internal event Action? Expired;

    /// <summary>The ad on hand can no longer be shown, and a new one starts to load at once, as a network does when an ad grows old.</summary>
    public void Expire() => Expired?.Invoke();
}

/// <summary>One made-up product, as listed in content/Platform/HouseAds.json.</summary>
/// <param name="Hero">The resource path of its large picture.</param>
/// <param name="Color">Behind the pictures, as "#RRGGBB".</param>
public sealed record HouseAd(string Name, string Slogan, string SmallPrint, string Hero, string Icon, string Color);

/// <summary>The game's own ads, which take the place of an ad network: they load over a few frames and never leave the computer.</summary>
public static class HouseAds
{
    public const string NetworkName = "House";

    internal static readonly AdError NoFill = new(204, "No fill.");
    internal static readonly AdError NotDisplayed = new(500, "The ad could not be displayed.");

    private static readonly Dictionary<HouseAdFormat, AdSupply> s_supplies =
        Enum.GetValues<HouseAdFormat>().ToDictionary(format => format, _ => new AdSupply());

    private static Loader? s_loader;
    private static int s_fullScreenTurn;
    private static int s_inlineTurn;

    public static IReadOnlyList<HouseAd> Catalog => field ??= Resources.Require<TextAsset>("Platform/HouseAds").Parse<HouseAd[]>();

    public static AdSupply SupplyOf(HouseAdFormat format) => s_supplies[format];

    /// <param name="done">Takes whether an ad was found.</param>
    internal static Routine Fetch(AdSupply supply, Action<bool> done)
    {
        if (!s_loader.Exists())
        {
            s_loader = new SceneObject(nameof(HouseAds)).Add<Loader>();
            s_loader.SceneObject.Persist();
        }

        return s_loader.StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            var start = Clock.UnscaledTime;
            yield return Wait.Until(() => Clock.UnscaledTime - start >= supply.LoadSeconds);
            done(!supply.NoFill);
        }
    }

    /// <summary>Puts the next product on the screen; null when the format can't be shown now.</summary>
    internal static T? Open<T>(HouseAdFormat format) where T : HouseAdView
    {
        var isFullScreen = format is not (HouseAdFormat.Banner or HouseAdFormat.Rectangle);
        if (SupplyOf(format).FailsToDisplay || (isFullScreen && FullScreenAdView.IsShowing) || Catalog.Count == 0)
            return null;
        if (Resources.Load<T>($"Platform/Ads/{format}")?.SceneObject.Copy().Get<T>() is not { } view)
            return null;

        view.SceneObject.Persist();
        view.Present(Next(isFullScreen));
        return view;
    }

    internal static HouseAd Next(bool isFullScreen) => Catalog[(isFullScreen ? s_fullScreenTurn++ : ++s_inlineTurn) % Catalog.Count];

    private sealed class Loader : Component;
}
