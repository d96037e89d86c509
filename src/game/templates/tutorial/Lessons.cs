/*
 * Builds the tutorial's looping lessons, each a silent little scene beside a title and a line of
 * advice. A lesson describes its scene to a Demonstration as functions of t, the fraction of the
 * loop from 0 to 1, and asks it for a hand that makes the matching gesture. Lesson then lays out
 * card and hand and plays the Demonstration's motion on the page that holds both. Moments that
 * several pieces share are constants or common functions, so change those rather than one piece
 * alone.
 */
using static Whirlbug.Templates.Demonstration;
using static Whirlbug.Templates.Ui;

namespace Whirlbug.Templates;

/// <summary>The guides that ask for play: a card at the top and a hand at the bottom. Nothing in them takes a press.</summary>
internal static class Lessons
{
    /// <summary>
    /// Must match the highest number passed to Lesson. A sixth lesson without raising it would show
    /// five ticks and no bug.
    /// </summary>
    private const int Count = 5;
    /// <summary>
    /// Shared by the words and the progress row, which is centred beneath them: 24 + 300 / 2 = 174
    /// from the card's right edge.
    /// </summary>
    private const float TextWidth = 300;

    [Template("Prefabs/UI/SubItem/UI_TutorialScene")]
    private static Node Blank() => Page<UI_TutorialScene>();

    [Template("Prefabs/UI/Popup/UI_MoveGuidPopup")]
    private static Node Move()
    {
        var lap = Rise(0.12f, 0.96f);
        Ease heading = t => 360 * lap(t);
        // The place on the ellipse trails the heading by 90 degrees, so the bug faces along its
        // path: at heading 0 it is at the bottom, (0, -46), facing right, and at 90 on the right,
        // (64, 0), facing up.
        var show = new Demonstration(4).Swim(You(), t => Maths.Direction(heading(t) - 90) * new Vector2(64, 46), heading);
        return Lesson<UI_MoveGuidPopup>(1, "Swim!", "Hold and drag anywhere to steer.", show, show.Hand(heading, release: 0.92f));
    }

    [Template("Prefabs/UI/Popup/UI_DashGuidePopup")]
    private static Node Dash()
    {
        // Ends the paddling, starts the dash, sets off the bubbles and lets the hand go, so these
        // stay in step. The bug paddles from x -100 to -60 by this moment, then shoots to 80 by
        // 0.8, fastest at first.
        const float Release = 0.5f;
        var (paddle, dash) = (Rise(0.12f, Release), Rise(Release, 0.8f));
        var show = new Demonstration(2.4f)
            .Burst(new(-70, 0), Release, "Bubble", Color.White, 70)
            .Swim(You(Prop("Effects/SpeedLines", 120).Pivoted(Anchor.Top).Tinted(Theme.Pale)),
                t => new(-100 + 40 * paddle(t) + 140 * Easing.CubicOut(dash(t)), 0), _ => 0);
        // The lines show a little after the release and go before the dash ends, while the bug is
        // still quick.
        show.Motion.Scale(During(Release + 0.03f, 0.72f), on: "SpeedLines");
        return Lesson<UI_DashGuidePopup>(2, "Dash!", "Drag, then let go.\nTry it three times!", show, show.Hand(_ => 0, Release));
    }

    [Template("Prefabs/UI/Popup/UI_EatGuidePopup")]
    private static Node Eat()
    {
        Color[] colours = [Theme.Gold, Theme.Green, Color.Hex(0xFF7FB5), Theme.Blue];
        var show = new Demonstration(3.6f);
        foreach (var (i, colour) in colours.Index())
        {
            // Bites fall at 0.16, 0.33, 0.5 and 0.67. Each drop lies where the bug's middle will
            // be 0.16 later, 36 units further right, so that the mouth gets it and not the belly.
            // A fifth colour would need art named Feed5.
            var bite = 0.16f + 0.17f * i;
            var (at, gulp) = (Course(bite + 0.16f), Rise(bite, bite + 0.05f));
            show.Add(Prop($"Feed/Feed{i + 1}", 44).Tinted(colour).At(at.X, at.Y), t => 1 - gulp(t))
                .Burst(at, bite + 0.03f, "Spark", colour, 44);
        }

        // Growth runs from the first bite to just after the last, from 0.7 to 1.15 of full size.
        show.Swim(You(), Course, Along(Course), Motion.Through((0.16f, 0.7f), (0.8f, 1.15f)));
        return Lesson<UI_EatGuidePopup>(3, "Snack time!", "Gobble the glowing drops to grow.", show, show.Hand(Along(Course), 0.92f));

        // One full wave, 30 high, from x -130 to 95. It places drops and bug alike, and steers the
        // hand.
        static Vector2 Course(float t) => new(-130 + 225 * t, 30 * MathF.Sin(t * MathF.Tau));
    }

