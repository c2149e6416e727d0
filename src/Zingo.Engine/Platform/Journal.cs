namespace Zingo.Engine;

/// <summary>Passes one game's log lines to its host and remembers its faults, each once.</summary>
public sealed class Journal(Action<string>? writeLine)
{
    const int MostFaults = 100;

    readonly List<Fault> faults = [];

    public IReadOnlyList<Fault> Faults => faults;

    /// <summary>Hands over the faults so far and forgets them.</summary>
    public Fault[] TakeFaults()
    {
        Fault[] taken = [.. faults];
        faults.Clear();
        return taken;
    }

    internal void Write(string level, string text) => writeLine?.Invoke($"{level}: {text}");

    internal void Record(Fault fault)
    {
        if (faults.Count == MostFaults || faults.Exists(known => known.Text == fault.Text))
            return;
        faults.Add(fault);
        Write("fault", fault.Text);
    }
}

/// <summary>An exception in a callback, or a request for content that does not exist.</summary>
public sealed class Fault
{
    internal Fault(Exception exception) => (Exception, Text) = (exception, exception.ToString());

    internal Fault(string kind, string name, string? where) =>
        (MissingKind, MissingName, Text) = (kind, name, $"no {kind} \"{name}\"{(where is null ? "" : $" in {where}")}");

    public Exception? Exception { get; }
    public string? MissingKind { get; }
    public string? MissingName { get; }
    public string Text { get; }

    public override string ToString() => Text;
}
