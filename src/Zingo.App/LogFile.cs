namespace Zingo.App;

/// <summary>
/// The log in the data folder. When it is full it replaces the one before it; if it cannot be written, lines go to standard
/// error, the first of them saying so, and where that cannot be written either, as a launcher may leave it closed or on the
/// same full disk, they go nowhere and play goes on. A pipe, a device or a folder in its place is set aside unopened, since
/// writing to a pipe waits for a reader.
/// </summary>
/// <param name="folder">The data folder.</param>
/// <param name="fallback">Where lines go that the file does not take; standard error by default.</param>
public sealed class LogFile(string folder, TextWriter? fallback = null)
{
    const long MaxBytes = 256 * 1024;

    readonly string path = Path.Combine(folder, "zingo.log");
    readonly string before = Path.Combine(folder, "zingo.old.log");
    readonly Lock gate = new();
    bool toldOfFallback;

    public void Write(string message)
    {
        var line = $"{Stamp(DateTime.Now)} {message}";
        lock (gate)
        {
            try
            {
                Directory.CreateDirectory(folder);
                var strangers = SetAsideUnlessPlain(path) + SetAsideUnlessPlain(before);
                if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
                    File.Move(path, before, overwrite: true);
                File.AppendAllText(path, strangers + line + Environment.NewLine);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                ToFallback(line, e.Message);
            }
        }
    }

    void ToFallback(string line, string why)
    {
        try
        {
            var writer = fallback ?? Console.Error;
            if (!toldOfFallback)
                writer.WriteLine($"{Stamp(DateTime.Now)} warning: The log cannot be written in \"{folder}\", so its lines come here: {why}");
            toldOfFallback = true;
            writer.WriteLine(line);
            writer.Flush();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ObjectDisposedException or NotSupportedException)
        {
            // Nowhere to tell it: the line is lost, and play goes on.
        }
    }

    /// <summary>
    /// The time as a line begins with it, "2027-01-02 03:04:05": written digit by digit, as the first lines come before the
    /// title's first picture, and a custom format would be compiled while it waits.
    /// </summary>
    public static string Stamp(DateTime time) => string.Create(19, time, static (text, time) =>
    {
        static void Digits(Span<char> into, int value)
        {
            for (var i = into.Length - 1; i >= 0; i--, value /= 10)
                into[i] = (char)('0' + value % 10);
        }
        Digits(text[..4], time.Year);
        Digits(text[5..7], time.Month);
        Digits(text[8..10], time.Day);
        Digits(text[11..13], time.Hour);
        Digits(text[14..16], time.Minute);
        Digits(text[17..19], time.Second);
        (text[4], text[7], text[10], text[13], text[16]) = ('-', '-', ' ', ':', ':');
    });

    /// <summary>Renames what stands at the path and is no plain file, and says so in a line for the log.</summary>
    static string SetAsideUnlessPlain(string path) => FileKinds.Of(path) is FileKind.None or FileKind.Plain ? "" :
        $"{Stamp(DateTime.Now)} warning: \"{Path.GetFileName(path)}\" is no plain file and is kept as \"{Path.GetFileName(FileKinds.MoveAside(path))}\".{Environment.NewLine}";
}

/// <summary>Tells in the log whatever ends the program unasked, before it ends.</summary>
public static class CrashLog
{
    /// <summary>
    /// Runs the program's body: an exception that leaves it, or that no one catches on any other thread, is written to the
    /// log as "crash: ..." and goes on as it would have; those that <paramref name="expected"/> knows go on unwritten.
    /// </summary>
    public static T Run<T>(LogFile log, Func<T> body, Func<Exception, bool>? expected = null)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.Write($"crash: {crash.ExceptionObject}");

        // Written from the filter, while the stack is still whole, and thrown on unchanged.
        try
        {
            return body();
        }
        catch (Exception crash) when (expected?.Invoke(crash) != true && Written(log, crash))
        {
            throw;
        }
    }

    static bool Written(LogFile log, Exception crash)
    {
        log.Write($"crash: {crash}");
        return false;
    }
}
