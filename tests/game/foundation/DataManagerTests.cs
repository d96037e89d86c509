/*
 * Checks the loading of data sheets and the lookups made in them. Sheets are swapped through the
 * stage before the data is read: a broken one must stop the start with a message that names the
 * file and the spot, a sound one feeds the lookups. Lookups for absent keys are held to their
 * fallbacks.
 */
namespace Whirlbug.Game.Tests;

public class DataManagerTests
{
    /// <summary>
    /// Null takes the sheet away. The places count differently: the parser's LineNumber and the
    /// index in brackets start at 0, while "row 3" starts at 1.
    /// </summary>
    [Theory]
    [InlineData(null, "not found")]
    [InlineData("{\n\"ItemInfos\": [{\"Id\": \"one\"}]}", "$.ItemInfos[0].Id | LineNumber: 1")]
    [InlineData("""{"Items": []}""", "ItemInfos")]
    [InlineData("""{"ItemInfos": [{"Id": 4}, null]}""", "ItemInfos[1] is null")]
    [InlineData("""{"ItemInfos": [{"Id": 4}, {"Id": 5}, {"Id": 4}]}""", "row 3 repeats the key 4")]
    public void A_broken_sheet_stops_the_start_and_says_where(string? sheet, string place) => Installation.RunOnce(stage =>
    {
        stage.ReplaceContent("Datasheet/ItemData.json", sheet);
        stage.Expect("content/Datasheet/ItemData.json");
        Manager.Clear();
        Assert.True(Application.WantsToQuit);
        Assert.Contains(place, Application.Failure);
    });

    [Fact]
    public void The_next_play_reward_goes_round_and_passes_over_those_received() => Installation.RunOnce(stage =>
    {
        // With rewards 1 to 3, the search starts after the current one and wraps: 3 leads to 1, as
        // does the unknown 7. From 2 with 3 and 1 received it comes back to 2 itself, and with
        // nothing left it gives 0.
        stage.ReplaceContent("Datasheet/PlayRewardData.json", """{"PlayRewardItems": [{"Id": 1}, {"Id": 2}, {"Id": 3}]}""");
        (int Current, List<int> Received, int Next)[] cases = [(2, [], 3), (3, [], 1), (7, [], 1), (2, [3, 1], 2), (2, [1, 2, 3], 0)];
        Assert.All(cases, c => Assert.Equal(c.Next, Manager.Data.GetNextRewardInfo(c.Current, c.Received)));
    });

    [Fact]
    public void Lookups_without_a_row_fall_back() => Installation.RunOnce(_ =>
    {
        var data = Manager.Data;
        Assert.Null(data.GetBodyTexture(999));
        Assert.Null(data.GetShopItemInfo(ItemType.Gold, 0));
        Assert.Contains(data.GetMouseColor(999), data.ColorPresetList);
        Assert.Null(data.GetRedZoneConfig(-1));
        // One second short of the first row's time falls through to the second row.
        Assert.Same(data.RedZoneConfigList[1], data.GetRedZoneConfig(data.RedZoneConfigList[0].SurvivalTimeSec - 1));

        var guests = Enumerable.Range(0, 2000).Select(_ => data.GetRandomBotName()).Where(name => name.StartsWith("Guest")).ToList();
        // Fits a chance of one in ten: 200 expected of 2000, with a standard deviation of about
        // 13, so a chance failure is rare.
        Assert.InRange(guests.Count, 150, 250);
        Assert.All(guests, name => Assert.Matches(@"^Guest\d{3}$", name));
    });
}
