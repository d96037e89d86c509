/*
 * Waits for a tap on its one button, then reports the ClickMenu condition to the tutorial, gives
 * click feedback, opens the season mission popup and closes itself.
 */
namespace Whirlbug.Screens;

/// <summary>Leads a newcomer from the lobby to the missions.</summary>
public sealed class UI_ShowMissionGuidePopup : UI_Popup
{
    private enum Buttons { Pass_Button }

    public override void Init()
    {
        Bind<Button>(typeof(Buttons));
        GetButton(Buttons.Pass_Button).Clicked += OnClickMissionGuide;
        _init = true;
    }

    public void OnClickMissionGuide()
    {
        Manager.Tutorial.CheckCompletedTutorial(Define.TutorialCompleteCondition.ClickMenu);
        PlayClickFeedback(HapticPreset.SoftImpact);
        Manager.UI.ShowPopupUI<UI_SeasonMissionPopup>();
        Close();
    }
}
