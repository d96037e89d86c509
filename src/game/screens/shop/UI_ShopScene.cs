/*
 * Runs the skin shop as a set of tabs, each pairing a menu button with a page, above one shared
 * preview. Init binds the scene's controls, registers the tabs through AddTab, opens the body tab
 * and only then fills in the preview and the gold. Each page is given this scene and its own kind
 * through SetShopInfo, and a callback that opens the shared popup for more coins. Tab clicks all
 * end in OnClickShopMenu, which recolours every menu button and leaves one page visible.
 */
using Define;
using Whirlbug.Shop.UI;

namespace Whirlbug.Screens;

/// <summary>The skin shop: a tab per kind of skin, under a preview of the player's bug.</summary>
public sealed class UI_ShopScene : UI_Scene
{
    private static readonly Color s_selectedMenuColor = new(0.23f, 0.65f, 0.96f);
    private static readonly Color s_deselectedMenuColor = new(0.18f, 0.4f, 0.69f);

    /// <summary>
    /// Filled by AddTab during Init and keyed by kind, so registering a kind twice would replace
    /// its first entry.
    /// </summary>
    private readonly Dictionary<ItemType, (Button Menu, UI_ShopBase Shop)> _tabs = [];
    private MoreCoinPopupView? _moreCoinPopupView;

    private enum Buttons { Home_Button, BodyShopMenu_Button, FaceShopMenu_Button, MouseShopMenu_Button }

    private enum Texts { Gold_Text }

    private enum Images { PreviewBody_Image, PreviewFace_Image, PreviewMouse_Image, PreviewLip_Image }

    private enum Objects { BodyShop, FaceShop, MouseShop }

    /// <summary>
    /// Built afresh on each use, but around the same four bound images, so nothing about the
    /// picture is held here.
    /// </summary>
    private SkinPreview Preview => new(GetImage(Images.PreviewBody_Image), GetImage(Images.PreviewFace_Image),
        GetImage(Images.PreviewMouse_Image), GetImage(Images.PreviewLip_Image));

    public override void Init()
    {
        base.Init();
        Bind<Button>(typeof(Buttons));
        Bind<Label>(typeof(Texts));
        Bind<Image>(typeof(Images));
        Bind<SceneObject>(typeof(Objects));
        GetButton(Buttons.Home_Button).Clicked += OnClickHome;
        _moreCoinPopupView = SceneObject.GetInChildren<MoreCoinPopupView>();
        _moreCoinPopupView?.Hide();

        AddTab<UI_BodyShop>(ItemType.Body, Buttons.BodyShopMenu_Button, Objects.BodyShop);
        AddTab<UI_FaceShop>(ItemType.Face, Buttons.FaceShopMenu_Button, Objects.FaceShop);
        AddTab<UI_MouseShop>(ItemType.Mouse, Buttons.MouseShopMenu_Button, Objects.MouseShop);

        // Creatures don't wear mouth skins, so the tab that sells them stays shut.
        GetButton(Buttons.MouseShopMenu_Button).SetVisible(false);
        OnClickShopMenu(ItemType.Body);
        // Must come before RefreshUI, which does nothing while _init is false and would leave the
        // gold label unfilled.
        _init = true;
        InitTexture();
        RefreshUI();
    }

    public override void RefreshUI()
    {
        if (_init)
            GetText(Texts.Gold_Text).Text = Record.Gold.ToKMB();
    }

    public void OnClickShopMenu(ItemType kind)
    {
        foreach (var (tabKind, (menu, shop)) in _tabs)
        {
            menu.Get<Image>()!.Color = tabKind == kind ? s_selectedMenuColor : s_deselectedMenuColor;
            // A kind without a tab gives every menu the deselected colour but leaves the pages as
            // they were, so the shop is never left blank.
            if (_tabs.ContainsKey(kind))
                shop.SetVisible(tabKind == kind);
        }
    }

    public void InitTexture() => Preview.ShowEquipped();

    public void RefreshPreview(ItemType kind, int textureId) => Preview.Show(kind, textureId);

    public void OnShowMoreMoneyPopupView() => _moreCoinPopupView?.Show(null);

    private static void OnClickHome()
    {
        PlayClickSound();
        Manager.Scene.LoadScene(Scene.Lobby);
    }

    private void AddTab<T>(ItemType kind, Buttons menu, Objects page) where T : UI_ShopBase, new()
    {
        var shop = GetObject(page).GetOrAdd<T>();
        shop.SetShopInfo(this, kind);
        shop.SetShowMoreMoneyPopupListener(onHide => _moreCoinPopupView?.Show(onHide));
        GetButton(menu).Clicked += () => OnClickShopMenu(kind);
        _tabs[kind] = (GetButton(menu), shop);
    }
}