    [Template("Prefabs/UI/Popup/UI_AttackGuidePopup")]
    private static Node Attack()
    {
        // The straw goes in: the approach ends, the target ring vanishes and the first drops fly.
        const float Poke = 0.4f;
        const float Pop = 0.66f;
        // The gap between these two leaves a short rest after the poke before the prey starts to
        // shrink.
        var (approach, drain) = (Rise(0.08f, Poke), Rise(Poke + 0.04f, Pop));
        var prey = new Vector2(72, 0);
        // The prey swims up into place while the player comes from the left, and so meets its
        // side. The ring keeps 36 to the prey's left to mark that spot. While drained, the prey
        // shrinks from 1.2 to 0.5 and then vanishes at Pop, as the player swells from 0.9 to 1.2.
        var show = new Demonstration(3.6f)
            .Swim(Rival(body: 4, face: 5), t => prey - new Vector2(0, 56 * (1 - approach(t))), _ => 90,
                t => t < Pop ? 1.2f - 0.7f * drain(t) : 0)
            .Swim(Prop("UI/Ring", 44).Tinted(Theme.Green), t => prey - new Vector2(36, 56 * (1 - approach(t))), _ => 0,
                t => t < Poke ? 1 + 0.15f * MathF.Sin(t * 50) : 0)
            .Swim(You(), t => new(-100 + 82 * approach(t) + 2 * drain(t), 0), _ => 0, t => 0.9f + 0.3f * drain(t))
            .Burst(prey, Poke, "Drop", Theme.Red, 60)
            .Burst(prey, Poke + 0.12f, "Drop", Theme.Red, 50)
            .Burst(prey, Pop, "Star", Theme.Gold, 80)
            .Add(Prop("Emoji/SillyWink", 60).At(96, 56), During(Pop + 0.06f, 1));
        return Lesson<UI_AttackGuidePopup>(4, "Slurp two!", "Poke your straw into a bug's side or back.", show, show.Hand(_ => 0, 0.92f));
    }

    [Template("Prefabs/UI/Popup/UI_AvoidGuidePopup")]
    private static Node Avoid()
    {
        // Starts at 34, nearly level with the rival's 38, and is fully down at 0.56. The two pass
        // at about t = 0.6, by then 92 apart; a later or smaller swerve would bring them together.
        var swerve = Motion.Through((0.16f, 34), (0.56f, -54));
        var danger = Picture("Glow").Sized(110).At(0, 46).Tinted(Theme.Red).Pulsing(0.2f, 0.4f);
        var show = new Demonstration(3.5f)
            .Swim(Rival(body: 22, face: 2, danger), t => new(140 - 220 * t, 38), _ => 180, _ => 1.15f)
            .Swim(You(), Course, Along(Course), _ => 0.85f)
            .Add(Icon("Warning", 56).At(-10, 74), During(0.1f, 0.4f))
            .Add(Icon("Check", 64).At(96, 50), During(0.74f, 1));
        return Lesson<UI_AvoidGuidePopup>(5, "Watch out!", "They have straws too. Swerve, and eat on!",
            show, show.Hand(Along(Course), 0.92f));

        Vector2 Course(float t) => new(-120 + 210 * t, swerve(t));
    }

    private static Node Lesson<T>(int number, string title, string advice, Demonstration show, Node hand) where T : UI_Popup, new() =>
        Page<T>(
            Plate("Panel", Screen.Width - 2 * Space.L, Height + 2 * Space.L + Space.S,
                show.Pond().Docked(Anchor.TopLeft, Space.L, Space.L),
                Words(title, TextStyle.Title, TextWidth).Tinted(Theme.Gold).Docked(Anchor.TopRight, Space.L, Space.L + Space.S),
                Words(advice, TextStyle.Body, TextWidth).Lines(2).Docked(Anchor.Right, Space.L),
                Progress(number).At(Anchor.BottomRight, -Space.L - TextWidth / 2, 62))
                .At(Anchor.Top, 0, -204).SpringingIn().Fading(whilePressed: 1),
            hand.At(Anchor.Bottom, 0, 330).Fading(whilePressed: 0.2f))
            .With<DisplayHider>().Playing(show.Motion);

    /// <summary>
    /// Card and hand each get a CanvasGroup of their own, so the hand can go down to 0.2 while the
    /// card stays at 1.
    /// </summary>
    private static Node Fading(this Node piece, float whilePressed) =>
        piece.With<CanvasGroup>().With<GuideFader>(fader => fader.AlphaWhilePressed = whilePressed);

    /// <summary>A tick for each lesson learnt, a bug for this one, and a dot for each to come.</summary>
    private static Node Progress(int number) =>
        Row(Space.S, [.. Enumerable.Range(1, Count).Select(lesson => Group("Lesson",
            lesson < number ? Icon("Check", 38)
            : lesson == number ? Icon("Bug", 44).Pulsing(0.1f)
            : Picture("Circle").Sized(18).Tinted(Theme.DeepBlue)).Sized(40))]);
}
