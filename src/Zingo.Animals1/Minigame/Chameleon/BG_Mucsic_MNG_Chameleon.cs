namespace Zingo.Animals1;

/// <summary>
/// The chameleon game's music in two parts that take turns: part 1, its length and a pause, part 2, its length and a
/// pause, and again from part 1 while <see cref="p_loop"/> is set.
/// </summary>
public sealed class BG_Mucsic_MNG_Chameleon : Component
{
    public SoundSource p_sound_1 = null!, p_sound_2 = null!;
    public float p_deltaSound_1 = 1, p_deltaSound_2 = 1;
    public float p_defaultVolume = 0.25f;
    public bool p_loop = true;

    int m_index = 1;
    readonly Timer m_runtime = new();
    bool m_isPlaySound;

    /// <summary>The part that plays next.</summary>
    public int NextPart => m_index;

    protected override void OnFirstFrame()
    {
        m_isPlaySound = true;
        SetVolumeBG(p_defaultVolume);
    }

    public void SetVolumeBG(float value) => (p_sound_1.Volume, p_sound_2.Volume) = (value, value);

    public void PlaySound(int index) => (index == 1 ? p_sound_1 : p_sound_2).Play();

    protected override void OnUpdate()
    {
        if (!m_isPlaySound)
            return;
        m_runtime.Update(Time.Delta);
        if (!m_runtime.IsDone())
            return;
        var source = m_index == 1 ? p_sound_1 : p_sound_2;
        PlaySound(m_index);
        m_runtime.SetCountDown((source.Clip?.Length ?? 0) + (m_index == 1 ? p_deltaSound_1 : p_deltaSound_2));
        if (m_index == 1)
            m_index = 2;
        else if (p_loop)
            m_index = 1;
        else
            m_isPlaySound = false;
    }
}
