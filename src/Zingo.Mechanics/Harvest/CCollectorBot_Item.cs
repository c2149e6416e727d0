namespace Zingo.Mechanics.Harvest;

/// <summary>
/// An item that comes out of its hole in three steps, waits, and sinks back unless it is swiped. It rises by default;
/// one that <see cref="GrowsInPlace"/> stands at its last offset from the start and grows there through three sizes instead,
/// as a plant does, and wilts where it stands.
/// </summary>
public sealed partial class CCollectorBot_Item : Component, IPressHandler, IReleaseHandler, IDragHandler
{
    const float WaitSeconds = 6, SinkingSeconds = 1.4f, VanishSeconds = 0.27f, DropDepth = 250, DropSeconds = 0.5f;

    /// <summary>It has been swiped.</summary>
    public bool p_IsHarvest;

    /// <summary>It is still in play.</summary>
    public bool p_Active = true;

    public RigView m_TopicSpine = null!;

    /// <summary>The side of the square that the topic's item fills, before any scaling.</summary>
    public float Size;

    public Vector2 m_PosOffset_1 = new(0, 100);
    public Vector2 m_PosOffset_2 = new(0, 200);
    public Vector2 m_PosOffset_3 = new(0, 300);

    /// <summary>It grows in size where it stands rather than rising, from nothing through the three sizes of its own scale.</summary>
    public bool GrowsInPlace;

    public Vector2 m_Size_1 = new(0.6f, 0.6f);
    public Vector2 m_Size_2 = new(0.8f, 0.8f);
    public Vector2 m_Size_3 = new(1, 1);

    /// <summary>
    /// Whether its touch box reaches up to where it will stand from the moment it is planted, so that a swipe made where an
    /// item stands in a hole takes the next one coming up there, however far it has risen yet.
    /// </summary>
    public bool ReachesWhereItStands;

    /// <summary>How long it has before it wilts, once it has begun to come up; as long as it waits before that.</summary>
    public float SecondsToWilt => m_GrewAt is { } grew ? WaitSeconds - (Time.Now - grew) : WaitSeconds;

    Vector3 m_FullScale;
    float? m_GrewAt;
    HitBox? m_Reach;
    Vector2 m_ReachSize, m_ReachOffset;

    Vector3 m_DefaultTopicScale;
    bool m_IsFade;
    bool m_IsdEnd;

    /// <summary>It is sinking back after its wait.</summary>
    public bool m_IsTestFade { get; private set; }

    /// <summary>What it says as it is swiped out.</summary>
    public SoundSource Voice { get; private set; } = null!;

    static IHarvestField Manager => HarvestField.Current!;

    static float StepSeconds => Rand.Range(0.5f, 1.5f);

    public void InitSpineRender()
    {
        if (Manager.DressItem(this))
            m_TopicSpine.Masking = Masking.Outside;
    }

    public void SetTopicDefaultScale(float multiplier) => m_TopicSpine.Node.LocalScale = m_DefaultTopicScale * multiplier;

    /// <summary>Drops back into the hole and is gone.</summary>
    public void End()
    {
        if (m_IsdEnd)
            return;
        m_IsdEnd = m_IsFade = true;
        Node.KillTweens();
        Node.MoveYTo(Node.Y - DropDepth, DropSeconds).Then(() => Node.Destroy());
    }

    /// <summary>The tutorial's item stays up.</summary>
    public IEnumerable<Wait> FadeAndEnd(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        if (p_IsHarvest || Manager.p_IsPauseGame)
            yield break;
        if (Manager.IsClearing || !p_Active)
        {
            End();
            yield break;
        }
        m_IsTestFade = true;
        Manager.OnWilting(this);
        if (!GrowsInPlace)
            Node.MoveLocalYTo(0, StepSeconds);
        yield return Wait.Seconds(SinkingSeconds);
        if (m_IsFade)
            yield break;
        m_IsFade = true;
        if (GrowsInPlace)
            Node.ScaleTo(Vector3.Zero, VanishSeconds);
        yield return Wait.Seconds(VanishSeconds);
        if (!Manager.p_IsEndGame)
            Node.Destroy();
    }

