namespace Zingo.Engine;

/// <summary>The switch for all pointer events, and the question of what lies under a point of the screen.</summary>
/// <remarks>
/// Events come before a frame's physics steps and updates, in this order: enter, press, drag begin, drag, release, tap, drag
/// end, exit. Each goes to the nearest node with such a handler at or above the one that was pressed. A drag that belongs to
/// another node, such as the list around a button, releases the press and cancels its tap.
/// </remarks>
public static class PointerEvents
{
    /// <summary>How many virtual pixels a finger must move before it drags; small hands wobble.</summary>
    public const float DragThreshold = 20;

    /// <summary>Off, no event is sent and fingers that are down are forgotten. Every scene starts with it on.</summary>
    public static bool Enabled
    {
        get => Router.SilencedStage != World.Stage;
        set => Router.SilencedStage = value ? null : World.Stage;
    }

    /// <summary>Whether any finger, also one that has just lifted, is over UI or over a collider that a raycaster sees.</summary>
    public static bool AnyFingerIsOverSomething
    {
        get
        {
            foreach (var finger in Input.Fingers)
            {
                if (Enabled && TopAt(finger.Position) is not null)
                    return true;
            }
            return false;
        }
    }

    internal static PointerRouter Router => Game.Current.Service<PointerRouter>();

    /// <summary>What a finger at this point of the screen would touch.</summary>
    public static Node? TopAt(Vector2 screenPoint) => Router.Cast(screenPoint) is [var top, ..] ? top.Node : null;

    /// <summary>All UI and colliders under a point of the screen, topmost first.</summary>
    public static List<Node> AllAt(Vector2 screenPoint) => Router.Cast(screenPoint).ConvertAll(hit => hit.Node);
}
