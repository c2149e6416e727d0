namespace Zingo.Fruits;

/// <summary>
/// The dotted line that the knife follows: the cutter asks for a line between two points, the dots pop in one by one, the
/// knife waits at the start, and the child drags it along the line's axis; the dots behind it vanish, the knife sounds while
/// it moves, and when the dot nearest the knife is the last one the line is reported to the cutter. Letting go earlier
/// sends the knife back and shows every dot; after 2 s without a try the knife shows the way by itself, a hint to the
/// child's whole stroke.
/// </summary>
/// <remarks>
/// States: idle (no line) → laying (dots appear, 0.1 s each) → waiting (knife at the start, idle clock) ⇄ held → finished
/// (reported once, knife hidden, dots gone) → laying at the next request. A new line replaces the current one at any time.
/// </remarks>
public sealed class CheckCutManager : Component
{
    public const float AppearStep = 0.1f, KnifeBack = 0.2f, TutorialAfter = 2, SoundStopAfter = 0.2f, DotLoop = 1;
    public const float TutorialOut = 0.5f, TutorialBack = 0.3f;

    static readonly Slot<CheckCutManager?> m_Instance = new();

    public Node? m_Dot, m_Knife, m_Check;
    public Collider? m_BoxKnife;
    public int m_CountDotTutorial = 3;
    public Color m_ColorDot1 = Palette.Cream, m_ColorDot2 = Palette.Red;

    readonly List<Node> m_ListDot = [];
    KnifeCookingCtr? m_knifeCrt;
    Node? m_PointStart, m_PointEnd;
    bool m_IsVer, m_IsCutPeel, m_IsDag, m_IsComplete = true, m_IsUpdateDot, m_IsAutoMove, m_IsCheckCuting;
    int m_IndexActive, m_MaskIndex;
    Vector3 m_PosMouse, m_PosMouseCur;
    readonly Timer m_ValueCheckAutoMove = new(TutorialAfter), m_TimerCheckStopCut = new();
    Tween? autoMove;

    public static CheckCutManager? ST_Instance => m_Instance.Value;

    public IReadOnlyList<Node> Dots => m_ListDot;

    /// <summary>Whether a line waits for the knife.</summary>
    public bool IsWaiting => !m_IsComplete;

    public bool IsHeld => m_IsDag;

    public KnifeCookingCtr? Knife => m_knifeCrt;

    public void SetColorDot(Color color1, Color color2) => (m_ColorDot1, m_ColorDot2) = (color1, color2);

    public void Init(Node start, Node end, float spacing, bool vertical) => Lay(start, end, spacing, vertical, peel: false, mask: 0);

    public void InitCutPeel(Node start, Node end, float spacing, int mask) => Lay(start, end, spacing, vertical: true, peel: true, mask);

    public void DeActive()
    {
        m_knifeCrt?.ActiveKnife(false);
        RemoveAllDot();
    }

    /// <summary>The index of the dot nearest to a point; a tie keeps the lower index.</summary>
    public int GetIndexActive(Vector3 point)
    {
        if (m_ListDot.Count < 2 || !m_ListDot[0].IsAlive())
            return 0;
        var (best, nearest) = (0, float.MaxValue);
        for (var i = 0; i < m_ListDot.Count; i++)
        {
            var distance = Vector3.Distance(m_ListDot[i].Position, point);
            if (distance < nearest)
                (best, nearest) = (i, distance);
        }
        return best;
    }

    /// <summary>The places of a line's dots: from the start down (or to the right) while short of the end.</summary>
    public static List<Vector3> DotPlaces(Vector3 start, Vector3 end, float spacing, bool vertical)
    {
        List<Vector3> places = [];
        if (spacing <= 0)
            return places;
        for (var k = 0; ; k++)
        {
            var value = vertical ? start.Y - k * spacing : start.X + k * spacing;
            if (vertical ? value <= end.Y : value >= end.X)
                return places;
            places.Add(vertical ? start with { Y = value } : start with { X = value });
        }
    }

    void Lay(Node start, Node end, float spacing, bool vertical, bool peel, int mask)
    {
        m_IsUpdateDot = false;
        m_IsComplete = false;
        (m_IsCutPeel, m_PointStart, m_PointEnd, m_IsVer, m_MaskIndex) = (peel, start, end, vertical, mask);
        if (peel)
            m_IsCheckCuting = false;
        RemoveAllDot();
        if (m_Dot is not { } dot)
            return;
        dot.LocalEulerAngles = vertical ? Vector3.Zero : new Vector3(0, 0, 90);
        foreach (var (i, place) in DotPlaces(start.Position, end.Position, spacing, vertical).Index())
        {
            var copy = dot.Copy(dot.Parent, place);
            copy.IsActive = true;
            var look = copy.Require<AnimDotCtr>();
            look.ActiveSkin(i == 0 ? 0 : 1);
            look.SetColor(m_ColorDot1, m_ColorDot2);
            m_ListDot.Add(copy);
        }
        Run(Appear());
    }

    IEnumerable<Wait> Appear()
    {
        foreach (var dot in m_ListDot)
        {
            var look = dot.Require<AnimDotCtr>();
            look.Show();
            look.AnimActive1();
            yield return Wait.Seconds(AppearStep);
        }
        var at = m_PointStart!.Position;
        if (m_IsCutPeel)
            m_knifeCrt?.SetupknifeCutPeel(at, m_MaskIndex);
        else if (m_IsVer)
            m_knifeCrt?.SetupknifeVer(at);
        else
            m_knifeCrt?.SetupknifeHor(at);
        m_IsUpdateDot = true;
        while (!m_IsComplete)
        {
            yield return Wait.Seconds(DotLoop);
            foreach (var dot in m_ListDot.Where(static dot => dot.IsAlive()))
                dot.Require<AnimDotCtr>().AnimTutorial1();
        }
    }

