using System.Text;
using System.Text.Json;

namespace Zingo.Mechanics.OldPacks;

/// <summary>
/// The promotion banner of the older packs: as its scene starts it fetches the maker's list of other apps from the
/// operator's address, picks one at random, fetches its picture in the size that suits the screen and shows it as a
/// button; a tap opens that app's store page once a grown-up has passed the pack's gate (<see cref="Gate"/>).
/// </summary>
/// <remarks>
/// With no address, a failed, empty or damaged list, or an empty one, the banner stays hidden and nothing is retried.
/// Only secure addresses (and this computer's own) are fetched. An app whose store page is not a secure address is
/// dropped from the list as it is read (its other stores' pages too, where they are not); an app whose picture cannot
/// be fetched or read is dropped when that fails, and another is chosen, until none is left.
/// </remarks>
public class AppPromote : Component
{
    /// <summary>The setting that holds the address of the list of apps.</summary>
    public const string ListSetting = "APP_PROMOTION_LIST_WEB_LINK";

    /// <summary>The most that the list and a picture may measure.</summary>
    public const long MostListBytes = 64 << 10, MostPictureBytes = 4 << 20;

    public const string PictureName = "PromoteImg";

    /// <summary>One app of the list.</summary>
    public sealed record AppConfig(string appName, string urlImg, string nameImg, string urlStore, string urlAppleStore, string urlAmazonStoreDeepLink);

    public Node? CanvasPromote, Img;
    public string urlConfig = "", urlImg = "", urlApp = "", urlAppleApp = "", urlAmazonApp = "";
    public List<AppConfig> listAppPromote = [];

    /// <summary>Runs an action for grown-ups once the pack's gate is passed.</summary>
    public Action<Action> Gate = _ => { };

    protected override void OnFirstFrame()
    {
        urlConfig = OperatorSettings.Get(ListSetting);
        listAppPromote.Clear();
        CanvasPromote?.IsActive = false;
        if (urlConfig.Length > 0)
            Run(GetConfig());
    }

    IEnumerable<Wait> GetConfig()
    {
        var list = BundleTransfer.OfFile(urlConfig, MostListBytes);
        yield return Wait.Until(() => list.IsDone);
        ParseData(list.FileBytes is { } bytes ? Encoding.UTF8.GetString(bytes) : null);
    }

    /// <summary>Reads the list; with at least one app, one is chosen.</summary>
    public void ParseData(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return;
        try
        {
            using var document = JsonDocument.Parse(text);
            if (!document.RootElement.TryGetProperty("ListApp", out var apps) || apps.ValueKind != JsonValueKind.Array)
                return;
            foreach (var app in apps.EnumerateArray())
            {
                string Key(string name) => app.ValueKind == JsonValueKind.Object && app.TryGetProperty(name, out var value)
                    && value.ValueKind == JsonValueKind.String ? value.GetString()! : "";
                string Secure(string name) => IsSecure(Key(name)) ? Key(name) : "";
                if (IsSecure(Key("GoogleStoreUrl")))
                {
                    listAppPromote.Add(new AppConfig(Key("Text"), Key("ImgUrl"), Key("ImgName"), Key("GoogleStoreUrl"),
                        Secure("AppleStoreUrl"), Secure("AmazonStoreDeepLinkUrl")));
                }
            }
        }
        catch (JsonException)
        {
            return;
        }
        if (listAppPromote.Count > 0)
            randomAppPromote();
    }

    static bool IsSecure(string address) => Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme == Uri.UriSchemeHttps;

    /// <summary>The folder of a picture for a screen of this width in pixels.</summary>
    public static string SizeFolder(int width) => width < 1300 ? "2x/" : "4x/";

    AppConfig? chosen;

    public void randomAppPromote()
    {
        var app = chosen = Rand.Pick(listAppPromote);
        urlImg = app.urlImg + SizeFolder(Screen.Width) + app.nameImg;
        (urlApp, urlAppleApp, urlAmazonApp) = (app.urlStore, app.urlAppleStore, app.urlAmazonStoreDeepLink);
        Run(GetImage());
    }

    IEnumerable<Wait> GetImage()
    {
        var picture = BundleTransfer.OfFile(urlImg, MostPictureBytes);
        yield return Wait.Until(() => picture.IsDone);
        if (Img is null)
            yield break;
        if (picture.FileBytes is not { } bytes || Texture.Decode(bytes) is not { } texture)
        {
            listAppPromote.Remove(chosen!);
            if (listAppPromote.Count > 0)
                randomAppPromote();
            yield break;
        }
        CanvasPromote?.IsActive = true;
        Img.Image(Sprite.From(texture), SpriteFill.Stretch).Size(texture.Width / 2f, texture.Height / 2f);
        Img.OnTap(OnPromoteClick);
    }

    public void OnPromoteClick() => OpenURL();

    public void OpenURL() => Open(urlApp);

    public void OpenAppleURL() => Open(urlAppleApp);

    public void OpenAmazonURL() => Open(urlAmazonApp);

    void Open(string address) => Gate(() =>
    {
        if (IsSecure(address))
            Game.Current.Platform.OpenAddress(new Uri(address).AbsoluteUri);
    });
}
