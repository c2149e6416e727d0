/*
 * Decides what happens when the bot touches something. OnTriggerEntered deals with the counting
 * zone and the last tree at once; anything else is kept in m_ObjCollider and reported as a
 * collision, and Collided later picks the answer from that node. Trees and black clouds knock the
 * bot out and make it heavier after a short delay, by way of an Alarm. White clouds and bubbles
 * react without a knock-out.
 */
using static Zingo.Hub.BotGames.Flappy.CFlappyBot_ANIM_CLOUD_BLACK;
using static Zingo.Hub.BotGames.Flappy.CFlappyBot_ANIM_CLOUD_WHITE;
using static Zingo.Hub.BotGames.Flappy.MN_FLYINGBOT_ANIM;

namespace Zingo.Hub.BotGames.Flappy;

// What the bot flies into, which it knows by tag or by name.
public sealed partial class CFlappyBot_Controll
{
    public const string m_TAGTREE = "Item", m_NAME_LAND = "LandWoodpecker", m_NAME_BOT_BUBBLE = "BotBB";
    public const string m_NAME_CLOUD_BLACK = "Cloud_Black", m_NAME_CLOUD_WHITE = "Cloud_White";
    public const string m_NAME_CHECK_COUNT = "Check_Count", m_NAME_TREE_END = "TreeLandEnd";

    /// <summary>
    /// Weights are multiples of m_GravityScale, so they follow a change of the normal gravity.
    /// </summary>
    const float StuckSeconds = 0.3f, StuckWeight = 3, StruckSeconds = 0.5f, StruckWeight = 2.5f;
    const float ThunderSeconds = 2, RainSeconds = 2.666f;

    /// <summary>
    /// Tree and thunder have an alarm each, so setting one does not cancel the other.
    /// </summary>
    readonly Alarm m_timer = new();
    readonly Alarm m_subTimer = new();
    Node? m_ObjCollider;
    int m_CountCheck;

    public void Collided()
    {
        // The tag is tried before the names, so a node tagged as a tree counts as one whatever it
        // is called. A null or unknown node matches no case and nothing happens.
        switch (m_ObjCollider)
        {
            case { Tag: m_TAGTREE } tree: ColliderTree(tree); break;
            case { Name: m_NAME_LAND }: ColliderLand(); break;
            case { Name: m_NAME_CLOUD_BLACK } cloud: ColliderCloudBlack(cloud); break;
            case { Name: m_NAME_CLOUD_WHITE } cloud: ColliderCloudWhite(cloud); break;
            case { Name: m_NAME_BOT_BUBBLE } bubble: ColliderBotBubble(bubble); break;
        }
    }

    public void ColliderLand()
    {
        Wait();
        ChangeAnim(Bot_Wait, loop: true);
        ResetRB();
    }

    public void ColliderTree(Node tree)
    {
        tree.TurnTo(-2, 0.2f).Linear().Looped(4, LoopKind.BackAndForth);
        KnockOut(Bot_Attack_Tree);
        // The bot hangs for 0.3 seconds after the blow, then falls with three times its usual
        // gravity.
        m_timer.Set(StuckSeconds, () => SetValueGravity(StuckWeight * m_GravityScale));
    }

    public void ColliderCloudBlack(Node cloud)
    {
        Rouse(cloud, nameof(Cloud_Black_Attack), ThunderSeconds, nameof(Cloud_Black_Wait));
        AudioManager.Play(CFlappyBot_Manager.S_CloudBlack);
        KnockOut(Bot_Attack_Set_Danh);
        m_subTimer.Set(StruckSeconds, () => SetValueGravity(StruckWeight * m_GravityScale));
    }

    public void ColliderCloudWhite(Node cloud)
    {
        Rouse(cloud, nameof(Cloud_White_Attack), RainSeconds, nameof(Cloud_White_Wait));
        AudioManager.Play(CFlappyBot_Manager.S_CloudWhite);
        AudioManager.Play(CFlappyBot_Manager.S_CloudWhite2);
    }

    public void ColliderBotBubble(Node bubble)
    {
        bubble.Require<CFlappyBot_BotBubble>().Fall();
        AudioManager.Play(CFlappyBot_Manager.S_BotBBBalloonbang);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        switch (other.Node.Name)
        {
            // Remembers the lives on the way in. Entering with 5 and leaving with 5 counts as a
            // passage; a life lost in between leaves 4, and OnTriggerExited does not count it.
            case m_NAME_CHECK_COUNT: m_CountCheck = Manager.p_Count; break;
            case m_NAME_TREE_END: Final(); break;
            default:
                // The node must be stored before the status changes, since Collided reads it.
                m_ObjCollider = other.Node;
                UpdateStatus(MN_FLYINGBOT_STATUS.Collided);
                break;
        }
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.Node.Name == m_NAME_CHECK_COUNT && m_CountCheck == Manager.p_Count)
            Manager.CallAddCountCloud();
    }

    void KnockOut(MN_FLYINGBOT_ANIM anim)
    {
        p_Status = MN_FLYINGBOT_STATUS.Collided;
        ChangeAnim(anim, loop: true);
        ResetRB();
    }

    /// <summary>Each cloud keeps its own time, so that it calms down whatever the bot meets next.</summary>
    static void Rouse(Node cloud, string attack, float seconds, string rest)
    {
        var figure = cloud.Require<SpineControll>();
        figure.ChangeAnim(attack, loop: true);
        // Drops the calming still due from an earlier touch. A cloud of 2 seconds touched again
        // after 1 thus rests at 3, not at 2. The new tween has to be made after this, or it would
        // be dropped too.
        figure.KillTweens();
        Tween.After(seconds, () => figure.AddAnim(rest, loop: true)).For(figure);
    }

    /// <summary>A countdown that calls back once.</summary>
    sealed class Alarm
    {
        readonly Timer timer = new() { IsEnabled = false };
        Action? timeOutAction;

        /// <summary>
        /// Setting it again replaces both the time and the action still waiting.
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
            // Switched off before the call, so that the action may set the same alarm again.
            timer.IsEnabled = false;
            timeOutAction?.Invoke();
        }
    }
}
