/*
 * Runs the fish as a cycle of routines, one at a time through Begin. While p_IsActiveUp is set,
 * OnUpdate looks for a row with room and flags it; MoveUpBotMouse then starts a peek, which ends
 * in a dive that sets p_IsActiveUp again. A tap during the peek starts Raid instead: leap out, run
 * to the cart, grab the carrots' holder and make off. m_ClickBot shuts out taps during dive and
 * raid, and the field's p_ActiveBot marks a raid under way.
 */
namespace Zingo.Mechanics.Harvest;

/// <summary>
/// The bot fish, who peeks out of the holes. Only when it is tapped does it jump out and rob the cart: a swipe that starts on
/// it, as a child swipes at whatever comes up out of the holes, is only heard.
/// </summary>
public sealed class CCollectorBot_BotFish : Component, IPressHandler, IReleaseHandler, ITapHandler
{
    const float RiseSeconds = 0.5f, PeekSeconds = 2, DiveSeconds = 0.8f, HideSeconds = 1;
    /// <summary>
    /// RunSpeed is a pace, not a time: 1000 units to the cart take 1000 / 500 = 2 seconds.
    /// </summary>
    const float JumpReach = 120, JumpHeight = 300, JumpSeconds = 0.5f, RunSpeed = 500;
    const float GrabSeconds = 1.167f, LiftHeight = 30, LiftSeconds = 0.5f, GetawaySeconds = 1.5f;
    const int OutOrder = 12, TabletOrder = 4, BehindCartOrder = -5, GrabbingOrder = -10, LootOrder = 28;
    const int ShadowOrder = 3, RaidShadowOrder = 29;

    /// <summary>It chooses a row in the next frame.</summary>
    public bool p_IsActiveUp = true;

    public CCameraMultipleResolution p_CameraMultipleResolution = null!;
    public List<CCollectorBot_LandLine> m_ListLandLineControll = [];

    /// <summary>The height that it jumps out to, and the place at the cart that it runs to.</summary>
    public Node m_TransJump = null!;

    /// <summary>
    /// Only its X is used: the getaway ends there.
    /// </summary>
    public Node m_TransMoveEnd = null!;

    /// <summary>Beyond this it goes behind the cart.</summary>
    public Node m_TransPosSetLayer = null!;

    public SpriteView m_RdShadowBot = null!;

    /// <summary>
    /// True while a tap must not start a raid: from the dive until the next rise, and throughout a
    /// raid.
    /// </summary>
    bool m_ClickBot;
    /// <summary>
    /// Lets OnUpdate change the layers once in a raid; Raid clears it at the end.
    /// </summary>
    bool m_IsSetLayer;

    /// <summary>The bot fish's animations: raging, heaving the loot, carrying it off, scurrying and waiting.</summary>
    public enum BOT_FISH_ANIM { Bot_Angry, Bot_Khieng_Do, Bot_Khieng_Do_Move, Bot_Move, Bot_Wait_1, Bot_Wait_2 }

    public SpineControll Spine_Controll => Require<SpineControll>();

    static IHarvestField Manager => HarvestField.Current!;

    AudioController Sounds => Require<AudioController>();

    public void SetLayer(int order) => Require<RigView>().Order = order;

    public void SetLayerShadow(int order) => m_RdShadowBot.Order = order;

    /// <summary>
    /// The height is local and also sets the dive: a rise to 120 is followed by a dive to -120.
    /// </summary>
    public void MoveUpBotMouse(float height)
    {
        m_ClickBot = false;
        // A raid leaves the mask off, so it has to be put back before the fish rises from a row
        // again.
        Spine_Controll.ChangeMaskInteraction(Masking.Outside);
        Begin(Peek(height));
    }

    public void MoveDownBotMouse(float depth)
    {
        m_ClickBot = true;
        Spine_Controll.ChangeMaskInteraction(Masking.Outside);
        m_RdShadowBot.Node.IsActive = false;
        Begin(Dive(depth));
    }

    public void BotMouseJump()
    {
        // In this class only the end of Raid clears these two, so a raid must run to its end.
        Manager.p_ActiveBot = Manager.p_IsResetCarrot = true;
        Begin(Raid());
    }

    public void OnPress(Pointer pointer)
    {
        if (!Manager.p_IsEndGame)
            Manager.OnSelectCarrotOrBot();
    }

    public void OnRelease(Pointer pointer)
    {
        // Unlike a press, a release is passed on even after the game has ended.
        Manager.OnReleaseCarrotOrBot();
        // A swipe, or a tap while it dives or robs, leaves it be, but the touch is heard.
        if (!Manager.p_IsEndGame && (Swiped(pointer) || m_ClickBot))
            TapHeard.At(Camera.Main.ScreenToWorld(pointer.Position).XY);
    }

    public void OnTap(Pointer pointer)
    {
        if (Manager.p_IsEndGame || m_ClickBot || Swiped(pointer))
            return;
        // Set before the raid begins, so that a second tap cannot start it over.
        m_ClickBot = true;
        BotMouseJump();
        AudioManager.Play("Slip", 0.5f);
    }

    /// <summary>
    /// Compares only the press point with the present one, so a finger that wanders off and comes
    /// back has not swiped.
    /// </summary>
    static bool Swiped(Pointer pointer) => Vector2.Distance(pointer.Position, pointer.PressPosition) >= PointerEvents.DragThreshold;

    protected override void OnFirstFrame()
    {
        // Silent until JumpOut turns the sound on after landing.
        Sounds.Mute();
        Spine_Controll.p_Action = animation =>
        {
            if (animation == nameof(BOT_FISH_ANIM.Bot_Khieng_Do_Move))
                Sounds.Mute();
        };
    }

