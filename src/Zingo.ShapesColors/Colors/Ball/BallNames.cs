namespace Zingo.ShapesColors.Colors.Ball;

/// <summary>The hoop's animations.</summary>
public enum BALL_HOOP_ANIM
{
    Ball_Net_Idle,
    Ball_Right,
    Ball_Wrong,
}

/// <summary>The animations of a ball's character in one colour, as the game names them.</summary>
public sealed record BallAnimations(GAMECOLOR Color, string Happy, string Idle, string Sad);
