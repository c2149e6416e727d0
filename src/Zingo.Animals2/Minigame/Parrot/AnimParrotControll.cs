namespace Zingo.Animals2;

/// <summary>
/// The parrot beside the buckets: it idles, cheers a right drop, shakes its head at a wrong one, and looks about when
/// tapped; each short animation goes back to idling as it ends.
/// </summary>
public sealed class AnimParrotControll : Component, ITapHandler
{
    public RigView m_Skeleton = null!;
    public PARROT_MN_ANIM m_AnimActive = PARROT_MN_ANIM.Parrot_Idle;

    protected override void OnCreated() => m_Skeleton ??= Node.GetInChildren<RigView>()!;

    protected override void OnFirstFrame()
    {
        m_Skeleton.Completed += OnCompleted;
        ChangeAnimParrot(PARROT_MN_ANIM.Parrot_Idle, true);
    }

    protected override void OnDestroyed() => m_Skeleton.Completed -= OnCompleted;

    public void ChangeAnimParrot(PARROT_MN_ANIM animation, bool loop)
    {
        m_AnimActive = animation;
        m_Skeleton.Play(animation.ToString(), loop);
    }

    void OnCompleted(RigPlay play)
    {
        if (m_AnimActive is PARROT_MN_ANIM.Parrot_Mini_Right or PARROT_MN_ANIM.Parrot_Wait or PARROT_MN_ANIM.Parrot_Mini_Wrong)
            ChangeAnimParrot(PARROT_MN_ANIM.Parrot_Idle, true);
    }

    void ITapHandler.OnTap(Pointer pointer)
    {
        if (m_AnimActive is not (PARROT_MN_ANIM.Parrot_Mini_Greating or PARROT_MN_ANIM.Parrot_Wait))
            ChangeAnimParrot(PARROT_MN_ANIM.Parrot_Wait, false);
    }
}
