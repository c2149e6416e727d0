/*
 * Runs the promotion against a small local file server that supplies both the list of apps and
 * their pictures. Start builds a hidden banner and points the game's setting at the server's list;
 * the tests then step the game until an app has been chosen or the list has run dry. Files must be
 * on the server before Start, because loading begins with the game.
 */
using System.Text;
using Zingo.Mechanics.OldPacks;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

/// <summary>The older packs' promotion of another app, as the maker's list describes it.</summary>
public sealed class AppPromoteTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each has a server of its own and no files left
    /// by another.
    /// </summary>
    readonly LoopbackFiles server = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// 1300 is the first width that gets the larger pictures.
    /// </summary>
    [Theory]
    [InlineData(1299, "2x/")]
    [InlineData(1300, "4x/")]
    public void A_narrow_screen_takes_the_smaller_pictures(int width, string folder) => Assert.Equal(folder, AppPromote.SizeFolder(width));

    /// <summary>
    /// Of three apps, one's store page is a plain address, so it is dropped as the list is read; another's picture is not
    /// there, so it is dropped if it is chosen and another is chosen; the sound one is shown, and opens only its secure
    /// store page.
    /// </summary>
    [Fact]
    public void Apps_whose_store_page_is_not_secure_or_whose_picture_fails_are_dropped_and_a_sound_one_is_shown()
    {
        string App(string name, string store, string apple = "") =>
            $$"""{"Text":"{{name}}","ImgUrl":"{{server.Address}}/pictures/","ImgName":"{{name}}.png","GoogleStoreUrl":"{{store}}","AppleStoreUrl":"{{apple}}"}""";
        server.Files["/apps.json"] = Encoding.UTF8.GetBytes($$"""
            {"ListApp":[{{App("plain", "http://example.org/plain")}}, {{App("lost", "https://example.org/lost")}},
              {{App("fish", "https://example.org/fish", apple: "javascript:alert(1)")}}]}
            """);
        // The plain app has a picture too, so only its address can be the reason it is dropped.
        // The lost one gets none.
        using (var picture = new Texture(400, 300))
        {
            server.Files["/pictures/4x/plain.png"] = picture.ToPng();
            server.Files["/pictures/4x/fish.png"] = picture.ToPng();
        }
        using var play = Start(out var promote);
        play.Until(() =>
        {
            // The files arrive in real time while the game's frames are stepped, so a short sleep
            // gives them the chance to come in.
            Thread.Sleep(5);
            return promote.CanvasPromote!.IsActive;
        }, 20);
        // Nothing is said of the lost app, which leaves the list only if it happens to be chosen.
        Assert.DoesNotContain("plain", promote.listAppPromote.Select(app => app.appName));
        Assert.Equal("https://example.org/fish", promote.urlApp);
        // An Apple address that is not a secure one is emptied, but the app itself stays.
        Assert.Equal("", promote.urlAppleApp);
        play.Tap(AppPromote.PictureName).Wait(0.2f);
        Assert.Equal(["https://example.org/fish"], play.Platform.OpenedAddresses);
        // With no address there is nothing to open, so the count stays at the one from the tap.
        promote.OpenAppleURL();
        Assert.Single(play.Platform.OpenedAddresses);
    }

    [Fact]
    public void When_every_apps_picture_fails_the_list_empties_and_the_banner_stays_hidden()
    {
        server.Files["/apps.json"] = Encoding.UTF8.GetBytes($$"""
            {"ListApp":[{"Text":"lost","ImgUrl":"{{server.Address}}/pictures/","ImgName":"lost.png","GoogleStoreUrl":"https://example.org/lost"}]}
            """);
        using var play = Start(out var promote);
        play.Until(() =>
        {
            Thread.Sleep(5);
            // The list is also empty before it has been read; a filled urlApp shows that an app
            // was chosen first.
            return promote.listAppPromote.Count == 0 && promote.urlApp.Length > 0;
        }, 20);
        play.Wait(0.5f);
        Assert.False(promote.CanvasPromote!.IsActive);
    }

    Play Start(out AppPromote promote)
    {
        // A lambda cannot capture an out parameter, so the stage fills this local and it is handed
        // over afterwards.
        AppPromote? made = null;
        var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            var banner = stage.Canvas().Add("Banner").Anchor(Corner.BottomRight, -40, 40).Inactive();
            var picture = banner.Add(AppPromote.PictureName).Anchor(Corner.BottomRight);
            made = stage.Add("AppPromote").Attach(new AppPromote { CanvasPromote = banner, Img = picture, Gate = action => action() });
        }, new PlayOptions
        {
            Before = () => ((RecordingPlatform)Game.Current.Platform).Environment["ZINGO_" + AppPromote.ListSetting] = server.Address + "/apps.json",
        }).UntilReady();
        promote = made!;
        return play;
    }
}
