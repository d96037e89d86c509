namespace Whirlbug.Screens;

/// <summary>What the three heads-up displays share: the joystick, the rank list, the kill count and the under-attack warning.</summary>
public abstract class MatchDisplay : UI_GameModeSceneBase
{
    private UI_Ingame_RankList? _rankList;
    private Label? _killCount;
    private Image? _warningImage;
    private SceneObject[] _groups = [];
    private readonly List<RectTransform> _panels = [];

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

    /// <summary>Adds where the counters, the rank list's rows and the item on offer lie on the screen, those that are showing.</summary>
    public void AddPanels(List<Rect> panels)
    {
        foreach (var panel in _panels)
        {
            if (panel.SceneObject.IsActiveInHierarchy)
                panels.Add(panel.ScreenRect);
        }
    }

    /// <summary>Ends a display's <c>Init</c>. The groups are what <see cref="OnOffGameUI"/> switches, after the rank list.</summary>
    protected void SetUp(SceneObject rankList, Label killCount, Image warning, params SceneObject[] groups)
    {
        JoyStick = Transform.Children.Select(child => child.Get<UI_JoyStickController>()).FirstOrDefault(found => found != null);
        _rankList = rankList.GetOrAdd<UI_Ingame_RankList>();
        (_killCount, _warningImage, _groups) = (killCount, warning, [rankList, .. groups]);

        // The list by its rows, so that the player's own counts only while it shows.
        foreach (var row in rankList.Transform.Children)
            AddPanel(row.SceneObject);
        foreach (var group in groups.Where(group => !group.Transform.IsWithin(rankList.Transform)))
            AddPanel(group);
        OnFreedom();
        _init = true;
    }

    /// <summary>Something else that the guide arrows keep off, which is not among the groups.</summary>
    protected void AddPanel(SceneObject panel)
    {
        if (panel.Transform is RectTransform rect)
            _panels.Add(rect);
    }

    protected override void OnLateFrame() => _rankList?.RefreshUI();
}
