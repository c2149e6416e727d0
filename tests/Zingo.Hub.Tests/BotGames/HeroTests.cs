/*
 * Plays the digging game by holding a stick at Thumb and checks where the bot gets to and what it
 * sets off. Push holds one direction until a condition is met. DigTo asks Route for the shortest
 * way through the chunk's open squares and steers to the next square, over and over, until the bot
 * stands in the goal. PassGate builds on DigTo and then waits for the manager to move on to
 * another chunk. Manager and Bot read a static instance, so a Play must be running first.
 */
using Zingo.Hub.BotGames.Hero;
using Zingo.Mechanics.Digging;
using Zingo.Testing;

namespace Zingo.Hub.Tests.BotGames;

public class HeroTests
{
    const string Scene = "Game_HeroBot";
    /// <summary>
    /// The edge of one ground square, used as the unit of distance here. The surface lies at Y 0:
    /// the bot is above ground with a positive Y and digs toward negative ones.
    /// </summary>
    const float Side = CHeroBot_GroundController.SquareSize;

    /// <summary>
    /// The pixel where the stick is pressed. The drags that follow are offsets from it, so only
    /// their direction steers the bot.
    /// </summary>
    static readonly Vector2 Thumb = new(1400, 500);

    static CHeroBot_Manager Manager => CHeroBot_Manager.Instance!;

    static CHeroBot_Controller Bot => Manager.DogControll;

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void From_the_island_a_child_digs_in_frees_an_item_sets_off_a_bomb_and_leaves()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_FeatureGame").Tap(Scene).UntilScene(Scene).UntilReady()
            .Tap("Super_3").Tap("GOBtn").Wait(1);
        Assert.Equal("Super_3", Bot.m_BotAnimController.Require<RigView>().Skin);
        // Picks the cage nearest the world's origin, which the straight push down that follows
        // reaches without steering.
        var cage = play.All<CHeroBot_CageController>().MinBy(cage => cage.Node.XY.Length())!;
        Push(play, -Vector2.UnitY, () => !cage.m_isItemFree).UntilSound(cage.voiceClip!.Name);
        // While its voice sounds, the freed item stands in the middle of the view.
        Assert.Equal(Camera.Main.Node.XY, cage.spineObject.Node.XY);
        play.Until(() => !cage.Node.IsActive, 4);
        // A second friend freed on the way to the bomb would end the game, which another test plays.
        Manager.FriendsToFree = int.MaxValue;

