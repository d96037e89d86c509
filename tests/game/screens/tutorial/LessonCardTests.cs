/*
 * Checks that the arrows pointing at rivals out of view keep clear of an open lesson card, and
 * take their places at the edge again once it has closed. One match is opened at the lesson, with
 * three rivals placed outside the view, and the safe areas are then applied to it one after
 * another. Each pass measures the open card, closes it, measures the arrows and opens the card
 * again, because the next pass starts by looking it up.
 */
using static Whirlbug.Game.Tests.ArrowSteps;

namespace Whirlbug.Game.Tests;

public class LessonCardTests
{
    /// <summary>Where the rivals stand, as a fraction of the view: above it, and beside it at the height of the card.</summary>
    private static readonly Vector2[] s_outOfView = [new(0.5f, 1.6f), new(-0.6f, 0.86f), new(1.6f, 0.8f)];

    private static readonly Dictionary<string, Rect> s_safeAreas = new()
    {
        ["whole"] = new(0, 0, Screen.Width, Screen.Height),
        ["narrow"] = Rect.FromCorners(new(64, 48), new(656, 1216)),
        ["wide"] = Rect.FromCorners(new(0, 96), new(720, 1184)),
    };

    /// <summary>Every lesson that is played in a match, on each safe area in turn, its card opened afresh for each.</summary>
    [Theory]
    [InlineData(nameof(UI_MoveGuidPopup))]
    [InlineData(nameof(UI_DashGuidePopup))]
    [InlineData(nameof(UI_EatGuidePopup))]
    [InlineData(nameof(UI_AttackGuidePopup))]
    [InlineData(nameof(UI_AvoidGuidePopup))]
    public void The_arrows_keep_off_a_lesson_card_and_come_back_to_the_edge_when_it_closes(string lesson) => Installation.RunOnce(stage =>
    {
        var step = Manager.Data.TutorialConfig.TutorialConfigList.First(row => row.PopupType == lesson).Step;
        // The match opens at the first lesson not yet completed, so the record is set to the one
        // before: for step 3 it says 2.
        stage.Open(Scene.InfinityMode, prepare: record => (record.CompletedTutorial, record.CompletedTutorialStep) = (false, step - 1));
        stage.StandAt(0, 0, size: 20);
        stage.Seconds(1);
        foreach (var place in s_outOfView)
            Rival(stage, 10, Camera.Main!.ViewportToWorld(place).XY());
        stage.Until(() => SceneObject.FindAll<UI_GuideArrow>().Count == s_outOfView.Length, within: 4);

        foreach (var (safeArea, room) in s_safeAreas)
        {
            Screen.SafeArea = room;
            var card = Manager.UI.GetPopupUI<UI_Popup>(lesson);
            Assert.NotNull(card);
            stage.Seconds(0.5f);
            var shown = PiecesOf(card);
            AssertAllClear(shown, $"On the {safeArea} safe area, under {lesson}: ");

            Manager.UI.ClosePopupUI(lesson);
            stage.Frames(2);
            var placed = AssertAllClear([], $"On the {safeArea} safe area, after {lesson}: ").Select(arrow => arrow.Box).ToList();
            // At least one arrow must now lie where the card was. Otherwise the check above would
            // prove nothing, as no arrow would have had to make way.
            Assert.Contains(placed, box => shown.Any(piece => piece.Box.Overlaps(box)));
            stage.Seconds(0.5f);
            // The arrows were measured two frames after the closing and are measured again half a
            // second later, so one that glides back instead of jumping fails. Pairing them relies
            // on FindAll keeping its order.
            foreach (var (box, later) in placed.Zip(SceneObject.FindAll<UI_GuideArrow>().Select(OnScreen)))
                Assert.True(Vector2.Distance(box.Min, later.Min) < 0.5f, $"On the {safeArea} safe area, an arrow moved on to {later}.");
            Manager.UI.ShowPopupUI(TutorialManager.FindPopupType(lesson)!);
        }
    });

    /// <summary>The card and the hand, and all that is drawn on them.</summary>
    private static List<(string Name, Rect Box)> PiecesOf(UI_Popup card)
    {
        // A piece without a CanvasGroup above it counts as visible, since the pattern rejects only
        // a group that exists and has an alpha of zero or less.
        var pieces = card.SceneObject.GetAllInChildren<Graphic>()
            .Where(piece => piece.IsLive && piece.Color.A > 0 && piece.SceneObject.GetInParents<CanvasGroup>() is not { Alpha: <= 0 })
            .Select(piece => (piece.Name, ((RectTransform)piece.Transform).ScreenRect)).ToList();
        // Without this, a card that yields no pieces would let the arrows pass unchecked.
        Assert.Contains(pieces, piece => piece.Name == "Panel");
        return pieces;
    }
}
