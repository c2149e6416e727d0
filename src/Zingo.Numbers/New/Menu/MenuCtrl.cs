namespace Zingo.Numbers;

/// <summary>
/// The number menu: the hundred tiles on a ring that first shows from afar and then zooms in on the current number. A
/// finger drags the ring, a fling spins it on, and it always comes to rest with a tile in the middle; a tap on a side tile
/// brings it to the middle, and a tap on the middle tile says its number, stores it and opens its touch game.
/// </summary>
/// <remarks>
/// The order of a visit: at the first frame the ring stands on the stored number, from afar unless a game asked for the
/// zoom; one second later it zooms in ("ZoomIn_OnStart", then "ZoomIn_OnEnd", after which it answers fingers). The home
/// button zooms out ("ZoomOut_OnStart", "ZoomOut_OnEnd"), and from afar leaves for the island. Opening a number locks
/// every finger until the scene changes.
/// </remarks>
public sealed class MenuCtrl : Component
{
    /// <summary>Whether the ring is seen from afar or close up.</summary>
    public enum MenuState { _ALL, _ZOOMIN_ }

    public const int TileCount = 100;

    /// <summary>How far the ring must be dragged for one tile, in world units.</summary>
    public const float SlotPitch = 560;

    /// <summary>Where the still stands on the middle card, above the number's head.</summary>
    public const float StillY = 150;

    /// <summary>A share of a slot so small that the ring counts as at rest.</summary>
    const float RestShare = 0.001f;

    const float OverviewScale = 0.6f, ZoomSeconds = 0.8f, FirstLook = 1, MaxForce = 1500, LeastForce = 100, RestDistance = 5;

    /// <summary>The least release speed, in units a second, that spins the ring on.</summary>
    public float m_fDeltaSwipe = 300;

    public MenuNumber[] m_arrMenuNumber = [];
    public Node m_Ring = null!;
    public MenuTickPlayed? m_MenuTickPlayed;
    public MenuStill? m_Still;

    /// <summary>The buttons to the TV wall and the tracing, shown only close up.</summary>
    public Node? p_NewMoreUI;
    public SoundConfigData Sounds = new();

    MenuState m_MenuState = MenuState._ALL;
    int m_nMainNumber;
    bool m_isCanTouch, m_CanSwipe = true, m_CanTouchNumber, m_IsZoommingIn, m_IsZoommingOut, m_DoMoveToDefaultPos,
        m_DoMoveWithForce, m_DoMouseDown;
    float m_Offset, m_SwipeForce, m_startTime, m_LastX, m_PressX;

    /// <summary>Raised with 1 when a zoom in ends and 2 when a zoom out does.</summary>
    public event Action<int>? OnChangedMenuState;

    public MenuState Menu_State => m_MenuState;

    public int MainNumber => m_nMainNumber;

    public bool CanTouchNumber { get => m_CanTouchNumber; set => m_CanTouchNumber = value; }

    public bool CanSwipe { get => m_CanSwipe; set => m_CanSwipe = value; }

    /// <summary>Set, the ring passes over this frame's finger.</summary>
    public bool DoReturn { get; set; }

    /// <summary>Set, the ring glides back to rest.</summary>
    public bool DoMoveToDefaultPos { get => m_DoMoveToDefaultPos; set => m_DoMoveToDefaultPos = value; }

    public bool IsZoommingIn => m_IsZoommingIn;

    public bool IsZoommingOut => m_IsZoommingOut;

    /// <summary>How far the ring stands from rest, in tiles; positive to the right.</summary>
    public float Offset => m_Offset;

    protected override void OnCreated()
    {
        Input.MultiTouch = false;
        DataManager_Pomby123_New.Instance?.FreeMemory();
        m_nMainNumber = UserCache_Pomby123_New.GetCurrentNumberPlayed();
        if (m_nMainNumber is > TileCount or < 1)
            m_nMainNumber = 1;
        // The wall of TVs opens at the child's number, where the ring stands, until a TV tapped there moves it on.
        SnapToElement.Choose(GlobalDefine.NUMBERS_MENU_TV, m_nMainNumber);
        foreach (var tile in m_arrMenuNumber)
        {
            tile.OnTouch += MenuNumberTouch;
            tile.m_MenuCtrl = this;
        }
    }

