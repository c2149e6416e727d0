/*
 * Plays the old ABC pack from its title through the wheel of letters into a letter's game, and
 * checks what is seen, heard and touched on the way. A letter's game has two halves: in `SceneOne`
 * letters are dragged onto their frames, then in `SceneTwo` an egg is cracked and the scene's own
 * letter is placed before the word. `PlayLetters` and `PlayWord` play these halves and must run in
 * that order, since the second waits for an egg that comes after the first. Tests of one letter
 * start an empty play and call `ChangSceneABC` with an index from 0 for A to 25 for Z. The last
 * class checks smaller pieces by themselves.
 */
using Zingo.Mechanics.OldPacks;
using Zingo.Alphabet.Old;
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

public class OldPackTests
{
    /// <summary>
    /// The height of a wide screen serves as one fixed measure on all shapes, so a figure must be
    /// as large in units on a tablet or a phone as it is there.
    /// </summary>
    static readonly float Wide = Screen.SizeOf(ScreenRatio.Wide).Y;

    /// <summary>
    /// Taken from the enum itself, so a new screen shape joins each test that uses this data.
    /// </summary>
    public static TheoryData<ScreenRatio> Ratios() => [.. Enum.GetValues<ScreenRatio>()];

    [Theory]
    [MemberData(nameof(Ratios))]
    public void The_menus_film_brings_the_bot_large_and_whole_into_a_fenced_yard_with_flowers_and_ends_on_the_wheel(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = OldPack.Menu, Ratio = ratio }).UntilReady();
        var view = play.Find("Main Camera").Require<Camera>().View;
        // An empty box counts as not whole, since a figure that draws nothing would otherwise pass
        // as uncut. One unit of slack absorbs rounding at the edge.
        bool Whole(Rect box) => !box.IsEmpty && view.Grown(1).Contains(box.Min) && view.Grown(1).Contains(box.Max);
        // The bot has walked in and waves under its balloons.
        var figure = play.Find($"{MenuABCScene.IntroOneName}/Bot").Require<RigView>();
        // The wave begins once the bot has walked in, so its box is measured standing and not on
        // the way.
        play.Until(() => figure.Animation == "Wave", 5).Wait(0.3f);
        var bot = figure.Bounds;
        Assert.True(Whole(bot) && bot.Height > 0.44f * Wide, $"{ratio}: the bot {bot} is {bot.Height / Wide:0.00} of a wide screen or cut by {view}");
        // The letters hang whole under their balloons, the middle one over the bot's head.
        var letters = "ABC".Select(letter => play.Find($"{MenuABCScene.IntroOneName}/Balloons/Letter {letter}/{LetterFigure.FigureName}").Require<RigView>().Bounds).ToList();
        Assert.All(letters, letter => Assert.True(Whole(letter) && letter.Height > 0.12f * Wide, $"{ratio}: the letter {letter} is cut or small"));
        // B hangs over the bot, and its foot may reach down past the bot's top by at most 12
        // percent of the bot's height.
        Assert.True(letters[1].Bottom > bot.Top - 0.12f * bot.Height, $"{ratio}: B {letters[1]} hangs in front of the bot {bot}");
        // The yard has a fence across its back and tufts and flowers on its sand, around the bot's feet.
        var fence = World.AllNodes().Single(node => node.Name == "fence" && node.IsActiveInScene).Require<SpriteView>().Bounds;
        // The fence must run past both sides of the view, with its top below the bot's head and
        // its foot above the bot's feet, which puts it across the middle of the bot's figure.
        Assert.True(fence.Left <= view.Left && fence.Right >= view.Right && fence.Top < bot.Top && fence.Bottom > bot.Bottom, $"{ratio}: the fence {fence} behind the bot {bot}");
        // Only plants that are whole in the view and whose tops lie below the fence's foot count,
        // so those behind or in front of the boards do not help to reach six.
        var plants = World.AllNodes().Where(node => node.IsActiveInScene && node.Name is "grass" or "tulip" or "daisy" or "flower")
            .Select(node => node.Require<SpriteView>().Bounds).Where(box => Whole(box) && box.Top < fence.Bottom).ToList();
        Assert.True(plants.Count >= 6, $"{ratio}: {plants.Count} tufts and flowers whole on the yard's sand");

        play.UntilObject(MenuABCScene.WheelName, 12).Wait(0.5f);
        play.Leave();
    }

    [Fact]
    public void A_letter_from_the_chooser_plays_through_its_letters_egg_and_word_to_its_story_and_back_to_the_wheel()
    {
        using var play = Play.Start(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE).UntilReady().Tap("Content/Alphabet")
            .UntilScene(OldPack.Intro, 5).UntilReady().UntilObject(IntroABCScene.PlayName, 5).Tap(new Vector2(0.5f, 0.5f))
            .UntilScene(OldPack.Menu, 5).UntilReady();
        play.UntilSound("ABC-Intro", 3).UntilSound("Letter-C", 10).UntilObject($"{MenuABCScene.MenuRootName}/{MenuABCScene.WheelName}", 10);
        var wheel = play.Find($"{MenuABCScene.MenuRootName}/{MenuABCScene.WheelName}").Require<DragWheel>();
        // The wheel spins in after the film and takes no choice until `m_CanClick`, hence the long
        // limit.
        play.Until(() => wheel.m_CanClick, 20).Wait(0.5f);
        Assert.Equal(0, wheel.m_centerValue);
        // A letter rests at `anglePerChar` times its index plus one. For A that is one step, 360 /
        // 26 or about 13.8 degrees.
        Assert.InRange(wheel.Angle, 13.3f, 14.3f);
        play.Tap($"{MenuABCScene.MenuRootName}/{MenuABCScene.WheelName}/0").UntilSound("Balloon-bang", 1);
        play.UntilScene(OldPack.Gameplay, 5).UntilReady();
        PlayLetters(play, "a");
        PlayWord(play, "a");
        play.UntilObject(UIControllerABC.NextName, 20).Snap("a-end");
        play.Tap(UIControllerABC.MenuName + "End").UntilScene(OldPack.Menu, 5).UntilReady().Wait(0.5f);
        // The wheel is looked up again because the scene was opened anew. This time it must take
        // choices within half a second, without a film or a spin to wait out.
        wheel = play.Find($"{MenuABCScene.MenuRootName}/{MenuABCScene.WheelName}").Require<DragWheel>();
        Assert.True(wheel.m_CanClick);
        Assert.Equal(0, wheel.m_centerValue);
        play.Leave();
        // Leaving the pack returns to the chooser where this play began.
        Assert.Equal(GlobalDefine.ZINGO_SCENE_POMBYAPP_CHOICE, play.Scene);
    }

    [Fact]
    public void The_word_that_hatches_is_its_figure_of_the_cast_drawn_as_the_rest_of_the_pack_is()
    {
        using var play = Play.Start("").Do(() => SceneCtrlABC.Instance.ChangSceneABC(0)).UntilScene(OldPack.Gameplay).UntilReady();
        PlayLetters(play, "a");
        // The egg takes taps only once `m_EnableInput` is set. Tapping sooner would not count
        // towards cracking it.
        play.Until(() => SceneTwo.Instance()?.m_eggCtrl is { m_EnableInput: true }, 15).Wait(0.5f);
        var egg = SceneTwo.Instance()!.m_eggCtrl!;
        // Three taps crack the egg. They are aimed above the egg's node, at its shell, with half a
        // second between them.
        foreach (var _ in Enumerable.Range(0, 3))
            play.Tap(egg.Node.XY + new Vector2(0, 130 * OldPack.Unit)).Wait(0.5f);
        play.Until(() => SceneTwo.Instance()!.m_gItem is { IsActiveInScene: true }, 10);
        var item = SceneTwo.Instance()!.m_gItem!;
        // `m_nRandom` is the index of the word that was dealt, so the expected figure follows the
        // deal and the test needs no fixed seed.
        var word = Mechanics.Films.LetterStories.WordsOf("a")[SceneTwo.Instance()!.m_nRandom];
        Assert.Equal(word.Figure, item.Get<RigView>()?.Rig);
        // The word must be a rig of the cast, and not a flat picture beside or in place of it.
        Assert.Null(item.Get<SpriteView>());
    }

    /// <summary>
    /// The first two rows cross the ends of the alphabet, from Z on to A and from A back to Z. The
    /// third stays on its letter.
    /// </summary>
    [Theory]
    [InlineData(25, UIControllerABC.NextName, 0)]
    [InlineData(0, UIControllerABC.PreviousName, 25)]
    [InlineData(10, UIControllerABC.AgainName, 10)]
    public void A_letters_game_ends_on_buttons_that_step_round_the_alphabet_and_again_shows_the_other_word(int letter, string button, int then)
    {
        using var play = Play.Start("").Do(() => SceneCtrlABC.Instance.ChangSceneABC(letter)).UntilScene(OldPack.Gameplay).UntilReady();
        var name = OldPack.LetterOf(letter).ToLowerInvariant();
        PlayLetters(play, name);
        PlayWord(play, name);
        // Read before the button is tapped, because the game that opens next has a `SceneTwo` of
        // its own.
        var shown = SceneTwo.Instance()!.m_nRandom;
        play.UntilObject(button, 20).Tap(button).UntilScene(OldPack.Gameplay, 5).UntilReady().Wait(0.5f);
        Assert.Equal(then, SaveScene.Scene);
        // The last character of the scene's name is its letter, which is compared with the letter
        // of the stored index.
        Assert.Equal(OldPack.LetterOf(then), GameCharacterController.Instance!.m_SceneName.ToString()[^1..]);
        if (then == letter)
        {
            PlayLetters(play, name);
            // A letter has two words, 0 and 1, so one minus the word shown is the other one.
            Assert.Equal(1 - shown, SceneTwo.Instance()!.m_nRandom);
        }
    }

    /// <summary>
    /// The first row has the developer mode off and must stay on the letter. Down also ends on 4,
    /// but through a change of scene, as the last assertion tells.
    /// </summary>
    [Theory]
    [InlineData(false, Key.Right, 4)]
    [InlineData(true, Key.Right, 5)]
    [InlineData(true, Key.Left, 3)]
    [InlineData(true, Key.Down, 4)]
    public void The_arrow_keys_step_through_the_letters_games_for_a_developer_only(bool developer, Key key, int then)
    {
        using var play = Play.Start(new PlayOptions { Scene = "", DeveloperMode = developer }).Do(() => SceneCtrlABC.Instance.ChangSceneABC(4))
            .UntilScene(OldPack.Gameplay).UntilReady().Wait(0.5f);
        play.Key(key).Wait(0.1f);
        Assert.Equal(then, SaveScene.Scene);
        // Read 0.1 s after the key, while a change of scene is still running. It tells a reopened
        // letter from a key that was ignored, which the index alone can't do.
        Assert.Equal(developer, CSceneTransitionManager.Instance.IsTransiting);
    }

    [Fact]
    public void The_words_egg_keeps_a_jitter_that_shakes_it_within_its_radius_once_started_and_stops_where_it_stands()
    {
        using (var game = Play.Start("").Do(() => SceneCtrlABC.Instance.ChangSceneABC(3)).UntilScene(OldPack.Gameplay).UntilReady())
        {
            // Inactive eggs are included because the word's half has not begun when the scene is
            // ready.
            var eggs = game.All<EggCtrl>(includeInactive: true);
            Assert.NotEmpty(eggs);
            Assert.All(eggs, egg => Assert.NotNull(egg.Node.Get<ShakingEgg>()));
        }

        ShakingEgg? shake = null;
        using var play = Play.Start(stage => shake = stage.Add("Egg").At(100, -50).Attach(new ShakingEgg { ShakeRadius = 5 })).UntilReady();
        var start = new Vector3(100, -50, 0);
        play.Frames(5);
        // Attaching the jitter must not move the egg. It waits for `StartShake`.
        Assert.Equal(start, shake!.Node.LocalPosition);
        play.Do(() => shake.StartShake()).Frames(1);
        HashSet<Vector3> seen = [];
        for (var i = 0; i < 30; i++)
        {
            play.Frames(1);
            // The distance is always taken from the first place, so the shaking can't drift away.
            // The extra 0.001 covers rounding.
            Assert.InRange(Vector3.Distance(shake.Node.LocalPosition, start), 0, 5.001f);
            seen.Add(shake.Node.LocalPosition);
        }
        // The set keeps a repeated place once, so more than 20 entries out of 30 frames means that
        // the egg really moves about.
        Assert.True(seen.Count > 20 && shake.IsShaking);
        // Started again while it shakes, it keeps the place it began from.
        play.Do(() => shake.StartShake()).Frames(3);
        // Had the second start taken the shaken place as its origin, each restart would carry the
        // egg a little further off.
        Assert.Equal(start, shake.OriginPos);
        play.Do(shake.StopShake).Frames(1);
        var stopped = shake.Node.LocalPosition;
        play.Frames(5);
        // Stopping leaves the egg at its last shaken place and does not return it to the start.
        Assert.Equal(stopped, shake.Node.LocalPosition);
        Assert.False(shake.IsShaking);
    }

    [Fact]
    public void The_title_takes_one_touch_only_after_its_letters_have_landed_and_then_opens_the_wheel_with_its_film()
    {
        using var play = Play.Start(OldPack.Intro).UntilReady().Wait(0.5f);
        // This tap falls before the letters have landed. It must be neither answered now nor
        // remembered for later.
        play.Tap(new Vector2(0.5f, 0.5f)).Wait(0.5f);
        Assert.False(play.Heard("Bonus-Item"));
        // The second tap follows the accepted one at once, and the count at the end shows that it
        // was not taken again.
        play.UntilObject(IntroABCScene.PlayName, 5).Tap(new Vector2(0.5f, 0.5f)).UntilSound("Bonus-Item", 1).Tap(new Vector2(0.5f, 0.5f));
        play.UntilScene(OldPack.Menu, 4).UntilReady().UntilSound("ABC-Intro", 2);
        Assert.Single(play.Sounds, sound => sound == "Bonus-Item");
    }

    [Fact]
    public void A_tap_on_a_letter_beside_the_choosing_place_chooses_it_and_one_let_go_off_it_turns_the_wheel_to_it()
    {
        using var play = Play.Start(OldPack.Menu).UntilReady();
        var path = $"{MenuABCScene.MenuRootName}/{MenuABCScene.WheelName}";
        var wheel = play.UntilObject(path, 20).Find(path).Require<DragWheel>();
        play.Until(() => wheel.m_CanClick, 20).Wait(0.5f);
        Assert.Equal(0, wheel.m_centerValue);

        // A press on B that slides off it, too little for a drag, and lifts over the wheel: the wheel brings B up.
        var b = play.Find($"{path}/1");
        var box = b.Require<Collider>().Bounds;
        // The press is 5 units above the lower edge of B's box. Moving 14 down ends 9 units below
        // it, so the finger lifts off the letter.
        var on = new Vector2(box.Center.X, box.Bottom + 5);
        play.Press(on).Move(on - new Vector2(0, 14), 0.1f).Release();
        play.Until(() => wheel.m_centerValue == 1, 2).Wait(0.3f);
        // B has index 1, so it rests at two steps of the wheel.
        Assert.Equal(2 * wheel.anglePerChar, wheel.Angle, 0.01f);
        Assert.False(play.Heard("Balloon-bang"));
        // Turning the wheel is not choosing: without a choice it stays open for the next tap.
        Assert.False(wheel.m_isDone);

        // A tap on C, beside the choosing place, chooses C.
        play.Tap(play.Find($"{path}/2")).UntilSound("Balloon-bang", 1);
        Assert.True(wheel.m_isDone);
        play.UntilScene(OldPack.Gameplay, 5);
    }

    [Fact]
    public void A_tap_on_a_letter_while_the_wheel_spins_in_or_after_a_choice_sparkles_and_chooses_nothing()
    {
        using var play = Play.Start(OldPack.Menu).UntilReady();
        var path = $"{MenuABCScene.MenuRootName}/{MenuABCScene.WheelName}";
        var wheel = play.UntilObject(path, 20).Find(path).Require<DragWheel>();
        // Asks for the highest letter at the moment of the tap, as the spinning wheel brings
        // another one up all the time.
        Node Highest() => play.Read(() => Enumerable.Range(0, OldPack.Letters).Select(i => play.Find($"{path}/{i}")).MaxBy(letter => letter.Position.Y)!);

        // The opening spin: the letter on top of the wheel is tapped as it passes.
        play.UntilObject($"{path}/0", 5).Wait(2);
        // Makes sure that the spin is still running, as the tap below would otherwise be a valid
        // choice.
        Assert.False(wheel.m_CanClick);
        play.Tap(Highest()).Wait(0.1f);
        // Only sounds since the last touch are searched, so a sparkle from an earlier tap can't
        // pass for this one.
        Assert.True(play.SoundsSinceTouch.Contains(Effect.Twinkle.Sound), "a letter tapped while the wheel spins in sparkles");
        Assert.False(play.Heard("Balloon-bang"));

        // A is chosen; a tap on another letter while A falls sparkles and A's game still opens.
        play.Until(() => wheel.m_CanClick, 20).Wait(0.5f).Tap(play.Find($"{path}/0")).UntilSound("Balloon-bang", 1);
        play.Tap(play.Find($"{path}/1")).Wait(0.1f);
        Assert.True(play.SoundsSinceTouch.Contains(Effect.Twinkle.Sound), "a letter tapped after a choice sparkles");
        // The game that opens is the one chosen first. The tap on B in between must not stop the
        // change of scene.
        play.UntilScene(OldPack.Gameplay, 5);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void A_chosen_letter_leaves_the_wheel_and_drops_heavily_under_its_own_weight_through_everything_to_its_game(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = OldPack.Menu, Ratio = ratio }).UntilReady();
        var wheel = play.UntilObject($"{MenuABCScene.MenuRootName}/{MenuABCScene.WheelName}", 20)
            .Find($"{MenuABCScene.MenuRootName}/{MenuABCScene.WheelName}").Require<DragWheel>();
        play.Until(() => wheel.m_CanClick, 20).Wait(0.5f);
        var letter = play.Find($"{MenuABCScene.MenuRootName}/{MenuABCScene.WheelName}/0").Require<MenuCharacter>();
        play.Tap(letter.Node).UntilSound("Balloon-bang", 1);
        // The letter begins to fall only some time after the bang, so the test waits for the fall
        // before it reads the body.
        play.Until(() => letter.IsFalling, 1.2f);
        var body = letter.Node.Require<Body>();
        // The letter must have left the wheel, or it would keep turning with it while it falls.
        Assert.Null(letter.Node.Parent?.Get<DragWheel>());
        Assert.Equal((MenuCharacter.FallMass, MenuCharacter.FallGravityScale), (body.Mass, body.GravityScale));
        // It falls faster and faster, nothing holding it, and soon falls through everything.
        var y0 = letter.Node.Y;
        play.Wait(0.2f).Snap($"wheel-{ratio}-falling");
        // Place and speed are kept after 0.2 s and compared 0.3 s later. The height has to go on
        // shrinking and the downward speed to go on growing, which a fall at constant speed would
        // not satisfy.
        var (y1, v1) = (letter.Node.Y, body.Velocity.Y);
        play.Wait(0.3f);
        Assert.True(letter.Node.Y < y1 && y1 < y0, $"{y0} {y1} {letter.Node.Y}");
        Assert.True(body.Velocity.Y < v1 && v1 < 0);
        // As a trigger the letter reports contacts but is not held up by them.
        Assert.True(letter.Node.Require<Collider>().IsTrigger);
        play.UntilScene(OldPack.Gameplay, 5);
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void No_two_letters_on_the_wheel_touch_while_it_spins_or_at_rest(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = OldPack.Menu, Ratio = ratio }).UntilReady();
        var view = play.Find("Main Camera").Require<Camera>().View;
        var wheel = play.UntilObject($"{MenuABCScene.MenuRootName}/{MenuABCScene.WheelName}", 20)
            .Find($"{MenuABCScene.MenuRootName}/{MenuABCScene.WheelName}").Require<DragWheel>();
        // A little air between any two letters that a child sees, half a hundredth of the screen's height.
        var air = view.Height / 200;
        var moments = 0;
        void Apart()
        {
            // Letters outside the view are left out, since a child can't see them touch. Each box
            // is that of the drawn figure, not of the node with its balloon.
            var seen = wheel.m_SaveWheelcomponent.Index().Where(one => one.Item.Node.IsActiveInScene)
                .Select(one => (Name: OldPack.LetterOf(one.Index), Box: LetterFigure.FigureOf(one.Item.Node.Find(OldPack.LetterOf(one.Index))!)!.Bounds))
                .Where(one => one.Box.Overlaps(view)).ToList();
            foreach (var (i, one) in seen.Index())
            {
                // Skipping the first i + 1 letters compares each pair once and no letter with
                // itself. Both boxes grow by half the air, so together they demand the whole gap:
                // in a view 720 high that is 3.6 units, 1.8 from each side.
                foreach (var other in seen.Skip(i + 1))
                    Assert.False(one.Box.Grown(air / 2).Overlaps(other.Box.Grown(air / 2)),
                        $"{ratio}: letters {one.Name} {one.Box} and {other.Name} {other.Box} touch at the wheel's turn {wheel.Angle:0.0} in {view}");
            }
            moments++;
        }
        // The spin is sampled every 0.1 s until the wheel takes choices.
        while (!wheel.m_CanClick)
            play.Wait(0.1f).Do(Apart);
        play.Wait(0.5f).Snap($"wheel-{ratio}-at-rest");
        Apart();
        // More than 40 samples means over four seconds of spin. A wheel that stood still from the
        // beginning would otherwise pass after a single look.
        Assert.True(moments > 40, $"{ratio}: {moments} moments");
    }

    /// <summary>
    /// Wherever the wheel rests, every letter that a child sees, with its balloon, stands whole in the picture: none is cut
    /// by the screen's foot or sides, and the next ones out stand wholly beyond the sides; even the widest, W, either way.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ratios))]
    public void Wherever_the_wheel_rests_every_letter_in_the_picture_stands_whole_with_its_balloon(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = OldPack.Menu, Ratio = ratio }).UntilReady();
        var view = play.Find("Main Camera").Require<Camera>().View;
        var wheel = play.UntilObject($"{MenuABCScene.MenuRootName}/{MenuABCScene.WheelName}", 20)
            .Find($"{MenuABCScene.MenuRootName}/{MenuABCScene.WheelName}").Require<DragWheel>();
        play.Until(() => wheel.m_CanClick, 20).Wait(0.5f);
        // A letter's first child carries the letter's name and holds its figure. The balloon's box
        // is joined to it, so a cut balloon fails as a cut letter does.
        Rect Seen(Node letter) => LetterFigure.FigureOf(letter.Find(letter.Children[0].Name)!)!.Bounds.Union(letter.Find("Ballon")!.Require<Visual>().Bounds);
        // `whole` counts the letters seen over all rests, and `order` records the letters reached,
        // to show in a failure where the wheel went wrong.
        var (whole, order) = (0, "");
        for (var centre = 0; centre < OldPack.Letters; centre++)
        {
            order += OldPack.LetterOf(wheel.m_centerValue);
            // Each turn of the loop expects the drag before it to have moved the wheel by exactly
            // one letter.
            Assert.True(centre == wheel.m_centerValue, $"{ratio}: short drags turned the wheel through {order}");
            foreach (var (i, letter) in wheel.m_SaveWheelcomponent.Index())
            {
                var box = Seen(letter.Node);
                // A letter wholly outside is fine. One that touches the view at all has to be
                // entirely inside it.
                if (!box.Overlaps(view))
                    continue;
                whole++;
                Assert.True(view.Contains(box.Min) && view.Contains(box.Max),
                    $"{ratio}: resting on {OldPack.LetterOf(centre)}, {OldPack.LetterOf(i)} {box} is cut by the picture {view}");
            }
            // A short drag to the left along the wheel's foot brings the next letter to the choosing place.
            play.Drag(Target.Fraction(0.62f, 0.9f), Target.Fraction(0.55f, 0.9f), 0.3f).Wait(1.5f);
        }
        // An average of five letters at each rest, 130 over the whole alphabet, keeps a nearly
        // empty picture from passing.
        Assert.True(whole >= 5 * OldPack.Letters, $"{ratio}: {whole / (float)OldPack.Letters:0.0} letters seen at each rest");
    }

    [Fact]
    public void Short_drags_bring_the_letters_to_the_choosing_place_one_after_another_each_of_them()
    {
        using var play = Play.Start(OldPack.Menu).UntilReady();
        var wheel = play.UntilObject($"{MenuABCScene.MenuRootName}/{MenuABCScene.WheelName}", 20)
            .Find($"{MenuABCScene.MenuRootName}/{MenuABCScene.WheelName}").Require<DragWheel>();
        play.Until(() => wheel.m_CanClick, 20).Wait(0.5f);
        var order = OldPack.LetterOf(wheel.m_centerValue);
        for (var centre = 1; centre < OldPack.Letters; centre++)
        {
            // The drag runs along the wheel's foot over 7 percent of the screen's width, and the
            // pause afterwards lets the wheel settle on the letter.
            play.Drag(Target.Fraction(0.62f, 0.9f), Target.Fraction(0.55f, 0.9f), 0.3f).Wait(1.5f);
            order += OldPack.LetterOf(wheel.m_centerValue);
            Assert.True(centre == wheel.m_centerValue, $"short drags turned the wheel through {order}");
            // Checks the angle too: the wheel must stop exactly on the letter's place, not merely
            // nearer to it than to its neighbours.
            Assert.InRange(wheel.Angle - wheel.anglePerChar * (wheel.m_centerValue + 1), -0.01f, 0.01f);
        }
    }

    [Fact]
    public void The_white_between_the_menus_two_films_rises_to_full_cover_and_falls_within_its_time()
    {
        using var play = Play.Start(OldPack.Menu).UntilReady();
        const float Every = 0.05f;
        var (veiled, over) = (0f, 0);
        for (var t = 0f; t < 8; t += Every)
        {
            play.Wait(Every);
            // While no `FadeScreen` exists the veil counts as 0. If there are several, the most
            // opaque one decides.
            var veil = play.All<FadeScreen>().Select(fade => fade.Alpha).DefaultIfEmpty(0).Max();
            veiled = MathF.Max(veiled, veil);
            over += veil > 0.4f ? 1 : 0;
        }
        // Evenly up to white and down over 1.8 s: above 0.4 for three fifths of it, about 1.1 s; its steps waited two
        // frames each, so it lasted 3 s and held the screen white for most of two seconds.
        Assert.InRange(veiled, 0.95f, 1f);
        // Each sample above 0.4 stands for 0.05 s, so 22 of them make the expected 1.1 s.
        Assert.InRange(over * Every, 0.9f, 1.3f);
    }

    [Fact]
    public void The_wheel_offers_parents_the_store_pages_behind_the_gate_and_the_numbers_app_opens_from_there()
    {
        // The link is set before the play starts, so that it is in place when the scene is built.
        using var play = Play.Start(OldPack.Menu, before: () =>
            ((RecordingPlatform)Game.Current.Platform).Environment["ZINGO_" + OldPackLinks.Numbers] = "https://example.org/numbers");
        play.UntilReady().UntilObject($"{MenuABCScene.MenuRootName}/{MenuABCScene.WheelName}", 20).UntilObject(ReviewGame.ButtonName, 5).Wait(0.5f);
        play.Tap(ReviewGame.ButtonName).UntilObject("VerifyScreen/Gate", 2).Wait(0.3f);
        // The tap brings up the gate alone. The panel with the links must not be there before the
        // gate is passed.
        Assert.False(play.Has(ReviewGame.PanelName));
        // The gate wants both buttons held together, so two fingers press and stay down for 4.5 s
        // before either lifts.
        play.Press("Hold 1/Button", finger: 1).Press("Hold 2/Button", finger: 2).Wait(4.5f).Release(1).Release(2).Wait(0.3f);
        play.Tap($"{ReviewGame.PanelName}/Card/NumbersBtn").Wait(0.2f);
        // Comparing the whole list also proves that one tap opens one address.
        Assert.Equal(["https://example.org/numbers"], play.Platform.OpenedAddresses);
        play.Tap(ReviewGame.CloseName).Wait(0.2f);
        Assert.False(play.Has(ReviewGame.PanelName));
    }

    /// <summary>
    /// Each row pairs a letter with a seed, which fixes the letters dealt and where they jump. B is
    /// tried with four seeds because one letter lands differently each time.
    /// </summary>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(10, 2)]
    [InlineData(22, 3)]
    [InlineData(16, 4)]
    [InlineData(3, 5)]
    [InlineData(0, 6)]
    [InlineData(1, 7)]
    [InlineData(1, 8)]
    [InlineData(1, 9)]
    [InlineData(1, 10)]
    public void Letters_that_jump_off_their_frames_land_whole_on_a_wide_screen_apart_clear_of_the_buttons_and_upright_enough_to_read(int letter, int seed)
    {
        using var play = Play.Start("", seed).Do(() => SceneCtrlABC.Instance.ChangSceneABC(letter)).UntilScene(OldPack.Gameplay).UntilReady();
        // The list is checked for being filled, since `TrueForAll` holds on an empty one. A letter
        // may be dragged only after it has landed.
        play.Until(() => SceneOne.Instance is { m_listChar.Count: > 0 } one && one.m_listChar.TrueForAll(l => l.IsDraggable), 20).Wait(0.6f);
        var buttons = ButtonsReach(play);
        foreach (var (i, one) in SceneOne.Instance!.m_listChar.Index())
        {
            var box = one.Node.Require<Collider>().Bounds;
            var (low, high) = (one.Node.WorldToScreen(box.Min), one.Node.WorldToScreen(box.Max));
            // The corners are sorted again after the change to screen coordinates, so left is the
            // smaller side and bottom the lower one whichever way the axes run.
            var (left, right, bottom, top) = (Math.Min(low.X, high.X), Math.Max(low.X, high.X), Math.Min(low.Y, high.Y), Math.Max(low.Y, high.Y));
            Assert.True(left >= 0 && right <= Screen.Width && bottom >= 0, $"letter {i} of {one.Node.Name} leaves the screen");
            // The clear strip at the top is taken at nine tenths, which leaves a tenth of it as
            // tolerance.
            Assert.True(top <= Screen.Height * (1 - CharacterAnim.TopClear * 0.9f), $"letter {i} of {one.Node.Name} stands among the buttons");
            Assert.False(buttons.Exists(button => button.Overlaps(Rect.Between(new(left, bottom), new(right, top)))),
                $"letter {i} of {one.Node.Name} stands under a corner button, within a fingertip of it");
            // `END` is the state of a placed letter, and no letter may reach it by its own jump.
            Assert.NotEqual(CharacterAnim.State.END, one.m_state);
            // Brings the angle into -180 to 180 so that it can be measured as a lean: 350 gives
            // (350 + 540) % 360 - 180 = -10, a slight lean and not almost a full turn.
            var angle = ((one.Node.LocalAngle % 360) + 540) % 360 - 180;
            Assert.InRange(angle, -CharacterAnim.LandedLean - 0.5f, CharacterAnim.LandedLean + 0.5f);
        }
        // Five letters jumping from a row may cross; each comes down clear of the others and of their frames.
        var letters = SceneOne.Instance.m_listChar;
        // A letter is tested against every other letter's frame, but against another letter only
        // once, in the order of their names, so a pair is not reported twice.
        var overlaps = from one in letters
                       from other in letters
                       where one != other && (CharacterAnim.Overlaps(one.Node, other.m_CharFrame)
                           || (string.CompareOrdinal(one.Node.Name, other.Node.Name) < 0 && CharacterAnim.Overlaps(one.Node, other.Node)))
                       select $"{one.Node.Name} at {one.Node.XY} on {other.Node.Name} at {other.Node.XY} or its frame";
        Assert.Empty(overlaps);
    }

    /// <summary>Where a finger would land on each corner button of a letter game, on the screen, and a fingertip round it.</summary>
    static List<Rect> ButtonsReach(Play play) =>
    [
        .. new[] { UIControllerABC.HomeName, UIControllerABC.MenuName }.Select(name => play.Find(name)).Select(button =>
        {
            // Asks the pointer system itself, every 16 pixels over the screen, which points would
            // reach the button. The result is the area that answers to a finger, which can differ
            // from the picture.
            var hits = (from x in Enumerable.Range(0, Screen.Width / 16 + 1)
                        from y in Enumerable.Range(0, Screen.Height / 16 + 1)
                        let point = new Vector2(x, y) * 16
                        where PointerEvents.TopAt(point)?.IsAtOrBelow(button) == true
                        select point).ToList();
            // Grown by 40 pixels at a width of 1280 and in proportion on others. If no point
            // reached the button, `Aggregate` would throw on the empty list, so a covered button
            // can't pass unnoticed.
            return Rect.Between(hits.Aggregate(Vector2.Min), hits.Aggregate(Vector2.Max)).Grown(40f * Screen.Width / 1280);
        }),
    ];

    /// <summary>The letters' half of B, played until only B is left, the others placed at the first try.</summary>
    static CharacterDragAnimation LeaveOnlyB(Play play)
    {
        // A group that is still empty would satisfy `TrueForAll`, so the count is part of the
        // condition.
        play.Until(() => SceneOne.Instance is { m_listChar.Count: > 0 } one && one.m_listChar.TrueForAll(letter => letter.IsDraggable), 20);
        var one = SceneOne.Instance!;
        // The other letters are placed first. Each is taken where it is uncovered, and only once
        // it may be dragged again, as a passing letter may have bumped it.
        foreach (var letter in one.m_listChar.Where(letter => !letter.IsMainChar).ToList())
            play.Until(() => letter.IsDraggable, 5).Drag(Seen(letter), letter.m_CharFrame, 0.4f).Wait(0.4f);
        // `Single` throws unless exactly one letter of the group is the scene's own.
        return one.m_listChar.Single(letter => letter.IsMainChar).Require<CharacterDragAnimation>();
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void A_child_who_reaches_for_the_last_letter_where_it_stood_as_it_flies_off_takes_it_and_places_it(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "", Seed = 6, Ratio = ratio }).Do(() => SceneCtrlABC.Instance.ChangSceneABC(1))
            .UntilScene(OldPack.Gameplay).UntilReady();
        // With the other letters placed, nothing else can be under the finger where B stood.
        var b = LeaveOnlyB(play);
        // A letter flies off, as one does every few seconds while others wait; a child who saw it where it stood reaches there
        // a moment later.
        play.Do(() => SceneOne.Instance!.m_isCheckFreeTouch = false).Do(() => b.RunFreeTouch(Vector3.Zero));
        // Noted as the flight begins, so this is where the child last saw the letter resting.
        var seen = play.Locate(b.Node.Require<Collider>().Bounds.Center);
        play.Wait(0.5f);
        // The letter must be over 100 pixels away by now, or the press would merely show that a
        // letter can be taken where it is.
        Assert.True(Vector2.Distance(seen, play.Locate(b.Node.Require<Collider>().Bounds.Center)) > 100, "the letter has not flown on");
        play.Press(Target.Pixel(seen));
        // Being taken is asserted at the press itself. The lines after it show that the drag then
        // works as any other, up to the placing.
        Assert.True(b.IsTouch, "the letter was not taken where it stood a moment before");
        play.Move(b.m_CharFrame, 0.4f).Release().Until(() => b.m_isEnd, 2);
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void A_letter_jumping_out_or_wandering_comes_to_rest_a_fingertip_clear_of_the_buttons_and_off_the_tree_in_both_halves(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "", Seed = 6, Ratio = ratio }).Do(() => SceneCtrlABC.Instance.ChangSceneABC(1))
            .UntilScene(OldPack.Gameplay).UntilReady();
        play.Until(() => SceneOne.Instance is { m_listChar.Count: > 0 } one && one.m_listChar.TrueForAll(letter => letter.IsDraggable), 20);
        // Buttons, tree and letters are all compared in screen coordinates, as the buttons' reach
        // is measured there.
        Rect OnScreen(Rect world) => Rect.Between(play.Locate(world.Min), play.Locate(world.Max));
        var buttons = ButtonsReach(play);
        var tree = OnScreen(World.Stage.Descendants().First(node => node.Name.StartsWith("tree", StringComparison.Ordinal)).Require<SpriteView>().Bounds);
        // Collects every bad resting place and reports them together at the end, so one run shows
        // all the targets that fail.
        var wrong = new List<string>();
        foreach (var letter in SceneOne.Instance!.m_listChar)
        {
            var landed = OnScreen(letter.Node.Require<Collider>().Bounds);
            if (buttons.Exists(button => button.Overlaps(landed)) || tree.Overlaps(landed))
                wrong.Add($"{letter.Node.Name} jumps out of its frame to {landed.Center / Screen.Size:0.00}");
        }
        var b = LeaveOnlyB(play);

        // The flights are sent one by one here, the scene's own idle flights held meanwhile.
        play.Do(() => SceneOne.Instance!.m_isCheckFreeTouch = false);
        void Fly(IEnumerable<Vector3> targets, string half)
        {
            foreach (var target in targets)
            {
                // The flight's own time and one second more is allowed. The letter is measured
                // once `m_isFreeTouch` has gone, since only its place of rest matters and not its
                // path.
                play.Do(() => b.RunFreeTouch(target)).Until(() => !b.m_isFreeTouch, CharacterDragAnimation.FlightSeconds + 1);
                var box = OnScreen(b.Node.Require<Collider>().Bounds);
                if (buttons.Exists(button => button.Overlaps(box)) || tree.Overlaps(box))
                    wrong.Add($"{half}: toward {target.XY} it rests at {box.Center / Screen.Size:0.00}");
            }
        }
        // Only targets at least 300 units from the middle are flown to, as those lead toward the
        // sides.
        Fly(SceneOne.posFreeTouch.Where(target => Math.Abs(target.X) >= 300), "letters");

        // The word's half: its letter, out of the frame beside the word, wanders toward the sides too.
        play.Drag(Seen(b), b.m_CharFrame, 0.4f).Until(() => b.m_isEnd, 2);
        // The word's half needs its egg cracked before its letter jumps out of the frame.
        play.Until(() => SceneTwo.Instance()?.m_eggCtrl is { m_EnableInput: true }, 25).Wait(0.5f);
        var egg = SceneTwo.Instance()!.m_eggCtrl!;
        foreach (var _ in Enumerable.Range(0, 3))
            play.Tap(egg.Node.XY + new Vector2(0, 130 * OldPack.Unit)).Wait(0.5f);
        // Stops the idle flights of this half, which has a switch of its own, so that the letter
        // stays where its jump brought it.
        play.Until(() => b.IsDraggable && b.m_state == CharacterAnim.State.DRAGnDROP, 20).Do(() => SceneTwo.Instance()!.m_isRunFreeTouch = false).Wait(1);
        var jumped = OnScreen(b.Node.Require<Collider>().Bounds);
        // Here `m_isEnd` counts as wrong as well: the letter was put back on its frame by its own
        // jump and leaves nothing for the child to do.
        if (buttons.Exists(button => button.Overlaps(jumped)) || tree.Overlaps(jumped) || b.m_isEnd)
            wrong.Add($"word: it jumps out of its frame to {jumped.Center / Screen.Size:0.00}{(b.m_isEnd ? ", back onto it" : "")}");
        Fly(SceneTwo.ArrayFreeMove, "word");
        Assert.True(wrong.Count == 0, string.Join("; ", wrong));
    }

    [Fact]
    public void One_seed_gives_the_same_letters_landing_in_the_same_places_whatever_was_played_before()
    {
        // Turns the landing into text of names and places with one decimal, so that two runs can
        // be compared as a whole.
        static string Landed(int letter, int seed)
        {
            using var play = Play.Start("", seed).Do(() => SceneCtrlABC.Instance.ChangSceneABC(letter)).UntilScene(OldPack.Gameplay).UntilReady();
            play.Until(() => SceneOne.Instance is { m_listChar.Count: > 0 } one && one.m_listChar.TrueForAll(l => l.IsDraggable), 20);
            return string.Join(" ", SceneOne.Instance!.m_listChar.Select(l => $"{l.Node.Name} {l.Node.XY:0.0}"));
        }

        var first = Landed(0, 17);
        // A full game of another letter with another seed is played in between, to disturb
        // whatever state could leak into the next run.
        using (var other = Play.Start("", 5).Do(() => SceneCtrlABC.Instance.ChangSceneABC(2)).UntilScene(OldPack.Gameplay).UntilReady())
        {
            PlayLetters(other, "c");
            PlayWord(other, "c");
        }
        // Another seed must give another landing. If all seeds landed alike, the equality after it
        // would prove nothing.
        Assert.NotEqual(first, Landed(0, 2));
        Assert.Equal(first, Landed(0, 17));
    }

    [Fact]
    public void A_child_who_waits_is_shown_a_hand_from_a_letter_to_its_frame_in_both_halves_and_a_touch_puts_it_away_until_soon_after()
    {
        using var play = Play.Start("").Do(() => SceneCtrlABC.Instance.ChangSceneABC(4)).UntilScene(OldPack.Gameplay).UntilReady();
        play.Until(() => SceneOne.Instance is { m_listChar.Count: > 0 } one && one.m_listChar.TrueForAll(l => l.IsDraggable), 20);
        var hint = SceneOne.Instance!.Hint!;
        // A letter may be in flight when the idle time is over, so the limit adds one flight and
        // some slack.
        play.Until(() => hint.Tutorial!.Hand!.IsActive, FrameHint.IdleSeconds + CharacterDragAnimation.FlightSeconds + 3).Snap("e-hint");
        var shown = hint.Shown!;
        // The hand's way ends at the middle of the frame that belongs to the letter it shows.
        Assert.Equal(shown.m_CharFrame.Require<Collider>().Bounds.Center, hint.Tutorial!.EndPos);
        play.Press(new Vector2(0.5f, 0.9f)).Wait(0.2f);
        // The finger is still down here. The hand and its circle have to go as soon as the touch
        // begins, not when it ends.
        Assert.False(hint.Tutorial.Hand!.IsActive || hint.Tutorial.Circle!.IsActive);
        // A child who touches without placing a letter is shown the way again soon after.
        play.Release().Wait(FrameHint.IdleSeconds - 0.5f);
        // Still hidden half a second short of the idle time and shown within the next two seconds,
        // so the waiting counts anew from this touch.
        Assert.False(hint.Tutorial.Hand.IsActive);
        play.Until(() => hint.Tutorial.Hand.IsActive, 2);

        PlayLetters(play, "e");
        // The second half has a hint of its own, and its letter can be dragged only after the egg
        // is cracked.
        play.Until(() => SceneTwo.Instance()?.m_eggCtrl is { m_EnableInput: true }, 15).Wait(0.5f);
        var egg = SceneTwo.Instance()!.m_eggCtrl!;
        foreach (var _ in Enumerable.Range(0, 3))
            play.Tap(egg.Node.XY + new Vector2(0, 130 * OldPack.Unit)).Wait(0.5f);
        var main = SceneTwo.Instance()!.m_gMainChar!.Require<CharacterDragAnimation>();
        play.Until(() => main.IsDraggable && main.m_state == CharacterAnim.State.DRAGnDROP, 20);
        var wordHint = SceneTwo.Instance()!.Hint!;
        play.Until(() => wordHint.Tutorial!.Hand!.IsActive, FrameHint.IdleSeconds + CharacterDragAnimation.FlightSeconds + 3).Snap("e-word-hint");
        // In this half only the scene's own letter has to be placed, so the hand must show that
        // one.
        Assert.Same(main, wordHint.Shown);
        Assert.Equal(main.m_CharFrame.Require<Collider>().Bounds.Center, wordHint.Tutorial!.EndPos);
        play.Drag(main, main.m_CharFrame, 0.4f).Wait(0.3f);
        play.Until(() => SceneTwo.Instance()!.m_state == SceneTwo.State.FOUR, 5).Wait(0.2f);
        // Once the letter is placed there is nothing left to show, and the hand must not linger
        // into the story.
        Assert.False(wordHint.Tutorial.Hand!.IsActive);
    }

    [Fact]
    public void A_child_who_keeps_touching_without_placing_a_letter_is_shown_the_hand_as_its_finger_lifts_and_that_letter_stays_for_it()
    {
        using var play = Play.Start("").Do(() => SceneCtrlABC.Instance.ChangSceneABC(4)).UntilScene(OldPack.Gameplay).UntilReady();
        play.Until(() => SceneOne.Instance is { m_listChar.Count: > 0 } one && one.m_listChar.TrueForAll(l => l.IsDraggable), 20);
        var hint = SceneOne.Instance!.Hint!;
        // Taps on the grass a second apart, never long enough apart for the hand that comes to a child who stops.
        var tapped = 0f;
        // Each turn counts as one second of tapping. The loop gives up three seconds after
        // `StuckSeconds`, so a hand that never comes fails and does not hang.
        while (!hint.Tutorial!.Hand!.IsActive && tapped < FrameHint.StuckSeconds + 3)
        {
            play.Tap(new Vector2(0.5f, 0.93f)).Wait(0.9f);
            tapped += 1;
        }
        Assert.True(hint.Tutorial.Hand.IsActive, $"no hand after {tapped} s of taps a second apart");
        // The hand must not come early either: from one second before `StuckSeconds` to two
        // seconds after.
        Assert.InRange(tapped, FrameHint.StuckSeconds - 1, FrameHint.StuckSeconds + 2);
        var shown = hint.Shown!;
        var at = shown.Node.XY;
        // Long enough for an idle flight to start and end, so a letter that was not held for the
        // hand would have moved by now.
        play.Wait(SceneOne.IdleSeconds + 2 * CharacterDragAnimation.FlightSeconds);
        Assert.True(Vector2.Distance(at, shown.Node.XY) < 1, "the letter that the hand shows flew off");
        Assert.Same(shown, hint.Shown);
    }

    [Fact]
    public void A_tap_on_the_words_letter_while_the_egg_waits_to_be_cracked_sparkles_where_it_went_down()
    {
        using var play = Play.Start("").Do(() => SceneCtrlABC.Instance.ChangSceneABC(4)).UntilScene(OldPack.Gameplay).UntilReady();
        PlayLetters(play, "e");
        play.Until(() => SceneTwo.Instance()?.m_eggCtrl is { m_EnableInput: true }, 15).Wait(0.5f);
        var main = SceneTwo.Instance()!.m_gMainChar!.Require<CharacterDragAnimation>();
        // The tap must find a letter that can't be taken yet. A draggable one would be picked up
        // and not answered with a sparkle.
        Assert.False(main.IsDraggable, "the word's letter may be dragged already");
        play.Tap(OldPackTests.Seen(main)).Until(() => play.SoundsSinceTouch.Contains(Effect.Twinkle.Sound), 0.3f, "the sparkle of a tap on the word's letter while the egg waits");
    }

    [Fact]
    public void A_tap_on_the_egg_while_it_opens_and_lets_the_word_out_sparkles_where_it_went_down()
    {
        using var play = Play.Start("").Do(() => SceneCtrlABC.Instance.ChangSceneABC(4)).UntilScene(OldPack.Gameplay).UntilReady();
        PlayLetters(play, "e");
        play.Until(() => SceneTwo.Instance()?.m_eggCtrl is { m_EnableInput: true }, 15).Wait(0.5f);
        var egg = SceneTwo.Instance()!.m_eggCtrl!;
        // Kept from before the cracking, so the later taps go to the same spot whatever the egg
        // does.
        var middle = egg.Node.XY + new Vector2(0, 130 * OldPack.Unit);
        foreach (var _ in Enumerable.Range(0, 3))
            play.Tap(middle).Wait(0.5f);
        // The third tap has closed the egg to input, so the taps that follow are ones it no longer
        // takes.
        Assert.False(egg.m_EnableInput);
        // As it opens, and once the word has jumped out of it.
        foreach (var wait in new[] { 0, EggCtrl.ReleaseSeconds })
            play.Wait(wait).Tap(middle).Until(() => play.SoundsSinceTouch.Contains(Effect.Twinkle.Sound), 0.3f, $"the sparkle of a tap on the open egg after {wait} s more");
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void When_the_word_begins_the_other_letters_shrink_away_with_a_whoosh_and_the_scenes_own_letter_stays(ScreenRatio ratio)
    {
        // This seed deals A a group of several letters.
        using var play = Play.Start(new PlayOptions { Scene = "", Seed = 17, Ratio = ratio }).Do(() => SceneCtrlABC.Instance.ChangSceneABC(0))
            .UntilScene(OldPack.Gameplay).UntilReady();
        // Returns as soon as the word's half has begun, early enough to catch the letters before
        // they shrink.
        PlayLetters(play, "a");
        var word = SceneTwo.Instance()!;
        var main = word.m_gMainChar!;
        // The group of this half still holds the scene's own letter, which is taken out because it
        // has to stay.
        var others = word.m_listChar.Where(letter => letter.Node != main).ToList();
        // An empty rest would satisfy the check on sizes below without testing anything.
        Assert.NotEmpty(others);
        // The whoosh must belong to the shrinking and not to the play of the first half.
        Assert.False(play.Heard(SceneTwo.ShrinkSound));
        play.UntilSound(SceneTwo.ShrinkSound, 2).Wait(0.4f).Snap($"a-shrinking-{ratio}").Wait(0.8f).Snap($"a-shrunk-{ratio}");
        Assert.All(others, letter => Assert.True(letter.Node.LocalScale.X < 0.01f, $"{letter.Node.Name} is still {letter.Node.LocalScale.X:0.00} of its size"));
        Assert.True(main.IsActiveInScene && main.LocalScale.X > 0.1f, $"the scene's own letter is {main.LocalScale.X:0.00} of its size");
    }

    [Fact]
    public void A_letter_dropped_on_another_letters_frame_bumps_it_and_goes_home_and_on_its_own_is_placed()
    {
        using var play = Play.Start("", seed: 2).Do(() => SceneCtrlABC.Instance.ChangSceneABC(4)).UntilScene(OldPack.Gameplay).UntilReady();
        play.Until(() => SceneOne.Instance is { m_listChar.Count: > 1 } one && one.m_listChar.TrueForAll(l => l.IsDraggable), 20);
        var (letter, other) = (SceneOne.Instance!.m_listChar[0], SceneOne.Instance.m_listChar[1]);
        play.Press(letter).Move(other.m_CharFrame, 0.4f).Wait(0.1f);
        // Checked with the finger still down: the letter knows already that it is over a frame
        // that is not its own.
        Assert.True(letter.m_isNotCharFrame);
        play.Release().Wait(1.5f);
        // After the release the wrong frame must not have kept it. The distance check then shows
        // that it went away from there.
        Assert.NotEqual(CharacterAnim.State.END, letter.m_state);
        Assert.True(Vector2.Distance(letter.Node.XY, other.m_CharFrame.XY) > 50 * OldPack.Unit);
        // Nothing of the failed try may stick: the same letter dropped on its own frame is placed
        // as usual.
        play.Until(() => letter.IsDraggable, 5).Drag(letter, letter.m_CharFrame, 0.4f).Wait(0.4f);
        Assert.Equal(CharacterAnim.State.END, letter.m_state);
    }

    [Theory]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void A_letter_that_jumps_back_onto_its_own_frame_hops_beside_it_and_waits_there_for_the_child(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "", Ratio = ratio }).Do(() => SceneCtrlABC.Instance.ChangSceneABC(0))
            .UntilScene(OldPack.Gameplay).UntilReady();
        // Catches the first letter before it jumps, active and still in `INIT`, since the target
        // of its jump has to be changed in time.
        play.Until(() => SceneOne.Instance is { m_listChar: [{ Node.IsActive: true } first, ..] } && first.m_state == CharacterAnim.State.INIT, 10);
        // Its jump out of the frame comes down on the frame again, as a short jump spun and swollen by its pulse may.
        var letter = SceneOne.Instance!.m_listChar[0];
        // Every target asked for is answered with the place of the letter's own frame, which
        // forces the rare landing without a search for a seed.
        letter.Effect.KeepMoveTarget = _ => letter.m_CharFrame.LocalPosition.XY;
        var frame = letter.m_CharFrame;
        play.Until(() => letter.Effect.IsPlaying(EFFECT_NAME.MOVE), 20);
        var placedAlone = false;
        // The condition also keeps a record: `placedAlone` stays true once a placing or a hidden
        // frame has been seen, even if it lasted a moment. It ends the wait early in that case.
        play.Until(() =>
        {
            placedAlone |= letter.m_state == CharacterAnim.State.END || !frame.IsActive;
            return placedAlone || SceneOne.Instance.m_listChar.TrueForAll(l => l.IsDraggable);
        }, 10);
        Assert.False(placedAlone, "the letter was placed on its frame without the child");
        Assert.False(CharacterAnim.Overlaps(letter.Node, frame), $"{letter.Node.Name} waits on its frame at {letter.Node.XY}");
        // A combo sound rewards a placed letter, so none may be heard before the child has done
        // anything.
        Assert.DoesNotContain(play.Sounds, sound => sound.StartsWith("Combo-", StringComparison.Ordinal));
        Assert.Equal(CharacterAnim.State.DRAGnDROP, letter.m_state);
        // It waits there, and the child brings it home like the others.
        play.Wait(1);
        Assert.True(frame.IsActive && letter.m_state == CharacterAnim.State.DRAGnDROP);
        PlayLetters(play, "a-hop");
    }

    [Fact]
    public void A_letter_left_alone_that_flies_towards_its_own_frame_lands_beside_it_and_stays_to_be_dragged()
    {
        using var play = Play.Start("").Do(() => SceneCtrlABC.Instance.ChangSceneABC(2)).UntilScene(OldPack.Gameplay).UntilReady();
        play.Until(() => SceneOne.Instance is { m_listChar.Count: > 0 } one && one.m_listChar.TrueForAll(l => l.IsDraggable), 20);
        var letter = (CharacterDragAnimation)SceneOne.Instance!.m_listChar[0];
        var frame = letter.m_CharFrame;
        // The true result shows that the flight was accepted. A refused one would leave the letter
        // at rest and make the checks below meaningless.
        Assert.True(letter.RunFreeTouch(frame.LocalPosition));
        play.Until(() => !letter.m_isFreeTouch, CharacterDragAnimation.FlightSeconds + 1).Wait(0.5f);
        Assert.Equal(CharacterAnim.State.DRAGnDROP, letter.m_state);
        Assert.True(frame.IsActive && letter.IsDraggable);
        Assert.False(CharacterAnim.Overlaps(letter.Node, frame), $"{letter.Node.Name} rests on its frame at {letter.Node.XY}");
        // The letter must still answer to the child after such a flight, and only then reach
        // `END`.
        play.Drag(Seen(letter), frame, 0.4f).Wait(0.4f);
        Assert.Equal(CharacterAnim.State.END, letter.m_state);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Phone)]
    public void A_letter_left_alone_that_flies_onto_another_letter_or_its_frame_lands_beside_them(ScreenRatio ratio)
    {
        using var play = Play.Start(OldPack.Gameplay, seed: 2, ratio: ratio).UntilReady();
        // Seed 2 deals five letters here, which puts index 2 in the middle of a full row.
        play.Until(() => SceneOne.Instance is { m_listChar.Count: 5 } one && one.m_listChar.TrueForAll(l => l.IsDraggable), 20).Wait(0.5f);
        var (letter, other) = ((CharacterDragAnimation)SceneOne.Instance!.m_listChar[0], SceneOne.Instance.m_listChar[2]);
        // A finger held on the sand keeps the letters from wandering off on their own meanwhile.
        play.Press(new Vector2(0.02f, 0.02f));
        // Both targets are read before the first flight: the other letter's place, then that of
        // its frame.
        foreach (var target in new[] { other.Node.LocalPosition, other.m_CharFrame.LocalPosition })
        {
            Assert.True(letter.RunFreeTouch(target));
            play.Until(() => !letter.m_isFreeTouch, CharacterDragAnimation.FlightSeconds + 1);
            // The place is noted right after the landing and compared a second later, which
            // uncovers a letter that is first let down on another and pushed away afterwards.
            var landed = letter.Node.XY;
            play.Wait(1);
            Assert.False(CharacterAnim.Overlaps(letter.Node, other.Node) || CharacterAnim.Overlaps(letter.Node, other.m_CharFrame),
                $"{ratio}: {letter.Node.Name} rests at {letter.Node.XY} on {other.Node.Name} at {other.Node.XY} or its frame");
            // It stays where it came down, to be dragged from there, and is not bumped back to where it first landed.
            Assert.True(Vector2.Distance(landed, letter.Node.XY) < 1, $"{ratio}: {letter.Node.Name} moved on from {landed} to {letter.Node.XY}");
            Assert.True(letter.IsDraggable && letter.m_state == CharacterAnim.State.DRAGnDROP);
        }
        play.Release();
        PlayLetters(play, "fly-apart");
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    public void A_row_of_five_letters_spreads_over_most_of_the_valley_on_every_screen_and_stays_whole(ScreenRatio ratio)
    {
        using var play = Play.Start(OldPack.Gameplay, seed: 2, ratio: ratio).UntilReady();
        play.Until(() => SceneOne.Instance is { m_listChar.Count: > 0 } one && one.m_listChar.TrueForAll(l => l.IsDraggable), 20);
        // The colliders of the frames are measured, not the letters, because the letters have
        // already jumped away from the row.
        var frames = SceneOne.Instance!.m_listChar.Select(letter => letter.m_CharFrame.Require<Collider>().Bounds).ToList();
        Assert.Equal(5, frames.Count);
        var (left, right) = (frames.Min(frame => frame.Left), frames.Max(frame => frame.Right));
        var half = Screen.Size.X / 2;
        // Half the screen's width is the measure, so the row must cover between 55 and 95 percent
        // of the whole width.
        Assert.InRange(right - left, 1.1f * half, 1.9f * half);
        // Only the lowest frame is held to the range: at least 100 units on the tablet and 75 on
        // the wide screen, at most 130 on both.
        Assert.InRange(frames.Min(frame => frame.Height), ratio == ScreenRatio.Tablet ? 100 : 75, 130);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void While_the_letters_wait_their_frames_stay_plain_to_see_in_their_letters_colour(ScreenRatio ratio)
    {
        using var play = Play.Start(OldPack.Gameplay, seed: 2, ratio: ratio).UntilReady();
        play.Until(() => SceneOne.Instance is { m_listChar.Count: > 0 } one && one.m_listChar.TrueForAll(l => l.IsDraggable), 20).Wait(1);
        foreach (var letter in SceneOne.Instance!.m_listChar)
        {
            var frame = letter.m_CharFrame;
            Assert.True(letter.FrameEffect.Alpha >= 0.7f, $"{ratio}: the frame of {letter.Node.Name} has faded to {letter.FrameEffect.Alpha:0.00}");
            var (tint, colour) = (LetterFigure.FigureOf(frame)!.Silhouette!.Value, ((CharacterDragAnimation)letter).p_ColorEffect);
            // The mean distance from white, 0 for white and 1 for black. Pure red gives (3 - 1) /
            // 3, about 0.67, so the frame of a red letter needs a tint of at least 0.27.
            static float FromWhite(Color c) => (3 - c.R - c.G - c.B) / 3;
            Assert.True(FromWhite(tint) >= 0.4f * FromWhite(colour), $"{ratio}: the frame of {letter.Node.Name} is too pale, {tint} for {colour}");
        }
    }

    /// <summary>
    /// What a child sees of the frames while the letters wait: each stands whole on the board's plain slate, brighter than
    /// it by far, with nothing of the valley behind it; a dark star under each frame lights in the sun's colour as its letter
    /// is placed, and only then.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ratios))]
    public void The_frames_stand_out_on_a_plain_board_and_a_star_lights_under_each_placed_letter(ScreenRatio ratio)
    {
        using var play = Play.Start(OldPack.Gameplay, seed: 2, ratio: ratio).UntilReady();
        play.Until(() => SceneOne.Instance is { m_listChar.Count: > 0 } one && one.m_listChar.TrueForAll(l => l.IsDraggable), 20).Wait(1);
        var one = SceneOne.Instance!;
        var letters = one.m_listChar;
        Assert.Equal(5, letters.Count);
        var board = one.Board!;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        var slate = OnScreen(board.Node.Find("Slate")!.Require<Visual>());
        Assert.True(screen.Contains(slate.Min) && screen.Contains(slate.Max), $"{ratio}: the slate {slate} is cut by the screen");
        // The hand that shows a waiting child the way would cross the frames: a touch puts it away.
        play.Tap(new Vector2(0.5f, 0.97f));
        var figures = letters.Select(letter => LetterFigure.FigureOf(letter.m_CharFrame)!).ToList();
        // Two pictures are taken, with the frames' figures and without them. A pixel that differs
        // belongs to a frame, and the second picture tells what lies behind it.
        using var shown = play.Picture(Screen.Height / 2);
        figures.ForEach(figure => figure.Node.IsActive = false);
        using var behind = play.Picture(Screen.Height / 2);
        // The figures are switched on again, as the letters are dragged onto these frames further
        // down.
        figures.ForEach(figure => figure.Node.IsActive = true);
        foreach (var (letter, figure) in letters.Zip(figures))
        {
            var box = OnScreen(figure);
            Assert.True(slate.Contains(box.Min) && slate.Contains(box.Max), $"{ratio}: the frame of {letter.Node.Name} {box} leaves the slate {slate}");
            var (frame, back) = (new List<float>(), new List<float>());
            foreach (var (x, y) in Pixels(shown, box))
            {
                var (seen, under) = (shown.GetPixel(x, y), behind.GetPixel(x, y));
                // Differences up to 0.1 over the three colours together are taken as noise and not
                // as part of the frame.
                if (Math.Abs(seen.R - under.R) + Math.Abs(seen.G - under.G) + Math.Abs(seen.B - under.B) > 0.1f)
                {
                    frame.Add(Luminance(seen));
                    back.Add(Luminance(under));
                }
            }
            Assert.True(frame.Count > 50, $"{ratio}: the frame of {letter.Node.Name} covers {frame.Count} pixels");
            // The usual contrast ratio of two luminances: 0.45 on 0.075 gives 0.5 / 0.125 = 4,
            // which just passes.
            var contrast = (frame.Average() + 0.05f) / (back.Average() + 0.05f);
            Assert.True(contrast >= 4, $"{ratio}: the frame of {letter.Node.Name} is {contrast:0.0} times as bright as what stands behind it");
            var mean = back.Average();
            // The standard deviation of the brightness behind the frame. A plain board stays near
            // zero, while a landscape showing through would spread it.
            var spread = MathF.Sqrt(back.Average(l => (l - mean) * (l - mean)));
            Assert.True(spread < 0.03f, $"{ratio}: behind the frame of {letter.Node.Name} the valley shows, its brightness spread {spread:0.000}");
        }

        bool Lit(CharacterAnim letter)
        {
            using var picture = play.Picture(Screen.Height / 2);
            // Takes only the middle half of the star's box, where its points and the board around
            // it don't count, and asks for more than half of the pixels to be bright yellow.
            var star = OnScreen(board.StarOf(letter.m_CharFrame)!.Require<Visual>());
            var pixels = Pixels(picture, Rect.Around(star.Center, star.Size * 0.5f)).Select(p => picture.GetPixel(p.X, p.Y)).ToList();
            return pixels.Count(seen => seen.R > 0.9f && seen.G > 0.7f && seen.B < 0.5f) > pixels.Count / 2;
        }
        // No star may be lit before the first letter is placed.
        Assert.DoesNotContain(letters, Lit);
        foreach (var (i, letter) in letters.ToList().Index())
        {
            play.Until(() => letter.IsDraggable, 5).Drag(Seen(letter), letter.m_CharFrame, 0.4f).Wait(0.3f);
            // With i = 1 of five letters the expected row is true, true, false, false, false. A
            // star that lights early, late or under the wrong frame breaks the equality.
            Assert.True(letters.Select((other, k) => k <= i).SequenceEqual(letters.Select(Lit)),
                $"{ratio}: with {i + 1} letters placed the stars lit are {string.Join(", ", letters.Select(Lit))}, placed {string.Join(", ", letters.Select(l => l.m_isEnd))}");
        }
    }

    /// <summary>
    /// In the word's half the letter's frame stands off the board, beside the word on the valley's pale sand and fence: a
    /// hollow of damp sand rimmed in white, nearly half of it or more stands out darker from them, even for the yellow C and
    /// the orange B, where a pale frame in the letter's colour hardly stood out at all (a fifth of it at best).
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet, 0)]
    [InlineData(ScreenRatio.Wide, 2)]
    [InlineData(ScreenRatio.Phone, 1)]
    public void In_the_words_half_the_letters_frame_is_a_hollow_that_stands_out_from_the_pale_sand(ScreenRatio ratio, int letter)
    {
        using var play = Play.Start(new PlayOptions { Scene = "", Ratio = ratio, Seed = 2 }).Do(() => SceneCtrlABC.Instance.ChangSceneABC(letter))
            .UntilScene(OldPack.Gameplay).UntilReady();
        // The frame beside the word exists for the child only in the second half, after the egg
        // has been cracked.
        PlayLetters(play, OldPack.LetterOf(letter).ToLowerInvariant());
        play.Until(() => SceneTwo.Instance()?.m_eggCtrl is { m_EnableInput: true }, 15).Wait(0.5f);
        var egg = SceneTwo.Instance()!.m_eggCtrl!;
        foreach (var _ in Enumerable.Range(0, 3))
            play.Tap(egg.Node.XY + new Vector2(0, 130 * OldPack.Unit)).Wait(0.5f);
        var main = SceneTwo.Instance()!.m_gMainChar!.Require<CharacterDragAnimation>();
        play.Until(() => main.IsDraggable && main.m_state == CharacterAnim.State.DRAGnDROP, 20).Wait(1);
        var figure = LetterFigure.FigureOf(main.m_CharFrame)!;
        // The same comparison of pictures as on the board, with and without the frame, but for a
        // single figure.
        using var shown = play.Picture(Screen.Height / 2);
        figure.Node.IsActive = false;
        using var behind = play.Picture(Screen.Height / 2);
        figure.Node.IsActive = true;
        var (frame, darker) = (0, 0);
        foreach (var (x, y) in Pixels(shown, OnScreen(figure)))
        {
            var (seen, under) = (shown.GetPixel(x, y), behind.GetPixel(x, y));
            if (Math.Abs(seen.R - under.R) + Math.Abs(seen.G - under.G) + Math.Abs(seen.B - under.B) <= 0.1f)
                continue;
            frame++;
            // A pixel counts as darker only if its luminance is more than 0.1 below that of the
            // ground behind it. The white rim covers pixels of the frame without adding to this
            // count.
            darker += Luminance(seen) < Luminance(under) - 0.1f ? 1 : 0;
        }
        // A figure that was not drawn would give 0 darker pixels of 0 and pass the share below, so
        // a least size is asked for first.
        Assert.True(frame > 50, $"{ratio}: the frame covers {frame} pixels");
        Assert.True(darker >= 0.4f * frame, $"{ratio}: {darker} of the frame's {frame} pixels stand out darker from the pale ground behind them");
    }

    static Rect OnScreen(Visual visual) => Rect.Between(visual.Node.WorldToScreen(visual.Bounds.Min), visual.Node.WorldToScreen(visual.Bounds.Max));

    /// <summary>The pixels of a picture of the screen within a box on the screen.</summary>
    static IEnumerable<(int X, int Y)> Pixels(Texture picture, Rect box)
    {
        // Scales from the screen to the picture: in a picture 640 wide of a screen 1280 wide, x =
        // 200 becomes 100. The far edges are left out of the loops, so a box at the screen's
        // border stays within the picture.
        var (low, high) = (box.Min / Screen.Size * picture.Size, box.Max / Screen.Size * picture.Size);
        for (var x = (int)low.X; x < (int)high.X; x++)
        {
            for (var y = (int)low.Y; y < (int)high.Y; y++)
                yield return (x, y);
        }
    }

    /// <summary>How bright a colour looks, from 0 for black to 1 for white.</summary>
    static float Luminance(Color c)
    {
        // Undoes the sRGB curve, since stored colour values do not grow evenly with light. The
        // weights then add up to 1 with green counting most: pure green gives 0.7152 and pure blue
        // 0.0722.
        static float Linear(float v) => v <= 0.04045f ? v / 12.92f : MathF.Pow((v + 0.055f) / 1.055f, 2.4f);
        return 0.2126f * Linear(c.R) + 0.7152f * Linear(c.G) + 0.0722f * Linear(c.B);
    }

    /// <summary>Drags every letter of the letters' half onto its frame, each once it may be dragged.</summary>
    internal static void PlayLetters(Play play, string name)
    {
        // Waits until all the letters have landed. The count guards against the moment when the
        // group is still empty and `TrueForAll` would already hold.
        play.Until(() => SceneOne.Instance is { m_listChar.Count: > 0 } one && one.m_listChar.TrueForAll(letter => letter.IsDraggable), 20);
        play.Snap(name + "-letters");
        // A letter dragged over another that rests bumps it home, and the child waits for it to come down again.
        foreach (var letter in SceneOne.Instance!.m_listChar.ToList())
            play.Until(() => letter.IsDraggable, 5).Drag(Seen(letter), letter.m_CharFrame, 0.4f).Wait(0.4f);
        // Returns once the word's half is in its second or third state, so callers may use
        // `SceneTwo.Instance()` right afterwards.
        play.Until(() => SceneTwo.Instance() is { m_state: SceneTwo.State.TWO or SceneTwo.State.THREE }, 10);
    }

    /// <summary>Cracks the egg and drags the letter onto its frame before the word.</summary>
    internal static void PlayWord(Play play, string name)
    {
        // Needs the letters' half finished first, because the egg belongs to the half that follows
        // it.
        play.Until(() => SceneTwo.Instance()?.m_eggCtrl is { m_EnableInput: true }, 15).Wait(0.5f).Snap(name + "-egg");
        var egg = SceneTwo.Instance()!.m_eggCtrl!;
        foreach (var _ in Enumerable.Range(0, 3))
            play.Tap(egg.Node.XY + new Vector2(0, 130 * OldPack.Unit)).Wait(0.5f);
        var main = SceneTwo.Instance()!.m_gMainChar!.Require<CharacterDragAnimation>();
        // The letter has to jump out of its frame again before it can be dragged. The state is
        // asked for too, since being draggable alone does not say that the dragging phase has
        // begun.
        play.Until(() => main.IsDraggable && main.m_state == CharacterAnim.State.DRAGnDROP, 20).Snap(name + "-word");
        play.Drag(Seen(main), main.m_CharFrame, 0.4f).Wait(0.3f);
        play.Until(() => SceneTwo.Instance()!.m_state == SceneTwo.State.FOUR, 5);
        // The story's sound is named after the word that was dealt: index 0 means the letter's
        // first word, anything else its second.
        play.UntilSound("Story-Letter-" + (SceneTwo.Instance()!.m_nRandom == 0 ? FirstWord(name) : SecondWord(name)), 10).Wait(3)
            .Snap(name + "-story");
    }

    /// <summary>
    /// Where a child would take hold of a letter: the point of its box nearest its middle that no other letter covers, as
    /// letters that landed close may lie over one another.
    /// </summary>
    internal static Target Seen(CharacterAnim letter)
    {
        var box = letter.Node.Require<Collider>().Bounds;
        // Seven by seven points over the inner 80 percent of the box, sorted from the middle
        // outward. The index 3 gives 0.1 + 0.8 * 3 / 6 = 0.5, so the exact middle is tried first.
        var points = from i in Enumerable.Range(0, 7)
                     from j in Enumerable.Range(0, 7)
                     let world = box.Min + box.Size * new Vector2(0.1f + 0.8f * i / 6, 0.1f + 0.8f * j / 6)
                     orderby Vector2.Distance(world, box.Center)
                     select letter.Node.WorldToScreen(world);
        foreach (var point in points)
        {
            // A point is good if the topmost thing there is the letter or a part of it, which is
            // what a finger would get.
            if (PointerEvents.TopAt(point)?.IsAtOrBelow(letter.Node) == true)
                return Target.Pixel(point);
        }
        // When every point is covered the letter itself is the target, and the play aims as it
        // would without this search.
        return letter;
    }

    static string FirstWord(string letter) => Mechanics.Films.LetterStories.WordsOf(letter)[0].Word;

    static string SecondWord(string letter) => Mechanics.Films.LetterStories.WordsOf(letter)[1].Word;
}

