namespace Whirlbug.Screens;

/// <summary>A captioned count that its opener keeps up to date. Nothing opens it at present.</summary>
public sealed class UI_CountDownPopup : UI_Popup
{
    private string _timeName = "";

    private enum Texts { TimeName_Text, CountDown_Text }

    public override void Init()
    {
        Bind<Label>(typeof(Texts));
        _init = true;
    }

    /// <summary>Only counts before the popup's first frame.</summary>
    public void SetCountdownInfo(string timeName) => _timeName = timeName;

    public void UpdateCountDown(float sec) => GetText(Texts.CountDown_Text).SetNumber((int)MathF.Round(sec, MidpointRounding.AwayFromZero));

    protected override void OnStart() => GetText(Texts.TimeName_Text).Text = _timeName;
}
