namespace Zingo.Cars;

/// <summary>The decoration of one vehicle and driver: the eight pictures of its parts, by name.</summary>
public sealed class CarDecorTexture
{
    public CHARACTER_ENUM p_NamePomby;
    public CAR_TYPE p_NameCar;
    public List<string> p_CarPartName = [.. DecorParts.PictureNames];
    public Node? p_CarSample;

    /// <summary>The record's folder: "QUAF_POLICE_CAR".</summary>
    public string Folder => $"{p_NamePomby}_{p_NameCar}";
}

/// <summary>
/// The decoration scene's manager. Six buttons, two for each of wheels, upper-and-under parts and body, put their look on
/// the vehicle: the chosen part flies from its button onto the vehicle, growing, and gives a little pulse; the part it
/// replaces flies back to its own button, shrinking, and goes. Once each category has been used the driver cheers and the
/// save works, until the next tap and for as long as a part moves.
/// </summary>
/// <remarks>
/// A tap while a part flies in or pulses is ignored and not counted, but keeps the save waiting until the next pulse has
/// ended. The steamroller and the garbage truck, which all their drivers share, show a driver drawn afresh, one other than
/// the driver of the vehicle's last picture where that can be.
/// </remarks>
public sealed class DecorManager : Component
{
    public const int Speed = 1400;
    public const float PulseGrowth = 0.03f;

    static readonly Slot<DecorManager?> instance = new();
    static readonly Slot<string> nameCar = new(), namePomby = new();

    public static DecorManager? ST_Instance => instance.Value;

    public static string ST_NameCar { get => nameCar.Value ?? ""; set => nameCar.Value = value; }

    public static string ST_NamePomby { get => namePomby.Value ?? ""; set => namePomby.Value = value; }

    public CAR_TYPE CarType;
    public CHARACTER_ENUM PombyType;

    /// <summary>The driver the scene was built for; <see cref="CHARACTER_ENUM.NONE"/> draws one on the first frame.</summary>
    public CHARACTER_ENUM p_shownDriver = CHARACTER_ENUM.NONE;

    public Node? p_BtnSaveCar;
    public Node? p_Wheel, p_Wheel2, p_Wheel_1, p_Wheel_2, p_Wheel_3, p_Wheel2_1, p_Wheel2_2, p_Wheel2_3;
    public Node? p_UpperAndUnder1, p_UpperAndUnder2, p_UpperPartCar, p_UnderPartCar, p_UpperPartCar2, p_UnderPartCar2;
    public Node? p_VehicleBody, p_VehicleBody2;
    public Node? p_BackgroundPicture;
    public List<Node> p_BtnDecor = [];

    /// <summary>The drivers in the order Quaf, Zud, Wendra, Pirro, Yorv; the turn's is shown.</summary>
    public List<Node> p_ListPomby = [];

    public List<CarDecorTexture> p_ListTextureDecor = [];
    public bool p_Making1 = true;
    public bool p_IsSave = true;
    public int p_SpeedMovePartCarEffect = Speed;
    public float p_SpeedScaleEffect = PulseGrowth;
    public int p_CountClick;
    public string? p_AudioDecorCar = "Decor-Fly";

    public CarDecorTexture m_CarDecor = new();
    public int m_IndexSnapshot;
    public Node? m_CarSample, m_Pomby;
    public bool m_IsClickBtnwheel, m_IsClickBody, m_IsClickPart;
    public Color m_ColorCar;

    Node? moveIn, moveOut, pulsing;
    Vector3 inFrom, inTo, outFrom, outTo, inScale, outScale, pulseScale;
    float inDistance, outDistance, m_TimerEnlargement, m_TimerAbatement;
    bool m_IsMovePartCarEnlargement, m_IsEnlargementPartCar, m_IsMovePartCarAbatement;

    /// <summary>Whether a part flies or pulses now.</summary>
    public bool IsMoving => m_IsMovePartCarEnlargement || m_IsEnlargementPartCar || m_IsMovePartCarAbatement;

    /// <summary>The part objects whose looks a picture keeps, in order.</summary>
    public IEnumerable<Node?> PartObjects =>
        [p_Wheel_1, p_Wheel_2, p_Wheel_3, p_Wheel2_1, p_Wheel2_2, p_Wheel2_3, p_UnderPartCar, p_UnderPartCar2, p_VehicleBody, p_VehicleBody2, p_UpperPartCar, p_UpperPartCar2];

    protected override void OnCreated() => instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    /// <summary>The driver the scene shows, drawn on its first frame: for a shared vehicle, one other than the last pictured.</summary>
    public static CHARACTER_ENUM DriverFor(CAR_TYPE car, CHARACTER_ENUM turn)
    {
        if (car is not (CAR_TYPE.STEAMROLLER or CAR_TYPE.GARBAGE_TRUCK))
            return turn;
        return Enum.Parse<CHARACTER_ENUM>(GetRandomPomby(car));
    }

