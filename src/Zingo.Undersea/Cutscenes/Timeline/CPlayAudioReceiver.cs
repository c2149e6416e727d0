namespace Zingo.Undersea;

/// <summary>Plays one of the sea's sounds once.</summary>
public sealed class CPlayAudioMarker : CBaseMarker
{
    public string? _soundName { get; init; }

    public float _volume { get; init; }

    public string? SoundName => _soundName;

    public float Volume => _volume;
}

/// <summary>Plays the sound that a marker names, at its volume, through the sea's audio manager.</summary>
public sealed class CPlayAudioReceiver : CBaseReceiver
{
    public override void OnNotify(TimelineDirector director, TimelineMarker marker, object? context)
    {
        if (marker is CPlayAudioMarker own)
            PlayAudio(own);
    }

    public void PlayAudio(CPlayAudioMarker marker)
    {
        if (!string.IsNullOrEmpty(marker.SoundName))
            AudioManager.Instance.PlayNewSoundV2(marker.SoundName, marker.Volume, isLoop: false, doPlayOnAwake: false, callback: null);
    }
}
