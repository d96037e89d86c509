/*
 * Shows the shop's UI after the base set-up, and overrides Clear to keep sub items.
 */
namespace Whirlbug.Foundation;

/// <summary>The skin shop.</summary>
public sealed class ShopScene : BaseScene
{
    public override void Clear() { }

    protected override void Init()
    {
        base.Init();
        SceneType = Define.Scene.Shop;
        _sceneUI = Manager.UI.ShowSceneUI<UI_ShopScene>();
    }
}
