using Zingo.ShapesColors.Colors;
using Zingo.ShapesColors.Colors.Spiderman;
using Zingo.Testing;
using static Zingo.ShapesColors.Colors.Spiderman.SPIDER_GAME;

namespace Zingo.ShapesColors.Tests.Colors;

public sealed class SpiderTests
{
    [Fact]
    public void The_bot_tries_on_a_wrong_suit_in_its_colour_and_the_right_one_dresses_him_as_a_hero_for_his_story()
    {
        using var play = Play.Start("PombyColor_Spiderman");
        var game = play.UntilReady().Get<SpiderGame>();
        Assert.Equal(GAMECOLOR.ORANGE, ControlColor.m_currentColor);
        var suits = game.m_listObject.Select(suit => suit.Require<TouchSpider>()).ToList();
        var wrong = suits.Where(suit => !suit.IsRight).Take(2).ToList();
        var right = suits.Single(suit => suit.IsRight);

        foreach (var suit in wrong)
        {
            play.Tap(suit).Wait(0.5f);
            Assert.Equal(SkinOf(suit.objColor.m_Color), game.skeAnimBoy.Skin);
            Assert.Equal(nameof(BOY_ANIM.PombyColor_MNG_Spiderman_Wrong), game.skeAnimBoy.Animation);
            Assert.True(suit.m_isTouchable);
        }
        play.Until(() => game.skeAnimBoy.Animation == nameof(BOY_ANIM.PombyColor_MNG_Spiderman_Idle), 4);
        Assert.Equal(SkinOf(wrong[1].objColor.m_Color), game.skeAnimBoy.Skin);

        play.Tap(right).UntilSound("Orange", 0.6f);
        Assert.True(play.Heard(TouchSpider.TrumpetSound));
        Assert.True(right.m_AnimationRight.Node.IsActive);
        Assert.Equal("Orange", right.m_AnimationRight.Skin);
        Assert.False(game.skeAnimBoy.Node.IsActive);
        Assert.False(right.m_AnimationOutfit.Node.IsActive);
        play.UntilObject("Story", 8);
        Assert.All(suits.Where(suit => suit != right), suit => Assert.False(suit.Node.IsActive));
        Assert.Equal(ColorRigs.SpiderStory, play.Find("Story").Require<RigView>().Animation);

        // The rails are not left bare: six suits of the other colours hang there again.
        var spares = play.Find("Wardrobe").Children.Where(spare => spare.IsActive).ToList();
        Assert.Equal(6, spares.Count);
        Assert.DoesNotContain(spares, spare => spare.Name == "Spare ORANGE");
        Assert.Equal(SpiderGame.Rails.ToHashSet(), spares.Select(spare => new Vector2(spare.Position.X, spare.Position.Y)).ToHashSet());
        play.Until(() => game.isEndGame, 10).UntilScene("PombyColor_Menu", 4);
    }
}
