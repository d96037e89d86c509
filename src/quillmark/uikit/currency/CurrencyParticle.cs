namespace Quillmark.UI;

/// <summary>One pooled icon of a <see cref="CurrencyEffector"/>. It makes do without any of its pieces.</summary>
public sealed class CurrencyParticle : Component
{
    private static readonly Vector2 s_parkingPlace = new(100_000, 0);

    public Image? Icon { get; set; }

    public CanvasGroup? Group { get; set; }

    public bool IsUsed { get; private set; }

    public Vector2 AnchoredPosition
    {
        get => Rect?.AnchoredPosition ?? default;
        set => Rect?.AnchoredPosition = value;
    }

    public Vector2 SizeDelta
    {
        get => Rect?.SizeDelta ?? default;
        set => Rect?.SizeDelta = value;
    }

    public Vector3 LocalScale
    {
        get => Rect?.LocalScale ?? default;
        set => Rect?.LocalScale = value;
    }

    public Sprite? IconSprite
    {
        get => Icon?.Sprite;
        set => Icon?.Sprite = value;
    }

    public float Alpha
    {
        get => Maths.Clamp01(Group?.Alpha ?? 0);
        set => Group?.Alpha = value;
    }

    private RectTransform? Rect => Transform as RectTransform;

    /// <summary>Parks the icon out of sight, free for the next play.</summary>
    public void Init() => (AnchoredPosition, LocalScale, Alpha, IsUsed) = (s_parkingPlace, Vector3.One, 0, false);

    public void Use() => IsUsed = true;
}
