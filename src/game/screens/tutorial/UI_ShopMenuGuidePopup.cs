using Define;

namespace Whirlbug.Screens;

/// <summary>Leads a newcomer from the lobby to the shop.</summary>
public sealed class UI_ShopMenuGuidePopup : UI_Popup
{
    private enum Buttons { Shop_Button }

    public override void Init()
    {
        Bind<Button>(typeof(Buttons));
        GetButton(Buttons.Shop_Button).Clicked += OnClickShop;
        _init = true;
    }

    public void OnClickShop()
    {
        Manager.Tutorial.CheckCompletedTutorial(TutorialCompleteCondition.ClickMenu);
        PlayClickFeedback(HapticPreset.SoftImpact);

        // Not this guide alone: the report may have opened the next one, which is shown again on the way back from the shop.
        Manager.UI.ClearAllPopupUI();
        Manager.Scene.LoadScene(Scene.Shop);
    }
}
