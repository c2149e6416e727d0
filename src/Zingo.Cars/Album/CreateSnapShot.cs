namespace Zingo.Cars;

/// <summary>A vehicle's drivers as the album pictures them: each driver's picture and caption.</summary>
public sealed class CarAlbum
{
    public CAR_TYPE p_NameCar;
    public List<PombyAlbum> p_ListPomby = [];
}

/// <summary>A driver in a vehicle's album pictures: its figure, its caption and where they stand in the frame.</summary>
public sealed class PombyAlbum
{
    public CHARACTER_ENUM p_NamePomby;
    public string p_Description = "";
    public Vector3 p_PosPomby, p_PosText;
    public Vector3 p_ScalePomby;
}

/// <summary>
/// The album scene's builder: twelve pages on a strip, one a vehicle, each a frame for the newest picture and the older
/// one. It rebuilds every saved picture from its parts and puts it in its frame; opened after a save it turns to the
/// vehicle's page and lets the new picture fly into its frame, and only then takes drags and taps.
/// </summary>
/// <remarks>
/// The pages are in the album's order (jeep, tank, crane, fire truck, police car ...), not the vehicles'. A record of
/// another vehicle than a frame's, or of an ID other than 1 or 2, is built and left out of the frames.
/// </remarks>
public sealed class CreateSnapShot : Component
{
    public const float AddSeconds = 1, SquashSeconds = 0.5f, PageSeconds = 1;
    public const int Raise = 200;
    public const string AddSound1 = "Add-Picture-1", AddSound2 = "Add-Picture-2", PageSound = "Page-Turn";

    static readonly Slot<CreateSnapShot?> instance = new();

    public static CreateSnapShot? ST_Instance => instance.Value;

    public bool p_IsChangePage, p_IsAddPicture = true, p_useTextMesh = true;

    /// <summary>The vehicles' frames in page order; the first's parent is the strip that moves.</summary>
    public List<Node> p_ListFrames = [];
    public List<CarAlbum> p_ListPombyAndText = [];

    /// <summary>The strip's x for each page.</summary>
    public List<float> p_ListPosCar = [];

    public Vector3 p_PosStartAddPic;
    public int p_Index;
    public Node p_Strip = null!;
    public Func<CAR_TYPE, Node, Node>? p_Background;

    public ListDecorSnapShot m_ListDecorSnapShot = new();
    public List<CarDecor> m_ListCarDecor = [];
    public Node? m_ObjFrames, m_ObjCarfist;
    public Vector3 m_ScalePomby = Vector3.One;
    public Vector3 m_PosStartPic, m_PosStartPic2 = new(240, -150, 0);
    public Vector3 m_ScaleNew = new(1.6f, 1.6f, 1);
    public int CountLayer;
    public bool m_IsEffect;

    /// <summary>The height the pictures' vehicles are drawn at in the frames.</summary>
    public float p_PictureScale = 0.6f;

