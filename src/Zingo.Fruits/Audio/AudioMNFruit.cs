namespace Zingo.Fruits;

/// <summary>
/// The fruit scenes' sound manager: the pack base's <see cref="AudioMN"/> under options of its own, so that it stands beside
/// the base's manager on a node of its own, "AudioMNFruit", with the scene's list of tunes given to it as it is made.
/// </summary>
/// <remarks>
/// With none in the scene a new node "AudioMNFruit" gets a bare one, without music: it never looks for a node by name. The
/// pack always lets a clip sound again beside itself.
/// </remarks>
public static class AudioMNFruit
{
    public const string NodeName = "AudioMNFruit";

    public static readonly AudioMNOptions Options = new(NodeName, FindsNodeByName: false);

    /// <summary>The scene's manager; a new node "AudioMNFruit" with a bare one when the scene has none.</summary>
    public static AudioMN Instance => AudioMN.Of(Options);

    /// <summary>Gives the scene its manager, which loops a tune of the pack's own when the scene asks.</summary>
    public static Node FruitSoundManager(this Stage stage) =>
        stage.Add(NodeName).With(new AudioMN { Options = Options, m_ListNameMusicBG = [.. FruitSounds.Music] });
}
