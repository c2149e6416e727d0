namespace Zingo.Engine;

/// <summary>Something that was asked for and arrives, or fails, in a later frame.</summary>
[Runtime]
public sealed class Request<T> : IPending where T : class
{
    internal Request(Func<T?> produce, string error) => Scheduler.Run(Steps(produce, error));

    public float Progress { get; private set; }
    public bool IsDone { get; private set; }

    /// <summary>Null until the request is done, and for good if it failed.</summary>
    public T? Result { get; private set; }

    public string? Error { get; private set; }

    IEnumerable<Wait> Steps(Func<T?> produce, string error)
    {
        for (var frame = 1; frame <= Request.LocalFrames; frame++)
        {
            yield return Wait.Frame;
            Progress = (float)frame / Request.LocalFrames;
        }
        Game.Guard(() => Result = produce());
        (Error, IsDone) = (Result is null ? error : null, true);
    }
}

/// <summary>Starts requests.</summary>
public static class Request
{
    /// <summary>How long every local request takes, so that a run never depends on the disk's speed.</summary>
    public const int LocalFrames = 3;

    /// <summary>A request that fails with the given error when <paramref name="produce"/> gives nothing.</summary>
    public static Request<T> Local<T>(Func<T?> produce, string error) where T : class => new(produce, error);
}