    public static string GetRandomPomby(CAR_TYPE car)
    {
        var stored = Prefs.GetString(UserCache.AlbumKey(car)) ?? "";
        CHARACTER_ENUM[] candidates = car == CAR_TYPE.STEAMROLLER
            ? [CHARACTER_ENUM.YORV, CHARACTER_ENUM.PIRRO, CHARACTER_ENUM.ZUD]
            : [CHARACTER_ENUM.YORV, CHARACTER_ENUM.PIRRO, CHARACTER_ENUM.WENDRA];
        var kept = candidates.Where(driver => driver.ToString() != stored).ToList();
        return kept[Rand.Range(0, kept.Count)].ToString();
    }

    /// <summary>The background of a vehicle's pictures.</summary>
    public static Color GetColorBG(CAR_TYPE car) => Vehicles.GetColorBG(car);

    protected override void OnFirstFrame()
    {
        var manager = GameManager.Instance;
        (CarType, PombyType) = (manager.CarType, manager.CharacterName);
        ST_NameCar = CarType.ToString();
        ST_NamePomby = (p_shownDriver != CHARACTER_ENUM.NONE ? p_shownDriver : DriverFor(CarType, PombyType)).ToString();
        m_CarDecor = p_ListTextureDecor.FirstOrDefault(record => record.p_NamePomby.ToString() == ST_NamePomby && record.p_NameCar.ToString() == ST_NameCar) ?? m_CarDecor;
        p_IsSave = true;
        (m_IsMovePartCarEnlargement, m_IsEnlargementPartCar, m_IsMovePartCarAbatement) = (false, false, false);
        (m_TimerEnlargement, m_TimerAbatement, p_CountClick) = (0, 0, 0);
        SetupDecor();
        p_SpeedMovePartCarEffect = Speed;
        p_SpeedScaleEffect = PulseGrowth;
        manager.p_IndexSnapshot = m_IndexSnapshot;
        var index = ST_NamePomby switch
        {
            nameof(CHARACTER_ENUM.QUAF) => 0,
            nameof(CHARACTER_ENUM.ZUD) => 1,
            nameof(CHARACTER_ENUM.WENDRA) => 2,
            nameof(CHARACTER_ENUM.PIRRO) => 3,
            nameof(CHARACTER_ENUM.YORV) => 4,
            _ => 0,
        };
        if (index < p_ListPomby.Count)
        {
            m_Pomby = p_ListPomby[index];
            m_Pomby.IsActive = true;
        }
        m_CarSample = m_CarDecor.p_CarSample;
        if (m_CarSample is { } sample)
        {
            sample.IsActive = true;
            foreach (var child in sample.Children)
                child.IsActive = true;
        }
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
    }

    /// <summary>The vehicle's own settings: its wheels, its hidden parts, its colours and its album page.</summary>
    void SetupDecor()
    {
        if ((int)CarType is not (>= 0 and < 12))
        {
            Camera.Main?.Background = Color.FromBytes(180, 132, 211);
            return;
        }
        var vehicle = Vehicles.Of(CarType);
        m_IndexSnapshot = vehicle.AlbumPage;
        if (CarType is CAR_TYPE.FIRE_TRUCK or CAR_TYPE.GARBAGE_TRUCK or CAR_TYPE.AGITATOR_TRUCK)
        {
            p_UnderPartCar?.IsActive = false;
            p_UnderPartCar2?.IsActive = false;
        }
        if (CarType == CAR_TYPE.SCHOOL_BUS && ST_NamePomby == nameof(CHARACTER_ENUM.ZUD))
            p_UnderPartCar2?.IsActive = false;
        p_BtnSaveCar?.Tint(vehicle.SaveButton);
        m_ColorCar = vehicle.Background;
        Camera.Main?.Background = m_ColorCar;
        p_BackgroundPicture?.Tint(m_ColorCar);
    }

    public void OnClickButton1() => Decorate(p_Wheel, p_Wheel2, 0, 1, ref m_IsClickBtnwheel);

    public void OnClickButton2() => Decorate(p_Wheel2, p_Wheel, 1, 0, ref m_IsClickBtnwheel);

    public void OnClickButton3() => Decorate(p_UpperAndUnder1, p_UpperAndUnder2, 2, 3, ref m_IsClickPart);

    public void OnClickButton4() => Decorate(p_UpperAndUnder2, p_UpperAndUnder1, 3, 2, ref m_IsClickPart);

    public void OnClickButton5() => Decorate(p_VehicleBody2, p_VehicleBody, 4, 5, ref m_IsClickBody);

