namespace Zingo.Fruits;

/// <summary>
/// The spray of the sprinkler or the atomizer: while its item is held, each drop or mark that lies under the spray's reach
/// takes a hit every <see cref="HitEvery"/> seconds, as the spray's particles reach it. Taking the item starts its sound
/// (the sprinkler's water, the atomizer's puffs); letting go stops it.
/// </summary>
public sealed class SprayCtr : Component
{
    public const float HitEvery = 0.12f, PuffEvery = 0.6f;

    public ItemTakecareCtr m_ItemTakeCtr = null!;
    public bool m_IsAtomizer;
    public float m_Reach = 170;

    float clock, puff;

    protected override void OnFirstFrame()
    {
        m_ItemTakeCtr.p_ActionActive += StartAnim;
        m_ItemTakeCtr.p_ActionDeActive += StopAnim;
    }

    void StartAnim()
    {
        if (!m_IsAtomizer)
            ManagerTakecare.PlayAudiowaterTheTree();
        puff = PuffEvery;
    }

    static void StopAnim() => ManagerTakecare.StopAllSoundST();

    protected override void OnUpdate()
    {
        if (!m_ItemTakeCtr.p_IsActive)
            return;
        if (m_IsAtomizer && (puff += Time.Delta) >= PuffEvery)
        {
            puff = 0;
            ManagerTakecare.PlayAudioPuff();
        }
        if ((clock += Time.Delta) < HitEvery)
            return;
        clock = 0;
        foreach (var target in World.FindAll<ItemCrossAndDewCtr>())
        {
            if (target.Node.IsActiveInScene && Vector2.Distance(target.Node.XY, Node.XY) <= m_Reach)
                target.Hit();
        }
    }
}
