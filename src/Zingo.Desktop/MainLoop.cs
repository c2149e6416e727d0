using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Zingo.App;
using static SDL.SDL3;

namespace Zingo.Desktop;

/// <summary>Runs the game in a window until it is closed: events, then the logic frames that are due, and a picture of the last.</summary>
sealed unsafe class MainLoop : IDisposable
{
    /// <summary>A slow machine drops pictures to catch up; after a longer stall than this the game just goes on from where it was.</summary>
    const int MostFramesBehind = 15;

    const string IconPath = "app/icon";

    static readonly TimeSpan FrameLength = TimeSpan.FromSeconds(1.0 / Time.FramesPerSecond);

    readonly LogFile log;
    readonly Window window;
    readonly Game game;
    readonly WindowInput input;
    readonly Speaker speaker;
    readonly Action draw;
    readonly Task<Drawing?> icon;
    readonly bool isDeveloper;
    bool isClosing;

    public MainLoop(Launch launch, LogFile log)
    {
        // While the window opens, other cores find the content and the scenes, look up the system's typefaces and read the
        // icon, so that the first picture waits for none of them.
        var catalog = ZingoApp.Catalog;
        _ = Task.Run(() =>
        {
            catalog.DiscoverAll<Scene>();
            catalog.DiscoverAll<Template>();
        });
        _ = Task.Run(Font.FindSystemTypefaces);
        icon = Task.Run(() => catalog.FindFile(IconPath, ".svg") is { } file ? Drawing.Load(file.FullPath) : null);
        this.log = log;
        isDeveloper = launch.DeveloperMode;
        window = new Window(launch, log);
        if (catalog.Files.Count == 0)
            throw new StartException("The \"content\" folder beside the program is missing. Install it again.");
        game = new Game(new GameOptions
        {
            Catalog = catalog,
            DataFolder = launch.DataFolder,
            Ratio = window.Ratio,
            Seed = Random.Shared.Next(),
            DeveloperMode = launch.DeveloperMode,
            Platform = new DesktopPlatform(log),
            LogLine = log.Write,
            ReleasesMemoryBetweenScenes = true,
        });
        if (launch.Scene != ZingoApp.FirstScene && !Scenes.Exists(launch.Scene.Split(':')[0]))
            throw new StartException($"There is no scene \"{launch.Scene}\". \"./workbench scenes\" lists them.");

        input = new WindowInput(window, game.Service<InputQueue>());
        speaker = new Speaker(game.Service<Mixer>(), log);
        draw = window.Draw;
        Game.Guard(launch.Scene, Scenes.Open);
    }

    public void Run()
    {
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        using var interruption = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        game.Step(draw);
        window.SetIcon(icon.Result is { } drawing ? Sprite.From(drawing) : Sprite.Named(IconPath));
        using (var self = Process.GetCurrentProcess())
            Log.Info($"First picture after {(DateTime.Now - self.StartTime).TotalSeconds:0.00} s.");

        var clock = Stopwatch.StartNew();
        var nextFrame = TimeSpan.Zero;
        while (TakeEvents())
        {
            if (clock.Elapsed < nextFrame)
            {
                SDL_DelayNS((ulong)Math.Max(0, (nextFrame - clock.Elapsed).TotalNanoseconds));
                continue;
            }
            var due = 1 + (long)((clock.Elapsed - nextFrame) / FrameLength);
            nextFrame += due * FrameLength;
            for (var left = Math.Min(due, MostFramesBehind); left > 0; left--)
                game.Step(left == 1 ? draw : null);
            input.FollowTextFocus();
        }
    }

    public void Dispose()
    {
        speaker.Dispose();
        game.Dispose();
        window.Dispose();
    }

    void QuitCleanly(PosixSignalContext signal)
    {
        signal.Cancel = true;
        game.Platform.Quit();
    }

    /// <summary>Handles all that has happened, sleeping for as long as the window is minimised. False when it is time to quit.</summary>
    bool TakeEvents()
    {
        SDL_Event happened;
        while (!isClosing && (game.IsPaused ? SDL_WaitEvent(&happened) : SDL_PollEvent(&happened)))
            Handle(happened);
        return !isClosing;
    }

    void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                isClosing = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                SetPaused(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED or SDL_EventType.SDL_EVENT_WINDOW_SHOWN:
                SetPaused(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Expose();
                break;
            // A developer's key for a crash, to see that it reaches the log before the program ends.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when isDeveloper && happened.key.key == SDL_Keycode.SDLK_F12
                && (happened.key.mod & SDL_Keymod.SDL_KMOD_CTRL) != 0 && (happened.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0:
                throw new InvalidOperationException("A crash asked for with Ctrl+Shift+F12.");
            case SDL_EventType.SDL_EVENT_KEY_DOWN when happened.key.key == SDL_Keycode.SDLK_F11:
                if (!happened.key.repeat)
                    window.ToggleFullScreen();
                break;
            default:
                input.Take(happened);
                break;
        }
    }

    void SetPaused(bool paused)
    {
        speaker.SetPaused(paused);
        game.SetPaused(paused);
    }
}
