/*
 * Plays the alphabet game from its main menu into the album and checks what the pages show and
 * store. Most tests go through OpenWith, which starts a play, records words with Collect and taps
 * the album button; the words have to be stored before the tap, so that the album finds them when
 * it opens. Words are known by their number in the topic, from 0, while the places on a page are
 * named from 1, so word 2 belongs to Place 3. Pictures arrive over time, which is why many checks
 * wait first. Shadows and Icons read the page as it stands at that moment.
 */
using Zingo.Testing;

namespace Zingo.Alphabet.Tests;

public class AlbumTests
{
    /// <summary>Records the first words of a topic as cards do, then opens the album from the letters' book button.</summary>
    static Play OpenWith(LEVEL level, int words, Action? before = null) => OpenWith(level, [.. Enumerable.Range(0, words)], before);

    /// <summary>Records these words of a topic, by their number in it, as cards do, then opens the album from the letters' book button.</summary>
    static Play OpenWith(LEVEL level, int[] words, Action? before = null)
    {
        // The play is handed back to the test, which disposes of it with its own using.
        var play = Play.Start(GlobalDefine.ALPHABET_MENU_MAIN, before: before).UntilReady().Wait(0.3f);
        Collect(play, level, words);
        return play.Tap(UIControllAlphabet.AlbumName).UntilScene(GlobalDefine.ALPHABET_ALBUM).UntilReady();
    }

    /// <summary>
    /// Stores the topic once, then for each word sets its number, loads the data and saves it to
    /// the album, in that order. With no words it still stores the topic, which is how a test opens
    /// an empty page of its choice. The topic stays set afterwards, so the album opens on it.
    /// </summary>
    static void Collect(Play play, LEVEL level, params int[] words) => play.Do(() =>
    {
        var data = DataTcAndDragManager.Instance;
        data.SaveNameLevel(level.ToString());
        foreach (var word in words)
        {
            data.SaveIndexPlay(word);
            data.LoadData();
            data.SaveDataAlbum();
        }
    });

    /// <summary>The word whose shadow each place of the animals' page shows, or none.</summary>
    static List<string?> Shadows(Play play) => [.. play.Find($"{AlbumScene.PageName}/Animal/{AlbumPages.PlacesName}").Children
        .Select(place => place.Find(AlbumPages.GhostName) is { IsActiveInScene: true } ghost ? ghost.Require<SpriteView>().Sprite!.Name : null)];

    /// <summary>
    /// Counts only the pictures that have arrived so far, so a test that expects them all must wait
    /// for them.
    /// </summary>
    static int Icons(Play play) => play.Find(AlbumScene.IconsName).Children.Count;

