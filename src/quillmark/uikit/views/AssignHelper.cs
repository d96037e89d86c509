/*
 * Keeps a static reference to the current view, which MountUI replaces and UnmountUI clears.
 */
namespace Quillmark.UIv2;

/// <summary>Holds the one mounted view.</summary>
public static class AssignHelper
{
    private static IClickEventable? _mountedScript;

    public static IClickEventable? Mounted => _mountedScript;

    public static bool MountUI(IClickEventable? script)
    {
        // A destroyed entity can still be a non-null reference, hence the second test.
        if (script == null || (script is Entity entity && !entity.Exists()))
        {
            Log.Error("[Quillmark.UIv2.AssignHelper.MountUI] UI 가 null 이거나 gameobject 가 null 입니다.");
            return false;
        }

        _mountedScript = script;
        return true;
    }

    /// <summary>Does nothing when another view is mounted.</summary>
    public static void UnmountUI(IClickEventable? script)
    {
        // Keeps a late unmount of an old view from clearing its successor.
        if (_mountedScript == script)
            _mountedScript = null;
    }
}
