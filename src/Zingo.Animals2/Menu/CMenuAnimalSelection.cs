namespace Zingo.Animals2;

/// <summary>An animal on a planet in focus: tapped, it says its name and then opens its activity.</summary>
public sealed class CMenuAnimalSelection : Component, IPressHandler, ITapHandler
{
    /// <summary>Its voice, "Animal-" and its name.</summary>
    public string p_SoundVoice = "";

    /// <summary>The end of its activity's scene name: "Horse".</summary>
    public string p_AnimalName = "";

    /// <summary>What it does while it speaks.</summary>
    public string p_TapAnimation = "Call";

    bool m_IsMouseDown, m_AllowInput;

    public bool AllowsInput => m_AllowInput;

    protected override void OnCreated() => (m_IsMouseDown, m_AllowInput) = (false, false);

    public void OnPress(Pointer pointer)
    {
        if (m_AllowInput)
            m_IsMouseDown = true;
    }

    public void OnTap(Pointer pointer)
    {
        var pressed = m_IsMouseDown;
        m_IsMouseDown = false;
        if (!m_AllowInput || !pressed || CMenuManager.Instance is not { IsChoosing: false } menu)
            return;
        m_AllowInput = false;
        var clip = AudioManager.Instance.PlayNewSoundV2(p_SoundVoice);
        Get<RigView>()?.Play(p_TapAnimation);
        menu.Choose(p_AnimalName, clip?.Length ?? 0);
    }

    public void EnableInput(bool enable) => m_AllowInput = enable;
}
