/*
 * Builds the tutorial of one digit and hands its pieces to a MainGamePlay, which runs them.
 * Prepare turns an entry into the remembered scene and Build reads the digit back from there, so
 * Prepare has to come first for an entry to count. Build then loads the films, draws the guide and
 * lets KindOf choose the method that lays the checkpoints or stars over it. The two picture
 * tutorials share Resample and Frames, which give one picture for each sampled point, in the same
 * order as the points. SparkleTrail serves the sprite tutorial, marking the dots that the finger
 * comes over.
 */
using SkiaSharp;
using Zingo.Mechanics.Effects;
using Zingo.Mechanics.Paths;
using Zingo.Mechanics.Strokes;
using Zingo.Mechanics.Tracing;

namespace Zingo.Numbers.Old;

/// <summary>
/// The developers' "Tutorial" of one digit, at the digits' fair: the digit's introduction, then the digit written for the
/// child to write after it, by one of three tutorials (0, 3, 4 and 8 as a row of pictures that follows the finger over
/// its checkpoints; 1, 6 and 7 a picture a checkpoint; 2, 5 and 9 the digit's friend dragged along the path, collecting
/// stars), the digit stepping up to say its name, its story with sparkling taps, and the bar's again, previous and next.
/// </summary>
/// <remarks>
/// Its digit is an entry of its own, or the digit of the scene last asked for, "Pomby123_Number_" and the digit, as the
/// bar's again, previous and next leave it.
/// </remarks>
sealed class TutorialScene() : Scene(OldNumbers.Tutorial)
{
    public const string TutorialName = "AnimationTutorial", CharacterName = "AnimationOne", ParticleName = "TouchSparkle";

    /// <summary>
    /// The guide is 26 wider than the writing, so a rim of 13 stays visible on each side of the
    /// finished digit.
    /// </summary>
    const float BandWidth = 150, GuideWidth = 176, CheckpointBox = 110;
    const float CharacterX = -560, CharacterY = -330, CharacterHeight = 500, CharacterStart = 0.2f;
    const int SpritePictures = 3;
    /// <summary>
    /// Distances between sampled points. With three pictures a checkpoint, 24 puts the sprite
    /// tutorial's checkpoints about 72 apart; the frame tutorial has one at each point, about 40
    /// apart.
    /// </summary>
    const float SpriteSpacing = 24, FramesSpacing = 40, PathSpacing = 12;

    static readonly Slot<int> Chosen = new(() => 0);

    public enum Kind { Sprites, Frames, Path }

    /// <summary>
    /// Sprites is the fallback, so it takes 0, 3, 4 and 8 without naming them.
    /// </summary>
    public static Kind KindOf(int digit) => digit switch
    {
        1 or 6 or 7 => Kind.Frames,
        2 or 5 or 9 => Kind.Path,
        _ => Kind.Sprites,
    };

    public override bool IsForDevelopers => true;

    public override bool IsCalmAtRest => false;

    public override IReadOnlyList<string> Entries => [.. Enumerable.Range(0, 10).Select(digit => $"{digit}")];

    public override IReadOnlyList<string> Exit => [GameUIController.BackToMenuName, GameUIController.HomeName];

    public override void Prepare(string? entry)
    {
        // A null entry, or one that is no number, leaves the remembered scene as it was, and Build
        // then shows the digit last asked for.
        if (int.TryParse(entry, out var digit))
            Mechanics.OldPacks.SceneController.Remember(OldNumbers.SceneOf(digit));
    }

    /// <summary>The digit last shown, for tests.</summary>
    public static int Digit => Chosen.Value;

