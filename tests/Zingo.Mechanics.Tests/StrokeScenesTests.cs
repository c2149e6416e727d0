/*
 * Opens real tracing scenes for digits and shapes and plays them with a simulated finger.
 * LabScenes declares the scenes, Open starts one by its figure's name, UntilTurn waits until the
 * child may trace, and Lead draws part of a stroke and leaves the finger down. The tests then read
 * the game's point index, its stroke number and its marks to see what letting go, waiting, copying
 * a hint or finishing does.
 */
using Zingo.Mechanics.DigitTracing;
using Zingo.Mechanics.OldPacks;
using Zingo.Mechanics.Paths;
using Zingo.Mechanics.ShapeTracing;
using Zingo.Mechanics.StrokeGames;
using Zingo.Mechanics.Strokes;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

/// <summary>A figure's own scene, in which a character is dragged along a large digit or shape, as an area makes it.</summary>
public sealed class StrokeScenesTests
{
    /// <summary>
    /// Built once for all the tests; it adds this assembly's scenes, so the family in LabScenes can
    /// be opened by name.
    /// </summary>
    static readonly Catalog Catalog = Play.CatalogWith(typeof(StrokeScenesTests).Assembly);

    [Fact]
    public void A_scene_has_the_name_that_its_area_gives_notes_its_figure_as_it_opens_and_leads_back_where_the_area_says()
    {
        using var play = Open("Three");
        // LabScenes.Home writes this preference when a scene opens, so the value proves that the
        // callback ran with the right figure.
        Assert.Equal("Three", Prefs.GetString(LabScenes.OpenedKey));

        play.Leave().UntilScene(GlobalDefine.ZINGO_SCENE_MAIN_MENU);
    }

    /// <summary>
    /// The flag tells which way a figure's marks change: those of Zero start visible and vanish as
    /// the character passes, the others start hidden and appear.
    /// </summary>
    [Theory]
    [InlineData("Zero", true)]
    [InlineData("Six", false)]
    [InlineData("Circle", false)]
    [InlineData("Star", false)]
    public void Letting_go_undoes_the_marks_and_then_brings_a_hint(string name, bool marksShowAtFirst)
    {
        using var play = Open(name);
        var game = UntilTurn(play);
        var marks = play.All<StrokeMark>();
        // A mark has changed when its hidden state equals its visibility at first: for Zero a
        // hidden mark counts, for Six a visible one.
        int Changed() => marks.Count(mark => mark.GetSpriteRenderer.Hidden == marksShowAtFirst);
        Assert.Equal(0, Changed());

        Lead(play, game, share: 0.5f, seconds: 2).Wait(0.5f);
        // Marks need not be spread evenly along the stroke, so half the way may change anything
        // from a third to two thirds of them; with 10 marks that is 3 to 6.
        Assert.InRange(Changed(), marks.Count / 3, 2 * marks.Count / 3);

        play.Release().Until(() => game.GetPointPlayerInPath == 0).Wait(1.2f);
        // More than a second after the return the character is still at the start, so the hint has
        // not begun yet.
        Assert.Equal((0, 0), (Changed(), game.GetPointPlayerInPath));
        // The hint is the character's own run: out to the playback point and back to the start.
        play.Until(() => game.GetPointPlayerInPath == game.m_nPointRunPlayBack, 2).Until(() => game.GetPointPlayerInPath == 0, 2);
    }

    [Theory]
    [InlineData("Six")]
    [InlineData("Circle")]
    [InlineData("Star")]
    public void A_child_who_waits_is_shown_the_way_of_the_whole_stroke_and_copying_it_finishes_the_stroke(string name)
    {
        using var play = Open(name);
        var game = UntilTurn(play);
        // Strokes are numbered from 1, so a number equal to the count means the last stroke.
        var (stroke, strokes) = (game.GetPlayerInPath, game.m_list_path.Count);

        play.Until(() => play.HintedSinceTouch, 3);
        var hint = play.Hint!.Value;
        // The hint has one point for each point of the stroke, so it shows the whole way and not
        // just the beginning.
        Assert.Equal((HintGesture.Drag, game.GetListPath.Count), (hint.Gesture, hint.Path?.Count));
        play.Follow(hint);

        // On stroke 1 of 2 success means that the number rises; on the last stroke there is no
        // next number, so the end of play is awaited instead.
        play.Until(() => stroke < strokes ? game.GetPlayerInPath > stroke : !game.IsPlay, 2);
    }

