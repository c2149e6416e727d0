namespace Zingo.Common;

/// <summary>
/// The presses that a game may take as moves of its own: those that come down, or lift, anywhere but on the screen's
/// buttons. A tap on the way out, a level's button or a pack's logo is the button's alone, even in a game that reads a
/// press anywhere on the screen as its move.
/// </summary>
public static class PlayTouch
{
    /// <summary>Whether the primary pointer has just come down, and not on the screen's buttons.</summary>
    public static bool Pressed => Input.Pressed && !IsOnButtons(Input.Position);

    /// <summary>Whether the primary pointer has just lifted, and not off the screen's buttons.</summary>
    public static bool Released => Input.Released && !IsOnButtons(Input.Position);

    /// <summary>Whether what a finger would touch at a point of the screen is one of the screen's buttons, over the scene.</summary>
    public static bool IsOnButtons(Vector2 screenPoint) => PointerEvents.TopAt(screenPoint)?.GetInParents<Canvas>() is not null;
}
