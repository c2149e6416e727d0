using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace Zingo.Common;

/// <summary>One bundle on its way from the cache or the server, off the game's thread.</summary>
public sealed class BundleTransfer
{
    const int ChunkBytes = 64 << 10;

    /// <summary>How many times a server may send a download on to another address.</summary>
    const int MostRedirections = 5;

    readonly NetworkWork work = NetworkWork.Current;
    readonly HttpClient web;
    readonly Task<ContentBundle> job;
    volatile float progress;

    BundleTransfer(string address, string? hash, Func<BundleTransfer, CancellationToken, Task<ContentBundle>> fetch)
    {
        (Address, Hash) = (address, hash);
        web = work.Web;
        job = work.Start(ending => fetch(this, ending));
    }

    public string Address { get; }

    /// <summary>The version that a bundle's transfer fetches; null for a manifest.</summary>
    public string? Hash { get; }
    public bool IsDone => job.IsCompleted;
    public float Progress => job.IsCompletedSuccessfully ? 1 : progress;
    public ContentBundle? Bundle => job.IsCompletedSuccessfully ? job.Result : null;

    /// <summary>Why the transfer failed, in a line for the log; null while it runs or once it has succeeded.</summary>
    public string? Failure => job.IsFaulted ? job.Exception.InnerException?.Message : job.IsCanceled ? "It was cancelled." : null;

    /// <summary>
    /// Whether the same server would fail the same way again: the file broke a limit, did not match its hash, did not open
    /// as an archive, or was sent on to where no download may come from.
    /// </summary>
    public bool IsLasting => job.Exception?.InnerException is InvalidDataException;

