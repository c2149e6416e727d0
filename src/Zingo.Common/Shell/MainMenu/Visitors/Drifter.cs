namespace Zingo.Common;

/// <summary>A pooled visitor that drifts over the strip, from screen to screen, until it goes back to its pool.</summary>
/// <remarks>In each frame it ages, moves along its own right axis, does what its kind does, and fades in or out.</remarks>
public abstract class Drifter : Component
{
    const float FadeSeconds = 0.8f, HomeShoreMargin = 2;

    public DIRECTION moveDirection;
    public float moveSpeed;

    /// <summary>Whether it is out of its pool.</summary>
    public bool isActive;

    public float timeLive, timeActive = float.PositiveInfinity;

    /// <summary>The screen that carries it.</summary>
    public GameObjectUtils menuItem = null!;

    public MenuController menuController = null!;
    public Visual look = null!;

    protected float HalfScreen => menuController.objectSize.X / 2;

    /// <summary>About how long it has until it goes.</summary>
    protected virtual float SecondsLeft => timeActive;

    /// <summary>How long a swimmer on the first screen has until it reaches home's waters, where it may not go.</summary>
    protected float SecondsToHomeShore => menuController.FindItemID(menuItem) == 0 && moveDirection == DIRECTION.LEFT
        ? (Node.LocalPosition.X - HomeShore) / moveSpeed
        : float.PositiveInfinity;

    float HomeShore => HomeShoreMargin - HalfScreen;

    public void SetActiveTime(float seconds) => (timeLive, timeActive) = (0, seconds);

    /// <summary>Takes it out of its pool, to a spot on a screen.</summary>
    public void Launch(MenuController menu, GameObjectUtils screen, Vector2 spot)
    {
        (isActive, menuController, menuItem, look.Alpha) = (true, menu, screen, 0);
        Node.SetParent(screen.Node, keepWorldPose: false);
        Node.At(spot).IsActive = true;
    }

    protected sealed override void OnUpdate()
    {
        timeLive += Time.Delta;
        timeActive -= Time.Delta;
        var way = moveDirection switch { DIRECTION.LEFT => -1, DIRECTION.RIGHT => 1, _ => 0 };
        Node.Position += Node.Right * way * moveSpeed * Time.Delta;
        Drift();
        look.Alpha = Maths.Clamp01(MathF.Min(timeLive, SecondsLeft) / FadeSeconds);
        // What the rounding of the frame times leaves counts as nothing, so that the visit ends on its last frame.
        if (timeActive <= Time.Tolerance)
            GoBack();
    }

    protected virtual void Drift() { }

    protected void GoBack() => isActive = Node.IsActive = false;

    /// <summary>Keeps a swimmer on the screen that it is over. The first screen passes none on.</summary>
    protected void FollowScreens()
    {
        var x = Node.LocalPosition.X;
        if (menuController.FindItemID(menuItem) == 0)
        {
            if (x < HomeShore)
                GoBack();
        }
        else if (MathF.Abs(x) > HalfScreen)
        {
            PassTo(x > 0 ? menuController.GetNextItem(menuItem) : menuController.GetPrevItem(menuItem));
        }
    }

    protected void PassTo(GameObjectUtils? screen)
    {
        if (screen is not { Node.IsActive: true })
        {
            GoBack();
            return;
        }
        menuItem = screen;
        Node.SetParent(screen.Node);
    }
}
