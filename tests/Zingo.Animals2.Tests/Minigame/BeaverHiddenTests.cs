/*
 * Plays the beaver's hidden-object game with a scripted finger and checks what a child would see,
 * hear and reach. A typical test starts a scene, fetches its live CBeaverManager, and pairs a
 * chosen hidden thing with the outline of the same item type through OutlineOf. BringHome then
 * makes the drag. A thing may be taken only once Enable_Input is true, and it counts as home once
 * IsMatchingComplete is, so the tests wait on these two around a drag. PlayToTheEnd chains such
 * drags up to the win. The location tables and the choice of screen class are checked directly, by
 * value.
 */
using Zingo.Testing;
using static Zingo.Animals2.CBeaverManager;

namespace Zingo.Animals2.Tests;

public class BeaverHiddenTests
{
    /// <summary>
    /// Both are scene names, handed to Play.Start and UntilScene; the tutorial's is the garden's
    /// with a suffix.
    /// </summary>
    const string Game = "FennimoAnimal2_Minigame_Beaver", Tutorial = Game + "_Tutorial";

    /// <summary>
    /// The order matters: the table test expects the rows of each type in this same sequence, and
    /// picks its screen sizes by index into this array.
    /// </summary>
    static readonly ScreenRatioType[] Classes = [ScreenRatioType.R_4_3, ScreenRatioType.R_16_9, ScreenRatioType.R_39_18];

    /// <summary>A slow, rough drag: taken, carried most of the way, a pause with the finger still, and let go near the outline.</summary>
    internal static Play BringHome(Play play, CHiddenObjController thing, CBrokenLineController line)
    {
        // Both ends of the drag are read before the finger goes down, so the path stays fixed
        // while the thing moves under it.
        var from = thing.Node.XY;
        // The drop misses the outline's centre by up to 30 units on each axis, about 42 on the
        // diagonal, so the game has to accept a rough drop.
        var to = line.Node.XY + new Vector2(Rand.Range(-30f, 30f), Rand.Range(-30f, 30f));
        // The bend lies six tenths of the way and up to 80 units off on each axis. From (0, 0) to
        // (500, 0) it falls around (300, 0), with X from 220 to 380.
        var bend = Vector2.Lerp(from, to, 0.6f) + new Vector2(Rand.Range(-80f, 80f), Rand.Range(-80f, 80f));
        // The pause in mid-drag ends at 2.2 seconds at the latest. A finger that rests for about
        // three makes the thing fly home, so a longer pause would spoil the drag.
        return play.Press(from).Wait(Rand.Range(0.2f, 0.6f)).Move(bend, Rand.Range(0.8f, 1.4f)).Wait(Rand.Range(1f, 2.2f))
            .Move(to, Rand.Range(0.6f, 1.2f)).Wait(0.3f).Release();
    }

    /// <summary>
    /// First throws when no active outline has the thing's type, so a missing partner fails the
    /// test here and not later at the drop.
    /// </summary>
    internal static CBrokenLineController OutlineOf(CBeaverManager game, CHiddenObjController thing) =>
        game.ChosenBrokenLineList.First(line => line.p_ItemType == thing.p_ItemType && line.Node.IsActive);

    /// <summary>Brings every chosen thing home, one after another, as a child would, waiting for each to settle first.</summary>
    /// <returns>The seconds since the scene began at which each came home.</returns>
    static List<float> PlayToTheEnd(Play play)
    {
        var game = play.Get<CBeaverManager>();
        var times = new List<float>();
        // The things are copied to a list before the first drag, so the loop doesn't depend on the
        // game leaving its own lists alone during play.
        foreach (var thing in game.ChosenGroups.SelectMany(group => group.HiddenObjControllerList).ToList())
        {
            // A press before the thing takes input would not pick it up, and the whole drag would
            // be lost.
            play.Until(() => thing.Enable_Input, 3);
            // Arguments are evaluated from left to right, so the short wait is over before the
            // outline is looked up.
            BringHome(play.Wait(Rand.Range(0.3f, 1f)), thing, OutlineOf(game, thing));
            play.Until(() => thing.IsMatchingComplete, 1);
            // The time is taken after the match completes, so it includes the thing's landing and
            // not just the release of the finger.
            play.Do(() => times.Add(Time.SinceSceneLoad));
        }
        play.Until(() => game.IsWin, 1);
        return times;
    }

