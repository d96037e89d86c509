/*
 * Checks playback against the clock and decoding against the stated length of real clips.
 */
namespace Whirlbug.Engine.Tests;

public class AudioTests
{
    [Fact]
    public void A_source_follows_the_unscaled_clock_with_its_pitch_delay_and_loop() => Installation.RunOnce(stage =>
    {
        var source = new SceneObject("Speaker").Add<AudioSource>();
        var clip = source.Clip = Resources.Require<AudioClip>("Sound/sound_victory");
        (Clock.Scale, source.Pitch) = (0, 2);
        source.Play(delay: 1);
        // Scaled time stands still, yet the second of delay passes in full and pitch 2 halves only
        // the clip.
        Assert.Equal(1 + clip.Length / 2, stage.Until(() => !source.IsPlaying), 0.04f);

        (source.Loop, source.Pitch, source.Time) = (true, 1, clip.Length - 0.1f);
        source.Play();
        stage.Seconds(0.3f);
        stage.Pause(TimeSpan.FromMinutes(1));
        // From 0.1 before the end, 0.3 seconds of play wrap round to 0.2. The minute's pause adds
        // nothing.
        Assert.Equal(0.2f, source.Time, 0.001f);

        source.SceneObject.Destroy();
        stage.Frames();
        Assert.Empty(AudioSource.Playing);
    });

    [Theory]
    [InlineData("sound_eat")]
    [InlineData("sound_lobbybgm")]
    public void A_clip_decodes_to_its_whole_length(string name) => Installation.RunOnce(_ =>
    {
        var clip = Resources.Require<AudioClip>($"Sound/{name}");
        var samples = clip.Decode().SelectMany(piece => piece.ToArray()).ToArray();
        // Samples of the channels are interleaved, hence the division by both channels and rate.
        Assert.Equal(clip.Length, (float)samples.Length / clip.Channels / clip.SampleRate, 0.001f);
        // Looks past the first third, so that a decoder that falls silent early fails.
        Assert.Contains(samples[(samples.Length / 3)..], sample => sample > 300);
    });
}
