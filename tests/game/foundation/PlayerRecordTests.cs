/*
 * Guards the stored player record: its round trip, its binary layout, the repair of incomplete or
 * damaged files and the rules that keep odd stored values from stopping the game. Several tests
 * call Run more than once on one Installation; the calls share its data folder, so a later Run
 * acts as a restart and sees what an earlier one stored. Between them a test may alter the file's
 * bytes directly. Reflection over the fields together with Filled and Describe brings a newly
 * added member into the checks by itself.
 */
using System.Collections;
using System.Formats.Nrbf;
using System.Reflection;

namespace Whirlbug.Game.Tests;

public class PlayerRecordTests
{
    private const string FileName = PlayerDataManager.FileName;

    /// <summary>
    /// Read by reflection, so a field added to PlayerData joins the tests at once. Its type must
    /// then be given a value other than the default in Filled, or the first assertion of the round
    /// trip fails.
    /// </summary>
    private static FieldInfo[] Fields => typeof(PlayerData).GetFields(BindingFlags.Public | BindingFlags.Instance);

    [Fact]
    public void A_record_with_every_member_filled_survives_a_restart()
    {
        // Proves the sample before it is used: a member that still had its default would look the
        // same after a restart even if it had not been stored.
        Assert.All(Fields, field => Assert.NotEqual(Describe(field.GetValue(new PlayerData())), Describe(field.GetValue(Filled()))));

        using var installation = new Installation();
        installation.Run(_ => Filled().Store());
        // Compares texts from Describe, as two separately built lists or dictionaries should match
        // by content, and dates by their kind too.
        installation.Run(_ => Assert.All(
            Fields, field => Assert.Equal(Describe(field.GetValue(Filled())), Describe(field.GetValue(Manager.PlayerData.Data)))));
    }

    [Fact]
    public void The_platforms_decoder_finds_the_members_of_the_stored_format_in_order()
    {
        // Written out by hand and not taken from the class, so that renaming or moving a stored
        // member fails here. The mixed upper and lower case is part of the names.
        const string members = """
            name TryCount Gold IsOnVibration isOnSound availableTimeViewAd BestScore BestRank BestBodySize BestKillCount BestSurviveTime
            LastEnterTime DailyAchievementResetDate CurContinusPlayDayCount AchievementRecord DailyAchievementRecord SeasonMissionRecord
            CompletedSeasonMissionList equippedBodyId unlockedBodyIdList equippedFaceId unlockedFaceIdList equippedMouseId
            unlockedMouseIdList ViewAdCount PlayRewardId PlayRewardProgress ReceivedPlayRewardIds RewardBodyIds RewardFaceIds MyRank
            AccumulatedScore Ranking NextRankingRefreshTimestamp CompletedTutorialStep CompletedTutorial AvoidGuideCount isNoAds PlayLevel
            ShowReview UpgradeStatus CoinRewardReceivedCount
            """;
        using var stream = new MemoryStream(PlayerDataFormat.Encode(Filled()));
        // The stream stays open so that its position can be read afterwards; equal to the length,
        // it shows that nothing follows the record.
        var root = NrbfDecoder.DecodeClassRecord(stream, leaveOpen: true);

        Assert.Equal(members.Split(), root.MemberNames);
        Assert.Equal(stream.Length, stream.Position);
        // Filled has two ranking rows with this name, so finding its bytes once shows that a
        // repeated string is stored once and then referred to.
        Assert.Equal(1, stream.ToArray().AsSpan().Count("Pip"u8));
        // The keys here are tuples, which makes for a nested generic type name; the stored name
        // has to match the one of the runtime type.
        Assert.True(root.GetClassRecord(nameof(PlayerData.ViewAdCount))!.TypeNameMatches(Filled().ViewAdCount.GetType()));
    }

    [Fact]
    public void What_a_stored_record_lacks_is_made_good_at_the_start() => Installation.RunOnce(_ =>
    {
        var stored = new PlayerData { equippedFaceId = 4 };
        // Fields of value types cannot hold null and so keep what they have; the others are
        // blanked to imitate a record that lacks them.
        foreach (var field in Fields.Where(field => !field.FieldType.IsValueType))
            field.SetValue(stored, null);
        DataFolder.Write(FileName, PlayerDataFormat.Encode(stored));

        var record = Manager.PlayerData.Load();
        Assert.All(Fields, field => Assert.NotNull(field.GetValue(record)));
        Assert.Equal("Player", record.name);
        Assert.Equal([0], record.unlockedBodyIdList);
        // The list of owned faces is rebuilt around the equipped one: face 4 is worn, so 4 is
        // owned, and not a fixed 0.
        Assert.Equal([4], record.unlockedFaceIdList);
    });

