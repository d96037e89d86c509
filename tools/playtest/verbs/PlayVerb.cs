using System.Runtime.CompilerServices;
using Quillmark.BuildTools;
using Whirlbug.Desktop;

namespace Whirlbug.Playtest;

/// <summary>The real window, for a person: after the start-up it goes straight on to a scene, past the tutorial.</summary>
public static class PlayVerb
{
    public static int Run(Scene scene, bool isDevelopmentBuild)
    {
        using var installation = new Installation();
        return new DesktopGame { DataPath = installation.DataPath, SetUp = _ => SetUp() }.Run();

        void SetUp()
        {
            IsDevelopmentBuild(BuildSetting.singleton) = isDevelopmentBuild;
            HeadFor(scene);
        }
    }

    /// <summary>Has a game that is starting go on to the scene by itself.</summary>
    /// <param name="prepare">Runs in the lobby, on the way.</param>
    internal static void HeadFor(Scene scene, Action? prepare = null)
    {
        Scenes.Loaded += Steer;

        void Steer(string loaded)
        {
            if (loaded == nameof(Scene.Init))
                GameSteps.SkipTutorial(Manager.PlayerData.Data);
            if (loaded != nameof(Scene.Lobby))
                return;

            Scenes.Loaded -= Steer;
            prepare?.Invoke();
            if (scene != Scene.Lobby)
                Manager.Scene.LoadScene(scene);
        }
    }

    // The game has no switch for this, and should not have one.
    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "_dev")]
    internal static extern ref bool IsDevelopmentBuild(BuildSetting settings);
}