    [Theory]
    [InlineData("Circle", false)]
    [InlineData("Six", false)]
    [InlineData("Zero", true)]
    public void A_child_who_lets_go_halfway_is_shown_the_hand_soon_and_copying_it_while_the_character_slides_back_finishes_the_stroke(string name, bool marksShowAtFirst)
    {
        using var play = Open(name);
        var game = UntilTurn(play);
        var (stroke, strokes) = (game.GetPlayerInPath, game.m_list_path.Count);
        var marks = play.All<StrokeMark>();

        Lead(play, game, share: 0.6f, seconds: 2).Release();
        play.Until(() => play.HintedSinceTouch && play.HandsShown.Count > 0, StrokeHand.Seconds + 0.3f, "the hand");
        var hint = play.Hint!.Value;
        Assert.Equal(game.GetListPath.Count, hint.Path?.Count);
        play.Wait(0.5f);
        // Guards the test itself: it must touch the path while the character is still sliding
        // back, or it would prove only an ordinary restart.
        Assert.True(game.GetPointPlayerInPath > 10, "the character was back at the start before the child copied the hand");

        // The finger comes down where the hand began, a little beside it, and the character is back under it at once.
        var path = hint.Path!;
        // The hint's path is in pixels, unlike GetListPath, so each point goes through
        // Target.Pixel.
        play.Press(Target.Pixel(path[0] + new Vector2(15, -10))).Frames(2);
        Assert.InRange(game.GetPointPlayerInPath, 0, 3);
        // The marks of the abandoned try must be restored by the new touch, not only at the end of
        // the slide.
        Assert.Equal(0, marks.Count(mark => mark.GetSpriteRenderer.Hidden == marksShowAtFirst));
        play.MoveAlong(path.Skip(1).Select(Target.Pixel), 2.5f).Release();

        play.Until(() => stroke < strokes ? game.GetPlayerInPath > stroke : !game.IsPlay, 2);
    }

    /// <summary>
    /// The allowance lies between 8 and 14 points on this stroke.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(8, true)]
    [InlineData(14, false)]
    public void A_finger_that_lifts_a_little_short_of_the_end_of_a_stroke_that_another_follows_has_done_it(int pointsShort, bool isDone)
    {
        using var play = Open("Heart");
        var game = UntilTurn(play);
        // The allowance is tested for a stroke that another follows, so the figure must have more
        // than one.
        Assert.True(game.m_list_path.Count > 1);
        var points = game.GetListPath;
        // The press already covers the first point, so the movement starts from the second and
        // stops the given number of points before the end.
        play.Press(points[0]).MoveAlong(points.Take(points.Count - pointsShort).Skip(1).Select(point => (Target)point), 1.5f).Release().Wait(0.3f);

        Assert.Equal(isDone ? 2 : 1, game.GetPlayerInPath);
        // An unfinished stroke is also undone: the character returns to the start.
        if (!isDone)
            play.Until(() => game.GetPointPlayerInPath == 0, 5);
    }

    [Theory]
    [InlineData("Zero")]
    [InlineData("Circle")]
    public void A_ring_cannot_be_finished_by_going_backwards(string name)
    {
        using var play = Open(name);
        var game = UntilTurn(play);
        // Reversed, the list begins at the first point and then runs back from the last: with 100
        // points it goes 0, 99, 98 and so on down to 70.
        play.DragAlong(game.GetListPath.TakeLast(30).Append(game.GetListPath[0]).Reverse()).Wait(0.5f);
        Assert.Equal((true, 0), (game.IsPlay, game.GetPointPlayerInPath));
    }

    [Theory]
    [InlineData("Seven", true)]
    [InlineData("Rectangle", false)]
    public void Only_a_digit_is_picked_up_by_a_finger_that_slides_onto_it(string name, bool isPickedUp)
    {
        using var play = Open(name);
        var game = UntilTurn(play);
        // The finger comes down away from the character and only then slides onto its starting
        // point.
        play.Press(new Vector2(900, -400)).Move(game.GetListPath[0], 0.3f);
        Assert.Equal(isPickedUp, game.IsColliderPlayer);
    }

    [Fact]
    public void A_digit_traced_to_its_end_is_praised_and_remembered()
    {
        using var play = Open("Zero");
        var game = UntilTurn(play);
        Lead(play, game, share: 1, seconds: 3).Release();

        play.Until(() => !game.IsPlay, 2).UntilSound("Victory-Trumpet", 5);
        // The praise alone is not enough; the digit must also be recorded in the profile.
        Assert.True(GameProfile.GetProfileBool(PROFILE_BOOL.NUMBER_0));
    }

    [Fact]
    public void The_rectangle_says_its_own_name_when_tapped()
    {
        using var play = Open("Rectangle");
        play.Tap(UntilTurn(play).Player).UntilSound("Shape-Rectangle", 1);
    }

