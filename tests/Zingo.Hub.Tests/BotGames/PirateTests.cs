/*
 * Plays the bomb-throwing game by pulling back a paddle, and checks hits, misses and the end of
 * the game. Pull does the throwing: it waits until a bomb lies ready and input is allowed, then
 * drags the opposite way to the wanted flight. FlyingFruit on the manager names the bomb in the
 * air and is null when there is none, which the tests use to tell throws apart. A pull straight up
 * by 200 is the usual hit; a flat one to the side misses and ends in a splash.
 */
using Zingo.Hub.BotGames.Pirate;
using Zingo.Testing;
using static Zingo.Hub.BotGames.Pirate.CPirateBot_BoomController;
using static Zingo.Hub.BotGames.Pirate.CPirateBotController;

namespace Zingo.Hub.Tests.BotGames;

public class PirateTests
{
    const string Scene = "Game_PirateBot";

    [Fact]
    public void From_the_island_a_child_frees_an_item_misses_once_and_leaves()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_FeatureGame").Tap(Scene).UntilScene(Scene).UntilReady().Tap("GOBtn");
        // The guiding hand has to be there first, or its absence after the hit would prove
        // nothing.
        play.UntilObject("TutorialGuide/Hand");
        var (manager, caged) = (play.Get<CPirateBotManager>(), play.Get<CPirateBotTopicContent>());
        Pull(play, 0, 200).UntilSound(caged.Item!.VoiceClip!.Name);
        Assert.True(play.Has("Dim") && !manager.AllowInput && !play.Has("TutorialGuide"));
        play.Until(() => manager.AllowInput);
        // Once input is allowed again, the caged figure is fully opaque and back in line with its
        // cage.
        Assert.Equal((1, play.Find("TopicCage").X), (caged.Figure.Alpha, caged.Node.X));