    [Fact]
    public void A_child_goes_from_the_island_through_the_tutorial_to_the_garden_brings_every_thing_home_and_comes_back_to_the_river()
    {
        // The intro scene is still on the route with the flag set to false, and the tap on Skip is
        // what leaves it.
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet River").Wait(1.5f).Tap("Beaver")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.BEAVER)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Tutorial).UntilReady();

        // The tutorial: one outline, the door, and the hand that carries it; the child's own drag ends the demonstration.
        var tutorial = play.Get<CBeaverManager>();
        Assert.True(tutorial.p_IsTutorial);
        // With a single outline in the tutorial, the index 0 used below for the outline can only
        // mean this one.
        Assert.Single(tutorial.ChosenBrokenLineList);
        // The drag starts only once the hand is on screen, so it has to interrupt a demonstration
        // that is under way.
        play.UntilObject("TutorialGuide/Hand", 4).Wait(0.3f);
        var door = tutorial.ChosenGroups[0].HiddenObjControllerList[0];
        BringHome(play, door, tutorial.ChosenBrokenLineList[0]);
        // There is no wait before these two checks: by the time the finger has lifted, the
        // demonstration must be marked as ended and its guide gone.
        Assert.True(tutorial.DoEndTutorial);
        Assert.False(play.Has("TutorialGuide"));
        // The limit of 0 gives the first combo sound no further time, so it must have been heard
        // by the time the win voice is.
        play.UntilSound(WinVoice, 2).UntilSound(ComboClimb.Sound(1), 0);
        play.UntilScene(Game, 4).UntilReady();

        // The garden: a first thing home inside twenty seconds, the last inside two minutes.
        var game = play.Get<CBeaverManager>();
        // The manager is fetched anew because the garden is another scene. The number of things
        // varies from game to game, hence a range.
        Assert.InRange(game.HiddenItems, 8, 10);
        var times = PlayToTheEnd(play);
        // Times count from the load of the garden scene, so the tutorial takes nothing from the
        // twenty seconds. On failure the message lists when each thing came home.
        Assert.True(times[0] < 20 && times[^1] < 120, string.Join(", ", times));
        // At least eight things come home without a wrong drop between them, so the combo must
        // climb from its first sound to the eighth.
        Assert.True(new[] { TakeSound, ComboClimb.Sound(2), ComboClimb.Sound(8) }.All(play.Sounds.Contains));

        // The beaver rises to greet the child, and the river comes back.
        var beaver = play.Find("EffectFinal/Beaver");
        play.UntilSound(WinVoice, 1).Wait(0.6f);
        Assert.True(beaver.IsActiveInScene && play.Find("EffectFinal/Effect").IsActiveInScene);
        // The heights are compared exactly, so the rise must be finished 0.6 seconds after the
        // voice.
        Assert.Equal(play.Find("EffectFinal/PosActiveBeaver").Y, beaver.Y);
        play.UntilScene(GlobalDefine.ActivityOf(ANIMAL.BEAVER), 6).UntilReady();
    }

