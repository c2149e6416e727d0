using System.Collections.Concurrent;
using Xunit.Abstractions;
using Zingo.Testing;

namespace Zingo.App.Tests;

/// <summary>
/// Holds every scene a child can open to the one rule for ways out: one on the screen, counting every home and back button
/// that a finger reaches as well as what the scene declares; leaving a pack, for the island, the chooser or the activities'
/// menu, takes two taps and shows that the first was taken; a step back inside a pack takes one.
/// </summary>
public class ExitsTests(ITestOutputHelper output)
{
    const float ReadyWithin = 20, SettlesWithin = 3, LeavesWithin = 8, SecondTapAfter = 0.4f, ArmedLeavesWithin = 6;

    /// <summary>How far across and down the screen the top left corner's button may stand, as a share of it.</summary>
    const float CornerShare = 0.25f;

    /// <summary>The places that lie outside every pack: whatever leads to them leaves the pack.</summary>
    static readonly HashSet<string> Outside =
        [GlobalDefine.ZINGO_SCENE_MAIN_MENU, GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE, GlobalDefine.ZINGO_SCENE_ACTIVITY_MENU];

    /// <summary>
    /// The scenes whose own design gives them other ways out, each with what that design gives, written beside it: a name,
    /// or the start of the names of a family. Everything else holds to the rule.
    /// </summary>
    static readonly (string Scenes, string Reason)[] Kept =
    [
        // Screens that show no button and go on by themselves once their animation has played.
        (ZingoApp.FirstScene, "the splash brings the app's services up and opens the island by itself"),
        ("Logo_Pomby123_New", "the new numbers' logo fades to their intro once its animation completes"),
        ("PombyShape_Logo", "the shapes' logo fades to their intro once its animation completes"),
        ("PombyFruits_Intro", "the fruits' intro has no home button: it hides them all, and its play button leads to the market"),
        // The hub's screens, whose home or back buttons are given their taps one by one.
        (GlobalDefine.ZINGO_SCENE_ACTIVITY_MENU, "the activities' menu's home starts the flash to the island on its tap"),
        (GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE, "the chooser's home, its cheek, starts the flash to the island on its tap"),
        ("FeatureGame_Title_Choice", "the bot games' choice's home turns the music off and flashes to the island on one tap"),
        ("Screen_TV", "the TV's home flashes to the island on its tap, and its back from a category arms before it goes back"),
        ("AppThumbnail", "the download panel's back works in every state and flashes back to where the download was asked, on its tap"),
        ("Submarine", "the submarine's home flashes to the island on its tap"),
        ("Practice_", "the practice games' home needs a second tap within 5 s on the way to their menu, whose back leaves on one"),
        ("Game_", "each bot game's back arms for 5 s and only a second tap within them goes back to the games' choice"),
        ("Puzzle", "the puzzle's back arms on its first tap and goes back to its topics on a second within 5 s"),
        ("CardMatching", "the card game's back arms on its first tap and goes back to its topics on a second within 5 s"),
        ("Paint", "the painting's home opens its topics again only on a second tap within 5 s"),
        ("TC_", "the hub's tracing of one figure leaves by a two-press button, for the choice of figures"),
        ("TracingZingo", "the hub's tracing's menu button is a two-press button"),
        // Packs whose bars give every step back a second tap.
        ("Gubbly_", "the undersea world's back and home arm for 3 s at every step, and leave on a second tap"),
        ("PombyFruits_", "the fruits' one home button needs a second tap within 3 s wherever it leads"),
        ("Menu100_Pomby123_New", "the new numbers' menu's own home zooms the ring of cards back out, and the overview's leaves"),
        ("Alphabet_Intro", "the new alphabet's intro is skipped to its menu by a double tap, which its button shows"),
    ];

    /// <summary>
    /// The scenes whose own design shows both a step back and the way out of their pack, each with what that design gives.
    /// They are held to the rest of the rule through the first of them.
    /// </summary>
    static readonly (string Scenes, string Reason)[] ShowsBoth =
    [
        ("FennimoAnimal2_Activity_", "each planet activity shows the back arrow to the planet menu and beside it the home to the island"),
        ("PombyABC_Gameplay", "the older alphabet's letter game shows its two-tap home in the top left and the way back to the letters in the top right"),
    ];

    static string? KeptFor(string scene) => ReasonIn(Kept, scene);

    static string? ReasonIn((string Scenes, string Reason)[] list, string scene) =>
        list.FirstOrDefault(kept => kept.Scenes == scene || kept.Scenes.EndsWith('_') && scene.StartsWith(kept.Scenes, StringComparison.Ordinal)).Reason;

