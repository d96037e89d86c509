namespace Whirlbug.Foundation;

/// <summary>A scene in which a match is played. The match begins when its manager starts.</summary>
public abstract class GameModeSceneBase : BaseScene
{
    public GameManager? GameManager { get; private set; }

    protected void InitMode<TManager, TDisplay>(Define.Scene sceneType)
        where TManager : GameManager, new()
        where TDisplay : UI_Scene, new()
    {
        base.Init();
        SceneType = sceneType;
        GameManager = new SceneObject("@" + typeof(TManager).Name).Add<TManager>();
        _sceneUI = Manager.UI.ShowSceneUI<TDisplay>();
        _init = true;
    }
}

/// <summary>Survive for as long as you can.</summary>
public sealed class InfinityModeScene : GameModeSceneBase
{
    protected override void Init() => InitMode<InfinityModeManager, UI_InfinityModeScene>(Define.Scene.InfinityMode);
}

/// <summary>A timed round, then a boss.</summary>
public sealed class RoundModeScene : GameModeSceneBase
{
    protected override void Init() => InitMode<RoundModeManager, UI_RoundModeScene>(Define.Scene.RoundMode);
}

/// <summary>Be the last one inside a shrinking circle.</summary>
public sealed class BattleRoyaleModeScene : GameModeSceneBase
{
    protected override void Init() => InitMode<BattleRoyaleModeManager, UI_BattleRoyaleModeScene>(Define.Scene.BattleRoyaleMode);
}
