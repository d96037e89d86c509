using Define;

namespace Whirlbug.Arena;

public abstract partial class GameManager
{
    protected const float MinSpawnRadius = 10;

    private const int OffScreenTries = 50;

    private Routine? _spawnBotCo;

    /// <summary>Starts the bot routine afresh.</summary>
    public virtual void SpawnBots() => Restart(ref _spawnBotCo, SpawnBotPlayers_co());

    /// <summary>Null when there is a player already. This one is a plain creature; each mode spawns its own kind and adopts it.</summary>
    public virtual PlayerController? SpawnPlayer() => SpawnAtCentre<PlayerController>(RandomTurn());

    /// <summary>One try at placing a bot; null when the point drawn was taken.</summary>
    public virtual BotController? SpawnBot(int botSize)
    {
        var bot = SpawnBot_Internal(botSize);
        bot?.SetSize(botSize);
        bot?.SetAI(DrawProfile());
        return bot;
    }

    public TutorialBotController? SpawnTutorialBot(int ai)
    {
        if (CurrentMapInfo is not { } map || PlaceBot<TutorialBotController>(radius: 2) is not { } bot)
            return null;

        bot.SetAI((AIType)ai);
        bot.SetSize(Rng.Range(map.MinBotSize, map.MaxBotSize));
        return bot;
    }

    /// <summary>One try at a random point: null when it is blocked or too close to the player.</summary>
    public T? SpawnAtRandomPos<T>(string path, float radius, int checkLayerMask, Quaternion rot, Transform? parent = null)
        where T : CreatureController, new()
    {
        var pos = RandomPoint();
        if (typeof(T) == typeof(BotController) && DevTestMode.IsClicked_EnemySpawnCondition && Camera.Main is { } camera)
        {
            // When the view holds the whole arena, a bot has to appear in it.
            for (var i = 0; i < OffScreenTries && Utils.IsTargetInScreen(camera, pos, 0); i++)
                pos = RandomPoint();
        }

        if (Utils.IsInObject(pos, radius, checkLayerMask))
            return null;
        if (Player is { } player && Vector3.Distance(player.Pos, pos) < 2 * player.Scale + radius)
            return null;
        return Manager.Object.Spawn<T>(path, pos, rot, parent);
    }

    protected static T? SpawnAtCentre<T>(Quaternion rot) where T : PlayerController, new() =>
        Player == null ? Manager.Object.Spawn<T>(PathString.Player, Vector3.Zero, rot, null) : null;

    /// <summary>Makes it the live player: the camera follows it, and its death stops the match.</summary>
    protected PlayerController? Adopt(PlayerController? player)
    {
        if (player == null)
            return null;

        player.OnDeadEvent += () => OnPlayerDead(player);
        Client.Instance.SetPlayer(player);
        PlayerCamera.Target = player.Transform;
        return player;
    }

    protected virtual BotController? SpawnBot_Internal(int botSize) =>
        PlaceBot<BotController>(MathF.Max(MinSpawnRadius, 4 * Setting.SizeToScale(botSize)));

    /// <summary>The group from which a new bot's profile is drawn.</summary>
    protected virtual int CurrentAIGroup(MapInfo map) => map.AIGroupId;

    protected virtual void OnBotDead(BotController bot) => Manager.Object.DespawnObject(bot.SceneObject);

    protected virtual IEnumerator<Wait> SpawnBotPlayers_co()
    {
        if (CurrentMapInfo is not { BotCount: > 0 } map)
            yield break;

        if (map.Respawnable)
            yield return Wait.For(KeepBotsAtCount(map, () => Rng.Range(map.MinBotSize, map.MaxBotSize)));

        for (var spawned = 0; spawned < map.BotCount;)
        {
            // A bot that came while the match stood still would roam a paused arena and could hold the paused player.
            while (Status == GameStatus.Pause)
                yield return Wait.NextFrame;
            if (SpawnBot(Rng.Range(map.MinBotSize, map.MaxBotSize)) != null)
                spawned++;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Never ends.</summary>
    protected IEnumerator<Wait> KeepBotsAtCount(MapInfo map, Func<int> drawSize)
    {
        while (true)
        {
            if (Manager.Object.CurrentBotNum < map.BotCount && Status != GameStatus.Pause)
                SpawnBot(drawSize());
            yield return SpawnBeat;
        }
    }

    protected T? PlaceBot<T>(float radius) where T : BotController, new() =>
        CurrentMapInfo is { } map
            ? Watch(SpawnAtRandomPos<T>(map.BotPrefab, radius, ArenaLayers.Creatures, RandomTurn(), Manager.Object.BotHolder))
            : null;

    /// <summary>Has <see cref="OnBotDead"/> called when the bot dies.</summary>
    protected T? Watch<T>(T? bot) where T : BotController
    {
        bot?.OnDeadEvent += () => OnBotDead(bot);
        return bot;
    }

    protected Vector3 RandomPoint() => new(Rng.Range(MinX, MaxX), Rng.Range(MinY, MaxY), 0);

    private AIType DrawProfile() =>
        CurrentMapInfo is { } map
        && Manager.Data.AIGroupInfoDict.TryGetValue(CurrentAIGroup(map), out var group)
        && Utils.RandomElementByWeight(group.Groups, entry => entry.Weight) is { } drawn
            ? drawn.AITypeId
            : AIType.DefensiveAI;
}
