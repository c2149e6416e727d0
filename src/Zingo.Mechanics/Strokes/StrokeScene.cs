using Zingo.Mechanics.Effects;
using Zingo.Mechanics.Paths;
using Zingo.Mechanics.StrokeGames;

namespace Zingo.Mechanics.Strokes;

/// <summary>How one figure's scene looks and sounds.</summary>
/// <param name="Band">The figure's colour at first.</param>
/// <param name="Traced">Its colour behind the character, if that changes.</param>
/// <param name="Spot">The colour of the disc behind the character.</param>
public sealed record StrokeLook(Func<Stage, Node> Setting, string Music, string Band, string? Traced, string Spot = "#ffffff");

/// <summary>What the figure scenes of one area share.</summary>
/// <param name="SceneName">The name of a figure's scene.</param>
/// <param name="Back">The scene that the back button leads to.</param>
/// <param name="Opening">What the area notes as a figure's scene opens.</param>
/// <param name="StepsBack">
/// Whether the way back is a step inside the pack, taken on one tap; otherwise it asks for a second tap, as a way out does.
/// </param>
public sealed record StrokeHome(
    Func<TraceFigure, string> SceneName, string Back, Action<TraceFigure>? Opening = null, bool StepsBack = false);

/// <summary>The middle stage of a digit or a shape, in which a character is dragged along the large figure.</summary>
public abstract class StrokeScene(StrokeHome home, TraceFigure figure, StrokeLook look) : Scene(home.SceneName(figure))
{
    protected const int BandOrder = -20, TracedOrder = -15, MarkOrder = -10, FollowerOrder = -5, CharacterOrder = 10;
    protected const float BandWidth = 156, LiftScale = 1.1f;

    /// <summary>The units from one point of a stroke to the next; the counts below are in such points.</summary>
    protected const float Spacing = 12;

    /// <summary>
    /// A wobbling finger is lost where an 8 crosses itself or a 3 turns back, and must be found again on the far side.
    /// </summary>
    const int AllowedJump = 40;

    /// <summary>A stroke that runs into itself can lose the finger to its own beginning, so it ends sooner.</summary>
    const int EndZone = 10, LoopEndZone = 18;

    const int HintLength = 18;

    /// <summary>Enough for the demonstration to reach each point that it aims at in one step.</summary>
    const float DemonstrationSpeed = 300;

    const float RimWidth = 192, HaloSize = 220, SpotSize = 270, DotSpacing = 48, DotSize = 14;
    const float PlayerRadius = 30, MarkRadius = 46;

    protected TraceFigure Figure => figure;

    /// <summary>The strokes as they are traced here.</summary>
    protected virtual IReadOnlyList<Stroke> Strokes => figure.Strokes;

    /// <summary>
    /// How many points early a stroke counts as done when another follows, since that needs its very last point.
    /// </summary>
    protected virtual int EarlyEnd => 7;

    public override void Prepare(string? entry) => home.Opening?.Invoke(figure);

    /// <summary>
    /// Adds the camera, the setting, the music and the way out; answers the setting. The music is the setting's, so that
    /// a film that covers the setting while it sleeps is the only tune heard, and the setting's starts when it wakes.
    /// </summary>
    protected Node AddFrame(Stage stage)
    {
        stage.FittedCamera();
        var setting = look.Setting(stage);
        setting.Music(look.Music, volume: 0.6f);
        var back = new UITC_123_Shape_Controll { Destination = home.Back };
        if (home.StepsBack)
            stage.BackButton(back.Back, name: UITC_123_Shape_Controll.ButtonName).With(back);
        else
            stage.TwoTapButton(UITC_123_Shape_Controll.ButtonName, Icon.Back).With(back);
        return setting;
    }

    /// <summary>
    /// Adds the figure with its strokes, its game and the game's character; all that is below it is lifted with it.
    /// </summary>
    protected Node AddFigure(Stage stage, StrokeGame game, StrokePlayer player)
    {
        var rest = stage.Add("FigurePlace");
        var root = stage.Add("DrawGameController").With(game).With(new PickupObject
        {
            UpPos = rest,
            DesPos = rest,
            maxScale = LiftScale,
            shrinkSpeed = 9,
            percentDiffAllow = 0.003f,
        });
        (game.m_fspeed, game.m_fDistanceFalse) = (DemonstrationSpeed, AllowedJump);
        (game.m_nPointRunPlayBack, game.Player) = (HintLength, player);
        game.m_nDistanceEndGame = Strokes[^1].MeetsItself ? LoopEndZone : EndZone;
        game.m_list_path =
            [.. Strokes.Select(stroke => root.Add("Path").Attach(new PathCreating { LinePointList = PointsOf(stroke) }))];
        AddBand(root, game);
        root.Add("Player").At(game.GetListPath[0]).Sprite(Halo(Color.White)).Faded(0)
            .Circle(PlayerRadius).With<SoundSource>().With(player);
        return root;
    }

