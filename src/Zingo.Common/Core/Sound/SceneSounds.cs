namespace Zingo.Common;

/// <summary>The words in which a scene describes what is heard in it.</summary>
public static class SceneSounds
{
    /// <summary>Registers sounds by name, for <see cref="AudioManager"/> to play.</summary>
    public static Node Sounds(this Node node, params IEnumerable<string> names) =>
        node.Registering(names.Select(SoundClip.Named).OfType<SoundClip>());

    /// <summary>Registers every sound in a content folder and below it: "hub/piano", "sounds/words".</summary>
    public static Node SoundFolder(this Node node, string folder)
    {
        var clips = SoundClip.InFolder(folder);
        if (clips.Count == 0)
            Log.Missing("sound folder", folder);
        return node.Registering(clips);
    }

    /// <summary>Adds a child that loops music while it is active, and returns that child.</summary>
    public static Node Music(this Node parent, string name, float volume = 1, string child = "BG_Music") =>
        parent.Add(child, music => music.Sound(name, volume, loop: true, playOnAwake: true));

    /// <summary>Gives the node an <see cref="AudioController"/> with a source for each of the named sounds.</summary>
    public static Node SoundBoard(this Node node, params IEnumerable<string> names)
    {
        var controller = node.GetOrAttach<AudioController>();
        foreach (var name in names.Where(name => !controller.Has(name)))
            controller.AddAudioInfo(node.Attach(new SoundSource { Clip = SoundClip.Named(name) }), name);
        return node;
    }

    /// <summary>
    /// Makes the node's figure heard: a sound board with every sound that its cues name, and their player. Every figure with
    /// cues has these by itself; a scene writes them out only to set the player up otherwise.
    /// </summary>
    public static Node CuedSounds(this Node node) =>
        node.Get<StbSoundPlayer>() is not null ? node
        : node.SoundBoard(node.Require<RigView>().Rig is { } rig ? StbSoundPlayer.SoundsCuedBy(rig) : []).With<StbSoundPlayer>();

    static Node Registering(this Node node, IEnumerable<SoundClip> clips)
    {
        var holder = node is Stage ? node.Find("Sounds") ?? node.Add("Sounds") : node;
        holder.Attach(new AudioClipGetter { p_AudioClipList = [.. clips] });
        return node;
    }
}
