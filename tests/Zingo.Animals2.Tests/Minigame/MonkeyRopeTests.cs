using Zingo.Mechanics.Ropes;
using Zingo.Testing;

namespace Zingo.Animals2.Tests;

public class MonkeyRopeTests
{
    const string Scene = "FennimoAnimal2_Minigame_Monkey";

    [Fact]
    public void A_child_goes_from_the_monkeys_forest_to_the_ropes_misses_once_catches_every_rope_late_and_picks_the_banana_on_the_far_bank()
    {
        using var play = Play.Start(new PlayOptions { Before = () => UserCacherAnimal2.FIRST_TIME_INTRO = false })
            .ChooseOnIsland("Menu_App_Animals").UntilScene(GlobalDefine.ANIMAL_2_INTRO).UntilReady().Wait(0.5f).Tap("Skip")
            .UntilScene(GlobalDefine.ANIMAL_2_MENU).UntilReady().Tap("Planet Forest").Wait(1.5f).Tap("Monkey")
            .UntilScene(GlobalDefine.ActivityOf(ANIMAL.MONKEY)).UntilReady().Wait(0.5f).Tap("MinigameBtn")
            .UntilScene(Scene, 20).UntilReady();
        var game = MN_Monkey_2_Manager.ST_Instance!;
        var hand = game.Crossing.m_MonkeyControll!;

        // Four ropes, their catch boxes numbered in a row, each box on its rope's grip; the first stands still for the tutorial.
        Assert.Equal(4, game.Crossing.m_Ropes.Count);
        Assert.Equal(["Point1", "Point2", "Point3", "Point4"], game.Crossing.m_ListBoxPoint.Select(box => box.Node.Name));
        Assert.All(game.Crossing.m_ListBoxPoint, box => Assert.Same(game.Crossing.m_Ropes[game.Crossing.m_ListBoxPoint.IndexOf(box)].Node, box.Node.Parent!.Parent));
        play.Until(() => hand.p_IsTutorial, 3);
        Assert.True(game.Crossing.m_Hand!.IsActive);
        var frozen = game.Crossing.m_Ropes[0].GetTimeAnim();
        play.Wait(0.5f);
        Assert.Equal(frozen, game.Crossing.m_Ropes[0].GetTimeAnim());

        // The first tap, a little off, catches the first rope and sets it swinging; the first reward well within 20 s.
        SlowTap(play, game.Crossing.GetBoxNext(1)!.Node.XY + new Vector2(-60, 90));
        Assert.Equal(2, hand.m_IndexNext);
        Assert.False(game.Crossing.m_IsTutorial);
        Assert.False(game.Crossing.m_Hand.IsActive);
        Assert.True(Seconds(play) < 20);
        play.Until(() => game.Crossing.p_Status == MN_MONKEY_STATUS.Move, 2);
        Assert.Same(game.Crossing.GetBoxNext(1)!.Node, hand.Node.Parent);
        Assert.NotEqual(frozen, game.Crossing.m_Ropes[0].GetTimeAnim());

        // A tap while the next rope swings away at the far end: a leap, a splash, and the monkey hangs again where it was.
        var next = RopeOf(game, 2);
        play.Until(() => next.GetTimeAnim() is > 0.4f and < 0.55f, 4);
        SlowTap(play, game.Crossing.GetBoxNext(2)!.Node.XY + new Vector2(-40, 60));
        Assert.Equal(MN_MONKEY_STATUS.Fall, game.Crossing.p_Status);
        play.UntilSound(MN_Monkey_2_Manager.SplashSound, 2);
        Assert.True(play.Heard(MN_Monkey_2_Manager.ScareSound));
        Assert.Equal(nameof(MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo_Scare), game.Crossing.m_BotShipControll!.m_AnimControll!.p_Skele!.Animation);
        play.Until(() => game.Crossing.p_Status == MN_MONKEY_STATUS.Move, 4);
        Assert.Equal(2, hand.m_IndexNext);
        Assert.Same(game.Crossing.GetBoxNext(1)!.Node, hand.Node.Parent);

        // Then each rope a moment after it has swung nearest: caught every time, and past the last the far bank.
        for (var number = 2; number <= 5; number++)
        {
            var rope = RopeOf(game, number);
            play.Until(() => game.Crossing.p_Status == MN_MONKEY_STATUS.Move && rope.GetTimeAnim() is > 2.05f and < 2.2f, 5);
            SlowTap(play, game.Crossing.GetBoxNext(number)!.Node.XY + new Vector2(50, -70));
            Assert.Equal(number + 1, hand.m_IndexNext);
            if (number == 3)
            {
                // The first rope, held up for the tutorial, comes on ahead half a swing from the rope before it.
                var apart = Math.Abs(RopeOf(game, 5).GetTimeAnim() - RopeOf(game, 4).GetTimeAnim());
                Assert.InRange(apart, RopeRigs.SwingSeconds / 2 - 0.05f, RopeRigs.SwingSeconds / 2 + 0.05f);
            }
            if (number == 4)
            {
                Assert.True(game.Crossing.m_TreeBanana!.IsActive);
                Assert.Equal(game.Crossing.m_PosXNextRope, game.Crossing.m_Land!.X);
            }
            if (number < 5)
                play.Until(() => game.Crossing.p_Status == MN_MONKEY_STATUS.Move, 2);
        }
        Assert.Equal(MN_MONKEY_STATUS.Final, game.Crossing.p_Status);
        Assert.NotNull(game.Crossing.GetBoxNext(7));

        // Onto the bank, the banana picked to cheers, and back to the forest.
        play.Until(() => game.Crossing.m_TransMonkey!.Parent == game.Crossing.m_Land, 2).UntilSound(MN_Monkey_2_Manager.CheerSound, 3);
        Assert.Equal(nameof(MN_MONKEY_ANIM.Monkey_CayChuoi), game.m_RenderMonkey!.Animation);
        play.Wait(0.4f);
        Assert.Equal(Vector3.Zero, game.m_Banana!.LocalScale);
        Assert.True(Seconds(play) < 120);
        play.UntilScene(GlobalDefine.ActivityOf(ANIMAL.MONKEY), 10).UntilReady();
    }

