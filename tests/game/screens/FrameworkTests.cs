/*
 * Covers what the screens share: binding children by name, opening popups by key and press events.
 * The binding test spawns a small node tree of its own, while the others start the game and work
 * on the lobby's real buttons.
 */
namespace Whirlbug.Game.Tests;

public class FrameworkTests
{
    private sealed class Sample : UI_Base
    {
        private enum Objects { Shown, Hidden }

        public List<SceneObject> Found => GetAll<SceneObject>();

        /// <summary>
        /// The enumeration's member names are the child names to look for, at any depth: Shown sits
        /// inside Box and is still found.
        /// </summary>
        public override void Init() => Bind<SceneObject>(typeof(Objects));
    }

    [Fact]
    public void Binding_passes_over_inactive_children_and_warns_of_them() => Installation.RunOnce(stage =>
    {
        stage.Expect("Failed to bind(Hidden)");

        var screen = Node.Element("Screen", Node.Element("Hidden").Hidden(), Node.Element("Box", Node.Element("Shown")))
            .With<Sample>().Spawn();

        Assert.Equal(["Shown"], screen.Get<Sample>()!.Found.Select(found => found.Name));
    });

    [Fact]
    public void A_popup_opens_once_per_key_and_can_close_itself_after_a_time() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        var popup = Manager.UI.ShowPopupUI<UI_SettingPopup>()!;
        // While the first popup is open, a second request for the same key returns null instead of
        // a second instance.
        Assert.Null(Manager.UI.ShowPopupUI<UI_SettingPopup>());
        Assert.False(stage.CanTap("Play_Button"));

        popup.SetDuration(1);
        Assert.Equal(1, stage.Until(() => !popup.Exists()), 0.05f);
        Assert.True(stage.CanTap("Play_Button"));

        stage.Expect("Failed to load prefab : UI/Popup/Nothing");
        Assert.Null(Manager.UI.ShowPopupUI<UI_SettingPopup>("Nothing"));
    });

    [Fact]
    public void A_press_action_is_attached_once_and_runs_every_frame_until_the_finger_or_the_button_goes() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        var button = stage.Find<Button>("Set_Button");
        var presses = 0;
        void Count(PointerEvent _) => presses++;
        UI_Base.BindEvent(button.SceneObject, Count, UIEvent.Press);
        // The same handler goes in by both ways of binding. Were it attached twice, five frames
        // would count ten presses.
        button.SceneObject.BindEvent(Count, UIEvent.Press);

        stage.Press(button.Transform.Position.XY());
        // The count starts here, so that presses counted during the Press call itself stay out of
        // the five.
        presses = 0;
        stage.Frames(5);
        stage.Release();
        stage.Frames(5);
        Assert.Equal(5, presses);

        // Set_Button opens the settings, and an open popup would keep the next press from reaching
        // the button.
        Manager.UI.ClearAllPopupUI();
        stage.Frames();
        stage.Press(button.Transform.Position.XY());
        button.SetVisible(false);
        stage.Release();
        presses = 0;
        // The finger was lifted while the button was hidden, so showing it again must not resume
        // the old press.
        button.SetVisible(true);
        stage.Frames(5);
        Assert.Equal(0, presses);
    });
}
