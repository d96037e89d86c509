/*
 * Holds one leaderboard row as plain mutable values that sort by score alone.
 */
namespace Whirlbug.Foundation;

/// <summary>A row of the leaderboard. Sorting puts higher scores first.</summary>
public sealed class GlobalRanking(int rank, string name, long score, bool isPlayer, int bodyId) : IComparable
{
    public int Rank { get; set; } = rank;

    public string PlayerName { get; set; } = name;

    public long Score { get; set; } = score;

    public bool IsPlayer { get; set; } = isPlayer;

    public int BodyTextureId { get; set; } = bodyId;

    public void SetScore(long score) => Score = score;

    /// <summary>
    /// Comparing the other score to this one makes 50 sort after 80; null or another type counts as
    /// equal.
    /// </summary>
    public int CompareTo(object? obj) => obj is GlobalRanking other ? other.Score.CompareTo(Score) : 0;
}
