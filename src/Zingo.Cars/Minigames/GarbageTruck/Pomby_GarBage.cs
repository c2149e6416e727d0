namespace Zingo.Cars;

/// <summary>
/// The garbage truck's crew: the driver stands by the truck, and Quaf speaks while waiting and cheers as the bin is
/// emptied, its start and every loop asking for the cheer's two clips in a row.
/// </summary>
public sealed class Pomby_GarBage : Component
{
    public const string FunAnimation = "Decor_Car_Fun", WaitAnimation = "Decor_Car_Wait";

    static readonly Slot<Pomby_GarBage?> instance = new();

    public static Pomby_GarBage? ST_Instance => instance.Value;

    public CHARACTER_ENUM p_character;
    public AudioHolder? p_audioHolder;
    public RigView m_skeAnim = null!;

    protected override void OnCreated() => instance.Value = this;

    protected override void OnDestroyed()
    {
        if (instance.Value == this)
            instance.Value = null;
    }

    protected override void OnFirstFrame()
    {
        m_skeAnim.Started += Speak;
        m_skeAnim.Completed += Speak;
    }

    void Speak(RigPlay play)
    {
        if (p_character != CHARACTER_ENUM.QUAF || p_audioHolder is not { } holder)
            return;
        switch (m_skeAnim.Animation)
        {
            case FunAnimation:
                holder.PlayQueueSound(0, 1);
                break;
            case WaitAnimation:
                holder.PlayRandomSounds([2, 3]);
                break;
        }
    }

    public void ChangeAnimPomby(string _NameAnimPomby) => Run(Change(_NameAnimPomby));

    IEnumerable<Wait> Change(string name)
    {
        yield return Wait.EndOfFrame;
        m_skeAnim.Play(name, loop: true);
    }
}
