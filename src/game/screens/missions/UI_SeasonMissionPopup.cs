namespace Whirlbug.Screens;

/// <summary>The season's missions, with those that can be claimed at the top.</summary>
public sealed class UI_SeasonMissionPopup : UI_Popup
{
    private readonly List<UI_RewardSeasonMissionElement> _rows = [];

    private enum Buttons { ScreenDimed_Button, Close_Button }

    private enum Texts { Title_Text }

    private enum RectTransforms { PassInfoList }

    private enum ScrollRects { Mission_ScrollRect }

    public override void Init()
    {
        Bind<Button>(typeof(Buttons));
        Bind<Label>(typeof(Texts));
        Bind<RectTransform>(typeof(RectTransforms));
        Bind<ScrollView>(typeof(ScrollRects));
        GetAll<Button>().ForEach(button => button.Clicked += OnClose);
        _init = true;

        var list = Get<RectTransform>(RectTransforms.PassInfoList);
        list.SceneObject.DeleteChilds();
        foreach (var mission in Manager.Data.seasonMissionInfoList)
        {
            if (Manager.UI.MakeSubItem<UI_RewardSeasonMissionElement>(list) is not { } row)
                continue;

            Show(row, mission);
            _rows.Add(row);
        }
    }

    public override void RefreshUI()
    {
        if (_init)
            _rows.ForEach(row => Show(row, row.SeasonMissionInfo!));
    }

    public void OnClose() => Close();

    private static void Show(UI_RewardSeasonMissionElement row, SeasonMissionInfo mission)
    {
        row.SetInfo(mission, Manager.PlayerData.Data.CompletedSeasonMissionList.Contains(mission.Id));
        if (row.IsClaimable)
            row.Transform.SiblingIndex = 0;
    }
}