    [Theory]
    [InlineData("empty")]
    [InlineData("cut")]
    [InlineData("garbled")]
    [InlineData("foreign")]
    [InlineData("other class")]
    [InlineData("other library")]
    public void An_unreadable_file_gives_a_warning_and_a_fresh_record_and_is_kept(string damage)
    {
        var good = PlayerDataFormat.Encode(Filled());
        // Each kind of damage stops the reader in another way: no bytes, a missing end, a wrong
        // member name, another format, a wrong class or a wrong library. The swapped names have
        // the same length as the real ones, so the length prefixes stay right and the name itself
        // is what gets refused.
        var bytes = damage switch
        {
            "empty" => [],
            "cut" => good[..^20],
            "garbled" => Replace(good, "Gold"u8, "Mold"u8),
            "foreign" => """{"Gold": 5}"""u8.ToArray(),
            "other class" => Replace(good, "PlayerData"u8, "PlayerDoom"u8),
            _ => Replace(good, "Whirlbug.Game,"u8, "Whirlbug.Gamf,"u8),
        };
        using var installation = new Installation();
        File.WriteAllBytes(installation.PathOf(FileName), bytes);

        installation.Run(stage =>
        {
            stage.Expect(FileName + " could not be read");
            Assert.Equal(0, Manager.PlayerData.Data.Gold);
        });

        // The unreadable bytes are set aside unchanged under a new name, and a fresh, readable
        // record takes the old place.
        Assert.Equal(bytes, File.ReadAllBytes(installation.PathOf(FileName + ".damaged1")));
        Assert.Equal("Player", PlayerDataFormat.Decode(File.ReadAllBytes(installation.PathOf(FileName))).name);
    }

    // 2027-03-11 05:00: the first daily reset after the start of an installation's clock. The top two bits of a stored moment are
    // its kind, and 1 is UTC.
    private const long NextReset = 639_403_380_000_000_000;
    /// <summary>
    /// In the rows below, minus binds tighter than the bar, so the day is taken off the ticks
    /// before the kind is added.
    /// </summary>
    private const long Utc = 1L << 62;

    /// <summary>
    /// The first four rows hold no usable moment, which counts as a reset that is due, so the daily
    /// counters are emptied. The fifth was due a day before NextReset and is overdue as well. The
    /// last still lies ahead, so the daily counter survives.
    /// </summary>
    [Theory]
    [InlineData(-1L, true)]
    [InlineData(long.MinValue, true)]
    [InlineData(3_155_378_976_000_000_000, true)] // a tick after the last date there is
    [InlineData(long.MaxValue, true)]
    [InlineData(Utc | NextReset - TimeSpan.TicksPerDay, true)]
    [InlineData(Utc | NextReset, false)]
    public void A_stored_moment_outside_the_calendar_counts_as_none_and_costs_nothing_else(long stored, bool isReset)
    {
        // A tick count unlikely to occur elsewhere in the file. Its kind is unspecified, which
        // adds no bits, so the stored eight bytes equal the plain ticks and can be searched for.
        var marker = new DateTime(1_234_567_890_123_456_789);
        using var installation = new Installation();
        installation.Run(stage =>
        {
            stage.StartGame(record => record.Gold = 5);
            (stage.Record.LastEnterTime, stage.Record.DailyAchievementResetDate) = (marker, marker);
            // Its presence after the restart tells whether the daily reset took place.
            stage.Record.DailyAchievementRecord[AchievementConditionType.KillCountForDay] = 3;
            stage.Record.Store();
        });
        var bytes = File.ReadAllBytes(installation.PathOf(FileName));
        // Replaces both dates, one per turn. The loop ends because no row's value equals the
        // marker, so a patched place is not found again.
        for (int at; (at = bytes.AsSpan().IndexOf(BitConverter.GetBytes(marker.Ticks))) >= 0;)
            BitConverter.GetBytes(stored).CopyTo(bytes, at);
        File.WriteAllBytes(installation.PathOf(FileName), bytes);

        installation.Run(stage =>
        {
            stage.Boot();
            // A bad date must not cost the rest of the record: the gold is still there.
            Assert.Equal(5, stage.Record.Gold);
            Assert.Equal(isReset, stage.Record.DailyAchievementRecord.Count == 0);
        });

        // Whatever was stored, the date written back is the coming reset. DateTime equality
        // compares ticks and ignores the kind, so the plain constructor will do.
        installation.Run(_ => Assert.Equal(new DateTime(NextReset), Manager.PlayerData.Data.DailyAchievementResetDate));
    }

