namespace Zingo.Common;

/// <summary>Runs one game's network jobs off its thread, and cancels them when the game ends.</summary>
/// <remarks>A job must not touch the game: the game polls its task, and takes the result on its own thread.</remarks>
sealed class NetworkWork : IDisposable
{
    readonly CancellationTokenSource ending = new();
    readonly List<Task> running = [];
    HttpClient? web;

    public static NetworkWork Current => Game.Current.Service<NetworkWork>();

    /// <summary>Follows no redirection by itself, so that whoever asks can judge every address that it is sent on to.</summary>
    public HttpClient Web => web ??= new(new SocketsHttpHandler { AllowAutoRedirect = false });

    /// <summary>How long a download may go without a byte arriving.</summary>
    public TimeSpan LongestSilence { get; set; } = TimeSpan.FromSeconds(30);

    /// <summary>
    /// How long a download may take at the least. Each may also take the time that its length, or its limit when the server
    /// says none, needs at <see cref="SlowestBytesPerSecond"/>: past its deadline it is given up, however it trickles in.
    /// </summary>
    public TimeSpan ShortestDeadline { get; set; } = TimeSpan.FromMinutes(1);

    public long SlowestBytesPerSecond { get; set; } = 32 << 10;

    public TimeSpan DeadlineFor(long bytes) => ShortestDeadline + TimeSpan.FromSeconds((double)bytes / SlowestBytesPerSecond);

    public Task<T> Start<T>(Func<CancellationToken, Task<T>> job)
    {
        var token = ending.Token;
        var started = Task.Run(() => job(token), token);
        lock (running)
        {
            running.RemoveAll(task => task.IsCompleted);
            running.Add(started);
        }
        return started;
    }

    /// <summary>Waits until every job started so far has ended, and says whether they did within the time given.</summary>
    /// <remarks>Tests use it to have the network answer between two frames, however busy the machine is.</remarks>
    internal bool Settle(TimeSpan most)
    {
        Task[] jobs;
        lock (running)
            jobs = [.. running];
        try
        {
            return Task.WaitAll(jobs, most);
        }
        catch (AggregateException)
        {
            // Every job has ended, some of them in a failure that the game takes on its own thread.
            return true;
        }
    }

    public void Dispose()
    {
        ending.Cancel();
        ending.Dispose();
        web?.Dispose();
    }
}
