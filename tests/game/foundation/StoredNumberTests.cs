/*
 * Pins the names and numbers of a set of enumerations to written lists. The single test turns an
 * enumeration into one line of text and compares it with the list for that type, so a failure
 * prints both lines and shows which member moved. It touches no game state and needs no running
 * installation.
 */
namespace Whirlbug.Game.Tests;

/// <summary>The sheets, the remote settings and the saved record hold these members as numbers, so a renumbered member
/// would quietly turn stored progress and sheet rows into something else.</summary>
public class StoredNumberTests
{
    /// <summary>
    /// A row holds a type and its members as "Name number", joined by a comma and a space.
    /// Enum.GetValues sorts by value, so the list must run in ascending order of number, and moving
    /// a declaration without changing its number still passes. As the whole text is compared, a
    /// member added, removed or renamed fails as well: ItemType with a new member 5 would yield one
    /// entry more than its row has, and the row must then be extended.
    /// </summary>
    [Theory]
    [InlineData(typeof(Scene), "Unknown 0, Init 1, Lobby 2, Game 3, Shop 4, Tutorial 5, RoundMode 6, BattleRoyaleMode 7, InfinityMode 8")]
    [InlineData(typeof(ItemType), "None 0, Body 1, Face 2, Mouse 3, Gold 4")]
    [InlineData(typeof(ShopBuyMethodType), "None 0, Gold 1, AdView 2")]
    [InlineData(typeof(UpgradeCategory), "None 0, Speed 1, Magnet 2, Size 3")]
    [InlineData(typeof(Difficulty), "None 0, Basic 1, Easy 2, Hard 3")]
    [InlineData(typeof(AIType), "None 0, TutorialAI 1, AggressiveAI 2, DefensiveAI 3, FoolAI 4, KillerAI 5")]
    [InlineData(
        typeof(AbnormalityCategory),
        "None 0, AB_Invincible 1, AB_Magnet 2, AB_SpeedForce 3, AB_DashSpeed 4, AB_RewardBenefit 1000, AB_SuperMagnet 10000, " +
        "AB_SuperSpeed 10001, AB_SuperSize 10002")]
    [InlineData(
        typeof(AchievementConditionType),
        "None 0, PlayCount 1, PlayCountForDay 2, ContinusPlayDay 3, KillCount 4, KillCountForDay 5, EatCount 6, EatCountForDay 7, " +
        "ReviveCount 8, ReviveCountForDay 9, BestBodySize 10, BestKillCount 11, BestSurvivalTime 12, BestScore 13, BestEatCount 14, " +
        "EarnMoney 15, BestScoreForDay 16, SeasonMission_PlayCount 17, SeasonMission_KillCount 18, SeasonMission_EatCount 19, " +
        "SeasonMission_ReviveCount 20, SeasonMission_BestBodySize 21, SeasonMission_BestKillCount 22, " +
        "SeasonMission_BestSurvivalTime 23, SeasonMission_BestScore 24")]
    [InlineData(
        typeof(TutorialType), "None 0, MoveGuide 1, DashGuide 2, EatGuide 3, AvoidGuide 4, AttackGuide 5, ShowPopup 6, Timer 999")]
    [InlineData(typeof(TutorialShowCondition), "None 0, TryCount 1, Attacking 2, UnderAttack 3")]
    [InlineData(
        typeof(TutorialCompleteCondition),
        "None 0, Move 1, Dash 2, Eat 3, Kill 4, Defense 5, KillOrDead 6, Dead 7, ClickMenu 8, Immediately 1023, Timer 1024")]
    [InlineData(
        typeof(TutorialActionType),
        "None 0, SpawnFeeds 1, SpawnBots 2, ClosePopup 3, PauseGame 4, ResumeGame 5, CompletedControllTutorial 6, OffGameUI 7, " +
        "OnGameUI 8")]
    public void Every_stored_member_keeps_its_number(Type enumeration, string members) => Assert.Equal(
        members, string.Join(", ", Enum.GetValues(enumeration).Cast<object>().Select(member => $"{member} {Convert.ToInt32(member)}")));
}
