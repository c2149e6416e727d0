/*
 * Plays the monkey's activity scene through taps and checks the result by animation names, node
 * positions and the controller's state. Some plays are shown by a separate double: a figure whose
 * Y is above -2000 counts as on stage, one below it as parked. Steps that start an action mostly
 * wait for its animation and then for IsBusy to clear, so that the next tap meets an idle monkey.
 * The first test is one long journey whose steps depend on their order; the others start a fresh
 * scene for a single rule, and the hollow's choice is checked without a scene.
 */
using Zingo.Testing;
using static Zingo.Animals2.NameAnimCollection.Monkey.MONKEY_ANIMS;

namespace Zingo.Animals2.Tests;

public class MonkeyTests
{
    const string Scene = "FennimoAnimal2_Activity_Monkey";

    [Fact]
    public void A_child_goes_from_the_island_to_the_monkey_plays_with_everything_hits_the_thief_rides_the_vine_to_its_game_and_back_and_leaves_for_the_stories()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Forest").Wait(1.5f).Tap("Monkey")
            .UntilScene(Scene).UntilReady().Wait(0.5f);
        var monkey = Controller(play);

        Feed(play, 0, nameof(Monkey_Eat));
        Feed(play, 2, nameof(Monkey_Eat_Scare));

        // Each of the six props is played by the double, with the monkey parked out of sight meanwhile.
        foreach (var (prop, animation) in Plays)
        {
            // The animation name alone would not prove that the double is visible, so its height
            // is awaited together with it. Ten seconds leaves room for the monkey to reach the
            // prop first.
            play.Tap(prop).Until(() => Double(play).Animation == animation.ToString() && Double(play).Node.Position.Y > -2000, 10);
            Assert.True(play.Find("Monkey").Position.Y < -2000);
            play.Until(() => !monkey.IsBusy, 12);
            Assert.True(play.Find("Monkey").Position.Y > -2000 && Double(play).Node.Position.Y < -2000);
        }
        Assert.True(play.Find("Glove/Picture").IsActive && play.Find("Glove/Shadow").IsActive);
        Assert.True(play.Find("Flower/Head").IsActive && play.Find("Liana").IsActive);

        // The hollow, and the toadstool, which is gone once eaten.
        play.Tap("Old Tree/Dark").Until(() => Animation(play) is nameof(Monkey_HocCay_Bot) or nameof(Monkey_HocCay_Tao), 8)
            .Until(() => !monkey.IsBusy, 10);
        var mushroom = play.Find("Mushroom");
        play.Tap("Mushroom/Picture").Until(() => Animation(play) == nameof(Monkey_NamDoc), 8)
            .Until(() => !mushroom.IsActive, 3).Until(() => !monkey.IsBusy, 8);

        // The thief steals from the basket; once he can be hit, a tap on him throws a banana that knocks the bunch away.
        var thief = monkey.bot;
        // The thief comes in his own time, so the wait is long; a tap made before isReady would
        // not start the throw awaited next.
        play.Until(() => thief.activity.isReady, 40);
        play.Tap("Thief").Until(() => Animation(play) == nameof(Monkey_Choi_Bot), 2)
            .Until(() => thief.spineAnim.skeAnimation.Animation == "Bot_Trom_Tap", 4).UntilSound("Bounce", 2)
            .Until(() => !monkey.IsBusy, 6).Until(() => !thief.isBotOnScreen, 15);

        // A tap on the monkey: its name and a laugh.
        play.Tap(Target.World(-450, -490)).Wait(3);
        // The point is taken from where the monkey stands now, 150 above its node's origin, since
        // the tap before may have moved it.
        play.Tap(play.Find("Monkey").XY + new Vector2(0, 150)).UntilSound("Animal-Monkey", 2)
            .Until(() => Animation(play) is nameof(Monkey_Tap_1) or nameof(Monkey_Tap_2), 4).Until(() => !monkey.IsBusy, 8);

        // The game button: the monkey walks to the vine, rides it one swing and leaps off into its rope game, whose back
        // button brings it back to its forest.
        play.Tap("MinigameBtn").Until(() => monkey.readyChangeScene, 10).Until(() => monkey.attachDayLeo, 8);
        // Checked while attachDayLeo still holds, before the scene changes. Being a child of the
        // hold is what makes the monkey follow the vine's swing.
        Assert.Equal(nameof(Monkey_LeoDay_MNG), Animation(play));
        Assert.Equal(play.Find("Vine Hold"), play.Find("Monkey").Parent);
        play.UntilScene(GlobalDefine.MinigameOf(ANIMAL.MONKEY), 12).UntilReady().Wait(0.5f).Tap(MinigameScene.BackButtonName)
            .UntilScene(Scene).UntilReady().Wait(0.5f);

