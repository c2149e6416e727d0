/*
 * Traces shapes with a scripted finger and checks how the marks, the character's sounds and its
 * followers answer. Each test first calls UntilTurn, which returns the StrokeGame once it can be
 * played, and then leads the character along the points of GetListPath. Letting go midway sends it
 * back to point 0, which the tests await before they look at what was restored.
 */
using Zingo.Mechanics.ShapeTracing;
using Zingo.Mechanics.StrokeGames;
using Zingo.Testing;

namespace Zingo.ShapesColors.Tests.Shapes;

/// <summary>What the marks along a shape and its character do for a finger that traces it.</summary>
public sealed class TracingMarksTests
{
    [Theory]
    [InlineData("PombyShape_Circle", "Rise-Up-cut")]
    [InlineData("PombyShape_Heart", "Dau-Cham-Hoi")]
    [InlineData("PombyShape_Star", "Star-Ring")]
    [InlineData("PombyShape_Watermelon", "Star-Ring")]
    [InlineData("PombyShape_Triangle", "Scissors-Cut")]
    public void A_mark_the_character_is_led_over_changes_with_its_sound_and_changes_back_as_it_slides_home(string scene, string sound)
    {
        using var play = Play.Start(scene);
        var game = UntilTurn(play);
        var marks = play.All<ColliderBaseShapes>();
        // A cut mark shows it was passed by swapping to its off sprite, and any other mark by
        // coming out of hiding.
        bool IsPassed(ColliderBaseShapes mark) => mark is ColliderTriangle cut
            ? mark.GetSpriteRenderer.Sprite == cut.m_SpriteOff
            : !mark.GetSpriteRenderer.Hidden;
        // With no mark passed beforehand, one found later must come from the drag.
        Assert.DoesNotContain(marks, IsPassed);

        var points = game.GetListPath;
        // Leads over the first half only: of 20 points, it presses point 0 and moves through 1 to
        // 9. The shape stays unfinished and the finger stays down while the marks are checked.
        play.Press(points[0]).MoveAlong(points.Take(points.Count / 2).Skip(1).Select(point => (Target)point), 2).Frames(2);
        Assert.Contains(marks, IsPassed);
        Assert.True(play.Heard(sound), $"no \"{sound}\" among {string.Join(", ", play.SoundsSinceTouch)}");

        play.Release().Until(() => game.GetPointPlayerInPath == 0, 5).Frames(2);
        Assert.DoesNotContain(marks, IsPassed);
    }

    [Fact]
    public void The_circle_hops_with_its_steps_sounds_while_it_is_led_and_falls_silent_resting_at_the_start_after_a_hint()
    {
        using var play = Play.Start("PombyShape_Circle");
        var game = UntilTurn(play);
        var steps = game.Player.Require<SoundSource>();
        var points = game.GetListPath;
        play.Press(points[0]).MoveAlong(points.Take(points.Count / 2).Skip(1).Select(point => (Target)point), 2);
        Assert.Contains(play.SoundsSinceTouch, sound => sound is "Jump-short" or "Bounce");
        Assert.False(steps.Mute);

        // Home again it rests, and once a hint has run out and back it stands still and silent.
        play.Release().Until(() => game.GetPointPlayerInPath == 0, 5);
        // The character already rests at 0, so the hint must first be seen at its far point;
        // waiting for 0 alone would pass at once.
        play.Until(() => game.GetPointPlayerInPath == game.m_nPointRunPlayBack, 3).Until(() => game.GetPointPlayerInPath == 0, 3).Frames(2);
        Assert.Equal(PLAYER_MOVE.STAND, game.Player.m_player_move);
        Assert.True(steps.Mute);
    }

    [Fact]
    public void The_square_says_its_name_when_tapped_and_its_followers_are_gone_when_it_is_praised()
    {
        using var play = Play.Start("PombyShape_Square");
        var game = UntilTurn(play);
        var square = (PlayerSquare)game.Player;
        Assert.All(square.m_FollowObject, follower => Assert.True(follower.IsActiveInScene));
        play.Tap(square.Node.Position.XY).UntilSound("Shape-Square", 1);

        play.Trace().UntilSound(PlayerBaseShapes.SuccessSound, 5);
        Assert.DoesNotContain(square.m_FollowObject, follower => follower.IsActive);
    }

    /// <summary>
    /// Being ready is not enough: the controller must appear, play must be on and the scaling over
    /// before a test touches the shape.
    /// </summary>
    static StrokeGame UntilTurn(Play play)
    {
        var game = play.UntilReady().UntilObject("DrawGameController", 40).Get<StrokeGame>();
        play.Until(() => game is { IsPlay: true, IsScaling: false }, 40).Wait(0.4f);
        return game;
    }
}
