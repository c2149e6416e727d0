/*
 * Turns trigger contacts into what the flyer suffers. OnTriggerEntered notes the lives at a gate,
 * ends the flight at the last tree, and otherwise keeps the node in m_ObjCollider and asks
 * UpdateStatus, which calls Collided only from Fly. A tree or dark cloud stuns the flyer in
 * mid-air until an Alarm, ticked by OnUpdate, gives it a heavier gravity.
 */
namespace Zingo.Mechanics.Flyer;

// What the flyer flies into, which it knows by tag or by name.
public abstract partial class FlyerControll
{
    /// <summary>
    /// Trees are known by this tag, which CoursePiece gives them; the other constants here are node
    /// names.
    /// </summary>
    public const string m_TAGTREE = "Item", m_NAME_LAND = "LandWoodpecker", m_NAME_BOT_BUBBLE = "BotBB";
    public const string m_NAME_CLOUD_BLACK = "Cloud_Black", m_NAME_CLOUD_WHITE = "Cloud_White";
    public const string m_NAME_BOT_PLANE = "BotPlane", m_NAME_BOT_LEAVES = "Bot_Leaves";
    public const string m_NAME_CHECK_COUNT = "Check_Count", m_NAME_TREE_END = "TreeLandEnd";

    /// <summary>
    /// The weights multiply m_GravityScale: at 180, a tree gives 3 * 180 = 540 and a strike 2.5 *
    /// 180 = 450.
    /// </summary>
    const float StuckSeconds = 0.3f, StuckWeight = 3, StruckSeconds = 0.5f, StruckWeight = 2.5f;
    const float ThunderSeconds = 2, RainSeconds = 2.666f;

    readonly Alarm m_timer = new();
    readonly Alarm m_subTimer = new();
    /// <summary>
    /// The lives on entering a gate: 3 in and 3 out counts it, 3 in and 2 out does not.
    /// </summary>
    int m_CountCheck;

    /// <summary>The thing that it last flew into.</summary>
    protected Node? m_ObjCollider;

    /// <summary>What is heard when a dark cloud strikes.</summary>
    protected virtual string[] ThunderSounds => [FlyerSounds.CloudBlack];

    public void Collided()
    {
        switch (m_ObjCollider)
        {
            case null: break;
            // The tag is tested before the names, so a node with it is a tree whatever it is
            // called.
            case { Tag: m_TAGTREE } tree: ColliderTree(tree); break;
            case { Name: m_NAME_LAND }: ColliderLand(); break;
            case { Name: m_NAME_CLOUD_BLACK } cloud: ColliderCloudBlack(cloud); break;
            case { Name: m_NAME_CLOUD_WHITE } cloud: ColliderCloudWhite(cloud); break;
            case var other: CollidedWith(other); break;
        }
    }

    /// <summary>
    /// Landing costs no life: the status becomes Wait, and the next tap takes off again through
    /// StartFly.
    /// </summary>
    public void ColliderLand()
    {
        Wait();
        ChangeAnim(Looks.Wait, loop: true);
        ResetRB();
    }

    public void ColliderTree(Node tree)
    {
        tree.TurnTo(-2, 0.2f).Linear().Looped(4, LoopKind.BackAndForth);
        KnockOut(Looks.Tree);
        // KnockOut has taken the gravity away, so the flyer hangs for 0.3 seconds before this lets
        // it fall.
        m_timer.Set(StuckSeconds, () => SetValueGravity(StuckWeight * m_GravityScale));
    }

    public void ColliderCloudBlack(Node cloud)
    {
        Rouse(cloud, nameof(CFlappyBot_ANIM_CLOUD_BLACK.Cloud_Black_Attack), ThunderSeconds,
            nameof(CFlappyBot_ANIM_CLOUD_BLACK.Cloud_Black_Wait));
        foreach (var sound in ThunderSounds)
            AudioManager.Play(sound);
        KnockOut(Looks.Struck, Looks.StruckLoop);
        m_subTimer.Set(StruckSeconds, () => SetValueGravity(StruckWeight * m_GravityScale));
    }

    /// <summary>
    /// The status stays at Fly, so rain does not interrupt the flight.
    /// </summary>
    public void ColliderCloudWhite(Node cloud)
    {
        Rouse(cloud, nameof(CFlappyBot_ANIM_CLOUD_WHITE.Cloud_White_Attack), RainSeconds,
            nameof(CFlappyBot_ANIM_CLOUD_WHITE.Cloud_White_Wait));
        AudioManager.Play(FlyerSounds.CloudWhite);
        AudioManager.Play(FlyerSounds.CloudWhite2);
    }

    /// <summary>What the flyer does on meeting a thing that every flying game does not have.</summary>
    protected virtual void CollidedWith(Node other)
    {
    }

    /// <summary>Stuns the flyer, which drops with the gravity that follows.</summary>
    protected void KnockOut(string anim, string? then = null)
    {
        // Out of Fly, OnUpdate no longer moves it right and CheckClick ignores taps.
        p_Status = MN_FLYINGBOT_STATUS.Collided;
        ChangeAnim(anim, loop: true);
        if (then is not null)
            AddAnim(then, loop: true);
        ResetRB();
    }

    protected override void OnTriggerEntered(Collider other)
    {
        switch (other.Node.Name)
        {
            case m_NAME_CHECK_COUNT: m_CountCheck = Game.p_Count; break;
            case m_NAME_TREE_END: Final(); break;
            default:
                // Stored before UpdateStatus, because Collided reads it.
                m_ObjCollider = other.Node;
                if (p_Status != MN_FLYINGBOT_STATUS.Collided)
                    UpdateStatus(MN_FLYINGBOT_STATUS.Collided);
                break;
        }
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.Name == m_NAME_CHECK_COUNT && m_CountCheck == Game.p_Count)
            Game.CallAddCountCloud();
    }

    /// <summary>Each cloud keeps its own time, so that it calms down whatever the flyer meets next.</summary>
    static void Rouse(Node cloud, string attack, float seconds, string rest)
    {
        if (cloud.Get<SpineControll>() is not { } figure)
            return;
        figure.ChangeAnim(attack, loop: true);
        // Cancels the calming left from an earlier touch, which would cut this attack short.
        figure.KillTweens();
        Tween.After(seconds, () => figure.AddAnim(rest, loop: true)).For(figure);
    }

    /// <summary>A countdown that calls back once.</summary>
    sealed class Alarm
    {
        readonly Timer timer = new() { IsEnabled = false };
        Action? timeOutAction;

        /// <summary>
        /// A new call replaces both the pending action and its time.
        /// </summary>
        public void Set(float seconds, Action action)
        {
            (timer.IsEnabled, timeOutAction) = (true, action);
            timer.SetCountDown(seconds);
        }

        public void Tick()
        {
            if (!timer.IsEnabled || !timer.Tick())
                return;
            // Switched off first, so that an action which calls Set again keeps its new countdown.
            timer.IsEnabled = false;
            timeOutAction?.Invoke();
        }
    }
}
