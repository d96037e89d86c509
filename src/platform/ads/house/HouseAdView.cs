namespace Whirlbug.Platform;

/// <summary>Shows one product. A format's template leaves out the pieces that it has no room for.</summary>
public abstract class HouseAdView : Component
{
    /// <summary>The player tapped the product.</summary>
    public event Action? Clicked;

    public Image Backdrop { get; set; } = null!;

    public Label ProductName { get; set; } = null!;

    public Label Slogan { get; set; } = null!;

    public Label? SmallPrint { get; set; }

    public Image? Hero { get; set; }

    public Image? Icon { get; set; }

    public Button Product { get; set; } = null!;

    internal void Present(HouseAd ad)
    {
        Backdrop.Color = Color.Hex(Convert.ToUInt32(ad.Color.TrimStart('#'), 16));
        ProductName.Text = ad.Name;
        Slogan.Text = ad.Slogan;
        SmallPrint?.Text = ad.SmallPrint;
        Hero?.Sprite = Resources.Require<Sprite>(ad.Hero);
        Icon?.Sprite = Resources.Require<Sprite>(ad.Icon);
    }

    protected override void OnCreate() => Product.Clicked += () => Clicked?.Invoke();
}
