using Quillmark.Util;

namespace Whirlbug.Foundation;

/// <summary>The game's first scene: it loads the player's record and moves on to the lobby.</summary>
public sealed class InitScene : BaseScene
{
    private const float ShownSeconds = 1.5f;

    private bool _initCompleted;

    public bool IsLoadComplete() => _initCompleted;

    public void LoadUserDBData() => Manager.PlayerData.Load();

    /// <summary>The sheets are already loaded by the time a scene is set up.</summary>
    public void LoadDataSheet() { }

    protected override void Init()
    {
        Log.Info(" 1 ".Yellow());
        base.Init();
        SceneType = Define.Scene.Init;
        Manager.Instance.StartManagers();
        _sceneUI = Manager.UI.ShowSceneUI<UI_InitScene>();
        if (_sceneUI == null)
            return;

        LoadUserDBData();
        _initCompleted = _init = true;
        Log.Info(" 2 ".Yellow());
        this.Delay(ShownSeconds).Do(GoToLobby).Start();
    }

    private static void GoToLobby()
    {
        Log.Info(" 3 ".Yellow());
        Manager.Scene.LoadScene(Define.Scene.Lobby);
    }
}
