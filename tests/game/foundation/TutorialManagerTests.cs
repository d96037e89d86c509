/*
 * Drives the tutorial through matches with steps written by the tests instead of the shipped
 * sheet. Begin puts the steps into the content and boots, entering a scene then lets the tutorial
 * manager start the step that is due, and reported events complete it. Progress is read from
 * CompletedTutorialStep in the player's record, and effects from the open popup and the match
 * status.
 */
using Condition = Define.TutorialCompleteCondition;

namespace Whirlbug.Game.Tests;

public class TutorialManagerTests
{
    private const string Guide = nameof(UI_NoTouchPopup);

    [Fact]
    public void Steps_complete_by_their_own_event_and_chain() => Installation.RunOnce(stage =>
    {
        Begin(
            stage,
            Step(1, TutorialType.ShowPopup, Condition.Eat, count: 2, before: TutorialActionType.PauseGame),
            Step(2, TutorialType.None, Condition.Immediately, after: TutorialActionType.ResumeGame),
            Step(3, TutorialType.Timer, Condition.Timer, count: 2000),
            Step(4, TutorialType.ShowPopup, Condition.Kill, fromTry: 99));
        stage.Enter(Scene.InfinityMode);
        Assert.Equal((true, GameStatus.Pause), (stage.IsOpen<UI_NoTouchPopup>(), stage.Match.Status));

        // Step 1 wants two Eat events, and the Move in between must not count as one of them. The
        // second Eat then completes step 1 and, in the same call, step 2, whose condition is
        // Immediately and whose after-action resumes the match.
        Manager.Tutorial.CheckCompletedTutorial(Condition.Eat);
        Manager.Tutorial.CheckCompletedTutorial(Condition.Move);
        Assert.Equal(0, stage.Record.CompletedTutorialStep);
        Manager.Tutorial.CheckCompletedTutorial(Condition.Eat);
        Assert.Equal((2, GameStatus.Ing), (Manager.PlayerData.Load().CompletedTutorialStep, stage.Match.Status));

        // A timer step's count is in milliseconds, so 2000 lasts about two seconds.
        Assert.Equal(2.01, stage.Until(() => stage.Record.CompletedTutorialStep == 3), tolerance: 0.02);
        // Step 4 asks for try 99, which this first match does not reach, so no popup may follow
        // the timer.
        Assert.False(stage.IsOpen<UI_NoTouchPopup>());
    });

    [Fact]
    public void A_step_left_unfinished_is_shown_again_in_the_next_match() => Installation.RunOnce(stage =>
    {
        Begin(stage, Step(1, TutorialType.ShowPopup, Condition.Kill));
        foreach (var scene in new[] { Scene.InfinityMode, Scene.Lobby, Scene.InfinityMode })
        {
            stage.Enter(scene);
            // No Kill is reported, so the step stays open. The lobby is not among the step's
            // scenes and must show no guide.
            Assert.Equal(scene != Scene.Lobby, stage.IsOpen<UI_NoTouchPopup>());
        }
    });

    [Fact]
    public void The_round_mode_skips_a_dash_guide_with_its_actions() => Installation.RunOnce(stage =>
    {
        Begin(stage, Step(1, TutorialType.DashGuide, Condition.Dash, before: TutorialActionType.PauseGame));
        stage.Enter(Scene.RoundMode);
        // The step counts as completed, yet its PauseGame action has not run, or the status would
        // be Pause.
        Assert.Equal((1, GameStatus.Tutorial), (stage.Record.CompletedTutorialStep, stage.Match.Status));
    });

    [Fact]
    public void A_popup_class_that_does_not_exist_is_logged_and_the_step_goes_on() => Installation.RunOnce(stage =>
    {
        // The expected log text is announced before the boot and the scene change that bring it
        // about.
        stage.Expect("names no popup class: UI_Nothing");
        Begin(stage, Step(1, TutorialType.ShowPopup, Condition.Immediately, popup: "UI_Nothing"));
        stage.Enter(Scene.InfinityMode);
        Assert.Equal(1, stage.Record.CompletedTutorialStep);
    });

    private static void Begin(Stage stage, params List<TutorialStepConfig> steps)
    {
        // The sheet must be replaced before Boot, or the boot would go on with the shipped steps.
        stage.ReplaceContent("Datasheet/TutorialStepConfigData.json", Json.Write(new TutorialStepConfigDatasheet(steps)));
        stage.Boot();
    }

    /// <summary>
    /// Builds a step for the two match scenes that shows from try 0 and completes on one event.
    /// Leaving out the action before it gives None, the zero member, while the action after it
    /// closes the popup, so a step that passes another after-action does not close its popup by
    /// itself.
    /// </summary>
    private static TutorialStepConfig Step(
        int number, TutorialType type, Condition completion, int count = 1, int fromTry = 0, string popup = Guide,
        TutorialActionType before = default, TutorialActionType after = TutorialActionType.ClosePopup) => new()
        {
            Step = number,
            SceneTypes = [Scene.InfinityMode, Scene.RoundMode],
            ShowCondition = TutorialShowCondition.TryCount,
            ShowConditionValueInt = fromTry,
            TutorialType = type,
            PopupType = popup,
            PreActionList = [before],
            CompleteConditionType = completion,
            CompleteConditionCount = count,
            AfterActionList = [after],
        };
}
