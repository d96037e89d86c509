/*
 * Checks which sounds AudioManager starts, ends and mutes, and which clips CacheAudio keeps. Each
 * test runs in an Installation, and those that depend on time advance it through the stage, by
 * seconds, by frames or until a condition holds. Calls that start a sound hand back its source and
 * clip, and playback state and gain are read from that source.
 */
using Quillmark.Core.Audio;

namespace Quillmark.Tests;

public class AudioManagerTests
{
    private const string Click = "Sound/sound_buttonClick";
    private const string Eat = "Sound/sound_eat";
    private const string Music = "Sound/sound_bgm";

    /// <summary>
    /// The looping first sound holds SFX_00, while the one-shot on SFX_01 ends within two seconds.
    /// The search still moves on to SFX_02 before it returns to SFX_01, and once all three sources
    /// loop the next call gets none.
    /// </summary>
    [Fact]
    public void Effects_take_the_free_sources_in_turn_until_there_is_none() => Installation.RunOnce(stage =>
    {
        AudioManager.Init(3, 0, 0);
        Assert.Equal(("SFX_00", "SFX_01"), (Play(loop: true), Play(loop: false)));
        stage.Seconds(2);
        Assert.Equal(("SFX_02", "SFX_01"), (Play(loop: true), Play(loop: true)));

        stage.Expect("Need more SFX's Source");
        Assert.Null(Play(loop: false));
        stage.Expect("Clip(Nothing) is null");
        Assert.Null(AudioManager.PlaySFX("Nothing").Source);

        static string? Play(bool loop) => AudioManager.PlaySFX(Click, loop: loop).Source?.Name;
    });

    [Fact]
    public void A_caller_stops_its_own_sounds_only_even_slow_ones() => Installation.RunOnce(stage =>
    {
        var owner = new object();
        // At a pitch of 0.1 the sound lasts ten times its clip length. After three lengths it must
        // still play and still belong to its owner, so its end cannot be judged by clip length
        // alone.
        var slow = AudioManager.PlaySFX(owner, Click, pitch: 0.1f);
        var other = AudioManager.PlaySFX(Eat, loop: true);
        AudioManager.PlayBGM(Music);
        stage.Seconds(slow.Clip!.Length * 3);

        Assert.True(slow.Source!.IsPlaying);
        AudioManager.StopAudio_TargetKey(owner);
        Assert.Equal((false, true, true), (slow.Source.IsPlaying, other.IsPlaying, AudioManager.IsPlayingBGM));

        AudioManager.StopAudio_All();
        Assert.Empty(AudioSource.Playing);
    });

    [Theory]
    [InlineData(false, "sound_buttonClick sound_eat")]
    [InlineData(true, "sound_buttonClick sound_eat sound_buttonClick sound_eat sound_buttonClick")]
    public void A_playlist_skips_what_is_missing_and_ends_with_everything_else(bool loop, string expected) => Installation.RunOnce(stage =>
    {
        stage.Expect("Clip(Nothing) is null");
        var source = AudioManager.PlayBGMList([Click, "Nothing", "", Eat], loop: loop).Source!;
        var heard = new List<string>();
        stage.Until(() =>
        {
            // A name is added only when the clip changes, so a clip counts once however many
            // frames it lasts. The looping list would not stop by itself and is cut off at five
            // names.
            if (source.Clip!.Name != heard.LastOrDefault())
                heard.Add(source.Clip.Name);
            return heard.Count == 5 || !source.IsPlaying;
        });
        Assert.Equal(expected, string.Join(' ', heard));

        AudioManager.StopAudio_All();
        // These frames give a playlist that was still running the chance to start its next track.
        stage.Frames(2);
        Assert.False(AudioManager.IsPlayingBGM);
    });

    [Fact]
    public void Stopping_everything_ends_a_later_track_of_a_playlist_that_was_called_off() => Installation.RunOnce(stage =>
    {
        var first = AudioManager.PlayBGMList([Click, Music]);
        // The returned Clip stays the opening one while the source moves on, so a difference means
        // that the second track has begun.
        stage.Until(() => first.Source!.Clip != first.Clip);
        AudioManager.StopBGMList();
        Assert.True(AudioManager.IsPlayingBGM);

        AudioManager.StopAudio_All();
        Assert.False(AudioManager.IsPlayingBGM);
    });

    [Fact]
    public void Muting_takes_effect_at_once_and_holds_for_the_next_start()
    {
        using var installation = new Installation();
        installation.Run(_ =>
        {
            var source = AudioManager.PlaySFX(Click).Source!;
            AudioManager.IsMuteSFX = true;
            Assert.Equal(0, source.Gain);
        });
        // The second run of the same installation shows that the setting outlives a restart and
        // leaves music alone.
        installation.Run(_ => Assert.Equal((0, 1), (AudioManager.PlaySFX(Click).Source!.Gain, AudioManager.PlayBGM(Music).Source!.Gain)));
    }

    [Fact]
    public void A_placed_effect_fades_as_the_listener_follows_its_target_away() => Installation.RunOnce(stage =>
    {
        var walker = new SceneObject("Walker").Transform;
        AudioManager.SetListener_AutoPositioning(walker);
        var option = PlayOption3D.GenerateDefaultOption() with { WorldPosition = new(1, 0, 0), SpatialBlend = 1 };
        var (placed, flat) = (AudioManager.PlaySFX(Music, option3D: option).Source!, AudioManager.PlaySFX(Music).Source!);

        walker.Position = new(5, 0, 0);
        stage.Frames();

        // The listener stands at 5 and the sound at 1, so the distance is 4 and the gain 1 / 4.
        // The sound without a position keeps full gain.
        Assert.Equal((0.25f, 1), (placed.Gain, flat.Gain));
    });

    [Fact]
    public void A_full_cache_keeps_what_is_playing_and_what_is_played_most() => Installation.RunOnce(stage =>
    {
        stage.ReplaceContent("Clips/0.wav", "");
        var folder = Path.Combine(DataFolder.Root, "content");
        for (var i = 0; i < 16; i++)
            File.Copy(Path.Combine(folder, Click + ".wav"), Path.Combine(folder, $"Clips/{i}.wav"), overwrite: true);

        var cache = new CacheAudio(autoClearCondition: 10, autoClearTargetCount: 5);
        var source = new SceneObject("Source").Add<AudioSource>();
        for (var i = 0; i < 15; i++)
        {
            for (var plays = 0; plays <= i; plays++)
                cache.GetClipInfo($"Clips/{i}", preload: false)!.Chain(source);
        }

        var playing = cache.GetClipInfo("Clips/0", preload: false)!;
        source.Clip = playing.Clip;
        source.Play();
        Assert.Equal(15, cache.Paths.Count);

        cache.Cache("Clips/15", preload: false);
        // Clip i was fetched i + 1 times, so 9 to 14 stay as the most used. Clip 0 ranks low but
        // is playing, and 15 has just been added. The slice removes "Clips/" so that the numbers
        // sort by value.
        Assert.Equal([0, 9, 10, 11, 12, 13, 14, 15], cache.Paths.Select(path => int.Parse(path[6..])).Order());
    });
}
