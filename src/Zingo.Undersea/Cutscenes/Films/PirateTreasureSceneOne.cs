namespace Zingo.Undersea;

/// <summary>
/// The treasure's film, whose timeline pauses itself on the wobbling chest until the child taps; a hand shows the tap on
/// the chest while it waits.
/// </summary>
public sealed class PirateTreasureSceneOne(CutsceneName name) : CStoryCutscene(name)
{
    /// <summary>How long the child may look at the waiting chest before the hand shows the tap, and again between its taps.</summary>
    public const float HintSeconds = 2;

    readonly TapHint _hint = new(HintSeconds);

    protected override bool OnPlaying()
    {
        if (!IsTimelinePaused())
            return false;
        if (Input.Pressed)
        {
            _hint.Stop();
            ResumeCutscene();
        }
        else if ((RunningActivity as CActivityEntity)?.Figure is { } chest)
        {
            _hint.Wait(new(chest.Bounds.Center, 0));
        }
        return false;
    }
}