    /// <summary>
    /// Three ways to get stuck: an id that the sheet lacks, an interval of 0 that cannot be divided
    /// by, and an interval of 150, for which 100 / 150 in whole numbers adds nothing.
    /// </summary>
    [Theory]
    [InlineData(99, 2)]
    [InlineData(1, 0)]
    [InlineData(1, 150)]
    public void No_stored_reward_and_no_row_of_the_sheet_stalls_the_play_reward_track(int storedId, int interval) =>
        Installation.RunOnce(stage =>
        {
            // With two dollar signs, single braces are plain JSON text and only doubled ones
            // insert a value.
            stage.ReplaceContent("Datasheet/PlayRewardData.json", $$"""
                {"PlayRewardItems": [
                    { "Id": 1, "RewardType": 1, "ItemId": 10, "PlayCountInterval": {{interval}} },
                    { "Id": 2, "RewardType": 2, "ItemId": 4, "PlayCountInterval": 4 }]}
                """);
            stage.StartGame(record => (record.PlayRewardId, record.PlayRewardProgress) = (storedId, 40));
            stage.Enter(Scene.InfinityMode);

            // Starts with the stored state, so that a first match without any effect already
            // counts as a repetition.
            var steps = new List<(int Id, int Progress)> { (storedId, 40) };
            for (var match = 0; match < 2; match++)
            {
                // Closing the popup and letting a frame pass makes the next call open it anew,
                // which stands for another finished match.
                Manager.UI.ClosePopupUI<UI_PlayRewardPopup>();
                stage.Frames();
                Manager.UI.ShowPopupUI<UI_PlayRewardPopup>();
                Assert.NotNull(Manager.Data.GetPlayRewardInfo(stage.Record.PlayRewardId));
                // Either a reward is ready to be taken, or the popup promises an increase; the
                // pattern rejects +0%.
                if (!stage.IsShowing("Button_Recieve"))
                    Assert.Matches(@"^\+[1-9]\d*%$", stage.TextOf("Text_IncreasePercent"));
                steps.Add((stage.Record.PlayRewardId, stage.Record.PlayRewardProgress));
            }

            // Three states, all different: every match changed the reward, the progress or both.
            Assert.Equal(steps.Count, steps.Distinct().Count());
        });

    [Fact]
    public void A_file_that_cannot_be_opened_is_never_written_over()
    {
        using var installation = new Installation();
        installation.Run(_ => Filled().Store());
        // Holding the file open without sharing makes it exist but be unreadable, which differs
        // from a damaged file: its content may be good, so it must not be replaced. The handle is
        // released at the end of this block, before the last run reads the file.
        using (File.Open(installation.PathOf(FileName), FileMode.Open, FileAccess.Read, FileShare.None))
        {
            installation.Run(stage =>
            {
                stage.Expect("could not be opened");
                Manager.PlayerData.Data.Gold++;
                Manager.PlayerData.Store();
                // The session plays on with a fresh record in memory, where the gold went from 0
                // to 1, although storing it has to leave the file untouched.
                Assert.Equal(1, Manager.PlayerData.Data.Gold);
            });
        }

        installation.Run(_ => Assert.Equal(Filled().Gold, Manager.PlayerData.Data.Gold));
    }

