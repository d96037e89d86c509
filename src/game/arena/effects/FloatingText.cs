namespace Whirlbug.Arena;

/// <summary>A short text in the world that floats off and goes back to its pool.</summary>
public sealed class FloatingText : Fleeting
{
    private WorldText? _text;
    private Transform? _anchor;
    private Vector3 _offset;

    /// <summary>The change it shows, when it shows one.</summary>
    public int Change { get; private set; }

    public void SetText(string text) => _text?.Text = text;

    /// <summary>Shows a change in size, green for a gain and red for a loss.</summary>
    public void ShowChange(int change, Color gain, Color loss)
    {
        Change = change;
        SetColor(change < 0 ? loss : gain);
        SetText(change.ToString("+0;-0"));
    }

    public void SetColor(Color color) => _text?.Color = color;

    /// <summary>Keeps the text where it is beside the anchor, as the anchor moves, until it goes; null lets it stay in place.</summary>
    public void Follow(Transform? anchor) => (_anchor, _offset) = (anchor, anchor != null ? Transform.Position - anchor.Position : default);

    protected override void OnCreate() => _text = SceneObject.GetInChildren<WorldText>();

    protected override void OnLateFrame()
    {
        if (_anchor.Exists())
            Transform.Position = _anchor.Position + _offset;
    }

    protected override void OnDisable() => (_anchor, Change) = (null, 0);
}
