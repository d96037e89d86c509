using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Whirlbug.Desktop;

/// <summary>The game in its window, from start to exit. The engine's state is class-wide, so a process can run it once.</summary>
public sealed class DesktopGame
{
    private const int IconSide = 128;

    public string DataPath { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        Application.ProductName);

    public int Seed { get; init; } = Stopwatch.GetTimestamp().GetHashCode();

    /// <summary>Without one, the window opens as large as suits the display.</summary>
    public Vector2? WindowSize { get; init; }

    /// <summary>Called once the game is launched, before its first frame.</summary>
    public Action<GameWindow>? SetUp { get; init; }

    /// <returns>The exit code: 0, or 1 after telling the player why the game can't run.</returns>
    public int Run()
    {
        NativeTuning.ReturnLargeBlocks();
        try
        {
            Runtime.Start(new DesktopHost(DataPath, Seed));
            try
            {
                Play();
            }
            finally
            {
                Runtime.Shutdown();
            }
        }
        catch (Exception exception) when (exception is DataFolderInUseException or DisplayException or ContentException)
        {
            return Fail(exception.Message);
        }

        return Application.Failure is { } failure ? Fail(failure) : 0;
    }

    private static unsafe int Fail(string reason)
    {
        Console.Error.WriteLine($"{Application.ProductName} can't run: {reason}");

        // There a windowed program has no console to read this on.
        if (OperatingSystem.IsWindows())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Application.ProductName, reason, null);
        return 1;
    }

    private static void AskToQuit(PosixSignalContext signal)
    {
        signal.Cancel = true;
        WindowEvents.PostQuit();
    }

    private void Play()
    {
        // The first sprite also warms up the SVG reader, which takes about as long as opening the window.
        var icon = Task.Run(() => Renderer.Paint(Resources.Require<Sprite>("Textures/UI/AppIcon"), IconSide, IconSide));
        using var window = new GameWindow(WindowSize);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit);
        using var speakers = new Speakers();
        var events = new WindowEvents(window);
        var pacer = new FramePacer();
        var garbage = new GarbageSchedule();
        window.SetIcon(icon.GetAwaiter().GetResult());
        Renderer.Preload("Textures");
        Runtime.Launch(typeof(WhirlbugGame).Assembly);
        SetUp?.Invoke(window);

        while (!Application.WantsToQuit)
        {
            var framesDue = Application.IsPaused ? 0 : pacer.WaitForFrame(window.RefreshRate);
            events.Handle(wait: Application.IsPaused);
            speakers.IsPaused = Application.IsPaused || AudioSource.AreAllPaused;
            for (; framesDue > 0 && !Application.IsPaused && !Application.WantsToQuit; framesDue--)
            {
                Runtime.Frame();
                speakers.Update();
                garbage.Update();
            }

            if (!Application.IsPaused || events.NeedsRepaint)
                window.DrawGame();
        }
    }
}
