/*
 * Keeps feed and items topped up to the map's counts through two endless routines, and places one
 * early item near the player. Each routine compares the live count with the map's, looks for a
 * free point and spawns at most one thing a turn, so what is eaten comes back by itself. Their
 * handles are kept so that Restart can replace a routine and StopSpawning can end it, along with
 * the bots', when the match is settled.
 */
using Define;
using Quillmark.Statics;

namespace Whirlbug.Arena;

public abstract partial class GameManager
{
    protected const float FeedClearance = 2;

    private const float ItemClearance = 10;
    private const float FirstItemClearance = 5;
    private const int FirstItemRange = 10;

    private static readonly Wait s_itemBeat = MatchClock.Seconds(1);

    private Routine? _spawnFeedsCo;
    private Routine? _spawnItemCo;

    protected static IReadOnlyList<FeedInfo> FeedKinds => Manager.Data.FeedSpawnInfos;

    /// <summary>Starts the feed routine afresh.</summary>
    public virtual void SpawnFeeds() => Restart(ref _spawnFeedsCo, SpawnEnvironmentFeeds_co());

    /// <summary>Starts the item routine afresh.</summary>
    public void SpawnItems() => Restart(ref _spawnItemCo, SpawnItems_co());

    /// <summary>
    /// A mode's own veto on spawning, asked again on each turn of the feed and item routines; the
    /// early item near the player doesn't ask it.
    /// </summary>
    protected virtual bool CanSpawnAnything() => true;

    protected virtual void StopSpawning()
    {
        _spawnFeedsCo?.Stop();
        _spawnItemCo?.Stop();
        _spawnBotCo?.Stop();
    }

    protected virtual IEnumerator<Wait> SpawnEnvironmentFeeds_co()
    {
        if (CurrentMapInfo is not { FeedCount: > 0 } map)
            yield break;

        yield return SpawnBeat;
        // The count is read afresh each turn. With 298 pellets of 300, two successful turns fill
        // the gap a frame apart, then the routine only looks once per SpawnBeat.
        while (true)
            yield return TopUpFeed(Manager.Object.CurrentFeedNum < map.FeedCount, FeedKinds, ArenaLayers.CreaturesAndWalls);
    }

    /// <summary>One turn of a feed routine, and how long to wait for the next: a pellet a frame while they are wanted and fit.</summary>
    protected Wait TopUpFeed(bool isWanted, IReadOnlyList<FeedInfo> kinds, int obstacles) =>
        isWanted && Status != GameStatus.Pause && CanSpawnAnything() && TrySpawnFeed(kinds, obstacles) ? Wait.NextFrame : SpawnBeat;

    protected bool TrySpawnFeed(IReadOnlyList<FeedInfo> kinds, int obstacles) =>
        FindSafeSpawnPos(FeedClearance, obstacles, out var pos) && TrySpawnFeed(kinds, pos);

    protected static bool TrySpawnFeed(IReadOnlyList<FeedInfo> kinds, Vector3 pos)
    {
        // Nothing drawn counts as a failed try, which sends TopUpFeed back to the slower beat.
        if (Utils.RandomElementByWeight(kinds, static kind => kind.weight) is not { } kind)
            return false;

        var pellet = Manager.Object.SpawnFeed(kind.path, pos, Quaternion.Identity);
        pellet?.Info = kind;
        return pellet != null;
    }

    protected void Restart(ref Routine? running, IEnumerator<Wait> steps)
    {
        // The old routine has to stop before its handle is overwritten, or both would run and
        // nothing could stop the first.
        running?.Stop();
        running = StartRoutine(steps);
    }

    private static bool TrySpawnItem(MapInfo map, Vector3 pos)
    {
        // Callers check that the id list has entries before they come here. An id without a row in
        // the table spawns nothing and returns false.
        if (!Manager.Data.ItemInfoDict.TryGetValue(map.ItemIdList.GetRandom(), out var info)
            || Manager.Object.SpawnItem(info.Path, pos, Quaternion.Identity) is not { } item)
        {
            return false;
        }

        item.Info = info;
        // Assigned, not added, so the item has this one handler even if it already carried
        // another.
        item.OnDeadEvent = () => Manager.Object.DespawnObject(item.SceneObject);
        return true;
    }

    private IEnumerator<Wait> SpawnItems_co()
    {
        if (CurrentMapInfo is not { ItemCount: > 0, ItemIdList.Count: > 0 } map)
            yield break;

        while (true)
        {
            yield return s_itemBeat;
            if (Manager.Object.CurrentItemNum < map.ItemCount && CanSpawnAnything() && Status != GameStatus.Pause
                && FindSafeSpawnPos(ItemClearance, ArenaLayers.ItemObstacles, out var pos))
            {
                // The result can be ignored: a failed spawn leaves the count short, and the next
                // beat tries again.
                TrySpawnItem(map, pos);
            }
        }
    }

    /// <summary>Puts one item within sight of the player, so that a match opens with something to go for.</summary>
    private IEnumerator<Wait> SpawnItemGimmick()
    {
        yield return Wait.NextFrame;
        while (CurrentMapInfo is { } map && Player is { } player)
        {
            var pos = player.Pos + new Vector3(Rng.Range(-FirstItemRange, FirstItemRange), Rng.Range(-FirstItemRange, FirstItemRange), 0);
            // The margin lets a point lie up to 1 past the edge: with MaxX 50, 51 passes and 52
            // doesn't. The murk is not among these obstacles, unlike those of the regular items.
            if (IsWithinBounds(pos, margin: 1) && !Utils.IsInObject(pos, FirstItemClearance, ArenaLayers.FirstItemObstacles))
            {
                if (map.ItemIdList is not { Count: > 0 })
                {
                    Log.Warning("아이템 목록이 하나도 없습니다.");
                    yield break;
                }

                // A failed spawn falls through to the next frame and a new point; the search also
                // ends when the player is gone.
                if (TrySpawnItem(map, pos))
                    yield break;
            }

            yield return Wait.NextFrame;
        }
    }
}
