/*
 * Drives fingers, wheel and keys through a shown canvas and checks which buttons click, how a list
 * scrolls and what a text field holds. Input calls made without a frame between them arrive in the
 * same frame, which is how the cases with several fingers get their meaning. WatchClicks sees just
 * the buttons that exist when it is called, so it comes after Show or a scene load.
 */
using static Whirlbug.Engine.Tests.Fixtures;

namespace Whirlbug.Engine.Tests;

public class PointerTests
{
    [Theory]
    [InlineData("two taps within one frame", 2)]
    [InlineData("three fingers at once", 1)]
    [InlineData("slides within the button", 1)]
    [InlineData("lets go on another button", 0)]
    [InlineData("paused while held", 0)]
    [InlineData("not interactable", 0)]
    [InlineData("destroyed while held", 0)]
    public void A_click_is_a_press_and_release_on_one_usable_button(string gesture, int expected) => Installation.RunOnce(stage =>
    {
        Show(Node.Element("Buy", Solid("Icon")).With<Button>(), Solid("Other").At(200, 0).With<Button>());
        var (buy, clicks) = (stage.Find<Button>("Buy"), WatchClicks());
        buy.Interactable = gesture != "not interactable";

        Input.FingerDown(0, Middle);
        // These two cases run no frame between their inputs. The second tap is ended by the
        // release below.
        if (gesture == "two taps within one frame")
        {
            Input.FingerUp(0, Middle);
            Input.FingerDown(0, Middle);
        }
        else if (gesture == "three fingers at once")
        {
            Input.FingerDown(1, Middle);
            Input.FingerDown(2, Middle);
        }
        else
        {
            stage.Frames();
        }

        if (gesture == "paused while held")
            stage.Pause(TimeSpan.FromSeconds(1));
        if (gesture == "destroyed while held")
            buy.SceneObject.Destroy();
        stage.Frames(gesture == "destroyed while held" ? 1 : 0);

        // The button reaches 50 to each side, so 40 stays on it, while 200 is the middle of the
        // other one.
        var slide = gesture switch { "slides within the button" => 40, "lets go on another button" => 200, _ => 0 };
        // Fingers 1 and 2 are lifted in each case, also where they were not down, and that must
        // not click.
        for (var finger = 0; finger < 3; finger++)
            Input.FingerUp(finger, Middle + new Vector2(slide, 0));
        stage.Frames(5);

        Assert.Equal(Enumerable.Repeat("Buy", expected), clicks);
        Assert.False(buy.IsPressed);
        Assert.Equal(0, Input.Touches.Length);
    });

    [Theory]
    [InlineData("destroyed", false)]
    [InlineData("switched off", false)]
    [InlineData("destroyed", true)]
    public void A_panel_closed_by_one_finger_takes_nothing_more_in_that_frame(string how, bool isPressedAsItCloses) =>
        Installation.RunOnce(stage =>
        {
            Show(
                Solid("Back").Filling().With<Button>(),
                Solid("Panel", Solid("Close").At(-100, 0).With<Button>(), Solid("Buy").At(100, 0).With<Button>()));
            var (panel, clicks) = (stage.Find<Transform>("Panel").SceneObject, WatchClicks());
            stage.Find<Button>("Close").Clicked += () =>
            {
                if (how == "destroyed")
                    panel.Destroy();
                else
                    panel.SetActive(false);
            };

            var (close, buy) = (Middle - new Vector2(100, 0), Middle + new Vector2(100, 0));
            Input.FingerDown(0, close);
            if (!isPressedAsItCloses)
                Input.FingerDown(1, buy);
            stage.Frames();
            Input.FingerUp(0, close);
            // Finger 0 closes the panel first within this frame. A press by finger 1 then falls
            // through to Back, while a release over Buy, pressed earlier, clicks nothing.
            if (isPressedAsItCloses)
                Input.FingerDown(1, buy);
            else
                Input.FingerUp(1, buy);
            stage.Frames();
            Input.FingerUp(1, buy);
            stage.Frames();

            Assert.Equal(isPressedAsItCloses ? ["Close", "Back"] : ["Close"], clicks);
        });

    [Fact]
    public void The_frontmost_blocking_graphic_takes_the_pointer() => Installation.RunOnce(stage =>
    {
        // Cover is clear but blocks, and lies over Below. Raised escapes it by its canvas order,
        // and Decoration is in front of Cover but does not block.
        Show(
            Solid("Raised").At(0, 300).With<Canvas>(canvas => canvas.Order = 1).With<Button>(),
            Solid("Below").With<Button>(),
            Solid("Cover").Filling().Set<Image>(image => image.Color = Color.Clear).With<CanvasGroup>(),
            Node.Element("Decoration").Filling().With<Image>());
        var clicks = WatchClicks();

        Assert.Contains("Cover", Assert.Throws<StageException>(() => stage.Tap("Below")).Message);
        Assert.Equal("Raised", Assert.Single(stage.Tappable()).Target.Name);

        stage.Find<CanvasGroup>().BlocksPointer = false;
        stage.Tap("Below");
        stage.Find<EventDispatcher>().Enabled = false;
        stage.Tap(Middle);
        // The tap made with the dispatcher off adds no second click.
        Assert.Equal(["Below"], clicks);
    });

