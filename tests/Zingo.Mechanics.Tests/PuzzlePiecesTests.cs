/*
 * Checks how a puzzle piece is dragged, snapped, sent home and made to tremble, and that jigsaw
 * pieces of one class share an outline. The drag tests run a scene made by Build: one piece, its
 * own outline, another outline, and a Board that plays the part of the game. PuzzlePiece reports
 * lifting and dropping to the Board, which answers with tweens, sounds and the Placed count, and
 * the tests read those. The jigsaw test needs no scene and works on the cut alone.
 */
using Zingo.Mechanics.Puzzles;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class PuzzlePiecesTests
{
    /// <summary>
    /// The points lie far enough apart that a drop at one touches nothing at another. Ground, for
    /// example, is 450 units below Own, while an outline is at most 300 wide before its turn.
    /// </summary>
    static readonly Vector2 Home = new(-500, -250), Own = new(350, 150), Other = new(-300, 250), Ground = new(400, -300);

    [Fact]
    public void A_piece_dragged_onto_its_outline_follows_the_finger_and_snaps_into_the_outline_s_place_turn_and_size()
    {
        using var play = Play.Start(Build).UntilReady();
        var piece = play.Find("Piece");

        play.Press(piece).Move(Vector2.Zero, 0.3f);
        Assert.True(play.Heard("Take"));
        AssertNear(Vector2.Zero, piece.XY);
        // The drop is 50 units off the mark, and AssertNear allows less than 1, so only a real
        // snap can pass the check after the release.
        play.Move(Own + new Vector2(40, -30), 0.3f);
        AssertNear(Own + new Vector2(40, -30), piece.XY);

        // Placed goes up only when the travel ends, so the test must wait for the tween before it
        // reads the count.
        play.Release().Until(() => !piece.IsTweening(), 2);
        Assert.True(play.Heard("Jump-Fun"));
        AssertNear(Own, piece.XY);
        Assert.Equal(25, piece.EulerAngles.Z, 1);
        AssertNear(new Vector2(1.5f, 0.8f), piece.WorldScale.AsVector2());
        Assert.Equal(1, play.Get<Board>().Placed);
    }

    [Theory]
    [InlineData("on another outline", true)]
    [InlineData("on open ground", false)]
    public void A_piece_dropped_elsewhere_goes_back_home_shaking_its_head_where_it_lay_on_another_outline(string where, bool shakes)
    {
        using var play = Play.Start(Build).UntilReady();
        var piece = play.Find("Piece");

        play.Press(piece).Move(shakes ? Other : Ground, 0.4f).Release();
        // The tilt is gone by the time the piece is home, so its largest value has to be gathered
        // frame by frame on the way.
        float widest = 0;
        play.Until(() =>
        {
            widest = Math.Max(widest, MathF.Abs(piece.EulerAngles.Z));
            return !piece.IsTweening();
        }, 3, where);

        Assert.Equal(shakes, widest > 10);
        Assert.Equal(shakes, play.Heard("fall"));
        AssertNear(Home, piece.XY);
        AssertNear(Vector2.One, piece.WorldScale.AsVector2());
        Assert.Equal(0, play.Get<Board>().Placed);
    }

    [Fact]
    public void A_piece_left_alone_trembles_but_not_while_it_is_held()
    {
        using var play = Play.Start(Build).UntilReady();
        var piece = play.Find("Piece");
        play.Until(() => MathF.Abs(piece.EulerAngles.Z) > 2, Board.IdleSeconds + 1);

        play.Until(() => !piece.IsTweening(), 3).Press(piece);
        // Four seconds of single frames, 240 in all, outlast the three idle seconds, so a tremble
        // that ignored the hold would show up in one of them.
        for (int frame = 0; frame < (Board.IdleSeconds + 1) * 60; frame++)
        {
            play.Frames(1);
            Assert.Equal(0, piece.EulerAngles.Z, 1);
        }
        Assert.True(piece.Require<PuzzlePiece>().IsHeld);
    }

    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void The_pieces_of_a_jigsaw_s_class_share_one_outline_so_each_fits_the_others_places(int size)
    {
        var cut = new Jigsaw(size);
        var classes = cut.Pieces.GroupBy(cut.ClassOf).ToList();
        foreach (var members in classes)
        {
            // Bounds are taken relative to the piece's own centre, since pieces of one class sit
            // at different places on the board. Rounding to whole units keeps float noise from
            // making two equal outlines look distinct.
            var outlines = members.Select(piece => cut.Shape(piece).Bounds is var box ? (box.Min - cut.CenterOf(piece), box.Size) : default);
            Assert.Single(outlines.Select(outline => (Round(outline.Item1), Round(outline.Size))).Distinct());
        }
        // Four corners, and an inner piece for each way round; a two-by-two board is corners only.
        Assert.Equal(4, classes.Count(members => members.Key.Type == PuzzlePieceType.TYPE_1));
        Assert.Equal(size > 2, classes.Any(members => members.Key.Type == PuzzlePieceType.TYPE_4));
        Assert.Equal(size * size, cut.Pieces.Count());
    }

    static Vector2 Round(Vector2 value) => new(MathF.Round(value.X), MathF.Round(value.Y));

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1, $"Expected {expected}, found {actual}.");

    static void Build(Stage stage)
    {
        stage.Camera().With<Raycaster>();
        stage.Sounds("Take", "Jump-Fun", "fall");
        var board = stage.Add("Board").Attach<Board>();
        board.Own = Outline(stage, "Own outline", Own, 25, new(1.5f, 0.8f));
        board.Other = Outline(stage, "Other outline", Other, 0, Vector2.One);

        var piece = stage.Add("Piece").At(Home).Sprite(Sprite.Box(200, 200)).Box(200, 200);
        var reach = piece.Add("Reach").Box(80, 80);
        board.Piece = piece.Attach(new PuzzlePiece { Game = board, Reach = reach.Require<Collider>() });
    }

    /// <summary>
    /// The outline goes on the ignored layer, yet Drop still finds it, because it hands the
    /// outline's collider to Touched itself.
    /// </summary>
    static Node Outline(Stage stage, string name, Vector2 at, float turn, Vector2 scale)
    {
        var outline = stage.Add(name).At(at).Sprite(Sprite.Box(200, 200).Tinted(Color.Hex("#a0a0a0"))).Box(200, 200);
        outline.LocalAngle = turn;
        outline.LocalScale = new(scale, 1);
        outline.Layer = Colliders.IgnoredLayer;
        return outline;
    }

    /// <summary>A game of one piece: it snaps home on its own outline, and it nudges the child after a while without a touch.</summary>
    sealed class Board : Component, IPieceGame
    {
        public const int IdleSeconds = 3;

        public Node Own = null!, Other = null!;
        public PuzzlePiece Piece = null!;
        public int Placed;
        /// <summary>
        /// Seconds since the piece was last held or last told to tremble; it stays at zero once the
        /// piece is placed.
        /// </summary>
        float idle;

        public bool CanLift(PuzzlePiece piece) => Placed == 0;

        /// <summary>
        /// Tweens are stopped first, so that a tremble or a journey home does not pull against the
        /// finger, and so that the new scaling is not stopped with them. A stopped tremble can
        /// leave a tilt, hence the angle is set back to zero.
        /// </summary>
        public void Lift(PuzzlePiece piece)
        {
            piece.Node.KillTweens();
            piece.Node.LocalAngle = 0;
            piece.Node.ScaleTo(1.2f, 0.3f);
            AudioManager.Play("Take");
        }

        public bool Follow(PuzzlePiece piece) => true;

        /// <summary>
        /// Its own outline wins even when the piece touches both. Touching only the other one means
        /// a shake and then the way home, and touching none means the way home at once.
        /// </summary>
        public void Drop(PuzzlePiece piece)
        {
            var touched = piece.Touched([Other, Own], outline => outline.Get<Collider>()).ToList();
            if (touched.Contains(Own))
            {
                piece.Travel(PieceLie.Of(Own), 0.4f, Ease.OutQuint).Then(() => Placed++);
                AudioManager.Play("Jump-Fun");
                return;
            }
            var home = new PieceLie(Home, 0, Vector2.One);
            if (touched.Count == 0)
            {
                piece.Travel(home, 0.5f, Ease.OutQuint);
                return;
            }
            AudioManager.Play("fall");
            // The journey starts only when the shake has ended, so the two tweens never turn the
            // piece at the same time.
            piece.Shake(40, 0.7f).Then(() => piece.Travel(home, 0.5f, Ease.OutQuint));
        }

        protected override void OnUpdate()
        {
            // At 60 frames a second the tremble comes after about 180 untouched frames, and the
            // count then starts again, so it repeats for as long as the child does nothing.
            idle = Piece.IsHeld || Placed > 0 ? 0 : idle + Time.Delta;
            if (idle < IdleSeconds)
                return;
            idle = 0;
            Piece.Tremble();
        }
    }
}
