using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zingo.Testing;

/// <summary>A tiny web server on this computer's loopback address that answers each path with the bytes put there, or 404.</summary>
public sealed class LoopbackFiles : IDisposable
{
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public LoopbackFiles()
    {
        listener.Start();
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Answer(await listener.AcceptTcpClientAsync());
        });
    }

    /// <summary>What each path, such as "/apps.json", answers.</summary>
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>The server's address, with no slash at its end.</summary>
    public string Address => $"http://{listener.LocalEndpoint}";

    public void Dispose() => listener.Dispose();

    async Task Answer(TcpClient client)
    {
        using var connection = client;
        using var reader = new StreamReader(client.GetStream());
        var path = (await reader.ReadLineAsync())!.Split(' ')[1];
        while (await reader.ReadLineAsync() is { Length: > 0 })
            continue;
        var found = Files.TryGetValue(path, out var body);
        body ??= [];
        var head = $"HTTP/1.1 {(found ? "200 OK" : "404 Not Found")}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(head));
        await client.GetStream().WriteAsync(body);
    }
}
