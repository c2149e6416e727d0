namespace Zingo.Common;

/// <summary>One of the topics that ship with the app, from which its packs are made.</summary>
/// <param name="Name">One of <see cref="TopicNames"/>.</param>
/// <param name="Voice">The sound of its spoken name.</param>
/// <param name="Patterns">The tiles that its items take in turn.</param>
/// <param name="Items">Its items in order.</param>
public sealed partial record Topic(string Name, string Voice, IReadOnlyList<string> Patterns, IReadOnlyList<TopicItem> Items)
{
    public CTopicUISO ToChoice() => new(Name, Picture, SoundClip.Named(Voice));

    public IEnumerable<CTopicContentSO> ToContent() => Items.Select((item, index) => new CTopicContentSO(
        item.Name, index, Name, IsCommonData: true, Sprite.Named($"topics/patterns/{Patterns[index % Patterns.Count]}"), item.Rig,
        SoundClip.Named(item.Voice)));
}
