using System.Globalization;
using System.Text;

namespace Whirlbug.Engine;

/// <summary>One line of text to type into. A press gives it the keyboard; Enter or a press elsewhere takes that away.</summary>
public sealed class InputField : Control
{
    private const float CaretWidth = 3;
    private const double BlinkSeconds = 1;

    private static InputField? s_focused;

    private Image? _caret;
    private int _caretIndex;
    private long _pressedInFrame = -1;
    private double _editedAt;

    public InputField() => PressedScale = 1;

    /// <summary>Raised when the field gives up the keyboard: at Enter, at a press elsewhere, when it is switched off or at the quit.</summary>
    public event Action? EditEnded;

    /// <summary>Holds the text, exactly as typed.</summary>
    public Label TextLabel { get; set; } = null!;

    /// <summary>Shown while the field is empty and not being typed into.</summary>
    public Label? Placeholder { get; set; }

    /// <summary>In code points; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }

    public string Text
    {
        get => TextLabel.Text;
        set => TextLabel.Text = value;
    }

    public bool IsFocused => s_focused == this;

    public override void OnPointerDown(PointerEvent pointer)
    {
        if (!IsUsable)
            return;

        _pressedInFrame = Clock.Frame;
        if (IsFocused)
            return;

        s_focused?.EndEdit();
        (s_focused, Input.WantsText) = (this, true);
        _caretIndex = Text.Length;
        ShowCaret();
    }

    protected override void OnFrame()
    {
        foreach (var keystroke in Input.Keystrokes)
        {
            if (IsFocused)
                Apply(keystroke);
        }

        // A press elsewhere ends the edit, unless the field itself was pressed in the same frame by another finger.
        foreach (var touch in Input.Touches)
        {
            if (IsFocused && touch.Phase == TouchPhase.Began && !RectTransform.ScreenRect.Contains(touch.Position)
                && _pressedInFrame != Clock.Frame)
            {
                EndEdit();
            }
        }
    }

    protected override void OnLateFrame()
    {
        Placeholder?.Enabled = Text.Length == 0 && !IsFocused;
        _caret?.Enabled = IsFocused && (Clock.UnscaledTime - _editedAt) % BlinkSeconds < BlinkSeconds / 2;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        EndEdit();
    }

    // Closing the window while typing keeps what was typed, as if the player had pressed Enter.
    protected override void OnQuit() => EndEdit();

    private void Apply(Keystroke keystroke)
    {
        // The caret steps over whole letters, with their accents and surrogates.
        var at = Math.Min(_caretIndex, Text.Length);
        var previous = StringInfo.ParseCombiningCharacters(Text).LastOrDefault(start => start < at);
        var next = at + StringInfo.GetNextTextElementLength(Text, at);
        (Text, _caretIndex) = keystroke.Key switch
        {
            EditKey.Backspace => (Text[..previous] + Text[at..], previous),
            EditKey.Delete => (Text[..at] + Text[next..], at),
            EditKey.Left => (Text, previous),
            EditKey.Right => (Text, next),
            EditKey.Home => (Text, 0),
            EditKey.End => (Text, Text.Length),
            _ => Insert(keystroke.Text, at),
        };
        ShowCaret();
        if (keystroke.Key == EditKey.Enter)
            EndEdit();
    }

    private (string Text, int Caret) Insert(string typed, int at)
    {
        var room = CharacterLimit > 0 ? CharacterLimit - Text.EnumerateRunes().Count() : int.MaxValue;
        var accepted = string.Concat(typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)).Take(room));
        return (Text.Insert(at, accepted), at + accepted.Length);
    }

    private void ShowCaret()
    {
        _editedAt = Clock.UnscaledTime;
        _caret ??= SceneObject.CreateElement("Caret", TextLabel.Transform).Add<Image>();
        _caret.Color = TextLabel.Color;
        _caret.RectTransform.SizeDelta = new(CaretWidth, TextLabel.FontSize * 1.1f);
        _caret.Transform.LocalPosition = new(TextLabel.XOf(_caretIndex), TextLabel.RectTransform.Rect.Center.Y, 0);
    }

    private void EndEdit()
    {
        if (!IsFocused)
            return;

        (s_focused, Input.WantsText) = (null, false);
        EditEnded?.Invoke();
    }
}
