namespace Whirlbug.Game.Tests;

/// <summary>Matches in the real scenes, on a map that holds only what a test asks for.</summary>
internal static class MatchSteps
{
    public const int Level = 3;

    extension(Stage stage)
    {
        public PlayerController Me => Client.Instance.Player ?? throw new StageException("There is no player.");

        public List<BotController> Rivals => [.. Manager.Object.CreatureDict.Values.OfType<BotController>()];

        /// <summary>Starts a match on an empty pond, changed as the test likes. Bots stand still.</summary>
        public void Open(Scene mode, Func<MapInfo, MapInfo>? change = null, Action<PlayerData>? prepare = null)
        {
            stage.StartGame(record =>
            {
                record.PlayLevel = Level;
                var data = Manager.Data;
                foreach (var id in data.AIGroupInfoDict.Keys.ToList())
                    data.AIGroupInfoDict[id] = new() { Groups = [new() { AITypeId = AIType.None, Weight = 1 }] };
                foreach (var table in data.InfinityMapDict.Values.Append(data.RoundMapInfoDict).Append(data.BattleRoyalMapInfoDict))
                    table[Level] = (change ?? (map => map))(EmptyPond(table[Level]));
                prepare?.Invoke(record);
            });
            stage.Enter(mode);
        }

        /// <summary>
        /// Opens the result of a lost match of the round (the round's popup) or of another mode, with a body of 10, 2 kills, a score of
        /// 3000 and 1500 gold.
        /// </summary>
        public void ShowLoss(bool isRound, float surviveTime)
        {
            ResultPopupBase popup = isRound
                ? Manager.UI.ShowPopupUI<UI_GameResultPopup>()!
                : Manager.UI.ShowPopupUI<UI_InfinityModeResultPopup>()!;
            popup.SetInfo(GameEndReason.Defeat, surviveTime, 10, 2, 3000, 1500);
            popup.RefreshUI();
        }

        /// <summary>Puts the player somewhere, at rest and without any effect, and clears away the match's opening item.</summary>
        public void StandAt(float x, float y, int size = 1)
        {
            foreach (var item in Manager.Object.ItemHolder.Children)
                Manager.Object.DespawnObject(item.SceneObject);
            stage.Me.AbnormalityCont.ClearAllAbnormality();
            stage.Me.StopMove();
            stage.Me.Transform.Position = new(x, y, 0);
            stage.Me.SetSize(size);
            stage.Me.UpdateScale();
        }

        public void Slay(CreatureController creature) => creature.SizeDown(int.MaxValue, ObjectType.User);

        /// <param name="heldFor">How long the player looks at the offer before tapping it: the video itself takes no game time.</param>
        public void DieAndRevive(float heldFor = 0)
        {
            stage.Slay(stage.Me);
            stage.Until(stage.IsOpen<UI_RevivePopup>);
            stage.Seconds(heldFor);
            stage.WatchVideo("Revive_Button");
            stage.Until(() => Client.Instance.Player != null);
        }

        /// <summary>Waits for the match to end, and fails if a revive is offered on the way.</summary>
        public void UntilEndWithoutOffer(float within = 10) => stage.Until(
            () => stage.IsOpen<UI_RevivePopup>() ? throw new StageException("A revive was offered.") : stage.Match.Status == GameStatus.End,
            within,
            what: "the match has ended");
    }

    private static MapInfo EmptyPond(MapInfo real) => new()
    {
        PlayLevel = real.PlayLevel,
        BackgroundPrefab = real.BackgroundPrefab,
        BotPrefab = real.BotPrefab,
        AIGroupId = real.AIGroupId,
        ItemIdList = real.ItemIdList,
        MapSize = 50,
        GameTime = 600,
        MinBotSize = 5,
        MaxBotSize = 10,
    };
}
