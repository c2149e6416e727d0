using PIRRO = Zingo.Cars.AnimCollection.PIRRO;

namespace Zingo.Cars;

/// <summary>Where the crane stops: the stop numbers are the street's marker indices.</summary>
public enum IDItem { ID_1 = 1, ID_2 = 3, ID_3 = 5 }

/// <summary>
/// What the child taps at a stop of the crane's street: the bell, the boughs or Pirro in the pond. A tap while the crane
/// stands settled at this stop sends down its hook with the arm's lift for this item, once; an item carried into a drop
/// zone is hidden.
/// </summary>
public sealed class Character_Crane : Component
{
    public const string LaughSound = "Laugh-Evil-1-Pi";

    /// <summary>When the bell's ring goes behind the bell, after a tap.</summary>
    const float RingEnds = 2.7f;

    public Node? p_CraneCar;
    public AnimCollection.CRANE p_AnimCraneWithCharacter;
    public Visual? bellRing;
    public IDItem p_ID = IDItem.ID_1;
    public AudioHolder? p_soundsHolder;
    public bool m_IsClick;
    public RigView? m_skeAnim;

    /// <summary>Whether a tap now would lift it: the crane stands settled at its stop and it is still to be lifted.</summary>
    public bool CanLift => m_IsClick && (int)p_ID == CraneCar.ST_Index && !CraneCar.ST_TestSTop && Node.IsActiveInScene;

    public void Set_IDItem(int index) => p_ID = index switch
    {
        1 => IDItem.ID_2,
        2 => IDItem.ID_3,
        _ => IDItem.ID_1,
    };

    protected override void OnFirstFrame()
    {
        m_IsClick = true;
        m_skeAnim ??= Get<RigView>();
        if (m_skeAnim is not null)
        {
            m_skeAnim.Started += play =>
            {
                if (play.Name == nameof(PIRRO.Pi_Faint_Fun) && p_soundsHolder is { } holder)
                    holder.PlayDirectSound(Array.IndexOf(holder.p_sounds, LaughSound), forcePlay: true);
            };
        }
    }

    /// <summary>The tap.</summary>
    public void OnClick()
    {
        if (!CanLift || p_CraneCar?.Get<CraneCar>() is not { } crane)
            return;
        After(RingEnds, () =>
        {
            if (bellRing is not null)
                bellRing.Order = 0;
        });
        crane.ChangeAnimCrane(p_AnimCraneWithCharacter.ToString(), false);
        crane.HoldingObject = Node;
        m_IsClick = false;
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Node.Name is "P_0" or "P_1" && Node.IsActive)
            Node.IsActive = false;
    }

    public void StopSound() => p_soundsHolder?.Stop();
}
