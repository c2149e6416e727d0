/*
 * Runs one theory over ten colour games through MiniGameBase: it leaves the game untouched, checks
 * that the hand appears at the asked object, then taps another object and checks that the hand is
 * gone.
 */
using Zingo.ShapesColors.Colors;
using Zingo.ShapesColors.Colors.Games;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Colors;

/// <summary>Every colour game shows a waiting child the object of the asked colour, and takes the hand away at a touch.</summary>
public sealed class HintTests
{
    [Theory]
    [InlineData("PombyColor_Ball")]
    [InlineData("PombyColor_Fish")]
    [InlineData("PombyColor_Pencil")]
    [InlineData("PombyColor_IceCream")]
    [InlineData("PombyColor_Pig")]
    [InlineData("PombyColor_Spiderman")]
    [InlineData("PombyColor_Bus")]
    [InlineData("PombyColor_Pomby")]
    [InlineData("PombyColor_Egg")]
    [InlineData("PombyColor_PlayDoh")]
    public void Six_seconds_untouched_find_the_hand_tapping_the_asked_object(string scene)
    {
        using var play = Play.Start(scene);
        var game = play.UntilReady().Get<MiniGameBase>();
        var asked = game.m_listObject.Single(candidate => candidate.m_Color == ControlColor.m_currentColor);
        var finger = game.hint!.handRenderer.Node;
        // Without this check a hand that was shown from the start would pass the one after the
        // wait.
        Assert.False(finger.IsActiveInScene);
        play.Wait(6);
        Assert.True(finger.IsActiveInScene);
        // The hand aims at the centre of the object's hit box, which may lie off the node's own
        // position; the ice cream game names a point of its own instead.
        var point = asked.Node.ToWorld(asked.Require<HitBox>().Offset.WithZ(0));
        if (game is Zingo.ShapesColors.Colors.IceCream.IceCreamGame iceCream)
            point = asked.Node.ToWorld(iceCream.m_hintPoint);
        Assert.True(Vector3.Distance(game.hint.Node.Position, point) < 1);
        play.Tap(game.m_listObject.First(candidate => candidate.m_Color != ControlColor.m_currentColor));
        // No wait follows the tap, so the hand must go with the touch itself, even on a wrong
        // object.
        Assert.False(finger.IsActiveInScene);
    }
}
