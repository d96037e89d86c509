using Quillmark.Core.AnalyticsV2;
using Quillmark.LaunchOps;

namespace Whirlbug.Screens;

/// <summary>Offers a dead player another life for a video, for ten seconds.</summary>
public sealed class UI_RevivePopup : UI_Popup
{
    private const float TimeLimit = 10;
    private const string NoVideoMessage = "The video didn't play to the end. Try again?";

    private readonly StopWatch _watch = new();
    private bool _isAnswered;

    /// <summary>The video paid out.</summary>
    public event Action? OnShowReviveAdsEvent;

    /// <summary>The player gave up, or the time ran out.</summary>
    public event Action? OnCancelPopupEvent;

    private enum Buttons { Revive_Button, Cancel_Button }

    private enum Texts { RemainSec_Text, Message_Text }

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

    /// <summary>The popup goes first, so that whatever the listeners do, nothing is left waiting on it.</summary>
    private static void CloseAndTell(UI_RevivePopup popup, Action? listeners)
    {
        popup.Close();
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                AnalyticsSender.CustomEvent.Send("Error", [new CustomEventStringParam("Trace", exception.StackTrace ?? "")], null, null);
            }
        }
    }

    private void OnClickRevive()
    {
        if (_isAnswered)
            return;

        SetWaiting(true);
        PlayClickFeedback();
        AdsHelper.RewardedVideo.Show(AdsHelper.RewardedVideo.EPlacement.Revive, OnVideoEnded, place: this);
    }

    private void OnClickCancel()
    {
        if (_isAnswered)
            return;

        _isAnswered = true;
        PlayClickSound();
        CloseAndTell(this, OnCancelPopupEvent);
    }

    /// <summary>
    /// Without the whole video the offer stands, with its clock going on, until the player tries again or gives up. A video that
    /// pays after the popup has gone brings nobody back: the match ended with it.
    /// </summary>
    private void OnVideoEnded(bool earned)
    {
        if (!this.Exists())
            return;

        if (earned)
        {
            CloseAndTell(this, OnShowReviveAdsEvent);
            return;
        }

        SetWaiting(false);
        GetText(Texts.Message_Text).Text = NoVideoMessage;
    }

    private void SetWaiting(bool isWaiting)
    {
        _isAnswered = isWaiting;
        GetAll<Button>().ForEach(button => button.Interactable = !isWaiting);
        if (isWaiting)
            _watch.Pause();
        else
            _watch.Resume();
    }
}