    protected override void OnFirstFrame()
    {
        CSceneTransitionManager.Instance.CloseAllTransitions(0);
        SetCurrentIndex(m_nMainNumber);
        Run(WaitForLoadingComplete());
    }

    IEnumerable<Wait> WaitForLoadingComplete()
    {
        var zoomIn = UserCache_Pomby123_New.GetMenuZoomInStatus();
        m_CanTouchNumber = true;
        if (zoomIn)
        {
            UserCache_Pomby123_New.SetMenuZoomInStatus(false);
            ZoomIn(at: 1);
            yield break;
        }
        m_Ring.LocalScale = new(OverviewScale, OverviewScale, 1);
        m_IsZoommingIn = true;
        yield return Wait.Seconds(FirstLook);
        ZoomIn(at: 0);
    }

    /// <summary>Goes close up; from part of the way when <paramref name="at"/> is above 0, at once when it is 1.</summary>
    public void ZoomIn(float at = 0)
    {
        (m_IsZoommingIn, m_IsZoommingOut, m_isCanTouch) = (true, false, false);
        MenuAnimatorEvent("ZoomIn_OnStart");
        if (at >= 1)
        {
            m_Ring.LocalScale = Vector3.One;
            MenuAnimatorEvent("ZoomIn_OnEnd");
            return;
        }
        AudioManager.Play(Sounds.m_ZoomIn);
        m_Ring.ScaleTo(new Vector3(1), ZoomSeconds).Eased(Ease.OutBack).Then(() => MenuAnimatorEvent("ZoomIn_OnEnd"));
    }

    public void ZoomOut()
    {
        AudioManager.Play(Sounds.m_ZoomOut);
        (m_IsZoommingOut, m_DoMoveToDefaultPos, m_DoMoveWithForce) = (true, true, false);
        MenuAnimatorEvent("ZoomOut_OnStart");
        m_Ring.ScaleTo(new Vector3(OverviewScale, OverviewScale, 1), ZoomSeconds).Eased(Ease.InOutSine)
            .Then(() => MenuAnimatorEvent("ZoomOut_OnEnd"));
    }

    /// <summary>What the zoom says as it starts and ends.</summary>
    public void MenuAnimatorEvent(string name)
    {
        switch (name)
        {
            case "ZoomIn_OnEnd":
                (m_MenuState, m_IsZoommingIn) = (MenuState._ZOOMIN_, false);
                OnChangedMenuState?.Invoke(1);
                Place();
                p_NewMoreUI?.IsActive = true;
                break;
            case "ZoomOut_OnStart":
                p_NewMoreUI?.IsActive = false;
                break;
            case "ZoomOut_OnEnd":
                (m_isCanTouch, m_IsZoommingOut, m_MenuState) = (true, false, MenuState._ALL);
                OnChangedMenuState?.Invoke(2);
                break;
        }
    }

    /// <summary>The home button: close up it zooms out, from afar it goes back to the island.</summary>
    public void OnButtonHomeClick()
    {
        if (m_MenuState == MenuState._ZOOMIN_ && !m_IsZoommingIn && !m_IsZoommingOut)
        {
            AudioManager.Play(Sounds.m_MenuZoomBtn);
            ZoomOut();
        }
        else if (m_MenuState == MenuState._ALL && !m_IsZoommingIn && !m_IsZoommingOut)
        {
            EnableControl(false);
            if (UIController_Pomby123_New.Instance is { } bar)
                bar.OnClickHome();
            else
                Utilities.ReturnToIsland();
        }
    }

