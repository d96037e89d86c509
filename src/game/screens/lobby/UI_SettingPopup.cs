/*
 * Switches sound and vibration in the player's record. Each button passes the state it asks for;
 * its handler writes and stores that state, then RefreshUI reads the record back to swap the pair.
 * Music starts or stops with the sound setting.
 */
using Define;

namespace Whirlbug.Screens;

/// <summary>Sound and vibration. Of each pair of buttons only the one that changes the setting shows.</summary>
public sealed class UI_SettingPopup : UI_Popup
{
    private enum Buttons { Close_Button, SetSoundOn_Button, SetSoundOff_Button, SetVibOn_Button, SetVibOff_Button }

    public override void Init()
    {
        Bind<Button>(typeof(Buttons));
        GetButton(Buttons.Close_Button).Clicked += OnClickClose;
        GetButton(Buttons.SetSoundOn_Button).Clicked += () => OnClickSoundOn(true);
        GetButton(Buttons.SetSoundOff_Button).Clicked += () => OnClickSoundOn(false);
        GetButton(Buttons.SetVibOn_Button).Clicked += () => OnClickVibOn(true);
        GetButton(Buttons.SetVibOff_Button).Clicked += () => OnClickVibOn(false);
        // Set before the redraw, which would otherwise return at once and leave the buttons as the
        // template has them.
        _init = true;
        RefreshUI();
    }

    public override void RefreshUI()
    {
        if (!_init)
            return;

        // With sound on, the button that turns it on hides and the one that turns it off shows.
        GetButton(Buttons.SetSoundOn_Button).SetVisible(!Record.isOnSound);
        GetButton(Buttons.SetSoundOff_Button).SetVisible(Record.isOnSound);
        GetButton(Buttons.SetVibOn_Button).SetVisible(!Record.IsOnVibration);
        GetButton(Buttons.SetVibOff_Button).SetVisible(Record.IsOnVibration);
    }

    private void OnClickClose()
    {
        PlayClickSound();
        Close();
    }

    private void OnClickSoundOn(bool on)
    {
        Record.isOnSound = on;
        Record.Store();
        RefreshUI();
        PlayClickSound();
        if (on)
            Manager.Audio.PlayBGM(Sound.sound_lobbybgm);
        else
            Manager.Audio.StopBGM();
    }

    private void OnClickVibOn(bool on)
    {
        Record.IsOnVibration = on;
        Record.Store();
        RefreshUI();
        // Only switching on answers with a buzz, which lets the player feel the new setting.
        if (on)
            Manager.Vibration.Haptic(HapticPreset.Success);
        PlayClickSound();
    }
}
