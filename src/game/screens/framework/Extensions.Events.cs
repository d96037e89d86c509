namespace Whirlbug.Foundation;

public static partial class Extensions
{
    /// <inheritdoc cref="UI_Base.BindEvent"/>
    public static void BindEvent(this SceneObject target, Action<PointerEvent> action, Define.UIEvent type = Define.UIEvent.Click) =>
        UI_Base.BindEvent(target, action, type);
}
