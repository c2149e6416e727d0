/*
 * Builds a playable tracing scene from one ShapeRow, on the frame, figure, marks and character
 * that StrokeScene offers. Build adds the figure first, since the marks, line, tracer and
 * followers all read the paths or the player that it sets up. The controller then ties these
 * together, and the voices are added after it because they are filed under names that it holds.
 * What happens at the end of the tracing hangs on the player's events: OnBeginEnd speaks and OnEnd
 * cheers.
 */
using Zingo.Mechanics.OldPacks;
using Zingo.Mechanics.Paths;
using Zingo.Mechanics.ShapeTracing;

namespace Zingo.Mechanics.Strokes;

/// <summary>What sets one shape's scene apart.</summary>
/// <param name="Sounds">What its character says on the way.</param>
/// <param name="Height">That of its character, if it is a wide one.</param>
public sealed record ShapeRow(
    TraceItemShape Shape, Func<(DrawGameBaseShape, PlayerBaseShapes)> Play, StrokeLook Look,
    Func<Component>? Mark, string MarkPicture, string[] Sounds, float? Height = null);

/// <summary>The scene of one shape, as its row describes it; an area names it and says where it leads by its home.</summary>
public abstract class ShapeScene(StrokeHome home, ShapeRow row) : StrokeScene(home, Figures.Shapes[(int)row.Shape], row.Look)
{
    const string TapSound = "Giggle-Cute-B";
    const float MarkSpacing = 150, CharacterHeight = 220;

    /// <summary>The triangle's character has a move for each side, so each side is a stroke.</summary>
    readonly Stroke[]? sides = row.Shape == TraceItemShape.Triangle ? SidesOf(Figures.Shapes[(int)row.Shape].Strokes[0]) : null;

    /// <summary>
    /// StrokeScene takes its paths, marks, dots and traced bands from here, so a triangle gets
    /// three of each path and band, while its body is still drawn from the whole figure.
    /// </summary>
    protected override IReadOnlyList<Stroke> Strokes => sides ?? base.Strokes;

    // A finger that cuts a sharp corner never comes near its tip.
    protected override int EarlyEnd => sides is null ? base.EarlyEnd : 10;

    protected override void Build(Stage stage)
    {
        var setting = AddFrame(stage);
        stage.Sounds(MainGameControllerShape.Fanfare, PlayerBaseShapes.SuccessSound, TapSound, Figure.Voice);
        var (game, player) = row.Play();
        // AddFigure also gives the game its paths and its Player. The link back from the player is
        // set just after, and AddTracer and AddFollowers rely on it.
        var figure = AddFigure(stage, game, player);
        (game.TutorialSpeed, player.m_DrawGame) = (0, game);
        // OfType also drops nulls, so a name that yields no clip shortens the list instead of
        // leaving a hole in it.
        player.m_PlayerSound = [.. row.Sounds.Select(SoundClip.Named).OfType<SoundClip>()];
        // No mark lands near where a stroke starts or ends: the box kept free there is 2 * (30 +
        // 46 + 12) = 176 units wide. Marks closer to each other than 0.7 * 150 = 105 units are
        // skipped too, as where two sides meet.
        AddMarks(game, MarkSpacing, (mark, _) => DressMark(stage, mark));
        if (game is DrawLineShape lined)
            AddLine(stage, lined);

        var controller = stage.Add("MainGameController").Attach(new MainGameControllerShape
        {
            m_DrawGame = game,
            Setting = setting,
            p_GameType = Figure.Name,
            sfxAutoDraw = $"SFX_Draw_{Figure}",
            IntroShape_1 = $"Intro_{Figure}",
            IntroShape_2 = $"Intro_{Figure}_2",
            AnimController = AddTracer(figure, player),
            FollowObj = player is PlayerSquare leader ? AddFollowers(figure, leader) : null,
            m_EffectFinalDrawManager = AddCelebration(stage, start: MainGameControllerShape.FanfareDelay, seconds: 3),
        });
        AddVoices(stage, controller);
        // Comes last, so that an override finds the whole scene in place.
        AddSequel(stage, controller);
    }

    /// <summary>What an area adds before and after the tracing: an introduction, a minigame of its own.</summary>
    protected virtual void AddSequel(Stage stage, MainGameControllerShape controller)
    {
    }

    static Stroke[] SidesOf(Stroke polygon)
    {
        // A spacing as long as the whole outline leaves no points between the corners.
        var corners = polygon.Points(spacing: polygon.Length);
        // Pairs each corner with the next and the last with the first: A, B, C become the strokes
        // AB, BC and CA.
        return [.. corners.Zip([.. corners.Skip(1), corners[0]], (from, to) => Stroke.From(from.X, from.Y).Line(to.X, to.Y))];
    }