    /// <summary>
    /// Six seeds give six different choices of things, and each screen ratio is played with two of
    /// them.
    /// </summary>
    [Theory]
    [InlineData(1, ScreenRatio.Tablet), InlineData(2, ScreenRatio.Wide), InlineData(3, ScreenRatio.Phone)]
    [InlineData(4, ScreenRatio.Tablet), InlineData(5, ScreenRatio.Wide), InlineData(6, ScreenRatio.Phone)]
    public void The_garden_is_won_on_every_screen_with_every_thing_hidden_in_view_and_its_outline_by_the_house(int seed, ScreenRatio ratio)
    {
        using var play = Play.Start(Game, seed, ratio).UntilReady();
        var game = play.Get<CBeaverManager>();
        var things = game.ChosenGroups.SelectMany(group => group.HiddenObjControllerList).ToList();
        // The manager's own count, the things in the chosen groups and the outlines must agree, or
        // some thing would have no place to go.
        Assert.Equal(things.Count, game.HiddenItems);
        Assert.InRange(things.Count, 8, 10);
        Assert.Equal(things.Count, game.ChosenBrokenLineList.Count);
        // Half the width follows from half the height and the aspect: 576 at 16:9 gives 1024.
        var (halfWidth, halfHeight) = (Camera.Main.HalfHeight * Screen.Aspect, Camera.Main.HalfHeight);
        Assert.All(things, thing =>
        {
            Assert.NotNull(thing.Data);
            // The margins apply to the thing's centre: with a half width of 1024, X must stay
            // within 964 either way.
            Assert.InRange(thing.Node.X, -halfWidth + 60, halfWidth - 60);
            Assert.InRange(thing.Node.Y, -halfHeight + 40, halfHeight - 40);
        });
        Assert.All(game.ChosenBrokenLineList, line => Assert.InRange(line.Node.X, -500, 500));
        PlayToTheEnd(play);
        // The ending may take its own FinalSeconds, and two more are allowed for the change of
        // scene.
        play.UntilScene(GlobalDefine.ActivityOf(ANIMAL.BEAVER), FinalSeconds + 2);
    }

    /// <summary>
    /// Where the beaver hides, its face peeks over the bush in front of it; once home it stands on its outline by the door,
    /// large; and no cloud that hides a thing lies on the river or its far bank, where rocks stand in the water instead.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide), InlineData(ScreenRatio.Phone)]
    public void The_beaver_peeks_over_its_bush_and_stands_on_its_outline_once_home_and_no_cloud_lies_on_the_river(ScreenRatio ratio)
    {
        // Not every game hides the beaver, so seeds 1 to 19 are tried until one does. The clouds
        // are checked for each seed on the way, the beaver only for the first that has it.
        for (var seed = 1; seed < 20; seed++)
        {
            using var play = Play.Start(Game, seed, ratio).UntilReady();
            // A bank without a horizon makes Value throw, so the cloud check can't run against a
            // missing line.
            var horizon = play.Find("RiverBank").Require<Backdrop>().Horizon!.Value;
            foreach (var cover in play.Find("Covers").Children.Select(node => node.Require<SpriteView>()))
            {
                var foot = cover.Bounds.Bottom;
                // Y grows upwards, so a cloud must hang more than 60 above the horizon. With the
                // horizon at 100, a foot at 150 fails and one at 170 passes. Covers with other
                // sprites may stand lower.
                if (cover.Sprite!.Name.Contains("cloud"))
                    Assert.True(foot > horizon + 60, $"{cover.Node.Name}, a cloud, lies on the river or its bank with its foot at {foot:0}");
            }

            var game = play.Get<CBeaverManager>();
            // FirstOrDefault gives null when no chosen thing is a beaver, and the loop goes on to
            // the next seed.
            if (game.ChosenGroups.SelectMany(group => group.HiddenObjControllerList).FirstOrDefault(thing => thing.p_ItemType == ItemType.Beaver)
                is not { } beaver)
                continue;
            play.Wait(0.5f);
            var picture = beaver.Node["Picture"].Require<SpriteView>();
            using (var shot = play.Picture(Screen.Height / 2))
            {
                var box = picture.Bounds;
                // Five points are sampled, at 30 to 70 percent of the picture's width and 30
                // percent down from its top. Viewport coordinates times the shot's size give
                // pixels, whatever size the shot has. The query is lazy and reads the shot when
                // enumerated, so it has to be used before the using block ends.
                var face = Enumerable.Range(3, 5).Select(i => new Vector2(box.Left + i / 10f * box.Width, box.Top - 0.3f * box.Height))
                    .Select(point => Camera.Main.WorldToViewport(point.WithZ(0)) * shot.Size)
                    .Select(at => shot.GetPixel((int)at.X, (int)at.Y));
                // One brown point of the five is enough. A colour of (0.6, 0.4, 0.3) passes, with
                // red well ahead and a mean of 0.43; white fails for want of a red lead, and so
                // does a green leaf.
                Assert.True(face.Any(c => c.R > c.G + 0.1f && c.R > c.B + 0.15f && (c.R + c.G + c.B) / 3 < 0.6f),
                    $"the hidden beaver's face does not show: {string.Join(", ", face)}");
            }

            var line = OutlineOf(game, beaver);
            // Half a second passes after the match so that the bounds are measured on a beaver
            // that has come to rest.
            BringHome(play, beaver, line).Until(() => beaver.IsMatchingComplete, 1).Wait(0.5f);
            // The picture's bounds are read again here, because the box taken for the face belongs
            // to the hiding place.
            var (home, outline) = (picture.Bounds, line.Node["Picture"].Require<SpriteView>().Bounds);
            // The centres may differ by 2 percent of the screen's height, which is 20 for a height
            // of 1000.
            Assert.True(Vector2.Distance(home.Center, outline.Center) < 0.02f * Screen.Height,
                $"the beaver at home {home} stands off its outline {outline}");
            Assert.True(home.Height > 0.16f * Screen.Height, $"the beaver at home stands {home.Height:0} of {Screen.Height} tall");
            return;
        }
        // This is reached only when none of the seeds hid the beaver, so the test can't pass
        // without having looked at one.
        Assert.Fail("no game hid the beaver");
    }

