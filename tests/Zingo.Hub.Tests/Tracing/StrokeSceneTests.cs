using Zingo.Mechanics.OldPacks;
using Zingo.Mechanics.Paths;
using Zingo.Mechanics.ShapeTracing;
using Zingo.Mechanics.StrokeGames;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Tracing;

/// <summary>The scenes in which a character is dragged along a digit or a shape.</summary>
public sealed class StrokeSceneTests
{
    public static TheoryData<string> Names => [.. Figures.Digits.Concat(Figures.Shapes).Select(figure => figure.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_wobbling_hand_gets_through_and_is_praised(string name)
    {
        var figure = Figures.Named(name);
        using var play = Play.Start($"TC_{name}");
        new Hand(play, speed: 1100).TraceOwnScene(figure);

        Assert.True(play.Heard("Exactly") && play.Heard("Victory-Trumpet"));
        Assert.True(play.Heard(figure.Voice) || play.Heard($"It-Is-{name}"));
        Assert.Null(AudioManager2.Instance);
    }

    [Theory]
    [InlineData("Zero", true)]
    [InlineData("Six", false)]
    [InlineData("Circle", false)]
    [InlineData("Star", false)]
    public void Letting_go_undoes_the_marks_and_then_brings_a_hint(string name, bool marksShowAtFirst)
    {
        using var play = Play.Start($"TC_{name}");
        var game = UntilTurn(play);
        var marks = play.All<StrokeMark>();
        int Changed() => marks.Count(mark => mark.GetSpriteRenderer.Hidden == marksShowAtFirst);
        Assert.Equal(0, Changed());

        new Hand(play, Hand.Slow).Lead(Figures.Named(name).Strokes[0], share: 0.5f).Wait(0.5f);
        Assert.InRange(Changed(), marks.Count / 3, 2 * marks.Count / 3);

        play.Release().Until(() => game.GetPointPlayerInPath == 0).Wait(1.2f);
        Assert.Equal((0, 0), (Changed(), game.GetPointPlayerInPath));
        play.Until(() => game.GetPointPlayerInPath == game.m_nPointRunPlayBack, 2).Until(() => game.GetPointPlayerInPath == 0, 2);
    }

    [Theory]
    [InlineData("Zero")]
    [InlineData("Circle")]
    public void A_ring_cannot_be_finished_by_going_backwards(string name)
    {
        using var play = Play.Start($"TC_{name}");
        var game = UntilTurn(play);
        play.DragAlong(game.GetListPath.TakeLast(30).Append(game.GetListPath[0]).Reverse()).Wait(0.5f);
        Assert.Equal((true, 0), (game.IsPlay, game.GetPointPlayerInPath));
    }

    [Theory]
    [InlineData("Seven", true)]
    [InlineData("Square", false)]
    public void Only_a_digit_is_picked_up_by_a_finger_that_slides_onto_it(string name, bool isPickedUp)
    {
        using var play = Play.Start($"TC_{name}");
        var game = UntilTurn(play);
        play.Press(new Vector2(900, -400)).Move(game.GetListPath[0], 0.3f);
        Assert.Equal(isPickedUp, game.IsColliderPlayer);
    }

    [Fact]
    public void Zero_opens_the_curtain_records_the_visit_and_has_its_character_wait_at_the_start()
    {
        using var play = Play.Start("TC_One").UntilReady();
        play.Do(() => Utilities.LoadSceneByNameWithTransition("TC_Zero", SceneTransitionType.Fade))
            .UntilScene("TC_Zero").UntilReady(3);
        var game = UntilTurn(play);

        Assert.True(GameProfile.GetProfileBool(PROFILE_BOOL.NUMBER_0));
        Assert.InRange(Vector2.Distance(game.GetListPath[0], play.Find("Charater").XY), 0, 3);
    }

    [Fact]
    public void The_rectangle_says_its_own_name_when_tapped()
    {
        using var play = Play.Start("TC_Rectangle");
        play.Tap(UntilTurn(play).Player).UntilSound("Shape-Rectangle", 1);
    }

    [Fact]
    public void The_snow_trail_follows_the_finger_and_closes_at_the_end()
    {
        using var play = Play.Start("TC_Pentagon");
        var game = (DrawPolygon)UntilTurn(play);
        var (line, stroke) = (game.p_DrawSnowRenderer, Figures.Named("Pentagon").Strokes[0]);
        int width = game.p_MinRenderWidh;

        new Hand(play).Lead(stroke, share: 0.4f).Frames(2);
        Assert.Equal(game.GetListPath[0], line.Points[0]);
        Assert.InRange(line.Points.Length(), 0.35f * stroke.Length, 0.5f * stroke.Length);

        play.Release().Until(() => game.GetPointPlayerInPath == 0);
        new Hand(play).Lead(stroke).Release();
        Assert.Equal((true, width + 100f), (line.IsClosed, line.Width));
    }

    static StrokeGame UntilTurn(Play play)
    {
        var game = play.UntilReady().UntilObject("DrawGameController").Get<StrokeGame>();
        play.Until(() => game is { IsPlay: true, IsScaling: false }).Wait(0.4f);
        return game;
    }
}
