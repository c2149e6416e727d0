using Zingo.Mechanics.OldPacks;

namespace Zingo.Numbers.Old;

/// <summary>What the conveyor menu reports through.</summary>
public delegate void MenuHandle();

/// <summary>
/// The conveyor menu's entry: its intro plays (from the second visit on a touch skips it), then the main group with the
/// conveyor shows and the music starts.
/// </summary>
sealed class MenuScene : Component
{
    const float MusicVolume = 0.5f;

    static readonly Slot<MenuScene?> _instance = new(() => null);

    public event MenuHandle? OnInit;

    /// <summary>What the swipe drags and pushes, each with a body.</summary>
    public List<Body> m_arrgMoveWithSwipe = [];

    public RigView m_gIntroMenu = null!;
    public Node m_gMainMenu = null!;

    public static MenuScene? Instance => _instance.Value;

    protected override void OnCreated()
    {
        _instance.Value = this;
        m_gIntroMenu.Completed += _ => ShowMainMenu(save: true);
    }

    protected override void OnDestroyed()
    {
        if (_instance.Value == this)
            _instance.Value = null;
    }

    protected override void OnUpdate()
    {
        if (!m_gMainMenu.IsActive && GameProfile.GetProfileBool(PROFILE_BOOL.NOFIRSTPLAY) && Input.Pressed)
            ShowMainMenu(save: false);
    }

    void ShowMainMenu(bool save)
    {
        if (m_gMainMenu.IsActive)
            return;
        m_gMainMenu.IsActive = true;
        m_gIntroMenu.Node.IsActive = false;
        OnInit?.Invoke();
        if (save)
            GameProfile.SaveProfileBool(PROFILE_BOOL.NOFIRSTPLAY, true);
        AudioGameController.Instance.CreateBackGround(Node, MusicVolume);
    }
}

/// <summary>
/// The conveyor: ten digit buttons in a row that the child swipes like a belt; buttons that leave one end come back at
/// the other. At rest one button stands in the middle slot; a tap on a neighbour brings it in, and a tap on the middle one
/// chooses it: it plays its animation, the tongs come down and carry it off, and its digit's scene opens.
/// </summary>
/// <remarks>
/// The list is in row order, so an index is a slot: 4 is the middle, 3 and 5 its neighbours. The tap handlers are given by
/// place at set-up (place 0 gets 1, ..., 8 gets 9, 9 gets 0) and each finds its digit by <see cref="NumberButton.m_nNumber"/>.
/// Each frame while nothing is chosen: the wrap at both ends, then the snap, which moves 5 units a frame.
/// </remarks>
sealed class MenuNumberChange : Component
{
    public const float CentreX = -100, SnapStep = 5, WrapAt = 5.8f, SnapSpeed = 100, PushForce = -67000;
    public const int Centre = 4;

    static readonly Slot<MenuNumberChange?> _instance = new(() => null);

    public event MenuHandle? OnDone;

    public TongsControlerNumber m_CayGap = null!;
    public float m_fDistance;
    public List<NumberButton> m_listNumber = [];
    public bool m_isMoveNumber = true, m_isClickDone;
    public int m_nNumberCenter, m_nNumberClicked;
    public string m_sNameSceneLoad = "";
    public Node? m_gVerifyScreen;

    public static MenuNumberChange? Instance => _instance.Value;

    protected override void OnCreated()
    {
        m_sNameSceneLoad = "";
        _instance.Value = this;
        AutoChangeRandomNumber(1);
        Action[] handlers = [Click_1, Click_2, Click_3, Click_4, Click_5, Click_6, Click_7, Click_8, Click_9, Click_0];
        foreach (var (place, handler) in handlers.Index())
            m_listNumber[place].OnClick += () => handler();
        foreach (var body in MenuScene.Instance!.m_arrgMoveWithSwipe)
            body.AddForce(new(PushForce, 0));
        m_nNumberCenter = Centre + 1;
        if (!GameProfile.GetProfileBool(PROFILE_BOOL.NOFIRSTPLAY))
            GameProfile.SaveProfileBool(PROFILE_BOOL.NOFIRSTPLAY, true);
    }

    protected override void OnDestroyed()
    {
        if (_instance.Value == this)
            _instance.Value = null;
    }

    protected override void OnUpdate()
    {
        if (m_isClickDone)
        {
            if (m_CayGap.m_isDone && !m_CayGap.m_isLoadingScreen)
                OpenChosenScene();
            return;
        }
        if (m_listNumber[0].Node.X < -WrapAt * m_fDistance)
            ConvertNumber(isStartToEnd: true);
        if (m_listNumber[^1].Node.X > WrapAt * m_fDistance)
            ConvertNumber(isStartToEnd: false);
        if (m_isMoveNumber)
            MoveNumber(m_nNumberCenter);
    }

    /// <summary>Sets whether the buttons and the swipe react; the gate's close gives them back.</summary>
    public void ControlButton(bool flag)
    {
        m_listNumber.ForEach(button => button.m_isControl = flag);
        Swipe.Instance?.m_canSwipe = flag;
    }

    public void SetMoveNumber(bool move) => m_isMoveNumber = move;

    public void SetNumberClicked(int number) => m_nNumberClicked = number;

    /// <summary>Lays the row out around the button of a number counted from 1; each keeps its y.</summary>
    public void AutoChangeRandomNumber(int number)
    {
        var anchor = m_listNumber[number - 1].Node.X;
        for (int index = number, k = 1; index < m_listNumber.Count; index++, k++)
            Place(m_listNumber[index], anchor + k * m_fDistance);
        for (int index = number - 2, k = 1; index >= 0; index--, k++)
            Place(m_listNumber[index], anchor - k * m_fDistance);
    }

