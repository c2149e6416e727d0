/*
 * Decides which square the bot may dig, carries the dig out and deals with what the square held.
 * CheckDig picks a square and stores the lining-up place in m_PosTargetMoveDig, which Dig then
 * glides to before it enters. DigEnd reads the square's tag, name and cached thing, as
 * CHeroBot_DataManager set them. Plain earth, gates and loose items settle the bot at once, while
 * bombs, traps and moles run their own course before it is itself again.
 */
using Zingo.Mechanics.Digging;

namespace Zingo.Hub.BotGames.Hero;

// When the bot may dig, the dig itself, and what comes of the thing that the square held.
public sealed partial class CHeroBot_Controller
{
    /// <summary>The one slot through which the bot goes down from the surface.</summary>
    public const int EntryIndex = 4;

    const float HoldSeconds = 0.4f, DigSpeed = 400, HopSpeed = 800, NearEnough = 100;
    const float CrackDelay = 0.2f, CrumbleDelay = 0.5f, StunSeconds = 2.51f, RetreatSeconds = 0.7f;
    const int LooseItemOrder = -5;

    public GroundCrumble Crumble = null!;

    /// <summary>Where the bot lines up before it enters the square.</summary>
    Vector2 m_PosTargetMoveDig;

    readonly Timer m_TimerWaitDig = new(HoldSeconds);

    /// <summary>The neighbour in the current chunk; at its edge, the square itself.</summary>
    static CHeroBot_SquareGround? GetTransSquareDig(CHeroBot_SquareGround square, MN_DOG_DIRECTION direction)
    {
        var (columns, rows) = Manager.MapSize;
        return Manager.GetSquare(DigGrid.NeighbourIndex(square, direction, columns, rows));
    }

    /// <summary>The square to dig now, if any.</summary>
    protected override CHeroBot_SquareGround? CheckDig()
    {
        if (m_isSlow || Manager.FindTransSquareGroundTarget(Node.XY) is not { } nearest)
            return null;
        // Above the surface there is no hold time: the bot must be at rest, steered down and
        // nearest to the entry slot, which must not be hard.
        if (Node.Y > m_PosCheckLand.Y)
        {
            if (nearest is not { p_Index: EntryIndex, IsHard: false } || m_DirecMove != MN_DOG_DIRECTION.Down
                || m_Rb.Velocity != Vector2.Zero)
                return null;
            // The land is switched off even when the entry square is already dug, so that the bot
            // can drop through the open slot though null is returned.
            Manager.p_Land.IsActive = false;
            m_PosTargetMoveDig = Node.XY.WithX(nearest.Node.X);
            return nearest.Node.IsActive ? nearest : null;
        }
        // At the chunk's edge this is the bot's own square, and once that is dug it is inactive,
        // so nothing is dug there.
        if (GetTransSquareDig(nearest, m_DirecMove) is not { IsHard: false, Node.IsActive: true } next)
            return null;
        // Runs only while there is something to dig on that side. Steer restarts it when the
        // direction changes, so a brief swipe past a wall digs nothing.
        m_TimerWaitDig.Update(Time.Delta);
        m_PosTargetMoveDig = nearest.Node.XY;
        return m_TimerWaitDig.IsDone() ? next : null;
    }

    /// <summary>
    /// The body is kinematic and still during the dig, so that the glides alone move it. From the
    /// surface the bot lines up over the slot, rises to one square's height above the target and
    /// dives in. Below ground it first returns to the middle of its square, but only from more than
    /// 100 away.
    /// </summary>
    protected override IEnumerable<Wait> Dig(CHeroBot_SquareGround square)
    {
        TakeDiggingStance();
        m_IsDig = m_underground = true;
        (m_Rb.Kind, m_Rb.Velocity) = (BodyKind.Kinematic, Vector2.Zero);
        if (m_IsOnLand)
        {
            yield return Glide(m_PosTargetMoveDig, DigSpeed);
            ChangeAnimBot(BOT_HERO_ANIM.Miner_Bot_Dig);
            yield return Glide(square.Node.XY + new Vector2(0, Manager.p_SizeSquare), HopSpeed);
        }
        else if (Vector2.Distance(Node.XY, m_PosTargetMoveDig) > NearEnough)
        {
            var flies = p_IsFly || m_DirecMove == MN_DOG_DIRECTION.Up;
            ChangeAnimBot(flies ? BOT_HERO_ANIM.Miner_Bot_Fly : BOT_HERO_ANIM.Miner_Bot_Ilde);
            yield return Glide(m_PosTargetMoveDig, DigSpeed);
        }

        Crumble.ActiveGroundtDig(square.Node, m_DirecMove.Turn, CrackDelay, CrumbleDelay);
        ChangeAnimBot(BOT_HERO_ANIM.Miner_Bot_Dig);
        yield return Glide(square.Node.XY, DigSpeed);

        // A short way in ends before the last stage has shown, which would then be left standing.
        Crumble.StopAllRoutines();
        Crumble.HideGroundDig();
        DigEnd(square);
    }

