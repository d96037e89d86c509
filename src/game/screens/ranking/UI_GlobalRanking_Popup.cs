namespace Whirlbug.Screens;

/// <summary>The day's leaderboard: the player and three rivals made up on this computer, kept in the player's record.</summary>
public sealed class UI_GlobalRanking_Popup : UI_Popup
{
    private const int Rivals = 3;

    private enum Objects { Rank1, Rank2, Rank3, MyRank, ResetTime }

    private enum Buttons { Close_Button }

    private enum Texts { ResetTime_Text }

    private static GlobalRanking? OwnEntry => Record.Ranking.Find(entry => entry.IsPlayer);

    private static readonly Wait s_tick = Wait.UnscaledSeconds(1);

    private static DateTime Now => TimeUtils.GetCurrentUTCDateTime();

    public override void Init()
    {
        Bind<SceneObject>(typeof(Objects));
        Bind<Button>(typeof(Buttons));
        Bind<Label>(typeof(Texts));
        GetButton(Buttons.Close_Button).Clicked += OnClickClose;
        InitRanking();
        StartRoutine(RefreshContinuous());
        _init = true;
    }

    /// <summary>Brings the board up to date, and gives its entries.</summary>
    public static List<GlobalRanking> GetRankingList()
    {
        if (IsCanRefresh())
            RefreshRankingList();
        if (IsPlayerScoreUpdated())
            RefreshPlayerRanking();
        return [.. Record.Ranking];
    }

    // A stamp that is no date is as good as none, and the rebuild stores a sound one.
    private static bool IsCanRefresh() =>
        TimeUtils.DateOfTicks(Record.NextRankingRefreshTimestamp) is not { } next
        || TimeUtils.IsDailyResetDue(next, Setting.RankingRefreshHour);

    private static bool IsPlayerScoreUpdated() => OwnEntry is { } own && own.Score != Record.BestScore;

    private static void RefreshRankingList()
    {
        var own = new GlobalRanking(0, Record.name, Record.BestScore, isPlayer: true, bodyId: 0);
        Record.Ranking = [own];
        for (var i = 0; i < Rivals; i++)
        {
            var (score, body) = (Rng.Range(10_000, 50_000), Manager.Data.BodyTextureInfoList.GetRandom().Id);
            Record.Ranking.Add(new(0, Manager.Data.GetRandomBotName(), score, isPlayer: false, body));
        }

        SortAndNumber();
        if (own.Rank > Rivals)
            own.Rank = Rng.Range(1000, 5000);
        Record.NextRankingRefreshTimestamp = TimeUtils.NextDailyReset(Setting.RankingRefreshHour).Ticks;
        Record.Store();
    }

    // A player outside the top three still creeps up the made-up places with each new best.
    private static void RefreshPlayerRanking()
    {
        if (OwnEntry is not { } own)
            return;

        own.SetScore(Record.BestScore);
        if (Record.Ranking.ElementAtOrDefault(Rivals - 1)?.Score > own.Score)
        {
            own.Rank = Math.Max(Rivals + 1, own.Rank - Rng.Range(0, 50));
            Record.Ranking.Sort();
        }
        else
        {
            SortAndNumber();
        }
    }

    private static void SortAndNumber()
    {
        Record.Ranking.Sort();
        foreach (var (index, entry) in Record.Ranking.Index())
            entry.Rank = index + 1;
    }

    private void InitRanking()
    {
        var entries = GetRankingList();
        if (entries.Count <= Rivals)
            return;

        for (var i = 0; i < Rivals; i++)
            Fill((Objects)i, entries[i]);
        if (OwnEntry is not { } own)
            return;

        if (own.Score == 0)
            own.SetScore(Record.AccumulatedScore);
        Fill(Objects.MyRank, own).SetNoData(own.Score == 0);
    }

    private UI_Sub_Ranking Fill(Objects place, GlobalRanking entry)
    {
        var row = GetObject(place).GetOrAdd<UI_Sub_Ranking>();
        row.SetRanking(entry.Rank, entry.IsPlayer ? Record.name : entry.PlayerName, entry.Score, entry.IsPlayer, entry.BodyTextureId);
        return row;
    }

    // Counts on the wall clock, so a board left open through the night is rebuilt as the night ends, and one back from the
    // background shows the right time at once.
    private IEnumerator<Wait> RefreshContinuous()
    {
        while (true)
        {
            if (IsCanRefresh())
                InitRanking();
            RefreshResetTime();
            yield return s_tick;
        }
    }

    private void RefreshResetTime()
    {
        var left = new TimeSpan(Math.Max(0, Record.NextRankingRefreshTimestamp - Now.Ticks));
        GetText(Texts.ResetTime_Text).Text = $"{(int)left.TotalHours}h {left.Minutes}m";
    }

    private void OnClickClose()
    {
        PlayClickSound();
        Close();
    }
}
