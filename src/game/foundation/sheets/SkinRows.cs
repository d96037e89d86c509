namespace Whirlbug.Foundation;

/// <summary>A body, face or mouth skin.</summary>
public sealed class TextureInfo
{
    public int Id { get; init; }
    public string Name { get; init; } = "";
    public string TexturePath { get; init; } = "";
    public string Desc { get; init; } = "";

    /// <summary>Whether the face is animated.</summary>
    public bool Anim { get; init; }
}

/// <summary>The terms on which the shop gives out a skin.</summary>
public sealed class ShopItemInfo
{
    public int TextureId { get; init; }
    public Define.ShopBuyMethodType BuyMethodType { get; init; }
    public int AchievementId { get; init; }
    public int GoldCost { get; init; }
    public int AdViewCount { get; init; }
}

/// <summary>The mouth colour that goes with a body skin.</summary>
public sealed class MouseColorConfig
{
    public int TextureId { get; init; }
    public Color Color { get; init; }
}
