/*
 * Tests path matching, a self-running marker, touch effects, a sound table and a shape's
 * introduction apart from the hub's scenes. Apart from the path matching, which is a plain call,
 * the tests build a small stage in the callback of Play.Start, wire the parts by hand and then
 * watch them over time.
 */
using Zingo.Mechanics.Effects;
using Zingo.Mechanics.OldPacks;
using Zingo.Mechanics.Paths;
using Zingo.Mechanics.ShapeTracing;
using Zingo.Testing;

namespace Zingo.Hub.Tests.Tracing;

/// <summary>The pieces of the stroke games that the hub's scenes do not put to the test.</summary>
public sealed class StrokePieceTests
{
    /// <summary>
    /// Thirty points, 10 apart, so a point's index is its x divided by 10.
    /// </summary>
    static readonly List<Vector2> Row = [.. Enumerable.Range(0, 30).Select(i => new Vector2(10 * i, 0))];

    /// <summary>
    /// The search starts at index 10. With a jump of 0 it reaches 5 points ahead, so x = 150
    /// matches and 160 does not; a jump of 8 moves that limit to 18. At 115, halfway between two
    /// points, the earlier one wins. A distance of exactly 20 is already too far.
    /// </summary>
    [Theory]
    [InlineData(150, 0, 0, 15)]
    [InlineData(160, 0, 0, null)]
    [InlineData(40, 0, 0, null)]
    [InlineData(180, 0, 8, 18)]
    [InlineData(190, 0, 8, null)]
    [InlineData(115, 0, 0, 11)]
    [InlineData(110, 20, 0, null)]
    public void A_point_is_matched_only_when_near_and_not_far_along(float x, float y, int jump, int? matched)
    {
        var (point, angle, index) = (Vector2.Zero, 7f, 10);
        bool isMatched = PathIntersection.PointInPath(new(x, y), Row, 20, ref point, ref angle, ref index, jump);
        Assert.Equal(matched is not null, isMatched);
        // A failed match must leave the three ref values as they were, which is why the angle
        // starts at 7, a value that no successful case gives.
        Assert.Equal(matched is { } found ? (Row[found], -90f, found) : (Vector2.Zero, 7f, 10), (point, angle, index));
    }

    [Fact]
    public void A_marker_runs_to_and_fro_and_reports_each_arrival()
    {
        // The path is 20 long and the speed 500, so the one-second limits leave ample time for a
        // run.
        var path = new PathCreating { LinePointList = Row[..3], autoPlay = true, speed = 500 };
        int arrivals = 0;
        path.OnEndAutoPlay += () => arrivals++;
        using var play = Play.Start(stage => path.player = stage.Add("Path").With(path).Add("Marker"));
        play.Until(() => arrivals == 1).Until(() => path.player!.X == 0, 1).Until(() => arrivals == 2, 1);
    }

    [Fact]
    public void Each_touch_bursts_into_words_that_clear_themselves_away()
    {
        using var play = Play.Start(
            stage => stage.Camera().With(new EffectTextClickScreenManager { p_Text = "7", p_IsActive = true }));
        play.Tap(new Vector2(0, -300)).Tap(new Vector2(0, -300)).Wait(0.3f);
        var bursts = play.All<EffectTextClickScreenControll>();
        // Both taps hit the same spot, yet the first word goes right and the second left: the side
        // alternates from touch to touch.
        Assert.Equal([1, -1], bursts.Select(burst => Math.Sign(burst.m_ListTransText[0].Node.X)));
        play.UntilGone("EffectTextClick", 2.6f);
    }

    [Fact]
    public void Nothing_in_the_sound_table_starts_over_an_introduction()
    {
        using var play = Play.Start(stage => stage.Add("Table").With(new AudioManager2
        {
            sounds = [new(AudioManager2.CommonSound, SoundClip.Named("Wrong")), new("Intro_A", SoundClip.Named("Letter-A")),
                new("SFX_Pop", SoundClip.Named("Pop"))],
        })).Frames(2);
        var table = play.Get<AudioManager2>();

        // The pop is asked for while the introduction plays. After two seconds it still has not
        // sounded, so the request was dropped and not queued; asked for again, it plays.
        play.Do(() => table.PlaySound("Intro_A")).Do(() => table.PlaySound("SFX_Pop")).Wait(2);
        Assert.Equal(["Letter-A"], play.Sounds);
        play.Do(() => table.PlaySound("SFX_Pop")).UntilSound("Pop", 1);
    }

    [Fact]
    public void An_introduction_shows_its_caption_once_and_then_gives_way_to_the_drawing()
    {
        using var play = Play.Start(stage =>
        {
            stage.Camera();
            // The game and its player refer to each other, so both must exist before either is
            // wired.
            var (game, player) = (new DrawCircle(), new PlayerCircle());
            (game.Player, player.m_DrawGame) = (player, game);
            var drawing = stage.Add("Drawing").With(game).With(player).With<SoundSource>();
            game.m_list_path = [drawing.Attach(new PathCreating { LinePointList = Row })];
            stage.Add("Controller").With(new MainGameControllerShape
            {
                m_DrawGame = game,
                m_Introduce = stage.Add("Intro").Rig(Cast.Crescent.Animation("Intro", Moves.Idle.For(8)), "Intro", loop: false)
                    .Require<RigView>(),
                shapeName = "txtCrescent",
                TextManager = stage.Add("Texts").Attach(new TextManager { Canvas = stage.Canvas() }),
            });
        });

        // The caption comes between 4.2 and 4.5 seconds into the 8-second introduction, and the
        // drawing is still absent at the earlier moment.
        Assert.False(play.Wait(4.2f).Has("Caption") || play.Has("Drawing"));
        Assert.Equal("Crescent", play.UntilObject("Caption", 0.3f).Get<TextView>("Caption").Text);
        Assert.False(play.UntilGone("Caption", 3).UntilObject("Drawing", 4).Has("Intro"));
    }
}