    protected override void Build(Stage stage)
    {
        // A current scene that belongs to no digit gives null here and falls back to 0. The digit
        // is also kept in Chosen, where Digit can read it without the scene.
        int digit = Chosen.Value = OldNumbers.DigitOf(Mechanics.OldPacks.SceneController.CurrentScene) ?? 0;
        var row = DigitRows.All[digit];
        stage.FittedCamera();
        DigitFair.Paint(stage, digit);
        stage.Sounds("Music-Stroll", $"Write-{digit}", $"{digit}-r");
        _ = GameUIController.Instance;

        var flow = new MainGamePlay { Digit = digit };
        // The opening film may be missing, which leaves this field null. The closing one has to
        // exist, since its RigView is required straight away.
        flow.m_gAnimationBegin = Film(stage, "Opening", OldDigitScene.IntroFolder + DigitStories.IntroOf(digit));
        flow.m_gAnimationTwo = Film(stage, "Closing", OldDigitScene.StoryFolder + DigitStories.FilmOf(digit))!;
        // The handler reads m_gAnimationOne from the flow when the film ends, so it does not
        // matter that the field is filled only further down.
        flow.m_gAnimationTwo.Require<RigView>().Completed += _ =>
        {
            // The end row stands over the fair, with the digit back in the middle, dancing.
            flow.m_gAnimationTwo.IsActive = false;
            flow.m_gAnimationOne.IsActive = true;
            flow.m_gAnimationOne.Require<RigView>().Play(NumberRigs.Dance, loop: true);
            flow.GotoEndGame();
        };
        flow.m_gParticleTemplate = stage.Add(ParticleName).Scaled(0.7f).Burst(Effect.Stars).Inactive();
        flow.m_gParticleTemplate.Attach<AutoDestroy>().SetTimeDestroy(2);

        var figure = Figures.Named(row.Name);
        var tutorial = stage.Add(TutorialName).Inactive();
        // The drawing orders build up from here: guide -2, dots -1, writing 0, sparkles or stars
        // above that, the friend at 3 and 4, and the digit's character at 5. A new picture has to
        // fit between them.
        tutorial.Add("Guide").Sprite(figure.Body(GuideWidth)).Tint(Color.Hex(row.Look.Band).Lighter(0.55f)).Order(-2);
        tutorial.Add("Dots").Sprite(Sprite.Stack([.. figure.Strokes.SelectMany(stroke => stroke.Points(48))
            .Select(point => Sprite.Disc(16).Tinted(Color.White).Moved(point.X, point.Y))])).Order(-1);
        var writing = Color.Hex(row.Look.Traced ?? "#ff7a9c");
        // The sprite and frame tutorials follow this one finger. The path tutorial makes a
        // PlayerNew for each stroke instead.
        var finger = stage.Add("Finger").Attach<PLayer>();
        switch (KindOf(digit))
        {
            case Kind.Sprites:
                AddSpriteTutorial(tutorial, figure, writing, finger, digit);
                break;
            case Kind.Frames:
                AddFrameTutorial(tutorial, figure, writing, finger, digit);
                break;
            default:
                AddPathTutorial(tutorial, figure, row, writing, digit);
                break;
        }
        flow.m_gAnimationTutorial = tutorial;

        // The character waits small, hidden and idling in the corner. Its idle is already playing,
        // so it moves as soon as it is made active.
        flow.m_gAnimationOne = stage.Add(CharacterName).At(CharacterX, CharacterY).Scaled(CharacterStart).Inactive()
            .Rig(NumberRigs.Of(digit), NumberRigs.Idle, height: CharacterHeight, order: 5);
        flow.m_gAnimationOne.Require<RigView>().Play(NumberRigs.Idle, loop: true);
        // The flow is attached last, when its films, tutorial and character are all in place.
        stage.Add("MainGamePlay").With(flow);
    }

    /// <summary>A film under a holder of its own, not yet shown.</summary>
    static Node? Film(Stage stage, string name, string path) =>
        Template.Load(path) is { } film ? film.Spawn(stage.Add(name)).Inactive() : null;