    public void OnPress(Pointer pointer)
    {
        Manager.OnSelectCarrotOrBot();
        // While the thief is about, the item stays put, but the touch is heard.
        if (Manager.p_ActiveBot && !Manager.p_IsEndGame)
            TapHeard.At(Camera.Main.ScreenToWorld(pointer.Position).XY);
    }

    public void OnRelease(Pointer pointer)
    {
        Manager.OnReleaseCarrotOrBot();
        // A tap that pulled nothing up, the thief away, is heard where it went down: the item comes out only with a pull.
        if (!p_IsHarvest && !Manager.p_ActiveBot && !Manager.p_IsEndGame)
            TapHeard.At(Camera.Main.ScreenToWorld(pointer.Position).XY);
    }

    public void OnDrag(Pointer pointer)
    {
        // A swipe pulls it out whichever way a small hand swipes it: up, aslant, or over to the heap.
        if (Manager.p_IsEndGame || Manager.p_ActiveBot || p_IsHarvest)
            return;
        p_IsHarvest = true;
        if (m_IsFade)
            return;
        m_IsFade = true;
        Node.KillTweens();
        Require<Collider>().IsEnabled = false;
        if (m_IsTestFade)
        {
            Run(CarrotJumpFade());
            return;
        }
        Run(CarrotJump());
        if (Manager.p_IsPauseGame)
            Manager.EndTutorial();
        AudioManager.Play("Slip", 0.5f);
    }

    protected override void OnCreated()
    {
        (m_DefaultTopicScale, Voice) = (m_TopicSpine.Node.LocalScale, Node.Attach<SoundSource>());
        if (GrowsInPlace)
        {
            m_FullScale = Node.LocalScale;
            Node.LocalScale = Vector3.Zero;
        }
        if (ReachesWhereItStands && !GrowsInPlace && Get<HitBox>() is { } box)
        {
            (m_Reach, m_ReachSize, m_ReachOffset) = (box, box.Size, box.Offset);
            StretchReach();
        }
        After(Rand.Value, GrowUp);
    }

    protected override void OnFirstFrame()
    {
        if (GrowsInPlace)
            Node.LocalXY = Node.LocalXY with { Y = m_PosOffset_3.Y };
    }

    protected override void OnUpdate() => StretchReach();

    void StretchReach()
    {
        if (m_Reach is null || p_IsHarvest)
            return;
        // The box keeps its own bottom and stretches up to the top it has once the item stands at its last height.
        var scale = Node.LocalScale.Y;
        var (y, half) = (Node.LocalXY.Y, m_ReachSize.Y * scale / 2);
        var bottom = y + m_ReachOffset.Y * scale - half;
        var top = Math.Max(y + m_ReachOffset.Y * scale + half, m_PosOffset_3.Y + m_ReachOffset.Y * scale + half);
        m_Reach.Size = m_ReachSize with { Y = (top - bottom) / scale };
        m_Reach.Offset = m_ReachOffset with { Y = ((top + bottom) / 2 - y) / scale };
    }

    void GrowUp()
    {
        m_GrewAt = Time.Now;
        Step(m_PosOffset_1, m_Size_1);
        After(Rand.Range(1.5f, 1.9f), () => Step(m_PosOffset_2, m_Size_2));
        After(Rand.Range(3.5f, 3.9f), () => Step(m_PosOffset_3, m_Size_3));
        Run(FadeAndEnd(WaitSeconds));
    }

    void Step(Vector2 height, Vector2 size)
    {
        if (p_IsHarvest)
            return;
        if (Manager.IsClearing)
            End();
        else if (GrowsInPlace)
            Node.ScaleTo(new Vector3(m_FullScale.X * size.X, m_FullScale.Y * size.Y, m_FullScale.Z), StepSeconds);
        else
            Node.MoveLocalYTo(height.Y, StepSeconds);
    }
}