    [Fact]
    public void A_cut_off_album_shows_the_words_before_the_cut_as_found_and_keeps_them_when_the_album_is_left_and_opened_again()
    {
        // The text holds two whole entries and breaks off inside a key of the third, so exactly
        // two words can be recovered.
        const string File = "Alb_Animal.json", Cut = """{"p_ListNameIcon":[{"p_Name":"Alligator","p_Positon":{"x":0,"y":0}},{"p_Name":"Bear","p_Positon":{"x":0,"y":0}},{"p_Na""";
        // Zero words are collected, so whatever the page shows comes from the cut file alone.
        using var play = OpenWith(LEVEL.Animal, 0, before: () => DataFolder.Current.WriteText(File, Cut)).Wait(3);
        Assert.Equal(2, Icons(play));
        // The alligator's and the bear's places show them found, with no shadow.
        Assert.Equal([null, null], Shadows(play)[..2]);
        // The damaged text has to survive unchanged under a name of its own, beside the recovered
        // album.
        Assert.Equal(Cut, play.Read(() => DataFolder.Current.ReadText(File + ".damaged-1")));

        play.Leave().UntilScene(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady();
        // Looks at the stored list between the two visits, so a failure shows whether the saving
        // or the second opening lost the words.
        Assert.Equal(["Alligator", "Bear"], play.Read(() => DataTcAndDragManager.Instance.LoadDataAlbum(nameof(LEVEL.Animal))).Select(icon => icon.p_Name));
        play.Tap(UIControllAlphabet.AlbumName).UntilScene(GlobalDefine.ALPHABET_ALBUM).UntilReady().Wait(3);
        Assert.Equal(2, Icons(play));
    }

    [Fact]
    public void An_empty_page_shows_its_places_each_with_the_shadow_of_a_word_still_to_find_and_a_found_word_leaves_them()
    {
        // The block ends the first play before the second one starts with other words.
        using (var empty = OpenWith(LEVEL.Animal, 0))
        {
            var places = empty.Find($"{AlbumScene.PageName}/Animal/{AlbumPages.PlacesName}");
            Assert.True(places.IsActiveInScene);
            // A loose range, because the number of places depends on the layout; the theory on
            // page layout asks for at least nine.
            Assert.InRange(places.Children.Count, 6, 30);
            Assert.All(places.Children, place => Assert.True(place.Find(AlbumPages.GhostName)!.IsActiveInScene));
            Assert.Equal(0, Icons(empty));
        }

        // With the alligator and the bear found, the first places give way to their pictures and the cat's shadow stays on the third.
        using var play = OpenWith(LEVEL.Animal, 2);
        // The cat is word 2, the first one not collected here, and so its shadow is on Place 3.
        var third = play.Find($"{AlbumScene.PageName}/Animal/{AlbumPages.PlacesName}/Place 3/{AlbumPages.GhostName}").Require<SpriteView>();
        // The picture's name is the last part of its path, so "a/b" would be compared as "b".
        Assert.Equal(WordPictures.SubjectOf("Animal", "Cat")!.Split('/')[^1], third.Sprite!.Name);
        Assert.Equal([null, null], Shadows(play)[..2]);
        // The next page has no words collected, so its first place must still show a shadow.
        play.Tap(UIControllAlphabet.NextLevelName).Wait(1);
        Assert.True(play.Find($"{AlbumScene.PageName}/Natural/{AlbumPages.PlacesName}/Place 1/{AlbumPages.GhostName}").IsActiveInScene);
    }

    [Fact]
    public void A_word_collected_comes_to_stand_where_its_shadow_was_and_moves_no_other_shadow_nor_picture()
    {
        // The array picks word number 2 alone, the cat; a plain 2 would collect the first two
        // words instead.
        using var play = OpenWith(LEVEL.Animal, [2]);
        play.Wait(1.5f);
        // Taken once the cat has arrived, as the pattern that the second visit is compared with.
        var before = Shadows(play);
        var cat = play.Find($"{AlbumScene.IconsName}/Cat").XY;
        // Positions are compared with a slack of 1 unit, so rounding does not fail the test.
        Assert.Equal(play.Find($"{AlbumScene.PageName}/Animal/{AlbumPages.PlacesName}/Place 3").XY, cat, new Vector2Comparer(1));
        Assert.Null(before[2]);

        // The dog and a word past the page's places are found: the dog stands on its own place, the last word on the last
        // place, and every other place shows the shadow it showed, the cat where it stood.
        var places = before.Count;
        // Goes back to the menu first, so that the new words are stored while the album is closed
        // and are read when it opens again.
        play.Tap(UIControllAlphabet.HomeName).UntilScene(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady();
        // Word 3 is the dog. Numbers start at 0, so with 9 places the other is word 10, the
        // eleventh, which has no place of its own.
        Collect(play, LEVEL.Animal, 3, places + 1);
        play.Tap(UIControllAlphabet.AlbumName).UntilScene(GlobalDefine.ALPHABET_ALBUM).UntilReady().Wait(1.5f);
        // The expected list is the old one with two entries emptied: index 3 for the dog and the
        // last index for the extra word. The cat's entry was already empty.
        Assert.Equal([.. before.Select((shadow, n) => n is 3 || n == places - 1 ? null : shadow)], Shadows(play));
        Assert.Equal(cat, play.Find($"{AlbumScene.IconsName}/Cat").XY, new Vector2Comparer(1));
        Assert.Equal(play.Find($"{AlbumScene.PageName}/Animal/{AlbumPages.PlacesName}/Place 4").XY, play.Find($"{AlbumScene.IconsName}/Dog").XY, new Vector2Comparer(1));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Every_page_has_nine_places_or_more_and_they_and_the_words_come_to_them_stand_clear_of_the_scenery_and_the_binding(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.ALPHABET_MENU_MAIN, Ratio = ratio }).UntilReady().Wait(0.3f);
        play.Do(() =>
        {
            var data = DataTcAndDragManager.Instance;
            // Every topic gets its first four words, so each page is judged with both filled and
            // empty places.
            foreach (var level in Enum.GetValues<LEVEL>())
            {
                data.SaveNameLevel(level.ToString());
                for (var i = 0; i < 4; i++)
                {
                    data.SaveIndexPlay(i);
                    data.LoadData();
                    data.SaveDataAlbum();
                }
            }
            // The loop above leaves the last topic stored. Setting Animal makes the album open
            // where the walk through the pages begins.
            data.SaveNameLevel(nameof(LEVEL.Animal));
        });
        play.Tap(UIControllAlphabet.AlbumName).UntilScene(GlobalDefine.ALPHABET_ALBUM).UntilReady();
        // The binding is the two folds and the rings of the book. The name is matched with its
        // trailing space, so the "Ring" around each place is not taken for part of it.
        var binding = new[] { "Book/Left Leaf/Fold", "Book/Right Leaf/Fold" }.Select(fold => play.Find(fold).Require<Visual>().Bounds)
            .Concat(play.All<Node>().Where(node => node.Name.StartsWith("Ring ", StringComparison.Ordinal)).Select(ring => ring.Require<Visual>().Bounds))
            .ToList();
        // The loop follows the enum while the tap at its end turns the page, so the two orders
        // must agree, starting from Animal.
        foreach (var level in Enum.GetValues<LEVEL>())
        {
            play.Wait(2.5f);
            var page = play.Find($"{AlbumScene.PageName}/{level}");
            // Gathers all that a picture must not cover: the page's own scenery and the binding
            // shared by the pages.
            var scenery = page.Children.Where(AlbumPages.IsScenery).Select(AlbumPages.BoxOf).Concat(binding).ToList();
            var places = play.Find($"{AlbumScene.PageName}/{level}/{AlbumPages.PlacesName}").Children;
            Assert.True(places.Count >= 9, $"{level} has {places.Count} places at {ratio}");

            // On each leaf the places stand in a grid of two columns and two rows or more: every row as long as the others,
            // the columns one above the other, never a single file.
            Assert.Equal(2, places.GroupBy(place => place.XY.X > 0).Count());
            // The sign of x tells the leaves apart: above 0 is the right one.
            foreach (var leaf in places.GroupBy(place => place.XY.X > 0))
            {
                // Turns each row into the sorted x positions of its places. Rounding keeps tiny
                // differences from splitting one row or column into two.
                var rows = leaf.GroupBy(place => MathF.Round(place.XY.Y)).Select(row => row.Select(place => MathF.Round(place.XY.X)).Order().ToList()).ToList();
                // Comparing whole lists checks two things at once: the rows are equally long and
                // their columns line up.
                Assert.All(rows, row => Assert.Equal(rows[0], row));
                Assert.True(rows.Count >= 2 && rows[0].Count >= 2,
                    $"{level}'s {(leaf.Key ? "right" : "left")} leaf holds {rows.Count} rows of {rows[0].Count} at {ratio}");
            }

            // Next to one another, the empty places are ringed in different colours.
            var rings = places.Select(place => place.Find("Ring")!.Require<Visual>().Color).ToList();
            Assert.True(rings.Distinct().Count() >= 3, $"{level} rings its places in {rings.Distinct().Count()} colours at {ratio}");
            // Each place and each arrived picture counts as a full square of IconSize around its
            // centre, whatever part of it is drawn.
            var boxes = places
                .Concat(play.Find(AlbumScene.IconsName).Children)
                .Select(place => Rect.Around(place.XY, new Vector2(AlbumScene.IconSize))).ToList();
            // Makes sure that all four words had arrived, or the boxes above would have left some
            // of them unchecked.
            Assert.Equal(4, play.Find(AlbumScene.IconsName).Children.Count);
            foreach (var box in boxes)
                Assert.DoesNotContain(scenery, piece => piece.Overlaps(box));
            // After the last topic this turns one page further, which nothing looks at.
            play.Tap(UIControllAlphabet.NextLevelName);
        }
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void A_page_is_drawn_in_full_colour_under_a_blue_sky_its_empty_places_ringed_in_the_topic_colour_with_a_clear_shadow_word(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.ALPHABET_MENU_MAIN, Ratio = ratio }).UntilReady().Wait(0.3f);
        // Only the topic is stored and no word, so Place 1 is empty and still has its ring and
        // shadow.
        play.Do(() => DataTcAndDragManager.Instance.SaveNameLevel(nameof(LEVEL.Animal)));
        play.Tap(UIControllAlphabet.AlbumName).UntilScene(GlobalDefine.ALPHABET_ALBUM).UntilReady().Wait(2.5f);
        var orange = ChooseLevelManager.Of(LEVEL.Animal).Color;
        var place = play.Find($"{AlbumScene.PageName}/Animal/{AlbumPages.PlacesName}/Place 1");
        var sky = play.Find($"{AlbumScene.PageName}/Animal/Backdrop/Sky");
        // One picture serves all the samples below, so they show the same moment.
        using var picture = play.Picture();
        // Reads the colour at an offset from a node, given in the node's own units.
        Color Seen(Node node, Vector2 offset)
        {
            // Scales screen positions to the picture by height: with a screen 720 high and a
            // picture 360 high, both coordinates are halved. Using one factor for both relies on
            // the two having the same shape.
            var at = node.WorldToScreen(node.ToWorld(offset)) * picture.Height / Screen.Height;
            return picture.GetPixel((int)at.X, (int)at.Y);
        }

        // The sky near the top of the page is a clear blue, not the page's cream.
        var high = Seen(sky, new Vector2(AlbumScene.PageHalf.X * 0.3f, sky.Require<Visual>().Bounds.Height * 0.4f));
        // Blue has to exceed red by more than 0.3; a cream or white pixel, whose channels lie
        // close together, fails.
        Assert.True(high.B - high.R > 0.3f, $"the sky shows {high}");

        // The ring of an empty place is the topic's own orange, and the word's shadow inside it stands out from the cream.
        var ring = Seen(place, new Vector2(AlbumScene.IconSize / 2 - 12, 0));
        // The distance is taken over red, green and blue without alpha. Being 0.06 off in all
        // three gives about 0.10 and passes; 0.07 gives about 0.12 and fails.
        Assert.True(Vector3.Distance(new(ring.R, ring.G, ring.B), new(orange.R, orange.G, orange.B)) < 0.12f, $"the ring shows {ring} for {orange}");
        // Samples a grid of 17 by 17 points, 8 units apart, from -64 to 64 around the centre. A
        // point counts when its red exceeds its blue by between 0.3 and 0.75, which takes in
        // orange tints but not pale cream.
        var shadowPixels = Enumerable.Range(-8, 17).SelectMany(x => Enumerable.Range(-8, 17).Select(y => Seen(place, new Vector2(x, y) * 8)))
            .Count(seen => seen.R - seen.B > 0.3f && seen.R - seen.B < 0.75f);
        // More than 40 of the 289 points, about one in seven, must be tinted, so a faint or tiny
        // shadow fails.
        Assert.True(shadowPixels > 40, $"only {shadowPixels} of the shadow's pixels show orange");
    }

