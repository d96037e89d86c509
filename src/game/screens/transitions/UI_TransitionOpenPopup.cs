namespace Whirlbug.Screens;

/// <summary>Uncovers a scene that has just begun, and closes itself.</summary>
public sealed class UI_TransitionOpenPopup : UI_Popup
{
    private Animator? _anim;

    public override void Init() => _anim = SceneObject.GetInChildren<Animator>();

    protected override void OnFrame()
    {
        if (_anim is { NormalizedTime: >= 1 })
            Close();
    }
}
