namespace Zingo.Fruits;

/// <summary>
/// A woodpecker of the bird round: it flies in to its perch, ever faster, lands and pecks at the tree; the resting hand
/// chases it, and it flies off to the far side.
/// </summary>
public sealed class Bird : Component
{
    public enum ANIM_BIRD { PombyFruits_TakeCare_Chim_Bay, PombyFruits_TakeCare_Chim_BiDuoi, PombyFruits_TakeCare_Chim_DapXuong, PombyFruits_TakeCare_Chim_GoGo }

    public const float PeckSoundEvery = 3, AwaySpeed = 700, ChasedSeconds = 1;

    /// <summary>
    /// The world units of the flight in that count for one of its length a second: the bird has closed in when the
    /// share of its journey reaches a fifth, about two and a half seconds after it set off from the edge of the screen.
    /// </summary>
    public const float JourneyPace = 96;
    static readonly Vector3 m_vitribaydi1 = new(2000, 571, 0), m_vitribaydi2 = new(-2000, 571, 0);

    public bool p_Chimbay;
    public Vector3 p_Position;
    public int p_IdBird = 1;
    public SpineControll m_AnimControll = null!;

    float m_journeyLength, m_StartTime;
    readonly Timer m_TimerTestPlaySoundHappy = new();
    bool m_ChimBay, m_Vacham, m_chimbitat, m_Chimbaydi, m_IsUpdateSoundHappy;

    public bool p_IsTutorial { get; private set; }

    public bool p_IsActive { get; private set; }

    public void ChangeAnim(ANIM_BIRD anim, bool loop) => Run(Routine.Call(Wait.EndOfFrame, () => m_AnimControll.ChangeAnim(anim.ToString(), loop)));

    public static void EndMNBird() => ManagerTakecare.Instan?.EndTakecare();

    /// <summary>The happy pecking sounds at once and then every <see cref="PeckSoundEvery"/> seconds.</summary>
    public void StartPlaySoundBirdHappy()
    {
        m_IsUpdateSoundHappy = true;
        m_TimerTestPlaySoundHappy.SetCountDown(0);
    }

    public void StopPlaySoundBirdHappy() => m_IsUpdateSoundHappy = false;

    /// <summary>Starts the flight in, as the manager sets it going.</summary>
    public void Begin()
    {
        (p_IsActive, m_Vacham, m_chimbitat, m_Chimbaydi, p_IsTutorial) = (false, false, false, false, false);
        m_journeyLength = Vector3.Distance(Node.Position, p_Position);
        m_StartTime = Time.Now;
        m_ChimBay = p_Chimbay;
        m_IsUpdateSoundHappy = false;
        ChangeAnim(ANIM_BIRD.PombyFruits_TakeCare_Chim_Bay, true);
    }

    protected override void OnTriggerStayed(Collider other) => Catch(other);

    protected override void OnTriggerEntered(Collider other) => Catch(other);

    protected override void OnUpdate()
    {
        if (m_ChimBay)
            FlyIn();
        if (m_Vacham && !m_Chimbaydi && !m_chimbitat && ManagerTakecare.Instan is { tp_SumBird: > 0 } manager)
            Chased(manager);
        if (m_Chimbaydi)
            FlyAway();
        if (!m_IsUpdateSoundHappy)
            return;
        if (!m_TimerTestPlaySoundHappy.TickEvery(PeckSoundEvery))
            return;
        ManagerTakecare.PlayAudioWoodpeckerHappy();
    }

    void FlyIn()
    {
        var fraction = (Time.Now - m_StartTime) * JourneyPace / Math.Max(m_journeyLength, 1);
        if (MathF.Abs(Node.X - p_Position.X) < 1)
        {
            m_ChimBay = false;
            ChangeAnim(ANIM_BIRD.PombyFruits_TakeCare_Chim_DapXuong, false);
            Run(Routine.Call(Wait.Frame, () => m_AnimControll.p_Action += Landed));
            return;
        }
        Node.Position = Vector3.Lerp(Node.Position, p_Position, Math.Clamp(fraction * 5, 0, 1));
    }

    void Landed(string _)
    {
        m_AnimControll.p_Action -= Landed;
        if (m_Chimbaydi)
            return;
        p_IsTutorial = true;
        ManagerTakecare.Instan?.StartCheckTutorial();
        ChangeAnim(ANIM_BIRD.PombyFruits_TakeCare_Chim_GoGo, true);
        StartPlaySoundBirdHappy();
    }

    void Chased(ManagerTakecare manager)
    {
        ChangeAnim(ANIM_BIRD.PombyFruits_TakeCare_Chim_BiDuoi, false);
        After(ChasedSeconds, () =>
        {
            p_IsTutorial = false;
            m_Chimbaydi = true;
            ChangeAnim(ANIM_BIRD.PombyFruits_TakeCare_Chim_Bay, true);
        });
        m_IsUpdateSoundHappy = false;
        ManagerTakecare.PlayAudioWoodpeckerScareHight();
        (m_chimbitat, m_ChimBay) = (true, false);
        Node.Position += new Vector3(-100, 100, 0);
        if (--manager.tp_SumBird == 0)
            EndMNBird();
    }

    void FlyAway()
    {
        var exit = p_IdBird == 1 ? m_vitribaydi1 : m_vitribaydi2;
        Node.Position = Vector3.MoveTowards(Node.Position, exit with { Z = Node.Position.Z }, AwaySpeed * Time.Delta);
        if (MathF.Abs(Node.X - exit.X) < 5)
        {
            Node.IsActive = false;
            m_Chimbaydi = false;
        }
    }

    void Catch(Collider other)
    {
        if (p_IsActive || other.Node.Name != HandInsectCtr.NodeName || HandInsectCtr.ST_Instance is not { } hand || !hand.ActiveCheckTrigger())
            return;
        p_IsActive = true;
        ManagerTakecare.Instan?.WaitCallAction(Insect.CatchDelay, () => m_Vacham = true);
        hand.ActiveHand();
    }
}
