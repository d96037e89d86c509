namespace Whirlbug.Screens;

/// <summary>The base of the screens that open over a scene's interface.</summary>
public class UI_Popup : UI_Base
{
    private float _deltaTime;
    private float _durationTime;

    public override void Init() { }

    /// <summary>Makes the popup close itself after that long.</summary>
    public void SetDuration(float seconds) => _durationTime = seconds;

    protected void Close() => Manager.UI.ClosePopupUI(Name);

    protected override void OnPhysicsStep()
    {
        if (_durationTime <= 0)
            return;

        _deltaTime += Clock.Step;
        if (_deltaTime <= _durationTime)
            return;

        Close();
        Manager.UI.SceneUI?.RefreshUI();
    }
}
