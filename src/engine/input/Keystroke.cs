namespace Whirlbug.Engine;

/// <summary>The keys that edit a text field.</summary>
public enum EditKey
{
    None,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Enter,
}

/// <summary>Typed text or an editing key; one type, because their order matters.</summary>
public readonly record struct Keystroke(string Text, EditKey Key);
