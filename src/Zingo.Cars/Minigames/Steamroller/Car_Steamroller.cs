using STEAMROLLER = Zingo.Cars.AnimCollection.STEAMROLLER;

namespace Zingo.Cars;

/// <summary>
/// The steamroller, and the manager of its game. After the intro's pan it drives itself onto the new road to the first
/// waypoint, where a bot stands in its way; once that bot has been tapped off the road, a finger held anywhere rolls it
/// on toward the next waypoint, and a lifted one lets it roll 20 units more. At the second waypoint the mixer pours and
/// drives off and two bots wait to be flung; at the third the play is recorded and the end storyboard follows. Whatever
/// it meets on the road, but what is tagged "Item", is flattened in a puff of dust.
/// </summary>
/// <remarks>
/// Its body is kinematic and carries the two wheels on wheel joints, whose motors turn them at the speed it rolls; each
/// physics step it moves toward its stop point by at most the step's share of its speed, landing exactly on it. It
/// arrives at a waypoint when it stands on it, whether or not the slow-down before it was made.
/// </remarks>
public sealed class Car_Steamroller : CarMinigame<Car_Steamroller>
{
    public const string ItemTag = "Item";
    public const float EntrySpeed = 600, DriveSpeed = 300, SlowSpeed = 100, RollOn = 20;

    public static Car_Steamroller? ST_Instance => Instance;

    /// <summary>The hand shows the next move this soon after the steamroller pulls up, and again every <see cref="HintSeconds"/> of waiting.</summary>
    public const float FirstHintSeconds = 0.6f;

    protected override float HintSeconds => 1.6f;

    public SoundSource? p_SoundTut;
    public Node p_PositionStopCamera1 = null!, p_PositionStopCamera2 = null!;
    public Node p_Position3 = null!, p_Position4 = null!, p_Position5 = null!;
    public Node? p_STB_MG, p_Item, p_AgitatorCar;
    public Node? p_Smoke1, p_Smoke2, p_Smoke3, p_Smoke4;
    public float p_DistancePrepareStop = 20, p_DistanceCameraAndCar = 545, p_Speed = DriveSpeed;
    public bool p_Run, p_IsTestMouseClick;

    /// <summary>The sound of a lump flattened.</summary>
    public string? p_CrunchSound;

    public RigView m_SkeletonAnimation = null!;
    public PlayAudioCar? m_PlayAudio;
    public bool m_TestCamera, m_IsConnectCameraAndCar, m_IsPrepareStopCar, m_IsMouseDown;
    public float m_CameraPositionX;
    public int m_IndexSmoke = 1;
    public Vector3 m_PositionCarStop, m_PositionStopCarMedium, m_PositionCar, m_PositonCamera;
    public AgitatorCar_Steamroller? m_AgitatorCar_SteamrollerClass;

    Node camera = null!;
    Body? body;
    bool panStopped;

    /// <summary>The bot of the first waypoint and the two of the second, for the idle hand.</summary>
    public Bots_Steamroller? p_FirstBot;

    public List<BotFly_steamroller> p_FlyingBots = [];

    /// <summary>The friends at the village, who call it on after the intro and cheer when it arrives.</summary>
    public List<RigView> p_Friends = [];

    /// <summary>
    /// Whether the steamroller stands where driving has been allowed and nothing moves it: at a waypoint, or where it rolled
    /// out after a lifted finger, which leaves it running toward where it already stands.
    /// </summary>
    public bool IsWaiting => p_IsTestMouseClick && !m_IsMouseDown && (!p_Run || Node.X == m_PositionCarStop.X);

    protected override void OnRegistered()
    {
        body = Get<Body>();
        m_PlayAudio ??= PlayAudioCar.ST_Instance;
    }

    protected override void SetUp()
    {
        (p_Run, p_IsTestMouseClick, m_TestCamera, m_IsConnectCameraAndCar, m_IsPrepareStopCar, m_IsMouseDown) = (false, false, false, false, false, false);
        m_IndexSmoke = 1;
        camera = Camera.Main.Node;
        m_PositonCamera = camera.Position;
        m_PositionCar = m_PositionCarStop = m_PositionStopCarMedium = p_Position3.Position;
        m_AgitatorCar_SteamrollerClass = p_AgitatorCar?.Get<AgitatorCar_Steamroller>();
    }

