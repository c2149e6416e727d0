namespace Zingo.Cars;

/// <summary>
/// A school bus that drives into the lane ahead of the ambulance and blocks it: once it stands there the child drags it
/// up or down, and within 2 units of a limit it goes aside, behind the ambulance when pushed up and in front of it when
/// pushed down, and falls behind as the ambulance speeds past. The first bus brings the second; the second ends the game.
/// </summary>
/// <remarks>
/// The finger is held to the drag's limits, so that a quick drag carries the bus onto a limit and aside instead of
/// leaving it short of one in the lane.
/// </remarks>
public sealed class SchoolBus_Ambulance : Component, IPressHandler, IReleaseHandler
{
    public const float DriveInSeconds = 3, SettleSeconds = 0.5f, PassSeconds = 6, HandEvery = 4;

    /// <summary>When the hand first shows after the bus comes: as soon as it stands in the lane.</summary>
    public const float FirstHandAfter = DriveInSeconds + SettleSeconds + 0.5f;

    public STB_Loader? p_sLoader;
    public Node p_PosStart = null!;
    public Node? p_PosTop2, p_PosBottom2, p_PosTop, p_PosBottom, p_PosStop;
    public Node? p_Hand;

    /// <summary>The bus's figure, whose order goes behind or in front of the ambulance.</summary>
    public RigView? p_Figure;

    /// <summary>The ambulance's order, which the bus goes behind or in front of.</summary>
    public int p_BaseOrder;

    public bool m_IsDrag, m_IsHand;

    /// <summary>Whether dragging is refused: until the bus stands in the lane, and again once it has been pushed aside.</summary>
    public bool m_TestStopDrag = true;
    public Vector3 m_Pos;
    public float DistanceY, m_Y;

    readonly Timer m_Timer = new(HandEvery);
    public int m_CountOtherCar;

    Pointer? finger;
    Routine? hand;

    /// <summary>Whether it has been pushed aside.</summary>
    public bool IsPassed { get; private set; }

    protected override void OnFirstFrame()
    {
        if (p_PosStart is { } start)
        {
            Node.MoveXTo(start.Position.X, DriveInSeconds).Eased(Ease.OutSine).Then(Slowdown);
            m_Pos = start.Position;
        }
        SetRoadSpeed(1000);
        m_TestStopDrag = true;
        m_IsHand = true;
        m_Timer.SetCountDown(FirstHandAfter);
        p_Figure?.Play("Run", loop: true);
    }

    static void SetRoadSpeed(float speed)
    {
        if (MoveBG_Ambulance.ST_Instance is { } road)
            road.p_SpeedBG = speed;
    }

    /// <summary>The bus stands in the lane: it may be dragged, and the road slows to 400.</summary>
    public void Slowdown()
    {
        m_TestStopDrag = false;
        SetRoadSpeed(400);
        p_Figure?.Play("Idle", loop: true);
    }

    public static void SpeedUp() => SetRoadSpeed(1200);

    public void OnPress(Pointer pointer)
    {
        if (m_TestStopDrag || finger is not null)
            return;
        finger = pointer;
        m_IsDrag = true;
        DistanceY = Node.Position.Y - Camera.Main.ScreenToWorld(pointer.Position).Y;
        SetfalseActive();
    }

    public void OnRelease(Pointer pointer)
    {
        if (finger != pointer)
            return;
        finger = null;
        if (!m_TestStopDrag)
            m_IsDrag = false;
    }

    protected override void OnUpdate()
    {
        Hint();
        if (!m_IsDrag || m_TestStopDrag || finger is null || p_PosTop2 is not { } top2 || p_PosBottom2 is not { } bottom2)
            return;
        m_Y = DistanceY + Camera.Main.ScreenToWorld(finger.Position).Y;
        var y = Node.Position.Y;
        if (y >= top2.Position.Y - 2 && p_PosTop is { } top)
        {
            GoAside(top, -20);
            return;
        }
        if (y <= bottom2.Position.Y + 2 && p_PosBottom is { } bottom)
        {
            GoAside(bottom, 20);
            return;
        }
        m_Pos = m_Pos with { Y = Math.Clamp(m_Y, bottom2.Position.Y, top2.Position.Y) };
        Node.Position = m_Pos;
    }

    void GoAside(Node to, int layer)
    {
        m_IsDrag = false;
        finger = null;
        m_IsHand = false;
        m_TestStopDrag = true;
        Node.MoveYTo(to.Position.Y, SettleSeconds).Eased(Ease.OutQuad).Then(() => Pass(layer));
    }

    /// <summary>The bus has been pushed aside: it goes behind or in front of the ambulance and falls behind.</summary>
    public void Pass(int layerValue)
    {
        if (IsPassed)
            return;
        IsPassed = true;
        p_Figure?.Order = p_BaseOrder + layerValue;
        m_TestStopDrag = true;
        p_Figure?.Play("Run", loop: true);
        if (p_PosStop is { } stop)
            Node.MoveXTo(stop.Position.X, PassSeconds).Eased(Ease.InSine).Then(CheckFinish);
        SpeedUp();
    }

    void Hint()
    {
        if (!m_IsHand || p_Hand is null)
            return;
        if (!m_Timer.TickEvery(HandEvery))
            return;
        MoveHand(Node.Position, 1);
    }

    /// <summary>Shows the hand over the bus, sliding down three times.</summary>
    public void MoveHand(Vector3 _PosStart, float _Timer)
    {
        if (p_Hand is null)
            return;
        hand?.Stop();
        hand = Run(MovingHand(p_Hand, _PosStart + new Vector3(0, 200, 0), _Timer));
    }

    IEnumerable<Wait> MovingHand(Node picture, Vector3 from, float seconds)
    {
        picture.IsActive = true;
        HintLog.Note(picture, HintGesture.Drag, from.XY, (from - new Vector3(0, 300, 0)).XY);
        for (var time = 0; time < 3; time++)
        {
            picture.KillTweens();
            picture.Position = from;
            picture.MoveYTo(from.Y - 300, seconds).Eased(Ease.InOutSine);
            yield return Wait.Seconds(seconds);
        }
        SetfalseActive();
    }

    public void SetfalseActive()
    {
        hand?.Stop();
        hand = null;
        if (p_Hand is { IsActive: true } picture)
        {
            picture.KillTweens();
            picture.IsActive = false;
        }
    }

    /// <summary>The bus has fallen behind: the first brings the second; the second records the play and ends the game.</summary>
    public void CheckFinish()
    {
        m_CountOtherCar = GameManagerAmbulance.ST_CountOtherCar;
        if (m_CountOtherCar >= 2)
        {
            GameManagerAmbulance.ST_CountOtherCar = m_CountOtherCar - 1;
            MoveBG_Ambulance.ST_Instance?.RunActionOnSetActive();
            return;
        }
        GameManagerAmbulance.Instance?.EndPlay();
        GameManager.Instance.SaveGame();
        var loader = p_sLoader ?? GameManagerAmbulance.Instance?.p_sLoader;
        if (loader is not null && loader.Node.IsAlive())
            loader.PlayFinal(ChangeSceneDecor, true);
        else
            LoadSceneSTBFinal();
    }

    public static void LoadSceneSTBFinal() =>
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.POMBYCAR_SCENE_STB_FINAL), SceneTransitionType.Fade);

    public static void ChangeSceneDecor() => GameUtils.LoadScene(GlobalDefine.POMBYCAR_SCENE_DECOR);
}
