/*
 * Runs a match against _roundClock, with feed raining near the player and bots kept up to the
 * map's count. When the clock passes the map's GameTime, OnFrame stops the routines and hands over
 * to StartBossPhase. That phase depends on earlier steps: OnCreate finds its cameras, and
 * SelectMap sets the boss size and the scene's UI. The clock has to be paused and resumed along
 * with the match, which the overrides here do after calling their base.
 */
using Define;
using Quillmark.LaunchOps;
using Quillmark.Statics;

namespace Whirlbug.Arena;

/// <summary>The timed mode: grow until the clock runs out, then charge the boss.</summary>
public sealed partial class RoundModeManager : GameManager
{
    private const int ReviveBonus = 500;
    private const int FeedKindCount = 3;
    private const int RainCount = 30;
    private const int LateBotCount = 3;
    private const float LateBotDelay = 40;
    private const float FinalStretch = 20;

    private static readonly Wait s_rainBeat = MatchClock.Seconds(0.5f);
    private static readonly Wait s_lateBotDelay = MatchClock.Seconds(LateBotDelay);

    /// <summary>Unlike the survival time, it stands still from the moment of the player's death.</summary>
    private readonly StopWatch _roundClock = new();
    /// <summary>
    /// Stays null until SelectMap runs, or if the scene's UI is of another type; the boss phase
    /// then goes on without its banners.
    /// </summary>
    private UI_RoundModeScene? _sceneUI;

    /// <summary>
    /// Never negative: OnFrame acts only after the time is exceeded, and the display shows 0 then.
    /// Without a map it is 0 too.
    /// </summary>
    public float GetRemainRoundTime() => CurrentMapInfo is { } map ? MathF.Max(0, map.GameTime - _roundClock.Elapsed()) : 0;

    public override void PauseGame()
    {
        base.PauseGame();
        _roundClock.Pause();
    }

    public override void ResumeGame()
    {
        base.ResumeGame();
        _roundClock.Resume();
    }

    public override void RevivePlayer()
    {
        base.RevivePlayer();
        GrowPlayer(ReviveBonus);
    }

    public override void OnCompleteTutorial()
    {
        base.OnCompleteTutorial();
        StartGame();
    }

    public override PlayerController? SpawnPlayer() => Adopt(SpawnAtCentre<RoundModePlayerController>(Quaternion.Identity));

    protected override AnalyticsHelper.EGameMode AnalyticsMode => AnalyticsHelper.EGameMode.Round;

    protected override void OnEnded(GameEndReason reason)
    {
        ShowResult<UI_GameResultPopup>(reason);
    }

    protected override void OnCreate()
    {
        Log.Info("roundmode start!!");
        base.OnCreate();
        BossCamera = FindCamera("BossCamera");
        DashCamera = FindCamera("DashCamera");
    }

    protected override void OnFrame()
    {
        // Also keeps the boss phase from being started twice, since that phase moves the status to
        // Boss.
        if (Status != GameStatus.Ing || CurrentMapInfo is not { } map)
            return;

        Hud?.RefreshRemainRoundTimeLog(GetRemainRoundTime());
        // A dead player does not set off the boss phase; it can begin only once a live one is
        // back.
        if (_roundClock.Elapsed() > map.GameTime && Player is { IsDead: false })
        {
            // Must come before StartRoutine, or it would stop the boss phase as well. It ends the
            // spawners, which would otherwise refill the arena that the phase clears.
            StopAllRoutines();
            StartRoutine(StartBossPhase());
        }
    }

    protected override void SelectMap()
    {
        var (table, level) = (Manager.Data.RoundMapInfoDict, Saved.PlayLevel);
        _sceneUI = Manager.UI.SceneUI as UI_RoundModeScene;
        // Level 5 gives 1000 + 5 * 200 = 2000.
        _bossSize = DefaultBossSize + level * BossSizePerLevel;
        _sceneUI?.SetBossSize(_bossSize);
        // A level without a row takes the last row before the first higher level, so the table has
        // to be in rising order. With rows 1 to 3, level 7 gets row 3.
        UseMap(table.GetValueOrDefault(level) ?? table.Values.TakeWhile(row => row.PlayLevel <= level).LastOrDefault());
    }