    /// <summary>The row of pictures with three for each checkpoint, and the checkpoints, in writing order.</summary>
    static void AddSpriteTutorial(Node tutorial, TraceFigure figure, Color writing, PLayer finger, int digit)
    {
        // Each stroke ends on a checkpoint: the first takes 3m + 1 points, a second 3m more (its start has none of its own).
        var strokes = figure.Strokes.Select((stroke, index) =>
        {
            // A stroke 720 long gives 720 / 72 = 10 thirds and so 31 points, with checkpoints at
            // 0, 3 and so on to 30. The minimum of 2 gives even a very short stroke 7 points and 3
            // checkpoints.
            int thirds = Math.Max(2, (int)MathF.Round(stroke.Length / (SpritePictures * SpriteSpacing)));
            var points = Resample(stroke.Spine, SpritePictures * thirds + 1);
            // Dropping a later stroke's first point keeps the count in step: after 31 points, a
            // second stroke of 3m points ends at index 30 + 3m, again a multiple of three. Keeping
            // it would move the stroke's end off its checkpoint.
            return index == 0 ? points : points[1..];
        }).ToList();
        // There is one picture for each point of the joined list below, so an index means the same
        // in both.
        var frames = Frames(figure, strokes, writing);
        var view = tutorial.Add("Writing").Sprite(frames[0]).Order(0);
        var all = strokes.SelectMany(points => points).ToList();
        var checkpoints = new List<CollisionCheckPoint>();
        // Each turn takes the third point on from the last. m_CheckPointPrevious is the checkpoint
        // just made, or null for the first, and m_isEnd marks the end of the first stroke as well
        // as the end of the digit.
        for (int index = 0; index * SpritePictures < all.Count; index++)
        {
            var at = index * SpritePictures;
            var point = new CollisionCheckPoint
            {
                m_player = finger,
                m_CheckPointPrevious = checkpoints.LastOrDefault(),
                m_isEnd = at == strokes[0].Count - 1 || at == all.Count - 1,
            };
            checkpoints.Add(point);
            tutorial.Add($"Check {index}").At(all[at]).Box(CheckpointBox, CheckpointBox).With(point);
        }
        // m_nCo_So_Sprite has to equal the step between checkpoints used above, or the pictures
        // and the checkpoints drift apart.
        view.With(new NewTutorial
        {
            Digit = digit,
            m_Player = finger,
            m_SpriteManager = frames,
            m_CollisionManager = checkpoints,
            m_nCo_So_Sprite = SpritePictures,
            m_Ve_Bao_Nhieu_Net = figure.Strokes.Count,
            m_So_Sprite_Chay_Nguoc = 2 * SpritePictures + 1,
        });
        // A remainder of 1 picks the point just after each checkpoint but the last, so no sparkle
        // lies on a checkpoint.
        AddSparkles(tutorial, all.Where((_, index) => index % SpritePictures == 1).ToList(), finger);
    }

    /// <summary>A picture for each checkpoint, the checkpoints its children in writing order.</summary>
    static void AddFrameTutorial(Node tutorial, TraceFigure figure, Color writing, PLayer finger, int digit)
    {
        // A stroke 400 long gives 10 steps and 11 points; the minimum is 4 points. A second stroke
        // keeps its own start here, because each point is a checkpoint and no multiple of three
        // has to be met.
        var strokes = figure.Strokes.Select(stroke =>
            Resample(stroke.Spine, Math.Max(3, (int)MathF.Round(stroke.Length / FramesSpacing)) + 1)).ToList();
        var frames = Frames(figure, strokes, writing);
        var view = tutorial.Add("Writing").Sprite(frames[0]).Order(0);
        var all = strokes.SelectMany(points => points).ToList();
        // Checkpoint and picture share their index. Unlike in the sprite tutorial, only the last
        // point of the whole digit is marked as the end.
        foreach (var (index, point) in all.Index())
        {
            view.Add($"Check {index}").At(point).Box(CheckpointBox, CheckpointBox)
                .With(new CollisionCheckPoint { m_player = finger, m_isEnd = index == all.Count - 1 });
        }
        // The control is attached after the checkpoints have become the view's children, so it
        // finds them there in writing order.
        view.With(new AnimationControl
        {
            Digit = digit,
            m_listSpriteNumber = frames,
            m_Player = finger.Node,
            m_isTouch = true,
            m_nSpeed = 8,
            m_nFirstTimePlayBack = 5,
        });
    }

