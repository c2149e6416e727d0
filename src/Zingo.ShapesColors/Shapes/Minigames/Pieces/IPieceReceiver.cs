namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// A minigame that takes pieces brought to its drop zone: the right ones by its <see cref="RightTag"/>, the others by its
/// <see cref="WrongTag"/>; the square, star and heart games are such.
/// </summary>
interface IPieceReceiver
{
    /// <summary>The drop zone's object name, which a piece must touch.</summary>
    const string ZoneName = "DragZone";

    string RightTag { get; }

    string WrongTag { get; }

    /// <summary>What a tapped right piece says, and how long it waits before it flies to the zone.</summary>
    string SelectSound { get; }

    float SelectDelay { get; }

    /// <summary>A right piece reached the zone.</summary>
    void MatchRight(Node piece);

    /// <summary>A wrong piece was brought or tapped.</summary>
    void MatchWrong();
}
