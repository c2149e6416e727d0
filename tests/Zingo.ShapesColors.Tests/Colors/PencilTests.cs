/*
 * Plays a round of the pencil colour game with simulated taps, then measures its room on several
 * screen ratios. The round test must run in its written order, since each tap relies on the state
 * the last one left: wrong head, recovery, right head, story, menu. The layout test starts a fresh
 * scene for each ratio and compares world bounds, in which y grows upward.
 */
using Zingo.ShapesColors.Colors;
using Zingo.ShapesColors.Colors.Pencil;
using Zingo.Testing;
using static Zingo.ShapesColors.Colors.Pencil.PENCIL_GAME;

namespace Zingo.ShapesColors.Tests.Colors;

public sealed class PencilTests
{
    [Fact]
    public void A_wrong_head_drops_a_pencil_of_the_asked_colour_and_the_right_one_draws_and_its_name_pops_up()
    {
        using var play = Play.Start("PombyColor_Pencil");
        var game = play.UntilReady().Get<PencilGame>();
        // No colour is set before the start, so red must come from the scene itself; the later
        // sound and caption checks depend on it.
        Assert.Equal(GAMECOLOR.RED, ControlColor.m_currentColor);
        var heads = game.m_listObject.Select(head => head.Require<TouchPencil>()).ToList();
        var wrong = heads.First(head => !head.IsRight);
        var right = heads.Single(head => head.IsRight);

        play.Tap(wrong).Wait(0.2f);
        Assert.Equal(nameof(HEAD_ANIM.MNG_Wrong), wrong.m_AnimationAnimalHead.Animation);
        Assert.True(wrong.m_AnimationPencil.Node.IsActive);
        Assert.Equal(nameof(PENCIL_SKIN_NAME.Rex), wrong.m_AnimationPencil.Skin);
        Assert.True(play.Heard(TouchPencil.SlipSound));
        // This second tap lands while the head is still reacting to the first. The head must stay
        // locked now and open again within four seconds, with its pencil hidden by then.
        play.Tap(wrong).Wait(0.2f);
        Assert.False(wrong.m_isTouchable);
        play.Until(() => wrong.m_isTouchable, 4);
        Assert.False(wrong.m_AnimationPencil.Node.IsActive);
        play.Until(() => wrong.m_AnimationAnimalHead.Animation == nameof(HEAD_ANIM.MNG_Idle), 3);

        play.Tap(right).UntilSound("Red", 0.3f);
        Assert.All(heads.Where(head => head != right), head => Assert.False(head.Node.IsActive));
        play.Until(() => right.m_AnimationPencil.Animation == nameof(PENCIL_ANIM.MNG_Right), 3);
        // An extra tap during the right head's own animation must not keep the story from coming.
        play.Tap(right);
        play.UntilObject("Story", 6);
        Assert.Equal(ColorRigs.PencilStory, play.Find("Story").Require<RigView>().Animation);
        play.UntilObject("Caption", 5).UntilSound(TouchPencil.CaptionSound, 0.2f);
        Assert.Equal(("Red", ControlColor.GetColor(GAMECOLOR.RED)), (play.Find("Caption").Require<TextView>().Text, play.Find("Caption").Require<TextView>().Color));
        play.Until(() => game.isEndGame, 8).UntilScene("PombyColor_Menu", 4);
    }

    /// <summary>
    /// Both rows of desks stand on the art room's floor, the back row's at the back of it below the wall and the front
    /// row's whole above the screen's bottom edge: none stands on the wall.
    /// </summary>
    [Theory]
    [InlineData(ScreenRatio.Tablet)]
    [InlineData(ScreenRatio.Wide)]
    [InlineData(ScreenRatio.Phone)]
    public void Every_desk_stands_on_the_floor_and_none_on_the_wall(ScreenRatio ratio)
    {
        using var play = Play.Start(new PlayOptions { Scene = "PombyColor_Pencil", Ratio = ratio }).UntilReady().Wait(1);
        var view = play.Find("Main Camera").Require<Camera>().View;
        var wall = play.Find("Room/Far/wainscot").Require<Visual>().Bounds;
        var desks = play.Get<PencilGame>().m_listObject.Select(head => head.Node.Find("Desk")!.Require<Visual>().Bounds).ToList();
        Assert.Equal(6, desks.Count);
        Assert.All(desks, desk => Assert.True(desk.Bottom < wall.Bottom && desk.Bottom > view.Bottom,
            $"{ratio}: a desk's feet at {desk.Bottom} are not on the floor between the wall's foot {wall.Bottom} and the screen's edge {view.Bottom}"));
        // Rounding absorbs small float differences within a row: feet at -210.2 and -209.9 both
        // count as -210, so six desks give two values, one for each row.
        Assert.Equal(2, desks.Select(desk => MathF.Round(desk.Bottom)).Distinct().Count());
    }
}
