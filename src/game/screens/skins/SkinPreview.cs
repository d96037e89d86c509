using Define;

namespace Whirlbug.Screens;

/// <summary>The four images that make up a picture of a bug. A skin without a sprite leaves the picture as it is.</summary>
internal sealed record SkinPreview(Image Body, Image Face, Image Mouth, Image Lip)
{
    public void ShowEquipped()
    {
        Show(ItemType.Body, Manager.PlayerData.Data.equippedBodyId);
        Show(ItemType.Face, Manager.PlayerData.Data.equippedFaceId);
    }

    public void Show(ItemType kind, int id) => Show(kind, id, Skins.SpriteOf(kind, id));

    public void Show(ItemType kind, int id, Sprite? sprite)
    {
        if (sprite == null)
            return;

        if (kind == ItemType.Body)
            (Body.Sprite, Mouth.Sprite, Lip.Color) = (sprite, sprite, Manager.Data.GetMouseColor(id));
        else
            (kind == ItemType.Face ? Face : Mouth).Sprite = sprite;
    }
}
