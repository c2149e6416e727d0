namespace Zingo.Engine;

/// <summary>The running game's log. Exceptions and missing content are also kept as faults, which fail a test.</summary>
public static class Log
{
    public static void Info(string text) => Game.Current.Journal.Write("info", text);

    public static void Warning(string text) => Game.Current.Journal.Write("warning", text);

    /// <summary>Something went wrong that the game has an answer to.</summary>
    public static void Error(string text) => Game.Current.Journal.Write("error", text);

    public static void Exception(Exception exception) => Game.Current.Journal.Record(new Fault(exception));

    /// <summary>The game asked for content that does not exist.</summary>
    /// <param name="kind">"scene", "picture", "animation", "sound" and so on.</param>
    /// <param name="name">The name that was asked for.</param>
    /// <param name="where">Where it was looked for, if that helps.</param>
    public static void Missing(string kind, string name, string? where = null) =>
        Game.Current.Journal.Record(new Fault(kind, name, where));
}