    /// <summary>
    /// From its first second the tutorial shows the beaver, as tall as the one that greets the garden's win, whole on the
    /// screen beside its cottage and clear of the door and its outline; it points while the hand shows the way, and claps
    /// and cheers once the child brings the door home.
    /// </summary>
    [Theory]
    [InlineData(1, ScreenRatio.Tablet), InlineData(2, ScreenRatio.Wide), InlineData(3, ScreenRatio.Phone), InlineData(4, ScreenRatio.Wide)]
    public void The_tutorial_shows_the_beaver_large_from_its_start_pointing_the_way_and_cheering_the_door_home(int seed, ScreenRatio ratio)
    {
        using var play = Play.Start(Tutorial, seed, ratio).UntilReady().Wait(1);
        // A view without a rig compares as null and drops out. Views that are inactive in the
        // scene are left out too, so Single below proves that exactly one beaver shows.
        var beavers = play.All<RigView>()
            .Where(view => view.Node.IsActiveInScene && view.Rig?.Name.Contains("beaver", StringComparison.Ordinal) == true).ToList();
        var guide = Assert.Single(beavers);
        var (halfWidth, halfHeight) = (Camera.Main.HalfHeight * Screen.Aspect, Camera.Main.HalfHeight);
        var box = guide.Bounds;
        // The visible height is twice HalfHeight. With a half height of 576 the beaver must stand
        // at least 0.28 of 1152, about 323 units.
        Assert.True(box.Height / (2 * halfHeight) >= 0.28f, $"the beaver stands {box.Height / (2 * halfHeight):0.00} of the screen tall");
        // Min and Max make the check hold whichever of Top and Bottom is the larger number.
        Assert.True(box.Left > -halfWidth && box.Right < halfWidth && Math.Min(box.Top, box.Bottom) > -halfHeight
            && Math.Max(box.Top, box.Bottom) < halfHeight, $"the beaver {box} leaves the screen");
        var game = play.Get<CBeaverManager>();
        var door = game.ChosenGroups[0].HiddenObjControllerList[0];
        var line = game.ChosenBrokenLineList[0];
        Assert.False(box.Overlaps(door.Node["Picture"].Require<SpriteView>().Bounds), "the beaver stands over the hidden door");
        Assert.False(box.Overlaps(line.Node["Picture"].Require<SpriteView>().Bounds), "the beaver stands over the door's outline");
        // The pointing pose is checked before the hand appears, and the cheering one only after
        // the win, since the same view plays both.
        Assert.Equal(BeaverRigs.GuideShow, guide.Animation);

        play.UntilObject("TutorialGuide/Hand", 4).Wait(0.3f);
        BringHome(play, door, line).Until(() => door.IsMatchingComplete, 1).Until(() => game.IsWin, 1);
        Assert.Equal(BeaverRigs.GuideCheer, guide.Animation);
        play.UntilSound(WinVoice, 2).UntilObject("EffectFinal/Effect", 2).UntilScene(Game, 4);
    }

