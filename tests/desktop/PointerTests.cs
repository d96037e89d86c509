/*
 * Replays timed SDL mouse and finger events through a Pointers and compares the buttons that click
 * with the taps expected of the player. Event.Parse turns each word of a case into a record, the
 * loop runs the stage up to that record's time, and Send hands it on as an SDL structure. The
 * clicks are read after five more frames.
 */
using System.Globalization;
using static SDL.SDL_EventType;
using static Whirlbug.Engine.Tests.Fixtures;

namespace Whirlbug.Desktop.Tests;

public class PointerTests
{
    /// <summary>
    /// Each event is a source (left, middle, finger1, finger2), + for down or - for up, the button it is on, and @ its time in
    /// milliseconds. Where a click comes twice within a millisecond, the second is what a window manager repeats of it.
    /// </summary>
    [Theory]
    [InlineData("a quick click, repeated", "left+A@0 left-A@0.1 left+A@0.2 left-A@0.3", "A")]
    [InlineData("a quick click, its repeat read a frame later", "left+A@0 left-A@0.1 left+A@17 left-A@17.1", "A")]
    [InlineData("two quick clicks 80 ms apart, each repeated",
        "left+A@0 left-A@0.1 left+A@0.2 left-A@0.3 left+A@80 left-A@80.1 left+A@80.2 left-A@80.3", "A A")]
    [InlineData("two quick clicks 50 ms apart, each repeated",
        "left+A@0 left-A@0.1 left+A@0.2 left-A@0.3 left+A@50 left-A@50.1 left+A@50.2 left-A@50.3", "A A")]
    [InlineData("a double click held 25 ms, 50 ms apart", "left+A@0 left-A@25 left+A@50 left-A@75", "A A")]
    [InlineData("a long press reported twice", "left+A@0 left+A@0.1 left-A@400 left-A@400.1", "A")]
    [InlineData("a click at once after another elsewhere, each repeated",
        "left+A@0 left-A@0.1 left+A@0.2 left-A@0.3 left+B@0.4 left-B@0.5 left+B@0.6 left-B@0.7", "A B")]
    [InlineData("a quick click of the middle button, repeated", "middle+A@0 middle-A@0.1 middle+A@0.2 middle-A@0.3", "A")]
    [InlineData("a quick tap of a finger, repeated", "finger1+A@0 finger1-A@0.1 finger1+A@0.2 finger1-A@0.3", "A")]
    [InlineData("two fingers at once", "finger1+A@0 finger2+B@0.1 finger1-A@100 finger2-B@100.1", "A B")]
    public void One_press_of_the_player_is_one_tap_whatever_the_window_system_repeats(string gesture, string events, string taps) =>
        Installation.RunOnce(stage =>
        {
            Show(Solid("A").At(-150, 0).With<Button>(), Solid("B").At(150, 0).With<Button>());
            var clicks = WatchClicks();

            // The window shows the screen as it is, but from the top down, as windows count.
            var pointers = new Pointers(point => new Vector2(point.X, Screen.Height - point.Y));
            var start = Clock.Frame;
            foreach (var input in events.Split(' ').Select(Event.Parse))
            {
                // Frames run until the stage has caught up with the event. The event at 0 goes out
                // before any frame and the one at 0.1 waits for the first; those at 0.2 and 0.3
                // then follow in that same frame, as a burst read together.
                while ((Clock.Frame - start) * Clock.Step * 1000 < input.Milliseconds)
                    stage.Frames();
                input.Send(pointers, Middle);
            }

            stage.Frames(5);
            // The gesture stands on both sides so that a failure names its case.
            Assert.Equal($"{gesture}: {taps}", $"{gesture}: {string.Join(' ', clicks)}");
        });

    private readonly record struct Event(string Source, bool IsDown, float Offset, double Milliseconds)
    {
        /// <summary>
        /// Nanoseconds added to each time, so that the event at 0 has a timestamp of five seconds
        /// and not zero.
        /// </summary>
        private const ulong Boot = 5_000_000_000;

        public static Event Parse(string text)
        {
            var (sign, at) = (text.IndexOfAny(['+', '-']), text.IndexOf('@'));
            return new(
                text[..sign], text[sign] == '+', text[sign + 1] == 'A' ? -150 : 150,
                double.Parse(text[(at + 1)..], CultureInfo.InvariantCulture));
        }

        public void Send(Pointers pointers, Vector2 middle)
        {
            // Milliseconds become nanoseconds: 0.1 is 100,000 after Boot.
            var (point, timestamp) = (middle + new Vector2(Offset, 0), Boot + (ulong)(Milliseconds * 1_000_000));
            if (Source.StartsWith("finger", StringComparison.Ordinal))
            {
                var type = IsDown ? SDL_EVENT_FINGER_DOWN : SDL_EVENT_FINGER_UP;
                var id = (SDL_FingerID)ulong.Parse(Source["finger".Length..], CultureInfo.InvariantCulture);
                pointers.Touch(new SDL_TouchFingerEvent { type = type, timestamp = timestamp, fingerID = id }, point);
                return;
            }

            var button = Source == "left" ? SDLButton.SDL_BUTTON_LEFT : SDLButton.SDL_BUTTON_MIDDLE;
            // A mouse event carries window coordinates, so y is flipped here and the function
            // given to Pointers flips it back. Touch is given its screen point directly.
            pointers.Click(new SDL_MouseButtonEvent
            {
                type = IsDown ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP,
                timestamp = timestamp,
                button = (byte)button,
                down = IsDown,
                x = point.X,
                y = Screen.Height - point.Y,
            });
        }
    }
}