    [Fact]
    public void Every_scene_shows_one_way_out_in_its_top_left_corner_that_arms_to_leave_its_pack_and_steps_back_on_one_tap()
    {
        var scenes = ZingoApp.Catalog.All<Scene>()
            .Where(scene => !scene.IsForDevelopers && scene.Name != ZingoApp.HomeScene)
            .Select(scene => scene.Name).Order(StringComparer.Ordinal).ToList();
        var found = new ConcurrentDictionary<string, Way>();
        Parallel.ForEach(scenes, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) },
            scene => found[scene] = WayOut(scene));

        foreach (var scene in scenes)
            output.WriteLine($"{scene}: {found[scene]}" + (found[scene].Fault is { } fault && KeptFor(scene) is { } reason ? $"; {fault}, kept: {reason}" : "")
                + (found[scene].Buttons.Count > 1 && ReasonIn(ShowsBoth, scene) is { } both ? $"; shows both: {both}" : ""));
        var broken = scenes.Where(scene => found[scene].Fault is not null && KeptFor(scene) is null)
            .Select(scene => $"{scene}: {found[scene].Fault} ({found[scene]})").ToList();
        Assert.True(broken.Count == 0, $"{broken.Count} scenes break the rule for ways out:\n" + string.Join("\n", broken));
        var stale = Kept.Where(kept => !scenes.Any(scene => found[scene].Fault is not null && KeptFor(scene) == kept.Reason))
            .Concat(ShowsBoth.Where(both => !scenes.Any(scene => found[scene].Buttons.Count > 1 && ReasonIn(ShowsBoth, scene) == both.Reason)))
            .ToList();
        Assert.True(stale.Count == 0, "These are kept but hold to the rule now: " + string.Join(", ", stale.Select(kept => kept.Scenes)));
    }

    [Theory]
    [InlineData(GlobalDefine.POMBYSHAPE_INTRO)]
    [InlineData(GlobalDefine.POMBYCOLOR_INTRO)]
    [InlineData(GlobalDefine.POMBYABC_OLD_INTRO)]
    public void An_older_packs_intro_shows_its_home_from_the_start_which_arms_and_then_leaves_for_the_chooser(string intro)
    {
        using var play = Play.Start(new PlayOptions { Scene = intro }).UntilReady();
        var home = play.Get<TwoTapButton>();
        Assert.Equal(Icon.Home, home.Icon);
        play.Tap(home).Wait(1.5f);
        Assert.True(play.Scene == intro && home.IsArmed);
        play.Tap(home).UntilScene(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE, 3);
    }

    /// <summary>What a child finds who opens the scene and looks for the way out: which buttons, and where the first leads.</summary>
    sealed record Way(IReadOnlyList<string> Buttons, string? Leads, bool Armed, bool Shown, bool Leaves, string? Fault)
    {
        public override string ToString() => Leads is null
            ? $"[{string.Join(", ", Buttons)}] leads nowhere"
            : $"[{string.Join(", ", Buttons)}] to {Leads} on {(Armed ? Shown ? "two taps, armed and shown" : "two taps, unshown" : "one tap")}"
              + (Leaves ? ", out of the pack" : ", a step back");
    }

    static Way WayOut(string scene)
    {
        using var play = Play.Start(new PlayOptions { Scene = scene });
        if (!play.TryUntil(() => play.IsReady, ReadyWithin))
            return new([], null, false, false, false, $"not ready within {ReadyWithin} s");
        // A menu that zooms in as it opens takes no tap meanwhile.
        play.Wait(SettlesWithin);
        var area = play.Read(() => Scenes.Active!.Area);
        var buttons = play.Read(() => OnScreen(Scenes.Active!.Exit));
        if (buttons.Count == 0)
            return new([], null, false, false, false, "no way out on the screen");

        var button = buttons[0];
        // Where it stands, as shares of the screen from the lower left.
        var at = play.Read(() => World.Find(button)!.ScreenPoint() / Screen.Size);
        var twoTap = play.Read(() => World.Find(button)?.Get<TwoTapButton>());
        var sign = twoTap?.Icon ?? play.Read(() => World.Find(button)?.Get<AnimationUIButton>()?.Symbol);
        play.Tap(button);
        var shown = play.Read(() => twoTap?.IsArmed ?? false);
        var armed = shown || !play.TryUntil(() => play.Scene != scene, LeavesWithin);
        if (armed && play.Scene == scene)
            play.Wait(SecondTapAfter).Tap(button).TryUntil(() => play.Scene != scene, ArmedLeavesWithin);
        if (play.Scene == scene)
            return new(buttons, null, armed, shown, false, "its way out does not leave");

        var leads = play.Scene;
        var leaves = Outside.Contains(leads) || play.Read(() => Scenes.Active!.Area) != area;
        var fault = (buttons.Count > 1, leaves, armed, shown) switch
        {
            _ when at.X > CornerShare || at.Y < 1 - CornerShare => $"its way out stands at {at.X:0.00}, {at.Y:0.00} of the screen, away from the top left corner",
            (true, _, _, _) when ReasonIn(ShowsBoth, scene) is null => $"{buttons.Count} ways out side by side",
            (_, true, false, _) => "leaves the pack on one tap",
            (_, false, true, _) => "a step back takes two taps",
            (_, _, true, false) => "its first tap shows nothing",
            (_, false, false, _) when sign is Icon.Home => "steps back on one tap under the home symbol, not the back arrow",
            (_, true, true, true) when sign is not Icon.Home => $"leaves the pack under the {sign} symbol, not the home",
            _ => null,
        };
        return new(buttons, leads, armed, shown, leaves, fault);
    }

    // The ways out that a finger reaches, those the scene declares first, then every other home or back button of the kit on
    // the screen: on it, and not covered by something else that takes the touch.
    static List<string> OnScreen(IReadOnlyList<string> exit) =>
        [.. exit.Select(World.Find).OfType<Node>()
            .Concat(World.Stages.SelectMany(stage => stage.AllInChildren<SceneExit>()).Select(marked => marked.Node))
            .Distinct().Where(node =>
            {
                var point = node.ScreenPoint();
                return new Rect(Vector2.Zero, Screen.Size).Contains(point) && PointerEvents.TopAt(point) is { } top &&
                    (top.IsAtOrBelow(node) || node.IsAtOrBelow(top));
            }).Select(node => node.Name)];
}
