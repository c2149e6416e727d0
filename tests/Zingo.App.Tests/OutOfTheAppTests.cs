using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Zingo.Common;
using Zingo.Mechanics.OldPacks;
using Zingo.Testing;

namespace Zingo.App.Tests;

/// <summary>
/// Holds every scene a child can open to the rule for what leads out of the app: a child's taps never open a page, a share
/// or the contact form, even with every page and the mail set up; only a grown-up who has passed the parents' gate does.
/// </summary>
public class OutOfTheAppTests
{
    const float ReadyWithin = 20, SettlesWithin = 2, BetweenTaps = 0.35f, AfterOpening = 30, Sampled = 2, OpensWithin = 4, ComingIn = 1.5f;
    const int FetchPause = 10, LateFetchMilliseconds = 15_000;

    /// <summary>Every page that the operator can set up, each at an address of its own that is never fetched.</summary>
    static readonly string[] Pages =
    [
        "ABC_APP_STORE_WEB_LINK", "ALPHABET_APP_WEB_LINK", "ANIMALS_APP_WEB_LINK", "COLORS_APP_WEB_LINK", "COMMUNITY_WEB_LINK",
        "DEVELOPER_PAGE_GOOGLE_PLAY_WEB_LINK", "FRUITS_APP_WEB_LINK", "NUMBERS_APP_STORE_WEB_LINK", "NUMBERS_APP_WEB_LINK",
        "PRIVACY_POLICY_WEB_LINK", "SHAPES_APP_WEB_LINK", "TERMS_OF_USE_WEB_LINK", "VIDEO_CHANNEL_WEB_LINK",
    ];

    /// <summary>Where a child taps: a grid over the whole screen, corners and edges too, walked twice, so that a panel that the first walk opens is tapped through as well.</summary>
    static readonly Target[] Taps =
    [
        .. Enumerable.Range(0, 2).SelectMany(_ =>
            from row in new[] { 0.06f, 0.3f, 0.55f, 0.8f, 0.94f }
            from column in new[] { 0.05f, 0.25f, 0.5f, 0.75f, 0.95f }
            select Target.Fraction(column, row)),
    ];

