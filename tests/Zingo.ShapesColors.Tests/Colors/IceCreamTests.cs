/*
 * Plays the ice cream game with pink asked, from a wrong scoop through the right one to the cat's
 * story and the menu. Progress is read from the spoon and cone animations of TouchIceCream, whose
 * WrongScoop and RightScoop also bound the waits. The wrong item has to become touchable again
 * before the test taps it a second time, while the right one is already under way.
 */
using Zingo.ShapesColors.Colors;
using Zingo.ShapesColors.Colors.IceCream;
using Zingo.Testing;
using static Zingo.ShapesColors.Colors.IceCream.TouchIceCream;

namespace Zingo.ShapesColors.Tests.Colors;

public sealed class IceCreamTests
{
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void A_wrong_scoop_slides_off_its_cone_and_may_be_tried_again_and_the_right_one_leads_to_the_cats_story(ScreenRatio ratio)
    {
        using var play = Play.Start("PombyColor_IceCream", ratio: ratio, before: () => ControlColor.m_currentColor = GAMECOLOR.PINK);
        var game = play.UntilReady().Get<IceCreamGame>();
        var items = game.m_listObject.Select(item => item.Require<TouchIceCream>()).ToList();
        var wrong = items.First(item => !item.IsRight);
        var right = items.Single(item => item.IsRight);
        Assert.All(items, item => Assert.False(item.m_AnimationCone.Node.IsActive));
        // Beside each tub an empty cone waits to be filled, until the touch brings the item's own cone.
        Assert.All(items, item => Assert.True(item.Node.Find("Cones/EmptyCone")!.IsActiveInScene));

        play.Tap(wrong).Wait(0.2f);
        Assert.Equal(nameof(SPOOM_ANIM.Icecrem_Spoon_XucKem), wrong.m_AnimationSpoon.Animation);
        Assert.True(wrong.m_AnimationCone.Node.IsActive);
        Assert.False(wrong.Node.Find("Cones/EmptyCone")!.IsActive);
        // The cone is already shown but its animation is held at time scale 0, until the scoop
        // sets it going at 1.
        Assert.Equal(0, wrong.m_AnimationCone.TimeScale);
        // A second tap in the middle of the scoop must change nothing: the steps below are those
        // of a single tap.
        play.Tap(wrong);
        play.Until(() => wrong.m_AnimationCone.TimeScale == 1, WrongScoop);
        Assert.Equal(nameof(CONE_ANIM.Icecream_Wrong), wrong.m_AnimationCone.Animation);
        play.UntilSound(ColorSound.OhOhSound, 3);
        // One frame more is given after the item turns touchable, before the empty cone and the
        // idle spoon are checked.
        play.Until(() => wrong.m_isTouchable && !wrong.m_AnimationCone.Node.IsActive, 3).Frames(1);
        Assert.True(wrong.Node.Find("Cones/EmptyCone")!.IsActive);
        Assert.Equal(nameof(SPOOM_ANIM.Icecream_Spoon_Idle), wrong.m_AnimationSpoon.Animation);

        play.Tap(right).UntilSound("Pink", 0.3f);
        play.Until(() => right.m_AnimationCone.Animation == nameof(CONE_ANIM.Icecream_Right), RightScoop + 0.1f);
        // A wrong item still answers after the right one is chosen, but it must be gone once the
        // story's sound is heard.
        play.Tap(wrong).Wait(0.2f);
        Assert.True(wrong.m_AnimationCone.Node.IsActive);
        play.UntilSound(StorySound, 4);
        Assert.False(wrong.Node.IsActive);
        play.UntilObject("Story", 5);
        Assert.Equal(ColorRigs.IceCreamStory, play.Find("Story").Require<RigView>().Animation);
        Assert.False(play.Has("Shelf"));
        play.UntilSound(ColorRigs.YumSound, 8).Until(() => game.isEndGame, 4).UntilScene("PombyColor_Menu", 4);
    }
}
