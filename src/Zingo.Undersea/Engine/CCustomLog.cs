using System.Globalization;

namespace Zingo.Undersea;

/// <summary>
/// The one logger of the undersea world. Each message names its level and whether it may appear more than once; only
/// in developer mode does <see cref="Log"/> print anything, so a child's game spends nothing on messages.
/// </summary>
public static class CCustomLog
{
    public enum LogDependentCompilation { EditorOnly }

    public enum LogMode { All, OnlyErrors }

    public enum LogType { Info, Warning, Error }

    public enum LogLimit { NoLimit, OnlyOnce }

    static readonly Slot<LogMode> mode = new(LogMode.All);
    static readonly Slot<HashSet<string>> cachedLogMsgs = new(static () => []);

    /// <summary>Which levels <see cref="PrintLog"/> prints.</summary>
    public static LogMode logMode { get => mode.Value; set => mode.Value = value; }

    /// <summary>Every text that <see cref="PrintLog"/> has let through since the sea was last left.</summary>
    public static IReadOnlySet<string> CachedLogMsgs => cachedLogMsgs.Value;

    /// <summary>What every undersea class calls: printed in developer mode, and otherwise not even formatted.</summary>
    public static void Log(LogDependentCompilation compilation, LogType type, LogLimit limit, string message, params object[]? args)
    {
        if (Game.Current.Options.DeveloperMode)
            PrintLog(type, limit, message, args);
    }

    public static void PrintLog(LogType type, LogLimit limit, string message, params object[]? args)
    {
        if (args is { Length: > 0 })
            message = string.Format(CultureInfo.InvariantCulture, message, args);

        // A text let through without a limit still stops a later one that may appear only once.
        if (!cachedLogMsgs.Value.Add(message) && limit == LogLimit.OnlyOnce)
            return;
        switch (logMode, type)
        {
            case (LogMode.All, LogType.Info):
                Zingo.Engine.Log.Info(message);
                break;
            case (LogMode.All, LogType.Warning):
                Zingo.Engine.Log.Warning(message);
                break;
            case (LogMode.All or LogMode.OnlyErrors, LogType.Error):
                Zingo.Engine.Log.Error(message);
                break;
        }
    }

    /// <summary>Forgets the texts let through, so that those that appear only once may appear again on the next visit.</summary>
    public static void DestroyOnExit() => cachedLogMsgs.Value.Clear();
}
