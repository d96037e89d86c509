using Define;
using Quillmark.LaunchOps;

namespace Whirlbug.Arena;

/// <summary>Runs one match: its start, pauses, revive and end. Each mode is a subclass, made by that mode's scene.</summary>
public abstract partial class GameManager : Component
{
    private const float DefeatDelay = 2.5f;
    private const float WinDelay = 1;
    private const float MinOrthographicSize = 15;
    private const float ZoomFactor = 5;
    private const float ZoomSeconds = 2;

    /// <summary>How often the spawning routines look again.</summary>
    protected static readonly Wait SpawnBeat = MatchClock.Seconds(0.1f);

    private bool _isZooming;

    /// <summary>A win is on its way to the end, or the end has come: nothing stops the match again.</summary>
    private bool _isDecided;
    private bool _hasEnded;
    private bool _isStartReported;

    public GameStatus Status
    {
        get;
        protected set
        {
            field = value;
            MatchClock.Follow(value);
        }
    } = GameStatus.None;

    /// <summary>The time that every clock of the arena counts on: it stands still while the match is paused or over.</summary>
    public MatchClock MatchClock { get; } = new();

    public int PlayerReviveCount { get; protected set; }

    public StopWatch SurviveWatch { get; } = new();

    /// <summary>Null until the match starts, and when the mode's table has no row to offer.</summary>
    public MapInfo? CurrentMapInfo { get; private set; }

    public FollowCamera PlayerCamera { get; private set; } = null!;

    protected static PlayerData Saved => Manager.PlayerData.Data;

    protected static PlayerController? Player => Client.Instance.Player;

    /// <summary>Null when the scene shows some other kind of interface.</summary>
    protected UI_GameModeSceneBase? Hud { get; private set; }

    public virtual void StartGame()
    {
        if (Status == GameStatus.Ing)
            return;

        Manager.Audio.PlayBGM(Sound.sound_bgm);
        Status = GameStatus.Ing;
        SelectMap();
        SurviveWatch.Start();
        if (Saved.CompletedTutorial)
            RoundStart();
        else
            TutorialStart();
        ReportStart();

        Manager.Tutorial.CheckTutorialStep();
        Manager.UI.SceneUI?.RefreshUI();
    }

    /// <summary>Pauses the match and goes on to the revive offer or the end. A death after a win, or after the end, changes nothing.</summary>
    public virtual void StopGame(GameEndReason reason)
    {
        if (_isDecided)
            return;

        var broken = Saved.CompletedTutorial ? GameStatus.Ing : Status;
        PauseGame();
        RecordData.Instance.SurviveTime = SurviveWatch.Elapsed();
        OnOffGameUI(false);

        if (reason == GameEndReason.Win)
        {
            _isDecided = true;
            Hud?.ToggleJoyStick(false);
            After(WinDelay, () => EndGame(reason));
        }
        else if (reason == GameEndReason.Defeat && !(CanRevive() && TryOfferRevive(broken)))
        {
            EndGame(reason);
        }

        Manager.UI.SceneUI?.RefreshUI();
    }

    public virtual bool CanRevive() => PlayerReviveCount <= 0;

    /// <summary>
    /// A match that is over but for its result when the game quits counts as if its result had shown and the game had quit there: a
    /// win still waiting out its moment, and a death waiting for its end or for the answer to the revive offer. Its figures are kept
    /// and the single gold is paid. A match quit in the middle of play is left.
    /// </summary>
    protected override void OnQuit()
    {
        var isOver = _isDecided || Player is not { IsDead: false };
        if (_hasEnded || Status == GameStatus.None || !isOver)
            return;

        RecordData.Instance.SurviveTime = SurviveWatch.Elapsed();
        Settle(_isDecided ? GameEndReason.Win : GameEndReason.Defeat);
        if (PaysGold)
            PaySingleGold();
        AnalyticsHelper.SendFinishGameEvent(AnalyticsMode);
    }

    public virtual void PauseGame()
    {
        Status = GameStatus.Pause;
        SurviveWatch.Pause();
        Manager.Audio.StopBGM();
        foreach (var creature in Creatures())
            creature.Pause();
    }

    public virtual void ResumeGame()
    {
        Status = GameStatus.Ing;
        Manager.Audio.PlayBGM(Sound.sound_bgm);
        SurviveWatch.Resume();
        foreach (var creature in Creatures())
            creature.Resume();
    }

    /// <summary>Settles the match. Only the first call counts, whichever way it comes: a match is counted, scored and shown once.</summary>
    public void EndGame(GameEndReason reason)
    {
        if (_hasEnded)
            return;

        Settle(reason);
        OnEnded(reason);
        AnalyticsHelper.SendFinishGameEvent(AnalyticsMode);
    }

    /// <summary>Brings a new creature into the match, at the best size of the one that died.</summary>
    public virtual void RevivePlayer()
    {
        PlayerReviveCount++;
        SpawnPlayer();
        if (Player is { } player)
        {
            player.SetSize(RecordData.Instance.BestBodySize);
            player.UpdateScale();
            foreach (var effect in AbnormalityIds.HeadStart)
                player.AbnormalityCont.Apply(effect, null);
        }

        OnOffGameUI(true);
        ReportRevive();
        Manager.Audio.PlayBGM(Sound.sound_bgm);
        Manager.Tutorial.CheckTutorialStep();
    }

    public virtual void OnCompleteTutorial()
    {
        Saved.CompletedTutorial = true;
        Saved.PlayLevel++;
        Saved.Store();
        OnOffGameUI(true);
    }

    public void OnOffGameUI(bool on) => Hud?.OnOffGameUI(on);

