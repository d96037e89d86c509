namespace Quillmark.Analytics;

/// <summary>The asset with the addresses of the outside services, each without a path. Nothing is sent to an empty one.</summary>
public sealed record AnalyticsServerSettings(string LogAddress = "", string CountryAddress = "")
{
    public static AnalyticsServerSettings Instance =>
        field ??= Resources.Load<TextAsset>("Quillmark/AnalyticsServerSettings")?.Parse<AnalyticsServerSettings>() ?? new();

    internal string LogUrl => WithPath(LogAddress, "/write_to_bigquery");

    internal string CountryUrl => WithPath(CountryAddress, "/country");

    private static string WithPath(string address, string path) => address.Length == 0 ? "" : address.TrimEnd('/') + path;
}
