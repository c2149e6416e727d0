namespace Zingo.Cars;

/// <summary>
/// The ambulance's game: two naughty bots and an injured driver (Wendra or Zud, drawn at random) stand on three places of
/// the road in a random order; the bots are tapped away and the driver tapped to be taken in. Then the hurt Quaf is
/// dragged onto the stretcher, and two school buses that block the lane are pushed aside. Its finish runs through the
/// second bus (<see cref="SchoolBus_Ambulance"/>).
/// </summary>
public sealed class GameManagerAmbulance : CarMinigame<GameManagerAmbulance>
{
    static readonly Slot<int> countOtherCar = new(2);

    /// <summary>Buses still to be passed.</summary>
    public static int ST_CountOtherCar { get => countOtherCar.Value; set => countOtherCar.Value = value; }

    public List<Node> p_ListPomby = [];
    public int p_IndexPomby;
    public Node? p_Parent;
    public ShadowGarBage? p_ShadownClass;
    public List<Node> p_Position = [];
    public Node p_Bot1 = null!, p_Bot2 = null!;

    public Bots_Ambulance? m_Bot1_AmbulanceClass, m_Bot2_AmbulanceClass;
    public Node? m_Pomby1, m_Pomby2;
    public List<Node> m_ListPombyAndBots = [];
    public List<int> m_ListRandom = [];
    public HitBox? m_BoxCLD;

    protected override void OnRegistered()
    {
        m_Bot1_AmbulanceClass = p_Bot1.Get<Bots_Ambulance>();
        m_Bot2_AmbulanceClass = p_Bot2.Get<Bots_Ambulance>();
    }

    protected override void SetUp()
    {
        ST_CountOtherCar = 2;
        m_Pomby2 = p_IndexPomby < p_ListPomby.Count ? p_ListPomby[p_IndexPomby] : null;
        if (m_Pomby2 is { } patient)
        {
            if (p_Parent is { } parent)
                patient.SetParent(parent, keepWorldPose: true);
            SetPomby(patient, CHARACTER_ENUM.QUAF);
            if (!patient.IsActive)
                patient.IsActive = true;
            p_ShadownClass?.p_Taget = patient;
            p_ListPomby.Remove(patient);
        }
        m_Pomby1 = p_ListPomby.Count > 0 ? p_ListPomby[Rand.Range(0, Math.Min(2, p_ListPomby.Count))] : null;
        if (m_Pomby1 is { } injured)
        {
            injured.IsActive = true;
            m_ListPombyAndBots.Add(injured);
        }
        var looks = GameManager.RandomIndex(5, 7, 2);
        m_Bot1_AmbulanceClass?.ChangeAnimBots(looks[0], true);
        m_Bot2_AmbulanceClass?.ChangeAnimBots(looks[1], true);
        m_ListPombyAndBots.Add(p_Bot1);
        m_ListPombyAndBots.Add(p_Bot2);
        if (m_ListPombyAndBots[0] is { IsActive: false } first)
            first.IsActive = true;
        m_ListRandom = GameManager.RandomIndex(0, 3, 3);
        for (var j = 0; j < 3 && j < m_ListPombyAndBots.Count; j++)
        {
            var place = p_Position[m_ListRandom[j]];
            if (j == 0 && place.Get<HitBox>() is { } box)
                (m_BoxCLD = box).IsEnabled = true;
            var entry = m_ListPombyAndBots[j];
            entry.SetParent(place, keepWorldPose: false);
            entry.LocalPosition = Vector3.Zero;
        }
        RestartHint();
    }

    /// <summary>Readies a driver as the patient by the road: hurt, a little smaller, at its place's middle.</summary>
    public void SetPomby(Node _ObjPomby, CHARACTER_ENUM _TypePomby)
    {
        _ObjPomby.LocalPosition = Vector3.Zero;
        if (_ObjPomby.Get<Pomby_Ambulance>() is not { } pomby)
            return;
        pomby.OnActionSetup += () => pomby.ChangeAnim(nameof(AnimCollection.QUAF.Quaf_Hurt), true);
        _ObjPomby.LocalScale = new Vector3(0.65f, 0.65f, 1);
    }

    /// <summary>The place in <see cref="p_ListPomby"/> of a driver: Zud 2, Wendra 1, any other 0.</summary>
    public static int GetPomby(CHARACTER_ENUM _TypePomby) => _TypePomby switch
    {
        CHARACTER_ENUM.ZUD => 2,
        CHARACTER_ENUM.WENDRA => 1,
        _ => 0,
    };

    /// <summary>The hand shows what waits for the child to tap: a bot or the injured driver before the halted ambulance.</summary>
    protected override Vector3? HintAt
    {
        get
        {
            if (MoveBG_Ambulance.ST_Instance is not { } road || AmbulanceCar.ST_Instance is not { } car)
                return null;
            if (road.p_IsItem == 1 && MoveBG_Ambulance.ST_Stop && car.m_ISFirstMoveCar && !car.IdleCarAmbulance)
                return m_ListPombyAndBots.Where(node => node.IsActiveInScene && Math.Abs(node.Position.X) < Screen.Width / 2f - 100)
                    .Where(node => node.Get<Bots_Ambulance>() is not { IsGone: true })
                    .OrderBy(node => node.Position.X).Select(node => (Vector3?)(node.Position + new Vector3(0, 110, 0))).FirstOrDefault();
            return null;
        }
    }

    /// <summary>Once the stretcher waits, the hand carries the hurt Quaf onto it.</summary>
    protected override (Vector3 From, Vector3 To)? DragAt
    {
        get
        {
            if (MoveBG_Ambulance.ST_Instance is not { p_IsItem: 2 } || AmbulanceCar.ST_Instance is not { p_TestAnimAmbulance2: true } car
                || m_Pomby2 is not { IsActiveInScene: true } patient || patient.Get<Pomby_Ambulance>() is not { m_IsCollider: false, m_IsDrag: false } quaf
                || (quaf.m_Slot ?? patient.Root.FindDeep(AmbulanceCar.StretcherSlotName)) is not { } bed)
                return null;
            var grip = new Vector3(0, 80, 0);
            return (patient.Position + grip, bed.Position + grip);
        }
    }

    protected override float HintSeconds => 1.5f;

    public void EndPlay()
    {
        p_IsEndGame = true;
        StopHint();
    }
}