    [Fact]
    public void While_the_monkey_waits_on_the_bank_a_tap_with_the_first_rope_out_of_reach_does_nothing_and_a_fall_keeps_nothing_lost()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = MN_Monkey_2_Manager.ST_Instance!;
        var hand = game.Crossing.m_MonkeyControll!;
        play.Until(() => hand.p_IsTutorial, 3);

        // The first rope moved out of reach: the tap ends the tutorial but the monkey stays put.
        var first = game.Crossing.m_Ropes[0];
        var home = first.Node.X;
        play.Do(() => first.Node.X = home + 2500).Frames(2);
        SlowTap(play, new Vector2(0, 0));
        Assert.Equal((1, MN_MONKEY_STATUS.Move, false), (hand.m_IndexNext, game.Crossing.p_Status, game.Crossing.m_IsTutorial));
        play.Do(() => first.Node.X = home).Frames(2);
        SlowTap(play, new Vector2(0, 0));
        Assert.Equal(2, hand.m_IndexNext);
    }

    [Fact]
    public void A_rope_slips_from_the_hand_only_while_it_swings_away_and_a_gentle_rope_never()
    {
        using var play = Play.Start(Scene).UntilReady();
        var game = MN_Monkey_2_Manager.ST_Instance!;
        var (full, gentle) = (game.Crossing.m_Ropes[1], game.Crossing.m_Ropes[0]);
        var box = game.Crossing.GetBoxNext(2)!;
        var slipped = new List<float>();
        for (var i = 0; i < 160; i++)
        {
            play.Frames(1);
            if (!RopeHand.CheckDirect(box.Node))
                slipped.Add(full.GetTimeAnim());
            Assert.True(RopeHand.CheckDirect(game.Crossing.GetBoxNext(1)!.Node));
        }
        Assert.NotEmpty(slipped);
        Assert.All(slipped, time => Assert.InRange(time, 0.3f, 1.0f));
        Assert.True(gentle.p_IsStartAnimWait && !full.p_IsStartAnimWait);
    }

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_next_rope_swings_toward_the_rope_before_it_and_away_and_slips_only_when_it_is_far(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, ratio: ratio).UntilReady();
        var game = MN_Monkey_2_Manager.ST_Instance!;
        foreach (var number in (int[])[2, 3])
        {
            var (held, next) = (game.Crossing.GetBoxNext(number)!, game.Crossing.GetBoxNext(number + 1)!);
            var apart = new List<(float Distance, bool Slips)>();
            for (var i = 0; i < 150; i++)
            {
                play.Frames(1);
                apart.Add((Math.Abs(next.Node.X - held.Node.X), !RopeHand.CheckDirect(next.Node)));
            }
            var (nearest, farthest) = (apart.Min(a => a.Distance), apart.Max(a => a.Distance));
            Assert.True(farthest - nearest > 500, $"the ropes {number} and {number + 1} come only {farthest - nearest} nearer");
            Assert.Contains(apart, a => a.Slips);
            Assert.All(apart.Where(a => a.Slips), a => Assert.True(a.Distance > (nearest + farthest) / 2));
        }
    }

    /// <summary>
    /// As it swings on its ropes the monkey holds on with its own round paw, as big as its free paw, at the end of its long
    /// arm: the paw was drawn stretched to twice its length.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_monkey_holds_its_rope_in_a_round_paw(ScreenRatio ratio)
    {
        using var play = Play.Start(Scene, ratio: ratio).UntilReady();
        var game = MN_Monkey_2_Manager.ST_Instance!;
        var hand = game.Crossing.m_MonkeyControll!;
        play.Until(() => hand.p_IsTutorial, 3);
        SlowTap(play, game.Crossing.GetBoxNext(1)!.Node.XY);
        play.Until(() => game.Crossing.p_Status == MN_MONKEY_STATUS.Move, 2);
        // The boxes turn with the paws, so the largest over a swing are compared: the free paw waves through every turn.
        var (holding, free) = (0f, 0f);
        static float Size(Rect box) => Math.Max(box.Width, box.Height);
        foreach (var _ in Enumerable.Range(0, 8))
        {
            play.Wait(0.2f);
            holding = Math.Max(holding, Size(game.m_RenderMonkey!.Bone("hand_right").Bounds));
            free = Math.Max(free, Size(game.m_RenderMonkey!.Bone("hand_left").Bounds));
        }
        Assert.True(holding < 1.25f * free, $"the holding paw, {holding} across, is larger than the free one, {free}: it is stretched");
    }

    [Fact]
    public void The_back_button_pings_and_goes_back_to_the_monkey()
    {
        using var play = Play.Start(Scene).UntilReady().Tap(MinigameScene.BackButtonName)
            .UntilSound(MinigameManager.BackSound, 1).UntilScene(GlobalDefine.ActivityOf(ANIMAL.MONKEY));
    }

    static MN_MonKey_Rope RopeOf(MN_Monkey_2_Manager game, int number) => game.Crossing.GetBoxNext(number)!.Node.Parent!.Parent!.Require<MN_MonKey_Rope>();

    // A slow and wobbly finger: pressed for a while, moved a little, then lifted.
    static Play SlowTap(Play play, Vector2 at) =>
        play.Press(at).Wait(0.3f).Move(at + new Vector2(15, 10), 0.1f).Release().Wait(0.1f);

    static float Seconds(Play play)
    {
        float seconds = 0;
        play.Do(() => seconds = Time.SinceSceneLoad);
        return seconds;
    }
}
