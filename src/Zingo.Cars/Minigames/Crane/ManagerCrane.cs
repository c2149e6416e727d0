namespace Zingo.Cars;

/// <summary>
/// The crane's game: three friends are in trouble along a street, Pirro in a pond, Zud under fallen boughs and Wendra
/// under a bell. The crane drives to each in turn and waits; a tap on the trouble sends down its hook, which lifts it
/// away, and the crane carries it off. The driver's own trouble comes first, the other two in either order. After the
/// third the crane rides to the street's end and the end storyboard follows.
/// </summary>
/// <remarks>
/// The manager only lays the street out, on its first frame, and says so through <see cref="ST_IsSetId"/>, which the crane
/// reads; the play is the crane's. Its idle hand shows the trouble at the stop where the crane waits.
/// </remarks>
public sealed class ManagerCrane : CarMinigame<ManagerCrane>
{
    public const string ShadowLayer = "Shadow", BackShadowLayer = "Shadow0";

    static readonly Slot<bool> setId = new();

    /// <summary>The items know their stops: set at the end of the manager's first frame, cleared by the crane that reads it.</summary>
    public static bool ST_IsSetId { get => setId.Value; set => setId.Value = value; }

    /// <summary>The pond, the boughs and the bell, in the order of the drivers Pirro, Zud and Wendra.</summary>
    public List<Node?> p_ListItem = [];

    public List<Node> m_ListItem_Random = [];
    public List<int> m_Position_Random = [];
    public Node? m_Characterfist, m_Character;
    public PositionItem? m_PosItemClass;
    public string m_NameLayer = "";
    public CraneCar p_Crane = null!;

    protected override void OnRegistered() => ST_IsSetId = false;

    /// <summary>Pirro's trouble is the pond, Wendra's the bell; anyone else's the boughs.</summary>
    public static int Get_ID_Character(CHARACTER_ENUM driver) => driver switch
    {
        CHARACTER_ENUM.PIRRO => 0,
        CHARACTER_ENUM.WENDRA => 2,
        _ => 1,
    };

    /// <summary>So many distinct whole numbers from <paramref name="min"/> up to below <paramref name="max"/>, in a random order.</summary>
    public static List<int> Random_Position(int max, int min, int count)
    {
        var drawn = new List<int>();
        while (drawn.Count < count)
        {
            var value = Rand.Range(min, max);
            if (!drawn.Contains(value))
                drawn.Add(value);
        }
        return drawn;
    }

    protected override void SetUp()
    {
        p_Crane.Finished += () => Finish(0);
        var items = p_ListItem.ToList();
        var first = Get_ID_Character(GameManager.Instance.CharacterName);
        if (items.ElementAtOrDefault(first) is { } own)
        {
            m_Characterfist = own;
            m_ListItem_Random.Add(own);
            items.RemoveAt(first);
        }
        m_Position_Random = Random_Position(items.Count, 0, items.Count);
        foreach (var at in m_Position_Random)
        {
            if (items[at] is { } item)
                m_ListItem_Random.Add(item);
        }
        for (var place = 0; place < m_ListItem_Random.Count; place++)
        {
            m_Character = m_ListItem_Random[place];
            m_PosItemClass = m_Character.Get<PositionItem>();
            m_PosItemClass?.Set_Position(place);
            if (m_Character.Name == PositionItem.m_NameItem3)
                continue;
            m_NameLayer = place == 1 || m_Character.Name == CraneScene.BellName ? BackShadowLayer : ShadowLayer;
            m_PosItemClass?.Set_LayerCharacter(m_NameLayer);
        }
        ST_IsSetId = true;
    }

    /// <summary>What the friend in each trouble calls as the crane pulls up beside it.</summary>
    static readonly Dictionary<string, string> Calls = new()
    {
        [CraneScene.PirroName] = "Pirro-Pond-Help",
        [CraneScene.BoughsName] = "Zud-Stuck",
        [CraneScene.BellName] = "Wendra-Bell-Help",
    };

    Character_Crane? waiting;

    public static IEnumerable<string> CallSounds => Calls.Values;

    Character_Crane? Waiting => p_Crane.p_ListItem.Select(item => item.Get<Character_Crane>()).FirstOrDefault(target => target is { CanLift: true });

    /// <summary>Soon after the crane pulls up, the hand shows the trouble to tap.</summary>
    protected override float HintSeconds => 1.6f;

    /// <summary>The trouble at the stop where the crane waits for a tap.</summary>
    protected override Vector3? HintAt => Waiting?.Node.Get<HitBox>()?.Bounds.Center.WithZ(0);

    /// <summary>As the crane settles at a stop, the friend in trouble there calls for help.</summary>
    protected override void OnPlay()
    {
        var now = Waiting;
        if (now is not null && now != waiting && Calls.TryGetValue(now.Node.Name, out var call))
            AudioManager.Play(call);
        waiting = now;
    }
}