    /// <summary>The digit's friend on a bright disc at each stroke's start, and stars along the path.</summary>
    static void AddPathTutorial(Node tutorial, TraceFigure figure, DigitRow row, Color writing, int digit)
    {
        // Made before the stars because each of them keeps a reference to it, but attached to a
        // node only once its paths and players are set.
        var controller = new AnimationTutorialController
        {
            Digit = digit,
            m_speedAutoRun = 420,
            m_nAutoPlay = 18,
            m_nSo_Net_Ve = figure.Strokes.Count,
            m_nDistanceObjectFollowPlayer = 14,
        };
        var paths = figure.Strokes.Select(stroke => tutorial.Add("Path").Attach(new PathCreating { LinePointList = stroke.Points(PathSpacing) })).ToList();
        // Path and player of a stroke share an index. The second stroke's friend is drawn
        // mirrored.
        var players = paths.Select((path, index) => AddPathPlayer(tutorial, path, row, digit, flipped: index == 1)).ToList();
        (controller.path, controller.m_Player_1) = (paths[0], players[0]);
        // A digit of one stroke leaves the second path and player unset.
        if (paths.Count > 1)
            (controller.path_2, controller.m_Player_2) = (paths[1], players[1]);
        // Only the 2 has followers: two ducklings that start on the same point as the friend they
        // swim after.
        if (digit == 2)
        {
            controller.m_isObjectFollowPlayer = true;
            players[0].m_transformSprite = [.. Enumerable.Range(0, 2).Select(_ => tutorial.Add("Duckling").At(paths[0].LinePointList[0])
                .Do(follower => follower.Rig(StrokeRigs.Duckling, "Swim", height: 120, order: 3)))];
        }
        var host = tutorial.Add("Controller").With(controller);
        var star = Sprite.Named("kit/effects/star");
        foreach (var (stroke, path) in paths.Index())
        {
            var points = path.LinePointList;
            // Stars stand on each sixth point, about 72 apart, and none on the start, where the
            // friend waits. A path needs at least 7 points to get a star, and with it an end.
            for (int index = 6; index < points.Count; index += 6)
            {
                // The last star moves to the very end of the path. With 20 points the stars stand
                // on 6, 12 and 19, the one due at 18 being moved by one.
                bool last = index + 6 >= points.Count;
                var at = last ? points[^1] : points[index];
                var mark = tutorial.Add($"Star {stroke}.{index}").At(at);
                var picture = mark.Add("Star").Sprite(star, 64).Order(2).Require<SpriteView>();
                // The painted disc lies under the star and starts hidden; the checkpoint holds
                // both pictures.
                var painted = mark.Add("Painted").Sprite(Sprite.Disc(58).Tinted(writing)).Order(1).Require<SpriteView>();
                painted.Hidden = true;
                var show = mark.Add("Show").Box(40, 40).Require<HitBox>();
                // Box runs before the initialiser is evaluated, so Require finds the mark's own
                // box of 50. The box of 40 sits on a child node, which keeps the two apart.
                mark.Box(50, 50).With(new ColliderCheckPointNew
                {
                    m_player = players[stroke],
                    m_AnimationTutorialController = controller,
                    m_ColliderHide = mark.Require<HitBox>(),
                    m_ColliderShow = show,
                    m_renderer = picture,
                    m_ReverseRenderer = painted,
                    m_isEnd = last,
                });
                if (last)
                    break;
            }
        }
        _ = host;
    }

    /// <summary>
    /// The clip ends on the angle it starts from, so the loop has no jump.
    /// </summary>
    static readonly KeyClip Waddle = new KeyClip(0.5f, loops: true).Turn("", (0, -5), (0.25f, 5), (0.5f, -5));

    /// <summary>
    /// Places a friend on the first point of its path, with the spot under the body, and returns
    /// the component the stars of that stroke refer to.
    /// </summary>
    static PlayerNew AddPathPlayer(Node tutorial, PathCreating path, DigitRow row, int digit, bool flipped)
    {
        var node = tutorial.Add("Player").At(path.LinePointList[0]);
        var spot = node.Add("Spot").Sprite(Sprite.Named($"{StrokeScene.MarksArt}#spot"), 230).Tint(Color.Hex(row.Look.Spot)).Order(3);
        node.Add("Body").Rig(flipped ? row.Character.Flipped() : row.Character, "Idle", height: row.Height * 0.8f, order: 4);
        // The circle and the animator have to be on the node before the PlayerNew below requires
        // them.
        node.Circle(36).Animator(Waddle);
        return node.Attach(new PlayerNew
        {
            m_number = (NUMBER)digit,
            m_renderer = spot.Require<SpriteView>(),
            m_collider = node.Require<HitCircle>(),
            m_Animator = node.Require<Animator>(),
        });
    }

    /// <summary>Little dots along the way that the finger collects in order and that come back one by one when it lets go.</summary>
    static void AddSparkles(Node tutorial, List<Vector2> places, PLayer finger)
    {
        var dots = places.Select((place, index) => tutorial.Add($"Sparkle {index}").At(place)
            .Sprite(Sprite.Named("kit/effects/star"), 40).Order(1).Box(90, 90)).ToList();
        var checks = dots.Select(dot => dot.Attach(new NewColliderCheck { m_Renderer = dot.Require<SpriteView>() })).ToList();
        // Neighbours are linked in a second pass, once all the dots exist. The first dot has null
        // before it and the last has null after it.
        foreach (var (index, check) in checks.Index())
            (check.m_ColliderBefore, check.m_ColliderAfter) = (checks.ElementAtOrDefault(index - 1), checks.ElementAtOrDefault(index + 1));
        // Finger is set in the initialiser because the trail subscribes to it in OnCreated.
        tutorial.Attach(new SparkleTrail { Finger = finger, Dots = checks });
    }

