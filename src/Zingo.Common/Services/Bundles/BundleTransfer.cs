using System.Net;
using System.Text;

namespace Zingo.Common;

/// <summary>One bundle on its way from the cache or the server, off the game's thread.</summary>
public sealed class BundleTransfer
{
    const int ChunkBytes = 64 << 10;

    static readonly TimeSpan LongestSilence = TimeSpan.FromSeconds(30);

    readonly HttpClient web = NetworkWork.Current.Web;
    readonly Task<ContentBundle> job;
    volatile float progress;

    BundleTransfer(string address, Func<BundleTransfer, CancellationToken, Task<ContentBundle>> fetch)
    {
        Address = address;
        job = NetworkWork.Current.Start(ending => fetch(this, ending));
    }

    public string Address { get; }
    public bool IsDone => job.IsCompleted;
    public float Progress => job.IsCompletedSuccessfully ? 1 : progress;
    public ContentBundle? Bundle => job.IsCompletedSuccessfully ? job.Result : null;

    public ASSET_DELIVERY_ERROR_TYPE Error => job.Exception?.InnerException switch
    {
        _ when !IsDone || job.IsCompletedSuccessfully => ASSET_DELIVERY_ERROR_TYPE.NONE,
        HttpRequestException { StatusCode: HttpStatusCode.NotFound } => ASSET_DELIVERY_ERROR_TYPE.URL_ERROR,
        HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } =>
            ASSET_DELIVERY_ERROR_TYPE.NO_CONNECTION,
        _ => Utilities.Has_No_Connection() ? ASSET_DELIVERY_ERROR_TYPE.NO_CONNECTION : ASSET_DELIVERY_ERROR_TYPE.DATA_ERROR,
    };

    /// <summary>Fetches a manifest, which is never cached, as a bundle of that one file.</summary>
    public static BundleTransfer OfManifest(string address) => new(address, static async (transfer, ending) =>
    {
        var bytes = await transfer.Download(ending);
        return BundleManifest.Parse(Encoding.UTF8.GetString(bytes)) is null
            ? throw new InvalidDataException("The manifest is damaged.")
            : new ContentBundle(new() { [BundleManifest.AssetName] = bytes });
    });

    /// <summary>Fetches one version of a bundle. It enters the cache only once it has matched its hash and opened.</summary>
    public static BundleTransfer OfBundle(string address, string name, string hash, BundleCache cache) =>
        new(address, async (transfer, ending) =>
        {
            if (cache.Read(name, hash) is { } cached)
                return ContentBundle.Open(cached);
            var bytes = await transfer.Download(ending);
            if (ContentBundle.HashOf(bytes) != hash)
                throw new InvalidDataException("The bundle does not match its hash.");
            var bundle = ContentBundle.Open(bytes);
            cache.Write(name, hash, bytes);
            return bundle;
        });

    async Task<byte[]> Download(CancellationToken ending)
    {
        if (!AssetBundleManager.IsSecure(Address))
            throw new HttpRequestException(HttpRequestError.NameResolutionError, "There is no content server.");
        using var silence = CancellationTokenSource.CreateLinkedTokenSource(ending);
        silence.CancelAfter(LongestSilence);
        using var response = await web.GetAsync(Address, HttpCompletionOption.ResponseHeadersRead, silence.Token);
        await using var body = await response.EnsureSuccessStatusCode().Content.ReadAsStreamAsync(silence.Token);
        using var received = new MemoryStream();
        var chunk = new byte[ChunkBytes];
        while (await body.ReadAsync(chunk, silence.Token) is > 0 and var count)
        {
            received.Write(chunk, 0, count);
            if (received.Length > ContentBundle.MostBytes)
                throw new InvalidDataException("The file is too large.");
            progress = (float)received.Length / response.Content.Headers.ContentLength ?? 0;
            silence.CancelAfter(LongestSilence);
        }
        return received.ToArray();
    }
}