/// <summary>Pictures of a play for a developer to look at, taken only when ZINGO_ALPHABET_SHOTS names a folder.</summary>
static class Snapshots
{
    /// <summary>
    /// Read once when the class is first used, so changing the variable during a run has no effect.
    /// </summary>
    static readonly string? Folder = Environment.GetEnvironmentVariable("ZINGO_ALPHABET_SHOTS");

    /// <summary>
    /// Hands the play back in both cases, so it can stand in the middle of a chain and costs
    /// nothing without a folder.
    /// </summary>
    public static Play Snap(this Play play, string name) => Folder is null ? play : play.Shot(Path.Combine(Folder, name + ".png"));
}

/// <summary>
/// Small pieces of the pack, checked without playing a letter's game: the naming of pictures and
/// scenes, the wheel's arithmetic and the pace of the effects.
/// </summary>
public class OldPackPartsTests
{
    /// <summary>
    /// The ending is taken off as often as it is repeated, and a name without it stays as it is.
    /// </summary>
    [Theory]
    [InlineData("LetterA.png", "LetterA")]
    [InlineData("LetterA.png.png", "LetterA")]
    [InlineData("Apple", "Apple")]
    public void A_pictures_name_loses_every_png(string file, string name) => Assert.Equal(name, ImageTextAssetABC.NameOf(file));

