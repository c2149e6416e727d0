namespace Zingo.Cars;

/// <summary>
/// The jeep, a body on two motorised wheels: while a finger is down anywhere its wheels drive it right, and when it is
/// lifted they are let go and the jeep rolls out. A jeep that makes no headway for half a second of a held finger gets
/// a boost, stronger torque on both wheels and a studded back tyre, until the end of that second. About once a second
/// the back wheel's spin decides whether mud sprays from the wheels. The camera follows up to its stop point; past the
/// finish line the game ends.
/// </summary>
/// <remarks>
/// Order of a frame: the camera, the finish test, the two spray checks, then the press and the release. Each physics
/// step then counts the second, tests for the boost and sets the motors.
/// </remarks>
public sealed class JeepCarControl : Component
{
    public const int DefaultSpeed = 15000, DefaultTorque = 100000, BoostTorque = 370000, BoostFrontTorque = 100000;

    const float Second = 1, HeadwayTestAfter = 0.5f, LeastHeadway = 20, SprayingSpin = 150;

    public STB_Loader? p_sLoader;
    public bool p_Way1;
    public WheelJoint p_BackWhellJoint = null!, p_FrontWhellJoint = null!;
    public Node? p_MireWhellBack, p_MireWhellFront;
    public Node p_WheelBack = null!;
    public Node p_Camara = null!;
    public Node p_PositionEndCamera = null!, p_PositionLoadScence = null!;
    public Node? p_Pomby;
    public Camera? P_MainCamera;
    public int p_SpeedCar = DefaultSpeed, p_maxMotorTorque = DefaultTorque, p_maxMotorTorque2;

    /// <summary>
    /// How much larger than its usual size the jeep is drawn, its wheels with it: the motors' torque grows as much, so that
    /// a larger wheel pushes the jeep up the hills as hard as the usual one does.
    /// </summary>
    public float p_torqueScale = 1;
    public float m_Movement, m_DistanceCamareAndCar, m_Timer, m_PosTimer1, m_PosTimer2;
    public float m_AnglesWheelBack, m_AnglesWheelFront, m_TimerAnglesWheelFront, m_TimerAnglesWheelBack, m_PositionXStartCar, m_Distance;
    public Vector3 m_PositionCamera, m_PosCam = new(0, 0, -10);
    public int m_count;
    public bool m_SetSpeed, m_IsClick, m_isLoadingScene;
    public SetAnimPombyDriverCar? m_PombyDriverCarClass;
    public Collider? m_PolygonWheel;

    bool finished;

    protected override void OnCreated()
    {
        m_PombyDriverCarClass = p_Pomby?.Get<SetAnimPombyDriverCar>();
        m_PolygonWheel = p_WheelBack.Get<HitPolygon>();
    }

    protected override void OnFirstFrame()
    {
        m_PositionCamera = p_Camara.Position;
        m_DistanceCamareAndCar = p_Camara.X - Node.X;
        (m_count, m_Timer, m_TimerAnglesWheelBack, m_TimerAnglesWheelFront) = (0, 0, 0, 0);
        (m_SetSpeed, m_isLoadingScene) = (false, false);
        m_PosCam = new(0, 0, -10);
        m_PosTimer1 = Node.X;
    }

    protected override void OnUpdate()
    {
        // Past the line the camera stays where the end storyboard is shown, however far the jeep rolls on.
        if (!finished && p_Camara.X < p_PositionEndCamera.X)
            p_Camara.Position = new(Node.X + m_DistanceCamareAndCar, m_PositionCamera.Y, m_PositionCamera.Z);
        CheckLoadScence();
        m_AnglesWheelBack = Spray(ref m_TimerAnglesWheelFront, m_AnglesWheelBack, p_MireWhellFront, samplesStart: true);
        m_AnglesWheelFront = Spray(ref m_TimerAnglesWheelBack, m_AnglesWheelFront, p_MireWhellBack, samplesStart: false);
        if (PlayTouch.Pressed)
        {
            m_IsClick = true;
            m_count++;
            m_Movement = -p_SpeedCar;
            m_PombyDriverCarClass?.ChangeAnimPombyDriverRun();
        }
        if (Input.Released && m_IsClick)
        {
            (m_Timer, m_Movement, m_IsClick) = (0, 0, false);
            (p_BackWhellJoint.UsesMotor, p_FrontWhellJoint.UsesMotor) = (false, false);
            m_PombyDriverCarClass?.ChangeAnimPombyDriverStop();
        }
    }