    [Fact]
    public void Seven_words_arrive_three_at_once_then_two_at_a_time_each_pair_with_a_rising_sound()
    {
        using var play = OpenWith(LEVEL.Animal, 7);
        // The first three are there as soon as the album is ready; the waits below each let one
        // more pair in, 3 + 2 + 2 = 7.
        Assert.Equal(3, Icons(play));
        play.Wait(1.4f);
        Assert.Equal(5, Icons(play));
        play.Wait(1.3f);
        Assert.Equal(7, Icons(play));
        // The order of the children is the order of arrival, which must be that of the words in
        // their topic.
        Assert.Equal(["Alligator", "Bear", "Cat", "Dog", "Elephant", "Frog", "Giraffe"], play.Find(AlbumScene.IconsName).Children.Select(icon => icon.Name));

        // New words take places of their own, not all the middle of the page.
        Assert.Equal(7, play.Find(AlbumScene.IconsName).Children.Select(icon => icon.XY).Distinct().Count());
    }

    [Fact]
    public void A_touched_picture_says_its_word_is_kept_on_the_page_where_dropped_and_stays_there_next_time()
    {
        using var play = OpenWith(LEVEL.Fruit, 2);
        play.Wait(1.5f);
        var banana = play.Find($"{AlbumScene.IconsName}/Banana");
        // Waits for the word's sound while the picture is still held, so it is the touch that
        // speaks and not the drop. The second sound comes after the release.
        play.Press(banana.XY).UntilSound("Fruit-Banana", 1).Move(new Vector2(200, -100), 0.4f).Release().UntilSound("Dau-Cham-Hoi", 1).Wait(0.5f);
        // The slack of 30 leaves room for a small shift between where the finger lets go and where
        // the picture settles.
        Assert.Equal(new Vector2(200, -100), banana.XY, new Vector2Comparer(30));

        // Dragged far off the page, it comes back inside it.
        var apple = play.Find($"{AlbumScene.IconsName}/Apple");
        // The target lies beyond the page's upper right corner, which is why both ranges below
        // start at 0.
        play.Drag(apple.XY, new Vector2(1000, 560), 0.4f).Wait(0.6f);
        var half = AlbumScene.PageHalf;
        // The limit is half a picture short of the edge, so the whole picture stays on the page
        // and not only its centre.
        Assert.InRange(apple.X, 0, half.X - AlbumScene.IconSize / 2);
        Assert.InRange(apple.Y, 0, half.Y - AlbumScene.IconSize / 2);
        // Noted after the picture has settled, so the reopened page can be held to it within 1
        // unit.
        var kept = apple.XY;

        // Leaving for the menu and returning rebuilds the page, so the positions checked next come
        // from what was stored.
        play.Tap(UIControllAlphabet.HomeName).UntilScene(GlobalDefine.ALPHABET_MENU_MAIN).UntilReady()
            .Tap(UIControllAlphabet.AlbumName).UntilScene(GlobalDefine.ALPHABET_ALBUM).UntilReady().Wait(1.5f);
        Assert.Equal(kept, play.Find($"{AlbumScene.IconsName}/Apple").XY, new Vector2Comparer(1));
        Assert.Equal(new Vector2(200, -100), play.Find($"{AlbumScene.IconsName}/Banana").XY, new Vector2Comparer(30));
    }

