using System.Reflection;

namespace Whirlbug.Engine;

/// <summary>The host's side of the engine: start it, run frames, pause it and shut it down.</summary>
public static class Runtime
{
    private static IHost? s_host;

    internal static IHost Host => s_host ?? throw new InvalidOperationException("The engine has not been started.");

    /// <summary>Starts the engine. Its state is class-wide, so this happens once per process or load context.</summary>
    /// <exception cref="DataFolderInUseException">Another process owns the data folder.</exception>
    public static void Start(IHost host)
    {
        s_host = host;
        Clock.Start(host.Time);
        Rng.Start(host.Seed);
        DataFolder.Open(host.DataPath);
    }

    /// <summary>Registers the game's templates and scenes, and asks for its first scene.</summary>
    public static void Launch(Assembly game)
    {
        Templates.RegisterAll(game);
        Scenes.Load(0);
    }

    /// <summary>Runs one frame of 1/60 s, however long ago the last one was.</summary>
    public static void Frame()
    {
        Clock.BeginFrame();
        Scenes.LoadPending();
        MainThread.RunPosted();
        Input.BeginFrame();
        AudioSource.AdvanceAll();
        EventDispatcher.Dispatch();

        while (Clock.TakeStep())
        {
            Hooks.Run(Hook.PhysicsStep);
            Physics.Step();
            Routines.Resume(Phase.PhysicsStep);
        }

        Hooks.Run(Hook.Frame);
        Routines.Resume(Phase.Frame);
        Tween.UpdateAll();
        Hooks.Run(Hook.LateFrame);
        CameraRig.AdvanceAll();
        Layout.RebuildAll();
        Routines.Resume(Phase.EndOfFrame);
        Destruction.Flush();
    }

    /// <summary>Tells the game that the window lost or regained the player. The host runs no frames in between.</summary>
    public static void SetPaused(bool paused)
    {
        if (paused == Application.IsPaused)
            return;

        Application.IsPaused = paused;
        Clock.SetPaused(paused);
        if (paused)
            Input.ReleaseAll();
        Hooks.Run(Hook.Pause);
    }

    public static void Shutdown()
    {
        Application.IsQuitting = true;
        Hooks.Run(Hook.Quit);
        Application.RaiseQuitting();
        BackgroundWriter.Flush();
        DataFolder.Close();
    }
}
