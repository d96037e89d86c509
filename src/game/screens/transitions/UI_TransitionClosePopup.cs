namespace Whirlbug.Screens;

/// <summary>Covers the scene; the loader changes scene once its animation has played through.</summary>
public sealed class UI_TransitionClosePopup : UI_Popup
{
    public Animator? GetAnimator() => Get<Animator>();
}
