namespace Zingo.Engine;

/// <summary>Makes the back key do what a tap on the active scene's exit does.</summary>
/// <remarks>
/// The exit is the first of <see cref="Scene.Exit"/> that a finger could tap now: on the screen, active, and not covered by
/// anything else that takes touches. So a two-tap exit arms at the first press and leaves at the second, an exit hidden
/// under a panel is left alone, and nothing happens while typing, while touches are off or in a scene without an exit, which
/// can ask <see cref="Unanswered"/> to give the key a meaning of its own.
/// </remarks>
public static class BackKey
{
    /// <summary>Whether the back key went down this frame, with touches on, and neither typing nor an exit took it.</summary>
    public static bool Unanswered { get => unanswered.Value; private set => unanswered.Value = value; }

    static readonly Slot<bool> unanswered = new();

    /// <summary>The exit that the back key would press now, if any.</summary>
    public static Button? Target()
    {
        if (!PointerEvents.Enabled || Scenes.Active is not { } scene)
            return null;
        foreach (var name in scene.Exit)
        {
            if (World.Find(name) is { } node && node.Get<Button>() is { } button && IsReachable(node))
                return button;
        }
        return null;
    }

    /// <summary>Whether a tap in the middle of the node, on the screen, would reach it.</summary>
    public static bool IsReachable(Node node)
    {
        var point = node.ScreenPoint();
        return new Rect(Vector2.Zero, Screen.Size).Contains(point)
            && PointerEvents.TopAt(point) is { } top && (top.IsAtOrBelow(node) || node.IsAtOrBelow(top));
    }

    internal static void Route(InputQueue input)
    {
        Unanswered = false;
        if (!Input.BackPressed || input.WantsText)
            return;
        if (Target() is { } exit)
            exit.Click();
        else
            Unanswered = PointerEvents.Enabled;
    }
}
