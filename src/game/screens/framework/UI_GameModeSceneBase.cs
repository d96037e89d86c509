namespace Whirlbug.Screens;

/// <summary>What a match may ask of its heads-up display. Each mode's display fills in the hooks it has a use for.</summary>
public class UI_GameModeSceneBase : UI_Scene
{
    public virtual void OnOffGameUI(bool on) { }

    public virtual void ToggleJoyStick(bool on) { }

    public virtual void RefreshSurviveTimeLog(float sec) { }

    public virtual void RefreshRemainRoundTimeLog(float remainSec) { }

    public virtual void RefreshAliveLog(int alivePlayer) { }
}
