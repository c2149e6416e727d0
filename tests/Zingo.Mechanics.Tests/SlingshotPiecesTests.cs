/*
 * Checks the slingshot from the bare speed calculation up to a played scene with bands, paddle and
 * fruit. Build strings a slingshot around a paddle, and the nested Game, Paddle and Fruit stand in
 * for what a real game provides. A fruit is handed to the slingshot, jumps to the paddle and calls
 * back when it lands; only then is the paddle loaded and ready to be pulled. A release then either
 * springs the paddle back or passes the fruit to Game and throws it.
 */
using Zingo.Mechanics.Slingshots;
using Zingo.Testing;

namespace Zingo.Mechanics.Tests;

public class SlingshotPiecesTests
{
    /// <summary>
    /// Null in both columns means no throw: 110 of a stretch of 350 is too little. The speed is not
    /// in plain proportion to the pull, as 200 across gives 800 while -201 gives -1704.
    /// </summary>
    [Theory]
    [InlineData(0, 110, null, null)]
    [InlineData(0, 350, 0f, 2400f)]
    [InlineData(200, 0, 800f, 900f)]
    [InlineData(-201, 50, -1704f, 1200f)]
    [InlineData(-500, -100, -1800f, -1500f)]
    public void The_longer_the_pull_the_faster_the_throw(float x, float y, float? across, float? up)
    {
        var velocity = SlingshotPaddle.ThrowVelocity(new(x, y), stretch: 350, Vector2.One);
        // The conditional access turns a missing velocity into a pair of nulls, so one comparison
        // serves both outcomes.
        Assert.Equal((across, up), (velocity?.X, velocity?.Y));
    }

    [Fact]
    public void A_short_pull_keeps_the_fruit_a_long_one_throws_it_and_once_play_stops_the_paddle_takes_no_pull()
    {
        using var play = Play.Start(Build).UntilReady();
        var (game, paddle, fruit) = (play.Get<Game>(), play.Get<Paddle>(), play.Get<Fruit>());
        var slingshot = play.Get<Slingshot>();
        play.Do(() => slingshot.AddFruitToPaddle(fruit, new(0, 40)));
        // The slingshot counts as taken from the moment the fruit sets off, before it has landed.
        Assert.False(slingshot.IsSlingshotFree());
        // The fruit's jump lasts 0.3 seconds and loading waits for its end, so two seconds leave
        // ample room.
        play.Until(() => paddle.IsLoaded, 2);
        Assert.Equal((1, paddle.Node), (game.Shown, fruit.Node.Parent));

        // A tap on it is no pull: the paddle still waits for one, as its hint does.
        play.Tap(paddle.Node.XY).Frames(2);
        Assert.True(paddle.WaitsForAPull);

        // Too short to throw: it ends the demonstration all the same, and the paddle springs back still loaded.
        play.Drag(paddle.Node.XY, paddle.Node.XY - new Vector2(0, 80), 0.3f).Wait(0.5f);
        Assert.Equal((1, true, Vector2.Zero), (game.Ended, paddle.IsLoaded, paddle.Node.XY));
        Assert.True(play.Heard("Slip") && play.Heard("Bow"));

        // Pulled far beyond its circle, it stops at its edge, and it throws with the top speed upward.
        play.Press(paddle.Node.XY).Move(paddle.Node.XY - new Vector2(0, 900), 0.3f);
        // The finger went 900 down, but the paddle may go no further than its greatest stretch.
        Assert.Equal(-paddle.p_MaxStretch, paddle.Node.Y, 1);
        play.Release().Frames(2);
        // The throw goes against the pull: dragging down gives 2400 upward, the same speed as the
        // full stretch in the table above.
        Assert.Equal((fruit, true, 2400f), (game.Flying, slingshot.IsSlingshotFree(), fruit.Thrown.Y));
        // The body has no gravity, so two frames later it still has the speed it was thrown with.
        Assert.Equal(2400, fruit.Rb2D.Velocity.Y, 1);

        play.Do(() => slingshot.AddFruitToPaddle(fruit, new(0, 40))).Until(() => paddle.IsLoaded, 2);
        play.Do(game.OnStopGameplay.Raise).Drag(paddle.Node.XY, paddle.Node.XY - new Vector2(0, 300), 0.3f).Wait(0.3f);
        // The count of two matches the two earlier pulls; this one, long enough to throw, neither
        // adds to it nor releases the fruit.
        Assert.Equal((2, true), (game.Ended, paddle.IsLoaded));
    }

