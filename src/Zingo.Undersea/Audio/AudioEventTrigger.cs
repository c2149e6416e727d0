namespace Zingo.Undersea;

/// <summary>What a click plays: a sound's name, its volume and whether it repeats.</summary>
public sealed record AudioEventTriggerData(string audioName, float audioVolume = 1, bool isLoop = false);

/// <summary>
/// Plays a sound through the sea's audio manager whenever its button is clicked. A repeating one plays until its worker is
/// killed or the scene goes.
/// </summary>
public sealed class AudioEventTrigger : Component
{
    public AudioEventTriggerData? _audioEventTriggerData;

    Button? _et;

    protected override void OnCreated() => _et = Get<Button>();

    protected override void OnFirstFrame() => SetEvents();

    public void SetEvents() => _et?.Clicked.Bind(OnClick);

    public void SetAudioEventTriggerData(AudioEventTriggerData data) => _audioEventTriggerData = data;

    public void OnClick()
    {
        if (_audioEventTriggerData is { } data)
            AudioManager.Instance.PlayNewSoundV2(data.audioName, data.audioVolume, data.isLoop);
    }
}
