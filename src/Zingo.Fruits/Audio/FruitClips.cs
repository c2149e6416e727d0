namespace Zingo.Fruits;

/// <summary>The fruit scenes' words for their sounds: each is registered and put in the scene's one clip list.</summary>
static class FruitClips
{
    public const string NodeName = "Clips";

    /// <summary>Registers the sounds and adds them to the scene's <see cref="AudioClipData"/>, made on first use.</summary>
    public static Stage Clips(this Stage stage, params IEnumerable<string> names)
    {
        var list = names.Distinct().ToList();
        stage.Sounds(list);
        var data = (stage.Find(NodeName) ?? stage.Add(NodeName).With(new AudioClipData())).Require<AudioClipData>();
        foreach (var name in list)
            data.AddAudioClip(SoundClip.Find(name));
        return stage;
    }
}
