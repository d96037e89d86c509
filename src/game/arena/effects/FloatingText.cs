namespace Whirlbug.Arena;

/// <summary>A short text in the world that floats off and goes back to its pool.</summary>
public sealed class FloatingText : Fleeting
{
    private WorldText? _text;

    public void SetText(string text) => _text?.Text = text;

    public void SetColor(Color color) => _text?.Color = color;

    protected override void OnCreate() => _text = SceneObject.GetInChildren<WorldText>();
}
