namespace Zingo.Engine;

/// <summary>What the game asks of the machine around it.</summary>
public interface IPlatform
{
    /// <summary>The system's own opinion of whether a network is there; asking sends nothing.</summary>
    bool IsNetworkAvailable { get; }

    void OpenAddress(string address);

    void CopyToClipboard(string text);

    void Notify(string title, string text);

    void Quit();
}

/// <summary>A platform that does nothing but remember what it was asked, for games with no window.</summary>
public sealed class RecordingPlatform : IPlatform
{
    public bool IsNetworkAvailable { get; set; } = true;
    public List<string> OpenedAddresses { get; } = [];
    public List<(string Title, string Text)> Notifications { get; } = [];
    public string? Clipboard { get; private set; }
    public bool WasAskedToQuit { get; private set; }

    public void OpenAddress(string address) => OpenedAddresses.Add(address);

    public void CopyToClipboard(string text) => Clipboard = text;

    public void Notify(string title, string text) => Notifications.Add((title, text));

    public void Quit() => WasAskedToQuit = true;
}
