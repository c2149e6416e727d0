/*
 * Runs one bot's entrance, greeting, looping cheer and exit. ShowEffect places the node, then
 * Greet plays the opening animation and starts the emitter after a delay. The handler added in
 * OnFirstFrame moves the rig on to the closing animation, until HideEffect slides the node away
 * and switches it off.
 */
namespace Zingo.Common;

/// <summary>Whether a cheering bot slides in or appears in place.</summary>
public enum SHOW_MOTION { TRUE, FALSE }

/// <summary>A bot that comes on, greets, and then cheers amid fireworks until it is sent off.</summary>
public sealed class BotCongratulate : Component
{
    const float SlideSeconds = 0.5f;

    public Emitter? p_Effect;
    public string nameAnimStart = "";
    public string nameAnimEnd = "";
    public float p_TimerActiveFirework = 0.5f;
    public SHOW_MOTION showMotion;
    public Vector3 initPosition;
    public Vector3 hidePosition;
    public bool AutoActive;

    RigView m_SkeAnim => Require<RigView>();

    public void Init(Vector3 localPosition) => Node.LocalPosition = localPosition;

    public void ShowEffect()
    {
        // Ends a slide still under way from HideEffect, whose last step would switch the node off
        // again.
        Node.KillTweens();
        Node.IsActive = true;
        Init(showMotion == SHOW_MOTION.TRUE ? hidePosition : initPosition);
        if (showMotion == SHOW_MOTION.TRUE)
            Node.MoveLocalTo(initPosition, SlideSeconds).Then(Greet);
        else
            Greet();
    }

    public void HideEffect()
    {
        Node.KillTweens();
        Node.MoveLocalTo(hidePosition, SlideSeconds).Then(() =>
        {
            p_Effect?.Node.IsActive = false;
            Node.IsActive = false;
        });
    }

    public void SetSkin(string skin)
    {
        Get<RigView>()?.SetSkin(skin);
        Get<RigView>()?.ResetPose();
    }

    public void SetSortingOrder(int order)
    {
        // With order 10 the rig gets 10 and the emitter's node 11.
        m_SkeAnim.Order = order;
        p_Effect?.Node.OrderAll(order + 1);
    }

    protected override void OnFirstFrame()
    {
        m_SkeAnim.Completed += finished =>
        {
            // A cheer already looping is left alone; a greeting of the same name, played once,
            // still passes into the loop. With an empty name nothing follows.
            if (nameAnimEnd.Length > 0 && !(finished.Loop && finished.Name == nameAnimEnd))
                m_SkeAnim.Play(nameAnimEnd, loop: true);
        };
        if (AutoActive)
            ShowEffect();
    }

    void Greet()
    {
        After(p_TimerActiveFirework, () =>
        {
            p_Effect?.Node.IsActive = true;
            p_Effect?.Play();
        });
        m_SkeAnim.ResetPose();
        m_SkeAnim.Play(nameAnimStart);
    }
}
