using System.Runtime.CompilerServices;
using Quillmark.Statics;

namespace Whirlbug.Playtest;

/// <summary>
/// An infinity match that never ends: 40 creatures and 2,000 pellets, or a multiple of those on that multiple of the area. Every half
/// minute half of the bots burst at once, and every minute the player does, to be revived.
/// </summary>
internal sealed class BenchArena(int multiple)
{
    public const int FramesPerMinute = 60 * Clock.FramesPerSecond;

    private const int Creatures = 40;
    private const int Pellets = 2000;
    private const int MapSize = 110;
    private const int PelletsPerFrame = 4;
    private const int FramesToThinkOverRevive = 30;

    /// <summary>Far longer than the revive offer and the way back from it hold the match.</summary>
    private const int MostFramesStill = 30 * Clock.FramesPerSecond;

    private readonly Autopilot _pilot = new();
    private readonly List<CreatureController> _doomed = [];
    private int _framesOnOffer;
    private int _framesStill;

    /// <summary>The frames in which the match went on, which leaves out those under the revive offer.</summary>
    public int FramesPlayed { get; private set; }

    public bool IsPlaying => Match is { Status: GameStatus.Ing };

    private static GameManager? Match => (Manager.Scene.CurrentScene as InfinityModeScene)?.GameManager;

    /// <summary>Makes the level's row the hardest one, grown to size. Call it once the sheets are loaded.</summary>
    public void LayOut()
    {
        var rows = Manager.Data.InfinityMapInfoDict;
        var hardest = rows[rows.Keys.Max()];
        rows[Manager.PlayerData.Data.PlayLevel] = hardest with
        {
            MapSize = (int)MathF.Round(MapSize * MathF.Sqrt(multiple)),
            BotCount = Creatures * multiple - 1,
            FeedTimetable = [new() { FeedCount = Pellets * multiple }],
            BushCount = hardest.BushCount * multiple,
            ItemCount = hardest.ItemCount * multiple,
        };
    }

    /// <summary>
    /// The player's share of a frame, which is no work of the game's. Call it before <see cref="Stir"/>. Fails when the match has stood
    /// still for half a minute, as the runs go on until enough frames have been played.
    /// </summary>
    public void Steer()
    {
        _pilot.Step();
        _doomed.Clear();
        if (!IsPlaying)
        {
            if (++_framesStill > MostFramesStill)
                throw new StageException($"The match has stood still for {MostFramesStill / Clock.FramesPerSecond} s: {Match?.Status}");
            return;
        }

        _framesStill = 0;
        FramesPlayed++;
        if (FramesPlayed % FramesPerMinute == FramesPerMinute * 2 / 3 && Client.Instance.Player is { } player)
            _doomed.Add(player);
        if (FramesPlayed % (FramesPerMinute / 2) == FramesPerMinute / 4)
        {
            var middle = Camera.Main!.Transform.Position;
            var bots = Manager.Object.CreatureDict.Values.OfType<BotController>();
            _doomed.AddRange(bots.OrderBy(bot => Vector3.Distance(bot.Pos, middle)).Take(Creatures * multiple / 2));
        }
    }

    /// <summary>Deaths, the revive, and the spawning that the match's own routines are too slow for: all of it game work.</summary>
    public void Stir()
    {
        if (Match is not { CurrentMapInfo: { } map } match)
            return;

        foreach (var creature in _doomed)
            creature.SizeDown(creature.Size, ObjectType.User);
        if (IsPlaying)
            Restock(match, map);
        else if (Manager.UI.GetPopupUI<UI_RevivePopup>() is { } offer && ++_framesOnOffer % FramesToThinkOverRevive == 0)
            Revive(match, offer);
    }

    private static void Revive(GameManager match, UI_RevivePopup offer)
    {
        OnVideoEnded(offer, earned: true);
        SetReviveCount(match, 0);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern void OnVideoEnded(UI_RevivePopup offer, bool earned);

    [UnsafeAccessor(UnsafeAccessorKind.Method, Name = "set_" + nameof(GameManager.PlayerReviveCount))]
    private static extern void SetReviveCount(GameManager match, int count);

    [UnsafeAccessor(UnsafeAccessorKind.Method)]
    private static extern bool TrySpawnFeed(GameManager match, IReadOnlyList<FeedInfo> kinds, int obstacles);

    private void Restock(GameManager match, MapInfo map)
    {
        for (var i = 0; i < multiple && Manager.Object.CurrentBotNum < map.BotCount; i++)
            match.SpawnBot(Rng.Range(map.MinBotSize, map.MaxBotSize));
        for (var i = 0; i < PelletsPerFrame * multiple && Manager.Object.CurrentFeedNum < Pellets * multiple; i++)
            TrySpawnFeed(match, Manager.Data.FeedSpawnInfos, ArenaLayers.Creatures);
    }
}
