/*
 * Makes objects through the resource manager and keeps the match's tallies in step with them.
 * Spawn gives each copy its component and id, then registers it under its layer; DespawnObject
 * undoes that entry before handing the copy back. An object that leaves by another way stays in
 * the tallies until Clear. A creature's death can also start a routine that spawns pellets by the
 * same path.
 */
namespace Whirlbug.Foundation;

/// <summary>Spawns, counts and despawns the creatures, feed and items of a match.</summary>
public sealed class ObjectManager : ManagerBase
{
    public const string BotTag = "BotPlayer";

    private const float PelletsPerSize = 0.1f;
    private const int FewestPellets = 10;
    private const int MostPellets = 100;
    private const float ScatterRadius = 4;

    /// <summary>
    /// Clear leaves it alone, so an id is not issued again in a later match.
    /// </summary>
    private long _issuedUniqueId;

    /// <summary>The live creatures by the instance id of their objects.</summary>
    public Dictionary<int, CreatureController> CreatureDict { get; } = [];

    /// <summary>
    /// Moves only when a tagged creature enters or leaves CreatureDict, so the two agree.
    /// </summary>
    public int CurrentBotNum { get; private set; }

    public int CurrentFeedNum { get; private set; }

    public int CurrentItemNum { get; private set; }

    /// <summary>
    /// Made on first use, and again once the known holder no longer exists.
    /// </summary>
    public Transform BotHolder => field = Holder(field, "@BotHolder");

    public Transform FeedHolder => field = Holder(field, "@FeedsHolder");

    public Transform ItemHolder => field = Holder(field, "@ItemHolder");

    public Transform VfxHolder => field = Holder(field, "@VfxHolder");

    public override void Clear()
    {
        CurrentBotNum = CurrentFeedNum = CurrentItemNum = 0;
        BotHolder.SceneObject.DeleteChilds();
        FeedHolder.SceneObject.DeleteChilds();
        ItemHolder.SceneObject.DeleteChilds();
        CreatureDict.Clear();
        // Otherwise a scatter still waiting for its frame would drop pellets into the emptied
        // arena.
        StopAllRoutines();
    }

    /// <summary>Null when there is no such template.</summary>
    public T? Spawn<T>(string path, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Component
    {
        if (Manager.Resource.Instantiate(path, position, rotation, parent) is not { } copy)
            return null;

        var component = copy.Get<T>() ?? (T)copy.Add(typeof(T));
        // A pooled copy was activated inside Instantiate, so its OnEnable still sees the id of its
        // previous life.
        copy.Get<IUniqueObject>()?.SetUniqueId(++_issuedUniqueId);
        // Comes after the component is added, because a creature without its controller would not
        // be listed.
        RegisterCreature(copy);
        return component;
    }

    public FeedController? SpawnFeed(string path, Vector3 position, Quaternion rotation) =>
        Spawn<FeedController>(path, position, rotation, FeedHolder);

    public ItemController? SpawnItem(string path, Vector3 position, Quaternion rotation) =>
        Spawn<ItemController>(path, position, rotation, ItemHolder);

    /// <summary>Counts a creature, a pellet or an item, as its layer says.</summary>
    public void RegisterCreature(SceneObject target)
    {
        switch ((Define.Layer)target.Layer)
        {
            case Define.Layer.Characters when target.Get<CreatureController>() is { } creature:
                if (CreatureDict.TryAdd(target.InstanceId, creature) && target.Tag == BotTag)
                    CurrentBotNum++;
                break;
            // Unlike creatures, which TryAdd lists once, items and pellets are counted at each
            // call, so register them once per spawn.
            case Define.Layer.Item:
                CurrentItemNum++;
                break;
            case Define.Layer.Feeds:
                CurrentFeedNum++;
                break;
        }
    }

    /// <summary>Two creatures can reach one pellet in the same step, so a second call does nothing.</summary>
    public void DespawnObject(SceneObject? target)
    {
        if (!target.Exists() || target.IsDoomed || target.Get<Poolable>() is { IsUsing: false })
            return;

        switch ((Define.Layer)target.Layer)
        {
            case Define.Layer.Characters:
                if (CreatureDict.Remove(target.InstanceId) && target.Tag == BotTag)
                    CurrentBotNum--;
                break;
            case Define.Layer.Item:
                CurrentItemNum--;
                break;
            case Define.Layer.Feeds:
                CurrentFeedNum--;
                break;
        }

        // Comes last: for a pooled copy this clears IsUsing, and the guard above would then skip
        // the tallies.
        Manager.Resource.Destroy(target);
    }

    /// <summary>In the next frame, scatters pellets that wear the dead creature's shell; their colour comes from that.</summary>
    public void SpawnFeedAroundDeadWhirlbug(Vector3 position, int size, Sprite? texture, Color color = default) =>
        StartRoutine(SpawnFeedByDead(position, size, texture));

    private static Transform Holder(Transform? known, string name) => known.Exists() ? known : new SceneObject(name).Transform;

    private IEnumerator<Wait> SpawnFeedByDead(Vector3 position, int size, Sprite? texture)
    {
        yield return Wait.NextFrame;
        // Only the first kind of feed is used; with no kinds, nothing is scattered.
        if (Manager.Data.FeedSpawnInfos is not [var kind, ..])
            yield break;

        // One pellet for ten of size, fractions dropped, within both bounds: size 500 gives 50,
        // size 40 gives 10 rather than 4, size 2000 gives 100.
        var count = (int)Math.Clamp(size * PelletsPerSize, FewestPellets, MostPellets);
        for (var i = 0; i < count; i++)
        {
            var pellet = SpawnFeed(kind.path, position + (Rng.InsideUnitCircle * ScatterRadius).WithZ(), Quaternion.Identity);
            pellet?.SetTexture(texture);
            pellet?.AddImpact(position);
        }
    }
}