    public ASSET_DELIVERY_ERROR_TYPE Error => job.Exception?.InnerException switch
    {
        _ when !IsDone || job.IsCompletedSuccessfully => ASSET_DELIVERY_ERROR_TYPE.NONE,
        HttpRequestException { StatusCode: HttpStatusCode.NotFound } => ASSET_DELIVERY_ERROR_TYPE.URL_ERROR,
        HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } =>
            ASSET_DELIVERY_ERROR_TYPE.NO_CONNECTION,
        _ => Utilities.Has_No_Connection() ? ASSET_DELIVERY_ERROR_TYPE.NO_CONNECTION : ASSET_DELIVERY_ERROR_TYPE.DATA_ERROR,
    };

    /// <summary>The name under which <see cref="OfFile"/> keeps the file it fetched.</summary>
    public const string FileName = "file";

    /// <summary>
    /// Fetches one small file into memory, such as a list or a picture of an app's promotion, from a secure address or
    /// one of this computer's own, refusing it when it grows beyond <paramref name="most"/> bytes; nothing is cached.
    /// </summary>
    public static BundleTransfer OfFile(string address, long most) => new(address, null, async (transfer, ending) =>
        new ContentBundle(new() { [FileName] = await transfer.Download(null, Math.Min(most, ContentBundle.MostFileBytes), null, ending) }));

    /// <summary>What <see cref="OfFile"/> fetched, once it has arrived whole.</summary>
    public byte[]? FileBytes => Bundle?.LoadAsset(FileName, typeof(byte[])) as byte[];

    /// <summary>Fetches a manifest, which is never cached, as a bundle of that one file.</summary>
    public static BundleTransfer OfManifest(string address) => new(address, null, static async (transfer, ending) =>
    {
        var bytes = await transfer.Download(null, BundleManifest.MostBytes, null, ending);
        return BundleManifest.Parse(Encoding.UTF8.GetString(bytes)) is null
            ? throw new InvalidDataException("The manifest is damaged.")
            : new ContentBundle(new() { [BundleManifest.AssetName] = bytes });
    });

    /// <summary>
    /// Fetches one version of a bundle straight to the disk. It enters the cache only once it has matched its hash and
    /// opened, and never holds more than one file of it in memory.
    /// </summary>
    public static BundleTransfer OfBundle(string address, string name, string hash, BundleCache cache) =>
        new(address, hash, async (transfer, ending) =>
        {
            if (cache.Read(name, hash) is { } cached)
                return ContentBundle.Open(cached);
            var unfinished = cache.Unfinished(name, hash) ?? throw new InvalidDataException("There is no folder for downloads.");
            try
            {
                using var digest = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
                await using (var file = new FileStream(unfinished, FileMode.Create, FileAccess.Write, FileShare.None))
                    await transfer.Download(file, ContentBundle.MostBytes, digest, ending);
                if (ContentBundle.HashOf(digest) != hash)
                    throw new InvalidDataException("The bundle does not match its hash.");
                ContentBundle.Open(unfinished);
                return ContentBundle.Open(cache.Keep(name, hash));
            }
            finally
            {
                File.Delete(unfinished);
            }
        });

    /// <summary>
    /// Receives a body into a file, or into memory when there is none, refusing it as soon as it grows beyond its limit.
    /// Each address that the server sends the request on to must be one that a download may come from, and a server that
    /// falls silent or only trickles is given up on.
    /// </summary>
    async Task<byte[]> Download(Stream? sink, long most, IncrementalHash? digest, CancellationToken ending)
    {
        if (!AssetBundleManager.IsSecure(Address))
            throw new HttpRequestException(HttpRequestError.NameResolutionError, "There is no content server.");
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(ending);
        deadline.CancelAfter(work.DeadlineFor(most));
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token);
        silence.CancelAfter(work.LongestSilence);
        try
        {
            return await Receive(sink, most, digest, deadline, silence);
        }
        catch (OperationCanceledException) when (!ending.IsCancellationRequested)
        {
            throw new TimeoutException(deadline.IsCancellationRequested
                ? "The download took longer than its deadline."
                : $"No byte arrived for {work.LongestSilence.TotalSeconds:0} s.");
        }
    }

    async Task<byte[]> Receive(
        Stream? sink, long most, IncrementalHash? digest, CancellationTokenSource deadline, CancellationTokenSource silence)
    {
        var address = new Uri(Address);
        var response = await web.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, silence.Token);
        for (var hops = 0; (int)response.StatusCode is >= 300 and < 400 && response.Headers.Location is { } next; hops++)
        {
            response.Dispose();
            address = new Uri(address, next);
            if (hops == MostRedirections)
                throw new InvalidDataException("The server sends the download on and on.");
            if (!AssetBundleManager.IsSecure(address.AbsoluteUri))
            {
                throw new InvalidDataException(
                    $"The server sends the download on to {address.GetLeftPart(UriPartial.Authority)}, "
                    + "which no download may come from.");
            }
            response = await web.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, silence.Token);
        }
        using (response)
        {
            var length = response.EnsureSuccessStatusCode().Content.Headers.ContentLength;
            if (length > most)
                throw new InvalidDataException($"The file measures {length >> 10} kB, more than the {most >> 10} kB allowed.");
            if (length < most)
                deadline.CancelAfter(work.DeadlineFor(length.Value));
            using var memory = sink is null ? new MemoryStream((int)(length ?? ChunkBytes)) : null;
            var target = sink ?? memory!;
            await using var body = await response.Content.ReadAsStreamAsync(silence.Token);
            var chunk = new byte[ChunkBytes];
            long received = 0;
            while (await body.ReadAsync(chunk, silence.Token) is > 0 and var count)
            {
                if ((received += count) > most)
                    throw new InvalidDataException($"The file grows beyond the {most >> 10} kB allowed.");
                await target.WriteAsync(chunk.AsMemory(0, count), silence.Token);
                digest?.AppendData(chunk, 0, count);
                progress = (float)received / length ?? 0;
                silence.CancelAfter(work.LongestSilence);
            }
            return memory?.ToArray() ?? [];
        }
    }
}
