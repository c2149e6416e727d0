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

    /// <summary>
    /// How often a child who plays on looks for the way out, how long after a move, and how long a hint is waited for, long
    /// enough for a film to reach its end screen; and how many moves, at most, are made as the hints show them, enough for
    /// most games' end.
    /// </summary>
    const float LookEvery = 0.5f, AfterMove = 2, HintWithin = 60;

    const int MostMoves = 30;

    /// <summary>How many times a small child taps a scene that shows no hint or never ends, and how long it looks after each.</summary>
    const int ToddlerTaps = 4;

    const float AfterTap = 4;

    /// <summary>How much later than a tap led on a scene may go by itself and still be taken to have gone by the tap.</summary>
    const float ByItselfMargin = 0.5f;

    /// <summary>How long before a scene goes on by itself its ways out are tapped at its end.</summary>
    const float EndStands = 4;

    /// <summary>How far across and down the screen the top left corner's button may stand, as a share of it.</summary>
    const float CornerShare = 0.25f;

    /// <summary>How many pixels of a way out's picture the screen's edge may cut.</summary>
    const float CutBy = 4;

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
        ("TraceItemChoice", "the choice of figures to trace guards its home and its back with two presses, and its back goes from one family's figures back to the three families on the same screen"),
        // Its home wears the kit's house but does not arm: its one press swells it and flashes to the island, and a second
        // press meanwhile asks for nothing more.
        ("FennimoAnimal2_Activity_", "each planet activity's home swells and flashes to the island on its one press, once and for all"),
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

    /// <summary>
    /// The ways out that a panel over the screen gives in a place of its own, where they stand alone, each with that panel: the
    /// scene and the button's name, or the start of the scenes' names of a family and the button's.
    /// </summary>
    static readonly (string Scenes, string Reason)[] StandsApart =
    [
        ("FennimoAnimal2_Storyboard: Return", "the film's end is a panel over it, with the way back in its middle beside the replay, the corner's arrow gone"),
        .. Enumerable.Range(0, 10).Select(digit => ($"Pomby123_Number_{digit}: MenuBtn",
            "an old digit's end is a panel over its story, with the menu at the end of its row of previous, again and next, the corner's arrow covered")),
        ("Gubbly_Gameplay: GoBtn", "a shop in the sea is left by its go button in the bottom right corner, the back button hidden while the go shows"),
    ];

    /// <summary>
    /// The scenes whose own design leads one way out to another place once play has begun, each with what that design gives;
    /// everywhere else a way out leads where it led on opening, whenever it is tapped.
    /// </summary>
    static readonly (string Scenes, string Reason)[] LeadsApart =
    [
        ("PombyAnimal_MenuHouse", "a habitat's back leads to the choice of habitats, and once an animal is picked to the habitat stored last"),
        ("PombyAnimal_MenuFarm", "a habitat's back leads to the choice of habitats, and once an animal is picked to the habitat stored last"),
        ("PombyAnimal_MenuForest", "a habitat's back leads to the choice of habitats, and once an animal is picked to the habitat stored last"),
        ("PombyAnimal_MenuRiver", "a habitat's back leads to the choice of habitats, and once an animal is picked to the habitat stored last"),
        ("PombyFruits_Menu", "the fruits' home, once a stall is zoomed in on, zooms the market back out before it leads out"),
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
        var runs = scenes.SelectMany(scene => Ratios.ByName.Keys.Select(ratio => (Scene: scene, Ratio: ratio))).ToList();
        var found = new ConcurrentDictionary<(string Scene, string Ratio), Survey>();
        Parallel.ForEach(runs, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(2, Environment.ProcessorCount / 2) },
            run => found[run] = Watch(run.Scene, Ratios.ByName[run.Ratio]));

        foreach (var run in runs)
            output.WriteLine($"{run.Scene} {run.Ratio}: {found[run]}" + (found[run].Fault is { } fault && KeptFor(run.Scene) is { } reason ? $"; {fault}, kept: {reason}" : "")
                + (found[run].ShowsMore && ReasonIn(ShowsBoth, run.Scene) is { } both ? $"; shows both: {both}" : "")
                + (found[run].Split is { } split && ReasonIn(LeadsApart, run.Scene) is { } apart ? $"; {split}, as {apart}" : ""));
        var broken = runs.Where(run => found[run].Fault is not null && KeptFor(run.Scene) is null)
            .Select(run => $"{run.Scene} at {run.Ratio}: {found[run].Fault} ({found[run]})").ToList();
        Assert.True(broken.Count == 0, $"{broken.Count} scenes break the rule for ways out:\n" + string.Join("\n", broken));
        var stale = Kept.Where(kept => !runs.Any(run => found[run].Fault is not null && KeptFor(run.Scene) == kept.Reason))
            .Concat(ShowsBoth.Where(both => !runs.Any(run => found[run].ShowsMore && ReasonIn(ShowsBoth, run.Scene) == both.Reason)))
            .Concat(StandsApart.Where(apart => !runs.Any(run => found[run].Apart?.Any(button => ReasonIn(StandsApart, button) == apart.Reason) is true)))
            .Concat(LeadsApart.Where(apart => !runs.Any(run => found[run].Split is not null && run.Scene == apart.Scenes)))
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

    [Theory]
    [InlineData("moves", "BackBtn stands at 0.50, 0.50 of the screen 2 s after move 1, away from the top left corner")]
    [InlineData("replaces", "HomeBtn leaves the pack on one tap 2 s after move 1")]
    [InlineData("arms", "BackBtn takes two taps for a step back 2 s after move 1")]
    public void A_way_out_that_goes_wrong_only_after_the_first_move_is_caught(string change, string fault)
    {
        // A game of one star, which its hint shows: tapped, it changes the way out as the case says.
        static void Build(Stage stage, string change)
        {
            var canvas = stage.Canvas();
            var (twoTaps, taps) = (false, 0);
            var back = canvas.BackButton(() =>
            {
                if (!twoTaps || ++taps == 2)
                    Scenes.Load(GlobalDefine.ZINGO_SCENE_TRACE_ITEM_CHOICE);
            });
            var star = canvas.Add("Star").Anchor(Corner.Center, 500, 0).RoundButton(Icon.Check);
            star.OnTap(() =>
            {
                if (change == "moves")
                    back.Anchor(Corner.Center);
                else if (change == "replaces")
                {
                    back.IsActive = false;
                    canvas.RoundButton("HomeBtn", Icon.Home, Corner.TopLeft).OnTap(() => Scenes.Load(GlobalDefine.ZINGO_SCENE_MAIN_MENU));
                }
                else
                    twoTaps = true;
            });
            stage.Add("Hint").With(new HintsEvery(2, star));
        }

        var survey = Watch("Test", () => Play.Start(stage => Build(stage, change)));
        Assert.True(survey.Fault == fault, $"found {survey.Fault ?? "no fault"}: {survey}");
    }

    [Theory]
    [InlineData("moves", "BackBtn stands at 0.50, 0.76 of the screen 0.5 s after a child's tap 1, away from the top left corner")]
    [InlineData("replaces", "HomeBtn leaves the pack on one tap 0.5 s after a child's tap 1")]
    public void A_way_out_that_goes_wrong_once_a_game_without_hints_is_tapped_is_caught(string change, string fault)
    {
        // A game of one star in the middle, with no hint: tapped, it changes the way out as the case says.
        static void Build(Stage stage, string change)
        {
            var canvas = stage.Canvas();
            var back = canvas.BackButton(() => Scenes.Load(GlobalDefine.ZINGO_SCENE_TRACE_ITEM_CHOICE));
            canvas.Add("Star").Anchor(Corner.Center).RoundButton(Icon.Check).OnTap(() =>
            {
                if (change == "moves")
                    back.Anchor(Corner.Center, 0, 300);
                else
                {
                    back.IsActive = false;
                    canvas.RoundButton("HomeBtn", Icon.Home, Corner.TopLeft).OnTap(() => Scenes.Load(GlobalDefine.ZINGO_SCENE_MAIN_MENU));
                }
            });
        }

        var survey = Watch("Test", () => Play.Start(stage => Build(stage, change)));
        Assert.True(survey.Fault == fault, $"found {survey.Fault ?? "no fault"}: {survey}");
    }

    [Theory]
    [InlineData("moves", "BackBtn stands at 0.50, 0.50 of the screen 3 s in, away from the top left corner")]
    [InlineData("cuts", "BackBtn is cut by the screen's edge 3 s in")]
    [InlineData("doubles", "2 ways out side by side 3 s in")]
    public void A_way_out_that_goes_wrong_only_on_one_shape_of_screen_is_caught_there(string change, string fault)
    {
        // A screen whose way back stands right on the wide screen and the phone's, and on the tablet's goes wrong as the case says.
        static void Build(Stage stage, string change)
        {
            var canvas = stage.Canvas();
            var back = canvas.BackButton(() => Scenes.Load(GlobalDefine.ZINGO_SCENE_TRACE_ITEM_CHOICE));
            if (!Screen.Pick(true, false, false))
                return;
            if (change == "moves")
                back.Anchor(Corner.Center);
            else if (change == "cuts")
                back.Anchor(Corner.TopLeft, 40, -110);
            else
                canvas.BackButton(() => Scenes.Load(GlobalDefine.ZINGO_SCENE_TRACE_ITEM_CHOICE), name: "BackBtn 2").Anchor(Corner.TopLeft, 330, -110);
        }

        foreach (var (ratio, name) in Ratios.ByName.Select(entry => (entry.Value, entry.Key)))
        {
            var survey = Watch("Test", () => Play.Start(stage => Build(stage, change), new PlayOptions { Ratio = ratio }), ratio == ScreenRatio.Wide);
            var expected = ratio == ScreenRatio.Tablet ? fault : null;
            Assert.True(survey.Fault == expected, $"at {name} found {survey.Fault ?? "no fault"}: {survey}");
        }
    }

    [Theory]
    [InlineData("closes", null)]
    [InlineData("leaves none", "GoBtn leaves no way out on the screen 2 s after move 1")]
    [InlineData("goes by itself", "GoBtn shows nothing on its tap and goes by itself 2 s after move 1")]
    public void A_places_own_way_out_that_goes_with_the_place_is_a_step_back_and_one_that_goes_wrong_is_caught(string change, string? fault)
    {
        // A stall, which its hint shows: tapped, it opens a place whose go stands in the back button's stead, and closes the
        // place on its tap, the back button coming back, or, as the case says, closes it without the back button, or goes a
        // while later whatever a child does.
        static void Build(Stage stage, string change)
        {
            var canvas = stage.Canvas();
            var back = canvas.BackButton(() => Scenes.Load(GlobalDefine.ZINGO_SCENE_TRACE_ITEM_CHOICE));
            var go = canvas.RoundButton("GoBtn", Icon.Next, Corner.TopLeft).With<SceneExit>().Inactive();
            var stall = canvas.Add("Stall").Anchor(Corner.Center, 500, 0).RoundButton(Icon.Check);
            void Open(bool open) => (go.IsActive, back.IsActive, stall.IsActive) = (open, !open, !open);
            stall.OnTap(() =>
            {
                Open(true);
                if (change == "goes by itself")
                    Tween.After(5, () => Open(false)).For(canvas);
            });
            if (change == "closes")
                go.OnTap(() => Open(false));
            else if (change == "leaves none")
                go.OnTap(() => (go.IsActive, stall.IsActive) = (false, true));
            stage.Add("Hint").With(new HintsEvery(2, stall));
        }

        var survey = Watch("Test", () => Play.Start(stage => Build(stage, change)));
        Assert.True(survey.Fault == fault, $"found {survey.Fault ?? "no fault"}: {survey}");
        if (fault is null)
            Assert.Contains("GoBtn to the rest of Test on one tap, a step back", survey.ToString());
    }

    /// <summary>A point in a scene's play: settled after it opened, so many moves made as the hints showed, and so long after the last.</summary>
    readonly record struct Moment(int Moves, float Waited, int Taps = 0)
    {
        public override string ToString() => Taps > 0
            ? $"{Waited:0.#} s after a child's tap {Taps}" + (Moves > 0 ? $" past move {Moves}" : "")
            : Moves == 0 ? $"{Waited:0.#} s in" : $"{Waited:0.#} s after move {Moves}";
    }

    /// <summary>The ways out on the screen at a moment, each with where it stands, as shares of the screen from the lower left.</summary>
    sealed record Look(Moment At, IReadOnlyList<(string Name, Vector2 At)> Buttons, IReadOnlyList<string> Cut);

    /// <summary>Where one way out led when a child tapped it at a moment, as the rule asks.</summary>
    sealed record Way(string Button, Moment At, string? Leads, bool Armed, bool Shown, bool Leaves, string? Fault, bool ByItself = false)
    {
        public string Says => Leads is null
            ? $"{Button} leads nowhere"
            : ByItself ? $"{Button} tapped as the scene goes on by itself to {Leads}"
            : $"{Button} to {Leads} on {(Armed ? Shown ? "two taps, armed and shown" : "two taps, unshown" : "one tap")}"
              + (Leaves ? ", out of the pack" : ", a step back");
    }

    /// <summary>What a child finds who plays the scene and looks for the way out now and then: each way tapped, and the first fault.</summary>
    sealed record Survey(IReadOnlyList<Way> Ways, int Moves, bool ShowsMore, string? Fault, IReadOnlyCollection<string>? Apart = null, string? Split = null)
    {
        public override string ToString() => Ways.Count == 0
            ? "no way out"
            : string.Join("; ", Ways.GroupBy(way => way.Says).Select(same => $"{same.Key} ({string.Join(", ", same.Select(way => way.At))})"))
              + (Moves > 0 ? $"; {Moves} moves by the hints" : "");
    }

    /// <summary>
    /// Plays the scene as a child who follows its hints, looking for the ways out as it goes; then taps every way out seen on
    /// opening, after the first move, at the last moment reached and wherever one first came in, each in a play of its own
    /// brought to that moment.
    /// </summary>
    /// <remarks>
    /// On the wide screen every such moment is tapped; on the other shapes, whose looks are as close, only the opening and the
    /// last, where a way out that a shape moves or cuts shows as well.
    /// </remarks>
    static Survey Watch(string scene, ScreenRatio ratio) =>
        Watch(scene, () => Play.Start(new PlayOptions { Scene = scene, Ratio = ratio }), everyMoment: ratio == ScreenRatio.Wide);

    static Survey Watch(string scene, Func<Play> start, bool everyMoment = true)
    {
        List<Look> looks = [];
        bool wentOn;
        using (var play = Open(start))
        {
            if (play is null)
                return new([], 0, false, $"not ready within {ReadyWithin} s");
            wentOn = PlayOn(play, scene, null, looks.Add);
        }
        if (looks.Count == 0)
            return new([], 0, false, "no way out on the screen, which goes by itself");
        var moves = looks[^1].At.Moves;
        var showsMore = looks.Any(look => look.Buttons.Count > 1);
        var seen = looks.Where(look => look.Buttons.Count > 0).ToList();
        if (seen.Count == 0)
            return new([], moves, showsMore, "no way out on the screen");
        string? fault = looks.Select(look => Fault(scene, look)).FirstOrDefault(found => found is not null);

        // The last moment is the game's end where the hints led there; where the scene then went on by itself, the last
        // that stood long enough for a tap and a second to tell.
        var last = looks[^1].At;
        var end = wentOn
            ? looks.LastOrDefault(look => look.At with { Waited = 0 } == last with { Waited = 0 } && look.At.Waited <= last.Waited - EndStands)?.At ?? last
            : last;
        HashSet<Moment> moments = [looks[0].At, end];
        if (everyMoment && looks.FirstOrDefault(look => look.At is { Moves: 1, Taps: 0 }) is { } afterFirst)
            moments.Add(afterFirst.At);
        if (everyMoment && looks.FirstOrDefault(look => look.At.Taps == 1) is { } afterFirstTap)
            moments.Add(afterFirstTap.At);
        if (everyMoment)
        {
            foreach (var first in seen.SelectMany(look => look.Buttons.Select(button => (button.Name, look.At))).DistinctBy(button => button.Name))
                moments.Add(first.At);
        }
        List<Way> ways = [];
        foreach (var look in looks.Where(look => moments.Contains(look.At)))
            foreach (var (button, _) in look.Buttons)
                ways.Add(TapAt(scene, start, look.At, button));
        var apart = looks.Where(look => look.Buttons is [var (_, at), ..] && (at.X > CornerShare || at.Y < 1 - CornerShare))
            .Select(look => $"{scene}: {look.Buttons[0].Name}").ToHashSet();
        // A way out leads where it led before, unless the scene's design says otherwise: a game that took the tap for a move
        // of its own led it on to the game's end.
        var split = ways.Where(way => way.Leads is not null && !way.ByItself).GroupBy(way => way.Button)
            .Select(same => same.ToList()).FirstOrDefault(same => same.Exists(way => way.Leads != same[0].Leads)) is { } apartWays
            && apartWays.First(way => way.Leads != apartWays[0].Leads) is var other
            ? $"{other.Button} leads to {apartWays[0].Leads} {apartWays[0].At} but to {other.Leads} {other.At}"
            : null;
        fault ??= ways.Select(way => way.Fault).FirstOrDefault(found => found is not null);
        return new(ways, moves, showsMore, fault ?? (ReasonIn(LeadsApart, scene) is null ? split : null), apart, split);
    }

    static string? Fault(string scene, Look look) => look.Buttons switch
    {
        [] => $"no way out on the screen {look.At}",
        [var (name, at), ..] when (at.X > CornerShare || at.Y < 1 - CornerShare) && ReasonIn(StandsApart, $"{scene}: {name}") is null =>
            $"{name} stands at {at.X:0.00}, {at.Y:0.00} of the screen {look.At}, away from the top left corner",
        { Count: > 1 } both when ReasonIn(ShowsBoth, scene) is null => $"{both.Count} ways out side by side {look.At}",
        _ => look.Cut is [var cut, ..] ? $"{cut} is cut by the screen's edge {look.At}" : null,
    };

    /// <summary>
    /// Plays on from the moment the scene settled, as a child who does what each hint shows: looks every while, makes the move
    /// that a new hint shows, and goes on until the moment <paramref name="until"/>, until the scene goes, until no hint comes
    /// in good time or after the last move it makes. A scene that never showed a hint, or that hints on for ever, is then
    /// tapped as a small child taps, on its middle and its figures, and looked at after each tap. Each look is given to
    /// <paramref name="seen"/>. Whether the scene went on by itself.
    /// </summary>
    static bool PlayOn(Play play, string scene, Moment? until, Action<Look>? seen)
    {
        var stage = play.Read(() => World.Stage);
        for (var (move, waited, taps) = (0, SettlesWithin, 0); Stays(play, scene, stage);)
        {
            var at = new Moment(move, waited, taps);
            if (at == until)
                return false;
            seen?.Invoke(play.Read(() => new Look(at, OnScreen(Scenes.Active!.Exit), CutOff(Scenes.Active!.Exit))));
            var stops = taps > 0 ? waited >= AfterTap : move == MostMoves || waited >= AfterMove + HintWithin;
            if (stops && (taps == ToddlerTaps || taps == 0 && move is > 0 and < MostMoves))
                return false;
            if (stops)
            {
                play.Tap(Target.Pixel(play.Read(() => ToddlerSpot(taps))));
                taps++;
                // A tap that leads on, as on a menu's picture, ends the play where it stood: what is seen after it counts
                // only once the scene has stood for a while.
                List<Look> after = [];
                for (waited = LookEvery; waited < AfterTap; waited += LookEvery)
                {
                    play.Wait(LookEvery);
                    if (!Stays(play, scene, stage) || play.Read(() => Scenes.IsBeingLeft))
                        return false;
                    if (new Moment(move, waited, taps) == until)
                        return false;
                    after.Add(play.Read(() => new Look(new(move, waited, taps), OnScreen(Scenes.Active!.Exit), CutOff(Scenes.Active!.Exit))));
                }
                play.Wait(LookEvery);
                if (!Stays(play, scene, stage) || play.Read(() => Scenes.IsBeingLeft))
                    return false;
                after.ForEach(look => seen?.Invoke(look));
            }
            else if (taps == 0 && play.HintedSinceTouch && play.Hint is { } hint)
            {
                play.Follow(hint);
                (move, waited) = (move + 1, AfterMove);
                play.Wait(AfterMove);
            }
            else
            {
                waited += LookEvery;
                play.Wait(LookEvery);
            }
        }
        return true;
    }

    /// <summary>
    /// Where a small child taps the <paramref name="taps"/>-th time: first the screen's middle, then the figures of the
    /// scene that a finger can touch, in the order of the tree, away from the corners where the buttons stand, and where
    /// there are too few, about the middle.
    /// </summary>
    static Vector2 ToddlerSpot(int taps)
    {
        var inner = new Rect(Screen.Size * 0.2f, Screen.Size * 0.8f);
        var figures = World.FindAll<Collider>().Where(collider => collider.IsEnabled && collider.Node.GetInParents<Canvas>() is null)
            .Select(collider => collider.Node.ScreenPoint()).Where(inner.Contains).ToList();
        Vector2[] about = [new(0.5f, 0.5f), new(0.3f, 0.4f), new(0.7f, 0.4f), new(0.5f, 0.3f)];
        return taps > 0 && taps <= figures.Count ? figures[taps - 1] : about[taps % about.Length] * Screen.Size;
    }

    static Play? Open(Func<Play> start)
    {
        var play = start();
        if (play.TryUntil(() => play.IsReady, ReadyWithin))
            return play.Wait(SettlesWithin);
        play.Dispose();
        return null;
    }

    /// <summary>Brings a play of its own to the moment, and taps the way out there as a child would: once, and again if it armed.</summary>
    static Way TapAt(string scene, Func<Play> start, Moment moment, string name)
    {
        using var play = Open(start);
        if (play is null)
            return new(name, moment, null, false, false, false, $"not ready within {ReadyWithin} s");
        var wentOn = PlayOn(play, scene, moment, null);
        var area = play.Read(() => Scenes.Active!.Area);
        var stage = play.Read(() => World.Stage);
        var buttons = wentOn ? [] : play.Read(() => OnScreen(Scenes.Active!.Exit));
        if (buttons.FirstOrDefault(button => button.Name == name) is not ({ } button, var at))
            return new(name, moment, null, false, false, false, $"{name} was not there again {moment}");
        var twoTap = play.Read(() => World.Find(button)?.Get<TwoTapButton>());
        var sign = twoTap?.Icon ?? play.Read(() => World.Find(button)?.Get<AnimationUIButton>()?.Symbol);
        var tappedAt = play.Read(() => Time.UnscaledNow);
        play.Tap(button);
        var shown = play.Read(() => twoTap?.IsArmed ?? false);
        float? goneAt = null;
        var armed = shown || !play.TryUntil(() =>
        {
            goneAt ??= play.Read(() => World.Find(button) is { IsActiveInScene: true } ? (float?)null : Time.UnscaledNow);
            return !Stays(play, scene, stage);
        }, LeavesWithin);

        // A place's own way out, as a shop's go, closes the place and goes with it while the scene stays: a step back on
        // one tap. It is looked for again, not tapped blind; one that goes as soon untouched went by itself.
        string? within = null;
        if (armed && !shown && Stays(play, scene, stage) && play.Read(() => World.Find(button) is not { IsActiveInScene: true }))
        {
            if (GoneBySelf(scene, start, moment, button, (goneAt ?? play.Read(() => Time.UnscaledNow)) - tappedAt + ByItselfMargin))
                return new(name, moment, null, false, false, false, $"{name} shows nothing on its tap and goes by itself {moment}");
            (armed, within) = (false, $"the rest of {scene}");
        }
        // A game that ends by itself while the way out is armed, as the hero bot's once its friends are free, has gone on by
        // itself before the second tap.
        if (armed && Stays(play, scene, stage))
        {
            play.Wait(SecondTapAfter);
            if (Stays(play, scene, stage))
                play.Tap(button).TryUntil(() => !Stays(play, scene, stage), ArmedLeavesWithin);
        }
        if (within is null && Stays(play, scene, stage))
            return new(name, moment, null, armed, shown, false, $"{name} does not leave {moment}");

        var leads = within ?? play.Scene;
        // A scene that goes on by itself meanwhile, as a film that ends, says nothing of its way out.
        if (within is null && GoesOnBySelf(scene, start, moment, play.Read(() => Time.UnscaledNow) - tappedAt + ByItselfMargin))
            return new(name, moment, leads, false, false, false, null, ByItself: true);
        var leaves = within is null && (Outside.Contains(leads) || play.Read(() => Scenes.Active!.Area) != area);
        var fault = (buttons.Count > 1, leaves, armed, shown) switch
        {
            (true, _, _, _) when ReasonIn(ShowsBoth, scene) is null => $"{buttons.Count} ways out side by side {moment}",
            _ when within is not null && play.Read(() => OnScreen(Scenes.Active!.Exit)).Count == 0 =>
                $"{name} leaves no way out on the screen {moment}",
            (_, true, false, _) => $"{name} leaves the pack on one tap {moment}",
            (_, false, true, _) => $"{name} takes two taps for a step back {moment}",
            (_, _, true, false) => $"{name}'s first tap shows nothing {moment}",
            (_, false, false, _) when sign is Icon.Home => $"{name} steps back on one tap under the home symbol, not the back arrow, {moment}",
            (_, true, true, true) when sign is not Icon.Home => $"{name} leaves the pack under the {sign} symbol, not the home, {moment}",
            _ => null,
        };
        return new(name, moment, leads, armed, shown, leaves, fault);
    }

    /// <summary>Whether the scene, brought to the moment in a play of its own, goes on by itself as soon as a tap on its way out would have led on.</summary>
    static bool GoesOnBySelf(string scene, Func<Play> start, Moment moment, float within)
    {
        using var play = Open(start);
        if (play is null)
            return false;
        PlayOn(play, scene, moment, null);
        var stage = play.Read(() => World.Stage);
        return play.TryUntil(() => !Stays(play, scene, stage), within);
    }

    /// <summary>Whether the way out, brought to the moment in a play of its own and left untouched, is gone as soon.</summary>
    static bool GoneBySelf(string scene, Func<Play> start, Moment moment, string name, float within)
    {
        using var play = Open(start);
        if (play is null)
            return false;
        PlayOn(play, scene, moment, null);
        return play.Wait(within).Read(() => World.Find(name) is not { IsActiveInScene: true });
    }

    /// <summary>Whether the scene is still open as it was, not left nor opened again.</summary>
    static bool Stays(Play play, string scene, Stage stage) => play.Scene == scene && play.Read(() => World.Stage) == stage;

    // The ways out that a finger reaches, those the scene declares first, then every other home or back button of the kit on
    // the screen: on it, and not covered by something else that takes the touch. Each with where it stands, as shares of the
    // screen from the lower left.
    static List<(string Name, Vector2 At)> OnScreen(IReadOnlyList<string> exit) =>
        [.. exit.Select(World.Find).OfType<Node>()
            .Concat(World.Stages.SelectMany(stage => stage.AllInChildren<SceneExit>()).Select(marked => marked.Node))
            .Distinct().Where(node =>
            {
                var point = node.ScreenPoint();
                return new Rect(Vector2.Zero, Screen.Size).Contains(point) && PointerEvents.TopAt(point) is { } top &&
                    (top.IsAtOrBelow(node) || node.IsAtOrBelow(top));
            }).Select(node => (node.Name, node.ScreenPoint() / Screen.Size))];

    /// <summary>
    /// The ways out that a finger reaches whose picture the screen's edge cuts: its middle on the screen and some of it off,
    /// by more than a few pixels.
    /// </summary>
    static List<string> CutOff(IReadOnlyList<string> exit) =>
        [.. OnScreen(exit).Select(button => World.Find(button.Name)).OfType<Node>().Where(node =>
        {
            var bounds = node.Get<UiRect>()?.Bounds ?? node.Get<Visual>()?.Bounds;
            if (bounds is not { IsEmpty: false } box)
                return false;
            var (a, b) = (node.WorldToScreen(box.Min), node.WorldToScreen(box.Max));
            var seen = Rect.Between(a, b);
            return seen.Left < -CutBy || seen.Bottom < -CutBy || seen.Right > Screen.Size.X + CutBy || seen.Top > Screen.Size.Y + CutBy;
        }).Select(node => node.Name)];

    /// <summary>Shows a tap on the item every so many seconds, as a game's hint does.</summary>
    sealed class HintsEvery(float seconds, Node item) : Component
    {
        float since;

        protected override void OnUpdate()
        {
            if ((since += Time.Delta) < seconds)
                return;
            since = 0;
            HintLog.NoteTapOn(item);
        }
    }
}
