namespace Whirlbug.Arena;

/// <summary>A short text in the world that floats off and goes back to its pool.</summary>
public sealed class FloatingText : Fleeting
{
    private WorldText? _text;
    private Transform? _anchor;
    private Vector3 _offset;

    public void SetText(string text) => _text?.Text = text;

    public void SetColor(Color color) => _text?.Color = color;

    /// <summary>Keeps the text where it is beside the anchor, as the anchor moves, until it goes; null lets it stay in place.</summary>
    public void Follow(Transform? anchor) => (_anchor, _offset) = (anchor, anchor != null ? Transform.Position - anchor.Position : default);

    protected override void OnCreate() => _text = SceneObject.GetInChildren<WorldText>();

    protected override void OnLateFrame()
    {
        if (_anchor.Exists())
            Transform.Position = _anchor.Position + _offset;
    }

    protected override void OnDisable() => _anchor = null;
}