    /// <summary>Adds a node for each mark, none of them where the character waits, and has it dressed.</summary>
    protected void AddMarks(StrokeGame game, float spacing, Action<Node, int> dress)
    {
        var clearance = new Vector2(2 * (PlayerRadius + MarkRadius + Spacing));
        var waiting = game.m_list_path.SelectMany(path => new[] { path.LinePointList[0], path.LinePointList[^1] }).ToList();
        var marks = game.Node.Add("Marks");
        foreach (var place in Strokes.SelectMany(stroke => stroke.Points(spacing)))
        {
            if (waiting.Exists(point => Rect.Around(point, clearance).Contains(place))
                || marks.Children.Any(other => Vector2.Distance(other.XY, place) < 0.7f * spacing))
            {
                continue;
            }
            var mark = marks.Add("Mark").At(place).Circle(MarkRadius);
            dress(mark, marks.Children.Count);
            if (mark.Get<StrokeMark>() is { } reacting)
                (reacting.m_DrawGame, reacting.m_Player) = (game, game.Player);
        }
        marks.OrderAll(MarkOrder);
    }

    /// <summary>Adds what the child sees of the character, on a bright disc that says where to take hold.</summary>
    protected Walker AddCharacter(Node parent, Rig rig, float height, string? moving, string first = "Idle")
    {
        var walker = parent.Walking(rig, height, CharacterOrder, moving, first);
        walker.Node.Add("Spot").Sprite(MarkPicture("spot"), SpotSize).Tint(Color.Hex(look.Spot))
            .Order(FollowerOrder - 1).Pulse(0.04f, 1.2f);
        walker.DrawGame = parent.GetInParents<StrokeGame>();
        return walker;
    }

    /// <summary>Adds a row of little ones at the start of the first stroke.</summary>
    protected static List<Node> AddFollowers(Node parent, StrokeGame game, Rig rig, int count, float height, string moving) =>
    [
        .. Enumerable.Range(0, count).Select(_ => parent.Add("Follower").At(game.GetListPath[0])
            .Do(follower => follower.Walking(rig, height, FollowerOrder, moving))),
    ];

    /// <summary>Adds confetti and fireworks for the end, and what shows them.</summary>
    public static EffectDrawFinalManager AddCelebration(Stage stage, float start, float seconds)
    {
        const float side = 760;
        var effect = stage.Add("FinalEffect").Inactive();
        foreach (float x in (float[])[-side, side])
        {
            effect.Add("Confetti").At(x, -420).Burst(Effect.Confetti);
            effect.Add("Fireworks").At(x, 200).Scaled(0.8f).Fireworks(startAfter: x < 0 ? 0 : 0.4f);
        }
        effect.Add("Stars").Scaled(1.8f).Burst(Effect.Stars);
        return stage.Add("EffectDrawFinalManager").Attach(
            new EffectDrawFinalManager { m_Effect = effect, m_TimerStartEffect = start, m_TimerStopEffect = start + seconds });
    }

    /// <summary>The drawing of the marks along a figure, each a layer of its own, and their passed looks.</summary>
    public const string MarksArt = "mechanics/strokes/marks";

    protected static Sprite Halo(Color color) => Sprite.Named("kit/effects/glow").Sized(HaloSize).Tinted(color);

    protected static Sprite MarkPicture(string name) => Sprite.Named($"{MarksArt}#{name}");

    List<Vector2> PointsOf(Stroke stroke)
    {
        // A ring that another stroke follows begins late instead, or its start would catch the finger at its end.
        const int lateStart = 16;
        var points = stroke.Points(Spacing);
        return stroke == Strokes[^1] ? points : points[(stroke.IsClosed ? lateStart : 0)..^EarlyEnd];
    }

    void AddBand(Node root, StrokeGame game)
    {
        var (rim, band, color) = (figure.Body(RimWidth), figure.Body(BandWidth), Color.Hex(look.Band));
        root.Add("Shadow").At(0, -16).Sprite(rim).Tint(Palette.Ink.WithAlpha(0.2f)).Order(BandOrder);
        root.Add("Band").Sprite(Sprite.Stack(rim, band.Tinted(color))).Order(BandOrder);
        var dot = Sprite.Disc(DotSize).Tinted(color.R + color.G + color.B > 2.2f ? color.Darker(0.2f) : color.Lighter(0.5f));
        var dots = Strokes.SelectMany(stroke => stroke.Points(DotSpacing)).Select(point => dot.Moved(point.X, point.Y));
        root.Add("Dots").Sprite(Sprite.Stack([.. dots])).Order(BandOrder);
        if (look.Traced is null)
            return;
        foreach (var (index, stroke) in Strokes.Index())
        {
            root.Add("Traced").Line(BandWidth).Tint(Color.Hex(look.Traced)).Order(TracedOrder)
                .With(new TracedBand { DrawGame = game, Number = index + 1, Whole = stroke.Spine });
        }
    }
}
