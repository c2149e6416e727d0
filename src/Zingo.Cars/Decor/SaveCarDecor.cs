namespace Zingo.Cars;

/// <summary>
/// The decoration's save: once every category is chosen and nothing moves, a tap on the camera keeps the decorated vehicle
/// in the album, with a flash, the vehicle spinning up big with fireworks and saying its name; 4.1 s after the tap the
/// album opens, its new picture flying in.
/// </summary>
/// <remarks>
/// In order from the tap: "Camera" and the album written; flash 0 to 0.1 s; spin and grow 0.1 to 0.9 s; grow to 1.3 to
/// 1.7 s; the name at 2.2 s; back to size 2.7 to 3.5 s; the fade to the album at 4.1 s. A save happens once a scene.
/// </remarks>
public sealed class SaveCarDecor : Component
{
    public const string Folder = "Decor2", FileName = "SaveSnapShot2.json", CameraSound = "Camera";

    static readonly Slot<bool> isSnapshot = new();

    /// <summary>A save has begun: the decoration takes no more taps.</summary>
    public static bool ST_IsSnapshot { get => isSnapshot.Value; set => isSnapshot.Value = value; }

    public Node? p_Light, p_BackgroundPicture, p_BGMask, p_EffectFireWorks;
    public Node p_Cardecor = null!;

    public ListDecorSnapShot m_ListDecorSnapShot = new();
    public bool m_SaveCar, m_SaveCar2;
    Vector3 m_Pos;

    /// <summary>The album's folder in the data folder.</summary>
    public static DataFolder AlbumFolder => DataFolder.Current.Inside(Folder);

    /// <summary>Makes sure the album file is there, empty at first, and names it.</summary>
    public static string GetPath()
    {
        if (!AlbumFolder.Exists(FileName))
            AlbumFolder.WriteText(FileName, "");
        return FileName;
    }

    protected override void OnFirstFrame()
    {
        GetPath();
        ST_IsSnapshot = false;
        m_Pos = p_Cardecor.LocalPosition;
    }

    protected override void OnDestroyed() => ST_IsSnapshot = false;

    public void SaveCar()
    {
        if (DecorManager.ST_Instance is not { } manager || manager.p_IsSave || manager.p_CountClick < 3)
            return;
        AudioManager.Play(CameraSound);
        ST_IsSnapshot = true;
        manager.p_IsSave = true;
        LoadJsonParCar();
        var picture = new CarDecor { NameCar = DecorManager.ST_NameCar, NameCharactor = DecorManager.ST_NamePomby, ID = 1 };
        foreach (var part in manager.PartObjects.OfType<Node>().Where(part => part.IsAlive() && part.IsActiveInScene))
            picture.p_ListCarPartDecor.Add(RecordOf(part));
        m_ListDecorSnapShot.Merge(picture);
        m_ListDecorSnapShot.SaveJson(AlbumFolder, GetPath());
        Run(WaitForLoadScenceSnapShot());
    }

    /// <summary>
    /// A part as the album keeps it. Its place is taken from the vehicle's feet at the vehicle's drawn size, so that a
    /// picture rebuilds alike whatever screen it was saved on.
    /// </summary>
    CarPartDecor RecordOf(Node part)
    {
        var view = part.Find("Look")?.Get<RigView>();
        var feet = p_Cardecor.Children.Count > 0 ? p_Cardecor.Children[0] : p_Cardecor;
        var at = (part.XY - feet.XY) / Math.Max(0.0001f, feet.WorldScale.X);
        return new CarPartDecor
        {
            Position = new(at.X, at.Y),
            Scale = new(part.LocalScale.X, part.LocalScale.Y),
            SortingLayerName = view?.SortingLayer ?? "",
            SortingLayer = view?.Order ?? 0,
            PathMainBinary = part.Get<ImageAssetCar>()?.m_mainBinary ?? "",
        };
    }

    /// <summary>Reads the album afresh, forgetting where the last picture went.</summary>
    public void LoadJsonParCar()
    {
        (m_SaveCar, m_SaveCar2) = (false, false);
        GetPath();
        m_ListDecorSnapShot = ListDecorSnapShot.Load(AlbumFolder, FileName);
    }

    public static void ParseCarDecor(CarDecor target, CarDecor source) => target.Take(source);

    /// <summary>The photo show without a save.</summary>
    public void TakeAPhoto() => Run(WaitForLoadScenceSnapShot());

    IEnumerable<Wait> WaitForLoadScenceSnapShot()
    {
        p_Light?.IsActive = true;
        yield return Wait.Seconds(0.1f);
        p_Light?.IsActive = false;
        p_BackgroundPicture?.IsActive = true;
        p_BGMask?.IsActive = true;
        var state = GameManager.Instance;
        // The pictured driver, who for the shared vehicles can differ from the turn's: the next album visit draws another.
        GameManager.SaveGamePlay(state.CarType, Enum.TryParse<CHARACTER_ENUM>(DecorManager.ST_NamePomby, out var pictured) ? pictured : state.CharacterName);
        p_Cardecor.LocalScale = Vector3.Zero;
        p_Cardecor.LocalPosition = m_Pos;
        p_Cardecor.TurnLocalTo(new Vector3(0, 0, 740), 0.8f, shortWay: false);
        p_Cardecor.ScaleTo(Vector3.One, 0.8f).Then(() =>
        {
            p_Cardecor.ScaleTo(new Vector3(1.3f, 1.3f, 1), 0.8f).Then(EndEffectSnapshot);
            p_EffectFireWorks?.IsActive = true;
        });
        yield return Wait.Seconds(4);
        state.p_EffectAlbum = true;
        GameManager.LoadScene(GlobalDefine.POMBYCAR_SCENE_ALBUM);
    }

    public void EndEffectSnapshot() => Run(WaitForEndEffectSnapshot());

    IEnumerable<Wait> WaitForEndEffectSnapshot()
    {
        yield return Wait.Seconds(0.5f);
        var state = GameManager.Instance;
        var name = AudioManager.Instance.DoExist(state.p_NameCarAudio) ? state.p_NameCarAudio : Vehicles.Of(state.CarType).NameSound;
        AudioManager.Play(name);
        yield return Wait.Seconds(0.5f);
        p_Cardecor.ScaleTo(Vector3.One, 0.8f);
    }
}
