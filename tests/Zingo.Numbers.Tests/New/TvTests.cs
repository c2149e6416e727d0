/*
 * Drives the number TVs from the wall of sets to the film player and back, and a second player
 * reached through the hub. Tapping a set says its number and opens the player, which shows the
 * film, then a waiting card, then the film of the next number. The static CurrentPlayingStbNumber
 * picks the film, so tests that need a certain one set it before the start. It moves on when the
 * card appears, while the screen's own number follows only when the next film takes over. The last
 * tests run long, to check whole groups of films and what stays in memory.
 */
using Zingo.Mechanics.Films;
using Zingo.Testing;

namespace Zingo.Numbers.Tests;

public class TvTests
{
    /// <summary>
    /// The height of a wide screen is the yardstick at every ratio, so that sizes are held to one
    /// fixed measure and not to the screen being tested.
    /// </summary>
    static readonly float Wide = Screen.SizeOf(ScreenRatio.Wide).Y;

    public static TheoryData<ScreenRatio> Ratios() => [.. Enum.GetValues<ScreenRatio>()];

    [Theory]
    [MemberData(nameof(Ratios))]
    public void The_tvs_stand_large_on_the_shelves_of_a_cabinet_in_a_lit_room_and_the_friends_sit_whole_beside_it_to_watch(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = GlobalDefine.NUMBERS_MENU_TV, Ratio = ratio }).UntilReady().Wait(1);
        var camera = play.Find("Main Camera").Require<Camera>();
        // Interface boxes are in screen coordinates and sprites in world ones. Turning both
        // corners through the camera lets the two kinds be compared in the checks below.
        Rect Seen(Node node) => node.Require<UiRect>().Bounds is var screen
            ? Rect.Between(camera.ScreenToWorld(screen.Min).XY, camera.ScreenToWorld(screen.Max).XY) : default;
        // The room is measured three times, 1.1 seconds apart, so that anything that moves is
        // checked at several moments. The wait stands in the loop's step and so runs after each
        // look.
        for (var look = 0; look < 3; look++, play.Wait(1.1f))
            play.Do(() =>
            {
                var view = camera.View;
                // Whole allows one unit past the edges, and an empty box fails it, so a thing that
                // draws nothing does not count as visible.
                bool Whole(Rect box) => !box.IsEmpty && view.Grown(1).Contains(box.Min) && view.Grown(1).Contains(box.Max);
                var wall = Seen(play.Find("TV Wall"));
                // A set counts as in view when its centre lies within the wall, which leaves out
                // the columns scrolled past its sides.
                var tvs = World.AllNodes().Where(node => node.IsActiveInScene && node.Name.StartsWith("TV ", StringComparison.Ordinal) && node.Get<UiRect>() is not null)
                    .Select(Seen).Where(tv => wall.Contains(tv.Center)).ToList();
                Assert.True(tvs.Count >= 6 && tvs.All(tv => tv.Height > 0.27f * Wide), $"{ratio}: {tvs.Count} TVs in view, the smallest {tvs.Min(tv => tv.Height) / Wide:0.00} of a wide screen");
                Assert.True(wall.Height > 0.55f * Wide && Whole(wall), $"{ratio}: the wall {wall} in {view}");
                // The TVs stand on two shelves that run across the cabinet.
                var shelves = World.AllNodes().Where(node => node.Name == "Shelf" && node.IsActiveInScene).Select(Seen).ToList();
                Assert.Equal(2, shelves.Count);
                // A shelf counts as used when some set's lower edge is within 30 units of its top,
                // and it must span over nine tenths of the wall.
                Assert.All(shelves, shelf => Assert.True(shelf.Width > 0.9f * wall.Width && tvs.Any(tv => MathF.Abs(tv.Bottom - shelf.Top) < 30), $"{ratio}: the shelf {shelf} holds no TV"));
                var lamps = World.AllNodes().Where(node => node.Name == "lamp" && node.IsActiveInScene).Select(node => node.Require<SpriteView>().Bounds).ToList();
                var plants = World.AllNodes().Where(node => node.Name == "plant" && node.IsActiveInScene).Select(node => node.Require<SpriteView>().Bounds).ToList();
                // A lamp has to reach the top of the view, give or take 10 units, and may hang
                // below the wall's top by less than a fifth of a wide screen's height.
                Assert.True(lamps.Count == 2 && lamps.All(lamp => lamp.Top >= view.Top - 10 && lamp.Bottom > wall.Top - 0.2f * Wide), $"{ratio}: the lamps {string.Join(", ", lamps)}");
                Assert.True(plants.Count == 2 && plants.All(Whole), $"{ratio}: the plants {string.Join(", ", plants)}");
                // Only nodes with both a Button and a UiRect are taken, because Seen needs the
                // rectangle.
                var buttons = World.AllNodes().Where(node => node.IsActiveInScene && node.Get<Button>() is not null && node.Get<UiRect>() is not null).Select(Seen).ToList();
                Assert.All(lamps, lamp => Assert.DoesNotContain(buttons, button => button.Overlaps(lamp)));
                // A window on one wall looks out on the sky, a picture hangs on the other, both whole and clear of the buttons.
                foreach (var name in new[] { "window", "picture" })
                {
                    // Single fails both when the thing is missing and when two active ones share
                    // the name.
                    var hung = World.AllNodes().Single(node => node.Name == name && node.IsActiveInScene).Require<SpriteView>().Bounds;
                    Assert.True(Whole(hung) && !hung.Overlaps(wall), $"{ratio}: the {name} {hung} is cut by {view} or behind the cabinet {wall}");
                    Assert.True(!buttons.Any(button => button.Overlaps(hung)), $"{ratio}: the {name} {hung} lies under a button, {string.Join(", ", buttons.Where(button => button.Overlaps(hung)))}");
                    // Nor does either stand behind a lamp or in its glow.
                    var lit = World.AllNodes().Where(node => node.Name is "lamp" or "Lamp Glow" && node.IsActiveInScene).Select(node => node.Require<SpriteView>().Bounds).ToList();
                    Assert.True(!lit.Any(lamp => lamp.Overlaps(hung)), $"{ratio}: the {name} {hung} stands behind a lamp or its glow, {string.Join(", ", lit.Where(lamp => lamp.Overlaps(hung)))}");
                }
                foreach (var name in new[] { "Viewer", "Viewer Bot" })
                {
                    var viewer = play.Find(name).Require<RigView>().Bounds;
                    Assert.True(Whole(viewer) && viewer.Height > 0.27f * Wide, $"{ratio}: {name} {viewer} is {viewer.Height / Wide:0.00} of a wide screen or cut by {view}");
                    Assert.True(viewer.Height > 0.44f * wall.Height, $"{ratio}: {name} sits {viewer.Height / wall.Height:0.00} of the cabinet's height tall");
                    // It sits on the floor with floor under it, not on the screen's bottom edge.
                    Assert.True(viewer.Bottom > view.Bottom + 0.03f * view.Height, $"{ratio}: {name} {viewer} sits on the screen's bottom edge {view.Bottom}");
                    Assert.False(viewer.Overlaps(wall), $"{ratio}: {name} {viewer} sits under the cabinet {wall}");
                    Assert.DoesNotContain(buttons, button => button.Overlaps(viewer));
                }
            });
        // After the three looks a tap shows that the wall still answers.
        play.Tap("TV 52").UntilSound("S2-52", 2).UntilScene(GlobalDefine.NUMBERS_SCREEN_TV, 5);
    }

    /// <summary>The TV opened on a number's film, failing if it ever shows only its backdrop and buttons.</summary>
    static Play OpenTv(ScreenRatio ratio, int number) => Play.Start(new PlayOptions
    {
        Scene = GlobalDefine.NUMBERS_SCREEN_TV,
        Ratio = ratio,
        Before = () => MenuTvManagerPomby123_New.CurrentPlayingStbNumber = number,
    }).UntilReady().FailOnBlank();

    /// <summary>
    /// Starts on 10 and lets its film run out, so the card that appears belongs to 11. FailOnBlank,
    /// set in OpenTv, watches the whole way through, including the change from card to film.
    /// </summary>
    [Theory]
    [MemberData(nameof(Ratios))]
    public void The_card_of_the_next_number_stays_until_its_film_shows_its_first_figure(ScreenRatio ratio)
    {
        using var play = OpenTv(ratio, 10);
        var screen = play.Find("Screen TV").Require<PlayStoryboardManager>();
        // The two waits must come in this order: the card is hidden at first too, so waiting only
        // for it to go would succeed at once.
        play.Until(() => screen.waitingScreen.IsShown, 40).Until(() => !screen.waitingScreen.IsShown, 5);
        Assert.Equal(11, screen.m_nCurrentNumberPlayed);
        Assert.True(screen.ShowsAFigure);
        // The extra seconds let the check for a blank screen go on into the new film.
        play.Wait(3);
    }

    [Theory]
    [MemberData(nameof(Ratios))]
    public void Replay_in_the_middle_of_a_film_keeps_its_last_picture_until_the_new_film_shows_its_first_figure(ScreenRatio ratio)
    {
        using var play = OpenTv(ratio, 11);
        var screen = play.Find("Screen TV").Require<PlayStoryboardManager>();
        play.Wait(4).Tap(ScreenTvScene.ReplayName);
        // A count of one projector means the old film has been put away as well. The time limit is
        // the longest bare field allowed, with half a second to spare.
        play.Until(() => screen.ShowsAFigure && play.All<StoryProjector>().Count == 1, WaitingScreen.LongestBareField + 0.5f);
        Assert.Equal(11, screen.m_nCurrentNumberPlayed);
        play.Wait(3);
    }

    [Fact]
    public void Back_on_the_wall_the_panel_of_the_tv_tapped_last_stands_out()
    {
        // The stored number of the last tapped set is removed first, or an earlier run could leave
        // a panel outlined before any tap.
        using var play = Play.Start(GlobalDefine.NUMBERS_MENU_TV, before: () => Prefs.Remove(MenuTvManagerPomby123_New.ClickTvNumber)).UntilReady();
        // The panels' words, by TV, those of the columns out of sight too.
        List<int> Outlined() => play.Read(() => World.Stage!.AllInChildren<TextView>(includeInactive: true)
            .Where(text => text.Node.Name == "Text" && text.Node.Parent?.Name == "Label" && text.Style.OutlineWidth > 0)
            .Select(text => int.Parse(text.Node.Parent!.Parent!.Name[3..], System.Globalization.CultureInfo.InvariantCulture)).ToList());
        // The number comes from the name of the node two levels above the text: TV 52 cut after
        // its first three characters gives 52.
        Assert.Empty(Outlined());
        play.Tap("TV 52").UntilSound("S2-52", 2).UntilScene(GlobalDefine.NUMBERS_SCREEN_TV, 5).UntilReady();
        play.Tap(ScreenTvScene.BackName).UntilScene(GlobalDefine.NUMBERS_MENU_TV, 5).UntilReady();
        // The wall was left and opened again in between, so the outline has to come from what the
        // tap stored.
        Assert.Equal([52], Outlined());
    }

    [Fact]
    public void From_the_menu_a_tv_says_its_number_its_film_plays_and_after_the_card_of_the_next_number_that_film_plays()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_MENU, before: () =>
        {
            UserCache_Pomby123_New.SetMenuZoomInStatus(true);
            UserCache_Pomby123_New.SetCurrentNumberPlayed(52);
        }).UntilReady();
        // The tap waits for the zoomed-in state, which the cached status set above leads to.
        play.Until(() => play.Find("Menu Controller").Require<MenuCtrl>().Menu_State == MenuCtrl.MenuState._ZOOMIN_, 3).Wait(0.3f);
        play.Tap(MenuScene.TvName).UntilScene(GlobalDefine.NUMBERS_MENU_TV, 5).UntilReady();
        // The wall opens at the child's number, the one the ring stands at.
        Assert.InRange(play.Find("TV 52").ScreenPoint().X / Screen.Width, 0.3f, 0.7f);
        play.Tap("TV 52").UntilSound("S2-52", 2).UntilScene(GlobalDefine.NUMBERS_SCREEN_TV, 5).UntilReady();
        var screen = play.Find("Screen TV").Require<PlayStoryboardManager>();
        var waiting = screen.waitingScreen;
        Assert.Equal(52, screen.m_nCurrentNumberPlayed);

        play.UntilSound("STB-52", 20);
        // The display is dimmed by the time the film's own sound has begun.
        Assert.True(screen.dimDisplay.IsActiveInScene);
        play.Until(() => waiting.IsShown, 10);
        // The shared number is already 53 while the card shows; the screen's number is checked for
        // 53 only after the card has gone.
        Assert.Equal(53, MenuTvManagerPomby123_New.CurrentPlayingStbNumber);
        // The card counts down from the frame after it is shown, and hands over on the frame that ends its two seconds.
        var frames = 0;
        // Each pass is one frame, so two seconds at 60 frames come to 120. The cap of 300 ends the
        // loop if the count never finishes, and the assertion then fails.
        for (; frames < 300 && waiting.isCoolDown; frames++)
            play.Step();
        Assert.Equal(PlayStoryboardManager.WaitingSeconds * 60, frames);
        play.Until(() => !waiting.IsShown, 4);
        Assert.Equal(53, screen.m_nCurrentNumberPlayed);
        // The film of 52 must be gone by now; a second projector would mean that both were still
        // there.
        Assert.Single(play.All<StoryProjector>());

        play.Until(() => waiting.IsShown, 30);
        // While the card waits, the sparks round its next button turn clockwise, a quarter turn a second.
        var sparks = play.Find($"{ScreenTvScene.NextName}/Sparks");
        var turn = sparks.LocalEulerAngles.Z;
        play.Wait(0.5f);
        // IEEERemainder gives the nearest signed difference, so passing zero does no harm: from 10
        // to 325 is 315, which becomes -45, half a second's turn.
        Assert.Equal(-45, Math.IEEERemainder(sparks.LocalEulerAngles.Z - turn, 360), 1);
        // The card now announces 54, so one back is 53, the film that has just ended, and the card
        // must close without its countdown running out.
        play.Tap(ScreenTvScene.PreviousName).Until(() => !waiting.IsShown, 2);
        Assert.Equal(53, screen.m_nCurrentNumberPlayed);
        play.Tap(ScreenTvScene.ReplayName).Wait(1);
        Assert.Equal(53, screen.m_nCurrentNumberPlayed);
        // Going back and then replaying each start the film anew, yet just one projector may
        // remain.
        Assert.Single(play.All<StoryProjector>());
        play.Tap(ScreenTvScene.BackName).UntilSound(TouchCtrl.NextSound, 1).UntilScene(GlobalDefine.NUMBERS_MENU_TV, 5);
    }

    [Fact]
    public void On_the_wall_one_number_at_a_time_comes_alive_while_the_others_stand_still_and_rock()
    {
        // A second is given for the first figure to come alive before the turns are counted.
        using var play = Play.Start(GlobalDefine.NUMBERS_MENU_TV).UntilReady().Wait(1);
        List<string> alive = [];
        for (var turn = 0; turn < 4; turn++)
        {
            var live = play.All<RigView>().FindAll(view => view.Node.Name == "Figure");
            // A set's figure has a live view only during its turn; at other times the wall shows
            // its still picture, so exactly one live view may exist.
            Assert.Single(live);
            Assert.Equal("Idle", live[0].Animation);
            alive.Add(live[0].Node.Parent!.Parent!.Name);
            // The still of the same set must be hidden, or the figure would be seen twice.
            Assert.False(live[0].Node.Parent!.Find("Figure Still")!.IsActive);
            // The wait of 3.2 seconds is meant to carry each look into the next turn; the count of
            // four different names below proves that it did.
            play.Wait(3.2f);
        }
        Assert.Equal(4, alive.Distinct().Count());
        var stills = play.All<Image>().FindAll(image => image.Node.Name == "Figure Still");
        Assert.True(stills.Count >= 5);
        var angles = stills.ConvertAll(still => still.Node.LocalAngle);
        play.Wait(0.5f);
        // Angles are paired with their images by position, so both lists have to keep the same
        // order. Stills that are hidden at this moment are skipped.
        Assert.All(stills.Zip(angles).Where(pair => pair.First.Node.IsActiveInScene), pair => Assert.NotEqual(pair.Second, pair.First.Node.LocalAngle));

        // The set that came alive last is tapped, and its number is cut from its name, so TV 15
        // must say S2-15.
        play.Tap(alive[^1]).UntilSound($"S2-{alive[^1][3..]}", 2).UntilScene(GlobalDefine.NUMBERS_SCREEN_TV, 5);
    }

    [Fact]
    public void The_film_of_a_five_opens_under_a_rain_cloud_that_is_gone_when_the_friends_come_and_the_next_film_has_none()
    {
        // The wall is told to stand at 15 before it opens, since the next step taps that set.
        using var play = Play.Start(GlobalDefine.NUMBERS_MENU_TV, before: () => SnapToElement.Choose(GlobalDefine.NUMBERS_MENU_TV, 15)).UntilReady();
        play.Tap("TV 15").UntilScene(GlobalDefine.NUMBERS_SCREEN_TV, 5).UntilReady();
        var screen = play.Find("Screen TV").Require<PlayStoryboardManager>();
        var cloud = play.Find("BG_15");
        // The cloud hangs under the film's own node, so it belongs to that film and not to the
        // player.
        Assert.Equal(screen.m_MainStoryBoard, cloud.Parent);
        Assert.True(cloud.IsActiveInScene);
        play.UntilSound("Raining", 1);
        // The source is held so that it can be asked again after the cloud has gone; the rain
        // loops, so something has to stop it.
        var rain = play.All<SoundSource>().Single(source => source.Clip?.Name == "Raining");
        Assert.True(rain.Loop && rain.IsPlaying);
        var first = screen.m_SpineAnimList[0];
        // The first animation in the film's list is the one under the rain. Its change marks the
        // friends' coming, which must take place within Arrival and one second more.
        play.Until(() => screen.m_SkelAnim!.Animation != first, NumberStories.Arrival + 1);
        Assert.False(cloud.IsActiveInScene);
        Assert.False(rain.IsPlaying);

        // The time covers the rest of the film and the card after it.
        play.Until(() => screen.m_nCurrentNumberPlayed == 16, 40).UntilReady();
        Assert.False(play.Has("BG_15"));
        // The film of 16 is looked at as well, so a cloud made for each number alike would be
        // caught.
        Assert.False(play.Has("BG_16"));
    }

    /// <summary>
    /// Each group is opened by its button in the hub and left to run. The films have to come in
    /// order without a touch, and the player must return to the hub by itself after the tenth.
    /// </summary>
    [Theory]
    [Trait("Run", SideBySide.Long)]
    [InlineData(GROUP_Number123_100.GROUP_10)]
    [InlineData(GROUP_Number123_100.GROUP_20)]
    [InlineData(GROUP_Number123_100.GROUP_30)]
    [InlineData(GROUP_Number123_100.GROUP_40)]
    [InlineData(GROUP_Number123_100.GROUP_50)]
    [InlineData(GROUP_Number123_100.GROUP_60)]
    [InlineData(GROUP_Number123_100.GROUP_70)]
    [InlineData(GROUP_Number123_100.GROUP_80)]
    [InlineData(GROUP_Number123_100.GROUP_90)]
    [InlineData(GROUP_Number123_100.GROUP_100)]
    public void A_group_button_of_the_hub_tv_plays_its_ten_films_in_a_row_and_goes_back(GROUP_Number123_100 group)
    {
        using var play = Play.Start(GlobalDefine.ZINGO_TV).UntilReady();
        play.Tap("Button Next").Wait(1).Tap("PlayBtn");
        play.Wait(2);
        // The last groups are brought into view by a drag to the left before they can be tapped.
        if (group >= GROUP_Number123_100.GROUP_90)
            play.Drag(Target.Fraction(0.8f, 0.6f), Target.Fraction(0.2f, 0.6f), 0.5f).Wait(2);
        play.Tap($"{group}").UntilScene(GlobalDefine.ZINGO_SCENE_TV_PLAYER, 5).UntilReady();
        // A group with value 0 starts at film 1 and one with value 3 at 31, so that one is
        // expected to end at 40.
        var first = (int)group * 10 + 1;
        List<int> seen = [];
        // The limit of 12 lets a group that runs on be caught: an eleventh number makes the list
        // differ from the ten expected, and the loop still ends.
        while (play.Scene == GlobalDefine.ZINGO_SCENE_TV_PLAYER && seen.Count < 12)
        {
            var manager = play.All<ScreenTV_Fennimo123_New>().SingleOrDefault();
            // The player is asked every half second, so a number is noted only when it differs
            // from the last one noted. Moments with no manager or no film loaded are passed over.
            if (manager is { m_MainStoryBoard: not null } && (seen is [] || seen[^1] != manager.m_nCurrentNumberPlayed))
                seen.Add(manager.m_nCurrentNumberPlayed);
            play.Wait(0.5f);
        }
        Assert.Equal(Enumerable.Range(first, 10), seen);
        play.UntilScene(GlobalDefine.ZINGO_TV, 5);
    }

    [Fact]
    public void Left_alone_the_tv_plays_film_after_film_for_half_an_hour_and_holds_no_more_than_the_film_it_plays()
    {
        using var play = Play.Start(GlobalDefine.NUMBERS_SCREEN_TV).UntilReady();
        // The starting number is taken from the scene as it opens, since the test sets none
        // itself.
        var first = play.Read(() => MenuTvManagerPomby123_New.CurrentPlayingStbNumber);
        var growth = LeftAlone.Run(play, minutes: 30);
        // Growing gives null when nothing keeps increasing over the run; otherwise its finding is
        // put in the message.
        Assert.True(growth.Growing() is null, $"{growth.Growing()} {growth.Summary()}");
        // Some ninety films, each one number on from the one before.
        Assert.InRange((play.Read(() => MenuTvManagerPomby123_New.CurrentPlayingStbNumber) - first + 100) % 100, 50, 99);
    }
}
