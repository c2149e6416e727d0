namespace Zingo.ShapesColors.Shapes.Minigames;

/// <summary>
/// A piece that the finger drags, on one axis or freely, and that hands itself to its game when it touches the drop zone
/// while dragged or flying there by itself: a right piece is taken, a wrong one counts as a wrong try.
/// </summary>
/// <remarks>
/// Order of events: press (its hint stops, it may be dragged) → a drag each frame while held → release (its idle comes
/// back); a touch of the zone while dragged or flying → <see cref="IPieceReceiver.MatchRight"/> and the tag "None", or
/// <see cref="IPieceReceiver.MatchWrong"/>; any other tag flies back to where it came from.
/// </remarks>
sealed class M1_DragObject : MinigameBase, IPressHandler, IReleaseHandler
{
    public const string UsedTag = "None";

    public IPieceReceiver? Controller;

    /// <summary>The family of the piece's animations; empty for a piece without them.</summary>
    public string type = "";

    public RigView? Skeleton;
    public bool CanMove = true, Horizontal = true, Vertical = true, IsDragging, IsAuto, ResetPos;
    public string nextAnim = "";
    public Vector3 offset;

    Pointer? holder;

    string Idle => type is "Circle" or "Triangle" ? type + "_MNG_Idle" : type + "_Alone";

    string Pressed => type switch
    {
        "Circle" => type + "_MNG_Idle",
        "Triangle" => type + "_MNG_Move",
        _ => type + "_Moving",
    };

    string WrongAnimation => type is "Circle" or "Triangle" ? type + "_MNG_Wrong" : type + "_Wrong";

    protected override void OnFirstFrame()
    {
        if (Controller is MinigameBase owner)
            owner.OnFinish += CallFinish;
        Skeleton?.Completed += play =>
        {
            if (play.Name == WrongAnimation)
                nextAnim = Idle;
        };
        PlayAnim(Idle, true);
    }

    public void PlayAnim(string name, bool loop)
    {
        if (type.Length == 0 || Skeleton is null)
            return;
        Skeleton.Play(name, loop);
    }

    protected override void OnUpdate()
    {
        if (nextAnim.Length > 0)
        {
            PlayAnim(nextAnim, true);
            nextAnim = "";
        }
        if (holder is { IsDown: true } && !m_isDoneMiniGame)
            Drag(holder);
    }

    public void OnPress(Pointer pointer)
    {
        if (m_isDoneMiniGame)
            return;
        Get<Shaking>()?.StopShake();
        PlayAnim(Pressed, true);
        holder = pointer;
        if (!CanMove)
            return;
        IsDragging = true;
        offset = Node.Position - WorldAt(pointer.Position);
    }

    void Drag(Pointer pointer)
    {
        if (nextAnim.Length > 0)
        {
            PlayAnim(Pressed, true);
            nextAnim = "";
        }
        if (!CanMove || Get<AlphaFade>() is { faded: false } || ResetPos)
            return;
        IsDragging = true;
        var target = WorldAt(pointer.Position) + offset;
        var now = Node.Position;
        if (Horizontal != Vertical)
            target = Horizontal ? target with { Y = now.Y } : target with { X = now.X };
        if (Get<M3_TouchSign>() is not { finishOneMove: true })
            Node.Position = target with { Z = now.Z };
    }

    public void OnRelease(Pointer pointer)
    {
        holder = null;
        if (m_isDoneMiniGame)
            return;
        (IsDragging, ResetPos) = (false, false);
        PlayAnim(Idle, true);
        if (Get<M3_TouchSign>() is { finishOneMove: true } sign)
            (sign.Move, sign.finishOneMove) = (false, false);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (m_isDoneMiniGame || !CanMove || other.Node.Name != IPieceReceiver.ZoneName || !(IsDragging || IsAuto) || Controller is null)
            return;
        if (Node.Tag == Controller.RightTag)
        {
            Controller.MatchRight(Node);
            Get<M3_MoveBack>()?.Active = false;
            Node.Tag = UsedTag;
        }
        else if (Node.Tag == Controller.WrongTag)
        {
            Controller.MatchWrong();
        }
        else
        {
            Get<M3_MoveBack>()?.Active = true;
        }
    }

    static Vector3 WorldAt(Vector2 screen) => Camera.Main.ScreenToWorld(screen) with { Z = 0 };
}
