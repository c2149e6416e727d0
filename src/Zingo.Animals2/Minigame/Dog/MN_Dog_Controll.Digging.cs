using DogAnim = Zingo.Animals2.MN_DOG_NAME_ANIM;

namespace Zingo.Animals2;

// When the dog may dig, the dig itself, and what comes of the thing that the square held.
public sealed partial class MN_Dog_Controll
{
    /// <summary>The one square through which the dog goes down from the surface.</summary>
    public const int EntryIndex = 4;

    const float HoldSeconds = 0.4f, LineUpSpeed = 400, HopSpeed = 800, DigSpeed = 400, NearEnough = 100;
    const float CrackDelay = 0.2f, CrumbleDelay = 0.5f, BlastSeconds = 2.01f, BlownSeconds = 0.5f, RetreatSeconds = 0.7f;

    /// <summary>Where the dog lines up before it enters the square.</summary>
    Vector2 m_PosTargetMoveDig;

    float m_TimerWaitDig;

    /// <summary>The neighbour one way; at the grid's edge, the square itself.</summary>
    public CHeroBot_SquareGround? GetTransSquareDig(CHeroBot_SquareGround square, MN_DOG_DIRECTION direction) =>
        Manager.GetTransSquareDig(square, direction);

    public bool CheckTagGroundItem(CHeroBot_SquareGround square)
    {
        switch (square.Node.Tag)
        {
            case nameof(MN_DOG_TAG.Boom):
                ColiderBoom(Manager.StartBoom1);
                return true;
            case nameof(MN_DOG_TAG.Boom2):
                ColiderBoom(Manager.StartBoom2);
                return true;
            case nameof(MN_DOG_TAG.Spider):
                ColiderSpider(Manager.StartSpider);
                return true;
            case nameof(MN_DOG_TAG.Spider2):
                ColiderSpider(Manager.StartSpider2);
                return true;
            case nameof(MN_DOG_TAG.Key):
                ColiderKey();
                return true;
            default:
                return false;
        }
    }

    public bool CheckNameGroundItem(CHeroBot_SquareGround square)
    {
        if (square.Node.Name != nameof(MN_DOG_TAG.BotMouse))
            return false;
        ColliderBotMouse(square.Node);
        return true;
    }

    /// <summary>Turns towards a point's side.</summary>
    public void RotateDigForTargte(Vector2 target)
    {
        if (target.X > Node.X)
            RotateRight();
        else if (target.X < Node.X)
            RotateLeft();
    }

    /// <summary>The square crumbles away after the first delay, and most of what is left after the second.</summary>
    public void ActiveGroundtDig(Node square, float first, float second) =>
        Crumble?.ActiveGroundtDig(square, m_DirecMove.Turn, first, second);

    /// <summary>The same stages the other way round, turned the other way; the caller brings the square back.</summary>
    public void ActiveGroundtFill(Node square, float first, float second) =>
        Crumble?.ActiveGroundtFill(square, -m_DirecMove.Turn, first, second);

    public void HideGroundDig() => Crumble?.HideGroundDig();

    static bool IsDiggable(CHeroBot_SquareGround square) =>
        square.Node.Tag is not (nameof(MN_DOG_TAG.Rock) or nameof(MN_DOG_TAG.BotMouse));

    /// <summary>The square to dig now, if any.</summary>
    protected override CHeroBot_SquareGround? CheckDig()
    {
        if (Manager.FindTransSquareGroundTarget(Node.XY) is not { } nearest)
            return null;
        if (Node.Y > m_PosCheckLand.Y)
        {
            if (nearest.p_Index != EntryIndex || m_DirecMove != MN_DOG_DIRECTION.Down || m_Rb.Velocity != Vector2.Zero
                || !IsDiggable(nearest))
                return null;
            Manager.p_Land.IsActive = false;
            if (!nearest.Node.IsActive)
                return null;
            m_PosTargetMoveDig = Node.XY.WithX(nearest.Node.X);
            return nearest;
        }
        if (GetTransSquareDig(nearest, m_DirecMove) is not { Node.IsActive: true } next || !IsDiggable(next))
            return null;
        m_TimerWaitDig += Time.Delta;
        if (m_TimerWaitDig <= HoldSeconds)
            return null;
        m_PosTargetMoveDig = nearest.Node.XY;
        return next;
    }

    protected override IEnumerable<Wait> Dig(CHeroBot_SquareGround square)
    {
        var (lineUp, digging) = TakeDiggingStance();
        m_IsDig = true;
        (m_Rb.Kind, m_Rb.Velocity, m_Direc) = (BodyKind.Kinematic, Vector2.Zero, Vector2.Zero);
        if (m_IsOnLand)
        {
            yield return Glide(m_PosTargetMoveDig, LineUpSpeed);
            ChangeAnimDogOther(DogAnim.Dog_Mini_Dao_Doc, loop: true);
            yield return Glide(square.Node.XY + new Vector2(0, Manager.p_SizeSquare), HopSpeed);
        }
        else if (Vector2.Distance(Node.XY, m_PosTargetMoveDig) > NearEnough)
        {
            ChangeAnimDogOther(lineUp, loop: true);
            yield return Glide(m_PosTargetMoveDig, LineUpSpeed);
        }

        m_Rb.Velocity = Vector2.Zero;
        ActiveGroundtDig(square.Node, CrackDelay, CrumbleDelay);
        ChangeAnimDogOther(digging, loop: true);
        yield return Glide(square.Node.XY, DigSpeed);

        // A short way in ends before the last stage has shown, which would then be left standing.
        Crumble?.StopAllRoutines();
        HideGroundDig();
        square.Node.IsActive = false;
        DigEnd(square);
    }

