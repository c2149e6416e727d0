using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using SDL;
using Zingo.App;
using static SDL.SDL3;

namespace Zingo.Desktop;

/// <summary>The desktop around the game: its browser, clipboard and notifications.</summary>
sealed unsafe class DesktopPlatform(LogFile log) : IPlatform
{
    const string MacNotifier = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";

    const long NetworkCheckMilliseconds = 1000;

    long nextNetworkCheck;

    /// <summary>The system is slow to answer and a download asks every frame, so the answer is kept for a second.</summary>
    public bool IsNetworkAvailable
    {
        get
        {
            if (Environment.TickCount64 is var now && now >= nextNetworkCheck)
                (field, nextNetworkCheck) = (NetworkInterface.GetIsNetworkAvailable(), now + NetworkCheckMilliseconds);
            return field;
        }
    }

    public string? ReadEnvironment(string name) => Environment.GetEnvironmentVariable(name);

    public IDisposable Notify(string title, string text, TimeSpan delay) =>
        new System.Threading.Timer(_ => Show(title, text), null, delay, Timeout.InfiniteTimeSpan);

    public void OpenAddress(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"\"{address}\" could not be opened: {SDL_GetError()}");
    }

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    /// <summary>Uses the system's own notifier where it has one that a program can call; elsewhere the log is all.</summary>
    void Show(string title, string text)
    {
        log.Write($"info: Notification: {title}: {text}");
        try
        {
            if (OperatingSystem.IsLinux())
                Process.Start("notify-send", ["--app-name", ZingoApp.Title, "--", title, text]).Dispose();
            else if (OperatingSystem.IsMacOS())
                Process.Start("osascript", ["-e", MacNotifier, "--", title, text]).Dispose();
        }
        catch (Win32Exception absent)
        {
            log.Write($"warning: The notification was not shown: {absent.Message}");
        }
    }

    public void Quit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
