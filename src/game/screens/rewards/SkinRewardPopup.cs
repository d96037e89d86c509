using Define;

namespace Whirlbug.Screens;

/// <summary>A popup about one skin. A body is shown on a whole bug; a face or a mouth by itself, on a plain shell.</summary>
public abstract class SkinRewardPopup : UI_Popup
{
    private enum Images
    {
        BacgroundBody,
        Reward_Item_Image,
        PreviewBody_Image,
        PreviewBody,
        PreviewFace_Image,
        PreviewLip_Image,
        PreviewMouse_Image,
    }

    public override void Init() => Bind<Image>(typeof(Images));

    protected static void PlayAgain() => Manager.Scene.LoadScene(Manager.Scene.CurrentScene!.SceneType);

    protected void ShowSkin(ItemType kind, int id, string? texturePath)
    {
        var sprite = Manager.Resource.Load<Sprite>(texturePath);
        GetImage(Images.PreviewBody).SetVisible(kind == ItemType.Body);
        GetImage(Images.BacgroundBody).SetVisible(kind != ItemType.Body);
        GetImage(Images.Reward_Item_Image).Sprite = sprite;
        GetImage(Images.Reward_Item_Image).Enabled = sprite != null;

        var preview = new SkinPreview(GetImage(Images.PreviewBody_Image), GetImage(Images.PreviewFace_Image),
            GetImage(Images.PreviewMouse_Image), GetImage(Images.PreviewLip_Image));
        preview.ShowEquipped();
        preview.Show(kind, id, sprite);
    }
}