    MainGameAnimController AddTracer(Node figure, PlayerBaseShapes player)
    {
        string type = StrokeRigs.TypeOf(row.Shape);
        var character = player.Charater = figure.Add("Charater").At(player.Node.XY);
        // With no moving animation the Walker leaves the choice to others, here to the
        // MainGameAnimController below. The first one's name must be among those that StrokeRigs
        // gives this rig.
        var walker = AddCharacter(
            character, StrokeRigs.Shapes[(int)row.Shape], row.Height ?? CharacterHeight, moving: null,
            first: type + MainGameAnimController.WaitSuffix);
        // The game's turning and the Walker's steering go together; with Steers off, the Walker
        // keeps the character upright.
        walker.Steers = player.m_DrawGame.m_isRotate = player is PlayerArrow;

        // The square and the rectangle answer a tap themselves.
        (player is PlayerSquare ? player.Node : character).Box(CharacterHeight, CharacterHeight);
        var animations = character.Attach(
            new MainGameAnimController { type = type, Player = player, Figure = walker.Figure, m_TapCharSound = TapSound });
        player.OnEnd += () => animations.PlayAnim(type + StrokeRigs.CheerSuffix);
        return animations;
    }

    Node AddFollowers(Node figure, PlayerSquare leader)
    {
        var train = figure.Add("Followers");
        bool isClose = leader is PlayerRectangle;
        leader.m_Path = leader.m_DrawGame.m_list_path[0];
        // A rectangle's player is also a PlayerSquare, so both come here: eight small followers
        // for the rectangle, four large ones for the square, which alone has its distance set
        // below.
        var (count, height) = isClose ? (8, 52) : (4, 110);
        leader.m_FollowObject = AddFollowers(train, leader.m_DrawGame, Cast.Of(row.Shape), count, height, "Walk");
        if (!isClose)
            leader.DistanceFollow = 15;
        return train;
    }

    /// <summary>
    /// Runs for each mark before AddMarks looks for a StrokeMark on the node and links it to the
    /// game and the player, so the component has to be attached in here.
    /// </summary>
    void DressMark(Stage stage, Node node)
    {
        if (row.Mark?.Invoke() is not { } mark)
            return;
        var picture = MarkPicture(row.MarkPicture);
        if (mark is ColliderStar star)
        {
            star.m_sprLightTrail = node.Add("LightTrail").Sprite(Halo(Palette.Sun)).Pulse(0.12f).Require<SpriteView>();
            star.m_sprLightTrail.Hidden = true;
            star.m_sprLightTrail.Node.LocalPosition = Vector3.UnitZ;
        }
        node.Sprite(picture).With(mark).Sway(8, 2.4f);
        if (mark is ColliderTriangle cut)
            (cut.m_SpriteOn, cut.m_SpriteOff) = (picture, MarkPicture(row.MarkPicture + "_passed"));
        if (mark is not ColliderBaseShapes reacting)
            return;
        // Marks start out unseen, except those of the triangle's kind, which show a picture from
        // the start and have a second one for when they are passed.
        reacting.GetSpriteRenderer.Hidden = mark is not ColliderTriangle;
        // All marks of a figure are of one kind, so the first one's sound does for the rest.
        if (node.SiblingIndex == 0)
            stage.Sounds(reacting.Sound);
    }

    // The lift sizes the line by itself, so it must not be a part of the figure.
    static void AddLine(Stage stage, DrawLineShape game)
    {
        // The polygon's line can grow from 36 to (int)(136 * 1.1) = 149, the others' from 116 to
        // 127.
        var (color, width, widest) = game is DrawPolygon ? (Color.White, 36, 136) : (Palette.Red, 116, 116);
        game.p_DrawSnowRenderer = stage.Add("Line").Line(width).Tint(color).Order(TracedOrder).Require<LineView>();
        (game.p_MinRenderWidh, game.p_MaxRenderWidth) = (width, (int)(widest * LiftScale));
    }

    void AddVoices(Stage stage, MainGameControllerShape controller)
    {
        var voices = stage.Add(nameof(AudioManager2)).Attach(new AudioManager2
        {
            sounds =
            [
                new(AudioManager2.CommonSound, SoundClip.Named("Bot-Lets-Go")),
                new(controller.sfxAutoDraw, SoundClip.Named($"Draw-{Figure}")),
                new(controller.IntroShape_1, SoundClip.Named(Figure.Voice)),
                new(controller.IntroShape_2, SoundClip.Named($"It-Is-{Figure}")),
            ],
        });
        // The key is the one that the table above was filled with, so both read it from the
        // controller.
        controller.m_DrawGame.Player.OnBeginEnd += () => voices.PlaySound(controller.sfxAutoDraw);
    }
}
