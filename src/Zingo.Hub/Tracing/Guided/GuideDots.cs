using Zingo.Mechanics.Paths;

namespace Zingo.Hub.Tracing;

/// <summary>The row of dots along the current stroke, with their arrows and decor. The next stroke reuses them.</summary>
sealed class GuideDots : Component
{
    // A decor's jump shrinks less than the figure does.
    const float SmallJump = 1 / 78f;

    // A stroke with fewer dots than this keeps its last one plain.
    const int FewestForPrize = 4;

    // On a closed stroke the prize would hide the start, so it waits until the pen has left.
    const int LeftTheStart = 2;

    public Template p_Dot = null!;
    public Template m_Arrow = null!;
    public Template m_DotDecor = null!;

    /// <summary>Marks the end of the stroke.</summary>
    public Node p_Item = null!;

    /// <summary>Seconds from one dot's appearing to the next.</summary>
    public float p_SpeedCreateDot = 0.025f;

    /// <summary>Stroke points from one dot to the next.</summary>
    public int p_DisDot = 18;

    /// <summary>With an <see cref="Icon"/>, every so many dots carry it.</summary>
    public int m_DisDotDecor = 4;

    readonly List<TCDotControll> m_ListDot = [];
    readonly List<Node> m_ListArrow = [];
    int count;
    int revealed;
    bool isClosed;

    /// <summary>What the bot collects along the way; without one there is only a heart at the end.</summary>
    public Sprite? Icon { get; set; }

    /// <summary>Whether the figure is under the small camera.</summary>
    public bool IsSmall { get; set; }

    float Size => IsSmall ? FigureBuilding.Small : 1;

    /// <summary>Puts the dots on a stroke and lets them appear one after another.</summary>
    public void LayOut(LineAlphabet stroke, List<Vector2> points)
    {
        Hide();
        p_SpeedCreateDot = stroke.p_ValueSpeedDot == 0 ? p_SpeedCreateDot : stroke.p_ValueSpeedDot;
        p_DisDot = stroke.p_DisDot == 0 ? p_DisDot : stroke.p_DisDot;
        isClosed = stroke.p_IsCircle;
        for (int k = 0; k < points.Count; k++)
        {
            if (k % p_DisDot == 0 || k == points.Count - 1)
                Place(count++, points[k]);
        }
        if (count >= FewestForPrize)
            DressEnd();
        for (int i = 0; i < count - 1; i++)
        {
            if (m_ListDot[i].HasSkin)
                AddArrow(m_ListDot[i], m_ListDot[i + 1]);
        }
        Run(Reveal());
    }

    /// <summary>Shows the dots that lie ahead of the pen and hides the rest; true if that took a decor.</summary>
    public bool Follow(int penIndex)
    {
        int reached = penIndex / p_DisDot;
        bool tookDecor = false;
        for (int i = 0; i < revealed; i++)
        {
            var dot = m_ListDot[i];
            if (i > reached && reached < count - 2)
            {
                dot.Node.IsActive = true;
            }
            else if (dot.Node.IsActive)
            {
                tookDecor |= dot.Decor is not null;
                dot.HideDot();
            }
        }
        if (isClosed)
            m_ListDot[count - 1].Decor?.Node.IsActive = penIndex >= LeftTheStart;
        return tookDecor;
    }

    /// <summary>Takes away all that was laid out.</summary>
    public void Hide()
    {
        StopAllRoutines();
        m_ListArrow.ForEach(arrow => arrow.DestroyNow());
        m_ListArrow.Clear();
        foreach (var dot in m_ListDot)
        {
            dot.Decor?.Node.DestroyNow();
            (dot.Decor, dot.Node.IsActive) = (null, false);
        }
        (count, revealed, isClosed, p_Item.IsActive) = (0, 0, false, false);
    }

    void Place(int number, Vector2 point)
    {
        if (number == m_ListDot.Count)
            m_ListDot.Add(p_Dot.Spawn(Node).Named($"Dot_{number}").Scaled(Size).Inactive().Require<TCDotControll>());
        var dot = m_ListDot[number];
        dot.Node.XY = point;
        dot.SetColorIndex(number);
        dot.HasSkin = Icon is null || number == 0 || number % m_DisDotDecor != 0;
        if (!dot.HasSkin)
            AddDecor(dot);
    }

    void DressEnd()
    {
        var (earlier, previous, last) = (m_ListDot[count - 3], m_ListDot[count - 2], m_ListDot[count - 1]);
        last.HasSkin = false;
        if (Vector2.Distance(previous.Node.XY, last.Node.XY) < Vector2.Distance(earlier.Node.XY, previous.Node.XY) / 2)
            previous.HasSkin = false;
        if (Icon is null)
            AddDecor(last);
    }

    void AddDecor(TCDotControll dot)
    {
        var decor = dot.Decor = m_DotDecor.Spawn(dot.Node).Require<TCDotDecorControll>();
        decor.LoadIcon(Icon);
        if (IsSmall)
            (decor.p_ValueJumpX, decor.p_ValueJumpY) = (decor.p_ValueJumpX * SmallJump, decor.p_ValueJumpY * SmallJump);
    }

    void AddArrow(TCDotControll dot, TCDotControll next)
    {
        var arrow = m_Arrow.Spawn(dot.Node);
        arrow.Require<TCArrowControll>().StartArrow(dot, next.Node);
        m_ListArrow.Add(arrow);
    }

    IEnumerable<Wait> Reveal()
    {
        while (++revealed < count)
            yield return Wait.Seconds(p_SpeedCreateDot);
        p_Item.Scaled(Size).XY = m_ListDot[count - 1].Node.XY;
        p_Item.IsActive = true;
    }
}