        play.Tap("StoryboardBtn").UntilScene(GlobalDefine.ANIMAL_2_STORYBOARD, 10);
    }

    /// <summary>
    /// Pairs each prop's tap path with the animation the double must show. The journey test goes
    /// through them in this order, in one scene, so each play must leave the scene fit for the
    /// next.
    /// </summary>
    static readonly (string Prop, NameAnimCollection.Monkey.MONKEY_ANIMS Animation)[] Plays =
    [
        ("Banana Tree", Monkey_CayChuoi), ("Glove/Picture", Monkey_DamBoc), ("Branch/Picture", Monkey_DuCay),
        ("Flower/Picture", Monkey_LumHoa), ("Toy/Picture", Monkey_Play_Apple), ("Stick/Picture", Monkey_Play_KhucCay),
    ];

    [Fact]
    public void The_toy_leaves_the_ground_for_its_toss_and_the_prop_bones_are_given_to_the_play_and_back()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var monkey = Controller(play);
        play.Tap("Toy/Picture").Until(() => Double(play).Animation == nameof(Monkey_Play_Apple) && Double(play).Node.Position.Y > -2000, 8);
        // The toy's bone has no weight during the play and gets its full weight of 1 back once the
        // monkey is free, as checked at the end.
        Assert.Equal(0, Double(play).Bone(monkey.toyBone).Weight);
        var shadow = play.Find("Toy/Shadow");
        Assert.True(shadow.IsActive);
        play.Wait(MonkeyController.ToyShadowGoes + 0.1f);
        Assert.False(shadow.IsActive);
        // Waiting only the difference between the two times keeps the 0.1 s margin of the first
        // wait, so this check falls just after the shadow's return.
        play.Wait(MonkeyController.ToyShadowBack - MonkeyController.ToyShadowGoes);
        Assert.True(shadow.IsActive);
        play.Until(() => !monkey.IsBusy, 8);
        Assert.Equal(1, Double(play).Bone(monkey.toyBone).Weight);
        Assert.True(play.Find("Toy/Picture").IsActive);
    }

    [Fact]
    public void The_thief_cannot_be_hit_before_his_steal_and_a_toadstool_eaten_grows_back_before_it_can_be_eaten_again()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var monkey = Controller(play);
        var thief = monkey.bot;
        // The time limit follows the thief's own spawn delay, with six seconds on top for him to
        // come in past X -700.
        play.Until(() => thief.isBotOnScreen && thief.Node.Position.X > -700, thief.delaySpawnTime + 6).Tap("Thief").Wait(0.5f);
        Assert.NotEqual(nameof(Monkey_Choi_Bot), Animation(play));

        var node = play.Find("Mushroom");
        var mushroom = node.Require<ActivityObject>();
        play.Tap("Mushroom/Picture").Until(() => !node.IsActive, 10);
        play.Until(() => !monkey.IsBusy, 8);
        // The toadstool's node becomes active before it can be eaten: isReady stays false at first
        // and must turn true within MushroomFade plus half a second.
        play.Until(() => node.IsActive, monkey.timeRespawnMushroom + 1);
        Assert.False(mushroom.isReady);
        play.Until(() => mushroom.isReady, MonkeyController.MushroomFade + 0.5f);
    }

    [Fact]
    public void A_busy_monkey_is_freed_after_twenty_seconds_without_a_change_of_animation()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var monkey = Controller(play);
        play.Tap("MinigameBtn").Until(() => monkey.readyChangeScene, 10);
        // Stop the vine, so that the monkey waits under it for good.
        play.Do(() => play.Find("Jungle Vine").Require<RigView>().TimeScale = 0).Wait(MonkeyController.BusySeconds - 2);
        // The two waits bracket the limit: the monkey is still busy about two seconds before
        // BusySeconds has passed, and free about one second after.
        Assert.True(monkey.IsBusy);
        play.Wait(3);
        Assert.False(monkey.IsBusy);
    }

    /// <summary>
    /// The draws sit close to where the choice changes: after Monkey_Idle, 0.4 gives
    /// Monkey_HocCay_Tao while 0.41 gives Monkey_HocCay_Bot. After one of the three finds, only the
    /// other two can come up.
    /// </summary>
    [Theory]
    [InlineData(Monkey_Idle, 0.41f, Monkey_HocCay_Bot)]
    [InlineData(Monkey_Idle, 0.4f, Monkey_HocCay_Tao)]
    [InlineData(Monkey_HocCay_Bot, 0.6f, Monkey_HocCay_Sau)]
    [InlineData(Monkey_HocCay_Bot, 0.5f, Monkey_HocCay_Tao)]
    [InlineData(Monkey_HocCay_Tao, 0.3f, Monkey_HocCay_Sau)]
    [InlineData(Monkey_HocCay_Tao, 0.9f, Monkey_HocCay_Bot)]
    [InlineData(Monkey_HocCay_Sau, 0.2f, Monkey_HocCay_Tao)]
    public void The_hollow_never_gives_the_same_find_twice_running(
        NameAnimCollection.Monkey.MONKEY_ANIMS previous, float draw, NameAnimCollection.Monkey.MONKEY_ANIMS next) =>
        Assert.Equal(next, MonkeyController.NextHollowAnimation(previous, draw));

    /// <summary>
    /// The choice counts from zero while the panel's foods count from one, so 2 taps "Food 3".
    /// Returns only when the monkey is free again.
    /// </summary>
    static void Feed(Play play, int choice, string animation)
    {
        play.Tap("Bowl").Wait(0.6f).Tap($"Bowl/Panel/Food {choice + 1}").Until(() => Animation(play) == animation, 8);
        play.Until(() => !Controller(play).IsBusy, 8);
    }

    [Fact]
    public void Hanging_from_the_branch_and_from_the_vine_the_monkey_grips_the_wood_with_both_paws()
    {
        using var play = Play.Start(Scene).UntilReady().Wait(0.5f);
        var monkey = Controller(play);
        var double_ = Double(play);
        play.Tap("Branch/Picture").Until(() => double_.Animation == nameof(Monkey_DuCay) && double_.Node.Position.Y > -2000, 8);
        // A paw grips when its centre lies within the wood's width and between 20% and 70% of its
        // height; for wood from 100 to 150, that is between 110 and 135.
        bool Grips(string paw)
        {
            var (at, wood) = (double_.Bone(paw).Bounds.Center, double_.Bone("branch").Bounds);
            return at.X > wood.Left && at.X < wood.Right && at.Y > wood.Bottom + wood.Height * 0.2f && at.Y < wood.Bottom + wood.Height * 0.7f;
        }
        // Most of the swing, both paws are on the wood.
        var (gripping, trace) = (0, "");
        for (var i = 0; i < 50; i++)
        {
            // The "is var _" pattern matches whatever Wait returns, so it serves to advance the
            // play by 0.1 s before both paws are read.
            gripping += play.Wait(0.1f) is var _ && Grips("hand_left") && Grips("hand_right") ? 1 : 0;
            trace += $"{double_.Bone("hand_left").Bounds.Center.Y:0}/{double_.Bone("hand_right").Bounds.Center.Y:0}/{double_.Bone("branch").Bounds.Bottom:0} ";
        }
        // Fifty samples cover five seconds; twenty of them, or two seconds, must show both paws
        // gripping.
        Assert.True(gripping >= 20, $"both paws are on the branch for {gripping / 10f} s {trace}");
        play.Until(() => !monkey.IsBusy, 10).Wait(0.5f);

        play.Tap("MinigameBtn").Until(() => monkey.attachDayLeo, 18).Wait(0.3f);
        // On the vine, one paw holds its end and the other reaches up beside it.
        var hold = play.Find("Vine Hold").Position.AsVector2();
        var paws = new[] { "hand_left", "hand_right" }.Select(paw => play.Find("Monkey/Figure").Require<RigView>().Bone(paw).Bounds.Center).ToList();
        // One paw must be within 40 of the hold in a straight line; for both, the height alone
        // must be within 40, so the other may be further off sideways.
        Assert.True(paws.Min(at => Vector2.Distance(at, hold)) < 40 && paws.All(at => MathF.Abs(at.Y - hold.Y) < 40),
            $"the paws are at {string.Join(", ", paws)}, the vine's end at {hold}");
    }

    static MonkeyController Controller(Play play) => play.Find("Activity").Require<MonkeyController>();

    static RigView Double(Play play) => play.Find("Monkey Double").Require<RigView>();

    /// <summary>
    /// Reads the monkey's own figure, so it does not show what the double is playing; use Double
    /// for that.
    /// </summary>
    static string? Animation(Play play) => play.Find("Monkey/Figure").Require<RigView>().Animation;
}

