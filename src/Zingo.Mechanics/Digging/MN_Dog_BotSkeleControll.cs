namespace Zingo.Mechanics.Digging;

/// <summary>The skeleton's one animation.</summary>
public enum MN_DOG_NAME_ANIM_BOTSKELETON { Mini_BX_Tap }

/// <summary>A fossil bot that rattles through one dance when the digger passes or the child taps it.</summary>
public sealed class MN_Dog_BotSkeleControll : Component, IPressHandler
{
    public SoundSource p_Sound = null!;

    SpineControll m_SpineControll = null!;

    public void StartSkeleBot() => m_SpineControll.SetSpeed(1);

    public void OnPress(Pointer pointer) => Rattle();

    protected override void OnCreated()
    {
        m_SpineControll = Require<SpineControll>();
        m_SpineControll.p_Action = _ => m_SpineControll.SetSpeed(0);
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.IsDigger())
            Rattle();
    }

    protected override void OnTriggerExited(Collider other)
    {
        if (other.IsDigger())
            StartSkeleBot();
    }

    void Rattle()
    {
        StartSkeleBot();
        p_Sound.Play();
    }
}