    void RemoveAllDot()
    {
        foreach (var dot in m_ListDot)
            dot.Destroy();
        m_ListDot.Clear();
        StopAllRoutines();
        if (m_Knife is not null && m_PointStart is not null)
            m_Knife.MoveTo(m_PointStart.Position, KnifeBack);
        ResetTutorial();
    }

    void ResetTutorial()
    {
        m_ValueCheckAutoMove.Restart();
        m_IsAutoMove = false;
    }

    protected override void OnCreated()
    {
        m_Instance.ClaimIfFree(this);
        m_knifeCrt = m_Knife?.Get<KnifeCookingCtr>();
    }

    protected override void OnDestroyed() => m_Instance.Release(this);

    protected override void OnUpdate()
    {
        if (m_BoxKnife is null || m_Knife is null)
            return;
        if (m_IsUpdateDot)
            UpdateTrail(GetIndexActive(m_Knife.Position));
        if (Input.Pressed && !m_IsComplete)
        {
            m_PosMouse = PointerInWorld();
            m_Check?.Position = m_PosMouse;
            if (m_BoxKnife.Contains(m_PosMouse))
            {
                m_IsDag = true;
                m_PosMouseCur = m_PosMouse;
                m_Knife.KillTweens();
                autoMove?.Kill();
            }
        }
        if (Input.Released)
        {
            if (!m_IsComplete && m_IsDag)
            {
                if (m_PointStart is not null)
                    m_Knife.MoveTo(m_PointStart.Position, KnifeBack);
                foreach (var dot in m_ListDot)
                    dot.Require<AnimDotCtr>().Show();
                ResetTutorial();
            }
            m_IsDag = false;
            StopCutSound();
        }
        if (Input.Held && !Input.Released)
            DragStep();
        if (!m_IsDag && !m_IsComplete && !m_IsAutoMove)
        {
            if (m_ValueCheckAutoMove.Tick())
            {
                m_ValueCheckAutoMove.Restart();
                AutoMove();
            }
        }
    }

    void UpdateTrail(int index)
    {
        m_IndexActive = index;
        foreach (var (i, dot) in m_ListDot.Index())
        {
            var look = dot.Require<AnimDotCtr>();
            if (i < index && look.p_IsShow)
                look.Hide();
            else if (i >= index && !look.p_IsShow)
                look.Show();
        }
    }

    void DragStep()
    {
        if (!m_IsDag || m_Knife is null)
            return;
        var pointer = PointerInWorld();
        var change = pointer - m_PosMouseCur;
        var movement = m_IsVer ? change.Y : change.X;
        m_Knife.Position += m_IsVer ? new Vector3(0, change.Y, 0) : new Vector3(change.X, 0, 0);
        m_PosMouseCur = pointer;
        if (GetIndexActive(m_Knife.Position) >= m_ListDot.Count - 1)
        {
            m_IsDag = false;
            m_IsComplete = true;
            CookingManager.ST_Instance?.StopAudioCutFruit1();
            if (m_IsCutPeel)
                m_knifeCrt?.GetMaskComplete();
            DeActive();
            CutFruitsCtr.ST_Instance?.EndCut("");
        }
        CutSound(movement);
    }

    void CutSound(float movement)
    {
        if (movement != 0)
        {
            if (m_IsCheckCuting)
                return;
            m_TimerCheckStopCut.SetCountDown(SoundStopAfter);
            m_IsCheckCuting = true;
            var cooking = CookingManager.ST_Instance;
            cooking?.StopAudioCutFruitHorizontal();
            if (m_IsCutPeel)
                cooking?.PlayAudioCutFruit1();
            else if (m_IsVer)
                cooking?.PlayAudioCutFruitVertical();
            else
                cooking?.PlayAudioCutFruitHorizontal();
        }
        else
        {
            // Still frames add up from the sound's start until it stops.
            if (!m_TimerCheckStopCut.IsDone())
                m_TimerCheckStopCut.Update(Time.Delta);
            if (m_TimerCheckStopCut.IsDone() && m_IsCheckCuting)
                StopCutSound();
        }
    }

    void StopCutSound()
    {
        m_IsCheckCuting = false;
        var cooking = CookingManager.ST_Instance;
        if (m_IsCutPeel)
            cooking?.StopAudioCutFruit1();
        else if (m_IsVer)
            cooking?.StopAudioCutFruitVertical();
        else
            cooking?.StopAudioCutFruitHorizontal();
    }

    void AutoMove()
    {
        if (m_Knife is null || m_ListDot.Count == 0)
            return;
        // The knife shows a child who stops the whole stroke, from where it waits to the line's last dot: on a long line it
        // goes part of the way and back by itself, on a short one it stays and the dots' drops run down the way.
        var grip = m_knifeCrt?.m_Skin?.Position ?? m_Knife.Position;
        HintLog.Note(m_Knife, HintGesture.Drag, grip.XY, (grip + m_ListDot[^1].Position - m_ListDot[0].Position).XY);
        if (m_ListDot.Count <= m_CountDotTutorial)
            return;
        m_IsAutoMove = true;
        CookingManager.ST_Instance?.PlayAudioTutorialCut();
        autoMove = Tween.Sequence(m_Knife.MoveTo(m_ListDot[m_CountDotTutorial].Position, TutorialOut),
                m_Knife.MoveTo(m_ListDot[0].Position, TutorialBack))
            .Then(ResetTutorial);
    }

    static Vector3 PointerInWorld() => Camera.Main.ScreenToWorld(Input.Position) with { Z = 0 };
}
