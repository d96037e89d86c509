/*
 * Draws the skin given to SetRewardInfo and, on Continue, equips it if the toggle is on, then
 * closes. Drawing waits for the widgets to be bound, and a skin without texture info is not drawn.
 */
using Define;

namespace Whirlbug.Screens;

/// <summary>Shows a skin that was won from a season mission, and offers to put it on.</summary>
public sealed class UI_RecieveRewardPopup : SkinRewardPopup
{
    private ItemType _itemType;
    private int _itemId;

    private enum Buttons { Button_Continue }

    private enum Toggles { EquipToggle }

    public override void Init()
    {
        base.Init();
        Bind<Button>(typeof(Buttons));
        Bind<Toggle>(typeof(Toggles));
        GetButton(Buttons.Button_Continue).Clicked += OnClickContinue;
        _init = true;
    }

    public void SetRewardInfo(ItemType kind, int itemId)
    {
        (_itemType, _itemId) = (kind, itemId);
        RefreshUI();
    }

    public override void RefreshUI()
    {
        if (_init && Skins.InfoOf(_itemType, _itemId) is { } texture)
            ShowSkin(_itemType, _itemId, texture.TexturePath);
    }

    private void OnClickContinue()
    {
        PlayClickFeedback();
        if (Get<Toggle>(Toggles.EquipToggle).IsOn)
        {
            Skins.Equip(_itemType, _itemId);
            // The scene beneath stays loaded, so it has to be told to redraw, and only after Equip
            // has changed what is worn.
            Manager.UI.SceneUI?.RefreshUI();
        }

        Close();
    }
}
