namespace Zingo.Undersea;

/// <summary>Turns the sea to its surface or to its inside.</summary>
public sealed class CWaterSimulationStateMarker : CBaseMarker
{
    public WaterState _waterState { get; init; }

    public WaterState Water_State => _waterState;
}

/// <summary>Asks the water controller for the state a marker names, with its sound and tune.</summary>
public sealed class CWaterSimulationStateReceiver : CBaseReceiver
{
    public override void OnNotify(TimelineDirector director, TimelineMarker marker, object? context)
    {
        if (marker is CWaterSimulationStateMarker own)
            ChangeWaterState(own);
    }

    public void ChangeWaterState(CWaterSimulationStateMarker marker) =>
        CEnvironmentManager.Instance?.WaterController?.ChangeWaterState(marker.Water_State);
}
