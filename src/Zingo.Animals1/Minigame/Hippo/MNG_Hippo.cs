namespace Zingo.Animals1;

/// <summary>
/// The hippo's ferry game, on the hippo. Once the mouse, the chicken and the squirrel sit on its back, the hippo swims
/// to the far bank with the camera panning along; there each is taken ashore, and when all three are, the hippo cheers
/// and at the end of its cheer the story follows. After seven seconds without a touch the hand taps the next animal that
/// may move, and while they board, a marker of its kind blinks on its seat.
/// </summary>
/// <remarks>
/// Order of events: three boardings, the crossing (one step a physics step, no touches counted), the end of the crossing
/// (<see cref="OnSwimmingComplete"/>, which makes the passengers touchable again), three landings, the cheer.
/// </remarks>
public sealed class MNG_Hippo : PackMinigameManager
{
    /// <summary>What the hippo plays.</summary>
    public enum ANIM_NAME
    {
        PombyAnimal_ATV_Swim = 0,
        PombyAnimal_ATV_VuiMung = 1,
        PombyAnimal_ATV_Wait = 2,
    }

    public const string ChickSound = "Chick-Chirp-Sad", SquirrelSound = "Squirrel-3-Squeak";

    /// <summary>The crossing's pace for hippo and camera, how far the camera pans, and how near counts as there.</summary>
    public const float Pace = 500, CameraPan = 1700, Arrived = 1;

    /// <summary>The hand's tap above a passenger, the marker's blink step and how long it blinks.</summary>
    public const float HandAbove = 50, BlinkStep = 0.2f;

    /// <summary>How often the marker switches in its three seconds, starting and ending shown.</summary>
    public const int BlinkSwitches = 15;

    public float _time_free_user_animals_ = 7;
    public Collider m_box2D = null!, m_boxLand = null!;
    public RigView m_SkeletonAnim = null!;
    public MNG_Hippo_Animals m_Chicken = null!, m_Mouse = null!, m_Squirrel = null!;
    public List<AnimalType> hints = [];
    public Node m_destination = null!;
    public Node m_ChickenPosition = null!, m_mousePosition = null!, m_SquirrelPosition = null!;
    public Node m_landChickPos = null!, m_landMousePos = null!, m_landSquirrelPos = null!;
    public Hand_Tutorial m_HandTutorial = null!;

    readonly Timer m_fCountTimeFreeUserAnimals = new();
    int m_nCountMove;
    bool m_isWatingAnimals = true, m_CanCountAnimals;
    Routine? blink;

    public event Action? OnSwimmingComplete;

    public bool IsWaitingAnimals => m_isWatingAnimals;

    public bool IsCrossing => !m_CanCountAnimals;

    MNG_Hippo_Animals[] Passengers => [m_Mouse, m_Chicken, m_Squirrel];

    protected override void SetUp()
    {
        base.SetUp();
        m_fCountTimeFreeUserAnimals.SetCountDown(_time_free_user_animals_);
        m_box2D.IsEnabled = true;
        m_CanCountAnimals = true;
        GameUtils.DeactiveAll(hints);
        ProcessSpine();
    }

    public void ProcessSpine() => m_SkeletonAnim.Completed += OnAnimComplete;

    protected override void OnUpdate()
    {
        if (!m_CanCountAnimals)
            return;
        if (Input.Pressed)
        {
            m_fCountTimeFreeUserAnimals.SetCountDown(_time_free_user_animals_);
            m_HandTutorial.ForceStop();
            HideHint();
        }
        if (!m_fCountTimeFreeUserAnimals.TickEvery(_time_free_user_animals_))
            return;
        if (Passengers.FirstOrDefault(passenger => passenger.CanTouch) is not { } next)
            return;
        var above = next.Node.Position + new Vector3(0, HandAbove, 0);
        m_HandTutorial.Touch(above, above);
        if (m_isWatingAnimals)
            ShowHint(next.animal);
    }

    /// <summary>Blinks the marker of the animal's kind for three seconds.</summary>
    public void ShowHint(ANIMAL animalType)
    {
        if (hints.FirstOrDefault(hint => hint.animal == animalType) is not { } marker)
            return;
        blink?.Stop();
        blink = Run(Blink(marker.Node));
    }

    static IEnumerable<Wait> Blink(Node marker)
    {
        for (var step = 0; step < BlinkSwitches; step++)
        {
            marker.IsActive = step % 2 == 0;
            yield return Wait.Seconds(BlinkStep);
        }
        marker.IsActive = false;
    }

    public void HideHint()
    {
        blink?.Stop();
        blink = null;
        GameUtils.DeactiveAll(hints);
    }

    /// <summary>One passenger has moved: the third boarding starts the crossing, the third landing the cheer.</summary>
    public void CheckMoveDone()
    {
        if (++m_nCountMove != 3)
            return;
        if (m_isWatingAnimals)
        {
            m_nCountMove = 0;
            HideHint();
            Run(Swimming());
        }
        else
            PlayAnimHappy();
    }

    IEnumerable<Wait> Swimming()
    {
        m_CanCountAnimals = false;
        var camera = Camera.Main.Node;
        var target = camera.Position + new Vector3(CameraPan, 0, 0);
        PlayAnimSwim();
        while (true)
        {
            var step = Pace * Time.PhysicsStep;
            Node.Position = Vector3.MoveTowards(Node.Position, m_destination.Position, step);
            camera.Position = Vector3.MoveTowards(camera.Position, target, step);
            var arrived = Vector3.Distance(Node.Position, m_destination.Position) < Arrived;
            yield return Wait.PhysicsStep;
            if (arrived)
                break;
        }
        m_box2D.IsEnabled = false;
        m_CanCountAnimals = true;
        PlayAnimWait();
        OnSwimmingComplete?.Invoke();
        m_isWatingAnimals = false;
    }

    public void PlayAnimSwim() => m_SkeletonAnim.Play(nameof(ANIM_NAME.PombyAnimal_ATV_Swim), loop: true);

    public void PlayAnimWait() => m_SkeletonAnim.Play(nameof(ANIM_NAME.PombyAnimal_ATV_Wait), loop: true);

    public void PlayAnimHappy()
    {
        m_SkeletonAnim.Clear();
        m_SkeletonAnim.Play(nameof(ANIM_NAME.PombyAnimal_ATV_VuiMung));
    }

    void OnAnimComplete(RigPlay play)
    {
        if (m_SkeletonAnim.Animation == nameof(ANIM_NAME.PombyAnimal_ATV_VuiMung))
            ChangeScene();
    }
}
