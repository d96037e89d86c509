namespace Whirlbug.Screens;

/// <summary>The season's missions, with those that can be claimed at the top.</summary>
public sealed class UI_SeasonMissionPopup : UI_Popup
{
    private readonly List<UI_RewardSeasonMissionElement> _rows = [];

    private enum Buttons { ScreenDimed_Button, Close_Button }

    private enum Texts { Title_Text }

    private enum RectTransforms { PassInfoList }

    private enum ScrollRects { Mission_ScrollRect }

    /// <summary>A running <see cref="SlideTo"/>, which gives way to the player's own drag.</summary>
    public Routine? MoveCoroutine { get; set; }

    public override void Init()
    {
        Bind<Button>(typeof(Buttons));
        Bind<Label>(typeof(Texts));
        Bind<RectTransform>(typeof(RectTransforms));
        Bind<ScrollView>(typeof(ScrollRects));
        GetAll<Button>().ForEach(button => button.Clicked += OnClose);
        Get<ScrollView>(ScrollRects.Mission_ScrollRect).SceneObject.BindEvent(OnDragScrollRect, Define.UIEvent.BeginDrag);
        _init = true;

        var list = Get<RectTransform>(RectTransforms.PassInfoList);
        list.SceneObject.DeleteChilds();
        foreach (var mission in Manager.Data.seasonMissionInfoList)
        {
            if (Manager.UI.MakeSubItem<UI_RewardSeasonMissionElement>(list) is not { } row)
                continue;

            Show(row, mission);
            _rows.Insert(row.IsClaimable ? 0 : _rows.Count, row);
        }
    }

    public override void RefreshUI()
    {
        if (_init)
            _rows.ForEach(row => Show(row, row.SeasonMissionInfo!));
    }

    public void OnClose() => Close();

    public void OnDragScrollRect(PointerEvent pointer) => MoveCoroutine?.Stop();

    /// <summary>Only takes a slide's time: the list stays where it is, since what can be claimed is already at the top.</summary>
    public IEnumerator<Wait> SlideTo(int destIndex)
    {
        yield return Utils.Delay500ms;
    }

    private static void Show(UI_RewardSeasonMissionElement row, SeasonMissionInfo mission)
    {
        row.SetInfo(mission, Record.CompletedSeasonMissionList.Contains(mission.Id));
        if (row.IsClaimable)
            row.Transform.SiblingIndex = 0;
    }
}