        DigTo(play, square => square.Node.Tag == "Boom").UntilSound("Explosion-blast-2").Until(() => !Bot.m_IsDig, 2);
        Assert.Equal("FeatureGame_Title_Choice", play.Leave().Scene);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide), InlineData(ScreenRatio.Phone)]
    public void Drags_and_taps_on_the_item_panel_choose_a_card_and_neither_move_the_bot_nor_dig(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, ratio: ratio).UntilReady().Wait(1);
        var start = Bot.Node.XY;
        // Drags 400 pixels from the card down, right and left, the ways the stick would dig or
        // walk if the panel let the touch through.
        foreach (var way in (Vector2[])[-Vector2.UnitY, Vector2.UnitX, -Vector2.UnitX])
            play.Drag("Super_2", Target.Pixel(play.Find("Super_2").ScreenPoint() + 400 * way), 1).Wait(0.5f);
        play.Tap("Super_3").Wait(2);

        Assert.Equal("Super_3", play.All<MN_Dog_Canvas>().Single().m_SkeGraphic!.Skin);
        Assert.True(Vector2.Distance(start, Bot.Node.XY) < 1 && !Bot.m_IsDig, $"the bot went from {start} to {Bot.Node.XY}");
    }

    [Theory]
    [InlineData(1, ScreenRatio.Tablet), InlineData(2, ScreenRatio.Wide), InlineData(3, ScreenRatio.Phone)]
    [InlineData(4, ScreenRatio.Tablet), InlineData(5, ScreenRatio.Wide), InlineData(6, ScreenRatio.Phone)]
    public void Slow_rough_drags_toward_the_arrow_free_an_item_within_twenty_seconds(int seed, ScreenRatio ratio)
    {
        using var play = Play.Start($"{Scene}:Play", seed, ratio).UntilReady();
        var deadline = Time.Now + 20;
        while (!play.Sounds.Contains("Get-Item-2") && Time.Now < deadline)
        {
            // Aims at the point one square down on the line X = 0, then turns up to 60 degrees
            // either way for a clumsy hand. At X 0 the aim is straight down; one square to the
            // right of it, it is diagonal, down and left.
            var aim = new Vector2(-Bot.Node.X, -Side).Direction.Turned(Rand.Range(-60f, 60));
            play.Wait(1).Drag(Target.Pixel(Thumb), Target.Pixel(Thumb + 220 * aim), 1);
        }
        Assert.Contains("Get-Item-2", play.Sounds);
    }

    [Fact]
    public void The_surface_gives_way_only_at_the_entry_and_again_after_flying_out()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady();
        Assert.Equal(2, play.All<CHeroBot_GroundController>().Count);
        // Goes more than a square away from the entry first; there, two seconds of pushing down
        // must leave the bot above ground.
        Push(play, Vector2.UnitX, () => Bot.Node.X > Side);
        var until = Time.Now + 2;
        Push(play, -Vector2.UnitY, () => Time.Now > until);
        Assert.True(Bot.Node.Y > 0);

        Push(play, -Vector2.UnitX, () => Bot.Node.X < 100).Wait(0.3f);
        Push(play, -Vector2.UnitY, () => Bot.Node.Y < -Side).Wait(1);
        // Climbs a full square above the surface, so the bot has truly left its hole before the
        // land is checked and the entry is dug a second time.
        Push(play, Vector2.UnitY, () => Bot.Node.Y > Side).Wait(2);
        Assert.True(Bot.Node.Y > 0 && Manager.p_Land.IsActive);
        Push(play, -Vector2.UnitY, () => Bot.Node.Y < -Side);
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3)]
    public void A_web_slows_the_bot_for_a_while_and_the_mole_fills_its_square_in_again(int seed)
    {
        using var play = Play.Start($"{Scene}:Play", seed).UntilReady();
        DigTo(play, square => square.Node.Tag == "Spider").Until(() => Bot.m_isSlow, 2).Until(() => !Bot.m_isSlow, 3);

        DigTo(play, square => square.Node.Name == "BotMole").Wait(1);
        // Keeps hold of the square the bot has just dug. The same object must be inactive now and
        // active again once the mole has filled it in, with the bot then standing in another
        // square.
        var dug = Manager.FindTransSquareGroundTarget(Bot.Node.XY)!;
        Assert.False(dug.Node.IsActive);
        play.Until(() => !Bot.m_IsDig, 4).Wait(1);
        Assert.True(dug.Node.IsActive && Manager.FindTransSquareGroundTarget(Bot.Node.XY) != dug);
        Assert.True(Bot.m_BotAnimController.Node.LocalScale.X > 0);
    }

    [Fact]
    public void There_is_no_way_back_through_a_gate_and_it_shuts_behind_the_bot()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady();
        // Fetched before the bot passes, since afterwards the manager works with another chunk.
        var gate = play.All<MN_Dog_GateController>()[0];
        PassGate(play);
        var until = Time.Now + 2;
        Push(play, -Vector2.UnitX, () => Time.Now > until);
        // Pushing back for two seconds neither shuts the gate nor takes the bot more than half a
        // square behind it; only moving on to the right shuts it.
        Assert.False(gate.gate.Node.IsActive || Bot.Node.X < gate.Node.X - Side / 2);
        Push(play, Vector2.UnitX, () => gate.gate.Node.IsActive);
    }

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void Ten_minutes_of_digging_from_gate_to_gate_leave_nothing_behind()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady();
        // The friends freed on the way would end the game; here the ground goes on.
        Manager.FriendsToFree = int.MaxValue;
        List<int> counts = [];
        while (Time.Now < 600)
            counts.Add(PassGate(play).Frames(1).Find("Hero").Stage!.Descendants().Count);
        // The third count is the measure, with 5 percent of play either way: for 1000 nodes that
        // is 950 to 1050. The first two, taken while the game settles in, are left out.
        Assert.All(counts.Skip(2), count => Assert.InRange(count, 0.95 * counts[2], 1.05 * counts[2]));
        // Inactive chunks are counted too, so ground that was hidden but kept would show up here.
        Assert.Equal(4, play.All<CHeroBot_GroundController>(includeInactive: true).Count);
        Assert.Contains(Manager.m_ListLand, land => land.Spans(Bot.Node.X));
    }

    [Fact]
    public void In_every_layout_the_gate_and_the_cages_can_be_reached_from_every_way_in()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady();
        var data = play.Get<CHeroBot_DataManager>();
        foreach (var layout in data.p_ListOption)
        {
            // As the only choice left, this layout is the one SetupBG has to use.
            data.p_ListOption = [layout];
            // Laid far to the left, clear of the chunks the running game uses.
            var chunk = CHeroBot_GroundController.Lay(Manager.p_MapPrefab, World.Stage, new(-9000, 0, 0));
            data.SetupBG(chunk);
            var entrances = chunk.emptySquares.Where(square => square.p_Index_X == 1 || square.p_Index == 4);
            var prizes = layout.p_Cages.Append(layout.p_Gate!).Select(cell => chunk.SquareAt(cell.p_X, cell.p_Y));
            // Searches from each entrance to each prize on its own, as one walled-off entrance
            // would strand a bot that comes in there. Route gives null when there is no way.
            Assert.All(entrances, from => Assert.All(prizes, to => Assert.NotNull(Route(chunk, from, square => square == to))));
        }
    }

    [Fact]
    public void At_the_end_the_bot_cheers_no_longer_answers_the_stick_and_goes_home()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady().Wait(1);
        var at = Bot.Node.XY;
        play.Do(Manager.EndGame);
        var end = Time.Now;
        // Holds the stick for two seconds after the end; the bot may drift by no more than one
        // unit.
        Push(play, Vector2.UnitX, () => Time.Now > end + 2);
        Assert.Equal("Miner_Bot_Fun", Bot.m_BotAnimController.Require<RigView>().Animation);
        Assert.Equal(at.X, Bot.Node.X, tolerance: 1);
        play.UntilScene("MainMenu", 4.5f);
        // Two seconds went into the push, so the 4.5 s allowed for the scene change add up to the
        // upper limit of 6.5 s.
        Assert.InRange(Time.Now - end, 5.9, 6.5);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide), InlineData(ScreenRatio.Phone)]
    public void The_second_friend_freed_from_its_cage_ends_the_game_and_the_bot_cheers_and_goes_home(ScreenRatio ratio)
    {
        using var play = Play.Start($"{Scene}:Play", ratio: ratio).UntilReady();
        // The stick drawn as the hand draws it, again and again, as a child who copies it does.
        var deadline = Time.Now + 90;
        while (Manager.FriendsFreed < 2 && Time.Now < deadline)
        {
            // Waits for a fresh hint after the last touch, or for the end, when no further hint is
            // needed.
            play.Until(() => play.HintedSinceTouch || Manager.FriendsFreed == 2, 10);
            if (Manager.FriendsFreed == 2)
                break;
            // One friend freed must not be enough to end the game.
            Assert.False(Bot.p_IsEnd);
            var hint = play.Hint!.Value;
            play.Drag(Target.Pixel(hint.From), Target.Pixel(hint.To), 1.5f);
        }
        Assert.Equal(2, Manager.FriendsFreed);
        Assert.True(Bot.p_IsEnd);
        Assert.Equal("Miner_Bot_Fun", Bot.m_BotAnimController.Require<RigView>().Animation);
        play.UntilScene("MainMenu", 7);
    }

    static Play PassGate(Play play)
    {
        // Remembered before digging, because passing the gate replaces p_MapCreator and that
        // change is the sign that the bot is through.
        var chunk = Manager.p_MapCreator;
        return DigTo(play, square => square.Node.Name == "Gate").Until(() => Manager.p_MapCreator != chunk, 3);
    }

    /// <summary>Holds the stick one way until something has happened.</summary>
    static Play Push(Play play, Vector2 direction, Func<bool> done) =>
        play.Press(Target.Pixel(Thumb)).Move(Target.Pixel(Thumb + 200 * direction), 0.05f).Until(done, 10).Release();

    /// <summary>Steers square by square, and lets go as the bot gets into the nearest one of a kind.</summary>
    static Play DigTo(Play play, Func<CHeroBot_SquareGround, bool> isGoal)
    {
        // Above ground there is no square to start a route from, so the bot first digs in.
        if (Bot.Node.Y > 0)
            Push(play.Wait(0.5f), -Vector2.UnitY, () => Bot.Node.Y < 0);
        play.Press(Target.Pixel(Thumb));
        var (chunk, deadline) = (Manager.p_MapCreator, Time.Now + 90);
        // The route is searched anew on each turn, so a bot that slips into a neighbouring square
        // simply gets another way. The pattern needs two squares: a route of one, with the bot
        // already in the goal, ends the loop, as does null.
        while (Route(chunk, Manager.FindTransSquareGroundTarget(Bot.Node.XY)!, isGoal) is [_, var next, ..])
        {
            Assert.True(Time.Now < deadline, $"The bot is stuck at {Bot.Node.XY}.");
            // Steers from the bot's true position to the centre of the next square, which also
            // corrects a bot that has drifted off centre.
            play.Move(Target.Pixel(Thumb + 200 * (next.Node.XY - Bot.Node.XY).Direction), 0.05f);
        }
        return play.Release();
    }

    /// <summary>
    /// Searches breadth first, so the first route found has the fewest squares. It runs from the
    /// starting square to the goal, both included, or is null if no goal can be reached.
    /// </summary>
    static CHeroBot_SquareGround[]? Route(
        CHeroBot_GroundController chunk, CHeroBot_SquareGround from, Func<CHeroBot_SquareGround, bool> isGoal)
    {
        Queue<CHeroBot_SquareGround[]> routes = new([[from]]);
        HashSet<CHeroBot_SquareGround> seen = [from];
        while (routes.TryDequeue(out var route))
        {
            var last = route[^1];
            if (isGoal(last))
                return route;
            // A route may end in the mole's square but not lead on through it; hence the goal is
            // tested first.
            if (last.Node.Name == "BotMole")
                continue;
            // Only squares sharing an edge are near enough: with a side of 100 they lie 100 apart,
            // under the limit of 101, while diagonal ones lie 141 apart. seen.Add comes last, so a
            // square is marked only when it is really queued, and only once.
            foreach (var next in chunk.emptySquares.Where(square =>
                !square.IsHard && Vector2.Distance(square.Node.XY, last.Node.XY) < Side + 1 && seen.Add(square)))
                routes.Enqueue([.. route, next]);
        }
        return null;
    }
}
