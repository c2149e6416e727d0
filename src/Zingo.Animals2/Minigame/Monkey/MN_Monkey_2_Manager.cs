using Zingo.Mechanics.Ropes;

namespace Zingo.Animals2;

/// <summary>
/// The monkey's rope game: the monkey crosses the river from rope to rope. The manager holds the game's state, shows the
/// tutorial on the first rope, moves ropes on ahead of the monkey, rolls the scenery along, plays a fall into the water and
/// hangs the monkey back on the rope it left, puts the far bank in place and, after the last rope, has the monkey jump onto
/// the bank and pick its banana to cheers before the way back.
/// </summary>
public sealed class MN_Monkey_2_Manager : MinigameManager
{
    public const string NAME_POINT = "Point";

    public const string CheerSound = "Cheering", ScareSound = "Monkey-Scare", SplashSound = "water-spill";

    /// <summary>What the monkey says, in turn, every second swing that it hangs.</summary>
    public static readonly string[] HoldSounds = ["Monkey-Deny", "Monkey"];

    /// <summary>The seconds from the catch of the last rope to the jump onto the bank.</summary>
    public const float FinalDelay = 1.1f;

    static readonly Slot<MN_Monkey_2_Manager?> instance = new();

    public static MN_Monkey_2_Manager? ST_Instance => instance.Value is { } manager && manager.Node.IsAlive() ? manager : null;

    public MN_MONKEY_STATUS p_Status = MN_MONKEY_STATUS.Wait;
    public DEVICE Device;
    public MN_Monkey_2_Hand? m_MonkeyControll;
    public Node? m_TransPosStart;
    public SpineControll? m_MonKeyAnimControll;
    public Node? m_TransMonkey;
    public RigView? m_RenderMonkey;
    public Vector2 m_PosInitMonkey;
    public List<MN_MonKey_Rope> m_Ropes = [];
    public Queue<MN_MonKey_Rope> m_QuereRopes = new();
    public List<HitBox> m_ListBoxPoint = [];
    public float m_DisRope = 928;
    public int m_CountFinal = 6;
    public int m_CountRope;
    public float m_PosXNextRope;
    public SpineControll? m_AnimEffectWaterControll;
    public List<Node> m_ListPosFall = [];
    public List<Node> m_ListBGLoop = [];
    public Queue<Node> m_QuereBGLoop = new();
    public int m_CountBGLoops;
    public float m_ValueLoopBG;
    public float m_ValueX;
    public Node? m_Land, m_TreeBanana, m_Banana, m_PosFinal;
    public MN_Monkey_ShipBot? m_BotShipControll;
    public MN_GuideControll? m_MaskTutorial;
    public Node? m_Hand;
    public Node? m_PosTutorial;
    public MN_MonKey_Rope? m_RopeTutorial;
    public bool m_IsTutorial;

    /// <summary>The order the monkey is drawn at once it stands on the bank, in front of the bank and its tree.</summary>
    public int m_OrderOnLand = 22;

