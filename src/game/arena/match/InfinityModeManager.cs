/*
 * Runs a match with no goal, in which survival time sets the pressure: SurviveWatch picks the AI
 * group, the upper bot size, the feed count and the red-zone wave. Bots, feed and red zones each
 * run as a routine of their own, and each ends at once when CurrentMapInfo is not set. Only the
 * red-zone routine is held in a field, because RoundStart, ResumeGame and RevivePlayer start it
 * and StopSpawning stops it.
 */
using Define;
using Quillmark.LaunchOps;
using Quillmark.Statics;
using Quillmark.Util;

namespace Whirlbug.Arena;

/// <summary>The endless mode: no win, rivals that grow with the clock, one giant, and waves of red zones.</summary>
public sealed class InfinityModeManager : GameManager
{
    private const int ReviveBonus = 2000;
    private const int DefaultAIGroup = 2;
    private const int PlayerSpawnTries = 100;
    private const float GiantClearance = 50;

    /// <summary>
    /// Counted in match time, so a pause in the middle of the interval stretches it instead of
    /// using it up.
    /// </summary>
    private static readonly Wait s_redZoneIntervalTime = MatchClock.Seconds(35);

    private Transform _redzoneHolder = null!;
    private Routine? _redzoneCo;

    /// <summary>The lessons' first resume begins the waves, with one at once; after that a pause only puts the next wave off.</summary>
    public override void ResumeGame()
    {
        base.ResumeGame();
        // The routine is left alone while it runs, because a restart would bring a wave with every
        // resume.
        if (_redzoneCo is not { IsRunning: true })
            Restart(ref _redzoneCo, SpawnRedzone_co());
    }

    /// <summary>The new bug comes back to a wave at once, and the waves count anew from it.</summary>
    public override void RevivePlayer()
    {
        base.RevivePlayer();
        GrowPlayer(ReviveBonus);
        Restart(ref _redzoneCo, SpawnRedzone_co());
    }

    /// <summary>
    /// Gives null when a player already exists, so a second call places nobody.
    /// </summary>
    public override PlayerController? SpawnPlayer() => Player == null ? Adopt(PlacePlayer()) : null;

    protected override AnalyticsHelper.EGameMode AnalyticsMode => AnalyticsHelper.EGameMode.Infinity;

    protected override void OnEnded(GameEndReason reason)
    {
        ShowResult<UI_InfinityModeResultPopup>(reason);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _redzoneHolder = new SceneObject("@Redzone").Transform;
    }

    protected override void OnLateFrame() => Hud?.RefreshSurviveTimeLog(SurviveWatch.Elapsed());

    protected override void SelectMap()
    {
        // A difficulty without a map table of its own falls back to the common
        // InfinityMapInfoDict.
        var difficulty = (Difficulty)RemoteConfigExtension.GetRemoteConfigValue("AI_TYPE").IntValue(0);
        UseMap(RowForLevel(Manager.Data.InfinityMapDict.GetValueOrDefault(difficulty) ?? Manager.Data.InfinityMapInfoDict));
    }

    protected override void RoundStart()
    {
        base.RoundStart();
        Restart(ref _redzoneCo, SpawnRedzone_co());
    }

    protected override void StopSpawning()
    {
        base.StopSpawning();
        // Nothing to stop if no wave routine was ever started. Zones already placed are not
        // removed here.
        _redzoneCo?.Stop();
    }

    protected override void OnPlayerDead(PlayerController player)
    {
        base.OnPlayerDead(player);
        // The time tables and the bot sizes read this watch, so they stand still with it.
        SurviveWatch.Pause();
    }

    /// <summary>
    /// Takes the last row already reached, which relies on rows sorted by time. With rows at 0, 60
    /// and 120 seconds, 75 seconds gives the row at 60. Before the first row the default group
    /// applies.
    /// </summary>
    protected override int CurrentAIGroup(MapInfo map) =>
        map.AITimetable.FindLast(row => row.SurvivalTimeSec <= SurviveWatch.Elapsed())?.AIGroupId ?? DefaultAIGroup;

