namespace Quillmark.Util.STM;

/// <summary>The canvas of <see cref="SimpleToastMessage"/>, which places the toast on the screen.</summary>
public sealed class SimpleToastMessageView : Component
{
    private Vector2? _orgAlignPos;

    /// <summary>Holds the item, which rises from its middle.</summary>
    public RectTransform RtfAlign { get; set; } = null!;

    public SimpleToastMessageItemView ItemView { get; set; } = null!;

    /// <summary>The one on this object, unless the template says otherwise.</summary>
    public Canvas? Canvas { get; set; }

    public void Init(Vector2 posOffset, Sprite? bgSprite, Color bgColor, FontAsset? fontAsset, Material? fontMaterial)
    {
        _orgAlignPos ??= RtfAlign.AnchoredPosition;
        RtfAlign.AnchoredPosition = _orgAlignPos.Value + posOffset;
        ItemView.Init(bgSprite, bgColor, fontAsset, fontMaterial);
    }

    public void SetSortingOrder(int order)
    {
        Canvas ??= Get<Canvas>();
        Canvas?.Order = order;
    }

    public void SetFont(FontAsset? fontAsset, Material? fontMaterial) => ItemView.SetFont(fontAsset, fontMaterial);

    public void Show(string message, Action? doneCallback) => ItemView.Show(message, doneCallback);
}