    protected override void OnCreated() => instance.Value ??= this;

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
        (p_ListFrames, m_ListCarDecor, p_ListPosCar) = ([], [], []);
    }

    protected override void OnFirstFrame()
    {
        p_IsChangePage = true;
        SaveCarDecor.GetPath();
        m_ListDecorSnapShot = ListDecorSnapShot.Load(SaveCarDecor.AlbumFolder, SaveCarDecor.FileName);
        m_ListCarDecor = m_ListDecorSnapShot.p_ListCarDecor;
        var state = GameManager.Instance;
        p_Index = Math.Clamp(state.p_IndexSnapshot < 0 ? 0 : state.p_IndexSnapshot, 0, Math.Max(0, p_ListPosCar.Count - 1));
        m_IsEffect = state.p_EffectAlbum;
        if (p_Index != 0)
            AudioManager.Play(PageSound);
        p_IsAddPicture = !m_IsEffect;
        if (ScrollingPage.ST_Instance is { } scroll)
            scroll.p_IsScroll = !m_IsEffect;
        UIManager.Instance?.ShowButtons(BUTTON_FUNTION.BACK, () => GameManager.Existing?.p_IsPlayGameAlbum = false);
        Run(CreateListPictureCar(() =>
        {
            MovePageOp2(p_Index, m_IsEffect);
            CSceneTransitionManager.Instance.CloseAllTransitions(0);
        }));
    }

    IEnumerable<Wait> CreateListPictureCar(Action done)
    {
        foreach (var record in m_ListCarDecor)
        {
            var picture = new Node($"{record.NameCar}_{record.ID}");
            p_Strip.Add(picture);
            foreach (var step in CreatePictureCar(record, picture))
                yield return step;
            SetUpPictureCar(record, picture);
        }
        done();
    }

    /// <summary>Builds a saved picture: its parts where they stood, round its body, then its driver and caption.</summary>
    IEnumerable<Wait> CreatePictureCar(CarDecor record, Node picture)
    {
        var car = picture.Add("Car");
        var parts = record.p_ListCarPartDecor;
        var body = parts.FirstOrDefault(part => part.PathMainBinary.Contains("/Body", StringComparison.Ordinal)) ?? parts.FirstOrDefault();
        var anchor = body is null ? Vector2.Zero : new Vector2(body.Position.X, body.Position.Y);
        foreach (var (i, part) in parts.Index())
        {
            var node = car.Add($"CarPart_{i}").At(new Vector2(part.Position.X, part.Position.Y) - anchor).Scaled(part.Scale.X, part.Scale.Y);
            if (part.PictureInside is { } name)
                node.Attach(new ImageAssetCar { m_mainBinary = name, m_height = DecorScene.CarHeight, m_order = 52 + part.SortingLayer });
        }
        car.LocalScale = new Vector3(p_PictureScale, p_PictureScale, 1);
        car.LocalPosition = new Vector3(0, 0, 0);
        if (!Enum.TryParse<CAR_TYPE>(record.NameCar, out var type))
            yield break;
        foreach (var album in p_ListPombyAndText.Where(album => album.p_NameCar == type))
        {
            foreach (var pomby in album.p_ListPomby.Where(pomby => pomby.p_NamePomby.ToString() == record.NameCharactor))
            {
                if (pomby.p_ScalePomby.X != 0)
                    m_ScalePomby = pomby.p_ScalePomby;
                var figure = picture.Add("Pomby").At(pomby.p_PosPomby).Rig(Vehicles.DriverRig(pomby.p_NamePomby), height: 170, order: 70);
                figure.LocalScale = m_ScalePomby;
                picture.Add("TextPomby").At(pomby.p_PosText).Label(pomby.p_Description, 46, Palette.Ink).Order(75);
                yield return Wait.Frame;
            }
        }
    }

    /// <summary>Puts a built picture into its vehicle's frame: the newest into the first holder, the older into the second.</summary>
    void SetUpPictureCar(CarDecor record, Node picture)
    {
        foreach (var frame in p_ListFrames.Where(frame => frame.Name == record.NameCar))
        {
            if (record.ID == 2 && frame.Children.Count > 1)
            {
                m_ObjFrames = frame.Children[1];
                picture.SetParent(m_ObjFrames, keepWorldPose: false);
                Placeholder(m_ObjFrames);
                Placeholder(m_ObjFrames.Children[0]);
            }
            else if (record.ID == 1 && frame.Children.Count > 0)
            {
                m_ObjFrames = frame.Children[0];
                picture.SetParent(m_ObjFrames, keepWorldPose: false);
                Placeholder(m_ObjFrames.Children[0]);
            }
            if (m_ObjFrames is not { } holder)
                continue;
            if (Enum.TryParse<CAR_TYPE>(record.NameCar, out var car) && p_Background is { } background)
                background(car, holder);
            picture.LocalPosition = Vector3.Zero;
            picture.LocalEulerAngles = Vector3.Zero;
        }
    }

    /// <summary>What an empty frame shows goes once a picture is in it.</summary>
    static void Placeholder(Node node)
    {
        if (node.Children.Count < 3)
            return;
        node.Children[0].IsActive = node.Children[1].IsActive = true;
        if (node.Children[2].Name == AlbumScene.EmptyName)
            node.Children[2].IsActive = false;
    }

    /// <summary>Turns the strip to a page; with the flag, the page's new picture then flies into its frame.</summary>
    public void MovePageOp2(int index, bool addPicture)
    {
        if (index < 0 || index >= p_ListPosCar.Count)
            return;
        if (addPicture && index < p_ListFrames.Count)
        {
            m_ObjCarfist = p_ListFrames[index];
            m_ObjCarfist.Children[0].IsActive = false;
        }
        p_Strip.KillTweens();
        p_Strip.MoveXTo(p_ListPosCar[index], PageSeconds).Then(() =>
        {
            MenuManagerAlbum.ST_Instance?.InitBtnClick(p_Index);
            if (addPicture && m_ObjCarfist is { } frame)
            {
                frame.Children[0].IsActive = true;
                AddPicture();
            }
        });
    }

    /// <summary>The new picture comes in big from above, swings round and settles in its frame with a squash.</summary>
    public void AddPicture()
    {
        if (m_ObjCarfist is not { } frame || frame.Children.Count == 0)
            return;
        var holder = frame.Children[0];
        m_PosStartPic = holder.LocalPosition;
        var rest = holder.LocalScale;
        Vector3 Times(Vector3 scale) => new(scale.X * rest.X, scale.Y * rest.Y, 1);
        CountLayer = Raise;
        Layer(holder, CountLayer);
        holder.Position = p_PosStartAddPic;
        holder.LocalScale = Times(new Vector3(1.5f, 1.5f, 1));
        AudioManager.Play(AddSound1);
        holder.ScaleTo(Times(m_ScaleNew), AddSeconds);
        holder.MoveLocalTo(m_PosStartPic + m_PosStartPic2, AddSeconds).Then(() =>
        {
            holder.MoveLocalTo(m_PosStartPic, AddSeconds);
            holder.ScaleTo(rest, AddSeconds).Then(() =>
            {
                AudioManager.Play(AddSound2);
                holder.ScaleYTo(0.8f * rest.Y, SquashSeconds).Then(() =>
                {
                    CountLayer = -Raise;
                    Layer(holder, CountLayer);
                    holder.ScaleYTo(rest.Y, SquashSeconds).Then(() =>
                    {
                        p_IsAddPicture = true;
                        CountLayer = 0;
                        ScrollingPage.ST_Instance?.p_IsScroll = true;
                    });
                });
            });
        });
    }

    static void Layer(Node holder, int change) => holder.AllInChildren<Visual>(includeInactive: true).ForEach(visual => visual.Order += change);

    /// <summary>Turns by a number of pages, no further than the first and the last.</summary>
    public void ScrPage(int v)
    {
        MenuManagerAlbum.ST_Instance?.DefaultBtnClick(p_Index);
        if (v != 0)
            AudioManager.Play(PageSound);
        p_Index = Math.Clamp(p_Index + v, 0, p_ListPosCar.Count - 1);
        MovePageOp2(p_Index, false);
    }

    /// <summary>A vehicle button: to its page.</summary>
    public void OnclickCar(CAR_TYPE car, int index)
    {
        if (index != p_Index)
            AudioManager.Play(PageSound);
        p_IsAddPicture = true;
        ScrollingPage.ST_Instance?.p_IsScroll = true;
        MovePageOp2(index, false);
    }
}