    [Fact]
    public void A_hidden_thing_under_another_things_outline_is_still_taken_by_the_finger()
    {
        using var play = Play.Start(Game, 2, ScreenRatio.Wide).UntilReady();
        var game = play.Get<CBeaverManager>();
        var things = game.ChosenGroups.SelectMany(group => group.HiddenObjControllerList).ToList();
        var thing = things[0];
        // An outline of another type is needed: the thing's own would turn the press into a drag
        // that starts at its goal.
        var other = game.ChosenBrokenLineList.First(line => line.p_ItemType != thing.p_ItemType && line.Node.IsActive);
        // The outline is moved only after the thing takes input, and one step runs so that the new
        // place counts before the finger comes down on both.
        play.Until(() => thing.Enable_Input, 3).Do(() => other.Node.XY = thing.Node.XY).Step();
        BringHome(play, thing, OutlineOf(game, thing)).Until(() => thing.IsMatchingComplete, 1);
    }

    [Fact]
    public void Both_tables_hold_every_place_for_each_screen_and_give_each_group_once()
    {
        using var play = Play.Start(Game).UntilReady();
        // These tables are made and loaded here, apart from any that the running game holds, so
        // nothing has yet been taken from them.
        var hiding = new CHiddenObjLocationData();
        hiding.LoadData();
        var outlines = new CBrokenLineLocationData();
        outlines.LoadData();
        // Each type in a group has three rows, one for each class, so 63 rows are 21 hiding places
        // and 60 rows are 20 outlines on any one screen.
        Assert.Equal((13, 63), (hiding.LocationGroups.Count, hiding.LocationGroups.Sum(group => group.m_ItemDataList.Count)));
        Assert.Equal((13, 60), (outlines.LocationGroups.Count, outlines.LocationGroups.Sum(group => group.m_ItemDataList.Count)));
        foreach (var built in new BeaverLocationTable[] { hiding, outlines })
        {
            foreach (var group in built.LocationGroups)
            {
                // Each type of a group has one row for each class, and none for the class Others.
                Assert.All(group.m_ItemDataList.GroupBy(row => row.p_ItemType), rows =>
                    Assert.Equal(Classes, rows.Select(row => row.p_ScreenRatioType)));
            }
        }

        // The places named for the art: hiding places round the edges, outlines by the house.
        var ladder = hiding.LocationGroups[1].m_ItemDataList;
        // The rows stand in the order of Classes: 4:3, then 16:9, then 39:18. The same order holds
        // for the lists of scales and places below.
        Assert.Equal([new(-784, -413), new(-745, -327), new(-911, -334)], ladder.Select(row => row.p_Pos));
        // The ladder has a factor of 0.87 on the two wider screens, on top of the 0.8 and 0.9 that
        // the beaver's rows show, which gives about 0.696 and 0.783.
        Assert.Equal([1, 0.87f * 0.8f, 0.87f * 0.9f], ladder.Select(row => row.p_Scale.X));
        Assert.Equal([1, 0.8f, 0.9f], hiding.LocationGroups[0].m_ItemDataList.Where(row => row.p_ItemType == ItemType.Beaver).Select(row => row.p_Scale.X));
        var mailBox = outlines.LocationGroups[1].m_ItemDataList.Where(row => row.p_ItemType == ItemType.Mail_Box).ToList();
        Assert.Equal([new(426, -25), new(445, 12), new(406, -19)], mailBox.Select(row => row.p_Pos));
        // A negative X scale mirrors the mailbox; its size still follows the steps 1, 0.8 and 0.9.
        Assert.Equal([-1, -0.8f, -0.9f], mailBox.Select(row => row.p_Scale.X));
        Assert.Equal([new(0, -9), new(111, -9), new(40, -61)], outlines.LocationGroups[2].m_ItemDataList.Select(row => row.p_Pos));
        Assert.All(hiding.LocationGroups[6].m_ItemDataList, row => Assert.InRange(row.p_Rot.Z, -21.72f, 34f));
        // Each class is paired with half its width and height in world units: 1024 by 768 is 4:3,
        // 1024 by 576 is 16:9, and 1248 by 576 is 39:18.
        foreach (var (ratio, halfWidth, halfHeight) in new[] { (Classes[0], 1024f, 768f), (Classes[1], 1024f, 576f), (Classes[2], 1248f, 576f) })
        {
            var places = hiding.LocationGroups.SelectMany(group => group.m_ItemDataList).Where(row => row.p_ScreenRatioType == ratio).ToList();
            // A hiding place keeps 60 units from the screen's edge and lies outside the middle,
            // either beyond 480 sideways or below -460. The ladder at (-745, -327) on 16:9 passes,
            // as 745 is under 964 and over 480, and 327 is under 516.
            Assert.All(places, row => Assert.True(Math.Abs(row.p_Pos.X) < halfWidth - 60 && Math.Abs(row.p_Pos.Y) < halfHeight - 60
                && (Math.Abs(row.p_Pos.X) > 480 || row.p_Pos.Y < -460), $"{row}"));
            // Outlines keep to the middle instead: up to 490 sideways, and 150 clear of the top
            // and bottom, so under 426 on the two wider screens.
            Assert.All(outlines.LocationGroups.SelectMany(group => group.m_ItemDataList).Where(row => row.p_ScreenRatioType == ratio),
                row => Assert.True(Math.Abs(row.p_Pos.X) <= 490 && Math.Abs(row.p_Pos.Y) < halfHeight - 150, $"{row}"));
        }

        // A Pot hidden in the first group leaves no room there for the Beaver or the Flower.
        var table = new CHiddenObjLocationData();
        table.LoadData();
        // The order of calls matters. A lookup that succeeds changes what the table gives
        // afterwards, so the Pot must come first for the Beaver and the Flower to find no room.
        Assert.NotNull(table.GetLocationForItemtype(ItemType.Pot, ScreenRatioType.R_16_9));
        Assert.Null(table.GetLocationForItemtype(ItemType.Beaver, ScreenRatioType.R_16_9));
        Assert.Null(table.GetLocationForItemtype(ItemType.Flower, ScreenRatioType.R_16_9));
        Assert.Null(table.GetLocationForItemtype(ItemType.Branches, ScreenRatioType.R_16_9));
    }

