/*
 * Plays the sheep-shearing game through simulated touches and checks the layout, the cutting, the
 * hint and the way out to the storyboard. Each test starts its own Play, waits until the scene is
 * ready, then reads MNG_Sheep_Control between touches to see what the game made of them. A stroke
 * is valid only while a sheep stands at the spot, so the tests wait for AtTheSpot before they
 * press. The last test copies the recorded hint instead of using fixed points.
 */
using Zingo.Testing;
using static Zingo.Animals1.MNG_Sheep.ANIM_NAME;

namespace Zingo.Animals1.Tests;

public class SheepGameTests
{
    const string Game = "PombyAnimal_MiniGame_Sheep";
    /// <summary>
    /// World points: Wool lies on the sheep at the spot, OffTheWool far enough up and left that a
    /// held scissor stops cutting.
    /// </summary>
    static readonly Vector2 Wool = new(240, -18), OffTheWool = new(-300, 400);

    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void The_sheep_on_the_mat_and_the_two_waiting_stand_clear_of_one_another_and_whole_on_the_screen(ScreenRatio ratio)
    {
        using var play = Play.Start(Game, ratio: ratio).UntilReady().Wait(1);
        Standing.AssertApartOnScreen([.. Enumerable.Range(1, 3).Select(n => ($"Sheep {n}", play.Get<RigView>($"Sheep {n}/Figure").Bounds))], ratio);
    }

    [Fact]
    public void Three_strokes_of_a_second_each_shear_the_sheep_in_the_third_and_the_others_watch_while_it_is_cut()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<MNG_Sheep_Control>();
        play.Until(() => game.AtTheSpot is not null, 5, "the first sheep at the spot");
        var (first, second) = (game.m_Sheep01, game.m_Sheep02);
        var scissor = game.m_Scissor.Node;
        // Read before the first press, because each release must bring the scissor back to exactly
        // this point.
        var home = scissor.XY;

        for (var stroke = 1; stroke <= 3; stroke++)
        {
            play.Press(scissor.XY).Move(Wool, 0.1f).Wait(0.1f);
            Assert.Equal(nameof(Sheep_Mini_Wait_Cut), first.m_SkeletonAnim.Animation);
            Assert.Equal(nameof(Sheep_Mini_Wait_Fun), second.m_SkeletonAnim.Animation);
            Assert.True(first.m_gParticleCutHair.IsActive);
            play.Wait(1);
            // Cutting time has to add up across strokes: after one or two strokes of about a
            // second the sheep is still unshorn, after the third it is shorn.
            Assert.Equal(stroke == 3, first.IsShorn);
            if (stroke < 3)
            {
                // Off the wool while held: the sheep and the others wait again.
                play.Move(OffTheWool, 0.1f).Wait(0.05f);
                Assert.Equal((nameof(Sheep_Mini_Wait), nameof(Sheep_Mini_Wait)), (first.m_SkeletonAnim.Animation, second.m_SkeletonAnim.Animation));
            }
            play.Release().Frames(1);
            Assert.Equal(home, scissor.XY);
            Assert.False(first.m_gParticleCutHair.IsActive);
        }
        Assert.Equal(nameof(Sheep_Mini_Fun), first.m_SkeletonAnim.Animation);
        Assert.Equal(SheepGameRigs.ShornSkin, first.m_SkeletonAnim.Skin);
        play.Until(() => first.m_SkeletonAnim.Animation == nameof(Sheep_Mini_Walk_Fun), 6, "the trot off");
        play.Until(() => second.m_CanCutHair, 12, "the second sheep at the spot");
        // The second sheep has arrived but is uncut, so the count still holds only the first.
        Assert.Equal(1, game.m_nCountDone);
    }

    [Fact]
    public void A_child_who_leaves_the_scissor_alone_sees_the_hand_drag_it_onto_the_wool_and_a_touch_takes_it_over()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<MNG_Sheep_Control>();
        play.Until(() => !game.m_HandTutorial.AnimDone, game.m_fHintSeconds + 1, "the hand's drag");
        // A fixed ceiling beside the wait above, so a larger m_fHintSeconds cannot quietly delay
        // the hand.
        Assert.InRange(Time.Now, 0, 5.5f);
        Assert.True(play.Find("Hand_Tutorial/Finger").Require<SpriteView>().IsEnabled);
        play.Until(() => game.m_Scissor.Node.XY.X > -100, 4, "the scissor on its way to the wool");
        // The demonstration moves the real scissor, yet it must not register as touching the
        // sheep; only the child's own drag below does.
        Assert.False(game.AtTheSpot!.m_isCollider);

        play.Press(game.m_Scissor.Node.XY).Move(Wool, 0.2f).Wait(0.3f);
        Assert.True(game.m_HandTutorial.AnimDone);
        Assert.True(game.AtTheSpot!.m_isCollider);
        play.Release();
    }

    [Fact]
    public void A_child_who_copies_the_hand_a_second_and_a_half_after_each_sheep_comes_shears_it_in_one_stroke()
    {
        using var play = Play.Start(Game).UntilReady();
        var game = play.Get<MNG_Sheep_Control>();
        for (var sheep = 1; sheep <= MNG_Sheep_Control.Sheep; sheep++)
        {
            // Notes the unscaled time of arrival, from which the delay of the hint is measured
            // below.
            var standing = play.Until(() => game.AtTheSpot is not null, 12, $"sheep {sheep} at the spot").Read(() => Time.UnscaledNow);
            play.Until(() => play.HintedSinceTouch, 4, $"the hand for sheep {sheep}");
            Assert.InRange(play.Hint!.Value.At - standing, 0, 2);
            // Held in a local so that the check after the stroke concerns this sheep, whatever
            // AtTheSpot has become by then.
            var shorn = game.AtTheSpot!;
            play.Follow(play.Hint!.Value).Wait(0.2f);
            Assert.True(shorn.IsShorn, $"sheep {sheep} still wants {shorn.CutLeft:0.0} s of cutting after the hand's stroke copied");
        }
        play.UntilScene(GlobalDefine.SCENE_STB_ANIMAL1, 12);
    }
}
