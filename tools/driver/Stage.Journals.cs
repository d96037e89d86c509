using System.Text.Json;

namespace Whirlbug.Driver;

public sealed partial class Stage
{
    /// <summary>
    /// What an analytics backend ("app_analytics", "attribution", "game_stats" or "live_ops") has on file, one entry a line: its values
    /// in order and its parameters as name=value, as in "event ad_rv action=Show placement=Revive". Nothing is on file before the
    /// player has accepted.
    /// </summary>
    public List<string> Journal(string backend)
    {
        if (!BackgroundWriter.Flush(s_backgroundLimit))
            throw new StageException($"The files are still being written after {s_backgroundLimit.TotalSeconds} s of real time.");
        var path = Path.Combine(_host.DataPath, "analytics", backend + ".jsonl");
        return File.Exists(path) ? [.. File.ReadLines(path).Select(Summarize)] : [];

        static string Summarize(string line) =>
            string.Join(' ', JsonElement.Parse(line).EnumerateObject().Where(field => field.Name != "time").SelectMany(Words));

        static IEnumerable<string> Words(JsonProperty field) => field.Value.ValueKind == JsonValueKind.Object
            ? field.Value.EnumerateObject().Select(parameter => $"{parameter.Name}={parameter.Value}")
            : [field.Value.ToString()];
    }
}
