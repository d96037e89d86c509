/*
 * Offers two buttons that each load their own match scene and then close the popup, and an image
 * whose click closes it without loading anything.
 */
using Define;

namespace Whirlbug.Screens;

/// <summary>A choice between the infinity and the round mode. Nothing opens it at present.</summary>
public sealed class UI_ModeSelectPopup : UI_Popup
{
    private enum Buttons { Button_InfinityMode, Button_RoundMode }

    private enum Images { ScreenDim }

    public override void Init()
    {
        // Both kinds must be bound before GetButton and GetImage can find anything.
        Bind<Image>(typeof(Images));
        Bind<Button>(typeof(Buttons));
        GetButton(Buttons.Button_InfinityMode).Clicked += () => OnClickPlay(Scene.InfinityMode);
        GetButton(Buttons.Button_RoundMode).Clicked += () => OnClickPlay(Scene.RoundMode);
        BindEvent(GetImage(Images.ScreenDim).SceneObject, _ => Close());
        _init = true;
    }

    public void OnClickPlay(Scene scene)
    {
        Manager.Scene.LoadScene(scene);
        Close();
    }
}
