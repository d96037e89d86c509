/*
 * Subscribes to the assigned button on creation and opens the configured address on a click.
 */
namespace Quillmark.UIv2;

/// <summary>Opens a web address when its button is clicked.</summary>
public sealed class SimpleOpenURLBtn : Component
{
    public string _url = "";
    public Button? _button;

    public void OnClickButton_OpenUrlEvent(Button button)
    {
        // Public, so it may be called with another button, which is ignored.
        if (button == _button)
            Application.OpenLink(_url);
    }

    protected override void OnCreate()
    {
        if (_button is { } button)
            button.Clicked += () => OnClickButton_OpenUrlEvent(button);
    }
}
