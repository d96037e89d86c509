using Quillmark.Statics;

namespace Quillmark.Core.AppUpdateNotify;

/// <summary>Sends the player of an outdated version to the store page that remote configuration names.</summary>
internal static class StoreUpdate
{
    private const string StorePageKey = "USPATH_A";

    /// <summary>Whether the version under that key and the store page are both given.</summary>
    public static bool IsConfigured(string versionKey) => IsSet(versionKey) && IsSet(StorePageKey);

    /// <param name="then">Follows the notice, whatever the player chose and even when it could not be shown.</param>
    public static void Offer(Action then) => AppUpdateNotifyManager.ShowPopup(result =>
    {
        if (result == AppUpdateNotifyManager.EResult.Update)
            Application.OpenLink(StorePageKey.GetRemoteConfigValue());
        then();
    });

    private static bool IsSet(string key) => key.GetRemoteConfigValue() is not ("" or "0");
}
