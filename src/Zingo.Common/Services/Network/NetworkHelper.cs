using System.Net.Sockets;

namespace Zingo.Common;

/// <summary>Watches the connection: the system's own flag and, if the operator names a host, a probe every few seconds.</summary>
public sealed class NetworkHelper() : OnDemandSingleton<NetworkHelper>("NetworkHelper", OnLoadType.DO_NOT_DESTROY)
{
    const float LoopTimeout = 3, OfflinePause = 1;

    /// <summary>
    /// How long a knock may run by the wall clock once no game watches it any more. A running game gives up on it after its
    /// timeout by its own clock and ends it then, so a busy machine that is slow to connect is not taken to be offline.
    /// </summary>
    static readonly TimeSpan Abandoned = TimeSpan.FromMinutes(1);

    public float m_RetryIntervalWhenSucceeded = 4, m_RetryIntervalWhenFailed = 2.5f;

    bool m_IsConnected;

    public bool IsConnected => m_IsConnected && !HasNoConnection();

    public static bool HasNoConnection() => !Game.Current.Platform.IsNetworkAvailable;

    public void CheckConnection(Action<INTERNET_CONNECTION_STATUS>? callback, float timeout, int attempts) =>
        Run(Ping(timeout, attempts, callback));

    public void OnConnectionRetry(Action<INTERNET_CONNECTION_STATUS>? callback, float timeout, int attempts) =>
        CheckConnection(callback, timeout, attempts);

    protected override void OnFirstFrame() => Run(PingLoop());

    /// <summary>Opens a connection and drops it. Unlike an echo request, this needs no privileges.</summary>
    static Task<bool> Knock(string address, CancellationToken givenUp) => NetworkWork.Current.Start(async ending =>
    {
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(ending, givenUp);
        using var client = new TcpClient();
        deadline.CancelAfter(Abandoned);
        try
        {
            var host = new Uri($"https://{address}");
            await client.ConnectAsync(host.IdnHost, host.Port, deadline.Token);
            return true;
        }
        catch (Exception failure) when (failure is SocketException or OperationCanceledException or UriFormatException)
        {
            return false;
        }
    });

    IEnumerable<Wait> PingLoop()
    {
        while (true)
        {
            if (HasNoConnection())
            {
                m_IsConnected = false;
                yield return Wait.RealSeconds(OfflinePause);
                continue;
            }
            yield return Wait.For(Probe(LoopTimeout));
            yield return Wait.RealSeconds(m_IsConnected ? m_RetryIntervalWhenSucceeded : m_RetryIntervalWhenFailed);
        }
    }

    IEnumerable<Wait> Ping(float timeout, int attempts, Action<INTERNET_CONNECTION_STATUS>? callback)
    {
        if (HasNoConnection())
        {
            m_IsConnected = false;
            callback?.Invoke(INTERNET_CONNECTION_STATUS.NO_CONNECTION);
            yield break;
        }
        var start = Time.Now;
        for (var attempt = 0; attempt < attempts && (attempt == 0 || !m_IsConnected); attempt++)
            yield return Wait.For(Probe(timeout));

        // An early answer is held back, so that the spinner does not just flash.
        if (Time.Now - start is var elapsed && elapsed < timeout - elapsed)
            yield return Wait.Seconds(timeout - elapsed);
        callback?.Invoke(m_IsConnected ? INTERNET_CONNECTION_STATUS.CONNECTED : INTERNET_CONNECTION_STATUS.NO_CONNECTION);
    }

    /// <summary>Knocks, and waits for the answer for so long by the game's clock; a knock still unanswered then is ended.</summary>
    IEnumerable<Wait> Probe(float timeout)
    {
        using var givenUp = new CancellationTokenSource();
        var answer = OperatorSettings.PROBE_ADDRESS is not "" and var address ? Knock(address, givenUp.Token) : Task.FromResult(true);
        try
        {
            for (var deadline = Time.Now + timeout; !answer.IsCompleted && Time.Now < deadline;)
                yield return Wait.Frame;
        }
        finally
        {
            // Answered, out of time, or left with its routine: the knock is ended before its source goes.
            givenUp.Cancel();
        }
        m_IsConnected = answer is { IsCompletedSuccessfully: true, Result: true };
    }
}
