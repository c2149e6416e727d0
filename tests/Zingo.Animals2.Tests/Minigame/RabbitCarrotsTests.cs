/*
 * Plays the rabbit's carrot game through simulated touches and checks score, lights, heap, mouse,
 * hints and scenery. One test walks in from the island and plays to the win; the others start in
 * the scene itself. The game opens paused on a single tutorial carrot, so tests that need the
 * field running first wait 1.5 seconds and pull that carrot, which leaves the score at 1. SlowPull
 * supplies the gesture and returns the play for chaining, Grown turns a carrot's scale into a
 * fraction, and Manager fetches the state that the assertions read.
 */
using Zingo.Mechanics.Harvest;
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class RabbitCarrotsTests
{
    const string Scene = "FennimoAnimal2_Minigame_Rabbit";

    [Fact]
    public void A_child_goes_from_the_island_to_the_carrot_patch_pulls_carrots_slowly_to_the_win_and_comes_back_to_the_farm()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Farm").Wait(1.5f).Tap("Rabbit")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.RABBIT)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Scene).UntilReady();
        var game = Manager(play);

        // The tutorial holds the field on one carrot, under the circle and the dragging hand; pulled, both go.
        play.Wait(1.5f);
        Assert.True(game.p_IsPauseGame);
        // Assert.Single also hands back the one carrot found, so a second carrot appearing during
        // the tutorial fails here.
        var first = Assert.Single(play.All<CCollectorBot_Item>());
        Assert.True(play.Has("Guide/Circle") && play.Has("Hand/Finger"));
        SlowPull(play, first).Until(() => game.CollectedCarrot == 1, 2);
        Assert.False(game.p_IsPauseGame);
        Assert.Equal("1", play.Find("Score/Count").Require<TextView>().Text);
        Assert.False(play.Has("Hand"));
        // A bulb that is not white counts as lit; the mouse test checks the reverse, that the
        // bulbs are white again once the score is back to 0.
        Assert.NotEqual(Color.White, game.m_LightControll.m_ListRenderLight[0]!.Color);

        // Pulling whatever is up, a slow finger reaches the target inside two minutes, and the farm comes back.
        play.Until(() =>
        {
            // Picks a carrot not yet pulled, not wilting, under a parent whose name starts with P,
            // and at 0.8 of full size or more: a vertical scale of 0.4 gives 0.4 / 0.5 = 0.8. With
            // none ripe the condition only reports whether the game has ended, and is asked again.
            if (play.All<CCollectorBot_Item>().FirstOrDefault(item => item is { p_IsHarvest: false, m_IsTestFade: false }
                && item.Node.Parent?.Name.StartsWith('P') == true && Grown(item) >= 0.8f) is { } ripe)
                SlowPull(play, ripe);
            return game.p_IsEndGame;
        }, 110);
        // The score is compared as text, so the goal is formatted with the invariant culture to
        // keep the machine's locale out of it.
        Assert.Equal(RabbitCarrotsScene.Goal.ToString(System.Globalization.CultureInfo.InvariantCulture),
            play.Find("Score/Count").Require<TextView>().Text);
        play.UntilSound(MN_Rabbit_Manager.VictoryMusic, 1).Until(() => game.m_LightControll.m_IsRunNext, 1)
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.RABBIT), 16).UntilReady();
    }

    [Fact]
    public void A_tapped_mouse_runs_off_with_the_heap_and_the_score_and_lights_count_down_to_nothing()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(1.5f);
        var game = Manager(play);
        // Index 0 is enough because the tutorial carrot is the only one up at this point. Its pull
        // gives the mouse something to take.
        SlowPull(play, play.All<CCollectorBot_Item>()[0]).Until(() => game.CollectedCarrot == 1, 2);
        var mouse = play.Get<CCollectorBot_BotFish>();
        // The tap has to wait for this animation. The rig's animation is compared by enum member
        // name, so renaming a member without its animation makes the wait time out.
        play.Until(() => mouse.Require<RigView>().Animation == nameof(CCollectorBot_BotFish.BOT_FISH_ANIM.Bot_Wait_2), 30);
        play.Tap(mouse.Node.XY + new Vector2(0, 60)).Until(() => game.p_ActiveBot, 1);
        play.Until(() => play.Find("Rabbit").Require<RigView>().Animation == nameof(MN_RABBIT_NAME_ANIM_RABBIT.Rabbit_Scare), 2);
        play.Until(() => game.CollectedCarrot == 0, 8);
        Assert.Equal("0", play.Find("Score/Count").Require<TextView>().Text);
        // The score reaches 0 while the mouse may still be running, so its run is awaited
        // separately, plus half a second, before the lights and heap are examined.
        play.Until(() => !game.p_ActiveBot, 6).Wait(0.5f);
        Assert.All(game.m_LightControll.m_ListRenderLight, light => Assert.Equal(Color.White, light!.Color));
        Assert.Empty(game.p_TransCarrot.Children);
    }

    [Fact]
    public void After_each_carrot_pulled_a_child_who_stops_is_soon_shown_the_pull_of_one_that_stands_and_copied_it_counts()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(1.5f);
        var game = Manager(play);
        SlowPull(play, play.All<CCollectorBot_Item>()[0]).Until(() => game.CollectedCarrot == 1, 2);
        // Starts at 2 because the tutorial pull already counted as 1, so the loop variable doubles
        // as the score expected after its pull.
        for (var pulled = 2; pulled <= 4; pulled++)
        {
            // Once a carrot stands up with time to spare, the hand comes soon: a second and a half later, half a second to come
            // out, and again as long if the carrot grew from under it meanwhile.
            var before = play.Read(() => HintLog.Last?.At ?? 0);
            play.Until(() => !game.p_ActiveBot && play.All<CCollectorBot_Item>().Any(item => item is { p_IsHarvest: false, p_Active: true, m_IsTestFade: false }
                && item.SecondsToWilt >= HarvestPlaces.HintedSecondsLeft && item.Get<Collider>() is { IsEnabled: true }), 10, $"a carrot up before carrot {pulled}");
            // Read from the unscaled clock, the one the hint times are compared with. As the
            // earlier hint time was taken before the wait for a carrot, a hand shown too early
            // gives a negative difference and fails the lower bound of 0.
            var up = play.Read(() => Time.UnscaledNow);
            play.Until(() => play.Read(() => HintLog.Last) is { } shown && shown.At > before, 12, $"the hand before carrot {pulled}");
            var shown = play.Read(() => HintLog.Last!.Value);
            Assert.InRange(shown.At - up, 0, 2 * (GlobalDefine.QUICK_HINT_IDLE_SECONDS + 0.5f));
            // Repeats the logged start and end pixels exactly, so the hint itself must be a pull
            // that counts, even at 0.4 seconds.
            play.Drag(Target.Pixel(shown.From), Target.Pixel(shown.To), 0.4f).Until(() => game.CollectedCarrot == pulled, 2, $"carrot {pulled} pulled as shown");
        }
    }

    [Fact]
    public void A_tap_on_a_carrot_that_wants_a_pull_sparkles_and_leaves_it_in_its_hole()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(1.5f);
        var game = Manager(play);
        var carrot = play.All<CCollectorBot_Item>()[0];
        play.Tap(carrot.Node.XY + new Vector2(10, -20)).Until(() => play.SoundsSinceTouch.Contains(Effect.Twinkle.Sound), 0.3f, "the sparkle of a tap on a carrot");
        // A full second passes before the check, so that a harvest set off late by the tap would
        // still be caught.
        play.Wait(1);
        Assert.False(carrot.p_IsHarvest);
        Assert.Equal(0, game.CollectedCarrot);
    }

    [Fact]
    public void A_carrot_left_too_long_droops_and_shrinks_where_it_stands_and_pulled_then_makes_the_rabbit_sad_and_counts_nothing()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(1.5f);
        var game = Manager(play);
        SlowPull(play, play.All<CCollectorBot_Item>()[0]).Until(() => game.CollectedCarrot == 1, 2);
        // Nothing is pulled during this wait, which is what lets a carrot stand long enough to
        // wilt.
        play.Until(() => play.All<CCollectorBot_Item>().Exists(item => item.m_IsTestFade), 20);
        var late = play.All<CCollectorBot_Item>().First(item => item.m_IsTestFade);
        Assert.Equal(nameof(MN_RABBIT_NAME_ANIM_CARROT.Carrot_Heo), late.m_TopicSpine.Animation);
        SlowPull(play, late).Until(() => play.Find("Rabbit").Require<RigView>().Animation == nameof(MN_RABBIT_NAME_ANIM_RABBIT.Rabbit_Sad), 1);
        play.Wait(1);
        // Still the 1 from the tutorial carrot: the late pull neither adds nor takes away.
        Assert.Equal(1, game.CollectedCarrot);
    }

    [Fact]
    public void Carrots_grow_out_of_their_holes_in_three_sizes_where_they_stand_and_land_on_the_heap_clear_of_the_rabbit()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(1.5f);
        var game = Manager(play);
        SlowPull(play, play.All<CCollectorBot_Item>()[0]).Until(() => game.CollectedCarrot == 1, 2);

        // A new carrot comes up as a sprout and grows to the first, the second and its full size without moving.
        play.Until(() => play.All<CCollectorBot_Item>().Exists(item => item.Node.Parent?.Name.StartsWith('P') == true), 4);
        var carrot = play.All<CCollectorBot_Item>().First(item => item.Node.Parent?.Name.StartsWith('P') == true);
        play.Frames(2);
        var (height, sizes) = (carrot.Node.LocalPosition.Y, new List<float>());
        // Twelve samples 0.45 seconds apart span about 5 seconds from first to last, so growth
        // must be complete within that time and wilting must not yet have shrunk the carrot.
        for (var step = 0; step < 12; step++)
        {
            sizes.Add(Grown(carrot));
            Assert.Equal(height, carrot.Node.LocalPosition.Y, 0.01f);
            play.Wait(0.45f);
        }
        Assert.InRange(sizes[0], 0, 0.6f);
        // Comparing the list with its sorted self proves that the size never drops between
        // samples; equal neighbours are allowed.
        Assert.Equal(sizes.Order(), sizes);
        // One sample near 0.6 or near 0.8 is enough, since sampling may miss one of the steps.
        Assert.Contains(sizes, size => size is > 0.55f and < 0.65f or > 0.75f and < 0.85f);
        Assert.Equal(1, sizes[^1], 0.01f);

        // Pulled as they come, carrots pile up on the wagon's left, none of them in front of the rabbit at its right.
        var rabbit = play.Find("Rabbit");
        play.Until(() =>
        {
            // Accepts carrots from 0.6 of full size, smaller than in the run to the win, so the
            // heap gets mixed sizes sooner.
            if (play.All<CCollectorBot_Item>().FirstOrDefault(item => item is { p_IsHarvest: false, m_IsTestFade: false }
                && item.Node.Parent?.Name.StartsWith('P') == true && Grown(item) >= 0.6f) is { } up)
                SlowPull(play, up);
            return game.CollectedCarrot >= 5 || game.p_IsEndGame;
        }, 60).Wait(1);
        // Only the right side is bounded: a heaped carrot's origin must lie at least 200 units
        // left of the rabbit's.
        Assert.All(game.p_TransCarrot.AllInChildren<CCollectorBot_Item>(), heaped =>
            Assert.InRange(heaped.Node.X, float.MinValue, rabbit.X - 200));
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide), InlineData(ScreenRatio.Phone)]
    public void The_bulbs_hang_from_hooks_on_two_posts_in_sight_that_stand_behind_the_beds_and_the_rabbit(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, 1, ratio).UntilReady();
        var view = Camera.Main.View;
        var rabbit = play.Find("Rabbit").Require<RigView>();
        foreach (var side in new[] { "Left", "Right" })
        {
            var (hook, post) = (play.Find($"Bulbs/Hook {side}").Require<Visual>(), play.Find($"Bulbs/Post {side}").Require<SpriteView>());
            // Checks the hook's lower left corner and the post's upper right corner against the
            // camera's view, which changes with the screen ratio.
            Assert.True(view.Contains(hook.Bounds.Min) && view.Contains(post.Bounds.Max), $"{side} out of {view}");
            Assert.InRange(hook.Bounds.Center.X, post.Bounds.Min.X - 20, post.Bounds.Max.X + 20);
            // The post's top must reach at least the hook's lower edge and rise no more than 40
            // units above its upper edge, so the two look joined.
            Assert.InRange(post.Bounds.Max.Y, hook.Bounds.Min.Y, hook.Bounds.Max.Y + 40);
            // It stands on the grass behind the back row and behind the rabbit, never over them.
            Assert.InRange(post.Bounds.Min.Y, -100, 100);
            // A lower order is drawn further back, so the post must come below the rabbit and the
            // sprites with "Bed" in their path.
            Assert.True(post.Order < rabbit.Order && play.All<SpriteView>().Where(sprite => sprite.Node.Path.Contains("Bed"))
                .All(bed => post.Order < bed.Order));
        }
        // Keeps the left hook in the left half but at least 12% in from the edge: in a view 1000
        // units wide, between 120 and 500 units.
        Assert.InRange(play.Find("Bulbs/Hook Left").X - view.Min.X, 0.12f * view.Width, view.Width / 2);
    }

    [Fact]
    public void The_back_button_pings_and_goes_back_to_the_rabbit_farm()
    {
        // The tap comes as soon as the scene is ready, without pulling the tutorial carrot first,
        // so leaving must not depend on finishing the tutorial.
        using var play = Play.Start(Scene).UntilReady().Tap(MinigameScene.BackButtonName)
            .UntilSound(MinigameManager.BackSound, 1).UntilScene(GlobalDefine.ActivityOf(ANIMAL.RABBIT));
    }

    // A slow finger that wobbles a little as it drags the carrot up.
    static Play SlowPull(Play play, CCollectorBot_Item carrot)
    {
        // The start is read once, so the path stays fixed even if the carrot moves under the
        // finger. It climbs 220 units, from 20 below the carrot's origin to 200 above, and the
        // whole gesture takes about 0.3 + 0.7 + 0.2 = 1.2 seconds of play, which callers' time
        // limits must allow for.
        var at = carrot.Node.XY + new Vector2(10, -20);
        return play.Press(at).Wait(0.3f).MoveAlong([at + new Vector2(15, 60), at + new Vector2(-5, 140), at + new Vector2(10, 220)], 0.7f)
            .Release().Wait(0.2f);
    }

    /// <summary>How far a carrot has grown, from nothing to 1 at its full size.</summary>
    static float Grown(CCollectorBot_Item carrot) => carrot.Node.LocalScale.Y / 0.5f;

    static MN_Rabbit_Manager Manager(Play play) => play.Find("GameManager").Require<MN_Rabbit_Manager>();
}
