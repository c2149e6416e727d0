/*
 * Plays the surfing game, in which a tap makes the bot jump, and checks the tutorial, the catching
 * of items, collisions and long rides. Tests act through Play and read the state from
 * CSurferBotController; some place the bot or an obstacle themselves to bring about a rare moment.
 * The tutorial halts the ride at the first stone until a tap, so tests of the later game tap once
 * after about four seconds.
 */
using Zingo.Mechanics.Runners;
using Zingo.Hub.BotGames.Surfer;
using Zingo.Testing;

namespace Zingo.Hub.Tests.BotGames;

public class SurferTests
{
    const string Scene = "Game_SurferBot";

    static readonly Target Anywhere = Target.Fraction(0.6f, 0.6f);

    [Fact]
    public void From_the_island_a_child_jumps_the_first_stone_catches_an_item_stumbles_and_leaves()
    {
        using var play = Play.Start().ChooseOnIsland("Menu_FeatureGame").Tap(Scene).UntilScene(Scene).UntilReady();
        var game = play.Tap("Hula").Tap("GOBtn").Wait(0.5f).Tap(Anywhere).Get<CSurferBotController>();
        Assert.True(game.PlayTutorial);
        Assert.Equal(("Hula", "Hula"), (game.skeAnimMouse.Skin, game.skeAnimSubMouse.Skin));

        // Six seconds bring the bot to the tutorial's stop at the first stone, and the tap makes
        // the jump that clears it.
        play.Wait(6).Tap(Anywhere).Wait(2);
        Assert.False(game.PlayTutorial || game.stones[0].IsHit || play.Has("Pearl"));
        play.Until(() => HasHeardItem(play), 120).Until(() => game.skeAnimMouse.Animation == "Bot_VaCham_2", 120);
        // Being able to jump again shows that the bot has recovered from the stumble.
        play.Until(() => game.CanJump, 2);
        Assert.Equal("FeatureGame_Title_Choice", play.Leave().Scene);
    }

    [Fact]
    public void Slow_taps_at_no_particular_moment_catch_an_item_within_twenty_seconds() =>
        Assert.All(Enumerable.Range(1, 12), seed =>
        {
            using var play = Play.Start($"{Scene}:Play", seed).UntilReady();
            var deadline = Time.Now + 20;
            // The last pause is cut to the time left, so nothing caught after 20 s can count.
            while (!HasHeardItem(play) && Time.Now < deadline)
                play.Tap(Anywhere).Wait(Math.Min(Rand.Range(1.2f, 2.6f), deadline - Time.Now));
            Assert.True(HasHeardItem(play));
        });

    [Fact]
    public void The_tutorial_stops_even_a_bot_that_leaps_past_its_mark()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady();
        var game = play.Get<CSurferBotController>();
        // Puts the bot 60 units beyond the mark in one step, as a long frame might, so it is never
        // exactly on it.
        play.Do(() => game.rigidbodyMouse.Node.X = game.enterScreenPos.X + 60).Wait(1).Tap(Anywhere);
        Assert.False(game.PlayTutorial);
    }

    [Fact]
    public void Two_sea_bots_and_a_stone_in_one_slow_down_leave_the_bot_at_its_own_speed()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady();
        var game = play.Get<CSurferBotController>();
        var bot = game.rigidbodyMouse.Node;
        game.Spawns.HitExtension = 100;
        play.Wait(4).Do(game.Spawns.PutOff).Tap(Anywhere).Wait(2);
        (SurferObstacle, float)[] hits = [(game.mushrooms[0], 1), (game.mushrooms[1], 2.5f), (game.stones[1], 2)];
        // Drops each obstacle onto the bot while an earlier slow-down may still be running, and
        // makes sure that each one hits.
        foreach (var (obstacle, wait) in hits)
        {
            play.Do(() => obstacle.Spawn(bot.Position.WithY(bot.Y + 115))).Wait(wait);
            Assert.True(obstacle.IsHit);
        }

        var from = bot.X;
        // The distance covered in exactly one second is the speed, so it can be compared with
        // moveSpeed directly.
        play.Wait(1);
        Assert.Equal(game.moveSpeed, bot.X - from, tolerance: 5);
    }

    [Fact]
    public void A_star_keeps_its_size_over_a_visit_to_the_item_panel()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady().Wait(4).Tap(Anywhere).UntilObject("GameController/Star");
        var star = play.Get<CSurferBot_Star>().Node;
        // Taken before the visit, because hiding and showing the star again must not change its
        // scale.
        var size = star.LocalScale;
        play.Tap("BackBtn").Tap("BackBtn").UntilObject("GOBtn").Tap("GOBtn");
        Assert.Equal(size, star.LocalScale);
    }

    [Trait("Run", SideBySide.Long)]
    [Fact]
    public void After_ten_minutes_the_bot_still_rides_on_water_and_nothing_has_piled_up()
    {
        using var play = Play.Start($"{Scene}:Play").UntilReady().Wait(4);
        var game = play.Get<CSurferBotController>();
        var before = World.Stage.Descendants().Count;
        // The pauses average 2 s, which makes about ten minutes.
        for (var tap = 0; tap < 300; tap++)
            play.Tap(Anywhere).Wait(Rand.Range(1f, 3f));
        // Waits until the bot is back on the water, as the height check would fail in the middle
        // of a jump.
        play.Wait(3).Until(() => game.CanJump);
        Assert.InRange(World.Stage.Descendants().Count, 0, before + 2);
        Assert.Equal(game.enterScreenPos.Y, game.rigidbodyMouse.Node.Y, tolerance: 10);
        // Shows that the ride kept going: 150,000 units in about 600 s are some 250 a second.
        Assert.True(game.rigidbodyMouse.Node.X > 150_000);
        // Scenery and obstacles must keep up with the camera; a piece left behind would be far
        // more than 2500 units away by now.
        Assert.All<Component>([.. play.All<BackgroundItem>(), .. play.All<RunnerPiece<CSurferBotController>>()],
            thing => Assert.InRange(thing.Node.X - Camera.Main.Node.X, -2500, 2500));
    }

    static bool HasHeardItem(Play play) =>
        CSurferBotGameManager.Instance!.Topics.TopicContentList.Any(item => play.Sounds.Contains(item.VoiceClip!.Name));
}
