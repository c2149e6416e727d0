/*
 * Fruit stories are played here from the menu, directly by scene name and on the island's TV, and
 * are checked as they run. The voice lines serve as the clock: a test waits for a numbered sound,
 * then reads the caption, actor or sun that belongs to that moment. AssertCaptions holds the
 * layout rules shared by the apple's test and the long run over the other fruits. Captions are
 * measured partly in world units and partly in screen units, with ScreenBox turning the first into
 * the second.
 */
using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Fruits.Tests;

public sealed class StoryboardTests
{
    [Fact]
    public void A_fruits_story_plays_its_parts_with_captions_and_words_and_then_offers_the_steps_left()
    {
        using var play = Play.Start().ToFruitMenu().ChooseFruit(Fruit_Name.Apple)
            .ChooseStep("Storyboard", GlobalDefine.FRUITS_STORYBOARD);
        play.UntilObject("Part 1/Caption 1").UntilSound("Story-Apple-1");
        play.UntilObject("Part 2", 20);
        // Part 1 must have gone by the time Part 2 is there, so that two pictures never stand
        // together at this point.
        Assert.False(play.Has("Part 1"));
        Assert.False(play.Game.Idle.IsCalm);
        play.UntilSound("Story-Apple-6", 30).UntilObject(FruitsUi.GroupName, 15).Wait(1);
        Assert.True(play.Has("Part 3"));

        // The steps wait over the story's last picture, and the screen rests while they do, once what they set going is over.
        Assert.True(play.Game.Idle.IsCalm);
        // The wait is the watch's limit in frames turned into seconds, so the screen has to be
        // idling once that limit has passed.
        play.Wait(IdleWatch.MostFramesFollowed / (float)Time.FramesPerSecond);
        Assert.True(play.Game.Idle.IsIdling);
        Assert.Equal(1, play.Read(() => DataCtr.GetStatus(GlobalDefine.FRUITS_STORYBOARD)));
        // The story has just been marked done, with status 1, so its own icon is missing from
        // those offered.
        Assert.Equal(["Takecare", "MenuCooking"], play.Get<MenuIconCtr>().ActiveIcons.Select(icon => icon.Name));
        Assert.True(play.Has(FruitsUi.PanelName));
        play.Tap(KitButtons.HomeButtonName).Wait(0.5f).Tap(KitButtons.HomeButtonName).UntilScene(GlobalDefine.FRUITS_MENU);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Every_caption_is_a_pill_at_the_top_clear_of_the_home_button_and_the_sun_and_on_the_squarer_screen_above_the_picture(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Ratio = ratio }).ToFruitMenu().ChooseFruit(Fruit_Name.Apple)
            .ChooseStep("Storyboard", GlobalDefine.FRUITS_STORYBOARD);
        AssertCaptions(play, FruitStories.Of(Fruit_Name.Apple), ratio);
        play.UntilObject(FruitsUi.GroupName, 15).Wait(1);
        play.Tap(KitButtons.HomeButtonName).Wait(0.5f).Tap(KitButtons.HomeButtonName).UntilScene(GlobalDefine.FRUITS_MENU);
    }

    /// <summary>
    /// The apple's second caption, "Whoosh! The wind shakes the tree…", stands grown at the top for most of its shot while its
    /// words are told, so that it is read large and not caught small as it swells or shrinks, and is gone before the next.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void A_caption_stands_large_while_its_words_are_told(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Ratio = ratio }).ToFruitMenu().ChooseFruit(Fruit_Name.Apple)
            .ChooseStep("Storyboard", GlobalDefine.FRUITS_STORYBOARD);
        play.UntilSound("Story-Apple-2", 30);
        const string caption = "Part 1/Caption 2";
        // The caption's large time is added up from samples 0.1 s apart over five seconds, so it
        // is an estimate to about one step.
        var (grown, step) = (0f, 0.1f);
        for (var t = 0f; t < 5; t += step)
        {
            // A caption that is not there counts as width 0, so the time before it appears and
            // after it goes adds nothing.
            var width = play.Read(() => play.Has(caption) ? play.Find($"{caption}/Rim").Require<Visual>().Bounds.Width : 0);
            if (width >= 0.5f * Screen.Width)
                grown += step;
            // A picture is saved only if the environment variable names a folder. The half-step
            // tolerance picks the one sample nearest 2.5 s, since adding up 0.1 does not land on
            // it exactly.
            if (MathF.Abs(t - 2.5f) < step / 2 && Environment.GetEnvironmentVariable("FRUITS_SHOTS") is { Length: > 0 } folder)
                play.Shot(Path.Combine(folder, $"apple-whoosh-{ratio}.png"));
            play.Wait(step);
        }
        Assert.True(grown >= 3, $"{ratio}: the caption stands grown for only {grown:0.0} s of its shot");
        // Five seconds after its voice began the caption must be gone; together with the three
        // seconds above, this bounds its stay from both sides.
        Assert.False(play.Read(() => play.Has(caption)), $"{ratio}: the caption is still there as the next shot begins");
    }

    /// <summary>
    /// Pairs each fruit except the apple with each screen ratio. The apple is left out because the
    /// shorter caption test already covers it.
    /// </summary>
    public static TheoryData<Fruit_Name, ScreenRatio> FruitsAndRatios()
    {
        var data = new TheoryData<Fruit_Name, ScreenRatio>();
        foreach (var fruit in Enum.GetValues<Fruit_Name>().Where(fruit => fruit != Fruit_Name.Apple))
            foreach (var ratio in Enum.GetValues<ScreenRatio>())
                data.Add(fruit, ratio);
        return data;
    }

    [Theory]
    [Trait("Run", SideBySide.Long)]
    [MemberData(nameof(FruitsAndRatios))]
    public void Every_page_of_every_fruits_story_keeps_its_caption_at_the_top_and_clear_of_the_sun(Fruit_Name fruit, ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Ratio = ratio }).ToFruitMenu().ChooseFruit(fruit)
            .ChooseStep("Storyboard", GlobalDefine.FRUITS_STORYBOARD);
        AssertCaptions(play, FruitStories.Of(fruit), ratio);
    }

    /// <summary>
    /// Plays the story through, and checks each caption as it stands grown: a pill at the top, on the screen, clear of the home
    /// button and of the sun where the setting has one, its words large, on lines of near one length, and on the squarer
    /// screen in the band of sky above the picture.
    /// </summary>
    static void AssertCaptions(Play play, FruitStory story, ScreenRatio ratio)
    {
        // How far the sun's rays reach, in the radii of its face.
        const float HomeMargin = 40, Band = 30, RaysReach = 1.65f;
        // The height also gives the upper edge of a centred picture 1152 high, used for the
        // squarer screen below. On a screen 1500 high that edge is (1500 + 1152) / 2 = 1326, and a
        // caption may reach down to 1296.
        var size = Screen.SizeOf(ratio);
        var line = 0;
        foreach (var (part, index) in story.Parts.Select((part, index) => (part, index + 1)))
        {
            for (var shot = 1; shot <= part.Shots.Length; shot++)
            {
                // The caption swells as its line starts; measuring before it has grown and settled
                // would give sizes that are too small.
                play.UntilSound($"Story-{story.Fruit}-{++line}", 30).Wait(TextControll.Grow + TextControll.Settle);
                var caption = $"Part {index}/Caption {shot}";
                var (rim, plate, words, layout, home) = play.Read(() => (play.Find($"{caption}/Rim").Require<Visual>().Bounds,
                    play.Find($"{caption}/Plate").Require<Visual>().Bounds, play.Find($"{caption}/Words").Require<Visual>().Bounds,
                    play.Find($"{caption}/Words").Require<TextView>().Layout,
                    play.Find(FruitsUi.HomeName).Require<UiRect>().Bounds.Grown(HomeMargin)));
                var lines = layout.LineCount;
                // The rim is in world units, but the home button and the screen size are not, so
                // the rim is converted before they are compared.
                var pill = play.Read(() => ScreenBox(rim));
                var name = $"{ratio}: {story.Fruit}'s {caption}";
                Assert.True(pill.Left >= 0 && pill.Right <= size.X && pill.Top <= size.Y, $"{name} at {pill} leaves the screen");
                // Y grows upwards here, so the gap is the screen's height less the pill's top:
                // under 50 on a screen 1000 high.
                Assert.True(size.Y - pill.Top < 0.05f * size.Y, $"{name} at {pill} is not at the top");
                Assert.False(pill.Overlaps(home), $"{name} at {pill} crowds the home button {home}");
                Assert.True(plate.Height >= words.Height + 30, $"{name}'s words {words} crowd its plate {plate}");
                // The words are large enough for a parent to read at a glance, on each of their lines.
                Assert.True(lines <= 2 && words.Height >= lines * (ratio == ScreenRatio.Tablet ? 0.035f : 0.06f) * size.Y, $"{name}'s {lines} lines are only {words.Height} tall");
                // Words on two lines split near evenly, leaving no word alone on the second.
                if (lines == 2)
                {
                    // Letters whose centres round to the same ten units of height form one line,
                    // and its width runs from its leftmost to its rightmost edge. Sorted, the
                    // shorter comes first: widths of 300 and 400 pass at 0.75, while 200 and 400
                    // fail at 0.5.
                    var widths = layout.Characters.GroupBy(letter => MathF.Round(letter.Box.Center.Y / 10))
                        .Select(line => line.Max(letter => letter.Box.Right) - line.Min(letter => letter.Box.Left)).Order().ToList();
                    Assert.True(widths.Count == 2 && widths[0] > 0.6f * widths[1], $"{name}'s two lines, {string.Join(" and ", widths)} wide, are not balanced");
                }
                // The squarer screen shows a band of sky above what the wider ones show: the caption stays in it.
                if (ratio == ScreenRatio.Tablet)
                    Assert.True(pill.Bottom >= (size.Y + 1152) / 2 - Band, $"{name} at {pill} hangs down into the picture");
                // The sun of a sky shines beside the caption, with the whole ring of its rays.
                var (suns, view) = play.Read(() => (World.AllNodes().Where(node => node.Name == Props.SunName && node.IsActiveInScene)
                    .Select(node => node.Find("sun")!.Require<SpriteView>().Bounds).ToList(), Camera.Main.View));
                // A setting without an active sun gives an empty list, and both checks are
                // skipped.
                foreach (var face in suns)
                {
                    // A face 100 wide has a radius of 50, so its rays reach 82.5 from its centre.
                    var reach = RaysReach * face.Width / 2;
                    // Clamping the sun's centre to the rim gives the rim's nearest point. If the
                    // centre lies behind the caption the distance is 0, which fails.
                    var gap = Vector2.Distance(face.Center, Vector2.Clamp(face.Center, rim.Min, rim.Max));
                    Assert.True(gap >= reach, $"{name} at {rim} covers the rays of the sun at {face.Center}, {gap:0} from it");
                    // Only the face has to be whole on the screen; its rays may run over the edge.
                    Assert.True(view.Contains(face.Min) && view.Contains(face.Max), $"{ratio}: the sun {face} is not whole on the screen {view}");
                }
            }
        }
    }

    static Rect ScreenBox(Rect world) =>
        Rect.Between(Camera.Main.WorldToScreen(world.Min.WithZ(0)), Camera.Main.WorldToScreen(world.Max.WithZ(0)));

    [Theory]
    [Trait("Run", SideBySide.Long)]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Every_story_ends_with_its_fruit_as_tall_as_the_farms_cow_and_its_friends_whole_on_the_screen(ScreenRatio ratio)
    {
        // About 438 units, the least height allowed for the fruit in the last picture.
        const float FruitHeight = 0.38f * 1152, Margin = 10;
        foreach (var story in FruitStories.All)
        {
            using var play = Play.Start($"{GlobalDefine.FRUITS_STORYBOARD}:{story.Fruit}", ratio: ratio).UntilReady();
            // The last voice line and then the step icons mark the story's end, when the actors
            // are measured where they finish.
            play.UntilSound(story.Lines.Last().Sound, 60).UntilObject(FruitsUi.GroupName, 15);
            var part = story.Parts.Length;
            var film = play.Get<RigView>($"Part {part}/Film");
            // The visible area is centred on the origin and built from the camera's half sizes,
            // hence the doubling.
            var screen = play.Read(() => Rect.Around(Vector2.Zero, 2 * new Vector2(Camera.Main.HalfWidth, Camera.Main.SeenHalfHeight)));
            foreach (var actor in story.Parts[^1].Cast.Where(actor => actor.IsAlive))
            {
                var bounds = play.Read(() => film.Bone(actor.Name).Bounds);
                // Left, right and bottom are checked with 10 units to spare; the top is not.
                Assert.True(bounds.Left >= screen.Left - Margin && bounds.Right <= screen.Right + Margin && bounds.Bottom >= screen.Bottom - Margin,
                    $"{story.Fruit}'s {actor.Name} ends at {bounds} on a screen of {screen} at {ratio}");
            }
            // The fruit is found by its name within the rig's name, whatever the case. First
            // throws if the last part has no such living actor, so renaming a rig can break this
            // test.
            var fruit = play.Read(() => film.Bone(story.Parts[^1].Cast.First(actor => actor.IsAlive && actor.Rig.Name.Contains(story.Fruit.ToString(), StringComparison.OrdinalIgnoreCase)).Name).Bounds);
            Assert.True(fruit.Height >= FruitHeight, $"{story.Fruit} is only {fruit.Height} tall at the end");
        }
    }

    [Fact]
    [Trait("Run", SideBySide.Long)]
    public void The_island_tv_plays_every_fruits_story_to_its_end_and_comes_back()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_LightHouse");
        play.Wait(1).Tap("Icon Fruit").Wait(1.5f).Tap("PlayBtn");
        foreach (var story in FruitStories.All)
        {
            play.UntilObject($"{story.Fruit}", 10).Wait(0.5f);
            // The watermelon is reached only after a swipe to the left, from 0.8 to 0.3 of the
            // screen's width.
            if (story.Fruit == Fruit_Name.Watermelon)
                play.Drag(Target.Fraction(0.8f, 0.6f), Target.Fraction(0.3f, 0.6f)).Wait(1.5f);
            play.Tap($"{story.Fruit}").UntilScene(GlobalDefine.ZINGO_SCENE_TV_PLAYER).UntilReady();
            play.UntilObject($"{FruitStoryFilms.TvTopic}{story.Fruit}", 10);
            // The lines are awaited in their order, each with its own 20 seconds, and the return
            // to the TV comes afterwards without a tap.
            foreach (var (sound, _) in story.Lines)
                play.UntilSound(sound, 20);
            play.UntilScene(GlobalDefine.ZINGO_TV, 20).UntilReady();
        }
        play.LeaveForIsland();
    }

    [Fact]
    public void The_mangos_castle_is_the_only_one_on_its_beach_and_falls_as_the_wave_sweeps_over_it()
    {
        using var play = Play.Start($"{GlobalDefine.FRUITS_STORYBOARD}:{Fruit_Name.Mango}").UntilReady();
        play.UntilSound("Story-Mango-3", 20);
        var story = play.Find("STBMango");
        for (var part = 1; part <= 3; part++)
            Assert.False(play.Read(() => story[$"Part {part}/Setting"].FindDeep("sandcastle")?.IsActive ?? false), $"the beach of part {part} has a castle of its own");
        var film = play.Get<RigView>("Part 2/Film");
        // Taken as the third line starts, this is the measure for the castle's height and place.
        // The live bounds shrink as it falls, so the wave is compared with these.
        var standing = play.Read(() => film.Bone("castle").Bounds);
        var (before, after) = (0, 0);
        play.Until(() =>
        {
            var (wave, castle) = play.Read(() => (film.Bone("wave").Bounds, film.Bone("castle").Bounds));
            // The wave comes from the right: until its left edge reaches the castle's right edge,
            // the castle must keep over 95% of its height.
            if (wave.Left > standing.Right)
            {
                Assert.True(castle.Height > 0.95f * standing.Height, $"the castle falls at {castle} before the wave {wave} reaches it");
                before++;
            }
            else if (wave.Right < standing.Left)
            {
                // With the wave wholly past on the left, less than a tenth may remain. While the
                // two overlap neither branch runs, so the fall itself is free to take any shape.
                Assert.True(castle.Height < 0.1f * standing.Height, $"the castle still stands at {castle} once the wave {wave} has passed");
                after++;
            }
            return after > 0;
        }, 15);
        // Without this the test could pass having looked only after the wave had gone by, with the
        // standing castle never checked.
        Assert.True(before > 0, "the wave was never seen coming");
    }
}