    protected override IEnumerator<Wait> SpawnBotPlayers_co()
    {
        if (CurrentMapInfo is not { } map)
            yield break;

        if (Saved.CompletedTutorial)
        {
            TrySpawnGiant();
            yield return SpawnBeat;
        }

        yield return Wait.For(KeepBotsAtCount(map, DrawSize));

        // The upper bound grows by whole minutes and the lower one stays put. At 150 seconds the
        // factor is 2; below 120 seconds it is 1, where Math.Max keeps the first minute from
        // giving 0.
        int DrawSize() => Rng.Range(map.MinBotSize, map.MaxBotSize * Math.Max(1, (int)(SurviveWatch.Elapsed() / 60)));
    }

    protected override IEnumerator<Wait> SpawnEnvironmentFeeds_co()
    {
        // If no row has started yet, or its count is zero, the routine ends here and does not look
        // again.
        if (CurrentMapInfo is not { } map || FeedCountNow(map) is not (> 0 and var target))
            yield break;

        yield return SpawnBeat;
        while (true)
        {
            var isWanted = Manager.Object.CurrentFeedNum < target;
            // The table is read again only when feed is short, and after isWanted is settled. A
            // higher count is thus noticed once the number drops below the old target, and counts
            // from the next pass.
            if (isWanted)
                target = FeedCountNow(map) ?? target;
            yield return TopUpFeed(isWanted, FeedKinds, ArenaLayers.Creatures);
        }
    }

    /// <summary>In an arena with no clear spot the player appears in the crowd.</summary>
    private PlayerController? PlacePlayer()
    {
        // Drawn once, so the failed tries and the fallback share one rotation.
        var turn = RandomTurn();
        for (var i = 0; i < PlayerSpawnTries; i++)
        {
            var player = SpawnAtRandomPos<InfinityModePlayerController>(PathString.Player, MinSpawnRadius, ArenaLayers.Creatures, turn);
            if (player != null)
                return player;
        }

        return Manager.Object.Spawn<InfinityModePlayerController>(PathString.Player, RandomPoint(), turn, null);
    }

    /// <summary>
    /// Searches from the end, so the latest row already started wins; null means that none has.
    /// </summary>
    private int? FeedCountNow(MapInfo map)
    {
        for (var i = map.FeedTimetable.Count - 1; i >= 0; i--)
        {
            if (map.FeedTimetable[i].SurvivalTimeSec <= SurviveWatch.Elapsed())
                return map.FeedTimetable[i].FeedCount;
        }

        return null;
    }

    /// <summary>One try only: some matches have no giant.</summary>
    private void TrySpawnGiant()
    {
        var size = Rng.Range(10_000, 50_000);
        // The free space asked for is twice the giant's scale but at least 50. Without such a spot
        // the result is null, and the two calls below do nothing.
        var giant = PlaceBot<BotController>(MathF.Max(2 * Setting.SizeToScale(size), GiantClearance));
        giant?.SetSize(size);
        giant?.SetAI(AIType.AggressiveAI);
    }

    private IEnumerator<Wait> SpawnRedzone_co()
    {
        // On a map without red zones the routine ends at once, so callers may start it regardless
        // of the map.
        while (CurrentMapInfo is { RedZone: true })
        {
            // A turn that falls in a pause, or at a time without a wave, is skipped whole, and the
            // next one comes a full interval later.
            if (Status != GameStatus.Pause && Manager.Data.GetRedZoneConfig(SurviveWatch.Elapsed()) is { } wave)
            {
                for (var left = Rng.Range(wave.RedZoneMinCount, wave.RedZoneMaxCount); left > 0; left--)
                {
                    SpawnRedzone(wave);
                    // One zone per physics step spreads the cost: a wave of five takes five steps,
                    // and the alarm below sounds once they are placed.
                    yield return Wait.PhysicsStep;
                }

                Manager.Audio.PlayTopEffect(Sound.sound_fever);
                Manager.Vibration.Haptic(HapticPreset.Warning);
            }

            yield return s_redZoneIntervalTime;
        }
    }

    private void SpawnRedzone(RedZoneConfig wave)
    {
        if (Manager.Resource.Instantiate(PathString.RedZone, RandomPoint(), Quaternion.Identity, _redzoneHolder) is not { } zone)
            return;

        zone.Transform.LocalScale = new(Rng.Range(wave.RedZoneMinSize, wave.RedZoneMaxSize));
        // GetOrAdd lets the template come with or without the component.
        zone.GetOrAdd<Redzone>().SetRedZoneInfo(wave.RedZoneDamage, wave.RedZoneLifeTimeSec);
    }
}
