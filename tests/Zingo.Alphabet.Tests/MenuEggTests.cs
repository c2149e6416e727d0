/*
 * Follows the menu's letter eggs from the ring, where a topic sets their paint, to the pair of
 * upper and lower case eggs that opens when a ring egg is tapped. A shared helper checks an egg's
 * paint against its topic and returns the three colours, so tests can compare eggs with one
 * another, with the board and across topics. The last test leaves paint aside and samples the
 * animators over time, then taps one egg and watches both.
 */
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

public class MenuEggTests
{
    /// <summary>
    /// The weights add up to 1, so white gives 1 and black 0, and green counts the most.
    /// </summary>
    static float Lightness(Color color) => 0.3f * color.R + 0.59f * color.G + 0.11f * color.B;

    static Color ColorOf(Node egg, string part) => egg.Find(part)!.Require<SpriteView>().Color;

    /// <summary>The decorations that show on an egg, by topic.</summary>
    static string[] DecorShown(Node egg) =>
        [.. Enum.GetValues<LEVEL>().Where(level => egg.Find(LetterEggs.Decor + level)!.IsActiveInScene).Select(static level => level.ToString())];

    /// <summary>What a child sees of an egg's paint: a body in the topic's colour, two shades each darker, speckles in them.</summary>
    static (Color Body, Color Dark1, Color Dark2) AssertPainted(Node egg, ChooseLevelManager.Topic topic)
    {
        var (body, dark1, dark2) = (ColorOf(egg, LetterEggs.Body), ColorOf(egg, LetterEggs.Dark1), ColorOf(egg, LetterEggs.Dark2));
        Assert.Equal(topic.Color, body);
        // Each shade must be darker than the one before by more than 0.02 in lightness, so that a
        // mere rounding difference does not pass as a shade.
        Assert.True(Lightness(body) > Lightness(dark1) + 0.02f && Lightness(dark1) > Lightness(dark2) + 0.02f, $"{topic.Level}: {body} {dark1} {dark2}");
        // Spots 1 and 2 take the first shade, spots 3 and 4 the second.
        Assert.Equal([dark1, dark1, dark2, dark2], Enumerable.Range(1, 4).Select(i => ColorOf(egg, $"Spot {i}")));
        Assert.Equal([topic.Level.ToString()], DecorShown(egg));
        return (body, dark1, dark2);
    }

