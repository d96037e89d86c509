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
        Close();
        Manager.Scene.LoadScene(Scene.Shop);
    }
}