    /// <summary>Even points along a line, the first and last included.</summary>
    static List<Vector2> Resample(IReadOnlyList<Vector2> line, int count)
    {
        // Running lengths along the line. The line needs at least two points, and count at least
        // 2, since the step divides by count - 1.
        var lengths = new List<float> { 0 };
        for (int index = 1; index < line.Count; index++)
            lengths.Add(lengths[^1] + Vector2.Distance(line[index - 1], line[index]));
        var result = new List<Vector2>(count);
        int at = 1;
        for (int index = 0; index < count; index++)
        {
            float wanted = lengths[^1] * index / (count - 1);
            // The segment only moves forward, as the wanted length grows. It stops at the last
            // one, so rounding cannot carry it past the end. With lengths 0, 10, 30 and four
            // points, the wanted 20 lies on the second segment at a share of (20 - 10) / 20 = 0.5.
            while (at < line.Count - 1 && lengths[at] < wanted)
                at++;
            float piece = lengths[at] - lengths[at - 1];
            // Two equal points make a piece of no length; a share of 0 avoids dividing by it.
            float share = piece <= 0 ? 0 : Math.Clamp((wanted - lengths[at - 1]) / piece, 0, 1);
            result.Add(Vector2.Lerp(line[at - 1], line[at], share));
        }
        return result;
    }

    /// <summary>The pictures of the writing: for each point, the strokes before whole and this one up to the point.</summary>
    static List<Sprite> Frames(TraceFigure figure, List<List<Vector2>> strokes, Color writing)
    {
        // Strokes of 31 and 12 points give 43 pictures, the picture at 31 showing the first stroke
        // whole and the second just begun.
        var frames = new List<Sprite>();
        for (int stroke = 0; stroke < strokes.Count; stroke++)
        {
            for (int upTo = 0; upTo < strokes[stroke].Count; upTo++)
                frames.Add(Band(figure, stroke, strokes[stroke][..(upTo + 1)], writing));
        }
        // The last picture is the figure's own body instead of a drawn band, so the finished digit
        // has its proper shape.
        frames[^1] = figure.Body(BandWidth).Tinted(writing);
        return frames;
    }

    /// <summary>
    /// Joins the earlier strokes' full spines and the part of this one into one path, then turns
    /// that line into a filled outline as wide as the band.
    /// </summary>
    static Sprite Band(TraceFigure figure, int stroke, List<Vector2> partial, Color writing)
    {
        using var builder = new SKPathBuilder();
        foreach (var whole in figure.Strokes.Take(stroke))
            builder.AddPoly([.. whole.Spine.Select(point => new SKPoint(point.X, point.Y))], close: false);
        // A single point has no length to stroke, so a second one half a unit away is added; with
        // the round caps it shows as a dot.
        var head = partial.Count == 1 ? [partial[0], partial[0] + new Vector2(0.5f, 0)] : partial;
        builder.AddPoly([.. head.Select(point => new SKPoint(point.X, point.Y))], close: false);
        using var spine = builder.Detach();
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = BandWidth, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
        using var band = pen.GetFillPath(spine);
        return Sprite.From(band).Tinted(writing);
    }
}

/// <summary>Lets the finger collect the sparkles it comes over, and while no finger is down brings them back one by one.</summary>
sealed class SparkleTrail : Component
{
    public PLayer Finger = null!;
    public List<NewColliderCheck> Dots = [];

    protected override void OnCreated() => Finger.OnChangePoint += Touched;

    protected override void OnDestroyed() => Finger.OnChangePoint -= Touched;

    /// <summary>
    /// Only raises a flag on dots under the finger that are not yet collected. The order of
    /// collecting is not checked here; the dots have their neighbours for that.
    /// </summary>
    void Touched()
    {
        foreach (var dot in Dots)
        {
            bool inside = dot.Require<HitBox>().Bounds.Contains(Finger.m_v2NewPoint);
            if (inside && !dot.m_isCollision)
                dot.m_isOnCheckCollision = true;
        }
    }

    protected override void OnUpdate()
    {
        if (Input.Held)
            return;
        // Only the collected dot furthest along is counted in a frame, so the trail comes back
        // from its end towards its start. With nothing collected, nothing happens.
        if (Dots.LastOrDefault(dot => dot.m_isCollision) is { } last)
            last.CountTimeAutoShow();
    }
}
