using Zingo.Mechanics.Ropes;
using Zingo.Testing;

namespace Zingo.Animals1.Tests;

public class MonkeyGameTests
{
    const string Game = "PombyAnimal_MiniGame_Monkey";

    static bool Meets(MN_MonKey_Manager game, MN_MonKey_Hand hand) =>
        game.Crossing.GetBoxNext(hand.m_IndexNext) is { } box && hand.m_BoxHand!.Bounds.Overlaps(box.Bounds);

    static readonly Vector2 Anywhere = new(0, -300);

    [Fact]
    public void A_tap_takes_the_next_rope_only_as_the_paw_meets_its_grip_and_the_land_comes_a_rope_before_the_end()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<MN_MonKey_Manager>();
        var hand = play.Get<MN_MonKey_Hand>();
        // The first leap, onto the first rope, is the monkey's own; the tutorial's rope waits in reach.
        play.Until(() => hand.m_IndexNext == 2 && game.Crossing.p_Status == MN_MONKEY_STATUS.Move, 3, "the first rope");
        Assert.True(play.Has("HandGuide/Finger"));
        Assert.True(Meets(game, hand));

        play.Tap(play.Find("Target").XY + Anywhere);
        Assert.False(play.Has("HandGuide/Finger"));
        Assert.Equal(MN_MONKEY_STATUS.Jump, game.Crossing.p_Status);
        play.Tap(play.Find("Target").XY + Anywhere);
        Assert.Equal(3, hand.m_IndexNext);

        // Once it swings apart, a tap is spent and nothing else happens; the next good one still takes it.
        play.Until(() => game.Crossing.p_Status == MN_MONKEY_STATUS.Move && !Meets(game, hand), 6, "the next rope out of reach");
        play.Tap(play.Find("Target").XY + Anywhere);
        Assert.Equal((3, MN_MONKEY_STATUS.Move), (hand.m_IndexNext, game.Crossing.p_Status));

        var secondRope = game.Crossing.m_Ropes[1].Node.X;
        // The camera keeps ahead of the monkey: it goes right with it, never back, and the monkey stays on the screen.
        var camera = play.Get<MN_Monkey_Camera>();
        var cameraFrom = camera.Node.X;
        while (hand.m_IndexNext < 5)
        {
            play.Until(() => game.Crossing.p_Status == MN_MONKEY_STATUS.Move && Meets(game, hand), 6, $"rope {hand.m_IndexNext} in reach");
            Assert.InRange(camera.Node.X, cameraFrom, float.MaxValue);
            Assert.InRange(play.Find("Target").X - camera.Node.X, -Camera.Main.HalfWidth, Camera.Main.HalfWidth);
            cameraFrom = camera.Node.X;
            play.Tap(play.Find("Target").XY + Anywhere);
        }
        Assert.True(camera.Node.X > secondRope, "the camera went on across the river");
        Assert.True(play.Find("Land/Banana Tree").IsActive);
        Assert.InRange(play.Find("Land").X - secondRope, 3636, 3712);
        Assert.False(game.p_IsEndGame);

        play.Until(() => game.Crossing.p_Status == MN_MONKEY_STATUS.Move && Meets(game, hand), 6, "the last rope in reach");
        play.Tap(play.Find("Target").XY + Anywhere);
        Assert.Equal(MN_MONKEY_STATUS.Final, game.Crossing.p_Status);
        play.Until(() => hand.Node.Parent?.Name == RopeCrossing.NAME_POINT + 5, 2, "the last landing");
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 5);
    }

    /// <summary>
    /// As it swings on its ropes the monkey holds on with its own round paw at the rope's grip, as big as its free paw, at
    /// the end of its long arm: the paw was drawn stretched to twice its length.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_monkey_holds_its_rope_in_a_round_paw(ScreenRatio ratio)
    {
        using var play = Play.Start(Game, ratio: ratio).UntilReady();
        var game = play.Get<MN_MonKey_Manager>();
        var hand = play.Get<MN_MonKey_Hand>();
        var monkey = play.Find("Monkey").Require<RigView>();
        play.Until(() => hand.m_IndexNext == 2 && game.Crossing.p_Status == MN_MONKEY_STATUS.Move, 3, "the first rope");
        // The boxes turn with the paws, so the largest over a swing are compared: the free paw waves through every turn.
        var (holding, free) = (0f, 0f);
        foreach (var _ in Enumerable.Range(0, 8))
        {
            play.Wait(0.2f);
            holding = Math.Max(holding, Size(monkey.Bone("hand_right").Bounds));
            free = Math.Max(free, Size(monkey.Bone("hand_left").Bounds));
        }
        Assert.True(holding < 1.25f * free, $"the holding paw, {holding} across, is larger than the free one, {free}: it is stretched");
    }

    static float Size(Rect box) => Math.Max(box.Width, box.Height);

    [Fact]
    public void The_hanging_monkey_chatters_every_second_swing_in_turn()
    {
        using var play = Play.Start(Game).UntilReady().Wait(4 * MonkeyGameRigs.HangSeconds + 0.2f);
        Assert.Equal(["Monkey-Deny", "Monkey"], play.Sounds.Where(RopeCrossing.HoldSounds.Contains));
    }

    /// <summary>
    /// A tap on the back arrow is the arrow's alone, even as the paws meet the next grip and a tap anywhere else would take the
    /// rope: at the last rope it went on to the story instead of back to the forest.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void The_back_arrow_tapped_as_the_paws_meet_a_grip_goes_back_to_the_forest_without_a_leap(int rope)
    {
        using var play = Play.Start(new PlayOptions
        {
            Scene = Game,
            Before = () => Prefs.Set(UserCache.CURRENT_OLD_ANIMAL_GROUP, GlobalDefine.POMBYANIMAL_MENUFOREST),
        }).UntilReady();
        var game = play.Get<MN_MonKey_Manager>();
        var hand = play.Get<MN_MonKey_Hand>();
        play.Until(() => hand.m_IndexNext == 2 && game.Crossing.p_Status == MN_MONKEY_STATUS.Move, 3, "the first rope");
        while (hand.m_IndexNext < rope)
        {
            play.Until(() => game.Crossing.p_Status == MN_MONKEY_STATUS.Move && Meets(game, hand), 6, $"rope {hand.m_IndexNext} in reach");
            play.Tap(play.Find("Target").XY + Anywhere);
        }
        play.Until(() => game.Crossing.p_Status == MN_MONKEY_STATUS.Move && Meets(game, hand), 6, $"rope {rope} in reach");

        play.Tap(PackBar.BackButtonName);
        Assert.Equal((rope, MN_MONKEY_STATUS.Move), (hand.m_IndexNext, game.Crossing.p_Status));
        play.UntilScene(GlobalDefine.POMBYANIMAL_MENUFOREST, 5);
    }
}
