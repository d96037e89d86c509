namespace Whirlbug.Arena;

/// <summary>The record of the match being played. It outlives scenes, so that the lobby can add to the next match's.</summary>
public sealed class RecordData : Core.Singleton<RecordData>
{
    /// <summary>Extra size to start with, bought in the lobby and used up by the first spawn; the end of a match leaves it alone.</summary>
    public int SizeUpBonus { get; set; }

    public int RewardGold { get; set; }

    /// <summary>In seconds.</summary>
    public float SurviveTime { get; set; }

    public int BestBodySize { get; set; }

    public int EatCount { get; set; }

    public int Score { get; set; }

    public int KillCount { get; set; }

    protected override void Init() { }

    public void Clear()
    {
        RewardGold = BestBodySize = EatCount = Score = KillCount = 0;
        SurviveTime = 0;
    }
}
