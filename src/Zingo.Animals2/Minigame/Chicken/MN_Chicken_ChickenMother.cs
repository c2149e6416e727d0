using static Zingo.Animals2.NameAnimCollection.ChickenGame.MN_HEN_ANIMS;

namespace Zingo.Animals2;

/// <summary>
/// The mother hen: a tap sends her straight to the tapped point, the stick steers her; chicks that she touches join one of
/// three lines that trail behind her, and at the coop her lines go home.
/// </summary>
public sealed class MN_Chicken_ChickenMother : MN_Chicken_ChickenControll, ISteered
{
    public enum STATE { Wait, Walk }

    public const string HomeSound = "Appear-3";

    /// <summary>How near a chick must be to join her, and how near the coop's door she must be to bring her lines home.</summary>
    public const float TouchDistance = 130;

    /// <summary>How far apart the chicks walk in a line behind her, each clear of the next.</summary>
    public const float ChickSpacing = 120;

    /// <summary>
    /// How long she leads her chicks before they know the way: her lines then walk to the coop by themselves, so that a
    /// child who only taps about, and never finds the far end of the yard, still brings them home.
    /// </summary>
    public const float LedSeconds = 6;

    float ledTime;

    public float m_Speed = 450;
    public readonly Node?[] followPoints = new Node?[3];
    public Node? m_TransDance;
    public Rect homeArea;

    public readonly List<MN_Chicken_ChickenBaby>[] lines = [[], [], []];
    public STATE state = STATE.Wait;
    public Vector2 velocity;
    public Vector2 m_PosTarget, m_DirecValue;
    public bool m_IsAutoMove, m_IsThink;
    public int m_IndexTarget;

    /// <summary>The chicks of the yard, which she may touch.</summary>
    public readonly List<MN_Chicken_ChickenBaby> babies = [];

    bool wasAtHome;

    protected override void OnFirstFrame()
    {
        SetStateDirec(DIRECTION.Right);
        m_IndexTarget = 0;
        state = STATE.Wait;
        Play(Chicken_Idle);
        m_IsThink = true;
        Manager?.StartThink();
    }

    protected override void OnUpdate()
    {
        if (IsEndGame)
        {
            UpdateLayer();
            return;
        }
        UpdateDirection(m_DirecValue);
        if (Input.Pressed)
        {
            m_PosTarget = Camera.Main.ScreenToWorld(Input.Position).XY;
            m_DirecValue = Direction(m_PosTarget - Node.XY);
            m_IsAutoMove = true;
        }
        if (m_IsAutoMove)
        {
            if (Vector2.Distance(Node.XY, m_PosTarget) > 20)
            {
                velocity = m_Speed * m_DirecValue;
                AnimMove();
            }
            else
                StopAutoMove();
        }
        Walk();
        // Drawn by the height that she has just walked to, so that she never stands a frame behind a prop that she passes.
        UpdateLayer();
        TouchChicks();
        CheckHome();
        LeadHome();
    }

    /// <summary>Once her lines have followed her for <see cref="LedSeconds"/>, every chick in them goes home by itself.</summary>
    void LeadHome()
    {
        if (lines.All(line => line.Count == 0) || Manager is not { } manager || manager.m_ListTransPosAtHome.Count == 0)
        {
            ledTime = 0;
            return;
        }
        ledTime += Time.Delta;
        if (ledTime < LedSeconds)
            return;
        ledTime = 0;
        foreach (var line in lines)
        {
            foreach (var baby in line)
                baby.FindHome(manager.m_ListTransPosAtHome[Rand.Range(0, manager.m_ListTransPosAtHome.Count)]);
            line.Clear();
        }
    }

    void Walk()
    {
        if (velocity == Vector2.Zero)
            return;
        var next = Node.XY + velocity * Time.Delta;
        if (Manager is { } manager && manager.yard.Blocked(next, 30))
        {
            // A wall, or the yard's edge.
            StopAutoMove();
            velocity = Vector2.Zero;
            return;
        }
        Node.XY = next;
    }

    void TouchChicks()
    {
        foreach (var baby in babies)
            if (baby.p_IsCheckMoveForTarget && !baby.m_IsAtHome && baby.IsFree
                && Vector2.Distance(baby.Node.XY, Node.XY) < TouchDistance && !lines.Any(line => line.Contains(baby)))
                CheckColliderBaby(baby);
    }