    [Fact]
    public void The_snow_trail_follows_the_finger_and_closes_at_the_end()
    {
        using var play = Open("Pentagon");
        // The cast relies on the Pentagon row in LabScenes, which builds a DrawPolygon.
        var game = (DrawPolygon)UntilTurn(play);
        var (line, stroke) = (game.p_DrawSnowRenderer, Figures.Named("Pentagon").Strokes[0]);
        int width = game.p_MinRenderWidh;

        Lead(play, game, share: 0.4f, seconds: 1).Frames(2);
        Assert.Equal(game.GetListPath[0], line.Points[0]);
        // The trail's length is compared with that of the figure's stroke; the range is wide
        // because the finger moves over discrete points.
        Assert.InRange(line.Points.Length(), 0.35f * stroke.Length, 0.5f * stroke.Length);

        play.Release().Until(() => game.GetPointPlayerInPath == 0);
        Lead(play, game, share: 1, seconds: 2).Release();
        // A completed trail joins its ends and is 100 wider than the minimum width read before
        // tracing.
        Assert.Equal((true, width + 100f), (line.IsClosed, line.Width));
    }

    /// <summary>
    /// The scene's name comes from the same StrokeHome that named it, so "Three" opens "Lab_Three".
    /// </summary>
    static Play Open(string figure) =>
        Play.Start(new PlayOptions { Scene = LabScenes.Home.SceneName(Figures.Named(figure)), Catalog = Catalog });

    /// <summary>
    /// Tests must touch nothing before this returns: the game has to be in play and done scaling,
    /// and a further 0.4 seconds let it settle.
    /// </summary>
    static StrokeGame UntilTurn(Play play)
    {
        var game = play.UntilReady().UntilObject("DrawGameController").Get<StrokeGame>();
        play.Until(() => game is { IsPlay: true, IsScaling: false }).Wait(0.4f);
        return game;
    }

    /// <summary>Puts a finger on the character and leads it a share of the way along its stroke, without lifting it.</summary>
    static Play Lead(Play play, StrokeGame game, float share, float seconds)
    {
        var points = game.GetListPath;
        // At least two points are kept, so that one is left to move to after the press. With 60
        // points a share of 0.5 takes 30, while 0.01 would round to 1 and is raised to 2.
        var along = points.Take(Math.Max(2, (int)MathF.Round(share * points.Count)));
        return play.Press(points[0]).MoveAlong(along.Skip(1).Select(point => (Target)point), seconds);
    }
}

/// <summary>A few figures' own scenes, as an area of tests makes them: "Lab_" and the figure, each leading to the island.</summary>
sealed class LabScenes : IFamily<Scene>
{
    public const string OpenedKey = "lab_opened";

    /// <summary>
    /// Holds the three things an area decides: how a scene is named, where leaving it leads, and
    /// what is done with the figure on opening.
    /// </summary>
    public static readonly StrokeHome Home =
        new(figure => "Lab_" + figure.Name, GlobalDefine.ZINGO_SCENE_MAIN_MENU, figure => Prefs.Set(OpenedKey, figure.Name));

    static readonly StrokeLook Look = new(stage => stage.Farm(), "Music-Meadow", Band: "#a5673f", Traced: "#ff7a9c");

    /// <summary>
    /// A test can open only a figure that has a row here or in Shapes, since the scenes are made
    /// from these rows.
    /// </summary>
    static readonly DigitRow[] Digits =
    [
        new("Zero", () => (new DrawZero(), new PlayerZero()), () => new ColliderZero(), Look, Cast.Rabbit, 260, "Walk", ["carrot"], ["Star"]),
        new("Three", () => (new DrawThree(), new PlayerThree()), () => new ColliderThree(), Look, Cast.Crab, 190, "Walk", ["clam"], []),
        new("Six", () => (new DrawSix(), new PlayerSix()), () => new ColliderSix(), Look, Cast.Dog, 230, null, ["paw"], ["Pop"]),
        new("Seven", () => (new DrawSeven(), new PlayerSeven()), () => new ColliderSeven(), Look, Cast.Clownfish, 170, "Swim", ["bubble"], []),
    ];

    static readonly ShapeRow[] Shapes =
    [
        new(TraceItemShape.Circle, () => (new DrawCircle(), new PlayerCircle()), Look, () => new ColliderCircle(), "ball", ["Bounce"]),
        new(TraceItemShape.Heart, () => (new DrawHeart(), new PlayerHeart()), Look, () => new ColliderHeart(), "heart", []),
        new(TraceItemShape.Pentagon, () => (new DrawPolygon(), new PlayerPolygon()), Look with { Traced = null }, null, "", []),
        new(TraceItemShape.Rectangle, () => (new DrawRectangle(), new PlayerRectangle()), Look, () => new ColliderRectangle(), "brick", [], Height: 170),
        new(TraceItemShape.Star, () => (new DrawStar(), new PlayerStar()), Look, () => new ColliderStar(), "star", ["Sparkle"], Height: 240),
    ];

    /// <summary>
    /// Makes one scene for each row, digits first, anew on each read.
    /// </summary>
    public IEnumerable<Scene> Members => [.. Digits.Select(row => new LabDigit(row)), .. Shapes.Select(row => new LabShape(row))];

    sealed class LabDigit(DigitRow row) : DigitScene(Home, row);

    sealed class LabShape(ShapeRow row) : ShapeScene(Home, row);
}