    /// <summary>The state and look of the dig that starts, and the animations of its line-up and of the dig itself.</summary>
    (DogAnim LineUp, DogAnim Dig) TakeDiggingStance()
    {
        switch (m_DirecMove)
        {
            case MN_DOG_DIRECTION.Up:
                Enter(MN_DOG_STATE.DigFlyUp, DogAnim.Dog_Mini_Fly, keepTilt: true);
                RotateUp();
                return (DogAnim.Dog_Mini_Fly, DogAnim.Dog_Mini_Dao_Ngang_Fly);
            case MN_DOG_DIRECTION.Down:
                RotateDigForTargte(m_PosTargetMoveDig);
                Enter(MN_DOG_STATE.DigDown, DogAnim.Dog_Mini_Dao_Doc, keepTilt: true);
                return (p_IsFly ? DogAnim.Dog_Mini_Fly : DogAnim.Dog_Walk, DogAnim.Dog_Mini_Dao_Doc);
            default:
                var left = m_DirecMove == MN_DOG_DIRECTION.Left;
                if (p_IsFly)
                {
                    Enter(left ? MN_DOG_STATE.DigFlyLeft : MN_DOG_STATE.DigFlyRight, DogAnim.Dog_Mini_Dao_Ngang_Fly);
                    return (DogAnim.Dog_Mini_Fly, DogAnim.Dog_Mini_Dao_Ngang_Fly);
                }
                Enter(left ? MN_DOG_STATE.DigLeft : MN_DOG_STATE.DigRight, DogAnim.Dog_Mini_Dao_Ngang);
                return (DogAnim.Dog_Walk, DogAnim.Dog_Mini_Dao_Ngang);
        }
    }

    void DigEnd(CHeroBot_SquareGround square)
    {
        HideGroundDig();
        if (CheckTagGroundItem(square) || CheckNameGroundItem(square))
            return;
        Settle();
    }

    /// <summary>The bomb goes up under the dog, and sends it back to where it started.</summary>
    void ColiderBoom(Action startBomb)
    {
        ResetRotate();
        m_SpineDogControll.ChangeAnim(nameof(DogAnim.Dog_Mini_Boom), loop: false);
        startBomb();
        After(BlastSeconds + BlownSeconds, () =>
        {
            m_Rb.Kind = BodyKind.Dynamic;
            m_CameraControll.p_IsUpdateCamera = false;
            Manager.ResetDog(() =>
            {
                (m_State, m_IsDig) = (MN_DOG_STATE.Idle, false);
                Recover();
            });
        });
    }

    /// <summary>The web catches the dog, and lets it go back at its start.</summary>
    void ColiderSpider(Action hideWeb)
    {
        ResetRotate();
        m_SpineDogControll.ChangeAnim(nameof(DogAnim.Dog_Mini_MangNhen), loop: false);
        hideWeb();
        After(BlastSeconds, () =>
        {
            m_CameraControll.p_IsUpdateCamera = false;
            Manager.ResetDog(() =>
            {
                m_Rb.Kind = BodyKind.Dynamic;
                Recover();
            });
        });
    }

    /// <summary>The key flies up into the dog's mouth, and the dog is happy until it is steered again.</summary>
    void ColiderKey()
    {
        SetIdle();
        Enter(MN_DOG_STATE.Fun, DogAnim.Dog_Mini_Fun);
        Manager.StartKey(() => (m_Rb.Kind, m_IsDig) = (BodyKind.Dynamic, false));
        AudioManager.Play("Get-Item-1");
    }

    /// <summary>The mole wakes, scolds, pushes the dog back to the cell it came from and fills the square in again.</summary>
    void ColliderBotMouse(Node square)
    {
        ResetRotate();
        m_SpineDogControll.ChangeAnim(nameof(DogAnim.Dog_Mini_ChuotChui), loop: false);
        Manager.StartBotMouse(square, () =>
        {
            Release();
            SetIdle();
        });
        After(MN_Dog_Manager.ScoldSeconds, () => Node.MoveTo(m_PosTargetMoveDig, RetreatSeconds));
    }

    /// <summary>Back to an idle that plays on, with the camera following again.</summary>
    void Recover()
    {
        (m_State, m_IsDig) = (MN_DOG_STATE.Idle, false);
        ResetRotate();
        m_SpineDogControll.ChangeAnim(nameof(DogAnim.Dog_Mini_Idle), loop: true);
        m_CameraControll.p_IsUpdateCamera = true;
    }
}
