using AMBULANCE = Zingo.Cars.AnimCollection.AMBULANCE;

namespace Zingo.Cars;

/// <summary>
/// The ambulance's road: two tiles (<see cref="RoadTiles"/>) moved every frame while the road is not halted, and the stop
/// counter <see cref="p_IsItem"/>, which goes up by distance alone: each time the first tile arrives on the start a new
/// stretch begins, its group shows and its clip is heard over the other sounds, turned down meanwhile.
/// </summary>
public sealed class MoveBG_Ambulance : Component
{
    static readonly Slot<MoveBG_Ambulance?> instance = new();
    static readonly Slot<bool> stop = new();

    public static MoveBG_Ambulance? ST_Instance => instance.Value;

    /// <summary>Whether the road is halted: from its first frame until the ambulance has arrived, and at each stop.</summary>
    public static bool ST_Stop { get => stop.Value; set => stop.Value = value; }

    public Node p_Background1 = null!, p_Background2 = null!;
    public Node? p_CarAmbulamceCar;
    public List<Node> p_ListItems = [];
    public float p_SpeedBG = 200;
    public int p_IsItem = 1;
    public string p_ClipNameIT2 = "", p_ClipNameIT3 = "";
    public SoundSource? p_ASourceName;
    public List<SoundSource?> p_ListChangeVolume = [];

    public bool m_ChangAnimStart;
    public Node? m_ObjItem;
    public AmbulanceCar? m_AmbulanceCarClass;

    RoadTiles? tiles;

    public RoadTiles Tiles => tiles ??= new(p_Background1, p_Background2);

    protected override void OnCreated()
    {
        m_AmbulanceCarClass = p_CarAmbulamceCar?.Get<AmbulanceCar>();
        instance.Value ??= this;
    }

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        tiles = new(p_Background1, p_Background2);
        if (p_ListChangeVolume.Count == 0)
            p_ListChangeVolume = [Node.Root.Find("Music")?.Get<SoundSource>(), PlayAudioCar.ST_Instance?.p_SMove, PlayAudioCar.ST_Instance?.p_SCar];
        ST_Stop = true;
        m_ChangAnimStart = false;
        After(3.9f, () => ChangeVolume(p_ListChangeVolume, 1));
    }

    protected override void OnUpdate()
    {
        if (ST_Stop)
        {
            m_ChangAnimStart = false;
            return;
        }
        switch (Tiles.Test())
        {
            case RoadTiles.Arrival.Second when p_IsItem == 1:
                m_ObjItem = p_ListItems.Count > 0 ? p_ListItems[0] : null;
                if (m_ObjItem is { IsActive: true } start && p_ListItems.Count > 1)
                {
                    start.IsActive = false;
                    m_ObjItem = p_ListItems[1];
                }
                break;
            case RoadTiles.Arrival.First:
                NextStretch();
                break;
        }
        Tiles.Move(Time.Delta * p_SpeedBG);
        if (!m_ChangAnimStart)
        {
            m_ChangAnimStart = true;
            m_AmbulanceCarClass?.ChangeAnimAmbulance(nameof(AMBULANCE.Run), true, 0);
        }
    }

    void NextStretch()
    {
        switch (p_IsItem)
        {
            case 1:
                SetActiveItem();
                PlayClip(p_ClipNameIT2, 3);
                break;
            case 2:
                SetActiveItem();
                PlayClip(p_ClipNameIT3, 2.5f);
                break;
            case 3:
                p_IsItem = 4;
                break;
        }
    }

    void PlayClip(string clip, float seconds)
    {
        if (p_ASourceName is not { } source || clip == "")
            return;
        ChangeVolume(p_ListChangeVolume, 0.5f);
        source.Clip = AudioManager.Instance.GetAudioClip(clip);
        PlayAudioCar.PlaySound(source, false);
        After(seconds, () => ChangeVolume(p_ListChangeVolume, 1));
    }

    /// <summary>Hides the shown group and shows the one of the stop counter, then counts on.</summary>
    public void SetActiveItem() => RoadGroups.ShowNext(p_ListItems, ref m_ObjItem, ref p_IsItem);

    /// <summary>The fourth group takes the shown one's place.</summary>
    public void RunActionOnSetActive() => RoadGroups.ShowFourth(p_ListItems, ref m_ObjItem);

    /// <summary>The first present source gets <paramref name="_Value"/>, the others 0.2 less, from the second on when it is present.</summary>
    public static void ChangeVolume(IReadOnlyList<SoundSource?> _ListAudio, float _Value)
    {
        var value = _Value;
        for (var i = 0; i < _ListAudio.Count; i++)
        {
            if (i == 1 && _ListAudio[1] is not null)
                value = _Value - 0.2f;
            _ListAudio[i]?.Volume = value;
        }
    }

    public static void RandomPosition(IReadOnlyList<Node> _ListPosition) => MoveBG_SchoolBus.RandomPosition(_ListPosition);

    /// <summary>The road runs at <paramref name="Speed"/>; after <paramref name="Timer"/> seconds it halts, unless that is -1.</summary>
    public void SetMoveBG(float Speed, float Timer) => Run(WaitForSetMoveBG(Speed, Timer));

    IEnumerable<Wait> WaitForSetMoveBG(float speed, float timer)
    {
        p_SpeedBG = speed;
        ST_Stop = false;
        if (timer == -1)
        {
            yield return Wait.EndOfFrame;
            yield break;
        }
        yield return Wait.Seconds(timer);
        ST_Stop = true;
    }
}