    protected override void OnPlay()
    {
        m_CameraPositionX = camera.X;
        if (!m_TestCamera && !panStopped && m_CameraPositionX < p_PositionStopCamera2.X)
        {
            panStopped = true;
            STBMG_Steamroller.ST_SequenceCamera?.Pause();
            Run(WaitForSetStartCar());
            if (p_STB_MG is { } intro)
                intro.IsActive = false;
            if (p_Item is { IsActive: false } item)
                item.IsActive = true;
            foreach (var friend in p_Friends)
                friend.Play(SteamrollerRigs.WaitAnimation, loop: true);
        }
        if (!m_IsConnectCameraAndCar && m_TestCamera && m_CameraPositionX <= Node.X + p_DistanceCameraAndCar)
            m_IsConnectCameraAndCar = true;

        var x = Node.X;
        if (!m_IsPrepareStopCar && x >= m_PositionCarStop.X - p_DistancePrepareStop && x < m_PositionCarStop.X)
        {
            m_IsPrepareStopCar = true;
            ChangeAnim(nameof(STEAMROLLER.Idle), true);
            p_Speed = SlowSpeed;
        }
        if (x == m_PositionCarStop.X && p_Run)
            Arrive(x);

        if (Input.Pressed && p_IsTestMouseClick && !m_IsMouseDown)
        {
            m_IsMouseDown = true;
            m_PositionCarStop = m_PositionStopCarMedium;
            if (Node.X < m_PositionCarStop.X)
                MoveCar(m_PositionCarStop, DriveSpeed);
        }
        if (Input.Released && p_IsTestMouseClick && m_IsMouseDown)
        {
            m_IsMouseDown = false;
            if (Node.X + RollOn < m_PositionStopCarMedium.X)
            {
                m_PositionCarStop = new(Node.X + RollOn, m_PositionCar.Y, m_PositionCar.Z);
                m_PositionCar.X = m_PositionCarStop.X;
            }
            if (m_SkeletonAnimation.Animation == nameof(STEAMROLLER.Run))
                ChangeAnim(nameof(STEAMROLLER.Idle), true);
        }
    }

    void Arrive(float x)
    {
        var waypoint = x == p_Position3.X ? 3 : x == p_Position4.X ? 4 : x == p_Position5.X ? 5 : 0;
        if (waypoint == 0)
            return;
        // A long frame can carry it over the slow-down window; it still pulls up here, and idles.
        if (!m_IsPrepareStopCar && m_SkeletonAnimation.Animation == nameof(STEAMROLLER.Run))
            ChangeAnim(nameof(STEAMROLLER.Idle), true);
        (p_Run, m_IsPrepareStopCar) = (false, false);
        switch (waypoint)
        {
            case 3:
                p_IsTestMouseClick = true;
                p_SoundTut?.Play();
                RestartHint(FirstHintSeconds);
                break;
            case 4:
                m_AgitatorCar_SteamrollerClass?.PlaySoundEngine();
                m_AgitatorCar_SteamrollerClass?.ChangeAnim(nameof(AnimCollection.AGITATOR.DoXiMang), false);
                if (m_SkeletonAnimation.Animation == nameof(STEAMROLLER.Run))
                    ChangeAnim(nameof(STEAMROLLER.Idle), true);
                RestartHint(FirstHintSeconds);
                break;
            default:
                Finish();
                break;
        }
    }

    IEnumerable<Wait> WaitForSetStartCar()
    {
        yield return Wait.EndOfFrame;
        Node.Position = p_PositionStopCamera1.Position with { Y = m_PositionCar.Y, Z = Node.Position.Z };
        MoveCar(p_Position3.Position, EntrySpeed);
        m_TestCamera = true;
    }

    protected override void OnPhysicsStep()
    {
        if (m_IsConnectCameraAndCar && camera.X < 0)
            camera.Position = new(Node.X + p_DistanceCameraAndCar, m_PositonCamera.Y, m_PositonCamera.Z);
        if (p_Run)
        {
            var position = Node.Position;
            var step = p_Speed * Time.Delta;
            var offset = m_PositionCarStop - position with { Z = m_PositionCarStop.Z };
            if (offset.Length() <= step)
            {
                Node.Position = m_PositionCarStop with { Z = position.Z };
                if (body is not null)
                    body.Velocity = Vector2.Zero;
            }
            else
            {
                var velocity = Vector3.Normalize(offset) * p_Speed;
                if (body is not null)
                    body.Velocity = new(velocity.X, velocity.Y);
                else
                    Node.Position = position + velocity * Time.Delta;
            }
        }
        else if (body is not null)
        {
            body.Velocity = Vector2.Zero;
        }
    }

