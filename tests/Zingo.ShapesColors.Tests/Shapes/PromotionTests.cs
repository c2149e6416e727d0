/*
 * Checks the intro scene's promotion banner, its waving button and the hold button used for
 * grown-ups. The banner tests put a list and a picture into a local file server, point the app's
 * setting at it before the scene starts, and let the app fetch them. Fetching takes real time
 * while the play moves in steps, so those tests sleep briefly between steps. The other two need no
 * server content and go by the play's own clock.
 */
using Zingo.ShapesColors.Shared;
using System.Text;
using Zingo.Mechanics.OldPacks;
using Zingo.ShapesColors.Shapes.Ui;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

/// <summary>The older packs' promotion: another app's picture from the maker's list, its store page behind the gate.</summary>
public sealed class PromotionTests : IDisposable
{
    readonly LoopbackFiles server = new();
    /// <summary>
    /// The server's own dictionary, so an entry added here is what it serves under that path. xUnit
    /// builds a new instance for each test, so no list leaks from one test into another.
    /// </summary>
    readonly Dictionary<string, byte[]> files;

    public PromotionTests() => files = server.Files;

    string Address => server.Address;

    public void Dispose() => server.Dispose();

    /// <summary>
    /// The list and the picture must be in place before Play.Start, and the setting is written in
    /// the before callback, so that the scene finds the address when it starts.
    /// </summary>
    Play Intro(string list)
    {
        files["/apps.json"] = Encoding.UTF8.GetBytes(list);
        using (var picture = new Texture(400, 300))
            files["/pictures/4x/fish.png"] = picture.ToPng();
        var address = Address + "/apps.json";
        return Play.Start("PombyShape_Intro", before: () =>
            ((RecordingPlatform)Game.Current.Platform).Environment["ZINGO_" + AppPromote.ListSetting] = address).UntilReady();
    }

    /// <summary>
    /// Gives the fetch 5 ms of real time at each check; without it the play's 20 seconds could pass
    /// before the answer arrives.
    /// </summary>
    static Play UntilFetched(Play play, Func<bool> condition) => play.Until(() =>
    {
        Thread.Sleep(5);
        return condition();
    }, 20);

    [Fact]
    public void An_apps_picture_arrives_at_half_its_size_and_its_store_page_opens_only_past_the_gate()
    {
        using var play = Intro($$"""
            {"ListApp":[{"Text":"Fish","ImgUrl":"{{Address}}/pictures/","ImgName":"fish.png",
              "GoogleStoreUrl":"https://example.org/fish","AppleStoreUrl":"","AmazonStoreDeepLinkUrl":""}]}
            """);
        var promote = play.Get<AppPromote>();
        UntilFetched(play, () => promote.CanvasPromote!.IsActive);
        // The address is joined from ImgUrl, a "4x/" folder and ImgName, which is why Intro stores
        // the picture under /pictures/4x/.
        Assert.Equal($"{Address}/pictures/4x/fish.png", promote.urlImg);
        // The 400 by 300 picture is shown at 200 by 150.
        Assert.Equal(new Vector2(200, 150), promote.Img!.Ui.Size);

        play.Tap(AppPromote.PictureName).Wait(0.3f);
        Assert.Empty(play.Platform.OpenedAddresses);
        // The gate takes two fingers holding both buttons together; 4.5 seconds is long enough to
        // pass it.
        play.Press("Hold 1/Button", finger: 1).Press("Hold 2/Button", finger: 2).Wait(4.5f).Release(1).Release(2).Wait(0.3f);
        Assert.Equal(["https://example.org/fish"], play.Platform.OpenedAddresses);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a list")]
    [InlineData("{\"ListApp\":[]}")]
    public void A_missing_damaged_or_empty_list_leaves_the_banner_hidden(string list)
    {
        using var play = Intro(list);
        var promote = play.Get<AppPromote>();
        // There is no event to wait for when nothing should happen, so 200 steps of 5 ms give a
        // wrong banner at least a second of real time to appear.
        for (var frame = 0; frame < 200; frame++)
        {
            Thread.Sleep(5);
            play.Step();
        }
        Assert.False(promote.CanvasPromote!.IsActive);
        Assert.Empty(promote.listAppPromote);
    }

    [Fact]
    public void The_more_button_waves_then_stands_still_for_three_seconds_and_waves_again()
    {
        using var play = Play.Start("PombyShape_Intro", before: () =>
            ((RecordingPlatform)Game.Current.Platform).Environment["ZINGO_" + OldPackLinks.Maker] = "https://example.org/maker").UntilReady();
        var more = play.Get<MoreBtnController>();
        var figure = more.Figure!;
        Assert.Equal(1, figure.TimeScale);
        // A time scale of 0 is the standstill. It is checked 2.8 seconds in and again at 3.2, on
        // either side of the three-second pause.
        play.Until(() => figure.TimeScale == 0, 10).Wait(2.8f);
        Assert.Equal(0, figure.TimeScale);
        play.Wait(0.4f);
        Assert.Equal(1, figure.TimeScale);
    }

    [Fact]
    public void The_hold_button_counts_down_runs_its_action_once_after_three_seconds_and_a_short_hold_starts_again()
    {
        ButtonLogic button = null!;
        var ran = 0;
        using var play = Play.Start(stage =>
        {
            stage.FittedCamera();
            var canvas = stage.Canvas();
            var prompt = canvas.Add("Prompt").Anchor(Corner.Center, 0, 200).Label("", 50).Get<TextView>();
            button = canvas.RoundButton("Hold", Icon.Parent, Corner.Center).Attach(new ButtonLogic { svText = prompt });
        }).UntilReady();
        play.Do(() => button.setThesholdCallback(3, () => ran++));
        // content keeps the %x placeholder, while text holds the number filled in; the
        // translations below must therefore carry %x too.
        Assert.Equal("Grown-ups: hold the button for %x seconds", button.content);
        Assert.Contains("<color=red><b>3</b></color>", button.text);
        var texts = LocalizationData.Instance!;
        texts.SetLanguage(LocalizationData.ELanguage.EVietnamese);
        Assert.Contains("%x giây", texts.GetText(LocalizationData.VerifyKey));
        texts.SetLanguage(LocalizationData.ELanguage.EChinese);
        Assert.Contains("%x", texts.GetText(LocalizationData.VerifyKey));
        Assert.Equal("", texts.GetText("txtNone"));
        // After 1.2 of the 3 seconds the count shows 2. Letting go puts it back to 3, so short
        // holds do not add up.
        play.Press("Hold").Wait(1.2f);
        Assert.Contains("<size=35>2</size>", button.text);
        play.Release().Wait(0.1f);
        Assert.Contains("<size=35>3</size>", button.text);
        play.Press("Hold").Wait(3.3f);
        Assert.Equal(1, ran);
        Assert.True(button.pass);
        // The finger stays down for another full period, which would run the action twice if the
        // count started over during one hold.
        play.Wait(3.3f).Release();
        Assert.Equal(1, ran);
    }
}
