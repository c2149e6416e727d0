namespace Zingo.Common;

/// <summary>Runs one game's network jobs off its thread, and cancels them when the game ends.</summary>
/// <remarks>A job must not touch the game: the game polls its task, and takes the result on its own thread.</remarks>
sealed class NetworkWork : IDisposable
{
    readonly CancellationTokenSource ending = new();
    HttpClient? web;

    public static NetworkWork Current => Game.Current.Service<NetworkWork>();

    /// <summary>Follows no redirection by itself, so that whoever asks can judge every address that it is sent on to.</summary>
    public HttpClient Web => web ??= new(new SocketsHttpHandler { AllowAutoRedirect = false });

    public Task<T> Start<T>(Func<CancellationToken, Task<T>> job)
    {
        var token = ending.Token;
        return Task.Run(() => job(token), token);
    }

    public void Dispose()
    {
        ending.Cancel();
        ending.Dispose();
        web?.Dispose();
    }
}
