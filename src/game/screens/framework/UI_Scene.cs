using Define;

namespace Whirlbug.Screens;

/// <summary>The base of the interface that a scene shows; its popups and sub-items hang beneath it.</summary>
public class UI_Scene : UI_Base
{
    public override void Init() => Manager.UI.SetCanvas(SceneObject, UIOrder.None);
}