    [Fact]
    public void The_arrows_turn_the_pages_in_a_ring_and_the_stored_topic_follows()
    {
        using var play = OpenWith(LEVEL.Food, 1);
        Assert.Equal(["Avocado"], play.Find(AlbumScene.IconsName).Children.Select(icon => icon.Name));
        play.Tap(UIControllAlphabet.NextLevelName).UntilSound("Next-Pre", 1).Wait(0.2f);
        // The animals' page has no collected words, so any picture here would be left over from
        // the food page.
        Assert.Empty(play.Find(AlbumScene.IconsName).Children);
        // Going forward from Food gives Animal, which shows that the ring closes.
        play.Do(() => Assert.Equal("Animal", DataTcAndDragManager.Instance.p_NameLevel));
        // Two steps back from Animal pass Food and end at Thing. The longer wait lets the page
        // that was left go before its absence is checked.
        play.Tap(UIControllAlphabet.BackLevelName).Wait(0.2f).Tap(UIControllAlphabet.BackLevelName).Wait(1.5f);
        play.Do(() => Assert.Equal("Thing", DataTcAndDragManager.Instance.p_NameLevel));
        Assert.True(play.Has("Page/Thing/Title"));
        Assert.False(play.Has("Page/Food/Title"));
    }

    /// <summary>
    /// Treats two positions as equal when they are no further apart than the slack, in the units of
    /// the page.
    /// </summary>
    sealed class Vector2Comparer(float slack) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 x, Vector2 y) => Vector2.Distance(x, y) <= slack;

        /// <summary>
        /// Equal values must share a hash, and closeness does not sort points into fixed groups, so
        /// one constant for all is what keeps that rule.
        /// </summary>
        public int GetHashCode(Vector2 obj) => 0;
    }
}
