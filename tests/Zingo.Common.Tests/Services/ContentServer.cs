/*
 * Answers plain HTTP requests from the files of a temporary folder, so that downloads can be
 * tested over a real connection. The constructor starts a loop that hands each accepted client to
 * Answer without waiting for it, so several requests can be under way at once. Answer records the
 * path in Requests before it looks for a trouble, which means that failed requests are counted
 * too. Tests may change Folder's files and Troubles while the server runs, and disposing it
 * deletes the folder.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Zingo.Common.Tests;

/// <summary>A web server on loopback for the files of a folder, which can be made to misbehave for some of them.</summary>
sealed class ContentServer : IDisposable
{
    /// <summary>
    /// Port 0 lets the system pick a free port, which is known only once the listener has started.
    /// </summary>
    readonly TcpListener listener = new(IPAddress.Loopback, 0);

    public ContentServer()
    {
        listener.Start();
        Address = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(async () =>
        {
            while (true)
                _ = Answer(await listener.AcceptTcpClientAsync());
        });
    }

    public string Address { get; }
    public string Folder { get; } = Directory.CreateTempSubdirectory("zingo-content-").FullName;
    public ConcurrentQueue<string> Requests { get; } = [];

    /// <summary>
    /// "missing", "cut", "damaged", "endless" (4 MB with no length said), "drip" (a byte every tenth of a second) or
    /// "redirect:" and an address, by the end of a path.
    /// </summary>
    public ConcurrentDictionary<string, string> Troubles { get; } = [];

    public void Dispose()
    {
        listener.Dispose();
        Directory.Delete(Folder, recursive: true);
    }

    async Task Answer(TcpClient client)
    {
        using var connection = client;
        using var request = new StreamReader(client.GetStream());
        var path = (await request.ReadLineAsync())!.Split(' ')[1];
        while (await request.ReadLineAsync() is { Length: > 0 })
            continue;
        Requests.Enqueue(path);

        // A path without a trouble yields the default entry, whose value is null. The empty key
        // matches the end of any path, so a trouble under it can hit every request.
        var trouble = Troubles.FirstOrDefault(entry => path.EndsWith(entry.Key, StringComparison.Ordinal)).Value;
        if (trouble is ['r', 'e', 'd', 'i', 'r', 'e', 'c', 't', ':', .. var target])
        {
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(
                $"HTTP/1.1 302 Found\r\nLocation: {target}\r\nContent-Length: 0\r\nConnection: close\r\n\r\n"));
            return;
        }
        if (trouble == "endless")
        {
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n"));
            var filler = new byte[64 << 10];
            for (var sent = 0; sent < 4 << 20; sent += filler.Length)
                await client.GetStream().WriteAsync(filler);
            return;
        }
        if (trouble == "drip")
        {
            await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 1000\r\n\r\n"));
            for (var sent = 0; sent < 1000; sent++)
            {
                await client.GetStream().WriteAsync(new byte[1]);
                await Task.Delay(100);
            }
            return;
        }
        // The path begins with a slash, so it is joined as text: Path.Combine would take it as
        // rooted and drop Folder.
        var isThere = trouble != "missing" && File.Exists(Folder + path);
        var body = isThere ? await File.ReadAllBytesAsync(Folder + path) : [];
        if (trouble == "damaged")
            body[body.Length / 2] ^= 0xff;
        // The head states the full length even when the body is cut, so the client sees the
        // connection close with half of the bytes still owing.
        var head =
            $"HTTP/1.1 {(isThere ? "200 OK" : "404 Not Found")}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await client.GetStream().WriteAsync(Encoding.ASCII.GetBytes(head));
        await client.GetStream().WriteAsync(trouble == "cut" ? body[..(body.Length / 2)] : body);
    }
}
