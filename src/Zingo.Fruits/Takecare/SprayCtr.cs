namespace Zingo.Fruits;

/// <summary>
/// The sound of the sprinkler or the atomizer: taking the item starts it (the sprinkler's water, the atomizer's puffs every
/// <see cref="PuffEvery"/> seconds while it is held); letting go stops it. The spray's own particles clear the drops and
/// marks that they reach.
/// </summary>
public sealed class SprayCtr : Component
{
    public const float PuffEvery = 0.6f;

    public ItemTakecareCtr m_ItemTakeCtr = null!;
    public bool m_IsAtomizer;

    readonly Timer puff = new();

    protected override void OnFirstFrame()
    {
        m_ItemTakeCtr.p_ActionActive += StartAnim;
        m_ItemTakeCtr.p_ActionDeActive += StopAnim;
    }

    void StartAnim()
    {
        if (!m_IsAtomizer)
            ManagerTakecare.PlayAudiowaterTheTree();
        puff.SetCountDown(0);
    }

    static void StopAnim() => ManagerTakecare.StopAllSoundST();

    protected override void OnUpdate()
    {
        if (!m_ItemTakeCtr.p_IsActive || !m_IsAtomizer || !puff.TickEvery(PuffEvery))
            return;
        ManagerTakecare.PlayAudioPuff();
    }
}
