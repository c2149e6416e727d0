namespace Zingo.Cars;

/// <summary>
/// A vehicle of the wheel. A tap, once the menu takes taps, makes it the turn's vehicle and draws its driver and mode;
/// it swells while its name is said and shrinks back, and its choice scene opens.
/// </summary>
/// <remarks>
/// In order: the tap (vehicle, then one draw of driver and mode, with the album's driver avoided when the album sent the
/// child); 0.5 s of swelling; the flow's step and the album flag; 0.5 s of shrinking; 0.3 s; a Fade to the choice scene.
/// </remarks>
public sealed class MenuCar : Component, ITapHandler
{
    const float SwellSeconds = 0.5f, WaitBeforeLeaving = 0.3f, Swell = 0.3f, AlbumScale = 1.4f;

    static readonly Slot<bool> isClick = new(), isPlayGameAlbum = new();

    public static bool ST_IsClick { get => isClick.Value; set => isClick.Value = value; }

    public static bool ST_IsPlayGameAlbum { get => isPlayGameAlbum.Value; set => isPlayGameAlbum.Value = value; }

    public CAR_TYPE p_carType;
    public CHARACTER_ENUM[] p_characterPlayable = [];
    public string p_ClipNameCar = "";

    ScaleMenuCar? m_ScaleMenuClass;
    Vector3 m_ScaleOld, m_ScaleNew;

    protected override void OnCreated() => m_ScaleMenuClass = Get<ScaleMenuCar>();

    protected override void OnFirstFrame()
    {
        (ST_IsClick, ST_IsPlayGameAlbum) = (false, false);
        ChooseCarAlbum();
    }

    /// <summary>From the album, the pictured vehicle taps itself once the wheel stands; no loading comes between.</summary>
    public void ChooseCarAlbum()
    {
        var manager = GameManager.Instance;
        if (ST_IsPlayGameAlbum || !manager.p_IsPlayGameAlbum || manager.CarType != p_carType)
            return;
        ST_IsPlayGameAlbum = true;
        After(0, OnClickCar);
    }

    public void OnTap(Pointer pointer)
    {
        if (!pointer.IsDragging)
            OnClickCar();
    }

    public void OnClickCar()
    {
        if (ST_IsClick)
            return;
        var manager = GameManager.Instance;
        (m_ScaleOld, m_ScaleNew) = (Node.LocalScale, Node.LocalScale + new Vector3(Swell, Swell, 0) with { Z = 1 });
        if (!manager.p_IsPlayGameAlbum && MenuControllerCar.Instance is not { p_isActiveClick: true })
            return;
        // The vehicle first, so that the draw works on its own record, and one draw only.
        manager.CarType = p_carType;
        manager.p_NameCarAudio = Vehicles.Of(p_carType).NameSound;
        manager.RandomCharacter(p_characterPlayable, manager.p_IsPlayGameAlbum);
        if (m_ScaleMenuClass is not null)
        {
            ST_IsClick = true;
            m_ScaleMenuClass.IsEnabled = false;
            if (manager.p_IsPlayGameAlbum && CircleMenuRotation.ST_Instance is { } ring)
            {
                ring.ScrollMenu(manager.CarType);
                Node.LocalScale = new(AlbumScale, AlbumScale, AlbumScale);
                (m_ScaleOld, m_ScaleNew) = (Node.LocalScale, new(AlbumScale + Swell, AlbumScale + Swell, 1));
            }
            Node.ScaleTo(m_ScaleNew, SwellSeconds).Then(SetScaleOriginal);
        }
        if (p_ClipNameCar.Length > 0)
            AudioManager.Play(p_ClipNameCar);
    }

    /// <summary>Goes straight to a vehicle's game, with a Fade; a value that names no vehicle goes nowhere.</summary>
    public static void Loadmingame(CAR_TYPE type)
    {
        if (GlobalDefine.MinigameOf(type) is { } scene)
            GameManager.LoadScene(scene);
    }

    public void SetScaleOriginal()
    {
        var manager = GameManager.Instance;
        manager.GameFlow = GAME_FLOW.BEGIN_STB;
        manager.CarType = p_carType;
        manager.p_NameCarAudio = Vehicles.Of(p_carType).NameSound;
        manager.p_IsPlayGameAlbum = false;
        Node.ScaleTo(m_ScaleOld, SwellSeconds).Then(() => Run(WaitForOnClick()));
    }

    IEnumerable<Wait> WaitForOnClick()
    {
        m_ScaleMenuClass?.IsEnabled = true;
        yield return Wait.Seconds(WaitBeforeLeaving);
        GameManager.Instance.LoadStoryboard();
    }
}
