using Quillmark.LaunchOps;

namespace Whirlbug.Screens;

/// <summary>Keeps a video button out of use until an ad is ready and the cool-down in the player's record has run out.</summary>
public sealed class UI_CoolTime_Button : UI_Base
{
    private const float RotateSpeed = 100;

    [Copied]
    private Button? _button;

    private enum Images { Button_Loading_Image, Button_CoolTime_Image }

    public Define.AdType AdType { get; private set; }

    /// <summary>A stored end that is no moment at all counts as one long past, and is cleared at the next step.</summary>
    private static double SecondsLeft => TimeUtils.DateOfMilliSeconds(Record.availableTimeViewAd) == null
        ? double.NegativeInfinity
        : (Record.availableTimeViewAd - TimeUtils.GetCurrentMilliSeconds()) / 1000;

    public override void Init()
    {
        Bind<Image>(typeof(Images));
        _init = true;
        RefreshUI();
    }

    public override void RefreshUI()
    {
        if (!_init)
            return;

        var (isUsable, spinner, shade) = (IsUsable(), GetImage(Images.Button_Loading_Image), GetImage(Images.Button_CoolTime_Image));
        _button?.Interactable = isUsable;
        spinner.SetVisible(!isUsable);
        shade.SetVisible(!isUsable);
        if (isUsable)
            return;

        spinner.Transform.LocalRotation *= Maths.Turn(RotateSpeed * Clock.Step);
        shade.FillAmount = AdsHelper.RewardedVideo.IsAdReady ? (float)(SecondsLeft / Setting.FreeGoldCoolTimeSec) : 1;
    }

    /// <summary>The button follows from the next <see cref="RefreshUI"/> on.</summary>
    public void SetButton(Button button, Define.AdType type) => (_button, AdType) = (button, type);

    public bool IsUsable() => AdsHelper.RewardedVideo.IsAdReady && SecondsLeft <= 0;

    public void StartCoolTime(float seconds)
    {
        Record.availableTimeViewAd = TimeUtils.GetCurrentMilliSeconds() + seconds * 1000.0;
        Record.Store();
    }

    protected override void OnPhysicsStep()
    {
        if (Record.availableTimeViewAd == 0)
            return;

        if (SecondsLeft < 0)
        {
            Record.availableTimeViewAd = 0;
            Record.Store();
        }
        else if (SecondsLeft > Setting.FreeGoldCoolTimeSec)
        {
            // The date has been set back: what is left can't be known, and it is never more than a whole cool-down.
            StartCoolTime(Setting.FreeGoldCoolTimeSec);
        }

        RefreshUI();
    }
}