    /// <summary>
    /// The last two rows close the circle: A follows Z, and Z comes before A.
    /// </summary>
    [Theory]
    [InlineData("C", "D", "B")]
    [InlineData("Z", "A", "Y")]
    [InlineData("A", "B", "Z")]
    public void The_test_buttons_step_through_scenes_named_by_letters(string scene, string next, string previous)
    {
        Assert.Equal(next, CTestGame.NextOf(scene));
        Assert.Equal(previous, CTestGame.PreviousOf(scene));
    }

    /// <summary>
    /// Steps are about 13.85 degrees and Z rests where the turn closes. At 6 the wheel is 6 past Z.
    /// At 7 it is beyond the half step of 6.9, so A is nearest, still 13.8 - 7 = 6.8 ahead and
    /// therefore negative.
    /// </summary>
    [Theory]
    [InlineData(6, 25, 6)]
    [InlineData(7, 0, -6.8)]
    [InlineData(359.9, 25, 1.1)]
    [InlineData(13.8, 0, 0)]
    public void The_wheel_names_the_letter_nearest_its_choosing_place_and_how_far_it_is_past_it(float angle, int letter, float deviation)
    {
        using var play = Play.Start(stage => stage.Add("Wheel").With<DragWheel>());
        play.Do(() =>
        {
            var wheel = play.Get<DragWheel>("Wheel");
            wheel.Angle = angle;
            // One call gives both answers, the nearest letter as its result and the distance past
            // it through `off`, which is compared to one decimal place.
            Assert.Equal(letter, wheel.CheckCenter(out var off));
            Assert.Equal(deviation, off, 1);
        });
    }

