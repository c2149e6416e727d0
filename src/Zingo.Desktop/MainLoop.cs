using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using Zingo.App;
using static SDL.SDL3;

namespace Zingo.Desktop;

/// <summary>Runs the game in a window until it is closed: events, then the logic frames that are due, and a picture of the last.</summary>
sealed unsafe class MainLoop : IDisposable
{
    const string IconPath = "app/icon";

    /// <summary>Waits shorter than this are slept out exactly; longer ones wait for the system's events too.</summary>
    static readonly TimeSpan ShortestEventWait = TimeSpan.FromMilliseconds(2);

    /// <summary>How long a loop asked to quit by the system may take to come round to it before the program ends anyway.</summary>
    static readonly TimeSpan QuitPatience = TimeSpan.FromSeconds(5);

    /// <summary>The code with which a program ended by the system's termination signal exits.</summary>
    const int TerminatedCode = 128 + 15;

    readonly LogFile log;
    readonly Window window;
    readonly Game game;
    readonly WindowInput input;
    Speaker? speaker;
    readonly Action draw;
    readonly Catalog catalog;
    readonly StartSteps steps;
    readonly FramePacer pacer;
    Task<Drawing?>? icon;
    readonly bool isDeveloper;
    bool isClosing;
    int quitAsked;

    /// <remarks>
    /// Until the first picture is on the screen, only what it needs is made: the first scene and its mascots are Common's,
    /// and are found area by area without waiting for the packs. The rest, the shared areas' content, the scenes, templates
    /// and rigs of every area, the system's typefaces and the icon, is made ready on other cores once it is shown, so that
    /// on a computer of one core none of it shares the processor with the title. A pack's content is listed when one of its
    /// scenes first looks for it. The sound device, whose opening asks the system's sound server and its libraries, opens
    /// once the first picture is shown, and a sound that the title began a moment before is heard from its start.
    /// </remarks>
    public MainLoop(Launch launch, LogFile log, StartSteps steps)
    {
        catalog = ZingoApp.CatalogForWindow();
        this.log = log;
        this.steps = steps;
        isDeveloper = launch.DeveloperMode;
        window = new Window(launch, log);
        steps.Note("window");
        if (!catalog.HasContent)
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
        draw = window.Draw;
        // Idle motion is paced by what its pictures take to draw, not by the wait for the screen to show them.
        pacer = new FramePacer(game, () => window.Drawing);
        steps.Note("game");
        Game.Guard(launch.Scene, Scenes.Open);
        steps.Note("scene");
    }

    public void Run()
    {
        using var termination = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitCleanly);
        using var interruption = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitCleanly);
        game.Step(() =>
        {
            steps.Note("frame");
            draw();
            steps.Note("picture");
        });
        using (var self = Process.GetCurrentProcess())
            Log.Info(steps.Line(DateTime.Now - self.StartTime));
        StartHeap.ResumeCollections();
        speaker = new Speaker(game.Service<Mixer>(), log);
        icon = Task.Run(() => catalog.FindFile(IconPath, ".svg") is { } file ? Drawing.Load(file.FullPath) : null);
        ZingoApp.ReadyTheRest(catalog);

        var clock = Stopwatch.StartNew();
        while (TakeEvents())
        {
            if (icon is { IsCompleted: true } read)
            {
                window.SetIcon(read.Result is { } drawing ? Sprite.From(drawing) : Sprite.Named(IconPath));
                icon = null;
            }
            window.IsUnhurried = pacer.IsSlow;
            if (pacer.Run(clock.Elapsed, draw) > 0)
            {
                input.FollowTextFocus();
                continue;
            }

            // Idle motion is drawn less often, and then the wait is long: anything that happens ends it at once.
            var wait = pacer.WakeAt - clock.Elapsed;
            if (wait < ShortestEventWait)
                SDL_DelayNS((ulong)Math.Max(0, wait.TotalNanoseconds));
            else if (WaitForEvent((int)(wait.TotalMilliseconds - ShortestEventWait.TotalMilliseconds / 2)) is { } happened)
                Handle(happened);
        }
    }

    public void Dispose()
    {
        speaker?.Dispose();
        game.Dispose();
        window.Dispose();
    }

    /// <summary>
    /// Quits as the window's close button does. A second signal ends the program at once, as the system would have, and so
    /// does a loop that is held up somewhere and has not quit within <see cref="QuitPatience"/>.
    /// </summary>
    void QuitCleanly(PosixSignalContext signal)
    {
        if (Interlocked.Exchange(ref quitAsked, 1) == 1)
            return;
        signal.Cancel = true;
        game.Platform.Quit();
        _ = Task.Delay(QuitPatience).ContinueWith(_ =>
        {
            log.Write($"warning: The program was asked to end and had not within {QuitPatience.TotalSeconds:0} s.");
            Environment.Exit(TerminatedCode);
        }, TaskScheduler.Default);
    }

    static SDL_Event? WaitForEvent(int milliseconds)
    {
        SDL_Event happened;
        return SDL_WaitEventTimeout(&happened, milliseconds) ? happened : null;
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
        // Whatever the system reports, a touch, a key or a change of the window, is drawn at the full rate.
        pacer.Stir();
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
        speaker?.SetPaused(paused);
        game.SetPaused(paused);
    }
}
