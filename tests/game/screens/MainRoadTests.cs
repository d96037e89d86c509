/*
 * Follows one player from the first start through a match, a revival and the reward back to the
 * lobby, then starts the installation again to see that gold, best score and name were kept. The
 * two helpers at the end steer the match: one plays without harm until a goal is met, the other
 * waits for the player's death.
 */
namespace Whirlbug.Game.Tests;

public class MainRoadTests
{
    [Fact]
    public void A_player_eats_kills_dies_revives_collects_and_finds_it_all_there_next_time()
    {
        using var installation = new Installation();
        var (gold, score) = (0L, 0);
        installation.Run(stage =>
        {
            stage.StartGame();
            stage.Tap("Name_Field");
            stage.Type("<b>Zip</b>");
            stage.Tap("Play_Button");
            stage.UntilIn(Scene.InfinityMode);
            var (player, view) = (Client.Instance.Player!, Camera.Main!.OrthographicSize);
            Assert.Equal("<b>Zip</b>", player.CharacterName);

            stage.Drag(new(360, 400), new(360, 500));
            Assert.True(player.AbnormalityCont!.IsApply(AbnormalityCategory.AB_DashSpeed));
            PlayUnharmedUntil(stage, () =>
                RecordData.Instance is { EatCount: > 0, KillCount: > 0 } && Camera.Main!.OrthographicSize > view + 4);

            SwimUntilDead(stage);
            stage.WatchVideo("Revive_Button");
            // The player is fetched anew, because the object held from before the death is no
            // longer the current one.
            Assert.True(Client.Instance.Player!.Size >= 2000);
            SwimUntilDead(stage);

            stage.Until(stage.IsOpen<UI_InfinityModeResultPopup>);
            score = stage.Record.BestScore;
            Assert.Equal($"SCORE {score}", stage.TextOf("Current_Score_Text"));
            stage.TapWhenReady("Button_Reward");
            // The button is tapped a second time at once, and the gold checked below must still be
            // a single reward.
            stage.Tap("Button_Reward");
            stage.TapWhenReady("Button_NoThanks");
            stage.UntilIn(Scene.Lobby);
            gold = stage.Record.Gold;
            // Half the score, rounded down and kept between 100 and 10,000: a score of 150 gives
            // 75 and pays 100, one of 30,000 pays 10,000.
            Assert.Equal(Math.Clamp(score / 2, 100, 10_000), gold);
        });

        installation.Run(stage =>
        {
            stage.Boot();
            Assert.Equal((gold.ToKMB(), $"{score}"), (stage.TextOf("Gold_Text"), stage.TextOf("BestScore_Text")));

            stage.Tap("Play_Button");
            Assert.Equal("<b>Zip</b>", stage.Record.name);
        });
    }

    private static void PlayUnharmedUntil(Stage stage, Func<bool> goal)
    {
        var pilot = new Autopilot();
        stage.Until(() =>
        {
            // Invincibility is set again before every step of the pilot and taken back at the end,
            // or SwimUntilDead would wait in vain.
            Client.Instance.Player!.IsInvincible = true;
            pilot.Step();
            return goal();
        }, within: 300);
        pilot.LetGo();
        Client.Instance.Player!.IsInvincible = false;
    }

    private static void SwimUntilDead(Stage stage) => stage.Until(() => Client.Instance.Player == null, within: 600);
}
