/*
 * Plays a match that is won once no bot is left. FindSafeSpawnPos is overridden here, so bots and
 * the base class's feed, items and bushes draw their points within the circle's radius. Spawns and
 * deaths refresh the count on the interface, and TryWin reads the same count on each frame and at
 * each bot's death. The circle is halted and set going along with the match.
 */
using Define;
using Quillmark.LaunchOps;

namespace Whirlbug.Arena;

/// <summary>The last bug standing wins, inside a circle of murk that closes in.</summary>
public sealed class BattleRoyaleModeManager : GameManager
{
    /// <summary>The bots need a moment to arrive, and an empty arena is no win until then.</summary>
    private const float EarliestWin = 5;
    private const float LobbyDelay = 2;
    private const int TriesPerPellet = 5;

    protected override bool PaysGold => false;

    public override void PauseGame()
    {
        base.PauseGame();
        MagneticFieldController.Pause();
    }

    public override void ResumeGame()
    {
        base.ResumeGame();
        MagneticFieldController.Resume();
    }

    public override void RevivePlayer()
    {
        base.RevivePlayer();
        // The player's death halted the circle, so a revive has to set it going; a held lesson
        // halts it again through the PauseGame that follows.
        MagneticFieldController.Resume();
    }

    public override PlayerController? SpawnPlayer() => Adopt(SpawnAtCentre<BattleRoyaleModePlayerController>(RandomTurn()));

    public override BotController? SpawnBot(int botSize)
    {
        var bot = base.SpawnBot(botSize);
        if (bot != null)
            RefreshAliveCount();
        return bot;
    }

    /// <summary>Half of the feed is there from the start; the routine brings the rest.</summary>
    public override void SpawnFeeds()
    {
        base.SpawnFeeds();
        var half = (CurrentMapInfo?.FeedCount ?? 0) / 2;
        // The cap on tries keeps a crowded arena from blocking the frame for ever: a FeedCount of
        // 101 asks for 50 pellets and gives up after 250 draws.
        for (var tries = half * TriesPerPellet; tries > 0 && Manager.Object.CurrentFeedNum < half; tries--)
            TrySpawnFeed(FeedKinds, ArenaLayers.CreaturesAndMurk);
    }

    /// <summary>Everything in this mode appears inside the circle.</summary>
    public override bool FindSafeSpawnPos(float radius, int checkLayerMask, out Vector3 pos)
    {
        var circle = MagneticFieldController.GetCircleRadius_Static();
        // A radius of zero or less falls back to the whole map, and a circle wider than the map is
        // cut to it: with MaxX 50, a radius of 80 draws within 50.
        pos = (Rng.InsideUnitCircle * (circle > 0 ? MathF.Min(circle, MaxX) : MaxX)).WithZ();
        return !Utils.IsInObject(pos, radius, checkLayerMask);
    }

    protected override AnalyticsHelper.EGameMode AnalyticsMode => AnalyticsHelper.EGameMode.BattleRoyale;

    protected override void OnEnded(GameEndReason reason)
    {
        // EndGame has settled bests and achievements from the record by now, so it can be emptied;
        // no popup here needs its figures.
        RecordData.Instance.Clear();
        After(LobbyDelay, () => Manager.Scene.LoadScene(Scene.Lobby));
    }

    protected override void OnCreate()
    {
        Log.Info("battleRoyale start!!");
        base.OnCreate();
    }

    /// <summary>
    /// Catches a win that the last bot's death could not give, such as one at 3 seconds, before
    /// EarliestWin has passed.
    /// </summary>
    protected override void OnFrame() => TryWin();

    protected override void SelectMap() => UseMap(RowForLevel(Manager.Data.BattleRoyalMapInfoDict));

    protected override void SpawnMaps()
    {
        base.SpawnMaps();
        if (CurrentMapInfo is { MagneticField: true } map)
            SpawnDamageCircle(map);
    }

    protected override BotController? SpawnBot_Internal(int botSize) =>
        CurrentMapInfo is { } map && FindSafeSpawnPos(MinSpawnRadius, ArenaLayers.Creatures, out var pos)
            ? Watch(Manager.Object.Spawn<BotController>(map.BotPrefab, pos, RandomTurn(), Manager.Object.BotHolder))
            : null;

    protected override void OnPlayerDead(PlayerController player)
    {
        // The base waits 2.5 seconds before it stops the match. Circle and watch halt now, so a
        // death at 40 seconds is recorded as 40.
        MagneticFieldController.Pause();
        base.OnPlayerDead(player);
        RefreshAliveCount();
        SurviveWatch.Pause();
    }

    /// <summary>The last death wins at once: by the next frame the murk or a spray could have taken the player too.</summary>
    protected override void OnBotDead(BotController bot)
    {
        base.OnBotDead(bot);
        RefreshAliveCount();
        TryWin();
    }

    private static void SpawnDamageCircle(MapInfo map) => Manager.Resource.Instantiate("Maps/DamageCircle")
        ?.GetOrAdd<MagneticFieldController>().SetInfo(map.MapSize, map.GameTime, map.MagneticFieldDamage);

    private void TryWin()
    {
        if (Status == GameStatus.Ing && CurrentMapInfo != null && SurviveWatch.Elapsed() > EarliestWin
            && Player is { IsDead: false } && Manager.Object.CurrentBotNum == 0)
        {
            StopGame(GameEndReason.Win);
        }
    }

    private void RefreshAliveCount() => Hud?.RefreshAliveLog(Manager.Object.CurrentBotNum);
}