    /// <summary>Pulls the camera back by a step for each whole unit of the player's scale, one zoom at a time.</summary>
    public void UpdatePlayerCameraFov(float scale)
    {
        var target = MinOrthographicSize + (int)scale * ZoomFactor;
        if (!_isZooming && Status is not (GameStatus.Pause or GameStatus.End or GameStatus.Boss) && target != PlayerCamera.OrthographicSize)
            ZoomTo(target);
    }

    public void DespawnAllCreature()
    {
        foreach (var creature in Creatures())
            Manager.Object.DespawnObject(creature.SceneObject);
    }

    protected override void OnCreate()
    {
        ArenaLayers.Apply();
        _bushHolder = new SceneObject("@BushHolder").Transform;
        _borderLineHolder = new SceneObject("@BorderHolder").Transform;
        Status = GameStatus.Ready;
        PlayerCamera = FindCamera("PlayerCamera");
    }

    protected override void OnStart()
    {
        Hud = Manager.UI.SceneUI as UI_GameModeSceneBase;
        StartGame();
    }

    protected override void OnDestroy() => CurrentMapInfo = null;

    /// <summary>Whether the mode's result pays gold.</summary>
    protected virtual bool PaysGold => true;

    /// <summary>What analytics calls the mode: its matches are counted as tries of it.</summary>
    protected abstract AnalyticsHelper.EGameMode AnalyticsMode { get; }

    /// <summary>What the mode shows once its match has ended. The finish is reported after it, also for a match the quit settles.</summary>
    protected abstract void OnEnded(GameEndReason reason);

    /// <summary>Picks the mode's row for the player's level and hands it to <see cref="UseMap"/>.</summary>
    protected abstract void SelectMap();

    /// <summary>Feed and bots come only when the tutorial's steps ask for them.</summary>
    protected virtual void TutorialStart()
    {
        Status = GameStatus.Tutorial;
        SpawnMaps();
        SpawnPlayer();
    }

    protected virtual void RoundStart()
    {
        SpawnMaps();
        SpawnPlayer();
        StartRoutine(SpawnItemGimmick());
        if (CurrentMapInfo is { ManualStartSpawnFeed: false })
            SpawnFeeds();
        if (CurrentMapInfo is { ManualStartSpawnBot: false })
            SpawnBots();
        SpawnItems();

        Saved.TryCount++;
        Saved.Store();
    }

    /// <summary>The match goes on for a moment, so that the player sees the burst and who caused it.</summary>
    protected virtual void OnPlayerDead(PlayerController player)
    {
        Manager.Object.DespawnObject(player.SceneObject);
        After(DefeatDelay, () => StopGame(GameEndReason.Defeat));
    }

    protected static FollowCamera FindCamera(string name) =>
        SceneObject.Find(name)?.Get<FollowCamera>() ?? throw new InvalidOperationException($"The scene has no camera named {name}.");

    /// <summary>A snapshot of the registry, which may shrink while it is walked.</summary>
    protected static CreatureController[] Creatures() => [.. Manager.Object.CreatureDict.Values.Where(creature => creature.Exists())];

    protected static void GrowPlayer(int bonus)
    {
        if (Player is not { } player)
            return;

        player.SizeUp(ObjectType.Feed, bonus);
        player.UpdateScale();
        player.ShakeScale();
    }

    /// <summary>A lesson match that the lessons turn into a round is still one match: one start, and one finish to match it.</summary>
    private void ReportStart()
    {
        if (_isStartReported)
            return;

        _isStartReported = true;
        AnalyticsHelper.SendStartGameEvent(AnalyticsMode);
    }

    private void Settle(GameEndReason reason)
    {
        (_hasEnded, _isDecided) = (true, true);
        Status = GameStatus.End;
        CalcResult();
        StopSpawning();
        if (reason == GameEndReason.Win)
            Saved.PlayLevel++;
        ReportAchievements();
    }

    /// <summary>On game time, not the match clock: the steps that end a match come after it has stopped.</summary>
    protected void After(float seconds, Action action) => this.Delay(seconds).Do(action).Start();

    /// <param name="broken">What the death broke off. A revive brings back a lesson, not a real match: in one, the battle royale's
    /// empty arena would be won at once and the round's time would run out during the lessons. A lesson that held the match while
    /// its card waits holds it again, with the new bug.</param>
    private bool TryOfferRevive(GameStatus broken)
    {
        if (TryShowPopup<UI_RevivePopup>() is not { } popup)
            return false;

        popup.OnShowReviveAdsEvent += () =>
        {
            // A video that pays as the game quits brings nobody back: the quit settles the match.
            if (_hasEnded || Application.IsQuitting)
                return;

            // Never resumed on the way, so that no wave or spawn that waits for play comes during the held lesson.
            if (broken == GameStatus.Pause)
            {
                RevivePlayer();
                PauseGame();
                return;
            }

            ResumeGame();
            if (broken == GameStatus.Tutorial)
                Status = GameStatus.Tutorial;
            RevivePlayer();
        };
        popup.OnCancelPopupEvent += () => EndGame(GameEndReason.Defeat);
        StartRoutine(EndUnlessRevived(popup));
        return true;
    }

    /// <summary>However the popup goes, a match that neither came back to life nor ended is ended now.</summary>
    private IEnumerator<Wait> EndUnlessRevived(UI_RevivePopup popup)
    {
        yield return Wait.Until(() => !popup.Exists());
        if (Status != GameStatus.End && Player is not { IsDead: false })
            EndGame(GameEndReason.Defeat);
    }

    private void ZoomTo(float target)
    {
        _isZooming = true;
        Tween.To(this, PlayerCamera.OrthographicSize, target, ZoomSeconds, size => PlayerCamera.OrthographicSize = size)
            .Eased(Easing.BackInOut)
            .OnComplete(() => (PlayerCamera.OrthographicSize, _isZooming) = (target, false));
    }
}
