namespace Zingo.Engine;

/// <summary>The words in which a scene gives its nodes sound sources.</summary>
public static class SoundBuilding
{
    /// <summary>Gives the node a source that holds the named clip.</summary>
    public static Node Sound(this Node node, string name, float volume = 1, bool loop = false, bool playOnAwake = false) =>
        node.With(new SoundSource { Clip = SoundClip.Named(name), Volume = volume, Loop = loop, PlayOnAwake = playOnAwake });
}
