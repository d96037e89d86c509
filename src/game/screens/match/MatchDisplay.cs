namespace Whirlbug.Screens;

/// <summary>What the three heads-up displays share: the joystick, the rank list, the kill count and the under-attack warning.</summary>
public abstract class MatchDisplay : UI_GameModeSceneBase
{
    private UI_Ingame_RankList? _rankList;
    private Label? _killCount;
    private Image? _warningImage;
    private SceneObject[] _groups = [];

    public UI_JoyStickController? JoyStick { get; private set; }

    public override void OnOffGameUI(bool on)
    {
        foreach (var group in _groups)
            group.SetActive(on);
    }

    public override void ToggleJoyStick(bool on) => JoyStick?.SceneObject.SetActive(on);

    public void RefreshKillLog(int killCount) => _killCount?.SetNumber(killCount);

    public void OnUnderAttack(bool isUnderAttack) => _warningImage?.SceneObject.SetActive(isUnderAttack);

    public void OnFreedom() => OnUnderAttack(false);

    public virtual void OnPlayerDead() => OnFreedom();

    /// <summary>Whether a counter or the rank list lies over that part of the screen.</summary>
    public bool Covers(Rect area)
    {
        foreach (var group in _groups)
        {
            if (group.IsActive && group.Transform is RectTransform element && element.ScreenRect.Overlaps(area))
                return true;
        }

        return false;
    }

    /// <summary>Ends a display's <c>Init</c>. The groups are what <see cref="OnOffGameUI"/> switches, after the rank list.</summary>
    protected void SetUp(SceneObject rankList, Label killCount, Image warning, params SceneObject[] groups)
    {
        JoyStick = Transform.Children.Select(child => child.Get<UI_JoyStickController>()).FirstOrDefault(found => found != null);
        _rankList = rankList.GetOrAdd<UI_Ingame_RankList>();
        (_killCount, _warningImage, _groups) = (killCount, warning, [rankList, .. groups]);
        OnFreedom();
        _init = true;
    }

    protected override void OnLateFrame() => _rankList?.RefreshUI();
}
