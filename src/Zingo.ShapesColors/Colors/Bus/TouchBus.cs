using Zingo.ShapesColors.Colors.Games;

namespace Zingo.ShapesColors.Colors.Bus;

/// <summary>
/// A door of the bus depot with its lamp and the bus behind it. Any touch stops the running light. A wrong door rolls up
/// on an empty garage, its lamp blinks and shows a red cross; behind the right one the bus rolls out towards the child,
/// grows, bounces with a honk, and the story of the bus follows.
/// </summary>
public sealed class TouchBus : TouchColor
{
    public const string ShutterSound = "Shutter-Roll", HonkSound = "Bus-Honk", BackCarSound = "Back-car", WrongSound = "Wrong",
        LightOff = "Light_Off";

    const float WrongLight = 0.75f, ComeOut = 0.5f, Grow = 1.2f, FunSeconds = 3.7f, SecondBackCar = 0.2f;

    static readonly Vector3 Centre = new(0, -500, 0);

    public BusGame m_BusGame = null!;
    public RigView m_AnimationDoor = null!, m_AnimationLight = null!, m_AnimationBus = null!;
    public Movement busMovement = null!;
    public Node m_BGMiniGame = null!;
    public BusMove m_BusMoveStory = null!;
    public float moveSpeed = 400, lightSpeed = 1.5f;
    public SoundSource m_audioCarMoving = null!;
    public AutoPlaySound m_audioBGStory = null!;

    protected override void Begin()
    {
        m_AnimationBus.Node.IsActive = false;
        m_AnimationDoor.Completed += play =>
        {
            if (play.Name != nameof(DOOR_ANIM.Door_Open))
                return;
            if (IsRight)
                Opened();
            else
                AudioManager.Play(WrongSound);
        };
        m_BusMoveStory.OnEnd += RaiseEnd;
    }

    protected override void OnSignal(int count)
    {
        if (count != 2)
            return;
        if (IsRight)
            m_AnimationDoor.IsEnabled = m_AnimationLight.IsEnabled = false;
        else
            Node.IsActive = false;
    }

    /// <summary>Any press on a door stops the running light, whether the door can be touched or not.</summary>
    protected override void Pressed() => m_BusGame.StopAnimLight();

    protected override void Touched()
    {
        m_isTouchable = false;
        m_AnimationDoor.Play(nameof(DOOR_ANIM.Door_Open));
        if (IsRight)
        {
            m_AnimationBus.Node.Position = Node.Position;
            m_AnimationBus.Node.IsActive = true;
            ColorSound.Say(Asked);
            m_AnimationLight.Play(nameof(LIGHT_ANIM.Light_DenSang), loop: true);
            m_AnimationLight.TimeScale = lightSpeed;
        }
        else
        {
            ColorSound.Hush();
            m_AnimationLight.Play(nameof(LIGHT_ANIM.Light_DenSang), loop: true);
            m_AnimationLight.TimeScale = 1;
            TurnOffLightDelay(WrongLight);
        }
    }

    /// <summary>The lamp blinks once, as the running light passes.</summary>
    public void TurnOnLight()
    {
        m_AnimationLight.TimeScale = 1;
        m_AnimationLight.Play(nameof(LIGHT_ANIM.Light_DenSang));
    }

    public void TurnOffLightDelay(float delay) => After(delay, () =>
    {
        m_AnimationLight.Clear();
        m_AnimationLight.Play(nameof(LIGHT_ANIM.Light_Wrong));
    });

    void Opened()
    {
        m_AnimationBus.Order = m_AnimationDoor.Order + 1;
        (busMovement.p_moveDir, busMovement.p_autoMode) = (Movement.DIRECTION.DOWN, true);
        m_AnimationLight.Play(nameof(LIGHT_ANIM.Light_Open));
        m_AnimationLight.TimeScale = 1;
        RaiseFinish();
        Run(DelayStoryBoard(busMovement));
        m_audioCarMoving.Play();
        AudioManager.Play(BackCarSound);
        After(SecondBackCar, () => AudioManager.Play(BackCarSound));
    }

    IEnumerable<Wait> DelayStoryBoard(Movement movement)
    {
        var bus = m_AnimationBus.Node;
        var step = bus.LocalScale / 200;
        var target = bus.LocalScale * Grow;
        yield return Wait.Seconds(ComeOut);
        movement.p_autoMode = false;
        while (true)
        {
            bus.Position = Towards(bus.Position, Centre, moveSpeed * PhysicsStep);
            if (bus.LocalScale.X < target.X)
                bus.LocalScale += step;
            if (Vector3.Distance(bus.Position, Centre) < 2)
                break;
            yield return Wait.EndOfFrame;
        }
        m_audioCarMoving.Stop();
        m_AnimationBus.Play(nameof(BUS_ANIM.Bus_Fun));
        ColorSound.Say(Asked);
        yield return Wait.Seconds(FunSeconds);
        RaiseFinish();
        m_BGMiniGame.IsActive = false;
        m_AnimationDoor.Node.IsActive = false;
        bus.IsActive = false;
        m_BusMoveStory.Node.IsActive = true;
        m_audioBGStory.PlaySound(0);
    }
}

/// <summary>The bus game: six doors of the depot in a row, and a light that runs along their lamps until the first touch.</summary>
public sealed class BusGame : MiniGameBase
{
    const float LightStep = 0.1f;

    public bool stopLight;

    protected override ITEMCOLOR Item => ITEMCOLOR.BUS;

    protected override GAMECOLOR DefaultColor => GAMECOLOR.ORANGE;

    protected override IReadOnlyList<Vector2> Positions { get; } =
        [new(-850, -100), new(-522, -100), new(-195, -100), new(140, -100), new(490, -100), new(840, -100)];

    protected override void Layer(ObjectColor candidate, int slot) => candidate.Require<TouchBus>().m_AnimationLight.Order = slot - 10;

    protected override void SetUp()
    {
        base.SetUp();
        Run(Light());
    }

    /// <summary>Whether the running light still runs.</summary>
    public bool IsLightRunning => !stopLight;

    IEnumerable<Wait> Light()
    {
        var slot = 0;
        while (true)
        {
            m_listObject[slot].Require<TouchBus>().TurnOnLight();
            slot = (slot + 1) % Slots;
            yield return Wait.Seconds(LightStep);
            if (stopLight)
                yield break;
        }
    }

    public void StopAnimLight() => stopLight = true;
}
