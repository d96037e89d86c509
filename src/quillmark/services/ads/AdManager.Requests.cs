using System.Globalization;
using Quillmark.Core.AppUpdateNotify;
using Quillmark.Statics;

namespace Quillmark.Ads;

// Full-screen requests, and the hand-over of their results.
public sealed partial class AdManager
{
    private const float UsualTimeOut = 5;
    private const string NewestVersionKey = "ADS_NR";

    private static readonly AdRequest<Code> s_rewarded = new();
    private static readonly AdRequest<bool> s_interstitial = new();

    // A rewarded result that waits for the update notice to close.
    private static Code? s_heldByNotice;

    private enum UpdateCheck
    {
        NotConfigured,
        NotComparable,
        UpToDate,
        Outdated,
    }

    /// <summary>Shows an interstitial without asking the gate. A wait for a load always lasts five seconds at most.</summary>
    /// <param name="callback">Takes whether it was shown.</param>
    public static void ShowInterstitial(Action<bool>? callback, string placement, bool waitUntilLoaded = true, float timeOut = UsualTimeOut)
    {
        if (CurrentAdapter is not { } adapter || !Enable || s_interstitial.IsPending)
        {
            callback?.Invoke(false);
            return;
        }

        s_interstitial.Begin(callback);
        adapter.ShowInterstitial(s_interstitial.Relay, placement, waitUntilLoaded, UsualTimeOut);
    }

    /// <summary>Forgets the waiting request without answering it.</summary>
    public static void HideInterstitial()
    {
        CurrentAdapter?.HideInterstitial();
        s_interstitial.Forget();
    }

    /// <summary>
    /// A request that is still waiting for an ad to load gives way to a new one, and is answered with <see cref="Code.CANCEL"/>; while
    /// an ad is on screen, or its answer on the way, a new request gets <see cref="Code.FAIL"/>.
    /// </summary>
    /// <param name="stillWanted">Asked every frame until an ad begins: once it says no, the request is called off.</param>
    public static void ShowRewardedVideo(
        Action<Code>? callback, string placement, bool waitUntilLoaded = true, float timeOut = UsualTimeOut, Func<bool>? stillWanted = null)
    {
        const string Tag = "[Quillmark.Admanager.ShowRewardedVideo]";
        Log.Info($"{Tag} BEGIN | placement: {placement}");
        if (CurrentAdapter is not { } adapter || !Enable || (s_rewarded.IsPending && !adapter.CancelRewardedVideo()))
        {
            var reason = CurrentAdapter == null ? "error singleton" : !Enable ? "false == enable" : "an ad is on screen";
            Log.Info($"{Tag} STOP | placement: {placement}, {reason}");
            callback?.Invoke(Code.FAIL);
            return;
        }

        if (s_rewarded.IsPending)
            s_rewarded.Answer(Code.CANCEL);

        s_rewarded.Begin(callback, stillWanted);
        adapter.ShowRewardedVideo(s_rewarded.Relay, placement, waitUntilLoaded, timeOut);
        Log.Info($"{Tag} END | placement: {placement}");
    }

    private static void PollResults()
    {
        if (s_rewarded.IsPending && !s_rewarded.IsWanted && CurrentAdapter?.CancelRewardedVideo() == true)
            s_rewarded.Answer(Code.CANCEL);
        if (s_rewarded.TakeResult() is { } code)
            InvokeCallback_ShowRewardedVideo(code);
        if (s_interstitial.TakeResult() is { } wasShown)
            InvokeCallback_Interstitial(wasShown);
    }

    // Without the update notice, which nothing would be left to close.
    private static void AnswerRewardedAtQuit()
    {
        if ((s_rewarded.TakeResult() ?? s_heldByNotice) is { } code)
            s_rewarded.Answer(code);
        s_heldByNotice = null;
    }

    private static void InvokeCallback_ShowRewardedVideo(Code code)
    {
        const string Tag = "[Quillmark.Admanager.InvokeCallback_ShowRewardedVideo]";
        Log.Info($"{Tag} BEGIN | code: {code}");
        var check = CheckForUpdate();
        Log.Info(check switch
        {
            UpdateCheck.NotConfigured => $"{Tag} STOP | code: {code},  reason 1",
            UpdateCheck.NotComparable => $"{Tag} STOP | code: {code},  reason 2",
            UpdateCheck.UpToDate => $"{Tag} PROC | code: {code},  proc 2",
            _ => $"{Tag} CALL | ShowNotiPopup, code: {code}",
        });

        if (check != UpdateCheck.Outdated)
        {
            s_rewarded.Answer(code);
            return;
        }

        s_heldByNotice = code;
        StoreUpdate.Offer(() =>
        {
            Log.Info($"{Tag} CALLBACK | ShowNotiPopup, code: {code}");
            Log.Info($"{Tag} PROC | code: {code},  proc 1");
            s_heldByNotice = null;
            s_rewarded.Answer(code);
        });
    }

    private static void InvokeCallback_Interstitial(bool wasShown)
    {
        if (CheckForUpdate() == UpdateCheck.Outdated)
            StoreUpdate.Offer(() => s_interstitial.Answer(wasShown));
        else
            s_interstitial.Answer(wasShown);
    }

    private static UpdateCheck CheckForUpdate()
    {
        if (!StoreUpdate.IsConfigured(NewestVersionKey))
            return UpdateCheck.NotConfigured;

        var (newest, installed) = (NewestVersionKey.GetRemoteConfigValue().Split('.'), Application.Version.Split('.'));
        if (newest.Length != installed.Length)
            return UpdateCheck.NotComparable;

        foreach (var (wantedText, ownText) in newest.Zip(installed))
        {
            if (!TryRead(wantedText, out var wanted) || !TryRead(ownText, out var own) || wanted > own)
                return UpdateCheck.Outdated;
            if (wanted < own)
                break;
        }

        return UpdateCheck.UpToDate;

        static bool TryRead(string part, out int number) => int.TryParse(part, CultureInfo.InvariantCulture, out number);
    }
}
