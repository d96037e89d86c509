/*
 * Checks how sheets of JSON rows become typed data and how the versions list decides which sheets
 * are loaded, from the built-in content or from a server. Parsing tests feed DataBase directly;
 * loading tests go through Helper, which needs Init with a parser before a load. A loopback server
 * stands in for the real one, and its address is put into the build constants before the load
 * starts. Results are read back through DataBase and the row types.
 */
using Quillmark.Core;
using Quillmark.Statics;

namespace Quillmark.Tests;

public class StaticDataTests
{
    private const string Versions = "text/statics/versions.json";

    [Fact]
    public void Rows_are_indexed_as_the_header_says_and_a_second_sheet_merges() => Installation.RunOnce(_ =>
    {
        Assert.Null(FeedInfo.GetFeedInfos());
        // The first row is a header: it has an id and no key, so rows are indexed by id only. The
        // bare 7 is skipped, and a row with id 0 joins the list but not the index.
        DataBase.Parse<FeedInfo>("""[{"id": 0}, {"id": 2, "bonus": 1, "key": "k"}, {"id": "1"}, 7, {"id": 0, "bonus": 4}]""");
        DataBase.Parse<FeedInfo>("""[{"id": 0}, {"id": 2, "bonus": 9}]""");

        Assert.Equal([2, 1], DataBase.GetIds<FeedInfo>());
        // The later row takes over id 2 in the index, while the list keeps both: 1, 0 and 4 from
        // the first sheet, then 9.
        Assert.Equal(9, DataBase.Get<FeedInfo>(2)!.bonus);
        Assert.False(DataBase.ContainsKey<FeedInfo>("k"));
        Assert.Equal([1, 0, 4, 9], FeedInfo.GetFeedInfos()!.Select(row => row.bonus));
        Assert.Empty(DataBase.GetValues<FeedInfo>((DataBase.TYPE_BY)2));
    });

    /// <summary>
    /// A field that is absent or unreadable gets its type's default, not its initial value: "1,5"
    /// and the fraction for a long give 0, and the lower-case friday gives Sunday, the zero member.
    /// Numbers are taken from text too, with spaces around them allowed. The double keeps its 7
    /// even when the row names it.
    /// </summary>
    [Theory]
    [InlineData("""{"id":1, "flag":true, "big":"5000000000", "real":1.5e1, "day":"Friday", "text":1.50}""",
        "True 5000000000 15 Friday 1.50 7")]
    [InlineData("""{"id":1, "flag":"0", "big":" -3 ", "real":"1,5", "day":2, "text":[1], "other":1}""", "True -3 0 Tuesday  7")]
    [InlineData("""{"id":1, "flag":"FALSE", "big":1.5, "day":"friday"}""", "False 0 0 Sunday  7")]
    public void Fields_are_read_leniently(string row, string expected) => Installation.RunOnce(_ =>
    {
        DataBase.Parse<Sample>($$"""[{"id": 0}, {{row}}]""");
        var sample = DataBase.Get<Sample>(1)!;
        Assert.Equal(expected, $"{sample.flag} {sample.big} {sample.real} {sample.day} {sample.text} {sample.other}");
    });

    /// <summary>
    /// A header alone, an object instead of a list, no JSON at all, and one undecodable string that
    /// spoils the whole sheet: in each case nothing is stored.
    /// </summary>
    [Theory]
    [InlineData("""[{"id": 0}]""")]
    [InlineData("{}")]
    [InlineData("<html>")]
    [InlineData("""[{"id": 0}, {"id": 1, "path": "\ud800"}]""")]
    public void A_sheet_without_rows_is_an_error(string sheet) => Installation.RunOnce(stage =>
    {
        stage.Expect("Static - FeedInfo이 비어있습니다.");
        DataBase.Parse<FeedInfo>(sheet);
        Assert.Null(FeedInfo.GetFeedInfos());
    });

