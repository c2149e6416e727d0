namespace Zingo.Common;

/// <summary>What whoever publishes the app supplies: servers, accounts and links. All are empty unless supplied.</summary>
/// <remarks>
/// A setting is the environment variable ZINGO_NAME, else the key NAME of operator.json, which is read once, from the data
/// folder or else from beside the program. docs/operating.md describes them.
/// </remarks>
public static class OperatorSettings
{
    public const string FileName = "operator.json";

    /// <summary>
    /// The most that the file may measure. Its settings take a few kilobytes, so anything near this is not the operator's,
    /// and reading it would cost its size many times over in memory.
    /// </summary>
    public const long MostBytes = 1 << 20;

    static readonly Slot<Json> file = new(Read);
    static readonly Slot<HashSet<string>> reported = new(() => []);

    /// <summary>"host" or "host:port" of a machine that is always there, by which the connection is tested.</summary>
    public static string PROBE_ADDRESS => Get(nameof(PROBE_ADDRESS));

    /// <summary>Whether the setting holds a page that can be opened: an absolute https address.</summary>
    public static bool IsPage(string name) =>
        Uri.TryCreate(Get(name), UriKind.Absolute, out var page) && page.Scheme == Uri.UriSchemeHttps;

    public static string Get(string name) => Game.Current.Platform.ReadEnvironment($"ZINGO_{name.ToUpperInvariant()}")
        ?? file.Value.Entries.FirstOrDefault(entry => entry.Key.Equals(name, StringComparison.OrdinalIgnoreCase)).Value.Text
        ?? "";

    /// <summary>
    /// Tells a parent that a feature is not set up in this copy of the app, and the log why, the first time only.
    /// </summary>
    public static void SayNotSetUp(string name, string why)
    {
        if (reported.Value.Add(name))
            Log.Info(why);
        CZingoUI.Instance.ShowNotificationNoBtn(CLocalizationManager.Instance.Translate(NotSetUpText));
    }

    /// <summary>The words for a parent who taps what the operator has not supplied.</summary>
    public const string NotSetUpText = "settings.not_set_up";

    static Json Read()
    {
        var text = DataFolder.Current.ReadText(FileName, MostBytes) ?? new DataFolder(AppContext.BaseDirectory).ReadText(FileName, MostBytes);
        var settings = Json.Parse(text?.TrimStart('\uFEFF'));
        if (text is not null && !settings.IsObject)
            Log.Error($"{FileName} is not a JSON object, and is passed over.");
        return settings;
    }
}
