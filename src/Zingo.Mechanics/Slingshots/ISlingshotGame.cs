namespace Zingo.Mechanics.Slingshots;

/// <summary>The game that a slingshot belongs to, as its paddle sees it.</summary>
public interface ISlingshotGame
{
    /// <summary>Whether a new press on the paddle is accepted.</summary>
    bool AllowInput => true;

    /// <summary>Factors on the speed of a throw, across and upward.</summary>
    Vector2 LaunchScale { get; }

    /// <summary>Raised once play stops for good; the paddle then takes no more input.</summary>
    Signal OnStopGameplay { get; }

    /// <summary>The paddle has been let go after a pull, thrown or not, which ends the game's demonstration.</summary>
    void EndTutorial();

    /// <summary>A fruit has landed on the paddle and waits to be pulled.</summary>
    void ShowTutorial();

    /// <summary>The paddle has let <paramref name="fruit"/> fly: it is now the one in the air.</summary>
    void Launched(ISlingshotFruit fruit);
}

/// <summary>What a slingshot throws: carried onto its paddle, and then thrown with a body that flies.</summary>
public interface ISlingshotFruit
{
    /// <summary>What is carried; the paddle holds it as a child while it is loaded.</summary>
    Node Node { get; }

    /// <summary>The flying body, whose speed the paddle keeps up while the bands still push.</summary>
    Body Rb2D { get; }

    /// <summary>How large it is, which is how far the paddle's touch area grows up over it.</summary>
    float Radius { get; }

    /// <summary>Jumps to <paramref name="paddlePosition"/> on the paddle, and then says so.</summary>
    void MoveToSlingshotPaddle(Vector2 paddlePosition, Action landed);

    /// <summary>Leaves with <paramref name="velocity"/>: it flies if that is upward, and drops otherwise.</summary>
    void ThrowFruit(Vector2 velocity);
}