    /// <summary>
    /// Sets the state directly and not through Enter, since Dig chooses the animation by itself.
    /// </summary>
    void TakeDiggingStance()
    {
        m_State = m_DirecMove switch
        {
            MN_DOG_DIRECTION.Up => MN_DOG_STATE.DigFlyUp,
            MN_DOG_DIRECTION.Down => MN_DOG_STATE.DigDown,
            MN_DOG_DIRECTION.Left => p_IsFly ? MN_DOG_STATE.DigFlyLeft : MN_DOG_STATE.DigLeft,
            _ => p_IsFly ? MN_DOG_STATE.DigFlyRight : MN_DOG_STATE.DigRight,
        };
        ResetRotate();
        if (m_DirecMove == MN_DOG_DIRECTION.Up)
            RotateUp();
        else if (m_DirecMove == MN_DOG_DIRECTION.Down)
            Face(m_PosTargetMoveDig.X - Node.X);
    }

    void DigEnd(CHeroBot_SquareGround square)
    {
        var held = square.LoadCache();
        // Tags are tried before names, so a square in a mole's territory that also holds a bomb
        // sets off the bomb. The cached thing may be missing only for plain earth, which matches
        // no case.
        switch (square.Node)
        {
            case { Tag: nameof(MN_DOG_TAG.Boom) }:
                ColiderBoom(held!);
                return;
            case { Tag: nameof(MN_DOG_TAG.Spider) }:
                ColiderTrap(held!);
                return;
            case { Name: CHeroBot_SquareGround.MoleTerritory }:
                ColliderBotMouse(held!, square.Node);
                return;
            case { Name: nameof(MN_DOG_TAG.Gate) }:
                held!.Require<MN_Dog_GateController>().enableTrigger = true;
                Manager.SwapMap();
                break;
            case { Name: nameof(MN_DOG_TAG.Item) }:
                held!.Order(LooseItemOrder).Require<Body>().Kind = BodyKind.Dynamic;
                break;
        }
        Settle();
    }

    /// <summary>
    /// Release comes only with Recover, 2.51 seconds later, so the bot is not handed back while
    /// stunned.
    /// </summary>
    void ColiderBoom(Node bomb)
    {
        ResetRotate();
        ChangeAnimBot(BOT_HERO_ANIM.Miner_Bot_Boom, loop: false);
        Manager.StartBoom(bomb.GetInChildren<SpineControll>()!);
        After(StunSeconds, Recover);
    }

    void ColiderTrap(Node trap)
    {
        (m_isSlow, trap.IsActive) = (true, false);
        // Released at once, so the bot can still move, though slowly and without digging.
        Release();
        ChangeAnimBot(BOT_HERO_ANIM.Miner_Bot_Poisoned);
        AudioManager.Play("Fail-Fall");
        After(m_SlowTime, () =>
        {
            // Must be cleared before the state changes, because Enter shows the poisoned look for
            // as long as it is set.
            m_isSlow = false;
            if (p_IsFly)
                SetFly();
            else
                SetIdle();
        });
    }

    /// <summary>
    /// The mole's scene in the manager calls Recover. Meanwhile the bot turns round, waits out the
    /// scolding, slides back in 0.7 seconds to where it lined up, and is mirrored a second time
    /// there.
    /// </summary>
    void ColliderBotMouse(Node mole, Node square)
    {
        ResetRotate();
        ChangeAnimBot(BOT_HERO_ANIM.Miner_Bot_Mole, loop: false);
        var figure = m_BotAnimController.Node.Mirrored();
        Manager.StartBotMole(mole.Require<CHeroBot_BotMouse>(), square, Recover);
        After(CHeroBot_Manager.ScoldSeconds, () => Node.MoveTo(m_PosTargetMoveDig, RetreatSeconds).Then(() => figure.Mirrored()));
    }

    void Recover()
    {
        Release();
        SetIdle();
    }
}
