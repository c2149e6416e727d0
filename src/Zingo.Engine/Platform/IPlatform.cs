namespace Zingo.Engine;

/// <summary>What the game asks of the machine around it.</summary>
public interface IPlatform
{
    /// <summary>The system's own opinion of whether a network is there; asking sends nothing.</summary>
    bool IsNetworkAvailable { get; }

    void OpenAddress(string address);

    void CopyToClipboard(string text);

    /// <summary>Shows a notification later, even while the game is paused, unless the answer is disposed first.</summary>
    IDisposable Notify(string title, string text, TimeSpan delay);

    /// <summary>An environment variable, or null when it is not set.</summary>
    string? ReadEnvironment(string name);

    void Quit();
}

/// <summary>A platform that does nothing but remember what it was asked, for games with no window.</summary>
public sealed class RecordingPlatform : IPlatform
{
    public bool IsNetworkAvailable { get; set; } = true;
    public List<string> OpenedAddresses { get; } = [];
    public Dictionary<string, string> Environment { get; } = [];

    /// <summary>Those that have been scheduled and not withdrawn.</summary>
    public List<(string Title, string Text, TimeSpan Delay)> Notifications { get; } = [];

    public string? Clipboard { get; private set; }
    public bool WasAskedToQuit { get; private set; }

    public void OpenAddress(string address) => OpenedAddresses.Add(address);

    public void CopyToClipboard(string text) => Clipboard = text;

    public IDisposable Notify(string title, string text, TimeSpan delay)
    {
        Notifications.Add((title, text, delay));
        return new Withdrawal(() => Notifications.Remove((title, text, delay)));
    }

    public string? ReadEnvironment(string name) => Environment.GetValueOrDefault(name);

    public void Quit() => WasAskedToQuit = true;

    /// <summary>Takes back a notification that has not been shown yet.</summary>
    sealed class Withdrawal(Action withdraw) : IDisposable
    {
        public void Dispose() => withdraw();
    }
}
