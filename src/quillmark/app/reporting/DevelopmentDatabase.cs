using Quillmark.BuildTools;

namespace Quillmark.Core;

/// <summary>The database in which development builds leave a mark for their version.</summary>
internal static class DevelopmentDatabase
{
    /// <summary>The answer is not read. Without an address nothing is sent.</summary>
    public static void Mark(string table)
    {
        if (BuildConstants.Current.DatabaseAddress is not { Length: > 0 } address)
            return;

        var entry = $"{Application.Identifier}/{BuildSetting.ForPlatform("aos", "ios")}/{Application.Version}".Replace('.', '_');
        _ = WebRequest.Send(HttpMethod.Put, $"{address}/{table}/{entry}.json", new StringContent("1"));
    }
}
