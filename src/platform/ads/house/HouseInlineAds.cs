/*
 * Keeps at most one view open per format. Create, Show and SetBackground may come in any order
 * around the end of a load, because Refresh opens the view only once it is wanted and an ad is
 * loaded.
 */
namespace Whirlbug.Platform;

/// <summary>The house banner, or the house rectangle.</summary>
internal sealed class HouseInlineAds(HouseAdFormat format) : HouseMediatedAds(format), IInlineAds
{
    private InlineAdView? _view;
    private AdPosition _position;
    private Color _background;
    private bool _isWanted;

    public event Action<AdInfo>? Expanded;

    public event Action<AdInfo>? Collapsed;

    public void Create(string unit, AdPosition position)
    {
        _position = position;
        Load(unit);
    }

    public void SetBackground(string unit, Color color)
    {
        _background = color;
        Refresh();
    }

    public void Show(string unit)
    {
        _isWanted = true;
        Refresh();
    }

    public void Hide(string unit)
    {
        // The loaded ad is kept, so a later Show can open a view without another load; Destroy
        // gives it up too.
        _isWanted = false;
        _view?.SceneObject.Destroy();
        _view = null;
    }

    public void Destroy(string unit)
    {
        Hide(unit);
        Discard();
    }

    protected override void OnLoaded() => Refresh();

    private void Refresh()
    {
        // If Open returns null, the next Refresh tries again.
        if (_view == null && _isWanted && IsLoaded && (_view = HouseAds.Open<InlineAdView>(Format)) != null)
        {
            _view.Resized += isExpanded => (isExpanded ? Expanded : Collapsed)?.Invoke(Info);
            Report(_view);
        }

        _view?.Place(_position, _background);
    }
}