    [Fact]
    public void Each_topic_paints_every_egg_in_its_own_body_shades_and_speckles_with_its_decoration_and_the_board_in_its_deeper_shade()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady().Wait(0.5f);
        var seen = new List<(Color, Color, Color)>();
        foreach (var topic in ChooseLevelManager.Topics)
        {
            // Waiting for the topic's spoken name, and half a second more, lets the change finish
            // before the colours are read.
            play.Tap($"{MenuScene.TopicsName}/{topic.Level}").UntilSound("Topic-" + topic.Level).Wait(0.5f);
            var paints = new[] { "A", "B", "C", "Z" }.Select(letter => AssertPainted(play.Find($"{MenuScene.RingName}/Egg {letter}"), topic)).ToList();
            // Colour tuples compare by value, so a single distinct entry means the four sampled
            // eggs are painted alike.
            Assert.Single(paints.Distinct());
            seen.Add(paints[0]);
            var ring = play.Find($"{MenuScene.RingName}/Egg B");
            Assert.Equal(["B", "b"], new[] { LetterEggs.Letter, LetterEggs.Lower }.Select(part => ring.Find(part)!.Require<TextView>().Text));
            Assert.All(new[] { LetterEggs.Letter, LetterEggs.Lower }, part => Assert.Equal(topic.Letter, ring.Find(part)!.Require<TextView>().Style.Color));
            var title = play.Find($"{MenuScene.BoardName}/{ChooseLevelManager.TitleName}").Require<TextView>();
            Assert.Equal(topic.Title, title.Text);
            Assert.Equal(paints[0].Dark2, play.Find($"{MenuScene.BoardName}/{MenuScene.PlankName}").Require<SpriteView>().Color);
            Assert.Equal(paints[0].Dark2, title.Style.Color);
        }
        // No two topics may share the same three colours; a repeat would make the distinct count
        // smaller than the number of topics.
        Assert.Equal(ChooseLevelManager.Topics.Count, seen.Distinct().Count());
    }

    [Theory]
    [InlineData(LEVEL.Thing)]
    [InlineData(LEVEL.Food)]
    public void The_stored_topic_paints_the_ring_at_the_start_and_the_two_case_eggs_alike(LEVEL level)
    {
        // The preference is written in `before`, so that the menu finds the stored level when it
        // starts and no topic has to be tapped.
        using var play = Play.Start(GlobalDefine.ALPHABET_MENU_MAIN, before: () => Prefs.Set(nameof(DATA_GAME.Level), level.ToString())).UntilReady().Wait(0.5f);
        var topic = ChooseLevelManager.Of(level);
        var ring = AssertPainted(play.Find($"{MenuScene.RingName}/Egg A"), topic);
        play.Tap($"{MenuScene.RingName}/Egg A").UntilObject(MenuScene.CaseName, 5).Wait(0.3f);
        foreach (var name in new[] { MenuScene.UpperName, MenuScene.LowerName })
        {
            var egg = play.Find($"{MenuScene.CaseName}/{name}");
            Assert.Equal(ring, AssertPainted(egg, topic));
            Assert.Equal(topic.Letter, egg.Find(LetterEggs.Letter)!.Require<TextView>().Style.Color);
        }
    }

    [Fact]
    public void A_topic_without_colours_leaves_the_eggs_as_they_are_and_the_board_white()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady().Wait(0.5f);
        var painter = play.Find("EggColors").Require<Menu_EggColorManager>();
        var body = play.Find($"{MenuScene.RingName}/Egg A/{LetterEggs.Body}").Require<SpriteView>();
        var before = body.Color;
        play.Do(() =>
        {
            // The valid indexes end at `Count - 1`, so this call and the next try one step past
            // either end of the list.
            painter.ChangeColorEgg(ChooseLevelManager.Topics.Count);
            painter.ChangeColorEgg(-1);
            Assert.Equal(Color.White, painter.GetColorEggLevel(ChooseLevelManager.Topics.Count));
            play.Find("EggColors").Require<DecorEggMenuControll>().ChangDecorEggMenu((LEVEL)0);
        });
        Assert.Equal(before, body.Color);
        // Animal is the decoration still showing, although no topic was tapped and level 0 was
        // asked for.
        Assert.Equal([nameof(LEVEL.Animal)], DecorShown(play.Find($"{MenuScene.RingName}/Egg A")));
    }

    [Fact]
    public void The_case_eggs_breathe_dance_every_seven_to_ten_seconds_and_the_chosen_one_leaps_while_the_other_stands_still_and_a_touch_says_the_letter()
    {
        using var play = Play.Start(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady().Wait(0.5f);
        play.Tap($"{MenuScene.RingName}/Egg A").UntilObject(MenuScene.CaseName, 5);
        var (upper, lower) = (play.Find($"{MenuScene.CaseName}/{MenuScene.UpperName}"), play.Find($"{MenuScene.CaseName}/{MenuScene.LowerName}"));
        var (upperMoves, lowerMoves) = (upper.Require<Animator>(), lower.Require<Animator>());
        Assert.All(new[] { upperMoves, lowerMoves }, moves => Assert.InRange(moves.Speed, 0.8f, 1.3f));

        // Each dance begins while the egg waits, the first at once, the next seven to ten seconds after the last.
        var foot = upper.LocalPosition.Y;
        // `wasDancing` holds the previous sample, so a dance is recorded only on the step where it
        // begins and not for as long as it lasts.
        var (dances, turned, wasDancing) = (new List<float>(), 0f, false);
        for (var t = 0f; t < 24; t += 0.05f)
        {
            play.Wait(0.05f);
            var dancing = upperMoves.IsIn(AnimVimboEggControll.Dance);
            if (dancing && !wasDancing)
                dances.Add(t);
            if (dancing)
                turned = Math.Max(turned, Math.Min(upper.LocalAngle, 360 - upper.LocalAngle));
            wasDancing = dancing;
        }
        // With the first dance near 0, gaps of 10 s give starts at 0, 10 and 20, and gaps of 7 s
        // give 0, 7, 14 and 21, so 24 s hold three or four.
        Assert.InRange(dances.Count, 3, 4);
        Assert.True(dances[0] < 0.5f, $"first dance at {dances[0]} s");
        // The extra 0.2 s above ten leaves room for sampling in steps of 0.05 s.
        Assert.All(dances.Zip(dances.Skip(1), (a, b) => b - a), gap => Assert.InRange(gap, 7, 10.2f));
        Assert.InRange(turned, 6, 11);

        play.Tap($"{MenuScene.CaseName}/{MenuScene.LowerName}").Wait(0.05f);
        Assert.True(lowerMoves.IsIn(AnimVimboEggControll.Jump));
        Assert.True(upperMoves.IsIn(AnimVimboEggControll.Idle));
        // Half a second after the tap in all, when the leaping egg must be more than 100 units up.
        play.Wait(0.45f);
        Assert.True(lower.LocalPosition.Y > foot + 100, $"the chosen egg is at {lower.LocalPosition.Y}, its foot at {foot}");
        play.Wait(1.2f);
        Assert.True(lowerMoves.IsIn(AnimVimboEggControll.Idle));
        // `foot` was read from the upper egg, so this also relies on both eggs standing at the
        // same height.
        Assert.Equal(foot, lower.LocalPosition.Y, 1);
        Assert.False(upperMoves.IsIn(AnimVimboEggControll.Dance));

        // Once the case is chosen, a touch anywhere says the letter again.
        int Said() => play.Sounds.Count(sound => sound == "Letter-A");
        // Counted just before the touch, so that earlier sayings of the letter do not matter and
        // exactly one more is required.
        var said = Said();
        play.Tap(new Vector2(0.5f, 0.12f)).Wait(0.1f);
        Assert.Equal(said + 1, Said());
    }
}
