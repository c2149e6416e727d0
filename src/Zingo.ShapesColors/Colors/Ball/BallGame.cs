using Zingo.ShapesColors.Colors.Games;

namespace Zingo.ShapesColors.Colors.Ball;

/// <summary>The ball game: six balls in two rows of three, each sorted into its slot's layer.</summary>
public sealed class BallGame : MiniGameBase
{
    static readonly int[] layers = [0, 11, 7, 3, 14, 10];

    protected override ITEMCOLOR Item => ITEMCOLOR.BALL;

    protected override GAMECOLOR DefaultColor => GAMECOLOR.RED;

    protected override IReadOnlyList<Vector2> Positions { get; } =
        [new(-500, 200), new(0, 200), new(500, 200), new(-500, -350), new(0, -350), new(500, -350)];

    protected override void Layer(ObjectColor candidate, int slot)
    {
        if (candidate.Get<TouchBall>() is { } ball)
        {
            ball.m_AnimationAnimal.Order = layers[slot] * 3;
            ball.m_AnimationHoop.Order = layers[slot] * 3 + 1;
        }
    }
}
