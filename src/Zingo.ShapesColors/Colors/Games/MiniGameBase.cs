namespace Zingo.ShapesColors.Colors.Games;

/// <summary>
/// What the ten colour games share, one manager per game scene. Its set-up, before the touch components start, deals six
/// of the candidates to the six slots with exactly one of the asked colour, and listens to that one. While the child
/// looks, the asked colour is named 1.5 s in and every 5 s after a touch, until it is found; 5 s without a touch bring
/// the game's idle reaction, and 7 s without one the hand that taps the object of the asked colour, again after every
/// wrong try, until it is found. The found object raises the completion signal (a second time on the way to its story) and,
/// after its story, its end, which leads back to the colour menu 2.5 s later; the back button goes at once.
/// </summary>
public abstract class MiniGameBase : MinigameManager
{
    public const int Slots = 6;

    /// <summary>How long a child may be idle before the hand taps the object of the asked colour: after it was named twice.</summary>
    public const float HintSeconds = 7;

    public event Action? OnEndMiniGame;

    /// <summary>The completion signal, which every touch component hears.</summary>
    public event Action? OnFinishUserAction;

    public float waitTime = 2.5f, unactiveTime = 5;
    public bool isEndGame, choseRight;
    public float m_fCountTime = 3.5f, m_fDelayTime = 5, unactiveRuntime, m_fNewValue = 5;
    public bool setCountTime;

    /// <summary>One candidate a colour, each with the game's touch component.</summary>
    public List<ObjectColor> m_listColor = [];

    public List<Vector3> m_listPosition = [];
    public int m_IndexMainColor;
    public List<ObjectColor> m_listObject = [];

    /// <summary>Where the game's slots are measured from, where they are not world points.</summary>
    public Node? m_slotHolder;

    protected override string BackScene => GlobalDefine.POMBYCOLOR_MENU;

    /// <summary>The game's item.</summary>
    protected abstract ITEMCOLOR Item { get; }

    /// <summary>The colour asked when the game is opened without the menu.</summary>
    protected abstract GAMECOLOR DefaultColor { get; }

    /// <summary>The six slots, slot 0 first.</summary>
    protected abstract IReadOnlyList<Vector2> Positions { get; }

    protected override void SetUp()
    {
        ControlColor.m_currentItem = Item;
        ColorSound.Instance?.SoundFx(GAMECOLOR.NONE, false);
        if (ControlColor.m_currentColor == GAMECOLOR.NONE)
            ControlColor.m_currentColor = DefaultColor;
        m_listPosition = [.. Positions.Select(position => position.WithZ(0))];
        var free = new List<int>();
        for (var i = 0; i < m_listColor.Count; i++)
        {
            if (m_listColor[i].m_Color == ControlColor.m_currentColor)
                m_IndexMainColor = i;
            free.Add(i);
        }
        m_listObject.Clear();
        for (var i = 0; i < Slots; i++)
        {
            var drawn = Rand.Range(0, free.Count);
            m_listObject.Add(m_listColor[free[drawn]]);
            free.RemoveAt(drawn);
        }
        if (!m_listObject.Exists(candidate => candidate.m_Color == ControlColor.m_currentColor))
            m_listObject[Rand.Range(0, Slots)] = m_listColor[m_IndexMainColor];
        for (var slot = 0; slot < Slots; slot++)
        {
            var candidate = m_listObject[slot];
            candidate.Node.Position = m_slotHolder?.ToWorld(m_listPosition[slot]) ?? m_listPosition[slot];
            candidate.Node.IsActive = true;
            Layer(candidate, slot);
            if (candidate.m_Color == ControlColor.m_currentColor && candidate.Get<TouchColor>() is { } touch)
            {
                touch.OnFinishUserAction += FinishUserAction;
                touch.OnEnd += EndGame;
            }
        }
    }

    /// <summary>Sorts a dealt object into its slot's layer.</summary>
    protected virtual void Layer(ObjectColor candidate, int slot)
    {
    }

    protected override void OnUpdate()
    {
        if (Input.Pressed)
            (m_fCountTime, unactiveRuntime) = (0, 0);
        else if (Input.Released)
        {
            unactiveRuntime = 0;
            m_fCountTime = setCountTime ? m_fNewValue : 0;
            setCountTime = false;
        }
        // Each count takes the frame's time before its test, with the clock's tolerance for the rounding of the frame
        // times, so that it ends on the frame its time is reached.
        if (!isEndGame && (unactiveRuntime += Time.Delta) >= unactiveTime - Time.Tolerance)
        {
            unactiveRuntime = 0;
            UnactiveAction();
        }
        if (choseRight || (m_fCountTime += Time.Delta) < m_fDelayTime - Time.Tolerance)
            return;
        m_fCountTime = 0;
        ColorSound.Instance?.SoundFx(ControlColor.m_currentColor, false);
    }

    /// <summary>The tap that the hand shows: on the object of the asked colour, while it waits to be found and can be touched.</summary>
    public MoveHint? NextMove
    {
        get
        {
            if (isEndGame || choseRight)
                return null;
            var right = m_listObject.Find(candidate => candidate.m_Color == ControlColor.m_currentColor);
            if (right?.Get<TouchColor>() is not { m_isTouchable: true } touch || !touch.Node.IsActiveInScene)
                return null;
            return MoveHint.Tap(touch.Node.ScreenToWorld(touch.Node.ScreenPoint()));
        }
    }

    public void FinishUserAction()
    {
        OnFinishUserAction?.Invoke();
        choseRight = true;
    }

    public void EndGame()
    {
        OnEndMiniGame?.Invoke();
        isEndGame = true;
        FinishGame(waitTime);
    }

    public void BackToMenu() => BackToActivity();

    public void Back() => BackToMenu();

    /// <summary>What the game does after 5 s without a touch.</summary>
    public virtual void UnactiveAction()
    {
    }

    public void SetCountTime(float value) => m_fCountTime = value;

    public void SetCountTimeLong(float value) => (setCountTime, m_fNewValue) = (true, value);
}
