namespace Zingo.Common;

/// <summary>
/// What every scene of the app has unless it says otherwise: a curtain that opens once the scene stands, and figures whose
/// cues are heard. A fitted camera takes taps, and the kit's home and back buttons are the scene's exit, by their own builders.
/// </summary>
public sealed class ZingoSceneDefaults : SceneDefaults
{
    public const string CurtainNode = "Curtain";

    public override void Built(Stage stage, SceneMode mode)
    {
        if (mode == SceneMode.Replace && stage.Scene is not IOpensTheCurtain && stage.GetInChildren<CurtainOpener>(includeInactive: true) is null)
            stage.Add(CurtainNode).With<CurtainOpener>();
    }

    public override void FigureStarts(RigView view)
    {
        if (view.CuesAreHeard || view.Rig is not { } rig || !StbSoundPlayer.SoundsCuedBy(rig).Any())
            return;
        // Listening at once, since the figure's first move, and a cue at its start, come later in this frame.
        var player = view.Node.SoundBoard(StbSoundPlayer.SoundsCuedBy(rig)).Attach(new StbSoundPlayer { p_skeAnim = view, p_autoSetup = false });
        player.SetupEvent();
    }
}
