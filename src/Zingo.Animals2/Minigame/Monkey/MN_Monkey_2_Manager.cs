using Zingo.Mechanics.Ropes;

namespace Zingo.Animals2;

/// <summary>
/// The monkey's rope game: the monkey crosses the river from rope to rope over Mechanics' <see cref="RopeCrossing"/>. The
/// manager shows the tutorial on the first rope, rolls the scenery along, plays a fall into the water and hangs the monkey
/// back on the rope it left, and, after the last rope, has the monkey jump onto the far bank and pick its banana to cheers
/// before the way back.
/// </summary>
public sealed class MN_Monkey_2_Manager : MinigameManager
{
    public const string CheerSound = "Cheering", ScareSound = "Monkey-Scare", SplashSound = "water-spill";

    /// <summary>The seconds from the catch of the last rope to the jump onto the bank.</summary>
    public const float FinalDelay = 1.1f;

    static readonly Slot<MN_Monkey_2_Manager?> instance = new();

    public static MN_Monkey_2_Manager? ST_Instance => instance.Value is { } manager && manager.Node.IsAlive() ? manager : null;

    /// <summary>The ropes, the scenery, the far bank, the boat and the tutorial; the first rope is held still for the tutorial.</summary>
    public readonly RopeCrossing Crossing = new() { p_Status = MN_MONKEY_STATUS.Wait, m_SwingsInStep = true };

    protected override float HintIdleSeconds => GlobalDefine.HINT_IDLE_SECONDS;

    protected override MoveHint? WaitingMove => Crossing.WaitingMove;

    public Node? m_TransPosStart;
    public RigView? m_RenderMonkey;
    public SpineControll? m_AnimEffectWaterControll;
    public List<Node> m_ListPosFall = [];
    public Node? m_Banana, m_PosFinal;
    public Node? m_PosTutorial;

    /// <summary>The order the monkey is drawn at once it stands on the bank, in front of the bank and its tree.</summary>
    public int m_OrderOnLand = 22;

    protected override string BackScene => GlobalDefine.ActivityOf(ANIMAL.MONKEY);

    protected override void OnCreated()
    {
        base.OnCreated();
        if (ST_Instance is null)
            instance.Value = this;
        Crossing.Finale = () => After(FinalDelay, MonkeyJumpOnLand);
    }

    protected override void SetUp()
    {
        Crossing.SetUp();
        InitMonKey();
        Crossing.p_Status = MN_MONKEY_STATUS.Move;
        StartTutorial();
    }

    public void InitMonKey()
    {
        Crossing.InitMonKey();
        m_RenderMonkey = Crossing.m_MonKeyAnimControll.OrNull()?.p_Skele;
    }

    protected override void OnUpdate() => Crossing.CheckAndLoopBG();

    /// <summary>The first rope stands still under the closing circle; once it is there, the hand shows and taps count.</summary>
    public void StartTutorial()
    {
        if (Crossing.m_Ropes.Count == 0)
            return;
        Crossing.m_RopeTutorial = Crossing.m_Ropes[0];
        Crossing.HoldTutorialRope();
        if (Crossing.m_MaskTutorial.OrNull() is not { } mask || !m_PosTutorial.IsAlive())
            return;
        mask.ActiveGuide(m_PosTutorial, Crossing.ShowTutorialHand);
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
        Crossing.ChangeAnim(MN_MONKEY_ANIM.Monkey_MNG_Fail, true);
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
        if (Crossing.ScareBoat() is { } ship)
            After(RopeRigs.ScareSeconds, ship.ResetAnim);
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
        Crossing.ChangeAnim(MN_MONKEY_ANIM.Monkey_MNG_DuDay, true);
        if (Crossing.m_MonkeyControll.OrNull() is not { } control)
            return;
        hand.SetParent(control.p_TransReset);
        skeleton.LocalPosition = new(Crossing.m_PosInitMonkey, 0);
        skeleton.LocalEulerAngles = Vector3.Zero;
        hand.LocalPosition = Vector3.Zero;
        hand.LocalEulerAngles = Vector3.Zero;
        MN_Monkey_Camera.IsUpdate = true;
        InitMonKey();
        After(0.7f, () => Crossing.p_Status = MN_MONKEY_STATUS.Move);
    }

    /// <summary>Onto the bank, then the banana picked to cheers, and then back to the monkey's forest.</summary>
    public void MonkeyJumpOnLand()
    {
        if (!Crossing.m_Land.IsAlive() || !Crossing.m_TransMonkey.IsAlive())
            return;
        var monkey = Crossing.m_TransMonkey;
        m_RenderMonkey?.Order = m_OrderOnLand;
        Crossing.ChangeAnim(MN_MONKEY_ANIM.Monkey_MNG_Wait, true);
        monkey.SetParent(Crossing.m_Land);
        var landing = m_PosFinal.IsAlive() ? m_PosFinal.Position : Crossing.m_Land.Position;
        monkey.JumpTo(landing with { Z = 0 }, 200, 0.5f).Linear();
        monkey.TurnTo(Vector3.Zero, 0.5f).Linear().Then(() => After(1, () =>
        {
            AudioManager.Play(CheerSound);
            Crossing.ChangeAnim(MN_MONKEY_ANIM.Monkey_CayChuoi, false);
            After(0.18f, () => m_Banana?.LocalScale = Vector3.Zero);
            After(5.7f, () =>
            {
                Crossing.ChangeAnim(MN_MONKEY_ANIM.Monkey_MNG_Wait, true);
                Menu();
            });
        }));
    }

    /// <summary>Back to the monkey's forest, with a Fade.</summary>
    public void Menu() => BackToActivity();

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