    /// <summary>Leaves the menu for another of the pack's scenes, with every finger locked until it opens.</summary>
    public void OpenScene(string scene)
    {
        if (m_MenuState != MenuState._ZOOMIN_ || m_IsZoommingIn || m_IsZoommingOut || !m_CanTouchNumber)
            return;
        EnableControl(false);
        AudioManager.Play(Sounds.m_Choose_Menu_Number);
        Scheduler.Kill(GameUtils.CanBeKilled);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(scene), SceneTransitionType.Fade);
    }

    /// <summary>The settings button: the language panel opens, and the menu waits under it.</summary>
    public void ProcessClickSettings()
    {
        if (m_IsZoommingIn || m_IsZoommingOut || !m_CanTouchNumber || UIController_Pomby123_New.Instance is not { } bar)
            return;
        EnableControl(false);
        bar.ProcessClickSettings();
    }

    /// <summary>After a change of language the menu opens again, with that language's number and ticks.</summary>
    public void CheckChangeSceneByLanguage(Action callback)
    {
        EnableControl(false);
        UserCache_Pomby123_New.SetMenuZoomInStatus(true);
        Scheduler.Kill(GameUtils.CanBeKilled);
        CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.NUMBERS_MENU), SceneTransitionType.Fade);
    }

    public void EnableControl(bool isEnabled) => (m_CanSwipe, m_isCanTouch, m_CanTouchNumber) = (isEnabled, isEnabled, isEnabled);

    /// <summary>Puts the number in the middle, with every other tile in its slot.</summary>
    public void SetCurrentIndex(int mainNumber)
    {
        m_nMainNumber = mainNumber;
        foreach (var tile in m_arrMenuNumber)
        {
            tile.m_nCurrentIndex = Wrap(tile.Number - mainNumber + 1);
            (tile.m_nPreviousIndex, tile.m_nNextIndex) = (Wrap(tile.m_nCurrentIndex - 1), Wrap(tile.m_nCurrentIndex + 1));
        }
        Place();
    }

    /// <summary>A ring index brought into 1 to <see cref="TileCount"/>.</summary>
    public static int Wrap(int index) => ((index - 1) % TileCount + TileCount) % TileCount + 1;

    /// <summary>Where a ring index stands, counted in slots from the middle: 1 is 0, 2 is 1, 100 is -1.</summary>
    public static int SlotOf(int index) => index <= TileCount / 2 ? index - 1 : index - 1 - TileCount;

    void MenuNumberTouch(int number)
    {
        if (m_MenuState != MenuState._ZOOMIN_ || m_IsZoommingIn)
        {
            if (m_isCanTouch && m_MenuState == MenuState._ALL)
            {
                SetCurrentIndex(number);
                ZoomIn();
            }
            return;
        }
        if (number == m_nMainNumber)
        {
            UserCache_Pomby123_New.SetNumberWasPlayed(number);
            UserCache_Pomby123_New.SetCurrentNumberPlayed(number);
            SnapToElement.Choose(GlobalDefine.NUMBERS_MENU_TV, number);
            EnableControl(false);
            ProcessChangeScene(number);
            return;
        }
        AudioManager.Play(Sounds.m_Choose_Menu_Number);
        var tile = m_arrMenuNumber[number - 1];
        m_Offset += SlotOf(tile.m_nCurrentIndex);
        SetCurrentIndex(number);
        (m_DoMoveToDefaultPos, m_DoMoveWithForce, m_DoMouseDown, m_CanTouchNumber) = (true, false, false, false);
    }

    /// <summary>Says the number, and when the voice ends fades to its touch game.</summary>
    static void ProcessChangeScene(int number)
    {
        if (AudioManager.Play(NumberVoices.Number(number), then: Open) is null)
            Open();

        static void Open()
        {
            Scheduler.Kill(GameUtils.CanBeKilled);
            CSceneTransitionManager.Instance.DeloyTransition(() => Utilities.LoadSceneByName(GlobalDefine.NUMBERS_TOUCH),
                SceneTransitionType.Fade);
        }
    }

    protected override void OnUpdate()
    {
        if (m_MenuState == MenuState._ALL && m_isCanTouch && !m_IsZoommingIn && Input.Pressed
            && PointerEvents.TopAt(Input.Position) is null)
        {
            m_isCanTouch = false;
            ZoomIn();
        }
        if (m_MenuState != MenuState._ZOOMIN_ || m_IsZoommingOut)
            return;
        if (!m_CanSwipe)
        {
            m_DoMouseDown = false;
            Glide(Time.Delta);
            return;
        }
        if (DoReturn)
        {
            DoReturn = false;
            Glide(Time.Delta);
            return;
        }
        var x = Node.ScreenToWorld(Input.Position).X;
        if (Input.Pressed && m_CanTouchNumber)
        {
            (m_PressX, m_LastX, m_startTime, m_DoMouseDown) = (x, x, Time.Now, true);
            (m_DoMoveToDefaultPos, m_DoMoveWithForce) = (false, false);
        }
        else if (Input.Held && m_DoMouseDown)
        {
            Swipe((x - m_LastX) / SlotPitch);
            m_LastX = x;
        }
        if (Input.Released && m_DoMouseDown)
        {
            m_DoMouseDown = false;
            var held = Math.Max(Time.Now - m_startTime, Time.Delta);
            m_SwipeForce = Math.Clamp((x - m_PressX) / (held * 4), -MaxForce, MaxForce);
            if (Math.Abs(m_SwipeForce) >= m_fDeltaSwipe)
            {
                AudioManager.Play(Sounds.m_SwipeMenu);
                (m_DoMoveWithForce, m_DoMoveToDefaultPos) = (true, false);
            }
            else
                (m_DoMoveToDefaultPos, m_DoMoveWithForce) = (true, false);
        }
        Glide(Time.Delta);
    }

    /// <summary>A fling runs down by a share of itself each frame; then the ring glides to the nearest rest.</summary>
    void Glide(float delta)
    {
        if (m_DoMoveWithForce)
        {
            if (Math.Abs(m_SwipeForce) > LeastForce)
            {
                Swipe(m_SwipeForce * delta / SlotPitch);
                m_SwipeForce -= m_SwipeForce * delta;
                return;
            }
            (m_DoMoveToDefaultPos, m_DoMoveWithForce) = (true, false);
        }
        if (!m_DoMoveToDefaultPos)
            return;
        if (Math.Abs(m_Offset) * SlotPitch > RestDistance)
        {
            m_Offset -= m_Offset * Math.Min(1, delta * 8);
            Place();
            return;
        }
        (m_Offset, m_CanTouchNumber, m_DoMoveToDefaultPos) = (0, true, false);
        Place();
    }

    /// <summary>Moves the ring by a share of a slot, handing the middle on to the next number past half way.</summary>
    void Swipe(float slots)
    {
        m_Offset += slots;
        while (m_Offset > 0.5f)
        {
            m_Offset -= 1;
            SetCurrentIndex(Wrap(m_nMainNumber - 1));
        }
        while (m_Offset < -0.5f)
        {
            m_Offset += 1;
            SetCurrentIndex(Wrap(m_nMainNumber + 1));
        }
        Place();
    }

    /// <summary>
    /// Stands every tile where its slot and the ring's offset put it; only those near the middle are shown. The middle tile
    /// carries the still of its film, and its germs once the ring rests.
    /// </summary>
    void Place()
    {
        var atRest = Math.Abs(m_Offset) < RestShare;
        foreach (var tile in m_arrMenuNumber)
        {
            var at = SlotOf(tile.m_nCurrentIndex) + m_Offset;
            var shown = Math.Abs(at) <= MenuSlots.Reach;
            tile.Node.IsActive = shown;
            if (!shown)
                continue;
            var (place, scale) = MenuSlots.At(at);
            tile.Node.LocalXY = new(place, MenuSlots.FeetLift(scale));
            tile.Node.LocalScale = new(scale, scale, 1);
            tile.OnResetPosDone(atRest);
            m_MenuTickPlayed?.Show(tile, Math.Abs(at) > 0.5f && tile.WasNumberPlayed);
        }
        m_Still?.SetScreenshot(m_arrMenuNumber[m_nMainNumber - 1], StillY);
    }
}