    [Theory]
    [InlineData(1.3f, ScreenRatioType.R_4_3), InlineData(1.5f, ScreenRatioType.R_4_3), InlineData(1.6f, ScreenRatioType.R_16_9)]
    [InlineData(2f, ScreenRatioType.R_39_18), InlineData(3f, ScreenRatioType.R_39_18), InlineData(1f, ScreenRatioType.R_4_3)]
    public void A_screen_of_no_known_class_is_laid_out_as_the_nearest(float aspect, ScreenRatioType expected)
    {
        // The classes stand at about 1.33, 1.78 and 2.17. An aspect of 1.5 is 0.17 from the first
        // and 0.28 from the second, so 4:3 wins; 1.6 is nearer to 16:9. Aspects of 1 and 3 lie
        // beyond the ends and take the end class.
        Assert.Equal(expected, NearestClass(ScreenRatioType.Others, aspect));
        // A class that is already known is kept whatever the aspect, even at 3.
        Assert.Equal(ScreenRatioType.R_16_9, NearestClass(ScreenRatioType.R_16_9, aspect));
    }

    [Fact]
    public void A_wrong_drop_flies_back_and_starts_the_combos_again_and_a_finger_held_still_too_long_lets_go_but_a_pause_does_not()
    {
        using var play = Play.Start(Game, 7).UntilReady();
        var game = play.Get<CBeaverManager>();
        var things = game.ChosenGroups.SelectMany(group => group.HiddenObjControllerList).ToList();
        var (first, second) = (things[0], things[1]);

        BringHome(play, first, OutlineOf(game, first)).Until(() => first.IsMatchingComplete, 1);
        // The combo starts at level 1 and one match raises it to 2, so the fall back to 1 after
        // the wrong drop can be seen.
        Assert.Equal(2, game.Combo.Level);
        play.Until(() => game.MatchCount == 1, 1);
        // OutlineOf returns only active outlines, so this in effect demands that the second thing
        // takes input by now.
        Assert.False(OutlineOf(game, second).Node.IsActive && !second.Enable_Input);

        // Onto another thing's outline: a shake, the way home, one of the two kind sounds, and the combos from the start.
        var home = second.Node.XY;
        var wrong = game.ChosenBrokenLineList.First(line => line.p_ItemType != second.p_ItemType && line.Node.IsActive);
        play.Drag(home, wrong.Node.XY, 1).Wait(0.2f);
        // A fifth of a second after the drop the thing is still on its way back and can't be
        // taken. Input returns only when it is home.
        Assert.False(second.Enable_Input);
        Assert.Equal(1, game.Combo.Level);
        // Either sound will do, as the game may answer a wrong drop with one or the other.
        Assert.True(play.Sounds.Contains(FallSound) || play.Sounds.Contains(WrongVoice));
        play.Until(() => second.Enable_Input, 2);
        Assert.Equal(home, second.Node.XY);

        // A finger that pauses two seconds in mid-drag keeps its thing; one that rests for three lets it fly home.
        play.Press(home).Move(home + new Vector2(200, 100), 0.6f).Wait(2.2f);
        Assert.True(second.IsHeld);
        // One more second makes the rest 3.2 seconds, past the limit. The thing has left the
        // finger by then, so the release doesn't count as a drop.
        play.Wait(1).Release();
        play.Until(() => second.Enable_Input, 2);
        Assert.Equal(home, second.Node.XY);
        Assert.False(second.IsMatchingComplete);
    }