    /// <summary>
    /// One spray check: at the start of its second it samples the back wheel's turn (and, for the first check, the
    /// jeep's x); once the second is over, a spin of more than 150 degrees with headway shows the spray, and a spin of
    /// 150 or less hides it.
    /// </summary>
    float Spray(ref float timer, float sampled, Node? spray, bool samplesStart)
    {
        var angle = p_WheelBack.EulerAngles.Z;
        if (timer == 0)
        {
            sampled = angle;
            if (samplesStart)
                m_PositionXStartCar = Node.X;
        }
        if (timer > Second)
        {
            var spin = MathF.Abs(angle - sampled);
            if (samplesStart)
                m_Distance = Node.X - m_PositionXStartCar;
            if (spray is not null)
            {
                if (spin > SprayingSpin)
                {
                    if (!spray.IsActive && m_Distance > 0)
                        spray.IsActive = true;
                }
                else if (spray.IsActive)
                {
                    spray.IsActive = false;
                }
            }
            timer = 0;
        }
        else
        {
            timer += Time.Delta;
        }
        return sampled;
    }

    protected override void OnPhysicsStep()
    {
        m_Timer += Time.Delta;
        if (m_Timer > Second)
        {
            (m_count, m_Timer, m_SetSpeed, m_PosTimer1) = (0, 0, false, Node.X);
            (p_maxMotorTorque, p_maxMotorTorque2) = (DefaultTorque, 0);
            if (m_PolygonWheel is { IsEnabled: true } studs)
                studs.IsEnabled = false;
        }
        else if (p_Way1)
        {
            if (m_count >= 2)
                SpeedUp();
        }
        else if (m_Timer > HeadwayTestAfter && !m_SetSpeed && m_IsClick)
        {
            m_SetSpeed = true;
            m_PosTimer2 = Node.X;
            if (m_PosTimer2 < m_PosTimer1 + LeastHeadway)
                SpeedUp();
        }
        var driving = m_Movement != 0;
        (p_BackWhellJoint.UsesMotor, p_FrontWhellJoint.UsesMotor) = (driving, driving);
        if (!driving)
            return;
        (p_BackWhellJoint.MotorSpeed, p_BackWhellJoint.MaxMotorTorque) = (m_Movement, p_maxMotorTorque * p_torqueScale);
        (p_FrontWhellJoint.MotorSpeed, p_FrontWhellJoint.MaxMotorTorque) = (m_Movement, p_maxMotorTorque2 * p_torqueScale);
    }

    /// <summary>The boost, until the next one-second reset: both wheels pull harder and the back tyre grips with its studs.</summary>
    public void SpeedUp()
    {
        (p_maxMotorTorque, p_maxMotorTorque2) = (BoostTorque, BoostFrontTorque);
        if (m_PolygonWheel is { IsEnabled: false } studs)
            studs.IsEnabled = true;
    }

    public void CheckLoadScence()
    {
        if (Node.X <= p_PositionLoadScence.X || finished)
            return;
        // The jeep is part of the game that the storyboard hides; without it, this would run again every frame.
        finished = true;
        if (P_MainCamera is { } camera)
            camera.Node.Position = m_PosCam;
        if (MinigameJeep.Instance is { } manager)
            manager.CrossedTheLine();
        m_isLoadingScene = true;
    }
}
