/*
 * Plays the on-screen stick with a simulated finger and checks how the player's bug steers and
 * dashes. Each test opens a match, presses at s_thumb and drags from there, then reads MoveVec,
 * the dash state or the stick's place on the screen. Hold leaves the finger down, so the test
 * decides whether a release, a pause, a death or a restart comes next. The later tests cover a
 * finger that stays down while the match under it stops or is replaced, and the last one checks
 * that motion is even from frame to frame.
 */
namespace Whirlbug.Game.Tests;

public class JoystickTests
{
    private static readonly Vector2 s_thumb = new(300, 500);

    [Fact]
    public void A_drag_steers_and_its_release_dashes_but_a_pause_does_not() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.InfinityMode);
        stage.StandAt(0, 0, size: 50);

        Hold(stage, new(-600, 800));
        // The drag is 1000 long, so its direction is (-600, 800) / 1000 = (-0.6, 0.8).
        Assert.Equal(0, Vector3.Distance(new(-0.6f, 0.8f, 0), stage.Me.MoveCont.MoveVec), 0.001f);
        var radius = stage.Find<RectTransform>("JoyStick").Size.X / 2;
        // The finger is far outside the stick, yet the knob stops at the rim, half the stick's
        // width from its middle.
        Assert.Equal(radius, stage.Find<Transform>("JoyStick_Point_Image").LocalPosition.Length(), 0.01f);

        stage.Pause(TimeSpan.FromSeconds(1));
        stage.Frames();
        // The pause takes the stick away as a release would, but without the dash; both parts must
        // be false.
        Assert.False(stage.IsShowing("JoyStick") || IsDashing(stage));

        Hold(stage, new(40, 0));
        stage.Release();
        Assert.True(IsDashing(stage));
        // The bug keeps its last direction after the release.
        Assert.Equal(Vector3.UnitX, stage.Me.MoveCont.MoveVec);
    });

    /// <summary>
    /// Only the direction counts, not the length: (-30, -40) is 50 long and gives (-0.6, -0.8).
    /// </summary>
    [Theory]
    [InlineData(60, 0, false)]
    [InlineData(-30, -40, false)]
    [InlineData(0, 80, true)]
    public void A_flick_steers_and_dashes_its_way(float x, float y, bool isWithinAFrame) => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.InfinityMode);
        stage.StandAt(0, 0, size: 50);
        var end = s_thumb + new Vector2(x, y);

        if (isWithinAFrame)
        {
            // A fast mouse: down, moved and up between two frames.
            Input.FingerDown(0, s_thumb);
            Input.FingerMove(0, end);
            Input.FingerUp(0, end);
            // All three events are already waiting when the first of these frames runs, so none of
            // them may be lost or overwritten by the next.
            stage.Frames(2);
        }
        else
        {
            stage.Press(s_thumb);
            stage.MoveTo(end);
            stage.Release();
        }

        Assert.True(IsDashing(stage));
        Assert.Equal(0, Vector3.Distance(Vector3.Normalize(new(x, y, 0)), stage.Me.MoveCont.MoveVec), 0.001f);
    });

    [Fact]
    public void A_held_stick_steers_on_after_a_stop_and_is_put_away_after_a_death() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.InfinityMode);
        stage.StandAt(0, 0);
        Hold(stage, new(0, 50));

        // The finger does not move after the stop; the next frame must pick up the direction from
        // the stick as it is still held.
        stage.Me.StopMove();
        stage.Frames();
        Assert.Equal(Vector3.UnitY, stage.Me.MoveCont.MoveVec);

        stage.Slay(stage.Me);
        stage.Release();
        Assert.False(stage.IsShowing("JoyStick"));
    });

    [Fact]
    public void A_finger_that_went_down_during_a_pause_places_the_stick_when_the_match_goes_on() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.InfinityMode);
        stage.StandAt(0, 0);
        stage.Match.PauseGame();
        Hold(stage, new(0, 50));
        Assert.False(stage.IsShowing("JoyStick"));

        stage.Match.ResumeGame();
        // The finger was at (300, 550) when the match went on. The stick is placed at the first
        // position after that, (300, 500), so there is no deflection yet and the bug stays still.
        stage.MoveTo(s_thumb);
        Assert.Equal(Vector3.Zero, stage.Me.MoveCont.MoveVec);
        stage.MoveTo(s_thumb - new Vector2(30, 0));

        Assert.Equal(s_thumb, stage.Find<Transform>("JoyStick").Position.XY());
        Assert.Equal(-Vector3.UnitX, stage.Me.MoveCont.MoveVec);
    });

    /// <summary>The lessons' last cards hold the match still; a finger that swam into them and lets go there sets nothing off.</summary>
    [Fact]
    public void A_stick_let_go_while_the_match_stands_still_leaves_the_bug_at_rest_when_it_goes_on() => Installation.RunOnce(stage =>
    {
        // Two below the completion card's step, so the game opens on the avoid guide and one
        // lesson remains before that card.
        stage.Boot(record => record.CompletedTutorialStep = Newcomer.StepOf<UI_TutorialCompletePopup>() - 2);
        stage.Enter(Scene.InfinityMode);
        stage.Until(() => stage.IsOpen<UI_AvoidGuidePopup>() && Client.Instance.Player is { IsPause: false });
        Hold(stage, new(0, 50));
        // Growing by feed completes the lesson while the finger is still down, which brings up the
        // card that halts the match.
        stage.Me.SizeUp(ObjectType.Feed, 1);
        stage.Until(stage.IsOpen<UI_TutorialCompletePopup>);

        stage.Release();
        stage.TapWhenReady("Button_Reward");
        stage.TapWhenReady("Play_Button", within: 20);
        stage.Until(() => stage.Match.Status == GameStatus.Ing);
        Assert.False(IsDashing(stage));

        var resting = stage.Me.Pos;
        stage.Seconds(1);
        // Compared exactly: even a slow drift left over from the held stick would show after a
        // second.
        Assert.Equal(resting, stage.Me.Pos);
    });

    [Fact]
    public void A_finger_held_through_a_restart_takes_the_new_stick_where_it_is() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.InfinityMode);
        // Kept to tell the new player from the old one, which may still be there just after the
        // load is asked for.
        var before = stage.Me;
        Hold(stage, new(0, 50));
        var held = s_thumb + new Vector2(0, 50);

        Manager.Scene.LoadScene(Scene.InfinityMode);
        stage.Until(() => Client.Instance.Player is { IsPause: false } player && player != before);
        stage.Seconds(1);
        // Measured from the held point this is 30 straight to the right. A stick still centred on
        // s_thumb would see (30, 50) and steer at a slant.
        stage.MoveTo(held + new Vector2(30, 0));

        Assert.Equal(Vector3.UnitX, stage.Me.MoveCont.MoveVec);
        Assert.Equal(held, stage.Find<Transform>("JoyStick").Position.XY());
        stage.Release();
        Assert.True(IsDashing(stage));
    });

    [Fact]
    public void In_steady_motion_the_bug_its_label_and_the_camera_advance_evenly() => Installation.RunOnce(stage =>
    {
        stage.Open(Scene.InfinityMode);
        stage.StandAt(-15, 0);
        Hold(stage, new(50, 0));
        // Gives the bug and the camera time to reach a steady pace before anything is measured.
        stage.Seconds(2);
        // The nameplate closest to the player is taken as their own.
        var label = SceneObject.FindAll<Nameplate>().MinBy(plate => Vector3.Distance(plate.Transform.Position, stage.Me.Pos))!;
        Transform[] movers = [stage.Me.Transform, label.Transform, Camera.Main!.Transform];

        List<float> steps = [];
        for (var frame = 0; frame < 90; frame++)
        {
            var before = Array.ConvertAll(movers, mover => mover.Position.X);
            stage.Frames();
            // The steps of all three movers share one list, so the check catches a mover that
            // jerks as well as one that lags behind the others.
            steps.AddRange(movers.Select((mover, i) => mover.Position.X - before[i]));
        }

        Assert.InRange(steps.Min(), steps.Max() * 0.99f, steps.Max());
        // If nothing moved, all steps would be 0 and the range check alone would pass.
        Assert.True(steps.Min() > 0);
    });

    private static bool IsDashing(Stage stage) => stage.Me.AbnormalityCont.IsApply(AbnormalityCategory.AB_DashSpeed);

    /// <summary>
    /// Moves in two stages, halfway and then all the way, and leaves the finger down; the caller
    /// lets go if the test needs it.
    /// </summary>
    private static void Hold(Stage stage, Vector2 deflection)
    {
        stage.Press(s_thumb);
        stage.MoveTo(s_thumb + deflection / 2);
        stage.MoveTo(s_thumb + deflection);
    }
}
