namespace Whirlbug.Playtest;

/// <summary>Someone on their first day, who does what the guide on the screen asks, by taps and drags.</summary>
public sealed class Newcomer(Stage stage)
{
    private const int FramesPerPress = 20;
    private const float LongestLessons = 300;

    private static readonly Vector2 s_grip = new(360, 360);

    // What moves things on whenever it can be reached, the most urgent first.
    private static readonly string[] s_waysOn =
        ["CloseAd_Button", "Cancel_Button", "Button_Reward", "Button_NoThanks", "Button_GoToLobby1", "Home_Button", "Play_Button"];

    private readonly Autopilot _pilot = new();

    private int Completed => stage.Record.CompletedTutorialStep;

    private string NextLesson => Manager.Data.GetTutorialInfo(Completed + 1) is { } next
        ? $"step {next.Step} ({next.PopupType})"
        : $"the end, after step {Completed}";

    private bool CanSteer =>
        Manager.Scene.CurrentScene is GameModeSceneBase && Client.Instance.Player is { IsPause: false }
        && !stage.IsOpen<UI_TransitionOpenPopup>()
        && !stage.IsOpen<UI_TutorialCompletePopup>() && !stage.IsOpen<UI_TutorialPlayGuidePopup>();

    /// <summary>The number of the first step that shows the guide.</summary>
    public static int StepOf<T>() where T : UI_Popup =>
        Manager.Data.TutorialConfig.TutorialConfigList.First(step => step.PopupType == typeof(T).Name).Step;

    /// <summary>Plays on from wherever the game is, through any deaths, until the guide shows.</summary>
    public void Reach<T>() where T : UI_Popup
    {
        PlayUntil(() => stage.IsOpen<T>() && !stage.IsOpen<UI_TransitionOpenPopup>());
        stage.Frames();
    }

    public void Complete(int step) => PlayUntil(() => Completed >= step);

    /// <summary>
    /// Plays the lessons to their end in one mode, entering a new match of it whenever one ends first. Fails after five minutes of
    /// frames, naming the lesson it is stuck at: they take about one.
    /// </summary>
    public void LearnIn(Define.Scene mode)
    {
        var end = Clock.UnscaledTime + LongestLessons;
        while (!stage.Record.CompletedTutorial)
        {
            if (Clock.UnscaledTime >= end)
                throw new StageException($"The lessons in {mode} are still not learnt after {LongestLessons} s: stuck at {NextLesson}");

            stage.Enter(mode);
            PlayUntil(() => stage.Record.CompletedTutorial || stage.Match.Status == GameStatus.End || Clock.UnscaledTime >= end);
        }
    }

    public void PlayUntil(Func<bool> goal)
    {
        stage.Until(() => goal() || Act(), within: 300, $"the newcomer, setting out at {NextLesson}, gets there");
        _pilot.LetGo();
    }

    /// <returns>False, so that the wait goes on.</returns>
    private bool Act()
    {
        if (CanSteer)
            Swim();
        else
            Press();
        return false;
    }

    private void Swim()
    {
        if (stage.Record.CompletedTutorial)
        {
            // The lobby's guides come only after whole matches: these are cut short.
            Client.Instance.Player!.OnDead();
        }
        else if (stage.IsOpen<UI_DashGuidePopup>())
        {
            _pilot.LetGo();
            stage.Seconds(0.7f);

            // Towards the middle, or any way from the middle itself; the murk may have taken the player meanwhile.
            if (Client.Instance.Player is { } player)
            {
                var outwards = player.Pos.XY() == Vector2.Zero ? Vector2.UnitY : player.Pos.XY().Normalized();
                stage.Drag(s_grip, s_grip - outwards * 90 + Vector2.One, frames: 30);
            }
        }
        else
        {
            _pilot.Step();
        }
    }

    private void Press()
    {
        _pilot.LetGo();
        if (Clock.Frame % FramesPerPress != 0)
            return;

        string[] buttons =
            stage.IsOpen<UI_ShowMissionGuidePopup>() ? ["Pass_Button"] : stage.IsOpen<UI_ShopMenuGuidePopup>() ? ["Shop_Button"] : [];
        if (buttons.Concat(s_waysOn).FirstOrDefault(stage.CanTap) is { } button)
            stage.Tap(button);
    }
}
