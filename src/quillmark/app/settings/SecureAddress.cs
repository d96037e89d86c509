namespace Quillmark.BuildTools;

/// <summary>
/// An address that carries a secret, or the player's records, is called over https only. Plain http is let through to this
/// computer's own loopback address alone, which nothing outside can overhear.
/// </summary>
internal static class SecureAddress
{
    private static readonly HashSet<string> s_refused = [];

    /// <param name="setting">The setting's name, for the warning; each setting warns once.</param>
    /// <returns>The address, or the empty address (to which nothing is sent) when it may not be used.</returns>
    public static string Checked(string setting, string address)
    {
        if (address.Length == 0 || IsSecure(address))
            return address;

        lock (s_refused)
        {
            // The address itself is not logged: it may hold a secret of its own.
            if (s_refused.Add(setting))
                Log.Warning($"{setting} is not an https address, so nothing is sent to it.");
        }

        return "";
    }

    private static bool IsSecure(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));
}
