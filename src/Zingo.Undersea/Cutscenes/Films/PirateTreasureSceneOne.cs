namespace Zingo.Undersea;

/// <summary>The treasure's film, whose timeline pauses itself until the child taps.</summary>
public sealed class PirateTreasureSceneOne(CutsceneName name) : CStoryCutscene(name)
{
    protected override bool OnPlaying()
    {
        if (IsTimelinePaused() && Input.Pressed)
            ResumeCutscene();
        return false;
    }
}
