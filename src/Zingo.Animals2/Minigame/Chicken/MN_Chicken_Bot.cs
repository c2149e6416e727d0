using static Zingo.Animals2.NameAnimCollection.ChickenGame.MN_BOT_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The yard's bot: it walks to and fro along its patrol points, and when it comes near the hen while she leads chicks it
/// scatters them and runs at the chick it went for.
/// </summary>
public sealed class MN_Chicken_Bot : MN_Chicken_ChickenControll
{
    public const float Speed = 600;

    public List<Node> m_TransPos = [];
    public Node? m_TransChicken;
    public float m_TimeWaitRun = 2;
    public float m_DisCapture = 300;
    public int m_Index;
    public bool forward, m_IsAutoRun, m_IsFindBaby;
    public Node? m_TransTarget;
    public MN_Chicken_BotPathControll walker = null!;

    protected override void OnCreated() => walker = Node.Require<MN_Chicken_BotPathControll>();

    protected override void OnFirstFrame()
    {
        m_Index = 1;
        forward = m_IsAutoRun = m_IsFindBaby = true;
        if (m_TransPos.Count > 0)
            Node.XY = m_TransPos[0].XY;
        walker.UpdateDirection += UpdateDirection;
        Play(Bot_Idle);
        After(2, BotAutoRun);
    }

    public void BotAutoRun()
    {
        if (!m_IsAutoRun)
            return;
        if (forward)
            BotRunNext();
        else
            BotRunBack();
    }

    void BotRunNext()
    {
        if (m_TransPos.Count == 0)
            return;
        if (m_Index >= m_TransPos.Count)
        {
            m_Index--;
            forward = false;
            m_IsAutoRun = true;
            BotAutoRun();
            return;
        }
        m_TransTarget = m_TransPos[m_Index];
        m_Index++;
        Walk(m_TransTarget, ForwardArrival);
    }

    void ForwardArrival()
    {
        if (m_Index is 2 or 5)
            m_IsFindBaby = true;
        if (m_Index != m_TransPos.Count)
        {
            BotAutoRun();
            return;
        }
        forward = false;
        m_IsAutoRun = false;
        m_Index = m_TransPos.Count - 2;
        Rest();
    }

    void BotRunBack()
    {
        if (m_TransPos.Count == 0)
            return;
        if (m_Index < 0)
        {
            m_Index++;
            forward = true;
            m_IsAutoRun = true;
            BotAutoRun();
            return;
        }
        m_TransTarget = m_TransPos[m_Index];
        m_Index--;
        Walk(m_TransTarget, BackArrival);
    }

    void BackArrival()
    {
        if (m_Index is 2 or 5)
        {
            m_IsFindBaby = true;
            BotAutoRun();
        }
        else if (m_Index < 0)
        {
            m_Index = 1;
            forward = true;
            m_IsAutoRun = false;
            Rest();
        }
        else
            BotAutoRun();
    }

    void Rest()
    {
        Play(Bot_Idle);
        After(m_TimeWaitRun, () =>
        {
            m_IsAutoRun = m_IsFindBaby = true;
            BotAutoRun();
        });
    }

    void Walk(Node target, Action arrival)
    {
        Play(Bot_Walk);
        walker.MoveFollowPath(target, Speed, arrival);
    }

    public void BotCaptureChiken(Node chick)
    {
        Play(Bot_Walk);
        walker.MoveFollowPath(chick, Speed, CaptureDone);
    }

    public void BotStop() => walker.Stop();

    void CaptureDone()
    {
        BotAutoRun();
        m_IsAutoRun = true;
        m_IsFindBaby = false;
        Manager?.BabyComBackAll();
    }

    protected override void OnUpdate()
    {
        UpdateLayer();
        if (m_IsAutoRun && m_IsFindBaby && m_TransChicken is { } hen && Vector2.Distance(hen.XY, Node.XY) <= m_DisCapture
            && Manager?.GetBaby() is { } chick)
        {
            m_IsAutoRun = false;
            BotCaptureChiken(chick);
            BotStop();
        }
    }
}

/// <summary>
/// Opens the hen's game with a zoom out from half the fitted view, fits the bounds of the follow camera that keeps the hen in
/// view to the screen, and lets the bot laugh as it comes into view and the chicks be heard only on screen.
/// </summary>
public sealed class MN_CameraControll : Component
{
    public const string BotSound = "Laugh-Hihih-Dark-B";

    /// <summary>The shared follow camera on the hen.</summary>
    public CHeroBot_CameraControll follow = null!;

    public bool m_IsZoom;
    public int SpeedZoom = 10;
    public float OrthographicSize = 768;
    public Node? bot;
    public readonly List<MN_Chicken_ChickenBaby> chicks = [];

    Camera camera = null!;
    bool botSeen;
    AudioWorker? laugh;

    public bool p_IsUpdateCamera
    {
        get => follow.p_IsUpdateCamera;
        set => follow.p_IsUpdateCamera = value;
    }

    public static bool IsGreaterFloat(float a, float b, float epsilon) => a - epsilon >= b;

    /// <summary>The follow camera that keeps to a rectangle, held a little above the hen's feet so that she stands in the middle.</summary>
    public static CHeroBot_CameraControll Follower(float left, float right, float bottom, float top, float above) => new()
    {
        p_CameraOffsetY_4_3 = -above,
        p_CameraOffsetY_16_9_And_39_18 = -above,
        NarrowsOnWideScreens = false,
        m_Left = left,
        m_Right = right,
        m_Bottom = bottom,
        m_Top = top,
    };

    /// <summary>Bounds laid out for 16:9 reach a little less far on a wider screen, which shows more of the yard.</summary>
    public void AdaptToAspect(float aspect)
    {
        if (!IsGreaterFloat(aspect, 16f / 9, 0.01f))
            return;
        var k = 16f / 9 / aspect;
        follow.m_Left = k * follow.m_Left - 10;
        follow.m_Right = k * follow.m_Right + 10;
    }

    protected override void OnFirstFrame()
    {
        camera = Camera.Main;
        m_IsZoom = true;
        OrthographicSize = camera.HalfHeight;
        camera.HalfHeight = OrthographicSize / 2;
    }

    protected override void OnLateUpdate()
    {
        if (m_IsZoom)
        {
            if (OrthographicSize > camera.HalfHeight + SpeedZoom)
                camera.HalfHeight += SpeedZoom;
            else
            {
                camera.HalfHeight = OrthographicSize;
                m_IsZoom = false;
            }
        }
        Watch();
    }

    void Watch()
    {
        var view = camera.View;
        foreach (var chick in chicks)
            chick.figure.CuesAreHeard = view.Contains(chick.Node.XY);
        if (bot is null)
            return;
        var seen = view.Contains(bot.XY);
        if (seen && !botSeen && laugh is not { IsPlaying: true })
            laugh = AudioManager.Play(BotSound);
        botSeen = seen;
    }
}
