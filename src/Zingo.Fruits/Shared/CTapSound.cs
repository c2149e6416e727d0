namespace Zingo.Fruits;

/// <summary>
/// Plays a character's tap sound when its element is pressed and let go, anew each time: a tap while the sound still plays
/// restarts it rather than laying a second over it.
/// </summary>
public sealed class CTapSound : Component, IPressHandler, IReleaseHandler
{
    public bool m_EnableInput = true;
    public string m_CharTapSound = "";

    bool m_IsMouseDown;

    public void OnPress(Pointer pointer)
    {
        if (m_EnableInput)
            m_IsMouseDown = true;
    }

    public void OnRelease(Pointer pointer)
    {
        if (!m_EnableInput || !m_IsMouseDown)
            return;
        m_IsMouseDown = false;
        if (m_CharTapSound == "")
            return;
        AudioManager.Instance.KillWorker(m_CharTapSound);
        AudioManager.Instance.PlayNewSoundV2(m_CharTapSound);
    }
}
