namespace Whirlbug.Platform;

/// <summary>The loading that the mediated formats share. A format holds one ad, whatever unit it is asked for.</summary>
internal abstract class HouseMediatedAds : IMediatedAds
{
    private readonly HouseAdFormat _format;
    private Routine? _load;
    private string _unit = "";
    private bool _hasBid;

    protected HouseMediatedAds(HouseAdFormat format)
    {
        _format = format;
        HouseAds.SupplyOf(format).Expired += () =>
        {
            if (!IsLoaded)
                return;

            Discard();
            Load(_unit);
        };
    }

    public event Action<AdInfo>? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action<AdInfo>? Clicked;

    public event Action<AdInfo>? RevenuePaid;

    protected HouseAdFormat Format => _format;

    protected bool IsLoaded { get; private set; }

    protected string Placement { get; set; } = "";

    protected AdInfo Info => new(_unit, HouseAds.NetworkName, Placement, _format.ToString(), Revenue: 0, _hasBid ? "Bidding" : null);

    public void SetExtra(string unit, string key, object value) => _hasBid = value is Bid;

    /// <summary>Joins a load that is already under way.</summary>
    public void Load(string unit)
    {
        _unit = unit;
        _load ??= HouseAds.Fetch(HouseAds.SupplyOf(_format), found =>
        {
            (_load, IsLoaded) = (null, found);
            if (!found)
            {
                LoadFailed?.Invoke(HouseAds.NoFill);
                return;
            }

            OnLoaded();
            Loaded?.Invoke(Info);
        });
    }

    protected virtual void OnLoaded() { }

    protected void Discard()
    {
        _load?.Stop();
        (_load, IsLoaded) = (null, false);
    }

    /// <summary>Counts the impression of a view that has just opened, and passes on its clicks.</summary>
    protected void Report(HouseAdView view)
    {
        view.Clicked += () => Clicked?.Invoke(Info);
        Guard.Run(RevenuePaid, Info);
        ImpressionFeed.Publish(new(Info.NetworkName, Info.AdUnitId, Info.Placement, Info.Revenue));
    }
}
