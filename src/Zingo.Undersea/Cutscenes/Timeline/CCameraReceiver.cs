namespace Zingo.Undersea;

/// <summary>Hands the camera back to the game where a film left it.</summary>
public sealed class CCameraMarker : CBaseMarker
{
    public bool _convertToGameplayCameraAfterCutscene { get; init; }

    public bool ConvertToGameplayCameraAfterCutscene => _convertToGameplayCameraAfterCutscene;
}

/// <summary>Moves the camera's rig to where the camera now is, so that the game goes on from the film's last view.</summary>
public sealed class CCameraReceiver : CBaseReceiver
{
    public override void OnNotify(TimelineDirector director, TimelineMarker marker, object? context)
    {
        if (marker is CCameraMarker { ConvertToGameplayCameraAfterCutscene: true })
            ConvertToGameplayCamera();
    }

    public void ConvertToGameplayCamera() => CCameraManager.Instance?.ConvertToGameplayCameraAfterCutscene();
}