    int holdCount, holdSound;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.MONKEY);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (ST_Instance is null)
            instance.Value = this;
    }

    protected override void SetUp()
    {
        Device = CameraMultiResolution_2.St_Instance?.p_Device ?? DEVICE.Android;
        InitMonKey();
        InitQuereRopes();
        InitBG();
        SetUpTransWithSceen(Device);
        SetAnimCallback();
        p_Status = MN_MONKEY_STATUS.Move;
        StartTutorial();
    }

    public void InitMonKey()
    {
        m_TransMonkey = m_MonKeyAnimControll.OrNull()?.Node;
        m_RenderMonkey = m_MonKeyAnimControll.OrNull()?.p_Skele;
    }

    void InitQuereRopes()
    {
        foreach (var rope in m_Ropes)
        {
            rope.SetDataToScreenRatio(Device);
            m_QuereRopes.Enqueue(rope);
        }
        m_CountRope = m_Ropes.Count;
    }

    void InitBG()
    {
        foreach (var segment in m_ListBGLoop)
            m_QuereBGLoop.Enqueue(segment);
        m_CountBGLoops = m_ListBGLoop.Count;
        m_ValueX = m_ValueLoopBG;
    }

    /// <summary>On a tall phone the monkey is larger.</summary>
    void SetUpTransWithSceen(DEVICE device)
    {
        if (device == DEVICE.IphoneX && m_TransMonkey.IsAlive())
            m_TransMonkey.LocalScale = new(m_TransMonkey.LocalScale.X * 1.15f, m_TransMonkey.LocalScale.Y * 1.15f, m_TransMonkey.LocalScale.Z);
    }

    // Every second swing that the monkey hangs, the next of its two calls.
    void SetAnimCallback()
    {
        if (m_MonKeyAnimControll.OrNull() is not { p_Skele: { } skeleton } spine)
            return;
        skeleton.Completed += _ =>
        {
            if (!spine.CompareAnimationName(nameof(MN_MONKEY_ANIM.Monkey_MNG_DuDay)))
                return;
            holdCount = 1 - holdCount;
            if (holdCount != 0)
                return;
            AudioManager.Play(HoldSounds[holdSound]);
            holdSound = 1 - holdSound;
        };
    }

    protected override void OnUpdate() => CheckAndLoopBG();

    // The segment furthest behind goes ahead once the monkey is past the boundary.
    void CheckAndLoopBG()
    {
        if (!m_TransMonkey.IsAlive() || m_TransMonkey.X <= m_ValueX + 100 || m_QuereBGLoop.Count == 0)
            return;
        m_ValueX += m_ValueLoopBG;
        var segment = m_QuereBGLoop.Dequeue();
        segment.Position = new(m_ValueX, segment.Position.Y, 0);
        m_QuereBGLoop.Enqueue(segment);
    }

    /// <summary>The first rope stands still under the closing circle; once it is there, the hand shows and taps count.</summary>
    public void StartTutorial()
    {
        if (m_Ropes.Count == 0)
            return;
        m_RopeTutorial = m_Ropes[0];
        m_RopeTutorial.SetSpeed(0);
        if (m_MaskTutorial.OrNull() is not { } mask || !m_PosTutorial.IsAlive())
            return;
        mask.ActiveGuide(m_PosTutorial, () =>
        {
            m_Hand?.IsActive = true;
            m_IsTutorial = true;
            m_MonkeyControll.OrNull()?.p_IsTutorial = true;
        });
    }

    public void StopTutorial()
    {
        if (!m_IsTutorial)
            return;
        m_IsTutorial = false;
        m_RopeTutorial.OrNull()?.SetSpeed(1);
        m_MaskTutorial.OrNull()?.DeActiveGuide();
        m_Hand?.IsActive = false;
    }

    /// <summary>The catch box named for <paramref name="number"/>, or none.</summary>
    public HitBox? GetBoxNext(int number)
    {
        var name = NAME_POINT + number.ToString(CultureInfo.InvariantCulture);
        return m_ListBoxPoint.FirstOrDefault(box => box.IsAlive() && box.Node.Name == name);
    }

    public void ChangeAnim(MN_MONKEY_ANIM anim, bool loop) => m_MonKeyAnimControll.OrNull()?.ChangeAnim(anim.ToString(), loop);

    /// <summary>
    /// From the third catch on, the rope furthest behind moves about four ropes ahead under the next number; the one that
    /// would hang in the place of the last gives that place to the bank, and the catch past it starts the finale.
    /// </summary>
    public void ResetRope()
    {
        if (m_QuereRopes.Count == 0 || m_QuereRopes.Dequeue() is not { } rope || !rope.IsAlive())
            return;
        var a = Rand.Range(0, 20);
        var x = rope.Node.X + (m_DisRope - a) * 4;
        m_CountRope++;
        m_PosXNextRope = x;
        if (m_CountRope == m_CountFinal)
        {
            if (m_Land.IsAlive())
            {
                m_TreeBanana?.IsActive = true;
                m_Land.Position = new(m_PosXNextRope, m_Land.Position.Y, 0);
            }
            return;
        }
        rope.Reset(x, NAME_POINT + m_CountRope.ToString(CultureInfo.InvariantCulture), m_CountRope);
        // The first rope stood still for the tutorial: ahead, out of sight, it takes up the swing of its place again.
        rope.SwingInStep();
        m_QuereRopes.Enqueue(rope);
        if (m_CountRope == m_CountFinal + 1)
        {
            p_Status = MN_MONKEY_STATUS.Final;
            After(FinalDelay, MonkeyJumpOnLand);
        }
    }

    /// <summary>A missed reach: the monkey drops into the river with a splash, and then hangs again from the rope it left.</summary>
    public void Fall(Node hand)
    {
        if (!m_TransPosStart.IsAlive())
            return;
        MN_Monkey_Camera.IsUpdate = false;
        if (hand.Children.Count == 0 || m_ListPosFall.Count < 3)
            return;
        var skeleton = hand.Children[0];
        AudioManager.Play(ScareSound);
        ChangeAnim(MN_MONKEY_ANIM.Monkey_MNG_Fail, true);
        StartAnimScareBotShip();
        hand.TurnTo(Vector3.Zero, 0.3f).Linear();
        skeleton.TurnTo(Vector3.Zero, 0.3f).Linear();
        skeleton.MoveTo(new Vector3(skeleton.X + 130, m_ListPosFall[0].Y, 0), 0.5f).Then(() =>
            skeleton.MoveYTo(m_ListPosFall[1].Y, 0.1f).Linear().Then(() =>
            {
                StartEffectWater(skeleton.XY);
                skeleton.MoveYTo(m_ListPosFall[2].Y, 0.15f).Linear().Then(() => After(1, () =>
                {
                    Reset(hand, skeleton);
                    if (m_AnimEffectWaterControll.OrNull() is { Node.IsActive: true } splash)
                        splash.Node.IsActive = false;
                }));
            }));
    }

    /// <summary>The bot in the boat jumps at the splash, and then goes on as it was.</summary>
    public void StartAnimScareBotShip()
    {
        if (m_BotShipControll.OrNull() is not { } ship)
            return;
        ship.ChangeAnim(MN_MONKEY_ANIM_SHIPBOT.Bot_Cheo_Scare, false);
        After(RopeRigs.ScareSeconds, () => ship.ChangeAnim(ship.m_Status, true));
    }

    public void StartEffectWater(Vector2 at)
    {
        if (m_AnimEffectWaterControll.OrNull() is not { } splash)
            return;
        splash.Node.IsActive = true;
        splash.Node.Position = new(at.X, at.Y, 0);
        splash.ChangeAnim(MN_MONKEY_ANIM_EFFECT.Frog_Effect_NuocVang.ToString(), false);
        AudioManager.Play(SplashSound);
    }

    /// <summary>Back on the rope it left, hanging as before; taps count again a moment later.</summary>
    public void Reset(Node hand, Node skeleton)
    {
        ChangeAnim(MN_MONKEY_ANIM.Monkey_MNG_DuDay, true);
        if (m_MonkeyControll.OrNull() is not { } control)
            return;
        hand.SetParent(control.p_TransReset);
        skeleton.LocalPosition = new(m_PosInitMonkey, 0);
        skeleton.LocalEulerAngles = Vector3.Zero;
        hand.LocalPosition = Vector3.Zero;
        hand.LocalEulerAngles = Vector3.Zero;
        MN_Monkey_Camera.IsUpdate = true;
        InitMonKey();
        After(0.7f, () => p_Status = MN_MONKEY_STATUS.Move);
    }

    /// <summary>Onto the bank, then the banana picked to cheers, and then back to the monkey's forest.</summary>
    public void MonkeyJumpOnLand()
    {
        if (!m_Land.IsAlive() || !m_TransMonkey.IsAlive())
            return;
        var monkey = m_TransMonkey;
        m_RenderMonkey?.Order = m_OrderOnLand;
        ChangeAnim(MN_MONKEY_ANIM.Monkey_MNG_Wait, true);
        monkey.SetParent(m_Land);
        var landing = m_PosFinal.IsAlive() ? m_PosFinal.Position : m_Land.Position;
        monkey.JumpTo(landing with { Z = 0 }, 200, 0.5f).Linear();
        monkey.TurnTo(Vector3.Zero, 0.5f).Linear().Then(() => After(1, () =>
        {
            AudioManager.Play(CheerSound);
            ChangeAnim(MN_MONKEY_ANIM.Monkey_CayChuoi, false);
            After(0.18f, () => m_Banana?.LocalScale = Vector3.Zero);
            After(5.7f, () =>
            {
                ChangeAnim(MN_MONKEY_ANIM.Monkey_MNG_Wait, true);
                Menu();
            });
        }));
    }

    /// <summary>Back to the monkey's forest, with a Fade.</summary>
    public void Menu() => BackToActivity();

    /// <summary>The first catch box of the number that overlaps <paramref name="box"/>, or none.</summary>
    public Node? CheckConnect(HitBox box, int number)
    {
        var name = NAME_POINT + number.ToString(CultureInfo.InvariantCulture);
        return m_ListBoxPoint.FirstOrDefault(other => other.IsAlive() && other.Bounds.Overlaps(box.Bounds) && other.Node.Name == name)?.Node;
    }

    public static float GetCurrentAspectRatio() => Screen.Aspect;

    public static ScreenRatioType GetCurrentRatioType() => RatioFitter.Classify(GetCurrentAspectRatio());

    public static bool IsEqualFloat(float a, float b, float epsilon) => RatioFitter.IsEqualFloat(a, b, epsilon);

    /// <summary>A finger on a rope: the hand reaches on any tap, so this does nothing of its own.</summary>
    public void ClickConnect(int number)
    {
    }

    public void ResetGame()
    {
    }

    protected override void OnDestroyed()
    {
        StopAllRoutines();
        if (instance.Value == this)
            instance.Value = null;
        base.OnDestroyed();
    }
}