    [Fact]
    public void Dragging_a_row_scrolls_the_list_which_glides_and_springs_back() => Installation.RunOnce(stage =>
    {
        Show(List());
        var (view, clicks) = (stage.Find<ScrollView>(), WatchClicks());
        Assert.Equal(["Row0", "Row1", "Row2", "Row3"], stage.Tappable().Select(found => found.Target.Name));

        stage.Drag(Middle + new Vector2(0, 10), Middle + new Vector2(0, 90), frames: 8);
        var released = view.Offset;
        Assert.InRange(released, 79, 95);
        stage.Until(() => view.Velocity == 0);
        // Ten rows of 100 in a window of 400 leave 600 to scroll, which the glide may not pass.
        Assert.InRange(view.Offset, released + 100, 600);

        stage.Drag(Middle, Middle - new Vector2(0, 600));
        // Dragging down by 600 pulls the list past its top, where the offset is negative, until it
        // springs back to position 1.
        Assert.InRange(view.Offset, -250, -20);
        stage.Seconds(1.5f);
        Assert.Equal(1, view.NormalizedPosition);

        stage.Wheel(Middle, -50);
        stage.Seconds(1.5f);
        Assert.Equal(600, view.Offset, 0.01f);
        stage.Tap("Row9");
        // The drags began on rows too, so their absence here shows that a drag does not click.
        Assert.Equal(["Row9"], clicks);
    });

    [Theory]
    [InlineData(0)]
    [InlineData(60)]
    public void A_finger_held_into_a_new_scene_may_drag_there_but_clicks_nothing(float slide) => Installation.RunOnce(stage =>
    {
        Show(Solid("Leave").With<Button>());
        stage.Press(Middle);
        Scenes.Register("Next", 1, () => [Node.Element("Canvas", List()).Filling().With<Canvas>().With<EventDispatcher>()]);
        Scenes.Load("Next");
        stage.Frames();
        var (view, clicks) = (stage.Find<ScrollView>(), WatchClicks());

        stage.MoveTo(Middle + new Vector2(0, slide / 2));
        stage.MoveTo(Middle + new Vector2(0, slide));
        stage.Release();

        Assert.Empty(clicks);
        // A slide of 0 narrows the range to exactly 0, so the list must not jump when it takes
        // over the held finger.
        Assert.InRange(view.Offset, slide / 2, slide * 1.5f);
    });

    [Fact]
    public void A_field_edits_whole_letters_up_to_its_limit_while_it_has_the_keyboard() => Installation.RunOnce(stage =>
    {
        var (text, hint) = (Node.Element("Text").With<Label>(), Node.Element("Hint").With<Label>());
        Show(Solid("Name", text, hint).With<InputField>(field =>
            (field.TextLabel, field.Placeholder, field.CharacterLimit) = (text.Get<Label>(), hint.Get<Label>(), 5)));

        stage.Type("ignored");
        Assert.True(stage.IsShowing("Hint"));

        stage.Tap("Name");
        stage.Type("a\n\U0001F41Ebcdefg");
        // The line break is dropped, and the emoji counts as one letter of the five though it
        // takes two chars.
        Assert.Equal("a\U0001F41Ebcd", stage.TextOf("Text"));

        // Backspace at the start does nothing. Two steps right pass the emoji, Backspace removes
        // it whole and Delete takes the b, which leaves "acd" with the caret after the a.
        stage.Type(EditKey.Home, EditKey.Backspace, EditKey.Right, EditKey.Right, EditKey.Backspace, EditKey.Delete);
        stage.Type("<>");
        stage.Tap(Vector2.One);
        // The tap outside has taken the keyboard away, so this must change nothing.
        stage.Type(EditKey.Backspace);
        Assert.Equal("a<>cd", stage.TextOf("Text"));
        Assert.False(stage.IsShowing("Hint") || Input.WantsText);

        // A finger beside the field at the same moment does not take back what the press on it gave.
        stage.Press(Vector2.One, Middle);
        stage.Release();
        stage.Type(EditKey.Backspace);
        // The d is gone, so the field has the keyboard again with its caret at the end.
        Assert.Equal("a<>c", stage.TextOf("Text"));
    });
}
