namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>A wrong piece's answer to a touch: it wiggles toward the finger for half a second, then flies back.</summary>
sealed class M3_TouchSign : Component, IPressHandler
{
    const float WiggleSeconds = 0.5f, FollowSeconds = 0.3f;

    public float MoveRange = 30, MoveSpeed = 15;
    public Vector3 MoveVector = Vector3.UnitY, startPosition;
    public bool Move, finishOneMove;

    M3_MoveBack? moveBackControl;

    protected override void OnFirstFrame()
    {
        startPosition = Node.LocalPosition;
        moveBackControl = Get<M3_MoveBack>();
    }

    /// <summary>Takes the piece's present place as the one it wiggles about.</summary>
    public void SetStartPos(Vector3 position) => startPosition = Node.LocalPosition;

    public void OnPress(Pointer pointer)
    {
        if (moveBackControl is not { hasFinish: true } || finishOneMove)
        {
            // While the sign is still on its way back, a tap is heard.
            TapHeard.AtFinger();
            return;
        }
        var finger = Camera.Main.ScreenToWorld(pointer.Position) - (Node.Parent?.Position ?? Vector3.Zero);
        var away = finger with { Z = 0 } - startPosition;
        MoveVector = away.LengthSquared() > 0 ? Vector3.Normalize(away) : Vector3.UnitY;
        moveBackControl.Active = false;
        (finishOneMove, Move) = (false, true);
        Run(MoveBack());
    }

    public IEnumerable<Wait> MoveBack()
    {
        yield return Wait.Seconds(WiggleSeconds);
        moveBackControl?.Active = true;
        (finishOneMove, Move) = (true, false);
    }

    public IEnumerable<Wait> Follow()
    {
        yield return Wait.Seconds(FollowSeconds);
        (finishOneMove, Move) = (true, false);
    }

    protected override void OnUpdate()
    {
        if (Move)
            Node.LocalPosition = startPosition + MoveVector * (MoveRange * MathF.Sin(Time.UnscaledNow * MoveSpeed));
    }
}
