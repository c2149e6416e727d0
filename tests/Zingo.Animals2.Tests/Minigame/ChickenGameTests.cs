/*
 * Plays the hen-and-chicks minigame through a scripted Play session: the film before it, gathering
 * and losing chicks, the coop and the board, steering, hints and how the yard looks. The manager
 * is read from MN_Chicken_Manager.ST_Instance once the yard is ready, and the hen is reached
 * through it. WalkTo taps her along in short steps, and Collect uses it to bring her to a chick
 * until one of her lines holds it. Tests that the bot could upset set its m_DisCapture to 0 first.
 * Some tests call the collision and board methods directly, to reach a state without walking
 * there.
 */
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class ChickenGameTests
{
    const string Game = MN_Chicken_Intro.Game;

    [Fact]
    public void A_child_goes_from_the_chicken_farm_through_the_film_into_the_yard_brings_every_chick_home_and_is_back_at_the_farm()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Farm").Wait(1.5f).Tap("Chicken")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.CHICKEN)).UntilReady().Wait(0.5f)
            .Tap("MinigameBtn").UntilScene(ChickenController.MinigameIntro).UntilReady()
            .UntilScene(Game, 20).UntilReady().Wait(1);
        var manager = MN_Chicken_Manager.ST_Instance!;
        var hen = manager.m_MotherControll!;
        // The bot's scattering has a test of its own; here it keeps to its round.
        play.Find("Bot").Require<MN_Chicken_Bot>().m_DisCapture = 0;

        // The drum house's chick jumps out at a tap, and the hutch's when its door opens.
        play.Tap("DrumHouse").UntilSound(MN_Chicken_HouseDrum.TapSound, 2).Wait(1);
        foreach (var name in new[] { "Chick 5", "Chick 2", "Chick 1", "Chick 3" })
            Collect(play, hen, play.Find(name).Require<MN_Chicken_ChickenBaby>());
        // WalkTo goes in a straight line and finds no way round hedges, so turning points such as
        // this one are given by hand.
        WalkTo(play, hen, new(-420, -450));
        Collect(play, hen, play.Find("Chick 4").Require<MN_Chicken_ChickenBaby>());
        // A chick that wandered off beyond the right hedge is fetched round the hedge's top end.
        if (hen.Node.X > 450)
            WalkTo(play, hen, new(550, 320));
        WalkTo(play, hen, new(-150, -420));
        play.Tap("RabbitHouse").UntilSound(MN_Chicken_HouseRabbit.TapSound, 2).Wait(1.2f);
        // This chick is left until last because it comes out only when the hutch has been tapped
        // open.
        Collect(play, hen, play.Find("Chick 6").Require<MN_Chicken_ChickenBaby>());
        // Each chick is in the hen's lines, or, led long enough, on its way home by itself or home already.
        Assert.All(play.All<MN_Chicken_ChickenBaby>(), chick =>
            Assert.True(hen.lines.Any(line => line.Contains(chick)) || chick.IsGoingHome || chick.m_IsAtHome, chick.Node.Name));

        // Round the hedge to the coop: the chicks are home, the board is full, and the farm comes back.
        WalkTo(play, hen, new(300, 350));
        // Two turning points take her round the hedge. The last stretch is a plain tap, because
        // the test has to listen for the trumpet while she is still walking in.
        WalkTo(play, hen, new(1200, 300));
        play.Tap(new Vector2(1650, 250)).UntilSound(MN_Chicken_Manager.TrumpetSound, 8);
        Assert.True(manager.p_IsEndGame);
        Assert.Equal(6, manager.BabiesHome);
        Assert.All(manager.m_ListChickenBoard, icon => Assert.True(icon.IsActive));
        // The hen's dance must be seen before the farm returns, so both the ending and its order
        // are checked.
        play.Until(() => hen.figure.Animation == "Chicken_Fun", 3)
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.CHICKEN), 8).UntilReady();
    }

    [Fact]
    public void The_film_leaves_for_the_farm_by_its_back_button_and_the_yard_by_its_own()
    {
        using var play = Play.Start(ChickenController.MinigameIntro).UntilReady().Wait(1).Tap(MinigameScene.BackButtonName)
            .UntilSound(MinigameManager.BackSound, 2).UntilScene(GlobalDefine.ActivityOf(ANIMAL.CHICKEN)).UntilReady();
        using var yard = Play.Start(Game).UntilReady().Wait(1).Tap(MinigameScene.BackButtonName)
            .UntilSound(MinigameManager.BackSound, 2).UntilScene(GlobalDefine.ActivityOf(ANIMAL.CHICKEN)).UntilReady();
    }

    [Fact]
    public void Chicks_join_the_three_lines_in_turn_and_the_bot_scatters_the_first_of_each_while_the_rest_stop_following()
    {
        using var play = Play.Start(Game).UntilReady().Wait(1);
        var manager = MN_Chicken_Manager.ST_Instance!;
        var hen = manager.m_MotherControll!;
        var bot = play.Find("Bot").Require<MN_Chicken_Bot>();
        // Keeps the bot from scattering the chicks while the lines are being formed; its reach is
        // given back further down.
        bot.m_DisCapture = 0;
        var chicks = Enumerable.Range(1, 4).Select(i => play.Find($"Chick {i}").Require<MN_Chicken_ChickenBaby>()).ToList();
        // The chicks are handed to the hen's collision check one after another in a single step,
        // so the order of joining is fixed and no walking is needed.
        play.Do(() =>
        {
            foreach (var chick in chicks)
                hen.CheckColliderBaby(chick);
        }).Wait(0.8f);
        // Lines 1, 2, 3, 1 a chick's spacing behind her, 20 and 50 further for the second and third, and twice as far.
        const float Spacing = MN_Chicken_ChickenMother.ChickSpacing;
        Assert.Equal([Spacing, Spacing + 20, Spacing + 50, 2 * Spacing], chicks.Select(chick => chick.m_DisConnect));
        Assert.Equal([0, 1, 2, 0], chicks.Select(chick => chick.m_IndexList));
        Assert.Equal([0, 0, 0, 1], chicks.Select(chick => chick.m_IndexInList));
        // GetBaby gives the head of the first line, not the chick that joined last.
        Assert.Same(chicks[0], hen.GetBaby());

        // The bot comes near: the first chick of each line runs off, the fourth leaves the line and no longer follows.
        play.Do(() =>
        {
            // The bot is put 150 from the hen with a reach of 300, well within catching distance,
            // and both its flags are set so that it is out looking for chicks.
            bot.m_DisCapture = 300;
            bot.m_IsFindBaby = bot.m_IsAutoRun = true;
            bot.Node.XY = hen.Node.XY + new Vector2(150, 0);
        }).Until(() => chicks[0].m_IsComeBack, 1);
        Assert.True(chicks.Take(3).All(chick => chick.m_IsComeBack));
        Assert.All(hen.lines, line => Assert.Empty(line));
        Assert.False(chicks[3].m_IsMoveForTarget);
        // Unlike the three that ran off, the fourth chick is not on its way back anywhere: it has
        // only stopped following and can be picked up again at once.
        Assert.True(chicks[3].p_IsCheckMoveForTarget);
        // After a second they can be picked up again.
        play.Until(() => chicks.Take(3).All(chick => !chick.m_IsComeBack && chick.p_IsCheckMoveForTarget), 3);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet, 1), InlineData(ScreenRatio.Wide, 2), InlineData(ScreenRatio.Phone, 3)]
    [InlineData(ScreenRatio.Tablet, 4), InlineData(ScreenRatio.Wide, 5), InlineData(ScreenRatio.Phone, 6)]
    [InlineData(ScreenRatio.Tablet, 7), InlineData(ScreenRatio.Wide, 8), InlineData(ScreenRatio.Phone, 9)]
    [Trait("Run", SideBySide.Long)]
    public void Random_taps_of_a_four_year_old_bring_all_six_chicks_home_within_two_minutes(ScreenRatio ratio, int seed)
    {
        using var play = Play.Start(Game, seed: seed, ratio: ratio).UntilReady().Wait(1);
        var manager = MN_Chicken_Manager.ST_Instance!;
        var child = new Random(seed);
        var back = play.Locate(MinigameScene.BackButtonName);
        // The waits of 240 taps at 0.45 s come to 108 s, which keeps the run inside the two
        // minutes. A point skipped near the back button uses up a turn but no time.
        for (var tap = 0; tap < 240 && manager.BabiesHome < 6; tap++)
        {
            // Anywhere on the screen but the way out.
            var point = new Vector2((float)child.NextDouble() * Screen.Width, (float)child.NextDouble() * Screen.Height);
            // A whole diameter is kept clear, twice the button's radius, so that no random tap
            // near its rim leaves the game.
            if (Vector2.Distance(point, back) < ButtonPictures.Diameter)
                continue;
            var world = Vector3.Zero;
            // The camera follows the hen, so the same screen point is a different place in the
            // yard each time and is converted just before the tap. Do runs before Tap's argument
            // is read, so Tap gets the new value and not the zero.
            play.Do(() => world = Camera.Main.ScreenToWorld(point) with { Z = 0 }).Tap(world).Wait(0.45f);
        }
        // On failure the message gives each chick's place and state, which shows where the last
        // ones got stuck.
        Assert.True(manager.BabiesHome == 6, string.Join("; ", play.All<MN_Chicken_ChickenBaby>().Select(chick =>
            $"{chick.Node.Name} at {chick.Node.XY} free {chick.IsFree} going {chick.IsGoingHome} home {chick.m_IsAtHome} joinable {chick.p_IsCheckMoveForTarget}")));
    }

    [Fact]
    public void A_child_who_copies_each_hint_as_soon_as_it_comes_brings_every_chick_home_within_forty_seconds()
    {
        using var play = Play.Start(Game, seed: 3).UntilReady().Wait(1);
        var manager = MN_Chicken_Manager.ST_Instance!;
        var started = play.Read(() => Time.Now);
        for (var move = 0; move < 80 && manager.BabiesHome < 6; move++)
        {
            var stopped = play.Read(() => Time.Now);
            // Waits for a hint newer than the last touch, or for the last chick to get home.
            // Without the second condition the loop could wait for a hint after the game is won.
            play.Until(() => play.HintedSinceTouch || manager.BabiesHome == 6, 8, $"a hint after move {move}");
            // Leaves before Hint is read, because the wait may have ended without any new hint.
            if (manager.BabiesHome == 6)
                break;
            play.Follow(play.Hint!.Value);
        }
        Assert.Equal(6, manager.BabiesHome);
        // The time runs from before the first hint, so the waiting for hints is part of the forty
        // seconds.
        Assert.InRange(play.Read(() => Time.Now) - started, 0, 40);
    }

    [Fact]
    public void A_chick_that_walks_into_the_coop_by_itself_is_counted_once_and_the_last_icon_ends_the_game_once()
    {
        using var play = Play.Start(Game).UntilReady().Wait(1);
        var manager = MN_Chicken_Manager.ST_Instance!;
        var hen = manager.m_MotherControll!;
        var chick = play.Find("Chick 1").Require<MN_Chicken_ChickenBaby>();
        // The chick joins the hen and is then set down in the coop while she is still out in the
        // yard, so it is counted by its own arrival.
        play.Do(() => hen.CheckColliderBaby(chick)).Wait(0.6f).Do(() => chick.Node.XY = ChickenGameScene.Coop.Center).Wait(0.2f);
        Assert.Equal(1, manager.BabiesHome);
        // The hen's own arrival at the coop must not count the same chick a second time.
        play.Do(() => hen.CheckColliderHome()).Wait(0.1f);
        Assert.Equal(1, manager.BabiesHome);
        Assert.False(manager.p_IsEndGame);
        // The board's last icon ends the game; one more chick lights nothing and ends nothing again.
        play.Do(() =>
        {
            // One icon is lit already, so the loop starts at 1 and goes to the end of the board.
            // With six icons that is 1 to 5, and the call after the loop passes 6, one past the
            // last.
            for (var i = manager.BabiesHome; i < manager.m_ListChickenBoard.Count; i++)
                manager.AddBabyOnBoard(i);
            manager.AddBabyOnBoard(manager.m_ListChickenBoard.Count);
        }).UntilSound(MN_Chicken_Manager.TrumpetSound, 1);
        Assert.True(manager.p_IsEndGame);
        play.UntilScene(GlobalDefine.ActivityOf(ANIMAL.CHICKEN), 8);
    }

    /// <summary>
    /// What lies in the lawn (the puddle, clover, grain, feathers and worms) keeps off the hedges, the coop, the drum house
    /// and the hutch, so that nothing lies half under a wall the chicks walk round or a house a child taps.
    /// </summary>
    [Fact]
    public void The_lawns_puddle_clover_grain_feathers_and_worms_lie_clear_of_the_hedges_and_the_houses()
    {
        using var play = Play.Start(Game).UntilReady();
        var manager = MN_Chicken_Manager.ST_Instance!;
        string[] lawn = ["Puddle", "clover", "grain", "feather", "Worm"];
        // Only direct children of the yard are looked at, and their names must match exactly,
        // capitals included.
        var things = play.Find("Yard").Children.Where(node => lawn.Contains(node.Name)).ToList();
        // Guards against an empty search: if the names changed, nothing would be found and the
        // overlap check would pass without checking anything.
        Assert.True(things.Count >= 20, $"{things.Count} things lie in the lawn");
        // Walls, houses and coop become pairs of a name and a box, so that one query can test them
        // all and name the one that is hit.
        var obstacles = manager.yard.walls.Select((wall, i) => ($"wall {i}", wall))
            .Concat(new[] { "DrumHouse", "RabbitHouse" }.Select(name => (name, play.Find(name).Require<Visual>().Bounds)))
            .Append(("the coop", play.Find("Yard/Coop").Require<Visual>().Bounds)).ToList();
        // All the overlaps are gathered before the test fails, so one run lists everything that
        // has to be moved. Whole boxes are compared, so an empty corner of a picture counts as
        // well.
        string[] clashes = [.. from thing in things
                               let box = thing.Require<Visual>().Bounds
                               from obstacle in obstacles
                               where box.Overlaps(obstacle.Item2)
                               select $"the {thing.Name} at {thing.XY} lies over {obstacle.Item1} at {obstacle.Item2.Min}-{obstacle.Item2.Max}"];
        Assert.True(clashes.Length == 0, string.Join("\n", clashes));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide), InlineData(ScreenRatio.Phone)]
    public void A_drag_brings_up_the_stick_under_the_finger_and_steers_the_hen_while_the_camera_keeps_her_in_the_middle(ScreenRatio ratio)
    {
        using var play = Play.Start(Game, 1, ratio).UntilReady().Wait(2);
        var hen = MN_Chicken_Manager.ST_Instance!.m_MotherControll!;
        var start = hen.Node.XY;
        // The finger moves sideways only, at a fixed 0.69 of the height, and stays down. She must
        // therefore go right by at least 300 while her height changes by no more than 60.
        play.Press(Target.Fraction(0.7f, 0.69f)).Move(Target.Fraction(0.82f, 0.69f), 0.2f).Wait(0.2f);
        Assert.True(play.Find("StickBase").IsActive && play.Find("StickKnob").IsActive);
        play.Wait(1.5f);
        Assert.InRange(hen.Node.X - start.X, 300, 2000);
        Assert.InRange(Math.Abs(hen.Node.Y - start.Y), 0, 60);
        // Checked while she is still walking, so the camera has to keep up with her and not just
        // arrive afterwards.
        Assert.InRange(Math.Abs(Camera.Main.Node.X - hen.Node.X), 0, 20);
        // One frame after the finger lifts, the stick must be gone.
        play.Release().Frames(1);
        Assert.False(play.Has("StickBase"));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide), InlineData(ScreenRatio.Phone)]
    public void At_the_coop_end_of_the_yard_the_hens_thought_moves_to_her_other_side_and_stays_on_the_screen(ScreenRatio ratio)
    {
        using var play = Play.Start(Game, 1, ratio).UntilReady().Wait(1);
        var hen = MN_Chicken_Manager.ST_Instance!.m_MotherControll!;
        var cloud = play.Find("Hen/Think/Bubble");
        // At the far left end she stands left of the middle, and her thought lies to her right.
        Assert.True(cloud.X > hen.Node.X);
        // The first point brings her to the coop's side of the yard and the second to its far end.
        // The wait after them gives the camera and the bubble time to settle.
        WalkTo(play, hen, new(1300, 200));
        WalkTo(play, hen, new(2280, 150));
        play.Wait(2);
        Assert.InRange(hen.Node.X, 2100, ChickenGameScene.YardHalfWidth);
        Assert.True(cloud.X < hen.Node.X);
        // Points 90 units left and right of the bubble's middle must both fall between 0 and 1
        // across the view, so the bubble is not cut off at the edge.
        foreach (var x in new[] { cloud.X - 90, cloud.X + 90 })
            Assert.InRange(Camera.Main.WorldToViewport(new(x, cloud.Y, 0)).X, 0, 1);
        // Above the run the coop's house is in the way: she stays in front of it.
        play.Tap(new Vector3(2000, 600, 0)).Wait(2);
        Assert.InRange(hen.Node.Y, -300, 330);
    }

    [Fact]
    public void The_hen_is_drawn_by_the_height_she_stands_at_in_every_frame_of_a_walk()
    {
        using var play = Play.Start(Game).UntilReady().Wait(1);
        var hen = MN_Chicken_Manager.ST_Instance!.m_MotherControll!;
        // Down and to the right, so that her height, and with it her drawing order, changes as she
        // walks.
        play.Tap(hen.Node.XY + new Vector2(250, -250)).Frames(1);
        for (var frame = 0; frame < 40; frame++)
        {
            play.Frames(1);
            // Compared after every single frame, so an order that lags even one frame behind her
            // height fails.
            Assert.Equal(MN_Chicken_Manager.GetLayer(hen.Node.Y), hen.figure.Order);
        }
        // Makes sure the walk took place: a hen standing still would pass the loop above without
        // testing anything.
        Assert.True(hen.Node.Y < ChickenGameScene.HenStart.Y - 100, "she walked down the yard");
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide), InlineData(ScreenRatio.Phone)]
    public void Sent_up_the_yard_to_the_apple_tree_the_hen_stops_in_front_of_it_with_her_head_under_the_board(ScreenRatio ratio)
    {
        using var play = Play.Start(Game, 1, ratio).UntilReady().Wait(1);
        var hen = MN_Chicken_Manager.ST_Instance!.m_MotherControll!;
        play.Find("Bot").Require<MN_Chicken_Bot>().m_DisCapture = 0;
        // The name alone may fit several trees, so the one in the upper half of the yard is taken.
        var tree = play.All<MN_Chicken_TreeEffect>().Select(effect => effect.Node).First(node => node.Name == "tree-apple" && node.Y > 0);
        WalkTo(play, hen, new(tree.X, hen.Node.Y));
        // Each tap aims 150 above the tree's own position, further than she may go. Four tries,
        // each waited out until she stands still, press her as far up as she can get.
        for (var i = 0; i < 4; i++)
            play.Tap(new Vector2(tree.X, tree.Y + 150)).Wait(0.1f).Until(() => hen.velocity == Vector2.Zero, 4);
        Assert.InRange(hen.Node.X, tree.X - 150, tree.X + 150);
        // A higher order is drawn in front, so every picture of the tree must have a lower one
        // than the hen.
        Assert.All(tree.AllInChildren<Visual>(), picture => Assert.True(picture.Order < hen.figure.Order, $"{picture.Node.Name} in front of the hen"));
        var head = RoomLayout.OnScreen(hen.figure.Bounds).Max.Y;
        // The board's foot lies 75 below its middle. Screen heights grow upwards, so her head has
        // to come out lower than this.
        var board = play.Locate("Canvas/Board") - new Vector2(0, 75);
        Assert.True(head < board.Y, $"her head at {head}, the board's foot at {board.Y}");
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide), InlineData(ScreenRatio.Phone)]
    public void The_first_view_of_the_yard_is_a_farmyard_and_the_hen_and_her_chicks_stand_large(ScreenRatio ratio)
    {
        using var play = Play.Start(Game, 1, ratio).UntilReady().Wait(1);
        var half = ChickenGameScene.ViewHalfHeight;
        // The part of the yard in view, round the camera: twice the half height tall, and that
        // times the screen's aspect wide.
        var view = Rect.Around(Camera.Main.Node.XY, new Vector2(2 * half * Screen.Aspect, 2 * half));
        // A sprite counts as seen if any part of its box is in view, so a prop cut by the edge of
        // the screen is enough.
        var seen = play.All<SpriteView>().Where(sprite => sprite.Node.IsActiveInScene && view.Overlaps(sprite.Bounds))
            .Select(sprite => sprite.Node.Name).ToHashSet();
        Assert.All(new[] { "barn", "haystack", "straw", "fence", "tulip", "daisy" }, prop => Assert.Contains(prop, seen));
        var hen = MN_Chicken_Manager.ST_Instance!.m_MotherControll!;
        // For a view 1000 units high she must be between 333 and 450 high, and each chick in
        // sight, checked below, at least 200.
        Assert.InRange(hen.figure.Bounds.Height / (2 * half), 1 / 3f, 0.45f);
        var chicks = play.All<MN_Chicken_ChickenBaby>().Where(chick => chick.Node.IsActiveInScene && view.Overlaps(chick.figure.Bounds)).ToList();
        // At least two chicks have to be in sight; without this the size check below would pass on
        // an empty list.
        Assert.True(chicks.Count >= 2, $"{chicks.Count} chicks in sight");
        Assert.All(chicks, chick => Assert.True(chick.figure.Bounds.Height >= 2 * half / 5, $"{chick.Node.Name} is {chick.figure.Bounds.Height} high"));
    }

    /// <summary>
    /// Walks at the chick up to eight times, reading its place anew each time because it may have
    /// moved. A chick already in a line needs no walk. The wait at the end fails the test if the
    /// chick never joins.
    /// </summary>
    static void Collect(Play play, MN_Chicken_ChickenMother hen, MN_Chicken_ChickenBaby chick)
    {
        for (var i = 0; i < 8 && !hen.lines.Any(line => line.Contains(chick)); i++)
            WalkTo(play, hen, chick.Node.XY, 60);
        play.Until(() => hen.lines.Any(line => line.Contains(chick)), 2);
    }

    /// <summary>Taps the hen along, a short way at a time, as a child would, until she stands near the point.</summary>
    static void WalkTo(Play play, MN_Chicken_ChickenMother hen, Vector2 goal, float near = 60)
    {
        // The hen goes with her scene, so a walk that left the yard by accident is reported here
        // with the scene it ended in.
        Assert.True(hen.IsAlive(), $"left the yard for {play.Scene}, before walking to {goal}");
        // Gives up quietly after 45 taps, so coming back does not prove that she arrived. Callers
        // check the place or the outcome themselves where it matters.
        for (var i = 0; i < 45 && hen.IsAlive() && Vector2.Distance(hen.Node.XY, goal) > near; i++)
        {
            var step = goal - hen.Node.XY;
            // Long ways are cut into steps of 300 at most: a goal 1000 away takes taps of 300,
            // 300, 300 and 100.
            if (step.Length() > 300)
                step = Vector2.Normalize(step) * 300;
            Assert.True(hen.IsAlive(), $"left the yard for {play.Scene}, walking to {goal}");
            // The short wait lets her set off first. Her velocity is zero before she moves, so
            // without it the wait for her to stop could end at once.
            play.Tap(hen.Node.XY + step).Wait(0.1f).Until(() => hen.velocity == Vector2.Zero, 4);
        }
    }
}