    [Fact]
    public void The_bands_run_from_the_forks_arms_to_the_pouchs_two_ends_and_follow_it_when_it_is_pulled()
    {
        using var play = Play.Start(Build).UntilReady();
        var (slingshot, paddle) = (play.Get<Slingshot>(), play.Get<Paddle>());
        var (left, right) = (slingshot.p_LeftCatapult, slingshot.p_RightCatapult);
        var hold = SlingshotBuilding.BandHold;
        // The first point of a band is the fork's arm and the second its hold on the pouch; the
        // left hold is the right one mirrored in X.
        Assert.Equal([new(-200, 300), new(-hold.X, hold.Y)], left.Points);
        Assert.Equal([new(200, 300), hold], right.Points);
        Assert.Equal((Palette.Sun, 3), (right.Color, right.Order));

        play.Do(() => slingshot.AddFruitToPaddle(play.Get<Fruit>(), new(0, 40))).Until(() => paddle.IsLoaded, 2);
        play.Press(paddle.Node.XY).Move(paddle.Node.XY - new Vector2(0, 200), 0.3f).Frames(1);
        Assert.Equal(-200, paddle.Node.Y, 1);
        Assert.True(right.Points[1].Y < -150, $"the band's end at {right.Points[1]} stays on the pulled pouch");
        // Only the distance from the paddle's middle is compared, which holds even if the pouch
        // turns as it is pulled.
        Assert.Equal(hold.Length(), Vector2.Distance(right.Points[1], paddle.Node.XY), 1);
        Assert.Equal(new Vector2(-200, 300), left.Points[0]);
        play.Release();
    }

    static void Build(Stage stage)
    {
        stage.Camera().With<Raycaster>();
        stage.Sounds("Bow", "Slip");
        stage.Add("Game").With<Game>();
        var ball = stage.Add("Ball").At(-500, 0);
        // The body must stay the ball's first child, because Fruit.Rb2D takes it from there.
        ball.Add("Body").Circle(40).Body(gravityScale: 0);
        ball.With<Fruit>();
        var shot = stage.Add("Slingshot");
        var paddle = shot.Add("Paddle").Box(300, 150).AsTrigger();
        shot.Strung<Slingshot, Paddle>(paddle, arm: new(200, 300), bandOrder: 3);
    }

    sealed class Game : Component, ISlingshotGame
    {
        public int Shown, Ended;
        public ISlingshotFruit? Flying;

        public Vector2 LaunchScale => Vector2.One;

        public Signal OnStopGameplay { get; } = new();

        public void EndTutorial() => Ended++;

        public void ShowTutorial() => Shown++;

        public void Launched(ISlingshotFruit fruit)
        {
            Flying = fruit;
            // Detaching the fruit from the paddle keeps it from being carried along as the paddle
            // moves.
            fruit.Node.SetParent(null);
        }
    }

    sealed class Paddle : SlingshotPaddle
    {
        protected override ISlingshotGame Game => World.Find<Game>()!;
    }

    sealed class Fruit : Component, ISlingshotFruit
    {
        public Vector2 Thrown;

        public Body Rb2D => Node.Children[0].Require<Body>();

        public float Radius => 40;

        /// <summary>
        /// Takes the body out of the simulation so that physics does not disturb the jump, and
        /// reports the landing only when the jump is over.
        /// </summary>
        public void MoveToSlingshotPaddle(Vector2 position, Action landed)
        {
            (Rb2D.Kind, Rb2D.Simulated) = (BodyKind.Kinematic, false);
            Node.JumpTo(position, 100, 0.3f).Then(landed);
        }

        /// <summary>
        /// Undoes what MoveToSlingshotPaddle did to the body, and sets the velocity last, when the
        /// body is dynamic and simulated again.
        /// </summary>
        public void ThrowFruit(Vector2 velocity)
        {
            Thrown = velocity;
            (Rb2D.Kind, Rb2D.Simulated, Rb2D.Velocity) = (BodyKind.Dynamic, true, velocity);
        }
    }
}
