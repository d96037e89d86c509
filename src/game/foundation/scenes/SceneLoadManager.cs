namespace Whirlbug.Foundation;

/// <summary>Changes scenes behind the closing transition, and knows the current and the previous one.</summary>
public sealed class SceneLoadManager : ManagerBase
{
    private Define.Scene _nextScene;
    private Animator? _closeAnim;
    private Routine? _change;

    /// <summary>The scene that asked for the latest change.</summary>
    public Define.Scene PreScene { get; private set; }

    public BaseScene? CurrentScene { get; set; }

    public override void Init() => Scenes.Loaded += OnLevelFinishedLoading;

    /// <summary>Asking again while the transition closes only changes the destination.</summary>
    public void LoadScene(Define.Scene scene)
    {
        _nextScene = scene;
        PreScene = CurrentScene?.SceneType ?? Define.Scene.Unknown;
        Manager.UI.ClosePopupUI<UI_NoTouchPopup>();
        if (PreScene == Define.Scene.Init)
        {
            Scenes.Load(scene.ToString());
            return;
        }

        if (Manager.UI.ShowPopupUI<UI_TransitionClosePopup>() is { } transition)
            _closeAnim = transition.GetAnimator();
        _change?.Stop();
        _change = StartRoutine(LoadBehindTransition());
    }

    protected override void OnDestroy() => Scenes.Loaded -= OnLevelFinishedLoading;

    private static void OnLevelFinishedLoading(string scene) => Log.Info("Scene Load finished.. " + scene);

    private IEnumerator<Wait> LoadBehindTransition()
    {
        while (_closeAnim.Exists() && _closeAnim.NormalizedTime < 1)
            yield return Wait.NextFrame;
        Scenes.Load(_nextScene.ToString());
    }
}
