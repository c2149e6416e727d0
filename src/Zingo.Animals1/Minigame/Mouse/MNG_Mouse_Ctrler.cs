namespace Zingo.Animals1;

/// <summary>
/// The mouse's rice game: five heaps of rice on the kitchen floor. A chosen heap sends the mouse to eat it, and while it
/// walks or eats no heap takes a touch: the last heap touched meanwhile is kept, and the mouse goes to it once it has
/// eaten. The first heap pulses 2 s after the start, and after each meal the first heap still left pulses 5 s later unless
/// it has been chosen.
/// </summary>
public sealed class MNG_Mouse_Ctrler : PackMinigameManager
{
    const float FirstHint = 2, NextHint = 5;

    static readonly Slot<bool> mouseMoving = new();

    readonly KeptTap kept = new();

    public MNG_Mouse m_Mouse = null!;
    public MNG_Mouse_Thoc m_Thoc01 = null!, m_Thoc02 = null!, m_Thoc03 = null!, m_Thoc04 = null!, m_Thoc05 = null!;

    /// <summary>While true, no heap takes a touch.</summary>
    public static bool m_isMouseMoving { get => mouseMoving.Value; set => mouseMoving.Value = value; }

    public static bool IsMouseMoving => m_isMouseMoving;

    MNG_Mouse_Thoc[] Grains => [m_Thoc01, m_Thoc02, m_Thoc03, m_Thoc04, m_Thoc05];

    protected override void SetUp()
    {
        base.SetUp();
        m_isMouseMoving = false;
        foreach (var grain in Grains)
        {
            grain.OnTouch += OnTouch;
            grain.OnTouchWhileBusy += heap => kept.Keep(heap.Choose);
        }
        m_Thoc01.SetOutLine(FirstHint);
        m_Mouse.PickDone += OnPickDone;
    }

    public void OnTouch(ref MNG_Mouse? go, MNG_Mouse_Thoc thoc)
    {
        if (m_isMouseMoving)
            return;
        m_isMouseMoving = true;
        go = m_Mouse;
        m_Mouse.MoveToRice(thoc.pickupPosition.Position);
        foreach (var grain in Grains)
            grain.Get<ElasticObject>()?.StopElastic();
    }

    void OnPickDone()
    {
        m_isMouseMoving = false;
        if (kept.IsKept)
            Run(TakeKeptOnceFree());
        else
            Grains.FirstOrDefault(grain => !grain.IsTouched)?.SetOutLine(NextHint);
    }

    /// <summary>The mouse is free once the meal's end has run to its close, in the next frame.</summary>
    IEnumerable<Wait> TakeKeptOnceFree()
    {
        yield return Wait.Frame;
        if (!m_Mouse.IsMoving && !m_Mouse.IsDone)
            kept.TakeKept();
        if (!m_isMouseMoving)
            Grains.FirstOrDefault(grain => !grain.IsTouched)?.SetOutLine(NextHint);
    }
}
