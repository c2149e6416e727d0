namespace Zingo.Mechanics.OldPacks;

/// <summary>
/// The scene's one player of button clicks: each click cuts off the one before it. Buttons find it by searching the scene,
/// and a scene without one keeps its buttons silent.
/// </summary>
public sealed class ButtonSfxPlay : Component
{
    SoundSource? m_ThisAudioSource;

    /// <summary>The scene's player, or none.</summary>
    public static ButtonSfxPlay? Find() => World.Stage.GetInChildren<ButtonSfxPlay>();

    protected override void OnCreated()
    {
        m_ThisAudioSource = Node.GetOrAttach<SoundSource>();
        (m_ThisAudioSource.Clip, m_ThisAudioSource.PlayOnAwake, m_ThisAudioSource.Loop) = (null, false, false);
        m_ThisAudioSource.Stop();
    }

    protected override void OnDestroyed()
    {
        m_ThisAudioSource?.Clip = null;
        m_ThisAudioSource = null;
    }

    /// <summary>Plays the click by its name, cutting off whatever played before.</summary>
    public void PlaySfx(string clip)
    {
        if (m_ThisAudioSource is not { } source || SoundClip.Find(clip) is not { } sound)
            return;
        source.Stop();
        source.Play(sound);
    }
}
