/*
 * Drives the dog's digging minigame with simulated fingers and checks its rules: fetch the key,
 * carry it to the chest, and be sent back by bombs, webs and the mole. Most tests start the scene,
 * with a seed where the layout matters, and steer with DigTo, which searches a route over the
 * manager's squares and drags toward the next one until the goal is reached. The garden is a grid
 * of 11 columns and 6 rows stored row by row from the top, and a square whose node is inactive has
 * been dug open. Manager and Dog read a static instance, so they are usable only once a scene
 * runs.
 */
using Zingo.Mechanics.Digging;
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class DogDigTests
{
    const string Scene = "FennimoAnimal2_Minigame_Dog";
    /// <summary>
    /// The distance between the centres of neighbouring squares, which serves as the unit for reach
    /// and view checks.
    /// </summary>
    const float Side = MN_Dog_GroundControll.Spacing;

    /// <summary>
    /// The screen pixel where the finger goes down. Steering depends on the drag's direction from
    /// here, not on where the dog is, so strokes are written as Thumb plus a length times a
    /// direction.
    /// </summary>
    static readonly Vector2 Thumb = new(1400, 500);

    static MN_Dog_Manager Manager => MN_Dog_Manager.ST_Instance!;

    static MN_Dog_Controll Dog => Manager.DogControll;

    static string? Animation => Dog.m_SpineDogControll.Require<RigView>().Animation;

    [Fact]
    public void A_child_goes_from_the_dogs_room_digs_down_to_the_key_carries_it_to_the_chest_and_comes_back_to_the_room()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet House").Wait(1.5f).Tap("Dog")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.DOG)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Scene).UntilReady();
        Assert.Contains("Music-DogDig", play.Sounds);
        var start = Time.Now;

        // Down at the arrow and on to the key, which flies into the dog's mouth; the dog is glad until steered again.
        DigTo(play, square => square.Node.Tag == nameof(MN_DOG_TAG.Key)).UntilSound("Get-Item-1", 3).Until(() => Manager.p_IsHaveKey, 3);
        Assert.InRange(Time.Now - start, 0, 20);
        Assert.Equal(MN_DOG_STATE.Fun, Dog.m_State);
        // m_IsDig stays true while the dog is busy, beyond the digging itself, so waiting for
        // false means waiting until it can be steered again.
        play.Until(() => !Dog.m_IsDig, 2).Until(() => play.Find("Think").IsActive, 2);
        Assert.True(play.Find("Think/ThinkCoffer").IsActive);
        // It carries the key in its mouth, where it shows, in front of its face.
        var (key, dog) = (play.Get<UpdateFollowBone>().Node, Dog.m_SpineDogControll.Require<RigView>());
        Assert.InRange(Vector2.Distance(key.XY, dog.Bone("mouth").Position), 0, 40);
        Assert.True(key.Children[0].Require<SpriteView>().Order > dog.Order);

        // To the chest: the key goes into its lock, it opens, its treasure comes out and the dog's room comes back.
        var chest = play.Get<MN_Dog_CofferControll>();
        // The chest is not a square itself, so the goal is the square whose centre lies within 1
        // of it.
        DigTo(play, square => Vector2.Distance(square.Node.XY, chest.Node.XY) < 1).UntilSound("Appear-4", 3)
            .UntilSound("Treasure-Chest-Open1", 4).Until(() => Dog.p_IsEnd, 3);
        Assert.Equal("Dog_Mini_Fun", Animation);
        play.UntilSound("heaven", 2).Wait(1.5f);
        Assert.InRange(Vector2.Distance(Camera.Main.Node.XY, play.Find("Coffer/Treasure").XY), 0, 1);
        Assert.InRange(Time.Now - start, 0, 120);
        play.UntilScene(GlobalDefine.ActivityOf(ANIMAL.DOG), 8).UntilReady();
    }

    [Fact]
    public void Once_the_dog_is_under_the_arrow_and_its_finger_are_gone_and_the_hand_shows_the_way_as_soon_as_the_dog_is_free()
    {
        using var play = Play.Start(Scene).UntilReady();
        Assert.NotEmpty(play.HandsShown);
        DigTo(play, square => square.Node.Tag == nameof(MN_DOG_TAG.Key)).Until(() => Manager.p_IsHaveKey, 3);
        // No hand while the key flies to the dog; it comes as soon as the dog can be steered again.
        play.Until(() => !Dog.m_IsDig || play.HandsShown.Count > 0, 3);
        // The wait above ends on whichever comes first, a free dog or a hand, so a hand shown too
        // early is caught here instead of being slept through.
        Assert.Empty(play.HandsShown);
        play.Until(() => play.Hint is { Held: > 0 }, 1);
        Assert.Single(play.HandsShown);
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4)]
    public void A_child_who_copies_each_hand_brings_the_key_to_the_chest_also_from_a_square_sunk_too_deep(int seed)
    {
        using var play = Play.Start(Scene, seed).UntilReady();
        var (sunk, moves, start) = (false, 0, Time.Now);
        // This deadline only keeps the loop from running forever; the real demand is the 20
        // seconds checked at the end.
        var deadline = start + 90;
        while (!Dog.p_IsEnd)
        {
            Assert.True(Time.Now < deadline, $"Not at the chest after {moves} moves, the dog at {Dog.Node.XY}.");
            play.Until(() => play.HintedSinceTouch || Dog.p_IsEnd, 6);
            // The game can end during the wait without a new hand, and then there is no hint to
            // copy.
            if (Dog.p_IsEnd)
                break;
            Assert.True(play.HintedSinceTouch, $"No hand in 6 s, the dog at {Dog.Node.XY}.");
            // Tried on each round with the key in hand and the dog free, until it works once.
            // After a success the loop starts over, since the current hint was meant for the
            // square the dog has just left; after a failure the hint is followed as usual.
            if (!sunk && Manager.p_IsHaveKey && !Dog.m_IsDig && (sunk = SinkOneSquare(play)))
                continue;
            // The stroke that the hand shows, quickly, the finger staying down as long as the hand stays down.
            var hint = play.Hint!.Value;
            play.Press(Target.Pixel(hint.From)).Move(Target.Pixel(hint.To), 0.25f).Wait(hint.Held).Release();
            moves++;
        }
        // Without this, a seed that never offered suitable earth would pass without testing the
        // detour.
        Assert.True(sunk, "the dog was never sunk a square too deep");
        Assert.InRange(Time.Now - start, 0, 20);
    }

    /// <summary>Pushes the dog a square down into plain earth, further than the way goes, where there is such earth.</summary>
    static bool SinkOneSquare(Play play)
    {
        // The square below must be undug plain earth. The name is checked as well as the tag
        // because squares beside the mole are marked by name. In the bottom row the lookup returns
        // the dog's own square, which is already open, so the pattern fails there too.
        if (Manager.GetTransSquareDig(Manager.FindTransSquareGroundTarget(Dog.Node.XY), MN_DOG_DIRECTION.Down) is not
            { Node: { IsActive: true, Tag: nameof(MN_DOG_TAG.Ground), Name: not nameof(MN_DOG_TAG.BotMouse) } } below)
            return false;
        // Lets go as soon as the dog starts to dig, so that it sinks one square and no further,
        // then waits until that square is open and the dog free.
        Push(play, -Vector2.UnitY, () => Dog.m_IsDig).Until(() => !below.Node.IsActive && !Dog.m_IsDig, 5);
        return true;
    }

    [Fact]
    public void The_back_button_leaves_for_the_dogs_room_with_its_ping()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(1).Tap(MinigameScene.BackButtonName)
            .UntilSound(MinigameManager.BackSound, 2).UntilScene(GlobalDefine.ActivityOf(ANIMAL.DOG)).UntilReady();
    }

    [Theory]
    [InlineData(1, ScreenRatio.Tablet), InlineData(2, ScreenRatio.Wide), InlineData(3, ScreenRatio.Phone)]
    [InlineData(4, ScreenRatio.Tablet), InlineData(5, ScreenRatio.Wide), InlineData(6, ScreenRatio.Phone)]
    public void Slow_rough_drags_toward_the_arrow_and_the_key_win_the_key_within_twenty_seconds(int seed, ScreenRatio ratio)
    {
        using var play = Play.Start($"{Scene}", seed, ratio).UntilReady();
        var key = play.Get<UpdateFollowBone>().Node;
        var deadline = Time.Now + 20;
        while (!Manager.p_IsHaveKey && Time.Now < deadline)
        {
            // On land the dog first has to come within 60 of the middle, where the way in is; from
            // there on the drags aim straight at the key.
            var to = Dog.IsOnLand && Math.Abs(Dog.Node.X) > 60 ? new Vector2(0, Dog.Node.Y) : key.XY;
            // Each stroke is up to 30 degrees off. With the pause a round takes 2 seconds, so
            // about ten such strokes must be enough.
            var aim = (to - Dog.Node.XY).Direction.Turned(Rand.Range(-30f, 30));
            play.Wait(0.5f).Drag(Target.Pixel(Thumb), Target.Pixel(Thumb + 220 * aim), 1.5f);
        }
        Assert.True(Manager.p_IsHaveKey);
    }

    [Theory]
    [InlineData(1, ScreenRatio.Tablet), InlineData(2, ScreenRatio.Wide), InlineData(3, ScreenRatio.Phone)]
    public void On_every_screen_the_dog_stands_a_fifth_of_its_height_and_the_camera_keeps_it_and_the_squares_round_it_in_view(int seed, ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, seed, ratio).UntilReady();
        var height = 2 * Camera.Main.HalfHeight;
        Assert.InRange(Dog.m_SpineDogControll.Require<RigView>().Height!.Value / height, 0.2f, 0.3f);
        Assert.InRange(Side / height, 0.1f, 0.25f);
        AssertAroundDogShows();
        DigTo(play, square => square.Node.Tag == nameof(MN_DOG_TAG.Key)).Until(() => Manager.p_IsHaveKey, 3).Wait(1);
        AssertAroundDogShows();
        var chest = play.Get<MN_Dog_CofferControll>();
        DigTo(play, square => Vector2.Distance(square.Node.XY, chest.Node.XY) < 1).Until(() => Dog.p_IsEnd, 6).Wait(1);
        AssertAroundDogShows();

        // The squares on either side of the dog, and the one below it, are whole on the screen; so are the garden's ends, the way it goes.
        void AssertAroundDogShows()
        {
            var (centre, half) = (Camera.Main.Node.XY, new Vector2(Camera.Main.HalfHeight * Screen.Aspect, Camera.Main.HalfHeight));
            // Three squares centred on the dog must fit the view. At the garden's ends the centre
            // is held 1.5 squares inside, so for a dog at the far left the span starts exactly at
            // GridLeft and asks for nothing beyond it.
            var x = Math.Clamp(Dog.Node.X, DogDigScene.GridLeft + 1.5f * Side, DogDigScene.GridRight - 1.5f * Side);
            Assert.InRange(x - 1.5f * Side, centre.X - half.X, centre.X + half.X);
            Assert.InRange(x + 1.5f * Side, centre.X - half.X, centre.X + half.X);
            // The same limit for depth: the dog's height is held one square above the bottom, so
            // the lowest row does not ask for a further row under the bedrock.
            Assert.InRange(Math.Max(Dog.Node.Y, -DogDigScene.Depth + Side) - 1.5f * Side, centre.Y - half.Y, centre.Y + half.Y);
            Assert.InRange(Dog.Node.Y + DogDigScene.DogHeight - Side / 2, centre.Y - half.Y, centre.Y + half.Y);
        }
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide), InlineData(ScreenRatio.Phone)]
    public void On_every_screen_the_camera_follows_the_dog_down_to_the_bottom_layer_and_shows_it_whole_down_to_the_bedrock(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, 1, ratio).UntilReady();
        // Any plain square of the last row will do. The three seconds after it give the camera
        // time to catch up before its edges are measured.
        DigTo(play, square => square.p_Index_Y == MN_Dog_GroundControll.Rows - 1 && square.Node.Tag == nameof(MN_DOG_TAG.Ground)).Wait(3);
        Assert.InRange(Dog.Node.Y, -DogDigScene.Depth, -DogDigScene.Depth + Side);
        // The infinite bounds make these one-sided: the view's lower edge is at the bedrock or
        // below, and its upper edge at least a dog's height above the bottom row.
        Assert.InRange(Camera.Main.Node.Y - Camera.Main.HalfHeight, float.NegativeInfinity, -DogDigScene.Depth);
        Assert.InRange(Camera.Main.Node.Y + Camera.Main.HalfHeight, -DogDigScene.Depth + Side + DogDigScene.DogHeight, float.PositiveInfinity);
    }

    [Fact]
    public void A_web_or_bomb_that_the_layout_leaves_out_is_nowhere_to_be_seen()
    {
        foreach (var seed in Enumerable.Range(1, 8))
        {
            // Disposed at the end of each round, so one session is closed before the next seed
            // starts and Manager answers for the current one.
            using var play = Play.Start(Scene, seed).UntilReady();
            var pieces = Manager.m_DataManager!;
            foreach (var (thing, tag) in new[] { (pieces.m_Spider_1!, "Spider"), (pieces.m_Spider_2!, "Spider2"), (pieces.m_Boom_1!, "Boom"), (pieces.m_Boom_2!, "Boom2") })
            {
                // Compares both ways: a visible piece needs a square with its tag at its place,
                // and a hidden piece must have none.
                Assert.Equal(thing.IsActive, Manager.p_ListTranSquare.Any(square => square.Node.Tag == tag && Vector2.Distance(square.Node.XY, thing.XY) < 1));
            }
        }
    }

    [Fact]
    public void In_every_layout_the_way_in_is_earth_the_key_lies_near_it_and_the_key_and_chest_are_reached_clear_of_hazards()
    {
        // Checks the layout data alone, without a scene, so a new layout is covered as soon as it
        // is in DogDigLayouts.All.
        foreach (var layout in DogDigLayouts.All)
        {
            var rocks = layout.p_ListRock.ToHashSet();
            Assert.DoesNotContain(new MN_Dog_DataItem(4, 0), rocks);
            // Steps from the entry cell at column 4, row 0. A key at (5, 1) counts 1 + 1 = 2 and
            // passes, while one in the entry cell itself counts 0 and fails.
            Assert.InRange(Math.Abs(layout.p_Key.p_X - 4) + layout.p_Key.p_Y, 1, 2);
            // The mole is a hazard through its four neighbours. Its own cell need not be listed,
            // since any way into it leads through one of them.
            HashSet<MN_Dog_DataItem> hazards = [layout.p_Boom1, layout.p_Boom2, layout.p_Spider1, layout.p_Spider2, .. Around(layout.p_BotMouse)];
            Assert.NotNull(Route(new(4, 0), layout.p_Key, cell => !rocks.Contains(cell) && !hazards.Contains(cell)));
            Assert.NotNull(Route(layout.p_Key, layout.p_Coffer, cell => !rocks.Contains(cell) && !hazards.Contains(cell)));
        }
    }

    [Fact]
    public void A_bomb_sends_the_dog_back_to_its_start_where_it_idles_on_and_the_bombs_square_stays_open()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(1);
        DigTo(play, square => square.Node.Tag == nameof(MN_DOG_TAG.Boom)).Until(() => Animation == "Dog_Mini_Boom", 2);
        // Taken while the dog is still in the hole, because after the blast its position belongs
        // to another place.
        var bombSquare = Manager.FindTransSquareGroundTarget(Dog.Node.XY)!;
        // No hand shows the way while the bomb goes off and the dog is sent back.
        play.UntilSound("Explosion-blast-2", 3).Until(() => !Dog.m_IsDig || play.HintedSinceTouch, 5);
        // Fails if the wait above ended on a hand instead of on the dog coming free.
        Assert.False(Dog.m_IsDig);
        Assert.InRange(Vector2.Distance(Manager.StartOfDog.XY, Dog.Node.XY), 0, 30);
        Assert.False(bombSquare.Node.IsActive);
        // The animation's name alone would not show that it is playing, so its time is read before
        // and after the wait.
        var time = Dog.m_SpineDogControll.GetTime();
        play.Wait(3);
        Assert.Equal("Dog_Mini_Idle", Animation);
        Assert.NotEqual(time, Dog.m_SpineDogControll.GetTime());
        Assert.True(Dog.m_CameraControll.p_IsUpdateCamera);
        AssertHollowsShowTheDigging(play);
    }

    [Fact]
    public void A_web_catches_the_dog_and_sends_it_back_and_the_mole_fills_in_its_neighbours_square_again()
    {
        using var play = Play.Start(Scene, 2).UntilReady().Wait(1);
        DigTo(play, square => square.Node.Tag == nameof(MN_DOG_TAG.Spider)).Until(() => Animation == "Dog_Mini_MangNhen", 2)
            .Until(() => !Dog.m_IsDig, 5);
        Assert.InRange(Vector2.Distance(Manager.StartOfDog.XY, Dog.Node.XY), 0, 30);
        Assert.False(play.Has("Buried/Spider1"));

        // Found by Name and not by Tag: the squares next to the mole carry its mark there.
        DigTo(play, square => square.Node.Name == nameof(MN_DOG_TAG.BotMouse)).Until(() => Animation == "Dog_Mini_ChuotChui", 2);
        var dug = Manager.FindTransSquareGroundTarget(Dog.Node.XY)!;
        play.Until(() => !Dog.m_IsDig, 5).Wait(0.5f);
        // The square the dog opened is earth again, so the dog must also have been moved out of
        // it, as the next line checks.
        Assert.True(dug.Node.IsActive);
        Assert.NotEqual(dug, Manager.FindTransSquareGroundTarget(Dog.Node.XY));
        Assert.Equal("ChuotChui_Sleep", Manager.BotMouseControll.m_ControllSpine.Require<RigView>().Animation);
        AssertHollowsShowTheDigging(play);
    }

    /// <summary>Every open square, and only those, shows its hollow, joined to each open neighbour and closed to the earth.</summary>
    static void AssertHollowsShowTheDigging(Play play)
    {
        var hollows = play.Get<DogDigHollows>();
        var squares = Manager.p_ListTranSquare;
        // At least one square must be open, or the loop below would only ever compare closed ones.
        Assert.Contains(squares, square => !square.Node.IsActive);
        for (var i = 0; i < squares.Count; i++)
        {
            var open = !squares[i].Node.IsActive;
            Assert.Equal(open, hollows.IsOpen(i));
            // Sides are numbered right, up, left, down. Rows count downward, so up is row - 1.
            foreach (var (side, x, y) in new[] { (0, 1, 0), (1, 0, -1), (2, -1, 0), (3, 0, 1) })
            {
                // Index 15 is column 4, row 1; its upper neighbour is column 4, row 0, index 4. A
                // neighbour off the grid becomes null, and the hollow must then be closed on that
                // side.
                var (column, row) = (i % 11 + x, i / 11 + y);
                var next = column is >= 0 and < 11 && row is >= 0 and < 6 ? squares[column + 11 * row] : null;
                Assert.Equal(open && next is { Node.IsActive: false }, hollows.IsJoined(i, side));
            }
        }
    }

    [Fact]
    public void The_grids_neighbours_stop_at_its_edges_and_the_nearest_square_on_a_tie_is_the_lower()
    {
        using var play = Play.Start(Scene).UntilReady();
        var squares = Manager.p_ListTranSquare;
        // Index 10 ends the top row and 55 begins the bottom one, so stepping out of the grid
        // gives back the same square, not null. Inside it, down adds 11: 4 leads to 15.
        Assert.Same(squares[10], Manager.GetTransSquareDig(squares[10], MN_DOG_DIRECTION.Right));
        Assert.Same(squares[55], Manager.GetTransSquareDig(squares[55], MN_DOG_DIRECTION.Down));
        Assert.Same(squares[15], Manager.GetTransSquareDig(squares[4], MN_DOG_DIRECTION.Down));
        Assert.Null(Manager.GetTransSquareDig(null, MN_DOG_DIRECTION.Up));
        var between = (squares[4].Node.XY + squares[5].Node.XY) / 2;
        Assert.Same(squares[4], Manager.FindTransSquareGroundTarget(between));
        // The midpoint is half a Spacing from both squares, which is more than the 67 allowed, so
        // neither is found.
        Assert.Null(Manager.FindTransSquareGroundTarget(between, 67));
        Assert.Equal(squares[4].Node.XY, Manager.FindPosMoveTarget(squares[4].Node.XY + new Vector2(20, 0), 11).XY);
        // With the same arguments this lookup reports a miss as Vector3.Zero, where the one above
        // gives null.
        Assert.Equal(Vector3.Zero, Manager.FindPosMoveTarget(between, 67));
    }

    [Fact]
    public void The_chest_only_wobbles_and_thinks_of_the_key_until_the_dog_brings_it()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(1);
        var chest = play.Get<MN_Dog_CofferControll>();
        play.Tap("Buried/Coffer").Wait(0.2f);
        Assert.True(play.Find("Think/ThinkKey").IsActive);
        Assert.False(chest.IsOpened);
        play.Wait(2);
        // The wobble has to end upright, with no tilt left over.
        Assert.Equal(0, chest.Node.LocalAngle, 0.01f);
    }

    /// <summary>
    /// May return cells outside the grid; Route filters them out.
    /// </summary>
    static IEnumerable<MN_Dog_DataItem> Around(MN_Dog_DataItem cell) =>
        [cell with { p_X = cell.p_X - 1 }, cell with { p_X = cell.p_X + 1 }, cell with { p_Y = cell.p_Y - 1 }, cell with { p_Y = cell.p_Y + 1 }];

    /// <summary>
    /// Breadth-first search over layout cells, which gives a shortest route including both ends, or
    /// null if there is none. The goal is accepted even where open refuses it, so a target may
    /// itself lie on a closed cell.
    /// </summary>
    static List<MN_Dog_DataItem>? Route(MN_Dog_DataItem from, MN_Dog_DataItem to, Func<MN_Dog_DataItem, bool> open)
    {
        Queue<List<MN_Dog_DataItem>> routes = new([[from]]);
        HashSet<MN_Dog_DataItem> seen = [from];
        while (routes.TryDequeue(out var route))
        {
            if (route[^1] == to)
                return route;
            foreach (var next in Around(route[^1]))
            {
                // seen.Add comes last, so only cells that can be entered are marked, and marking
                // them when queued keeps a cell from being queued twice.
                if (next.p_X is >= 0 and < 11 && next.p_Y is >= 0 and < 6 && (next == to || open(next)) && seen.Add(next))
                    routes.Enqueue([.. route, next]);
            }
        }
        return null;
    }

    /// <summary>Steers square by square, and lets go as the dog gets into the nearest one of a kind.</summary>
    static Play DigTo(Play play, Func<CHeroBot_SquareGround, bool> isGoal)
    {
        // Above ground there are no squares to route over yet, so the dog is walked to the middle
        // and then pushed down until it is below the surface.
        if (Dog.Node.Y > 0)
        {
            Push(play, new Vector2(-Math.Sign(Dog.Node.X), 0), () => Math.Abs(Dog.Node.X) < 60).Wait(0.5f);
            Push(play, -Vector2.UnitY, () => Dog.Node.Y < 0);
        }
        play.Press(Target.Pixel(Thumb));
        var deadline = Time.Now + 90;
        // The route is searched again after each small move, from wherever the dog is now. The
        // pattern needs a second square, so the loop ends when the dog is in a goal square, where
        // the route has length 1, and also when no route exists; callers therefore wait for the
        // effect they expect.
        while (Route(Manager.FindTransSquareGroundTarget(Dog.Node.XY)!, isGoal) is [_, var next, ..])
        {
            Assert.True(Time.Now < deadline, $"The dog is stuck at {Dog.Node.XY}.");
            play.Move(Target.Pixel(Thumb + 200 * (next.Node.XY - Dog.Node.XY).Direction), 0.05f);
        }
        return play.Release();
    }

    /// <summary>
    /// Holds one direction until the condition is met, for at most 10 seconds, and then lifts the
    /// finger.
    /// </summary>
    static Play Push(Play play, Vector2 direction, Func<bool> done) =>
        play.Press(Target.Pixel(Thumb)).Move(Target.Pixel(Thumb + 200 * direction), 0.05f).Until(done, 10).Release();

    static CHeroBot_SquareGround[]? Route(CHeroBot_SquareGround from, Func<CHeroBot_SquareGround, bool> isGoal)
    {
        Queue<CHeroBot_SquareGround[]> routes = new([[from]]);
        HashSet<CHeroBot_SquareGround> seen = [from];
        while (routes.TryDequeue(out var route))
        {
            var last = route[^1];
            if (isGoal(last))
                return route;
            // Hazards end a route but are not crossed. The goal test comes first, so a bomb or web
            // can be the target, and the length check lets the dog start from such a square.
            if (route.Length > 1 && (last.Node.Name == nameof(MN_DOG_TAG.BotMouse) || last.Node.Tag is "Boom" or "Boom2" or "Spider" or "Spider2"))
                continue;
            // Straight neighbours are one Side away and diagonal ones about 1.41, so the limit of
            // Side + 1 keeps only the four straight ones. Rocks are left out altogether.
            foreach (var next in Manager.p_ListTranSquare.Where(square => square.Node.Tag != nameof(MN_DOG_TAG.Rock)
                && Vector2.Distance(square.Node.XY, last.Node.XY) < Side + 1 && seen.Add(square)))
                routes.Enqueue([.. route, next]);
        }
        return null;
    }
}