    /// <summary>Plays an animation of the steamroller at the end of the frame, with its engine's sound.</summary>
    public void ChangeAnim(string _Name, bool _Loop) => Run(ChangeAnimRoutine(_Name, _Loop));

    IEnumerable<Wait> ChangeAnimRoutine(string name, bool loop)
    {
        yield return Wait.EndOfFrame;
        m_SkeletonAnimation.Play(name, loop);
        if (m_PlayAudio is { } audio && Enum.TryParse<STEAMROLLER>(name, out var value))
            audio.Play((int)value, CAR_TYPE.STEAMROLLER);
    }

    /// <summary>Drives toward <paramref name="_PositionStop"/> at <paramref name="_Speed"/> units a second.</summary>
    public void MoveCar(Vector3 _PositionStop, float _Speed)
    {
        ChangeAnim(nameof(STEAMROLLER.Run), true);
        m_PositionCarStop = _PositionStop;
        p_Speed = _Speed;
        p_Run = true;
    }

    /// <summary>The next waypoint: driving leads there, and is allowed.</summary>
    public void SetPositionCarStop(Vector3 _PositionStop)
    {
        m_PositionCarStop = m_PositionStopCarMedium = _PositionStop;
        p_IsTestMouseClick = true;
        // A finger that came down on a bot is not holding the steamroller: the next press drives it.
        if (!Input.Held)
            m_IsMouseDown = false;
        RestartHint(FirstHintSeconds);
    }

    /// <summary>Flattens what it meets on the road, but what is tagged "Item", and puts the next puff of dust there.</summary>
    protected override void OnTriggerEntered(Collider other)
    {
        var met = other.Node;
        if (met.Tag == ItemTag || !met.IsActive)
            return;
        met.IsActive = false;
        if (p_CrunchSound is { } crunch)
            AudioManager.Play(crunch);
        if (p_Smoke1 is null || p_Smoke2 is null || p_Smoke3 is null)
            return;
        var (shown, hidden, next) = m_IndexSmoke switch
        {
            1 => (p_Smoke1, p_Smoke3, 2),
            2 => (p_Smoke2, p_Smoke4, 3),
            3 => (p_Smoke3, p_Smoke1, 4),
            _ => (p_Smoke4, p_Smoke2, 1),
        };
        m_IndexSmoke = next;
        SetPositionAndActiveSmoke(shown, hidden, met);
    }

    /// <summary>Puts the first puff at the object and shows it, unless it still shows; hides the second.</summary>
    public static void SetPositionAndActiveSmoke(Node? _Smoke1, Node? _Smoke2, Node _ObjItem)
    {
        if (_Smoke1 is { IsActive: false } puff)
        {
            puff.Position = _ObjItem.Position with { Z = puff.Position.Z };
            puff.IsActive = true;
        }
        if (_Smoke2 is { IsActive: true } old)
            old.IsActive = false;
    }

    /// <summary>How long the friends cheer the steamroller in before the end storyboard.</summary>
    public const float CheerSeconds = 1.5f;

    /// <summary>The end: the play is recorded at once, the friends cheer, and the end storyboard follows.</summary>
    public void Finish()
    {
        foreach (var friend in p_Friends)
            friend.Play(SteamrollerRigs.CheerAnimation, loop: true);
        Finish(CheerSeconds);
    }

    protected override Vector3? HintAt
    {
        get
        {
            if (!m_TestCamera || p_Run || m_IsMouseDown)
                return null;
            if (Node.X == p_Position3.X && p_FirstBot is { m_IsBotClick: false } bot)
                return bot.Node.Position + new Vector3(0, 90, 0);
            return null;
        }
    }

    /// <summary>Where the road lies open ahead, the hand holds the steamroller down.</summary>
    protected override Vector3? HoldAt =>
        m_TestCamera && IsWaiting && !(Node.X == p_Position3.X && p_FirstBot is { m_IsBotClick: false })
            && !(Node.X == p_Position4.X && p_FlyingBots.Any(flying => !flying.IsFlung))
            ? Node.Position + new Vector3(0, 200, 0) : null;

    protected override (Vector3 From, Vector3 To)? FlingAt =>
        m_TestCamera && !p_Run && Node.X == p_Position4.X && p_FlyingBots.FirstOrDefault(flying => !flying.IsFlung && !flying.IsDragged) is { } next
            ? (next.Node.Position + new Vector3(0, 80, 0), next.Node.Position + new Vector3(320, 380, 0))
            : null;
}
