/*
 * Checks vibration, sound and the spare camera by what reaches their outputs. Vibration goes to a
 * recording service whose list of requests is compared whole, and sound is judged by the clips
 * still playing on the audio sources. The switches in the saved record are flipped midway, so
 * calls before and after them show the difference.
 */
using Whirlbug.Platform;

namespace Whirlbug.Game.Tests;

public class FeedbackTests
{
    [Fact]
    public void Presets_keep_their_distance_and_the_switch_stops_all_vibration() => Installation.RunOnce(stage =>
    {
        // Calls come 0.05 seconds apart. Warning follows Success too closely and is dropped, while
        // Failure, 0.1 after Success, passes: the distance counts from the last preset played, not
        // the last one asked for.
        foreach (var preset in new[] { HapticPreset.Success, HapticPreset.Warning, HapticPreset.Failure })
        {
            stage.Seconds(0.05f);
            Manager.Vibration.Haptic(preset);
        }

        Manager.Vibration.ContinuousHaptic(0.25f, 0.3f, 1);
        stage.Record.IsOnVibration = false;
        // Long enough that the distance between presets cannot be what silences the calls below.
        stage.Seconds(1);
        Manager.Vibration.Haptic(HapticPreset.Selection);
        Manager.Vibration.ContinuousHaptic(1, 1, 1);

        var requests = ((RecordedHaptics)Haptics.Service).Requests;
        Assert.Equal([new(HapticPreset.Success), new(HapticPreset.Failure), new(null, 0.25f, 0.3f, 1)], requests);
    });

    [Fact]
    public void A_sound_cuts_only_its_own_source_and_a_missing_or_muted_one_cuts_nothing() => Installation.RunOnce(stage =>
    {
        foreach (var sound in new[] { Sound.sound_eat, Sound.sound_die, Sound.sound_clock })
            SupplyClip(stage, sound);
        stage.ReplaceContent("Sound/sound_fever.wav", null);
        stage.Expect("content/Sound/sound_fever");
        var audio = Manager.Audio;

        // Interface sounds have a source of their own, so the clock survives the effects that
        // follow. Those share one source, where die cuts off eat.
        audio.PlayUIEffect(Sound.sound_clock);
        audio.PlayEffect(Sound.sound_eat);
        audio.PlayEffect(Sound.sound_die);
        audio.PlayEffect(Sound.sound_fever);
        // Muted calls must neither start a clip nor stop die, which is still playing.
        stage.Record.isOnSound = false;
        audio.PlayEffect(Sound.sound_eat);
        audio.PlayBGM(Sound.sound_eat);

        var playing = audio.SceneObject.GetAllInChildren<AudioSource>().Where(source => source.IsPlaying);
        Assert.Equal([audio.GetClip(Sound.sound_clock), audio.GetClip(Sound.sound_die)], playing.Select(source => source.Clip));
    });

    [Fact]
    public void The_spare_camera_follows_the_player_and_zooms_by_whole_scales() => Installation.RunOnce(stage =>
    {
        stage.StartGame();
        stage.Enter(Scene.InfinityMode);
        var (player, camera) = (Client.Instance.Player!, new SceneObject("Spare").Add<Camera>());
        var follower = new SceneObject("Follower").Add<CameraManager>();
        stage.Match.PauseGame();
        follower.SetCamera(camera);
        follower.SetTarget(player.SceneObject);
        Assert.Equal(20, camera.OrthographicSize);

        player.SetSize(1000);
        stage.Seconds(2.1f);
        // The values are compared exactly, so the wait has to outlast the zoom and the follow.
        Assert.Equal((35, player.Transform.Position.XY()), (camera.OrthographicSize, camera.Transform.Position.XY()));
    });

    /// <summary>A second of silence as a 16-bit mono wave file.</summary>
    private static void SupplyClip(Stage stage, Sound sound)
    {
        const int rate = 8000;
        // Removes the ogg version so that the wave file written here is the one to load.
        stage.ReplaceContent($"Sound/{sound}.ogg", null);
        using var file = new BinaryWriter(File.Create(Path.Combine(DataFolder.Root, "content", "Sound", $"{sound}.wav")));
        file.Write([.. "RIFF"u8, .. BitConverter.GetBytes(36 + rate * 2), .. "WAVEfmt "u8]);
        // Little-endian integers that fill the format chunk: its length of 16, then PCM and one
        // channel packed in one value, the sample rate, 16000 bytes a second, and finally 2 bytes
        // a sample with 16 bits. For the packed values the low half comes first in the file.
        Array.ForEach([16, 0x0001_0001, rate, rate * 2, 0x0010_0002], file.Write);
        file.Write([.. "data"u8, .. BitConverter.GetBytes(rate * 2), .. new byte[rate * 2]]);
    }
}
