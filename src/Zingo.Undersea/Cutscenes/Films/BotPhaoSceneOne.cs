namespace Zingo.Undersea;

/// <summary>The buoy bot's film, played at the surface: the sea turns to its surface for it and back inside after it.</summary>
public sealed class BotPhaoSceneOne(CutsceneName name) : CStoryCutscene(name)
{
    protected override void OnSetup() => PerformCutsceneWater(WaterState.Surface);

    public override void OnCutsceneDone()
    {
        base.OnCutsceneDone();
        PerformCutsceneWater(WaterState.Interior);
    }

    static void PerformCutsceneWater(WaterState state) => CEnvironmentManager.Instance?.WaterController?.ChangeWaterState(state);
}
