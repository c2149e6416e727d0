namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// A piece's tap: a right piece says its name and, a moment later, flies to the drop zone by itself; a wrong one is a
/// wrong try, each time it is let go.
/// </summary>
sealed class M3_TouchSelect : Component, IReleaseHandler
{
    public const string FlightSound = "Boost-Excited";

    public IPieceReceiver? Controller;

    /// <summary>Where a chosen piece flies: the drop zone.</summary>
    public Node? Pos;

    public bool touchable = true;

    public void OnRelease(Pointer pointer)
    {
        if (!touchable || Controller is null)
            return;
        if (Node.Tag == Controller.RightTag)
        {
            touchable = false;
            AudioManager.Instance.KillWorker(Controller.SelectSound);
            AudioManager.Play(Controller.SelectSound);
            CallBack(Controller.SelectDelay, Fly);
        }
        else if (Node.Tag == Controller.WrongTag)
        {
            Controller.MatchWrong();
        }
    }

    public void CallBack(float delay, Action action) => After(delay, action);

    void Fly()
    {
        if (Get<M3_MoveBack>() is not { } mover || Pos is null)
            return;
        mover.SetFirstPos(Pos.Position.XY - (Node.Parent?.Position.XY ?? Vector2.Zero));
        Require<M1_DragObject>().IsAuto = true;
        mover.Active = true;
        AudioManager.Play(FlightSound);
    }
}