        // Wide and low, so the bomb falls into the water; leaving waits until it is no longer in
        // flight.
        Pull(play, 300, 30).UntilSound("Splash").Until(() => manager.FlyingFruit is null);
        Assert.Equal("FeatureGame_Title_Choice", play.Leave().Scene);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Phone)]
    public void The_bot_on_the_item_panel_counts_as_shown_while_a_child_chooses(ScreenRatio ratio)
    {
        // The panel's figures stand on the screen's own layer, above a sea that is all backdrop.
        using var play = Play.Start(Scene, ratio: ratio).FailOnBlank().UntilReady().Wait(5);
        Assert.True(play.Has("ItemPanel/CharBoard/Bot"));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide), InlineData(ScreenRatio.Phone)]
    public void The_chest_on_the_item_panel_stands_clear_of_the_ships_own_trunk(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, ratio: ratio).UntilReady().Wait(1);
        play.Do(() =>
        {
            var shelf = play.Find("SkinScroll");
            var ours = OnScreen(shelf.Children.Last(prop => prop.Name == "Prop"));
            var trunk = play.Find("chest");
            var world = trunk.Require<SpriteView>().Bounds;
            // The trunk is measured by its sprite's world bounds and the shelf by its UI bounds,
            // so both are turned into screen points before they are compared.
            var theirs = Rect.Between(trunk.WorldToScreen(world.Min), trunk.WorldToScreen(world.Max));
            // What of the world lies below the shelf's top is hidden by it.
            var shown = Rect.Between(theirs.Min with { Y = MathF.Max(theirs.Bottom, OnScreen(shelf).Top) }, theirs.Max);
            // Only the part of the trunk above the shelf counts: if it reaches from 100 to 300 and
            // the shelf's top is at 220, the chest must keep clear of 220 to 300.
            Assert.False(ours.Overlaps(shown), $"{ours} {shown}");
        });

        static Rect OnScreen(Node node) =>
            Rect.Between(node.WorldToScreen(node.Ui.Bounds.Min), node.WorldToScreen(node.Ui.Bounds.Max));
    }

    [Theory]
    [InlineData(1), InlineData(2), InlineData(3), InlineData(4), InlineData(5), InlineData(6)]
    public void Slow_rough_pulls_free_an_item_within_twenty_seconds(int seed)
    {
        using var play = Play.Start($"{Scene}:Play", seed).UntilReady();
        var deadline = Time.Now + 20;
        while (!play.Sounds.Contains("Explosion-blast-2") && Time.Now < deadline)
            Pull(play.Wait(Rand.Range(2f, 4f)), Rand.Range(-150f, 150f), Rand.Range(60f, 280f)).Wait(1);
        // The clock decides: an item freed during a last pull that runs past the deadline comes
        // too late.
        Assert.InRange(Time.Now, 0, deadline);
    }

    [Fact]
    public void A_press_on_the_empty_paddle_while_the_next_bomb_comes_is_heard_and_a_child_who_waits_is_shown_the_pull_again()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady();
        var paddle = play.Get<CPirateBot_PaddleController>();
        // Waits until the thrown bomb has left the paddle, so that the tap meets it empty.
        Pull(play, 300, 30).Until(() => !paddle.IsLoaded, 1).Frames(2);
        play.Tap(paddle.Node.XY);
        Assert.Contains(Effect.Twinkle.Sound, play.SoundsSinceTouch);

        play.Until(() => play.HintedSinceTouch, 20, "the pull shown again");
        var (hint, rest) = (play.Hint!.Value, paddle.Node.WorldToScreen(paddle.Node.XY));
        // A step of 100 units down, expressed on the screen. Taking it from the conversion keeps
        // the check right whichever way the screen's Y axis runs.
        var down = paddle.Node.WorldToScreen(paddle.Node.XY - new Vector2(0, 100)) - rest;
        Assert.Equal(HintGesture.Drag, hint.Gesture);
        // A positive dot product means that the hand moves less than 90 degrees away from straight
        // down: with down at (0, -80) and a hint of (20, -50) it is 4000.
        Assert.True(Vector2.Distance(hint.From, rest) < 100 && Vector2.Dot(hint.To - hint.From, down) > 0,
            $"the hand pulls the paddle back from {hint.From} to {hint.To}; it rests at {rest}");
    }

    [Fact]
    public void Without_his_key_the_pirate_jumps_and_the_bomb_flies_on()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady();
        var pirate = play.Get<CPirateBotController>();
        // The pull must start while the key is gone, since with the key in place a straight throw
        // would be a hit.
        play.Until(() => pirate.KeyStatus == PirateEnemyKeyStatus.Got_No_Key);
        Pull(play, 0, 250).Until(() => pirate.State == HippoState.Processing_React_Missing_Bomb, 2).UntilSound("Splash");
        play.Until(() => pirate.KeyStatus == PirateEnemyKeyStatus.Got_Key, 5);
        Assert.DoesNotContain("Explosion-blast-2", play.Sounds);
    }

    [Fact]
    public void A_dropped_bomb_that_comes_back_does_not_stop_a_later_one_from_hitting()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady();
        var manager = play.Get<CPirateBotManager>();
        // A negative height drags the paddle upward, so the bomb drops instead of flying. The two
        // frames let the manager take it up as FlyingFruit.
        Pull(play.Wait(4), 0, -200).Frames(2);
        var dropped = manager.FlyingFruit!;
        Pull(play.Wait(1.5f), 0, 120).Frames(2);
        var later = manager.FlyingFruit;
        // The first bomb is still dropping while the second flies, and that overlap is what this
        // test is about.
        Assert.Equal(FruitState.Processing_Dropping_On_Ground, dropped.Fruit_State);
        play.Until(() => dropped.Fruit_State == FruitState.Idle);
        // The first bomb's return to rest must leave FlyingFruit with the later one, or the later
        // one's hit would be lost.
        Assert.True(later != dropped && manager.FlyingFruit == later);
        play.UntilSound("Explosion-blast-2", 2);
    }

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void A_visit_to_the_item_panel_in_the_middle_of_a_hit_and_ten_minutes_of_play_lose_no_bomb()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady();
        // The items freed would finish the game; here the throwing goes on.
        play.Get<CPirateBotManager>().ItemsToFree = int.MaxValue;
        // Leaves for the item panel right after the blast and comes back, so the hit is
        // interrupted halfway; only then are the nodes counted.
        Pull(play, 0, 200).UntilSound("Explosion-blast-2").Tap("BackBtn").Tap("BackBtn").Wait(5).Tap("GOBtn");
        var before = World.Stage.Descendants().Count;
        // Heights from -150 to 290 mix dropped bombs with hits and misses.
        while (Time.Now < 600)
            Pull(play, Rand.Range(-400f, 400f), Rand.Range(-150f, 290f)).Wait(1);
        // Gives the last bomb time to come back, so that it is at rest when the nodes and bombs
        // are checked.
        play.Wait(10);
        Assert.Equal(before, World.Stage.Descendants().Count);
        Assert.All(play.All<CPirateBot_BoomController>(), bomb =>
            Assert.Equal((FruitState.Idle, true), (bomb.Fruit_State, bomb.Rb2D.Node.Y > -600)));
    }

    [Fact]
    public void The_third_item_freed_finishes_the_game_and_the_pirate_walks_to_the_middle_for_the_fireworks()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady();
        var manager = play.Get<CPirateBotManager>();
        var deadline = Time.Now + 90;
        while (manager.ItemsFreed < manager.ItemsToFree && Time.Now < deadline)
        {
            // The game must not finish before the full number of items is free.
            Assert.False(manager.IsFinished);
            Pull(play, 0, 200).Wait(1);
        }
        Assert.True(manager.IsFinished);
        play.UntilSound("Cheering", 10);
        Assert.Equal(0, play.Find("Pirate").X);
        Assert.True(play.IsGoalReached);
    }

    [Fact]
    public void Finishing_the_game_brings_the_pirate_to_the_middle_and_ends_the_throwing()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady().Wait(3);
        play.Do(play.Get<CPirateBotManager>().FinishGame).UntilSound("Cheering");
        // Tries a throw after the end; without a Slip in the sounds, no bomb has left the paddle.
        Pull(play, 0, 200).Wait(3);
        Assert.Equal(0, play.Find("Pirate").X);
        Assert.DoesNotContain("Slip", play.Sounds);
    }

    /// <summary>Waits for a bomb and pulls so that it flies this way.</summary>
    static Play Pull(Play play, float right, float up)
    {
        var paddle = play.Get<CPirateBot_PaddleController>();
        play.Until(() => paddle.IsLoaded && play.Get<CPirateBotManager>().AllowInput);
        // The bomb flies against the drag: to send it 300 right and 30 up, the paddle is pulled
        // 300 left and 30 down.
        return play.Drag(paddle.Node.XY, paddle.Node.XY - new Vector2(right, up), 0.3f);
    }
}
