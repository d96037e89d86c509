using System.Runtime.InteropServices;

namespace Whirlbug.Foundation;

/// <summary>Ranks the live creatures of a match by size. It runs every frame, so its rows and lists are reused.</summary>
public sealed class RankingManager : ManagerBase
{
    private readonly List<IngameRanking> _rows = [];
    private readonly List<IngameRanking> _rankingList = [];
    private readonly List<IngameRanking> _top = [];

    /// <summary>From 1; a dead player keeps the last rank held. The largest integer until the player has been ranked.</summary>
    public int PlayerRank { get; private set; } = int.MaxValue;

    public int PlayerTopRank { get; private set; } = int.MaxValue;

    public int KingInstanceId { get; private set; }

    public override void Clear() => PlayerRank = PlayerTopRank = int.MaxValue;

    public void CalcRanking()
    {
        ListCreatures();
        var player = Client.Instance.Player;
        if (!player.Exists())
            return;

        // Ties go to the older object, so that the crown doesn't flicker between equals.
        _rankingList.Sort(static (a, b) => a.CompareTo(b) is var order and not 0 ? order : a.InstanceId.CompareTo(b.InstanceId));
        for (var i = 0; i < _rankingList.Count; i++)
        {
            if (_rankingList[i].InstanceId == player.SceneObject.InstanceId)
                (PlayerRank, PlayerTopRank) = (i + 1, Math.Min(PlayerTopRank, i + 1));
        }

        if (_rankingList is [var king, ..])
            KingInstanceId = king.InstanceId;
    }

    /// <summary>Ranks anew and gives the first rows. The list and its rows are good only until the next ranking.</summary>
    public List<IngameRanking> GetRanking(int count)
    {
        CalcRanking();
        _top.Clear();
        _top.AddRange(CollectionsMarshal.AsSpan(_rankingList)[..Math.Clamp(count, 0, _rankingList.Count)]);
        return _top;
    }

    public CreatureController? GetKing() =>
        _rankingList is [var king, ..] ? Manager.Object.CreatureDict.GetValueOrDefault(king.InstanceId) : null;

    private void ListCreatures()
    {
        _rankingList.Clear();
        foreach (var creature in Manager.Object.CreatureDict.Values)
        {
            if (!creature.Exists() || creature.IsDead)
                continue;

            if (_rows.Count == _rankingList.Count)
                _rows.Add(new(0, "", 0, 0));

            var row = _rows[_rankingList.Count];
            (row.InstanceId, row.PlayerName) = (creature.SceneObject.InstanceId, creature.CharacterName);
            (row.Size, row.KillCount) = (creature.Size, creature.KillCount);
            _rankingList.Add(row);
        }
    }
}
