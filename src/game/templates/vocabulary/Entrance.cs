using Quillmark.UI.Popup;

namespace Whirlbug.Templates;

/// <summary>Has a director show its pieces afresh each time the object is switched on.</summary>
internal sealed class Entrance : Component
{
    public ShowHideDirector Director { get; set; } = null!;

    protected override void OnEnable()
    {
        Director.Hide(isImmediately: true);
        Director.Show();
    }
}