    [Fact]
    public void The_effects_step_per_physics_step_so_a_nominal_second_of_fading_lasts_longer()
    {
        using var play = Play.Start(stage => stage.Add("Box").Sprite(Sprite.Box(10, 10)).With<SpriteEffect>());
        var effect = play.Get<SpriteEffect>("Box");
        var ends = new List<EFFECT_NAME>();
        play.Do(() =>
        {
            // Records the effects in the order in which they finish, since the order is what this
            // test is about.
            effect.OnFinishEffect += info => ends.Add(info.name);
            effect.Alpha = 0;
            // Both effects are asked for the same second and start together, so any difference in
            // their ends comes from how they step.
            effect.PlayFadeIn(255, 1, 0);
            effect.PlayMoveAndScale(effect.Node.LocalPosition, 2, 1, 0);
        });
        play.Wait(1.05f);
        Assert.Equal([EFFECT_NAME.MOVE_n_SCALE], ends);
        // Just past the nominal second the fade is at 0.8 to 0.9, while the move and scale is
        // done. A quarter of a second later the fade has ended too.
        Assert.InRange(effect.Alpha, 0.8f, 0.9f);
        play.Wait(0.25f);
        Assert.Equal([EFFECT_NAME.MOVE_n_SCALE, EFFECT_NAME.FADE_IN], ends);
    }
}