    [Fact]
    public void No_hostile_length_makes_the_reader_reserve_memory()
    {
        // Record markers of the format. An array record is its marker, a four-byte id and a
        // four-byte length. Seven zero bytes from the third byte on therefore mean an id below 256
        // and a length of 0, and the new length goes in at offset 5.
        const byte objectArray = 16, nullRun = 14, messageEnd = 11;
        var huge = BitConverter.GetBytes(2_000_000_000);
        var good = PlayerDataFormat.Encode(new PlayerData());
        var attempts = new List<byte[]>();
        // Overwrites four bytes at each offset in turn, so every length in the file is hit without
        // the test having to know where it is.
        for (var at = 0; at < good.Length - huge.Length; at++)
        {
            attempts.Add([.. good[..at], .. huge, .. good[(at + huge.Length)..]]);

            // An empty array becomes a well-formed one of two thousand million nulls.
            if (good[at] == objectArray && good.AsSpan(at + 2).StartsWith(new byte[7]))
                attempts.Add([.. good[..(at + 5)], .. huge, nullRun, .. huge, .. good[(at + 9)..^1], messageEnd]);
        }

        // The loop adds one attempt per offset; a larger total proves that at least one empty
        // array was found and turned into a run of nulls.
        Assert.True(attempts.Count > good.Length - huge.Length);
        Assert.All(attempts, bytes =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Whether decoding fails or succeeds does not matter here, just how much memory it
            // took on this thread.
            _ = Record.Exception(() => PlayerDataFormat.Decode(bytes));
            // 4 << 20 is 4 MiB. Room for two thousand million references would take 16 GB at 8
            // bytes each, so an array reserved by its claimed length goes far past the limit.
            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 4 << 20);
        });
    }

    /// <summary>
    /// Overwrites the first occurrence in a copy, so the good bytes can be reused. Both texts
    /// should be equally long, or neighbouring bytes change too. A text that is not found gives -1,
    /// and the slice then throws, so a test cannot go on with undamaged data.
    /// </summary>
    private static byte[] Replace(byte[] bytes, ReadOnlySpan<byte> text, ReadOnlySpan<byte> by)
    {
        byte[] copy = [.. bytes];
        by.CopyTo(copy.AsSpan(copy.AsSpan().IndexOf(text)));
        return copy;
    }

    /// <summary>
    /// Turns a value into text that shows its content. Dates carry ticks and kind, since DateTime's
    /// own equality ignores the kind, and collections are described element by element, where
    /// dictionaries yield their key and value pairs.
    /// </summary>
    private static string Describe(object? value) => value switch
    {
        DateTime time => $"{time.Ticks} {time.Kind}",
        GlobalRanking row => Json.Write(row),
        ICollection items => string.Join(", ", items.Cast<object>().Select(Describe)),
        _ => $"{value}",
    };

    /// <summary>No member has its default, and no two numbers or lists are alike.</summary>
    private static PlayerData Filled()
    {
        // The values are chosen to strain the format: letters and an emoji beyond ASCII, dates of
        // two kinds with one ending in 7 spare ticks, a negative count, tuple keys and a score too
        // large for an int.
        var data = new PlayerData
        {
            name = "물맴이 🐞",
            LastEnterTime = new DateTime(2027, 1, 2, 3, 4, 5, DateTimeKind.Local).AddTicks(7),
            DailyAchievementResetDate = new(2027, 3, 11, 5, 0, 0, DateTimeKind.Utc),
            AchievementRecord = { [AchievementConditionType.KillCount] = 3, [AchievementConditionType.BestScore] = -4 },
            DailyAchievementRecord = { [AchievementConditionType.EatCountForDay] = 5 },
            SeasonMissionRecord = { [AchievementConditionType.SeasonMission_BestScore] = 6 },
            ViewAdCount = { [(ItemType.Body, 3)] = 1, [(ItemType.Face, 3)] = 2 },
            UpgradeStatus = { [UpgradeCategory.Size] = 9 },
            Ranking = [new(1, "Pip", 6_000_000_000, false, 2), new(2, "Pip", 8, true, 0)],
        };
        foreach (var (index, field) in Fields.Index())
        {
            // Derives numbers from the field's position, so two swapped members of the same type
            // would be noticed: position 2 gives 102 for an int and [101, -2] for a list. The last
            // arm leaves text, dates and dictionaries as set above.
            field.SetValue(data, field.GetValue(data) switch
            {
                bool flag => !flag,
                int => index + 100,
                long => index + 5_000_000_000,
                float => index + 0.25f,
                double => index + 0.125,
                List<int> => new List<int> { index + 99, -index },
                var set => set,
            });
        }

        return data;
    }
}