    public void OnClickButton6() => Decorate(p_VehicleBody, p_VehicleBody2, 5, 4, ref m_IsClickBody);

    void Decorate(Node? shown, Node? hidden, int from, int to, ref bool counted)
    {
        if (!m_IsMovePartCarEnlargement && !m_IsEnlargementPartCar && !counted)
        {
            counted = true;
            p_CountClick++;
        }
        if (p_CountClick == 3 && m_Pomby?.Get<CharacterDecor>() is { } driver)
        {
            driver.Cheer();
            p_CountClick = 4;
        }
        p_IsSave = true;
        if (SaveCarDecor.ST_IsSnapshot)
            return;
        if (m_CarSample is { IsActive: true } sample)
            sample.IsActive = false;
        if (shown is null || hidden is null)
            return;
        if (!p_Making1)
        {
            if (m_IsEnlargementPartCar)
                return;
            Pulse(shown);
            hidden.IsActive = false;
            return;
        }
        if (m_IsMovePartCarEnlargement || m_IsEnlargementPartCar)
            return;
        if (p_AudioDecorCar is { } sound)
            AudioManager.Play(sound);
        if (from < p_BtnDecor.Count)
        {
            if (shown.IsActive)
                Pulse(shown);
            else
                FlyIn(shown, p_BtnDecor[from].Position, shown.Position);
        }
        if (to < p_BtnDecor.Count && !m_IsMovePartCarAbatement && hidden.IsActive)
            FlyOut(hidden, hidden.Position, p_BtnDecor[to].Position);
    }

    void FlyIn(Node part, Vector3 from, Vector3 to)
    {
        (moveIn, inFrom, inTo, inDistance) = (part, from, to, Vector3.Distance(from, to));
        part.Position = from;
        inScale = part.LocalScale;
        part.IsActive = true;
        m_IsMovePartCarEnlargement = true;
    }

    void Pulse(Node part)
    {
        m_TimerEnlargement = 0;
        pulsing = part;
        m_IsEnlargementPartCar = true;
        part.IsActive = true;
        pulseScale = part.LocalScale;
    }

    void FlyOut(Node part, Vector3 from, Vector3 to)
    {
        (moveOut, outFrom, outTo, outDistance) = (part, from, to, Vector3.Distance(from, to));
        part.Position = from;
        outScale = part.LocalScale;
        m_IsMovePartCarAbatement = true;
    }

    protected override void OnUpdate()
    {
        var step = p_SpeedMovePartCarEffect * Time.Delta;
        if (m_IsMovePartCarEnlargement && moveIn is { } flying)
        {
            flying.Position = Vector3.MoveTowards(flying.Position, inTo, step);
            var d = Vector3.Distance(inFrom, flying.Position);
            var t = inDistance > 0 ? d / inDistance : 1;
            flying.LocalScale = new Vector3(inScale.X * t, inScale.Y * t, 1);
            if (d == inDistance && !m_IsEnlargementPartCar)
                Pulse(flying);
            pulseScale = inScale;
        }
        if (m_IsEnlargementPartCar && pulsing is { } part)
        {
            if (m_TimerEnlargement < p_SpeedScaleEffect)
            {
                m_TimerEnlargement += 0.5f * Time.Delta;
                part.LocalScale = new Vector3(pulseScale.X + m_TimerEnlargement, pulseScale.Y + m_TimerEnlargement, 1);
            }
            else
            {
                m_TimerAbatement += 0.01f * Time.Delta;
                if (part.LocalScale.X > pulseScale.X)
                {
                    part.LocalScale = new Vector3(part.LocalScale.X - m_TimerAbatement, part.LocalScale.Y - m_TimerAbatement, 1);
                }
                else
                {
                    (m_IsMovePartCarEnlargement, m_IsEnlargementPartCar) = (false, false);
                    (m_TimerEnlargement, m_TimerAbatement) = (0, 0);
                    p_IsSave = false;
                    part.LocalScale = pulseScale;
                }
            }
        }
        if (m_IsMovePartCarAbatement && moveOut is { } leaving)
        {
            leaving.Position = Vector3.MoveTowards(leaving.Position, outTo, step);
            var e = Vector3.Distance(leaving.Position, outTo);
            var t = outDistance > 0 ? e / outDistance : 0;
            leaving.LocalScale = new Vector3(outScale.X * t, outScale.Y * t, 1);
            if (e == 0)
            {
                m_IsMovePartCarAbatement = false;
                leaving.IsActive = false;
                leaving.Position = outFrom;
                leaving.LocalScale = outScale;
            }
        }
    }

    /// <summary>To the album, with a Fade, saving nothing.</summary>
    public static void TakeScreenSnapshots() => GameManager.LoadScene(GlobalDefine.POMBYCAR_SCENE_ALBUM);
}
