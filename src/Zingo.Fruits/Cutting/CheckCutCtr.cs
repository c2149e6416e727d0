/*
 * Lays copies of a template dot between two points and follows the finger along them. OnFirstFrame
 * makes the dots hidden, Appear pops them in one by one and then keeps their drops running, and
 * OnUpdate handles the press, the trail and the release. Reaching the last dot removes them all
 * and reports the node's name to the current CutFruitsCtr.
 */
namespace Zingo.Fruits;

/// <summary>
/// A dotted line that the child traces with a finger, without a knife: pressed at one of its first three dots and followed
/// to the last while the finger stays on the line's strip, it tells the cutter its own name.
/// </summary>
public sealed class CheckCutCtr : Component
{
    /// <summary>
    /// The highest dot index at which a press takes hold, so dots 0, 1 and 2 count.
    /// </summary>
    public const int GrabDots = 2;

    public Node? m_Dot;
    public PointStartEnd? m_Point;
    public float m_Dis = 60;
    public Color m_ColorDot1 = Palette.Cream, m_ColorDot2 = Palette.Orange;

    readonly List<Node> m_ListDot = [];
    Collider? m_Box;
    bool m_IsDrag, m_IsActive, m_IsUpdateDot, m_IsComplete;

    public IReadOnlyList<Node> Dots => m_ListDot;

    protected override void OnFirstFrame()
    {
        m_Box = Get<Collider>();
        m_Dot ??= CheckCutManager.ST_Instance?.m_Dot;
        if (m_Point is not { p_TransStart: { } start } || m_Dot is not { } dot)
            return;
        // Without an end point the end equals the start, which yields no dots and a line that
        // cannot be held.
        var end = m_Point.p_TransEnd?.Position ?? start.Position;
        if (m_Dis > 1)
        {
            // No dot lies on the end itself: from 125 down to -150 in steps of 60 they stand at
            // 125, 65, 5, -55 and -115.
            foreach (var (i, place) in CheckCutManager.DotPlaces(start.Position, end, m_Dis, vertical: true).Index())
            {
                var copy = dot.Copy(dot.Parent, place);
                copy.IsActive = true;
                var look = copy.Require<AnimDotCtr>();
                look.ActiveSkin(i == 0 ? 0 : 1);
                look.SetColor(m_ColorDot1, m_ColorDot2);
                look.Hide();
                m_ListDot.Add(copy);
            }
        }
        m_IsActive = true;
        Run(Appear());
    }

    protected override void OnDisabled()
    {
        // The copies hang under the template's parent and not under this node, so they must be
        // switched and destroyed along with it by hand.
        foreach (var dot in m_ListDot)
            dot.IsActive = false;
    }

    protected override void OnEnabled()
    {
        foreach (var dot in m_ListDot)
            dot.IsActive = true;
    }

    protected override void OnDestroyed() => RemoveDots();

    IEnumerable<Wait> Appear()
    {
        foreach (var dot in m_ListDot)
        {
            var look = dot.Require<AnimDotCtr>();
            look.Show();
            look.AnimActive1();
            yield return Wait.Seconds(CheckCutManager.AppearStep);
        }
        // The trail may hide dots only from here on, when each has popped in; before that it would
        // interfere with their appearing.
        m_IsUpdateDot = true;
        while (m_ListDot.Count > 0)
        {
            yield return Wait.Seconds(CheckCutManager.DotLoop);
            // A drop's run takes about 1.7 s and a busy dot ignores the call, so with a call each
            // second a new run starts on every second one.
            foreach (var dot in m_ListDot.Where(static dot => dot.IsAlive()))
                dot.Require<AnimDotCtr>().AnimTutorial1();
        }
    }

    protected override void OnUpdate()
    {
        if (!m_IsActive)
            return;
        var pointer = Camera.Main.ScreenToWorld(Input.Position) with { Z = 0 };
        // The count is checked first because NearestDot returns 0 for an empty list, which would
        // pass as the first dot.
        if (Input.Pressed)
            m_IsDrag = m_ListDot.Count > 0 && NearestDot(pointer) <= GrabDots && m_Box?.Contains(pointer) == true;
        if (Input.Released)
        {
            m_IsDrag = false;
            if (!m_IsComplete)
                ShowAll();
        }
        // Straying off the strip only pauses the trace; the hold lasts until release, so the
        // finger can come back and go on.
        if (!m_IsDrag || !Input.Held || m_Box?.Contains(pointer) != true)
            return;
        var nearest = NearestDot(pointer);
        if (m_IsUpdateDot)
        {
            foreach (var (i, dot) in m_ListDot.Index())
            {
                var look = dot.Require<AnimDotCtr>();
                if (i < nearest)
                    look.Hide();
                else
                    look.Show();
            }
        }
        // The last dot counts as reached once it is the nearest: with dots at -55 and -115 that is
        // just below -85, as a tie keeps the lower index.
        if (nearest < m_ListDot.Count - 1)
            return;
        m_IsComplete = true;
        m_IsDrag = false;
        // With the list empty no press can take hold again, so the line is reported once.
        RemoveDots();
        CutFruitsCtr.ST_Instance?.EndCut(Node.Name);
    }

    int NearestDot(Vector3 point)
    {
        var (best, nearest) = (0, float.MaxValue);
        for (var i = 0; i < m_ListDot.Count; i++)
        {
            var distance = Vector3.Distance(m_ListDot[i].Position, point);
            if (distance < nearest)
                (best, nearest) = (i, distance);
        }
        return best;
    }

    void ShowAll()
    {
        foreach (var dot in m_ListDot)
            dot.Require<AnimDotCtr>().Show();
    }

    void RemoveDots()
    {
        foreach (var dot in m_ListDot)
            dot.Destroy();
        m_ListDot.Clear();
    }
}