    [Fact]
    public void An_idle_child_sees_the_first_thing_still_hidden_wobble_a_second_and_a_half_after_its_drop_and_the_drag_it_asks_for_brings_it_home()
    {
        using var play = Play.Start(Game, 3).UntilReady();
        var game = play.Get<CBeaverManager>();
        var things = game.ChosenGroups.SelectMany(group => group.HiddenObjControllerList).ToList();
        BringHome(play, things[0], OutlineOf(game, things[0])).Until(() => game.MatchCount == 1, 1);

        // The nudge goes to the first thing not yet home, in the order chosen, soon after the finger's last move.
        var turn = things[1].Data!.Rotation.Z;
        // Two seconds are enough for a nudge due after one and a half. The resting turn was read
        // beforehand from the thing's data, so any other angle means a wobble.
        play.Wait(2);
        Assert.False(AtTurn(things[1], turn), "no wobble 2 s after the drop");
        // Only the second thing may wobble. The first is already home, and the later ones must
        // keep their resting turn.
        Assert.All(things.Skip(2), thing => Assert.True(AtTurn(thing, thing.Data!.Rotation.Z)));
        Assert.True(play.HintedSinceTouch);
        // Following the hint rather than calling BringHome proves that the drag it shows is itself
        // enough to bring the thing home.
        play.Follow(play.Hint!.Value).Until(() => game.MatchCount == 2, 2, "the second thing home as the hint asked");

        // The difference is brought into the range from -180 to 180 before it is compared, so a
        // full turn counts as none. For 359 and -1 it is 360, which goes to 0, then 540, then 180,
        // and ends at 0.
        static bool AtTurn(CHiddenObjController thing, float degrees) =>
            Math.Abs((((thing.Node.EulerAngles.Z - degrees) % 360) + 540) % 360 - 180) < 0.01f;
    }

    [Fact]
    public void Combo_voices_climb_to_ten_and_begin_again()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<CBeaverManager>();
        play.Do(() =>
        {
            // Ten hits climb through the voices and the eleventh starts again at the first, which
            // leaves the level at 2 as after a single hit.
            for (var i = 0; i < 11; i++)
                game.Combo.Hit();
        }).Frames(2);
        Assert.Equal(2, game.Combo.Level);
        Assert.True(ComboClimb.Sounds(Combos).All(play.Sounds.Contains));
    }

    [Fact]
    public void The_back_button_leads_to_the_river_at_once_with_its_ping()
    {
        using var play = Play.Start(Game).UntilReady().Wait(1).Tap(MinigameScene.BackButtonName);
        // The sound is awaited before the scene, so the ping has to come with the tap and not
        // after the river has loaded.
        play.UntilSound(MinigameManager.BackSound, 1).UntilScene(GlobalDefine.ActivityOf(ANIMAL.BEAVER)).UntilReady();
    }
}
