using Zingo.Testing;

namespace Zingo.Common.Tests;

public sealed class GuideTests
{
    [Fact]
    public void The_hand_drags_hides_and_comes_again_until_it_is_told_to_tap()
    {
        using var play = Play.Start(stage => stage.PointingHand(out _));
        var (hand, picture) = (play.Get<MN_Hand>(), play.Get<SpriteView>());
        var (start, end) = (new Vector2(-200, 0), new Vector2(300, 100));

        hand.Init(start, end);
        play.Wait(0.95f);
        Assert.Equal(start, hand.Node.XY);
        play.Wait(1.35f);
        Assert.Equal((end, true), (hand.Node.XY, picture.Hidden));
        play.Wait(1.4f);
        Assert.Equal((start, false), (hand.Node.XY, picture.Hidden));

        hand.IsClick = true;
        hand.ProceedClickType();
        for (int tap = 0; tap < 6; tap++)
            play.Until(() => hand.Node.LocalXY.Y > 29, 0.8f).Until(() => hand.Node.LocalXY == Vector2.Zero, 0.4f);
        Assert.False(picture.Hidden);
    }

    [Fact]
    public void A_single_press_is_held_until_it_is_released()
    {
        using var play = Play.Start(stage => stage.PointingHand(out _, ClickType.ONE_CLICK).Inactive());
        var hand = play.All<MN_Hand>(includeInactive: true)[0];

        hand.IsClick = true;
        hand.Node.Parent!.IsActive = true;
        play.Wait(3);
        Assert.Equal((new Vector2(-30, 30), new Vector2(0.8f, 0.7f)), (hand.Node.LocalXY, hand.Node.LocalScale.XY));
        hand.ReleaseClick();
        play.Wait(0.5f);
        Assert.Equal((Vector2.Zero, Vector2.One), (hand.Node.LocalXY, hand.Node.LocalScale.XY));
    }

    [Fact]
    public void A_double_tap_reports_its_end_unless_it_is_broken_off()
    {
        using var play = Play.Start(stage => stage.TappingHand(out _));
        var hand = play.Get<HandTutorial>();
        int ends = 0;
        hand.OnDone = () => ends++;

        hand.RotateTouch();
        play.Wait(1.3f);
        Assert.True(play.Has("Finger") && play.Has("EffectTouch2") && !hand.IsDone);
        play.Wait(0.2f);
        Assert.Equal((1, true, false), (ends, hand.IsDone, play.Has("Finger")));

        hand.TouchScreen(new(100, 50, 0));
        play.Wait(0.4f).Do(hand.ForceStop).Wait(2);
        Assert.Equal((1, false, false), (ends, hand.IsDone, play.Has("Finger")));
    }

    [Fact]
    public void The_circle_closes_in_above_its_target_and_widens_away()
    {
        using var play = Play.Start(stage => stage.GuideCircle(out _));
        var guide = play.Get<MN_GuideControll>();
        bool arrived = false;
        guide.ValueHight = 40;

        guide.ActiveGuide(World.Stage.Add("Target").At(200, 100), () => arrived = true);
        play.Until(() => arrived, 0.9f);
        Assert.Equal((new Vector2(200, 140), Vector3.One), (play.Find("Circle").XY, play.Find("Circle").LocalScale));
        play.Do(guide.DeActiveGuide).UntilGone("Guide", 0.9f);
    }
}
