/*
 * Presents the received skin and leaves by loading a scene, either the current one again or the
 * lobby. RefreshUI draws once the widgets are bound and SetRewardInfo has delivered the reward, so
 * those two may come in either order. Both exits go through WearIfTicked before they load, so the
 * choice is applied ahead of the next scene.
 */
using Define;

namespace Whirlbug.Screens;

/// <summary>Shows the play reward that was just received, and leads into another match or to the lobby.</summary>
public sealed class UI_RecievePlayRewardPopup : SkinRewardPopup
{
    /// <summary>
    /// Null until SetRewardInfo; till then there is nothing to draw or to wear.
    /// </summary>
    private PlayRewardInfo? _rewardInfo;
    private string? _texturePath;

    private enum Buttons { Button_Continue, Button_GoToLobby }

    private enum Toggles { EquipToggle }

    public override void Init()
    {
        base.Init();
        Bind<Button>(typeof(Buttons));
        Bind<Toggle>(typeof(Toggles));
        GetButton(Buttons.Button_Continue).Clicked += OnClickContinue;
        GetButton(Buttons.Button_GoToLobby).Clicked += OnClickGoToLobby;
        GetButton(Buttons.Button_GoToLobby).SetVisible(false);
        _init = true;
        // Continue can be pressed at once, while the lobby button follows two seconds later.
        StartRoutine(RevealButtons());
    }

    public void SetRewardInfo(PlayRewardInfo reward, string? texturePath)
    {
        (_rewardInfo, _texturePath) = (reward, texturePath);
        RefreshUI();
    }

    public override void RefreshUI()
    {
        if (_init && _rewardInfo != null)
            ShowSkin(_rewardInfo.RewardType, _rewardInfo.ItemId, _texturePath);
    }

    private void OnClickGoToLobby()
    {
        PlayClickSound();
        WearIfTicked();
        Manager.Scene.LoadScene(Scene.Lobby);
    }

    private IEnumerator<Wait> RevealButtons()
    {
        yield return Utils.Delay2000ms;
        GetButton(Buttons.Button_GoToLobby).SetVisible(true);
    }

    private void OnClickContinue()
    {
        PlayClickSound();
        // Blocks a second press, which would equip the skin and request the scene again.
        GetButton(Buttons.Button_Continue).Interactable = false;
        WearIfTicked();
        PlayAgain();
    }

    /// <summary>The tick means "wear it now" however the player leaves.</summary>
    private void WearIfTicked()
    {
        if (_rewardInfo != null && Get<Toggle>(Toggles.EquipToggle).IsOn)
            Skins.Equip(_rewardInfo.RewardType, _rewardInfo.ItemId);
    }
}
