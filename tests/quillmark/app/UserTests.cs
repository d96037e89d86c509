/*
 * Checks how User's record is created, saved, repaired and reloaded through FileSaveUtil. One
 * Installation can run several times over the same data folder, so a later run sees just what an
 * earlier one saved, and User.Init(clear: true) forces such a reload within a run. Some tests
 * read, damage or lock the files directly on disk.
 */
using System.Text.Json;
using Quillmark.Core;

namespace Quillmark.Tests;

public class UserTests
{
    /// <summary>
    /// Name on disk of the record that FileSaveUtil saves and loads as "UserData"; the two must be
    /// kept in step.
    /// </summary>
    private const string RecordFile = "VQBzAGUAcgBEAGEAdABhAA==";
    private const string BigCoinFile = "VQBzAGUAcgBEAGEAdABhAF8AQgBpAGcAQwBvAGkAbgA=";

    [Fact]
    public void A_first_launch_writes_a_new_record_and_only_saved_changes_last()
    {
        using var installation = new Installation { Now = new(2026, 12, 18, 15, 4, 5, TimeSpan.Zero) };
        installation.Run(_ =>
        {
            User.Init(clear: true);
            User.NoAds = false;
            User.Save();
        });
        var text = File.ReadAllText(installation.PathOf(RecordFile)).DecodeFromBase64();
        Assert.StartsWith("""{"score":0,"last_ranking":0,"fb_id":"","color":-1,"skin":-1,"item":-1,"coin":0,"key":0,"stage":1,""", text);
        Assert.Contains(""","country":"US","createTime":"12/18/2026 3:04:05 PM","updateTime":"12/18/2026 3:04:05 PM",""", text);
        // The count fixes the set of saved fields, so adding or removing one has to change it
        // here.
        Assert.Equal(29, JsonElement.Parse(text).GetPropertyCount());
        Assert.False(File.Exists(installation.PathOf(BigCoinFile)));

        installation.Run(_ =>
        {
            var heard = new List<int>();
            User.OnChangedCoinEvent += heard.Add;
            (User.BigCoin, User.Coin, User.NoAds) = (BigInteger.Pow(10, 30), -5, true);
            User.SetSkinFound(150);
            User.Save();
            // Stage changes after the save, so the next run must find 1 again. The coin count of
            // -5 was raised to 0, which is also what the listener hears.
            User.Stage = 9;
            Assert.Equal([0], heard);
        });
        installation.Run(_ =>
        {
            User.Init(clear: true);
            Assert.Equal((BigInteger.Pow(10, 30), 0, true, 1), (User.BigCoin, User.Coin, User.NoAds, User.Stage));
            Assert.Equal([false, true, false], [User.IsSkinFound(149), User.IsSkinFound(150), User.IsSkinFound(151)]);
        });
    }

    [Theory]
    [InlineData("not Base64!", false)]
    [InlineData("""{"score":""", true)]
    [InlineData("""{"skin_find":null}""", true)]
    public void An_unreadable_record_is_set_aside_before_a_new_one_is_written(string text, bool isEncoded)
    {
        using var installation = new Installation();
        var content = isEncoded ? text.EncodeToBase64() : text;
        File.WriteAllText(installation.PathOf(RecordFile), content);
        installation.Run(stage =>
        {
            stage.Expect("could not be read");
            // Text that is not Base64 already fails in FileSaveUtil, which logs an error of its
            // own; the other two rows decode well and fail only as a record. Reading User.Stage
            // below starts the load.
            if (!isEncoded)
                stage.Expect("[FileSaveUtil - Load] ");
            Assert.Equal(1, User.Stage);
            Assert.StartsWith("""{"score":0,""", FileSaveUtil.Load("UserData"));
        });
        Assert.Equal(content, File.ReadAllText(installation.PathOf(RecordFile + ".damaged1")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Empty_text_is_written_and_read_back_quietly(bool encode) => Installation.RunOnce(_ =>
    {
        FileSaveUtil.Save("Marker", "text", encodeData: encode);
        FileSaveUtil.Save("Marker", "", encodeData: encode);
        Assert.Equal("", FileSaveUtil.Load("Marker", encodeData: encode));
        // Load also answers a refused name with empty text, so the equality proves little alone.
        // The absence of a damaged copy shows that the empty file was accepted.
        Assert.Empty(Directory.GetFiles(DataFolder.Root, "*damaged*"));
    });

    [Fact]
    public void A_record_that_is_only_locked_is_reported_and_never_replaced() => Installation.RunOnce(stage =>
    {
        FileSaveUtil.Save("UserData", """{"no_ads":true}""");
        Array.ForEach(["could not be opened", "[FileSaveUtil - Load] ", "[FileSaveUtil - Save] "], stage.Expect);
        // While the file is locked, User falls back to defaults. Saving those later would wipe the
        // real record, so Save logs an error and writes nothing even after the lock is gone, and
        // the reload finds no_ads still true and the stage at 1.
        using (File.Open(Path.Combine(DataFolder.Root, RecordFile), FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.False(User.NoAds);

        User.Stage = 2;
        User.Save();
        User.Init(clear: true);
        Assert.Equal((true, 1), (User.NoAds, User.Stage));
    });

    [Fact]
    public void A_partial_record_is_filled_in_and_daily_counts_start_again_each_day() => Installation.RunOnce(stage =>
    {
        FileSaveUtil.Save("UserData", """{"stage":7,"novelty":1,"banner_total_cnt":[0,0,4],"banner_daily_cnt":[]}""");
        Assert.Equal((7, "US"), (User.Stage, User.Country));

        User.IncreaseBannerCount(2);
        User.IncreaseBannerCount(2);
        User.IncreaseBannerCount(3);
        // Index 2 rises from 4 to 6 in total, while its daily count starts at 0 because the stored
        // list is empty. Index 3 lies outside the three stored totals and stays at 0.
        Assert.Equal((6, 2, 0), (User.GetBannerCount(2), User.GetDailyBannerCount(2), User.GetBannerCount(3)));
        stage.Time.Advance(TimeSpan.FromDays(1));
        User.IncreaseBannerCount(2);
        Assert.Equal((7, 1), (User.GetBannerCount(2), User.GetDailyBannerCount(2)));
    });

    [Theory]
    [InlineData("", "파일명이 비어있습니다.")]
    [InlineData("../escaped", "is not a name in the data folder")]
    [InlineData("/escaped", "is not a name in the data folder")]
    public void A_bad_file_name_is_an_error_in_the_log_and_touches_nothing(string name, string error) => Installation.RunOnce(stage =>
    {
        stage.Expect(error);
        FileSaveUtil.Save(name, "text", encodeName: false);
        FileSaveUtil.SaveBytes(name, [1], encodeName: false);
        Assert.Equal("", FileSaveUtil.Load(name, encodeName: false));
        Assert.Null(FileSaveUtil.LoadBytes(name, encodeName: false));
        FileSaveUtil.Delete(name, encodeName: false);
        // Save, SaveBytes, Load, LoadBytes and Delete log one error each. Path.Combine returns a
        // rooted second path as it is, so for "/escaped" the next check looks outside the data
        // folder.
        Assert.Equal(5, stage.Log.Count(entry => entry.Level == LogLevel.Error));
        Assert.False(File.Exists(Path.Combine(DataFolder.Root, name)));
    });
}
