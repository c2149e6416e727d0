using System.ComponentModel;
using System.Diagnostics;
using System.Net.NetworkInformation;
using SDL;
using Zingo.App;
using static SDL.SDL3;

namespace Zingo.Desktop;

/// <summary>The desktop around the game: its browser, clipboard and notifications.</summary>
sealed unsafe class DesktopPlatform : IPlatform
{
    const string MacNotifier = "on run argv\ndisplay notification (item 2 of argv) with title (item 1 of argv)\nend run";

    public bool IsNetworkAvailable => NetworkInterface.GetIsNetworkAvailable();

    public void OpenAddress(string address)
    {
        if (!SDL_OpenURL(address))
            Log.Warning($"\"{address}\" could not be opened: {SDL_GetError()}");
    }

    public void CopyToClipboard(string text) => SDL_SetClipboardText(text);

    /// <summary>Uses the system's own notifier where it has one that a program can call; elsewhere the log is all.</summary>
    public void Notify(string title, string text)
    {
        Log.Info($"Notification: {title}: {text}");
        try
        {
            if (OperatingSystem.IsLinux())
                Process.Start("notify-send", ["--app-name", ZingoApp.Title, "--", title, text]).Dispose();
            else if (OperatingSystem.IsMacOS())
                Process.Start("osascript", ["-e", MacNotifier, "--", title, text]).Dispose();
        }
        catch (Win32Exception absent)
        {
            Log.Warning($"The notification was not shown: {absent.Message}");
        }
    }

    public void Quit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }
}
