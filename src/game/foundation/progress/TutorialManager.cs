using Define;

namespace Whirlbug.Foundation;

/// <summary>
/// Walks the player through the steps of the tutorial sheet. Only the last completed step is stored, so an unfinished one is shown
/// afresh in the next scene that allows it.
/// </summary>
public sealed class TutorialManager : ManagerBase
{
    private const float SecondsPerTimerUnit = 0.001f;

    // Lets the timer's report come after the step's time has passed, whatever the rounding.
    private const float TimerMargin = 0.01f;

    private TutorialStepConfig? _curInfo;
    private int _curCount;
    private double _curTutorialStartTime;
    private bool _isShow;

    // The time in which the lessons were played, which a timed step counts; and whether the step holds the match while it waits.
    private double _lessonTime;
    private bool _holdsMatch;

    private static GameManager? Match => (Manager.Scene.CurrentScene as GameModeSceneBase)?.GameManager;

    /// <summary>The popup class that a step names; null when there is none.</summary>
    public static Type? FindPopupType(string name) =>
        Array.Find(typeof(UI_Popup).Assembly.GetTypes(), type => type.Name == name && type.IsSubclassOf(typeof(UI_Popup)));

    public override void Clear() => (_curInfo, _curCount, _isShow) = (null, 0, false);

    /// <summary>Shows the next step if it may show now.</summary>
    public void CheckTutorialStep()
    {
        var record = Manager.PlayerData.Data;
        if (Manager.Data.GetTutorialInfo(record.CompletedTutorialStep + 1) is { } step && CanShowTutorial(record, step))
        {
            _curInfo = step;
            ShowTutorial();
        }
    }

    public bool CanShowTutorial(PlayerData record, TutorialStepConfig step) =>
        Manager.Scene.CurrentScene is { } scene && step.SceneTypes.Contains(scene.SceneType) && step.ShowCondition switch
        {
            TutorialShowCondition.UnderAttack => Client.Instance.Player?.IsUnderAttack() ?? false,
            TutorialShowCondition.Attacking => Client.Instance.Player?.IsAttacking() ?? false,
            TutorialShowCondition.TryCount => record.TryCount >= step.ShowConditionValueInt,
            _ => true,
        };

    public void ShowTutorial()
    {
        if (_curInfo is not { } step || _isShow)
            return;

        _holdsMatch = step.PreActionList.Contains(TutorialActionType.PauseGame);
        (_curTutorialStartTime, _isShow) = (_lessonTime, true);
        Present(step);

        // Presenting it, or any of its actions, may complete the step and bring up the next.
        foreach (var action in step.PreActionList)
        {
            if (_curInfo == step && action != TutorialActionType.CompletedControllTutorial)
                Perform(action, step);
        }

        if (_curInfo == step)
            CheckCompletedTutorial(TutorialCompleteCondition.Immediately);
    }

    /// <summary>Reports an event, which counts if the current step waits for it.</summary>
    public void CheckCompletedTutorial(TutorialCompleteCondition condition)
    {
        if (_curInfo is not { } step || condition != step.CompleteConditionType)
            return;

        var isComplete = condition == TutorialCompleteCondition.Timer
            ? _lessonTime - _curTutorialStartTime >= SecondsOf(step)
            : ++_curCount >= step.CompleteConditionCount;
        if (!isComplete)
            return;

        var record = Manager.PlayerData.Data;
        record.CompletedTutorialStep = step.Step;
        record.Store();
        PostJobAfterCompleted(step);
    }

    private static float SecondsOf(TutorialStepConfig step) => step.CompleteConditionCount * SecondsPerTimerUnit;

    /// <summary>
    /// A timed step counts only the time in which its lesson is played: not while the bug lies dead or the revive is on offer, nor
    /// under any other pause of the match. A step that holds the match itself counts while it holds it, or it would never end.
    /// </summary>
    protected override void OnFrame()
    {
        if (Client.Instance.Player is { IsDead: false } && (_holdsMatch || Match is not { Status: GameStatus.Pause or GameStatus.End }))
            _lessonTime += Clock.Delta;
    }

    private static void OpenGuide(TutorialStepConfig step)
    {
        if (FindPopupType(step.PopupType) is { } type)
            Manager.UI.ShowPopupUI(type);
        else
            Log.Warning($"Tutorial step {step.Step} names no popup class: {step.PopupType}");
    }

    private static void Perform(TutorialActionType action, TutorialStepConfig step)
    {
        switch (action)
        {
            case TutorialActionType.SpawnFeeds: Match?.SpawnFeeds(); break;
            case TutorialActionType.SpawnBots: Match?.SpawnBots(); break;
            case TutorialActionType.ClosePopup: Manager.UI.ClosePopupUI(step.PopupType); break;
            case TutorialActionType.PauseGame: Match?.PauseGame(); break;
            case TutorialActionType.ResumeGame: Match?.ResumeGame(); break;
            case TutorialActionType.CompletedControllTutorial: Match?.OnCompleteTutorial(); break;
            case TutorialActionType.OffGameUI: Match?.OnOffGameUI(false); break;
            case TutorialActionType.OnGameUI: Match?.OnOffGameUI(true); break;
        }
    }

    private void Present(TutorialStepConfig step)
    {
        switch (step.TutorialType)
        {
            // The round mode has no dash. One report is all that it makes, so the sheet has a step for each dash to practise.
            case TutorialType.MoveGuide or TutorialType.DashGuide when Match is RoundModeManager:
                CheckCompletedTutorial(TutorialCompleteCondition.Dash);
                break;
            case TutorialType.MoveGuide or TutorialType.DashGuide or TutorialType.EatGuide:
            case TutorialType.AvoidGuide or TutorialType.ShowPopup:
                OpenGuide(step);
                break;
            case TutorialType.AttackGuide:
                OpenGuide(step);
                StartRoutine(CheckTimerTutorial(SecondsOf(step)));
                break;
            case TutorialType.Timer:
                StartRoutine(CheckTimerTutorial(SecondsOf(step)));
                break;
        }
    }

    private IEnumerator<Wait> CheckTimerTutorial(float seconds)
    {
        yield return Wait.Seconds(seconds + TimerMargin, () => _lessonTime);
        CheckCompletedTutorial(TutorialCompleteCondition.Timer);
    }

    private void PostJobAfterCompleted(TutorialStepConfig step)
    {
        // Forgotten first, so that an event caused by one of its actions can't complete it again.
        _curInfo = null;
        foreach (var action in step.AfterActionList)
        {
            if (action is not (TutorialActionType.OffGameUI or TutorialActionType.OnGameUI))
                Perform(action, step);
        }

        Clear();
        CheckTutorialStep();
    }
}
