namespace Whirlbug.Screens;

/// <summary>Keeps the match's counters off while a lesson's card lies in their place: a revive would switch them back on.</summary>
public sealed class DisplayHider : Component
{
    protected override void OnLateFrame() => (Manager.UI.SceneUI as UI_GameModeSceneBase)?.OnOffGameUI(false);
}
