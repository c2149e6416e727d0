/*
 * Plays the woodpecker's flight as a child would, with timed taps, and asserts on the bird's
 * status, the count of gates, the lives, the sounds and the sizes on screen. Manager and Bird are
 * looked up afresh through the scene's static instance, so a scene must be open before either is
 * read. SlowTap gives the touches, FlapUntil keeps the bird up by tapping when it sinks, and
 * Seconds supplies the clock for both the tests and FlapUntil. Tests of contacts do not fly to a
 * thing; they move its node onto the bird and let the frames run.
 */
using Zingo.Mechanics.Flyer;
using Zingo.Testing;
using MN_WOODPECKER_STATUS = Zingo.Mechanics.Flyer.MN_FLYINGBOT_STATUS;

namespace Zingo.Animals2.Tests;

public class WoodpeckerFlyTests
{
    const string Scene = "FennimoAnimal2_Minigame_Woodpecker";

    /// <summary>
    /// Read anew at each use, so after the flight starts afresh it gives the new manager. A test
    /// that must notice the change keeps the earlier one in a local.
    /// </summary>
    static MN_Woodpecker_Manager Manager => MN_Woodpecker_Manager.ST_Instance!;

    static MN_Woodpecker_Controll Bird => Manager.p_Controll!;

    [Theory]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Tablet)]
    public void A_child_wakes_the_woodpecker_flaps_it_through_the_gates_with_slow_taps_lands_on_the_great_tree_and_goes_back(
        ScreenRatio ratio)
    {
        // The first-time flag is cleared before the game starts, because the intro ignores a tap
        // on Skip while it is still a first showing.
        using var play = Play.Start(new PlayOptions { Ratio = ratio, Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Forest").Wait(1.5f).Tap("Woodpecker")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.WOODPECKER)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Scene).UntilReady();
        // The scene clock may be well past zero once the scene is ready, so the later limits are
        // measured from this reading.
        var start = Seconds(play);

        // It sleeps until the first tap; a pause changes nothing.
        play.Wait(2);
        Assert.Equal(MN_WOODPECKER_STATUS.Sleep, Bird.p_Status);
        Assert.Equal(nameof(MN_WOODPECKER_ANIM.WoodPK_Sleep), Bird.Require<RigView>().Animation);
        SlowTap(play, Target.Fraction(0.62f, 0.55f));
        play.Until(() => Bird.p_Status == MN_WOODPECKER_STATUS.Fly, 2);
        // Either sign will do: the jump sound, or the flying animation already showing.
        Assert.True(play.Heard(FlyerSounds.Jump) || Bird.Require<RigView>().Animation == nameof(MN_WOODPECKER_ANIM.WoodPK_MNG_Fly));

        // Slow, rough taps whenever it sinks low: the first gate counts within 20 s, and the great tree comes in time.
        var firstGate = float.NaN;
        // The condition also records, as a side effect, the moment when the gate count first
        // leaves zero. NaN stands for "no gate yet", so later gates do not overwrite the time.
        FlapUntil(play, () =>
        {
            if (float.IsNaN(firstGate) && Manager.m_CountCloudCurr > 0)
                firstGate = Seconds(play) - start;
            return Bird.p_Status == MN_WOODPECKER_STATUS.End;
        }, 110);
        // NaN sorts below zero, so a flight that passed no gate fails here too.
        Assert.InRange(firstGate, 0, 20);
        Assert.Contains(play.Sounds, sound => sound.StartsWith("Laugh-H", StringComparison.OrdinalIgnoreCase));
        Assert.True(Manager.p_BGManager!.p_IsGetBGFinal);
        Assert.True(Seconds(play) - start < 120);

        // It settles on the branch; the show: cheers, the cloud, the balloon bots and the leaf bot; then back to its forest.
        play.Until(() => Manager.IsCelebrating, 3).UntilSound(MN_Woodpecker_Manager.S_Cheering, 1);
        Assert.Equal(nameof(MN_WOODPECKER_ANIM.WoodPK_MNG_Final), Bird.Require<RigView>().Animation);
        Assert.True(Vector2.Distance(Bird.Node.XY, Bird.m_PosEnd.XY) < 1);
        play.Wait(4);
        Assert.True(OnScreen(Manager.m_BotLeaves!.Children[0]), "the leaf bot in view");
        // Once in, the cloud and the balloon bots stay in view as they shuttle, on the narrower screen too.
        for (var look = 0; look < 12; look++, play.Wait(0.25f))
            Assert.All([Manager.m_Cloud_White!, Manager.m_BotBB_1!, Manager.m_BotBB_2!], actor => Assert.True(OnScreen(actor), $"{actor.Name} in view"));
        play.UntilScene(GlobalDefine.ActivityOf(ANIMAL.WOODPECKER), 8).UntilReady();
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet), InlineData(ScreenRatio.Wide), InlineData(ScreenRatio.Phone)]
    public void A_child_who_taps_late_where_the_hand_taps_flies_the_gates_without_a_fall_and_lands_on_the_great_tree(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, ratio: ratio).UntilReady();
        var first = Manager;
        // The limit ends the loop if the bird neither lands nor loses its last life; the asserts
        // after it then report which of these went wrong.
        var deadline = Seconds(play) + 100;
        while (!first.IsDestroyed && Bird.p_Status != MN_WOODPECKER_STATUS.End && Seconds(play) < deadline)
        {
            // The wait ends on a hint or on the landing, so the status is looked at again before
            // tapping; a landed bird gets no further tap.
            play.Until(() => play.HintedSinceTouch || Bird.p_Status == MN_WOODPECKER_STATUS.End, 10);
            if (play.HintedSinceTouch && Bird.p_Status != MN_WOODPECKER_STATUS.End)
                play.Wait(0.6f).Tap(Target.Pixel(play.Hint!.Value.From));
        }
        Assert.False(first.IsDestroyed, "the flight was played afresh after the last life");
        Assert.Equal(MN_WOODPECKER_STATUS.End, Bird.p_Status);
        Assert.True(Manager.p_BGManager!.p_IsGetBGFinal);
        play.Until(() => Manager.IsCelebrating, 3).UntilScene(GlobalDefine.ActivityOf(ANIMAL.WOODPECKER), 15);
    }

    /// <summary>
    /// Five lives are left at the start, so the first five falls show 4, 3, 2, 1 and 0. The sixth
    /// destroys the manager held in first, which ends the loop without another number.
    /// </summary>
    [Fact]
    public void Each_fall_costs_a_life_and_waits_for_a_tap_and_the_sixth_starts_the_flight_afresh()
    {
        using var play = Play.Start(Scene).UntilReady();
        var first = Manager;
        SlowTap(play, Target.Fraction(0.5f, 0.5f));
        List<string> shown = [];
        // The cap of 12 readings keeps a game that never restarts from looping for ever.
        while (!first.IsDestroyed && shown.Count < 12)
        {
            // The destroyed manager is tested first, and again after the wait, because the lines
            // below read the bird and the lives, which belong to the old flight only while it
            // lasts.
            play.Until(() => first.IsDestroyed || Bird.p_Status is MN_WOODPECKER_STATUS.Pause or MN_WOODPECKER_STATUS.Wait, 15);
            if (first.IsDestroyed)
                break;

            // A stump on the way is a place to rest, and a tap flies on from it.
            if (Bird.p_Status == MN_WOODPECKER_STATUS.Wait)
            {
                // The 1.2 s let the bird get clear of the stump, and continue keeps this rest from
                // being recorded as a fall.
                SlowTap(play, Target.Fraction(0.3f, 0.7f)).Wait(1.2f);
                continue;
            }
            shown.Add(Manager.m_TextCount!.Text);
            Assert.True(Manager.m_Hand!.IsActive);

            // The circle closes in around the bird where it fell, from a ring a little wider than the bird's own.
            var circle = Manager.m_GuideControll!.m_CircleGuide!;
            Assert.True(circle.IsActive);
            Assert.InRange(circle.LocalScale.X, 1, WoodpeckerFlyScene.HintWidening);
            Assert.True(Vector2.Distance(circle.XY, Bird.Node.XY) < 40, $"the circle is {circle.XY}, the bird {Bird.Node.XY}");
            // Still paused after 1.5 s with no touch: the flight goes on only by a tap, and that
            // tap also puts the hand away.
            play.Wait(1.5f);
            Assert.Equal(MN_WOODPECKER_STATUS.Pause, Bird.p_Status);
            SlowTap(play, Target.Fraction(0.3f, 0.7f));
            Assert.False(Manager.m_Hand.IsActive);
        }
        // Distinct folds together repeated readings of one number but keeps their order, so a
        // skipped life or a wrong order still fails.
        Assert.Equal(["4", "3", "2", "1", "0"], shown.Distinct());
        // An instance alone is not enough, since it could still be the old one; it must differ
        // from first.
        play.Until(() => MN_Woodpecker_Manager.ST_Instance is { } again && again != first, 5).UntilReady();
        Assert.Equal((5, MN_WOODPECKER_STATUS.Sleep), (Manager.p_Count, Bird.p_Status));
    }

    [Theory]
    [InlineData(FlyerControll.m_NAME_BOT_BUBBLE, MN_WOODPECKER_STATUS.Fly, MN_Woodpecker_Manager.S_BotBBBalloonbang)]
    [InlineData(FlyerControll.m_NAME_BOT_LEAVES, MN_WOODPECKER_STATUS.Fly, MN_Woodpecker_Manager.S_BotLeaves)]
    [InlineData(FlyerControll.m_NAME_CLOUD_WHITE, MN_WOODPECKER_STATUS.Fly, MN_Woodpecker_Manager.S_CloudWhite)]
    [InlineData(FlyerControll.m_NAME_BOT_PLANE, MN_WOODPECKER_STATUS.Collided, MN_Woodpecker_BotPlane.FallSound)]
    [InlineData(FlyerControll.m_NAME_CLOUD_BLACK, MN_WOODPECKER_STATUS.Collided, MN_Woodpecker_Manager.S_BirdCloudBlack)]
    public void Bots_and_white_clouds_only_answer_while_planes_and_dark_clouds_knock_the_bird_down(
        string thing, MN_WOODPECKER_STATUS after, string sound)
    {
        using var play = Play.Start(Scene).UntilReady();
        // The first tap wakes the bird and the second flaps it, so that it is in flight when the
        // thing arrives.
        SlowTap(play, Target.Fraction(0.5f, 0.5f)).Wait(1.2f);
        SlowTap(play, Target.Fraction(0.5f, 0.5f));
        var core = play.Get<Collider>(thing);
        // The node moves by the gap between the bird and the collider's centre, as that centre may
        // lie off the node. With the node at (100, 0), the centre at (110, 5) and the bird at (0,
        // 0), the node goes to (-10, -5) and the centre lands on the bird.
        play.Do(() => core.Node.XY += Bird.Node.XY - core.Bounds.Center).Wait(0.1f);
        Assert.Equal(after, Bird.p_Status);
        play.UntilSound(sound, 1);
        if (thing == FlyerControll.m_NAME_BOT_BUBBLE)
        {
            // The balloon pops in its own colour: the flash and the scraps of rubber.
            var bot = core.Node.Require<MN_Woodpecker_BotBubble>();
            Assert.Equal((nameof(CFlappyBot_ANIM_IMPACTBB.Effect_No_Bong), bot.m_ColorEffect), (bot.m_OBJImpact!.Animation, bot.m_OBJImpact.Color));
            // Without this, an untinted white burst from a white bot would pass the comparison
            // above.
            Assert.NotEqual(Color.White, bot.m_ColorEffect);
        }
        if (after == MN_WOODPECKER_STATUS.Collided)
            play.Until(() => Bird.p_Status == MN_WOODPECKER_STATUS.Pause, 8);
        // Things that only answer leave the five lives whole; a knock takes one.
        Assert.Equal(after == MN_WOODPECKER_STATUS.Fly ? 5 : 4, Manager.p_Count);
    }

    [Fact]
    public void The_great_tree_is_asked_for_at_the_gate_after_the_goal_and_a_gate_where_a_life_was_lost_does_not_count()
    {
        using var play = Play.Start(Scene).UntilReady();
        var ring = Manager.p_BGManager!;
        var gate = play.Get<Collider>(FlyerControll.m_NAME_CHECK_COUNT).Node;
        var away = gate.XY;
        List<(int, bool)> counts = [];
        // A goal of two gates keeps the run short: one pass counts, one is spoilt, one reaches the
        // goal and one lies beyond it.
        play.Do(() => Manager.m_CountCloudWin = 2);
        for (var pass = 0; pass < 4; pass++)
        {
            // Three frames on the bird and three away make each pass a separate contact. Pass 0
            // counts 1; in pass 1 the life is lost while the gate is still on the bird, so the
            // count stays 1; pass 2 reaches 2 without asking for the tree; pass 3 leaves 2 and
            // asks for it.
            play.Do(() => gate.XY = Bird.Node.XY).Frames(3);
            if (pass == 1)
                play.Do(Manager.CallDead);
            play.Do(() => gate.XY = away).Frames(3);
            counts.Add((Manager.m_CountCloudCurr, ring.p_IsGetBGFinal));
        }
        Assert.Equal([(1, false), (1, false), (2, false), (2, true)], counts);
    }

    [Fact]
    public void Balloon_bots_laugh_and_leaf_bots_whistle_only_once_they_come_into_view_and_a_recycled_leaf_bot_is_silent()
    {
        using var play = Play.Start(Scene).UntilReady();
        var balloon = play.All<MN_Woodpecker_BotBubble>().First();
        var leaf = play.All<MN_WoodPecker_BotLeaves>().First();
        var whistle = leaf.m_AnimControll!.Require<AudioController>();
        var entry = play.Find("ScreenIn");
        // Four seconds out of view give a laugh or whistle that starts too early time to show
        // itself.
        play.Wait(4);
        Assert.False(balloon.m_PlayHihi);
        Assert.True(whistle.m_audioSourceList[0].Mute);

        // Into the zone at the screen's leading edge: a laugh within a couple of seconds, and the whistle heard.
        play.Do(() => balloon.Node.XY = leaf.Node.XY = entry.XY).Frames(2);
        Assert.True(balloon.m_PlayHihi);
        Assert.False(whistle.m_audioSourceList[0].Mute);
        play.Until(() => play.Sounds.Any(sound => sound.StartsWith("Laugh-H", StringComparison.OrdinalIgnoreCase)), 2.5f);

        // Taken back to wait for its next turn, each falls quiet until it comes into view again.
        play.Do(() =>
        {
            balloon.Require<CFlappyBot_ItemFly>().Reset();
            leaf.Require<CFlappyBot_ItemFly>().Reset();
        });
        Assert.False(balloon.m_PlayHihi);
        Assert.True(whistle.m_audioSourceList[0].Mute);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_woodpecker_stands_over_a_quarter_of_the_screen_tall_and_the_trees_it_flies_among_a_fifth_asleep_and_in_flight(
        ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, ratio: ratio).UntilReady().Wait(0.5f);
        var asleep = Tall(Bird.Require<RigView>());
        // Waiting until six seconds on the scene clock lets the flight get under way, so that
        // there are trees on the screen to measure.
        FlapUntil(play, () => Bird.p_Status == MN_WOODPECKER_STATUS.Fly && Seconds(play) > 6, 10);
        var flying = Tall(Bird.Require<RigView>());
        // Trees that are inactive or whose node lies outside the screen are dropped; the check for
        // an empty list then keeps the size check from passing on nothing.
        var trees = play.All<CFlappyBot_Tree>().Select(tree => tree.Node.Require<SpriteView>())
            .Where(tree => tree.Node.IsActiveInScene && OnScreen(tree.Node)).Select(Tall).ToList();
        Assert.NotEmpty(trees);

        // A figure's box stands a little taller than what of it is drawn.
        Assert.All([asleep, flying], tall => Assert.InRange(tall, 0.26f, 0.5f));
        Assert.All(trees, tall => Assert.InRange(tall, 0.2f, 0.8f));
    }

    /// <summary>How much of the screen's height a picture takes.</summary>
    static float Tall(Visual picture) => RoomLayout.OnScreen(picture.Bounds).Height / Screen.Height;

    /// <summary>
    /// Taps when the bird is paused or resting, or when it sinks below 80, and otherwise looks
    /// again every 0.2 s. Fails if the condition is not met in time. The condition is called once
    /// more at the end, so it must still hold then.
    /// </summary>
    static void FlapUntil(Play play, Func<bool> done, float seconds)
    {
        var deadline = Seconds(play) + seconds;
        // Far enough back that the first tap need not wait for the 1.1 s gap.
        var lastTap = -10f;
        // A fixed seed gives the same scatter of taps in each run: 0.35 to 0.65 across and 0.4 to
        // 0.7 in the other direction.
        var rough = new Random(7);
        while (!done() && Seconds(play) < deadline)
        {
            var now = Seconds(play);
            var waiting = Bird.p_Status is MN_WOODPECKER_STATUS.Pause or MN_WOODPECKER_STATUS.Wait;
            if (now - lastTap > 1.1f && (waiting || Bird.Node.Y < 80))
            {
                SlowTap(play, Target.Fraction(0.35f + 0.3f * rough.NextSingle(), 0.4f + 0.3f * rough.NextSingle()));
                // Takes the time from before the press, so the 0.35 s of the tap itself count
                // towards the gap.
                lastTap = now;
            }
            else
                play.Wait(0.2f);
        }
        Assert.True(done(), $"done within {seconds} s");
    }

    /// <summary>
    /// Looks only at the node's own point, with the edges excluded: a figure half out of view still
    /// counts if that point is inside.
    /// </summary>
    static bool OnScreen(Node actor)
    {
        var at = Camera.Main.WorldToScreen(actor.Position);
        return at.X > 0 && at.X < Screen.Width && at.Y > 0 && at.Y < Screen.Height;
    }

    /// <summary>
    /// Holds for 0.25 s and lets 0.1 s pass after release, so a call moves the game on by 0.35 s.
    /// </summary>
    static Play SlowTap(Play play, Target at) => play.Press(at).Wait(0.25f).Release().Wait(0.1f);

    /// <summary>
    /// The clock starts again with each scene, so two readings can be compared only within one
    /// scene.
    /// </summary>
    static float Seconds(Play play)
    {
        float seconds = 0;
        play.Do(() => seconds = Time.SinceSceneLoad);
        return seconds;
    }
}
