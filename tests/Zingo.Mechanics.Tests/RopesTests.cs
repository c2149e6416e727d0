/*
 * Checks the parts of a rope-swinging course: the boat, the camera, single ropes, floating things,
 * and the crossing that reuses ropes and scenery. Build makes a small scene with one of each part
 * for the tests that look at a part alone. BuildCrossing makes four ropes, a hand, two stretches
 * of scenery and a far bank, and SetUpOnFirstFrame readies the crossing before the first tap.
 * AnyReach stands in for the player's hand and takes the next rope at every tap, so those tests
 * need no timing. Expected positions follow from the distances given in the two builders.
 */
using Zingo.Mechanics.Ropes;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class RopesTests
{
    /// <summary>
    /// The lag is measured to x = 500. A lag of 1000 gives 0.8 * 1000 = 800 a second; a lag of 50
    /// would give only 40, so the floor of 80 applies.
    /// </summary>
    [Theory]
    [InlineData(1000, 800)]
    [InlineData(50, 80)]
    public void The_boat_makes_up_four_fifths_of_its_lag_a_second_and_never_less_than_eighty_units(float lag, float perSecond)
    {
        using var play = Play.Start(stage => Build(stage, shipX: 500 - lag)).UntilReady();
        var ship = play.Get<MN_Monkey_ShipBot>();
        // The boat may have rowed while the scene was getting ready, so it is put back before the
        // one frame that is measured. At 800 a second that frame moves it about 13.3 units.
        play.Do(() => ship.Node.X = 500 - lag).Frames(1);
        Assert.Equal(perSecond / 60, ship.Node.X - (500 - lag), 2);
    }

    [Fact]
    public void The_boat_never_lags_more_than_half_the_screen_and_500_behind_the_camera_and_stops_for_good_at_its_mark()
    {
        using var play = Play.Start(stage => Build(stage, shipX: -5000)).UntilReady();
        var ship = play.Get<MN_Monkey_ShipBot>();
        var target = play.Find("Target");
        // A single frame must bring the boat from -5000 to the limit, which shows that the limit
        // is a jump and not faster rowing.
        play.Do(() => ship.Node.X = -5000).Frames(1);
        Assert.Equal(-(Screen.SizeOf(ScreenRatio.Wide).X / 2 + 500), ship.Node.X, 1);

        // It rows while behind, and cheers once it is there.
        Assert.Equal(nameof(MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo), ship.m_AnimControll!.p_Skele!.Animation);
        play.Until(() => ship.m_Status == MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo_Fun, 10);
        Assert.Equal(nameof(MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo_Fun), ship.m_AnimControll.p_Skele.Animation);
        Assert.True(play.Heard("Laugh-Interested-B") || play.Heard("Whoah-B") || play.Heard("Wow-cute-B"));

        // At the mark it stops for the rest of the scene; a scare still plays and gives back its mood.
        play.Do(() => target.X = 3000).Until(() => !ship.m_IsUpdate, 10);
        var stoppedAt = ship.Node.X;
        // With centred boxes 200 and 100 wide, boat and mark first touch when their centres are
        // 150 apart, at x = 1350. The range leaves room for the frame in which the touch is
        // noticed.
        Assert.InRange(stoppedAt, 1300, 1500);
        play.Do(() => ship.ChangeAnim(MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo_Scare, false)).Wait(0.5f);
        Assert.Equal(nameof(MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo_Scare), ship.m_AnimControll.p_Skele.Animation);
        // The second of waiting also shows that getting its mood back does not set the boat rowing
        // again.
        play.Do(ship.ResetAnim).Wait(1);
        Assert.Equal((stoppedAt, nameof(MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo_Fun)), (ship.Node.X, ship.m_AnimControll.p_Skele.Animation));
    }

    [Fact]
    public void The_camera_waits_for_its_switch_then_only_goes_right_after_its_target_at_its_height()
    {
        using var play = Play.Start(stage => Build(stage, shipX: 0)).UntilReady();
        var camera = play.Get<MN_Monkey_Camera>();
        var target = play.Find("Target");
        var start = camera.Node.Position;
        // The switch is static and must be off at this point; the target moves but the camera may
        // not.
        play.Do(() => target.X = 800).Frames(2);
        Assert.Equal(start, camera.Node.Position);

        // The camera runs 200 ahead of its target, so a target at 800 puts it at 1000. Height and
        // depth must stay as they were.
        play.Do(() => MN_Monkey_Camera.IsUpdate = true).Frames(1);
        Assert.Equal(start with { X = 1000 }, camera.Node.Position);
        play.Do(() => target.X = 100).Frames(2);
        Assert.Equal(1000, camera.Node.X);
    }

    [Fact]
    public void A_rope_moved_on_takes_its_new_name_and_is_caught_again_and_a_frozen_rope_stays_where_it_stopped()
    {
        using var play = Play.Start(stage => Build(stage, shipX: 0)).UntilReady().Wait(0.5f);
        var rope = play.Get<MN_MonKey_Rope>();
        var box = rope.m_BoxPoint!;
        Assert.Equal(nameof(MN_MONKEY_ANIM_ROPE.Day), rope.m_SpineControll!.p_Skele!.Animation);
        // The grip is turned off first, or finding it on after Reset would show nothing.
        play.Do(() => box.IsEnabled = false).Do(() => rope.Reset(3700, "Point5", 5));
        Assert.Equal(("Point5", true, 5, new Vector2(3700, 400)), (box.Node.Name, box.IsEnabled, rope.m_Index, rope.Node.XY));

        // The time is read one frame after the stop, so the later comparison does not include the
        // frame in which the speed changed.
        play.Do(() => rope.SetSpeed(0)).Frames(1);
        var stopped = rope.GetTimeAnim();
        play.Wait(0.7f);
        Assert.Equal(stopped, rope.GetTimeAnim());
        play.Do(() => rope.SetSpeed(1)).Wait(0.5f);
        Assert.NotEqual(stopped, rope.GetTimeAnim());
    }

    /// <summary>
    /// 400 is the height at which Build hangs the rope, so the last two cases show it left alone,
    /// while the first must end at 500 whatever it started from.
    /// </summary>
    [Theory]
    [InlineData(DEVICE.IphoneX, 1.15f, 500f)]
    [InlineData(DEVICE.Ipad, 1f, 400f)]
    [InlineData(DEVICE.Android, 1f, 400f)]
    public void Only_a_tall_phone_hangs_a_rope_larger_and_from_a_fixed_height(DEVICE device, float scale, float y)
    {
        using var play = Play.Start(stage => Build(stage, shipX: 0)).UntilReady();
        var rope = play.Get<MN_MonKey_Rope>();
        play.Do(() => rope.SetDataToScreenRatio(device));
        Assert.Equal((scale, y), (rope.Node.LocalScale.X, rope.Node.LocalPosition.Y));
    }

    [Fact]
    public void A_floating_thing_bobs_and_squashes_within_its_ripple_each_out_of_step()
    {
        using var play = Play.Start(stage => Build(stage, shipX: 0)).UntilReady();
        var floats = play.Find("Floats").Children.Select(node => node.Require<MN_MonKey_EffectWater>()).ToList();
        // Each extreme starts beyond the values a float can take, so the first frame replaces it.
        var (low, high, tallest, flattest) = (float.MaxValue, float.MinValue, 0f, 2f);
        var apart = false;
        // The 200 frames, over three seconds, must take in a whole ripple, since the checks below
        // need both its top and its bottom.
        for (var i = 0; i < 200; i++)
        {
            play.Frames(1);
            foreach (var ripple in floats)
            {
                (low, high) = (Math.Min(low, ripple.Node.Y), Math.Max(high, ripple.Node.Y));
                (tallest, flattest) = (Math.Max(tallest, ripple.Node.LocalScale.Y), Math.Min(flattest, ripple.Node.LocalScale.Y));
            }
            // The two floats may cross now and then, so one frame with them more than a unit apart
            // is enough.
            apart |= Math.Abs(floats[0].Node.Y - floats[1].Node.Y) > 1;
        }
        Assert.InRange(low, -0.01f, 1);
        Assert.InRange(high, 9, 10.01f);
        Assert.InRange(flattest, 0.899f, 0.92f);
        Assert.Equal(1, tallest, 3);
        Assert.True(apart);
    }

    [Fact]
    public void Each_catch_from_the_third_moves_the_rope_behind_four_ahead_until_the_far_bank_and_the_finale()
    {
        RopeCrossing? crossing = null;
        var finales = 0;
        using var play = Play.Start(stage => crossing = BuildCrossing(stage, () => finales++)).UntilReady();
        var hand = play.Get<AnyReach>();
        var ropes = crossing!.m_Ropes.ToList();
        var numbers = new List<string>();
        for (var tap = 1; tap <= 5; tap++)
        {
            play.Tap(new Vector2(0, -300));
            Assert.Equal(tap + 1, hand.m_IndexNext);
            numbers.Add(hand.Node.Parent!.Name);
            // The first rope goes from 0 to the fifth place, four gaps on. A gap may come out up
            // to 20 short of 928, so it lands between 3632 and 3712.
            if (tap == 3)
                Assert.InRange(ropes[0].Node.X, (928 - 20) * 4, 928 * 4);
        }
        // The first rope came on as the fifth; the sixth place went to the far bank, and the third rope became the seventh,
        // which ends the crossing once: a tap then takes nothing.
        Assert.Equal(["Point1", "Point2", "Point3", "Point4", "Point5"], numbers);
        Assert.True(crossing.m_TreeBanana!.IsActive);
        // The bank takes the place the second rope would have had: that rope's 928 plus four gaps,
        // so 4560 to 4640.
        Assert.InRange(crossing.m_Land!.X, 928 + (928 - 20) * 4, 928 + 928 * 4);
        Assert.Same(ropes[2].m_BoxPoint, crossing.GetBoxNext(7));
        Assert.Equal((MN_MONKEY_STATUS.Final, 1), (crossing.p_Status, finales));
        play.Tap(new Vector2(0, -300));
        Assert.Equal(6, hand.m_IndexNext);
    }

    [Fact]
    public void The_stretch_of_scenery_furthest_behind_goes_ahead_once_the_monkey_is_past_the_next()
    {
        RopeCrossing? crossing = null;
        using var play = Play.Start(stage => crossing = BuildCrossing(stage, () => { })).UntilReady();
        var (first, second) = (play.Find("Stretch 1"), play.Find("Stretch 2"));
        var monkey = crossing!.m_TransMonkey!;
        // At exactly 1000 the monkey has reached the second stretch but is not past it, so nothing
        // moves yet.
        play.Do(() => monkey.Position = new(1000, 0, 0)).Do(crossing.CheckAndLoopBG);
        Assert.Equal((0, 1000), (first.X, second.X));
        // The first stretch goes to 1000 + 1000 = 2000. The second call must change nothing,
        // because the stretch now ahead starts at 2000 and the monkey is only at 1101.
        play.Do(() => monkey.Position = new(1101, 0, 0)).Do(crossing.CheckAndLoopBG).Do(crossing.CheckAndLoopBG);
        Assert.Equal((2000, 1000), (first.X, second.X));
    }

    /// <summary>A hand that takes the next rope at every tap, wherever it is.</summary>
    sealed class AnyReach : RopeHand
    {
        public RopeCrossing? Of;

        protected override RopeCrossing? Crossing => Of;

        /// <summary>
        /// The tap is dropped when no crossing can be reached or no rope carries that number.
        /// Otherwise the hand is hung on the grip between BeginCatch and EndCatch, so EndCatch
        /// already finds it under its new parent.
        /// </summary>
        public override void Click(int number)
        {
            if (Reaching() is not { } crossing || crossing.GetBoxNext(number) is not { } box)
                return;
            BeginCatch(crossing);
            Node.SetParent(box.Node);
            EndCatch(crossing, box.Node);
            HoldOn();
        }
    }

    static readonly Rig HangingMonkey = Rig.From(Cast.Monkey.Name).Named("tests/rope-monkey")
        .Animation(nameof(MN_MONKEY_ANIM.Monkey_MNG_DuDay), Moves.Idle);

    // Four ropes 928 apart built with the course's words, a hand with the monkey, two stretches 1000 wide and the far bank.
    static RopeCrossing BuildCrossing(Stage stage, Action finale)
    {
        stage.Camera();
        // The loop value equals the distance between the two stretches below, so a stretch moved
        // ahead joins the other without a gap.
        var crossing = new RopeCrossing { m_ValueLoopBG = 1000, Finale = finale };
        var ropes = stage.Add("Ropes");
        var row = new RopeRow(Top: 400, Length: 500, CatchWidth: 300, BoxHeight: 300, Order: 1, BranchOrder: 2);
        for (var i = 0; i < 4; i++)
            ropes.AddRope(crossing, row, i + 1, i * 928, phase: 0, gentle: i == 0);
        crossing.m_ListBGLoop = [stage.Add("Stretch 1"), stage.Add("Stretch 2").At(1000, 0)];
        var hand = stage.Add("Hand").Box(100, 100);
        var monkey = hand.Add("Monkey").Rig(HangingMonkey, nameof(MN_MONKEY_ANIM.Monkey_MNG_DuDay), height: 200);
        crossing.m_MonKeyAnimControll = monkey.Attach<SpineControll>();
        // The bank waits at 40000, far beyond the course, so finding it near 4600 later proves
        // that the crossing moved it.
        crossing.m_MonkeyControll = hand.Attach(new AnyReach { Of = crossing, p_IsTutorial = true });
        (crossing.m_Land, crossing.m_TreeBanana) = (stage.Add("Land").At(40000, 0), stage.Add("Tree").Inactive());
        stage.Add("Crossing").With(new SetUpOnFirstFrame(crossing));
        return crossing;
    }

    /// <summary>Readies the crossing and lets the monkey hang, as a game's manager does.</summary>
    sealed class SetUpOnFirstFrame(RopeCrossing crossing) : Component
    {
        protected override void OnFirstFrame()
        {
            // SetUp has to wait until ropes, hand and bank are all assigned, which is why it runs
            // on the first frame and not while building. The status is set after it, so that SetUp
            // cannot overwrite it.
            crossing.SetUp();
            crossing.p_Status = MN_MONKEY_STATUS.Move;
        }
    }

    // A rope at x = 0 hanging from 400, the camera, a marker to follow, the boat with its stop mark at 1500, and two floats.
    static void Build(Stage stage, float shipX)
    {
        stage.Sounds([.. MN_Monkey_ShipBot.RowingSounds, .. MN_Monkey_ShipBot.FunSounds]);
        var target = stage.Add("Target").At(0, 0);
        stage.Camera().With(new MN_Monkey_Camera { m_Target = target });
        var rope = stage.Add("Rope").At(0, 400).Rig(RopeRigs.Rope, height: 500);
        rope.Attach<SpineControll>();
        // The grip hangs on the bone named end, so it swings with the rope's animation instead of
        // staying at the rope's root.
        var box = rope.Add("Grip").OnBone("end").Add("Point1").Box(300, 300).AsTrigger();
        rope.Attach(new MN_MonKey_Rope { m_BoxPoint = box.Require<HitBox>() });
        var ship = stage.Add("Ship").At(shipX, -400).Box(200, 200).AsTrigger();
        var figure = ship.Add("Figure").Rig(RopeRigs.ShipBot, nameof(MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo), height: 200);
        ship.Attach(new MN_Monkey_ShipBot { m_AnimControll = figure.Attach<SpineControll>(), m_TransTarget = target });
        // Nothing here hands the mark to the boat; the mark only carries the name that the boat's
        // class publishes, so that name must be kept.
        stage.Add(MN_Monkey_ShipBot.NAME_POS_STOP).At(1500, -400).Box(100, 400).AsTrigger();
        var floats = stage.Add("Floats");
        for (var i = 0; i < 2; i++)
            floats.Add($"Float {i}").At(i * 300, 0).With<MN_MonKey_EffectWater>();
    }
}
