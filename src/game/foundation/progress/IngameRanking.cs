namespace Whirlbug.Foundation;

/// <summary>A live creature's row in the ranking of a match. Sorting puts larger creatures first.</summary>
public sealed class IngameRanking(int id, string name, int size, int kill) : IComparable
{
    /// <summary>Of the creature's object.</summary>
    public int InstanceId { get; set; } = id;

    public string PlayerName { get; set; } = name;

    public int Size { get; set; } = size;

    public int KillCount { get; set; } = kill;

    public int CompareTo(object? obj) => obj is IngameRanking other ? other.Size.CompareTo(Size) : 0;
}