    protected override void OnUpdate()
    {
        if (p_IsActiveUp)
        {
            CheckBornBotMouse();
        }
        else if (Manager.p_ActiveBot && !m_IsSetLayer && Node.X > m_TransPosSetLayer.X)
        {
            m_IsSetLayer = true;
            SetLayer(BehindCartOrder);
            SetLayerShadow(RaidShadowOrder);
        }
    }

    void CheckBornBotMouse()
    {
        m_ListLandLineControll.ForEach(line => line.p_IsAdd = true);
        var roomy = m_ListLandLineControll.FindAll(line => !line.p_IsFull);
        // With every row full this stays true, and the search is repeated in the next frame.
        p_IsActiveUp = roomy.Count == 0;
        if (!p_IsActiveUp)
            Rand.Pick(roomy).p_IsBronBotMouse = true;
    }

    /// <summary>It does one thing at a time.</summary>
    void Begin(IEnumerable<Wait> steps)
    {
        // Without this, a peek cut short by a tap would still call its dive and break off the
        // raid.
        Node.KillTweens();
        StopAllRoutines();
        Run(steps);
    }

    void Play(BOT_FISH_ANIM animation, bool loop = true) => Spine_Controll.ChangeAnim(animation.ToString(), loop);

    /// <summary>
    /// A tap can start a raid for about 2.5 seconds: 0.5 rising and 2 waiting.
    /// </summary>
    IEnumerable<Wait> Peek(float height)
    {
        yield return Node.MoveLocalYTo(height, RiseSeconds).Linear();
        Play(BOT_FISH_ANIM.Bot_Wait_2);
        yield return Wait.Seconds(PeekSeconds);
        // Must stay the last step, since Begin stops this very routine.
        MoveDownBotMouse(-height);
    }

    IEnumerable<Wait> Dive(float depth)
    {
        Play(BOT_FISH_ANIM.Bot_Wait_1);
        yield return Node.MoveLocalYTo(depth, DiveSeconds);
        yield return Wait.Seconds(HideSeconds);
        // Reached about 1.8 seconds after the dive began; OnUpdate then looks for a row again.
        p_IsActiveUp = true;
    }

    IEnumerable<Wait> Raid()
    {
        yield return Wait.For(JumpOut());
        Play(BOT_FISH_ANIM.Bot_Move);
        yield return Node.MoveXTo(m_TransJump.X, RunSpeed).BySpeed();
        yield return Wait.For(Grab(Manager.p_TransCarrot));
        // Timed, not paced: the getaway takes 1.5 seconds whatever the distance.
        yield return Node.MoveXTo(m_TransMoveEnd.X, GetawaySeconds);

        Sounds.Mute();
        Manager.RessetCarrots();
        Play(BOT_FISH_ANIM.Bot_Wait_2);
        p_IsActiveUp = true;
        // Clearing m_IsSetLayer together with p_ActiveBot keeps OnUpdate from changing the layers
        // again after the raid.
        m_ClickBot = m_IsSetLayer = Manager.p_ActiveBot = Manager.p_IsResetCarrot = m_RdShadowBot.Node.IsActive = false;
    }

    IEnumerable<Wait> JumpOut()
    {
        // The share of the anger after which the field reacts: 0.2 seconds into an animation of 2.
        const float noticeShare = 0.1f;
        Play(BOT_FISH_ANIM.Bot_Angry);
        SetLayer(OutOrder);
        SetLayerShadow(ShadowOrder);

        // It lands below its row, where the row's mask would swallow it.
        Spine_Controll.ChangeMaskInteraction(Masking.None);
        yield return Node.JumpTo(new Vector2(Node.X + JumpReach, m_TransJump.Y), JumpHeight, JumpSeconds);

        // The shadow appears only on landing, not during the leap.
        m_RdShadowBot.Node.IsActive = true;
        if (p_CameraMultipleResolution.ScreenRatio_Type == ScreenRatioType.R_4_3)
            SetLayer(TabletOrder);
        Sounds.UnMute();
        Play(BOT_FISH_ANIM.Bot_Angry);
        // Read from the rig, so the wait lasts as long as the animation does.
        var seconds = GameUtils.GetAnimDuration(Require<RigView>(), nameof(BOT_FISH_ANIM.Bot_Angry));
        After(seconds * noticeShare, () => Manager.React(HarvestMoment.ThiefOut));
        yield return Wait.Seconds(seconds);
        Sounds.StopAll();
    }

    IEnumerable<Wait> Grab(Node holder)
    {
        // An empty holder skips the 1.167 seconds of grabbing, is still lifted, and stays behind
        // as the fish scurries off.
        var hasLoot = holder.Children.Count > 0;
        Play(BOT_FISH_ANIM.Bot_Khieng_Do, loop: false);
        SetLayer(GrabbingOrder);
        yield return Wait.Seconds(hasLoot ? GrabSeconds : 0);
        SetLayerShadow(RaidShadowOrder);
        yield return holder.MoveYTo(holder.Y + LiftHeight, LiftSeconds);

        Play(hasLoot ? BOT_FISH_ANIM.Bot_Khieng_Do_Move : BOT_FISH_ANIM.Bot_Move);
        if (!hasLoot)
            yield break;
        // As the fish's child, the holder travels with it in the getaway that Raid starts next.
        holder.SetParent(Node);
        Manager.SortCarrot();
        Manager.React(HarvestMoment.Robbed);
        Manager.ResetTextScores();
        // 28 puts the loot in front of the fish, whose own order is negative by now.
        Manager.SetLayerCarrotHarvest(LootOrder);
    }
}
