/*
 * Renders each clip of the table, sets its level and writes it to the folder given as the only
 * argument. The table pairs a file name with the method that makes the track, so nothing is
 * rendered until the loop calls it.
 */
using Whirlbug.Synth;

// Matches exactly one argument and names it; none or several lead to the usage text and exit code
// 2.
if (args is not [var folder])
{
    Console.Error.WriteLine("Writes the game's sounds; the tunes need oggenc.\nUsage: dotnet run --project tools/synth -- content/Sound");
    return 2;
}

// Loudness is in decibels below full scale, as the player hears it: after the volume of the source that the game plays the clip on.
const double Interface = 0.4, Music = 0.5, TopEffect = 0.5, Full = 1;
(string File, Func<Track> Make, double Loudness, double SourceVolume)[] clips =
[
    ("sound_bgm.ogg", Tunes.Match, -19, Music),
    ("sound_lobbybgm.ogg", Tunes.Lobby, -20, Music),
    ("sound_buttonClick.wav", Effects.ButtonClick, -23, Interface),
    ("sound_getGold.wav", Effects.Gold, -20, Interface),
    ("sound_getGold_single.wav", Effects.Coin, -21, Interface),
    ("sound_die.wav", Effects.Burst, -19, Interface),
    ("sound_clock.wav", Effects.Tick, -23, Interface),
    ("sound_fever.wav", Effects.Alarm, -19, TopEffect),
    ("sound_victory.wav", Effects.Victory, -18, TopEffect),
    ("sound_defeat.wav", Effects.Defeat, -19, TopEffect),
    ("sound_lose.wav", Effects.Lose, -19, TopEffect),
    ("sound_eat.wav", Effects.Eat, -21, Full),
    ("sound_attacked.wav", Effects.Bump, -19, Full),
    ("sound_suckedBlood1.wav", Effects.Slurp, -20, Full),
];

Directory.CreateDirectory(folder);
foreach (var (file, make, loudness, sourceVolume) in clips)
{
    var track = make();
    // Dividing by the source volume cancels what the game takes off in playback: -20 dB is 0.1,
    // and at volume 0.4 the clip is mastered to 0.25.
    track.Master(Pow(10, loudness / 20) / sourceVolume);
    SoundFile.Write(Path.Combine(folder, file), track);
    Console.WriteLine($"{file,-26}{track.Seconds,6:0.00} s, peak {20 * Log10(track.Peak),5:0.0} dB");
}

return 0;