    void CheckHome()
    {
        var atHome = homeArea.Contains(Node.XY);
        if (atHome && !wasAtHome)
            CheckColliderHome();
        wasAtHome = atHome;
    }

    /// <summary>A chick joins the next line in turn, at a distance that grows with the line.</summary>
    public void CheckColliderBaby(MN_Chicken_ChickenBaby baby)
    {
        if (!baby.p_IsCheckMoveForTarget)
            return;
        var index = m_IndexTarget;
        m_IndexTarget = index switch { 0 => 1, 1 => 2, _ => 0 };
        index = Math.Min(index, 2);
        var line = lines[index];
        var n = line.Count;
        float baseDistance = index switch { 0 => 0, 1 => 20, _ => 50 };
        var distance = baseDistance + ChickSpacing * (n + 1);
        // A chick's place is where it stands in the line, so that a scatter takes it and those behind it only.
        var place = n;
        line.Add(baby);
        if (followPoints[index] is { } point && Manager is { } manager)
        {
            manager.p_IsBabyhomeAdd = true;
            baby.StartMoveTarget(point, this, distance, index, place);
        }
    }

    public void CheckColliderHome()
    {
        if (Manager is not { p_IsBabyhomeAdd: true } manager)
            return;
        manager.p_IsBabyhomeAdd = false;
        var all = new List<MN_Chicken_ChickenBaby>();
        foreach (var line in lines)
        {
            all.AddRange(line);
            line.Clear();
        }
        manager.AddBabyHome(all);
        AudioManager.Play(HomeSound);
    }

    public MN_Chicken_ChickenBaby? GetBaby() => lines.FirstOrDefault(line => line.Count > 0)?[0];

    public void BabyComeBackAll()
    {
        foreach (var line in lines)
            BabyComeBack(line);
    }

    void BabyComeBack(List<MN_Chicken_ChickenBaby> line)
    {
        for (var i = line.Count; i > 0 && line.Count > 0; i--)
            line[0].ComeBack();
    }

    /// <summary>Takes the line's chicks from the place on out of the line; those behind the one that left stop following.</summary>
    public void RemoveBaby(int lineIndex, int place)
    {
        if (lineIndex is < 0 or > 2)
            return;
        var line = lines[lineIndex];
        if (place >= line.Count || place < 0)
            return;
        for (var i = line.Count - 1; i >= place; i--)
        {
            var baby = line[i];
            line.RemoveAt(i);
            if (i > place)
                baby.StopConnect();
        }
    }

    public int LineCount(int line) => lines[line].Count;

    public void MoveChicken(Vector2 direction)
    {
        if (IsEndGame)
            return;
        velocity = m_Speed * direction;
        m_DirecValue = direction;
        m_IsAutoMove = false;
        AnimMove();
        if (m_IsThink)
        {
            m_IsThink = false;
            Manager?.StopThink();
        }
    }

    void ISteered.MoveDog(Vector2 direction) => MoveChicken(direction);

    /// <summary>A lifted finger leaves her walking on the way she was steered, until a tap or the stick sends her elsewhere.</summary>
    void ISteered.StopDog()
    {
    }

    /// <summary>In the stick's dead zone she keeps her way too.</summary>
    void ISteered.Activegravityforce()
    {
    }

    public void Stop()
    {
        if (IsEndGame)
            return;
        velocity = Vector2.Zero;
        AnimStop();
    }

    public void StopAutoMove()
    {
        velocity = Vector2.Zero;
        m_IsAutoMove = false;
        AnimStop();
    }

    void AnimMove()
    {
        if (state == STATE.Walk)
            return;
        state = STATE.Walk;
        Play(Chicken_Walk);
    }

    void AnimStop()
    {
        if (state == STATE.Wait)
            return;
        state = STATE.Wait;
        Play(Chicken_Idle);
        if (!m_IsThink)
        {
            m_IsThink = true;
            if (!IsEndGame)
                Manager?.StartThink();
        }
    }

    public void StartDance()
    {
        if (m_TransDance is not { } point)
            return;
        velocity = Vector2.Zero;
        Play(Chicken_Walk);
        UpdateDirection(point.XY - Node.XY);
        Node.MoveTo(point.XY, 0.5f).Then(() => Play(Chicken_Fun));
    }
}