    /// <summary>Moves the first button to the end (or the last to the front) and lays the row out again.</summary>
    public void ConvertNumber(bool isStartToEnd)
    {
        ChangeClickNumber(isStartToEnd);
        AutoChangeRandomNumber(isStartToEnd ? 1 : m_listNumber.Count);
    }

    /// <summary>Turns the list by one place without laying it out.</summary>
    public void ChangeClickNumber(bool isBack)
    {
        if (isBack)
        {
            var first = m_listNumber[0];
            m_listNumber.RemoveAt(0);
            m_listNumber.Add(first);
        }
        else
        {
            var last = m_listNumber[^1];
            m_listNumber.RemoveAt(m_listNumber.Count - 1);
            m_listNumber.Insert(0, last);
        }
    }

    /// <summary>Once the middle button is slow enough, slides the button that belongs in the slot there.</summary>
    public void MoveNumber(int number)
    {
        var speed = m_listNumber[number - 1].Body.Velocity.Length();
        if (speed >= SnapSpeed)
            return;
        if (speed > 1)
        {
            var x = m_listNumber[number - 1].Node.X;
            number = x < -300 ? number + 1 : x > 100 ? number - 1 : number;
        }
        var target = m_listNumber[number - 1].Node;
        if (target.X != CentreX)
        {
            target.X = MoveTowards(target.X, CentreX, SnapStep);
            AutoChangeRandomNumber(number);
            return;
        }
        m_isMoveNumber = false;
        TurnOfForce(false);
        if (number == Centre)
            ConvertNumber(isStartToEnd: false);
        else if (number == Centre + 2)
            ConvertNumber(isStartToEnd: true);
    }

    /// <summary>Stops every button, freezing them too when chosen, and stands the middle one in its slot.</summary>
    public void TurnOfForce(bool IsDone)
    {
        foreach (var button in m_listNumber)
        {
            button.Body.Stop();
            if (IsDone)
                button.Body.Frozen = Frozen.All;
        }
        m_listNumber[Centre].Node.X = CentreX;
    }

    /// <summary>
    /// Opens the accepted digit's scene: the one loaded ahead, once it is ready, when it is that scene (the tutorial's way
    /// to the digit 1), else afresh behind a flash.
    /// </summary>
    void OpenChosenScene()
    {
        if (SceneController.PendingScene != m_sNameSceneLoad)
        {
            m_CayGap.m_isLoadingScreen = true;
            SceneController.LoadNextScene(m_sNameSceneLoad);
        }
        else if (SceneController.LoadSceneAsync(current: true, next: false, previous: false))
        {
            m_CayGap.m_isLoadingScreen = true;
            SceneController.Remember(m_sNameSceneLoad);
        }
    }

    public void Click_0() => Clicked(0);

    public void Click_1()
    {
        if (UIControllerNumber.m_CurrentScene == OldNumbers.Tutorial && SceneController.PendingScene is null)
            SceneController.PreLoadScene(OldNumbers.SceneOf(1), current: true, next: false, previous: false);
        Clicked(1);
    }

    public void Click_2() => Clicked(2);

    public void Click_3() => Clicked(3);

    public void Click_4() => Clicked(4);

    public void Click_5() => Clicked(5);

    public void Click_6() => Clicked(6);

    public void Click_7() => Clicked(7);

    public void Click_8() => Clicked(8);

    public void Click_9() => Clicked(9);

    void Clicked(int digit)
    {
        for (int index = 0; index < m_listNumber.Count; index++)
        {
            var button = m_listNumber[index];
            if (button.m_nNumber != digit)
                continue;
            if (index == Centre - 1)
                ChangeClickNumber(isBack: false);
            else if (index == Centre + 1)
                ChangeClickNumber(isBack: true);
            else if (index == Centre && button.Body.Velocity.Length() == 0 && MathF.Abs(button.Node.X - CentreX) <= 20)
                ClickButton();
        }
    }

    /// <summary>Chooses the button in the middle slot: everything stops and freezes, and its scene is remembered.</summary>
    public void ClickButton()
    {
        if (OnDone is null)
            return;
        OnDone();
        TurnOfForce(true);
        var chosen = m_listNumber[Centre];
        chosen.m_isDrag = true;
        m_sNameSceneLoad = chosen.Node.Name;
        m_isClickDone = true;
    }

    /// <summary>Lays the row out from its first button (or from its last) at the row's spacing.</summary>
    public void AutoChangeDistance(bool isBegin)
    {
        int count = m_listNumber.Count;
        for (int index = 0; index < count; index++)
        {
            var x = isBegin ? m_listNumber[0].Node.X + index * m_fDistance : m_listNumber[^1].Node.X - (count - 1 - index) * m_fDistance;
            m_listNumber[index].Node.Position = new(x, m_listNumber[index].Node.Y, 0);
        }
    }

    public IEnumerable<Wait> AddForceNumber()
    {
        yield return Wait.Seconds(1);
        foreach (var body in MenuScene.Instance!.m_arrgMoveWithSwipe)
            body.AddForce(new(-50000, 0));
    }

    public IEnumerable<Wait> Loading()
    {
        yield return Wait.Seconds(1.5f);
    }

    public void CloseVerifyScreen() => m_gVerifyScreen?.IsActive = false;

    static void Place(NumberButton button, float x) => button.Node.Position = new(x, button.Node.Y, 0);

    static float MoveTowards(float from, float to, float step) => MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;
}