    [Fact]
    public void A_childs_taps_in_any_scene_never_open_a_page_out_of_the_app()
    {
        var scenes = ZingoApp.Catalog.All<Scene>()
            .Where(scene => !scene.IsForDevelopers && scene.Name != ZingoApp.HomeScene)
            .Select(scene => scene.Name).Order(StringComparer.Ordinal).ToList();
        var opened = new ConcurrentBag<string>();
        Parallel.ForEach(scenes, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) }, scene =>
        {
            if (TapThrough(scene) is { } found)
                opened.Add(found);
        });
        Assert.True(opened.IsEmpty, $"{opened.Count} scenes lead out of the app on a child's taps:\n" + string.Join("\n", opened.Order(StringComparer.Ordinal)));
    }

    /// <summary>
    /// What still breaks the rule below, each with what it lacks. A scene that is mended comes off the list, and one still
    /// listed that keeps the rule fails the check, so that the list only shrinks.
    /// </summary>
    static readonly Dictionary<string, string> StillBreaking = new(StringComparer.Ordinal)
    {
    };

    /// <summary>
    /// Buttons by which a grown-up past the gate leads out of the app, each to be found by the check, so that it cannot go
    /// blind and pass, nor pass a button that a tap cannot reach; what a button opens that leads out in turn follows it
    /// after "&gt;".
    /// </summary>
    static readonly string[] KnownWaysOut =
    [
        "MainMenu: MainMenuCanvas/ParentGateButtonCanvas/ParentGateButton", "Menu100_Pomby123_New: NewMoreUI/ReviewBtn",
        "Menu100_Pomby123_New: UIController/SettingsBtn", "Pomby123_Intro123: Canvas/UIIntro/UIGamePromote/GoABCBtn",
        "Pomby123_Menu: Canvas/ReviewBtn", "PombyABC_Menu: Canvas/UIMenu/ReviewBtn", "PombyShape_Intro: Canvas/UIIntro/BtnGoABC",
        "PombyShape_Intro: Canvas/UIPromote/MoreBtn", "PombyShape_Intro: Canvas/UIPromote/PromoteBanner/PromoteImg",
        // What a grown-up finds past the island's gate, in the settings: "Contact us" opens the form whose mail leaves the app.
        "MainMenu: MainMenuCanvas/ParentGateButtonCanvas/ParentGateButton > "
            + $"ParentCanvas/SettingsPanel/MiddleContent/SettingContentView/Viewport/Content/CanvasGroup/MediaPanel/{CSettingsUIPanel.ContactName}",
    ];

    [Fact]
    public void Every_button_that_leads_out_of_the_app_waits_for_the_gate_and_shows_only_where_its_page_is_set_up()
    {
        var scenes = ZingoApp.Catalog.All<Scene>().Where(scene => !scene.IsForDevelopers)
            .Select(scene => scene.Name).Order(StringComparer.Ordinal).ToList();
        var found = new ConcurrentDictionary<string, List<string>>();
        var leadingOut = new ConcurrentBag<string>();
        Parallel.ForEach(scenes, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) }, scene =>
        {
            var (faults, routes) = PressOutOfTheApp(scene);
            if (faults.Count > 0)
                found[scene] = faults;
            foreach (var button in routes)
                leadingOut.Add($"{scene}: {button}");
        });
        var unlisted = found.Where(fault => !StillBreaking.ContainsKey(fault.Key))
            .Select(fault => string.Join("\n", fault.Value)).Order(StringComparer.Ordinal).ToList();
        var mended = StillBreaking.Keys.Where(scene => !found.ContainsKey(scene)).ToList();
        Assert.True(unlisted.Count == 0, "Out of the app:\n" + string.Join("\n", unlisted));
        Assert.True(mended.Count == 0, "These keep the rule now and come off the list: " + string.Join(", ", mended));
        // The check sees the ways out that it knows of, so that it cannot go blind and pass.
        Assert.True(!KnownWaysOut.Except(leadingOut).Any(), "Not found to lead out: " + string.Join(", ", KnownWaysOut.Except(leadingOut)));
    }

    /// <summary>
    /// With every page set up, presses each button a child sees in the scene: one that opens a page there and then fails.
    /// Where a press shows a parents' gate, a grown-up passes it and presses what then shows; what opens a page leads out
    /// of the app. With no page set up, the scene is opened again, and none of what led out may show, before the gate or
    /// after it.
    /// </summary>
    static (List<string> Faults, IEnumerable<string> Routes) PressOutOfTheApp(string scene)
    {
        List<string> faults = [];
        HashSet<string> direct = [];
        Dictionary<string, HashSet<string>> cards = [];
        HashSet<string> gates = [];
        List<string> buttons;
        using (var first = Open(scene))
        {
            if (first is null)
                return (faults, []);
            // A corner for grown-ups may come in only once the scene's opening has played, as the alphabet's letters
            // come in after their film.
            buttons = Buttons(first);
            for (var waited = 0f; waited < AfterOpening; waited += Sampled)
            {
                // A promotion's picture is fetched meanwhile, while the game's clock stands.
                Thread.Sleep(FetchPause);
                buttons = [.. buttons.Union(Buttons(first.Wait(Sampled)))];
            }
            // On a busy machine a promotion's picture may come later still: a scene known to show one is given a while more.
            var known = KnownWaysOut.Where(way => way.StartsWith(scene + ": ", StringComparison.Ordinal)).Select(way => way[(scene.Length + 2)..]).ToList();
            for (var deadline = Environment.TickCount64 + LateFetchMilliseconds; known.Except(buttons).Any() && Environment.TickCount64 < deadline;)
            {
                Thread.Sleep(FetchPause);
                buttons = [.. buttons.Union(Buttons(first.Wait(Sampled)))];
            }
        }
        foreach (var button in buttons)
        {
            using var play = Open(scene);
            if (play is null || !Press(play, button, out var before))
                continue;
            var gated = PassGate(play);
            if (gated)
                gates.Add(button);
            // A page may open only once the connection has been tried.
            if (play.TryUntil(() => LedOut(play), OpensWithin))
            {
                direct.Add(button);
                if (!gated)
                    faults.Add($"{scene}: \"{button}\" {Out(play)} with no gate");
                continue;
            }
            if (play.Scene != scene)
                continue;
            // What the press showed, each pressed in a scene of its own, so that what one sets going is not taken for another's.
            foreach (var card in Buttons(play).Except(before))
            {
                using var again = Open(scene);
                if (again is null || !Press(again, button, out _))
                    continue;
                var cardGated = PassGate(again) | (Press(again, card, out _) && PassGate(again));
                if (!again.TryUntil(() => LedOut(again), OpensWithin))
                    continue;
                if (cardGated)
                    (cards.TryGetValue(button, out var some) ? some : cards[button] = []).Add(card);
                else
                    faults.Add($"{scene}: past \"{button}\", \"{card}\" {Out(again)} with no gate");
            }
        }
        foreach (var button in direct)
        {
            using var bare = Open(scene, pagesSetUp: false);
            if (bare is not null && bare.TryUntil(() => Buttons(bare).Contains(button), AfterOpening + 1))
                faults.Add($"{scene}: \"{button}\" shows with no page set up, and past the gate it opens nothing");
        }
        foreach (var (button, led) in cards)
        {
            using var bare = Open(scene, pagesSetUp: false);
            if (bare is null || !Press(bare, button, out var before))
                continue;
            PassGate(bare);
            var shown = Buttons(bare).Except(before).ToList();
            if (shown.Where(led.Contains).ToList() is { Count: > 0 } idle)
                faults.Add($"{scene}: past \"{button}\", {string.Join(", ", idle.Select(card => $"\"{card}\""))} show with no page set up, and open nothing");
            else if (gates.Contains(button) && shown.All(IsClose))
                faults.Add($"{scene}: \"{button}\" shows with no page set up, and what it opens holds nothing to open");
        }
        return (faults, direct.Concat(cards.Keys).Concat(cards.SelectMany(led => led.Value.Select(card => $"{led.Key} > {card}"))));
    }

    /// <summary>
    /// Whether the play has led out of the app: a page opened, an address copied to be shared, or the contact form open, whose
    /// mail goes out of the app.
    /// </summary>
    static bool LedOut(Play play) => play.Platform.OpenedAddresses.Count > 0 || play.Platform.Clipboard is not null || IsFormOpen(play);

    static bool IsFormOpen(Play play) => play.Read(() => World.FindAll<CContactUsUIPanel>().Any(form => form.Node.IsActiveInScene));

    static string Out(Play play) => play.Platform.OpenedAddresses is [var page, ..] ? $"opens {page}"
        : play.Platform.Clipboard is { } copied ? $"copies {copied} to share"
        : "opens the contact form, to send a mail";

    static bool IsClose(string path) => path.Contains("Close", StringComparison.OrdinalIgnoreCase)
        || path.Contains("Exit", StringComparison.OrdinalIgnoreCase) || path.Contains("Back", StringComparison.OrdinalIgnoreCase);

    /// <summary>The paths of the buttons that a child sees and can press: on the screen and not the gate's own.</summary>
    static List<string> Buttons(Play play) => play.Read(() => World.FindAll<Button>()
        .Where(button => button.IsInteractable && button.Node.IsActiveInScene && !IsGates(button.Node)
            && IsOnScreen(button.Node.ScreenPoint()))
        .Select(button => button.Node.Path).Distinct().ToList());

    static bool IsOnScreen(Vector2 point) => point.X >= 0 && point.Y >= 0 && point.X <= Screen.Width && point.Y <= Screen.Height;

    static bool IsGates(Node node) => node.Path.StartsWith(VerifyScreen.NodeName, StringComparison.Ordinal)
        || node.GetInParents<UIDialogVerify_Zingo>() is not null;

    static UIDialogVerify_Zingo? Sum() => World.FindAll<UIDialogVerify_Zingo>().FirstOrDefault(gate => gate.Node.IsActiveInScene);

    static bool IsSumShowing() => Sum() is not null;

    /// <summary>Presses the button at this path, if it is still there; whether it was. Says what showed before the press.</summary>
    static bool Press(Play play, string path, out List<string> before)
    {
        Node? Shown() => play.Read(() => World.FindAll<Button>().FirstOrDefault(button => button.Node.Path == path && button.Node.IsActiveInScene)?.Node);
        // A button that has just come in may still be on its way, as the alphabet's parents' button rises after the film.
        var found = play.TryUntil(() => Shown() is not null || Fetching(), AfterOpening + 1) && Shown() is not null;
        // On a busy machine a promotion's picture that the check knows of may come later still.
        if (!found && KnownWaysOut.Any(way => way.EndsWith(": " + path, StringComparison.Ordinal)))
        {
            for (var deadline = Environment.TickCount64 + LateFetchMilliseconds; Shown() is null && Environment.TickCount64 < deadline;)
                play.Do(() => Thread.Sleep(FetchPause)).Step();
            found = Shown() is not null;
        }
        found = found && play.Wait(ComingIn) is not null;
        before = Buttons(play);
        if (!found || Shown() is not { } node)
            return false;
        try
        {
            play.Tap(node).Wait(1);
            return true;
        }
        catch (PlayException moved) when (moved.Message.Contains("off the screen", StringComparison.Ordinal))
        {
            return false;
        }
    }

    /// <summary>Lets a promotion's picture arrive while the game's clock stands: false, after a pause, once a frame.</summary>
    static bool Fetching()
    {
        Thread.Sleep(1);
        return false;
    }

    /// <summary>
    /// Passes the gate that shows, as a grown-up would: both hands held on the older packs' gate, the right answer to the
    /// island's sum. Whether a gate showed.
    /// </summary>
    static bool PassGate(Play play)
    {
        if (play.Read(() => VerifyScreen.IsShowing))
        {
            play.Press("Hold 1/Button").Press("Hold 2/Button", finger: 2).Wait(4.5f).Release(2).Release().Wait(1);
            return true;
        }
        if (play.Read(() => Sum()) is not { } sum)
            return false;
        play.Wait(1);
        var (question, answers) = play.Read(() => (sum.p_QuestionTM.Text, sum.p_AnswerTMList.Select(label => label.Text).ToList()));
        var parts = question.Split(' ');
        var (a, b) = (int.Parse(parts[0], CultureInfo.InvariantCulture), int.Parse(parts[2], CultureInfo.InvariantCulture));
        var answer = $"{(parts[1] == "+" ? a + b : a * b)}";
        play.Hold(play.Read(() => sum.p_AnswerBtnList[answers.IndexOf(answer)].Node), UIDialogVerify_Zingo.HoldSeconds + 0.1f).Wait(1.5f);
        return true;
    }

    /// <summary>
    /// What a child's taps opened, from the scene, or nothing. Each point is tapped in the scene or in what its taps before
    /// opened there; a tap that leaves the scene starts it afresh for the next point, so that every point is tried on it.
    /// </summary>
    static string? TapThrough(string scene)
    {
        Play? play = null;
        try
        {
            foreach (var (i, target) in Taps.Index())
            {
                if (play is null || play.Scene != scene)
                {
                    play?.Dispose();
                    play = Open(scene);
                    if (play is null)
                        return null;
                }
                play.Tap(target).Wait(BetweenTaps);
                if (LedOut(play))
                    return $"{scene}: tap {i + 1} at {target} {Out(play)}";
            }
            return null;
        }
        finally
        {
            play?.Dispose();
        }
    }

    /// <summary>
    /// The maker's list of other apps, with one app and its picture, for the older packs' promotion banners: on this
    /// computer, and pointing only at example pages, which are never fetched.
    /// </summary>
    static readonly Lazy<LoopbackFiles> Promotions = new(() =>
    {
        var server = new LoopbackFiles();
        server.Files["/apps.json"] = Encoding.UTF8.GetBytes($$"""
            {"ListApp":[{"Text":"Fish","ImgUrl":"{{server.Address}}/pictures/","ImgName":"fish.png",
              "GoogleStoreUrl":"https://example.org/fish","AppleStoreUrl":"","AmazonStoreDeepLinkUrl":""}]}
            """);
        using var picture = new Texture(400, 300);
        server.Files["/pictures/2x/fish.png"] = server.Files["/pictures/4x/fish.png"] = picture.ToPng();
        return server;
    });

    static Play? Open(string scene, bool pagesSetUp = true)
    {
        var play = Play.Start(new PlayOptions
        {
            Scene = scene,
            Before = () =>
            {
                var environment = ((RecordingPlatform)Game.Current.Platform).Environment;
                foreach (var page in pagesSetUp ? Pages : [])
                    environment["ZINGO_" + page] = $"https://example.org/{page.ToLowerInvariant()}";
                if (pagesSetUp)
                {
                    environment["ZINGO_" + AppPromote.ListSetting] = Promotions.Value.Address + "/apps.json";
                    // A mail server and a mailbox, so that the contact form can be opened; nothing is ever sent.
                    environment["ZINGO_SMTP_CLIENT"] = "127.0.0.1";
                    environment["ZINGO_SMTP_EMAIL_TO"] = "help@zingo.test";
                }
            },
            // What else a toddler's taps may set off is the monkey's to find; here only the way out of the app counts.
            Tolerate = _ => true,
        });
        if (play.TryUntil(() => play.IsReady, ReadyWithin))
            return play.Wait(SettlesWithin);
        play.Dispose();
        return null;
    }
}
