using System.Collections.Concurrent;
using Xunit.Abstractions;
using Zingo.Testing;

namespace Zingo.App.Tests;

/// <summary>
/// Holds every scene a child can open to the one rule for ways out: one on the screen; leaving a pack, for the island, the
/// chooser or the activities' menu, takes two taps and shows that the first was taken; a step back inside a pack takes one.
/// </summary>
public class ExitsTests(ITestOutputHelper output)
{
    const float ReadyWithin = 20, SettlesWithin = 3, LeavesWithin = 8, SecondTapAfter = 0.4f, ArmedLeavesWithin = 6;

    /// <summary>The places that lie outside every pack: whatever leads to them leaves the pack.</summary>
    static readonly HashSet<string> Outside =
        [GlobalDefine.ZINGO_SCENE_MAIN_MENU, GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE, GlobalDefine.ZINGO_SCENE_ACTIVITY_MENU];

    /// <summary>
    /// The scenes that keep ways out of their own, each for the reason written beside it: a name, or the start of the names
    /// of a family. Everything else holds to the rule.
    /// </summary>
    static readonly (string Scenes, string Reason)[] Kept =
    [
        (ZingoApp.FirstScene, "the splash goes on to the island by itself"),
        ("Logo_Pomby123_New", "the new numbers' logo goes on to their intro by itself in a few seconds"),
        ("PombyShape_Logo", "the shapes' logo goes on to their intro by itself in a few seconds"),
        ("PombyFruits_Intro", "the fruits' intro goes on to the market by itself"),
        // The hub: its screens keep the buttons each was given.
        (GlobalDefine.ZINGO_SCENE_ACTIVITY_MENU, "the activities' menu goes home to the island on one tap"),
        (GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE, "the chooser of the older packs goes home to the island on one tap"),
        ("FeatureGame_Title_Choice", "the bot games' choice goes home to the island on one tap"),
        ("Screen_TV", "the island's TV goes home on one tap"),
        ("AppThumbnail", "the hub's picture of the app goes home on one tap"),
        ("Submarine", "the hub's submarine leaves for the island on one tap"),
        ("Practice_", "the practice games' home asks for a second tap on the way back to their menu, which leaves on one"),
        ("Game_", "each bot game's back asks for a second tap on the way back to the games' choice"),
        ("Puzzle", "the puzzle's back asks for a second tap on the way back to its topics"),
        ("CardMatching", "the card game's back asks for a second tap on the way back to its topics"),
        ("Paint", "the painting's home asks for a second tap on the way back to its topics"),
        ("TC_", "the hub's tracing's back asks for a second tap on the way back to its items"),
        ("TracingZingo", "the hub's tracing's menu button asks for a second tap"),
        // The packs whose bars were given a rule of their own.
        ("Gubbly_", "the undersea world's back asks for a second tap at every step, as it leaves the sea"),
        ("PombyFruits_", "the fruits' one home button asks for a second tap wherever it leads"),
        ("Menu100_Pomby123_New", "the new numbers' home first zooms the ring of cards out, its own sign, and leaves on the next tap"),
        ("Alphabet_Intro", "the new alphabet's intro asks for a second tap on its way to the alphabet's menu"),
    ];

    static string? KeptFor(string scene) =>
        Kept.FirstOrDefault(kept => kept.Scenes == scene || kept.Scenes.EndsWith('_') && scene.StartsWith(kept.Scenes, StringComparison.Ordinal)).Reason;

    [Fact]
    public void Every_scene_shows_one_way_out_that_arms_to_leave_its_pack_and_steps_back_on_one_tap()
    {
        var scenes = ZingoApp.Catalog.All<Scene>()
            .Where(scene => !scene.IsForDevelopers && scene.Name != ZingoApp.HomeScene)
            .Select(scene => scene.Name).Order(StringComparer.Ordinal).ToList();
        var found = new ConcurrentDictionary<string, Way>();
        Parallel.ForEach(scenes, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) },
            scene => found[scene] = WayOut(scene));

        foreach (var scene in scenes)
            output.WriteLine($"{scene}: {found[scene]}" + (found[scene].Fault is { } fault && KeptFor(scene) is { } reason ? $"; {fault}, kept: {reason}" : ""));
        var broken = scenes.Where(scene => found[scene].Fault is not null && KeptFor(scene) is null)
            .Select(scene => $"{scene}: {found[scene].Fault} ({found[scene]})").ToList();
        Assert.True(broken.Count == 0, $"{broken.Count} scenes break the rule for ways out:\n" + string.Join("\n", broken));
        var stale = Kept.Where(kept => !scenes.Any(scene => found[scene].Fault is not null && KeptFor(scene) == kept.Reason)).ToList();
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
        var twoTap = play.Read(() => World.Find(button)?.Get<TwoTapButton>());
        var sign = twoTap?.Icon;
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
            (true, _, _, _) => $"{buttons.Count} ways out side by side",
            (_, true, false, _) => "leaves the pack on one tap",
            (_, false, true, _) => "a step back takes two taps",
            (_, _, true, false) => "its first tap shows nothing",
            (_, true, true, true) when sign is not Icon.Home => $"leaves the pack under the {sign} symbol, not the home",
            _ => null,
        };
        return new(buttons, leads, armed, shown, leaves, fault);
    }

    // The ways out that a finger reaches: on the screen, and not covered by something else that takes the touch.
    static List<string> OnScreen(IReadOnlyList<string> exit) =>
        [.. exit.Select(World.Find).OfType<Node>().Where(node =>
        {
            var point = node.ScreenPoint();
            return new Rect(Vector2.Zero, Screen.Size).Contains(point) && PointerEvents.TopAt(point) is { } top &&
                (top.IsAtOrBelow(node) || node.IsAtOrBelow(top));
        }).Select(node => node.Name).Distinct()];
}
