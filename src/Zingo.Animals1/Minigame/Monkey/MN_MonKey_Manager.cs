using Zingo.Mechanics.Ropes;

namespace Zingo.Animals1;

/// <summary>
/// The monkey's rope game over the forest's river, on Mechanics' <see cref="RopeCrossing"/>. The hand starts first and
/// leaps at once to the first rope; this manager then starts the tutorial, which holds the tutorial's rope in reach under
/// a circle and a pointing hand until the first tap. The catch that numbers a seventh rope ends the game with a fade to the
/// storyboard while it lands.
/// </summary>
public sealed class MN_MonKey_Manager : PackMinigameManager
{
    static readonly Slot<MN_MonKey_Manager?> instance = new();

    /// <summary>The open rope game's manager, or none.</summary>
    public static MN_MonKey_Manager? ST_Instance => instance.Value is { } manager && manager.Node.IsAlive() ? manager : null;

    /// <summary>The ropes, the scenery, the far bank, the boat and the tutorial.</summary>
    public readonly RopeCrossing Crossing = new();

    protected override float HintIdleSeconds => HintSeconds;

    protected override MoveHint? WaitingMove => Crossing.WaitingMove;

    public int m_CountFallCurrent;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (ST_Instance is null)
            instance.Value = this;
        Crossing.Finale = ChangeSceneSTB;
        ShowBar(ChangeSceneSTB);
    }

    protected override void SetUp()
    {
        Crossing.SetUp();
        m_CountFallCurrent = 0;
        Crossing.p_Status = MN_MONKEY_STATUS.Move;
        StartTutorial();
        ShowBar(ChangeSceneSTB);
    }

    /// <summary>The hand and circle show, the tutorial's rope waits in reach, and taps are read.</summary>
    public void StartTutorial()
    {
        Crossing.ShowTutorialHand();
        Crossing.HoldTutorialRope();
    }

    protected override void OnUpdate() => Crossing.CheckAndLoopBG();

    /// <summary>The way on to the storyboard.</summary>
    public void ChangeSceneSTB() => ChangeScene();

    /// <summary>The same end, used by no step of the game.</summary>
    public void EndGame() => ChangeSceneSTB();

    /// <summary>Used by no step of the game.</summary>
    public void ClickConnect(int number)
    {
    }

    /// <summary>
    /// The way back onto the rope after a fall, which this game has none of: the monkey hangs under the hand's place to come
    /// back to, the hand and its parent stand straight at their places, the camera follows again, and after 0.7 s taps are
    /// read once more.
    /// </summary>
    public void Reset(Node monkey, Node hand)
    {
        m_CountFallCurrent++;
        Crossing.ChangeAnim(MN_MONKEY_ANIM.Monkey_MNG_DuDay, true);
        if (Crossing.m_MonkeyControll.OrNull()?.p_TransReset is { } back)
            monkey.SetParent(back);
        (hand.LocalPosition, hand.LocalRotation) = (new(Crossing.m_PosInitMonkey, 0), Quaternion.Identity);
        if (hand.Parent is { } parent)
            (parent.LocalPosition, parent.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        MN_Monkey_Camera.IsUpdate = true;
        Crossing.InitMonKey();
        Run(GameUtils.DelayCallBack(0.7f, () => Crossing.p_Status = MN_MONKEY_STATUS.Move));
    }

    /// <summary>The bot in the boat jumps at a splash and rows on as before; used by no step of the game.</summary>
    public void StartAnimScareBotShip()
    {
        if (Crossing.ScareBoat() is { } ship)
            Run(GameUtils.DelayCallBack(RopeRigs.ScareSeconds, ship.ResetAnim));
    }

    protected override void OnDestroyed()
    {
        Crossing.m_Ropes.Clear();
        base.OnDestroyed();
        if (instance.Value == this)
            instance.Value = null;
    }
}