    /// <summary>
    /// A sheet that is listed but not found logs an error and the load still succeeds; only an
    /// unusable versions list makes it fail. The version is part of the name looked for, so
    /// FeedInfo 2 does not fall back to the sheet of version 1.
    /// </summary>
    [Theory]
    [InlineData("""{"Absent": 1, "FeedInfo": "1"}""", true, true, "Absent_1.json")]
    [InlineData("""{"FeedInfo": 2}""", true, false, "FeedInfo_2.json")]
    [InlineData("[]", false, false, null)]
    [InlineData("""{"\ud800": 1}""", false, false, null)]
    [InlineData(null, false, false, "versions.json")]
    public void The_versions_list_chooses_what_is_loaded(string? versions, bool succeeds, bool hasFeed, string? missed) =>
        Installation.RunOnce(stage =>
        {
            stage.ReplaceContent(Versions, versions);
            if (missed != null)
                stage.Expect($"{missed}: not found");
            bool? result = null;
            Helper.Init(new Parser());
            Helper.Load(isSuccess => result = isSuccess);
            // No frame has run since Load, so the callback must have come before Load returned.
            Assert.Equal((succeeds, hasFeed), (result, FeedInfo.GetFeedInfos() != null));
        });

    [Fact]
    public void The_server_supplies_newer_sheets_but_cannot_steer_a_path_or_an_address() => Installation.RunOnce(stage =>
    {
        using var server = new LoopbackServer();
        server.Answer = request => (200, request.PathAndQuery.EndsWith("versions.json")
            ? """{"FeedInfo": 1, "RemoteConfig": 2, "../../x": 1, "a?b": 1, "a/b": 1, "%2e%2e": 1, "": 1}"""
            : """[{"key": ""}, {"key": "MC_TYPE", "value": "1"}]""");

        Assert.True(LoadFrom(stage, server));
        // FeedInfo 1 is not newer than the built-in sheet and is not fetched. Names that are empty
        // or hold path, query or escape characters lead to no request.
        Assert.Equal(["/versions.json", "/RemoteConfig/data.json"], server.Requests.Select(request => Tail(server, request)));
        Assert.Equal(("1", ""), (RemoteConfig.MC_TYPE.GetRemoteConfigValue(), RemoteConfig.IS_ON.GetRemoteConfigValue()));
        Assert.NotNull(FeedInfo.GetFeedInfos());
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_server_that_refuses_or_hangs_leaves_the_built_in_data(bool answers) => Installation.RunOnce(stage =>
    {
        // A null answer leaves the request hanging, so the load must also come to an end by
        // itself.
        using var server = new LoopbackServer { Answer = _ => answers ? (401, """{"error": "Permission denied"}""") : null };
        Assert.True(LoadFrom(stage, server));
        Assert.Equal("2", RemoteConfig.MC_TYPE.GetRemoteConfigValue());
    });

    [Fact]
    public void Texts_follow_the_interface_language() => Installation.RunOnce(_ =>
    {
        // In this raw string the JSON holds a backslash and an n, not a line break; Locale turns
        // the pair into one and fills in {0}. An unknown key comes back as its own text.
        DataBase.Parse<Locale>("""[{"key": ""}, {"key": "hi", "en": "Hello,\\n{0}", "de": "Hallo"}]""");
        Assert.Equal("Hello,\nPip", "hi".Locale("Pip"));
        App.Language = LanguageCode.German;
        Assert.Equal(("Hallo", "bye"), ("hi".Locale(), "bye".Locale()));
    });

    /// <summary>
    /// Cuts the base address off, so the comparison does not depend on where the loopback server
    /// listens.
    /// </summary>
    private static string Tail(LoopbackServer server, ReceivedRequest request) =>
        (server.Address + request.PathAndQuery).Replace(Helper.URL, "");

    private static bool LoadFrom(Stage stage, LoopbackServer server)
    {
        stage.ReplaceContent("Quillmark/BuildConstants.json", $$"""{"DatabaseAddress": "{{server.Address}}"}""");
        bool? result = null;
        Helper.Init(new Parser());
        new SceneObject("Loader").Transform.StartRoutine(Helper.Co_LoadFromServer(isSuccess => result = isSuccess));
        stage.UntilInBackground(() => result != null);
        return result!.Value;
    }

    /// <summary>
    /// The initial values differ from the types' defaults, so a field that was reset can be told
    /// from one left alone.
    /// </summary>
    public sealed class Sample : Data
    {
        public bool flag = true;
        public long big = 1;
        public float real = 1;
        public DayOfWeek day = DayOfWeek.Monday;
        public string text = "unset";
        public double other = 7;
    }
}
