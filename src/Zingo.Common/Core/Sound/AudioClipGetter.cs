namespace Zingo.Common;

/// <summary>Registers a scene's clips with the <see cref="AudioManager"/>, ahead of every other first frame.</summary>
public sealed class AudioClipGetter : Component
{
    public List<SoundClip> p_AudioClipList = [];

    public AudioClipGetter() => WakeOrder = int.MinValue;

    protected override void OnFirstFrame() => p_AudioClipList.ForEach(AudioManager.Instance.AddAudioClip);
}

/// <summary>A scene's note of the clip names that it uses.</summary>
public sealed class AudioClipGetterCacher : Component
{
    public List<string> audioClipNames = [];
}
