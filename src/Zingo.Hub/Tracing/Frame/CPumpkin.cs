namespace Zingo.Hub.Tracing;

/// <summary>A decoration that keeps quiet until it is tapped, and is then heard to the end of its animation.</summary>
sealed class CPumpkin : Component, ITapHandler
{
    public void OnTap(Pointer pointer) => Require<AudioController>().UnMute();

    protected override void OnFirstFrame()
    {
        var sounds = Require<AudioController>();
        sounds.Mute();
        Require<RigView>().Completed += _ => sounds.Mute();
    }
}
