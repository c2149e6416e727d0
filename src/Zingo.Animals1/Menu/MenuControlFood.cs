namespace Zingo.Animals1;

/// <summary>
/// The feeding's hint: when the child leaves the foods alone, the hand drags the first food not yet eaten up into the
/// animal's mouth, where a food let go flies, 3 s after the first serving and 5 s after every later cue. A touch on a food stops the hand and the hint until
/// the next serving; after three touches no hint comes any more. Idle time carries over from serving to serving.
/// </summary>
public sealed class MenuControlFood : Component
{
    const float Sideways = 500, Upward = 500;

    public float _time_delay_begin_ = 3, _time_delay_default = 5;
    public Hand_Tutorial m_HandTutorial = null!;

    DragFood? m_Food01, m_Food02, m_Food03;
    bool m_isBegin, m_isDefault, listening;
    readonly Timer m_fCountTime = new();
    int m_nMainFood, m_nCountTouchFood;
    Vector3 m_v3StartPoint, m_v3EndPOint;
    Node? m_gFollow;
    readonly HashSet<DragFood> heard = [];

    public int TouchesCounted => m_nCountTouchFood;

    /// <summary>
    /// A serving: the foods, whether it is the first, and the food that the hint drags (1 to 3, or 0). Each food's touch is
    /// listened to once, however many servings it stays through.
    /// </summary>
    public void SetFood(DragFood? food01, DragFood? food02, DragFood? food03, bool isBegin, int mainFood)
    {
        (m_Food01, m_Food02, m_Food03) = (food01, food02, food03);
        Listen(food01, Food01Touch);
        Listen(food02, Food02Touch);
        Listen(food03, Food03Touch);
        (m_isBegin, m_isDefault, m_nMainFood) = (isBegin, !isBegin, mainFood);
        if (mainFood is >= 1 and <= 3 && new[] { food01, food02, food03 }[mainFood - 1] is { } main)
        {
            m_v3StartPoint = main.Node.Position;
            m_gFollow = main.Node;
        }
        var mouth = m_gFollow?.Get<DragFood>()?.m_v3PosInSpine ?? new Vector3(Sideways, m_v3StartPoint.Y + Upward, 0);
        m_v3EndPOint = mouth with { Z = m_v3StartPoint.Z };
        if (!listening)
        {
            listening = true;
            m_HandTutorial.OnDone += () => m_isDefault = true;
        }
    }

    void Listen(DragFood? food, Action touched)
    {
        if (food is not null && heard.Add(food))
            food.OnTouch += touched;
    }

    protected override void OnUpdate()
    {
        if (m_nCountTouchFood > 2)
            return;
        if (m_isBegin && Counted(_time_delay_begin_))
            m_isBegin = false;
        else if (m_isDefault && Counted(_time_delay_default))
            m_isDefault = false;
    }

    /// <summary>Counts idle time; once it reaches the delay the hand drags the main food and the count starts again.</summary>
    bool Counted(float delay)
    {
        if (m_fCountTime.IsDone())
            m_fCountTime.SetCountDown(delay);
        if (!m_fCountTime.Tick())
            return false;
        if (m_nMainFood != 0)
            m_HandTutorial.DragnDrop(m_v3StartPoint, m_v3EndPOint, m_gFollow, isMoveToStart: true);
        return true;
    }

    public void Food01Touch() => Touched();

    public void Food02Touch() => Touched();

    public void Food03Touch() => Touched();

    void Touched()
    {
        m_HandTutorial.ForceStop();
        IsEnabled = false;
        (m_isBegin, m_isDefault) = (false, false);
        m_nCountTouchFood++;
    }
}
