/*
 * Lays out the ball game: a court of flat discs, then one hidden ball for each taught colour, with
 * its hoop, shadow, face and fireworks. BuildGame makes the BallGame first, because each finished
 * ball is passed to Deal with it, along with a function that makes its TouchBall. That TouchBall
 * receives the views built here and runs the ball from then on, while BallGame sets the drawing
 * orders by slot.
 */
using Zingo.ShapesColors.Colors.Games;

namespace Zingo.ShapesColors.Colors.Ball;

/// <summary>
/// The ball game on the garden's playground: ten balls with faces wait, six of them dealt into two rows, each beside its
/// own hoop; the child taps the ball of the asked colour.
/// </summary>
sealed class BallScene() : ColorGameScene(ColorItems.Of(ITEMCOLOR.BALL))
{
    const float Scale = 0.62f, BallHeight = 470, HoopHeight = 760;

    /// <summary>
    /// Measured from the ball's middle and scaled with it, since the bursts are its children.
    /// </summary>
    static readonly Vector2[] bursts = [new(-420, 420), new(420, 470), new(0, 620)];

    protected override string Music => "Music-Colors-Game";

    protected override IEnumerable<string> Sounds => [TouchBall.RightSound, TouchBall.CheerSound];

    /// <summary>
    /// The court's lines are made by overlap: a disc of 1960 by 706 over one of 2000 by 740 leaves
    /// a rim 20 wide at the sides and 17 above and below. The orders must keep rising for the rims
    /// to show.
    /// </summary>
    protected override void Setting(Stage stage)
    {
        stage.ColorGarden(horizon: 170);
        var court = stage.Add("Court").At(0, -110);
        court.Add("Floor").Sprite(Sprite.Disc(100), 2300, 900).Tint(Color.Hex("#ffd9a6")).Order(-150, Backdrop.SortingLayer);
        court.Add("Line").Sprite(Sprite.Disc(100), 2000, 740).Tint(Color.Hex("#fff8f0")).Order(-149, Backdrop.SortingLayer);
        court.Add("Inner").Sprite(Sprite.Disc(100), 1960, 706).Tint(Color.Hex("#ffc98a")).Order(-148, Backdrop.SortingLayer);
        court.Add("Middle").Sprite(Sprite.Disc(100), 520, 200).Tint(Color.Hex("#fff8f0")).Order(-147, Backdrop.SortingLayer);
        court.Add("Spot").Sprite(Sprite.Disc(100), 490, 178).Tint(Color.Hex("#ffc98a")).Order(-146, Backdrop.SortingLayer);
    }

    protected override void BuildGame(Stage stage)
    {
        var game = stage.Add("BallGame").Attach<BallGame>();
        // Null when the stage has no such node; TouchBall then has no music to stop.
        var music = stage.Find("BG_Music")?.Get<SoundSource>();
        var balls = stage.Add("Balls");
        foreach (var color in ControlColor.Taught)
        {
            var ball = balls.Add($"Ball {color}").Scaled(Scale).Inactive();
            var paint = ControlColor.GetColor(color);
            // Half the ball's height down, so the hoop is placed level with the ball's underside.
            var hoop = ball.Add("Hoop").At(285, -BallHeight / 2).Rig(ColorRigs.Hoop, nameof(BALL_HOOP_ANIM.Ball_Net_Idle), HoopHeight);
            hoop.Require<RigView>().Tint(ObjectColor.TintGroup, paint);
            // First throws for a colour without a row, so each taught colour needs one in
            // TouchBall.Sets.
            var idle = TouchBall.Sets.First(set => set.Color == color).Idle;
            ball.Add("Shadow").At(0, -BallHeight / 2 + 6).Sprite(Sprite.Disc(100), BallHeight * 0.7f, 40).Tint(Palette.Ink.WithAlpha(0.16f))
                .Order(-140, Backdrop.SortingLayer);
            var face = ball.Add("Character").Rig(ColorRigs.Ball, idle, BallHeight, centered: true);
            face.Require<RigView>().Tint(ObjectColor.TintGroup, paint);
            var fireworks = ball.Add("Firework");
            foreach (var (at, i) in bursts.Select((at, i) => (at, i)))
            {
                // The three bursts shrink from 420 to 360 and 300. Order 80 keeps them above 43,
                // the highest order BallGame gives a hoop.
                var burst = fireworks.Add($"Burst {i + 1}").At(at).Rig(ColorRigs.Firework, ColorRigs.Burst, 420 - 60 * i, order: 80, centered: true);
            }
            ball.Box(BallHeight, BallHeight);
            Deal(game, ball, color, face.Require<RigView>(), () => new TouchBall
            {
                m_AnimationAnimal = face.Require<RigView>(),
                m_AnimationHoop = hoop.Require<RigView>(),
                m_AnimationFirework = fireworks,
                bgMusic = music,
            });
        }
    }
}
