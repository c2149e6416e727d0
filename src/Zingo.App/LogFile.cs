namespace Zingo.Desktop;

/// <summary>The log in the data folder. When it is full it replaces the one before it; if it cannot be written, lines go to standard error.</summary>
sealed class LogFile(string folder)
{
    const long MaxBytes = 256 * 1024;

    readonly string path = Path.Combine(folder, "zingo.log");
    readonly Lock gate = new();

    public void Write(string message)
    {
        var line = $"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {message}";
        lock (gate)
        {
            try
            {
                Directory.CreateDirectory(folder);
                if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
                    File.Move(path, Path.ChangeExtension(path, ".old.log"), overwrite: true);
                File.AppendAllText(path, line + Environment.NewLine);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine(line);
            }
        }
    }
}
