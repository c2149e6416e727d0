using Zingo.Mechanics.Ropes;

namespace Zingo.Animals1;

/// <summary>
/// The monkey's rope game over the forest's river. The hand starts first and leaps at once to the first rope; this
/// manager then starts the tutorial, which holds the tutorial's rope in reach under a circle and a pointing hand until
/// the first tap. From the third leap on, each leap sends the rope left furthest behind ahead of the row; the sixth rope
/// number places the land with its banana tree there instead, and the leap that numbers a seventh ends the game with a
/// fade to the storyboard while it lands. The river's stretches of scenery take turns ahead as the monkey passes them.
/// The monkey chatters every second swing. While the monkey hangs and the next rope is in reach, the ring on that rope's
/// grip pulses for a child who waits.
/// </summary>
public sealed class MN_MonKey_Manager : PackMinigameManager
{
    public const string NAME_POINT = "Point";

    /// <summary>The hanging monkey's chatter, in turn every second swing.</summary>
    public static readonly string[] HoldSounds = ["Monkey-Deny", "Monkey"];

    /// <summary>The widest share of the rope step by which the recycling place falls short, in steps of four units.</summary>
    const int RecycleSpread = 20, RecycleUnit = 4;

    static readonly Slot<MN_MonKey_Manager?> instance = new();

    /// <summary>The open rope game's manager, or none.</summary>
    public static MN_MonKey_Manager? ST_Instance => instance.Value is { } manager && manager.Node.IsAlive() ? manager : null;

    public MN_MONKEY_STATUS p_Status;
    public DEVICE Device;
    public MN_MonKey_Hand? m_MonkeyControll;
    public SpineControll? m_MonKeyAnimControll;
    public Node? m_TransMonkey;
    public List<MN_MonKey_Rope> m_Ropes = [];
    public Queue<MN_MonKey_Rope> m_QuereRopes = new();
    public List<HitBox> m_ListBoxPoint = [];
    public float m_DisRope = 928;
    public int m_CountFinal = 6;
    public int m_CountRope;
    public float m_PosXNextRope;
    public List<Node> m_ListBGLoop = [];
    public Queue<Node> m_QuereBGLoop = new();
    public float m_ValueLoopBG;
    public float m_ValueX;
    public Node? m_Land;
    public Node? m_TreeBanana;
    public MN_Monkey_ShipBot? m_BotShipControll;
    public MN_GuideControll? m_MaskTutorial;
    public Node? m_Hand;
    public MN_MonKey_Rope? m_RopeTutorial;
    public bool m_IsTutorial;
    public Vector2 m_PosInitMonkey;
    public int m_CountFallCurrent;

    /// <summary>The pulsing ring on each rope's grip, by the catch box's rope.</summary>
    public Dictionary<MN_MonKey_Rope, ElasticObject> m_Rings = [];

    int swings, voice;

