using Quillmark.Core;

namespace Quillmark.Util;

/// <summary>Loads a scene afresh: of the active objects that outlive scene loads, only the application object is kept.</summary>
public static class SceneUtil
{
    public static void LoadSceneCompletely(string name)
    {
        KeepOnlyApp();
        Scenes.Load(name);
    }

    public static void LoadSceneCompletely(int idx)
    {
        KeepOnlyApp();
        Scenes.Load(idx);
    }

    /// <summary>Switches off every active object, and leaves it to the next scene load to destroy.</summary>
    public static void CancelDontDestroyObject()
    {
        foreach (var transform in SceneObject.FindAll<Transform>())
        {
            transform.SceneObject.SetActive(false);
            transform.SceneObject.StopPersisting();
        }
    }

    private static void KeepOnlyApp()
    {
        CancelDontDestroyObject();
        App.RegistDontDestroy();
    }
}
