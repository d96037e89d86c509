namespace Whirlbug.Screens;

/// <summary>The end of the lessons: its button turns the practice match into a real one.</summary>
public sealed class UI_TutorialPlayGuidePopup : UI_Popup
{
    private enum Buttons { Play_Button }

    public override void Init()
    {
        Bind<Button>(typeof(Buttons));
        GetButton(Buttons.Play_Button).Clicked += OnClickPlay;
        _init = true;
    }

    public void OnClickPlay()
    {
        Close();
        (Manager.Scene.CurrentScene as GameModeSceneBase)?.GameManager?.OnCompleteTutorial();

        // Last, because a step that is stored as complete never comes back to end the tutorial.
        Manager.Tutorial.CheckCompletedTutorial(Define.TutorialCompleteCondition.ClickMenu);
    }
}