    /// <summary>While the monkey hangs with the next rope in reach, the ring on that rope's grip.</summary>
    protected override ElasticObject? NextTouch =>
        p_Status == MN_MONKEY_STATUS.Move && m_MonkeyControll.OrNull() is { m_BoxHand: { } hand } control
        && GetBoxNext(control.m_IndexNext) is { } box && hand.Bounds.Overlaps(box.Bounds)
        && box.Node.Parent?.Parent?.Get<MN_MonKey_Rope>() is { } rope ? m_Rings.GetValueOrDefault(rope) : null;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (ST_Instance is null)
            instance.Value = this;
        ShowBar(ChangeSceneSTB);
    }

    protected override void SetUp()
    {
        Device = CameraMultiResolution_2.St_Instance?.p_Device ?? DEVICE.Android;
        InitMonKey();
        InitQuereRopes();
        InitBG();
        SetUpTransWithSceen(Device);
        SetAnimCallback();
        m_CountFallCurrent = 0;
        p_Status = MN_MONKEY_STATUS.Move;
        StartTutorial();
        ShowBar(ChangeSceneSTB);
    }

    public void InitMonKey() => m_TransMonkey = m_MonKeyAnimControll.OrNull()?.Node;

    public void InitQuereRopes()
    {
        foreach (var rope in m_Ropes)
        {
            rope.SetDataToScreenRatio(Device);
            m_QuereRopes.Enqueue(rope);
        }
        m_CountRope = m_Ropes.Count;
    }

    public void InitBG()
    {
        foreach (var piece in m_ListBGLoop)
            m_QuereBGLoop.Enqueue(piece);
        m_ValueX = m_ValueLoopBG;
    }

    /// <summary>On a tall phone the monkey is larger, as its ropes are.</summary>
    public void SetUpTransWithSceen(DEVICE device)
    {
        if (device == DEVICE.IphoneX && m_TransMonkey.IsAlive())
            m_TransMonkey.LocalScale *= new Vector3(MN_MonKey_Rope.PhoneScale, MN_MonKey_Rope.PhoneScale, 1);
    }

    /// <summary>Every second completed swing the monkey chatters, "Monkey-Deny" and "Monkey" in turn.</summary>
    public void SetAnimCallback()
    {
        if (m_MonKeyAnimControll.OrNull()?.p_Skele is not { } skeleton)
            return;
        skeleton.Completed += _ =>
        {
            if (skeleton.Animation != nameof(MN_MONKEY_ANIM.Monkey_MNG_DuDay) || ++swings % 2 != 0)
                return;
            AudioManager.Play(HoldSounds[voice], 1);
            voice = (voice + 1) % HoldSounds.Length;
        };
    }

    /// <summary>The hand and circle show, the tutorial's rope waits in reach, and taps are read.</summary>
    public void StartTutorial()
    {
        m_Hand?.IsActive = true;
        m_IsTutorial = true;
        m_RopeTutorial.OrNull()?.SetSpeed(0);
        m_MonkeyControll.OrNull()?.p_IsTutorial = true;
    }

    /// <summary>At the first tap, hit or miss: the tutorial's rope swings again, the circle widens away, the hand goes.</summary>
    public void StopTutorial()
    {
        if (!m_IsTutorial)
            return;
        m_IsTutorial = false;
        m_RopeTutorial.OrNull()?.SetSpeed(1);
        m_MaskTutorial.OrNull()?.DeActiveGuide();
        m_Hand?.IsActive = false;
    }

    /// <summary>The first catch box named "Point" followed by <paramref name="number"/>, or none.</summary>
    public HitBox? GetBoxNext(int number) =>
        m_ListBoxPoint.FirstOrDefault(box => box.IsAlive() && box.Node.Name == NAME_POINT + number);

    public void ChangeAnim(MN_MONKEY_ANIM anim, bool loop) => m_MonKeyAnimControll.OrNull()?.ChangeAnim(anim.ToString(), loop);

    /// <summary>
    /// The rope left furthest behind goes ahead by four rope steps, less a little at random, under the next number; the
    /// sixth number puts the land there instead, and the seventh ends the game.
    /// </summary>
    public void ResetRope()
    {
        if (!m_QuereRopes.TryDequeue(out var rope))
            return;
        var r = Rand.Range(0, RecycleSpread);
        m_PosXNextRope = rope.Node.X + (m_DisRope - r) * RecycleUnit;
        m_CountRope++;
        if (m_CountRope == m_CountFinal)
        {
            m_TreeBanana?.IsActive = true;
            if (m_Land.IsAlive())
                m_Land.Position = new(m_PosXNextRope, m_Land.Y, 0);
            return;
        }
        rope.Reset(m_PosXNextRope, NAME_POINT + m_CountRope, m_CountRope);
        m_QuereRopes.Enqueue(rope);
        if (m_CountRope == m_CountFinal + 1)
        {
            p_Status = MN_MONKEY_STATUS.Final;
            ChangeSceneSTB();
        }
    }

    protected override void OnUpdate() => CheckAndLoopBG();

    /// <summary>Once the monkey is past the next stretch's place, the oldest stretch of scenery goes on ahead.</summary>
    public void CheckAndLoopBG()
    {
        if (!m_TransMonkey.IsAlive() || m_TransMonkey.X <= m_ValueX + 100 || !m_QuereBGLoop.TryDequeue(out var piece))
            return;
        m_ValueX += m_ValueLoopBG;
        piece.Position = new(m_ValueX, piece.Y, 0);
        m_QuereBGLoop.Enqueue(piece);
    }

    /// <summary>The way on to the storyboard.</summary>
    public void ChangeSceneSTB() => ChangeScene();

    /// <summary>The same end, used by no step of the game.</summary>
    public void EndGame() => ChangeSceneSTB();

    /// <summary>Used by no step of the game.</summary>
    public void ClickConnect(int number)
    {
    }

    /// <summary>The first catch box numbered <paramref name="number"/> that overlaps <paramref name="collider"/>; used by no step of the game.</summary>
    public Node? CheckConnect(Collider collider, int number) => m_ListBoxPoint
        .FirstOrDefault(box => box.IsAlive() && box.Bounds.Overlaps(collider.Bounds) && box.Node.Name == NAME_POINT + number)?.Node;

    /// <summary>
    /// The way back onto the rope after a fall, which this game has none of: the monkey hangs under the hand's place to come
    /// back to, the hand and its parent stand straight at their places, the camera follows again, and after 0.7 s taps are
    /// read once more.
    /// </summary>
    public void Reset(Node monkey, Node hand)
    {
        m_CountFallCurrent++;
        ChangeAnim(MN_MONKEY_ANIM.Monkey_MNG_DuDay, true);
        if (m_MonkeyControll.OrNull()?.p_TransReset is { } back)
            monkey.SetParent(back);
        (hand.LocalPosition, hand.LocalRotation) = (new(m_PosInitMonkey, 0), Quaternion.Identity);
        if (hand.Parent is { } parent)
            (parent.LocalPosition, parent.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        MN_Monkey_Camera.IsUpdate = true;
        InitMonKey();
        Run(GameUtils.DelayCallBack(0.7f, () => p_Status = MN_MONKEY_STATUS.Move));
    }

    /// <summary>The bot in the boat jumps at a splash and rows on as before; used by no step of the game.</summary>
    public void StartAnimScareBotShip()
    {
        if (m_BotShipControll.OrNull() is not { } ship)
            return;
        ship.ChangeAnim(MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo_Scare, false);
        Run(GameUtils.DelayCallBack(RopeRigs.ScareSeconds, () => ship.ChangeAnim(ship.m_Status, true)));
    }

    public static float GetCurrentAspectRatio() => Screen.Aspect;

    public static ScreenRatioType GetCurrentRatioType() => RatioFitter.Classify(GetCurrentAspectRatio());

    public static bool IsEqualFloat(float a, float b, float tolerance) => RatioFitter.IsEqualFloat(a, b, tolerance);

    protected override void OnDestroyed()
    {
        m_Ropes.Clear();
        base.OnDestroyed();
        if (instance.Value == this)
            instance.Value = null;
    }
}
