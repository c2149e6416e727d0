namespace Zingo.Fruits;

/// <summary>
/// The sound of the sprinkler or the atomizer: taking the item starts it (the sprinkler's water, the atomizer's puffs every
/// <see cref="PuffEvery"/> seconds while it is held, each one a squeeze of its bulb); letting go stops it. The spray's own particles clear the drops and
/// marks that they reach.
/// </summary>
public sealed class SprayCtr : Component
{
    public const float PuffEvery = 0.6f, SqueezeSeconds = 0.35f;

    /// <summary>The picture's own scale, to which each squeeze returns: it faces left.</summary>
    public static readonly Vector3 PictureScale = new(-1, 1, 1);

    public ItemTakecareCtr m_ItemTakeCtr = null!;
    public bool m_IsAtomizer;

    /// <summary>The atomizer's picture, which is squeezed at each puff.</summary>
    public Node? m_Picture;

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
        if (m_Picture is { } picture)
        {
            picture.KillTweens();
            picture.LocalScale = PictureScale;
            picture.PunchScale(new Vector3(-0.07f, -0.12f, 0), SqueezeSeconds, vibrato: 2, elasticity: 0.5f).For(picture);
        }
    }
}
