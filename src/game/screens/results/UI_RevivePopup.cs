using Quillmark.Core.AnalyticsV2;
using Quillmark.LaunchOps;

namespace Whirlbug.Screens;

/// <summary>Offers a dead player another life for a video, for ten seconds.</summary>
public sealed class UI_RevivePopup : UI_Popup
{
    private const float TimeLimit = 10;

    private readonly StopWatch _watch = new();
    private bool _isAnswered;

    /// <summary>The video paid out.</summary>
    public event Action? OnShowReviveAdsEvent;

    /// <summary>The player gave up, the time ran out or the video did not pay.</summary>
    public event Action? OnCancelPopupEvent;

    private enum Buttons { Revive_Button, Cancel_Button }

    private enum Texts { RemainSec_Text }

    private enum Images { Clock_Image }

    public override void Init()
    {
        Bind<Image>(typeof(Images));
        Bind<Button>(typeof(Buttons));
        Bind<Label>(typeof(Texts));
        GetButton(Buttons.Revive_Button).Clicked += OnClickRevive;
        GetButton(Buttons.Cancel_Button).Clicked += OnClickCancel;
        _watch.Start();
        _init = true;
    }

    protected override void OnFrame()
    {
        var remaining = TimeLimit - _watch.Elapsed();
        GetImage(Images.Clock_Image).FillAmount = MathF.Max(0, remaining) / TimeLimit;
        GetText(Texts.RemainSec_Text).SetNumber(Math.Max(0, (int)MathF.Ceiling(remaining)));
        if (remaining < 0)
            OnClickCancel();
    }

    private void OnClickRevive()
    {
        if (_isAnswered)
            return;

        _isAnswered = true;
        PlayClickFeedback();
        GetAll<Button>().ForEach(button => button.Interactable = false);
        _watch.Pause();
        AdsHelper.RewardedVideo.Show(AdsHelper.RewardedVideo.EPlacement.Revive, OnVideoEnded);
    }

    private void OnClickCancel()
    {
        if (_isAnswered)
            return;

        _isAnswered = true;
        PlayClickSound();
        GiveUp();
    }

    private void OnVideoEnded(bool earned)
    {
        try
        {
            if (!earned)
            {
                GiveUp();
                return;
            }

            OnShowReviveAdsEvent?.Invoke();
            Close();
        }
        catch (Exception exception)
        {
            AnalyticsSender.CustomEvent.Send("Error", [new CustomEventStringParam("Trace", exception.StackTrace ?? "")], null, null);
        }
    }

    private void GiveUp()
    {
        Close();
        OnCancelPopupEvent?.Invoke();
    }
}