    /// <summary>The clock waits for the first step that resumes the match.</summary>
    protected override void TutorialStart()
    {
        base.TutorialStart();
        _roundClock.Start();
        // Started and held at once, the clock stays at about zero until ResumeGame lets it run.
        _roundClock.Pause();
    }

    protected override void RoundStart()
    {
        base.RoundStart();
        _roundClock.Start();
    }

    protected override void OnPlayerDead(PlayerController player)
    {
        base.OnPlayerDead(player);
        _roundClock.Pause();
    }

    protected override IEnumerator<Wait> SpawnBotPlayers_co()
    {
        // A map with no bots gets no late ones either.
        if (CurrentMapInfo is not { BotCount: > 0 } map)
            yield break;

        // Runs beside the upkeep of the bot count, so that its long delay does not hold up the
        // first bots.
        StartRoutine(GimimickSpawn());
        yield return Wait.For(KeepBotsAtCount(map, () => DrawBotSize(map)));
    }

    protected override IEnumerator<Wait> SpawnEnvironmentFeeds_co()
    {
        if (CurrentMapInfo is not { FeedCount: > 0 } map || FeedKinds.Count == 0)
            yield break;

        FeedInfo[] kinds = [.. FeedKinds.Take(FeedKindCount)];
        // Only pellets that land count, so the rain takes about 15 seconds or more; a miss is
        // tried again in the next frame. A pause or a missing player ends the rain for good, and
        // the steady top-up follows.
        for (var rained = 0; rained < RainCount && Status != GameStatus.Pause && Player is { } player;)
        {
            var hasLanded = TryRainFeed(kinds, player);
            rained += hasLanded ? 1 : 0;
            yield return hasLanded ? s_rainBeat : Wait.NextFrame;
        }

        while (true)
            yield return TopUpFeed(Manager.Object.CurrentFeedNum < map.FeedCount, kinds, ArenaLayers.CreaturesAndWalls);
    }

    private bool TryRainFeed(FeedInfo[] kinds, PlayerController player)
    {
        // Half the side of a square around the player: scale 5 gives up to 15 in each direction.
        var range = player.Scale + 10;
        var pos = player.Pos + new Vector3(Rng.Range(-range, range), Rng.Range(-range, range), 0);
        // The spawn comes last, so nothing is created at a spot that fails a check.
        return IsWithinBounds(pos, margin: -1) && !Utils.IsInObject(pos, FeedClearance, ArenaLayers.CreaturesAndWalls)
            && TrySpawnFeed(kinds, pos);
    }

    /// <summary>New bots are smaller than the player, and in the final stretch worth a last chase.</summary>
    private int DrawBotSize(MapInfo map)
    {
        // With a player of 300 and a map limit of 500, sizes are drawn between 1 and 300. Without
        // a player the map's limit alone applies.
        if (GetRemainRoundTime() > FinalStretch)
            return Rng.Range(1, Math.Min(Player?.Size ?? map.MaxBotSize, map.MaxBotSize));

        // A player of 1000 gives 300 to 600. For a tiny player the cast can yield 0, which
        // Math.Max lifts to 1.
        return Player is { } player
            ? Math.Max(1, (int)Rng.Range(0.3f * player.Size, 0.6f * player.Size))
            : Rng.Range(map.MinBotSize, map.MaxBotSize);
    }

    /// <summary>A few bots that outweigh the player arrive late, in match time; the end calls off those still to come.</summary>
    private IEnumerator<Wait> GimimickSpawn()
    {
        yield return s_lateBotDelay;
        for (var spawned = 0; spawned < LateBotCount && Status != GameStatus.End;)
        {
            // Size is read at each try, so a player of 400 now means 800 to 1200. A pause or a
            // failed spawn uses up no bot and is tried again a beat later.
            if (Status != GameStatus.Pause && Player is { } player && SpawnBot(Rng.Range(2 * player.Size, 3 * player.Size)) != null)
                spawned++;
            yield return SpawnBeat;
        }
    }
}
